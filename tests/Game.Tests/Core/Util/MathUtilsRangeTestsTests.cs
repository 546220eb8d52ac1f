/*
 * Checks the range tests of MathUtils in their plain, out, optional-bound and fixed-range forms,
 * and the tests for touching a bound. Whether IsWithin or IsBetween accepts the bound itself
 * depends on the overload, so changing an argument's type or adding an out argument can change the
 * answer. Expected results are literals and no state passes between tests.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class MathUtilsRangeTestsTests
{
    [Fact]
    public void PlainFormsUseTheBoundsAsPassed()
    {
        // In the plain form within accepts the bound 3 and between rejects it.
        Assert.True(MathUtils.IsWithin(3, 3, 7));
        Assert.False(MathUtils.IsBetween(3, 3, 7));
        // Bounds are not sorted here: no number is at least 7 and at most 3, so the test fails and
        // its Not form holds.
        Assert.False(MathUtils.IsWithin(8, 7, 3));
        Assert.True(MathUtils.IsNotWithin(8, 7, 3));
        Assert.False(MathUtils.IsWithin(5f, 9f, 1f));
        Assert.True(MathUtils.IsWithin(2f, 3f)); // upper only: minimum 0
    }

    [Fact]
    public void OutFormsOrderTheBoundsAndIntsSwapTheTests()
    {
        // The same numbers fail in the plain form. With an out argument the bounds are ordered
        // first, so 5 is tested against 1 to 9.
        Assert.True(MathUtils.IsWithin(5f, 9f, 1f, out bool wasBelow));
        Assert.False(wasBelow);
        Assert.False(MathUtils.IsWithin(0.5f, 1f, 2f, out wasBelow));
        Assert.True(wasBelow);
        // A value equal to the lower bound fails the open test and is flagged as below, although
        // it is not smaller.
        Assert.False(MathUtils.IsBetween(1f, 1f, 2f, out wasBelow));
        Assert.True(wasBelow);

        Assert.False(MathUtils.IsWithin(5, 5, 9, out wasBelow)); // ints: within is the open test
        Assert.True(wasBelow);
        Assert.True(MathUtils.IsWithin(5f, 5f, 9f, out wasBelow)); // floats: within is closed
        Assert.True(MathUtils.IsBetween(5, 5, 9, out wasBelow));
        Assert.False(wasBelow);
    }

    /// <summary>
    /// The measure is a distance and never negative in these rows: 12 - 10 = 2 above, 0 - (-1.5) =
    /// 1.5 below, and 0 inside.
    /// </summary>
    [Theory]
    [InlineData(12f, false, 2f)]
    [InlineData(-1.5f, false, 1.5f)]
    [InlineData(5f, true, 0f)]
    public void OutsideByMeasuresFromTheCrossedBound(float value, bool expected, float expectedOutside)
    {
        Assert.Equal(expected, MathUtils.IsWithin(value, 0f, 10f, out float outsideBy));
        Assert.Equal(expectedOutside, outsideBy);
    }

    [Fact]
    public void OpenTestOnTheBoundaryIsOutsideByZero()
    {
        // The value fails while its distance is 0, so callers must read the returned bool and not
        // infer success from outsideBy.
        Assert.False(MathUtils.IsBetween(10f, 0f, 10f, out float outsideBy));
        Assert.Equal(0f, outsideBy);
        Assert.True(MathUtils.IsBetween(5f, 0f, 10f, out outsideBy));
        Assert.False(MathUtils.IsNotBetween(5f, 0f, 10f, out outsideBy));
    }

    [Fact]
    public void OptionalBoundsWithinIsOpenAndBetweenClosed()
    {
        // An absent bound sets no limit, so with both absent the value passes.
        Assert.True(MathUtils.IsWithin(4, null, null));
        Assert.True(MathUtils.IsBetween(4, null, null));
        // At the bound the two names answer the other way round from the plain int form.
        Assert.False(MathUtils.IsWithin(4, 4, null));
        Assert.True(MathUtils.IsBetween(4, 4, null));
        Assert.False(MathUtils.IsWithin(1f, 2f, null, out bool wasBelow, out float outsideBy));
        Assert.True(wasBelow);
        Assert.Equal(1f, outsideBy);
    }

    /// <summary>
    /// No whole number lies strictly between 0 and 1, so between01 is false in each row; strictly
    /// between -1 and 1 there is only 0.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, true, false)]
    [InlineData(0, true, false, true, true)]
    [InlineData(1, true, false, true, false)]
    [InlineData(2, false, false, false, false)]
    public void FixedIntForms(int value, bool within01, bool between01, bool within11, bool between11)
    {
        Assert.Equal(within01, MathUtils.IsWithin01(value));
        Assert.Equal(between01, MathUtils.IsBetween01(value));
        Assert.Equal(within11, MathUtils.IsWithin11(value));
        Assert.Equal(between11, MathUtils.IsBetween11(value));
    }

    [Fact]
    public void FixedFormsWithWasBelow()
    {
        // The flag only tells the side: 5 is outside but above, so wasBelow is false.
        Assert.True(MathUtils.IsNotBetween01(5, out bool wasBelow));
        Assert.False(wasBelow);
        Assert.True(MathUtils.IsNotWithin01(-2, out wasBelow));
        Assert.True(wasBelow);
    }

    [Fact]
    public void Borders()
    {
        Assert.True(MathUtils.DoesBorder(3, 3, 9));
        Assert.True(MathUtils.DoesBorder(9, 3, 9));
        Assert.False(MathUtils.DoesBorder(5, 3, 9));
        Assert.True(MathUtils.DoesBorder01(1));
        Assert.True(MathUtils.DoesBorder(2f, null, 2f));
        // With no bounds there is nothing to touch, so the negative form holds.
        Assert.True(MathUtils.DoesNotBorder(4, null, null));
    }
}
