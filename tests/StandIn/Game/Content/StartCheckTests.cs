/*
 * Runs the start-up check on folders prepared per test and reads its route from the statistics
 * rows it leaves behind. A test installs a release under LocalBase, writes an archive to
 * PackagedFolder, or leaves one of them out, and then calls Check, which collects the answer in
 * _done. The expected rows are compared whole and in order, so a skipped or additional step fails
 * the test as surely as a wrong result. Files must be in place before Check, because some routes
 * finish inside that call. The last two tests leave StartCheck aside and call the free-space
 * members directly.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Platform;

namespace Vantorelle.StandIn.Game.Content;

/// <summary>The start-up check: the local table, the built-in levels' digests, staged files and the packaged archive.</summary>
public sealed class StartCheckTests : ContentTestBase, IClassFixture<ServerFixture>
{
    private const string Db = TrackleTable.VANTORELLE_GAMES_DATABASE;
    /// <summary>
    /// A row has one non-zero field, which names the step and its outcome. The tests below fix the
    /// meaning: table 1 is logged when a table file is present, even an undecipherable one, and
    /// table 2 when there is none; modify 2 follows a passed check of the local content and modify
    /// 1 a failed one; unmz 1 is a successful unpack and unmz 2 a failed one, with the storage row
    /// just before either.
    /// </summary>
    private const string Table1 = "localdata_table=1&localdata_modify=0&unmz=0&storage=0";
    private const string Table2 = "localdata_table=2&localdata_modify=0&unmz=0&storage=0";
    private const string Modify1 = "localdata_table=0&localdata_modify=1&unmz=0&storage=0";
    private const string Modify2 = "localdata_table=0&localdata_modify=2&unmz=0&storage=0";
    private const string Storage = "localdata_table=0&localdata_modify=0&unmz=0&storage=2";
    private const string Unmz1 = "localdata_table=0&localdata_modify=0&unmz=1&storage=0";
    private const string Unmz2 = "localdata_table=0&localdata_modify=0&unmz=2&storage=0";

    /// <summary>
    /// A list instead of a flag, so that comparing it with a single true also catches a callback
    /// that runs twice.
    /// </summary>
    private readonly List<bool> _done = new();

    public StartCheckTests(ServerFixture fixture)
        : base(fixture)
    {
        // Matches the two levels in Packaged. Damage to a level in this list sends the check to
        // the archive, while damage to another level, such as 9 below, does not.
        Controller.BuildLevels = new[] { 1, 2 };
    }

    /// <summary>
    /// The same content serves as the archive and as the installed folder, so a test can install it
    /// under one version and unpack it under another. The version left in m_localData then tells
    /// which of the two was used.
    /// </summary>
    private static ContentRelease Packaged(string version = BuiltIn) => new ContentRelease(version)
        .Theme(1, "Repositorys/ANDROID/Theme/Level1.txt", "one")
        .Theme(2, "Repositorys/ANDROID/Theme/Level2.txt", "two")
        .Theme(2, "Repositorys/ANDROID/Thumb/Thumb2.png", "t2", thumbnail: true);

    /// <summary>
    /// Pass false to require that the check ends synchronously: no frame is stepped, so the
    /// assertions that follow see just what StartCheck did before it returned.
    /// </summary>
    private void Check(bool untilDone = true)
    {
        Controller.StartCheck(ok => _done.Add(ok));
        if (untilDone)
        {
            Frames.Until(Host, () => _done.Count > 0);
        }
    }

    [Fact]
    public void AFirstRunUnpacksThePackagedArchiveAndReadsItsTable()
    {
        Packaged().WriteArchive(PackagedFolder);
        Check();
        Assert.Equal(new[] { Table2, Storage, Unmz1 }, RowsOf(Db));
        Assert.Equal(new[] { true }, _done);
        // The archive copy in the local folder must be gone once it has been unpacked.
        Assert.False(File.Exists(PathManager.m_localBaseMZpath));
        Assert.Equal(BuiltIn, Controller.m_localData?.m_version);
        Assert.Equal("one", File.ReadAllText(LocalBase + "Repositorys/ANDROID/Theme/Level1.txt"));
    }

    [Fact]
    public void AnUndecipherableTableIsReplacedByTheArchive()
    {
        Packaged().WriteArchive(PackagedFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(PathManager.m_localRepositorysDataPath)!);
        File.WriteAllText(PathManager.m_localRepositorysDataPath, "not a table");
        Check();
        // The table file exists, so table 1 is logged; its text cannot be read, which counts as a
        // failed check (modify 1) and leads to the unpack.
        Assert.Equal(new[] { Table1, Modify1, Storage, Unmz1 }, RowsOf(Db));
        Assert.NotNull(Controller.m_localData);
    }

    [Fact]
    public void ATableOfAnotherReleaseUnpacksWithoutADigestPass()
    {
        // No modify row is expected below: the version alone rules this table out, so its files
        // are not compared even though they are intact.
        Packaged("1.5.3").Install(LocalBase);
        Packaged().WriteArchive(PackagedFolder);
        Check();
        Assert.Equal(new[] { Table1, Storage, Unmz1 }, RowsOf(Db));
        Assert.Equal(BuiltIn, Controller.m_localData?.m_version);
    }

    [Fact]
    public void ALaterModificationWithIntactFilesEndsBeforeTheCallReturns()
    {
        // No archive is written here. If the check wrongly went on to unpack, the storage row and
        // a failed unmz row would appear.
        Packaged("1.6.2").Install(LocalBase);
        Check(untilDone: false);
        Assert.Equal(new[] { true }, _done);
        Assert.Equal(new[] { Table1, Modify2 }, RowsOf(Db));
        Assert.Equal("1.6.2", Controller.m_localData?.m_version);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingOrChangedBuiltInFileUnpacksTheArchive(bool delete)
    {
        // The table stays valid and of an accepted version, so the state of Level2.txt alone
        // decides the route. Both a missing and an altered file must give the same four rows and
        // bring back "two" from the archive.
        Packaged("1.6.2").Install(LocalBase);
        Packaged().WriteArchive(PackagedFolder);
        string file = LocalBase + "Repositorys/ANDROID/Theme/Level2.txt";
        if (delete)
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllText(file, "tampered");
        }
        Check();
        Assert.Equal(new[] { Table1, Modify1, Storage, Unmz1 }, RowsOf(Db));
        Assert.Equal("two", File.ReadAllText(file));
    }

    [Fact]
    public void AChangedDownloadedFileIsLoggedAndDeletedSoItIsFetchedAgain()
    {
        // Level 9 is in the installed table but not in BuildLevels, so it stands for content that
        // was downloaded later.
        Packaged("1.6.2").Theme(9, "Repositorys/ANDROID/Theme/Level9.txt", "nine")
            .Theme(9, "Repositorys/ANDROID/Thumb/Thumb9.png", "t9", thumbnail: true).Install(LocalBase);
        Controller.PerfectLevels = new[] { 9 };
        string changed = LocalBase + "Repositorys/ANDROID/Theme/Level9.txt";
        File.WriteAllText(changed, "damaged");
        Check(untilDone: false);
        // The damage does not count against the built-in content: the check passes (modify 2) and
        // no unpack follows, although the changed file is deleted.
        Assert.Equal(new[] { Table1, Modify2 }, RowsOf(Db));
        Assert.False(File.Exists(changed));
        // Deletion is per file: the intact thumbnail of the same level stays.
        Assert.True(File.Exists(LocalBase + "Repositorys/ANDROID/Thumb/Thumb9.png"));
        Assert.Single(Logged.Warnings, w => w.Contains(changed, StringComparison.Ordinal));
        // With its text file gone the level is reported as incomplete, which is what lets it be
        // fetched again.
        var answers = new List<bool>();
        Controller.CheckLevel(9, answers.Add);
        Assert.Equal(new[] { false }, answers);
    }

    [Fact]
    public void StagedFilesMoveInAndLeftoverDownloadsGo()
    {
        Packaged("1.6.2").Install(LocalBase);
        string staged = LocalBase + "CopyRepositorys/ANDROID/Theme/Level9.txt";
        Directory.CreateDirectory(Path.GetDirectoryName(staged)!);
        File.WriteAllText(staged, "new nine");
        // An older file already sits at the target, so the move has to overwrite instead of
        // failing on an existing name.
        File.WriteAllText(LocalBase + "Repositorys/ANDROID/Theme/Level9.txt", "old nine");
        // A half download inside the staging folder must be dropped and not moved in with the
        // finished files.
        File.WriteAllText(LocalBase + "CopyRepositorys/ANDROID/Theme/Level8.txt.1.download", "half");
        // Placed one folder deeper, so the clean-up has to search subfolders too.
        string nested = LocalBase + "Repositorys/ANDROID/Resources/deep/x.ab.3.download";
        Directory.CreateDirectory(Path.GetDirectoryName(nested)!);
        File.WriteAllText(nested, "half");
        Check(untilDone: false);
        Assert.Equal("new nine", File.ReadAllText(LocalBase + "Repositorys/ANDROID/Theme/Level9.txt"));
        Assert.False(Directory.Exists(LocalBase + "CopyRepositorys"));
        Assert.False(File.Exists(nested));
        Assert.False(File.Exists(LocalBase + "Repositorys/ANDROID/Theme/Level8.txt.1.download"));
        Assert.Empty(Directory.GetFiles(LocalBase, "*.download", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnUnreadableArchiveStillEndsTheCheck()
    {
        // Neither a table nor an archive was prepared. The callback still reports true after the
        // failed unpack, so a true answer does not promise that m_localData is set.
        Check();
        Assert.Equal(new[] { Table2, Storage, Unmz2 }, RowsOf(Db));
        Assert.Equal(new[] { true }, _done);
        Assert.Null(Controller.m_localData);
    }

    [Fact]
    public void ALocalTableWithAPathLeavingTheFolderIsRefusedAndUnpacked()
    {
        // The path climbs out of the local folder with "..". The table is readable and its version
        // accepted, yet the entry makes the check fail with modify 1, and the archive's table
        // takes its place.
        new ContentRelease("1.6.2").Theme(1, "Repositorys/../../outside.txt", "x").Install(LocalBase);
        Packaged().WriteArchive(PackagedFolder);
        Check();
        Assert.Contains(Logged.Errors, e => e.Contains("Repositorys/../../outside.txt", StringComparison.Ordinal));
        Assert.Equal(new[] { Table1, Modify1, Storage, Unmz1 }, RowsOf(Db));
        Assert.Equal(BuiltIn, Controller.m_localData?.m_version);
    }

    [Fact]
    public void TheFreeSpaceDialogNamesTheMissingMegabytes()
    {
        var texts = Vantorelle.Game.Core.Modules.Singleton<Vantorelle.Game.Data.Localization.LanguageManager>.GetSingleton();
        bool confirmed = false;
        Controller.ShowUnCanMemWindow(12, () => confirmed = true);
        string expected = string.Format(System.Globalization.CultureInfo.InvariantCulture, texts.GetInfoByID(100), "12") + "|" + texts.GetInfoByID(76);
        Assert.Equal(new[] { expected }, Controller.Dialogs);
        // The expected text is built from the same language entry, so a text without a placeholder
        // would still match; this line makes sure the number is really shown.
        Assert.Contains("12", expected, StringComparison.Ordinal);
        Controller.Confirm!();
        Assert.True(confirmed);
    }

    [Theory]
    [InlineData(49L * 1024 * 1024, "IsCanMem(50,1)----------->long:49,_canMem :False,freedMem :1")]
    [InlineData(-1L, "IsCanMem(50,50)----------->long:-1,_canMem :False,freedMem :50")]
    [InlineData(0L, "IsCanMem(50,50)----------->long:0,_canMem :False,freedMem :50")]
    [InlineData(51L * 1024 * 1024, "IsCanMem(50,0)----------->long:51,_canMem :True,freedMem :0")]
    public void TheFreeSpaceTestLogsItsVerdictAndLetsTheWorkProceed(long freeBytes, string line)
    {
        NativeUtils.Instance.LongAnswer = (name, _) => name == "getPathMemory" ? freeBytes : null;
        // True is expected even for the rows whose verdict is False: a shortage is logged but does
        // not stop the caller.
        Assert.True(Controller.IsCanMem(50, out _));
        Assert.Contains(line, Logged.Lines);
    }
}
