/*
 * Turns a piece's name into one of three upright builds, each handed to DangerFrame.Build as a
 * callback that fills "anim". Names with "Tesla" get a coil with rings, names with "Radio" a
 * storey stack with a pulse, and the rest the same stack with numbered parts added. The two stacks
 * share Storeys, whose flag decides the part names and the extra fins. Meshes are made on first
 * use and kept in static fields, so later builds reuse them.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Towers, buildings, tesla coils and radio masts: a stack of tapering boxes topped with a sphere.
/// A tower's sixteen parts are its storeys, struts and fins; a tesla coil's "anim" holds the
/// "tesla_tower" and the "radio_pulse" emitter and its "altAnim" three rings; a radio mast's pulse
/// is "RadioPulse" with its "Particle System".
/// </summary>
public static class TowerTemplates
{
    private static Mesh? _storey;
    private static Mesh? _fin;
    private static Mesh? _head;
    private static Mesh? _ring;

    /// <summary>
    /// The storey is 0.5 high, the step Storeys leaves between floors, so the floors meet without a
    /// gap; change both together.
    /// </summary>
    private static Mesh Storey => _storey ??= new MeshKit().Frustum(Vector3.Zero, new Vector2(0.6f, 0.6f), new Vector2(0.46f, 0.46f), 0.5f).BuildTurned("TowerStorey");

    private static Mesh Fin => _fin ??= new MeshKit().Box(new Vector3(0f, 0f, -0.2f), new Vector3(0.06f, 0.3f, 0.4f)).BuildTurned("TowerFin");

    private static Mesh Head => _head ??= new MeshKit().Octahedron(Vector3.Zero, 0.22f).Prism(Vector3.Zero, Vector3.UnitZ, 0.16f, 0.3f, 8).BuildTurned("TowerHead");

    private static Mesh Ring => _ring ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitZ, 0.34f, 0.05f, 10).BuildTurned("TowerRing");

    public static void Build(TemplateBuilder t, string name)
    {
        // The match is case-sensitive and tried before "Radio", so a name holding both builds a
        // coil.
        if (name.Contains("Tesla", StringComparison.Ordinal))
        {
            DangerFrame.Build(t, anim =>
            {
                anim.Child("tesla_tower", tw =>
                {
                    tw.Shape(Storey, TemplateSlot.GroundSide);
                    tw.Child("coil", c => c.At(0f, 0.5f, 0f).Scaled(new Vector3(0.6f, 1.6f, 0.6f)).Shape(Storey, TemplateSlot.Danger));
                    tw.Child("head", h => h.At(0f, 1.45f, 0f).Shape(Head, TemplateSlot.DangerGlow));
                });
                anim.Child("radio_pulse", rp => rp.At(0f, 1.45f, 0f).Emitter("pulse", size: 0.2f, life: 0.6f, speed: 0.8f));
            }, new Vector3(0f, 0f, -0.7f), new Vector3(0.6f, 0.6f, 1.4f), shadowRadius: 0f,
                more: m => m.TurnedChild("altAnim", null, TemplateSlot.Danger, alt =>
                {
                    // Rings sit at heights 0.55, 0.85 and 1.15 with scales 1, 0.8 and 0.6,
                    // narrowing toward the head at 1.45.
                    for (int i = 0; i < 3; i++)
                    {
                        float y = 0.55f + 0.3f * i;
                        alt.Child("ring" + i, r => r.At(0f, y, 0f).Scaled(1f - 0.2f * i).Shape(Ring, TemplateSlot.DangerGlow));
                    }
                }));
            return;
        }
        if (name.Contains("Radio", StringComparison.Ordinal))
        {
            // Inside "anim" height is +y, but the pulse is placed in the frame's space, where up
            // is -z: -2.1 puts it beside the head at height 2.15.
            DangerFrame.Build(t, anim => Storeys(anim, 4, partNames: false), new Vector3(0f, 0f, -1f), new Vector3(0.6f, 0.6f, 2f), shadowRadius: 0f,
                more: m => m.TurnedChild("RadioPulse", null, TemplateSlot.DangerGlow,
                    rp => rp.At(0f, 0f, -2.1f).Emitter("Particle System", size: 0.25f, life: 0.8f, speed: 0.6f)));
            return;
        }
        DangerFrame.Build(t, anim => Storeys(anim, 4, partNames: true), new Vector3(0f, 0f, -1f), new Vector3(0.6f, 0.6f, 2f), shadowRadius: 0f);
    }

    // Storeys 0-3 (part0 .. part3), then struts 4-7, fins 8-11 and antennas 12-15 as parts too.
    private static void Storeys(TemplateBuilder anim, int storeys, bool partNames)
    {
        string Name(int i, string plain) => partNames ? "part" + i : plain + i;
        for (int i = 0; i < storeys; i++)
        {
            // Only x and z shrink, to 1, 0.85, 0.7 and 0.55, so the height stays 0.5 and the
            // floors keep touching.
            float y = 0.5f * i;
            float s = 1f - 0.15f * i;
            anim.Child(Name(i, "storey"), p => p.At(0f, y, 0f).Scaled(new Vector3(s, 1f, s)).Shape(Storey, i == storeys - 1 ? TemplateSlot.Danger : TemplateSlot.GroundSide));
        }
        anim.Child("head", h => h.At(0f, 0.5f * storeys + 0.15f, 0f).Shape(Head, TemplateSlot.Danger));
        if (!partNames)
        {
            return;
        }
        // Numbering goes on from the storeys, so the names run unbroken from part0 to part15 only
        // when storeys is 4. The remainder picks the side and the whole-number division the level:
        // part9 has side 1 and level 1, so it stands at 90 degrees, height 0.75, place (0, 0.75,
        // 0.3).
        for (int i = 4; i < 16; i++)
        {
            int side = i % 4;
            float angle = side * 90f;
            float y = 0.3f + 0.45f * ((i - 4) / 4);
            anim.Child("part" + i, p => p.At(new Vector3(MathF.Cos(angle * MathF.PI / 180f) * 0.3f, y, MathF.Sin(angle * MathF.PI / 180f) * 0.3f))
                .Rotated(0f, angle, 0f).Shape(Fin, TemplateSlot.Danger));
        }
    }
}
