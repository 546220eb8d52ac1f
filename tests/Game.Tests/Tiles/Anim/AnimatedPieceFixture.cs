using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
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
/// The world templates and the tile code table's animated pieces: each animated kind with each
/// piece a tile code gives it in some theme, and the set-up of such a tile on a copy of its piece
/// the way its display sets it up. Poses of a tile's parts are compared as snapshots.
/// </summary>
public abstract class AnimatedPieceFixture : TileBuildFixture
{
    protected AnimatedPieceFixture() => WorldTemplates.Define();

    /// <summary>One tile code (in one theme, with or without the generate flags) that shows a kind on a piece.</summary>
    protected sealed record Placement(Tile.AnimType Kind, PrefabID Piece, bool Addition, int Code, int Theme, bool Flags);

    /// <summary>Each animated kind with each piece a tile code gives it (the idle kinds only when asked).</summary>
    protected List<Placement> AnimatedPieces(bool includeIdle = false)
    {
        var found = new Dictionary<(Tile.AnimType, PrefabID), Placement>();
        ForEachCodeInEveryTheme((tile, code, theme, flags) =>
        {
            if (tile.animType != Tile.AnimType.Null && (includeIdle || !TileAnimator.IdleKinds.Contains(tile.animType)))
            {
                PrefabID piece = tile.HasAddition ? tile.AdditionPrefabID : tile.PrefabID;
                found.TryAdd((tile.animType, piece), new Placement(tile.animType, piece, tile.HasAddition, code, theme, flags));
            }
        });
        return found.Values.ToList();
    }

    /// <summary>Sets a tile up for a placement's code in the placement's theme (onto a tile of a board when given).</summary>
    protected Tile Place(Placement p, Tile? onto = null)
    {
        UseTheme(p.Theme, p.Flags, p.Flags, p.Flags, p.Flags, p.Flags, p.Flags, p.Flags);
        ScriptRandom(0.1f, 0.9f, 0.4f, 0.6f);
        LevelConstructor.TileCodeRow row = LevelConstructor.GetTileCodeRow(p.Code)!;
        if (onto is not null)
        {
            onto.IsInUse = false;
            Vector3 at = onto.Transform.Position;
            onto.SetAttributes(onto.GameObject, 0f, onto.Index.x, onto.Index.y, onto.Index.z, at.X, at.Y, at.Z, p.Code, false,
                row.Kind, row.Ground, row.Pickup, row.Danger, row.Anim, row.Direction, row.Edge, null);
            return onto;
        }
        return SetUp(p.Code, row.Kind, row.Ground, row.Pickup, row.Danger, row.Anim, row.Direction, row.Edge);
    }

    /// <summary>
    /// Shows a copy of the piece on the tile as its display does (the ground under the tile, the
    /// addition under the ground and in the pools' part cache, its frame switcher) and runs the
    /// animator set-up, which registers it. False when the piece has no template.
    /// </summary>
    protected static bool Show(Tile tile, PrefabID piece, bool addition)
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
            tile.GeoTransform ??= new GameObject("ground").Transform;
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
        Transform shown = tile.AdditionTransform ?? copy;
        tile.AudioPlayer = Vantorelle.Game.Scene.TransformUtils.Find("sound", shown)?.GameObject.GetComponent<Vantorelle.Engine.Audio.AudioSource>();
        tile.AltAudioPlayer = Vantorelle.Game.Scene.TransformUtils.Find("altSound", shown)?.GameObject.GetComponent<Vantorelle.Engine.Audio.AudioSource>();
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
        return true;
    }

    protected static void Forget(Tile tile)
    {
        if (tile.AdditionTransform is { } addition)
        {
            GameManager.additionDic.Remove(addition);
        }
    }

    protected sealed record PartPose(Transform Part, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, bool Emitting);

    /// <summary>The poses of a tile's object and everything below it.</summary>
    protected static List<PartPose> Snapshot(Transform root)
    {
        var shot = new List<PartPose>();
        foreach (Transform t in root.GetDescendants(includeInactive: true, includeSelf: true))
        {
            bool emitting = t.GameObject.GetComponent<ParticleEmitter>() is { Emit: true };
            shot.Add(new PartPose(t, t.LocalPosition, t.LocalRotation, t.LocalScale, t.GameObject.ActiveSelf, emitting));
        }
        return shot;
    }

    /// <summary>Some part moved, turned, grew, showed or hid, or an effect started or stopped.</summary>
    protected static bool Differs(List<PartPose> a, List<PartPose> b)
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
