/*
 * Runs the preferences store against real files in a temporary data folder and checks what it does
 * when its lock, a link, a pipe or a full disk stands in the way. Most tests follow one path:
 * SaveProgress leaves runs = 1 on disk, an obstacle is planted, the store is opened with the log
 * captured, and its flags, its single error line and the bytes on disk are compared. Failures that
 * plain files do not readily give come from hooks passed to Open. The base fixture has put the
 * static clock on manual, so a retry falls due only when a test advances it.
 */
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using static Vantorelle.Engine.Prefs.PrefsStoreStep;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>The game's store in its data folder: a lock that cannot be taken, links that lead out of the folder, a disk full at the start.</summary>
public sealed class SqlitePrefsFolderTests : StoreFolderFixture
{
    [Fact]
    public void A_lock_file_that_cannot_be_opened_for_writing_makes_the_store_read_only_and_says_so_once()
    {
        // The store is closed again here, so the 1 read further down can only come from the file.
        SaveProgress();
        // The lock file exists in this first half and is deleted for the second, so both an
        // existing and a missing lock meet the refusing hook.
        File.WriteAllText(_file + ".lock", "");
        byte[] before = File.ReadAllBytes(_file);
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: new RefusedLock(), exclusive: true))
        {
            Assert.True(store.IsReadOnly);
            Assert.Equal(1, store.GetInt("runs"));
            // A read-only store still takes the set without throwing. The byte comparison after
            // the using block shows that neither Save nor closing wrote it.
            store.SetInt("runs", 2);
            store.Save();
            // Single fails on a second error line too, so the set and the Save above must have
            // logged nothing more.
            string line = Assert.Single(log.Errors);
            Assert.Contains("the lock file '" + _file + ".lock' of the preferences store could not be taken (Access to the path is denied.); its values were read and changes are kept in memory until the game quits", line);
        }
        Assert.Equal(before, File.ReadAllBytes(_file));

        // Without a lock file, one that cannot be made is no lock either: read, and said so.
        File.Delete(_file + ".lock");
        using (var log = Log.Capture())
        using (SqlitePrefsStore next = SqlitePrefsStore.Open(_file, hooks: new RefusedLock(), exclusive: true))
        {
            Assert.True(next.IsReadOnly);
            Assert.Contains("could not be taken (Access to the path is denied.); its values were read", Assert.Single(log.Errors));
        }
        Assert.Equal(before, File.ReadAllBytes(_file));
    }

    /// <summary>Whatever keeps the lock from being taken, the store is read without writing and one line says what stands there.</summary>
    public static TheoryData<string, string> LocksNotTaken => new()
    {
        { "a link into a missing folder", "is a link to 'gone/prefs.db.lock', where nothing can be made, not a lock file; it is left alone; its values were read" },
        { "a link to a folder", "is a link to a folder, not a lock file; it is left alone; its values were read" },
        { "a folder with something in it", "is a folder with something in it, not a lock file; it is left alone; its values were read" },
    };

    [Theory]
    [MemberData(nameof(LocksNotTaken))]
    public void A_lock_that_cannot_be_taken_leaves_the_store_read_only_with_one_line(string what, string said)
    {
        SaveProgress();
        string lockFile = _file + ".lock";
        switch (what)
        {
            case "a link into a missing folder":
                // The relative target resolves against the link's own folder, to
                // gone/prefs.db.lock under the data folder. "gone" does not exist, so no file can
                // be created through the link.
                File.CreateSymbolicLink(lockFile, Path.Combine("gone", "prefs.db.lock"));
                break;
            case "a link to a folder":
                Directory.CreateDirectory(Path.Combine(_data, "somewhere"));
                // The target is relative to the link's folder, so this leads to the "somewhere"
                // made just above and stays inside the data folder.
                Directory.CreateSymbolicLink(lockFile, "somewhere");
                break;
            default:
                Directory.CreateDirectory(lockFile);
                File.WriteAllText(Path.Combine(lockFile, "note.txt"), "mine");
                break;
        }
        byte[] before = File.ReadAllBytes(_file);
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.True(store.IsReadOnly, what);
            // A lock held by another copy also costs the store its writes, so this keeps the two
            // causes apart.
            Assert.False(store.IsInUseElsewhere, what);
            Assert.Equal(1, store.GetInt("runs"));
            store.SetInt("runs", 2);
            store.Save();
            string line = Assert.Single(log.Errors);
            Assert.Contains("the lock file '" + lockFile + "' of the preferences store " , line);
            Assert.Contains(said, line);
        }
        Assert.Equal(before, File.ReadAllBytes(_file));
        // Creating the missing folder to make the lock possible would show up here.
        Assert.False(Directory.Exists(Path.Combine(_data, "gone")));
    }

    [Fact]
    public void A_folder_with_files_where_the_lock_belongs_is_kept_and_the_store_is_read_without_writing()
    {
        SaveProgress();
        Directory.CreateDirectory(_file + ".lock");
        // The note makes the folder non-empty, which the expected message names, and its text is
        // read back at the end to show that the folder was not cleared to make way for a lock.
        File.WriteAllText(Path.Combine(_file + ".lock", "note.txt"), "mine");
        byte[] before = File.ReadAllBytes(_file);
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.True(store.IsReadOnly);
            Assert.Equal(1, store.GetInt("runs"));
            store.SetInt("runs", 2);
            store.Save();
            Assert.Contains("is a folder with something in it, not a lock file; it is left alone", Assert.Single(log.Errors));
        }
        Assert.Equal(before, File.ReadAllBytes(_file));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(_file + ".lock", "note.txt")));
    }

    /// <summary>
    /// The text names the entry in the data folder that becomes a link. The flag chooses between
    /// one link with an absolute target and a relative target that passes through a second link.
    /// </summary>
    public static TheoryData<string, bool> LinksOut => new()
    {
        { "prefs.db", false }, { "prefs.db-wal", false }, { "prefs.db.lock", false }, { "prefs.db-journal", false },
        // Through a pair: "sub" leads out and the store file's target climbs back with "..", from where "sub" led.
        { "prefs.db", true }, { "prefs.db-wal", true }, { "prefs.db-shm", true },
    };

    [Theory]
    [MemberData(nameof(LinksOut))]
    public void A_link_out_of_the_data_folder_is_not_followed_and_the_store_runs_in_memory(string name, bool pair)
    {
        // Another program's database, and a missing place for the others.
        string foreign = _outside.File("other.db");
        // With pooling off, disposing the connection really closes the file, so the bytes read
        // below are final and no handle lingers while the store runs.
        using (var other = new SqliteConnection("Data Source=" + foreign + ";Pooling=False"))
        {
            other.Open();
            using SqliteCommand cmd = other.CreateCommand();
            cmd.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('theirs');";
            cmd.ExecuteNonQuery();
        }
        byte[] theirs = File.ReadAllBytes(foreign);
        // Only prefs.db points at an existing database. The other names point at a path that does
        // not exist, so a file created through the link would appear as a new entry in the outside
        // folder.
        string target = name == "prefs.db" ? foreign : _outside.File("missing");
        if (pair)
        {
            Directory.CreateDirectory(_outside.File("deep"));
            Directory.CreateSymbolicLink(Path.Combine(_data, "sub"), _outside.File("deep"));
            // For prefs.db the link text is "sub/../other.db". The file system follows sub to the
            // outside "deep" first and then climbs, reaching other.db outside. Shortening the text
            // alone would give other.db in the data folder.
            File.CreateSymbolicLink(Path.Combine(_data, name), "sub/../" + Path.GetFileName(target));
            // This file sits where the shortened text would lead, so a check that never resolves
            // "sub" finds a plausible file inside the folder and the test catches it.
            File.WriteAllText(Path.Combine(_data, Path.GetFileName(target)), "what the text alone would read");
        }
        else
        {
            File.CreateSymbolicLink(Path.Combine(_data, name), target);
        }

        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.False(store.IsPersistent);
            store.SetInt("runs", 5);
            Assert.Equal(5, store.GetInt("runs"));
            string line = Assert.Single(log.Errors);
            // The message must name the resolved target, in the pair cases too, not the text
            // stored in the link.
            Assert.Contains("the preferences store's '" + Path.Combine(_data, name) + "' is a link to '" + target + "' outside the data folder", line);
        }
        Assert.Equal(theirs, File.ReadAllBytes(foreign));
        // "deep" is listed for the pairs because the test made it. Any further name, such as
        // "missing", would have been created through the link.
        Assert.Equal(pair ? new[] { "deep", "other.db" } : new[] { "other.db" },
            Directory.GetFileSystemEntries(_outside.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray());
        if (pair)
        {
            // An empty "deep" shows that nothing was created by way of "sub" either.
            Assert.Empty(Directory.GetFileSystemEntries(_outside.File("deep")));
        }
    }

    /// <summary>What is no regular file is never opened: a named pipe would hold the start for ever, and a log that is one loses what is written.</summary>
    public static TheoryData<string, string> NotRegular => new()
    {
        { "prefs.db", "a named pipe" }, { "prefs.db-wal", "a named pipe" }, { "prefs.db-shm", "a named pipe" },
        { "prefs.db-journal", "a named pipe" }, { "prefs.db.lock", "a named pipe" }, { "prefs.db-wal", "a folder" },
        { "prefs.db", "a link to a named pipe" },
    };

    [Theory]
    [MemberData(nameof(NotRegular))]
    public void A_store_file_that_is_no_regular_file_is_refused_at_opening_and_the_session_runs_in_memory(string name, string what)
    {
        if (OperatingSystem.IsWindows())
        {
            return; // no named pipes among files there
        }
        SaveProgress();
        // The side files are removed to free their names for the pipe or folder, and so that the
        // last check can tell whether this open made one. Delete does nothing when the file is
        // absent.
        File.Delete(_file + "-wal");
        File.Delete(_file + "-shm");
        // Taken before prefs.db is deleted for the rows that replace it; those rows skip the
        // comparison at the end, having no old file left to compare.
        byte[] before = File.ReadAllBytes(_file);
        string path = Path.Combine(_data, name);
        if (name == "prefs.db")
        {
            File.Delete(path);
        }
        if (what == "a folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            // For the link row the pipe gets a name of its own and prefs.db links to it; otherwise
            // the pipe sits directly at the store file's path.
            string pipe = what.StartsWith("a link", StringComparison.Ordinal) ? Path.Combine(_data, "pipe") : path;
            // 0x180 is octal 600, read and write for the owner, and mkfifo returns 0 on success.
            Assert.Equal(0, MakePipe(pipe, 0x180));
            if (pipe != path)
            {
                File.CreateSymbolicLink(path, "pipe");
            }
        }

        // The helper needs the pipe itself to free a stuck open, so the link row passes "pipe" and
        // the folder row passes null.
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = OpenWithoutWaiting(what == "a folder" ? null : Path.Combine(_data, what.StartsWith("a link", StringComparison.Ordinal) ? "pipe" : name)))
        {
            Assert.False(store.IsPersistent);
            store.SetInt("runs", 7);
            Assert.Equal(7, store.GetInt("runs"));
            // The line gives the link's own path but the kind of thing it leads to.
            string kind = what.StartsWith("a link", StringComparison.Ordinal) ? "a named pipe" : what;
            Assert.Contains("the preferences store's '" + path + "' is " + kind + ", not a regular file; nothing is read or written through it and values are kept in memory only for this session",
                Assert.Single(log.Errors));
        }
        if (name != "prefs.db")
        {
            Assert.Equal(before, File.ReadAllBytes(_file));
        }
        // Refusal must come before SQLite makes its side files. When the -wal name is itself the
        // obstacle, -shm is checked instead.
        Assert.False(File.Exists(_file + (name == "prefs.db-wal" ? "-shm" : "-wal")));
    }

    /// <summary>
    /// Opens the store on another thread and fails the test when the open has not returned within a
    /// bound: an open that waits on the named pipe fails here in seconds, not at the run's own stop.
    /// The pipe is then opened for both reading and writing (which waits for no one) and written
    /// to, so the waiting open or read gets something and the thread is let go.
    /// </summary>
    private SqlitePrefsStore OpenWithoutWaiting(string? pipe)
    {
        Task<SqlitePrefsStore> opening = Task.Run(() => SqlitePrefsStore.Open(_file, exclusive: true));
        // This bound runs in real time, whatever the manual clock says. If the open throws, Wait
        // rethrows it wrapped in an AggregateException.
        if (opening.Wait(TimeSpan.FromSeconds(30)))
        {
            // The caller owns the returned store and disposes it.
            return opening.Result;
        }
        if (pipe is not null)
        {
            using var release = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
            release.Write(new byte[4096]);
        }
        Assert.Fail("the store's open waited on the named pipe '" + pipe + "'");
        // Assert.Fail throws, so this is not reached; the compiler still wants a return value.
        return null!;
    }

    /// <summary>
    /// The import is bound at the first call, so on Windows, where the test returns early, the
    /// missing libc does no harm.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Fact]
    public void A_link_that_stays_inside_the_data_folder_is_followed()
    {
        string real = Path.Combine(_data, "kept", "prefs.db");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        // The folder "kept" exists but the target file does not, so the store has to create its
        // file through the link.
        File.CreateSymbolicLink(_file, Path.Combine("kept", "prefs.db"));
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.True(store.IsPersistent);
            store.SetInt("runs", 3);
        }
        using SqlitePrefsStore again = SqlitePrefsStore.Open(real);
        // Opening by the real path shows that the value landed in the target and did not replace
        // the link with a file.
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
        // The cast holds because the fixture's constructor called Clock.UseManual.
        var clock = (ManualClock)Clock.Current;
        // Two steps fail until Failing is cleared: the first write of the opening with an I/O
        // error, and each later reopening with a full disk.
        var disk = new FaultyDisk().Fail(FirstWrite, () => FaultyDisk.Engine(4874, "disk I/O error")).Fail(Reopen, () => FaultyDisk.Engine(13, "database or disk is full"));
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk, exclusive: true))
        {
            Assert.True(store.WaitsForDisk);
            Assert.Contains("written once the disk has room again", Assert.Single(log.Errors));
            // With a saved store this reads 1 and sets 2; without one it reads the default 0 and
            // sets 1.
            store.SetInt("runs", store.GetInt("runs") + 1);
            store.SetString("name", "Ada");
            // A key set and deleted while waiting must be missing from the file after the retry,
            // which HasKey checks at the end.
            store.DeleteKey("name");
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("coins", 7);
            Assert.Equal(1, disk.Attempts[Reopen]); // one try per retry, not one per change
            // The clock has not moved since the failed retry, so this change must not cause
            // another.
            store.SetInt("coins", 8);
            Assert.Equal(1, disk.Attempts[Reopen]);

            // Room again: the next retry opens the file and writes what the session changed.
            disk.Failing.Clear();
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("coins", 9);
            Assert.True(store.IsPersistent);
            Assert.False(store.IsReadOnly);
            Assert.Equal(0, store.PendingCount);
            // Neither the failed retry nor the recovery may add an error line to the first.
            Assert.Single(log.Errors);
            // Written after the recovery, this shows that later changes reach the reopened file as
            // well.
            store.SetInt("after", 1);
        }
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        // With a saved store the expected values are (2, 9, false, 1): of the coins 7, 8 and 9
        // only the last counts.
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
            // From here only Dispose runs and the clock never advanced, so the 2 read back below
            // was written by closing the store.
            disk.Failing.Clear();
        }
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.Equal(2, next.GetInt("runs"));
    }

    /// <summary>
    /// Throws from the hook instead of relying on file permissions, which a root account would
    /// ignore. Its message reappears in the parentheses of the expected log lines, so the two must
    /// change together.
    /// </summary>
    private sealed class RefusedLock : PrefsStoreHooks
    {
        public override FileStream OpenLock(string path) => throw new UnauthorizedAccessException("Access to the path is denied.");
    }
}
