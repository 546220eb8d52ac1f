/*
 * Pins how the ArrayUtils collections treat value-type elements: searches match by content, a read
 * at a bad index logs an error and yields the default, and text comes from the element itself. The
 * tests change a collection through its public calls and compare its contents, text or search
 * answers. Log.Capture opens just before the bad read, so the error count covers that read alone.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Collections;
using static Vantorelle.Game.Core.Util.MathUtils;

namespace Vantorelle.Game.Tests.Core.Collections;

public class ValueTypeCollectionTests
{
    [Fact]
    public void TriosAreFoundAndRefusedByValue()
    {
        var trios = new ArrayUtils.List<IntTrio>();
        trios.Add(new IntTrio(1, 2, 3));
        Assert.False(trios.ContainsNot(new IntTrio(1, 2, 3)));
        Assert.True(trios.ContainsNot(new IntTrio(3, 2, 1)));
        // An equal trio is already stored, so AddNew adds nothing and Length stays 1.
        trios.AddNew(new IntTrio(1, 2, 3));
        Assert.Equal(1, trios.Length);
        Assert.Equal("1, 2, 3", trios.ToString());

        using var log = Log.Capture();
        // With one entry stored, index 4 is out of range: the read returns the all-zero trio
        // instead of throwing.
        Assert.Equal(new IntTrio(0, 0, 0), trios[4]);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void IntListPrintsSignedEntriesAndResetsToNull()
    {
        var numbers = new ArrayUtils.List<int>();
        Assert.False(numbers.IsNotEmpty);
        Assert.Equal("Null", numbers.ToString());
        numbers.Add(5);
        numbers.Add(-2);
        Assert.Equal("5, -2", numbers.ToString());
        numbers.Reset();
        Assert.Equal("Null", numbers.ToString());
        Assert.False(numbers.IsNotEmpty);
    }

    [Fact]
    public void ArrayOfIntsFillsAndReportsOutOfRangeReads()
    {
        var array = new ArrayUtils.Array<int>(3);
        array.FillWith(7);
        Assert.Equal(new[] { 7, 7, 7 }, array.ToArray());
        using var log = Log.Capture();
        // Length 3 makes 0 to 2 valid, so 3 is the first index past the end.
        Assert.Equal(0, array[3]);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void SearchesOverIntsCompareByValue()
    {
        var numbers = new ArrayUtils.List<int>(new[] { 1, 2, 3 });
        Assert.False(numbers.ContainsAll(new[] { 1, 9 }));
        Assert.True(numbers.ContainsAny(new[] { 9, 3 }));
        Assert.True(numbers.ContainsNotAny(new[] { 9 }));
        Assert.False(numbers.ContainsIndex(-1));

        var fours = new ArrayUtils.List<int>(new[] { 2, 4, 4, 7 });
        // Both fours are counted, and the out value is the index of the first one, 1.
        Assert.Equal(2, fours.TotalOf(4, out int first));
        Assert.Equal(1, first);
        // The whole run of fours goes, not just the repeat.
        fours.RemoveConsequetive(4);
        Assert.Equal("2, 7", fours.ToString());
    }

    [Fact]
    public void InsertMovesLaterEntriesBackWithOrWithoutSpareSlots()
    {
        var spare = new ArrayUtils.List<int>(4);
        spare.Add(5);
        spare.Add(6);
        spare.Insert(1, 9);
        var tight = new ArrayUtils.List<int>(new[] { 5, 6 });
        tight.Insert(1, 9);
        Assert.Equal("5, 9, 6", spare.ToString());
        Assert.Equal("5, 9, 6", tight.ToString());
    }

    [Fact]
    public void FlagValueTypesPrintTheirOwnText()
    {
        var flags = new ArrayUtils.SmartCollection<Tri>(false);
        // The second argument turns the text into "Special"; left out, it counts as false, so
        // Tri(false) equals Tri(false, false) below.
        flags.Add(new Tri(true, true));
        flags.Add(new Tri(false));
        Assert.Equal("Special, False", flags.ToString());
        Assert.True(flags.Contains(new Tri(false, false)));

        var bools = new ArrayUtils.SmartCollection<bool>(false);
        bools.Add(true);
        Assert.Equal("True", bools.ToString());
    }
}
