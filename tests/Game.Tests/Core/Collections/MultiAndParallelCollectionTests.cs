/*
 * Tests the grid collections and those that keep a companion value beside each entry, such as a
 * text tag, a true/false flag or a normal/special mark. A cell can be reached by index list, pair
 * or flat index, and all of these lead to the same slot. Companions move with their entries
 * through inserts and removals, but writing an entry through the indexer puts its companion back
 * to the default, so a flag has to be set after the value. Log.Capture shows which calls were
 * refused.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Collections;
using static Vantorelle.Game.Core.Util.MathUtils;

namespace Vantorelle.Game.Tests.Core.Collections;

public class MultiAndParallelCollectionTests
{
    /// <summary>A list whose entries carry a text tag, to watch the companion store directly.</summary>
    private sealed class TaggedList : ArrayUtils.ClassTypeParallelCollection<string, string>
    {
        public TaggedList() => InitializeParallelCollection(false, "TGLT", "Tagged List");

        /// <summary>
        /// Stores the value and its tag in one step and returns the index of the new entry, so that
        /// the two stores stay in line.
        /// </summary>
        public int AddTagged(string value, string tag) => AddBoth(value, tag);

        public string Tag(int index) => GetParallel(index);

        public void Tag(int index, string tag) => SetParallel(index, tag);
    }

    [Fact]
    public void MultiArrayAddressesCellsByListPairAndFlatIndex()
    {
        var grid = new ArrayUtils.MultiArray<int>(new[] { 3, 2 });
        Assert.Equal(6, grid.Length);
        grid[new IntPair(2, 1)] = 9;
        // The pair (2, 1) in a 3 by 2 grid is 2 + 1 * 3 = 5. A list with a single number is taken
        // as that flat index, even though the grid has two dimensions.
        Assert.Equal(9, grid[new[] { 5 }]);
        Assert.Equal(9, grid[new[] { 2, 1 }]);
        Assert.Equal(9, grid[5]);

        using var log = Log.Capture();
        Assert.Equal(0, grid[new[] { 2, 2 }]);
        // Computed blindly, 3 + 0 * 3 would be flat index 3, a real cell. The write is refused
        // because 3 is outside the first dimension, and the next assertion shows that cell 3 was
        // not touched.
        grid[new[] { 3, 0 }] = 4;
        Assert.Equal(0, grid[3]);
        Assert.Equal(0, grid[new[] { 1, 1, 1 }]);
        // One report each comes from the read of (2, 2), the write to (3, 0) and the list of three
        // indexes; reading flat index 3 is valid and logs nothing.
        Assert.Equal(3, log.Errors.Count());
    }

    [Fact]
    public void MultiArrayTextSplitsRowsAndPlanes()
    {
        var grid = new ArrayUtils.MultiArray<int>(new IntPair(3, 2));
        for (int i = 0; i < 6; i++)
        {
            grid[i] = i;
        }
        Assert.Equal("0, 1, 2\n3, 4, 5", grid.ToString());
        var cube = new ArrayUtils.MultiArray<int>(new IntTrio(2, 2, 2));
        Assert.Equal("0, 0\n0, 0\n\n0, 0\n0, 0", cube.ToString());

        grid.Clear();
        Assert.Equal("Null", grid.ToString());
        // A write after Clear makes the storage again at its full 3 by 2 size, with defaults in
        // the other cells.
        grid[new[] { 0 }] = 1;
        Assert.Equal("1, 0, 0\n0, 0, 0", grid.ToString());
    }

    [Fact]
    public void CompanionsFollowTheirEntriesThroughAddsInsertsAndRemovals()
    {
        var list = new TaggedList();
        Assert.Equal(0, list.AddTagged("a", "pa"));
        Assert.Equal(1, list.AddTagged("b", "pb"));
        // An insert without a tag gives the new entry a null companion, which prints as nothing
        // after the colon.
        list.Insert(0, "x");
        Assert.Equal("x : , a : pa, b : pb", list.ToString());
        list.RemoveAt(0);
        // The first removal took x and this one takes a. If the tags did not shift along, b would
        // now show another entry's tag.
        list.RemoveAt(0);
        Assert.Equal("b : pb", list.ToString());

        list[0] = "c";
        Assert.Null(list.Tag(0));
        list.Tag(0, "pc");
        Assert.Equal("pc", list.Tag(0));

        using var log = Log.Capture();
        // Index 1 equals the length here, and an insert needs an existing entry to go in front of.
        // The refusal must leave both stores unchanged.
        list.Insert(1, "y");
        Assert.Equal("c : pc", list.ToString());
        Assert.Single(log.Errors);
        list.Clear();
        Assert.Equal("Null", list.ToString());
    }

    [Fact]
    public void BareExtendGivesTheNewEntryADefaultCompanion()
    {
        var list = new ArrayUtils.BooleanedList<string>();
        list.Add("a", true);
        // Extend adds an entry without giving a flag. The flag store has to grow as well, or the
        // calls on index 1 below would be out of range and log errors.
        list.Extend();
        using var log = Log.Capture();
        Assert.True(list.IsFalse(1));
        list.Flag(1);
        list.Insert(0, "c");
        Assert.Equal(new[] { false, true, true }, new[] { list.IsTrue(0), list.IsTrue(1), list.IsTrue(2) });
        // This removes "a"; the flagged entry that Extend made moves from index 2 to 1 and keeps
        // its flag.
        list.RemoveAt(1);
        Assert.True(list.IsTrue(1));
        Assert.Empty(log.Lines);

        var array = new ArrayUtils.BooleanedArray<int>(3);
        array.Clear();
        // The cleared array is first made again with its three starting entries and then extended
        // by one, which gives four.
        array.Extend();
        Assert.Equal(4, array.Length);
        Assert.Equal(4, array.ToArray()!.Length);
        array[3] = 7;
        array.Flag(3);
        Assert.True(array.IsTrue(3));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void BooleanedListFlagsNewEntriesFalseUnlessGiven()
    {
        var list = new ArrayUtils.BooleanedList<string>();
        list.Add("a", true);
        list.Add("b");
        list.Insert(0, "c");
        Assert.Equal("c : False, a : True, b : False", list.ToString());

        var fromValues = new ArrayUtils.BooleanedList<string>(new[] { "p", "q", "r" });
        Assert.Equal("p : False, q : False, r : False", fromValues.ToString());
    }

    [Fact]
    public void BooleanedArrayFlagsFallBackWhenTheEntryIsWritten()
    {
        var array = new ArrayUtils.BooleanedArray<int>(4);
        Assert.Equal(4, array.Length);
        array.Flag(2);
        Assert.True(array.IsTrue(2));
        array[2] = 5;
        Assert.True(array.IsFalse(2));

        using var log = Log.Capture();
        Assert.False(array.IsTrue(10));
        // A flag that cannot be read counts as false, so IsFalse answers true for an index that
        // does not exist, and logs an error as well.
        Assert.True(array.IsFalse(10));
        array.Flag(10);
        Assert.All(log.Errors, e => Assert.StartsWith("SMCL: attempt to", e));
        Assert.Equal(3, log.Errors.Count());
    }

    [Fact]
    public void BooleanedMultiArrayFlagsCellsByIndexList()
    {
        var grid = new ArrayUtils.BooleanedMultiArray<string>(new[] { 2, 2 });
        grid.Flag(new[] { 1, 1 });
        Assert.True(grid.IsTrue(3));
        using var log = Log.Capture();
        Assert.False(grid.IsTrue(new[] { 5, 5 }));
        Assert.True(grid.IsFalse(new[] { 5, 5 }));
        Assert.Equal(2, log.Errors.Count());

        var letters = new ArrayUtils.BooleanedMultiArray<string>(new IntPair(2, 2));
        string[] cells = { "a", "b", "c", "d" };
        for (int i = 0; i < 4; i++)
        {
            letters[i] = cells[i];
        }
        Assert.Equal("a : False, b : False\nc : False, d : False", letters.ToString());
    }

    [Fact]
    public void QuadFlagsKeepTheUntouchedPart()
    {
        var grid = new ArrayUtils.QuadedMultiArray<int>(new[] { 3, 2 });
        Assert.True(grid.IsNormalFalse(0) && grid.IsFalse(0) && grid.IsNormal(0) && grid.HasFalse(0));
        Assert.False(grid.IsTrue(0) || grid.IsSpecial(0) || grid.HasTrue(0));

        // Flat index 4 and the pair (1, 1) are the same cell, 1 + 1 * 3, so the calls that follow
        // build on each other's result.
        grid.Flag(4);
        grid.FlagSpecial(new IntPair(1, 1));
        Assert.True(grid.IsSpecialTrue(4));
        // Each setter changes one half of the state: FlagAs clears the truth and leaves the cell
        // special, then FlagSpecialAs clears the special mark and leaves the truth alone.
        grid.FlagAs(false, 4);
        Assert.True(grid.IsSpecialFalse(4));
        grid.FlagSpecialAs(false, new[] { 1, 1 });
        Assert.True(grid.IsNormalFalse(4));

        grid.FlagSpecialTrue(1);
        Assert.False(grid.HasFalse(1));
        Assert.True(grid.HasTrue(1));
        grid.FlagNormalTrue(2);
        // The Has queries are met by either half. A normal true cell has a true half and a false
        // one, whereas the special true cell 1 has no false half.
        Assert.True(grid.HasTrue(2) && grid.HasFalse(2));
        grid[2] = 8;
        Assert.True(grid.IsNormalFalse(2));

        using var log = Log.Capture();
        Assert.False(grid.IsNormalFalse(new[] { 2, 2 }));
        // A refused cell is not reported as normal false, although that is the state each real
        // cell starts in; the negated query therefore answers true.
        Assert.True(grid.IsNotNormalFalse(new[] { 2, 2 }));
    }

    [Fact]
    public void TriFlagsTrackTruthAndSpecialness()
    {
        var grid = new ArrayUtils.TrinitiedMultiArray<int>(new IntPair(2, 3));
        Assert.StartsWith("0 : False, 0 : False\n", grid.ToString());
        // In a 2 by 3 grid the pair (1, 2) is 1 + 2 * 2 = 5, the flat index used below.
        grid.Flag(new IntPair(1, 2));
        Assert.True(grid.IsNormalTrue(5));
        Assert.False(grid.IsSpecialTrue(new IntPair(1, 2)));

        grid.FlagSpecialTrue(5);
        Assert.True(grid.IsSpecialTrue(5) && grid.IsTrue(5) && grid.IsNotNormalTrue(5));
        grid.FlagSpecialTrueAs(false, 5);
        Assert.True(grid.IsNormalTrue(5));
        grid.FlagSpecialTrue(5);
        // Clearing the truth also takes away the special mark here, unlike in the quad grid, where
        // the two halves are independent.
        grid.FlagAs(false, 5);
        Assert.True(grid.IsFalse(5) && grid.IsNormal(5));

        grid.FlagSpecialTrue(0);
        // FlagSpecialTrue does not set the truth itself: cell 0 was never flagged, so it reads as
        // special true and false at once. Cell 5 read as true because Flag had been called on it
        // before.
        Assert.True(grid.IsSpecialTrue(0) && grid.IsFalse(0));
        grid.Flag(3);
        grid[3] = 6;
        Assert.True(grid.IsFalse(3));

        using var log = Log.Capture();
        Assert.False(grid.IsTrue(new[] { 1, 1, 1 }));
        // Both truth queries answer false for a refused cell, while the booleaned grid answers
        // true to IsFalse.
        Assert.False(grid.IsFalse(new IntPair(2, 0)));
        Assert.Contains("ARUT: CTMC: Received 3 indexes for a 2-dimensional array", log.Errors);
        grid[20] = 1;
        Assert.Contains(log.Errors, e => e.StartsWith("TRMA: attempt to set value of 1 for Trinitied Multi-Dimensional Array", StringComparison.Ordinal));
    }
}
