/*
 * Checks the List, Array and Buffer collections of ArrayUtils: when their storage appears and
 * grows, what a full buffer drops, and how the numeric queries choose a winner. For a list,
 * ToArray shows the whole storage with its unused slots, while Length counts the stored entries,
 * so the two are asserted separately. Tests that expect a report open Log.Capture before the call
 * that logs.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Tests.Core.Collections;

public class ListArrayBufferTests
{
    [Fact]
    public void ListMakesStorageOnFirstUseAndGrowsBySlots()
    {
        var list = new ArrayUtils.List<int>();
        Assert.Equal(0, list.Length);
        Assert.Null(list.ToArray());
        list.Add(1);
        Assert.Single(list.ToArray()!);
        Assert.True(list.IsFull);
        list.Add(2);
        Assert.Equal(2, list.ToArray()!.Length);

        // An empty starting array still yields one slot of storage, but that slot is not an entry,
        // so Length stays 0 and the list is not full.
        var fromNothing = new ArrayUtils.List<int>(System.Array.Empty<int>());
        Assert.Single(fromNothing.ToArray()!);
        Assert.Equal(0, fromNothing.Length);
        Assert.False(fromNothing.IsFull);
    }

    [Fact]
    public void AReservedListKeepsItsEntriesAndFillsUpToTheRoomWithoutAllocating()
    {
        var list = new ArrayUtils.List<int>();
        list.Add(4);
        list.Add(5);
        list.Reserve(8);
        Assert.Equal(8, list.ToArray()!.Length);
        Assert.Equal(2, list.Length);
        // Only the first two slots are compared, because ToArray returns all eight and the other
        // six hold no entries.
        Assert.Equal([4, 5], list.ToArray()![..2]);
        Assert.False(list.IsFull);
        list.Reserve(3); // smaller than the room: nothing changes
        Assert.Equal(8, list.ToArray()!.Length);

        // The counter covers the current thread only, so work on other threads does not disturb
        // it. Nothing that allocates may be placed between the two readings. Each round empties
        // the list but keeps its array, and the eight adds just fit the reserved eight slots.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 3; round++)
        {
            list.EmptyKeepingStorage();
            for (int i = 0; i < 8; i++)
            {
                list.Add(i);
            }
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(list.IsFull);
        list.Add(8); // past the room it grows as before, by one slot
        Assert.Equal(9, list.ToArray()!.Length);

        var fresh = new ArrayUtils.List<int>();
        fresh.Reserve(2);
        Assert.Equal(0, fresh.Length);
        Assert.True(fresh.IsEmpty);
    }

    [Fact]
    public void ListReportsAnInvalidWriteUnderItsOwnCode()
    {
        var list = new ArrayUtils.List<int>(new[] { 1, 2, 3 });
        using var log = Log.Capture();
        list[5] = 7;
        // The upper number in the reported range is the length, 3, and not the last valid index,
        // 2.
        Assert.Equal("LIST: attempt to set value of 7 for List using the invalid index: 5 (outside of current index range 0 to 3 (3)",
            Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData(3, new[] { 0, 0, 0 })]
    [InlineData(0, new[] { 0 })]
    public void ArrayOfALengthStartsFullOfDefaults(int length, int[] expected)
    {
        // A length of 0 still gives one slot holding the default, which is why the second case
        // expects a single 0.
        var array = new ArrayUtils.Array<int>(length);
        Assert.Equal(expected, array.ToArray());
        Assert.True(array.IsFull);
    }

    [Fact]
    public void ArrayFromValuesHoldsExactlyThem()
    {
        var pair = new ArrayUtils.Array<string>(new[] { "a", "b" });
        Assert.Equal(new[] { "a", "b" }, pair.ToArray());
        Assert.True(pair.IsFull);
        var none = new ArrayUtils.Array<int>(System.Array.Empty<int>());
        Assert.Equal(1, none.Length);
        // The one slot made for empty input counts as an entry, so the array does contain the
        // default value 0.
        Assert.False(none.ContainsNot(0));
    }

    [Fact]
    public void BufferKeepsTheLatestValuesOldestFirst()
    {
        var buffer = new ArrayUtils.Buffer<int>(3);
        buffer.Add(1);
        buffer.Add(2);
        buffer.Add(3);
        // The full buffer drops its oldest value, 1, and the new one lands at index 2. Indexes are
        // therefore positions counted from the oldest value, and a value's index changes as later
        // ones push it down.
        Assert.Equal(2, buffer.Add(4));
        Assert.Equal(new[] { 2, 3, 4 }, buffer.ToArray());
        Assert.False(buffer.Contains(1));

        buffer.RemoveFirst();
        // RemoveFirst took 2 and left a free place, so this add drops nothing.
        buffer.Add(5);
        Assert.Equal(new[] { 3, 4, 5 }, buffer.ToArray());
        buffer.RemoveAt(1);
        buffer.Add(6);
        Assert.Equal(new[] { 3, 5, 6 }, buffer.ToArray());

        buffer.Clear();
        buffer.Add(9);
        Assert.Equal(1, buffer.Length);
        Assert.Equal(9, buffer[0]);
    }

    [Fact]
    public void BufferOfZeroKeepsOnlyTheLatestValue()
    {
        // A capacity of 0 behaves like 1: 6 replaces 5 instead of being refused.
        var buffer = new ArrayUtils.Buffer<int>(0);
        buffer.Add(5);
        buffer.Add(6);
        Assert.Equal(new[] { 6 }, buffer.ToArray());
    }

    [Fact]
    public void NumericQueriesPickTheFirstStrictWinner()
    {
        var numbers = new ArrayUtils.Buffer<int>(4);
        foreach (int n in new[] { 3, -7, 5, 7 })
        {
            numbers.Add(n);
        }
        Assert.Equal(-7, numbers.GetMinimum());
        Assert.Equal(7, numbers.GetMaximum());
        // GetSmallest and GetLargest compare by distance from zero, unlike GetMinimum and
        // GetMaximum. Here 3 is nearest to zero, while -7 and 7 tie for the farthest; the earlier
        // -7 stays because only a strictly larger distance replaces it.
        Assert.Equal(3, numbers.GetSmallest());
        Assert.Equal(-7, numbers.GetLargest());
        Assert.Equal(8, numbers.GetSum());

        var empty = new ArrayUtils.Buffer<int>(3);
        // With no entries the minimum is -1, which a caller cannot tell from a stored -1 without
        // checking Length.
        Assert.Equal(-1, empty.GetMinimum());
        Assert.Equal(0, empty.GetSum());
        Assert.Equal(0f, empty.GetAverage());
        Assert.Equal(9, empty.AddAndGetMaximum(9));
    }

    [Theory]
    [InlineData(new[] { 2, 3 }, 2.5f, 2)]
    [InlineData(new[] { -2, -3 }, -2.5f, -2)]
    public void AverageTruncatesTowardZero(int[] entries, float average, int asInt)
    {
        var numbers = new ArrayUtils.Buffer<int>(5);
        foreach (int n in entries)
        {
            numbers.Add(n);
        }
        Assert.Equal(average, numbers.GetAverage());
        // The fraction is cut off, not floored or rounded: -2.5 gives -2, where flooring would
        // give -3.
        Assert.Equal(asInt, numbers.GetAverageAsInt());
    }

    [Fact]
    public void SumAndAverageCoverOnlyStoredEntries()
    {
        var numbers = new ArrayUtils.Buffer<int>(5);
        numbers.Add(4);
        numbers.Add(6);
        numbers.Add(8);
        // The removed 8 must no longer count: 4 + 6 = 10, divided by the two remaining entries and
        // not by the capacity of 5, gives 5.
        numbers.RemoveLast();
        Assert.Equal(10, numbers.GetSum());
        Assert.Equal(5f, numbers.GetAverage());
    }

    [Fact]
    public void UnknownGoalLogsOncePerLaterEntryAndAnswersTheFirst()
    {
        var numbers = new ArrayUtils.Buffer<int>(3);
        numbers.Add(4);
        numbers.Add(1);
        numbers.Add(9);
        using var log = Log.Capture();
        // The first entry is taken without a comparison, so only the entries 1 and 9 meet the
        // unhandled goal. That makes two reports, and 4 is never replaced.
        Assert.Equal(4, numbers.Get((ArrayUtils.ClassTypeSmartCollectionNumeric<int>.Operation)7));
        Assert.Equal(2, log.Count("ARUT.CTBU: ERROR: Received unhandled Operation type 'goal' of 7"));
    }
}
