/*
 * Puts the in-memory store and the SQLite store through the same scripts, so that both keep one
 * set of rules. Most tests are theories over Kinds that hand a write action and a check action to
 * WriteThenRead, which picks the store. For SQLite the checks run twice, on the open store and
 * again after reopening the file, so a check must not change what it reads. The last two tests
 * cover null arguments and the static facade.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using PrefsFacade = Vantorelle.Engine.Prefs.Prefs;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>The store's semantics, on the memory store and on the desktop store reopened from disk.</summary>
public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own instance and so its own folder, which lets "prefs.db" start out
    /// empty every time.
    /// </summary>
    private readonly TempFolder _folder = new();

    public static TheoryData<string> Kinds => new() { "memory", "sqlite" };

    public void Dispose() => _folder.Dispose();

    /// <summary>Runs the writes, then the checks; the desktop store is closed and reopened between them.</summary>
    private void WriteThenRead(string kind, Action<IPrefsStore> write, Action<IPrefsStore> check)
    {
        if (kind == "memory")
        {
            using var store = new MemoryPrefsStore();
            write(store);
            check(store);
            return;
        }
        string file = _folder.File("prefs.db");
        // The block closes the first store before the same file is opened again, so the second
        // round of checks sees only what reached the disk.
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(file))
        {
            write(store);
            check(store);
        }
        using SqlitePrefsStore reopened = SqlitePrefsStore.Open(file);
        Assert.True(reopened.IsPersistent);
        check(reopened);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_round_trips_exactly(string kind)
    {
        // Includes both zeros, the infinities and values too small for normal precision (Epsilon,
        // 1e-38), which a detour through text or rounding could change.
        float[] floats = { 0f, -0f, 1.1f, float.MaxValue, float.MinValue, float.Epsilon, -float.Epsilon, 1e-38f, float.PositiveInfinity, float.NegativeInfinity };
        // Covers the empty text, characters outside the basic plane, an embedded NUL that could
        // cut a text short, and 100,000 characters.
        string[] texts = { "", " ", "plain", "言語を選択", "Русский", "العربية", "한국어", "emoji 🎵🏆", "line\nbreak\ttab\0nul", new string('x', 100_000) };
        WriteThenRead(kind, s =>
        {
            s.SetInt("int.max", int.MaxValue);
            s.SetInt("int.min", int.MinValue);
            s.SetInt("int.zero", 0);
            s.SetInt("int.neg", -1);
            for (int i = 0; i < floats.Length; i++)
            {
                s.SetFloat("float." + i, floats[i]);
            }
            for (int i = 0; i < texts.Length; i++)
            {
                s.SetString("text." + i, texts[i]);
            }
            s.SetInt("键 with ünïcode key", 7);
            // The empty string is a valid key like any other.
            s.SetInt("", 8);
        }, s =>
        {
            Assert.Equal(int.MaxValue, s.GetInt("int.max"));
            // The default differs from the stored value, here and for the zero below, so a lost
            // entry can't pass as a correct read.
            Assert.Equal(int.MinValue, s.GetInt("int.min", 5));
            Assert.Equal(0, s.GetInt("int.zero", 5));
            Assert.Equal(-1, s.GetInt("int.neg"));
            for (int i = 0; i < floats.Length; i++)
            {
                // Bit for bit, so -0 stays -0.
                Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(s.GetFloat("float." + i, 9f)));
            }
            for (int i = 0; i < texts.Length; i++)
            {
                Assert.Equal(texts[i], s.GetString("text." + i, "default"));
            }
            Assert.Equal(7, s.GetInt("键 with ünïcode key"));
            Assert.Equal(8, s.GetInt(""));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Absent_keys_and_other_kinds_read_as_the_default_without_creating_the_key(string kind)
    {
        WriteThenRead(kind, s =>
        {
            s.SetInt("i", 3);
            s.SetFloat("f", 2.5f);
            s.SetString("s", "text");
        }, s =>
        {
            Assert.Equal(0, s.GetInt("absent"));
            Assert.Equal(7, s.GetInt("absent", 7));
            Assert.Equal(0f, s.GetFloat("absent"));
            Assert.Equal("", s.GetString("absent"));
            Assert.Equal("d", s.GetString("absent", "d"));
            // Asked after several reads with defaults, to show that reading doesn't create the
            // key.
            Assert.False(s.HasKey("absent"));

            // Kinds are not converted: "i" holds the int 3, yet reading it as a float gives the
            // default -5, not 3.
            Assert.Equal(-5f, s.GetFloat("i", -5f));
            Assert.Equal("d", s.GetString("i", "d"));
            Assert.Equal(4, s.GetInt("f", 4));
            Assert.Equal(4, s.GetInt("s", 4));
            // The reads of the wrong kind above must leave the stored int as it was.
            Assert.Equal(3, s.GetInt("i"));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_key_rewritten_with_another_kind_holds_the_last_kind(string kind)
    {
        WriteThenRead(kind, s =>
        {
            // A key holds one value of one kind. "k" goes from int to text to float and "j" from
            // text to int, so a remnant of an earlier kind would show in the checks.
            s.SetInt("k", 1);
            s.SetString("k", "two");
            s.SetFloat("k", 3.5f);
            s.SetString("j", "one");
            s.SetInt("j", 2);
        }, s =>
        {
            Assert.Equal(3.5f, s.GetFloat("k"));
            Assert.Equal(-1, s.GetInt("k", -1));
            Assert.Equal("none", s.GetString("k", "none"));
            Assert.Equal(2, s.GetInt("j"));
            Assert.Equal("none", s.GetString("j", "none"));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_deleted_key_stays_deleted_after_a_reopen_and_its_neighbours_stay(string kind)
    {
        WriteThenRead(kind, s =>
        {
            s.SetInt("n1", 1);
            s.SetString("n2", "two");
            s.SetFloat("n3", 3f);
            // Saving here puts all three keys in the store before the deletes, which then have to
            // remove saved entries and not just pending ones. No Save follows, so the later
            // changes must survive on closing alone.
            s.Save();
            s.DeleteKey("n2");
            s.SetInt("n1", 11);
            // Deleted, written and deleted again without a save between: the last operation
            // decides, so the key must be absent.
            s.DeleteKey("n3");
            s.SetFloat("n3", 33f);
            s.DeleteKey("n3");
        }, s =>
        {
            Assert.False(s.HasKey("n2"));
            Assert.Equal("gone", s.GetString("n2", "gone"));
            Assert.False(s.HasKey("n3"));
            Assert.Equal(11, s.GetInt("n1"));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DeleteKey_and_DeleteAll_remove_entries(string kind)
    {
        WriteThenRead(kind, s =>
        {
            for (int i = 0; i < 50; i++)
            {
                s.SetInt("n" + i, i);
            }
            s.DeleteKey("n3");
            // Deleting a key that was never written must pass without an exception.
            s.DeleteKey("never-written");
            Assert.False(s.HasKey("n3"));
            Assert.True(s.HasKey("n4"));
            // The store stays usable after being emptied: only "after", written later, may remain.
            s.DeleteAll();
            s.SetString("after", "kept");
            s.Save();
        }, s =>
        {
            Assert.False(s.HasKey("n4"));
            Assert.Equal(0, s.GetInt("n4"));
            Assert.Equal("kept", s.GetString("after"));
        });
    }

    [Fact]
    public void Null_keys_and_texts_are_logged_and_answer_defaults()
    {
        using var log = Log.Capture();
        using var s = new MemoryPrefsStore();
        s.SetInt(null!, 3);
        Assert.Equal(5, s.GetInt(null!, 5));
        Assert.False(s.HasKey(null!));
        s.DeleteKey(null!);
        // A null text is stored as an empty one, so the read below gives "" and not the default
        // "d".
        s.SetString("t", null!);
        Assert.Equal("", s.GetString("t", "d"));
        // Four calls with a null key and one with a null text make five errors, one for each call.
        Assert.Equal(5, log.Errors.Count(l => l.StartsWith("PRFS: ERROR: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_facade_forwards_to_the_current_store_and_resets_to_an_empty_one()
    {
        var store = new MemoryPrefsStore();
        PrefsFacade.Current = store;
        PrefsFacade.SetInt("a", 1);
        Assert.Equal(1, store.GetInt("a"));
        // Reset swaps in another store instead of emptying this one, which also keeps the test's
        // store from staying behind in the static facade.
        PrefsFacade.Reset();
        Assert.NotSame(store, PrefsFacade.Current);
        Assert.False(PrefsFacade.HasKey("a"));
    }
}
