using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Moving arrows (a chevron that slides the ball aside) and laser triggers (a round button that switches its lasers).</summary>
public static class ArrowTemplates
{
    private static Mesh? _arrow;
    private static Mesh? _button;

    private static Mesh Arrow => _arrow ??= new MeshKit()
        .Wedge(new Vector3(0f, -0.12f, 0f), new Vector2(0.6f, 0.28f), 0.06f)
        .Wedge(new Vector3(0f, 0.18f, 0f), new Vector2(0.6f, 0.28f), 0.06f).Build("Arrow");

    private static Mesh Button => _button ??= new MeshKit().Prism(new Vector3(0f, 0f, -0.04f), Vector3.UnitZ, 0.3f, 0.08f, 10)
        .Prism(new Vector3(0f, 0f, -0.1f), Vector3.UnitZ, 0.18f, 0.06f, 10).Build("TriggerButton");

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        if (name is PrefabName.TrrigerRedLaser or PrefabName.TrrigerGreenLaser)
        {
            t.Child("anim", a => a.Shape(Button, name == PrefabName.TrrigerRedLaser ? TemplateSlot.Danger : TemplateSlot.PickupGlow));
            t.Sound("sound");
            return;
        }
        t.Child("anim", a => a.Rotated(0f, 0f, 90f).Shape(Arrow, name == PrefabName.ArrowMoverAuto ? TemplateSlot.DangerGlow : TemplateSlot.PickupGlow));
        t.Sound("sound");
    }
}
