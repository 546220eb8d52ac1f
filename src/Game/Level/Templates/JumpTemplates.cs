using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Jump pads: a ground tile with glowing chevrons pointing the way (ahead, or aside for the side jumps), in a resting and a fired look ("state0", "state1").</summary>
public static class JumpTemplates
{
    private static Mesh? _slab;
    private static Mesh? _ramp;

    private static Mesh Slab => _slab ??= new MeshKit().Box(new Vector3(0f, 0f, 0.15f), new Vector3(0.96f, 0.96f, 0.3f)).Build("JumpSlab");

    private static Mesh Ramp => _ramp ??= new MeshKit()
        .Wedge(new Vector3(0f, -0.1f, 0f), new Vector2(0.5f, 0.3f), 0.1f)
        .Wedge(new Vector3(0f, 0.2f, 0f), new Vector2(0.5f, 0.3f), 0.1f).Build("JumpChevrons");

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        float turn = name == PrefabName.Normal ? 0f : 90f;
        t.Shape(Slab, TemplateSlot.GroundAlt);
        // Two looks the tile switches between when the ball jumps: resting, then fired.
        t.Child("anim", a => a.Rotated(0f, 0f, turn)
            .Child("state0", s => s.Scaled(new Vector3(0.97f, 0.97f, 0.9f)).Shape(Ramp, TemplateSlot.PickupGlow))
            .Child("state1", s => s.Shape(Ramp, TemplateSlot.DangerGlow)));
        t.Sound("sound");
    }
}
