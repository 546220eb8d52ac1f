using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The run's ball (a faceted sphere one unit across with its shadow, sound sources, the explosion
/// and heat effects and eight fragments for the shatter) and the thirteen display balls of the
/// ball table, each the same sphere with a look of its own.
/// </summary>
public static class BallTemplates
{
    /// <summary>The display balls by their table path, in the table's order.</summary>
    public static readonly IReadOnlyList<string> DisplayPaths = new[]
    {
        "Prefab/Ball/DefaultBall", "Prefab/Ball/ShieldBall", "Prefab/Ball/Basketball", "Prefab/Ball/MummyBall",
        "Prefab/Ball/EyeBall", "Prefab/Ball/MechanicsBall", "Prefab/Ball/SnowBall", "Prefab/Ball/SoundBall",
        "Prefab/Ball/FloatBall", "Prefab/Ball/ClownBall", "Prefab/Ball/FootBall", "Prefab/Ball/LumenBall",
        "Prefab/Ball/NanguaBall",
    };

    /// <summary>The run ball's own sound sources, besides "sound" and "altSound".</summary>
    public static readonly IReadOnlyList<string> RunBallSources = new[] { "AccelerateSound", "DecelerationSound", "SuccessiveJumperSound", "TeleportingSound" };

    /// <summary>The run ball's switchable effects (super jump, collapsing force, steering reversal), off until shown.</summary>
    public static readonly IReadOnlyList<string> RunBallEffects = new[] { "SuperJumpEffect", "CollapsingForceEffect", "XunYunEffect" };

    private static Mesh? _sphere;
    private static Mesh? _fragment;
    private static Mesh? _band;
    private static Mesh? _spikes;
    private static Mesh? _ring;

    private static Mesh Sphere => _sphere ??= Primitives.CreateSphere(0.5f, 8, 12);

    private static Mesh Fragment => _fragment ??= new MeshKit().Pyramid(Vector3.Zero, 0.14f, 0.2f).Build("BallFragment");

    private static Mesh Band => _band ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitY, 0.52f, 0.1f, 12).Build("BallBand");

    private static Mesh Spikes => _spikes ??= new MeshKit().Octahedron(Vector3.Zero, 0.72f).Build("BallSpikes");

    private static Mesh Ring => _ring ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitZ, 0.7f, 0.04f, 12).Build("BallRing");

    public static void BuildRunBall(TemplateBuilder t)
    {
        t.Add<Vantorelle.Game.Run.Ball.Ball>();
        t.Child("geo", g => g.At(0f, 0f, -0.5f).Shape(Sphere, TemplateSlot.Ball));
        t.Shadow(0.42f);
        t.Sound("sound");
        t.Sound("altSound");
        foreach (string source in RunBallSources)
        {
            t.Sound(source);
        }
        foreach (string effect in RunBallEffects)
        {
            t.Child(effect, e => e.Inactive().At(0f, 0f, -0.5f).Scaled(1.3f).Shape(Ring, TemplateSlot.Portal).AddEmitter(size: 0.1f, life: 0.5f, speed: 1f));
        }
        t.Emitter("explosion", size: 0.2f, life: 1.2f, speed: 3f, burst: 40, at: new Vector3(0f, 0f, -0.5f));
        t.Emitter("heat", size: 0.12f, life: 0.5f, speed: 1f, at: new Vector3(0f, 0f, -0.5f));
        t.Child("fragments", f =>
        {
            f.Inactive();
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                f.Piece("fragment" + i, Fragment, TemplateSlot.Ball, new Vector3(MathF.Cos(a) * 0.25f, MathF.Sin(a) * 0.25f, -0.5f));
            }
        });
    }

    public static void BuildDisplay(TemplateBuilder t, int index)
    {
        t.Child("geo", g => g.Shape(Sphere, TemplateSlot.Ball));
        switch (index)
        {
            case 1: // shield
            case 11: // lumen
                t.Child("effect", e => e.Scaled(1.15f).Shape(Ring, TemplateSlot.Portal));
                break;
            case 2: // basketball
            case 10: // football
                t.Child("effect", e => e.Shape(Band, TemplateSlot.GroundSide));
                break;
            case 3: // mummy
                t.Child("effect", e => e.Rotated(0f, 0f, 30f).Shape(Band, TemplateSlot.PickupGlow));
                break;
            case 4: // eye
                t.Child("effect", e => e.At(0f, -0.4f, -0.12f).Scaled(0.38f).Shape(Sphere, TemplateSlot.DangerGlow));
                break;
            case 5: // mechanics
            case 12: // pumpkin
                t.Child("effect", e => e.Scaled(0.9f).Shape(Spikes, TemplateSlot.GroundSide));
                break;
            case 6: // snow
            case 8: // float
                t.Child("effect", e => e.Shape(Ring, TemplateSlot.PickupGlow));
                break;
            case 7: // sound
            case 9: // clown
                t.Child("effect", e => e.Rotated(90f, 0f, 0f).Shape(Band, TemplateSlot.Danger));
                break;
        }
    }
}
