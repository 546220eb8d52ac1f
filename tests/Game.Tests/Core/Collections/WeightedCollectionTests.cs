/*
 * Pins the collections that keep stored entries apart from the positions referring to them: Length
 * counts positions, LengthReal counts stored entries. An entry of weight 3 holds three positions,
 * and writing or removing acts on the entry behind them. WeightedListRandom draws over positions,
 * and its GetRandomNext also passes over entries returned within a window of recent picks. Tests
 * that need exact draws script GlobalRandom first and reset Randomizer afterwards; both are
 * static, so they are reset after every test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Randomness;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Collections;

public sealed class WeightedCollectionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one and clears what
    /// earlier tests left in the static Randomizer.
    /// </summary>
    public WeightedCollectionTests() => Randomizer.Reset();

    public void Dispose()
    {
        // Same order as in the tests: the source of numbers is changed first, then Randomizer is
        // reset.
        GlobalRandom.Reset();
        Randomizer.Reset();
    }

    /// <summary>
    /// Reads position by position through the indexer, so an entry of weight 3 shows up three
    /// times; a null entry would throw here.
    /// </summary>
    private static string[] Positions<T>(ArrayUtils.ClassTypeReIndexedCollectionLight<T> collection) =>
        Enumerable.Range(0, collection.Length).Select(p => collection[p]!.ToString()!).ToArray();

    [Fact]
    public void WeightsListAnEntryAtThatManyPositions()
    {
        var list = new ArrayUtils.WeightedList<string>();
        using var log = Log.Capture();
        // Weight 0 is a silent no-op, while a negative weight also logs an error; both return -1
        // and store nothing.
        Assert.Equal(-1, list.Add("z", 0));
        Assert.Empty(log.Lines);
        Assert.Equal(-1, list.Add("z", -2));
        Assert.Equal("WTLT: Input error: received invalid value of -2 for weights in Weighted List.Add() - please enter a value of 1 or more",
            Assert.Single(log.Errors));
        Assert.Equal(0, list.Length);
        Assert.Equal(0, list.LengthReal);

        // The result is the index of the stored entry, 0, even though three positions were added.
        Assert.Equal(0, list.Add("v", 3));
        Assert.Equal(1, list.LengthReal);
        Assert.Equal(new[] { "v", "v", "v" }, Positions(list));
    }

    [Fact]
    public void SmartAddWeighsDistinctValuesByHowOftenTheyOccur()
    {
        var list = new ArrayUtils.WeightedList<string>();
        // Five values hold three distinct ones, so the result is 3; A occurs three times and gets
        // three positions, grouped at the place of its first occurrence.
        Assert.Equal(3, list.SmartAdd(new[] { "A", "B", "A", "C", "A" }));
        Assert.Equal(new[] { "A", "A", "A", "B", "C" }, Positions(list));
        Assert.Equal("A, A, A, B, C", list.ToString());
        // Passing true lists each stored entry once instead of once per position.
        Assert.Equal("A, B, C", list.ToString(true));
        Assert.Equal(0, list.SmartAdd(System.Array.Empty<string>()));
        Assert.Equal(3, list.LengthReal);
    }

    [Fact]
    public void WritingAtAPositionChangesEveryPositionOfThatEntry()
    {
        var genius = new ArrayUtils.GeniList<string>();
        genius.Add("A");
        genius.Add("B");
        Assert.Equal(1, genius.Add("A"));
        genius.Add("C");
        Assert.Equal(4, genius.Length);
        Assert.Equal(3, genius.LengthReal);
        // Positions 0 and 2 both refer to the stored A, so writing at 2 also changes what 0 reads.
        genius[2] = "Z";
        Assert.Equal(new[] { "Z", "B", "Z", "C" }, Positions(genius));
    }

    [Fact]
    public void GeniListCountsPositionsAndStoredEntriesApart()
    {
        var genius = new ArrayUtils.GeniList<string>();
        genius.Add("A");
        genius.Add("B");
        genius.Add("A");
        Assert.Equal(3, genius.Length);
        Assert.Equal(2, genius.LengthReal);
    }

    [Fact]
    public void RemovingAnEntryDropsItsPositionsAndRenumbersTheLaterOnes()
    {
        var list = new ArrayUtils.WeightedList<string>();
        list.Add("A", 2);
        list.Add("B", 1);
        list.Add("C", 2);
        // The argument is an index of stored entries, not a position: position 1 holds an A, yet B
        // is what goes. C then moves from stored index 2 to 1, so its two positions have to be
        // renumbered or they would point past the end.
        list.RemoveAt(1);
        Assert.Equal(new[] { "A", "A", "C", "C" }, Positions(list));

        var three = new ArrayUtils.WeightedList<string>();
        foreach (string value in new[] { "a", "b", "c", "d" })
        {
            three.Add(value, value == "d" ? 2 : 1);
        }
        // Removes three stored entries starting at index 1, so b, c and d go, along with both
        // positions of d.
        three.RemoveAt(1, 3);
        Assert.Equal(new[] { "a" }, Positions(three));

        var genius = new ArrayUtils.GeniList<string>();
        foreach (string value in new[] { "A", "B", "A", "C" })
        {
            genius.Add(value);
        }
        genius.Remove("A");
        Assert.Equal(new[] { "B", "C" }, Positions(genius));
    }

    [Fact]
    public void InsertingAnEntryKeepsTheOtherPositionsOnTheirEntries()
    {
        var list = new ArrayUtils.WeightedList<string>();
        list.Add("A", 1);
        list.Add("B", 2);
        // X takes stored index 0, but its position is appended at the end. The references to A and
        // B have to move up by one, or those positions would read the wrong entries.
        list.Insert(0, "X");
        Assert.Equal(new[] { "A", "B", "B", "X" }, Positions(list));
    }

    [Fact]
    public void ClearedCollectionReportsNoPositions()
    {
        var list = new ArrayUtils.WeightedList<int>();
        list.Add(5, 3);
        // Clear has to drop positions along with entries; otherwise the next Add would give a
        // Length of 4 instead of 1.
        list.Clear();
        Assert.Equal(0, list.Length);
        list.Add(6, 1);
        Assert.Equal(1, list.Length);
        list.Reset();
        Assert.Equal(0, list.Length);
    }

    [Fact]
    public void PositionOutsideTheListReadsTheDefault()
    {
        var list = new ArrayUtils.WeightedList<string>();
        list.Add("A", 2);
        using var log = Log.Capture();
        // Weight 2 gives positions 0 and 1, so 2 is the first one outside.
        Assert.Null(list[2]);
        Assert.StartsWith("LIST: attempt to get value from List", log.Errors.First());
        // A write outside the positions changes nothing and does not grow the list.
        list[5] = "Q";
        Assert.Equal(new[] { "A", "A" }, Positions(list));
    }

    [Theory]
    [InlineData(9, null, 5)]
    [InlineData(4, 1, 1)]
    [InlineData(null, null, 1)]
    public void WindowDefaultsToHalfTheStartingSize(int? startingSize, int? previousSize, int window)
    {
        var random = startingSize == null
            ? new ArrayUtils.WeightedListRandom<int>()
            : previousSize == null
                ? new ArrayUtils.WeightedListRandom<int>(startingSize.Value)
                : new ArrayUtils.WeightedListRandom<int>(startingSize.Value, previousSize.Value);
        random.Add(1);
        Assert.Equal(window, random.PreviousSize);
    }

    [Fact]
    public void WindowOfOneAlternatesBetweenTwoEntriesSilently()
    {
        // The window remembers entries, not positions. Although "a" holds three of the four
        // positions, it cannot follow itself, so the two entries have to alternate whatever their
        // weights.
        var random = new ArrayUtils.WeightedListRandom<string>(4, 1);
        random.Add("a", 3);
        random.Add("b", 1);
        using var log = Log.Capture();
        string last = random.GetRandomNext();
        for (int i = 0; i < 50; i++)
        {
            string next = random.GetRandomNext();
            Assert.NotEqual(last, next);
            last = next;
        }
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void WindowThatCoversEveryEntryWarnsAndStillAnswers()
    {
        var single = new ArrayUtils.WeightedListRandom<string>(2, 1);
        single.Add("only", 1);
        using var log = Log.Capture();
        // Nothing has been returned yet, so the first pick is silent; the second finds its only
        // entry inside the window, warns and returns it anyway.
        Assert.Equal("only", single.GetRandomNext());
        Assert.Empty(log.Lines);
        Assert.Equal("only", single.GetRandomNext());
        string warning = Assert.Single(log.Warnings);
        Assert.StartsWith("ARUT.WTRN: ERROR: Unable to GetRandomNext() entry for WeightedListRandom, as there are apparently NO available entries that have not recently been returned\n  Total entries: 1\n  Total previous tracked indexes: 1\n  Entries: only\n", warning);

        // Window of two over two entries: the third pick finds nothing free and takes one more draw.
        GlobalRandom.Use(new ScriptedRandomGenerator(0.1f, 0.9f, 0.9f, 0.9f, 0.9f));
        Randomizer.Reset();
        var two = new ArrayUtils.WeightedListRandom<string>(2, 2);
        two.Add("a", 1);
        two.Add("b", 1);
        log.Clear();
        Assert.Equal("a", two.GetRandomNext());
        Assert.Equal("b", two.GetRandomNext());
        Assert.Equal("b", two.GetRandomNext());
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void ClearPreviousOpensEveryEntryAgainAndDoesNoHarmBeforeAnyEntry()
    {
        var never = new ArrayUtils.WeightedListRandom<int>(4, 1);
        // Weight 0 stores nothing, so ClearPrevious below runs on a collection that has never held
        // an entry.
        never.Add(7, 0);
        never.ClearPrevious();
        Assert.Equal(0, never.Length);

        GlobalRandom.Use(new ScriptedRandomGenerator(0.1f));
        Randomizer.Reset();
        var random = new ArrayUtils.WeightedListRandom<string>(2, 1);
        random.Add("a", 1);
        random.Add("b", 1);
        Assert.Equal("a", random.GetRandomNext());
        // Without this call "a" would still fill the window of one, and the second pick would have
        // to be "b".
        random.ClearPrevious();
        Assert.Equal("a", random.GetRandomNext());
    }

    [Fact]
    public void DrawsFromAnEmptyCollectionLogAndAnswerDefaults()
    {
        var random = new ArrayUtils.WeightedListRandom<int>();
        using var log = Log.Capture();
        Assert.Equal(0, random.GetRandomNext());
        // For int the default 0 could pass for a real entry; the index of -1 is what shows that
        // nothing was drawn.
        Assert.Equal(0, random.GetRandom(out int index));
        Assert.Equal(-1, index);
        Assert.Equal(-1, random.GetRandomIndex());
        Assert.Equal(
            new[]
            {
                "ARUT.WTRN: ERROR: Attempt to GetRandomNext() from WeightedListRandom BEFORE any entries were added.  Returning default System.Int32 value of '0' instead",
                "ARUT.WTRN: ERROR: Attempt to GetRandom() from WeightedListRandom BEFORE any entries were added.  Returning default System.Int32 value of '0' instead",
                "ARUT.WTRN: ERROR: Attempt to GetRandomIndex() from WeightedListRandom BEFORE any entries were added.  Returning index of -1 instead",
            },
            log.Errors);
    }

    [Fact]
    public void PlainDrawsFollowTheWeights()
    {
        GlobalRandom.Use(new ScriptedRandomGenerator(0.1f, 0.5f, 0.99f));
        Randomizer.Reset();
        // GetRandom takes no notice of the window, so "b" may come twice in a row.
        var random = new ArrayUtils.WeightedListRandom<string>(new[] { "a", "b", "b" });
        // Positions a, b, b: draws at 0.1, 0.5 and 0.99 land on positions 0, 1 and 2.
        Assert.Equal(new[] { "a", "b", "b" }, new[] { random.GetRandom(), random.GetRandom(), random.GetRandom() });
    }
}
