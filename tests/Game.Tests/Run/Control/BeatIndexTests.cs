/*
 * Checks the aid that turns a beat index and the run's clock into a list of board rows.
 * AudioStageData.ReadTxt gives the beats, StartPlay begins the timing, an UpdateGetRowByTime call
 * notes at most one row for a beat that has passed, and ExportTileNumTxt writes the rows out.
 * Switch, folder, beats and rows are static, so the constructor sets the first two afresh for each
 * test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The beat-index aid, switched on here (the game never does), writing to a folder of its own.</summary>
public sealed class BeatIndexTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vt-beats-" + Guid.NewGuid().ToString("N"));
    private readonly Tile tile;

    public BeatIndexTests()
    {
        host = HeadlessHost.Start();
        Directory.CreateDirectory(folder);
        GetBallCurrentTileByAudio.OutputFolder = folder;
        GetBallCurrentTileByAudio.m_IsEnable = true;
        tile = new GameObject("tile").AddComponent<Tile>();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        Directory.Delete(folder, true);
    }

    [Fact]
    public void TheIndexReadsItsHeaderAndCountedBeatsSkippingBlankLinesAndWritesBackEveryEntry()
    {
        // Mixed line ends and blank lines must not disturb the parsing. The 9 is left out because
        // indexscount:2 ends the list after two beats.
        AudioStageData data = AudioStageData.ReadTxt("\r\nmax:4\r\n\r\naudiolength:1000\nindexscount:2\r\n1\r\n\r\n3\r\n9\r\n");
        Assert.Equal((4, 1000, 2), (data.m_maxIndex, data.m_audioLength, data.m_indexsCount));
        Assert.Equal(new[] { 1, 3 }, data.m_indexs);
        // A beat's time is its index over max, times the audio length: 1 / 4 * 1000 = 250 and 3 /
        // 4 * 1000 = 750.
        Assert.Equal((250f, 750f), (data.BeatMilliseconds(0), data.BeatMilliseconds(1)));

        data.m_indexs.Add(4);
        Assert.Equal("max:4\r\naudiolength:1000\r\nindexscount:2\r\n1\r\n3\r\n4\r\n", AudioStageData.WriteTxt(data));
    }

    [Theory]
    [InlineData("max:4\r\naudiolength\r\nindexscount:1\r\n1\r\n", "header line 2")]
    [InlineData("max:4\r\naudiolength:1000\r\nindexscount:3\r\n1\r\nx\r\n", "line 5 is no number")]
    [InlineData("", "header line 1 is missing")]
    public void ADamagedIndexReadsWhatItCanAndSaysWhatWasWrong(string text, string problem)
    {
        AudioStageData data = AudioStageData.ReadTxt(text, out string? said);
        Assert.Contains(problem, said);
        Assert.True(data.m_indexs.Count <= 1);
    }

    [Fact]
    public void BeatsAreNotedOneACallAtTheRowOfTheirOwnCall()
    {
        GetBallCurrentTileByAudio.m_audioStageData = AudioStageData.ReadTxt("max:4\r\naudiolength:1000\r\nindexscount:2\r\n1\r\n3\r\n");
        GetBallCurrentTileByAudio.StartPlay();
        GameManager.theBall = null;

        // The beats fall due at 250 and 750 ms: at 200 ms none has passed, at 800 ms both have.
        host.Step(0.2f);
        GetBallCurrentTileByAudio.UpdateGetRowByTime(tile);
        Assert.Empty(GetBallCurrentTileByAudio.m_rowNumList);

        // Both beats have passed within one frame: the second waits for the next call.
        host.Step(0.6f);
        GetBallCurrentTileByAudio.UpdateGetRowByTime(tile);
        // A call without a tile notes nothing and leaves the second beat waiting; the next call
        // takes it, and the last one finds no beat left.
        GetBallCurrentTileByAudio.UpdateGetRowByTime(null);
        Assert.Single(GetBallCurrentTileByAudio.m_rowNumList);
        GetBallCurrentTileByAudio.UpdateGetRowByTime(tile);
        GetBallCurrentTileByAudio.UpdateGetRowByTime(tile);
        Assert.Equal(2, GetBallCurrentTileByAudio.m_rowNumList.Count);

        GetBallCurrentTileByAudio.StartPlay();
        Assert.Equal((0, 0), (GetBallCurrentTileByAudio.m_indexId, GetBallCurrentTileByAudio.m_rowNumList.Count));
    }

    [Fact]
    public void TheExportWritesTheRowsTheirMirrorAndASketchWithAJumpOnEachNotedRowInRange()
    {
        GameManager.WorldNum = 7;
        GetBallCurrentTileByAudio.m_rowNumList.AddRange(new[] { 5, 1699 - 30, 1700, -1 });
        using LogCapture log = Log.Capture();
        // Even with logging switched off the exported rows must reach the log; the finally block
        // turns the shared switch back on.
        Log.Enabled = false;
        try
        {
            GetBallCurrentTileByAudio.ExportTileNumTxt();
        }
        finally
        {
            Log.Enabled = true;
        }

        Assert.Equal("5\r\n1669\r\n1700\r\n-1\r\n", File.ReadAllText(Path.Combine(folder, "rowNum.txt")));
        // The mirror of a row is 1699 - row: 5 gives 1694 and 1700 gives -1. Rows outside the
        // board stay in both lists.
        Assert.Equal("1694\r\n30\r\n-1\r\n1700\r\n", File.ReadAllText(Path.Combine(folder, "rowNum2.txt")));
        Assert.Contains("rowNum\r\n5\r\n1669\r\n1700\r\n-1\r\n", log.Lines);
        string[] lines = File.ReadAllText(Path.Combine(folder, "level7.txt")).Split("\r\n");
        Assert.Equal(1701, lines.Length);
        Assert.Equal(("182,182,182,182,182,", "0,0,1,0,0,", "0,0,2,0,0,", "182,182,2,182,182,"), (lines[0], lines[1], lines[1694], lines[30]));
        Assert.Equal(2, lines.Count(l => l.Contains(",2,", StringComparison.Ordinal)));
        GameManager.WorldNum = 1;
    }

    [Fact]
    public void WithTheAidOffNothingIsReadNotedOrWritten()
    {
        GetBallCurrentTileByAudio.m_IsEnable = false;
        GetBallCurrentTileByAudio.LoadMap();
        Assert.Null(GetBallCurrentTileByAudio.m_audioStageData);
        // A beat at index 0 is due from the start, so it would be noted if the aid were on; the 3
        // added by hand gives the export something to write.
        GetBallCurrentTileByAudio.m_audioStageData = AudioStageData.ReadTxt("max:1\r\naudiolength:1\r\nindexscount:1\r\n0\r\n");
        host.Step(0.1f);
        GetBallCurrentTileByAudio.UpdateGetRowByTime(tile);
        GetBallCurrentTileByAudio.m_rowNumList.Add(3);
        GetBallCurrentTileByAudio.ExportTileNumTxt();

        Assert.Single(GetBallCurrentTileByAudio.m_rowNumList);
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void AMissingIndexIsLoggedAndNotesNothing()
    {
        using LogCapture log = Log.Capture();
        Vantorelle.Engine.Assets.Resources.Reset();
        GetBallCurrentTileByAudio.LoadMap();
        Assert.Contains(log.Warnings, l => l.Contains("no beat index", StringComparison.Ordinal));
        GetBallCurrentTileByAudio.StartPlay();
        host.Step(1f);
        GetBallCurrentTileByAudio.UpdateGetRowByTime(tile);
        Assert.Empty(GetBallCurrentTileByAudio.m_rowNumList);
    }
}
