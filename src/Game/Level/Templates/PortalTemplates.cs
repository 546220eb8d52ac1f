using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The portal: "anim" holds the centre piece and one ring of 32 "PortalGeo" segments (each with a
/// resting "state0" and a lit "state1"), and the root plays "anim002" (opening) and "anim003"
/// (idle). The portal's start and end bursts are effects.
/// </summary>
public static class PortalTemplates
{
    public const int PartsPerRing = 32;

    private static Mesh? _segment;
    private static Mesh? _centre;

    private static Mesh Segment => _segment ??= new MeshKit().Box(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.12f)).Build("PortalSegment");

    private static Mesh Centre => _centre ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitZ, 0.5f, 0.06f, 12).Build("PortalCentre");

    public static void Build(TemplateBuilder t)
    {
        t.Child("anim", anim =>
        {
            anim.At(0f, 0f, -0.01f);
            PortalPart(anim, 0, Vector3.Zero, Centre);
            for (int i = 0; i < PartsPerRing; i++)
            {
                float a = i * 2f * MathF.PI / PartsPerRing;
                PortalPart(anim, i + 1, new Vector3(MathF.Cos(a) * 1.9f, MathF.Sin(a) * 1.9f, 0f), Segment);
            }
        });
        t.Clips(
            TemplateParts.Ramp("anim002", "anim", "localScale.x", 0.75f, 1f, 0.75f),
            TemplateParts.Ramp("anim003", "anim", "localEulerAngles.z", 0f, 360f, 6f, WrapMode.Loop));
        t.Sound("sound");
    }

    private static void PortalPart(TemplateBuilder anim, int number, Vector3 at, Mesh mesh) =>
        anim.Child("PortalGeo" + number, p =>
        {
            p.At(at);
            p.Child("state0", s => s.Shape(mesh, TemplateSlot.GroundSide));
            p.Child("state1", s => s.Scaled(new Vector3(1.1f, 1.1f, 1.6f)).Shape(mesh, TemplateSlot.Portal));
        });
}
