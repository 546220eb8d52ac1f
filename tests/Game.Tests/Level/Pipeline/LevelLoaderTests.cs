/*
 * Checks how LevelLoader turns text layouts on disk into segments and picks the next one to play.
 * The constructor points Resources at a fresh temp directory and sets world 7; a test typically
 * writes Level7 and End7 there, calls Start to read, load and rewind, then calls ChooseSegment and
 * inspects the Chosen values. Loader, resources, world number and log are static, so Dispose has
 * to put them back or state would leak into the next test.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using static Vantorelle.Game.Tests.Level.Pipeline.Layouts;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class LevelLoaderTests : IDisposable
{
    private const string G = "1 1 1 1 1";
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the Guid gives each one its own
    /// directory and no layout written by another test can be read.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "vantorelle-layouts-" + Guid.NewGuid().ToString("N"));

    public LevelLoaderTests()
    {
        // Write does not create directories, so Buckets has to exist first; its name matches the
        // prefix in resource names such as Buckets/Level7.
        Directory.CreateDirectory(Path.Combine(root, "Buckets"));
        Resources.Root = root;
        LevelLoader.ResetAll();
        LevelDesigner.InitWorldRhythms();
        GameManager.WorldNum = 7;
    }

    public void Dispose()
    {
        Resources.Reset();
        LevelLoader.ResetAll();
        GameManager.WorldNum = 1;
        Log.Reset();
        Directory.Delete(root, true);
    }

    /// <summary>
    /// System.IO.File is spelled out because plain File here is the helper that builds a layout's
    /// text. An existing file is overwritten, which the tests on kept reads and cut files rely on.
    /// </summary>
    private void Write(string name, string text) => System.IO.File.WriteAllText(Path.Combine(root, "Buckets", name + ".txt"), text);

    /// <summary>
    /// Reading and loading are separate steps that take the same arguments, and a bucket that was
    /// read but not loaded refuses to choose. The closing Reset rewinds the play order, so the next
    /// choice is the bottom segment even when the buckets were kept from an earlier call.
    /// </summary>
    private static void Start(bool isRead = false, int startRow = 0)
    {
        LevelLoader.ReadLevelBuckets(isRead, startRow);
        LevelLoader.LoadLevelBuckets(isRead, startRow);
        LevelLoader.Reset();
    }

    /// <summary>
    /// ChooseSegment leaves its result in static properties, so the index is copied out after each
    /// call. ToArray makes the calls at once and in order; a lazy sequence would advance the loader
    /// whenever it was enumerated.
    /// </summary>
    private static int[] Choices(int count) => Enumerable.Range(1, count).Select(_ =>
    {
        LevelLoader.ChooseSegment(1, 0f, null);
        return LevelLoader.ChosenSegmentIndex;
    }).ToArray();

    /// <summary>Three level segments of 2, 2 and 3 rows (top of the map first) and a one-layer end file.</summary>
    private void WriteWorld7()
    {
        Write("Level7", File(new[] { "2 2 2 2 2", "182 1 1 1 1", "3 3 3 3 3", "182 1 1 1 1", "4 4 4 4 4", G, "182 1 1 1 1" }));
        Write("End7", File(new[] { "86 1 1 1 1", G }));
    }

    [Fact]
    public void LevelSegmentsComeFromTheBottomOfTheMapUpAndStartOverAfterReset()
    {
        WriteWorld7();
        Start();

        // The order wraps after index 0. The checks below describe the fifth choice, index 1,
        // hence a length of 2; difficulty 6 is world 7 minus one.
        Assert.Equal(new[] { 2, 1, 0, 2, 1 }, Choices(5));
        Assert.Equal((SegmentType.Level, 6), (LevelLoader.ChosenType, LevelLoader.ChosenDifficulty));
        Assert.Equal(2, LevelLoader.ChosenSegmentLength);
        Assert.Equal(5, LevelLoader.ChosenSegmentWidth);
        Assert.Equal(3, LevelLoader.ChosenSegmentBucketLength);

        LevelLoader.Reset();
        Assert.Equal(new[] { 2 }, Choices(1));
        Assert.Equal("4 4 4 4 4/1 1 1 1 1/1 1 1 1 1", Shape(LevelLoader.ChosenSegment!));
    }

    [Fact]
    public void ASingleSegmentIsChosenEveryTime()
    {
        Write("Level7", File(new[] { G, G }));
        Write("End7", File(new[] { G }));
        Start();
        Assert.Equal(new[] { 0, 0, 0 }, Choices(3));
    }

    [Fact]
    public void EveryDifficultyOfAOneLayerFileTakesItsOnlyBucket()
    {
        WriteWorld7();
        Start();
        LevelLoader.BucketGroup group = LevelLoader.GetGroup(SegmentType.Level)!;
        Assert.All(Enumerable.Range(0, LevelDesigner.MaxDifficulty + 1), d => Assert.Same(group.segmentBuckets[0], group[d]));

        // The rhythm asks for the world's index; world 53 asks for 52 and still gets bucket 0.
        GameManager.WorldNum = 53;
        LevelLoader.ChooseSegment(4, 30f, null);
        Assert.Equal((52, 3), (LevelLoader.ChosenDifficulty, LevelLoader.ChosenSegmentBucketLength));
    }

    [Fact]
    public void TheEndSegmentTakesTheWorldIndexAsDifficulty()
    {
        WriteWorld7();
        Start();
        LevelLoader.ChooseSegment(9, 120f, SegmentType.End);

        Assert.Equal((SegmentType.End, 6, 0), (LevelLoader.ChosenType, LevelLoader.ChosenDifficulty, LevelLoader.ChosenSegmentIndex));
        Assert.Equal("86 1 1 1 1/1 1 1 1 1", Shape(LevelLoader.ChosenSegment!));
        Assert.False(LevelLoader.ChosenSegmentCanFlip);
        Assert.Equal(0, LevelLoader.ChosenSegmentStart);

        // Another forced type takes difficulty 0.
        LevelLoader.ChooseSegment(9, 120f, SegmentType.Level);
        // Index 2 is the first Level pick, so choosing the End segment did not advance the Level
        // order.
        Assert.Equal((SegmentType.Level, 0, 2), (LevelLoader.ChosenType, LevelLoader.ChosenDifficulty, LevelLoader.ChosenSegmentIndex));
    }

    [Fact]
    public void AMissingFileIsReportedAndChoosesNothing()
    {
        Write("End7", File(new[] { G }));
        using var log = Log.Capture();
        Start();

        Assert.Contains("LVLD: WARNING: Found NO buckets of type Level\n  Directory searched: Buckets/\n  First name tried: Buckets/Level7", log.Errors);
        Assert.Null(LevelLoader.GetGroup(SegmentType.Level));

        LevelLoader.ChooseSegment(1, 0f, null);
        Assert.Contains("LVLD: ERROR: No Level buckets loaded for world 7", log.Errors);
        Assert.Equal((0, 0), (LevelLoader.ChosenSegmentLength, LevelLoader.ChosenSegmentBucketLength));
        Assert.Null(LevelLoader.ChosenSegment);
    }

    [Fact]
    public void ABucketNotYetLoadedRefusesToChoose()
    {
        WriteWorld7();
        LevelLoader.ReadLevelBuckets(false, 0);
        using var log = Log.Capture();
        LevelLoader.ChooseSegment(1, 0f, null);
        Assert.Equal("LVLD: ERROR: Attempt to ChooseSegment() of Bucket LevelG, which has not yet been loaded!", Assert.Single(log.Errors));
        Assert.Equal(0, LevelLoader.ChosenSegmentLength);
    }

    [Fact]
    public void ReadsAreKeptForTheSameWorldAndStartRow()
    {
        // Top to bottom: 10 rows, then two segments of 50; the bottom one is played first.
        string[] rows = Repeat("2 2 2 2 2", 9).Append("182 1 1 1 1")
            .Concat(Repeat(G, 49)).Append("182 1 1 1 1")
            .Concat(Repeat(G, 49)).Append("182 1 1 1 1").ToArray();
        Write("Level7", File(rows));
        Write("End7", File(new[] { G }));

        Start();
        LevelLoader.BucketGroup plain = LevelLoader.GetGroup(SegmentType.Level)!;
        // If the second Start read the disk again, this one-row file would give a single segment
        // and the choices 0, 0.
        Write("Level7", File(new[] { G }));
        Start();
        Assert.Same(plain, LevelLoader.GetGroup(SegmentType.Level));
        Assert.Equal(new[] { 2, 1 }, Choices(2));

        // A resume at row 97 reads again with rows 0 to 96 emptied: they merge with the segment above.
        Write("Level7", File(rows));
        Start(true, 97);
        LevelLoader.BucketGroup resumed = LevelLoader.GetGroup(SegmentType.Level)!;
        Assert.NotSame(plain, resumed);
        // Emptying rows 0 to 96 wipes the 182 markers on rows 0 and 50. The one on row 100 stays,
        // so the top 10 rows remain a segment and rows 0 to 99 become one of 100.
        Assert.Equal(new[] { 10, 100 }, resumed.segmentBuckets[0].Segments.Select(s => s.Length));
        Assert.Equal(new[] { 1 }, Choices(1));
        int[,] first = LevelLoader.ChosenSegmentTiles;
        // The tiles run top first, so map row r of this 100-row segment sits at index 99 - r: row
        // 96 at index 3 is emptied, row 97 at index 2 keeps its 1.
        Assert.Equal((0, 1), (first[99 - 96, 0], first[99 - 97, 0]));

        Start(true, 97);
        Assert.Same(resumed, LevelLoader.GetGroup(SegmentType.Level));
        Assert.Equal(new[] { 1 }, Choices(1));
    }

    [Fact]
    public void ABrokenFileFailsTheLoadWithTheWrappedFailure()
    {
        // These line ends pass the read step and fail in the load step, which is why the read
        // stays outside Assert.Throws.
        Write("Level7", File(new[] { G }).Replace("\n", "\r\n"));
        Write("End7", File(new[] { G }));
        LevelLoader.ReadLevelBuckets(false, 0);
        var failure = Assert.Throws<LevelPipelineException>(() => LevelLoader.LoadLevelBuckets(false, 0));
        Assert.StartsWith("===>LoadLevel.Load==>2==>difficultyLevel:0==>===>LevelLoader.?Load==>1==>", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFileCutAtARowEndIsReportedAndPlaysTheRowsItHolds()
    {
        using LogCapture log = Log.Capture();
        WriteWorld7();
        Start();
        Assert.Empty(log.Errors);

        // The last two lines (the bottom of the map: the first segment in play) are gone, the header still says 7.
        string whole = File(new[] { "2 2 2 2 2", "182 1 1 1 1", "3 3 3 3 3", "182 1 1 1 1", "4 4 4 4 4", G, "182 1 1 1 1" });
        // Splitting leaves an empty piece after the final line end, so dropping three pieces
        // removes two rows; the added line end puts the cut exactly between rows.
        string cut = string.Join('\n', whole.Split('\n')[..^3]) + "\n";
        Write("Level7", cut);
        // Without ResetAll the next Start would reuse the buckets kept for this world and start
        // row and would not see the cut file.
        LevelLoader.ResetAll();
        Start();

        Assert.Equal(new[] { "LVLD: ERROR: Buckets/Level7: layer 0 holds 5 tile rows where the header gives height=7 (the file looks cut short); the track plays the 5 rows it holds" }, log.Errors);
        // What is left still plays: the first segment is now the one that began on the row of 4s.
        Assert.Equal(new[] { 2, 1, 0 }, Choices(3));
        LevelLoader.Reset();
        Assert.Equal(new[] { 2 }, Choices(1));
        Assert.Equal("4 4 4 4 4", Shape(LevelLoader.ChosenSegment!));
    }

    [Fact]
    public void TheResourceNameIsTheDirectoryTypeAndWorld()
    {
        Assert.Equal("Buckets/Level7", LevelLoader.ResourceName(SegmentType.Level, 7));
        Assert.Equal("Buckets/End53", LevelLoader.ResourceName(SegmentType.End, 53));
    }
}
