using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// How far a value lies outside a range, and whether it sits on one of the range's ends.
public static partial class MathUtils
{
    /// <summary>0 when result is true; else minimum - value when wasBelow; else value - maximum (bounds as passed).</summary>
    public static int GetOutsideBy(int value, int minimum, int maximum, bool result, bool wasBelow) =>
        OutsideBy(value, minimum, maximum, result, wasBelow);

    public static float GetOutsideBy(float value, float minimum, float maximum, bool result, bool wasBelow) =>
        OutsideBy(value, minimum, maximum, result, wasBelow);

    /// <summary>The optional forms measure from the bound that is present; an absent one gives 0.</summary>
    public static int GetOutsideBy(int value, int? minimum, int? maximum, bool result, bool wasBelow) =>
        OutsideBy(value, minimum, maximum, result, wasBelow);

    public static float GetOutsideBy(float value, float? minimum, float? maximum, bool result, bool wasBelow) =>
        OutsideBy(value, minimum, maximum, result, wasBelow);

    public static bool DoesBorder(int value, int minimum, int maximum) => value == minimum || value == maximum;

    public static bool DoesBorder(int value, int? minimum, int? maximum) =>
        (minimum.HasValue && value == minimum.Value) || (maximum.HasValue && value == maximum.Value);

    public static bool DoesBorder(float value, float? minimum, float? maximum) =>
        (minimum.HasValue && value == minimum.Value) || (maximum.HasValue && value == maximum.Value);

    public static bool DoesBorder01(int value) => value == 0 || value == 1;

    public static bool DoesBorder11(int value) => value == -1 || value == 1;

    public static bool DoesNotBorder(int value, int minimum, int maximum) => !DoesBorder(value, minimum, maximum);

    public static bool DoesNotBorder(int value, int? minimum, int? maximum) => !DoesBorder(value, minimum, maximum);

    public static bool DoesNotBorder(float value, float? minimum, float? maximum) => !DoesBorder(value, minimum, maximum);

    public static bool DoesNotBorder01(int value) => !DoesBorder01(value);

    public static bool DoesNotBorder11(int value) => !DoesBorder11(value);

    // Ints wrap on overflow here, as the int forms always have.
    private static T OutsideBy<T>(T value, T minimum, T maximum, bool result, bool wasBelow)
        where T : struct, INumber<T> =>
        result ? T.Zero : wasBelow ? unchecked(minimum - value) : unchecked(value - maximum);

    private static T OutsideBy<T>(T value, T? minimum, T? maximum, bool result, bool wasBelow)
        where T : struct, INumber<T>
    {
        if (result)
        {
            return T.Zero;
        }
        if (wasBelow)
        {
            return minimum.HasValue ? unchecked(minimum.Value - value) : T.Zero;
        }
        return maximum.HasValue ? unchecked(value - maximum.Value) : T.Zero;
    }
}
