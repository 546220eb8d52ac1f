using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Jump pads: a slab in the ground's second colour with a dark rim, and on its face two chevrons
/// pointing the way (ahead, or aside for the side jumps), each a pickup-coloured arrow on a dark
/// outline so it reads on a light slab and a dark one alike; a resting and a fired look
/// ("state0", "state1").
/// </summary>
public static class JumpTemplates
{
    /// <summary>How far the chevrons' faces stand above the slab's top face (up is -z).</summary>
    public const float MarkHeight = 0.06f;

    private const float OutlineHeight = 0.04f;

    private static Mesh? _slab;
    private static Mesh? _rim;
    private static Mesh? _mark;
    private static Mesh? _outline;

    private static Mesh Slab => _slab ??= new MeshKit().Box(new Vector3(0f, 0f, 0.15f), new Vector3(0.96f, 0.96f, 0.3f)).BuildPlanar("JumpSlab");

    // A dark frame round the slab's face, so the pad reads as a pad before its arrows do.
    private static Mesh Rim => _rim ??= new MeshKit()
        .Box(new Vector3(0f, -0.42f, -0.015f), new Vector3(0.96f, 0.12f, 0.03f))
        .Box(new Vector3(0f, 0.42f, -0.015f), new Vector3(0.96f, 0.12f, 0.03f))
        .Box(new Vector3(-0.42f, 0f, -0.015f), new Vector3(0.12f, 0.72f, 0.03f))
        .Box(new Vector3(0.42f, 0f, -0.015f), new Vector3(0.12f, 0.72f, 0.03f)).Build("JumpRim");

    /// <summary>Two chevrons pointing along +y on a face (the moving arrows wear them too).</summary>
    internal static Mesh Mark => _mark ??= Chevrons(0.3f, 0.09f, MarkHeight).Build("JumpChevrons");

    /// <summary>The dark outline under <see cref="Mark"/>.</summary>
    internal static Mesh Outline => _outline ??= Chevrons(0.38f, 0.17f, OutlineHeight).Build("JumpChevronOutline");

    /// <summary>Two "^" arrows one behind the other, pointing along +y, standing <paramref name="height"/> above the face.</summary>
    private static MeshKit Chevrons(float armLength, float armWidth, float height)
    {
        var kit = new MeshKit();
        const float turn = MathF.PI / 4f;
        float reach = armLength * 0.5f * MathF.Sin(turn);
        foreach (float y in new[] { -0.15f, 0.13f })
        {
            kit.Box(new Vector3(-reach, y, -height * 0.5f), new Vector3(armWidth, armLength, height), -turn);
            kit.Box(new Vector3(reach, y, -height * 0.5f), new Vector3(armWidth, armLength, height), turn);
        }
        return kit;
    }

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        float turn = name == PrefabName.Normal ? 0f : 90f;
        t.Shape(Slab, TemplateSlot.GroundAlt);
        t.Child("rim", r => r.Shape(Rim, TemplateSlot.GroundSide));
        // Two looks the tile switches between when the ball jumps: resting, then fired.
        t.Child("anim", a => a.Rotated(0f, 0f, turn)
            .Child("outline", o => o.Shape(Outline, TemplateSlot.GroundSide))
            .Child("state0", s => s.Shape(Mark, TemplateSlot.Pickup))
            .Child("state1", s => s.Shape(Mark, TemplateSlot.DangerGlow)));
        t.Sound("sound");
    }
}
