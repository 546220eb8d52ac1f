using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using static Vantorelle.Game.Core.Util.MathUtils;

namespace Vantorelle.Game.Tests.Core.Util;

public class SmallValueTypeTests
{
    [Fact]
    public void PairsAndTriosFloorFloatsAndCompareByGivenComponents()
    {
        Assert.Equal(new IntPair(2, -1), new IntPair(2.7f, -0.5f));
        Assert.Equal(new IntPair(4, 0), new IntPair(4));
        var pair = new IntPair(3, 4);
        Assert.Equal(12, pair.Product);
        Assert.Equal("3, 4", pair.ToString());
        Assert.True(pair.Equals(3));
        Assert.True(IntPair.Equals(pair, new Vector3(3, 4, 9)));
        Assert.Equal(new IntPair(1, 3), ToGridPair(7, 3));
        Assert.Equal(new IntPair(0, 2), ToGridPair(7, 3, true));

        var trio = new IntTrio(1, 2);
        Assert.Equal(0, trio.z);
        Assert.True(trio.Equals(new Vector2(1, 2)));
        Assert.True(IntTrio.AreNotEqual(trio, new IntTrio(1, 2, 1)));
    }

    [Fact]
    public void TrioFromAShortOrAbsentArrayReadsMissingComponentsAsZero()
    {
        using var log = Log.Capture();
        Assert.Equal(new IntTrio(4, 5, 6), new IntTrio(new[] { 4, 5, 6, 7 }));
        Assert.Empty(log.Errors);
        Assert.Equal(new IntTrio(4, 5, 0), new IntTrio(new[] { 4, 5 }));
        Assert.Equal(new IntTrio(0, 0, 0), new IntTrio((int[]?)null));
        Assert.Equal(2, log.Errors.Count(e => e.StartsWith("MTUT: ERROR: IntTrio struct recieved an array of ", StringComparison.Ordinal)));
    }

    [Fact]
    public void NullablePairsAndTriosReportAbsentComponents()
    {
        var pair = new IntPairNullable(5);
        Assert.Equal((5, 0), (pair.x, pair.y));
        Assert.True(pair.HasNull && pair.HasOneValue);
        Assert.Equal("5, NULL", pair.ToString());

        var none = default(NIntTrio);
        Assert.True(none.IsNull);
        Assert.Equal("Null", none.ToString());
        var two = new NIntTrio(1, 2);
        Assert.True(two.IsNullZ && two.HasNull && !two.IsNull);
    }

    [Fact]
    public void TriReadsItsIntFormAndLogsOutOfRangeValues()
    {
        using var log = Log.Capture();
        var special = new Tri(2);
        Assert.True(special.IsTrue && special.IsSpecialTrue);
        Assert.Equal("Special", special.ToString());

        var negative = new Tri(-4);
        Assert.True(negative.IsTrue);
        Assert.False(negative.Special);
        Assert.Equal("True", negative.ToString());
        Assert.Contains("MTUT: ERROR: Tri struct recieved unexpected input INTEGER value of: -4", log.Errors);

        Assert.False(new Tri(7).IsTrue);
        var written = new Tri(2) { IsFalse = true };
        Assert.Equal(new Tri(false, false), written);
        var normal = new Tri(2) { IsNormalTrue = true };
        Assert.Equal(new Tri(true, false), normal);
    }

    [Fact]
    public void ThreeIsAStateOnlyOfTheFourStateFlag()
    {
        using var log = Log.Capture();
        Assert.Equal(new Tri(false, false), new Tri(3));
        Assert.Equal(new Quad(false, true), new Quad(3));
        Assert.Equal(new[] { "MTUT: ERROR: Tri struct recieved unexpected input INTEGER value of: 3" }, log.Errors);
    }

    [Fact]
    public void QuadHasFourStatesAndLogsOthers()
    {
        using var log = Log.Capture();
        var quad = new Quad(3);
        Assert.Equal("Special False", quad.ToString());
        quad.IsSpecialTrue = true;
        Assert.Equal("Special True", quad.ToString());
        quad.IsSpecialTrue = false;
        Assert.Equal(new Quad(false, false), quad);

        Assert.Equal(new Quad(true, false), new Quad(-1));
        Assert.Contains("MTUT: ERROR: Quad struct recieved unexpected input INTEGER value of: -1", log.Errors);
    }

    [Fact]
    public void IntFloatSortKeepsInsertionNumbersInFloatOrder()
    {
        var sort = new IntFloatSort(4);
        Assert.Equal("Null", sort.ToString());
        foreach (float f in new[] { 0.5f, 0.2f, 0.9f, 0.2f })
        {
            sort.Add(f);
        }
        Assert.Equal(new[] { 1, 3, 0, 2 }, sort.GetAsArray());
        Assert.Equal(-1, sort[4]);
        Assert.Equal("1, 0.2; 3, 0.2; 0, 0.5; 2, 0.9", sort.ToString("; "));
    }

    [Fact]
    public void IntFloatSortRefusesAnAddPastItsCapacity()
    {
        using var log = Log.Capture();
        var sort = new IntFloatSort(new[] { 3f, 1f });
        sort.Add(0f);
        Assert.Equal(new[] { 1, 0 }, sort.GetAsArray());
        Assert.Single(log.Errors);
        sort.Clear();
        sort.Add(7f);
        Assert.Equal(new[] { 0 }, sort.GetAsArray());
    }
}
