using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Interactive pieces (speed pads, springs, bridges, buttons, nets, bounce plates, reversal marks):
/// a flat pad in the ground's second colour ("nani/part1", whose clips "anim1" and "anim2" press it)
/// with a glowing chevron in two looks ("anim" with "state0" and "state1"), and a burst "lizi".
/// </summary>
public static class PadTemplates
{
    private static Mesh? _pad;
    private static Mesh? _chevron;

    private static Mesh Pad => _pad ??= new MeshKit().Frustum(Vector3.Zero, new Vector2(0.86f, 0.86f), new Vector2(0.74f, 0.74f), 0.08f).BuildTurned("Pad");

    private static Mesh Chevron => _chevron ??= new MeshKit()
        .Wedge(new Vector3(-0.13f, 0f, -0.08f), new Vector2(0.22f, 0.5f), 0.05f)
        .Wedge(new Vector3(0.13f, 0f, -0.08f), new Vector2(0.22f, 0.5f), 0.05f).BuildTurned("Chevron");

    private static Mesh? _ahead;
    private static Mesh? _back;
    private static Mesh? _web;

    // World 30's three pads read apart: arrows ahead on the super-jump pad, arrows back on the
    // rebound board, a web on the cobweb.
    private static Mesh Ahead => _ahead ??= Arrows(1f).BuildTurned("PadArrowsAhead");

    private static Mesh Back => _back ??= Arrows(-1f).BuildTurned("PadArrowsBack");

    private static Mesh Web => _web ??= WebStrands().BuildTurned("PadWeb");

    /// <summary>The mark on a pad's face: the two bars, or the look of a pad that says what it does.</summary>
    private static Mesh MarkOf(PrefabName name) => name switch
    {
        PrefabName.BeanJump10Tile => Ahead,
        PrefabName.BeanBack6Tile => Back,
        PrefabName.BeanLv30Cobweb => Web,
        _ => Chevron,
    };

    // Two "^" arrows one behind the other, pointing along +y (ahead) or -y (back), over the pad's face (up is -z).
    private static MeshKit Arrows(float way)
    {
        var kit = new MeshKit();
        const float turn = MathF.PI / 4f;
        const float arm = 0.3f;
        float reach = arm * 0.5f * MathF.Sin(turn);
        foreach (float y in new[] { -0.15f, 0.13f })
        {
            kit.Box(new Vector3(-reach, y * way, -0.11f), new Vector3(0.09f, arm, 0.06f), -turn * way);
            kit.Box(new Vector3(reach, y * way, -0.11f), new Vector3(0.09f, arm, 0.06f), turn * way);
        }
        return kit;
    }

    // Four strands crossing at the pad's middle.
    private static MeshKit WebStrands()
    {
        var kit = new MeshKit();
        for (int i = 0; i < 4; i++)
        {
            kit.Box(new Vector3(0f, 0f, -0.1f), new Vector3(0.05f, 0.7f, 0.04f), i * MathF.PI / 4f);
        }
        return kit;
    }

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        t.Child("nani", nani =>
        {
            nani.Child("part1", part =>
            {
                part.Shape(Pad, TemplateSlot.GroundAlt).Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
                part.Clips(Press("anim1"), Press("anim2"));
                LevelPartTemplates.Part1(part, name);
            });
            LevelPartTemplates.Nani(nani, name);
        });
        t.Child("anim", anim =>
        {
            anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
            anim.Child("state0", s => s.Shape(MarkOf(name), TemplateSlot.PickupGlow));
            anim.Child("state1", s => s.Scaled(0.97f).Shape(MarkOf(name), TemplateSlot.DangerGlow));
        });
        t.Emitter("lizi", size: 0.12f, life: 0.5f, speed: 1.5f, burst: 12);
        t.Sound("sound");
        t.Sound("altSound");
    }

    // The pad sinks a little and comes back when the ball uses it.
    private static AnimationClip Press(string name)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve(string.Empty, "localPosition.z", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.12f, 0.05f), new Keyframe(0.3f, 0f)));
        return clip;
    }
}
