using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using static Vantorelle.Engine.Prefs.PrefsStoreStep;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>The game's store in its data folder: a lock that cannot be taken, links that lead out of the folder, a disk full at the start.</summary>
public sealed class SqlitePrefsFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();
    private readonly string _data;
    private readonly string _file;

    public SqlitePrefsFolderTests()
    {
        _data = _folder.File("data");
        Directory.CreateDirectory(_data);
        _file = Path.Combine(_data, "prefs.db");
        Clock.UseManual();
    }

    public void Dispose()
    {
        Clock.Reset();
        _folder.Dispose();
        _outside.Dispose();
    }

    private void SaveProgress()
    {
        using SqlitePrefsStore store = SqlitePrefsStore.Open(_file);
        store.SetInt("runs", 1);
    }

    [Fact]
    public void A_lock_file_that_cannot_be_opened_for_writing_makes_the_store_read_only_and_says_so_once()
    {
        SaveProgress();
        File.WriteAllText(_file + ".lock", "");
        byte[] before = File.ReadAllBytes(_file);
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: new RefusedLock(), exclusive: true))
        {
            Assert.True(store.IsReadOnly);
            Assert.Equal(1, store.GetInt("runs"));
            store.SetInt("runs", 2);
            store.Save();
            string line = Assert.Single(log.Errors);
            Assert.Contains("the lock file '" + _file + ".lock' of the preferences store could not be taken (Access to the path is denied.); its values were read and changes are kept in memory until the game quits", line);
        }
        Assert.Equal(before, File.ReadAllBytes(_file));

        // Without a lock file there is nothing to refuse: a folder that cannot take one meets the open's own checks.
        File.Delete(_file + ".lock");
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file, hooks: new RefusedLock(), exclusive: true);
        Assert.True(next.IsPersistent);
    }

    [Fact]
    public void A_folder_with_files_where_the_lock_belongs_is_kept_and_the_store_is_read_without_writing()
    {
        SaveProgress();
        Directory.CreateDirectory(_file + ".lock");
        File.WriteAllText(Path.Combine(_file + ".lock", "note.txt"), "mine");
        byte[] before = File.ReadAllBytes(_file);
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.True(store.IsReadOnly);
            Assert.Equal(1, store.GetInt("runs"));
            store.SetInt("runs", 2);
            store.Save();
            Assert.Contains(log.Errors, l => l.Contains("is a folder with something in it or a link", StringComparison.Ordinal));
        }
        Assert.Equal(before, File.ReadAllBytes(_file));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(_file + ".lock", "note.txt")));
    }

    public static TheoryData<string> LinksOut => new() { "prefs.db", "prefs.db-wal", "prefs.db.lock" };

    [Theory]
    [MemberData(nameof(LinksOut))]
    public void A_link_out_of_the_data_folder_is_not_followed_and_the_store_runs_in_memory(string name)
    {
        // Another program's database, and a missing place for the others.
        string foreign = _outside.File("other.db");
        using (var other = new SqliteConnection("Data Source=" + foreign + ";Pooling=False"))
        {
            other.Open();
            using SqliteCommand cmd = other.CreateCommand();
            cmd.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('theirs');";
            cmd.ExecuteNonQuery();
        }
        byte[] theirs = File.ReadAllBytes(foreign);
        string target = name == "prefs.db" ? foreign : _outside.File("missing");
        File.CreateSymbolicLink(Path.Combine(_data, name), target);

        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.False(store.IsPersistent);
            store.SetInt("runs", 5);
            Assert.Equal(5, store.GetInt("runs"));
            string line = Assert.Single(log.Errors);
            Assert.Contains("the preferences store's '" + Path.Combine(_data, name) + "' is a link to '" + target + "' outside the data folder", line);
        }
        Assert.Equal(theirs, File.ReadAllBytes(foreign));
        Assert.Equal(new[] { "other.db" }, Directory.GetFileSystemEntries(_outside.Path).Select(Path.GetFileName).ToArray());
    }

    [Fact]
    public void A_link_that_stays_inside_the_data_folder_is_followed()
    {
        string real = Path.Combine(_data, "kept", "prefs.db");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.CreateSymbolicLink(_file, Path.Combine("kept", "prefs.db"));
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.True(store.IsPersistent);
            store.SetInt("runs", 3);
        }
        using SqlitePrefsStore again = SqlitePrefsStore.Open(real);
        Assert.Equal(3, again.GetInt("runs"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disk_full_at_the_start_is_tried_again_and_the_sessions_changes_are_written_once_it_has_room(bool hadStore)
    {
        if (hadStore)
        {
            SaveProgress();
        }
        var clock = (ManualClock)Clock.Current;
        var disk = new FaultyDisk().Fail(FirstWrite, () => FaultyDisk.Engine(4874, "disk I/O error")).Fail(Reopen, () => FaultyDisk.Engine(13, "database or disk is full"));
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk, exclusive: true))
        {
            Assert.True(store.WaitsForDisk);
            Assert.Contains("written once the disk has room again", Assert.Single(log.Errors));
            store.SetInt("runs", store.GetInt("runs") + 1);
            store.SetString("name", "Ada");
            store.DeleteKey("name");
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("coins", 7);
            Assert.Equal(1, disk.Attempts[Reopen]); // one try per retry, not one per change
            store.SetInt("coins", 8);
            Assert.Equal(1, disk.Attempts[Reopen]);

            // Room again: the next retry opens the file and writes what the session changed.
            disk.Failing.Clear();
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("coins", 9);
            Assert.True(store.IsPersistent);
            Assert.False(store.IsReadOnly);
            Assert.Equal(0, store.PendingCount);
            Assert.Single(log.Errors);
            store.SetInt("after", 1);
        }
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.Equal((hadStore ? 2 : 1, 9, false, 1), (next.GetInt("runs"), next.GetInt("coins"), next.HasKey("name"), next.GetInt("after")));
    }

    [Fact]
    public void A_disk_full_at_the_start_that_has_room_when_the_game_quits_gets_the_sessions_changes_then()
    {
        SaveProgress();
        var disk = new FaultyDisk().Fail(FirstWrite, () => FaultyDisk.Engine(13, "database or disk is full"));
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk, exclusive: true))
        {
            store.BeginBatch();
            store.SetInt("runs", 2);
            store.EndBatch();
            disk.Failing.Clear();
        }
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.Equal(2, next.GetInt("runs"));
    }

    private sealed class RefusedLock : PrefsStoreHooks
    {
        public override FileStream OpenLock(string path) => throw new UnauthorizedAccessException("Access to the path is denied.");
    }
}
