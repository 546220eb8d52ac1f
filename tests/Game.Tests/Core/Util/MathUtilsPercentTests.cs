/*
 * Checks the conversions between a value in a range and its percent, where 1 stands for the whole
 * range. Values go to percents, percents go back to values, and the through forms chain both steps
 * from one range to another. Forms with 01 in the name clamp, while the plain ones carry on past
 * the ends. The order of flagging and inverting differs between the int and float forms, and the
 * tests hold both orders in place.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class MathUtilsPercentTests
{
    /// <summary>
    /// Flags come from the raw percent, before inversion and clamping. In the third row 15 of 0 to
    /// 10 is 1.5, so above is set; inverted it is -0.5, which clamps to 0. With the range reversed,
    /// (15 - 10) / (0 - 10) = -0.5 sets below instead.
    /// </summary>
    [Theory]
    [InlineData(15f, 0f, 10f, false, 1f, false, true)]
    [InlineData(-5f, 0f, 10f, false, 0f, true, false)]
    [InlineData(15f, 0f, 10f, true, 0f, false, true)]
    [InlineData(-5f, 0f, 10f, true, 1f, true, false)]
    [InlineData(15f, 10f, 0f, false, 0f, true, false)] // reversed range: the flags follow the range as passed
    [InlineData(-5f, 10f, 0f, false, 1f, false, true)]
    [InlineData(2.5f, 10f, 0f, false, 0.75f, false, false)]
    public void ToPercent01ClampsAndFlagsThePercentBeforeInversion(
        float value, float min, float max, bool inverse, float expected, bool below, bool above)
    {
        Assert.Equal(expected, MathUtils.ToPercent01(value, min, max, inverse, out bool wasBelow0, out bool wasAbove1), 6);
        Assert.Equal((below, above), (wasBelow0, wasAbove1));
    }

    [Fact]
    public void TheIntFormFlagsTheInvertedPercent()
    {
        // Here -5 gives -0.5, inverted to 1.5 and only then flagged, so above is set. The float
        // form flags -0.5 as below. Both clamp to 1, so the flags alone tell the two apart.
        Assert.Equal(1f, MathUtils.ToPercentInt01(-5, 0, 10, true, out bool intBelow, out bool intAbove));
        Assert.Equal((false, true), (intBelow, intAbove));
        Assert.Equal(1f, MathUtils.ToPercent01(-5f, 0f, 10f, true, out bool floatBelow, out bool floatAbove));
        Assert.Equal((true, false), (floatBelow, floatAbove));
    }

    [Fact]
    public void ToPercentAndWithinFlag()
    {
        Assert.Equal(1.5f, MathUtils.ToPercent(15f, 0f, 10f));
        Assert.Equal(0.5f, MathUtils.ToPercent(5f, 10f, 0f));
        Assert.Equal(0.8f, MathUtils.ToPercent(2f, 0f, 10f, true), 6);
        // Landing exactly on the upper end still counts as within.
        Assert.Equal(1f, MathUtils.ToPercent01(10f, 0f, 10f, out bool within));
        Assert.True(within);
        MathUtils.ToPercent01(10.5f, 0f, 10f, out within);
        Assert.False(within);
    }

    [Fact]
    public void FromAndThroughPercent()
    {
        Assert.Equal(5f, MathUtils.FromPercent(0.25f, 4f, 8f));
        // Inversion turns 0.25 into 0.75 first, and 4 + 0.75 * 4 = 7.
        Assert.Equal(7f, MathUtils.FromPercent(0.25f, 4f, 8f, true));
        Assert.Equal(10f, MathUtils.FromPercent(1.5f, 4f, 8f));
        Assert.Equal(8f, MathUtils.FromPercent01(1.5f, 4f, 8f));
        Assert.Equal(150f, MathUtils.ThroughPercent(5f, 0f, 10f, 100f, 200f));
        Assert.Equal(200f, MathUtils.ThroughPercent01(20f, 0f, 10f, 100f, 200f));
        Assert.Equal(300f, MathUtils.ThroughPercent(20f, 0f, 10f, 100f, 200f));
        // 0.5 of 0 to 5 is 2.5, a tie; the last argument sends it down when true and up when
        // false.
        Assert.Equal(3, MathUtils.FromPercentIntRounded(0.5f, 0, 5, false));
        Assert.Equal(2, MathUtils.FromPercentIntRounded(0.5f, 0, 5, true));
        // The percent 2 is capped at 1 before the ceiling is taken, so the result stays in the
        // range.
        Assert.Equal(5, MathUtils.FromPercentInt01Ceiled(2f, 0, 5));
    }

    [Fact]
    public void IndexForms()
    {
        // Ten entries end at index 9, and 0.999 * 9 = 8.991 is cut to 8. The last index needs a
        // full 1.
        Assert.Equal(8, MathUtils.FromPercentIndex(0.999f, 10));
        Assert.Equal(9, MathUtils.FromPercentIndex(1f, 10));
        Assert.Equal(5, MathUtils.FromPercentIndexCeiled(0.5f, 10));
        Assert.Equal(1f, MathUtils.ToPercentIndex(3, 4));
        Assert.Equal(1f, MathUtils.ToPercentIndex01(5, 4, out bool within));
        Assert.False(within);
        Assert.Equal(0f, MathUtils.ToPercentIndex(1, 4, 1));
        // Index 2 of 5 is 2 / 4 = 0.5, and 0.5 of the last index 2 is 1.
        Assert.Equal(1, MathUtils.ThroughPercentIndex(2, 5, 3));
        Assert.Equal(2, MathUtils.ThroughPercentIndex(4, 5, 3));
        Assert.Equal(1, MathUtils.ThroughPercentIndex(2, 5, 3, true));
        Assert.Equal(99, MathUtils.ToPercentageInt(0.999f));
        Assert.Equal(0.25f, MathUtils.FromPercentageInt(25));
    }
}
