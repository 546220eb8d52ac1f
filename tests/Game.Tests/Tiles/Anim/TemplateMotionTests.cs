using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Tiles.Board;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Anim;

/// <summary>
/// Every template a tile code can show with an animated kind moves: set up on a tile as the tile
/// code sets it up, its kind's routine run while the ball comes from four beats away to one
/// beat past the row, some part of it changes its pose, shows or hides, or an effect starts.
/// </summary>
public sealed class TemplateMotionTests : TileBuildFixture
{
    private const int HighestTheme = 99;
    private const int Frames = 300;

    public TemplateMotionTests() => WorldTemplates.Define();

    /// <summary>Each animated kind with each piece a tile code gives it, with one tile code that does.</summary>
    private List<(Tile.AnimType Kind, PrefabID Piece, bool Addition, int Code, int Theme, bool Flags)> AnimatedPieces()
    {
        var found = new Dictionary<(Tile.AnimType, PrefabID), (Tile.AnimType, PrefabID, bool, int, int, bool)>();
        ScriptRandom(0.1f, 0.9f, 0.4f, 0.6f);
        for (int theme = 0; theme <= HighestTheme; theme++)
        {
            foreach (bool flags in new[] { false, true })
            {
                UseTheme(theme, flags, flags, flags, flags, flags, flags, flags);
                for (int code = 0; code < LevelConstructor.TileCodeCount; code++)
                {
                    if (LevelConstructor.GetTileCodeRow(code) is not { } row || (theme > 0 && row.Kind != Tile.Type.Enemy))
                    {
                        continue;
                    }
                    Tile tile = SetUp(code, row.Kind, row.Ground, row.Pickup, row.Danger, row.Anim, row.Direction, row.Edge);
                    if (tile.animType != Tile.AnimType.Null && !TileAnimator.IdleKinds.Contains(tile.animType))
                    {
                        PrefabID piece = tile.HasAddition ? tile.AdditionPrefabID : tile.PrefabID;
                        found.TryAdd((tile.animType, piece), (tile.animType, piece, tile.HasAddition, code, theme, flags));
                    }
                    EngineObject.DestroyImmediate(tile.GameObject);
                }
            }
        }
        return found.Values.ToList();
    }

    [Fact]
    public void EveryTemplateWithAnAnimatedKindMovesOnItsWayToTheBall()
    {
        var still = new List<string>();
        var pieces = AnimatedPieces();
        Assert.Contains(pieces, p => p.Kind == Tile.AnimType.EnemyPendulumL);
        Assert.Contains(pieces, p => p.Kind == Tile.AnimType.Riser);
        foreach ((Tile.AnimType kind, PrefabID piece, bool addition, int code, int theme, bool flags) in pieces)
        {
            UseTheme(theme, flags, flags, flags, flags, flags, flags, flags);
            ScriptRandom(0.1f, 0.9f, 0.4f, 0.6f);
            LevelConstructor.TileCodeRow row = LevelConstructor.GetTileCodeRow(code)!;
            Tile tile = SetUp(code, row.Kind, row.Ground, row.Pickup, row.Danger, row.Anim, row.Direction, row.Edge);
            if (!Moves(tile, piece, addition))
            {
                still.Add(kind + " on " + piece.prefabName + " (" + TemplateFamilies.Of(piece.prefabName) + ", tile code " + code + ")");
            }
            EngineObject.DestroyImmediate(tile.GameObject);
        }
        Assert.True(still.Count == 0, still.Count + " pieces stand still:\n" + string.Join("\n", still));
    }

    [Fact]
    public void AClipEndsAsTheBallReachesItsRow()
    {
        Tile tile = Obstacle(Tile.DangerType.EnemyPendulumL);
        Assert.True(Moves(tile, tile.AdditionPrefabID, true, ballSpeed: 12f, check: entry =>
        {
            // Triggered 2 beats (12 rows in world 1) ahead at 12 rows a second: one second to the row.
            Vantorelle.Engine.Animation.Animation clip = tile.newAnimTrasFromAnimation!;
            Assert.Equal(clip.Clip!.Length * 12f / entry, clip.States[0].Speed, 3);
        }));
    }

    // Sets the tile up on its piece the way its display does, then runs its kind's routine from four
    // beats away to one beat past its row, stepping the frames (which play the clips).
    private bool Moves(Tile tile, PrefabID piece, bool addition, float ballSpeed = 0f, Action<float>? check = null)
    {
        string? path = WorldTemplates.PathOf(piece.prefabName);
        GameObject? template = path is null ? null : Resources.Load<GameObject>(path);
        if (template is null)
        {
            return false;
        }
        Transform copy = ((GameObject)EngineObject.Instantiate(template)).Transform;
        if (addition)
        {
            tile.GeoTransform = new GameObject("ground").Transform;
            tile.GeoTransform.SetParent(tile.Transform, false);
            copy.SetParent(tile.GeoTransform, false);
            tile.AdditionTransform = copy;
            BufferManager.AddTilePool(copy, piece);
        }
        else
        {
            copy.SetParent(tile.Transform, false);
            tile.GeoTransform = copy;
        }
        if (tile.IsAdditionSwitchable)
        {
            tile.tileAdditionSwitch = Tile.PieceSwitch.For(tile.AdditionTransform, "state");
        }
        if (tile.animType == Tile.AnimType.Rotation)
        {
            // What the segment's rotation pass gives a turning parent.
            tile.yAngle = 90f;
            tile.IsAnimParent = true;
        }
        tile.CreateAnimator();
        TileAnimator.UpdateAnimation(); // takes the world's beat
        var entry = new AnimatedTile();
        entry.Set(tile.Index, tile, tile.animType, tile.alternateAnim, tile.direction, tile.animValue);
        var before = Snapshot(tile.Transform);
        Vantorelle.Game.Run.Ball.Ball.ForwardSpeed = ballSpeed;
        Vantorelle.Game.Run.Ball.Ball.breakEnable = true; // breakable blocks break before a ball that breaks them
        bool moved = false;
        bool checkedClip = false;
        float beat = TileAnimator.Beat;
        try
        {
            for (int i = 0; i <= Frames && !moved; i++)
            {
                float distance = (4f * beat) - (i * 5f * beat / Frames);
                HostStep();
                entry.Routine.Run(entry, distance, 1f / 60f);
                if (check is not null && !checkedClip && entry.Triggered)
                {
                    checkedClip = true;
                    check(distance);
                }
                moved = Differs(before, Snapshot(tile.Transform));
            }
        }
        finally
        {
            Vantorelle.Game.Run.Ball.Ball.ForwardSpeed = 0f;
            Vantorelle.Game.Run.Ball.Ball.breakEnable = false;
            GameManager.additionDic.Remove(copy);
        }
        return moved && (check is null || checkedClip);
    }

    private static void HostStep()
    {
        ((Vantorelle.Engine.Timing.ManualClock)Vantorelle.Engine.Timing.Clock.Current).AdvanceSeconds(1f / 60f);
        EngineRuntime.Loop.Step(1f / 60f);
    }

    private static List<(Transform Part, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, bool Emitting)> Snapshot(Transform root)
    {
        var shot = new List<(Transform, Vector3, Quaternion, Vector3, bool, bool)>();
        foreach (Transform t in root.GetDescendants(includeInactive: true, includeSelf: true))
        {
            bool emitting = t.GameObject.GetComponent<ParticleEmitter>() is { Emit: true };
            shot.Add((t, t.LocalPosition, t.LocalRotation, t.LocalScale, t.GameObject.ActiveSelf, emitting));
        }
        return shot;
    }

    private static bool Differs(
        List<(Transform Part, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, bool Emitting)> a,
        List<(Transform Part, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, bool Emitting)> b)
    {
        const float Epsilon = 1e-3f;
        if (a.Count != b.Count)
        {
            return true;
        }
        for (int i = 0; i < a.Count; i++)
        {
            if (!ReferenceEquals(a[i].Part, b[i].Part) || a[i].Active != b[i].Active || a[i].Emitting != b[i].Emitting
                || Vector3.Distance(a[i].Position, b[i].Position) > Epsilon || Vector3.Distance(a[i].Scale, b[i].Scale) > Epsilon
                || MathF.Abs(Quaternion.Dot(a[i].Rotation, b[i].Rotation)) < 1f - Epsilon)
            {
                return true;
            }
        }
        return false;
    }
}
