using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Jump pads: a ground tile with a ramp and glowing chevrons pointing the way (ahead, or left and right for the side jumps).</summary>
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
        t.Child("anim", a => a.Rotated(0f, 0f, turn).Shape(Ramp, TemplateSlot.PickupGlow));
        t.Sound("sound");
    }
}
