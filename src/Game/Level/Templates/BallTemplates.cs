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

    /// <summary>The run ball's own sound sources, besides "sound" and "altSound" (the names its component looks up).</summary>
    public static readonly IReadOnlyList<string> RunBallSources = new[]
    {
        "AccelerateSound", "DecelerationSound", "SuccessiveJumperSound", "TeleportingSound",
        "PickupSound", "CrownSound", "BoxSound", "ExplodeSound", "ShieldSound",
    };

    /// <summary>The run ball's switchable effects under "Effects" (the names its component looks up), off until shown.</summary>
    public static readonly IReadOnlyList<string> RunBallEffects = new[]
    {
        "Shield", "Invincible", "Revive", "XunYun", "SuperJump", "CollapsingForce", "Gift", "PortalEnd",
    };

    /// <summary>The football's place in <see cref="DisplayPaths"/>.</summary>
    public const int FootballIndex = 10;

    private static Mesh? _sphere;
    private static Mesh? _fragment;
    private static Mesh? _band;
    private static Mesh? _spikes;
    private static Mesh? _ring;

    // The ball is the one curve seen close up (the camera stands just behind it at the start), so it
    // is finer than the rest of the world: 20 sides round, 12 rings.
    private static Mesh Sphere => _sphere ??= Primitives.CreateSphere(0.5f, 12, 20);

    private static Mesh Fragment => _fragment ??= new MeshKit().Pyramid(Vector3.Zero, 0.14f, 0.2f).Build("BallFragment");

    private static Mesh Band => _band ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitY, 0.52f, 0.1f, 12).Build("BallBand");

    private static Mesh Spikes => _spikes ??= new MeshKit().Octahedron(Vector3.Zero, 0.72f).Build("BallSpikes");

    private static Mesh Ring => _ring ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitZ, 0.7f, 0.04f, 12).Build("BallRing");

    private static Mesh? _patches;

    /// <summary>The football's twelve black pentagons, one at each corner of an icosahedron, standing just out of the sphere.</summary>
    private static Mesh Patches => _patches ??= FootballPatches();

    private static Mesh FootballPatches()
    {
        const float phi = 1.618034f;
        var kit = new MeshKit();
        foreach (Vector3 corner in new[]
        {
            new Vector3(0f, 1f, phi), new Vector3(0f, -1f, phi), new Vector3(0f, 1f, -phi), new Vector3(0f, -1f, -phi),
            new Vector3(1f, phi, 0f), new Vector3(-1f, phi, 0f), new Vector3(1f, -phi, 0f), new Vector3(-1f, -phi, 0f),
            new Vector3(phi, 0f, 1f), new Vector3(-phi, 0f, 1f), new Vector3(phi, 0f, -1f), new Vector3(-phi, 0f, -1f),
        })
        {
            Vector3 axis = Vector3.Normalize(corner);
            kit.Prism(axis * 0.46f, axis, 0.165f, 0.08f, 5);
        }
        return kit.Build("FootballPatches");
    }

    /// <summary>
    /// The run's ball. The object stands at the ball's centre (half a unit above the ground), so
    /// its parts are centred on the origin and the shadow lies half a unit below, on the ground.
    /// "Geo" is the spinning pivot the chosen kind's display ball is shown under; "Quad" the flat
    /// stand-in of the lowest quality; "Clone" the mirrored clone ball.
    /// </summary>
    public static void BuildRunBall(TemplateBuilder t)
    {
        t.Add<Vantorelle.Game.Run.Ball.Ball>();
        t.Child("Geo");
        t.Child("Quad", q => q.Inactive().Scaled(new Vector3(1f, 1f, 0.08f)).Shape(Sphere, TemplateSlot.Ball));
        t.Child("Clone", c => c.Inactive().Shape(Sphere, TemplateSlot.Ball));
        // A contact shadow a little smaller than the ball, so from the camera behind it no dark rim shows under the ball.
        t.Child("shadow", c => c.At(0f, 0f, 0.495f).Scaled(new Vector3(0.6f, 0.6f, 1f)).Shape(TemplateMeshes.Disc, TemplateSlot.Shadow));
        t.Sound("sound");
        t.Sound("altSound");
        foreach (string source in RunBallSources)
        {
            t.Sound(source);
        }
        t.Child("Effects", effects =>
        {
            foreach (string effect in RunBallEffects)
            {
                effects.Child(effect, e => e.Inactive().Scaled(1.3f).Shape(Ring, TemplateSlot.Portal).AddEmitter(size: 0.1f, life: 0.5f, speed: 1f));
            }
        });
        t.Emitter("explosion", size: 0.2f, life: 1.2f, speed: 3f, burst: 40);
        t.Emitter("heat", size: 0.12f, life: 0.5f, speed: 1f);
        t.Child("Fragments", f =>
        {
            f.Inactive();
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                f.Piece("fragment" + i, Fragment, TemplateSlot.Ball, new Vector3(MathF.Cos(a) * 0.25f, MathF.Sin(a) * 0.25f, 0f));
            }
        });
    }

    public static void BuildDisplay(TemplateBuilder t, int index)
    {
        // The football is white leather with black pentagons in every world, as its icon shows it.
        t.Child("geo", g => g.Shape(Sphere, index == FootballIndex ? TemplateSlot.Chalk : TemplateSlot.Ball));
        switch (index)
        {
            case 1: // shield
            case 11: // lumen
                t.Child("effect", e => e.Scaled(1.15f).Shape(Ring, TemplateSlot.Portal));
                break;
            case 2: // basketball
                t.Child("effect", e => e.Shape(Band, TemplateSlot.GroundSide));
                break;
            case FootballIndex:
                t.Child("effect", e => e.Shape(Patches, TemplateSlot.Ink));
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
