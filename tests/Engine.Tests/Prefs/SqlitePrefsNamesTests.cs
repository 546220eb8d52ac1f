using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Tests.Files;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>The store's own names: a file with a second name, a name swapped for a link while the store opens, a log this account may not write.</summary>
public sealed class SqlitePrefsNamesTests : StoreFolderFixture
{
    /// <summary>Another program's database, for a link or a second name to point at.</summary>
    private string Foreign()
    {
        string foreign = _outside.File("other.db");
        using var other = new SqliteConnection("Data Source=" + foreign + ";Pooling=False");
        other.Open();
        using SqliteCommand cmd = other.CreateCommand();
        cmd.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('theirs');";
        cmd.ExecuteNonQuery();
        return foreign;
    }

    private string[] OutsideNames => Directory.GetFileSystemEntries(_outside.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>A store file that is also another file's name: a write there would change the other too.</summary>
    [Theory]
    [InlineData("prefs.db")]
    [InlineData("prefs.db-wal")]
    [InlineData("prefs.db-shm")]
    [InlineData("prefs.db-journal")]
    public void A_store_file_with_a_second_name_is_neither_read_nor_written_and_the_session_runs_in_memory(string name)
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // the names are counted by Linux's statx
        }
        string other;
        if (name == "prefs.db")
        {
            other = Foreign();
        }
        else
        {
            SaveProgress();
            other = _outside.File("x");
            File.WriteAllText(other, "outside file\n");
        }
        byte[] before = File.ReadAllBytes(other);
        Assert.Equal(0, Link(other, Path.Combine(_data, name)));

        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.False(store.IsPersistent);
            Assert.Equal(PrefsNotKept.InMemory, store.NotKept);
            store.SetInt("runs", 5);
            Assert.Contains("the preferences store's '" + Path.Combine(_data, name) + "' has 2 names (a hard link", Assert.Single(log.Errors));
        }
        Assert.Equal(before, File.ReadAllBytes(other));
        Assert.Equal(new[] { Path.GetFileName(other) }, OutsideNames);
    }

    /// <summary>
    /// prefs.db swapped for a link to another program's database and back in a loop while the store
    /// opens: the store writes only into a file it has proved to be its own, or refuses with a line.
    /// </summary>
    [Fact]
    public void A_store_file_swapped_for_a_link_out_while_the_store_opens_is_never_written_through()
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // the swap is Linux's renameat2
        }
        string foreign = Foreign();
        byte[] theirs = File.ReadAllBytes(foreign);
        string decoy = Path.Combine(_data, "decoy");
        File.CreateSymbolicLink(decoy, foreign);
        SaveProgress();
        int kept = 0;
        for (int round = 0; round < 40; round++)
        {
            bool persistent;
            using (new SwapLoop(_file, decoy))
            using (Log.Capture())
            using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file))
            {
                persistent = store.IsPersistent;
                store.SetInt("round", round);
            }
            if (new FileInfo(_file).LinkTarget is not null)
            {
                SwapLoop.Swap(_file, decoy);
            }
            Assert.Equal(theirs, File.ReadAllBytes(foreign));
            Assert.Equal(new[] { "other.db" }, OutsideNames);
            using SqlitePrefsStore mine = SqlitePrefsStore.Open(_file);
            Assert.Equal(1, mine.GetInt("runs"));
            if (persistent)
            {
                Assert.Equal(round, mine.GetInt("round"));
                kept++;
            }
        }
        Assert.True(kept > 0, "no open was proved");
    }

    /// <summary>A log another account owns opens for writing and then fails every write: it is found at the open and the store is read without writing.</summary>
    [Fact]
    public void A_log_this_account_may_not_write_makes_the_store_read_only_at_the_open_with_one_line()
    {
        SaveProgress();
        File.WriteAllBytes(_file + "-wal", []); // an empty log, as a quit leaves it
        byte[] before = File.ReadAllBytes(_file);
        var hooks = new NotMine(_file + "-wal");
        using (var log = Log.Capture())
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(_file, hooks: hooks, exclusive: true))
        {
            Assert.True(store.IsReadOnly);
            Assert.Equal(PrefsNotKept.ReadOnly, store.NotKept);
            Assert.Equal(1, store.GetInt("runs"));
            store.SetInt("runs", 2);
            Assert.Contains("the preferences store's '" + _file + "-wal' belongs to another account (user 1000) and cannot be written; its values were read and changes are kept in memory until the game quits",
                Assert.Single(log.Errors));
        }
        Assert.Equal(before, File.ReadAllBytes(_file));
    }

    [Fact]
    public void A_store_another_copy_holds_tells_why_its_changes_are_not_kept()
    {
        SaveProgress();
        using SqlitePrefsStore first = SqlitePrefsStore.Open(_file, exclusive: true);
        using (Log.Capture())
        using (SqlitePrefsStore second = SqlitePrefsStore.Open(_file, exclusive: true))
        {
            Assert.Equal((PrefsNotKept.None, PrefsNotKept.InUseElsewhere), (first.NotKept, second.NotKept));
        }
    }

    private sealed class NotMine(string path) : PrefsStoreHooks
    {
        public override string? Unwritable(string file) => file == path && File.Exists(file) ? "belongs to another account (user 1000) and cannot be written" : null;
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}
