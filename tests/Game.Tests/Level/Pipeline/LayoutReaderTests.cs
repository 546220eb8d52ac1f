/*
 * Drives LevelLoader.BucketGroup with layout texts and checks the buckets, segments, counts and
 * log lines that come out. Each layer of a text becomes one bucket, and start codes within a layer
 * cut it into segments. Tests of good input go through Layouts.Loaded and compare the compact text
 * from Layouts.Shape, while tests of counts or failures build the group and call Load themselves.
 * Bad content is handled in two ways: an unreadable field is logged and aborts just its bucket,
 * whereas a broken structure throws LevelPipelineException and leaves the group empty. Tests that
 * read messages open a log capture before loading.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using static Vantorelle.Game.Tests.Level.Pipeline.Layouts;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class LayoutReaderTests
{
    /// <summary>
    /// G is a full row of plain code 1 and E an all-zero row. The checks compare rows[0] with E, so
    /// an empty top row has to be written with this constant.
    /// </summary>
    private const string G = "1 1 1 1 1";
    private const string E = "0 0 0 0 0";

    /// <summary>
    /// Each entry is a label, the text and the expected shape, in which "/" parts rows, " | "
    /// segments and " || " buckets. In the first entry the row with 183 ends the first segment as
    /// its last row, and 183, 589 and 224 are stored as 3, 586 and 0.
    /// </summary>
    public static TheoryData<string, string, string> Shapes => new()
    {
        // Markers are stored as the tile they stand on, stamps as empty; a start row closes its
        // segment, and on the last row it opens nothing.
        { "markers", File(new[] { "2 2 2 2 2", "183 589 224 1 1", "1 1 1 1 1", "185 186 187 188 201", "232 1 1 1 182" }), "2 2 2 2 2/3 586 0 1 1 | 1 1 1 1 1/0 1 3 2 0/0 1 1 1 1" },
        { "zeros before the first kept row are dropped, after it kept", File(new[] { E, E, "1 0 0 0 0", E, "182 1 1 1 1" }), "1 0 0 0 0/0 0 0 0 0/1 1 1 1 1" },
        { "fields after the fifth are ignored", File(new[] { "1,2,1,2,1,7,8,", "2 2 2 2 2" }), "1 2 1 2 1/2 2 2 2 2" },
        { "lines without a comma among the rows are ignored", File(new[] { "1 1 1 1 1", "!note", "2 2 2 2 2" }), "1 1 1 1 1/2 2 2 2 2" },
        { "fields are trimmed of blanks", File(new[] { " 1, 2 ,1,2,1,", "2 2 2 2 2" }), "1 2 1 2 1/2 2 2 2 2" },
        { "three layers give three buckets", File(new[] { G }, new[] { "2 2 2 2 2" }, new[] { "3 3 3 3 3", "184 1 1 1 1", G }), "1 1 1 1 1 || 2 2 2 2 2 || 3 3 3 3 3/2 1 1 1 1 | 1 1 1 1 1" },
        { "an all-zero layer runs on into the next", File(new[] { E, E }, new[] { "2 2 2 2 2" }), "2 2 2 2 2" },
        {
            "a layer without its data line runs on into the next",
            "[header]\nwidth=5\n[tilesets]\n[layer]\ntype=First\n\n[layer]\ntype=Second\ndata=\n1,1,1,1,1,\n",
            "1 1 1 1 1"
        },
        { "the end of the text ends the last layer", File(new[] { G }).TrimEnd('\n'), "1 1 1 1 1" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FilesAreCutIntoBucketsAndSegments(string name, string text, string expected)
    {
        // The label only tells the cases apart in the test output; the shape below is the real
        // check.
        Assert.True(name.Length > 0);
        Assert.Equal(expected, Shape(Loaded(SegmentType.Level, text)));
    }

    [Fact]
    public void TheLayerNameIsKeptAndBucketsKnowTheirDifficulty()
    {
        LevelLoader.BucketGroup group = Loaded(SegmentType.End, File(new[] { G }, new[] { G }, new[] { G }));
        // The letter follows the layer's place in the text, counted from 0, so the third layer is
        // EndC and prints as bucket 2.
        Assert.Equal(new[] { "EndA", "EndB", "EndC" }, group.segmentBuckets.Select(b => b.ID.ToString()));
        Assert.Equal("Layer2", group.segmentBuckets[2].LayerName);
        Assert.Equal("Bucket 2 (containing boards 1)", group.segmentBuckets[2].ToString());
        Assert.True(group.Loaded);
    }

    /// <summary>
    /// Gap and jump checks apply to End segments only, which is why the Level entries expect no
    /// reports although their rows match failing End ones. A run of 4 empty rows is reported, a run
    /// of 3 is not, and a run of 5 still gives a single report. For the jump, rows count from the
    /// top of the segment, where play ends, so the 4th row from the end is index 3. Code 86 counts
    /// there, and so does 188, which is stored as 2.
    /// </summary>
    public static TheoryData<SegmentType, string[], int, int> Checks => new()
    {
        // type, rows (top of the map first), gap reports, final-jump reports
        { SegmentType.End, new[] { G, E, E, E, E, G }, 1, 0 },
        { SegmentType.End, new[] { G, E, E, E, E, E, G }, 1, 0 },
        { SegmentType.End, new[] { G, E, E, E, G }, 0, 0 },
        { SegmentType.Level, new[] { G, E, E, E, E, E, G }, 0, 0 },
        // A run that ends the bucket is counted up to its last row but one.
        { SegmentType.End, new[] { G, E, E, E, E }, 0, 0 },
        // The row that opens a segment does not count towards the run (the second segment's empty
        // top row also misses its final jump).
        { SegmentType.End, new[] { "2 2 2 2 2", "181 0 0 0 0", E, E, E, E, "2 2 2 2 2" }, 0, 1 },
        { SegmentType.End, new[] { "2 2 2 2 2", "181 0 0 0 0", E, E, E, E, E, "2 2 2 2 2" }, 1, 1 },
        // An empty top row needs a jump in the 4th row from the end, from 4 rows on.
        { SegmentType.End, new[] { E, G, G, G }, 0, 1 },
        { SegmentType.End, new[] { E, G, G, "1 1 86 1 1" }, 0, 0 },
        { SegmentType.End, new[] { E, G, G, "1 1 188 1 1" }, 0, 0 },
        { SegmentType.End, new[] { E, G, G }, 0, 0 },
        { SegmentType.Level, new[] { E, G, G, G }, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void EndSegmentsAreCheckedForGapsAndTheirFinalJump(SegmentType type, string[] rows, int gaps, int jumps)
    {
        // A layer's leading zero rows are skipped, so an empty top row comes after a kept row.
        string[] layer = rows[0] == E ? new[] { "1 1 1 1 1", "182 1 1 1 1" }.Concat(rows).ToArray() : rows;
        using var log = Log.Capture();
        Loaded(type, File(layer));
        Assert.Equal(gaps, log.Errors.Count(l => l.EndsWith("is impossible: contained a gap of 4 or more tiles", StringComparison.Ordinal)));
        // Matched with Contains because this message goes on with the codes of the 4th row, while
        // the gap message ends with its fixed text.
        Assert.Equal(jumps, log.Errors.Count(l => l.Contains("did not have a final jump tile", StringComparison.Ordinal)));
    }

    [Fact]
    public void ImpossibleSegmentsAreNamedByBucketAndNumber()
    {
        using var log = Log.Capture();
        // The first segment has 7 rows with four empty ones in a run. The second has 4 rows, and
        // its only jump, the 2, stands in the 3rd row, so the 4th row is printed as the one
        // lacking it.
        Loaded(SegmentType.End, File(new[] { G, E, E, E, E, G, "182 1 1 1 1", E, G, "1 2 1 1 1", G }));
        Assert.Equal(
            new[]
            {
                "LVLD: ERROR: Bucket EndA0 is impossible: contained a gap of 4 or more tiles",
                "LVLD: ERROR: Bucket EndA1 is impossible: did not have a final jump tile in the 4th row from the end\n  4th row tiles: 1, 1, 1, 1, 1",
            },
            log.Errors);
    }

    [Fact]
    public void AnEmptySegmentIsReportedAtLogLevel()
    {
        using var log = Log.Capture();
        // The middle segment counts as empty although its closing row holds 181, because that
        // marker is stored as an empty cell.
        Loaded(SegmentType.Level, File(new[] { G, "182 1 1 1 1", E, "181 0 0 0 0", G }));
        LogEntry entry = Assert.Single(log.Entries);
        // The text says ERROR but the entry has the plain Log level, so a filter on errors would
        // miss it.
        Assert.Equal((LogLevel.Log, "LVLD: ERROR: Found empty segment in Bucket LevelA, segment 1"), (entry.Level, entry.Text));
    }

    [Fact]
    public void AnUndefinedCodeAbortsItsBucketAndKeepsTheSegmentsBefore()
    {
        using var log = Log.Capture();
        LevelLoader.BucketGroup group = Loaded(SegmentType.Level, File(new[] { G, "182 1 1 1 1", "2 2 48 2 x", G }, new[] { "3 3 3 3 3" }));

        Assert.Equal(
            new[]
            {
                "LVLD: ERROR: Bucket LevelA, segment 1 contains an INVALID tile value of 48",
                "LVLD: ERROR: problem reading buckets LevelA's textFile: level line number 3, tile 3 (Tiled Index '2, 2') couldn't be converted to an integer(its value is '48')",
                "LVLD: ERROR: problem reading buckets LevelA's textFile: level line number 3, tile 5 (Tiled Index '4, 2') couldn't be converted to an integer(its value is 'x')",
            },
            log.Errors);
        LevelLoader.SegmentBucket aborted = group.segmentBuckets[0];
        Assert.True(aborted.IsAborted);
        // Codes after the bad field and rows after its row are not taken; the next layer is read.
        Assert.Equal("1 1 1 1 1/1 1 1 1 1 | 2 2 0 0 0 || 3 3 3 3 3", Shape(group));
        Assert.False(group.segmentBuckets[1].IsAborted);
    }

    [Fact]
    public void ABadFieldAmongTheLeadingZeroRowsIsPlacedByTheFileLine()
    {
        using var log = Log.Capture();
        Loaded(SegmentType.Level, File(new[] { E, "0 -x 0 0 0", G }));
        // Lines 0 to 10 are the header, tilesets and layer lines; the bad row is line 12.
        Assert.Contains(
            "LVLD: ERROR: problem reading buckets LevelA's textFile: level line number 13, tile 2 (Tiled Index '1, 12') couldn't be converted to an integer(its value is '-x')",
            log.Errors);
        Assert.DoesNotContain(log.Errors, l => l.Contains("INVALID", StringComparison.Ordinal));
    }

    [Fact]
    public void AFiftyFifthLayerIsIgnoredWithAnError()
    {
        // One layer more than the 54 difficulty levels, which are numbered 0 to 53. The extra
        // layer has index 54 and is reported without failing the load, so the first 54 buckets
        // stay usable.
        string[][] layers = Enumerable.Range(0, 55).Select(_ => new[] { G }).ToArray();
        using var log = Log.Capture();
        var group = new LevelLoader.BucketGroup(SegmentType.Level, File(layers));
        int[] counts = group.Load();

        Assert.Equal(54, group.segmentBuckets.Count);
        Assert.Equal(Enumerable.Repeat(1, 54), counts);
        Assert.Equal(
            "LVLD: ERROR: Encountered difficulty level 54 (MAX) segments in Level's SegmentBucket TextFile, which is above the maximum difficulty level specified in LevelDesigner of 53 (MAX)",
            Assert.Single(log.Errors));
    }

    [Fact]
    public void TheLoadCountsSegmentsPerBucketAndMarksTheEnd()
    {
        int[] counts = new LevelLoader.BucketGroup(SegmentType.Level, File(new[] { G, "182 1 1 1 1", G }, new[] { G })).Load();
        // The array has a place for each of the 54 difficulties. Two buckets fill the first two
        // places, -1 marks the end and the places after it stay 0. With all 54 filled, as in the
        // test above, there is no room for the mark.
        Assert.Equal(new[] { 2, 1, -1, 0 }, counts.Take(4));
        Assert.Equal(54, counts.Length);
    }

    /// <summary>
    /// These texts break the structure, so the load throws instead of logging and going on. A layer
    /// that is all zeros or lacks its data line is fine when another follows, as in Shapes, but
    /// fails as the last one because no kept row comes after it.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "CR LF line ends", File(new[] { G }).Replace("\n", "\r\n") },
        { "a row of four fields", File(new[] { G, "1,1,1,1" }) },
        { "a row of two fields", File(new[] { "1," }) },
        { "no tilesets line", "[header]\nwidth=5\n[layer]\ntype=A\ndata=\n1,1,1,1,1,\n" },
        { "no layer line", "[header]\n[tilesets]\ntype=A\ndata=\n1,1,1,1,1,\n" },
        { "the last layer has no data line", File(new[] { G }) + "\n[layer]\ntype=B\n" },
        { "the last layer holds only zeros", File(new[] { G }, new[] { E, E }) },
        { "an empty text", string.Empty },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void BrokenFilesFailWithTheWrappedFailure(string name, string text)
    {
        Assert.True(name.Length > 0);
        var group = new LevelLoader.BucketGroup(SegmentType.Level, text);
        LevelPipelineException failure = Assert.Throws<LevelPipelineException>(() => group.Load());
        // The outer step and difficulty come first and the inner reader's own trail follows, so
        // both parts are checked.
        Assert.StartsWith("===>LoadLevel.Load==>2==>difficultyLevel:", failure.Message, StringComparison.Ordinal);
        Assert.Contains("==>===>LevelLoader.?Load==>", failure.Message, StringComparison.Ordinal);
        Assert.False(group.Loaded);
        // Holds even when an earlier layer was good, as in the entries that break only the last
        // layer: a failed load keeps no partial result.
        Assert.Empty(group.segmentBuckets);
    }

    [Fact]
    public void TheWrappedFailureCarriesTheStepAndTheLayerMarks()
    {
        // The second layer's row has three fields, so the message names difficulty 1, counted from
        // 0.
        var failure = Assert.Throws<LevelPipelineException>(() => Loaded(SegmentType.Level, File(new[] { G }, new[] { "1,1,1" })));
        Assert.StartsWith(
            "===>LoadLevel.Load==>2==>difficultyLevel:1==>===>LevelLoader.?Load==>4==>ifNextHasVal:False==>debugNextValue:-1==>ifLastHasVal:False==>debugLastValue:-1==>",
            failure.Message,
            StringComparison.Ordinal);
    }

    [Fact]
    public void RandomAndTruncatedTextsLoadOrFailWithTheWrappedFailure()
    {
        // The base text covers a start code, the undefined code 48, a run of four empty rows and a
        // second layer, so altered copies reach the logging paths as well as the throwing ones.
        string good = File(new[] { "2 2 2 2 2", "182 1 48 1 1", E, E, E, E, "1 2 3 4 5" }, new[] { "1 1 1 1 1" });
        const string alphabet = "0123456789,,,\n\n=[]-x ";
        // The fixed seed gives the same 2000 texts on every run, so a failure can be repeated.
        var random = new Random(26);
        using var log = Log.Capture();
        for (int i = 0; i < 2000; i++)
        {
            // Cuts the text at a random length, from nothing up to the whole, and then overwrites
            // up to three characters.
            char[] text = good.Substring(0, random.Next(good.Length + 1)).ToCharArray();
            for (int m = random.Next(4); m > 0 && text.Length > 0; m--)
            {
                text[random.Next(text.Length)] = alphabet[random.Next(alphabet.Length)];
            }
            // End runs the gap and jump checks that Level skips, so each text is tried as both.
            foreach (SegmentType type in new[] { SegmentType.Level, SegmentType.End })
            {
                try
                {
                    new LevelLoader.BucketGroup(type, new string(text)).Load();
                }
                catch (LevelPipelineException)
                {
                }
            }
            // The capture spans the whole loop, so it is emptied to keep entries from piling up.
            log.Clear();
        }
    }
}
