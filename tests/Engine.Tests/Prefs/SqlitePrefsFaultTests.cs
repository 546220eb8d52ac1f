using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using static Vantorelle.Engine.Prefs.PrefsStoreStep;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>
/// The desktop store under faults: only damage moves the file aside; every other failure keeps
/// the file's bytes and the player's progress for the next start.
/// </summary>
public sealed class SqlitePrefsFaultTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _file;

    public SqlitePrefsFaultTests()
    {
        _file = _folder.File("prefs.db");
        Clock.UseManual();
    }

    public void Dispose()
    {
        Clock.Reset();
        _folder.Dispose();
    }

    /// <summary>A store with some progress in it, closed; answers the file's bytes.</summary>
    private byte[] SaveProgress()
    {
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file))
        {
            store.SetInt("level", 17);
            store.SetString("name", "Ada");
            store.SetFloat("volume", 0.25f);
        }
        return File.ReadAllBytes(_file);
    }

    private static void AssertProgress(IPrefsStore store) =>
        Assert.Equal((17, "Ada", 0.25f), (store.GetInt("level"), store.GetString("name"), store.GetFloat("volume")));

    private void AssertOnlyTheStoreFile() =>
        Assert.Equal(new[] { "prefs.db" }, Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order().ToArray());

    public static TheoryData<string, PrefsStoreStep, int, bool> OpenFailures => new()
    {
        // what went wrong, the step that fails with it, how many read-only opens fail too, whether the values could still be read
        { "read-only file", Open, 0, true },
        { "another account's file", Open, 0, true },
        { "another account's folder", Open, 1, true }, // the reader's index cannot be made: the file is read alone
        { "full disk", FirstWrite, 0, true },
        { "locked by another process", Open, 0, true },
        { "unreadable file", Open, int.MaxValue, false },
    };

    private static Exception ErrorFor(string what) => what switch
    {
        "read-only file" => FaultyDisk.Engine(8, "attempt to write a readonly database"),
        "another account's file" or "another account's folder" => new UnauthorizedAccessException("the file is read-only"),
        "full disk" => FaultyDisk.Engine(13, "database or disk is full"),
        "locked by another process" => FaultyDisk.Engine(5, "database is locked"),
        _ => FaultyDisk.Engine(14, "unable to open database file"),
    };

    [Theory]
    [MemberData(nameof(OpenFailures))]
    public void An_intact_store_that_fails_to_open_is_left_untouched_and_its_progress_survives(string what, PrefsStoreStep step, int readOnlyFailures, bool readable)
    {
        byte[] before = SaveProgress();
        var disk = new FaultyDisk().Fail(step, () => ErrorFor(what));
        int failedReads = 0;
        if (readOnlyFailures > 0)
        {
            disk.Fail(OpenReadOnly, () =>
            {
                if (++failedReads >= readOnlyFailures)
                {
                    disk.Failing.Remove(OpenReadOnly);
                }
                return FaultyDisk.Engine(14, "unable to open database file");
            });
        }

        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk))
        {
            Assert.Null(store.MovedAsidePath);
            Assert.False(store.IsPersistent);
            Assert.Equal(readable, store.IsReadOnly);
            if (readable)
            {
                AssertProgress(store);
            }
            else
            {
                Assert.Equal(0, store.Count);
            }
            // Play goes on in memory.
            store.SetInt("level", 99);
            store.DeleteKey("name");
            Assert.Equal(99, store.GetInt("level"));
            store.Save();

            string line = Assert.Single(log.Errors);
            Assert.DoesNotContain("moved", line);
            Assert.Contains(readable ? "could not be opened for writing" : "left untouched", line);
        }

        Assert.Equal(before, File.ReadAllBytes(_file));
        AssertOnlyTheStoreFile();
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.True(next.IsPersistent);
        AssertProgress(next);
    }

    [Fact]
    public void An_intact_store_whose_log_holds_writes_without_its_index_in_a_folder_we_cannot_write_is_read_from_a_private_copy()
    {
        // A store left by a game that died with its writes in the log, the index gone.
        using (SqlitePrefsStore writer = SqlitePrefsStore.Open(_folder.File("live.db")))
        {
            writer.SetInt("level", 17);
            writer.SetString("name", "Ada");
            writer.SetFloat("volume", 0.25f);
            File.Copy(_folder.File("live.db"), _file);
            File.Copy(_folder.File("live.db") + "-wal", _file + "-wal");
        }
        File.Delete(_folder.File("live.db"));
        Assert.True(new FileInfo(_file + "-wal").Length > 0);
        byte[] file = File.ReadAllBytes(_file), wal = File.ReadAllBytes(_file + "-wal");

        // The folder takes no index: every open of the file itself fails as the engine's would.
        var disk = new FaultyDisk()
            .Fail(Open, () => FaultyDisk.Engine(14, "unable to open database file"))
            .Fail(OpenReadOnly, () => FaultyDisk.Engine(14, "unable to open database file"));
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk))
        {
            Assert.True(store.IsReadOnly);
            AssertProgress(store);
            store.SetInt("level", 99);
            Assert.Equal(99, store.GetInt("level"));
            Assert.Contains("could not be opened for writing", Assert.Single(log.Errors));
        }
        Assert.Equal(file, File.ReadAllBytes(_file));
        Assert.Equal(wal, File.ReadAllBytes(_file + "-wal"));
        Assert.False(File.Exists(_file + "-shm"));
        Assert.Empty(Directory.GetDirectories(Path.GetTempPath(), "vantorelle-prefs-*"));
    }

    [Fact]
    public void A_store_from_a_newer_game_is_read_but_not_changed()
    {
        SaveProgress();
        using (var raw = new SqliteConnection("Data Source=" + _file + ";Pooling=False"))
        {
            raw.Open();
            using SqliteCommand cmd = raw.CreateCommand();
            cmd.CommandText = "PRAGMA user_version=2;";
            cmd.ExecuteNonQuery();
        }
        byte[] before = File.ReadAllBytes(_file);

        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file))
        {
            Assert.True(store.IsReadOnly);
            AssertProgress(store);
            store.SetInt("level", 1);
        }
        Assert.Equal(before, File.ReadAllBytes(_file));
        AssertOnlyTheStoreFile();
    }

    public static TheoryData<string> Damage => new() { "corrupt", "not a database", "foreign table layout" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Only_damage_moves_the_file_aside_with_its_bytes_and_an_empty_store_opens(string damage)
    {
        var disk = new FaultyDisk();
        if (damage == "foreign table layout")
        {
            using var raw = new SqliteConnection("Data Source=" + _file + ";Pooling=False");
            raw.Open();
            using SqliteCommand cmd = raw.CreateCommand();
            cmd.CommandText = "CREATE TABLE prefs (name TEXT, score INTEGER); INSERT INTO prefs VALUES ('x', 1);";
            cmd.ExecuteNonQuery();
        }
        else
        {
            SaveProgress();
            // Once: the fresh store that takes its place opens.
            disk.Fail(Open, () =>
            {
                disk.Failing.Remove(Open);
                return FaultyDisk.Engine(damage == "corrupt" ? 11 : 26, damage == "corrupt" ? "database disk image is malformed" : "file is not a database");
            });
        }
        byte[] before = File.ReadAllBytes(_file);

        using var log = Log.Capture();
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk))
        {
            Assert.NotNull(store.MovedAsidePath);
            Assert.Equal(before, File.ReadAllBytes(store.MovedAsidePath!));
            Assert.Equal(0, store.Count);
            Assert.Contains("could not be read", Assert.Single(log.Errors));
        }
        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
    }

    [Fact]
    public void A_failed_move_aside_leaves_no_copy_and_says_so()
    {
        File.WriteAllBytes(_file, Enumerable.Range(0, 4096).Select(i => (byte)(i * 7 + 1)).ToArray());
        File.WriteAllBytes(_file + "-wal", new byte[] { 1, 2, 3 });
        byte[] before = File.ReadAllBytes(_file);
        var cases = new (string What, Action<string, string> Move)[]
        {
            // a move across devices: the copy is made, removing the original fails
            ("copy then fail", (from, to) =>
            {
                File.Copy(from, to);
                throw new IOException("Permission denied");
            }),
            // the store moves, its log cannot follow: the store goes back beside its log
            ("log stays", (from, to) =>
            {
                if (from.EndsWith("-wal", StringComparison.Ordinal))
                {
                    throw new UnauthorizedAccessException("Access denied");
                }
                File.Move(from, to);
            }),
        };
        foreach ((string what, Action<string, string> move) in cases)
        {
            using var log = Log.Capture();
            var disk = new FaultyDisk { Move = move }.Fail(Open, () => FaultyDisk.Engine(11, "database disk image is malformed"));
            using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: disk))
            {
                Assert.Null(store.MovedAsidePath);
                Assert.False(store.IsPersistent);
                store.SetInt("a", 1);
                Assert.Equal(1, store.GetInt("a"));
            }
            Assert.Contains("could not be moved aside", Assert.Single(log.Errors));
            Assert.Equal(before, File.ReadAllBytes(_file));
            Assert.True(new[] { "prefs.db", "prefs.db-wal" }.SequenceEqual(
                Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order()), what + " left files behind");
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_as_such()
    {
        var disk = new FaultyDisk().Fail(CreateFolder, () => new IOException("No space left on device"));
        using var log = Log.Capture();
        using SqlitePrefsStore store = SqlitePrefsStore.Open(Path.Combine(_folder.Path, "sub", "prefs.db"), hooks: disk);
        string line = Assert.Single(log.Errors);
        Assert.Contains("the data folder '" + Path.Combine(_folder.Path, "sub") + "' could not be made", line);
        Assert.DoesNotContain("moved", line);
        Assert.Equal(CreateFolder, Assert.Single(disk.Attempts).Key);
    }

    [Fact]
    public void Writes_on_a_full_disk_wait_in_memory_without_a_try_each_and_are_written_when_space_returns()
    {
        var clock = (ManualClock)Clock.Current;
        bool full = false;
        var disk = new FaultyDisk();
        var log = Log.Capture();
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: new FullDisk(() => full, disk)))
        {
            store.SetInt("level", 1);
            store.SetString("old", "x");
            long wal = new FileInfo(_file + "-wal").Length;
            full = true;
            for (int i = 0; i < 500; i++)
            {
                store.SetInt("level", i);
                store.SetString("name" + (i % 10), "n" + i);
            }
            store.DeleteKey("old");
            Assert.Equal(1, disk.Attempts[Write] - 2);
            Assert.Single(log.Errors);
            Assert.Equal(wal, new FileInfo(_file + "-wal").Length);

            // A retry is due every few seconds; the disk is still full.
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("level", 500);
            Assert.Equal(2, disk.Attempts[Write] - 2);
            Assert.Equal(12, store.PendingCount);

            full = false;
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("level", 501);
            Assert.Equal(0, store.PendingCount);
            Assert.Contains(log.Lines, l => l.StartsWith("PRFS: the preferences store writes again", StringComparison.Ordinal));
            store.SetInt("after", 1);
        }
        log.Dispose();

        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.Equal((501, "n499", "n490", false, 1), (next.GetInt("level"), next.GetString("name9"), next.GetString("name0"), next.HasKey("old"), next.GetInt("after")));
    }

    [Fact]
    public void Writes_kept_in_memory_are_written_when_the_game_quits_once_space_returned()
    {
        bool full = false;
        var disk = new FaultyDisk();
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: new FullDisk(() => full, disk)))
        {
            store.SetInt("level", 1);
            full = true;
            store.SetInt("level", 2);
            store.DeleteAll();
            store.SetInt("coins", 30);
            full = false; // no retry is due yet; closing writes them
        }
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.Equal((0, 30, 1), (next.GetInt("level"), next.GetInt("coins"), next.Count));
    }

    [Fact]
    public void A_batch_on_a_full_disk_stays_in_memory_whole_and_is_written_together_when_space_returns()
    {
        var clock = (ManualClock)Clock.Current;
        bool full = false;
        var disk = new FaultyDisk();
        using var log = Log.Capture();
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: new FullDisk(() => full, disk)))
        {
            using (PrefsBatch.Begin(store))
            {
                store.SetInt("P0", 1);
                store.SetString("S0PK", "b");
            }
            full = true;
            using (PrefsBatch.Begin(store))
            {
                store.SetInt("P0", 2);
                using (PrefsBatch.Begin(store))
                {
                    store.SetString("S0PK", "c");
                }
                // Nothing reaches the disk before the outermost batch ends; reads see the change at once.
                Assert.Equal(1, disk.Attempts[Write]);
                Assert.Equal(2, store.GetInt("P0"));
            }
            Assert.Equal(2, store.PendingCount);
            Assert.Contains("batch of 2 changes", Assert.Single(log.Errors));
            using (SqlitePrefsStore other = SqlitePrefsStore.Open(_file))
            {
                Assert.Equal((1, "b"), (other.GetInt("P0"), other.GetString("S0PK")));
            }

            full = false;
            clock.Advance(TimeSpan.FromSeconds(SqlitePrefsStore.RetrySeconds));
            store.SetInt("coins", 3);
            Assert.Equal(0, store.PendingCount);
        }
        using SqlitePrefsStore next = SqlitePrefsStore.Open(_file);
        Assert.Equal((2, "c", 3), (next.GetInt("P0"), next.GetString("S0PK"), next.GetInt("coins")));
    }

    /// <summary>Writes fail while the disk is full; counts every attempt in <paramref name="counter"/>.</summary>
    private sealed class FullDisk(Func<bool> isFull, FaultyDisk counter) : PrefsStoreHooks
    {
        public override void Before(PrefsStoreStep step)
        {
            counter.Before(step);
            if (step == Write && isFull())
            {
                throw FaultyDisk.Engine(13, "database or disk is full");
            }
        }
    }
}
