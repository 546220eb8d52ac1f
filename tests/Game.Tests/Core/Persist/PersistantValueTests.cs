/*
 * Checks the plain Persistant values: Int, Float, Bool, String and Nullable. A keyed value
 * registers a display name when it is built, loads from the store on first use and then answers
 * from its own copy. That first load writes the starting value, or the type's invalid value, when
 * the key is absent. Later writes reach the store only if the held value changes and the
 * PlayerPrefences gate is on. A restart is imitated by resetting both Prefs and Persistant and
 * opening the same folder again.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PersistantValueTests : PersistFixture
{
    /// <summary>
    /// Counts calls of the change hook, so a test can tell a real write from a skipped one.
    /// </summary>
    private sealed class CountingInt : Persistant.Int
    {
        public CountingInt(string key, int startingValue) : base(key, startingValue)
        {
        }

        public int Changes { get; private set; }

        public override void OnValueChanged() => Changes++;
    }

    [Theory]
    [InlineData(null, null, "k")]
    [InlineData("Game", null, "Game")]
    [InlineData("", "Player", "Player's k")]
    [InlineData("Game", "Player", "Player's Game")]
    public void DisplayNameComesFromVariableOwnerAndKey(string? variableName, string? ownerName, string expected)
    {
        var value = new Persistant.Int("k", variableName, ownerName);
        // A null or empty variable name falls back to the key, and an owner is put in front as
        // "Player's ". The registry holds the same text as soon as the value is built.
        Assert.Equal(expected, value.Name);
        Assert.Equal(expected, Persistant.RegisteredName("k"));
    }

    [Fact]
    public void StartingValueIsWrittenOnFirstUseAndSeenAsStoredByTheNextProcess()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-persist-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Prefs.OpenDesktop(folder);
            var first = new Persistant.Int("k", 5);
            Assert.Equal(5, first.Get());
            Assert.Equal(5, Store.GetInt("k"));
            // HasValue tells whether the key was in the store before the load, so it stays false
            // although Get has just written 5.
            Assert.False(first.HasValue);

            // Both resets are needed before reopening: the folder on disk must be the only link
            // between the two halves of the test.
            Prefs.Reset();
            Persistant.Reset();
            Prefs.OpenDesktop(folder);
            var next = new Persistant.Int("k", 5);
            Assert.True(next.HasValue);
            Assert.Equal(5, next.Get());
        }
        finally
        {
            // The store is reset before its folder is deleted, so the current store no longer
            // points at it.
            Prefs.Reset();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void AbsentKeysTakeTheInvalidValueAndWriteIt()
    {
        // Without a starting value the invalid value is -1 for Int and Float and false for Bool,
        // and the first Get also stores it.
        Assert.Equal(-1, new Persistant.Int("i").Get());
        Assert.Equal(-1, Store.GetInt("i"));
        Assert.Equal(-1f, new Persistant.Float("f").Get());
        Assert.False(new Persistant.Bool("b").Get());
        Assert.Equal(0, Store.GetInt("b"));
    }

    [Fact]
    public void AbsentTextIsStoredAsTheEmptyText()
    {
        var text = new Persistant.String("s");
        Assert.Null(text.Get());
        Assert.True(Store.HasKey("s"));
        // The fallback "missing" tells a stored empty text from an absent key. Get still answers
        // null, as the load found nothing.
        Assert.Equal(string.Empty, Store.GetString("s", "missing"));
        Assert.False(text.HasValue);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(2, false)]
    public void StoredBoolIsTrueOnlyForOne(int stored, bool expected)
    {
        Store.SetInt("b", stored);
        // Only a stored 1 counts as true; 2 and -1 read as false like 0.
        Assert.Equal(expected, new Persistant.Bool("b").Get());
    }

    [Fact]
    public void SettingTheHeldValueWritesNothing()
    {
        Store.SetInt("b", 2);
        var flag = new Persistant.Bool("b");
        // The stored 2 was read as false, so setting false is no change and the 2 remains. Setting
        // true is a change and writes 1.
        flag.Set(false);
        Assert.Equal(2, Store.GetInt("b"));
        flag.Set(true);
        Assert.Equal(1, Store.GetInt("b"));

        var counted = new CountingInt("c", 4);
        counted.Set(4);
        Assert.Equal(1, counted.Changes); // the first load wrote the starting value, nothing more
        counted.Set(6);
        Assert.Equal(2, counted.Changes);
        Assert.Equal(6, Store.GetInt("c"));
    }

    [Fact]
    public void NumericStepsLoadFirstAndWrapAtTheLimits()
    {
        Store.SetInt("stored", 10);
        var fromStore = new Persistant.Int("stored", 0);
        // The stored 10 wins over the starting value 0; stepping without loading first would give
        // 1.
        Assert.Equal(11, fromStore.Append());
        Assert.Equal(11, Store.GetInt("stored"));

        Assert.Equal(-2, new Persistant.Int("one", 1).Descend(3));
        // Integer steps wrap on overflow instead of stopping at the limit, and the wrapped value
        // is stored.
        Assert.Equal(int.MinValue, new Persistant.Int("max", int.MaxValue).Append());
        Assert.Equal(int.MinValue, Store.GetInt("max"));

        Assert.Equal(1.5f, new Persistant.Float("half", 0.5f).Append());
        // The conversion cuts toward zero: -1.7 becomes -1, where rounding down would give -2.
        Assert.Equal(-1, new Persistant.Float("neg", -1.7f).GetAsInt());
    }

    [Fact]
    public void ConversionsOfTheLeafTypes()
    {
        var no = new Persistant.Bool("no", false);
        // False maps to -1 as a sign but to 0 as a plain float.
        Assert.Equal(-1f, no.ToIntSign());
        Assert.Equal(0f, no.ToFloat());
        Assert.Equal("True", new Persistant.Bool("yes", true).ToString());
        Assert.Equal("-3", new Persistant.Int("i", -3).ToString());
    }

    [Fact]
    public void TextEqualityTreatsEmptyAsAbsentAndIsCaseSensitive()
    {
        Store.SetString("s", string.Empty);
        var empty = new Persistant.String("s");
        // Null and the empty text count as equal, which fits the way an absent text is stored as
        // an empty one.
        Assert.True(empty.IsEqualTo(null));
        Store.SetString("t", "Abc");
        var text = new Persistant.String("t");
        text.Get();
        Assert.False(text.IsEqualTo("abc"));
        Assert.True(text.IsEqualTo("Abc"));
    }

    [Fact]
    public void TwoValuesOnOneKeyKeepTheirOwnCopies()
    {
        var first = new Persistant.Int("k", "First", 1);
        var second = new Persistant.Int("k", "Second", 1);
        Assert.Equal("First", Persistant.RegisteredName("k"));
        first.Get();
        // The second object must load before the first one changes the key; loading afterwards, it
        // would pick up 8. The name registered first also stays when another object takes the same
        // key.
        second.Get();
        first.Set(8);
        Assert.Equal(1, second.Get());
        Assert.Equal(8, Store.GetInt("k"));
    }

    [Fact]
    public void WithTheGateOffValuesLiveInMemoryOnly()
    {
        // With the gate off neither the starting value nor the later Set reaches the store. The
        // fixture resets the gate after the test.
        PlayerPrefences.m_Is_Enable = false;
        var value = new Persistant.Int("k", 5);
        Assert.Equal(5, value.Get());
        value.Set(6);
        Assert.Equal(6, value.Get());
        Assert.False(Store.HasKey("k"));
    }

    [Fact]
    public void EmptyNullableLogsAndAnswersTheTypeDefault()
    {
        using LogCapture log = Log.Capture();
        var empty = new Persistant.Nullable<int>();
        Assert.Equal("Null", empty.ToString());
        // Reading an empty Nullable does not throw: it logs a line naming the type and answers the
        // type's default, 0 for int.
        Assert.Equal(0, empty.Value);
        Assert.Contains("PSNL: Attempt to get Nullable<Int32>'s value before any value was defined!  Returning 0 instead", log.Lines);
        Assert.Equal("4", new Persistant.Nullable<int>(4).ToString());
    }
}
