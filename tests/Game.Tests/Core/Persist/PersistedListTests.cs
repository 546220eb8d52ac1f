/*
 * Checks PersistantCollection's IntList and the generic Array and List. IntList stores its count
 * under its key and each element under the key with an index in brackets, and the count decides
 * how many elements a load reads. Array and List instead mirror each slot under the key plus a
 * two-digit index. Tests look at the recorded writes and deletes to tell a real change from a
 * skipped one, and build a new object on the same key to see what a restart would load.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PersistedListTests : SavedStateFixture
{
    private static PersistantCollection.IntList PlayTimes() => new("PlayTimes", 10);

    /// <summary>
    /// Stores the values and then forgets those writes, so that a test sees only the writes of its
    /// own steps.
    /// </summary>
    private PersistantCollection.IntList Holding(string key, params int[] values)
    {
        var list = new PersistantCollection.IntList(key);
        list.Set(values);
        Store.Writes.Clear();
        return list;
    }

    [Fact]
    public void AFreshListReadsAsNothingStoredWithoutWriting()
    {
        var list = PlayTimes();

        // Null means that nothing was stored, which differs from a stored empty array; the reads
        // around it answer -1 or 0 and leave the store alone.
        Assert.Null(list.Get());
        Assert.Equal(-1, list.GetLast());
        Assert.Equal(0f, list.GetAverage());
        Assert.Equal("Null", list.ToString());
        Assert.Empty(Store.Writes);

        list.Add(5);
        Assert.Equal(1, Store.GetInt("PlayTimes"));
        Assert.Equal(5, Store.GetInt("PlayTimes[0]"));
    }

    [Fact]
    public void AMaximumDropsTheOldestAndTheStoreKeepsTheNewestTen()
    {
        var list = PlayTimes();
        for (int i = 1; i <= 11; i++)
        {
            list.Add(i);
        }

        // Eleven adds into ten places push out the 1 and leave 2 to 11. Index 10 is never written,
        // so no leftover entry exists.
        int[] expected = Enumerable.Range(2, 10).ToArray();
        Assert.Equal(expected, list.Get());
        Assert.Equal(10, Store.GetInt("PlayTimes"));
        Assert.Equal(expected, Store.ListEntries("PlayTimes", 10));
        Assert.False(Store.HasKey("PlayTimes[10]"));
        Assert.Equal(expected, PlayTimes().Get());
    }

    [Fact]
    public void AutoSortKeepsMemoryAndStoreAscendingAndADescendingSortIsWritten()
    {
        var sorted = new PersistantCollection.IntList("Sorted", true);
        sorted.Add(3);
        sorted.Add(1);
        sorted.Add(2);
        Assert.Equal(new[] { 1, 2, 3 }, sorted.Get());
        // The second and third adds land before existing elements, so the store must be rewritten
        // from there on to match memory.
        Assert.Equal(new[] { 1, 2, 3 }, Store.ListEntries("Sorted", 3));

        var plain = Holding("Plain", 1, 3, 2);
        plain.Sort(false);
        Assert.Equal(new[] { 3, 2, 1 }, plain.Get());
        Assert.Equal(new[] { 3, 2, 1 }, Store.ListEntries("Plain", 3));
    }

    [Fact]
    public void AnAutoSortedListWithAMaximumIsLoggedButBothApply()
    {
        using var log = Log.Capture();
        _ = new PersistantCollection.IntList("Both", true);
        Assert.Empty(log.Errors);

        var bad = new BothList("Both2");
        // The combination is only reported: construction goes on and both settings take effect, as
        // the adds below show.
        Assert.Contains("PSPL: ERROR: Attempt to create an auto-sorted Persistant List WITH a maximum size - these two functions are incompatible.  Check logic that allowed the creation of this invalid listtype", log.Errors);
        bad.Add(5);
        bad.Add(1);
        // With the list at 1, 5 and a maximum of 2, adding 3 pushes out the 1.
        bad.Add(3);
        // The sorted list drops its first (smallest) element when it is full.
        Assert.Equal(new[] { 3, 5 }, bad.Get());
    }

    [Fact]
    public void SetWritesOnlyAChangeUnlessForcedAndLeavesStaleEntriesBehind()
    {
        var list = Holding("K", 1, 2, 3, 4, 5);

        list.Set(new[] { 1, 2, 3, 4, 5 });
        Assert.Empty(Store.Writes);
        // Forcing writes the list even when it is equal: five elements plus the count make six
        // writes.
        list.Set(new[] { 1, 2, 3, 4, 5 }, true);
        Assert.Equal(6, Store.Writes.Count);

        list.Set(new[] { 8, 9 });
        Assert.Equal(2, Store.GetInt("K"));
        // A shorter list leaves the old entries past its end in the store. They do no harm to a
        // load, because the new count of 2 ends it.
        Assert.Equal(5, Store.GetInt("K[4]"));
        Assert.Equal(new[] { 8, 9 }, new PersistantCollection.IntList("K").Get());
    }

    [Theory]
    [InlineData(-1, 7, true)]
    [InlineData(-3, 5, true)]
    [InlineData(-4, -1, false)]
    [InlineData(3, -1, false)]
    [InlineData(0, 5, true)]
    public void ElementReadsCountNegativeIndicesFromTheEnd(int index, int expected, bool expectedFound)
    {
        var list = Holding("K", 5, 6, 7);

        // A negative index has the length added: -1 becomes 2 and finds 7, while -4 becomes -1 and
        // is invalid, as is 3. Get then answers -1 with found false.
        Assert.Equal(expected, list.Get(index, out bool found));
        Assert.Equal(expectedFound, found);
        Assert.Equal(expectedFound, list.CanSet(index, 9));
    }

    [Fact]
    public void TextFormsNameTheEmptyAndInvalidCases()
    {
        var list = Holding("K", 12, 40, 7);
        Assert.Equal("12, 40, 7", list.ToString());
        Assert.Equal("40", list.ToString(1));
        // The text form does not count from the end, so -1 is invalid here although Get accepts
        // it.
        Assert.Equal("Invalid", list.ToString(-1));
        var empty = new PersistantCollection.IntList("E");
        empty.Set(System.Array.Empty<int>(), true);
        Assert.Equal("Empty", empty.ToString());
    }

    [Fact]
    public void AppendAddsToOneElementAndAnInvalidIndexIsLogged()
    {
        var list = Holding("K", 10, 20);
        using var log = Log.Capture();

        // CanAppend changes the element as well as testing the index: 10 + 5 is stored and handed
        // back.
        Assert.True(list.CanAppend(0, 5, out int value));
        Assert.Equal(15, value);
        Assert.Equal(new[] { 15, 20 }, Store.ListEntries("K", 2));

        Store.Writes.Clear();
        Assert.False(list.CanAppend(7));
        Assert.Contains("!4: 7", log.Lines);
        Assert.Equal(-1, list.Append(-5));
        // The logged index is the one after the length was added: -5 + 2 is -3.
        Assert.Contains("!4: -3", log.Lines);
        Assert.Empty(Store.Writes);
        Assert.Equal(new[] { 15, 20 }, list.Get());
    }

    [Fact]
    public void SetOfOneElementWritesOnlyAChange()
    {
        var list = Holding("K", 1, 2);
        // True means that the index is valid, not that something was written; 2 was already there.
        Assert.True(list.CanSet(1, 2));
        Assert.Empty(Store.Writes);
        list[1] = 4;
        Assert.Equal(4, Store.GetInt("K[1]"));
    }

    [Fact]
    public void ContainsNewAddsOnlyAnAbsentValue()
    {
        var list = Holding("K", 1, 2);

        // The answer tells whether the value was there before the call, so the first call gives
        // false and -1 even though it adds 8. The second finds it at index 2.
        Assert.False(list.ContainsNew(8, out int at));
        Assert.Equal(-1, at);
        Assert.Equal(new[] { 1, 2, 8 }, list.Get());
        Assert.True(list.ContainsNew(8, out at));
        Assert.Equal(2, at);
        Assert.False(list.CanAddNew(1));
        Assert.Equal(3, list.Length);
    }

    [Fact]
    public void ClearDeletesEveryEntryAndANewProcessFindsTheListEmpty()
    {
        var list = Holding("K", 4, 5);
        list.Clear();

        // The elements are deleted first and the count last.
        Assert.Equal(new[] { "K[0]", "K[1]", "K" }, Store.Deletes);
        Assert.True(list.IsEmpty());
        Assert.True(new PersistantCollection.IntList("K").IsEmpty());
    }

    [Fact]
    public void AveragesTruncateAndAnEmptyArrayIsNotAnEmptyList()
    {
        // The mean of 1 and 2 is 1.5, and the int form cuts it to 1.
        Assert.Equal(1, Holding("A", 1, 2).GetAverageAsInt());
        Assert.Equal(3, Holding("S", 1, 2).GetSum());

        var list = new PersistantCollection.IntList("E");
        // Without force, setting an empty array on a list that holds nothing counts as no change,
        // so the list still counts as empty.
        list.Set(System.Array.Empty<int>());
        Assert.Empty(Store.Writes);
        Assert.True(list.IsEmpty());

        list.Set(System.Array.Empty<int>(), true);
        Assert.False(list.IsEmpty());
        // A forced empty array is held as a real array of length 0. Its float average divides 0 by
        // 0 and gives NaN, while the int form answers 0.
        Assert.True(float.IsNaN(list.GetAverage()));
        Assert.Equal(0, list.GetAverageAsInt());
    }

    [Fact]
    public void DamagedCountsReadSafely()
    {
        Store.SetInt("Gap", 3);
        Store.SetInt("Gap[0]", 4);
        Store.SetInt("Gap[2]", 6);
        // The count of 3 is trusted and the missing middle element reads as 0.
        Assert.Equal(new[] { 4, 0, 6 }, new PersistantCollection.IntList("Gap").Get());

        Store.SetInt("Neg", -2);
        var negative = new PersistantCollection.IntList("Neg");
        // A negative count is read as an empty list, without an exception.
        Assert.True(negative.IsEmpty());
        Assert.Equal(-1, negative.Get(0));
        Assert.Equal(0f, negative.GetAverage());

        Store.SetInt("Huge", int.MaxValue);
        using var log = Log.Capture();
        var huge = new PersistantCollection.IntList("Huge");
        Assert.True(huge.IsEmpty());
        Assert.Equal(0, huge.Length);
        // A count this large is refused with one error, however often the list is read, and the
        // list starts empty. The next Add then replaces the damaged count with 1.
        Assert.Single(log.Errors, e => e.StartsWith("PSPL: ERROR:", StringComparison.Ordinal));
        huge.Add(1);
        Assert.Equal(1, Store.GetInt("Huge"));
    }

    [Fact]
    public void WhileTheGateIsOffTheListStartsEmptyAndLivesInMemory()
    {
        Holding("K", 1, 2);
        // The gate is closed only after 1 and 2 are stored, which shows that a closed gate blocks
        // loading as well as writing: the old count of 2 is neither read nor replaced.
        PlayerPrefences.m_Is_Enable = false;
        var list = new PersistantCollection.IntList("K");

        Assert.True(list.IsEmpty());
        list.Add(9);
        Assert.Equal(new[] { 9 }, list.Get());
        Assert.Equal(2, Store.GetInt("K"));
    }

    [Fact]
    public void ThePersistedArrayMirrorsEachSlotUnderATwoDigitKey()
    {
        var scores = new PersistantCollection.Array<int>("Scores", 3);
        Assert.Equal(0, scores[1]);
        Assert.Empty(Store.Writes);

        scores[1] = 9;
        // Only the assigned slot is written, and assigning the same 9 again adds no second write.
        Assert.Equal(new[] { "Scores01" }, Store.Writes);
        scores[1] = 9;
        Assert.Single(Store.Writes);

        Assert.Equal(9, new PersistantCollection.Array<int>("Scores", 3)[1]);
        // Slot 0 has no stored entry and takes the starting 7, slot 1 prefers the stored 9 over
        // the starting 8, and slot 2 lies past the starting values and answers 0.
        Assert.Equal(new[] { 7, 9, 0 }, Enumerable.Range(0, 3).Select(i => new PersistantCollection.Array<int>("Scores", new[] { 7, 8 })[i]));
    }

    [Fact]
    public void ThePersistedListDeletesTheSlotsARemovalOrClearFrees()
    {
        var list = new PersistantCollection.List<int>("L");
        list.Add(1);
        list.Add(2);
        // Add changes memory only; a slot reaches the store when it is assigned through the
        // indexer.
        Assert.Empty(Store.Writes);

        list[0] = 7;
        list[1] = 8;
        Assert.Equal(new[] { "L00", "L01" }, Store.Writes);

        list.RemoveAt(0);
        // The list is one shorter, so the key deleted is that of the last slot, not that of the
        // removed index.
        Assert.Equal(new[] { "L01" }, Store.Deletes);
        Assert.Equal(7, Store.GetInt("L00"));

        list.Clear();
        Assert.False(Store.HasKey("L00"));
    }

    private sealed class BothList : PersistantCollection.IntList
    {
        public BothList(string key) : base(key)
        {
            // Configures the list a second time after the base constructor, to combine auto-sort
            // with a maximum of 2.
            ConfigureList(key, null, null, true, 2);
        }
    }
}
