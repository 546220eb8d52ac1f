/*
 * Checks the whole-number helpers of MathUtils: rounding, halving, division with remainders,
 * wrapping and bouncing an index, array helpers, and the layout of a flat parameter list. Many
 * rows use negative numbers, because C# casts and the % operator go toward zero while flooring
 * goes down. Inputs and answers are literals. The one test that reads the log captures it first,
 * since a bad array length is reported there and answered with 0.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class MathUtilsRoundingTests
{
    /// <summary>
    /// A cast cuts -2.7 to -2, so the floor has to step down once more to -3. The whole number -2
    /// must not take that step.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2, 3)]
    [InlineData(-2.7f, -3, -2)]
    [InlineData(2f, 2, 2)]
    [InlineData(-2f, -2, -2)]
    [InlineData(0f, 0, 0)]
    [InlineData(2.1f, 2, 3)]
    public void FlooredAndCeiled(float value, int floor, int ceiling)
    {
        Assert.Equal(floor, MathUtils.Floored(value));
        Assert.Equal(ceiling, MathUtils.Ceiled(value));
    }

    [Fact]
    public void RemaindersOfTheMagnitudeAndHalves()
    {
        // The remainder is the fraction of the magnitude: 2.25 leaves 0.25, although -2.25 lies
        // 0.75 above its floor of -3.
        Assert.Equal(-3, MathUtils.Floored(-2.25f, out float remainder));
        Assert.Equal(0.25f, remainder);
        // Here too the remainder is the fraction 0.75 and not the 0.25 added to reach 4.
        Assert.Equal(4, MathUtils.Ceiled(3.75f, out remainder));
        Assert.Equal(0.75f, remainder);
        Assert.Equal(3, MathUtils.HalfCeiled(5f));
        Assert.Equal(2, MathUtils.HalfCeiled(4f));
        Assert.Equal(-2, MathUtils.HalfFloored(-3f));
        // 7 / 2 is 3.5; true sends the tie down and false sends it up.
        Assert.Equal(3, MathUtils.HalfIntRounded(7, true));
        Assert.Equal(4, MathUtils.HalfIntRounded(7, false));
        // -6 halves exactly, so no rounding step may be added for being negative.
        Assert.Equal(-3, MathUtils.HalfIntRounded(-6, false));
        Assert.Equal(0, MathUtils.HalfIntCeiled(0));
    }

    [Fact]
    public void DivisionsRemaindersAndMultiples()
    {
        Assert.Equal(60, MathUtils.CeiledDivision(3600, 60));
        // One unit over a full 60 * 60 starts another part, while the exact 3600 does not.
        Assert.Equal(61, MathUtils.CeiledDivision(3601, 60));
        // -3.5 is floored to -4; the C# operator would give -3.
        Assert.Equal(-4, MathUtils.FlooredIntDivision(-7, 2));
        Assert.Equal(1, MathUtils.RemainderInt(7, 3, out int q));
        Assert.Equal(2, q);
        // The quotient is floored but the remainder is not, so -4 * 2 + -1 is -9. The two cannot
        // be put back together into -7.
        Assert.Equal(-1, MathUtils.RemainderInt(-7, 2, out q)); // sign of the value, floored quotient
        Assert.Equal(-4, q);
        // The plain % operator can throw an overflow for this pair, so the expected 0 needs its
        // own handling.
        Assert.Equal(0, MathUtils.RemainderInt(int.MinValue, -1, out _));
    }

    /// <summary>
    /// Counts how often smaller goes into larger. The sign of the result follows the two signs, but
    /// the remainder is a magnitude: 3 into -7 goes -2 times and leaves 1. A smaller of 0 gives 0
    /// and 0 with no division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 3, 1)]
    [InlineData(-3, -10, 3, 1)]
    [InlineData(3, -7, -2, 1)]
    [InlineData(0, 5, 0, 0)]
    public void MultiplesIntCountsWholeFits(int smaller, int larger, int expected, int expectedRemainder)
    {
        Assert.Equal(expected, MathUtils.MultiplesInt(smaller, larger, out int remainder));
        Assert.Equal(expectedRemainder, remainder);
    }

    [Fact]
    public void FloatMultiplesPowersAndModuli()
    {
        // 1.75 / 0.5 is 3.5, so three whole fits leave 1.75 - 1.5 = 0.25, and the sign goes on the
        // count alone.
        Assert.Equal(-3f, MathUtils.MultiplesAsFloat(0.5f, -1.75f, out float remainder));
        Assert.Equal(0.25f, remainder);
        Assert.Equal(8f, MathUtils.Power(2f, 3));
        // A negative exponent gives the reciprocal: 1 / (2 * 2).
        Assert.Equal(0.25f, MathUtils.Power(2f, -2));
        Assert.Equal(1f, MathUtils.Power(5f, 0));
        Assert.Equal(8649f, MathUtils.PowerInt(93, 2));
        // The result keeps the sign of the value; the Abs form drops it and reports it through the
        // flag.
        Assert.Equal(-1.5f, MathUtils.Modulus(-5.5f, 2f));
        Assert.Equal(1.5f, MathUtils.ModulusAbs(-5.5f, 2f, out bool wasNegative));
        Assert.True(wasNegative);
        Assert.Equal(0.25f, MathUtils.Modulus1(3.25f));
    }

    /// <summary>
    /// For -5 and length 4 the C# remainder is -1, and adding 4 gives 3. For -4 the remainder is 0
    /// and must stay 0, since 4 would be past the end.
    /// </summary>
    [Theory]
    [InlineData(-4, 4, 0)]
    [InlineData(-1, 4, 3)]
    [InlineData(-5, 4, 3)]
    [InlineData(4, 4, 0)]
    [InlineData(9, 4, 1)]
    [InlineData(7, 0, 7)] // a length of 0 leaves the value as it is
    public void IndexedWrapsIntoTheArray(int value, int length, int expected) =>
        Assert.Equal(expected, MathUtils.Indexed(value, length));

    [Fact]
    public void IndexedOverRangesAndFloats()
    {
        // The range 3 to 5 holds three values, so 9 is (9 - 3) % 3 = 0 steps from 3.
        Assert.Equal(3, MathUtils.Indexed(9, 3, 5));
        // Reversed bounds are ordered first; 2 lies one below 3 and wraps to the top, 5.
        Assert.Equal(5, MathUtils.Indexed(2, 5, 3));
        Assert.Equal(1f, MathUtils.IndexedFloat(5f, 2f));
        // The length itself is left alone, yet 4 wraps to 0 and -2 ends at 2, so both ends of the
        // range can come back.
        Assert.Equal(2f, MathUtils.IndexedFloat(2f, 2f));
        Assert.Equal(0f, MathUtils.IndexedFloat(4f, 2f));
        Assert.Equal(1.5f, MathUtils.IndexedFloat(-0.5f, 2f));
        Assert.Equal(2f, MathUtils.IndexedFloat(-2f, 2f));
    }

    [Fact]
    public void ToWithinWrapsAndReportsABadLength()
    {
        Assert.Equal(2, MathUtils.ToWithin(-1, 3));
        Assert.Equal(1, MathUtils.ToWithin(7, 3));
        using var log = Log.Capture();
        Assert.Equal(0, MathUtils.ToWithin(2, 0));
        LogEntry entry = Assert.Single(log.Entries);
        Assert.Equal("MTUT: ERROR: EXV: recieved unexpected value for 'arrayLength' of '0'", entry.Text);
        // The word ERROR is only part of the text; the entry is written at the ordinary Log level.
        Assert.Equal(LogLevel.Log, entry.Level);
    }

    /// <summary>
    /// 6 is 2 past the end 4 and comes back to 4 - 2 = 2. For 10 the first bounce gives 4 - 6 = -2,
    /// and a second one off 0 gives 2. When min equals max there is no span to bounce in, so that
    /// value is the answer.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 4, 2)]
    [InlineData(-1, 0, 4, 1)]
    [InlineData(3, 7, 7, 7)]
    [InlineData(2, 0, 4, 2)]
    [InlineData(10, 0, 4, 2)] // more than a span past the end keeps bouncing
    public void ReboundedReflectsOffTheCrossedEnd(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, MathUtils.Rebounded(value, min, max));
        Assert.Equal(expected, MathUtils.ReboundedFloat(value, min, max));
    }

    [Fact]
    public void RangeShiftedMovesTheRangeToZero()
    {
        // The range is ordered to 2 to 5 and then moved down by 2, which is returned as the shift.
        // Both variables are passed by ref and overwritten.
        float min = 5f, max = 2f;
        Assert.True(MathUtils.RangeShifted(ref min, ref max, out float shift, out float shiftFinal));
        Assert.Equal((0f, 3f, 2f, 0f), (min, max, shift, shiftFinal));
    }

    [Fact]
    public void IndexTestsAndArrays()
    {
        Assert.False(MathUtils.IndexIsWithin(0, 0));
        // For a null array this form and the positive one are both false, so neither can stand in
        // for the negation of the other.
        Assert.False(MathUtils.IndexIsNotWithin(3, (int[]?)null));
        Assert.False(MathUtils.IndexIsWithin(3, (int[]?)null));
        Assert.True(MathUtils.ArrayContains(new string?[] { null, "b" }, "b"));
        Assert.Equal(4, MathUtils.Reversed(0, 5));
        int[] source = { 1, 2, 3 };
        int[] flipped = MathUtils.Flipped(source);
        Assert.Equal(new[] { 3, 2, 1 }, flipped);
        // The result must be a separate array, so a caller can change it without touching the
        // source.
        Assert.NotSame(source, flipped);
        Assert.Equal(0, MathUtils.GetLength(null));
    }

    /// <summary>
    /// Each number is a position in the flat list. Leading parts hold one value per entry, and the
    /// remaining parts share one value among the entries. A length of 8 with 3 entries and 4 parts
    /// means two full parts and two shared ones: 2 * 3 + 2 = 8.
    /// </summary>
    public static TheoryData<int, int, int, int[][]> ParamsLayouts => new()
    {
        // paramsLength, entries, parts, then per entry its part indices
        { 4, 3, 4, new[] { new[] { 0, 1, 2, 3 }, new[] { 0, 1, 2, 3 }, new[] { 0, 1, 2, 3 } } },
        { 12, 3, 4, new[] { new[] { 0, 3, 6, 9 }, new[] { 1, 4, 7, 10 }, new[] { 2, 5, 8, 11 } } },
        { 8, 3, 4, new[] { new[] { 0, 3, 6, 7 }, new[] { 1, 4, 6, 7 }, new[] { 2, 5, 6, 7 } } },
        { 5, 2, 4, new[] { new[] { 0, 2, 3, 4 }, new[] { 1, 2, 3, 4 } } },
        { 6, 3, 4, new[] { new[] { 0, 3, 4, 5 }, new[] { 1, 3, 4, 5 }, new[] { 2, 3, 4, 5 } } },
    };

    [Theory]
    [MemberData(nameof(ParamsLayouts))]
    public void ToParamsIndicesLaysOutPerEntryThenSharedParts(int paramsLength, int entries, int parts, int[][] expected)
    {
        int[,] grid = MathUtils.ToParamsIndices(paramsLength, entries, parts);
        Assert.Equal(entries, grid.GetLength(0));
        Assert.Equal(parts, grid.GetLength(1));
        for (int j = 0; j < entries; j++)
        {
            Assert.Equal(expected[j], Enumerable.Range(0, parts).Select(i => grid[j, i]).ToArray());
        }
    }
}
