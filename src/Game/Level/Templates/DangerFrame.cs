using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The skeleton every obstacle shares: a footing "base", a "shadow", the moving "anim" (turned to
/// (270, 0, 0) as the tile code turns it, so its shapes are made with <see cref="MeshKit.BuildTurned"/>),
/// the kill volume on "anim", and the two sound sources "sound" and "altSound".
/// </summary>
public static class DangerFrame
{
    /// <summary>The turn the tile code gives an obstacle's moving parts.</summary>
    public static readonly Vector3 Turn = new(270f, 0f, 0f);

    /// <param name="anim">builds the inside of "anim" (its shapes and named children)</param>
    /// <param name="killCentre">centre of the kill volume in the track's space (up is -z)</param>
    /// <param name="killSize">size of the kill volume in the track's space</param>
    /// <param name="shadowRadius">radius of the shadow disc; 0 leaves the shadow out</param>
    /// <param name="more">adds the family's other children (altAnim, parts, emitters)</param>
    public static void Build(TemplateBuilder t, Action<TemplateBuilder> anim, Vector3 killCentre, Vector3 killSize,
        float shadowRadius = 0.4f, Action<TemplateBuilder>? more = null, bool footing = true)
    {
        if (footing)
        {
            t.Child("base", c => c.Shape(TemplateMeshes.Plate, TemplateSlot.Ground));
        }
        if (shadowRadius > 0f)
        {
            t.Shadow(shadowRadius);
        }
        t.Child("anim", c =>
        {
            c.Rotated(Turn.X, Turn.Y, Turn.Z);
            c.Killer(TurnPoint(killCentre), new Vector3(killSize.X, killSize.Z, killSize.Y));
            anim(c);
        });
        more?.Invoke(t);
        t.Sound("sound");
        t.Sound("altSound");
    }

    /// <summary>A child turned like "anim" (for altAnim and parts beside it).</summary>
    public static TemplateBuilder TurnedChild(this TemplateBuilder t, string name, Mesh? mesh, TemplateSlot slot, Action<TemplateBuilder>? more = null) =>
        t.Child(name, c =>
        {
            c.Rotated(Turn.X, Turn.Y, Turn.Z);
            if (mesh is not null)
            {
                c.Shape(mesh, slot);
            }
            more?.Invoke(c);
        });

    /// <summary>A point of the track's space in the turned space of "anim".</summary>
    public static Vector3 TurnPoint(Vector3 p) => new(p.X, -p.Z, p.Y);
}
