using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Net.Downloads;

namespace Vantorelle.StandIn.Game;

public sealed class DownloadQueueTests : IDisposable, IClassFixture<ServerFixture>
{
    /// <summary>
    /// Number 102, as the refusal message in DuplicateKeysAreRefusedPerQueue shows.
    /// </summary>
    private const int Queue = (int)DownloadQueueName.DOWNLOADLEVELS;

    private readonly StandInServer _server;
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly TempFolder _temp = new();
    private readonly List<string> _events = new();

    /// <summary>Holds the replies of "slow" until the test lets them through: a download stays in flight as long as the test needs.</summary>
    private readonly StandInGate _slow = new();

    public DownloadQueueTests(ServerFixture fixture)
    {
        // The server is shared by the tests of this class, while the temp folder, the gate and the
        // event list are new for each test.
        _server = fixture.Server;
        _server.ClearJournal();
        _server.AddFile("a.png", "AAAA");
        _server.AddFile("b.png", "BB");
        _server.AddFile("c.png", "C");
    }

    public void Dispose()
    {
        // The gate opens first, so that no reply is still being held when the runtime is reset and
        // the folder is removed.
        _slow.Release();
        EngineRuntime.Reset();
        _temp.Dispose();
    }

    /// <summary>
    /// Builds a request without starting it, so a test can still change URLs, time-outs or
    /// callbacks before Load. Several names make one request with several files and one final
    /// callback.
    /// </summary>
    private DownloadData Request(int key, params string[] names)
    {
        var data = new DownloadData(key);
        foreach (string name in names)
        {
            data.m_pathDatas.Add(new PathData(_server.HttpBase + name, _temp.File(name)));
        }
        data.m_onSuccess = () => _events.Add("ok " + key);
        data.m_onFailure = e => _events.Add("fail " + key + " " + e?.Message);
        // Progress is stored as a bare number in invariant culture, so the expected strings do not
        // depend on the machine and LastProgress can parse them back.
        data.m_onProgress = p => _events.Add(p.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return data;
    }

    /// <summary>
    /// Counts endings of either kind since _events was last cleared, so a second wait in the same
    /// test needs a higher count or a Clear first. A failure also ends the wait, and the assertions
    /// then show it.
    /// </summary>
    private void UntilEnded(int count = 1) =>
        Frames.Until(_host, () => _events.Count(e => e.StartsWith("ok", StringComparison.Ordinal) || e.StartsWith("fail", StringComparison.Ordinal)) >= count);

    [Theory]
    [InlineData(new string[0], "100|ok 1")]
    [InlineData(new[] { "a.png", "b.png" }, "25|50|75|100|100|ok 1")]
    [InlineData(new[] { "a.png", "b.png", "c.png" }, "16.67|33.33|50|66.67|83.33|100|100|ok 1")]
    public void AMultiFileRequestReportsPerFile(string[] names, string expected)
    {
        DownloadManager.Load(Queue, Request(1, names));
        UntilEnded();
        Assert.Equal(expected, string.Join("|", _events));
        Assert.All(names, n => Assert.True(File.Exists(_temp.File(n))));
        // A finished request leaves its queue, which frees the key for another one.
        Assert.False(DownloadManager.Contains(Queue, 1));
    }

    [Fact]
    public void ASingleFileReportsBytesAndLandsOnlyWhenComplete()
    {
        // 64 KiB sent in pieces of 16 KiB gives four quarters, hence the steps of 25 per cent.
        byte[] body = new byte[64 * 1024];
        new Random(3).NextBytes(body);
        using var pieces = new StandInPieces(16 * 1024);
        _server.AddFile("big.bin", new StandInFile(body) { Pieces = pieces });
        DownloadManager.Load(Queue, Request(1, "big.bin"));
        // Each quarter goes only when the last one has been reported, so every quarter is seen in flight.
        for (int quarter = 1; quarter <= 3; quarter++)
        {
            pieces.Let();
            Frames.Until(_host, () => LastProgress() >= 25f * quarter);
            Assert.Equal(25f * quarter, LastProgress());
            // Until the last byte has arrived, the data is found under the staging name alone, so
            // a file at the final path is a complete one.
            Assert.True(File.Exists(_temp.File("big.bin.1.download")));
            Assert.False(File.Exists(_temp.File("big.bin")));
        }
        pieces.Let();
        UntilEnded();
        float[] progress = _events.Take(_events.Count - 1).Select(e => float.Parse(e, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(0f, progress[0]);
        Assert.Equal(100f, progress[^1]);
        // The first argument is the superset: progress must contain these four values but may hold
        // others, such as the initial 0 or repeats.
        Assert.Subset(progress.ToHashSet(), new HashSet<float> { 25f, 50f, 75f, 100f });
        // Sorting must change nothing, so progress never goes back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal("ok 1", _events[^1]);
        Assert.Equal(body, File.ReadAllBytes(_temp.File("big.bin")));
        Assert.Empty(Directory.GetFiles(_temp.Path, "*.download"));
    }

    /// <summary>The last progress reported, in per cent (0 before any).</summary>
    private float LastProgress()
    {
        // Skips the end events, which are not numbers and would make the parse throw.
        string? last = _events.LastOrDefault(e => !e.StartsWith("ok", StringComparison.Ordinal) && !e.StartsWith("fail", StringComparison.Ordinal));
        return last is null ? 0f : float.Parse(last, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void AnUnknownLengthReportsNoPercentage()
    {
        // Without a length there is no total to divide by, so the starting 0 is the one progress
        // value and not even the end reports 100.
        _server.AddFile("chunked", new StandInFile(Encoding.ASCII.GetBytes("streamed")) { NoContentLength = true });
        DownloadManager.Load(Queue, Request(1, "chunked"));
        UntilEnded();
        Assert.Equal(new[] { "0", "ok 1" }, _events);
        Assert.Equal("streamed", File.ReadAllText(_temp.File("chunked")));
    }

    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    public void AnErrorStatusFailsAndStoresNothing(int status)
    {
        _server.AddFile("err.png", new StandInFile(Encoding.ASCII.GetBytes("error page")) { Status = status });
        // A file from before must survive: the error page may replace neither it nor leave a
        // staging file behind.
        File.WriteAllText(_temp.File("err.png"), "kept");
        DownloadManager.Load(Queue, Request(1, "err.png"));
        UntilEnded();
        Assert.Equal(new[] { "0", "fail 1 HTTP " + status }, _events);
        Assert.Equal("kept", File.ReadAllText(_temp.File("err.png")));
        Assert.Empty(Directory.GetFiles(_temp.Path, "*.download"));
    }

    [Fact]
    public void ACutOrSilentTransferFailsAndDropsItsStagingFile()
    {
        // One transfer breaks off after 1000 of 50000 bytes and the other falls silent there with
        // the connection open. The first fails on its own; the second needs the time-out.
        _server.AddFile("cut", new StandInFile(new byte[50000]) { DropAfter = 1000 });
        _server.AddFile("stall", new StandInFile(new byte[50000]) { StallAfter = 1000 });
        DownloadManager.Load(Queue, Request(1, "cut"));
        DownloadData stall = Request(2, "stall");
        // In milliseconds, and on the real clock here, since this test sets no manual timers.
        stall.m_timeOut = 300;
        DownloadManager.Load(Queue, stall);
        // Both requests share a queue, so this also shows that a failed request lets the next one
        // start.
        UntilEnded(2);
        Assert.Contains(_events, e => e.StartsWith("fail 1", StringComparison.Ordinal));
        Assert.Contains("fail 2 download timed out", _events);
        Assert.False(File.Exists(_temp.File("cut")) || File.Exists(_temp.File("stall")));
        Assert.Empty(Directory.GetFiles(_temp.Path, "*.download"));
    }

    [Fact]
    public void ASlowTransferThatKeepsReceivingHasNoCap()
    {
        // Twelve pieces half a second apart on the limits' clock: six seconds in all against a
        // time-out of two without a byte. The clock moves only here, so no pause of a busy machine counts.
        var timers = new ManualTimers();
        // Set before Load, so that the transfer's time-out runs on this clock from its start.
        NetSettings.Timers = timers;
        using var pieces = new StandInPieces(5000);
        _server.AddFile("trickle", new StandInFile(new byte[60000]) { Pieces = pieces });
        DownloadData data = Request(1, "trickle");
        data.m_timeOut = 2000;
        DownloadManager.Load(Queue, data);
        for (int piece = 1; piece <= 12; piece++)
        {
            pieces.Let();
            // Waiting for the piece to be reported before moving the clock keeps the silence at
            // 500 ms, well below 2000. The 0.01 absorbs rounding, as one piece is 100 / 12 = 8.33
            // per cent. A failure ends the wait too, so the test fails on its assertion below
            // instead of waiting for progress that cannot come.
            Frames.Until(_host, () => LastProgress() >= piece * 100f / 12f - 0.01f || _events.Count(e => e.StartsWith("fail", StringComparison.Ordinal)) > 0);
            timers.Advance(TimeSpan.FromMilliseconds(500));
        }
        UntilEnded();
        Assert.Equal("ok 1", _events[^1]);
        Assert.Equal(60000, new FileInfo(_temp.File("trickle")).Length);
    }

    [Fact]
    public void ATransferSilentForItsTimeOutOnTheLimitsClockFailsThenAndNotBefore()
    {
        var timers = new ManualTimers();
        NetSettings.Timers = timers;
        using var pieces = new StandInPieces(5000);
        _server.AddFile("trickle", new StandInFile(new byte[60000]) { Pieces = pieces });
        DownloadData data = Request(1, "trickle");
        data.m_timeOut = 2000;
        DownloadManager.Load(Queue, data);
        // One piece of twelve is let through and the rest stay held, so the transfer has started
        // and then goes silent.
        pieces.Let();
        Frames.Until(_host, () => LastProgress() > 0f);
        // A tenth of a second on the limits' clock a frame: it ends only once two seconds have passed there.
        int advanced = 0;
        Frames.Until(_host, () =>
        {
            // The end is looked for before the clock moves, so advanced holds just the time that
            // had passed when the end was first seen.
            bool ended = _events.Exists(e => e.StartsWith("fail", StringComparison.Ordinal) || e.StartsWith("ok", StringComparison.Ordinal));
            if (!ended)
            {
                timers.Advance(TimeSpan.FromMilliseconds(100));
                advanced += 100;
            }
            return ended;
        });
        Assert.Equal("fail 1 download timed out", _events[^1]);
        // A lower bound, not an exact value: further frames may pass between the time-out and the
        // moment its event is seen. Twenty steps of 100 ms are the least that can lead to it.
        Assert.True(advanced >= 2000, "timed out after " + advanced + " ms");
        Assert.False(File.Exists(_temp.File("trickle")));
    }

    [Fact]
    public void ALeftoverStagingFileIsReplacedNotAppendedTo()
    {
        // The name is the one a first attempt at b.png uses, so the new transfer meets this very
        // file. Appending would leave the old text in front of "BB".
        File.WriteAllText(_temp.File("b.png.1.download"), "leftover of an earlier run");
        DownloadManager.Load(Queue, Request(1, "b.png"));
        UntilEnded();
        Assert.Equal("BB", File.ReadAllText(_temp.File("b.png")));
    }

    [Fact]
    public void TheReservePathIsUsedOnlyWhenTheSaveFileExists()
    {
        var data = Request(1, "a.png", "b.png");
        // Both files get a reserve path, but just b.png already exists at its save path. So a.png
        // goes to its normal place, while the new b.png goes to the reserve and the file in use
        // stays untouched.
        data.m_pathDatas[0].m_reservePath = _temp.File("reserve/a.png");
        data.m_pathDatas[1].m_reservePath = _temp.File("reserve/b.png");
        File.WriteAllText(_temp.File("b.png"), "in use");
        DownloadManager.Load(Queue, data);
        UntilEnded();
        Assert.Equal(("AAAA", "in use", "BB"), (File.ReadAllText(_temp.File("a.png")), File.ReadAllText(_temp.File("b.png")), File.ReadAllText(_temp.File("reserve/b.png"))));
        Assert.False(File.Exists(_temp.File("reserve/a.png")));

        // The success of the first request would otherwise satisfy the next UntilEnded at once.
        _events.Clear();
        DownloadManager.Load(Queue, Request(2, "c.png"));
        // Written after Load has returned, so the old file turns up while the request is already
        // queued.
        File.WriteAllText(_temp.File("c.png"), "old");
        UntilEnded();
        Assert.Equal("C", File.ReadAllText(_temp.File("c.png"))); // no reserve path: replaced
    }

    [Fact]
    public void StagingNamesCountFromOneAndWrapAtAThousand()
    {
        var download = new Download(Request(1, "a.png")); // driven by hand, outside any queue
        download.Load();
        Assert.Equal(_temp.File("a.png") + ".1.download", download.CurrentStagingPath);
        download.Pause();
        // Starting adds one before the name is made: 998 gives 999, and the next start gives 1000,
        // which wraps to 0.
        download.DownloadNumber = 998;
        download.LoadContinue();
        Assert.EndsWith(".999.download", download.CurrentStagingPath);
        download.Pause();
        download.LoadContinue();
        Assert.EndsWith("a.png.0.download", download.CurrentStagingPath);
        download.Unload();
    }

    [Fact]
    public void DuplicateKeysAreRefusedPerQueue()
    {
        // The held reply keeps key 1 in the queue, so the second request with that key meets it
        // for certain.
        _server.AddFile("slow", new StandInFile(new byte[10]) { Gate = _slow });
        using (LogCapture log = Log.Capture())
        {
            DownloadManager.Load(Queue, Request(1, "slow"));
            DownloadManager.Load(Queue, Request(1, "a.png"));
            Assert.Single(log.Lines, l => l.StartsWith("该下载下载编号已经在下载列表！！！下载队列编号 ：102, 下载编号 ：1", StringComparison.Ordinal));
        }
        // The same key in another queue is accepted, because keys are compared within one queue.
        DownloadManager.Load((int)DownloadQueueName.AD, Request(1, "a.png"));
        // The second queue finishes while the first still waits at the gate, which shows that the
        // queues run side by side.
        Frames.Until(_host, () => _events.Contains("ok 1") && _slow.Arrived == 1);
        _slow.Release();
        UntilEnded(2);
        // One success from each queue. The refused request would have added a third.
        Assert.Equal(2, _events.Count(e => e == "ok 1"));
        Assert.False(File.Exists(_temp.File("a.png")) && _events.Count(e => e == "ok 1") > 2);
    }

    [Fact]
    public void UnloadingTheCurrentKeyWithoutNextLeavesTheQueueIdle()
    {
        _server.AddFile("slow", new StandInFile(new byte[10]) { Gate = _slow });
        DownloadManager.Load(Queue, Request(1, "slow"));
        DownloadManager.Load(Queue, Request(2, "a.png"));
        // With false the queue drops the current request but does not move on. Key 2 stays
        // waiting, with no current download, until LoadContinue is called.
        DownloadManager.Unload(Queue, 1, false);
        Frames.Settle(_host);
        Assert.DoesNotContain(_events, e => e.StartsWith("ok", StringComparison.Ordinal) || e.StartsWith("fail", StringComparison.Ordinal));
        DownloadQueue queue = DownloadManager.GetDownloadQueueByQueueId(Queue);
        Assert.Null(queue.CurrentDownload);
        Assert.Single(queue.NeedDownloads);
        DownloadManager.LoadContinue(Queue);
        UntilEnded();
        Assert.Equal("ok 2", _events[^1]);
    }

    [Fact]
    public void APausedTransferReportsNothingAndStartsOverWhenContinued()
    {
        _server.AddFile("slow", new StandInFile(Encoding.ASCII.GetBytes("late")) { Gate = _slow });
        DownloadManager.Load(Queue, Request(1, "a.png", "slow"));
        // At 75 the first file is done and the second has started but is held at the gate, so the
        // pause hits a transfer in flight.
        Frames.Until(_host, () => _events.Contains("75"));
        DownloadManager.Pause(Queue);
        Assert.False(DownloadManager.GetDownloadQueueByQueueId(Queue).IsDownload);
        Frames.Settle(_host);
        Assert.Equal("25|50|75", string.Join("|", _events));
        // Opened after the pause: the repeated request for "slow" can now be answered.
        _slow.Release();
        DownloadManager.LoadContinue(Queue);
        UntilEnded();
        Assert.Equal("25|50|75|25|50|100|ok 1", string.Join("|", _events)); // the remaining file counts over the two again
        Assert.Equal(("AAAA", "late"), (File.ReadAllText(_temp.File("a.png")), File.ReadAllText(_temp.File("slow"))));
    }

    [Fact]
    public void LookingUpADownloadDoesNotMakeItsQueue()
    {
        // The order of these calls matters: GetDownload must leave the queue unmade, whereas
        // Contains creates it as a side effect, which the last line confirms.
        Assert.Null(DownloadManager.GetDownload(999, 1));
        Assert.False(DownloadManager.HasQueue(999));
        Assert.False(DownloadManager.Contains(999, 1));
        Assert.True(DownloadManager.HasQueue(999));
    }

    [Fact]
    public void AThrowingCallbackDoesNotBlockTheQueue()
    {
        DownloadData first = Request(1, "a.png");
        // Replaces the callback that would add "ok 1", so the wait below can end just through key
        // 2, after the exception has been caught and logged.
        first.m_onSuccess = () => throw new InvalidOperationException("caller fault");
        DownloadManager.Load(Queue, first);
        DownloadManager.Load(Queue, Request(2, "b.png"));
        using LogCapture log = Log.Capture();
        UntilEnded();
        Assert.Equal("ok 2", _events[^1]);
        Assert.Contains(log.Errors, l => l.Contains("caller fault", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSameKeyQueuedAgainFromItsCallbackIsKeptAndCanBeCancelled()
    {
        _server.AddFile("slow", new StandInFile(new byte[10]) { Gate = _slow });
        DownloadData first = Request(-1, "a.png");
        // The callback queues the key of the request that is just ending. The finished request
        // must have left the queue by then, or the new one would be refused as a duplicate; and
        // cleaning up afterwards must not remove the new one by its key.
        first.m_onSuccess = () =>
        {
            _events.Add("ok first");
            DownloadManager.Load((int)DownloadQueueName.ADVANCE, Request(-1, "slow"));
        };
        DownloadManager.Load((int)DownloadQueueName.ADVANCE, first);
        Frames.Until(_host, () => _events.Contains("ok first"));
        Assert.True(DownloadManager.Contains((int)DownloadQueueName.ADVANCE, -1));
        // The new request is held at the gate, so the cancel reaches it before it could finish.
        DownloadManager.Unload((int)DownloadQueueName.ADVANCE, -1, true);
        Frames.Settle(_host);
        Assert.DoesNotContain(_events, e => e.StartsWith("ok -1", StringComparison.Ordinal));
        Assert.False(File.Exists(_temp.File("slow")));
    }

    [Fact]
    public void HttpsNeedsATrustedRootAndTheRightName()
    {
        // Runs to its end before the test root is trusted, so the certificate chain is refused.
        DownloadData untrusted = Request(1, "a.png");
        untrusted.m_pathDatas[0].m_url = _server.HttpsBase + "a.png";
        DownloadManager.Load(Queue, untrusted);
        UntilEnded();
        // Trust lasts until the end of this block, so both requests have to finish inside it.
        using (TlsCheck.TrustForTests(_server.Certificates.Root))
        {
            // The root is trusted now, so the host name is the one reason left for this request to
            // fail.
            DownloadData wrongName = Request(2, "b.png");
            wrongName.m_pathDatas[0].m_url = _server.WrongNameBase + "b.png";
            DownloadData good = Request(3, "c.png");
            good.m_pathDatas[0].m_url = _server.HttpsBase + "c.png";
            DownloadManager.Load(Queue, wrongName);
            DownloadManager.Load(Queue, good);
            // Three in all: the count includes the failure from before the block.
            UntilEnded(3);
            Assert.True(CustomVerifier.IsValid(new Uri(_server.HttpsBase), new[] { _server.Certificates.Server }));
            Assert.False(CustomVerifier.IsValid(new Uri(_server.HttpsBase), new[] { _server.Certificates.OtherHost }));
        }
        Assert.Contains(_events, e => e.StartsWith("fail 1", StringComparison.Ordinal));
        Assert.Contains(_events, e => e.StartsWith("fail 2", StringComparison.Ordinal));
        Assert.Contains("ok 3", _events);
        Assert.Equal("C", File.ReadAllText(_temp.File("c.png")));
        Assert.False(File.Exists(_temp.File("a.png")) || File.Exists(_temp.File("b.png")));
    }
}
