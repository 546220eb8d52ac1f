/*
 * Checks that overwriting keys the store already holds allocates no managed memory, and that
 * values, long and accented ones included, survive closing and reopening. The allocation test
 * writes every key once, measures a loop of overwrites, then reads the last values from a reopened
 * store.
 */
using Vantorelle.Engine.Prefs;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>The single writes a run makes in play: each committed before the call returns, none of them allocating.</summary>
public sealed class SqlitePrefsWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writes_of_kept_keys_allocate_nothing_and_every_kind_reads_back_after_reopening()
    {
        string file = _folder.File("prefs.db");
        string[] keys = ["stat[0]", "stat[1]", "stat[2]", "clé ünïcode"];
        long allocated;
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(file))
        {
            // First writes stay outside the measurement, so the cost of adding a key is not
            // counted.
            foreach (string key in keys)
            {
                store.SetInt(key, -1);
            }
            store.SetFloat("volume", 0f);
            store.SetString("name", "x");
            // The counter covers this thread only, so the loop must stay on it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
            {
                store.SetInt(keys[i % keys.Length], i);
                store.SetFloat("volume", i * 0.5f);
                store.SetString("name", i % 2 == 0 ? "Ada" : "Grace Hopper");
            }
            // Read before the store is disposed, so closing is not counted.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        using SqlitePrefsStore reopened = SqlitePrefsStore.Open(file);
        // The loop's i ends at 49 and i % 4 picks the key, so the last writes are 48, 49, 46 and
        // 47.
        Assert.Equal([48, 49, 46, 47], keys.Select(k => reopened.GetInt(k)));
        Assert.Equal(24.5f, reopened.GetFloat("volume"));
        Assert.Equal("Grace Hopper", reopened.GetString("name"));
    }

    [Fact]
    public void A_long_key_and_text_are_written_whole()
    {
        string file = _folder.File("prefs.db");
        // The text is 1500 characters but 1800 bytes in UTF-8, as each "ä" takes two.
        string key = new('k', 700), text = string.Concat(Enumerable.Repeat("täxt ", 300));
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(file))
        {
            store.SetString(key, text);
        }
        using SqlitePrefsStore reopened = SqlitePrefsStore.Open(file);
        Assert.Equal(text, reopened.GetString(key));
    }
}
