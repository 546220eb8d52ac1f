/*
 * Checks how SmartBoard grows: segments are appended until the goal is reached, old ones are
 * dropped when the board is full, and the world closes at its end segment or when no segment can
 * be found. Layout supplies the rows to build from, Reset empties the board, and each AddSegment
 * call then extends it. The board, the ball's row and the recorded finish values are static state,
 * so the order of calls within a test matters.
 */
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class SmartBoardGrowthTests : SegmentFixture
{
    private const string G = "1 1 1 1 1";
    private const string E = "0 0 0 0 0";

    private static SmartBoard Board => GameManager.TileBoard;

    public override void Dispose()
    {
        // The ball's row outlives the test, and the full-board test relies on starting with the
        // ball on row 0.
        GameManager.BallRowNum = 0;
        base.Dispose();
    }

    [Fact]
    public void AResetEmptiesTheBoardAndSegmentsFollowEachOther()
    {
        Layout(SegmentType.Level, Layouts.Repeat(G, 40));
        Board.Reset();
        Assert.Equal(0, BufferManager.lastStartingRowForTests);
        Board.AddSegment();
        Assert.Equal((40, 1), (Board.Length, Board.nextSegmentIndex));

        Layout(SegmentType.Level, Layouts.Repeat(G, 30));
        Board.AddSegment();
        Tile first = Board[40, 2]!;
        // Board row 40 directly follows the 40 rows of segment 0, so it is row 0 of segment 1 with
        // an offset of 40.
        Assert.Equal((40f, 1, 0), (first.SegmentOffset, first.SegmentIndex, first.RowIndex));
        Assert.Same(first, Board[1, 0, 2]);
        Assert.Equal(70, Board.Length);

        Board.ArchivingReset(97);
        Assert.Equal((97, 0, 0, false), (BufferManager.lastStartingRowForTests, Board.Length, Board.nextSegmentIndex, Board.WorldIsFinished));
        Assert.True(Board.IsRowInvalid(0));
    }

    [Fact]
    public void ReachingTheGoalAddsTheEndSegmentAtOnceAndClosesTheWorld()
    {
        SetGoal(500);
        Layout(SegmentType.Level, Layouts.Repeat(E, 38).Prepend("0 0 1 0 0").Append("0 0 1 0 0").ToArray());
        Layout(SegmentType.End, G, G, G);
        Board.Reset();
        // Twelve segments of 40 rows reach 480, short of the goal of 500, so the world is still
        // open and even row 10,000 counts as inside it.
        for (int i = 0; i < 12; i++)
        {
            Board.AddSegment();
        }
        Assert.Equal((480, false), (Board.Length, Board.WorldIsFinished));
        Assert.True(Board.RowIsWithinWorld(10_000));
        Assert.Null(FinishManager.lastFinishRowForTests);

        Board.AddSegment();
        Assert.True(Board.WorldIsFinished);
        // The 13th segment brings the length to 520, past the goal, and the same call adds the
        // 3-row end segment: length 523, last row 522, and 14 segments in all.
        Assert.Equal((522, 523, 14), (Board.FinalRow, Board.Length, Board.nextSegmentIndex));
        Assert.Equal(521, FinishManager.lastFinishRowForTests);
        Assert.Equal((3, 523), GameManager.lastWorldEndForTests);
        Assert.Equal(SegmentType.End, SegmentTracker.LatestSegmentID.Type);
        Assert.True(Board.RowIsWithinWorld(522));
        Assert.False(Board.RowIsWithinWorld(523));

        // A finished world ignores further requests, so length and index stay as they were.
        Board.AddSegment();
        Assert.Equal((523, 14), (Board.Length, Board.nextSegmentIndex));
    }

    [Fact]
    public void AFullBoardDropsItsOldestSegmentUnlessTheBallIsInIt()
    {
        Layout(SegmentType.Level, G, G);
        Board.Reset();
        for (int i = 0; i < SmartBoard.SegmentsToBufferMax; i++)
        {
            Board.AddSegment();
        }
        Tile oldest = Board[0, 0]!;
        Assert.True(oldest.IsInUse);

        // the ball on row 0: slot 0 holds it, so the board makes room instead of dropping it
        Board.AddSegment();
        Assert.Equal("SMBD: WARNING: Ran out of Segment Space!  Shifting down segments to make room at end", Assert.Single(Log.Warnings));
        Assert.Equal((0, 26, 52), (Board.segmentsShifted, Board.nextFreeSegmentIndex, Board.Length));
        Assert.True(Board.IsValid(25, 1, 4));
        Assert.Same(oldest, Board[0, 0]);
        Assert.True(oldest.IsInUse);

        // with the ball further on, the oldest segment goes as usual
        GameManager.BallRowNum = 30;
        // Row 30 lies in segment 15, so segment 0 may go. One segment of 2 rows leaves and one
        // joins, so the next free slot stays at 26, while the new segment is still addressed by
        // its running index, 26.
        Board.AddSegment();
        Assert.Equal(2, Log.Warnings.Count());
        Assert.Equal((1, 2, 26), (Board.segmentsShifted, Board.rowsShifted, Board.nextFreeSegmentIndex));
        Assert.False(oldest.IsInUse);
        Assert.True(Board.IsValid(26, 0, 0));
    }

    [Fact]
    public void WithoutASegmentTheWorldEndsWhereItIs()
    {
        Layout(SegmentType.Level, G, G, G);
        Board.Reset();
        Board.AddSegment();
        // With the buckets empty no segment can be picked, so the next call closes the world at
        // the last of its 3 rows, row 2.
        LevelLoader.buckets.Clear();

        Board.AddSegment();
        Board.AddSegment(SegmentType.End);
        Assert.Equal((true, 2, 3), (Board.WorldIsFinished, Board.FinalRow, Board.Length));
        // One error for two calls: the second finds the world already finished and does not report
        // again, even though it asks for an end segment.
        Assert.Equal(1, Log.Errors.Count(e => e == "SMBD: ERROR: No segment for world 1; the world ends at row 2"));
        Assert.False(Board.RowIsWithinWorld(3));
    }
}
