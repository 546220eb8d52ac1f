using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

/// <summary>
/// One tampered row of the desktop store under each kind of saved value the game keeps (secured
/// numbers, floats, texts, enciphered entries, date-times, lists): that value reads as its default,
/// the rest of the player's state is there, and the session keeps writing to the file.
/// </summary>
public sealed class SavedValueRowTests : PlayerStateFixture
{
    private static readonly DateTime When = new(2026, 3, 1, 12, 30, 0);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vantorelle-rows-" + Guid.NewGuid().ToString("N"));
    private string File => Path.Combine(folder, "prefs.db");

    public SavedValueRowTests()
    {
        CipherSettings.Reset();
    }

    public override void Dispose()
    {
        base.Dispose();
        CipherSettings.Reset();
        Directory.Delete(folder, true);
    }

    // the row's key, and its kind and value as SQL: out of range, wrong type and empty rows
    public static TheoryData<string, string, string> BadRows => new()
    {
        { "P0", "1", "2147483648" },
        { "P0", "1", "'57'" },
        { "S0PK", "3", "-2147483649" },
        { "volume", "2", "9999999999" },
        { "volume", "2", "0.5" },
        { "name", "3", "x'0041'" },
        { "name", "1", "''" },
        { "KEY_USER_NET_ID", "3", "''" },
        { "KEY_USER_NET_ID", "3", "12" },
        { "when", "3", "'2026-13-45 99:99:99'" },
        { "when", "1", "-2147483649" },
        { "list", "1", "2147483648" },
        { "list", "1", "2147483647" },
        { "list[1]", "3", "'two'" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void One_bad_row_reads_as_its_default_and_the_rest_of_the_state_survives(string key, string kind, string value)
    {
        using (Open())
        {
            new PersistantSecured.Int("P0", 0).Set(57);
            new Persistant.Float("volume").Set(0.25f);
            new Persistant.String("name").Set("Ada");
            EncodeConfig.setConfig("KEY_USER_NET_ID", "u-7");
            new Persistant.DateTime("when").Set(When);
            new PersistantCollection.IntList("list").Set(new[] { 1, 2, 3 });
        }
        using (var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = File, Pooling = false }.ToString()))
        {
            raw.Open();
            using SqliteCommand cmd = raw.CreateCommand();
            cmd.CommandText = "UPDATE prefs SET kind = " + kind + ", value = " + value + " WHERE key = '" + key + "';";
            Assert.Equal(1, cmd.ExecuteNonQuery());
        }

        using var log = Log.Capture();
        using (SqlitePrefsStore store = Open())
        {
            Assert.True(store.IsPersistent && !store.IsReadOnly);
            var read = new Dictionary<string, object?>
            {
                ["P0"] = new PersistantSecured.Int("P0", 0).Get(),
                ["volume"] = new Persistant.Float("volume").Get(),
                ["name"] = new Persistant.String("name").Get(),
                ["KEY_USER_NET_ID"] = EncodeConfig.getConfig("KEY_USER_NET_ID", "none"),
                ["when"] = new Persistant.DateTime("when").Get(),
                ["list"] = string.Join(",", new PersistantCollection.IntList("list").Get() ?? Array.Empty<int>()),
            };
            var kept = new Dictionary<string, object?>
            {
                ["P0"] = 57, ["volume"] = 0.25f, ["name"] = "Ada", ["KEY_USER_NET_ID"] = "u-7", ["when"] = When, ["list"] = "1,2,3",
            };
            string owner = key.StartsWith("list", StringComparison.Ordinal) ? "list" : key == "S0PK" ? "P0" : key;
            foreach ((string name, object? expected) in kept)
            {
                if (name != owner)
                {
                    Assert.Equal(expected, read[name]);
                }
            }
            Assert.NotEqual(kept[owner], read[owner]);
            new Persistant.String("name").Set("Bea");
        }
        Restart();
        using (Open())
        {
            Assert.Equal("Bea", new Persistant.String("name").Get());
        }
    }

    private SqlitePrefsStore Open()
    {
        Restart();
        SqlitePrefsStore store = SqlitePrefsStore.Open(File);
        Prefs.Current = store;
        return store;
    }
}
