/*
 * Drives DownLoadPicture of LeaderboardDataManager through the states its folders can be in on
 * disk. PutFolder and PutArchive lay out those states, Archive builds a valid zip from the game's
 * own country codes, and the tests then check the flag folder, the stored archive and the server
 * journal. A rebuild from a stored archive is finished when the call returns, while a fetched one
 * needs frames stepped by StepUntil. The data path and the manager instance are static, so the
 * constructor redirects them to a temp folder and Dispose puts them back.
 */
using System.IO.Compression;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Data;
using Vantorelle.Game.Net;

namespace Vantorelle.StandIn.Game;

/// <summary>The flag archive: fetched once when missing, unpacked into the flag folder, rebuilt when the folder is short.</summary>
public sealed class FlagPictureTests : UserDataFixture
{
    private static readonly byte[] Png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    private readonly TempFolder _data = new();
    /// <summary>
    /// Read by a field initializer, which runs before the constructor body changes the path.
    /// </summary>
    private readonly string _oldData = Application.PersistentDataPath;

    public FlagPictureTests(ServerFixture fixture)
        : base(fixture)
    {
        Application.PersistentDataPath = _data.Path;
        // Drops the instance left by an earlier test, so the next getInstance starts under the new
        // data path.
        LeaderboardDataManager.Reset();
    }

    private static LeaderboardDataManager Boards => LeaderboardDataManager.getInstance();

    /// <summary>
    /// The first n codes in table order. Take gives fewer without complaint if the table is
    /// shorter.
    /// </summary>
    private static string[] Codes(int n) =>
        LocalModelManager.Instance.GetCountryList_countryModelInstance().GetAllElements().Take(n).Select(c => c.code).ToArray();

    /// <summary>An archive of one small picture per country code (the 110 of the service).</summary>
    private static byte[] Archive(int count = 110)
    {
        using var stream = new MemoryStream();
        // The zip writes its directory when it is disposed, so this block must close before the
        // bytes are read, and the stream is left open for that.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, true))
        {
            foreach (string code in Codes(count))
            {
                using Stream entry = zip.CreateEntry(code + ".png").Open();
                entry.Write(Png);
            }
        }
        return stream.ToArray();
    }

    /// <summary>
    /// The files are named old0.png, old1.png and so on, not after a country code, so a test can
    /// tell leftovers from unpacked flags.
    /// </summary>
    private static void PutFolder(int files)
    {
        Directory.CreateDirectory(LeaderboardDataManager.Leaderboard_GuoQi_Path);
        for (int i = 0; i < files; i++)
        {
            File.WriteAllText(LeaderboardDataManager.Leaderboard_GuoQi_Path + "old" + i + ".png", "old");
        }
    }

    private static void PutArchive(byte[] bytes)
    {
        Directory.CreateDirectory(LeaderboardDataManager.Leaderboard_GuoQi_Zip_Path);
        File.WriteAllBytes(LeaderboardDataManager.ArchiveFile, bytes);
    }

    private static string[] FlagFiles => Directory.GetFiles(LeaderboardDataManager.Leaderboard_GuoQi_Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Theory]
    [InlineData(109, true)]
    [InlineData(110, false)]
    public void AShortFlagFolderIsRebuiltFromTheStoredArchiveAndAFullOneLeftAlone(int files, bool rebuilt)
    {
        PutArchive(Archive());
        PutFolder(files);

        Boards.DownLoadPicture();

        // The count below is 110 in both cases, so this file, named after a country code, is what
        // shows whether a rebuild took place.
        Assert.Equal(rebuilt, File.Exists(LeaderboardDataManager.Leaderboard_GuoQi_Path + Codes(1)[0] + ".png"));
        // After a rebuild there are 110 files and not 219, so the 109 old ones were removed and
        // not merged with the new ones.
        Assert.Equal(rebuilt ? 110 : files, FlagFiles.Length);
        // The stored archive is enough; nothing is asked of the server.
        Assert.Empty(Server.Journal);
        Assert.False(Directory.Exists(LeaderboardDataManager.UnpackFolder));
    }

    [Fact]
    public void AMissingArchiveIsFetchedOnTheLeaderboardQueueAndUnpacked()
    {
        Server.AddFile(LeaderboardDataManager.FlagArchivePath, Archive());

        Boards.DownLoadPicture();
        // Checked before any frame is stepped: the request sits on queue 104 under key 0.
        Assert.True(Vantorelle.Game.Net.Downloads.DownloadManager.Contains(104, 0));
        // The folder test comes first because FlagFiles throws when the folder is missing.
        StepUntil(() => Directory.Exists(LeaderboardDataManager.Leaderboard_GuoQi_Path) && FlagFiles.Length == 110);

        // The whole journal is compared, so a second fetch of the archive would fail here.
        Assert.Equal("GET " + LeaderboardDataManager.FlagArchivePath, string.Join(",", Server.Journal.Select(e => e.Method + " " + e.Path)));
        Assert.Equal(Codes(110).Select(c => c + ".png").Order(StringComparer.Ordinal), FlagFiles);
    }

    [Fact]
    public void AnArchiveDownloadStopsAtItsLimitAndLeavesNoArchive()
    {
        // Sent without a length, so only the transfer itself can stop it.
        Server.AddFile(LeaderboardDataManager.FlagArchivePath, new StandInFile(new byte[LeaderboardDataManager.MaxFlagArchiveBytes + (8 << 20)]) { NoContentLength = true });
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Boards.DownLoadPicture();
        // The failure reaches the test through the log, so the log line is what it waits for.
        StepUntil(() => log.Lines.Any(l => l.StartsWith("LDBD: the flag pictures did not download", StringComparison.Ordinal)));

        Assert.Contains("passed its listed size of " + LeaderboardDataManager.MaxFlagArchiveBytes, log.Lines.Single(l => l.StartsWith("LDBD:", StringComparison.Ordinal)));
        Assert.False(File.Exists(LeaderboardDataManager.ArchiveFile));
    }

    [Fact]
    public void OfflineAMissingArchiveIsNotFetched()
    {
        Online(false);
        Boards.DownLoadPicture();
        // Gives a wrongly started request the frames it would need to reach the server before the
        // journal is read.
        Frames.Settle(Host);

        Assert.Empty(Server.Journal);
    }

    [Fact]
    public void AnArchiveThatDoesNotUnpackIsDeletedSoTheNextStartFetchesIt()
    {
        // Five bytes that form no zip. The folder of three files is short, so the call has to try
        // the archive and finds it unusable.
        PutArchive(new byte[] { 1, 2, 3, 4, 5 });
        PutFolder(3);

        Boards.DownLoadPicture();
        // Deleting the bad archive is what turns the next call into a fetch; if it stayed, the
        // same unpack would fail again.
        Assert.False(File.Exists(LeaderboardDataManager.ArchiveFile));

        Server.AddFile(LeaderboardDataManager.FlagArchivePath, Archive());
        Boards.DownLoadPicture();
        StepUntil(() => Directory.Exists(LeaderboardDataManager.Leaderboard_GuoQi_Path) && FlagFiles.Length == 110);
    }

    [Fact]
    public void AFlagFolderMissingBesideItsArchiveIsRebuiltFromIt()
    {
        PutArchive(Archive());

        Boards.DownLoadPicture();

        Assert.Equal(Codes(110).Select(c => c + ".png").Order(StringComparer.Ordinal), FlagFiles);
        // Unpacking does not use up the archive, so it remains for a later rebuild.
        Assert.True(File.Exists(LeaderboardDataManager.ArchiveFile));
        Assert.Empty(Server.Journal);
    }

    [Theory]
    [InlineData("the flag folder")]
    [InlineData("a folder inside the flag folder")]
    [InlineData("the leaderboard folder")]
    public void AFlagRebuildNeverDeletesFilesALinkLeadsToOutsideTheDataFolder(string linked)
    {
        using var outside = new TempFolder();
        Directory.CreateDirectory(Path.Combine(outside.Path, "photos"));
        // Twenty files are fewer than 110, so a flag folder linked here looks short and the
        // rebuild is sure to start.
        for (int i = 0; i < 20; i++)
        {
            File.WriteAllText(Path.Combine(outside.Path, "holiday" + i + ".jpg"), "mine");
        }
        File.WriteAllText(Path.Combine(outside.Path, "photos", "cat.jpg"), "mine");
        // The separators are trimmed because GetDirectoryName of a path that ends in one returns
        // the same folder, not its parent.
        string leaderboard = Path.TrimEndingDirectorySeparator(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(LeaderboardDataManager.Leaderboard_GuoQi_Path))!);
        if (linked == "the leaderboard folder")
        {
            // This link must exist before PutFolder and PutArchive run, so that both write through
            // it into the outside folder.
            Directory.CreateSymbolicLink(leaderboard, outside.Path);
            PutFolder(3);
        }
        PutArchive(Archive());
        string guoqi = Path.TrimEndingDirectorySeparator(LeaderboardDataManager.Leaderboard_GuoQi_Path);
        if (linked == "the flag folder")
        {
            Directory.CreateSymbolicLink(guoqi, outside.Path);
        }
        else if (linked == "a folder inside the flag folder")
        {
            Directory.CreateDirectory(guoqi);
            Directory.CreateSymbolicLink(Path.Combine(guoqi, "more"), outside.Path);
        }
        // Taken after the whole setup, so files the test itself wrote through the link belong to
        // what must remain.
        string[] before = Directory.GetFileSystemEntries(outside.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();

        Boards.DownLoadPicture();

        string[] after = Directory.GetFileSystemEntries(outside.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        // Names are compared in both directions, so neither a deleted file nor one unpacked into
        // the outside folder goes unnoticed.
        Assert.Equal(before, after);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(outside.Path, "photos", "cat.jpg")));
        if (linked == "the leaderboard folder")
        {
            // Nothing is done through it, and the refusal is said.
            Assert.Contains(log.Errors, l => l.Contains("is a link to '" + outside.Path + "' outside the data folder", StringComparison.Ordinal));
        }
        else
        {
            // The link is gone and the flag folder is the game's own again, rebuilt.
            Assert.False(Vantorelle.Engine.Files.GuardedFiles.IsLink(guoqi));
            Assert.Equal(110, FlagFiles.Length);
        }
    }

    public override void Dispose()
    {
        // The path is restored before its temp folder is deleted, and the manager is reset so that
        // later tests do not get an instance made for that folder.
        Application.PersistentDataPath = _oldData;
        LeaderboardDataManager.Reset();
        _data.Dispose();
        base.Dispose();
    }
}
