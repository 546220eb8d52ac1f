/*
 * Feeds hand-built levels to the layout checker and compares the faults it reports with expected
 * text. Segment builds plain ground and overwrites chosen cells, Cases pairs such cells with a
 * message or null, and the first test runs them through Mechanics.Faults one segment at a time.
 * The second test goes through Mechanics.PastTheEnd instead, which needs a list of segments and a
 * goal row because its fault depends on where a segment starts in the level.
 */
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Level.Tracks;

/// <summary>
/// The layout check's partner rules on small segments of plain ground (rows in play order): each
/// mechanic laid without its partner, or with one the ball cannot get to, is refused with its own
/// message; the sound pairs pass. Also the cells laid where no run goes.
/// </summary>
public sealed class MechanicPartnerTests
{
    /// <summary>
    /// Cells are written in the order given, so a repeated cell keeps its last code. Rows run from
    /// 0 to 29 and columns from 0 to 4; anything outside throws.
    /// </summary>
    private static int[][] Segment(params (int Row, int Column, int Code)[] cells)
    {
        // The lambda makes a new array per row. One shared array would spread a code written to
        // row 5 over all thirty rows.
        int[][] rows = Enumerable.Range(0, 30).Select(_ => new[] { 1, 1, 1, 1, 1 }).ToArray();
        foreach ((int row, int column, int code) in cells)
        {
            rows[row][column] = code;
        }
        return rows;
    }

    /// <summary>
    /// A null message means that no fault at all is allowed. The other texts are matched as a part
    /// of a fault, so they may stop early, as the one for the end in another column does.
    /// </summary>
    public static TheoryData<string, (int, int, int)[], string?> Cases => new()
    {
        { "a teleport with its end a beat on", [(5, 2, 328), (10, 2, 333)], null },
        { "a pipe up and out onto ground", [(5, 1, 604), (12, 3, 605)], null },
        { "a bridge with its end ahead", [(5, 1, 312), (15, 1, 316)], null },
        { "a lone teleport start", [(5, 2, 328)], "row 5 column 2: teleport start 328 without its end 333 five to nine rows on in its column" },
        { "a teleport end in another column", [(5, 2, 328), (10, 3, 333)], "row 5 column 2: teleport start 328 without its end 333" },
        { "a lone teleport end", [(10, 2, 333)], "row 10 column 2: teleport end 333 that no start leads to" },
        { "a teleport whose unseen ball meets a riser", [(5, 2, 328), (11, 2, 21), (12, 2, 333)], "row 5 column 2: teleport start 328 whose unseen ball meets 21 at row 11 before its end" },
        { "a pipe without an exit", [(5, 1, 604)], "row 5 column 1: pipe entrance 604 without an exit (605 or 628) in the ten rows from its own" },
        { "a pipe whose exit is the next row", [(5, 1, 604), (6, 3, 605)], "row 5 column 1: pipe entrance 604 with its exit 1 rows on (at least 2)" },
        { "a pipe whose exit throws the ball into a hole", [(5, 1, 604), (10, 3, 605), (14, 3, 0)], "row 5 column 1: pipe entrance 604 whose exit at row 10 throws the ball where it cannot land" },
        { "a lone pipe exit", [(10, 3, 605)], "row 10 column 3: pipe exit 605 that no entrance finds" },
        { "a bridge start without its end", [(5, 1, 312)], "row 5 column 1: bridge start 312 without its end 316 ahead in its column" },
        { "a bridge end without its start", [(15, 1, 316)], "row 15 column 1: bridge end 316 without its start 312 behind it in its column" },
        { "a splitting door without its merging door", [(5, 1, 526)], "row 5 column 1: door 526 that splits the ball without the door 545 that merges it ahead" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AMechanicWithoutAPartnerTheBallCanReachIsRefusedWithItsMessage(string what, (int, int, int)[] cells, string? message)
    {
        // The faults are joined into the assertion text below, so a failing case shows what the
        // checker really said.
        IReadOnlyList<string> faults = Mechanics.Faults(Segment(cells));
        if (message is null)
        {
            Assert.True(faults.Count == 0, what + ": " + string.Join("; ", faults));
        }
        else
        {
            Assert.True(faults.Any(f => f.Contains(message, StringComparison.Ordinal)), what + ": " + string.Join("; ", faults));
        }
    }

    [Theory]
    [InlineData(20, "row 35 column 2: special cell 328 past the row where the run ends (the board takes no segment from row 30 on)")]
    [InlineData(30, "row 35 column 2: special cell 328 past the row where the run ends")] // a goal on the segment's first row: it is not taken
    [InlineData(31, null)] // the board still needs a row there: the segment is played
    public void AMechanicInASegmentNoRunReachesIsRefused(int goal, string? message)
    {
        // Two segments of 30 rows, so row 5 of the second is row 35 of the level, the number the
        // messages carry.
        var level = new List<int[][]> { Segment(), Segment((5, 2, 328), (10, 2, 333)) };

        IReadOnlyList<string> faults = Mechanics.PastTheEnd(level, goal);

        if (message is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
            // Both cells past the end are reported, 328 at row 35 and 333 at row 40, although they
            // form a sound pair.
            Assert.Equal(2, faults.Count);
        }
    }
}
