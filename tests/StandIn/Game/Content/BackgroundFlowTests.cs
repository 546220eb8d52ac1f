/*
 * Checks two chains of downloads that run without a player asking: the fill of missing thumbnails
 * and guide bundles, and the repair of files whose content changed. A test builds a remote
 * release, lets Device install an older local table and serve the release, then starts the
 * controller and steps frames. Results are read from three records of the base class: the batches
 * handed to DownLoadFile, the rows reported under the Restore table and the captured log. Where
 * something must happen the test waits with Frames.Until; where nothing more may happen it runs
 * Frames.Settle first, as an early check would pass before a late batch or row could appear.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Platform;

namespace Vantorelle.StandIn.Game.Content;

/// <summary>The thumbnail fill's chain of batches and the background repair.</summary>
public sealed class BackgroundFlowTests : ContentTestBase, IClassFixture<ServerFixture>
{
    /// <summary>
    /// Table name that RowsOf filters on; the rows of both the fill and the repair are read through
    /// it.
    /// </summary>
    private const string Restore = TrackleTable.VANTORELLE_GAMES_RESTORE;
    private const string Guide13 = "Repositorys/ANDROID/Resources/Pack/Texture/RewardLevelGuide/RewardGuide13.ab";
    private const string Guide16 = "Repositorys/ANDROID/Resources/Pack/Texture/RewardLevelGuide/RewardGuide16.ab";

    public BackgroundFlowTests(ServerFixture fixture)
        : base(fixture)
    {
    }

    private static string Thumb(int level) => "Repositorys/ANDROID/Thumb/Thumb" + level + ".png";

    /// <summary>
    /// Level 1's theme file has the same path and body as the one Device installs, so with this
    /// release the files missing on the device are the thumbnails and whatever bundles a test adds.
    /// </summary>
    private static ContentRelease WithThumbnails(string version, int count)
    {
        var release = new ContentRelease(version).Theme(1, "Repositorys/ANDROID/Theme/Level1.txt", "one");
        for (int level = 1; level <= count; level++)
        {
            // The flag lists the file under the thumbnail levels instead of the theme levels,
            // which is what makes the fill pick it up.
            release.Theme(level, Thumb(level), "thumb " + level, thumbnail: true);
        }
        return release;
    }

    /// <summary>A device with a local table and no thumbnails; the server offers <paramref name="remote"/> as 1.6.2.</summary>
    private void Device(ContentRelease remote)
    {
        // The table has to be on disk before the refresh, which makes the controller take it up.
        // The remote release must itself be 1.6.2: Serve names its folder after the release's own
        // version, while the list names the version given here.
        new ContentRelease("1.6.1").Theme(1, "Repositorys/ANDROID/Theme/Level1.txt", "one").Install(LocalBase);
        Controller.OnRefreshLocalData();
        remote.Serve(Server, "1.6.2");
    }

    /// <summary>
    /// True when no thumbnail batch stands in the ADVANCE queue. It is also true before the first
    /// batch, so a wait for a running batch must ask for the opposite.
    /// </summary>
    private bool Idle() => DownloadManager.GetDownload((int)DownloadQueueName.ADVANCE, ReplaceController.ThumbnailKey) is null;

    [Fact]
    public void SevenMissingThumbnailsComeInBatchesOfThreeThenTheEndIsReported()
    {
        Device(WithThumbnails("1.6.2", 7));
        Controller.LoadThumbnails();
        Frames.Until(Host, () => RowsOf(Restore).Length > 0);
        // Seven missing files give 3, 3 and 1; the report row comes once, after the last batch,
        // not once per batch.
        Assert.Equal(new[] { 3, 3, 1 }, Controller.Batches.Select(b => b.Length));
        Assert.Equal(new[] { "action=3&dataver=1.6.2" }, RowsOf(Restore));
        Assert.All(Enumerable.Range(1, 7), n => Assert.Equal("thumb " + n, File.ReadAllText(LocalBase + Thumb(n))));
        // The flag is still false after a finished fill, yet the second call below adds neither a
        // batch nor a row.
        Assert.False(Controller.m_isLoadOver);

        Controller.LoadThumbnails();
        Frames.Settle(Host);
        Assert.Single(RowsOf(Restore));
        Assert.Equal(3, Controller.Batches.Count);
    }

    [Fact]
    public void AFetchedBatchTakesGuideBundlesFirstLaterBatchesTakeThemeThumbnailsFirst()
    {
        ContentRelease remote = WithThumbnails("1.6.2", 3)
            .Bundle("Pack/Texture/RewardLevelGuide/RewardGuide13.ab", "guide 13")
            .Bundle("Pack/Texture/RewardLevelGuide/RewardGuide16.ab", "guide 16");
        Device(remote);
        Controller.LoadThumbnails();
        Frames.Until(Host, () => RowsOf(Restore).Length > 0);
        // Five files are missing: two guides and three thumbnails. The guides take two of the
        // three places, Thumb(1) fills the third, and the second batch holds the two that are
        // left.
        Assert.Equal(new[] { Guide13, Guide16, Thumb(1) }, Controller.Batches[0]);
        Assert.Equal(new[] { Thumb(2), Thumb(3) }, Controller.Batches[1]);
    }

    [Fact]
    public void ThePriorityOrderPutsGuidesFirstAndKeepsListOrder()
    {
        FileData F(string p) => new() { m_path = p };
        var files = new List<FileData> { F("a/One.ab"), F("RewardLevelGuide/G2.ab"), F("b/Two.ab"), F("x/RewardLevelGuide/G1.ab"), F("rewardlevelguide/g.ab") };
        // The folder name is matched anywhere in the path and by exact case:
        // "x/RewardLevelGuide/G1.ab" moves forward, "rewardlevelguide/g.ab" stays with the rest.
        // G2 stays before G1 because neither group is sorted.
        Assert.Equal(new[] { "RewardLevelGuide/G2.ab", "x/RewardLevelGuide/G1.ab", "a/One.ab", "b/Two.ab", "rewardlevelguide/g.ab" },
            Controller.GetThumbnailFileDatasByPriority(files).Select(f => f.m_path));
    }

    [Fact]
    public void ARemoteTableOfAnotherSecondPartStopsTheFill()
    {
        Device(WithThumbnails("1.6.2", 2));
        // Done after Device so that it takes the place of the table served at this path. The list
        // still offers 1.6.2, but the table found there calls itself 1.7.0, so the mismatch shows
        // only once the table is read.
        Server.AddFile("vt/1_6_2/Repositorys/ANDROID/Repository.maggic", ContentRelease.WithMark(WithThumbnails("1.7.0", 2).TableText()));
        Controller.LoadThumbnails();
        Frames.Until(Host, () => Logged.Contains("下载关卡默认文件时 -> 本地版本过低"));
        Frames.Settle(Host);
        Assert.Empty(Controller.Batches);
        Assert.Empty(RowsOf(Restore));
    }

    [Fact]
    public void CancellingStopsTheChainsNextBatchAndALevelDownload()
    {
        // With five thumbnails the first batch takes 1 to 3 and the second 4 and 5, so holding
        // Thumb(4) stops the chain inside its second batch.
        ContentRelease remote = WithThumbnails("1.6.2", 5).Theme(7, "Repositorys/ANDROID/Theme/Level7.txt", "seven");
        Device(remote);
        // Both transfers stay held until the cancel, with no time limit running out.
        Vantorelle.Engine.Net.NetSettings.Timers = new ManualTimers();
        using var pieces = new StandInPieces(64 * 1024);
        var slow = new StandInFile(new byte[512 * 1024]) { Pieces = pieces };
        Server.AddFile("vt/1_6_2/" + Thumb(4), slow);
        Server.AddFile("vt/1_6_2/Repositorys/ANDROID/Theme/Level7.txt", slow);
        var calls = new List<string>();
        Controller.LoadThumbnails();
        // The batch count alone says that the second batch was handed over; the queue entry shows
        // that it is still there to be cancelled.
        Frames.Until(Host, () => Controller.Batches.Count == 2 && !Idle());
        Controller.DownLoad(7, null, () => calls.Add("ok"), _ => calls.Add("fail"), _ => calls.Add("progress"));
        Frames.Until(Host, () => DownloadManager.GetDownload((int)DownloadQueueName.DOWNLOADLEVELS, 7) is not null);
        // Drops what was reported before the cancel, so the list afterwards shows whether the
        // cancel itself called back.
        calls.Clear();
        Controller.UnHttpsDownload();
        Frames.Settle(Host);
        Assert.True(Idle());
        Assert.Null(DownloadManager.GetDownload((int)DownloadQueueName.DOWNLOADLEVELS, 7));
        Assert.Empty(calls);
        // Two thumbnail batches and the level download, which passes through the same recorded
        // method. The end of the fill is not reported, as the empty Restore rows below show.
        Assert.Equal(3, Controller.Batches.Count);
        Assert.False(File.Exists(LocalBase + Thumb(4)));
        Assert.False(File.Exists(LocalBase + "Repositorys/ANDROID/Theme/Level7.txt"));
        Assert.Empty(RowsOf(Restore));
    }

    [Fact]
    public void TheRepairStagesAChangedPresentFileAndSkipsOneAlreadyStaged()
    {
        ContentRelease remote = new ContentRelease("1.6.2").Theme(7, "Repositorys/ANDROID/Theme/Level7.txt", "seven")
            .Theme(7, "Repositorys/ANDROID/Theme/Level7b.txt", "seven b");
        Device(remote);
        // The repair takes its levels from this override; both files of the release belong to
        // level 7.
        Controller.PerfectLevels = new[] { 7 };
        string present = LocalBase + "Repositorys/ANDROID/Theme/Level7.txt";
        Directory.CreateDirectory(Path.GetDirectoryName(present)!);
        File.WriteAllText(present, "old seven");
        // This copy already has the listed content, so it needs no transfer, although Level7b.txt
        // is absent from its normal place.
        string staged = LocalBase + "CopyRepositorys/ANDROID/Theme/Level7b.txt";
        Directory.CreateDirectory(Path.GetDirectoryName(staged)!);
        File.WriteAllText(staged, "seven b");

        Controller.OnCheckHttpLoad();
        Frames.Until(Host, () => RowsOf(Restore).Length >= 2);
        Assert.Equal(new[] { "action=1&dataver=1.6.1", "action=2&dataver=1.6.2" }, RowsOf(Restore));
        Assert.Equal(new[] { new[] { "Repositorys/ANDROID/Theme/Level7.txt" } }, Controller.Batches);
        // The new content goes to the CopyRepositorys tree and the file in use keeps its old text,
        // even though the local table already moves to 1.6.2.
        Assert.Equal("old seven", File.ReadAllText(present));
        Assert.Equal("seven", File.ReadAllText(LocalBase + "CopyRepositorys/ANDROID/Theme/Level7.txt"));
        Assert.Equal("1.6.2", Controller.m_localData?.m_version);

        // The second run starts with both files staged and the table at 1.6.2. It logs that the
        // data is unchanged and adds no row; the single batch is the one from the first run.
        Rows.Clear();
        Controller.OnCheckHttpLoad();
        Frames.Settle(Host);
        Assert.Empty(RowsOf(Restore));
        Assert.Single(Controller.Batches);
        Assert.True(Logged.Contains("数据未被修改"));
    }
}
