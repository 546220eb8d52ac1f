using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Moving arrows (two chevrons on a dark outline, as on the jumps, pointing the way the tile slides
/// the ball) and laser triggers (a round button that switches its lasers).
/// </summary>
public static class ArrowTemplates
{
    private static Mesh? _button;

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
        // The chevrons point ahead (+y), the way a forward mover slides; the tile turns the piece a
        // quarter per step from forward to the mover's own direction.
        t.Child("anim", a => a
            .Shape(JumpTemplates.Mark, name == PrefabName.ArrowMoverAuto ? TemplateSlot.DangerGlow : TemplateSlot.PickupGlow)
            .Child("outline", o => o.Shape(JumpTemplates.Outline, TemplateSlot.GroundSide)));
        t.Sound("sound");
    }
}
