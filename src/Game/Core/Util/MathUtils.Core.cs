/*
 * Supplies stateless scalar helpers that other MathUtils code builds on, such as MinInt for the
 * buffer counters and Abs for distances. Comparisons by magnitude run through Abs or AbsInt, but
 * the pickers hand back the argument with its sign intact. The AsInt forms compute in float and
 * then cast, which drops the fraction toward zero. The ref forms overwrite the caller's variable
 * with the value form's result.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// Smaller, larger, magnitudes, averages, the complement, sign and parity tests and bools as numbers.
// NaN passes Min and Max as the first argument when the test fails; magnitude ties go to the second.
public static partial class MathUtils
{
    /// <summary>
    /// Argument order matters for NaN: Min(NaN, 1) gives NaN, while Min(1, NaN) gives 1.
    /// </summary>
    public static float Min(float firstFloat, float secondFloat) => firstFloat >= secondFloat ? secondFloat : firstFloat;

    public static float Max(float firstFloat, float secondFloat) => firstFloat <= secondFloat ? secondFloat : firstFloat;

    public static int MinInt(int firstInt, int secondInt) => firstInt < secondInt ? firstInt : secondInt;

    public static int MaxInt(int firstInt, int secondInt) => firstInt > secondInt ? firstInt : secondInt;

    public static float Abs(float value) => value >= 0f ? value : -value;

    /// <summary>
    /// An int has no positive counterpart for int.MinValue, so unchecked lets the negation wrap
    /// instead of throwing in a checked build.
    /// </summary>
    public static int AbsInt(int value) => value < 0 ? unchecked(-value) : value;

    /// <summary>As <see cref="Abs"/> and <see cref="AbsInt"/> for the generic forms: int.MinValue stays itself, -0 and NaN as Abs leaves them.</summary>
    private static T Magnitude<T>(T value)
        where T : struct, INumber<T> => value >= T.Zero ? value : unchecked(-value);

    public static int AbsAsInt(float value) => (int)Abs(value);

    public static float Average(float firstFloat, float secondFloat) => (firstFloat + secondFloat) * 0.5f;

    public static int AverageAsInt(float firstFloat, float secondFloat) => (int)Average(firstFloat, secondFloat);

    /// <summary>
    /// The ints go through float, so their sum can't overflow, but values beyond 16,777,216 may be
    /// rounded; 3 and 4 give 3.
    /// </summary>
    public static int AverageInt(int firstInt, int secondInt) => AverageAsInt(firstInt, secondInt);

    public static bool IsSmaller(float queryFloat, float testAgainstFloat) => Abs(queryFloat) < Abs(testAgainstFloat);

    public static bool IsLarger(float queryFloat, float testAgainstFloat) => Abs(queryFloat) > Abs(testAgainstFloat);

    public static bool IsSmallerInt(int queryInt, int testAgainstInt) => AbsInt(queryInt) < AbsInt(testAgainstInt);

    public static bool IsLargerInt(int queryInt, int testAgainstInt) => AbsInt(queryInt) > AbsInt(testAgainstInt);

    /// <summary>
    /// Returns the signed original, not its magnitude: -2 and 3 give -2.
    /// </summary>
    public static float Smallest(float firstFloat, float secondFloat) => IsSmaller(firstFloat, secondFloat) ? firstFloat : secondFloat;

    public static float Largest(float firstFloat, float secondFloat) => IsLarger(firstFloat, secondFloat) ? firstFloat : secondFloat;

    public static int SmallestInt(int firstInt, int secondInt) => IsSmallerInt(firstInt, secondInt) ? firstInt : secondInt;

    public static int LargestInt(int firstInt, int secondInt) => IsLargerInt(firstInt, secondInt) ? firstInt : secondInt;

    public static float Inverse(float value) => 1f - value;

    public static void Inverse(ref float value) => value = Inverse(value);

    /// <summary>
    /// Clamping comes before the subtraction, which keeps the result in 0..1: 1.5 gives 0, where
    /// Inverse gives -0.5.
    /// </summary>
    public static float InverseClamped(float value) => 1f - Clamp01(value);

    public static void InverseClamped(ref float value) => value = InverseClamped(value);

    public static bool IsPositive(int value) => value > 0;

    public static bool IsPositive(float value) => value > 0f;

    public static bool IsNegative(int value) => value < 0;

    public static bool IsNegative(float value) => value < 0f;

    public static bool IsNotPositive(int value) => value <= 0;

    public static bool IsNotPositive(float value) => value <= 0f;

    public static bool IsNotNegative(int value) => value >= 0;

    public static bool IsNotNegative(float value) => value >= 0f;

    public static bool IsEven(int value) => (value & 1) == 0;

    public static bool IsEven(float value) => value % 2f == 0f;

    public static bool IsOdd(int value) => (value & 1) != 0;

    /// <summary>
    /// The remainder takes the sign of the value, so -3 leaves -1; testing against 0 rather than 1
    /// catches it.
    /// </summary>
    public static bool IsOdd(float value) => value % 2f != 0f;

    public static bool IsFractional(float value) => value % 1f != 0f;

    public static bool IsntFractional(float value) => value % 1f == 0f;

    /// <summary>
    /// Looks at size, not at a fractional part: 0 passes here but fails IsFractional, and 2.5 does
    /// the reverse.
    /// </summary>
    public static bool IsFractionOf1(float value) => Abs(value) < 1f;

    public static bool IsntFractionOf1(float value) => Abs(value) >= 1f;

    public static int BoolTo01Int(bool value) => value ? 1 : 0;

    /// <summary>
    /// False gives -1 and not 0, so the result can serve as a sign factor.
    /// </summary>
    public static int BoolTo11Int(bool value) => value ? 1 : -1;

    public static float BoolTo01(bool value) => value ? 1f : 0f;

    public static float BoolTo11(bool value) => value ? 1f : -1f;
}
