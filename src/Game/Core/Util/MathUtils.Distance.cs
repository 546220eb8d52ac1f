/*
 * Measures how far apart numbers or points are, in float or int. The multi-axis overloads reduce
 * each axis to a difference through Distance or DistanceInt and feed these to a hypotenuse, which
 * squares, adds and takes the root. The Vector3 overloads unpack their components into the
 * six-float form.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// One-, two- and three-axis distances; the three-axis form nests the hypotenuse over x and y, then z.
public static partial class MathUtils
{
    public static float Distance(float firstFloat, float secondFloat) => Abs(firstFloat - secondFloat);

    public static float Distance(float firstFloat, float secondFloat, bool returnAbs) =>
        returnAbs ? Abs(firstFloat - secondFloat) : firstFloat - secondFloat;

    /// <summary>
    /// The vector is a pair of numbers on one line, not a point: (3, 10) gives 7.
    /// </summary>
    public static float Distance(Vector2 pairOfValues) => Abs(pairOfValues.X - pairOfValues.Y);

    public static int DistanceInt(int firstValue, int secondValue) => AbsInt(unchecked(firstValue - secondValue));

    public static int DistanceAsInt(float firstValue, float secondValue) => AbsAsInt(firstValue - secondValue);

    public static int DistanceAsInt(Vector2 pairOfValues) => AbsAsInt(pairOfValues.X - pairOfValues.Y);

    /// <summary>
    /// Arguments go axis by axis, both x values before both y values: 0, 3, 0, 4 gives 5.
    /// </summary>
    public static float Distance(float firstX, float secondX, float firstY, float secondY) =>
        Hypotenuse(Distance(firstX, secondX), Distance(firstY, secondY));

    public static int DistanceAsInt(float firstX, float secondX, float firstY, float secondY) =>
        (int)Distance(firstX, secondX, firstY, secondY);

    /// <summary>
    /// The return type is float, but HypotenuseInt has already cut the fraction: legs 1 and 1 give
    /// 1.
    /// </summary>
    public static float DistanceInt(int firstIntX, int secondIntX, int firstIntY, int secondIntY) =>
        HypotenuseInt(DistanceInt(firstIntX, secondIntX), DistanceInt(firstIntY, secondIntY));

    public static float Distance(float firstX, float secondX, float firstY, float secondY, float firstZ, float secondZ) =>
        Hypotenuse(Hypotenuse(Distance(firstX, secondX), Distance(firstY, secondY)), Distance(firstZ, secondZ));

    public static float Distance(float firstX, float firstY, float firstZ, Vector3 secondXYZ) =>
        Distance(firstX, secondXYZ.X, firstY, secondXYZ.Y, firstZ, secondXYZ.Z);

    public static float Distance(Vector3 firstXYZ, float secondX, float secondY, float secondZ) =>
        Distance(firstXYZ.X, secondX, firstXYZ.Y, secondY, firstXYZ.Z, secondZ);

    public static float Distance(Vector3 firstXYZ, Vector3 secondXYZ) =>
        Distance(firstXYZ.X, secondXYZ.X, firstXYZ.Y, secondXYZ.Y, firstXYZ.Z, secondXYZ.Z);

    public static float Hypotenuse(float firstSide, float secondSide) => Sqrt(Sqrd(firstSide) + Sqrd(secondSide));

    public static float Hypotenuse(Vector2 firstAndSecondSide) => Hypotenuse(firstAndSecondSide.X, firstAndSecondSide.Y);

    /// <summary>
    /// Squaring happens in float, so a side of 50000 doesn't overflow as the int product 50000 *
    /// 50000 would.
    /// </summary>
    public static int HypotenuseInt(int firstSide, int secondSide) => (int)Hypotenuse(firstSide, (float)secondSide);

    public static float Sqrd(float value) => value * value;

    /// <summary>
    /// A negative input gives NaN; Hypotenuse can't cause that, as it passes a sum of squares.
    /// </summary>
    public static float Sqrt(float value) => MathF.Sqrt(value);
}
