/*
 * Checks a number against 0..1 or -1..1 by passing it with literal bounds to shared tests. Forms
 * without an out value go through IsWithin and IsBetween, while forms with wasBelow go through
 * ClosedOrdered and OpenOrdered, so an edge rule has to agree on both routes. The Not forms negate
 * their positive twin and hold no comparison of their own. The type of the argument picks the int
 * or float overload, and no state is kept between calls.
 */
namespace Vantorelle.Game.Core.Util;

// Range tests over the fixed bounds 0..1 and -1..1. Within is closed and Between open, for ints and
// floats alike, with or without wasBelow.
public static partial class MathUtils
{
    /// <summary>
    /// The bounds must stay plain ints: int? bounds would select the optional-bound IsWithin, which
    /// rejects 0 and 1 themselves.
    /// </summary>
    public static bool IsWithin01(int value) => IsWithin(value, 0, 1);

    public static bool IsBetween01(int value) => IsBetween(value, 0, 1);

    public static bool IsNotWithin01(int value) => !IsWithin01(value);

    public static bool IsNotBetween01(int value) => !IsBetween01(value);

    public static bool IsWithin01(int value, out bool wasBelow) => ClosedOrdered(value, 0, 1, out wasBelow);

    public static bool IsBetween01(int value, out bool wasBelow) => OpenOrdered(value, 0, 1, out wasBelow);

    /// <summary>
    /// Only the returned bool is flipped. wasBelow comes through as IsWithin01 set it, so it does
    /// not change meaning with the negation.
    /// </summary>
    public static bool IsNotWithin01(int value, out bool wasBelow) => !IsWithin01(value, out wasBelow);

    public static bool IsNotBetween01(int value, out bool wasBelow) => !IsBetween01(value, out wasBelow);

    public static bool IsWithin01(float value) => IsWithin(value, 0f, 1f);

    public static bool IsBetween01(float value) => IsBetween(value, 0f, 1f);

    /// <summary>
    /// Negating the positive test instead of comparing afresh keeps the two exact complements, even
    /// for NaN.
    /// </summary>
    public static bool IsNotWithin01(float value) => !IsWithin01(value);

    public static bool IsNotBetween01(float value) => !IsBetween01(value);

    public static bool IsWithin01(float value, out bool wasBelow) => ClosedOrdered(value, 0f, 1f, out wasBelow);

    public static bool IsBetween01(float value, out bool wasBelow) => OpenOrdered(value, 0f, 1f, out wasBelow);

    public static bool IsNotWithin01(float value, out bool wasBelow) => !IsWithin01(value, out wasBelow);

    public static bool IsNotBetween01(float value, out bool wasBelow) => !IsBetween01(value, out wasBelow);

    public static bool IsWithin11(int value) => IsWithin(value, -1, 1);

    /// <summary>
    /// With both ends open, 0 is the one int that passes.
    /// </summary>
    public static bool IsBetween11(int value) => IsBetween(value, -1, 1);

    public static bool IsNotWithin11(int value) => !IsWithin11(value);

    public static bool IsNotBetween11(int value) => !IsBetween11(value);

    public static bool IsWithin11(int value, out bool wasBelow) => ClosedOrdered(value, -1, 1, out wasBelow);

    public static bool IsBetween11(int value, out bool wasBelow) => OpenOrdered(value, -1, 1, out wasBelow);

    public static bool IsNotWithin11(int value, out bool wasBelow) => !IsWithin11(value, out wasBelow);

    public static bool IsNotBetween11(int value, out bool wasBelow) => !IsBetween11(value, out wasBelow);

    public static bool IsWithin11(float value) => IsWithin(value, -1f, 1f);

    public static bool IsBetween11(float value) => IsBetween(value, -1f, 1f);

    public static bool IsNotWithin11(float value) => !IsWithin11(value);

    public static bool IsNotBetween11(float value) => !IsBetween11(value);

    public static bool IsWithin11(float value, out bool wasBelow) => ClosedOrdered(value, -1f, 1f, out wasBelow);

    public static bool IsBetween11(float value, out bool wasBelow) => OpenOrdered(value, -1f, 1f, out wasBelow);

    public static bool IsNotWithin11(float value, out bool wasBelow) => !IsWithin11(value, out wasBelow);

    public static bool IsNotBetween11(float value, out bool wasBelow) => !IsBetween11(value, out wasBelow);
}
