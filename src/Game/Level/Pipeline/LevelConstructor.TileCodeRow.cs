using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelConstructor
{
    /// <summary>What happens to a tile once it is made from its code; a twin may add its own step to its twin's.</summary>
    [Flags]
    public enum AfterStep
    {
        None = 0,

        /// <summary>The tile is hidden at once.</summary>
        Hidden = 1,

        /// <summary>The tile stands on the second floor.</summary>
        SecondFloor = 2,

        /// <summary>The run's crown pool decides whether the star is there (drawn before the tile is made).</summary>
        CrownDraw = 4,

        /// <summary>The tile's position joins the run's list of outside walls.</summary>
        OutsideWall = 8,
    }

    /// <summary>
    /// One row of the tile code table: the attributes a code gives its tile. A crown-draw row also
    /// carries the row used when the draw leaves the star out.
    /// </summary>
    public sealed record TileCodeRow(
        Tile.Type Kind,
        Tile.GroundType Ground = Tile.GroundType.Standard,
        Tile.PickupType Pickup = Tile.PickupType.Null,
        Tile.DangerType Danger = Tile.DangerType.Null,
        Tile.AnimType Anim = Tile.AnimType.Null,
        Direction Direction = Direction.Null,
        Tile.Edge Edge = Tile.Edge.Null,
        float? AnimValue = null,
        AfterStep After = AfterStep.None,
        TileCodeRow? WithoutPickup = null);
}
