/*
 * Pins the scalar helpers of MathUtils: clamping, comparing by magnitude, averaging, sign and
 * parity tests, and inversion. Each test passes literals to static methods and checks the answers,
 * so the tests share no state and can run in any order. Many of the inputs sit on an edge (a tie,
 * a reversed range, NaN, int.MinValue) where two reasonable implementations would give different
 * results.
 */
using System.Numerics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class MathUtilsCoreTests
{
    /// <summary>
    /// With min 10 and max 0, the value 5 is above max and becomes 0; testing min first would give
    /// 10. The value -5 is not above 0, so it falls through to the lower test and becomes 10.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, 0f)] // reversed bounds: the upper bound is tested first
    [InlineData(-5f, 10f, 0f, 10f)]
    [InlineData(3f, 0f, 2f, 2f)]
    [InlineData(1f, 0f, 2f, 1f)]
    public void ClampTestsTheUpperBoundFirst(float value, float min, float max, float expected)
    {
        Assert.Equal(expected, MathUtils.Clamp(value, min, max));
        // The rows hold whole numbers, so the casts lose nothing and one table covers both
        // overloads.
        Assert.Equal((int)expected, MathUtils.Clamp((int)value, (int)min, (int)max));
    }

    [Fact]
    public void ClampWithOptionalBoundsSkipsAnAbsentOne()
    {
        Assert.Equal(7f, MathUtils.Clamp(7f, null, null));
        Assert.Equal(2f, MathUtils.Clamp(3f, null, 2f));
        Assert.Equal(0f, MathUtils.Clamp(-1f, 0f, (float?)null));
    }

    [Theory]
    [InlineData(1.5f, 1f, false, true)]
    [InlineData(-0.1f, 0f, true, false)]
    [InlineData(0.5f, 0.5f, false, false)]
    public void Clamp01SetsItsFlags(float value, float expected, bool below, bool above)
    {
        Assert.Equal(expected, MathUtils.Clamp01(value, out bool wasBelow, out bool wasAbove));
        Assert.Equal((below, above), (wasBelow, wasAbove));
        // The single flag must agree with the pair: it is true just when neither side was crossed.
        MathUtils.Clamp01(value, out bool wasWithin);
        Assert.Equal(!below && !above, wasWithin);
    }

    [Fact]
    public void ClampFormsOfOtherShapes()
    {
        Assert.Equal(-1f, MathUtils.Clamp11(-3f, out bool wasWithin));
        Assert.False(wasWithin);
        Assert.Equal(new Vector3(-1f, 0.5f, 1f), MathUtils.Clamp11(new Vector3(-2f, 0.5f, 3f)));
        Assert.Equal(1, MathUtils.Clamp01(7));
        float v = 4f;
        MathUtils.Clamp01(ref v);
        Assert.Equal(1f, v);
    }

    /// <summary>
    /// Magnitudes are compared but the signed argument is returned. The two tie rows swap signs to
    /// show that position decides, not sign.
    /// </summary>
    [Theory]
    [InlineData(-3f, 2f, 2f)]
    [InlineData(-2f, 2f, 2f)] // tie: the second argument
    [InlineData(2f, -2f, -2f)]
    public void SmallestComparesMagnitudes(float first, float second, float expected) =>
        Assert.Equal(expected, MathUtils.Smallest(first, second));

    [Fact]
    public void MagnitudeAndAverageCases()
    {
        Assert.Equal(-3f, MathUtils.Largest(-3f, 2f));
        Assert.Equal(2, MathUtils.SmallestInt(-2, 2));
        // The sum -3 halves to -1.5 and is cut toward zero to -1; flooring would give -2.
        Assert.Equal(-1, MathUtils.AverageInt(-3, 0));
        Assert.Equal(3, MathUtils.AverageInt(3, 4));
        Assert.Equal(2, MathUtils.AbsAsInt(-2.7f));
        // int.MinValue has no positive counterpart in 32 bits, so it comes back negative, where
        // Math.Abs would throw.
        Assert.Equal(int.MinValue, MathUtils.AbsInt(int.MinValue));
    }

    [Fact]
    public void MinAndMaxPassNotANumberAsTheFirstArgument()
    {
        // Comparisons with NaN are false, so the first argument survives. Math.Min would give NaN
        // in both orders.
        Assert.True(float.IsNaN(MathUtils.Min(float.NaN, 1f)));
        Assert.Equal(1f, MathUtils.Min(1f, float.NaN));
        Assert.True(float.IsNaN(MathUtils.Max(float.NaN, 1f)));
        Assert.Equal(1f, MathUtils.Max(1f, float.NaN));
    }

    [Fact]
    public void SignParityAndFractionTests()
    {
        // A number with a fraction counts as odd, because it is not an even whole number.
        Assert.True(MathUtils.IsOdd(2.5f));
        Assert.False(MathUtils.IsEven(2.5f));
        Assert.True(MathUtils.IsEven(-4f));
        // In C#, -3 % 2 is -1, so a parity test that compares with 1 would miss negative odd
        // numbers.
        Assert.True(MathUtils.IsOdd(-3));
        Assert.True(MathUtils.IsEven(-4));
        Assert.False(MathUtils.IsPositive(0) || MathUtils.IsNegative(0));
        Assert.True(MathUtils.IsNotPositive(0) && MathUtils.IsNotNegative(0));
        Assert.True(MathUtils.IsFractionOf1(-0.5f));
        Assert.False(MathUtils.IsFractionOf1(1f));
        Assert.False(MathUtils.IsFractional(-2f));
        Assert.Equal(-1, MathUtils.BoolTo11Int(false));
    }

    [Fact]
    public void InverseAndInverseClamped()
    {
        // 1 - 1.4 is -0.4, which the clamped form raises to 0.
        Assert.Equal(0f, MathUtils.InverseClamped(1.4f));
        Assert.Equal(-0.4f, MathUtils.Inverse(1.4f), 6);
    }
}
