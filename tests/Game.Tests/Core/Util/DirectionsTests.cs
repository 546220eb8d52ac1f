/*
 * Pins how Directions turns, mirrors, describes and converts compass directions. The expected
 * values follow a clockwise numbering with Top at 0, TopRight at 1 and TopLeft at 7, and a y axis
 * that grows upwards. Turns and index conversions wrap modulo eight, while unhandled values are
 * logged and answered with a fallback. Tests that expect such reports capture the log first and
 * compare the exact messages.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using static Vantorelle.Game.Core.Util.MathUtils;

namespace Vantorelle.Game.Tests.Core.Util;

public class DirectionsTests
{
    /// <summary>
    /// Right is 2, so 11 steps back give -9, which wraps to 7, TopLeft. Null turns as if it stood
    /// at Top: one step gives TopRight.
    /// </summary>
    [Theory]
    [InlineData(Direction.TopLeft, 1, Direction.Top)]
    [InlineData(Direction.Top, -3, Direction.BottomLeft)]
    [InlineData(Direction.Right, -11, Direction.TopLeft)]
    [InlineData(Direction.Null, 1, Direction.TopRight)]
    [InlineData(Direction.BottomLeft, 4, Direction.TopRight)]
    public void TurningWrapsAroundTheEightDirections(Direction from, int rotations, Direction expected) =>
        Assert.Equal(expected, Directions.GetClockwise(from, rotations));

    [Fact]
    public void IndicesAndSignsMapToDirections()
    {
        Assert.Equal(Direction.TopLeft, Directions.ToDirection(-1));
        Assert.Equal(Direction.BottomRight, Directions.ToDirection(11));
        // With two arguments only the signs matter: positive x and negative y give BottomRight
        // whatever the sizes.
        Assert.Equal(Direction.BottomRight, Directions.ToDirection(3, -7));
        Assert.Equal(Direction.BottomRight, Directions.ToDirection(0.2f, -0.1f));
        Assert.Equal("Same", Directions.ToDescription(0, 0));
        Assert.Equal("Left", Directions.ToDescription(new Vector2(-3f, 0f)));
        // IsCorner does not wrap its index: 9 is rejected here, though ToOffset treats 9 as 1,
        // TopRight.
        Assert.False(Directions.IsCorner(9));
        Assert.False(Directions.IsCorner(Direction.Null));
        Assert.True(Directions.IsCorner(Direction.BottomRight));
    }

    [Fact]
    public void OffsetsAreOneCellSteps()
    {
        Assert.Equal(new IntPair(-1, 0), Directions.ToOffset(Direction.Left));
        Assert.Equal(new IntPair(1, 1), Directions.ToOffset(9));
        int x = 2;
        int y = 5;
        // The ref overload adds the offset to the given position, so two Top steps move y from 5
        // to 7 and leave x alone.
        Directions.ToOffset(Direction.Top, ref x, ref y);
        Directions.ToOffset(Direction.Top, ref x, ref y);
        Assert.Equal((2, 7), (x, y));
    }

    [Fact]
    public void NullDirectionIsReportedAndAnsweredUnchanged()
    {
        // The capture must be open before the calls, and the errors are compared in call order.
        using var log = Log.Capture();
        Assert.Equal(Direction.Null, Directions.GetFlippedHorizontal(Direction.Null));
        Assert.Equal(new IntPair(0, 0), Directions.ToOffset(Direction.Null));
        Assert.Equal("Error", Directions.ToDescription((Direction)12));
        Assert.Equal(new[]
        {
            "DRTS: ERROR: Recieved unhandled Direction 'Null' in GetFlippedHorizontal's case statement",
            "DRTS: ERROR: Recieved unhandled Direction 'Null' in Directions.ToOffset()'s case statement. Recheck logic",
            "DIRC: ERROR: recieved unhandled Direction input of '12' for ToDescription()'s case statement.  Check logic",
        }, log.Errors);
    }

    [Fact]
    public void MirrorsSwapOneAxis()
    {
        foreach (Direction d in Directions.AllDirections)
        {
            // Flipping the same axis twice restores the direction, and flipping both axes equals
            // the full reversal of GetFlipped.
            Assert.Equal(d, Directions.GetFlippedX(Directions.GetFlippedX(d)));
            Assert.Equal(Directions.GetFlipped(d), Directions.GetFlippedY(Directions.GetFlippedX(d)));
        }
        Assert.Equal(Direction.BottomRight, Directions.GetFlippedVertical(Direction.TopRight));
    }

    /// <summary>
    /// The horizontal mirror swaps left and right, so Top stays Top; the vertical mirror swaps top
    /// and bottom, so Right stays Right.
    /// </summary>
    [Theory]
    [InlineData(Direction.Top, Direction.Top, Direction.Bottom)]
    [InlineData(Direction.TopRight, Direction.TopLeft, Direction.BottomRight)]
    [InlineData(Direction.Right, Direction.Left, Direction.Right)]
    [InlineData(Direction.BottomLeft, Direction.BottomRight, Direction.TopLeft)]
    public void EachMirrorKeepsItsOwnAxis(Direction d, Direction horizontal, Direction vertical) =>
        Assert.Equal((horizontal, vertical), (Directions.GetFlippedHorizontal(d), Directions.GetFlippedVertical(d)));

    [Fact]
    public void VerticalMirrorReportsTheNullDirection()
    {
        using var log = Log.Capture();
        Assert.Equal(Direction.Null, Directions.GetFlippedVertical(Direction.Null));
        Assert.Equal(new[] { "DRTS: ERROR: Recieved unhandled Direction 'Null' in GetFlippedVertical's case statement. Recheck logic" }, log.Errors);
    }
}
