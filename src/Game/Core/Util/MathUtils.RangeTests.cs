/*
 * Answers whether a number lies in a range and, on request, on which side and how far it misses.
 * The plain int and float forms compare directly, and the maximum-only and Vector2 forms supply
 * bounds to the min/max forms. Forms with out values run through ClosedOrdered or OpenOrdered,
 * then through Measured when a distance is wanted. The Not forms invert the bool and pass any out
 * values on unchanged. Because adding an out argument changes how bounds are ordered and, for
 * ints, whether ends count, switching overloads can change the answer.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// Range membership with the bounds given as min/max, as a vector (x min, y max) or as a maximum over 0.
// Plain forms use the bounds as passed: Within is closed (ends included), Between open.
// Forms with out values order the bounds first. On floats Within stays closed and Between open;
// on ints the two swap: Within is open and Between closed (callers rely on it).
public static partial class MathUtils
{
    /// <summary>
    /// Reversed bounds match nothing: IsWithin(5, 10, 0) is false, though the form with wasBelow
    /// orders them and returns true. With equal bounds only that one value passes.
    /// </summary>
    public static bool IsWithin(int value, int minimum, int maximum) => minimum <= value && value <= maximum;

    /// <summary>
    /// Equal bounds leave nothing in between, and neither do neighbouring ints such as 4 and 5.
    /// </summary>
    public static bool IsBetween(int value, int minimum, int maximum) => minimum < value && value < maximum;

    public static bool IsNotWithin(int value, int minimum, int maximum) => !IsWithin(value, minimum, maximum);

    public static bool IsNotBetween(int value, int minimum, int maximum) => !IsBetween(value, minimum, maximum);

    /// <summary>
    /// NaN fails each comparison, so the float IsWithin and IsBetween are false for it and their
    /// Not forms true.
    /// </summary>
    public static bool IsWithin(float value, float minimum, float maximum) => minimum <= value && value <= maximum;

    public static bool IsBetween(float value, float minimum, float maximum) => minimum < value && value < maximum;

    public static bool IsNotWithin(float value, float minimum, float maximum) => !IsWithin(value, minimum, maximum);

    public static bool IsNotBetween(float value, float minimum, float maximum) => !IsBetween(value, minimum, maximum);

    /// <summary>
    /// With 0 as the lower bound, a negative maximum matches no value.
    /// </summary>
    public static bool IsWithin(int value, int maximum) => IsWithin(value, 0, maximum);

    public static bool IsBetween(int value, int maximum) => IsBetween(value, 0, maximum);

    public static bool IsNotWithin(int value, int maximum) => !IsWithin(value, 0, maximum);

    public static bool IsNotBetween(int value, int maximum) => !IsBetween(value, 0, maximum);

    public static bool IsWithin(float value, float maximum) => IsWithin(value, 0f, maximum);

    public static bool IsBetween(float value, float maximum) => IsBetween(value, 0f, maximum);

    public static bool IsNotWithin(float value, float maximum) => !IsWithin(value, 0f, maximum);

    public static bool IsNotBetween(float value, float maximum) => !IsBetween(value, 0f, maximum);

    public static bool IsWithin(float value, Vector2 range) => IsWithin(value, range.X, range.Y);

    public static bool IsBetween(float value, Vector2 range) => IsBetween(value, range.X, range.Y);

    public static bool IsNotWithin(float value, Vector2 range) => !IsWithin(value, range);

    public static bool IsNotBetween(float value, Vector2 range) => !IsBetween(value, range);

    /// <summary>
    /// The bounds are ordered on this path, so the vector (10, 0) accepts 5 here but not in the
    /// plain vector form.
    /// </summary>
    public static bool IsWithin(float value, Vector2 range, out bool wasBelow) => IsWithin(value, range.X, range.Y, out wasBelow);

    public static bool IsBetween(float value, Vector2 range, out bool wasBelow) => IsBetween(value, range.X, range.Y, out wasBelow);

    public static bool IsNotWithin(float value, Vector2 range, out bool wasBelow) => !IsWithin(value, range, out wasBelow);

    public static bool IsNotBetween(float value, Vector2 range, out bool wasBelow) => !IsBetween(value, range, out wasBelow);

    // ---- floats with out values: ordered bounds, Within closed, Between open ----

    public static bool IsWithin(float value, float minimum, float maximum, out bool wasBelow) =>
        ClosedOrdered(value, minimum, maximum, out wasBelow);

    /// <summary>
    /// A value on either end is outside: for 0 to 10, 0 gives false with wasBelow true, and 10
    /// gives false with wasBelow false.
    /// </summary>
    public static bool IsBetween(float value, float minimum, float maximum, out bool wasBelow) =>
        OpenOrdered(value, minimum, maximum, out wasBelow);

    /// <summary>
    /// Only the result is inverted; wasBelow still describes the value's side as IsWithin reports
    /// it.
    /// </summary>
    public static bool IsNotWithin(float value, float minimum, float maximum, out bool wasBelow) =>
        !IsWithin(value, minimum, maximum, out wasBelow);

    public static bool IsNotBetween(float value, float minimum, float maximum, out bool wasBelow) =>
        !IsBetween(value, minimum, maximum, out wasBelow);

    public static bool IsWithin(float value, float minimum, float maximum, out float outsideBy) =>
        IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsBetween(float value, float minimum, float maximum, out float outsideBy) =>
        IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotWithin(float value, float minimum, float maximum, out float outsideBy) =>
        !IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotBetween(float value, float minimum, float maximum, out float outsideBy) =>
        !IsBetween(value, minimum, maximum, out _, out outsideBy);

    /// <summary>
    /// The inner IsWithin must stay the first argument: C# evaluates arguments left to right, and
    /// that call sets the wasBelow passed later.
    /// </summary>
    public static bool IsWithin(float value, float minimum, float maximum, out bool wasBelow, out float outsideBy) =>
        Measured(IsWithin(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsBetween(float value, float minimum, float maximum, out bool wasBelow, out float outsideBy) =>
        Measured(IsBetween(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsNotWithin(float value, float minimum, float maximum, out bool wasBelow, out float outsideBy) =>
        !IsWithin(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsNotBetween(float value, float minimum, float maximum, out bool wasBelow, out float outsideBy) =>
        !IsBetween(value, minimum, maximum, out wasBelow, out outsideBy);

    // ---- ints with out values: ordered bounds, Within open, Between closed ----

    public static bool IsWithin(int value, int minimum, int maximum, out bool wasBelow) => OpenOrdered(value, minimum, maximum, out wasBelow);

    /// <summary>
    /// For 0 to 10, the value 10 is true here and false in the plain IsBetween; IsWithin does the
    /// reverse.
    /// </summary>
    public static bool IsBetween(int value, int minimum, int maximum, out bool wasBelow) => ClosedOrdered(value, minimum, maximum, out wasBelow);

    public static bool IsNotWithin(int value, int minimum, int maximum, out bool wasBelow) => !IsWithin(value, minimum, maximum, out wasBelow);

    public static bool IsNotBetween(int value, int minimum, int maximum, out bool wasBelow) => !IsBetween(value, minimum, maximum, out wasBelow);

    /// <summary>
    /// Takes its verdict from the wasBelow form, so the ends are excluded here too.
    /// </summary>
    public static bool IsWithin(int value, int minimum, int maximum, out int outsideBy) => IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsBetween(int value, int minimum, int maximum, out int outsideBy) => IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotWithin(int value, int minimum, int maximum, out int outsideBy) =>
        !IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotBetween(int value, int minimum, int maximum, out int outsideBy) =>
        !IsBetween(value, minimum, maximum, out _, out outsideBy);

    /// <summary>
    /// The distance comes with the open test's verdict, so Measured receives false for a value
    /// sitting on an end.
    /// </summary>
    public static bool IsWithin(int value, int minimum, int maximum, out bool wasBelow, out int outsideBy) =>
        Measured(IsWithin(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsBetween(int value, int minimum, int maximum, out bool wasBelow, out int outsideBy) =>
        Measured(IsBetween(value, minimum, maximum, out wasBelow), value, minimum, maximum, wasBelow, out outsideBy);

    public static bool IsNotWithin(int value, int minimum, int maximum, out bool wasBelow, out int outsideBy) =>
        !IsWithin(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsNotBetween(int value, int minimum, int maximum, out bool wasBelow, out int outsideBy) =>
        !IsBetween(value, minimum, maximum, out wasBelow, out outsideBy);

    // ---- the two ordered tests every out form uses, for ints and floats alike ----

    private static bool ClosedOrdered<T>(T value, T minimum, T maximum, out bool wasBelow)
        where T : struct, INumber<T>
    {
        // Swapping reversed bounds makes 10 and 0 behave as 0 and 10.
        T low = minimum <= maximum ? minimum : maximum;
        T high = minimum <= maximum ? maximum : minimum;
        if (value < low)
        {
            wasBelow = true;
            return false;
        }
        // wasBelow false covers both inside and above: for 0 to 10, 12 gives false and false, 7
        // gives true and false. Callers need the result as well to tell them apart.
        wasBelow = false;
        return value <= high;
    }

    /// <summary>
    /// One generic body serves int and float through INumber, so a change to an edge here reaches
    /// int IsWithin and float IsBetween together.
    /// </summary>
    private static bool OpenOrdered<T>(T value, T minimum, T maximum, out bool wasBelow)
        where T : struct, INumber<T>
    {
        T low = minimum <= maximum ? minimum : maximum;
        T high = minimum <= maximum ? maximum : minimum;
        // The low end counts as below because it is outside an open range; with equal bounds of 5,
        // the value 5 is therefore rejected with wasBelow true.
        wasBelow = value <= low;
        return low < value && value < high;
    }

    /// <summary>The result as it is, with how far outside the bounds the value lies (0 inside).</summary>
    private static bool Measured<T>(bool result, T value, T minimum, T maximum, bool wasBelow, out T outsideBy)
        where T : struct, INumber<T>
    {
        // minimum and maximum go on as the caller gave them, not ordered, together with the
        // verdict and side already found.
        outsideBy = OutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }
}
