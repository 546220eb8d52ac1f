/*
 * Build assembles the portal from a wheel under "anim", which the two clips move, and fixed rings,
 * dials and an arch beside it under the root. PortalPart gives the centre and each segment the
 * same pair of looks. Meshes are made on first use and kept in static fields for later builds. The
 * clips reach the wheel by its child name, so a renamed "anim" must change in both places.
 */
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
    /// <summary>
    /// Counts the segments without the centre, which takes number 0, so the segments run from
    /// "PortalGeo1" to "PortalGeo32".
    /// </summary>
    public const int PartsPerRing = 32;

    private static Mesh? _segment;
    private static Mesh? _centre;

    private static Mesh Segment => _segment ??= new MeshKit().Box(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.12f)).Build("PortalSegment");

    private static readonly Dictionary<float, Mesh> Rings = new();
    private static Mesh? _dial;
    private static Mesh? _arch;

    private static Mesh Dial => _dial ??= new MeshKit().Box(Vector3.Zero, new Vector3(0.4f, 0.12f, 0.1f)).Box(new Vector3(0f, 0.1f, 0f), new Vector3(0.08f, 0.2f, 0.12f)).Build("PortalDial");

    private static Mesh Arch => _arch ??= new MeshKit()
        .Box(new Vector3(-2.4f, 0f, -1.2f), new Vector3(0.2f, 0.2f, 2.4f))
        .Box(new Vector3(2.4f, 0f, -1.2f), new Vector3(0.2f, 0.2f, 2.4f))
        .Box(new Vector3(0f, 0f, -2.45f), new Vector3(5f, 0.24f, 0.2f)).Build("PortalArch");

    // A flat ring of twelve segments at a radius.
    private static Mesh Ring(float radius)
    {
        // Lookup and add share one lock, so two builds at once cannot both add a radius, which
        // would make Add throw on the duplicate key.
        lock (Rings)
        {
            if (!Rings.TryGetValue(radius, out Mesh? ring))
            {
                var kit = new MeshKit();
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6f;
                    // The extra quarter turn lays each bar's long side along the circle. At radius
                    // 1.3 a bar is 0.65 long and the centres lie about 0.67 apart, which leaves
                    // narrow gaps.
                    kit.Box(new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, -0.03f), new Vector3(radius * 0.5f, 0.1f, 0.06f), a + MathF.PI / 2f);
                }
                ring = kit.Build("PortalRing" + radius);
                Rings.Add(radius, ring);
            }
            return ring;
        }
    }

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
                // Segments are moved but not turned, so they stay square to the wheel: i = 8 gives
                // a quarter circle and puts "PortalGeo9" at (0, 1.9).
                PortalPart(anim, i + 1, new Vector3(MathF.Cos(a) * 1.9f, MathF.Sin(a) * 1.9f, 0f), Segment);
            }
        });
        // The static look (two turning rings with frames), the trimming rings, three dials and the end-only arch.
        t.Child("PortalStaticPassive", r => r.Shape(Ring(1.55f), TemplateSlot.GroundSide));
        t.Child("PortalStaticActive", r =>
        {
            r.Child("state0", f => f.Shape(Ring(1.3f), TemplateSlot.GroundSide));
            // Both states share one mesh, so the stretch along z lifts the lit ring's top from
            // 0.06 to 0.09, clear of the resting one.
            r.Child("state1", f => f.Scaled(new Vector3(1f, 1f, 1.5f)).Shape(Ring(1.3f), TemplateSlot.Portal));
        });
        t.Child("PortalTrimmingInner", r => r.Shape(Ring(0.7f), TemplateSlot.Portal));
        t.Child("PortalTrimmingOuter", r => r.Shape(Ring(2.25f), TemplateSlot.Portal));
        for (int i = 0; i < 3; i++)
        {
            t.Piece("dial" + i, Dial, TemplateSlot.DangerGlow, new Vector3(-0.6f + 0.6f * i, -2.6f, -0.05f));
        }
        t.Child("end", e => e.Piece("arch", Arch, TemplateSlot.Portal, Vector3.Zero));
        // The idle turn runs from 0 to 360 degrees, the same pose at both ends, so the loop shows
        // no jump.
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
