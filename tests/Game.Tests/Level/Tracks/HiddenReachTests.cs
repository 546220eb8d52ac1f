using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Level.Tracks;

/// <summary>
/// The layout check refuses a hidden stretch a ball can come to with the hidden rows off: round a
/// one-cell hiding button, over it in a jump's flight past a hole beside it, or over a showing button
/// after it. A button the ball cannot miss passes.
/// </summary>
public sealed class HiddenReachTests
{
    // play order: ground; the hiding button's row at 5; a stretch of hidden ground from row 12 (seven on);
    // the showing button at row 20
    private static int[][] Stretch(string buttonRow, params (int Row, string Cells)[] more)
    {
        int[][] rows = Enumerable.Range(0, 30).Select(_ => new[] { 1, 1, 1, 1, 1 }).ToArray();
        rows[5] = Cells(buttonRow);
        for (int r = 12; r < 18; r++)
        {
            rows[r] = [433, 433, 433, 433, 433];
        }
        rows[20] = [1, 1, 1, 470, 1];
        foreach ((int row, string cells) in more)
        {
            rows[row] = Cells(cells);
        }
        return rows;
    }

    private static int[] Cells(string text) => text.Split(',').Select(int.Parse).ToArray();

    public static TheoryData<string, int[][], int?> Cases => new()
    {
        { "a one-cell button a ball steers round (world 40's trap)", Stretch("1,469,1,1,1"), 12 },
        { "the button across the whole row", Stretch("469,469,469,469,469"), null },
        { "one button between holes", Stretch("0,469,0,0,0"), null },
        { "one button between holes a jump carries the ball over", Stretch("0,469,0,0,0", (3, "2,1,1,1,1")), 12 },
        { "one button between tall obstacles", Stretch("453,469,453,453,453"), null },
        // the rows revealed before the ball came to it are in view: the first one the mode does not reveal is refused
        { "a showing button in a column between the hiding button and the stretch", Stretch("469,469,469,469,469", (8, "1,1,1,1,470")), 15 },
        { "a showing button after the rows the mode reveals from", Stretch("469,469,469,469,469", (13, "433,433,433,433,470")), null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHiddenStretchABallCanComeToWithTheModeOffIsRefused(string what, int[][] rows, int? unseenFrom)
    {
        IReadOnlyList<string> faults = HiddenReach.Faults(rows);

        Assert.True(unseenFrom.HasValue == (faults.Count > 0), what + ": " + string.Join("; ", faults));
        if (unseenFrom is int row)
        {
            // one line for the stretch, at its first row, and the layout check as a whole says it too
            Assert.StartsWith("row " + row + " column 0: hidden piece 433 that a ball can come to with the hidden rows off", faults.Single(), StringComparison.Ordinal);
            Assert.Contains(faults.Single(), Mechanics.Faults(rows));
        }
    }
}
