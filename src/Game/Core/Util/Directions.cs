/*
 * Turns, mirrors, names and converts grid directions through two tables whose index equals the
 * enum value. Turning adds to that value and wraps it into AllDirections, while mirroring, offsets
 * and conversion from x and y use Steps: TryGetStep reads a direction's step and FromSigns
 * searches for the direction that has a given step. Overloads taking pairs, trios or vectors first
 * reduce to x and y. Reordering either table or the enum on its own would break these lookups.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// Arithmetic on the grid directions: turning, mirroring, corners, one-cell steps and names.
/// The grid's x grows to the right and y upwards.
/// </summary>
public static class Directions
{
    public static readonly Direction[] MainDirections = { Direction.Top, Direction.Right, Direction.Bottom, Direction.Left };

    /// <summary>
    /// Each position must equal the enum value, because GetClockwise and ToDirection index with
    /// that value. The array is shared, so writing to an element would change the result of later
    /// turns.
    /// </summary>
    public static readonly Direction[] AllDirections =
    {
        Direction.Top, Direction.TopRight, Direction.Right, Direction.BottomRight,
        Direction.Bottom, Direction.BottomLeft, Direction.Left, Direction.TopLeft,
    };

    public static readonly Direction[] LeftOrRight = { Direction.Left, Direction.Right };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below AllDirections, which
    /// would still be null if read earlier.
    /// </summary>
    public static readonly int totalDirections = AllDirections.Length;

    /// <summary>The one-cell step of each of the eight directions, by the direction's value.</summary>
    private static readonly (int x, int y)[] Steps =
    {
        (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1),
    };

    /// <summary>Turns by 45° per rotation; negative rotations turn the other way.</summary>
    public static Direction GetClockwise(Direction inputDirection, int rotations = 1) =>
        AllDirections[MathUtils.Indexed((int)inputDirection + rotations, totalDirections)];

    public static Direction GetCounterClockwise(Direction inputDirection, int rotations = 1) =>
        GetClockwise(inputDirection, -rotations);

    /// <summary>
    /// Four turns of 45° make a half turn: TopRight (1) becomes 5, BottomLeft.
    /// </summary>
    public static Direction GetFlipped(Direction inputDirection) => GetClockwise(inputDirection, 4);

    public static Direction GetFlippedHorizontal(Direction inputDirection)
    {
        // Null has no step, so it takes the logging path below and comes back unchanged.
        if (TryGetStep(inputDirection, out var step))
        {
            // Negating x swaps left and right: TopRight (1, 1) becomes (-1, 1), TopLeft. Top and
            // Bottom have x = 0 and stay as they are.
            return FromSigns(-step.x, step.y);
        }
        Log.Module("DRTS", LogLevel.Error,
            "Recieved unhandled Direction '" + inputDirection + "' in GetFlippedHorizontal's case statement");
        return inputDirection;
    }

    public static Direction GetFlippedX(Direction inputDirection) => GetFlippedHorizontal(inputDirection);

    public static Direction GetFlippedVertical(Direction inputDirection)
    {
        if (TryGetStep(inputDirection, out var step))
        {
            // Negating y swaps top and bottom: TopRight (1, 1) becomes (1, -1), BottomRight. Left
            // and Right have y = 0 and stay as they are.
            return FromSigns(step.x, -step.y);
        }
        Log.Module("DRTS", LogLevel.Error,
            "Recieved unhandled Direction '" + inputDirection + "' in GetFlippedVertical's case statement. Recheck logic");
        return inputDirection;
    }

    public static Direction GetFlippedY(Direction inputDirection) => GetFlippedVertical(inputDirection);

    public static bool IsCorner(Direction direction) => IsCorner((int)direction);

    /// <summary>True for the four diagonals (odd values 1 to 7); false for anything else.</summary>
    public static bool IsCorner(int directionIndex) => directionIndex >= 1 && directionIndex <= 7 && directionIndex % 2 == 1;

    /// <summary>
    /// The plain negation of IsCorner, so Null counts as not a corner too.
    /// </summary>
    public static bool IsNotCorner(Direction direction) => !IsCorner(direction);

    public static bool IsNotCorner(int directionIndex) => !IsCorner(directionIndex);

    public static int ToInt(Direction direction) => (int)direction;

    public static float ToFloat(Direction direction) => (int)direction;

    /// <summary>Any int, wrapped onto the eight directions.</summary>
    public static Direction ToDirection(int directionIndex) => AllDirections[MathUtils.Indexed(directionIndex, totalDirections)];

    /// <summary>The direction of the signs of x and y; (0, 0) gives <see cref="Direction.Null"/>.</summary>
    public static Direction ToDirection(int x, int y) => FromSigns(Math.Sign(x), Math.Sign(y));

    public static Direction ToDirection(MathUtils.IntPair xy) => ToDirection(xy.x, xy.y);

    /// <summary>
    /// Only x and y decide; z is ignored, as in the Vector3 overload.
    /// </summary>
    public static Direction ToDirection(MathUtils.IntTrio xyz) => ToDirection(xyz.x, xyz.y);

    /// <summary>
    /// Size does not matter, only sign: (0.01, -5) gives (1, -1), BottomRight. There is no dead
    /// zone around zero.
    /// </summary>
    public static Direction ToDirection(float x, float y) => FromSigns(SignOf(x), SignOf(y));

    public static Direction ToDirection(Vector2 xy) => ToDirection(xy.X, xy.Y);

    public static Direction ToDirection(Vector3 xyz) => ToDirection(xyz.X, xyz.Y);

    public static MathUtils.IntPair ToOffset(Direction direction)
    {
        // The ref overload adds to what it is given, so both start at 0. A direction without a
        // step therefore returns (0, 0), after an error is logged.
        int x = 0;
        int y = 0;
        ToOffset(direction, ref x, ref y);
        return new MathUtils.IntPair(x, y);
    }

    /// <summary>
    /// The index is wrapped first, so it never reaches the unhandled-direction log: -1 becomes 7,
    /// TopLeft, and gives (-1, 1).
    /// </summary>
    public static MathUtils.IntPair ToOffset(int directionIndex) => ToOffset(ToDirection(directionIndex));

    /// <summary>Adds the direction's one-cell step to the two integers (they are not reset first).</summary>
    public static void ToOffset(Direction direction, ref int xOffset, ref int yOffset)
    {
        if (TryGetStep(direction, out var step))
        {
            xOffset += step.x;
            yOffset += step.y;
            return;
        }
        // Reached by Null as well as by undefined values; both offsets keep what the caller passed
        // in.
        Log.Module("DRTS", LogLevel.Error,
            "Recieved unhandled Direction '" + direction + "' in Directions.ToOffset()'s case statement. Recheck logic");
    }

    public static void ToOffset(int directionIndex, ref int xOffset, ref int yOffset) =>
        ToOffset(ToDirection(directionIndex), ref xOffset, ref yOffset);

    public static string ToDescription(Direction direction)
    {
        switch (direction)
        {
            case Direction.Top:
                return "Upper";
            case Direction.TopRight:
                return "Upper Right";
            case Direction.Right:
                return "Right";
            case Direction.BottomRight:
                return "Lower Right";
            case Direction.Bottom:
                return "Lower";
            case Direction.BottomLeft:
                return "Lower Left";
            case Direction.Left:
                return "Left";
            case Direction.TopLeft:
                return "Upper Left";
            // Null is a normal answer here and is not logged: it is what the coordinate overloads
            // get for (0, 0), no difference in position.
            case Direction.Null:
                return "Same";
            default:
                Log.Module("DIRC", LogLevel.Error,
                    "recieved unhandled Direction input of '" + direction + "' for ToDescription()'s case statement.  Check logic");
                return "Error";
        }
    }

    /// <summary>
    /// Describes where an offset points: (3, 0) reduces to Right and (0, -2) to Bottom, which reads
    /// "Lower".
    /// </summary>
    public static string ToDescription(int x, int y) => ToDescription(ToDirection(x, y));

    public static string ToDescription(MathUtils.IntPair xy) => ToDescription(ToDirection(xy));

    public static string ToDescription(MathUtils.IntTrio xyz) => ToDescription(ToDirection(xyz));

    public static string ToDescription(float x, float y) => ToDescription(ToDirection(x, y));

    public static string ToDescription(Vector2 xy) => ToDescription(ToDirection(xy));

    public static string ToDescription(Vector3 xyz) => ToDescription(ToDirection(xyz));

    /// <summary>
    /// Unlike Math.Sign, which throws on NaN, this gives 0 for it, because both comparisons are
    /// false.
    /// </summary>
    private static int SignOf(float value) => value > 0f ? 1 : value < 0f ? -1 : 0;

    private static bool TryGetStep(Direction direction, out (int x, int y) step)
    {
        // This range check guards the array access below; Null (8) lies just past the eight steps.
        bool known = direction >= Direction.Top && direction <= Direction.TopLeft;
        step = known ? Steps[(int)direction] : default;
        return known;
    }

    /// <summary>The direction whose step has these signs; (0, 0) gives <see cref="Direction.Null"/>.</summary>
    private static Direction FromSigns(int sx, int sy)
    {
        // Tuples compare by value, so this finds the matching step: (-1, 1) is at index 7,
        // TopLeft. Both inputs must already be -1, 0 or 1, since a larger number matches no entry.
        int index = Array.IndexOf(Steps, (sx, sy));
        // (0, 0) is the one sign pair missing from Steps, so IndexOf returns -1 for it. Otherwise
        // the index can be cast directly, because Steps follows the enum's order.
        return index < 0 ? Direction.Null : (Direction)index;
    }
}
