/*
 * Pins down the fixed-capacity ArrayUtils.Dynarray: adds answer false once it is full, a removal
 * closes the gap, and GetStored returns only the used part as a cached copy. Each test builds its
 * own array, so no state passes between them and they can run in any order.
 */
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Tests.Core.Collections;

public class DynarrayTests
{
    [Fact]
    public void FixedCapacityRefusesAddsWhenFullAndClosesGapsOnRemoval()
    {
        var array = new ArrayUtils.Dynarray<int>(3);
        Assert.True(array.Add(1) && array.Add(2) && array.Add(3));
        Assert.True(array.IsFull);
        Assert.False(array.Add(4));
        Assert.Equal(new[] { 1, 2, 3 }, array.GetStored());

        Assert.True(array.Remove(2));
        Assert.False(array.IsFull);
        Assert.Equal(new[] { 1, 3 }, array.GetStored());
        Assert.False(array.Remove(5));
        // AddNew refuses because 1 is already stored, not for lack of room: removing 2 left one of
        // the three slots free.
        Assert.False(array.AddNew(1));
        Assert.Equal("1, 3", array.ToString());
    }

    [Fact]
    public void FirstEqualValueIsFoundAndRemoved()
    {
        var array = new ArrayUtils.Dynarray<int>(new[] { 7, 8, 7 });
        Assert.True(array.Contains(7, out int at));
        Assert.Equal(0, at);
        array.Remove(7);
        Assert.Equal(new[] { 8, 7 }, array.GetStored());
    }

    [Fact]
    public void StoredCopyIsCachedUntilTheNextChange()
    {
        var array = new ArrayUtils.Dynarray<int>(4);
        array.Add(1);
        int[]? first = array.GetStored();
        Assert.Same(first, array.GetStored());
        array.Add(2);
        int[]? second = array.GetStored();
        Assert.NotSame(first, second);
        Assert.Equal(new[] { 1, 2 }, second);
        // The earlier copy keeps its single value after the second add, so a caller may hold on to
        // it as a snapshot.
        Assert.Equal(new[] { 1 }, first);
    }

    [Fact]
    public void EmptyArrayAnswersItsDefaults()
    {
        var array = new ArrayUtils.Dynarray<string>(2);
        Assert.Null(array.GetStored());
        Assert.Equal("Null", array.ToString());
        Assert.Null(array.GetRandom());
        Assert.False(array.CanGetRandom(out _));

        var none = new ArrayUtils.Dynarray<int>(0);
        Assert.False(none.Add(1));
        Assert.True(none.IsEmpty);
    }

    [Fact]
    public void CapacityCutsOffExtraStartingValuesAndResetKeepsWorking()
    {
        // The capacity of 2 wins over the three starting values, so 3 is dropped and the array
        // starts full.
        var array = new ArrayUtils.Dynarray<int>(2, new[] { 1, 2, 3 });
        Assert.Equal(new[] { 1, 2 }, array.GetStored());
        Assert.True(array.IsFull);
        array.Reset();
        array.Add(9);
        Assert.Equal(1, array.Length);
        array.Clear();
        array.Add(8);
        Assert.Equal(new[] { 8 }, array.GetStored());
    }
}
