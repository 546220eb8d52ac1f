/*
 * Answers whether an obstacle kind stands without ground, using a flag table indexed by the kind's
 * numeric value. The list of kinds is turned into that table once, during static initialization,
 * and HasNoGround then does a range check and one array read instead of searching the list.
 * SetupCurrentTile asks this for enemy tiles: on true it creates an empty tile and returns early,
 * so rotation and slider parents, movement limits and ground shape are all skipped.
 */
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;

namespace Vantorelle.Game.Level.Pipeline;

// The obstacle kinds whose tiles get no ground piece at all: they fly, fall in or carry their own floor.
public static partial class LevelConstructor
{
    /// <summary>
    /// Add a kind here to make its tiles groundless; order doesn't matter and a repeated entry only
    /// sets the same flag again. This field must stay above NoGround, because static initializers
    /// in one file run from top to bottom and BuildNoGround would otherwise loop over null.
    /// </summary>
    private static readonly DangerType[] NoGroundKinds =
    {
        DangerType.FloaterAir,
        DangerType.EnemyFloaterAirFallGround,
        DangerType.RoadUp,
        DangerType.EnemyExtendTile1,
        DangerType.EnemyExtendTile2,
        DangerType.EnemyExtendTile3,
        DangerType.EnemyExtendTile4,
        DangerType.EnemyExtendFictitious,
        DangerType.EnemyLevel23TileDown,
        DangerType.TurnTile,
        DangerType.EnemyTileWhite,
        DangerType.EnemyTileBlack,
        DangerType.PickDownLv25Cube,
        DangerType.PickDownLv25Cube1,
        DangerType.SimulationJumpTitle,
        DangerType.EnemyLv25CubeLive,
        DangerType.EnemyLv25CubeDie,
        DangerType.EnemyLv25MoveDici,
        DangerType.EnemyLv26Dici,
        DangerType.EnemyLv26DaDiShuLife,
        DangerType.EnemyLv26DaDiShuDie,
        DangerType.EnemySimulationDie,
        DangerType.EnemyLv34BigCane,
        DangerType.EnemyLv37Forward1Tile,
        DangerType.EnemyLv37Forward2Tile,
        DangerType.EnemyLv37Forward3Tile,
        DangerType.EnemyLv37Forward4Tile,
        DangerType.EnemyLv37Forward5Tile,
        DangerType.EnemyLv40LeftWall,
        DangerType.EnemyLv40RightWall,
        DangerType.EnemyLv40_5TileLeft,
        DangerType.EnemyLv40_5TileRight,
        DangerType.EnemyLv40_4TileLeft,
        DangerType.EnemyLv40_4TileRight,
        DangerType.EnemyLv40_3TileLeft,
        DangerType.EnemyLv40_3TileRight,
        DangerType.EnemyLv40_2TileLeft,
        DangerType.EnemyLv40_2TileRight,
        DangerType.EnemyLv44FlyLeft,
        DangerType.EnemyLv44FlyRight,
        DangerType.EnemyLv44Yellow,
        DangerType.EnemyLv44_RightBottom,
        DangerType.EnemyLv44_LeftBottom,
        DangerType.EnemyLv44_RightTop,
        DangerType.EnemyLv44_LeftTop,
        DangerType.EnemyLv46TileMoveLeft,
        DangerType.EnemyLv46TileMoveRight,
        DangerType.EnemyLv46TileMoveForword,
        DangerType.EnemyLv46TileMoveBack,
        DangerType.Enemy_703_Level57_Seesaw_LeftJump,
        DangerType.Enemy_704_Level57_Seesaw_RightJump,
        DangerType.Enemy_876_Level73_FlyInFloor_Left,
        DangerType.Enemy_877_Level73_FlyInFloor_Right,
        DangerType.Enemy_1039_Level87_FlipInTile,
        DangerType.Enemy_1222_FmLevel9_RotateScaleUpTile,
        DangerType.Enemy_1223_FmLevel9_RotateScaleUpTile02,
        DangerType.Enemy_1224_FmLevel13_PickUpTile,
        DangerType.Enemy_1225_FmLevel13_LeftwardTile,
        DangerType.Enemy_1226_FmLevel13_RightwardTile,
        DangerType.Enemy_1227_FmLevel13_LeftwardTile,
        DangerType.Enemy_1228_FmLevel13_RightwardTile,
    };

    /// <summary>
    /// Indexed by (int)DangerType. Values outside the table, negative ones included, never reach
    /// it: HasNoGround tests the range first and answers false.
    /// </summary>
    private static readonly bool[] NoGround = BuildNoGround();

    /// <summary>Whether an obstacle of this kind stands without a ground piece.</summary>
    public static bool HasNoGround(DangerType dangerType) =>
        (int)dangerType >= 0 && (int)dangerType < NoGround.Length && NoGround[(int)dangerType];

    private static bool[] BuildNoGround()
    {
        // Sized so that Null is the last valid index: if Null were 10, the table would have 11
        // entries, 0 to 10. Each listed kind must therefore have a value from 0 to Null, or the
        // write below throws and the class fails to initialize.
        var table = new bool[(int)DangerType.Null + 1];
        foreach (DangerType kind in NoGroundKinds)
        {
            table[(int)kind] = true;
        }
        return table;
    }
}
