/*
 * Writes small maps as text and checks what the path search, the partner rules and the pattern
 * parser make of them. Rows turns the text, top of the map first, into play order, so the last
 * string becomes row 0; the indexes in the tests count from there. PlayCheck.Passable answers
 * whether a ball gets through at a given velocity, while Mechanics.Faults lists layout errors, and
 * a map can pass one and fail the other. The later tests cover PatternLibrary, the lifting of
 * pickups to the second floor and the count of tiles held at once.
 */
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Level.Tracks;

public sealed class PlayCheckTests
{
    /// <summary>
    /// Compared as a whole string when the second floor is taken out below, so its spelling matters
    /// as well as its codes.
    /// </summary>
    private const string G = "1,1,1,1,1";

    /// <summary>Rows written top of the map first, as in a layout file.</summary>
    private static int[][] Rows(params string[] topFirst) =>
        topFirst.Reverse().Select(r => r.Split(',').Select(int.Parse).ToArray()).ToArray();

    /// <summary>
    /// The strings repeat one reference, but Rows splits each into an array of its own, so a test
    /// may change one row without touching the others.
    /// </summary>
    private static string[] Ground(int n) => Enumerable.Repeat(G, n).ToArray();

    /// <summary>
    /// At velocity 4 the cases below clear three such rows with a plain jump but not four, and six
    /// with a super jump but not ten.
    /// </summary>
    private static string[] Holes(int n) => Enumerable.Repeat("0,0,0,0,0", n).ToArray();

    /// <summary>
    /// One row of second floor. DoubleJumpUp lays seven of them, which in play order are rows 5 to
    /// 11.
    /// </summary>
    private const string S = "586,586,586,586,586";

    /// <summary>Up by a double jump over a row of its cells, seven rows of second floor, down by a row of pipes.</summary>
    private static string[] DoubleJumpUp(string jumps, string cells) =>
        [.. Ground(5), "1,1,605,1,1", G, "627,627,627,627,627", S, S, S, S, S, S, S, "0,0,0,0,0", cells, jumps, G, G];

    /// <summary>
    /// Read each map from its last string. In the slalom the opening is in column 0 at row 5 and in
    /// column 4 at row 10, so the ball has five rows to cross four columns: enough at velocity 4,
    /// too few at 8. The hammer case leaves columns 2 and 4 open on either side of the 102 in
    /// column 3, and both count as closed.
    /// </summary>
    public static TheoryData<string, string[], float, bool> Cases => new()
    {
        { "pickups, crowns and fragile ground carry the ball", [G, "81,261,3,81,261", G], 4f, true },
        { "a wall of risers", [.. Ground(4), "21,21,21,21,21", .. Ground(4)], 4f, false },
        { "a gate with an opening", [.. Ground(4), "21,21,1,21,21", .. Ground(4)], 4f, true },
        { "a jump over a gap", [.. Ground(2), "0,0,0,0,0", "0,0,0,0,0", "0,0,0,0,0", "2,2,2,2,2", .. Ground(2)], 4f, true },
        { "a hole with no jump", [.. Ground(2), "0,0,0,0,0", .. Ground(2)], 4f, false },
        { "a jump off the end of the segment", ["0,0,0,0,0", "0,0,0,0,0", "2,2,2,2,2", .. Ground(2)], 4f, false },
        { "a jump that lands in a hole", [.. Ground(2), "0,0,0,0,0", "0,0,0,0,0", "0,0,0,0,0", "0,0,0,0,0", "2,2,2,2,2", .. Ground(2)], 4f, false },
        { "a jump over risers", [.. Ground(2), "21,21,21,21,21", "0,0,0,0,0", "0,0,0,0,0", "2,2,2,2,2", .. Ground(2)], 4f, true },
        { "a jump into tall trees", [.. Ground(2), "29,29,29,29,29", "0,0,0,0,0", "0,0,0,0,0", "2,2,2,2,2", .. Ground(2)], 4f, false },
        { "a hammer's spread closes its neighbours", [.. Ground(4), "21,21,1,102,1", .. Ground(4)], 4f, false },
        { "a four-column slalom, slow", ["21,21,21,21,1", .. Ground(4), "1,21,21,21,21", .. Ground(5)], 4f, true },
        { "the same slalom too fast to steer", ["21,21,21,21,1", .. Ground(4), "1,21,21,21,21", .. Ground(5)], 8f, false },
        { "super-jump pads over a six-row chasm", [.. Ground(7), .. Holes(6), "368,368,368,368,368", G], 4f, true },
        { "jumps cannot clear that chasm", [.. Ground(7), .. Holes(6), "2,2,2,2,2", G], 4f, false },
        { "a super jump that comes down in the chasm", [.. Ground(3), .. Holes(10), "368,368,368,368,368", G], 4f, false },
        { "rebound boards throw the ball back onto ground", [.. Ground(2), "369,369,369,369,369", .. Ground(9)], 4f, true },
        { "rebound boards throw the ball back into the gap it jumped", [.. Ground(2), "369,369,369,369,369", .. Ground(4), .. Holes(3), "2,2,2,2,2", G], 4f, false },
        { "a double jump onto the second floor and a pipe down", DoubleJumpUp("2,2,2,2,2", "585,585,585,585,585"), 4f, true },
        { "a jump alone does not reach the second floor", DoubleJumpUp("2,2,2,2,2", "0,0,0,0,0"), 4f, false },
        { "the falling floater's twin is ground", [G, "621,621,621,621,621", G], 4f, true },
    };

    [Theory]
    [InlineData(7, 4, null)] // seven rows past the hiding button, before the showing one
    [InlineData(6, 4, "outside a hidden stretch")] // nearer: the mode's reveal has already passed that row
    [InlineData(7, -3, "outside a hidden stretch")] // past the showing button
    public void HiddenPiecesLieWhereTheHiddenRowModeShowsThem(int afterButton, int beforeEnd, string? fault)
    {
        // play order: ground, a row of hiding buttons, ground, a row of hidden ground, ground, the showing button, ground
        var rows = new List<int[]>();
        // Forty rows leave ground on both sides of the stretch; the furthest row written is 16,
        // from 5 + 7 + 4.
        for (int r = 0; r < 40; r++)
        {
            rows.Add([1, 1, 1, 1, 1]);
        }
        rows[5] = [469, 469, 469, 469, 469];
        // With 7 and 4 the hidden row is 12 and the showing button is at row 16. With 7 and -3 the
        // button is at row 9, three rows before the hidden row.
        int end = 5 + afterButton + beforeEnd;
        rows[end][3] = 470;
        // This replaces the whole row, so a beforeEnd of 0 would wipe out the 470 just written.
        rows[5 + afterButton] = [433, 433, 433, 433, 433];

        IReadOnlyList<string> faults = Mechanics.Faults(rows);
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ADoubleJumpNeedsAJumpOverItAndTheSecondFloorAheadAndTakesAGemAndACrownUp()
    {
        Assert.Empty(Mechanics.Faults(Rows(DoubleJumpUp("2,2,2,2,2", "585,585,585,585,585"))));
        Assert.Contains(Mechanics.Faults(Rows(DoubleJumpUp(G, "585,585,585,585,585"))), f => f.Contains("no jump in its column", StringComparison.Ordinal));
        // Only one cell of 585 remains, with a jump under it, and the second floor and its pipes
        // become ground. The jump is therefore in place and the missing floor is what the checker
        // has to report.
        string[] noFloor = DoubleJumpUp("2,2,2,2,2", "585,1,1,1,1").Select(r => r == S ? G : r.Replace("627", "1", StringComparison.Ordinal).Replace("605", "1", StringComparison.Ordinal)).ToArray();
        Assert.Contains(Mechanics.Faults(Rows(noFloor)), f => f.Contains("without the second floor", StringComparison.Ordinal));

        // the segment's ground gem and the crown of the one before it go up to the middle column, where
        // a ball landing at either edge can steer to them
        int[][] before = Rows(G, G, "1,1,261,1,1", G);
        // In play order the jumps are row 2, the 585 cells row 3, a gap row 4 and the second floor
        // rows 5 to 11.
        int[][] up = Rows(DoubleJumpUp("2,2,2,2,2", "585,585,585,585,585"));
        // Column 4 is an edge, so finding the gem in column 2 afterwards shows that it moved
        // sideways as well as up.
        up[0][4] = WorldComposer.Gem;
        WorldComposer.LiftPickups(new[] { before, up });
        // The old cells must turn back into ground; otherwise the pickups would exist twice.
        Assert.Equal((WorldComposer.Ground, WorldComposer.Ground), (up[0][4], before[1][2]));
        // landing on the first second-floor row, 2 rows after the double-jump row (row 3), the pickups on its sixth and seventh rows
        Assert.Equal((WorldComposer.SecondGem, WorldComposer.SecondCrown), (up[10][2], up[11][2]));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCheckFindsAPathOnlyWhereTheBallCanGo(string what, string[] topFirst, float velocity, bool passable)
    {
        // The second argument gives the velocity for a row; here it is the same for the whole map.
        Assert.True(PlayCheck.Passable(Rows(topFirst), _ => velocity) == passable, what);
    }

    /// <summary>
    /// The flag is for the path and the text for the partner rules, and the two are independent.
    /// Air guards over every jump block the ball yet give no fault, and a net ten rows after its
    /// plate gives a fault although the ball can roll past it. The sound plate cases have five rows
    /// between plate and target, the hoop case seven.
    /// </summary>
    public static TheoryData<string, string[], bool, string?> BallGames => new()
    {
        { "a plate's shot through the nets a beat on", [.. Ground(6), "366,355,355,364,366", .. Ground(4), "1,352,352,352,1", .. Ground(4)], true, null },
        { "nets with no plate", [.. Ground(6), "355,355,355,355,355", .. Ground(4)], false, "without a bounce plate" },
        { "a net past the shot", [.. Ground(6), "1,1,355,1,1", .. Ground(9), "1,1,352,1,1", .. Ground(4)], true, "355 without a bounce plate" },
        { "a hoop's throw through a net a beat on", [.. Ground(12), "1,1,364,1,1", .. Ground(6), "1,1,363,1,1", .. Ground(4)], true, null },
        { "a goal beside a hand, plates before both", [.. Ground(6), "1,508,495,1,1", .. Ground(4), "1,352,352,1,1", .. Ground(4)], true, null },
        { "air guards over every jump", [.. Ground(4), "492,492,492,492,492", "1,1,1,1,1", "2,2,2,2,2", .. Ground(4)], false, null },
        { "air guards with a way past", [.. Ground(4), "492,492,492,492,1", "1,1,1,1,1", "2,2,2,2,2", .. Ground(6)], true, null },
        { "air guards a rolling ball passes", [.. Ground(4), "492,492,492,492,492", .. Ground(4)], true, null },
    };

    [Theory]
    [MemberData(nameof(BallGames))]
    public void ANetHandOrGoalNeedsAPlateOrHoopBeforeItAndAnAirGuardStopsAJump(string what, string[] topFirst, bool passable, string? fault)
    {
        int[][] rows = Rows(topFirst);
        Assert.True(PlayCheck.Passable(rows, _ => 4f) == passable, what);
        // The same rows go to both checks, so a case pins down which of the two refuses it.
        IReadOnlyList<string> faults = Mechanics.Faults(rows);
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The last line of a pattern is its first row in play and the beat row. The 21 in the first
    /// case is on the second line, row 3, and so off the beat. The fourth case has four rows where
    /// a beat is written with five.
    /// </summary>
    public static TheoryData<string, string> BadPatterns => new()
    {
        { "1,1,1,1,1,\n21,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,", "beat row" },
        { "1,1,1,1,1,\n1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,", "five codes" },
        { "1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,48,1,1,", "not a tile code" },
        { "1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,", "whole beats" },
        { "1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n182,1,1,1,1,", "segment starts" },
    };

    [Theory]
    [MemberData(nameof(BadPatterns))]
    public void ALibraryPatternThatBreaksTheRhythmOrTheFormatIsRefused(string rows, string message)
    {
        // The header is valid throughout, which leaves the data rows as the only cause of a
        // refusal.
        string text = "[pattern]\nname=p\nfamilies=danger\ndifficulty=1\ndata=\n" + rows + "\n";

        var e = Assert.Throws<InvalidDataException>(() => PatternLibrary.Parse("fixture.txt", text));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void APatternOrASetMayWaitForAShareOfTheGoal()
    {
        // One whole beat with its jumps on the last line, the beat row, so the format gives no
        // reason to refuse it.
        const string Beat = "1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n1,1,1,1,1,\n2,2,2,2,2,\n";
        IReadOnlyList<Pattern> parsed = PatternLibrary.Parse("f.txt", "[pattern]\nname=p\nfamilies=gap\ndifficulty=1\nfrom=0.75\ndata=\n" + Beat
            + "\n[set]\nname=s\nfamilies=bean\ndifficulty=1\nfrom=0.5\ncodes=383\nshapes=left,right\n\n[pattern]\nname=q\nfamilies=gap\ndifficulty=1\ndata=\n" + Beat);

        // The set names two shapes and yields two patterns, each with the set's 0.5, which gives
        // four results from three blocks. A pattern without a from line gets null.
        Assert.Equal(new double?[] { 0.75, 0.5, 0.5, null }, parsed.Select(p => p.From).ToArray());
        // The value 1 is outside the accepted range, so a pattern cannot wait for the whole goal.
        var e = Assert.Throws<InvalidDataException>(() => PatternLibrary.Parse("f.txt", "[pattern]\nname=p\nfamilies=gap\ndifficulty=1\nfrom=1\ndata=\n" + Beat));
        Assert.Contains("share of the goal", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ABeatStretchesByItsTopRowAndTheLibraryLoads()
    {
        Pattern p = PatternLibrary.Parse("f.txt", "[pattern]\nname=p\nfamilies=gap\ndifficulty=1\ndata=\n1,1,81,1,1,\n0,0,0,0,0,\n0,0,0,0,0,\n0,0,0,0,0,\n2,2,2,2,2,\n")[0];

        // Going from 5 rows to 7 keeps the jump at row 0 and the three holes at rows 1 to 3, and
        // repeats the top row at rows 4, 5 and 6. The gap stays as long as the jump can clear.
        int[][] rows = p.Stretched(7).ToArray();
        Assert.Equal(7, rows.Length);
        Assert.Equal(new[] { 2, 2, 2, 2, 2 }, rows[0]);
        Assert.All(rows[4..], r => Assert.Equal(new[] { 1, 1, 81, 1, 1 }, r));
        // Loads the real library from the repository, so a shipped pattern that the parser refuses
        // fails here too.
        Assert.NotEmpty(ComposerBuild.Library(ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!));
    }

    [Fact]
    public void TheRootsHeldAtOnceSpanTheSegmentBehindTheBallToTheOneBuiltForTheRowsAhead()
    {
        // The first cellsPerRow columns hold ground and the rest are empty, so a segment has rows
        // times cellsPerRow tiles.
        static int[][] Segment(int rows, int cellsPerRow) =>
            Enumerable.Range(0, rows).Select(_ => Enumerable.Range(0, 5).Select(c => c < cellsPerRow ? 1 : 0).ToArray()).ToArray();

        // segments of 10 rows: with the ball 3 rows into the second, the first is still held and the
        // rows up to 29 ahead reach into the fourth (rows 30 to 39): 4 x 50 tiles
        Assert.Equal(200, RootWindow.Peak(new[] { Segment(10, 5), Segment(10, 5), Segment(10, 5), Segment(10, 5), Segment(10, 5) }));
        // empty cells make no tile; one long segment holds everything at once
        Assert.Equal(120, RootWindow.Peak(new[] { Segment(40, 3) }));
        // Six rows of empty cells have length but no tiles, so the count must come from cells and
        // not from rows.
        Assert.Equal(0, RootWindow.TilesOf(Segment(6, 0)));
    }
}
