/*
 * Checks how the board strings segments of rows together, drops old ones and answers lookups by
 * absolute row or by segment number, row and column. Most tests lay segments with Build, move the
 * ball or shift the board, then compare its counters and tiles with the grids kept in built.
 * Dropping a segment moves the later ones down a slot, while absolute rows and segment numbers
 * stay as they were. Two tests work on the shared GameManager.TileBoard instead of the private
 * board, and Dispose puts the static game state back.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class SmartBoardTests : IDisposable
{
    private readonly SmartBoard board = new();
    /// <summary>
    /// Grids in the order Build appended them, so a position here is the segment number. An entry
    /// stays after the board drops its segment, which lets a test inspect the dropped tiles.
    /// </summary>
    private readonly List<Tile?[,]> built = new();

    public SmartBoardTests()
    {
        HeadlessHost.Start();
        TileAnimator.ResetRemoveRequests();
    }

    /// <summary>
    /// The remove counter, ball row, shared board and world number are static and outlive the test
    /// instance, so without this they would carry over into the next test.
    /// </summary>
    public void Dispose()
    {
        TileAnimator.ResetRemoveRequests();
        GameManager.BallRowNum = 0;
        GameManager.TileBoard.EmptyBoard();
        GameManager.WorldNum = 1;
        LevelDesigner.Reset();
        Log.Reset();
    }

    /// <summary>Appends segments of the given row counts, every cell a tile in use that knows its index.</summary>
    private void Build(params int[] rowCounts)
    {
        foreach (int rows in rowCounts)
        {
            // Numbering continues from earlier calls: Build(40) followed by Build(30) gives the
            // second grid number 1.
            int number = built.Count;
            var grid = new Tile?[rows, SmartBoard.Width];
            for (int r = 0; r < rows; r++)
            {
                for (int c = 0; c < SmartBoard.Width; c++)
                {
                    Tile tile = new GameObject("root").AddComponent<Tile>();
                    tile.Index = new MathUtils.IntTrio(number, r, c);
                    tile.IsInUse = true;
                    grid[r, c] = tile;
                }
            }
            built.Add(grid);
            board.AppendSegment(grid);
        }
    }

    [Fact]
    public void AbsoluteRowsRunOnAcrossSegments()
    {
        Build(40);
        // Forty rows make 0 to 39 valid; 40 and -1 are the first rows outside at either end.
        Assert.Equal((true, true, false, false), (board.IsRowValid(0), board.IsRowValid(39), board.IsRowValid(40), board.IsRowValid(-1)));
        Assert.Equal((40, 1), (board.Length, board.nextSegmentIndex));

        Build(30);
        // Segment 0 takes up rows 0 to 39, so row 55 is row 15 of segment 1 (55 - 40).
        Assert.Equal(new MathUtils.IntTrio(1, 15, 2), board.ToIndex(55, 2));
        Assert.Equal((1, -1), (board.SegmentOf(55), board.SegmentOf(70)));
        Assert.Same(built[1][15, 2], board[55, 2]);
        Assert.Same(built[1][15, 2], board[1, 15, 2]);
        Assert.Equal((70, 2, 2), (board.Length, board.nextSegmentIndex, board.nextFreeSegmentIndex));

        // A store off the board is ignored; one on it replaces the tile.
        board[70, 0] = built[0][0, 0];
        // Storing null empties the cell but keeps its row on the board, so Length stays 70.
        board[55, 2] = null;
        Assert.Equal((70, true), (board.Length, board.IsNull(55, 2)));
    }

    [Fact]
    public void TheOldSegmentIsDroppedOnceTheBallIsFourRowsIntoTheNext()
    {
        Build(40, 30);
        // Row 43 is row 3 of the second segment, one short of the drop: the ball's slot is already
        // 1, yet nothing has shifted.
        board.UpdateCurrentSegment(43);
        Assert.Equal((1, 0, 0, 2), (board.CurrentSegmentIndex, board.rowsShifted, board.segmentsShifted, board.nextFreeSegmentIndex));
        Assert.True(board.IsRowValid(39));

        board.UpdateCurrentSegment(44);

        // The drop takes the ball's slot from 1 to 0 and counts 40 rows and 1 segment as shifted.
        // Length still includes the dropped rows, hence 70 and not 30.
        Assert.Equal((0, 40, 1, 1), (board.CurrentSegmentIndex, board.rowsShifted, board.segmentsShifted, board.nextFreeSegmentIndex));
        Assert.False(board.IsRowValid(39));
        Assert.True(board.IsRowValid(40));
        Assert.Equal(70, board.Length);
        Assert.All(built[0].Cast<Tile>(), t => Assert.False(t.IsInUse));
        Assert.All(built[1].Cast<Tile>(), t => Assert.True(t.IsInUse));
        // One request per dropped tile: 40 rows of 5 columns.
        Assert.Equal(200, TileAnimator.RemoveRequests);

        // Segment number 1 now lives in slot 0.
        Assert.Same(built[1][4, 2], board[1, 4, 2]);
        Assert.Same(built[1][4, 2], board[new MathUtils.IntTrio(1, 4, 2)]);
        Assert.Same(built[1], board.CurrentSegment);
        // ToIndex answers with the slot, 0, whereas the three-part indexer above takes the segment
        // number, 1. The two differ as soon as a segment has been dropped.
        Assert.Equal(new MathUtils.IntTrio(0, 4, 2), board.ToIndex(44, 2));
    }

    [Fact]
    public void DroppingASegmentLeavesItsTilesSetUpSinceForALaterSegment()
    {
        // The root pool hands its objects out in ring order: with long segments on the board the
        // newest segment's last row takes the roots of the oldest segment's first row, which is
        // still on the board. Dropping the oldest segment must not wipe that newer row.
        using var log = Log.Capture();
        Build(40, 30);
        var third = new Tile?[20, SmartBoard.Width];
        for (int c = 0; c < SmartBoard.Width; c++)
        {
            Tile reused = built[0][0, c]!;
            // The tile becomes part of row 19 of segment 2 while segment 0's grid still refers to
            // it. The absolute row is 40 + 30 + 19 = 89.
            reused.SetAttributes(reused.GameObject, 70f, 2, 19, c, c + 0.5f, 89.5f, 0f, 2, false, Tile.Type.Jump,
                Tile.GroundType.Standard, Tile.PickupType.Null, Tile.DangerType.Null, Tile.AnimType.Null,
                Direction.Null, Tile.Edge.Null, null);
            third[19, c] = reused;
        }
        board.AppendSegment(third);
        // One error for each of the five tiles, which were still in use when they were set up
        // again.
        Assert.Equal(5, log.Entries.Count(e => e.Text.StartsWith("TILE: ERROR: Attempting to reuse Tile script", StringComparison.Ordinal)));

        // Taken just before the drop, so that only the drop's own requests are counted below.
        int removesBefore = TileAnimator.RemoveRequests;
        board.UpdateCurrentSegment(44);

        Assert.Equal(1, board.segmentsShifted);
        Assert.All(Enumerable.Range(0, SmartBoard.Width).Select(c => board[89, c]!), t =>
            Assert.Equal((true, true, Tile.Type.Jump, new MathUtils.IntTrio(2, 19, t.Index.z)), (t.IsInUse, t.IsJump, t.type, t.Index)));
        Assert.All(built[0].Cast<Tile>().Skip(SmartBoard.Width), t => Assert.False(t.IsInUse));
        // The 200 tiles of segment 0 less the 5 that now belong to segment 2.
        Assert.Equal(195, TileAnimator.RemoveRequests - removesBefore);
    }

    [Fact]
    public void ShortSegmentsBehindTheBallAreDroppedOnePerRowEntered()
    {
        // The segments start at rows 0, 2, 4 and 6, so row 3 is only row 1 of segment 1, too early
        // for a drop.
        Build(2, 2, 2, 40);
        board.UpdateCurrentSegment(3);
        Assert.Equal((1, 0), (board.CurrentSegmentIndex, board.segmentsShifted));

        var afterEach = new List<(int Slot, int Shifted, int FirstRow)>();
        // Row 10 is row 4 of the last segment, with three segments behind it. Rows 10, 11 and 12
        // drop one each, so slot plus shifted count stays 3; at row 13 nothing is left to drop.
        foreach (int row in new[] { 10, 11, 12, 13 })
        {
            board.UpdateCurrentSegment(row);
            afterEach.Add((board.CurrentSegmentIndex, board.segmentsShifted, board.rowsShifted));
        }

        Assert.Equal(new[] { (2, 1, 2), (1, 2, 4), (0, 3, 6), (0, 3, 6) }, afterEach);
        Assert.Same(built[3][7, 0], board[3, 7, 0]);
    }

    [Fact]
    public void LookupsOffTheBoardReportThemselves()
    {
        using var log = Log.Capture();
        // The zero index is also that of a real cell, so only the log tells a miss from a hit
        // here. SegmentOf answers -1 and logs nothing.
        Assert.Equal(MathUtils.IntTrio.Zero, board.ToIndex(3, 1));
        Assert.Equal(-1, board.SegmentOf(0));

        Build(40, 30);
        board.UpdateCurrentSegment(41);
        Assert.Equal(MathUtils.IntTrio.Zero, board.ToIndex(70, 0));
        Assert.Equal(MathUtils.IntTrio.Zero, board.ToIndex(12, 5));
        // Row 70 is one past the end; the refused update leaves the ball in slot 1.
        board.UpdateCurrentSegment(70);
        Assert.Equal(1, board.CurrentSegmentIndex);
        Assert.Null(board[new MathUtils.IntTrio(2, 0, 0)]);
        // Segment 0 ends at row 39. Rows in the three-part form do not run on into the next
        // segment, so row 40 has no slot.
        board[0, 40, 0] = built[1][0, 0];
        Assert.Same(built[1][0, 0], board[1, 0, 0]);

        Assert.Equal(new[]
        {
            "STBD: ERROR: Was unable to get three-part index from two-part index: 3, 1.  Returning 0, 0, 0 index as result",
            "STBD: ERROR: Was unable to get three-part index from two-part index: 70, 0.  Returning 0, 0, 0 index as result",
            "STBD: ERROR: Was unable to get three-part index from two-part index: 12, 5.  Returning 0, 0, 0 index as result",
            "SMBD: ERROR: Attempt to update Board to board number to an invalid number - most likely cause it has reached end of buffered boards",
            "STBD: ERROR: No tile slot for index 2, 0, 0",
            "STBD: ERROR: No tile slot for index 0, 40, 0",
        }, log.Errors);

        // Callers that check first see nothing.
        log.Clear();
        // The && stops before the indexer runs, so no error is logged.
        Assert.False(board.IsValid(2, 0, 0) && board[2, 0, 0] is not null);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void OverflowDropsTheOldestSegmentAndLeavesTheBallWithoutASlot()
    {
        using var log = Log.Capture();
        Build(Enumerable.Repeat(1, SmartBoard.SegmentsToBufferMax).ToArray());
        Assert.Empty(log.Lines);

        // the run's ball is past slot 0 (a ball in slot 0 keeps its segment: the board grows instead)
        GameManager.BallRowNum = 5;
        Build(1);

        Assert.Equal("SMBD: WARNING: Ran out of Segment Space!  Shifting down segments to make room at end", Assert.Single(log.Warnings));
        // Only the game's ball row was moved; this board's own current slot was still 0, so the
        // shift takes it to -1. Length counts the 26 rows laid, though 25 slots are in use.
        Assert.Equal((25, 1, 1, 26, -1), (board.nextFreeSegmentIndex, board.segmentsShifted, board.rowsShifted, board.Length, board.CurrentSegmentIndex));
        Assert.Same(built[25][0, 0], board[25, 0, 0]);
        Assert.False(built[0][0, 0]!.IsInUse);

        Assert.Null(board.CurrentSegment);
        Assert.Equal("SMBD: ERROR: Attempt to get CurrentBoard using invalid currentBoardIndex (value was -1, which was outside range of boards 0 to 24",
            Assert.Single(log.Errors));
        Assert.Equal(SmartBoard.Width, board.CurrentWidth);
    }

    // (absolute row, column) and the same cell as (segment number, row, column), with whether it is
    // on the board and holds a tile. Segment 0 (2 rows) has been dropped; segment 1 (3 rows, a
    // hole at row 1, column 3) starts at row 2 and segment 2 (2 rows) at row 5.
    [Theory]
    [InlineData(2, 0, 1, 0, 0, true, true)]
    [InlineData(3, 3, 1, 1, 3, true, false)]
    [InlineData(6, 4, 2, 1, 4, true, true)]
    [InlineData(1, 0, 0, 1, 0, false, false)]
    [InlineData(7, 0, 2, 2, 0, false, false)]
    [InlineData(6, 5, 2, 1, 5, false, false)]
    [InlineData(2, -1, 1, 0, -1, false, false)]
    [InlineData(-1, 0, 1, -1, 0, false, false)]
    [InlineData(7, 0, 3, 0, 0, false, false)]
    [InlineData(27, 0, 27, 0, 0, false, false)]
    public void PositionTestsAgreeInAllThreeForms(int row, int column, int segment, int rowInSegment, int columnInSegment, bool valid, bool holdsTile)
    {
        Build(2, 3, 2);
        // Cleared after the append: the board reads the very array it was given, so the hole shows
        // up there.
        built[1][1, 3] = null;
        board.ShiftDown();
        var index = new MathUtils.IntTrio(segment, rowInSegment, columnInSegment);

        // IsNull is true off the board as well as at a hole, so IsNotNull alone implies a valid
        // position. Segment number 27 less the one shifted means slot 26, past the last slot, 24.
        Assert.Equal((valid, !valid, !holdsTile, holdsTile), (board.IsValid(row, column), board.IsInvalid(row, column), board.IsNull(row, column), board.IsNotNull(row, column)));
        Assert.Equal((valid, !valid, !holdsTile, holdsTile),
            (board.IsValid(segment, rowInSegment, columnInSegment), board.IsInvalid(segment, rowInSegment, columnInSegment),
             board.IsNull(segment, rowInSegment, columnInSegment), board.IsNotNull(segment, rowInSegment, columnInSegment)));
        Assert.Equal((valid, !valid, !holdsTile, holdsTile), (board.IsValid(index), board.IsInvalid(index), board.IsNull(index), board.IsNotNull(index)));
    }

    [Theory]
    [InlineData(false, 0, 10_000, true)]
    [InlineData(true, 519, 519, true)]
    [InlineData(true, 519, 520, false)]
    [InlineData(true, 519, 0, true)]
    public void RowsBeyondTheFinalRowAreOutsideAFinishedWorld(bool finished, int finalRow, int row, bool within)
    {
        // Until the world is finished FinalRow has no effect, so row 10,000 is within. Afterwards
        // the final row itself still counts: 519 is in, 520 is out.
        board.WorldIsFinished = finished;
        board.FinalRow = finalRow;
        Assert.Equal((within, !within), (board.RowIsWithinWorld(row), board.RowIsNotWithinWorld(row)));
        Assert.Equal(!finished, board.WorldIsNotFinished);
    }

    /// <summary>
    /// The result is (2.5 - x) / 2: x = 0.5 gives 1 and x = 4.5 gives -1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(4.5f, -1f)]
    public void DeviationIsTheSignedHalfDistanceFromTheCentreLine(float x, float deviation) =>
        Assert.Equal(deviation, SmartBoard.GetDeviationFor(x));

    [Fact]
    public void TheSegmentChoiceReadsTheRunsBoardLength()
    {
        LevelDesigner.InitWorldRhythms();
        LevelDesigner.Reset();
        GameManager.WorldNum = 2; // speeds up to its maximum by row 1006
        using var log = Log.Capture();

        LevelLoader.ChooseSegment(1, 0f, null);
        Assert.True(LevelDesigner.VelocityIsNotMaxed);

        // A grid without tiles is enough, because only its 1007 rows matter; they take the length
        // past row 1006.
        GameManager.TileBoard.AppendSegment(new Tile?[1007, SmartBoard.Width]);
        LevelLoader.ChooseSegment(1, 0f, null);
        Assert.False(LevelDesigner.VelocityIsNotMaxed);
    }

    [Fact]
    public void TheEngineResetGivesTheGameAFreshBoard()
    {
        // A reference kept across the engine reset points at an instance the game no longer uses.
        SmartBoard before = GameManager.TileBoard;
        before.AppendSegment(new Tile?[3, SmartBoard.Width]);
        EngineRuntime.Reset();
        Assert.NotSame(before, GameManager.TileBoard);
        Assert.Equal(0, GameManager.TileBoard.Length);
    }
}
