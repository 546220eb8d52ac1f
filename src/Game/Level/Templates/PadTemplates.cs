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

    private static Mesh? _exit;

    // World 26's teleport end reads as the way out and as a danger to a ball that did not teleport
    // (it kills one that rolls onto it): a ring round a dot, glowing in the danger colour on a
    // danger-coloured slab, where the start shows the pickup-coloured bars on the pad's own colour.
    private static Mesh Exit => _exit ??= ExitRing().BuildTurned("PadExitRing");

    /// <summary>Whether a pad is the teleport's end, which kills a ball that did not teleport.</summary>
    public static bool IsTeleportEnd(PrefabName name) => name == PrefabName.BackwardQueryLv26shunyiEnd;

    /// <summary>The mark on a pad's face: the two bars, or the look of a pad that says what it does.</summary>
    private static Mesh MarkOf(PrefabName name) => name switch
    {
        PrefabName.BeanJump10Tile => Ahead,
        PrefabName.BeanBack6Tile => Back,
        PrefabName.BeanLv30Cobweb => Web,
        PrefabName.BackwardQueryLv26shunyiEnd => Exit,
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

    // Eight bars round the pad's middle and a square dot in it.
    private static MeshKit ExitRing()
    {
        var kit = new MeshKit();
        const float radius = 0.27f;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            kit.Box(new Vector3(radius * MathF.Cos(a), radius * MathF.Sin(a), -0.11f), new Vector3(0.07f, 0.22f, 0.06f), a);
        }
        kit.Box(new Vector3(0f, 0f, -0.11f), new Vector3(0.14f, 0.14f, 0.06f), MathF.PI / 4f);
        return kit;
    }

    /// <summary>Whether a pad is one of world 26's teleport pieces, whose set-up stands them up.</summary>
    public static bool IsTeleport(PrefabName name) =>
        name is PrefabName.BackwardQueryLv26shunyiStart or PrefabName.BackwardQueryLv26shunyiEnd;

    /// <summary>How far the teleport's set-up lifts its piece (up is -z), turned a quarter about x.</summary>
    public const float TeleportLift = 0.6f;

    /// <summary>
    /// The turn world 40's hiding button gets in its set-up (a quarter about x and a half about y, which
    /// stands the piece up and is its own inverse): its template turns the pad ("flat") and its button
    /// ("state01") back by the same turn, so both lie on the cell like the showing button's.
    /// </summary>
    public static readonly Vector3 HidingButtonTurn = new(90f, 180f, 0f);

    /// <summary>The half turn about y that world 28's bounce plate gets in its set-up (its own inverse too).</summary>
    public static readonly Vector3 BouncePlateTurn = new(0f, 180f, 0f);

    /// <summary>
    /// The turn a pad's set-up gives its whole piece, where that turn would stand it up or sink it into
    /// the ground: <see cref="HidingButtonTurn"/> for world 40's hiding button, world 44's shoot-ball pad,
    /// the big bean and world 25's speed pads, <see cref="BouncePlateTurn"/> for world 28's bounce plate.
    /// Such a pad lies under "flat", turned back by it, so it lies on its cell as the ball rolls onto it.
    /// </summary>
    public static Vector3? SetUpTurnOf(PrefabName name) => name switch
    {
        PrefabName.BeanLv40ShowButton or PrefabName.BeanLv44ShootBall or PrefabName.EnemyBigBean
            or PrefabName.BeanLv25Accelerate or PrefabName.BeanLv25Deceleration => HidingButtonTurn,
        PrefabName.BeanLv28BouncePlate => BouncePlateTurn,
        _ => null,
    };

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        if (IsTeleport(name))
        {
            // The teleport's set-up lifts the piece and turns it a quarter about x (its "state01" put
            // back in place): the pad lies under "state01" turned back and lowered onto the cell.
            t.Child("state01", s => s.Child("pad", pad => PadParts(pad.At(0f, TeleportLift, 0f).Rotated(270f, 0f, 0f), name)));
            return;
        }
        if (SetUpTurnOf(name) is Vector3 turn)
        {
            t.Child("flat", flat => PadParts(flat.Rotated(turn.X, turn.Y, turn.Z), name));
            return;
        }
        PadParts(t, name);
    }

    private static void PadParts(TemplateBuilder t, PrefabName name)
    {
        bool end = IsTeleportEnd(name);
        t.Child("nani", nani =>
        {
            nani.Child("part1", part =>
            {
                part.Shape(Pad, end ? TemplateSlot.Danger : TemplateSlot.GroundAlt).Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
                part.Clips(Press("anim1"), Press("anim2"));
                LevelPartTemplates.Part1(part, name);
            });
            LevelPartTemplates.Nani(nani, name);
        });
        t.Child("anim", anim =>
        {
            anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
            anim.Child("state0", s => s.Shape(MarkOf(name), end ? TemplateSlot.DangerGlow : TemplateSlot.PickupGlow));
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
