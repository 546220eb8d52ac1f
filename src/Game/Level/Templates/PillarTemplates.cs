using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Pillars, columns and switchers: a tall square column of stacked blocks (the parts) with a
/// notched cap. A switcher keeps its "anim" three levels down, so the tile finds the piece's root
/// as that part's great-grandparent.
/// </summary>
public static class PillarTemplates
{
    private static Mesh? _block;
    private static Mesh? _cap;
    private static Mesh? _band;

    private static Mesh Band => _band ??= new MeshKit().Box(new Vector3(0f, 0f, -1.05f), new Vector3(0.74f, 0.74f, 0.06f)).BuildTurned("PillarBand");

    private static Mesh Block => _block ??= new MeshKit().Box(new Vector3(0f, 0f, -0.25f), new Vector3(0.7f, 0.7f, 0.46f)).BuildTurned("PillarBlock");

    private static Mesh Cap => _cap ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.78f, 0.78f), new Vector2(0.5f, 0.5f), 0.2f)
        .Box(new Vector3(0f, 0f, -0.24f), new Vector3(0.2f, 0.2f, 0.1f)).BuildTurned("PillarCap");

    public static void Build(TemplateBuilder t, string name)
    {
        if (LeverTemplates.Builds(name))
        {
            LeverTemplates.Build(t, name);
            return;
        }
        if (name.Contains("Switcher", StringComparison.Ordinal))
        {
            t.Child("base", c => c.Shape(TemplateMeshes.Plate, TemplateSlot.Ground));
            t.Child("pivot", p => p.Child("arm", a => a.Child("anim", anim =>
            {
                anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
                anim.Killer(DangerFrame.TurnPoint(new Vector3(0f, 0f, -0.75f)), new Vector3(0.7f, 1.5f, 0.7f));
                Stack(anim, 3);
            })));
            t.Sound("sound");
            t.Sound("altSound");
            return;
        }
        // A pillar's template also serves its laser-carrying twin, so it keeps a glowing band with sparks as "altAnim".
        DangerFrame.Build(t, anim => Stack(anim, 4), new Vector3(0f, 0f, -1f), new Vector3(0.7f, 0.7f, 2f), shadowRadius: 0f,
            more: m => m.TurnedChild("altAnim", Band, TemplateSlot.DangerGlow, a => a.AddEmitter(size: 0.06f, life: 0.4f, speed: 0.6f)));
    }

    // Blocks 0 .. n-2 stacked half a unit apart, the cap last.
    private static void Stack(TemplateBuilder anim, int count)
    {
        for (int i = 0; i < count - 1; i++)
        {
            float z = -0.5f * i;
            anim.Child("part" + i, p => p.At(DangerFrame.TurnPoint(new Vector3(0f, 0f, z))).Shape(Block, i % 2 == 0 ? TemplateSlot.Danger : TemplateSlot.GroundSide));
        }
        anim.Child("part" + (count - 1), p => p.At(DangerFrame.TurnPoint(new Vector3(0f, 0f, -0.5f * (count - 1)))).Shape(Cap, TemplateSlot.Danger));
    }
}
