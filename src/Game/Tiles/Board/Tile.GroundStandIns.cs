using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>
    /// Addition pieces that stand in for the ground: on a tile without a ground piece they hang
    /// straight under the root.
    /// </summary>
    public static readonly IReadOnlySet<PrefabName> GroundStandIns = new HashSet<PrefabName>
    {
        PrefabName.EnemyFloaterAirFallGround, PrefabName.RoadUp,
        PrefabName.EnemyExtendTile1, PrefabName.EnemyExtendTile2, PrefabName.EnemyExtendTile3, PrefabName.EnemyExtendTile4,
        PrefabName.EnemyLevel23TileDown, PrefabName.TurnTile, PrefabName.EnemyTileWhite, PrefabName.EnemyTileBlack,
        PrefabName.PickDownLv25Cube, PrefabName.PickDownLv25Cube1, PrefabName.SimulationJumpTitle,
        PrefabName.EnemyLv25CubeLive, PrefabName.EnemyLv25CubeDie, PrefabName.EnemyLv25MoveDici, PrefabName.EnemyLv26Dici,
        PrefabName.EnemyLv26DaDiShuLife, PrefabName.EnemyLv26DaDiShuDie, PrefabName.EnemySimulationDie,
        PrefabName.BeanBack6Tile, PrefabName.BeanLv34Jump1Tile, PrefabName.EnemyLv34BigCane,
        PrefabName.EnemyLv37Forward1Tile, PrefabName.EnemyLv37Forward2Tile, PrefabName.EnemyLv37Forward3Tile,
        PrefabName.EnemyLv37Forward4Tile, PrefabName.EnemyLv37Forward5Tile,
        PrefabName.EnemyLv40LeftWall, PrefabName.EnemyLv40RightWall,
        PrefabName.EnemyLv40_5TileLeft, PrefabName.EnemyLv40_5TileRight, PrefabName.EnemyLv40_4TileLeft, PrefabName.EnemyLv40_4TileRight,
        PrefabName.EnemyLv40_3TileLeft, PrefabName.EnemyLv40_3TileRight, PrefabName.EnemyLv40_2TileLeft, PrefabName.EnemyLv40_2TileRight,
        PrefabName.BeanLv42ClownDown, PrefabName.EnemyLv44FlyLeft, PrefabName.EnemyLv44FlyRight, PrefabName.EnemyLv44Yellow,
        PrefabName.EnemyLv44_RightBottom, PrefabName.EnemyLv44_LeftBottom, PrefabName.EnemyLv44_RightTop, PrefabName.EnemyLv44_LeftTop,
        PrefabName.BeanDouableJumpTile, PrefabName.Enemy_703_Level57_Seesaw_LeftJump, PrefabName.Enemy_704_Level57_Seesaw_RightJump,
        PrefabName.PickDownLv69Cube, PrefabName.PickDownLv69Cube1,
        PrefabName.Enemy_876_Level73_FlyInFloor_Left, PrefabName.Enemy_877_Level73_FlyInFloor_Right,
        PrefabName.Enemy_1039_Level87_FlipInTile,
        PrefabName.Enemy_1222_FmLevel9_RotateScaleUpTile, PrefabName.Enemy_1223_FmLevel9_RotateScaleUpTile02,
        PrefabName.Enemy_1224_FmLevel13_PickUpTile, PrefabName.Enemy_1225_FmLevel13_LeftwardTile,
        PrefabName.Enemy_1226_FmLevel13_RightwardTile, PrefabName.Enemy_1227_FmLevel13_LeftwardTile,
        PrefabName.Enemy_1228_FmLevel13_RightwardTile,
    };
}
