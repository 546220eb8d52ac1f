/*
 * Tests an int or float against a minimum and maximum that may each be null, and can report which
 * side was missed and by how much. The IsWithin overloads end in OptionalOpen and the IsBetween
 * overloads in OptionalClosed, and those two generic helpers hold the comparisons. Overloads with
 * both out values run the wasBelow overload first, then hand its answer to Measured, which gets
 * the distance from OutsideBy. The Not forms negate the matching positive call and leave its out
 * values untouched. No state is kept between calls.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// Range tests with optional bounds: an absent bound always passes. Within is open and Between closed
// here, with or without out values (callers rely on it).
public static partial class MathUtils
{
    /// <summary>
    /// The discard has to name its type: out bool and out int overloads take the same leading
    /// arguments, so a bare out _ would be ambiguous.
    /// </summary>
    public static bool IsWithin(int value, int? minimum, int? maximum) => IsWithin(value, minimum, maximum, out bool _);

    public static bool IsBetween(int value, int? minimum, int? maximum) => IsBetween(value, minimum, maximum, out bool _);

    /// <summary>
    /// With both bounds null this is false for any value, since the positive test then passes.
    /// </summary>
    public static bool IsNotWithin(int value, int? minimum, int? maximum) => !IsWithin(value, minimum, maximum);

    public static bool IsNotBetween(int value, int? minimum, int? maximum) => !IsBetween(value, minimum, maximum);

    /// <summary>
    /// With nullable bounds 5 and 10, value 5 returns false and sets wasBelow, while 6 returns
    /// true.
    /// </summary>
    public static bool IsWithin(int value, int? minimum, int? maximum, out bool wasBelow) => OptionalOpen(value, minimum, maximum, out wasBelow);

    /// <summary>
    /// With nullable bounds 5 and 10, both 5 and 10 return true, and 4 returns false with wasBelow
    /// set.
    /// </summary>
    public static bool IsBetween(int value, int? minimum, int? maximum, out bool wasBelow) => OptionalClosed(value, minimum, maximum, out wasBelow);

    public static bool IsNotWithin(int value, int? minimum, int? maximum, out bool wasBelow) => !IsWithin(value, minimum, maximum, out wasBelow);

    public static bool IsNotBetween(int value, int? minimum, int? maximum, out bool wasBelow) => !IsBetween(value, minimum, maximum, out wasBelow);

    /// <summary>
    /// A bare discard is enough here, because the typed outsideBy already settles which
    /// five-argument overload is meant.
    /// </summary>
    public static bool IsWithin(int value, int? minimum, int? maximum, out int outsideBy) => IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsBetween(int value, int? minimum, int? maximum, out int outsideBy) => IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotWithin(int value, int? minimum, int? maximum, out int outsideBy) =>
        !IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotBetween(int value, int? minimum, int? maximum, out int outsideBy) =>
        !IsBetween(value, minimum, maximum, out _, out outsideBy);

    /// <summary>
    /// Arguments are evaluated left to right, so the inner test assigns wasBelow before it is read
    /// as a later argument. The test must therefore stay ahead of wasBelow in the list.
    /// </summary>
    public static bool IsWithin(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy) =>
        Measured(IsWithin(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsBetween(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy) =>
        Measured(IsBetween(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    /// <summary>
    /// A true return means the value failed the test, and wasBelow and outsideBy then describe that
    /// miss.
    /// </summary>
    public static bool IsNotWithin(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy) =>
        !IsWithin(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsNotBetween(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy) =>
        !IsBetween(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsWithin(float value, float? minimum, float? maximum) => IsWithin(value, minimum, maximum, out bool _);

    public static bool IsBetween(float value, float? minimum, float? maximum) => IsBetween(value, minimum, maximum, out bool _);

    public static bool IsNotWithin(float value, float? minimum, float? maximum) => !IsWithin(value, minimum, maximum);

    public static bool IsNotBetween(float value, float? minimum, float? maximum) => !IsBetween(value, minimum, maximum);

    public static bool IsWithin(float value, float? minimum, float? maximum, out bool wasBelow) => OptionalOpen(value, minimum, maximum, out wasBelow);

    public static bool IsBetween(float value, float? minimum, float? maximum, out bool wasBelow) => OptionalClosed(value, minimum, maximum, out wasBelow);

    public static bool IsNotWithin(float value, float? minimum, float? maximum, out bool wasBelow) =>
        !IsWithin(value, minimum, maximum, out wasBelow);

    public static bool IsNotBetween(float value, float? minimum, float? maximum, out bool wasBelow) =>
        !IsBetween(value, minimum, maximum, out wasBelow);

    public static bool IsWithin(float value, float? minimum, float? maximum, out float outsideBy) =>
        IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsBetween(float value, float? minimum, float? maximum, out float outsideBy) =>
        IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotWithin(float value, float? minimum, float? maximum, out float outsideBy) =>
        !IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotBetween(float value, float? minimum, float? maximum, out float outsideBy) =>
        !IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsWithin(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy) =>
        Measured(IsWithin(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsBetween(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy) =>
        Measured(IsBetween(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsNotWithin(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy) =>
        !IsWithin(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsNotBetween(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy) =>
        !IsBetween(value, minimum, maximum, out wasBelow, out outsideBy);

    // ---- the optional-bound tests, for ints and floats alike ----

    private static bool OptionalOpen<T>(T value, T? minimum, T? maximum, out bool wasBelow)
        where T : struct, INumber<T>
    {
        // The <= mirrors the open test: a value equal to the minimum fails and counts as below. A
        // miss past the maximum leaves this false, so false alone does not mean that the value
        // passed.
        wasBelow = minimum.HasValue && value <= minimum.Value;
        // A null bound short-circuits its half, so Value is not read from an empty nullable. With
        // both bounds null the answer is true. NaN passes only in that case, because ordered
        // comparisons with it are false, and wasBelow stays false for it too.
        return (!minimum.HasValue || value > minimum.Value) && (!maximum.HasValue || value < maximum.Value);
    }

    private static bool OptionalClosed<T>(T value, T? minimum, T? maximum, out bool wasBelow)
        where T : struct, INumber<T>
    {
        // Strict < pairs with the >= in the result: the minimum itself passes and is not below.
        // Changing just one of the two would make flag and result disagree at the minimum.
        wasBelow = minimum.HasValue && value < minimum.Value;
        // A minimum above the maximum lets nothing pass: with 10 and 0, value 5 fails with
        // wasBelow true, and 12 fails with it false.
        return (!minimum.HasValue || value >= minimum.Value) && (!maximum.HasValue || value <= maximum.Value);
    }

    /// <summary>The result as it is, with how far outside the present bound the value lies (0 inside or past an absent one).</summary>
    private static bool Measured<T>(bool result, T value, T? minimum, T? maximum, bool wasBelow, out T outsideBy)
        where T : struct, INumber<T>
    {
        // The open or closed rule is already settled in result and wasBelow, which lets both kinds
        // of test share this helper.
        outsideBy = OutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }
}
