/*
 * Makes one board tile from a tile code, its cell and its kinds. The short forms of MakeAsset do
 * no work of their own: they fill the kinds they do not take with GroundType.Standard or Null and
 * call the full form. That form takes a root from BufferManager, hangs it under the shared
 * worldParent and hands everything to the tile's SetAttributes. DecideType calls the full form
 * with the values of a code's table row and turns its exceptions into an error line and no tile;
 * the short forms let them through to their caller.
 */
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using Edge = Vantorelle.Game.Tiles.Board.Tile.Edge;
using GroundType = Vantorelle.Game.Tiles.Board.Tile.GroundType;
using PickupType = Vantorelle.Game.Tiles.Board.Tile.PickupType;
using Type = Vantorelle.Game.Tiles.Board.Tile.Type;

namespace Vantorelle.Game.Level.Pipeline;

// Putting one tile on the board: a tile root from the pools, under the world parent, set up for its cell.
public static partial class LevelConstructor
{
    /// <summary>
    /// The barest form: standard ground and no other kind. The null at the end means that there is
    /// no animation value, which the full form's nullable parameter keeps apart from a value of 0.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, DangerType.Null, AnimType.Null, Direction.Null, Edge.Null, null);

    /// <summary>
    /// The compiler tells this form from the other eight-argument ones by the enum type of the last
    /// argument alone, so a new form must not repeat a type list already taken.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, GroundType groundType) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, groundType,
            PickupType.Null, DangerType.Null, AnimType.Null, Direction.Null, Edge.Null, null);

    /// <summary>
    /// Ground falls back to Standard here; a dangerous tile on other ground needs the form that
    /// also takes a ground type.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, DangerType dangerType) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, dangerType, AnimType.Null, Direction.Null, Edge.Null, null);

    /// <summary>
    /// Danger comes before ground in this list, the reverse of the full form, so the two are
    /// swapped on the way through.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, DangerType dangerType, GroundType groundType) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, groundType,
            PickupType.Null, dangerType, AnimType.Null, Direction.Null, Edge.Null, null);

    /// <summary>
    /// Direction stays Null although an edge is given; the form with both direction and edge uses
    /// standard ground instead.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, GroundType groundType, Edge edge) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, groundType,
            PickupType.Null, DangerType.Null, AnimType.Null, Direction.Null, edge, null);

    /// <summary>
    /// For a danger that needs a direction, as one-sided spreaders and offset codes do: Spread logs
    /// an error for a one-sided spreader that faces neither left nor right.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, DangerType dangerType, Direction direction) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, dangerType, AnimType.Null, direction, Edge.Null, null);

    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, AnimType animType, Direction direction) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, DangerType.Null, animType, direction, Edge.Null, null);

    /// <summary>
    /// Ground is last here but first among the kinds in the full form, so the arguments are
    /// reordered and not simply passed along.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, DangerType dangerType, Direction direction, GroundType groundType) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, groundType,
            PickupType.Null, dangerType, AnimType.Null, direction, Edge.Null, null);

    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, Direction direction) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, DangerType.Null, AnimType.Null, direction, Edge.Null, null);

    /// <summary>
    /// Both values land next to each other in the full form, just before the animation value.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, Direction direction, Edge edge) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, DangerType.Null, AnimType.Null, direction, edge, null);

    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, PickupType pickupType) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            pickupType, DangerType.Null, AnimType.Null, Direction.Null, Edge.Null, null);

    /// <summary>
    /// Pickup and ground are swapped on the way through, as the full form takes ground first.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, PickupType pickupType, GroundType groundType) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, groundType,
            pickupType, DangerType.Null, AnimType.Null, Direction.Null, Edge.Null, null);

    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, PickupType pickupType, Direction direction) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            pickupType, DangerType.Null, AnimType.Null, direction, Edge.Null, null);

    /// <summary>The form with an animation value, which is passed on as present.</summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, DangerType dangerType, float animValue) =>
        MakeAsset(typeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, type, GroundType.Standard,
            PickupType.Null, dangerType, AnimType.Null, Direction.Null, Edge.Null, animValue);

    /// <summary>
    /// The full form: takes the next tile root, clears its rotation, hangs it under
    /// <see cref="worldParent"/> where it stands and sets its tile up at the cell's centre with the
    /// root's z. Throws when the pool gives no root or the root carries no tile.
    /// </summary>
    public static Tile MakeAsset(int typeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped,
        Type type, GroundType groundType, PickupType pickupType, DangerType dangerType, AnimType animType,
        Direction direction, Edge edge, float? animValue)
    {
        // An empty answer from the pool is raised at once, before anything on the board is
        // touched.
        Vantorelle.Engine.Scene.Transform root = BufferManager.GetGeo(PrefabType.Root, PrefabName.Root)
            ?? throw new InvalidOperationException("the tile root pool gave no object");
        // The root comes from a pool and may still hold a rotation, so it is cleared before the
        // tile is set up.
        root.LocalEulerAngles = System.Numerics.Vector3.Zero;
        Tile tile = root.GameObject.GetComponent<Tile>()
            ?? throw new InvalidOperationException("the tile root " + root.Name + " carries no tile");
        // The root is placed under its parent before its position is read, so the z taken next is
        // the one it has there.
        root.SetParent(worldParent, true);
        float z = root.Position.Z;
        // Half a unit is added to reach the cell's middle: tileNum 2, rowNum 3 and segmentOffset
        // 10 give 2.5 across and 13.5 along. Only z comes from the root itself. Many of these
        // arguments are plain numbers that convert to one another, so a swapped pair could still
        // compile.
        tile.SetAttributes(root.GameObject, segmentOffset, segmentNum, rowNum, tileNum, tileNum + 0.5f,
            rowNum + segmentOffset + 0.5f, z, typeVal, tileFlipped, type, groundType, pickupType, dangerType,
            animType, direction, edge, animValue);
        return tile;
    }
}
