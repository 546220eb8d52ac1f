/*
 * Checks that a row the store cannot read costs only that row. Each test saves good values through
 * the store, closes it, damages the prefs table over a plain SQLite connection, then reopens the
 * store and compares values, flags and log lines. The raw edit has to fall between two store
 * sessions, so that the damage is already there at the opening.
 */
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>A tampered or damaged row in an intact store file: it reads as its default, and the rest of the store is untouched.</summary>
public sealed class SqlitePrefsRowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every bad row starts in an empty folder of its
    /// own.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // kind and value as SQL literals: out of range, wrong type and empty rows for each kind the store
    // holds (enciphered values, date-times and lists are texts in it).
    public static TheoryData<string, string> BadRows => new()
    {
        { "1", "2147483648" },
        { "1", "-2147483649" },
        { "1", "9223372036854775807" },
        { "1", "3.5" },
        { "1", "'12'" },
        { "1", "''" },
        { "1", "x'00'" },
        { "2", "4294967296" },
        { "2", "0.25" },
        { "2", "'0.25'" },
        { "3", "17" },
        { "3", "2.5" },
        { "3", "x'41'" },
        { "0", "1" },
        { "4", "'text'" },
        { "'one'", "1" },
        { "1.5", "1" },
    };

    /// <summary>
    /// For the row ("1", "2147483648") the value is one above int.MaxValue: the row stays in the
    /// table, yet HasKey is false and GetInt("bad", -1) gives -1.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_row_that_does_not_read_reads_as_its_default_and_the_rest_opens_and_is_written(string kind, string value)
    {
        string file = _folder.File("prefs.db");
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(file))
        {
            store.SetInt("level", 17);
            store.SetFloat("volume", 0.25f);
            store.SetString("name", "Ada");
            // Written as a good value first, so the raw UPDATE has a row to change.
            store.SetString("bad", "old");
        }
        using (var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()))
        {
            raw.Open();
            using SqliteCommand cmd = raw.CreateCommand();
            // Spliced in as SQL text so that the literal sets the type: '12' is a text, x'00' a
            // blob, 3.5 a real.
            cmd.CommandText = "UPDATE prefs SET kind = " + kind + ", value = " + value + " WHERE key = 'bad';";
            // Exactly one changed row proves the damage was done; otherwise the test would be
            // checking an intact store.
            Assert.Equal(1, cmd.ExecuteNonQuery());
        }

        using var log = Log.Capture();
        using (SqlitePrefsStore reopened = SqlitePrefsStore.Open(file))
        {
            Assert.True(reopened.IsPersistent);
            Assert.False(reopened.IsReadOnly);
            Assert.Null(reopened.MovedAsidePath);
            Assert.Equal((17, 0.25f, "Ada"), (reopened.GetInt("level"), reopened.GetFloat("volume"), reopened.GetString("name")));
            Assert.False(reopened.HasKey("bad"));
            // Defaults other than zero show that each getter hands back the caller's value.
            Assert.Equal((-1, -1f, "default"), (reopened.GetInt("bad", -1), reopened.GetFloat("bad", -1f), reopened.GetString("bad", "default")));
            Assert.Empty(log.Errors);
            // One warning in total, although the key was asked for four times above.
            Assert.Equal("PRFS: WARNING: the stored value of 'bad' is unreadable and reads as its default", Assert.Single(log.Lines));
            reopened.SetInt("level", 18);
        }
        using SqlitePrefsStore again = SqlitePrefsStore.Open(file);
        Assert.Equal(18, again.GetInt("level"));
    }

    [Fact]
    public void A_row_whose_key_is_not_a_text_is_ignored_and_the_rest_opens()
    {
        string file = _folder.File("prefs.db");
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(file))
        {
            store.SetInt("level", 17);
        }
        using (var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()))
        {
            raw.Open();
            using SqliteCommand cmd = raw.CreateCommand();
            // The key is a blob, so it has no text name by which a caller could ask for it.
            cmd.CommandText = "INSERT INTO prefs (key, kind, value) VALUES (x'ff00', 1, 5);";
            cmd.ExecuteNonQuery();
        }
        using var log = Log.Capture();
        using SqlitePrefsStore reopened = SqlitePrefsStore.Open(file);
        Assert.True(reopened.IsPersistent);
        Assert.Equal(17, reopened.GetInt("level"));
        // Only "level" counts; the ignored row is not included.
        Assert.Equal(1, reopened.Count);
        Assert.Contains("unreadable", Assert.Single(log.Lines));
    }
}
