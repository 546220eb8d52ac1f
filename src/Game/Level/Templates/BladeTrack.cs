using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The track a swinging blade or hammer sweeps: a low danger rail across the cell with a glowing
/// groove along its top. The swinging pieces lay it on their own cell and the cells beside them
/// that their swing reaches show it too, so the whole sweep reads as one rail across the lane.
/// </summary>
public static class BladeTrack
{
    private static Mesh? _rail;
    private static Mesh? _groove;

    // Full width so the rails of neighbouring cells join into one.
    private static Mesh Rail => _rail ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(1f, 0.36f), new Vector2(1f, 0.24f), 0.08f).Build("BladeTrackRail");

    private static Mesh Groove => _groove ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.086f), new Vector3(1f, 0.07f, 0.012f)).Build("BladeTrackGroove");

    /// <summary>Adds the rail (in track space, under a child that is not turned) as the child "track".</summary>
    public static void Build(TemplateBuilder t) => t.Child("track", c =>
    {
        c.Shape(Rail, TemplateSlot.Danger);
        c.Child("groove", g => g.Shape(Groove, TemplateSlot.DangerGlow));
    });

    /// <summary>
    /// Adds a blade's or hammer's "altAnim" (holding <paramref name="mesh"/>) and, for a swinging one, its
    /// rail instead: the swinging pieces carry all they show in "anim", as their set-up turns "altAnim".
    /// </summary>
    public static void AltAnimOrRail(TemplateBuilder t, string name, Mesh mesh, TemplateSlot slot)
    {
        bool swings = Swings(name);
        t.TurnedChild("altAnim", swings ? null : mesh, slot);
        if (swings)
        {
            Build(t);
        }
    }

    /// <summary>Whether a blade or hammer template of this name swings across its cell (the binary pieces).</summary>
    public static bool Swings(string name) => name is "BinaryMini" or "Slasher" or "Lv15Slasher" or "Pounder";
}
