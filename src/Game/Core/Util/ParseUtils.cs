using System.Globalization;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// Int and float parsing after trimming blanks (the space character only), with a success flag
/// or an optional result. A failed parse answers -1 for an absent or empty text and 0 otherwise.
/// </summary>
public static class ParseUtils
{
    public static bool CanParseToInt(string? intString, bool trimString, out int returnInt)
    {
        returnInt = -1;
        string? text = trimString ? intString?.Trim(' ') : intString;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out returnInt);
    }

    public static bool CanParseToInt(string? intString, out int returnInt) => CanParseToInt(intString, true, out returnInt);

    public static bool CannotParseToInt(string? intString, bool trimString, out int returnInt) =>
        !CanParseToInt(intString, trimString, out returnInt);

    public static bool CannotParseToInt(string? intString, out int returnInt) => !CanParseToInt(intString, out returnInt);

    public static int? ParseToNullableInt(string? intString, bool trimString) =>
        CanParseToInt(intString, trimString, out int value) ? value : null;

    public static int? ParseToNullableInt(string? intString) => ParseToNullableInt(intString, true);

    public static bool CanParseToFloat(string? floatString, bool trimString, out float returnFloat)
    {
        returnFloat = -1f;
        string? text = trimString ? floatString?.Trim(' ') : floatString;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }
        return float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out returnFloat);
    }

    public static bool CanParseToFloat(string? floatString, out float returnFloat) => CanParseToFloat(floatString, true, out returnFloat);

    public static bool CannotParseToFloat(string? floatString, bool trimString, out float returnFloat) =>
        !CanParseToFloat(floatString, trimString, out returnFloat);

    public static bool CannotParseToFloat(string? floatString, out float returnFloat) => !CanParseToFloat(floatString, out returnFloat);

    public static float? ParseToNullableFloat(string? floatString, bool trimString) =>
        CanParseToFloat(floatString, trimString, out float value) ? value : null;

    /// <summary>
    /// The one-argument form trims and parses the text as an int (callers rely on this), so a
    /// text with a fraction gives no value.
    /// </summary>
    public static float? ParseToNullableFloat(string? floatString) =>
        CanParseToInt(floatString, true, out int value) ? value : null;
}
