namespace Vantorelle.Game.Core.Util;

// Range tests with optional bounds: an absent bound always passes. Within is open and Between closed
// here, with or without out values (callers rely on it).
public static partial class MathUtils
{
    public static bool IsWithin(int value, int? minimum, int? maximum) => IsWithin(value, minimum, maximum, out bool _);

    public static bool IsBetween(int value, int? minimum, int? maximum) => IsBetween(value, minimum, maximum, out bool _);

    public static bool IsNotWithin(int value, int? minimum, int? maximum) => !IsWithin(value, minimum, maximum);

    public static bool IsNotBetween(int value, int? minimum, int? maximum) => !IsBetween(value, minimum, maximum);

    public static bool IsWithin(int value, int? minimum, int? maximum, out bool wasBelow)
    {
        wasBelow = minimum.HasValue && value <= minimum.Value;
        return (!minimum.HasValue || value > minimum.Value) && (!maximum.HasValue || value < maximum.Value);
    }

    public static bool IsBetween(int value, int? minimum, int? maximum, out bool wasBelow)
    {
        wasBelow = minimum.HasValue && value < minimum.Value;
        return (!minimum.HasValue || value >= minimum.Value) && (!maximum.HasValue || value <= maximum.Value);
    }

    public static bool IsNotWithin(int value, int? minimum, int? maximum, out bool wasBelow) => !IsWithin(value, minimum, maximum, out wasBelow);

    public static bool IsNotBetween(int value, int? minimum, int? maximum, out bool wasBelow) => !IsBetween(value, minimum, maximum, out wasBelow);

    public static bool IsWithin(int value, int? minimum, int? maximum, out int outsideBy) => IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsBetween(int value, int? minimum, int? maximum, out int outsideBy) => IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotWithin(int value, int? minimum, int? maximum, out int outsideBy) =>
        !IsWithin(value, minimum, maximum, out _, out outsideBy);

    public static bool IsNotBetween(int value, int? minimum, int? maximum, out int outsideBy) =>
        !IsBetween(value, minimum, maximum, out _, out outsideBy);

    public static bool IsWithin(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy)
    {
        bool result = IsWithin(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsBetween(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy)
    {
        bool result = IsBetween(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsNotWithin(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy) =>
        !IsWithin(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsNotBetween(int value, int? minimum, int? maximum, out bool wasBelow, out int outsideBy) =>
        !IsBetween(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsWithin(float value, float? minimum, float? maximum) => IsWithin(value, minimum, maximum, out bool _);

    public static bool IsBetween(float value, float? minimum, float? maximum) => IsBetween(value, minimum, maximum, out bool _);

    public static bool IsNotWithin(float value, float? minimum, float? maximum) => !IsWithin(value, minimum, maximum);

    public static bool IsNotBetween(float value, float? minimum, float? maximum) => !IsBetween(value, minimum, maximum);

    public static bool IsWithin(float value, float? minimum, float? maximum, out bool wasBelow)
    {
        wasBelow = minimum.HasValue && value <= minimum.Value;
        return (!minimum.HasValue || value > minimum.Value) && (!maximum.HasValue || value < maximum.Value);
    }

    public static bool IsBetween(float value, float? minimum, float? maximum, out bool wasBelow)
    {
        wasBelow = minimum.HasValue && value < minimum.Value;
        return (!minimum.HasValue || value >= minimum.Value) && (!maximum.HasValue || value <= maximum.Value);
    }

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

    public static bool IsWithin(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy)
    {
        bool result = IsWithin(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsBetween(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy)
    {
        bool result = IsBetween(value, minimum, maximum, out wasBelow);
        outsideBy = GetOutsideBy(value, minimum, maximum, result, wasBelow);
        return result;
    }

    public static bool IsNotWithin(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy) =>
        !IsWithin(value, minimum, maximum, out wasBelow, out outsideBy);

    public static bool IsNotBetween(float value, float? minimum, float? maximum, out bool wasBelow, out float outsideBy) =>
        !IsBetween(value, minimum, maximum, out wasBelow, out outsideBy);
}
