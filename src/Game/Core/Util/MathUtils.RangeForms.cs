/*
 * Lets callers test, wrap or rebound a value against a range object instead of two loose bounds.
 * Most methods unpack Min and Max and hand them to the overload taking separate bounds, where the
 * actual rule sits. The negated forms call the positive range form and invert its answer, so a
 * change there reaches both. WithinRanges works differently: it sorts one signed distance against
 * two ranges and reports a Quad.
 */
namespace Vantorelle.Game.Core.Util;

// The static forms that take a range object as their bounds.
public static partial class MathUtils
{
    public static int Indexed(int value, RangeInt range) => Indexed(value, range.Min, range.Max);

    public static int Indexed(int value, Index range) => Indexed(value, range.Min, range.Max);

    public static float IndexedFloat(float value, Range range) => IndexedFloat(value, range.Min, range.Max);

    public static int Rebounded(int value, RangeInt range) => Rebounded(value, range.Min, range.Max);

    public static float ReboundedFloat(float value, Range range) => ReboundedFloat(value, range.Min, range.Max);

    public static bool IsWithin(float value, Range range) => IsWithin(value, range.Min, range.Max);

    public static bool IsBetween(float value, Range range) => IsBetween(value, range.Min, range.Max);

    public static bool IsNotWithin(float value, Range range) => !IsWithin(value, range);

    public static bool IsNotBetween(float value, Range range) => !IsBetween(value, range);

    public static bool IsWithin(float value, Range range, out bool wasBelow) => IsWithin(value, range.Min, range.Max, out wasBelow);

    public static bool IsBetween(float value, Range range, out bool wasBelow) => IsBetween(value, range.Min, range.Max, out wasBelow);

    public static bool IsNotWithin(float value, Range range, out bool wasBelow) => !IsWithin(value, range, out wasBelow);

    public static bool IsNotBetween(float value, Range range, out bool wasBelow) => !IsBetween(value, range, out wasBelow);

    public static bool IsWithin(int value, RangeInt range) => IsWithin(value, range.Min, range.Max);

    public static bool IsBetween(int value, RangeInt range) => IsBetween(value, range.Min, range.Max);

    public static bool IsNotWithin(int value, RangeInt range) => !IsWithin(value, range);

    public static bool IsNotBetween(int value, RangeInt range) => !IsBetween(value, range);

    /// <summary>
    /// For ints the out form excludes both ends while the plain form includes them: with a range of
    /// 0 to 10, the value 10 gives true without wasBelow and false with it.
    /// </summary>
    public static bool IsWithin(int value, RangeInt range, out bool wasBelow) => IsWithin(value, range.Min, range.Max, out wasBelow);

    public static bool IsBetween(int value, RangeInt range, out bool wasBelow) => IsBetween(value, range.Min, range.Max, out wasBelow);

    public static bool IsNotWithin(int value, RangeInt range, out bool wasBelow) => !IsWithin(value, range, out wasBelow);

    public static bool IsNotBetween(int value, RangeInt range, out bool wasBelow) => !IsBetween(value, range, out wasBelow);

    public static bool DoesBorder(int value, RangeInt range) => DoesBorder(value, range.Min, range.Max);

    public static bool DoesNotBorder(int value, RangeInt range) => !DoesBorder(value, range);

    /// <summary>
    /// Classifies a signed distance: past either range normal false (0), inside the positive
    /// range normal true (1), inside the negative range special true (2), in the gap around zero
    /// special false (3). <paramref name="distancePercent"/> is the percent along the range hit.
    /// </summary>
    public static Quad WithinRanges(float distanceSigned, Range rangePos, Range rangeNeg, out float distancePercent)
    {
        distancePercent = 0f;
        // rangeNeg holds magnitudes, so its Max is negated to give the lower limit. Both
        // comparisons are strict: with maxima of 10 and 8, a distance of 10 or -8 goes on to the
        // range checks, while 11 or -9 stops here with percent 0.
        if (distanceSigned > rangePos.Max || distanceSigned < -rangeNeg.Max)
        {
            return new Quad(false, false);
        }
        // The positive range is asked first, so a distance that both ranges would accept counts as
        // positive.
        if (rangePos.Contains(distanceSigned))
        {
            distancePercent = rangePos.ToPercent(distanceSigned);
            return new Quad(true, false);
        }
        // The sign is flipped to match the stored magnitudes: a distance of -5 is looked up as 5,
        // here and in the percent.
        if (rangeNeg.Contains(-distanceSigned))
        {
            distancePercent = rangeNeg.ToPercent(-distanceSigned);
            return new Quad(true, true);
        }
        // What remains is within both maxima yet in neither range; it reports a full percent,
        // unlike the 0 used beyond the maxima.
        distancePercent = 1f;
        return new Quad(false, true);
    }
}
