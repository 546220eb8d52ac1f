using Vantorelle.Game.Core.Util;
using static Vantorelle.Game.Core.Util.MathUtils;

namespace Vantorelle.Game.Tests.Core.Util;

public class RangeTests
{
    [Fact]
    public void RangeKeepsItsEndsAsPassedAndPropertySettersSkipTheLength()
    {
        var reversed = new MathUtils.Range(5f, 2f);
        Assert.Equal((5f, 2f, 3f, 3.5f), (reversed.Min, reversed.Max, reversed.Length, reversed.Average));

        var range = new MathUtils.Range(10f);
        Assert.Equal("Range: 0 to 10", range.ToString());
        Assert.Equal("Range: 0 to 10, length: 10", range.ToString(true));
        range.Max = 20f;
        Assert.Equal(10f, range.Length);
        range.SetMax(20f);
        Assert.Equal(20f, range.Length);
    }

    [Fact]
    public void RangeIntLengthPercentAndFloatCache()
    {
        Assert.Equal(4, new RangeInt(0, 4).Length);
        Assert.Equal(5, new RangeInt(0, 4, true).Length);
        var range = new RangeInt(0, 4);
        Assert.Equal(0.25f, range.ToPercent(1));
        Assert.Equal(0.75f, range.ToPercent(1, true));
        Assert.Equal(2f, range.FromPercent(0.5f));

        var cached = new RangeInt(3, 9);
        Assert.Equal(3f, cached.MinAsFloat);
        cached.MinAsFloat = 2.5f;
        Assert.Equal((2.5f, 3), (cached.MinAsFloat, cached.Min));
        cached.SetMin(4);
        Assert.Equal(4f, cached.MinAsFloat);
    }

    [Theory]
    [InlineData(6, 1, 2)]  // appended within, wraps top to bottom
    [InlineData(2, -1, 6)] // descended within, wraps bottom to top
    [InlineData(3, 1, 4)]
    public void RangeIntSteppingWrapsWithinItsEnds(int from, int direction, int expected)
    {
        var range = new RangeInt(2, 6);
        int actual = direction > 0 ? range.GetAppendedWithin(from) : range.GetDescendedWithin(from);
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void RangeIntTestWithWasBelowIsOpenWhileThePlainTestIsClosed()
    {
        var range = new RangeInt(5, 9);
        Assert.True(range.Contains(5));
        Assert.False(range.Contains(5, out bool wasBelow));
        Assert.True(wasBelow);
        Assert.True(range.HasBetween(5, out bool _));
    }

    [Fact]
    public void RangeNullableOrdersItsEndsAndAnswersMinusOneWithoutBoth()
    {
        var swapped = new RangeNullable(7, 1);
        Assert.Equal((1f, 7f, 6f), (swapped.Min, swapped.Max, swapped.Length));

        var open = new RangeNullable(null, 3);
        Assert.Equal((null, 3f), (open.Min, open.Max));
        Assert.True(open.HasAValue);
        Assert.False(open.HasValues);
        Assert.Null(open.Length);
        Assert.Equal("Null to 3", open.ToString());
        Assert.Equal(-1f, open.ToPercent(2f));
        Assert.True(open.Contains(-100f));
    }

    [Fact]
    public void RangeNullableShiftsFillAbsentEndsOnlyWhenAsked()
    {
        var empty = new RangeNullable((float?)null, null);
        Assert.Equal("Null", empty.ToString());
        empty.ShiftMin(2f, false);
        Assert.True(empty.HasNoValues);
        empty.ShiftMin(2f, true);
        Assert.Equal(2f, empty.Min);

        var range = new RangeNullable(0, 10);
        range.Compress(1f, false);
        Assert.Equal((1f, 9f), (range.Min, range.Max));
        range.Set(0f, 10f);
        range.Expand(1f, false);
        Assert.Equal((-1f, 11f), (range.Min, range.Max));
        range.Set(0f, 10f);
        range.Compress(6f, false);
        Assert.Equal((6f, 4f), (range.Min, range.Max));
    }

    [Fact]
    public void RangePairTextsShiftsAndBorders()
    {
        var pair = new RangePair(0f, 1f, 0f, 2f);
        Assert.Equal("(RangePair: X 0 to 1, Y 0 to 2)", pair.ToString());
        Assert.Equal("RangePair: X 0 to 1, length: 1, Y 0 to 2, length: 2", pair.ToString(false, true));
        Assert.True(pair.DoesBorder(0f, 0.5f, false));
        Assert.False(pair.DoesBorder(0f, 0.5f, true));
        Assert.False(pair.ContainsNot(5f, 0.5f));
        Assert.Equal(0.5f, pair.ToPercentY(1f));
        pair.ShiftMax(1f, 2f);
        Assert.Equal((2f, 4f), (pair.MaxX, pair.MaxY));
    }

    [Theory]
    [InlineData(6f, 0, 0f)]
    [InlineData(3f, 1, 0.5f)]
    [InlineData(-3f, 2, 0.5f)]
    [InlineData(0.5f, 3, 1f)]
    public void WithinRangesClassifiesSignedDistances(float distance, int expectedState, float expectedPercent)
    {
        Quad state = WithinRanges(distance, new MathUtils.Range(1f, 5f), new MathUtils.Range(1f, 5f), out float percent);
        Assert.Equal(new Quad(expectedState), state);
        Assert.Equal(expectedPercent, percent);
    }
}
