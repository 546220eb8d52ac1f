/*
 * Provides stateless arithmetic on ints and floats, built in layers. The range tests with out
 * values first settle the result and wasBelow, then GetOutsideBy turns those two into a distance.
 * The percent methods map a value to a fraction of a range and back, and ThroughPercent chains
 * both. RoundedAsFloat carries the int rounding, while the Multiples methods carry Indexed and
 * IndexedFloat, on which the Rebounded forms rest. Whether a bound itself counts as inside depends
 * on the overload, so changing an argument's type or adding an out value can change the answer at
 * the border.
 */
namespace Vantorelle.Game.Core.Util;

// The core numeric forms the value types lean on: absolute values, clamps, closed and open range
// tests, percent mapping, rounding and wrap-around indexing.
public static partial class MathUtils
{
    public static float Abs(float value) => value >= 0f ? value : -value;

    /// <summary>
    /// int.MinValue has no positive counterpart and comes back unchanged, still negative; unchecked
    /// keeps the negation from throwing in a checked build.
    /// </summary>
    public static int AbsInt(int value) => value < 0 ? unchecked(-value) : value;

    public static float Average(float firstFloat, float secondFloat) => (firstFloat + secondFloat) * 0.5f;

    public static int MaxInt(int firstInt, int secondInt) => firstInt > secondInt ? firstInt : secondInt;

    public static int MinInt(int firstInt, int secondInt) => firstInt < secondInt ? firstInt : secondInt;

    public static float Distance(float firstFloat, float secondFloat) => Abs(firstFloat - secondFloat);

    /// <summary>
    /// The bounds are not sorted and the maximum is tested first: with min 10 and max 0, a value of
    /// 5 gives 0 but -1 gives 10.
    /// </summary>
    public static int Clamp(int value, int min, int max) => value > max ? max : value < min ? min : value;

    /// <summary>
    /// NaN fails both comparisons and is returned as it is, also through Clamp01.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value > max ? max : value < min ? min : value;

    /// <summary>
    /// A null bound sets no limit on that side; with both null the value is returned unchanged.
    /// </summary>
    public static float Clamp(float value, float? min, float? max)
    {
        if (max.HasValue && value > max.Value)
        {
            return max.Value;
        }
        if (min.HasValue && value < min.Value)
        {
            return min.Value;
        }
        return value;
    }

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    // ---- range tests: plain forms use the bounds as passed ----

    public static bool IsWithin(float value, float minimum, float maximum) => minimum <= value && value <= maximum;

    /// <summary>
    /// Excludes both bounds, where the plain IsWithin includes them: 1 in 1 to 3 is within but not
    /// between. Reversed bounds make either test false for every value.
    /// </summary>
    public static bool IsBetween(float value, float minimum, float maximum) => minimum < value && value < maximum;

    public static bool IsWithin(int value, int minimum, int maximum) => minimum <= value && value <= maximum;

    public static bool IsBetween(int value, int minimum, int maximum) => minimum < value && value < maximum;

    // ---- float min/max forms with out values: ordered bounds, closed within, open between ----

    public static bool IsWithin(float value, float minimum, float maximum, out bool wasBelow)
    {
        // Sorting lets the bounds come in either order: 5 in 10 to 0 passes here but fails the
        // form without an out value.
        float low = minimum <= maximum ? minimum : maximum;
        float high = minimum <= maximum ? maximum : minimum;
        if (value < low)
        {
            wasBelow = true;
            return false;
        }
        wasBelow = false;
        return value <= high;
    }

    public static bool IsBetween(float value, float minimum, float maximum, out bool wasBelow)
    {
        float low = minimum <= maximum ? minimum : maximum;
        float high = minimum <= maximum ? maximum : minimum;
        // The low bound is outside an open range, so a value equal to it reports wasBelow as true;
        // one equal to the high bound reports false.
        wasBelow = value <= low;
        return low < value && value < high;
    }

    public static bool IsWithin(float value, float minimum, float maximum, out float outsideBy) =>
        IsWithin(value, minimum, maximum, out bool _, out outsideBy);

    public static bool IsWithin(float value, float minimum, float maximum, out bool wasBelow, out float outsideBy)
    {
        bool result = IsWithin(value, minimum, maximum, out wasBelow);
        // GetOutsideBy does no range test, so the result and wasBelow have to be worked out first.
        // For 12 in 0 to 10 they are both false, and the distance is 2.
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsBetween(float value, float minimum, float maximum, out float outsideBy) =>
        IsBetween(value, minimum, maximum, out bool _, out outsideBy);

    public static bool IsBetween(float value, float minimum, float maximum, out bool wasBelow, out float outsideBy)
    {
        bool result = IsBetween(value, minimum, maximum, out wasBelow);
        // On a bound the test fails while the distance is 0, as for 10 in 0 to 10. Use the
        // returned bool, not a zero distance, to tell whether the value is inside.
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    // ---- int min/max forms with out values: open within, closed between ----

    public static bool IsWithin(int value, int minimum, int maximum, out bool wasBelow)
    {
        int low = MinInt(minimum, maximum);
        int high = MaxInt(minimum, maximum);
        // Equality counts as below, so the bounds are outside: 3 in 3 to 7 is false here but true
        // in the int form without an out value.
        wasBelow = value <= low;
        return low < value && value < high;
    }

    public static bool IsBetween(int value, int minimum, int maximum, out bool wasBelow)
    {
        int low = MinInt(minimum, maximum);
        int high = MaxInt(minimum, maximum);
        // Strictly less, so the low bound is inside: 3 in 3 to 7 gives true, and wasBelow is true
        // only for 2 or less.
        if (value < low)
        {
            wasBelow = true;
            return false;
        }
        wasBelow = false;
        return value <= high;
    }

    public static bool IsWithin(int value, int minimum, int maximum, out int outsideBy) =>
        IsWithin(value, minimum, maximum, out bool _, out outsideBy);

    public static bool IsWithin(int value, int minimum, int maximum, out bool wasBelow, out int outsideBy)
    {
        bool result = IsWithin(value, minimum, maximum, out wasBelow);
        // As this int test is open, a value on a bound returns false together with a distance of
        // 0.
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsBetween(int value, int minimum, int maximum, out int outsideBy) =>
        IsBetween(value, minimum, maximum, out bool _, out outsideBy);

    public static bool IsBetween(int value, int minimum, int maximum, out bool wasBelow, out int outsideBy)
    {
        bool result = IsBetween(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    // ---- optional float forms: open within, closed between; an absent bound always passes ----

    public static bool IsWithin(float value, float? minimum, float? maximum) => IsWithin(value, minimum, maximum, out bool _);

    public static bool IsBetween(float value, float? minimum, float? maximum) => IsBetween(value, minimum, maximum, out bool _);

    public static bool IsWithin(float value, float? minimum, float? maximum, out bool wasBelow)
    {
        // Without a minimum nothing can be below, so wasBelow stays false.
        wasBelow = minimum.HasValue && value <= minimum.Value;
        // Nullable bounds select this open test: 3 in 3 to 7 is false with float? arguments but
        // true with plain floats. With both bounds null even NaN passes.
        return (!minimum.HasValue || value > minimum.Value) && (!maximum.HasValue || value < maximum.Value);
    }

    public static bool IsBetween(float value, float? minimum, float? maximum, out bool wasBelow)
    {
        wasBelow = minimum.HasValue && value < minimum.Value;
        // Both bounds belong to the range here, unlike in the plain float IsBetween.
        return (!minimum.HasValue || value >= minimum.Value) && (!maximum.HasValue || value <= maximum.Value);
    }

    public static bool IsWithin(float value, float? minimum, float? maximum, out float outsideBy) =>
        IsWithin(value, minimum, maximum, out bool _, out outsideBy);

    public static bool IsWithin(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy)
    {
        bool result = IsWithin(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsBetween(float value, float? minimum, float? maximum, out float outsideBy) =>
        IsBetween(value, minimum, maximum, out bool _, out outsideBy);

    public static bool IsBetween(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy)
    {
        bool result = IsBetween(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    /// <summary>
    /// Relies on the two flags and never checks them against the value. With minimum 0 and maximum
    /// 10, -3 flagged as below gives 0 - (-3) = 3, and 12 not flagged gives 12 - 10 = 2.
    /// </summary>
    public static float GetOutsideBy(float value, float minimum, float maximum, bool result, bool wasBelow) =>
        result ? 0f : wasBelow ? minimum - value : value - maximum;

    public static int GetOutsideBy(int value, int minimum, int maximum, bool result, bool wasBelow) =>
        result ? 0 : wasBelow ? minimum - value : value - maximum;

    public static float GetOutsideBy(float value, float? minimum, float? maximum, bool result, bool wasBelow)
    {
        if (result)
        {
            return 0f;
        }
        if (wasBelow)
        {
            return minimum.HasValue ? minimum.Value - value : 0f;
        }
        // A missing maximum can be reached with NaN: against a minimum alone it fails the test
        // without being below, and the distance is then 0.
        return maximum.HasValue ? value - maximum.Value : 0f;
    }

    public static bool DoesBorder(int value, int minimum, int maximum) => value == minimum || value == maximum;

    /// <summary>
    /// Compares floats exactly, so a computed value that misses a bound by a rounding error does
    /// not border it. A null bound is never bordered.
    /// </summary>
    public static bool DoesBorder(float value, float? minimum, float? maximum) =>
        (minimum.HasValue && value == minimum.Value) || (maximum.HasValue && value == maximum.Value);

    // ---- percent mapping ----

    public static float ToPercent(float value, float minimum, float maximum, bool inverse = false)
    {
        // The fraction is not clamped: 15 in 0 to 10 gives 1.5. Reversed bounds work, as 8 from 10
        // to 0 gives -2 / -10 = 0.2. Equal bounds divide by zero, which yields an infinity or NaN
        // and no exception.
        float p = (value - minimum) / (maximum - minimum);
        return inverse ? 1f - p : p;
    }

    public static float ToPercent01(float value, float minimum, float maximum, bool inverse = false)
    {
        bool swapped = false;
        // The bounds are put in order so that the two tests below hold, and swapped remembers that
        // the direction has to be flipped back.
        if (minimum > maximum)
        {
            (minimum, maximum) = (maximum, minimum);
            swapped = true;
        }
        if (value < minimum)
        {
            return inverse == swapped ? 0f : 1f;
        }
        if (value > maximum)
        {
            // For 12 from 10 to 0 the sorted range is 0 to 10 and swapped is true, so the result
            // is 0: the value lies before the starting bound of 10.
            return inverse == swapped ? 1f : 0f;
        }
        // Swapping and inverse cancel each other when both apply. For 8 from 10 to 0 only swapped
        // is set, giving 1 - 0.8 = 0.2, the same as ToPercent on the unsorted bounds.
        return ToPercent(value, minimum, maximum, inverse ^ swapped);
    }

    public static float FromPercent(float percent, float minimum, float maximum, bool inverse = false)
    {
        float p = inverse ? 1f - percent : percent;
        // A fraction outside 0 to 1 goes past the range: 1.5 over 0 to 10 gives 15. Reversed
        // bounds count downwards.
        return ((maximum - minimum) * p) + minimum;
    }

    public static float FromPercent01(float percent, float minimum, float maximum, bool inverse = false) =>
        FromPercent(Clamp01(percent), minimum, maximum, inverse);

    public static float FromPercentInt(float percent, int minimum, int maximum, bool inverse = false)
    {
        float p = inverse ? 1f - percent : percent;
        // The result stays a float, so half of 1 to 4 is 2.5. The cast comes before the
        // subtraction so that bounds far apart cannot overflow an int.
        return minimum + ((maximum - (float)minimum) * p);
    }

    public static float ThroughPercent(float value, float minValue, float maxValue, float minResult, float maxResult,
        bool inverse = false, bool clamp01 = false)
    {
        // Inverse is applied in this step only; passing it to FromPercent as well would cancel it.
        // For example, 5 in 0 to 10 becomes 0.5, which over 100 to 200 gives 150.
        float p = ToPercent(value, minValue, maxValue, inverse);
        if (clamp01)
        {
            // Clamping the fraction and not the result also holds when minResult is greater than
            // maxResult.
            p = Clamp01(p);
        }
        return FromPercent(p, minResult, maxResult);
    }

    // ---- rounding ----

    public static float RoundedAsFloat(float value, bool roundDown, out float remainder)
    {
        float magnitude = Abs(value);
        // Taken from the magnitude, so the remainder is never negative: -2.25 gives 0.25.
        remainder = magnitude % 1f;
        if (value >= 0f)
        {
            // Rounding up adds 1 only when there is a fraction: 2.25 becomes 3, while 2 stays 2.
            return roundDown || remainder == 0f ? value - remainder : value - remainder + 1f;
        }
        float whole = -(magnitude - remainder);
        // Dropping the fraction of a negative value already moves it up, so only rounding down
        // needs the extra step: -2.25 becomes -2 upwards and -3 downwards.
        return roundDown && remainder != 0f ? whole - 1f : whole;
    }

    /// <summary>
    /// Rounds towards negative infinity, where a plain int cast goes towards zero: -2.25 gives -3,
    /// not -2.
    /// </summary>
    public static int Floored(float value) => (int)RoundedAsFloat(value, true, out _);

    public static int Ceiled(float value) => (int)RoundedAsFloat(value, false, out _);

    public static int HalfCeiled(float value) => Ceiled(value * 0.5f);

    // ---- multiples and wrap-around ----

    public static int MultiplesInt(int smallerValue, int largerValue, out int remainder)
    {
        // A zero divisor, which is the first argument, counts as no multiples and avoids a
        // DivideByZeroException.
        if (smallerValue == 0)
        {
            remainder = 0;
            return 0;
        }
        int larger = AbsInt(largerValue);
        int smaller = AbsInt(smallerValue);
        int quotient = larger / smaller;
        remainder = larger % smaller;
        // Only the quotient carries the sign: 3 into -7 gives -2 with remainder 1, where the %
        // operator alone would give -1.
        return (smallerValue < 0) != (largerValue < 0) ? -quotient : quotient;
    }

    public static float MultiplesAsFloat(float smallerValue, float largerValue, out float remainder)
    {
        if (smallerValue == 0f)
        {
            remainder = 0f;
            return 0f;
        }
        float larger = Abs(largerValue);
        float smaller = Abs(smallerValue);
        remainder = larger % smaller;
        // Taking the remainder off first leaves a whole count: 2 into 7.5 is (7.5 - 1.5) / 2 = 3.
        float result = (larger - remainder) / smaller;
        return (smallerValue < 0f) != (largerValue < 0f) ? -result : result;
    }

    public static int Indexed(int value, int arrayLength)
    {
        // A length of 0 leaves nothing to wrap into, so the value is returned as it came; callers
        // cannot take it as a valid index.
        if (arrayLength == 0)
        {
            return value;
        }
        if (value >= arrayLength)
        {
            // Takes off the whole lengths: 7 with length 5 becomes 7 - 5 = 2.
            return value - (arrayLength * MultiplesInt(arrayLength, value, out _));
        }
        if (value < 0)
        {
            int times = MultiplesInt(arrayLength, -value, out int remainder);
            // -7 with length 5 has one whole multiple and becomes -7 + 10 = 3. Exact multiples
            // need their own case, or -10 would become 5, one past the last index.
            return remainder == 0 ? 0 : value + (arrayLength * (times + 1));
        }
        return value;
    }

    public static int Indexed(int value, int minIndex, int maxIndex)
    {
        if (minIndex == maxIndex)
        {
            return minIndex;
        }
        int low = MinInt(minIndex, maxIndex);
        int high = MaxInt(minIndex, maxIndex);
        // Both bounds are valid results, hence the + 1. In 3 to 7 the length is 5, so 8 wraps to 3
        // and 2 wraps to 7.
        return low + Indexed(value - low, high - low + 1);
    }

    public static float IndexedFloat(float value, float max)
    {
        // max itself is kept, so the result can equal it: with max 5, a value of 5 stays 5 but 10
        // becomes 0.
        if (value > max)
        {
            return value - (MultiplesAsFloat(max, value, out _) * max);
        }
        if (value < 0f)
        {
            // Exact negative multiples land on max and not on 0: -5 with max 5 gives 2 * 5 - 5 =
            // 5.
            return ((MultiplesAsFloat(max, -value, out _) + 1f) * max) + value;
        }
        return value;
    }

    public static float IndexedFloat(float value, float min, float max)
    {
        if (min == max)
        {
            return min;
        }
        float low = min < max ? min : max;
        float high = min < max ? max : min;
        // The span takes no + 1, unlike the int form, because the range is continuous: 370 in 0 to
        // 360 gives 10.
        return low + IndexedFloat(value - low, high - low);
    }

    public static int Rebounded(int value, int minIndex, int maxIndex)
    {
        // Equal bounds would make the period 0, and Indexed would then hand the value back without
        // wrapping it.
        if (minIndex == maxIndex)
        {
            return minIndex;
        }
        int low = MinInt(minIndex, maxIndex);
        int high = MaxInt(minIndex, maxIndex);
        int span = high - low;
        int period = span * 2;
        int offset = Indexed(value - low, period);
        // The second half of the period runs back down, and each end is visited once. In 0 to 3
        // the period is 6, so 4 gives 2, 5 gives 1 and 6 gives 0.
        return offset <= span ? low + offset : low + (period - offset);
    }

    public static float ReboundedFloat(float value, float min, float max)
    {
        if (min == max)
        {
            return min;
        }
        float low = min < max ? min : max;
        float high = min < max ? max : min;
        float span = high - low;
        float period = span * 2f;
        float offset = IndexedFloat(value - low, period);
        // IndexedFloat can return the period itself, as for -20 in 0 to 10; that is the same point
        // of the cycle as 0 and yields low.
        if (offset == period)
        {
            offset = 0f;
        }
        // Past the span the value turns back: 13 in 0 to 10 has period 20 and gives 20 - 13 = 7.
        return offset <= span ? low + offset : low + (period - offset);
    }

    /// <summary>
    /// A null array counts as empty. The constraint admits arrays of reference types only, so an
    /// int[] does not compile here.
    /// </summary>
    public static int GetLength<T>(T[]? array) where T : class? => array?.Length ?? 0;
}
