/*
 * Checks PersistantCollection.IntDict, which keeps its pairs as two parallel lists, stored under
 * the dictionary's key plus Keys and Values. Each list has its count under its own name and its
 * elements under that name with an index, so a key and its value share one index. Sorting,
 * inserting and clearing must therefore treat both lists alike. Tests read the recorded store
 * writes and deletes, and build a second object on the same key to see what a restart would find.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PersistedDictTests : SavedStateFixture
{
    /// <summary>
    /// Each call builds a new object on the same key, so calling it again rereads the store.
    /// </summary>
    private static PersistantCollection.IntDict TypeDied() => new("TypeDied", true);

    private PersistantCollection.IntDict Counted(bool autoSort, params int[] keys)
    {
        var dict = new PersistantCollection.IntDict("D", autoSort);
        foreach (int key in keys)
        {
            dict.Append(key);
        }
        // Forgets the writes made while filling, so that a test sees only those of its own steps.
        Store.Writes.Clear();
        return dict;
    }

    [Fact]
    public void AFreshDictionaryAnswersTheDefaultAndWritesNothing()
    {
        var dict = TypeDied();

        Assert.Equal(0, dict.Get(3, out bool found));
        Assert.False(found);
        Assert.Equal(0, dict.Length);
        Assert.Equal("Empty", dict.ToString());
        Assert.Equal("Invalid", dict.ToString(0));
        Assert.Empty(Store.Writes);
    }

    [Fact]
    public void AppendCountsByKeyInKeyOrderAndSurvivesARestart()
    {
        var dict = TypeDied();
        dict.Append(7);
        dict.Append(3);

        Assert.Equal(2, Store.GetInt("TypeDiedKeys"));
        // 7 was appended first, but auto-sort puts 3 in front, and the counts move with their
        // keys.
        Assert.Equal(new[] { 3, 7 }, Store.ListEntries("TypeDiedKeys", 2));
        Assert.Equal(2, Store.GetInt("TypeDiedValues"));
        Assert.Equal(new[] { 1, 1 }, Store.ListEntries("TypeDiedValues", 2));
        Assert.False(Store.HasKey("TypeDied"));

        Assert.Equal(2, dict.Append(7));
        // 7 sits at index 1 after sorting, so its new count goes to that element of the value
        // list.
        Assert.Equal(2, Store.GetInt("TypeDiedValues[1]"));

        var reread = TypeDied();
        Assert.Equal("3:1, 7:2", reread.ToString());
        Assert.Equal(2, reread.Get(7));
    }

    [Fact]
    public void WithoutAutoSortPairsKeepInsertionOrderUntilSorted()
    {
        var dict = Counted(false, 7, 3);
        Assert.Equal(new[] { 7, 3 }, dict.GetKeys());

        var plain = new PersistantCollection.IntDict("P");
        plain.Set(3, 2);
        plain.Set(7, 1);
        Store.Writes.Clear();
        plain.SortKeys(false);
        Assert.Equal(new[] { 7, 3 }, plain.GetKeys());
        // The pairs 3:2 and 7:1 turn into 7:1 and 3:2, so the values are reordered along with the
        // keys.
        Assert.Equal(new[] { 1, 2 }, plain.GetValues());
        Assert.Contains("PKeys", Store.Writes);
        Assert.Contains("PValues", Store.Writes);

        Store.Writes.Clear();
        // Once the keys have been sorted, further calls write nothing, whichever direction they
        // ask for.
        plain.SortKeys(true);
        plain.SortKeys(false);
        Assert.Empty(Store.Writes);

        var auto = new PersistantCollection.IntDict("A", true);
        auto.Append(7);
        auto.Append(3);
        Store.Writes.Clear();
        auto.SortKeys(false);
        Assert.Equal(new[] { 3, 7 }, auto.GetKeys());
        Assert.Empty(Store.Writes);
    }

    [Fact]
    public void AddRefusesADuplicateAndSetWritesOnlyAChange()
    {
        var dict = Counted(true, 7, 3);
        using var log = Log.Capture();

        // Add accepts only a new key: the old value 1 stays and the error lists the current pairs.
        // Set below changes an existing key or inserts a missing one.
        dict.Add(3, 5);
        Assert.Equal("PSID: ERROR: Attempted to add duplicate key of 3 to Persistant.IntDict D\nCurrent values are: 3:1, 7:1", Assert.Single(log.Errors));
        Assert.False(dict.CanAdd(3, 5));
        Assert.Equal(1, dict.Get(3));

        dict.Set(3, 9);
        Assert.Equal(9, Store.GetInt("DValues[0]"));
        Store.Writes.Clear();
        dict.Set(3, 9);
        Assert.Empty(Store.Writes);

        dict.Set(4, 1);
        // The new key 4 falls between 3 and 7 and takes index 1, the position that ToString(1)
        // reads.
        Assert.Equal("3:9, 4:1, 7:1", dict.ToString());
        Assert.Equal("4:1", dict.ToString(1));
    }

    [Fact]
    public void AnAbsentKeyStartsAtTheAmountNotAtTheDefault()
    {
        var dict = new PersistantCollection.IntDict("D", 10);
        Assert.Equal(10, dict.Get(5));
        // The default 10 only answers reads. A missing key counts from 0, so appending 2 gives 2
        // and not 12.
        Assert.Equal(2, dict.Append(5, 2));
        Assert.Equal(2, Store.GetInt("DValues[0]"));
    }

    [Fact]
    public void FewerStoredValuesThanKeysReadAsTheDefaultAndChangeNothing()
    {
        Store.SetInt("DKeys", 2);
        Store.SetInt("DKeys[0]", 3);
        Store.SetInt("DKeys[1]", 7);
        Store.SetInt("DValues", 1);
        Store.SetInt("DValues[0]", 4);
        var dict = new PersistantCollection.IntDict("D");
        using var log = Log.Capture();
        Store.Writes.Clear();

        Assert.Equal(4, dict.Get(3));
        // Key 7 exists at index 1 but the value list has one element, so found is true while the
        // value is the default.
        Assert.Equal(0, dict.Get(7, out bool found));
        Assert.True(found);
        // Append cannot reach value index 1: it logs that index, answers -1 and stores nothing.
        // The Set that follows leaves store and pairs unchanged too.
        Assert.Equal(-1, dict.Append(7));
        Assert.Contains("!4: 1", log.Lines);
        dict.Set(7, 5);
        Assert.Empty(Store.Writes);
        Assert.Equal("3:4, 7:0", dict.ToString());
    }

    [Fact]
    public void ClearDeletesBothListsAndANewProcessFindsTheDictionaryEmpty()
    {
        Counted(true, 3, 7).Clear();

        // The elements go before their count, and the whole key list before the value list.
        Assert.Equal(new[] { "DKeys[0]", "DKeys[1]", "DKeys", "DValues[0]", "DValues[1]", "DValues" }, Store.Deletes);
        Assert.True(new PersistantCollection.IntDict("D").IsEmpty());
    }
}
