/*
 * Converts ints and texts to enum values, steps through an enum and turns names into words. The
 * many overloads only fill in defaults or negate a result; the work is done in one int parser, one
 * text parser, GetNextEnum and the spaced ToString. Nearly all of it rests on IsDefined and
 * FromInt: FromInt converts without checking, so callers test IsDefined first or fall back to 0.
 * Failed parses give default(E), which may equal a real member, so the success flag is what tells
 * them apart.
 */
namespace Vantorelle.Game.Core.Util;

/// <summary>
/// Helpers for enumerations whose values count up from 0: the highest value and the count, the
/// next value with wrap-around, parsing from ints and texts, and names split into words.
/// </summary>
public static class EnumUtils
{
    /// <summary>The last value of the run that starts at 0 (values after a gap are not seen); -1 when 0 is undefined.</summary>
    public static int MaxEnumAsInt<E>() where E : struct, Enum
    {
        // Probes 0, 1, 2 and so on until a value is undefined. For Direction, 9 is the first
        // undefined value, so the result is 8.
        int i = 0;
        while (IsDefined<E>(i))
        {
            i++;
        }
        return i - 1;
    }

    public static float MaxEnumAsFloat<E>() where E : struct, Enum => MaxEnumAsInt<E>();

    /// <summary>
    /// Counts the run from 0, so Direction gives 9 with Null included. An enum without a 0 gives -1
    /// + 1 = 0.
    /// </summary>
    public static int TotalEnums<E>() where E : struct, Enum => MaxEnumAsInt<E>() + 1;

    public static float TotalEnumsAsFloat<E>() where E : struct, Enum => MaxEnumAsInt<E>() + 1f;

    /// <summary>
    /// When 0 is undefined this parses -1, which yields default(E) unless the enum defines -1.
    /// </summary>
    public static E MaxEnum<E>() where E : struct, Enum => ParseToEnum<E>(MaxEnumAsInt<E>());

    /// <summary>
    /// Convert.ToInt32 throws an OverflowException when the enum's underlying value does not fit in
    /// an int.
    /// </summary>
    public static int ToInt<E>(E enumValue) where E : struct, Enum => Convert.ToInt32(enumValue, System.Globalization.CultureInfo.InvariantCulture);

    // ---- from an int ----

    public static bool CanParseToEnum<E>(int enumInt) where E : struct, Enum => IsDefined<E>(enumInt);

    public static bool CanParseToEnum<E>(int enumInt, out E parsedEnum) where E : struct, Enum
    {
        if (IsDefined<E>(enumInt))
        {
            parsedEnum = FromInt<E>(enumInt);
            return true;
        }
        // The zero value is handed out even if the enum has no member for it, so callers need the
        // returned flag.
        parsedEnum = default;
        return false;
    }

    /// <summary>
    /// Drops the success flag, so an undefined int cannot be told from a real zero value; use the
    /// overload with the flag where that matters.
    /// </summary>
    public static E ParseToEnum<E>(int enumInt) where E : struct, Enum => ParseToEnum<E>(enumInt, out _);

    public static E ParseToEnum<E>(int enumInt, out bool parseSuccesful) where E : struct, Enum
    {
        parseSuccesful = CanParseToEnum(enumInt, out E parsed);
        return parsed;
    }

    public static bool CannotParseToEnum<E>(int enumInt) where E : struct, Enum => !CanParseToEnum<E>(enumInt);

    public static bool CannotParseToEnum<E>(int enumInt, out E parsedEnum) where E : struct, Enum =>
        !CanParseToEnum(enumInt, out parsedEnum);

    // ---- from a text ----

    /// <summary>
    /// Parses a text into E: with <paramref name="stringCanBeNumber"/> a defined int text is taken
    /// as that value; otherwise (or when the number is undefined) E's names decide, case-insensitively.
    /// </summary>
    public static bool CanParseToEnum<E>(string? enumString, out E parsedEnum, bool stringCanBeNumber, out bool stringWasNumber)
        where E : struct, Enum
    {
        // Both outputs are set before the first exit, so null or empty text returns false with
        // default(E) and no number mark.
        stringWasNumber = false;
        parsedEnum = default;
        if (string.IsNullOrEmpty(enumString))
        {
            return false;
        }
        // The number is tried before the names. All three conditions must hold, so an int text
        // with no defined value falls through to Enum.TryParse instead of failing here.
        if (stringCanBeNumber && ParseUtils.CanParseToInt(enumString, false, out int number) && IsDefined<E>(number))
        {
            parsedEnum = FromInt<E>(number);
            // The only place that sets this mark; a success through Enum.TryParse below leaves it
            // false.
            stringWasNumber = true;
            return true;
        }
        // The true argument ignores case, so "topright" matches TopRight.
        if (Enum.TryParse(enumString, true, out E byName))
        {
            parsedEnum = byName;
            return true;
        }
        parsedEnum = default;
        return false;
    }

    /// <summary>
    /// This and the other overloads without stringCanBeNumber pass false, which skips the int step.
    /// </summary>
    public static bool CanParseToEnum<E>(string? enumString) where E : struct, Enum =>
        CanParseToEnum<E>(enumString, out _, false, out _);

    public static bool CanParseToEnum<E>(string? enumString, bool stringCanBeNumber) where E : struct, Enum =>
        CanParseToEnum<E>(enumString, out _, stringCanBeNumber, out _);

    public static bool CanParseToEnum<E>(string? enumString, bool stringCanBeNumber, out bool stringWasNumber) where E : struct, Enum =>
        CanParseToEnum<E>(enumString, out _, stringCanBeNumber, out stringWasNumber);

    public static bool CanParseToEnum<E>(string? enumString, out E parsedEnum) where E : struct, Enum =>
        CanParseToEnum(enumString, out parsedEnum, false, out _);

    public static bool CanParseToEnum<E>(string? enumString, out E parsedEnum, bool stringCanBeNumber) where E : struct, Enum =>
        CanParseToEnum(enumString, out parsedEnum, stringCanBeNumber, out _);

    /// <summary>
    /// Negation changes only the return value; the outputs are those of CanParseToEnum, so
    /// parsedEnum is default(E) when this returns true.
    /// </summary>
    public static bool CannotParseToEnum<E>(string? enumString, out E parsedEnum, bool stringCanBeNumber, out bool stringWasNumber)
        where E : struct, Enum => !CanParseToEnum(enumString, out parsedEnum, stringCanBeNumber, out stringWasNumber);

    public static bool CannotParseToEnum<E>(string? enumString) where E : struct, Enum => !CanParseToEnum<E>(enumString);

    public static bool CannotParseToEnum<E>(string? enumString, bool stringCanBeNumber) where E : struct, Enum =>
        !CanParseToEnum<E>(enumString, stringCanBeNumber);

    public static bool CannotParseToEnum<E>(string? enumString, bool stringCanBeNumber, out bool stringWasNumber) where E : struct, Enum =>
        !CanParseToEnum<E>(enumString, stringCanBeNumber, out stringWasNumber);

    public static bool CannotParseToEnum<E>(string? enumString, out E parsedEnum) where E : struct, Enum =>
        !CanParseToEnum(enumString, out parsedEnum);

    public static bool CannotParseToEnum<E>(string? enumString, out E parsedEnum, bool stringCanBeNumber) where E : struct, Enum =>
        !CanParseToEnum(enumString, out parsedEnum, stringCanBeNumber);

    /// <summary>
    /// Failure is silent here: null, empty or unknown text gives default(E), the same as the text
    /// of the zero member.
    /// </summary>
    public static E ParseToEnum<E>(string? enumString) where E : struct, Enum => ParseToEnum<E>(enumString, out _, false, out _);

    public static E ParseToEnum<E>(string? enumString, out bool parseSuccesful) where E : struct, Enum =>
        ParseToEnum<E>(enumString, out parseSuccesful, false, out _);

    public static E ParseToEnum<E>(string? enumString, bool stringCanBeNumber) where E : struct, Enum =>
        ParseToEnum<E>(enumString, out _, stringCanBeNumber, out _);

    public static E ParseToEnum<E>(string? enumString, out bool parseSuccesful, bool stringCanBeNumber) where E : struct, Enum =>
        ParseToEnum<E>(enumString, out parseSuccesful, stringCanBeNumber, out _);

    public static E ParseToEnum<E>(string? enumString, bool stringCanBeNumber, out bool stringWasNumber) where E : struct, Enum =>
        ParseToEnum<E>(enumString, out _, stringCanBeNumber, out stringWasNumber);

    public static E ParseToEnum<E>(string? enumString, out bool parseSuccesful, bool stringCanBeNumber, out bool stringWasNumber)
        where E : struct, Enum
    {
        // The parser has already put default(E) in parsed on failure, so it can be returned
        // without a check.
        parseSuccesful = CanParseToEnum(enumString, out E parsed, stringCanBeNumber, out stringWasNumber);
        return parsed;
    }

    // ---- stepping ----

    /// <summary>The value after <paramref name="enumInt"/>, or 0 (with the flag set) past the last defined one.</summary>
    public static E GetNextEnum<E>(int enumInt, out bool wrappedToZero) where E : struct, Enum
    {
        int next = enumInt + 1;
        // Being undefined is the only end test, so a gap wraps as well: with members 0, 1 and 5,
        // stepping from 1 gives 0. For Direction, 8 leads to 9, which wraps to Top.
        wrappedToZero = !IsDefined<E>(next);
        if (wrappedToZero)
        {
            next = 0;
        }
        // Needs no further check after the branch above, though 0 is returned even if the enum
        // does not define it.
        return FromInt<E>(next);
    }

    public static E NextEnum<E>(E enumValue) where E : struct, Enum => GetNextEnum<E>(ToInt(enumValue), out _);

    public static E NextEnum<E>(E enumValue, out bool wrappedToZero) where E : struct, Enum =>
        GetNextEnum<E>(ToInt(enumValue), out wrappedToZero);

    public static E NextEnum<E>(int enumInt) where E : struct, Enum => GetNextEnum<E>(enumInt, out _);

    public static E NextEnum<E>(int enumInt, out bool wrappedToZero) where E : struct, Enum => GetNextEnum<E>(enumInt, out wrappedToZero);

    /// <summary>
    /// Replaces the caller's variable; the old value is read before the assignment.
    /// </summary>
    public static void NextEnum<E>(ref E enumValue) where E : struct, Enum => enumValue = GetNextEnum<E>(ToInt(enumValue), out _);

    public static void NextEnum<E>(ref E enumValue, out bool wrappedToZero) where E : struct, Enum =>
        enumValue = GetNextEnum<E>(ToInt(enumValue), out wrappedToZero);

    // ---- names ----

    /// <summary>The value's name; with <paramref name="addSpaces"/> split into words before each caseless or capital character.</summary>
    public static string ToString<E>(E enumValue, bool addSpaces) where E : struct, Enum
    {
        string name = enumValue.ToString();
        if (!addSpaces)
        {
            return name;
        }
        // Looks for a split point first, so a single-word name such as Top is returned without
        // building a new string.
        bool anySplit = false;
        for (int i = 1; i < name.Length; i++)
        {
            if (IsSplitPoint(name[i]))
            {
                anySplit = true;
                break;
            }
        }
        if (!anySplit)
        {
            return name;
        }
        string? words = string.Empty;
        int start = 0;
        // Starts at 1 because a capital at index 0 begins the first word and would otherwise add
        // an empty one.
        for (int i = 1; i < name.Length; i++)
        {
            if (IsSplitPoint(name[i]))
            {
                // Takes the text up to, but not including, the split character, which then opens
                // the next word. For TopRight, i = 3 adds "Top" and moves start to 3.
                AddWord(ref words, name[start..i]);
                start = i;
            }
        }
        // No split point follows the last word, so the loop leaves it over: "Right" for TopRight,
        // giving "Top Right".
        AddWord(ref words, name[start..]);
        return words ?? string.Empty;
    }

    /// <summary>
    /// Adds the space only between words; a null or empty running string is simply replaced by the
    /// new word.
    /// </summary>
    public static void AddWord(ref string? runningString, string newWord) =>
        runningString = string.IsNullOrEmpty(runningString) ? newWord : runningString + " " + newWord;

    /// <summary>
    /// True for characters that upper-casing leaves alone, so digits and underscores split as well
    /// as capitals: Level10 becomes "Level 1 0", and a run of capitals is spaced letter by letter.
    /// </summary>
    private static bool IsSplitPoint(char c) => char.ToUpperInvariant(c) == c;

    /// <summary>
    /// Converting to E first lets the check work for enums whose underlying type is not int.
    /// </summary>
    private static bool IsDefined<E>(int value) where E : struct, Enum => Enum.IsDefined(FromInt<E>(value));

    /// <summary>
    /// Enum.ToObject accepts numbers that have no member, so the result may be an undefined value.
    /// </summary>
    private static E FromInt<E>(int value) where E : struct, Enum => (E)Enum.ToObject(typeof(E), value);
}
