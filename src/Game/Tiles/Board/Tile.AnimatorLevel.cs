/*
 * Registers the set-ups of the level obstacles, most of them built on TryCache, which looks up the
 * addition's TilePool, and PlainCached, which also straightens the addition and takes its clip
 * player. AddLevelSetups registers the plain kinds, then the rows that pair kinds with fixed
 * marks, then calls helpers for kinds whose marks or pose need more. Marks are row and column
 * offsets that the Mark methods add to the tile's Index. ShowWings then fits a piece's side walls
 * to the board. SetUpMarksOf reads the same rows for callers that want the marks without running a
 * set-up.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// The set-ups of the level obstacles: most take the parts the pools cached for the addition piece,
// pose it and mark the cells the obstacle covers.
public partial class Tile
{
    /// <summary>
    /// These kinds share one action, which calls PlainCached and nothing else: no cells are marked
    /// and no wings are fitted. A kind that needs either belongs in CachedMarkRows.
    /// </summary>
    private static readonly AnimType[] PlainCachedKinds =
    {
        AnimType.EnemyJumpFromL1, AnimType.EnemyJumpFromR1, AnimType.EnemyJumpFromL2, AnimType.EnemyJumpFromR2,
        AnimType.EnemyLeaningRiser, AnimType.EnemyMiracle, AnimType.EnemyLeaningTower, AnimType.EnemyCollapseTower,
        AnimType.EnemyTower, AnimType.EnemyFallHammerL, AnimType.EnemyFallHammerR, AnimType.EnemyTombstone,
        AnimType.EnemyGhost, AnimType.EnemyGhostL, AnimType.EnemyGhostR, AnimType.EnemyWitchSoup,
        AnimType.EnemySkeletonHand, AnimType.EnemySkeletonL, AnimType.EnemyPumpkinLantern, AnimType.EnemyUFO,
        AnimType.ChristmasTreeTo3D, AnimType.SnowManTo3D, AnimType.ChristmasManTo3D, AnimType.CakeManTo3D,
        AnimType.JingleDoorRing, AnimType.ChristmasMan3D, AnimType.SnowMan3D, AnimType.CakeManToLeft,
        AnimType.CakeManToRight, AnimType.GiftBallnoon, AnimType.EnemyPendulumL, AnimType.EnemyPendulumR,
        AnimType.EnemyStakesL, AnimType.EnemyStakesR, AnimType.EnemyBee, AnimType.EnemyGamePad,
        AnimType.EnemyPlane, AnimType.EnemyCube1, AnimType.EnemyCube3Pillar, AnimType.EnemyCube3,
        AnimType.EnemyCube6, AnimType.EnemyCube9, AnimType.EnemyCube4, AnimType.EnemyCubeHob,
        AnimType.EnemyCube5, AnimType.EnemyHalfround, AnimType.EnemyLv20Roller, AnimType.EnemyLevel23TileDown,
        AnimType.EnemyPoker1, AnimType.EnemyPoker2Left, AnimType.EnemyPoker2Right, AnimType.EnemyPoker3Left,
        AnimType.EnemyPoker3Right, AnimType.EnemyMagicDove, AnimType.EnemyPoker1Lean, AnimType.EnemyPokerTree,
        AnimType.EnemyPokerTreeSlider, AnimType.EnemyTileWhite, AnimType.EnemyTileBlack, AnimType.EnemyUmbrellaLeft,
        AnimType.EnemyUmbrellaRight, AnimType.EnemyPokerDoor, AnimType.EnemyBigJoker, AnimType.EnemySmallJoker,
        AnimType.EnemySoldierLeft, AnimType.EnemySoldierRight, AnimType.PickDownLv25Cube, AnimType.PickDownLv25Cube1,
        AnimType.EnemyLv25Brigde, AnimType.EnemyLv25Sound, AnimType.EnemyLv25XiaoBianLeft, AnimType.EnemyLv25XiaoBianRight,
        AnimType.EnemyLv25Tape, AnimType.EnemyLv25CubeLive, AnimType.EnemyLv25CubeDie, AnimType.EnemyLv25MoveDici,
        AnimType.EnemyLv25DownLightning, AnimType.PickDownLv69Cube, AnimType.PickDownLv69Cube1, AnimType.BeanLv25BrigdeUp,
        AnimType.BeanLv25BrigdeDown, AnimType.EnemyLv25CocountTree, AnimType.EnemyLv26Pillars1, AnimType.EnemyLv26Dici,
        AnimType.EnemyLv26God2, AnimType.EnemyLv26DaDiShuDie, AnimType.EnemyLv26Owl, AnimType.EnemyLv26Tree,
        AnimType.EnemyLv28BlackPlayer, AnimType.EnemyLv28PlayerLeft, AnimType.EnemyLv28PlayerRight, AnimType.BeanLv28SuperJump,
        AnimType.BeanLv28Button, AnimType.EnemyLv26DaDiShuLife, AnimType.BeanLv28BasketballStandsCenter, AnimType.EnemyLv30Corpse,
        AnimType.EnemyLv30WitchRight, AnimType.EnemyLv30SpiderDie, AnimType.EnemyLv30SpiderLife, AnimType.EnemyLv30Pumpkin,
        AnimType.EnemyLv30Vampire2, AnimType.EnemyLv30WitchLeft, AnimType.BeanLv30Cobweb, AnimType.EnemyLv32LightLeft,
        AnimType.EnemyLv32LightRight, AnimType.BeanLv34Jump1Tile, AnimType.EnemyLv34AirStart, AnimType.EnemyLv34AirPaintball,
        AnimType.EnemyLv34AirBell, AnimType.EnemyLv34AirSocks, AnimType.EnemyLv34BigCane, AnimType.EnemyLv34Lollipop,
        AnimType.EnemyLv34Tree1, AnimType.EnemyLv34SmallCane, AnimType.BeanLv34GiftBox, AnimType.EnemyLv37Forward1Tile,
        AnimType.EnemyLv37Forward2Tile, AnimType.EnemyLv37Forward3Tile, AnimType.EnemyLv37Forward4Tile, AnimType.EnemyLv37Forward5Tile,
        AnimType.EnemyLv37Frisbee, AnimType.EnemyLv37Pan, AnimType.EnemyLv37Sound, AnimType.EnemyLv40Column1,
        AnimType.EnemyLv40Column2, AnimType.EnemyLv40BackTriangle, AnimType.EnemyLv40Snake, AnimType.EnemyLv40LeftWall,
        AnimType.EnemyLv40RightWall, AnimType.EnemyLv40_5TileLeft, AnimType.EnemyLv40_5TileRight, AnimType.EnemyLv40_4TileLeft,
        AnimType.EnemyLv40_4TileRight, AnimType.EnemyLv40_3TileLeft, AnimType.EnemyLv40_3TileRight, AnimType.EnemyLv40_2TileLeft,
        AnimType.EnemyLv40_2TileRight, AnimType.EnemyLv42Column, AnimType.EnemyLv42Rise, AnimType.EnemyLv42ClownUp,
        AnimType.BeanLv44_Net, AnimType.BeanLv44_Hand, AnimType.EnemyLv44SlowPlayer, AnimType.EnemyLv44QuicklyPlayer,
        AnimType.EnemyLv44Flag, AnimType.EnemyLv44Trophy, AnimType.EnemyLv44Scoreboard, AnimType.EnemyLv44Scoreboard02,
        AnimType.EnemyLv44Scoreboard03, AnimType.EnemyLv44Scoreboard04, AnimType.EnemyLv44Scoreboard05, AnimType.EnemyLv44Scoreboard06,
        AnimType.EnemyLv44Triangular, AnimType.EnemyLv44FlyLeft, AnimType.EnemyLv44FlyRight, AnimType.EnemyLv44Red,
        AnimType.EnemyLv44Yellow, AnimType.EnemyLv46Light1, AnimType.EnemyLv46Light2, AnimType.EnemyLv46fan,
        AnimType.EnemyLv46DoubleTriangle, AnimType.EnemyLv46Triangle, AnimType.EnemyLv46Column1, AnimType.EnemyLv46Column2,
        AnimType.EnemyLv46Column3, AnimType.EnemyLv46Column4, AnimType.EnemyLv46Circle, AnimType.EnemyLv46JiguanNotAnimation,
        AnimType.EnemyLv46ColumnLeft, AnimType.EnemyLv46ColumnRight, AnimType.EnemyLv46Club1, AnimType.EnemyLv46Club2,
        AnimType.EnemyLv46ClubMoveLeft, AnimType.EnemyLv46ClubMoveRight, AnimType.EnemyLv46ClubMoveForword, AnimType.EnemyLv46ClubMoveBack,
        AnimType.EnemyLv46TileMoveLeft, AnimType.EnemyLv46TileMoveRight, AnimType.EnemyLv46TileMoveForword, AnimType.EnemyLv46TileMoveBack,
        AnimType.BeanLv48Fly, AnimType.Enemy_552_Level48sanjiao, AnimType.Enemy_553_Level48xingxing, AnimType.Enemy_554_Level48zhuzi,
        AnimType.Enemy_558_Level48sanjiao, AnimType.Enemy_559_Level48sanjiaoLeft, AnimType.Enemy_560_Level48ClubForward, AnimType.Enemy_566_Level48dunzi,
        AnimType.Enemy_568_Level48dunzi, AnimType.Enemy_569_Level48dunzi, AnimType.Enemy_571_Level48Downxing, AnimType.Enemy_572_Level48lowDunLeft,
        AnimType.Enemy_573_Level48lowDunRight, AnimType.Enemy_574_Level48hightDunLeft, AnimType.Enemy_575_Level48hightDunRight, AnimType.Enemy_578_Level48ClockLeft,
        AnimType.Enemy_579_Level48ClockRight, AnimType.Enemy_581_Level48sanjiaoRight, AnimType.Enemy_602_Level50_Cake, AnimType.Bean_604_Level50_PipeOut,
        AnimType.Enemy_605_Level50_String_3, AnimType.Enemy_606_Level50_String_Y, AnimType.Enemy_607_Level50_String_E, AnimType.Enemy_608_Level50_String_A,
        AnimType.Enemy_609_Level50_String_R, AnimType.Enemy_610_Level50_String_S, AnimType.Enemy_629_Level52_Dapao, AnimType.Enemy_631_Level52_Bianfu,
        AnimType.Enemy_641_Level52_Kulou1, AnimType.Enemy_643_Level52_Kulou2, AnimType.Enemy_663_Level52_Nanguatang, AnimType.Enemy_665_Level52_Nanguaguai_Left,
        AnimType.Enemy_667_Level52_Nanguaguai_Right, AnimType.Enemy_669_Level52_Nanguaguai_Forword, AnimType.Enemy_745_Level60_TowerLeft, AnimType.Enemy_746_Level60_TowerRight,
        AnimType.Enemy_753_Level60_VellmarFerrule, AnimType.Enemy_756_Level60_EyeballLight, AnimType.Enemy_807_Level69_PuzzleCube, AnimType.Enemy_811_Level69_MirroredPyramid,
        AnimType.Enemy_824_Level69_AscenderPillar01, AnimType.Enemy_825_Level69_AscenderPillar02, AnimType.Enemy_826_Level69_AscenderPillar03, AnimType.Enemy_876_Level73_FlyInFloor_Left,
        AnimType.Enemy_877_Level73_FlyInFloor_Right, AnimType.BeanLv79Invisible, AnimType.Enemy_942_Level79_Zhuzi01, AnimType.Enemy_943_Level79_Zhuzi02,
        AnimType.Enemy_944_Level79_Zhuzi03, AnimType.Enemy_946_Level79_Zhuzi05, AnimType.Enemy_947_Level79_Zhuzi06, AnimType.Enemy_948_Level79_Zhuzi07,
        AnimType.Enemy_951_Level79_Yuan_Right, AnimType.Enemy_959_Level79_Yuan_Left, AnimType.Enemy_1020_Level87_Zhuzi01, AnimType.Enemy_1021_Level87_Zhuzi02,
        AnimType.Enemy_1022_Level87_Fish01, AnimType.Enemy_1023_Level87_Fish02, AnimType.Enemy_1028_Level87_Coral01, AnimType.Enemy_1029_Level87_SeaHorse,
        AnimType.Enemy_1031_Level87_SeaWeed, AnimType.Enemy_1031_Level87_SeaWeed_Slider, AnimType.Enemy_1032_Level87_Coral02, AnimType.Enemy_1033_Level87_JellyFish,
        AnimType.Enemy_1034_Level87_Whale, AnimType.Enemy_1035_Level87_BlowFish01, AnimType.Enemy_1036_Level87_BlowFish02, AnimType.Enemy_1039_Level87_FlipInTile,
        AnimType.Enemy_1040_Level87_Bubbles, AnimType.Enemy_1222_FmLevel9_RotateScaleUpTile, AnimType.Enemy_1223_FmLevel9_RotateScaleUpTile02, AnimType.Enemy_1224_FmLevel13_PickUpTile,
        AnimType.Enemy_1225_FmLevel13_LeftwardTile, AnimType.Enemy_1226_FmLevel13_RightwardTile, AnimType.Enemy_1227_FmLevel13_LeftwardTile, AnimType.Enemy_1228_FmLevel13_RightwardTile,
        AnimType.Enemy_595_Level50_sanjiao, AnimType.Enemy_596_Level50_Monster, AnimType.Enemy_597_Level50_Dunzi,
    };

    /// <summary>
    /// Each row gives a list of kinds and the cells they mark, written as row offset, column offset
    /// and danger. For a tile at row 10, column 3, new(0, -2, ...) means row 10, column 1.
    /// AddLevelSetups and SetUpMarksOf both read this table, so an edit changes the board and the
    /// reported marks together. Keep a kind in one row: the lookup stops at the first match.
    /// Offsets (0, 0) mark the obstacle's own cell.
    /// </summary>
    private static readonly (AnimType[] Kinds, CellMark[] Marks)[] CachedMarkRows =
    {
        (new[] { AnimType.EnemyDoorOpen, AnimType.EnemyDoorClose },
            new CellMark[] { new(0, -2, DangerType.EnemyLv32LightLeft), new(0, 2, DangerType.EnemyLv32LightLeft), new(1, -1, DangerType.EnemyLv32LightLeft), new(1, 1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.RotateChristmasTree },
            new CellMark[] { new(0, -1, DangerType.Danger), new(0, 1, DangerType.Danger), new(1, 0, DangerType.Danger), new(-1, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv25SoundLeft },
            new CellMark[] { new(0, -1, DangerType.Danger), new(0, -2, DangerType.Danger), new(0, 1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv25SoundRight },
            new CellMark[] { new(0, 1, DangerType.Danger), new(0, 2, DangerType.Danger), new(0, -1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv25AirEye },
            new CellMark[] { new(2, 2, DangerType.Danger), new(2, -2, DangerType.Danger), new(-2, 2, DangerType.Danger), new(-2, -2, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv25Sound3 },
            new CellMark[] { new(0, 0, DangerType.Danger), new(0, 1, DangerType.Danger), new(0, -1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv25Spring },
            new CellMark[] { new(1, 0, DangerType.Danger), new(2, 0, DangerType.Danger), new(3, 0, DangerType.Danger), new(4, 0, DangerType.Danger), new(5, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv26Door, AnimType.EnemyLv26Castle, AnimType.EnemyLv26Pillars2, AnimType.EnemyLv28Wall, AnimType.EnemyLv28Wall2, AnimType.EnemyLv28Doors, AnimType.EnemyLv28Doors2, AnimType.EnemyLv30Vampire, AnimType.EnemyLv32Door },
            new CellMark[] { new(0, 1, DangerType.Danger), new(0, -1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv26God1 },
            new CellMark[] { new(-1, 1, DangerType.Danger), new(-1, -1, DangerType.Danger) }),
        (new[] { AnimType.BeanLv28BasketballStandsLeft },
            new CellMark[] { new(0, -1, DangerType.TallTree) }),
        (new[] { AnimType.BeanLv28BasketballStandsRight },
            new CellMark[] { new(0, 1, DangerType.TallTree) }),
        (new[] { AnimType.EnemyLv28HatPlayer },
            new CellMark[] { new(0, 0, DangerType.FloaterAir) }),
        (new[] { AnimType.EnemyLv28Tyre },
            new CellMark[] { new(4, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv30Frankenstein, AnimType.EnemyLv30Tombstone, AnimType.EnemyLv30Pumpkin2 },
            new CellMark[] { new(-1, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv30Door },
            new CellMark[] { new(0, 2, DangerType.TallTree), new(0, -2, DangerType.TallTree) }),
        (new[] { AnimType.EnemyLv30MoveAfterTile, AnimType.EnemyLv40PyramidBack },
            new CellMark[] { new(2, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv30MoveBeforeTile },
            new CellMark[] { new(-2, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv32AirWheel },
            new CellMark[] { new(0, 1, DangerType.FloaterAir), new(0, -1, DangerType.FloaterAir) }),
        (new[] { AnimType.EnemyLv32Cannon },
            new CellMark[] { new(-1, 0, DangerType.EnemyLv26Dici), new(-2, 0, DangerType.EnemyLv26Dici), new(-3, 0, DangerType.EnemyLv26Dici) }),
        (new[] { AnimType.EnemyLv34Lutou, AnimType.EnemyLv34Door2, AnimType.EnemyLv37Gear, AnimType.EnemyLv40Bug, AnimType.EnemyLv44AD, AnimType.EnemyLv46JiguanAnimation, AnimType.Enemy_551_Level48DoorDie, AnimType.Enemy_565_Level48CenterLeft, AnimType.Enemy_580_Level48baizhong, AnimType.Enemy_582_Level48CenterRight, AnimType.Enemy_601_Level50_DoorDie, AnimType.Enemy_752_Level60_LoweringArchway, AnimType.Enemy_754_Level60_SplittingTriangleArchway, AnimType.Enemy_757_Level60_LaserBarrier, AnimType.Enemy_818_Level69_ShiftingBlockRow01, AnimType.Enemy_945_Level79_Zhuzi04, AnimType.Enemy_950_Level79_Door_Down, AnimType.Enemy_1037_Level87_Submarine },
            new CellMark[] { new(0, 1, DangerType.Danger), new(0, -1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv34FirePlace, AnimType.Enemy_816_Level69_ShiftingBlockStack_Left, AnimType.Enemy_953_Level79_Box02, AnimType.Enemy_1027_Level87_Shark_Left },
            new CellMark[] { new(0, -1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv34Door1, AnimType.EnemyLv40Door, AnimType.EnemyLv46door, AnimType.EnemyLv46door2, AnimType.Enemy_550_Level48DoorLife, AnimType.Enemy_600_Level50_Door },
            new CellMark[] { new(0, 1, DangerType.EnemyLv32LightLeft), new(0, -1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv34FatherChristmas },
            new CellMark[] { new(1, 1, DangerType.Danger), new(-1, -1, DangerType.Danger), new(1, -1, DangerType.Danger), new(-1, 1, DangerType.Danger), new(0, 1, DangerType.Danger), new(0, -1, DangerType.Danger), new(1, 0, DangerType.Danger), new(-1, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv34GiftBox2 },
            new CellMark[] { new(0, 1, DangerType.Danger), new(0, -1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv34LollipopRight, AnimType.EnemyLv42MonocycleRight },
            new CellMark[] { new(0, 2, DangerType.EnemyLv26Dici) }),
        (new[] { AnimType.EnemyLv34LollipopLeft, AnimType.EnemyLv42MonocycleLeft },
            new CellMark[] { new(0, -2, DangerType.EnemyLv26Dici) }),
        (new[] { AnimType.EnemyLv37RobotLeft, AnimType.EnemyLv37KeyboardLeft, AnimType.EnemyLv40PyramidLeft, AnimType.EnemyLv40_CrossLeft, AnimType.EnemyLv42PendulumLeft, AnimType.EnemyLv42TrojanLeft, AnimType.Enemy_560_Level48ClubLeft, AnimType.Enemy_577_Level48zhuziRight, AnimType.Enemy_750_Level60_ArrowSignLeft },
            new CellMark[] { new(0, -1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv37RobotRight, AnimType.EnemyLv37KeyboardRight, AnimType.EnemyLv40PyramidRight, AnimType.EnemyLv40_CrossRight, AnimType.EnemyLv42PendulumRight, AnimType.EnemyLv42TrojanRight, AnimType.Enemy_560_Level48ClubRight, AnimType.Enemy_567_Level48dunzi, AnimType.Enemy_576_Level48zhuziLeft, AnimType.Enemy_749_Level60_ArrowSignRight },
            new CellMark[] { new(0, 1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv37Door },
            new CellMark[] { new(0, 1, DangerType.TallTree), new(0, -1, DangerType.TallTree), new(0, 2, DangerType.TallTree), new(0, -2, DangerType.TallTree) }),
        (new[] { AnimType.EnemyLv40Eye, AnimType.Enemy_556_Level48clockLeft, AnimType.Enemy_563_Level48Left, AnimType.Enemy_570_Level48dunzi },
            new CellMark[] { new(0, 1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv40Triangle },
            new CellMark[] { new(0, 2, DangerType.Danger), new(0, -2, DangerType.Danger), new(1, 2, DangerType.Danger), new(1, -2, DangerType.Danger), new(-1, 2, DangerType.Danger), new(-1, -2, DangerType.Danger), new(-1, 0, DangerType.EnemyLv32LightLeft), new(1, 0, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv42ThreeGlass },
            new CellMark[] { new(0, -1, DangerType.Danger), new(0, 1, DangerType.Danger), new(2, 0, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv42FieryRings },
            new CellMark[] { new(1, -1, DangerType.EnemyLv32LightLeft), new(1, 1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv42Door },
            new CellMark[] { new(0, -1, DangerType.EnemyLv32LightLeft), new(0, -2, DangerType.EnemyLv32LightLeft), new(0, 1, DangerType.EnemyLv32LightLeft), new(0, 2, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.EnemyLv44TriangularLeft },
            new CellMark[] { new(1, -1, DangerType.Danger) }),
        (new[] { AnimType.EnemyLv44TriangularRight },
            new CellMark[] { new(1, 1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_555_Level48door },
            new CellMark[] { new(1, -1, DangerType.EnemyLv32LightLeft), new(1, 1, DangerType.EnemyLv32LightLeft), new(1, 0, DangerType.FloaterAir), new(-1, 1, DangerType.EnemyLv32LightLeft), new(-1, -1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.Enemy_557_Level48clockRight, AnimType.Enemy_564_Level48Right },
            new CellMark[] { new(0, -1, DangerType.EnemyLv32LightLeft) }),
        (new[] { AnimType.Enemy_611_Level50_3Years },
            new CellMark[] { new(0, -1, DangerType.EnemyLv32LightLeft), new(1, -1, DangerType.EnemyLv32LightLeft), new(1, 0, DangerType.EnemyLv32LightLeft), new(1, 1, DangerType.Danger), new(0, 1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_743_Level60_MixingConsole },
            new CellMark[] { new(1, 0, DangerType.Danger) }),
        (new[] { AnimType.Enemy_744_Level60_LevitatingWheel, AnimType.Enemy_747_Level60_ScanningGate, AnimType.Enemy_751_Level60_RisingArchway, AnimType.Enemy_814_Level69_Door_Up, AnimType.Enemy_1024_Level87_Door_Up },
            new CellMark[] { new(0, -1, DangerType.TallTree), new(0, 1, DangerType.TallTree) }),
        (new[] { AnimType.Enemy_755_Level60_Droid },
            new CellMark[] { new(-1, 0, DangerType.Danger) }),
        (new[] { AnimType.Enemy_808_Level69_Eye, AnimType.Enemy_817_Level69_ShiftingBlockStack_Right, AnimType.Enemy_952_Level79_Box01, AnimType.Enemy_1026_Level87_Shark_Right },
            new CellMark[] { new(0, 1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_809_Level69_Semicircle_Right },
            new CellMark[] { new(0, 1, DangerType.Danger), new(0, 2, DangerType.Danger) }),
        (new[] { AnimType.Enemy_810_Level69_Semicircle_Left },
            new CellMark[] { new(0, -1, DangerType.Danger), new(0, -2, DangerType.Danger) }),
        (new[] { AnimType.Enemy_812_Level69_StringPiston },
            new CellMark[] { new(-1, 0, DangerType.Danger), new(-2, 0, DangerType.Danger), new(-3, 0, DangerType.Danger) }),
        (new[] { AnimType.Enemy_813_Level69_RollInBox },
            new CellMark[] { new(1, 0, DangerType.Danger), new(-1, 0, DangerType.Danger), new(-3, 0, DangerType.Danger), new(0, 1, DangerType.Danger), new(0, -1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_819_Level69_ShiftingBlockRow02 },
            new CellMark[] { new(0, 2, DangerType.Danger), new(0, -2, DangerType.Danger) }),
        (new[] { AnimType.Enemy_820_Level69_ShiftingBlockRow_Formation },
            new CellMark[] { new(0, 2, DangerType.Danger), new(0, -2, DangerType.Danger), new(-3, 1, DangerType.Danger), new(-3, -1, DangerType.Danger), new(-3, 0, DangerType.Danger) }),
        (new[] { AnimType.Enemy_821_Level69_LaunchingDrawer_Right },
            new CellMark[] { new(0, 1, DangerType.Danger), new(0, 3, DangerType.Danger) }),
        (new[] { AnimType.Enemy_822_Level69_LaunchingDrawer_Left },
            new CellMark[] { new(0, -1, DangerType.Danger), new(0, -3, DangerType.Danger) }),
        (new[] { AnimType.Enemy_954_Level79_Box03 },
            new CellMark[] { new(1, 0, DangerType.Danger), new(1, 1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_955_Level79_Box04 },
            new CellMark[] { new(1, 0, DangerType.Danger), new(1, -1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_956_Level79_Box05 },
            new CellMark[] { new(0, -1, DangerType.Danger), new(-1, -1, DangerType.Danger), new(0, 1, DangerType.Danger), new(-1, 1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_957_Level79_Box06 },
            new CellMark[] { new(0, 2, DangerType.Danger), new(0, -2, DangerType.Danger), new(1, 0, DangerType.TallTree), new(1, 2, DangerType.TallTree), new(1, -2, DangerType.TallTree), new(1, 1, DangerType.FloaterAir), new(1, -1, DangerType.FloaterAir) }),
        (new[] { AnimType.Enemy_958_Level79_Box07 },
            new CellMark[] { new(0, 2, DangerType.Danger), new(0, -2, DangerType.Danger), new(1, 0, DangerType.Danger), new(1, 2, DangerType.Danger), new(1, -2, DangerType.Danger), new(1, 1, DangerType.Danger), new(1, -1, DangerType.Danger) }),
        (new[] { AnimType.Enemy_1030_Level87_Dolphin },
            new CellMark[] { new(0, 2, DangerType.Danger) }),
        (new[] { AnimType.Enemy_1038_Level87_SeaShell },
            new CellMark[] { new(1, 0, DangerType.Danger) }),
    };
    /// <summary>
    /// Repeats the four marks that the table above also holds for EnemyLv42Door. That kind has its
    /// own set-up because of its emitter, and both the set-up and SetUpMarksOf use this array, so
    /// keep the two lists alike.
    /// </summary>
    private static readonly CellMark[] Lv42DoorMarks =
        { new(0, -1, DangerType.EnemyLv32LightLeft), new(0, -2, DangerType.EnemyLv32LightLeft), new(0, 1, DangerType.EnemyLv32LightLeft), new(0, 2, DangerType.EnemyLv32LightLeft) };

    /// <summary>
    /// The cells a kind's plain set-up marks dangerous, whether or not its piece is cached (none for a kind
    /// whose set-up marks nothing this way): what the level tools take for the cells beside an obstacle.
    /// </summary>
    public static IReadOnlyList<CellMark> SetUpMarksOf(AnimType kind)
    {
        // Answered before the table is searched, so the result is the very array that the door's
        // own set-up marks from.
        if (kind == AnimType.EnemyLv42Door)
        {
            return Lv42DoorMarks;
        }
        foreach ((AnimType[] kinds, CellMark[] marks) in CachedMarkRows)
        {
            if (Array.IndexOf(kinds, kind) >= 0)
            {
                // Returns the shared array, not a copy, which is why the return type is read-only:
                // writing to it would change the marks of later set-ups.
                return marks;
            }
        }
        // Kinds from AddChosenMarkSetups also end here and report no cells, although their set-ups
        // do mark some. Their marks depend on the kind or the floor and are not held in the table.
        return Array.Empty<CellMark>();
    }

    /// <summary>
    /// Registers the groups in turn, starting with the two tables. EnemyLv42Door is passed to Set
    /// twice, first by its table row and then by its own set-up, so the order of these calls
    /// matters for that kind.
    /// </summary>
    private static void AddLevelSetups(AnimatorSetup?[] t)
    {
        var plain = new AnimatorSetup(x => x.PlainCached());
        Set(t, plain, PlainCachedKinds);
        foreach ((AnimType[] kinds, CellMark[] marks) in CachedMarkRows)
        {
            // The loop variables are new on each pass, so each action keeps the marks of its own
            // row.
            Set(t, new AnimatorSetup(x =>
            {
                // The result is ignored on purpose: the cells must be marked even when the
                // addition has no cached parts, as the danger belongs to the board and not to the
                // look.
                x.PlainCached();
                x.Mark(marks);
                x.ShowWings();
            }), kinds);
        }
        Set(t, new AnimatorSetup(x =>
        {
            // The && makes sure m_tilePool is read only after TryCache has just filled it. On
            // failure, or when the pool holds no emitter, AnimParticleSystem stays as it was.
            if (x.PlainCached() && x.m_tilePool!.AnimParticleSystem is ParticleEmitter e)
            {
                x.AnimParticleSystem = e;
                // The door's effect starts switched off.
                Switch(e, false);
            }
            x.Mark(Lv42DoorMarks);
            x.ShowWings();
        }), AnimType.EnemyLv42Door);

        // These helpers take kinds that one fixed row cannot describe: marks that vary with kind
        // or floor, another pose, or other parts to fetch.
        AddChosenMarkSetups(t);
        AddSnakeSetups(t);
        AddCachedPartSetups(t);
        AddRotationOnlySetups(t);
        AddOtherLevelSetups(t);
    }

    /// <summary>Takes the addition's cached parts into <see cref="m_tilePool"/>; false when it has none.</summary>
    private bool TryCache()
    {
        // The lookup goes by the addition's Transform. When there is no addition or no entry,
        // m_tilePool is not cleared and may still hold an earlier pool, so callers test the result
        // before they read it.
        if (AdditionTransform is Transform a && GameManager.additionDic.TryGetValue(a, out TilePool? pool))
        {
            m_tilePool = pool;
            return true;
        }
        return false;
    }

    /// <summary>The plain cached set-up: the addition straight and the cached clip player.</summary>
    private bool PlainCached()
    {
        // On failure the addition's pose and the clip player are left alone. Callers that go on
        // regardless, such as the table's set-ups, rely on marking alone then.
        if (!TryCache())
        {
            return false;
        }
        Turn(AdditionTransform, 0f, 0f, 0f);
        newAnimTrasFromAnimation = m_tilePool!.newAnimTrasFromAnimation;
        return true;
    }

    // The levers share one piece, turned across or along the track: each marks the two cells its arm lies on.
    private static readonly CellMark[] VerticalLeverMarks = { new(-1, 0, DangerType.EnemyLv26Dici), new(1, 0, DangerType.EnemyLv26Dici) };
    /// <summary>
    /// Offsets are row first, then column: this lever spans the columns on both sides of the tile,
    /// while the vertical one spans the rows before and after it.
    /// </summary>
    private static readonly CellMark[] HorizontalLeverMarks = { new(0, 1, DangerType.EnemyLv26Dici), new(0, -1, DangerType.EnemyLv26Dici) };
    /// <summary>
    /// The net covers one column on either side in its own row. For a tile in column 2 these are
    /// columns 1 and 3.
    /// </summary>
    private static readonly CellMark[] NetMarks = { new(0, 1, DangerType.TallTree), new(0, -1, DangerType.TallTree) };

    /// <summary>
    /// A piece drawn across the cells its marks make deadly beside it (a door's walls, a snake's body, a
    /// lever's arm: its "wings", one child per cell at its column and row offset) keeps them square to
    /// the board however the piece is turned, and shows each only where the board has that cell and,
    /// given <paramref name="marks"/>, only where one of them lies (a look: the marks are made as before).
    /// </summary>
    private void ShowWings(CellMark[]? marks = null)
    {
        // a piece that moves by its clip holds its parts a level or two down
        Transform? wings = AdditionTransform == null ? null : Deep(AdditionTransform, Level.Templates.DoorTemplates.Wings);
        // Most pieces need no wings, so a missing child simply ends the call. That lets the
        // table's set-ups call this for each of their kinds without a test.
        if (wings == null)
        {
            return;
        }
        // the piece turns with its ground (an edge tile's skirt faces out); its walls keep to the board's columns
        wings.Rotation = Transform.Rotation;
        // Each direct child is one wall. Its local x gives the column offset and its local y the
        // row offset, in whole cells, so the model's layout has to agree with the marks.
        for (int i = 0; i < wings.ChildCount; i++)
        {
            Transform wall = wings.GetChild(i);
            // Rounded because positions are floats: 0.98 counts as 1, where a plain cast would
            // give 0 and put the wall in the wrong column.
            int dz = (int)MathF.Round(wall.LocalPosition.X);
            int column = Index.z + dz;
            // A wall shows if its column lies from 0 to Width - 1. On a tile in column 0, a wall
            // at offset -1 gets column -1 and is switched off. When marks are given, the offset
            // must also be among them, except for the wall at (0, 0), which stands on the tile
            // itself and is kept without a mark. SetActive is called for both outcomes, so a wall
            // hidden earlier comes back when the piece is set up elsewhere.
            wall.GameObject.SetActive(column >= 0 && column < SmartBoard.Width
                && (marks is null || (dz == 0 && (int)MathF.Round(wall.LocalPosition.Y) == 0) || Marks(marks, (int)MathF.Round(wall.LocalPosition.Y), dz)));
        }
    }

    /// <summary>
    /// Compares the offsets and ignores the danger kind, since a wall is drawn whatever sort of
    /// danger its cell holds. An empty list gives false.
    /// </summary>
    private static bool Marks(CellMark[] marks, int dy, int dz)
    {
        foreach (CellMark m in marks)
        {
            if (m.Dy == dy && m.Dz == dz)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Depth-first search below t; t itself is not tested. It returns null when no descendant has
    /// the name.
    /// </summary>
    private static Transform? Deep(Transform t, string name)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            Transform child = t.GetChild(i);
            if (child.Name == name)
            {
                return child;
            }
            // A child's whole subtree is searched before its next sibling, so a match deep under
            // the first child wins over a direct child that comes later. Names should therefore be
            // unique within a piece.
            if (Deep(child, name) is Transform found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Turns offsets into board cells by adding the tile's Index. At row 10, column 2, the mark (1,
    /// -1) becomes row 11, column 1. Offsets past the board's edge are passed on unchanged, and
    /// marks are applied in list order.
    /// </summary>
    private void Mark(CellMark[] marks)
    {
        foreach (CellMark m in marks)
        {
            SetAppointTileDanger(Index.y + m.Dy, Index.z + m.Dz, m.Kind);
        }
    }

    /// <summary>
    /// The short form for cells that share one danger: the numbers are pairs of row and column
    /// offset. The call with 3, 0, 4, -1 marks (3, 0) and (4, -1).
    /// </summary>
    private void Mark(DangerType kind, params int[] cells)
    {
        // Testing i + 1 keeps the second read of a pair inside the array. A leftover single number
        // is ignored, and an empty list marks nothing.
        for (int i = 0; i + 1 < cells.Length; i += 2)
        {
            SetAppointTileDanger(Index.y + cells[i], Index.z + cells[i + 1], kind);
        }
    }

    /// <summary>
    /// Same pairs as the Mark above, but they go to the second floor through its own danger type. A
    /// cell marked here is not marked on the ground by this call.
    /// </summary>
    private void MarkSecond(SecondDangerType kind, params int[] cells)
    {
        for (int i = 0; i + 1 < cells.Length; i += 2)
        {
            SetAppointSecondTileDanger(Index.y + cells[i], Index.z + cells[i + 1], kind);
        }
    }

    /// <summary>
    /// Holds the kinds whose marks are picked when the set-up runs, either from animType or from
    /// the floor the tile is on. None of these actions calls ShowWings.
    /// </summary>
    private static void AddChosenMarkSetups(AnimatorSetup?[] t)
    {
        Set(t, new AnimatorSetup(x =>
        {
            x.PlainCached();
            // The three skeleton kinds match neither branch, so they get the cached set-up and no
            // marks.
            if (x.animType == AnimType.EnemyGhostFormation1)
            {
                // The ghosts form a diamond ahead of the tile. For a tile at row 10, column 2 the
                // cells are (13, 2), (14, 1), (14, 3) and (15, 2).
                x.Mark(DangerType.Danger, 3, 0, 4, -1, 4, 1, 5, 0);
            }
            else if (x.animType == AnimType.EnemyGhostFormation2)
            {
                // The same diamond stretched along the track: its tips lie two rows from the
                // middle row instead of one, at offsets 2 and 6.
                x.Mark(DangerType.Danger, 2, 0, 4, -1, 4, 1, 6, 0);
            }
        }), AnimType.EnemySkeletonR, AnimType.EnemySkeleton1, AnimType.EnemySkeleton2, AnimType.EnemyGhostFormation1, AnimType.EnemyGhostFormation2);

        Set(t, new AnimatorSetup(x =>
        {
            x.PlainCached();
            // The cards share an action but differ in width. EnemyChrisCard_Tree has no case, so
            // it marks no neighbouring cells.
            switch (x.animType)
            {
                case AnimType.EnemyChrisCard_Snowman:
                case AnimType.EnemyChrisCard_Reindeer:
                case AnimType.EnemyChrisCard_SantaClaus:
                    x.Mark(DangerType.Danger, 0, -1, 0, 1);
                    break;
                case AnimType.EnemyChrisCard_Spirit:
                    x.Mark(DangerType.Danger, 0, -2, 0, 2, 0, -1, 0, 1);
                    break;
                case AnimType.EnemyChrisCard_GingerbreadMan:
                    // This card is lopsided: two columns on the lower side but one on the higher,
                    // so its list cannot be merged with the even ones above.
                    x.Mark(DangerType.Danger, 0, -2, 0, -1, 0, 1);
                    break;
                case AnimType.EnemyChrisCard_Environmental:
                    x.Mark(DangerType.Danger, 0, 1);
                    break;
            }
        }), AnimType.EnemyChrisCard_Tree, AnimType.EnemyChrisCard_Snowman, AnimType.EnemyChrisCard_Spirit, AnimType.EnemyChrisCard_GingerbreadMan,
            AnimType.EnemyChrisCard_Reindeer, AnimType.EnemyChrisCard_Environmental, AnimType.EnemyChrisCard_SantaClaus);

        // Builds one set-up for a kind that can stand on either floor. The offsets are the same
        // for both; only the kind of danger and the marking method differ. The choice is made
        // inside the action because IsSecondFloor belongs to the tile and is not known at
        // registration. The cells array is captured and shared by the tiles of that kind, so it
        // must stay unchanged.
        void ByFloor(AnimType kind, SecondDangerType second, DangerType ground, params int[] cells) =>
            Set(t, new AnimatorSetup(x =>
            {
                x.PlainCached();
                if (x.IsSecondFloor)
                {
                    x.MarkSecond(second, cells);
                }
                else
                {
                    x.Mark(ground, cells);
                }
            }), kind);

        // The two mirrored kinds mark one cell diagonally ahead: from row 10, column 2, the Right
        // one marks (11, 1) and the Left one (11, 3).
        ByFloor(AnimType.Enemy_633_Level52_Guiwawa_Right, SecondDangerType.NotJumpToDeath, DangerType.Danger, 1, -1);
        ByFloor(AnimType.Enemy_635_Level52_Guiwawa_Left, SecondDangerType.NotJumpToDeath, DangerType.Danger, 1, 1);
        // The Left kinds reach one column down in their own row, and the Right kinds in the next
        // loop one column up. A new kind has to join the list that matches its side.
        foreach (AnimType k in new[] { AnimType.Enemy_637_Level52_Nanguaren_Left, AnimType.Enemy_649_Level52_Hand_Left, AnimType.Enemy_653_Level52_Dianju_Left })
        {
            ByFloor(k, SecondDangerType.NotJumpToDeath, DangerType.Danger, 0, -1);
        }
        foreach (AnimType k in new[] { AnimType.Enemy_639_Level52_Nanguaren_Right, AnimType.Enemy_651_Level52_Hand_Right, AnimType.Enemy_655_Level52_Dianju_Right })
        {
            ByFloor(k, SecondDangerType.NotJumpToDeath, DangerType.Danger, 0, 1);
        }
        // These doors block the columns on both sides and leave their own cell unmarked. On the
        // second floor they use RollOnDeath, where the kinds above use NotJumpToDeath.
        foreach (AnimType k in new[] { AnimType.Enemy_657_Level52_Door1, AnimType.Enemy_659_Level52_Door2, AnimType.Enemy_661_Level52_Door3,
                     AnimType.Enemy_815_Level69_Door_Down, AnimType.Enemy_949_Level79_Door_Up, AnimType.Enemy_1025_Level87_Door_Down })
        {
            ByFloor(k, SecondDangerType.RollOnDeath, DangerType.Danger, 0, 1, 0, -1);
        }
        // The two fans share their danger on each floor and differ in side alone: the Left one
        // marks column + 1, the Right one column - 1.
        ByFloor(AnimType.Enemy_599_Level50_ShanziLeft, SecondDangerType.RollOnDeath, DangerType.Enemy_598_Level50_ShanziRight, 0, 1);
        ByFloor(AnimType.Enemy_598_Level50_ShanziRight, SecondDangerType.RollOnDeath, DangerType.Enemy_598_Level50_ShanziRight, 0, -1);

        Set(t, new AnimatorSetup(x =>
        {
            x.PlainCached();
            if (x.IsSecondFloor)
            {
                // Covers five cells: the star's own, the next row's three and the one beside it at
                // column - 1. One danger suits them all here, so a single call is enough.
                x.MarkSecond(SecondDangerType.RollOnDeath, 0, -1, 1, -1, 1, 0, 1, 1, 0, 0);
            }
            else
            {
                // The ground version covers the same five cells, but (1, 1) has a different danger
                // from the rest. A Mark call carries one danger, so the list is split; an offset
                // changed here should be changed in the upper list too.
                x.Mark(DangerType.EnemyLv32LightLeft, 0, -1, 1, -1, 1, 0);
                x.Mark(DangerType.Danger, 1, 1);
                x.Mark(DangerType.EnemyLv32LightLeft, 0, 0);
            }
        }), AnimType.Enemy_612_Level50_star);
    }

    /// <summary>
    /// Registers one action per row of SnakeRows, which supplies the kind, the lift and the marks.
    /// The snakes do not use PlainCached because it would turn the addition to zero, and they need
    /// their own pose.
    /// </summary>
    private static void AddSnakeSetups(AnimatorSetup?[] t)
    {
        foreach ((AnimType kind, float lift, CellMark[] marks) in SnakeRows())
        {
            Set(t, new AnimatorSetup(x =>
            {
                // Without cached parts this returns before Mark, so such a snake marks no cells.
                // The table's set-ups differ here: they mark in either case.
                if (!x.TryCache())
                {
                    return;
                }
                x.newAnimTrasFromAnimation = x.m_tilePool!.newAnimTrasFromAnimation;
                Turn(x.AdditionTransform, 90f, 180f, 0f);
                // The lift goes into the third coordinate, and x and y are reset to zero. It
                // varies by kind, while the rotation above is the same for the whole group.
                Place(x.AdditionTransform, 0f, 0f, lift);
                x.Mark(marks);
                // Called without marks, so a body piece is hidden only where its column lies off
                // the board. It follows the turn because it then sets the wings' rotation from the
                // tile's, which undoes the addition's turn for them.
                x.ShowWings();
            }), kind);
        }
    }
}
