using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Level.Tracks;

/// <summary>
/// The check of the rows after world 46's doors on small segments of plain ground (rows in play order):
/// a ball that kept its mirrored clone past the merging door, or that never had one, must get through
/// everything that follows; a layout that leaves the pair no column is refused.
/// </summary>
public sealed class CloneCheckTests
{
    private static float Slow(int row) => 4f;

    private static int[][] Segment(params (int Row, int Column, int Code)[] cells)
    {
        int[][] rows = Enumerable.Range(0, 40).Select(_ => new[] { 1, 1, 1, 1, 1 }).ToArray();
        foreach ((int row, int column, int code) in cells)
        {
            rows[row][column] = code;
        }
        return rows;
    }

    public static TheoryData<string, (int, int, int)[], bool, string?> Cases => new()
    {
        { "the doors alone", [(5, 2, 526), (15, 2, 545)], false, null },
        { "risers on one side: the pair passes with the ball on the other", [(5, 2, 526), (15, 2, 545), (25, 0, 21), (25, 1, 21)], false, null },
        { "a hammer whose sweep closes three columns: no column leaves both alive", [(5, 2, 526), (15, 2, 545), (25, 4, 107)], false,
            "row 15 column 2: door 545: a ball that passed it in column 0 with its clone cannot pass the rows after it" },
        { "the same hammer before the merging door: the new clone dies", [(5, 2, 526), (10, 4, 107), (15, 2, 545)], false,
            "row 5 column 2: door 526: a ball that passed it in column 2 with its clone cannot pass the rows after it" },
        { "holes on the left just past the splitting door: a ball that missed it there falls", [(5, 2, 526), (6, 0, 0), (6, 1, 0), (15, 2, 545)], false,
            "row 5 column 2: door 526: a ball that passed it in column 0 without a clone cannot pass the rows after it" },
        { "a gear in the middle, whose set-up marks the cells beside it, and a riser at the edge", [(5, 2, 526), (15, 2, 545), (25, 2, 534), (25, 0, 21)], false,
            "row 15 column 2: door 545: a ball that passed it in column 4 with its clone cannot pass the rows after it" },
        { "three risers, no door here, the ball alone", [(10, 0, 21), (10, 1, 21), (10, 2, 21)], false, null },
        { "three risers in a segment the clone comes into", [(10, 0, 21), (10, 1, 21), (10, 2, 21)], true,
            "row 0 column 0: a ball that kept its clone cannot pass the segment that starts here" },
        { "a door on the last row", [(39, 2, 526)], false, "row 39 column 2: door 526 on the segment's last row" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRowsAfterADoorMustLetTheBallThroughWithItsCloneAndWithout(string what, (int, int, int)[] cells, bool cloneOnEntry, string? message)
    {
        IReadOnlyList<string> faults = CloneCheck.Faults(Segment(cells), Slow, cloneOnEntry);

        if (message is null)
        {
            Assert.True(faults.Count == 0, what + ": " + string.Join("; ", faults));
        }
        else
        {
            Assert.True(faults.Contains(message), what + ": " + string.Join("; ", faults));
        }
    }

    [Fact]
    public void ACloneKeptPastTheMergingDoorIsCarriedIntoEveryLaterSegmentAndItsRowsCountInTheWorld()
    {
        int[][] doors = Segment((5, 2, 526), (15, 2, 545));
        int[][] wall = Segment((10, 0, 21), (10, 1, 21), (10, 2, 21));
        var world = new List<int[][]> { Segment(), wall, doors, Segment(), wall };

        IReadOnlyList<string> faults = CloneCheck.Faults(world, Slow);

        // the wall before the doors holds no clone; the one two segments after them does
        Assert.Equal(Enumerable.Range(0, 5).Select(c => "row 160 column " + c + ": a ball that kept its clone cannot pass the segment that starts here"), faults);
        Assert.Empty(CloneCheck.Faults(new List<int[][]> { Segment(), wall, Segment() }, Slow));
    }

    [Theory]
    [InlineData(CellKind.Safe, CellKind.Hole, CellKind.Hole)] // a clone over a hole counts as falling
    [InlineData(CellKind.Jump, CellKind.Safe, CellKind.Jump)] // the ball's jump throws the clone too
    [InlineData(CellKind.Safe, CellKind.Jump, CellKind.Safe)] // a jump under the clone throws nothing
    [InlineData(CellKind.Jump, CellKind.GroundDanger, CellKind.GroundDanger)] // a riser under the clone as the ball takes off
    [InlineData(CellKind.Hole, CellKind.GroundDanger, CellKind.Hole)]
    [InlineData(CellKind.Safe, CellKind.Danger, CellKind.Danger)]
    public void APairCellIsTheWorseOfTheBallsAndItsClones(CellKind ball, CellKind clone, CellKind pair) =>
        Assert.Equal(pair, CloneCheck.Pair(ball, clone));
}
