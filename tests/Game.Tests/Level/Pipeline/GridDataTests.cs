/*
 * Checks how GridData parses a layout text, edits it and writes it back. Inputs come mainly from
 * Layouts.File, whose rows run top of the map first, while the grid counts rows from the bottom,
 * so expected ToString texts look upside down beside their input. Two tests pass the saved text
 * through LevelLoader as well, which ties the grid's output to the segments a level is cut into.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using static Vantorelle.Game.Tests.Level.Pipeline.Layouts;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class GridDataTests
{
    /// <summary>
    /// Parses, blanks and saves in one go. The count is in grid rows from the bottom, so 0 leaves
    /// the layout's rows as they were.
    /// </summary>
    private static string Rewritten(string text, int blankBelow)
    {
        var grid = new GridData(text);
        grid.ClearRowsBelow(blankBelow);
        string written = string.Empty;
        grid.Save(ref written);
        return written;
    }

    [Fact]
    public void LeadingZeroRowsAreDroppedAndASavedGridReadsBackTheSame()
    {
        // The header built here says height=5, but the two zero rows at the top are not kept, so
        // the grid's height is 3. The zero row between the kept ones stays.
        var grid = new GridData(File(new[] { "0 0 0 0 0", "0 0 0 0 0", "1 0 0 0 0", "0 0 0 0 0", "2 2 2 2 2" }));
        Assert.Equal((5, 3), (grid.m_width, grid.m_height));
        Assert.Equal("width=5,height=3\n2,2,2,2,2,\n0,0,0,0,0,\n1,0,0,0,0,\n", grid.ToString());

        string written = string.Empty;
        grid.Save(ref written);
        Assert.Equal(
            "[header]\nwidth=5\nheight=3\ntilewidth=64\ntileheight=64\norientation=orthogonal\n[tilesets]\ntileset=ground.png\n[layer]\ntype=Layer0\ndata=\n1,0,0,0,0,\n0,0,0,0,0,\n2,2,2,2,2,\n",
            written);
        Assert.Equal(grid.ToString(), new GridData(written).ToString());
    }

    [Fact]
    public void WithStartRowZeroTheRewrittenTextGivesTheFilesSegments()
    {
        // Start codes such as 182 and 183 must survive the save, since they mark where the reader
        // cuts. Both texts give three segments, of 2, 1 and 2 rows.
        string file = File(new[] { "0 0 0 0 0", "2 2 2 2 2", "182 1 1 1 1", "1 183 1 1 1", "1 1 1 1 1", "182 1 1 1 1" });
        Assert.Equal(Shape(Loaded(SegmentType.Level, file)), Shape(Loaded(SegmentType.Level, Rewritten(file, 0))));
    }

    [Fact]
    public void BlankedRowsMergeTheirSegmentsIntoTheOneAbove()
    {
        // Top to bottom: a 10-row segment, then two of 50 rows; the bottom one is played first.
        string[] rows = Repeat("2 2 2 2 2", 9).Append("182 1 1 1 1")
            .Concat(Repeat("1 1 1 1 1", 49)).Append("182 1 1 1 1")
            .Concat(Repeat("1 1 1 1 1", 49)).Append("182 1 1 1 1").ToArray();
        // Of 110 rows the lowest 80 are blanked, which wipes the start codes in grid rows 0 and
        // 50. Only the one in row 100 is left, so the cut falls after the top 10 rows and the
        // other 100 stay together.
        LevelLoader.BucketGroup group = Loaded(SegmentType.Level, Rewritten(File(rows), 80));

        LevelLoader.SegmentBucket bucket = group.segmentBuckets[0];
        Assert.Equal(new[] { 10, 100 }, bucket.Segments.Select(s => s.Length));
        int[,] first = bucket.Segments[1].Tiles!;
        // Play order runs from the bottom of the grid up.
        Assert.All(Enumerable.Range(0, 80), r => Assert.True(bucket.Segments[1].IsRowEmpty(99 - r)));
        // Segment rows count from the top, so grid row 80, the lowest one kept, is index 19.
        Assert.Equal(1, first[99 - 80, 0]);
    }

    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(0, 5, false)]
    [InlineData(-1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    public void IsInGridTakesARowThenAColumn(int x, int y, bool inside)
    {
        // Three rows by five columns: (0, 4) is inside and (3, 0) outside only if the row comes
        // first.
        var grid = new GridData(File(new[] { "1 1 1 1 1", "1 1 1 1 1", "1 1 1 1 1" }));
        Assert.Equal(inside, grid.IsInGrid(x, y));
    }

    [Fact]
    public void ToStringListsTheBottomRowFirst()
    {
        Assert.Equal("data = null", new GridData().ToString());
        Assert.Equal("width=5,height=2\n2,2,2,2,2,\n1,0,0,0,0,\n", new GridData(File(new[] { "1 0 0 0 0", "2 2 2 2 2" })).ToString());
    }

    [Fact]
    public void CombineStacksTheOtherGridAboveAndPadsNarrowRows()
    {
        var wide = new GridData(File(new[] { "1 1 1 1 1", "2 2 2 2 2", "3 3 3 3 3" }));
        // Height and tilesets are left out here, and the map still parses.
        var narrow = new GridData("[header]\nwidth=3\n[layer]\ndata=\n5,5,5,\n4,4,4,\n");
        wide.Combine(narrow);

        Assert.Equal((5, 5), (wide.m_width, wide.m_height));
        Assert.Equal("width=5,height=5\n3,3,3,3,3,\n2,2,2,2,2,\n1,1,1,1,1,\n4,4,4,0,0,\n5,5,5,0,0,\n", wide.ToString());

        // A grid without data takes on the other's width and rows.
        var empty = new GridData();
        empty.Combine(narrow);
        Assert.Equal("width=3,height=2\n4,4,4,\n5,5,5,\n", empty.ToString());
    }

    [Fact]
    public void CopyTakesItsOwnCells()
    {
        var source = new GridData(File(new[] { "1 1 1 1 1" }));
        var copy = new GridData();
        copy.Copy(null);
        Assert.Null(copy.m_data);

        copy.Copy(source);
        copy.m_data![0, 0] = 9;
        Assert.Equal((5, 1, 64, "Layer0", "orthogonal"), (copy.m_width, copy.m_height, copy.m_tileheight, copy.m_type, copy.m_orientation));
        Assert.Equal(1, source.m_data![0, 0]);
    }

    [Fact]
    public void AShortRowIsLoggedWithTheLoggerOffAndFailsTheParse()
    {
        // The capture still receives the line while Enabled is false, so this report does not
        // depend on that switch.
        using var log = Log.Capture();
        try
        {
            Log.Enabled = false;
            Assert.Throws<LevelPipelineException>(() => new GridData(File(new[] { "1 1 1 1 1", "1,1,1," })));
        }
        finally
        {
            // The switch is static, so it is restored even when the assertion fails, or later
            // tests would run with it off.
            Log.Enabled = true;
        }
        Assert.Equal("数据错误!", Assert.Single(log.Lines));
    }

    /// <summary>
    /// In order: a width that is no number, a cell that is no number, no data line, and a negative
    /// width.
    /// </summary>
    [Theory]
    [InlineData("[header]\nwidth=five\n[layer]\ndata=\n1,1,1,1,1,\n")]
    [InlineData("[header]\nwidth=5\n[layer]\ndata=\n1,1,x,1,1,\n")]
    [InlineData("[header]\nwidth=5\n[layer]\ntype=Level\n")]
    [InlineData("[header]\nwidth=-5\n[layer]\ndata=\n1,1,1,1,1,\n")]
    public void UnreadableMapsFailWithThePipelineFailure(string text)
    {
        Assert.Throws<LevelPipelineException>(() => new GridData(text));
    }
}
