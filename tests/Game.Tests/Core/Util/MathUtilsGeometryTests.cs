/*
 * Checks the geometric helpers of MathUtils: angles, points on curves, distances, interpolation
 * and the placing of a number in a grid. Expected values are worked out by hand, and results that
 * pass through sines or tangents are compared to a few decimals. One test also captures the log,
 * because a bad array index is reported there and answered with 0.
 */
using System.Numerics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public class MathUtilsGeometryTests
{
    [Fact]
    public void AnglesAndTrigonometry()
    {
        Assert.Equal(MathUtils.Pi, MathUtils.ToRadians(180f));
        Assert.Equal(90f, MathUtils.ToDegrees(MathUtils.HalfPi), 4);
        Assert.Equal(0.5f, MathUtils.SinFromDegrees(30f), 6);
        Assert.Equal(45f, MathUtils.ArcTanInDegrees(1f, 1f), 4);
        // The ratio -1 / -1 is 1, so the answer is 45; Atan2 would use the signs and give -135.
        Assert.Equal(45f, MathUtils.ArcTanInDegrees(-1f, -1f), 4); // no quadrant from the signs
        Assert.True(float.IsNaN(MathUtils.ArcSin(2f)));
    }

    [Fact]
    public void PointsOnCurves()
    {
        Assert.Equal(Vector2.Zero, MathUtils.FromCurvedX(0f, 2f));
        Vector2 half = MathUtils.FromCurvedX(MathUtils.Pi, 2f);
        // The start at the origin and this point at x = -4 fit a circle of radius 2 centred on
        // (-2, 0).
        Assert.Equal(-4f, half.X, 5);
        Assert.Equal(0f, half.Y, 5);
        Vector2 top = MathUtils.FromPollar(MathUtils.HalfPi, 2f);
        Assert.Equal(0f, top.X, 5);
        Assert.Equal(2f, top.Y, 5);
    }

    [Fact]
    public void Distances()
    {
        Assert.Equal(2f, MathUtils.Distance(3f, 5f));
        // Passing false keeps the sign of first minus second: 3 - 5 = -2.
        Assert.Equal(-2f, MathUtils.Distance(3f, 5f, false));
        // The two components are treated as two numbers, 7 - 4 = 3; this is not the length of the
        // vector.
        Assert.Equal(3f, MathUtils.Distance(new Vector2(7f, 4f)));
        // Arguments go axis by axis, so the differences are 3 and 4 and the distance is 5. Read as
        // two points (0, 3) and (0, 4) it would be 1.
        Assert.Equal(5f, MathUtils.Distance(0f, 3f, 0f, 4f));
        Assert.Equal(1f, MathUtils.DistanceInt(0, 1, 0, 1));
        Assert.Equal(3f, MathUtils.Distance(0f, 1f, 0f, 2f, 0f, 2f));
        Assert.Equal(3f, MathUtils.Distance(Vector3.Zero, new Vector3(1f, 2f, 2f)));
    }

    [Fact]
    public void ParabolaLerpAndDeviation()
    {
        Assert.Equal(4f, MathUtils.MathParabola(2f, 4f, 0f));
        // Height 4 falls with the square of the position over the width: 4 * (1 - (1/2)²) = 3.
        Assert.Equal(3f, MathUtils.MathParabola(2f, 4f, 1f));
        Assert.Equal(0f, MathUtils.MathParabola(2f, 4f, 2f));
        Assert.Equal(12.5f, MathUtils.Lerp(10f, 20f, 0.25f));
        Assert.Equal(20f, MathUtils.Lerp(10f, 20f, 1.5f));
        Assert.Equal(12, MathUtils.Lerp(10, 15, 0.5f));
        // The distance of the first number from the third is divided by that of the second from
        // the third: 2 / 1 here, 1 / 4 below.
        Assert.Equal(2f, MathUtils.ToDeviation(7f, 4f, 5f, true));
        Assert.Equal(0.25f, MathUtils.ToDeviation(6f, 1f, 5f, true));
    }

    [Fact]
    public void LerpOverAnArrayReportsAnIndexOutsideIt()
    {
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        Assert.Equal(15f, MathUtils.Lerp(new[] { 10f, 20f }, 0, 1, 0.5f));
        Assert.Equal(0f, MathUtils.Lerp(new[] { 10f, 20f }, 0, 2, 0.5f));
        Assert.True(log.Contains("MTUT: ERROR: EXV: recieved unexpected value for 'secondIndex' of '2'"));
    }

    /// <summary>
    /// The number counts from 1, and startAtZero only moves the results. For 7 at width 3, 7 - 1 =
    /// 6 gives 6 % 3 = 0 and 6 / 3 = 2, hence row 1 and column 3: the row is the place within a
    /// width, the column counts full widths.
    /// </summary>
    [Theory]
    [InlineData(7, 3, false, 1, 3)]
    [InlineData(6, 3, false, 3, 2)]
    [InlineData(4, 3, true, 0, 1)]
    [InlineData(0, 3, false, 0, 1)]
    public void ToGridPlacesARunningNumber(int number, int width, bool startAtZero, int row, int col)
    {
        MathUtils.ToGrid(number, width, startAtZero, out int rowPos, out int colPos);
        Assert.Equal((row, col), (rowPos, colPos));
        MathUtils.ToGrid(number, width, startAtZero, out float rowFloat, out float colFloat);
        Assert.Equal(((float)row, (float)col), (rowFloat, colFloat));
    }

    [Fact]
    public void ZollyDistance()
    {
        Assert.Equal(0.5f, MathUtils.ToZollyDistance(90f), 5);
        // 0.8660254 is 0.5 / tan(30°), the distance for 60 degrees; the distance for 90 is
        // subtracted and the difference scaled by 2.
        Assert.Equal(2f * (0.8660254f - 0.5f), MathUtils.ToZollyDistance(60f, 90f, 2f, 3f), 5);
    }
}
