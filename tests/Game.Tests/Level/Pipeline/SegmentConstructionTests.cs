/*
 * Checks what LevelConstructor builds from a layout: the world parent, tile positions and
 * templates, the limits of moving obstacles, tile copies and the record kept by SegmentTracker.
 * Most tests call the inherited Build and read the returned grid; those concerned with runs of
 * segments set a Layout and call CreateSegment, passing a number and a start offset. Grid cells
 * are addressed as row and column, with row 0 at the bottom, and an empty cell is null.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class SegmentConstructionTests : SegmentFixture
{
    [Fact]
    public void TheFirstSegmentOfARunMakesANewWorldParentAndRenamesTheOldOne()
    {
        // CreateSegment builds from the chosen layout, so Layout has to come first. Number 0
        // starts a run and replaces worldParent; number 1 reuses it, and its offset 1 follows from
        // the first segment being one row long.
        Layout(SegmentType.Level, "1 1 1 1 1");
        Transform old = World;
        LevelConstructor.SegmentData first = LevelConstructor.CreateSegment(0, 0f, null)!.Value;
        Transform made = LevelConstructor.worldParent!;
        Assert.NotSame(old, made);
        Assert.Equal("_WorldOLD", old.GameObject.Name);
        Assert.Equal("_World", made.GameObject.Name);
        Assert.Same(made, first.Segment[0, 0]!.Transform.Parent);

        LevelConstructor.SegmentData second = LevelConstructor.CreateSegment(1, 1f, null)!.Value;
        Assert.Same(made, LevelConstructor.worldParent);
        Assert.Same(made, second.Segment[0, 4]!.Transform.Parent);
        Assert.Equal("_World", made.GameObject.Name);
    }

    [Theory]
    [InlineData(false, 21, 2)]
    [InlineData(true, 2, 21)]
    public void RowZeroIsTheFilesLastRowAndAMirroredSegmentReadsColumnsFromTheRight(bool mirrored, int column0, int column4)
    {
        // Fixes the mirror choice so the expected columns are certain. Unmirrored, row 0 reads 21
        // at column 0 and 2 at column 4; mirrored, the two swap.
        LevelConstructor.mirrorForTests = mirrored;
        LevelConstructor.SegmentData built = Build(new[] { "3 3 3 3 3", "21 1 1 1 2" }, number: 3, offset: 40f);
        Tile?[,] grid = built.Segment;
        Assert.Equal((column0, column4), (grid[0, 0]!.TypeVal, grid[0, 4]!.TypeVal));
        Assert.Equal(3, grid[1, 2]!.TypeVal);
        Assert.All(grid.Cast<Tile>(), t => Assert.Equal(mirrored, t.IsFlipped));
        // The end position is the offset plus the height, 40 + 2 = 42. A tile's index below is the
        // segment number, row and column.
        Assert.Equal((3, 2, 5, 42f), (built.Number, built.TilesHigh, built.TilesWide, built.EndPosition));
        Assert.Equal(new MathUtils.IntTrio(3, 1, 4), grid[1, 4]!.Index);
    }

    /// <summary>
    /// The code under test sits at row 1, column 2 with empty cells on both sides, so the ground
    /// below is its one neighbour. That gives the riser TileD with 2 turns, while 47 ends with no
    /// ground template at all.
    /// </summary>
    [Theory]
    [InlineData(2, PrefabType.Jump, PrefabName.Normal, 0f)]
    [InlineData(219, PrefabType.Jump, PrefabName.MoveJumpLeft, 0f)]
    [InlineData(21, PrefabType.Ground, PrefabName.TileD, 2f)]
    [InlineData(47, PrefabType.Null, PrefabName.Null, 0f)]
    public void JumpsTakeTheirTemplateAndFlyingObstaclesNoGround(int code, PrefabType type, PrefabName name, float turns)
    {
        // the cell has ground below it: a riser's ground shape joins it, a jump takes no shape
        Tile tile = Build(new[] { "1 0 " + code + " 0 1", "1 0 1 0 1" }).Segment[1, 2]!;
        Assert.Equal((type, name, turns), (tile.PrefabID.prefabType, tile.PrefabID.prefabName, tile.geoRotations));
        Assert.Equal(code == 21, LevelConstructor.segmentHasRisers);
    }

    /// <summary>
    /// Children name their parent by column, here 0, and the empty cell in column 2 does not break
    /// the group. A limit is the column of the ground that blocks the way, and null means nothing
    /// blocks it before the row ends.
    /// </summary>
    [Fact]
    public void SlidersHangUnderTheLeftmostSliderOfTheirRowAndStopAtGround()
    {
        Tile?[,] free = Build(new[] { "27 27 0 27 0" }).Segment;
        Assert.False(free[0, 0]!.IsAnimChild);
        Assert.True(free[0, 0]!.IsAnimParent);
        Assert.All(new[] { free[0, 1]!, free[0, 3]! }, t => Assert.Equal((true, 0), (t.IsAnimChild, t.AnimParentTileNum)));
        Assert.All(new[] { free[0, 0]!, free[0, 1]!, free[0, 3]! }, t =>
            Assert.Equal<int?[]>(new int?[] { null, null, null, null }, new[] { t.leftAnimLimit, t.rightAnimLimit, t.leftAnimQueue, t.rightAnimQueue }));

        Tile?[,] walled = Build(new[] { "27 1 27 0 0" }).Segment;
        Assert.Equal((1, (int?)null), (walled[0, 2]!.leftAnimLimit, walled[0, 2]!.rightAnimLimit));
        // the parent stops at its own right neighbour and takes its child's left limit
        Assert.Equal((1, 1), (walled[0, 0]!.leftAnimLimit, walled[0, 0]!.rightAnimLimit));
    }

    /// <summary>
    /// For a roller the limit is the column of an empty cell, the reverse of a slider, and ground
    /// lets it pass. The tiles on its way, columns 2 to 4, may not hold a mini pickup.
    /// </summary>
    [Fact]
    public void ARollerStopsAtAnEmptyCellAndQueuesOneRollerASide()
    {
        Tile?[,] lone = Build(new[] { "0 41 1 1 1" }).Segment;
        Assert.Equal((0, (int?)null), (lone[0, 1]!.leftAnimLimit, lone[0, 1]!.rightAnimLimit));
        Assert.All(new[] { 2, 3, 4 }, c => Assert.False(lone[0, c]!.CanHaveMiniPickup));
        Assert.Empty(Log.Errors);

        // the roller in column 3 meets the rollers in columns 0 and 1 on its left: the first stays queued
        Tile?[,] row = Build(new[] { "41 41 0 41 0" }).Segment;
        Tile third = row[0, 3]!;
        // logged while the tile is finished, before its ground is named
        Assert.Equal("LNCN: ERROR: Attempt to queue multiple anims for Ground.TileX @ (0, 3)", Assert.Single(Log.Errors));
        // The rollers met on the left go into the right queue: column 0 is stored, column 1 is
        // refused with the logged error, and the left queue stays null.
        Assert.Equal((2, 4, 0), (third.leftAnimLimit, third.rightAnimLimit, third.rightAnimQueue));
        Assert.Null(third.leftAnimQueue);
    }

    [Fact]
    public void AlternateGroundTurnsPlainTilesAtRandomAndLeavesFragileOnes()
    {
        UseGroundTheme(altGround: true);
        // The script is played once to learn which turns these two values give, then set again so
        // the build draws the same ones.
        ScriptRandom(0.9f, 0.3f);
        int first = Randomizer.GetRandomInt(0, 3);
        int second = Randomizer.GetRandomInt(0, 3);
        ScriptRandom(0.9f, 0.3f);

        Tile?[,] grid = Build(new[] { "1 3 1 0 0" }).Segment;
        Assert.Equal((PrefabName.TileOD, (float)first, MaterialName.General),
            (grid[0, 0]!.PrefabID.prefabName, grid[0, 0]!.geoRotations, grid[0, 0]!.MaterialName));
        Assert.Equal((PrefabName.TileO, 0f, MaterialName.Fragile),
            (grid[0, 1]!.PrefabID.prefabName, grid[0, 1]!.geoRotations, grid[0, 1]!.MaterialName));
        // Column 2 gets the second draw, so the fragile tile between them used none.
        Assert.Equal((PrefabName.TileOD, (float)second), (grid[0, 2]!.PrefabID.prefabName, grid[0, 2]!.geoRotations));
        // Equal draws would hide a tile that took the wrong one, so the script must give two
        // different turns.
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void CopiesTakeTheTileCodeAndTemplateWithoutTurns()
    {
        LevelConstructor.SegmentData built = Build(new[] { "1 1 1 1 1", "1 1 3 1 1" }, number: 0, offset: 20f);
        // CreateFakeTile is handed an index and not a tile, so the segment has to be on the board
        // for the source to be found.
        GameManager.TileBoard.AppendSegment(built.Segment);
        Tile source = built.Segment[0, 2]!;
        source.CreateTile(PrefabType.Ground, PrefabName.TileL, MaterialName.Fragile, 2f);
        source.HideRoot(true);
        source.IsSecondFloor = true;

        Tile copy = LevelConstructor.CreateFakeTile(source.Index, new MathUtils.IntTrio(0, 1, 3))!;
        Assert.Equal((3, new MathUtils.IntTrio(0, 1, 3), 20f), (copy.TypeVal, copy.Index, copy.SegmentOffset));
        Assert.Equal((new PrefabID(PrefabType.Ground, PrefabName.TileL), MaterialName.Fragile, 0f),
            (copy.PrefabID, copy.MaterialName, copy.geoRotations));
        // Hidden state and second floor carry over from the source, while the 2 turns set above do
        // not.
        Assert.True(copy.IsHidden && copy.IsSecondFloor);
        Assert.False(copy.GameObject.ActiveSelf);

        // The ground copy takes the source's offset but not its code or template: it is plain
        // TileX.
        Tile ground = LevelConstructor.CreateFakeGroundTile(source.Index, new MathUtils.IntTrio(0, 1, 1))!;
        Assert.Equal(((int)TileVal.Ground, 20f, new PrefabID(PrefabType.Ground, PrefabName.TileX), 0f),
            (ground.TypeVal, ground.SegmentOffset, ground.PrefabID, ground.geoRotations));
    }

    [Fact]
    public void TheTrackerRecordsEverySegmentBuilt()
    {
        Layout(SegmentType.Level, "1 1 1 1 1", "1 1 1 1 1", "1 1 1 1 1");
        LevelConstructor.CreateSegment(0, 0f, null);
        LevelConstructor.CreateSegment(1, 3f, null);
        Assert.Equal(new SegmentTracker.SegmentID(1, SegmentType.Level, 3, LevelLoader.ChosenDifficulty, 0), SegmentTracker.LatestSegmentID);
        Assert.Equal((0f, 3f), (SegmentTracker.GetSegmentOffset(0), SegmentTracker.GetSegmentOffset(1)));
        // Building ahead moves the latest segment to number 1, but the current one stays at 0.
        Assert.Equal(0, SegmentTracker.CurrentSegmentID.Number);
    }

    /// <summary>
    /// No layout is set up, so the choice leaves no segment, and CreateSegment answers with null
    /// instead of an empty grid; callers have to check for it.
    /// </summary>
    [Fact]
    public void NothingChosenBuildsNoSegment()
    {
        LevelLoader.ChooseSegment(1, 0f, null);
        Assert.Null(LevelConstructor.CreateSegment(1, 0f, null));
    }
}
