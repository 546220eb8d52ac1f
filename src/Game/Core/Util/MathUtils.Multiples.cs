using System.Numerics;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

// Remainders, whole multiples and integer powers.
public static partial class MathUtils
{
    public static int RemainderInt(int value, int divider) => RemainderInt(value, divider, out _);

    /// <summary>
    /// The integer remainder, with the sign of value; resultSansRemainder is the floored float quotient,
    /// so -7 by 2 gives -1 with -4. A divider of 0 is reported and answers 0 with 0.
    /// </summary>
    public static int RemainderInt(int value, int divider, out int resultSansRemainder)
    {
        if (divider == 0)
        {
            Log.Module(MathLogTag, LogLevel.Error, UnexpectedValueText("divider", divider));
            resultSansRemainder = 0;
            return 0;
        }
        resultSansRemainder = FlooredDivision(value, (float)divider);
        // int.MinValue % -1 overflows in the runtime; the remainder by -1 is always 0.
        return divider == -1 ? 0 : value % divider;
    }

    public static int MultiplesInt(int smallerValue, int largerValue) => MultiplesInt(smallerValue, largerValue, out _);

    /// <summary>How many whole times smallerValue fits in largerValue; remainder of the magnitudes, never negative.</summary>
    public static int MultiplesInt(int smallerValue, int largerValue, out int remainder) =>
        WholeMultiples(smallerValue, largerValue, out remainder);

    public static float MultiplesIntAsFloat(int smallerValue, int largerValue) => MultiplesInt(smallerValue, largerValue);

    public static float MultiplesIntAsFloat(int smallerValue, int largerValue, out int remainder) =>
        MultiplesInt(smallerValue, largerValue, out remainder);

    public static float MultiplesIntAsFloat(int smallerValue, int largerValue, out float remainder)
    {
        float result = MultiplesInt(smallerValue, largerValue, out int intRemainder);
        remainder = intRemainder;
        return result;
    }

    public static float MultiplesAsFloat(float smallerValue, float largerValue) => MultiplesAsFloat(smallerValue, largerValue, out _);

    public static float MultiplesAsFloat(float smallerValue, float largerValue, out float remainder) =>
        WholeMultiples(smallerValue, largerValue, out remainder);

    public static int Multiples(float smallerValue, float largerValue) => (int)MultiplesAsFloat(smallerValue, largerValue, out _);

    public static int Multiples(float smallerValue, float largerValue, out int remainder)
    {
        int result = (int)MultiplesAsFloat(smallerValue, largerValue, out float floatRemainder);
        remainder = (int)floatRemainder;
        return result;
    }

    public static bool HasEvenMultiples(float smallerValue, float largerValue) => MultiplesAsFloat(smallerValue, largerValue) % 2f == 0f;

    public static bool HasEvenMultiples(float smallerValue, float largerValue, out float remainder) =>
        MultiplesAsFloat(smallerValue, largerValue, out remainder) % 2f == 0f;

    public static bool HasOddMultiples(float smallerValue, float largerValue) => MultiplesAsFloat(smallerValue, largerValue) % 2f != 0f;

    public static bool HasOddMultiples(float smallerValue, float largerValue, out float remainder) =>
        MultiplesAsFloat(smallerValue, largerValue, out remainder) % 2f != 0f;

    /// <summary>value multiplied by itself power times in float; a negative power gives the reciprocal.</summary>
    public static float Power(float value, int power)
    {
        if (power < 0)
        {
            return 1f / PowerOf(value, -(long)power);
        }
        return PowerOf(value, power);
    }

    /// <summary>In int for powers above 1 (wrapping on overflow), returned as a float.</summary>
    public static float PowerInt(int value, int power)
    {
        if (power == 0)
        {
            return 1f;
        }
        if (power == 1)
        {
            return value;
        }
        if (power < 0)
        {
            return 1f / PowerOf(value, -(long)power);
        }
        int result = value;
        for (int i = 1; i < power; i++)
        {
            result = unchecked(result * value);
        }
        return result;
    }

    public static float Squared(float value) => value * value;

    public static float SquaredInt(int value) => unchecked(value * value);

    private static float PowerOf(float value, long power)
    {
        float result = 1f;
        for (long i = 0; i < power; i++)
        {
            result *= value;
        }
        return result;
    }

    /// <summary>
    /// The int and float multiples: the whole times the smaller magnitude fits in the larger one, signed by
    /// the two signs, and the remainder of the magnitudes; 0 and 0 for a smaller value of 0. Taking the
    /// remainder off first keeps the int quotient exact and floors the float one.
    /// </summary>
    private static T WholeMultiples<T>(T smallerValue, T largerValue, out T remainder)
        where T : struct, INumber<T>
    {
        if (smallerValue == T.Zero)
        {
            remainder = T.Zero;
            return T.Zero;
        }
        T larger = Magnitude(largerValue);
        T smaller = Magnitude(smallerValue);
        remainder = larger % smaller;
        T result = (larger - remainder) / smaller;
        return (smallerValue < T.Zero) != (largerValue < T.Zero) ? unchecked(-result) : result;
    }
}
