/*
 * Pins the small counters and buffers nested in MathUtils: a wrapping Index, the fixed-length
 * Buffer and BufferInt, the running minimum or maximum, and SteppedFloat. They all keep state
 * between calls, so the order of calls inside each test matters. The float and int buffers are fed
 * the same values to show that they choose alike. Empty buffers and an Index that cannot step
 * answer -1.
 */
using Vantorelle.Engine.Diagnostics;
using static Vantorelle.Game.Core.Util.MathUtils;
using Buffer = Vantorelle.Game.Core.Util.MathUtils.Buffer;
using Index = Vantorelle.Game.Core.Util.MathUtils.Index;

namespace Vantorelle.Game.Tests.Core.Util;

public class IndexAndBufferTests
{
    [Fact]
    public void IndexWrapsItsStartAndStepsAroundBothEnds()
    {
        // A start beyond the length wraps: 7 over 5 entries gives 2, and Reset returns to that
        // wrapped start.
        var index = new Index(5, 7);
        Assert.Equal(2, index.Value);
        index.Set(0);
        Assert.Equal(4, index.GetPrevious());
        Assert.Equal(0, index.GetNext());
        index.Reset();
        Assert.Equal(2, index.Value);

        var shifted = new Index(3, 5, 1);
        Assert.Equal(4, shifted.Value);
        Assert.True(shifted.IsValid);

        var seven = new Index(5, 3);
        // Append moves by several steps and wraps: 3 + 7 = 10, which is 0 over 5 entries.
        seven.Append(7);
        Assert.Equal(0, seven.Value);
    }

    /// <summary>
    /// With one entry there is nowhere to step, so GetNext answers -1, Append answers false and the
    /// position stays at 0. Two entries are enough to alternate.
    /// </summary>
    [Fact]
    public void IndexOverOneEntryRefusesToStep()
    {
        var single = new Index(1);
        Assert.False(single.IsValid);
        Assert.Equal(-1, single.GetNext());
        Assert.False(single.Append());
        Assert.Equal(0, single.Value);

        var two = new Index(2);
        Assert.Equal(new[] { 1, 0, 1 }, new[] { two.GetNext(), two.GetNext(), two.GetNext() });
    }

    [Fact]
    public void IndexSetWrapsAnOutOfRangePositionAndSaysSo()
    {
        var index = new Index(5);
        // False means the position had to be adjusted, not that the call was ignored: 9 is stored
        // as 4.
        Assert.False(index.Set(9));
        Assert.Equal(4, index.Value);
        Assert.True(index.Set(3));
        Assert.Equal(3, index.Value);
    }

    [Fact]
    public void FullBufferSlidesAndAveragesOnlyWhatItHolds()
    {
        var buffer = new Buffer(3);
        foreach (float v in new[] { 1f, 2f, 3f, 4f })
        {
            buffer.Add(v);
        }
        // The fourth value pushes out the 1, leaving 2, 3 and 4 with an average of 3.
        Assert.Equal(3f, buffer.GetAverage());
        Assert.Equal(4f, buffer.GetLast());
        Assert.Equal(3, buffer.TotalStored);
        Assert.Equal("Buffer: [2.00, 3, 4]", buffer.ToString());

        var partial = new Buffer(4);
        partial.Add(3f);
        partial.Add(-1f);
        // The average divides by the two stored values, not by the four slots: (3 - 1) / 2 = 1.
        Assert.Equal((-1f, 3f, 1f), (partial.GetMinimum(), partial.GetMaximum(), partial.GetAverage()));
    }

    [Fact]
    public void SingleValueAndEmptyBuffersAnswerThatValueOrMinusOne()
    {
        var one = new Buffer(3);
        one.Add(-5f);
        Assert.Equal((-5f, -5f, -5f), (one.GetSmallest(), one.GetLargest(), one.GetAverage()));
        // The text prints unused slots as 0, although they take no part in the averages or in
        // Contains.
        Assert.Equal("Buffer: [-5.00, 0, 0]", one.ToString());

        var empty = new Buffer(2);
        Assert.Equal((-1f, -1f, -1f), (empty.GetMinimum(), empty.GetAverage(), empty.GetLast()));
        Assert.False(empty.Contains(0));
        Assert.Equal("Buffer: [empty]", empty.ToString());

        var ints = new BufferInt(4);
        ints.Add(1);
        ints.Add(2);
        Assert.Equal(1.5f, ints.GetAverage());
    }

    [Fact]
    public void FloatAndIntBuffersPickAlikeAndTiesKeepTheEarlier()
    {
        var floats = new Buffer(4);
        var ints = new BufferInt(4);
        foreach (int v in new[] { 3, -1, 1, -3 })
        {
            floats.Add(v);
            ints.Add(v);
        }
        // Minimum and maximum compare signed values, while smallest and largest compare distance
        // from zero. -1 ties with 1 and 3 ties with -3, and the value added earlier wins.
        Assert.Equal((-3f, 3f, -1f, 3f), (floats.GetMinimum(), floats.GetMaximum(), floats.GetSmallest(), floats.GetLargest()));
        Assert.Equal((-3, 3, -1, 3), (ints.GetMinimum(), ints.GetMaximum(), ints.GetSmallest(), ints.GetLargest()));
        Assert.Equal(0f, ints.GetAverage());
        Assert.True(floats.Contains(-3) && ints.Contains(-3));
        Assert.Equal("IntBuffer: [3, -1, 1, -3]", ints.ToString());
        // A selector outside the enumeration answers slot 0.
        Assert.Equal(3, ints.Get((BufferInt.Operation)9));
    }

    [Fact]
    public void BufferOfLengthZeroIsMadeWithOneSlot()
    {
        using var log = Log.Capture();
        var buffer = new BufferInt(0);
        Assert.Contains("MTUT: CTBF: ERROR: attempt to create a buffer of length 0 - overriding to length of 1", log.Errors);
        buffer.Add(4);
        // With a single slot, each add replaces the value before it.
        buffer.Add(9);
        Assert.Equal(9, buffer.GetLast());
        Assert.False(buffer.Contains(4));
    }

    [Fact]
    public void ShrinkingABufferWithoutClearingKeepsAddsInsideTheStorage()
    {
        var floats = new Buffer(5);
        var ints = new BufferInt(5);
        for (int i = 1; i <= 4; i++)
        {
            floats.Add(i);
            ints.Add(i);
        }
        // Shrinking from four stored values to length 2 must also lower the count and the next
        // free index; left at 4, the next add would write past the new length.
        floats.SetNew(2, false);
        ints.SetNewLength(2, false);
        Assert.Equal((2, 2), (floats.NextFreeIndex, floats.TotalStored));

        floats.Add(7f);
        ints.Add(7);
        Assert.Equal(7f, floats.GetLast());
        Assert.Equal(7, ints.GetLast());
        Assert.Equal(2, ints.TotalStored);

        ints.SetNewLength(3, true);
        Assert.True(ints.IsEmpty);
        Assert.Equal(0, ints.NextFreeIndex);
    }

    /// <summary>
    /// A value counts only when it is strictly lower, so the second 3 answers false. Before the
    /// first check the result is -1.
    /// </summary>
    [Fact]
    public void RunningValuesKeepTheFirstOfEqualValues()
    {
        var min = new RunningInt(true);
        Assert.Equal(new[] { true, true, false, false }, new[] { 5, 3, 3, 7 }.Select(min.CheckAgainst).ToArray());
        Assert.Equal(3, min.result);
        Assert.Equal(-1f, new RunningFloat(false).result);
    }

    /// <summary>
    /// The first call already moves one step from the minimum. After 1 the wrapping form restarts
    /// at 0, while the bouncing form turns back to 0.75. Steps of 0.25 are exact in binary, so the
    /// floats can be compared for equality.
    /// </summary>
    [Fact]
    public void SteppedFloatWrapsOrBouncesAtTheEnds()
    {
        var wrap = new SteppedFloat(0.25f, 0f, 1f);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f, 0f }, Enumerable.Range(0, 5).Select(_ => wrap.GetNext()).ToArray());

        var bounce = new SteppedFloat(0.25f, 0f, 1f, true);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f, 0.75f, 0.5f }, Enumerable.Range(0, 6).Select(_ => bounce.GetNext()).ToArray());
    }
}
