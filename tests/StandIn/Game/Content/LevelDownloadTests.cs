/*
 * Follows a level from the local check through the fetch of version list and remote table to the
 * download of its missing files, with the failures and the cancel on the way. Device prepares an
 * installed table with a missing file and a served release; Download starts a level and writes its
 * callbacks to _calls as text, and UntilEnded steps frames until enough of them are endings. The
 * order in _calls matters, since tests read the last entries. The class also observes two event
 * types, so that the dialog test can see what a confirmation sends.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.StandIn.Game.Content;

/// <summary>The level check, the level download with the remote table fetch, and the cancels.</summary>
public sealed class LevelDownloadTests : ContentTestBase, IClassFixture<ServerFixture>, EventObserver
{
    private readonly List<string> _calls = new();
    private readonly List<string> _events = new();

    public LevelDownloadTests(ServerFixture fixture)
        : base(fixture)
    {
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESHSHOWWORLDNODE_STATE, this);
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESHDOWNLOADVIEW_STATE, this);
    }

    /// <summary>
    /// The switch binds tighter than the plus signs, so it formats the event object alone. A node
    /// state becomes level and state, another object its own text, and null leaves nothing after
    /// the colon.
    /// </summary>
    void EventObserver.HandleEvent(EventObject e) => _events.Add((int)e.Type + ":" + e.m_eventObject switch
    {
        WorldNodeScript.WorldNodeStateData d => d.m_levelNumber + " " + d.m_state,
        var other => other?.ToString(),
    });

    /// <summary>
    /// Level 7 has two theme files here and also gets the bundle, through its path and not through
    /// a level number; level 9 has a single file of its own.
    /// </summary>
    private static ContentRelease Release(string version) => new ContentRelease(version)
        .Theme(1, "Repositorys/ANDROID/Theme/Level1.txt", "one")
        .Theme(7, "Repositorys/ANDROID/Theme/Level7.txt", "seven")
        .Theme(7, "Repositorys/ANDROID/Theme/Level7b.txt", "seven b")
        .Theme(9, "Repositorys/ANDROID/Theme/Level9.txt", "nine")
        .Bundle("Pack/Music/Music7.ab", "music seven");

    /// <summary>A device whose table is <paramref name="local"/> with only level 1's file, and a server offering <paramref name="remote"/>.</summary>
    private void Device(string local = "1.6.1", string remote = "1.6.2", params string[] versions)
    {
        // The local table lists Level7.txt, but the file is deleted after the install. Level 7 is
        // thus known and incomplete, which differs from a level the table does not list at all.
        ContentRelease installed = new ContentRelease(local).Theme(1, "Repositorys/ANDROID/Theme/Level1.txt", "one")
            .Theme(7, "Repositorys/ANDROID/Theme/Level7.txt", "seven");
        installed.Install(LocalBase);
        File.Delete(LocalBase + "Repositorys/ANDROID/Theme/Level7.txt");
        Controller.OnRefreshLocalData();
        // Without explicit versions the list names the served release. With them it can name
        // versions that have no folder on the server, as the tests of version choice need.
        Release(remote).Serve(Server, versions.Length > 0 ? versions : new[] { remote });
    }

    /// <summary>
    /// A failure without an exception is written as "fail 7" alone, so tests that expect exactly
    /// this also check that no exception was passed.
    /// </summary>
    private void Download(int level) => Controller.DownLoad(level, null, () => _calls.Add("ok " + level),
        e => _calls.Add("fail " + level + (e is null ? "" : " " + e.Message)),
        p => _calls.Add(p.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Counts endings and ignores progress numbers; n is the total since the start of the test, not
    /// the number of new ones.
    /// </summary>
    private void UntilEnded(int n = 1) => Frames.Until(Host, () => _calls.Count(c => c.StartsWith("ok", StringComparison.Ordinal) || c.StartsWith("fail", StringComparison.Ordinal)) >= n);

    [Fact]
    public void CheckLevelLooksAtTheLocalTableOnly()
    {
        Device();
        // The answers are compared without stepping a frame, so CheckLevel has to call back before
        // it returns.
        var answers = new List<bool>();
        Controller.CheckLevel(1, answers.Add);
        Controller.CheckLevel(20, answers.Add);
        Controller.CheckLevel(7, answers.Add);
        new ContentRelease("1.5.0").Install(LocalBase);
        Controller.OnRefreshLocalData();
        Controller.CheckLevel(20, answers.Add);
        // Level 1 has its file and level 20 is not in the table, so both pass; level 7 is listed
        // without its file and fails. Under the 1.5.0 table, which lists nothing, the same level
        // 20 fails.
        Assert.Equal(new[] { true, true, false, false }, answers);
    }

    [Fact]
    public void ALevelDownloadFetchesTheMissingFilesAndStoresTheRemoteTable()
    {
        Device();
        Download(7);
        UntilEnded();
        // Success has to be the very last callback, directly after the progress value 100.
        Assert.Equal("ok 7", _calls[^1]);
        Assert.Equal("100", _calls[^2]);
        Assert.Equal("seven", File.ReadAllText(LocalBase + "Repositorys/ANDROID/Theme/Level7.txt"));
        Assert.Equal("seven b", File.ReadAllText(LocalBase + "Repositorys/ANDROID/Theme/Level7b.txt"));
        Assert.Equal("music seven", File.ReadAllText(PathManager.m_localAssetBundlePath + "Pack/Music/Music7.ab"));
        // The table is stored as the text that was received, and the loaded table moves to 1.6.2
        // with it.
        Assert.Equal(Controller.m_httpJson, File.ReadAllText(PathManager.m_localRepositorysDataPath));
        Assert.Equal("1.6.2", Controller.m_localData?.m_version);
        // Level 1's file is in the remote table too, but a level download asks for files of its
        // own level.
        Assert.DoesNotContain(Requested(), p => p.EndsWith("Level1.txt", StringComparison.Ordinal));
        var answers = new List<bool>();
        Controller.CheckLevel(7, answers.Add);
        Assert.Equal(new[] { true }, answers);
    }

    public static TheoryData<string, string> Misfits => new()
    {
        // what the server sends for a file listed as "seven" (5 bytes), and what the failure says
        { "tampered", "does not match its listed digest" },
        { "short", "not the 5 listed" },
        { "oversized", "more than the 5 listed" },
        { "oversized without a length", "passed its listed size of 5 bytes" },
    };

    [Theory]
    [MemberData(nameof(Misfits))]
    public void A_file_that_lands_unlike_its_table_row_is_refused_deleted_and_fails_the_download(string what, string said)
    {
        Device();
        byte[] big = new byte[2 << 20];
        // Each case leaves a different check to catch it. "SEVEN" has the listed 5 bytes, so the
        // digest alone can tell; "sev" ends at 3; the 2 MiB body announces its size in the header,
        // and without that header the excess shows only while bytes arrive.
        Server.AddFile("vt/1_6_2/Repositorys/ANDROID/Theme/Level7.txt", what switch
        {
            "tampered" => new StandInFile("SEVEN"u8.ToArray()),
            "short" => new StandInFile("sev"u8.ToArray()),
            "oversized" => new StandInFile(big),
            _ => new StandInFile(big) { NoContentLength = true },
        });
        Download(7);
        UntilEnded();

        string failure = Assert.Single(_calls, c => c.StartsWith("fail", StringComparison.Ordinal));
        Assert.Contains(said, failure);
        Assert.DoesNotContain(_calls, c => c.StartsWith("ok", StringComparison.Ordinal));
        Assert.False(File.Exists(LocalBase + "Repositorys/ANDROID/Theme/Level7.txt"));
        // No partly loaded file may stay behind under the download suffix either, and the local
        // table stays at 1.6.1 because the level did not complete.
        Assert.Empty(Directory.GetFiles(LocalBase, "*" + Vantorelle.Game.Net.Downloads.Download.m_downloadSuffixName, SearchOption.AllDirectories));
        Assert.Equal("1.6.1", Controller.m_localData?.m_version);
        if (!what.StartsWith("oversized", StringComparison.Ordinal))
        {
            // A transfer stopped on its way fails as any broken transfer; a file that landed wrong says why.
            Assert.Contains(said, Assert.Single(Logged.Errors, e => e.StartsWith("DWLD: ERROR: the downloaded file", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void ALevelWithEveryFilePresentQueuesAnEmptyRequestThatStoresTheTable()
    {
        Device();
        Download(1);
        UntilEnded();
        Assert.Equal(new[] { "100", "ok 1" }, _calls);
        Assert.Equal(Controller.m_httpJson, File.ReadAllText(PathManager.m_localRepositorysDataPath));
        // The two requests are the version list and the table; no content file is asked for.
        Assert.Equal(2, Requested().Length);
    }

    [Fact]
    public void NoMatchingVersionFailsAndRaisesTheListText()
    {
        // The built-in version is 1.6.0. "1.5.0" differs in the second part and "2.6.0" in the
        // first, so neither fits.
        Device(versions: new[] { "1.5.0", "2.6.0" });
        Download(7);
        UntilEnded();
        Assert.Equal(new[] { "fail 7" }, _calls);
        Frames.Settle(Host);
        Assert.Contains(Logged.Errors, e => e.Contains("DownLoad new versionData == null ---->", StringComparison.Ordinal)
            && e.Contains("2.6.0", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLastMatchingVersionIsChosenNotTheHighest()
    {
        // All three share 1.6 with the built-in version. The last in list order is 1.6.1, although
        // 1.6.3 is higher, and 1.6.1 is the folder this test serves.
        Device(remote: "1.6.1", versions: new[] { "1.6.0", "1.6.3", "1.6.1" });
        Download(7);
        UntilEnded();
        Assert.EndsWith("/vt/1_6_1/", PathManager.m_httpBasePath, StringComparison.Ordinal);
        Assert.Equal("ok 7", _calls[^1]);
    }

    [Fact]
    public void ATableOfANewerReleaseOpensTheTooOldDialog()
    {
        ConfigManager.m_version = "1.6.2";
        Device(local: "1.6.2", remote: "1.7.0", versions: new[] { "1.6.5" });
        // The release of Device lies under vt/1_7_0/, which the list does not name. This puts a
        // 1.7.0 table into the folder of the listed 1.6.5, so the version passes the list and
        // fails when the table is read.
        Server.AddFile("vt/1_6_5/Repositorys/ANDROID/Repository.maggic", ContentRelease.WithMark(new ContentRelease("1.7.0").Theme(7, "Repositorys/x.txt", "x").TableText()));
        Download(7);
        Frames.Until(Host, () => Controller.Dialogs.Count > 0);
        // Showing the dialog sends nothing; both events come from the confirmation. The download's
        // own callbacks stay silent even after that, as the last check shows.
        Assert.Empty(_events);
        Controller.Confirm!();
        Assert.Equal(new[] { "25:7 DAFAULE", "40:RETRY" }, _events);
        Frames.Settle(Host);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ARemoteTableWithAPathLeavingTheFolderIsRefused()
    {
        Device();
        // One row with a climbing path is enough to refuse the whole table: m_httpData is null and
        // the level fails before any content is written.
        Server.AddFile("vt/1_6_2/Repositorys/ANDROID/Repository.maggic",
            ContentRelease.WithMark(new ContentRelease("1.6.2").Theme(7, "Repositorys/../../../escape.txt", "x").TableText()));
        Download(7);
        UntilEnded();
        Assert.Equal(new[] { "fail 7" }, _calls);
        Assert.Null(Controller.m_httpData);
        Assert.False(File.Exists(Path.Combine(Temp.Path, "escape.txt")));
    }

    [Fact]
    public void WithoutALocalTableTheDownloadFailsAtOnce()
    {
        // Device is not called, so there is no local table. The failure is checked without a frame
        // step, so it must arrive inside the DownLoad call and before any request.
        Download(7);
        Assert.Equal(new[] { "fail 7" }, _calls);
        Assert.Empty(Requested());
    }

    [Fact]
    public void CancellingOneLevelStartsTheNextSilently()
    {
        Device();
        // Level 7 sends its first piece and holds the rest, with no time limit running out: it is in
        // flight, and reporting, for as long as the test takes.
        Vantorelle.Engine.Net.NetSettings.Timers = new ManualTimers();
        using var pieces = new StandInPieces(64 * 1024);
        Server.AddFile("vt/1_6_2/Repositorys/ANDROID/Theme/Level7.txt", new StandInFile(new byte[256 * 1024]) { Pieces = pieces });
        var seven = new List<string>();
        // Level 7 gets a list of its own, since UntilEnded counts endings in _calls and must wait
        // for level 9.
        Controller.DownLoad(7, null, () => seven.Add("ok"), _ => seven.Add("fail"), p => seven.Add("progress"));
        // Lets one piece of 64 KiB out of 256 KiB through, enough for a progress call but not for
        // an end.
        pieces.Let();
        Frames.Until(Host, () => seven.Count > 0);
        Download(9);
        // Level 9 now stands in the same queue while level 7 is still in flight, so the cancel has
        // a next download to start.
        Assert.True(DownloadManager.Contains((int)DownloadQueueName.DOWNLOADLEVELS, 9));
        Controller.UnDownLoad(7);
        // Removes the progress seen so far; after the settle below, an empty list means that
        // nothing came for level 7 from here on.
        seven.Clear();
        UntilEnded();
        Frames.Settle(Host);
        Assert.Equal("ok 9", _calls[^1]);
        Assert.Empty(seven);
        Assert.False(File.Exists(LocalBase + "Repositorys/ANDROID/Theme/Level7.txt"));
        Assert.Equal("nine", File.ReadAllText(LocalBase + "Repositorys/ANDROID/Theme/Level9.txt"));
    }
}
