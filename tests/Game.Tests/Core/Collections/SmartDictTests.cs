/*
 * Checks SmartDict, which keeps keys and values at matching positions in two lists. A lookup by
 * key answers with the first pair that holds it, so a later duplicate stays hidden until the
 * earlier pair is gone; the constructor's bool decides whether Add accepts duplicates. In these
 * tests misuse by key logs a warning and a failed Try call by index logs an error, and neither
 * changes the pairs. The storage can also be two lists that the caller passes in and shares.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Tests.Core.Collections;

public class SmartDictTests
{
    /// <summary>
    /// Builds three pairs with duplicates refused. Tests call it before opening a capture, so the
    /// log holds only their own misuses.
    /// </summary>
    private static ArrayUtils.SmartDict<int, string> OneTwoThree()
    {
        var dict = new ArrayUtils.SmartDict<int, string>(false);
        dict.Add(1, "a");
        dict.Add(2, "b");
        dict.Add(3, "c");
        return dict;
    }

    [Fact]
    public void MisusesAreLoggedWithTheirExactReportsAndChangeNothing()
    {
        var dict = OneTwoThree();
        using var log = Log.Capture();

        Assert.Null(dict[7]);
        dict[7] = "x";
        Assert.Equal(1, dict.Add(2, "y"));
        Assert.False(dict.TryGetKeyByIndex(5, out int key));
        Assert.False(dict.TryGetValueByIndex(-1, out string value));
        Assert.False(dict.TrySetValueByIndex(3, "z"));

        Assert.Equal(0, key);
        Assert.Null(value);
        Assert.Equal(3, dict.Length);
        Assert.Equal("b", dict[2]);
        // The texts follow the order of the calls above. Reports by key quote the key, while those
        // by index give the valid range, whose upper end is the last index, 2.
        Assert.Equal(
            new[]
            {
                "SMDT: attempt to get value from a SmartDict using the invalid key: '7'.  Returning System.String value of ",
                "SMDT: attempt to set value of 'x' for a SmartDict using the invalid key: '7'",
                "SMDT: attempt to add a new value of 'y' to a SmartDict using the duplicate key: '2'",
                "SMDT: attempt to get value from a SmartDict using the invalid index: 5 (outside of current index range of 0 to 2).  Returning System.String value of ",
                "SMDT: attempt to get value from a SmartDict using the invalid index: -1 (outside of current index range of 0 to 2).  Returning System.String value of ",
                "SMDT: attempt to set value of 'z' for a SmartDict using the invalid index: 3 (outside of current index range of 0 to 2)",
            },
            log.Lines);
        Assert.Equal(new[] { LogLevel.Warning, LogLevel.Warning, LogLevel.Warning, LogLevel.Error, LogLevel.Error, LogLevel.Error },
            log.Entries.Select(e => e.Level));
    }

    [Fact]
    public void DuplicateKeysWhenAllowedAreSeenFirstPairFirst()
    {
        var dict = new ArrayUtils.SmartDict<string, int>(true);
        Assert.Equal(0, dict.Add("k", 1));
        Assert.Equal(1, dict.Add("k", 2));
        Assert.Equal(1, dict["k"]);
        // A write by key changes only the first matching pair, so the values become 5 and 2.
        dict["k"] = 5;
        Assert.Equal(new[] { 5, 2 }, dict.Values);
        dict.Remove("k");
        Assert.Equal(1, dict.Length);
        Assert.Equal(2, dict["k"]);

        using var log = Log.Capture();
        // AddNew returns the index of the pair that already has the key and logs nothing, even
        // though this dictionary would accept a duplicate through Add.
        Assert.Equal(0, dict.AddNew("k", 9));
        Assert.Equal(2, dict["k"]);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void RefusedDuplicateKeepsTheStoredValue()
    {
        var dict = new ArrayUtils.SmartDict<string, int>(false);
        Assert.Equal(0, dict.Add("k", 1));
        using var log = Log.Capture();
        // The refused add returns the index of the existing pair, 0, the same number as the
        // successful add before it. The result alone therefore does not show whether the value was
        // stored.
        Assert.Equal(0, dict.Add("k", 2));
        Assert.Equal(1, dict["k"]);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void RemovalClosesTheGapAndLeavesTheOldLastSlotInTheSharedStorage()
    {
        var dict = new ArrayUtils.SmartDict<string, int>(false);
        dict.Add("a", 1);
        dict.Add("b", 2);
        dict.Add("c", 3);
        dict.Remove("a");
        Assert.Equal(2, dict.Length);
        Assert.Equal(2, dict["b"]);
        Assert.Equal(3, dict["c"]);
        // Keys exposes the storage itself: b and c moved down one place and the last slot still
        // holds c. Readers must stop at Length, which is 2 here.
        Assert.Equal(new[] { "b", "c", "c" }, dict.Keys);

        using var log = Log.Capture();
        // Unlike the Try calls, a removal at an index that does not exist is ignored without a
        // report.
        dict.RemoveAt(5);
        dict.RemoveAt(-1);
        Assert.Equal(2, dict.Length);
        Assert.Empty(log.Lines);

        dict.Remove("b");
        // Taking out the last pair drops both storages, so Keys and Values become null instead of
        // empty arrays.
        dict.Remove("c");
        Assert.Null(dict.Keys);
        Assert.Null(dict.Values);
        Assert.Equal(-1, dict.LastIndex);
    }

    [Fact]
    public void ReplacingAKeyByPositionSkipsTheDuplicateCheck()
    {
        var dict = new ArrayUtils.SmartDict<string, int>(false);
        dict.Add("a", 1);
        dict.Add("b", 2);
        // The new key is not compared with the others, so both pairs now have the key "a". Lookups
        // stop at position 0 and return 1, which leaves the value 2 out of reach by key.
        Assert.True(dict.TrySetKeyByIndex(1, "a"));
        Assert.Equal(1, dict["a"]);
        Assert.Equal(0, dict.IndexOfKey("a"));
    }

    [Fact]
    public void TextFormJoinsPairsWithoutLeadingOrTrailingSeparators()
    {
        var dict = new ArrayUtils.SmartDict<int, string>(false);
        Assert.Equal("Null", dict.ToString(", ", "="));
        dict.Add(1, "a");
        // The first argument goes between pairs and the second between a key and its value, so a
        // single pair never shows the first.
        Assert.Equal("1: a", dict.ToString("|", ": "));
        dict.Add(2, "b");
        Assert.Equal("1=a, 2=b", dict.ToString(", ", "="));
    }

    [Fact]
    public void DictionaryOverCallerListsChangesThoseLists()
    {
        var keys = new ArrayUtils.List<int>();
        var values = new ArrayUtils.List<string>();
        // The dictionary works on the two lists themselves and not on copies, so each change shows
        // up in the caller's variables. Changing one list directly would put keys and values out
        // of step.
        var dict = new ArrayUtils.SmartDict<int, string>(keys, values, false);
        dict.Add(1, "a");
        dict.Add(2, "b");
        Assert.Equal(2, keys.Length);
        Assert.Equal("b", values[1]);
        dict.Remove(1);
        // Both lists close the gap together, so the key 2 is now first.
        Assert.Equal(2, keys[0]);
        dict.Clear();
        Assert.Equal(0, values.Length);
        Assert.Null(keys.ToArray());
    }

    [Fact]
    public void LastOfAnEmptyDictionaryReportsThroughTheValueList()
    {
        var dict = new ArrayUtils.SmartDict<int, string>(false);
        using var log = Log.Capture();
        // Last reads from the value list without checking for an empty dictionary, so the error
        // carries the list's code, LIST, and not SMDT, and the result is the default, null.
        Assert.Null(dict.Last);
        Assert.StartsWith("LIST: attempt to get value from List", Assert.Single(log.Errors));
    }
}
