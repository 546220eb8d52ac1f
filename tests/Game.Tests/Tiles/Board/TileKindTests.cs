/*
 * Pins the numeric values of the tile enumerations, because other code stores and compares them as
 * plain numbers. One theory checks single members against a table of quoted numbers, while two
 * facts check the shape of whole enumerations: no gaps, no shared values and the expected last
 * member. AssertContiguous does the shape check for each enumeration that runs from zero without a
 * hole. Inserting a member in the middle shifts the later ones and fails here, before a stored
 * number can silently come to mean another kind.
 */
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>
/// The kind numbers are stored in tables (kill rules, sound limiter, animation dispatch, tile
/// construction), so the enumerations must keep the exact numbering the builders quote.
/// </summary>
public sealed class TileKindTests
{
    // Kinds and codes with the numbers the segment builder and danger spreading quote.
    public static readonly TheoryData<Enum, int> Quoted = new()
    {
        { TileVal.MoveJumpLeft, 219 },
        { TileVal.MoveJumpRight, 220 },
        { TileVal.BeanLv34Jump1Tile, 397 },
        { Tile.DangerType.Riser, 3 },
        { Tile.DangerType.RiserSlider, 4 },
        { Tile.DangerType.BeanBack6Tile, 222 },
        { Tile.DangerType.BeanDouableJumpTile, 405 },
        { Tile.DangerType.BeanLv42ClownDown, 316 },
        { Tile.AnimType.GroundTileLeft, 261 },
        { Tile.AnimType.GroundTileRight, 262 },
        { Tile.AnimType.GroundTileBefore, 288 },
        { Tile.AnimType.GroundTileAfter, 289 },
        { Tile.DangerType.EnemyLv44Red, 336 },
        { Tile.DangerType.EnemyLv25Brigde, 170 },
        { Tile.DangerType.EnemyLv25Sound, 171 },
        { Tile.DangerType.EnemyLv26God2, 199 },
        { Tile.DangerType.Enemy_1040_Level87_Bubbles, 529 },
        { Tile.DangerType.EnemyLv87GunLun, 530 },
        { Tile.DangerType.EnemyHalfround, 143 },
        { Tile.DangerType.FloaterGround, 5 },
        { Tile.DangerType.Heat, 1 },
        { Tile.DangerType.Danger, 0 },
        { Tile.DangerType.TallTree, 15 },
        { Tile.DangerType.Null, 538 },
        { Tile.DangerType.Turret, 33 },
        { Tile.DangerType.Switcher, 35 },
        // The 61 obstacle kinds whose tiles get no ground at all.
        { Tile.DangerType.FloaterAir, 6 },
        { Tile.DangerType.EnemyFloaterAirFallGround, 51 },
        { Tile.DangerType.RoadUp, 64 },
        { Tile.DangerType.EnemyExtendTile1, 119 },
        { Tile.DangerType.EnemyExtendTile2, 120 },
        { Tile.DangerType.EnemyExtendTile3, 121 },
        { Tile.DangerType.EnemyExtendTile4, 122 },
        { Tile.DangerType.EnemyExtendFictitious, 123 },
        { Tile.DangerType.EnemyLevel23TileDown, 142 },
        { Tile.DangerType.TurnTile, 144 },
        { Tile.DangerType.EnemyTileWhite, 157 },
        { Tile.DangerType.EnemyTileBlack, 158 },
        { Tile.DangerType.PickDownLv25Cube, 168 },
        { Tile.DangerType.PickDownLv25Cube1, 169 },
        { Tile.DangerType.SimulationJumpTitle, 172 },
        { Tile.DangerType.EnemyLv25CubeLive, 179 },
        { Tile.DangerType.EnemyLv25CubeDie, 180 },
        { Tile.DangerType.EnemyLv25MoveDici, 181 },
        { Tile.DangerType.EnemyLv26Dici, 198 },
        { Tile.DangerType.EnemyLv26DaDiShuLife, 200 },
        { Tile.DangerType.EnemyLv26DaDiShuDie, 201 },
        { Tile.DangerType.EnemySimulationDie, 219 },
        { Tile.DangerType.EnemyLv34BigCane, 253 },
        { Tile.DangerType.EnemyLv37Forward1Tile, 268 },
        { Tile.DangerType.EnemyLv37Forward2Tile, 269 },
        { Tile.DangerType.EnemyLv37Forward3Tile, 270 },
        { Tile.DangerType.EnemyLv37Forward4Tile, 271 },
        { Tile.DangerType.EnemyLv37Forward5Tile, 272 },
        { Tile.DangerType.EnemyLv40LeftWall, 294 },
        { Tile.DangerType.EnemyLv40RightWall, 295 },
        { Tile.DangerType.EnemyLv40_5TileLeft, 296 },
        { Tile.DangerType.EnemyLv40_5TileRight, 297 },
        { Tile.DangerType.EnemyLv40_4TileLeft, 298 },
        { Tile.DangerType.EnemyLv40_4TileRight, 299 },
        { Tile.DangerType.EnemyLv40_3TileLeft, 300 },
        { Tile.DangerType.EnemyLv40_3TileRight, 301 },
        { Tile.DangerType.EnemyLv40_2TileLeft, 302 },
        { Tile.DangerType.EnemyLv40_2TileRight, 303 },
        { Tile.DangerType.EnemyLv44FlyLeft, 334 },
        { Tile.DangerType.EnemyLv44FlyRight, 335 },
        { Tile.DangerType.EnemyLv44Yellow, 337 },
        { Tile.DangerType.EnemyLv44_RightBottom, 338 },
        { Tile.DangerType.EnemyLv44_LeftBottom, 339 },
        { Tile.DangerType.EnemyLv44_RightTop, 340 },
        { Tile.DangerType.EnemyLv44_LeftTop, 341 },
        { Tile.DangerType.EnemyLv46TileMoveLeft, 367 },
        { Tile.DangerType.EnemyLv46TileMoveRight, 368 },
        { Tile.DangerType.EnemyLv46TileMoveForword, 369 },
        { Tile.DangerType.EnemyLv46TileMoveBack, 370 },
        { Tile.DangerType.Enemy_703_Level57_Seesaw_LeftJump, 451 },
        { Tile.DangerType.Enemy_704_Level57_Seesaw_RightJump, 452 },
        { Tile.DangerType.Enemy_876_Level73_FlyInFloor_Left, 487 },
        { Tile.DangerType.Enemy_877_Level73_FlyInFloor_Right, 488 },
        { Tile.DangerType.Enemy_1039_Level87_FlipInTile, 528 },
        { Tile.DangerType.Enemy_1222_FmLevel9_RotateScaleUpTile, 531 },
        { Tile.DangerType.Enemy_1223_FmLevel9_RotateScaleUpTile02, 532 },
        { Tile.DangerType.Enemy_1224_FmLevel13_PickUpTile, 533 },
        { Tile.DangerType.Enemy_1225_FmLevel13_LeftwardTile, 534 },
        { Tile.DangerType.Enemy_1226_FmLevel13_RightwardTile, 535 },
        { Tile.DangerType.Enemy_1227_FmLevel13_LeftwardTile, 536 },
        { Tile.DangerType.Enemy_1228_FmLevel13_RightwardTile, 537 },
    };

    [Fact]
    public void TheLongEnumerationsAreContiguousWithNullLast()
    {
        // A count of 539 stands for the values 0 to 538, so Null at 538 below is the last member.
        // In the same way 556 animations end at 555.
        AssertContiguous<Tile.DangerType>(539);
        AssertContiguous<Tile.AnimType>(556);
        Assert.Equal(538, (int)Tile.DangerType.Null);
        Assert.Equal(555, (int)Tile.AnimType.Null);
        // The zero members matter because a field that was never assigned holds them: an untouched
        // danger reads as Danger and an untouched animation as SuperJumper, not as Null.
        Assert.Equal(0, (int)Tile.DangerType.Danger);
        Assert.Equal(0, (int)Tile.AnimType.SuperJumper);

        // The slider variant follows its seaweed in both, at different numbers.
        Assert.Equal((519, 520), ((int)Tile.DangerType.Enemy_1031_Level87_SeaWeed, (int)Tile.DangerType.Enemy_1031_Level87_SeaWeed_Slider));
        // The distance between the two enumerations is not constant. The seaweed goes from 519 to
        // 536, which is 17 apart, while the line-drop block below goes from 36 to 52, which is 16
        // apart. A danger number can therefore not be turned into an animation number by adding a
        // fixed offset.
        Assert.Equal((536, 537), ((int)Tile.AnimType.Enemy_1031_Level87_SeaWeed, (int)Tile.AnimType.Enemy_1031_Level87_SeaWeed_Slider));

        // The line-drop family stands in one block in each.
        Assert.Equal((36, 43), ((int)Tile.DangerType.TetrisDownOneLine01, (int)Tile.DangerType.TetrisDownOneLine08));
        // Only the ends of the block are compared. Since both enumerations were shown to be
        // contiguous above, 36 to 43 and 52 to 59 each leave room for exactly eight values.
        Assert.Equal((52, 59), ((int)Tile.AnimType.TetrisDownOneLine01, (int)Tile.AnimType.TetrisDownOneLine08));
    }

    [Fact]
    public void TheSmallEnumerationsEndWhereTheTablesSay()
    {
        // The argument is the number of values, one more than the highest: 11 tile types end at
        // BackwardQuery with 10.
        AssertContiguous<Tile.Type>(11);
        AssertContiguous<Tile.GroundType>(11);
        AssertContiguous<Tile.PickupType>(9);
        AssertContiguous<Tile.SecondDangerType>(4);
        AssertContiguous<Tile.Edge>(16);
        AssertContiguous<Tile.DangerSpreadType>(16);
        // Null is not at the same end everywhere. SecondDangerType has it at 0, so its default
        // value means no second danger, whereas the other enumerations compared here keep Null
        // last.
        Assert.Equal((10, 10, 8, 0, 15, 15), ((int)Tile.Type.BackwardQuery, (int)Tile.GroundType.Null, (int)Tile.PickupType.Null,
            (int)Tile.SecondDangerType.Null, (int)Tile.Edge.Null, (int)Tile.DangerSpreadType.Null));
        // The jump from 6 to 99 rules out AssertContiguous, so the values are listed in full.
        // GetValues returns them in ascending order, which is why a plain sequence comparison
        // works.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 99 }, Enum.GetValues<AudioName>().Select(v => (int)v));
    }

    /// <summary>
    /// The key is typed as Enum so that members of different enumerations fit in one table. The
    /// number alone is ambiguous: 219 is both TileVal.MoveJumpLeft and
    /// DangerType.EnemySimulationDie.
    /// </summary>
    [Theory]
    [MemberData(nameof(Quoted))]
    public void QuotedKindsHoldTheirNumbers(Enum kind, int number) => Assert.Equal(number, Convert.ToInt32(kind));

    /// <summary>
    /// Requires that T holds exactly the values 0 to count - 1, each of them once.
    /// </summary>
    private static void AssertContiguous<T>(int count)
        where T : struct, Enum
    {
        int[] values = Enum.GetValues<T>().Select(v => Convert.ToInt32(v)).ToArray();
        // GetValues sorts by value and repeats a value that two names share. Members 0, 1, 3 with
        // a count of 3 fail against 0, 1, 2, and so do 0, 1, 1, so gaps and aliases are both
        // caught.
        Assert.Equal(Enumerable.Range(0, count), values);
        // GetNames lists each declared name, aliases included, so this ties the number of names to
        // the number of values.
        Assert.Equal(count, Enum.GetNames<T>().Distinct().Count());
    }
}
