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

    /// <summary>
    /// The tilt of the flat ball about x, in degrees: its face turned from straight up toward the
    /// run camera, which looks at the ball from behind and above.
    /// </summary>
    public const float QuadTilt = -33.5f;

    /// <summary>
    /// The flat ball's place under the run's ball before its first frame: a tenth of a unit from the
    /// centre along the way its face looks (the run places it for the camera each frame after that).
    /// </summary>
    public static readonly Vector3 QuadOffset = new(0f, -0.055f, -0.083f);

    /// <summary>The classic ball's place in <see cref="DisplayPaths"/>.</summary>
    public const int ClassicIndex = 0;

    /// <summary>The football's place in <see cref="DisplayPaths"/>.</summary>
    public const int FootballIndex = 10;

    private static Mesh? _sphere;
    private static Mesh? _fragment;
    private static Mesh? _ring;

    // The ball is the one curve seen close up (the camera stands just behind it at the start), so it
    // is finer than the rest of the world: 20 sides round, 12 rings.
    private static Mesh Sphere => _sphere ??= Primitives.CreateSphere(0.5f, 12, 20);

    private static Mesh Fragment => _fragment ??= new MeshKit().Pyramid(Vector3.Zero, 0.14f, 0.2f).Build("BallFragment");



    private static Mesh Ring => _ring ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitZ, 0.7f, 0.04f, 12).Build("BallRing");

    private static Mesh? _patches;
    private static Mesh? _flatBall;

    /// <summary>
    /// A unit square facing up (-z) whose picture reads the right way round from behind the ball:
    /// its left edge on the left (-x), its top ahead (+y).
    /// </summary>
    private static Mesh FlatBall => _flatBall ??= Mesh.FromData("FlatBall",
        new[] { new Vector3(0.5f, -0.5f, 0f), new Vector3(-0.5f, -0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) },
        new[] { 0, 1, 2, 0, 2, 3 },
        new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ },
        new[] { new Vector2(1f, 0f), new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f) });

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
    /// stand-in of the lowest quality; "Clone" the mirrored clone ball, with a "Geo" and a "Quad" of its own.
    /// </summary>
    public static void BuildRunBall(TemplateBuilder t)
    {
        t.Add<Vantorelle.Game.Run.Ball.Ball>();
        t.Child("Geo");
        // The lowest quality's ball: the world's flat ball picture (the BallQuad material, whose
        // texture the flashes of that quality change), turned to face the camera behind and above,
        // and toward it, so it draws after the effect rings round the ball's centre (transparent
        // draws go from back to front) and the invincibility disc hides none of it. A run stands it
        // in front of the whole sphere each frame (Ball.PlaceFlatBall).
        t.Child("Quad", q => q.Inactive().At(QuadOffset).Rotated(QuadTilt, 0f, 0f).Shape(FlatBall, TemplateSlot.BallQuad));
        // The mirrored clone wears the ball's own look: the chosen kind's display under its "Geo", the
        // flat picture under its "Quad" at the lowest quality, and a contact shadow like the ball's.
        t.Child("Clone", c =>
        {
            c.Inactive();
            c.Child("Geo");
            c.Child("Quad", q => q.Inactive().At(QuadOffset).Rotated(QuadTilt, 0f, 0f).Shape(FlatBall, TemplateSlot.BallQuad));
            c.Child("shadow", s => s.At(0f, 0f, 0.495f).Scaled(new Vector3(0.6f, 0.6f, 1f)).Shape(TemplateMeshes.Disc, TemplateSlot.Shadow));
        });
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

    /// <summary>
    /// A display ball: the sphere ("geo") and the marks of its kind, each kind in the colours of its
    /// role icon in every world (fixed paints). The run's ball shows the same template under its
    /// "Geo", so the ball the player picks is the ball that rolls; there the classic ball's sphere
    /// wears the palette's ball colour and every kind's sphere takes a flash's colour (see
    /// <c>Ball.Display</c>).
    /// </summary>
    public static void BuildDisplay(TemplateBuilder t, int index)
    {
        t.Child("geo", g => g.Shape(Sphere, BodyOf(index)));
        switch (index)
        {
            case 1: // shield: a white crest on either side
                t.Child("effect", e => e.Shape(ShieldCrests, TemplateSlot.Chalk));
                break;
            case 2: // basketball: dark seams round three ways
                t.Child("effect", e => e.Shape(BasketSeams, TemplateSlot.BallBrown));
                break;
            case 3: // mummy: white wrappings and two dark eyes with a red glint
                t.Child("effect", e => e.Shape(Wrappings, TemplateSlot.BallKhaki));
                t.Child("eyes", e => e.Shape(MummyEyes, TemplateSlot.Ink));
                t.Child("glints", e => e.Shape(MummyGlints, TemplateSlot.BallRed));
                break;
            case 4: // eye: a blue iris with a black pupil
                t.Child("effect", e => e.Shape(Iris, TemplateSlot.BallBlue));
                t.Child("pupil", e => e.Shape(Pupil, TemplateSlot.Ink));
                break;
            case 5: // mechanics: a toothed dark gear round the middle, yellow hubs
                t.Child("effect", e => e.Shape(Gear, TemplateSlot.Ink));
                t.Child("hubs", e => e.Shape(Hubs, TemplateSlot.BallYellow));
                break;
            case 6: // snow: frosty spots
                t.Child("effect", e => e.Shape(SnowSpots, TemplateSlot.BallFrost));
                break;
            case 7: // sound: a white note on either side
                t.Child("effect", e => e.Shape(Notes, TemplateSlot.Chalk));
                break;
            case 8: // float: a planet with a white ring, tilted
                t.Child("effect", e => e.Rotated(0f, 15f, 0f).Shape(Ring, TemplateSlot.Chalk));
                break;
            case 9: // clown: a red cap with a yellow rim, a red nose and mouth
                t.Child("effect", e => e.Shape(ClownCap, TemplateSlot.BallRed));
                t.Child("rim", e => e.Shape(ClownRim, TemplateSlot.BallYellow));
                break;
            case FootballIndex:
                t.Child("effect", e => e.Shape(Patches, TemplateSlot.Ink));
                break;
            case 11: // lumen: a glowing star of rays
                t.Child("effect", e => e.Shape(Sparks, TemplateSlot.BallGlow));
                break;
            case 12: // pumpkin: darker ribs, a green stem and a carved face
                t.Child("effect", e => e.Shape(Ribs, TemplateSlot.BallRust));
                t.Child("stem", e => e.Shape(Stem, TemplateSlot.BallGreen));
                t.Child("face", e => e.Shape(PumpkinFace, TemplateSlot.BallBrown));
                break;
        }
    }

    /// <summary>The paint of a display ball's sphere, as its role icon shows it.</summary>
    public static TemplateSlot BodyOf(int index) => index switch
    {
        ClassicIndex => TemplateSlot.BallBlue,
        1 => TemplateSlot.BallTeal,
        2 or 12 => TemplateSlot.BallOrange,
        3 => TemplateSlot.BallLinen,
        4 or 9 or FootballIndex => TemplateSlot.Chalk,
        5 => TemplateSlot.BallSteel,
        6 => TemplateSlot.Chalk,
        7 => TemplateSlot.BallViolet,
        8 => TemplateSlot.BallSky,
        11 => TemplateSlot.BallLight,
        _ => TemplateSlot.Ball,
    };

    // The marks lie on a shell just outside the faceted sphere, so they show over its flat faces.
    private const float Paint = 0.515f;

    /// <summary>A thin band round the ball on the great circle across <paramref name="axis"/>.</summary>
    private static MeshKit Seam(MeshKit kit, Vector3 axis, float halfWidthDegrees = 3.5f) =>
        kit.SphereBand(axis, Paint, 90f - halfWidthDegrees, 90f + halfWidthDegrees, 1, 24);

    private static Mesh? _shieldCrests, _basketSeams, _wrappings, _mummyEyes, _mummyGlints, _iris, _pupil, _gear, _hubs,
        _snowSpots, _notes, _sparks, _clownCap, _clownRim, _ribs, _stem, _pumpkinFace;

    private static Mesh ShieldCrests => _shieldCrests ??= new MeshKit()
        .Prism(new Vector3(0f, -0.48f, 0f), Vector3.UnitY, 0.2f, 0.1f, 5, -MathF.PI / 2f)
        .Prism(new Vector3(0f, 0.48f, 0f), Vector3.UnitY, 0.2f, 0.1f, 5, -MathF.PI / 2f)
        .Build("ShieldCrests");

    private static Mesh BasketSeams => _basketSeams ??= Seam(Seam(Seam(new MeshKit(), Vector3.UnitX), Vector3.UnitY), Vector3.UnitZ).Build("BasketSeams");

    private static Mesh Wrappings => _wrappings ??= Seam(Seam(Seam(new MeshKit(),
        new Vector3(0f, 0.25f, 1f), 6f), new Vector3(0.3f, -0.2f, 1f), 6f), new Vector3(-0.25f, 0f, 1f), 5f).Build("Wrappings");

    private static Mesh MummyEyes => _mummyEyes ??= new MeshKit()
        .SphereBand(Direction(-0.35f, -1f, -0.2f), Paint, 0f, 11f, 2, 10)
        .SphereBand(Direction(0.35f, -1f, -0.2f), Paint, 0f, 11f, 2, 10)
        .Build("MummyEyes");

    private static Mesh MummyGlints => _mummyGlints ??= new MeshKit()
        .SphereBand(Direction(-0.35f, -1f, -0.2f), Paint + 0.004f, 0f, 4f, 1, 8)
        .SphereBand(Direction(0.35f, -1f, -0.2f), Paint + 0.004f, 0f, 4f, 1, 8)
        .Build("MummyGlints");

    private static Mesh Iris => _iris ??= new MeshKit().SphereBand(-Vector3.UnitY, Paint, 0f, 34f, 3, 20).Build("Iris");

    private static Mesh Pupil => _pupil ??= new MeshKit().SphereBand(-Vector3.UnitY, Paint + 0.004f, 0f, 15f, 2, 16).Build("Pupil");

    private static Mesh Gear => _gear ??= GearMesh();

    private static Mesh GearMesh()
    {
        MeshKit kit = Seam(new MeshKit(), Vector3.UnitZ, 9f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            kit.Box(new Vector3(MathF.Cos(a) * 0.52f, MathF.Sin(a) * 0.52f, 0f), new Vector3(0.1f, 0.1f, 0.2f), a);
        }
        return kit.Build("Gear");
    }

    private static Mesh Hubs => _hubs ??= new MeshKit()
        .SphereBand(-Vector3.UnitY, Paint, 0f, 20f, 2, 16)
        .SphereBand(Vector3.UnitY, Paint, 0f, 20f, 2, 16)
        .Build("Hubs");

    private static Mesh SnowSpots => _snowSpots ??= SnowSpotsMesh();

    private static Mesh SnowSpotsMesh()
    {
        var kit = new MeshKit();
        foreach (Vector3 at in new[]
        {
            Direction(-0.5f, -1f, 0.4f), Direction(0.4f, -1f, 0.5f), Direction(0.7f, -0.6f, -0.5f), Direction(-0.2f, -0.5f, -1f),
            Direction(1f, 0.3f, 0.2f), Direction(-1f, 0.4f, -0.1f), Direction(0.2f, 1f, -0.4f), Direction(-0.3f, 0.8f, 0.6f),
        })
        {
            kit.SphereBand(at, Paint, 0f, 13f, 2, 10);
        }
        return kit.Build("SnowSpots");
    }

    private static Mesh Notes => _notes ??= NotesMesh();

    private static Mesh NotesMesh()
    {
        var kit = new MeshKit();
        foreach (float side in new[] { -1f, 1f })
        {
            float y = side * 0.47f;
            kit.Box(new Vector3(0.06f, y, -0.06f), new Vector3(0.06f, 0.12f, 0.34f));
            kit.Box(new Vector3(0.14f, y, -0.2f), new Vector3(0.14f, 0.12f, 0.07f));
            kit.Prism(new Vector3(-0.02f, y, 0.12f), Vector3.UnitY, 0.1f, 0.12f, 8);
        }
        return kit.Build("Notes");
    }

    private static Mesh Sparks => _sparks ??= SparksMesh();

    /// <summary>Ten small glowing stars just out of the lumen ball: eight round its middle and one at each pole.</summary>
    private static Mesh SparksMesh()
    {
        var kit = new MeshKit();
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            kit.Octahedron(new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * 0.56f, 0.12f);
        }
        kit.Octahedron(new Vector3(0f, 0f, -0.56f), 0.12f).Octahedron(new Vector3(0f, 0f, 0.56f), 0.12f);
        return kit.Build("LumenSparks");
    }

    private static Mesh ClownCap => _clownCap ??= new MeshKit()
        .SphereBand(-Vector3.UnitZ, Paint, 0f, 58f, 4, 20)
        // The nose and the smile on the front.
        .SphereBand(Direction(0f, -1f, 0.2f), Paint + 0.02f, 0f, 13f, 2, 12)
        .SphereBand(Direction(0f, -1f, 0.75f), Paint, 0f, 9f, 1, 12)
        .Build("ClownCap");

    private static Mesh ClownRim => _clownRim ??= new MeshKit().SphereBand(-Vector3.UnitZ, Paint + 0.003f, 52f, 64f, 1, 20).Build("ClownRim");

    private static Mesh Ribs => _ribs ??= Seam(Seam(Seam(Seam(new MeshKit(),
        Vector3.UnitX, 5f), Direction(1f, 1f, 0f), 5f), Vector3.UnitY, 5f), Direction(-1f, 1f, 0f), 5f).Build("PumpkinRibs");

    private static Mesh Stem => _stem ??= new MeshKit().Prism(new Vector3(0f, 0f, -0.55f), Vector3.UnitZ, 0.07f, 0.2f, 6).Build("PumpkinStem");

    private static Mesh PumpkinFace => _pumpkinFace ??= new MeshKit()
        // Two triangle eyes, points up, and a wide mouth.
        .Prism(new Vector3(-0.17f, -0.46f, -0.12f), Vector3.UnitY, 0.1f, 0.1f, 3, -MathF.PI / 2f + MathF.PI)
        .Prism(new Vector3(0.17f, -0.46f, -0.12f), Vector3.UnitY, 0.1f, 0.1f, 3, -MathF.PI / 2f + MathF.PI)
        .Box(new Vector3(0f, -0.46f, 0.14f), new Vector3(0.32f, 0.1f, 0.08f))
        .Build("PumpkinFace");

    private static Vector3 Direction(float x, float y, float z) => Vector3.Normalize(new Vector3(x, y, z));
}
