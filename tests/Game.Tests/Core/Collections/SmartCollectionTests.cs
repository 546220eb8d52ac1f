/*
 * Pins down the growth, shifting and removal rules that the smart collections share, using the
 * derived Recorder where hooks or inner state matter and the public SmartCollection elsewhere.
 * Recorder writes one line for each extend, add and contract hook, so a test can check which ran
 * and in what order. Entries and storage are counted apart: Length gives the entries, while
 * Capacity and the ToArray length give the slots. A refused read, write or insert logs an error
 * under the collection's own code and leaves the entries as they were.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Tests.Core.Collections;

public class SmartCollectionTests
{
    /// <summary>A list-like collection that records its hooks, as the derived collections see them.</summary>
    private sealed class Recorder<T> : ArrayUtils.ClassTypeSmartCollection<T>
    {
        /// <summary>
        /// The last two arguments are the code and the name that appear in the reports, as in
        /// "LIST: attempt to get value from List".
        /// </summary>
        public Recorder(int startingSize, bool startFull, T[]? startingValues = null) =>
            InitializeSmartCollection(startingSize, startingValues, startFull, "LIST", "List");

        /// <summary>
        /// Property initializers run before the constructor body, so a hook called during
        /// InitializeSmartCollection already finds a list to write to.
        /// </summary>
        public List<string> Hooks { get; } = new();

        public int Capacity => size;

        public bool Initialized => isInitialized;

        /// <summary>
        /// A null index means the collection grew at its end and is written as "-"; an insert
        /// passes the position of the opened slot.
        /// </summary>
        protected override void OnExtend(int? indexInserted) => Hooks.Add("extend " + (indexInserted?.ToString() ?? "-"));

        protected override void OnAdd(int indexAdded, bool adedToEnd) => Hooks.Add("add " + indexAdded + " " + adedToEnd);

        protected override void OnContract(int indexRemoved, int totalRemoved) => Hooks.Add("contract " + indexRemoved + " " + totalRemoved);
    }

    /// <summary>
    /// Clears the recorded hooks after the three adds, so a test sees only what its own calls
    /// cause. A starting size of 3 leaves the list exactly full, and 4 leaves one spare slot.
    /// </summary>
    private static Recorder<string> Abc(int startingSize = 3)
    {
        var list = new Recorder<string>(startingSize, false);
        list.Add("a");
        list.Add("b");
        list.Add("c");
        list.Hooks.Clear();
        return list;
    }

    [Fact]
    public void StorageIsMadeOnFirstUseAndAReadOutsideIsReported()
    {
        using var log = Log.Capture();
        var list = new Recorder<int>(2, false);
        Assert.True(list.IsEmpty);
        Assert.Equal(0, list.Length);
        Assert.Null(list.ToArray());
        Assert.Equal("Null", list.ToString());

        // Even a refused read makes the storage: the text turns from "Null" to "Empty" and the
        // capacity becomes 2, while there is still no entry to return.
        Assert.Equal(0, list[0]);
        Assert.Equal(2, list.Capacity);
        Assert.Equal("Empty", list.ToString());
        Assert.Equal(
            "LIST: attempt to get value from List using the invalid index: 0 (outside of current index range 0 to 0 (0).  Returning default System.Int32 value of 0",
            Assert.Single(log.Errors));
    }

    [Fact]
    public void AStartFullCollectionGrowsByOneSlot()
    {
        var list = new Recorder<int>(3, true);
        Assert.Equal(3, list.Length);
        Assert.True(list.IsFull);
        // The three defaults count as entries, so there is no spare slot and the new value goes to
        // index 3 after a growth of one.
        Assert.Equal(3, list.Add(9));
        Assert.Equal(4, list.Length);
        Assert.Equal(4, list.Capacity);
        Assert.True(list.IsFull);
        // The extend hook runs before the add hook, so the slot already exists when a derived
        // collection hears of the new entry.
        Assert.Equal(new[] { "extend -", "add 3 True" }, list.Hooks);
    }

    [Fact]
    public void SpareCapacityIsUsedBeforeGrowing()
    {
        var list = new Recorder<int>(4, false);
        for (int i = 0; i < 4; i++)
        {
            list.Add(i);
        }
        Assert.True(list.IsFull);
        Assert.DoesNotContain("extend -", list.Hooks);
        // The first four adds used up the spare slots without the hook; this fifth one finds none
        // and grows the storage by a single slot.
        list.Add(4);
        Assert.Equal(5, list.Capacity);
        Assert.Single(list.Hooks, h => h.StartsWith("extend", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(4, false)] // spare capacity: no extend hook
    [InlineData(3, true)] // full storage
    public void InsertShiftsTheFollowingEntries(int startingSize, bool extends)
    {
        Recorder<string> list = Abc(startingSize);
        list.Insert(1, "x");
        Assert.Equal("a, x, b, c", list.ToString());
        // With a spare slot the entries just shift and only the add hook runs. In full storage the
        // extend hook comes first and carries the insert position, so a companion store can open
        // its gap at the same place.
        Assert.Equal(extends ? new[] { "extend 1", "add 1 False" } : new[] { "add 1 False" }, list.Hooks);
    }

    [Fact]
    public void InsertAfterTheLastEntryIsRefused()
    {
        using var log = Log.Capture();
        Recorder<string> list = Abc();
        // Index 3 is the length, one past the last entry. Insert only places a value in front of
        // an existing entry; Add is the call for the end.
        list.Insert(3, "x");
        Assert.Equal("a, b, c", list.ToString());
        Assert.Equal("LIST: attempt to insert new value of x into List using the invalid index: 3 (outside of current index range 0 to 3 (3)",
            Assert.Single(log.Errors));
    }

    [Fact]
    public void AWriteOutsideIsReportedWithTheValue()
    {
        using var log = Log.Capture();
        var list = new Recorder<int>(3, false, new[] { 1, 2, 3 });
        list[5] = 7;
        Assert.Equal("LIST: attempt to set value of 7 for List using the invalid index: 5 (outside of current index range 0 to 3 (3)",
            Assert.Single(log.Errors));
        Assert.Equal("1, 2, 3", list.ToString());
    }

    [Fact]
    public void ExtendAfterARemovalShowsTheValueLeftInTheSlot()
    {
        Recorder<string> list = Abc();
        list.RemoveAt(1);
        Assert.Equal("a, c", list.ToString());
        Assert.Equal(3, list.Capacity);
        // Removing b moved c down and left the slots as a, c, c with two entries. Extend only
        // raises the count over that spare slot, so the old c shows again; a caller that wants a
        // clean entry must write it.
        list.Extend();
        Assert.Equal("a, c, c", list.ToString());
    }

    [Fact]
    public void RemovingEveryEntryDropsTheStorage()
    {
        var list = new Recorder<int>(2, false, new[] { 1, 2, 3 });
        // Removing all three entries at once clears the collection directly, while taking out a
        // single last entry, as below, runs the contract hook first. Either way the storage is
        // gone afterwards.
        list.RemoveLast(3);
        Assert.False(list.Initialized);
        Assert.Empty(list.Hooks); // cleared without the contract hook

        var one = new Recorder<int>(2, false);
        one.Add(5);
        one.Hooks.Clear();
        one.RemoveLast();
        Assert.False(one.Initialized);
        Assert.Equal(new[] { "contract 0 1" }, one.Hooks);
        one.Add(6);
        Assert.Equal(2, one.Capacity); // recreated at the starting size
    }

    [Fact]
    public void StartingValuesAndFill()
    {
        // The starting size of 1 gives way to the two starting values, so none is cut off.
        var list = new Recorder<int>(1, false, new[] { 4, 5 });
        Assert.Equal(2, list.Length);
        Assert.True(list.IsFull);
        Assert.False(list.IsEmpty);

        var roomy = new Recorder<int>(5, false);
        roomy.Add(1);
        roomy.Add(2);
        // The fill covers all five slots and not just the two entries in use, which makes the
        // collection full.
        roomy.FillWith(8);
        Assert.Equal("8, 8, 8, 8, 8", roomy.ToString());
        Assert.True(roomy.IsFull);
    }

    [Fact]
    public void ExtendingAClearedStartFullCollectionStaysWithinItsStorage()
    {
        var list = new Recorder<int>(2, true);
        list.Clear();
        // After Clear the storage is made again with its two default entries and then grows by
        // one, so the length and the capacity must both be 3 for index 2 to be readable.
        list.Extend();
        Assert.Equal(3, list.Length);
        Assert.Equal(3, list.Capacity);
        Assert.Equal(0, list[2]);
    }

    [Fact]
    public void ARunPastTheLastEntryStopsThere()
    {
        var smart = new ArrayUtils.SmartCollection<int>(new[] { 1, 2, 3, 4 }, false);
        smart.Contract(2, 5); // covers everything: clears
        Assert.Equal("Null", smart.ToString());

        smart = new ArrayUtils.SmartCollection<int>(new[] { 1, 2, 3, 4 }, false);
        // Three is fewer than the four entries, so the run from index 2 is cut short at the end
        // and 1 and 2 stay. The total of 5 above also removed the entries before index 2.
        smart.Contract(2, 3);
        Assert.Equal("1, 2", smart.ToString());
        // A negative start is ignored instead of being moved up to 0.
        smart.Contract(-1, 1);
        Assert.Equal("1, 2", smart.ToString());
    }

    [Fact]
    public void PublicSmartCollection()
    {
        using var log = Log.Capture();
        var smart = new ArrayUtils.SmartCollection<int>(false);
        // With no entries there is nothing to insert in front of, so even index 0 is refused.
        smart.Insert(0, 3);
        Assert.Equal("SMCL: attempt to insert new value of 3 into Smart Collection using the invalid index: 0 (outside of current index range 0 to 0 (0)",
            Assert.Single(log.Errors));
        Assert.Equal(0, smart.Add(1));
        Assert.Equal(1, smart.Add(2));
        // This adds nothing because 2 is already stored, which is why the length below is 3 after
        // four calls.
        smart.AddNew(2);
        smart.Add(3);
        Assert.Equal(3, smart.Length);

        // Opens a slot at index 1 and moves 2 and 3 up; the entry written next fills that slot.
        smart.Extend(1);
        smart[1] = 9;
        Assert.Equal("1, 9, 2, 3", smart.ToString());
        log.Clear();
        smart.Extend(7);
        Assert.Equal("1, 9, 2, 3", smart.ToString());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void CountsOfAllAndOfConsecutiveEntries()
    {
        var smart = new ArrayUtils.SmartCollection<int>(new[] { 4, 4, 7, 4 }, false);
        Assert.Equal(3, smart.TotalOf(4, out int first));
        Assert.Equal(0, first);
        // Only the run that begins at the first match is counted: the 4s at indexes 0 and 1, not
        // the one at index 3 behind the 7.
        Assert.Equal(2, smart.TotalConsequetiveOf(4, out first));
        Assert.Equal(0, first);
        Assert.Equal(1, smart.TotalConsequetiveOf(7, out first));
        Assert.Equal(2, first);
        Assert.Equal(0, smart.TotalOf(9, out first));
        Assert.Equal(-1, first);
        // The first matches are at 0 and 2, so the sum is 0 + 2 + 1 = 3.
        Assert.Equal(3, smart.IndexOf(4) + smart.IndexOf(7) + 1);
    }

    [Fact]
    public void MembershipOfSeveralValuesAndIndices()
    {
        var smart = new ArrayUtils.SmartCollection<int>(new[] { 2, 3, 1 }, false);
        Assert.True(smart.ContainsAll(new[] { 1, 2 }));
        Assert.False(smart.ContainsAll(new[] { 1, 5 }));
        // An empty list of wanted values answers false, not true as LINQ's All does for an empty
        // sequence.
        Assert.False(smart.ContainsAll(Array.Empty<int>()));
        Assert.True(smart.ContainsAny(new[] { 5, 3 }));
        Assert.True(smart.ContainsNotAny(new[] { 5, 6 }));
        Assert.False(smart.ContainsIndex(-1));
        Assert.True(smart.ContainsIndex(smart.LastIndex));
        Assert.False(new ArrayUtils.SmartCollection<int>(false).ContainsIndex(0));
    }

    [Fact]
    public void RemoveConsequetiveDropsTheFirstRun()
    {
        var smart = new ArrayUtils.SmartCollection<int>(new[] { 1, 4, 4, 7, 4 }, false);
        // Removes the run at indexes 1 and 2 and stops at the 7, so the last 4 stays.
        smart.RemoveConsequetive(4);
        Assert.Equal("1, 7, 4", smart.ToString());
        Assert.Equal(5, smart.ToArray()!.Length); // the storage keeps its size
    }

    [Fact]
    public void AbsentReferencesEqualOnlyAbsentValues()
    {
        var smart = new ArrayUtils.SmartCollection<string?>(new[] { "a", null, "b" }, false);
        // Null is searched for like any other value, and the search must not fail on the entries
        // that are null; in text such an entry prints as nothing.
        Assert.Equal(1, smart.IndexOf(null));
        Assert.Equal("a, , b", smart.ToString());
        smart.Remove(null);
        Assert.Equal("a, b", smart.ToString());
    }
}
