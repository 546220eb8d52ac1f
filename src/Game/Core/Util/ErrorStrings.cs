using System.Globalization;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// Builds the texts that report a programming fault ("Error XXX - ..."). It only builds the text:
/// the caller logs it at error level and carries on with a default. The texts are kept word for
/// word, spelling included, because log readers and tests match them.
/// </summary>
public static partial class ErrorStrings
{
    private static HashSet<char>? _vowels;

    private static HashSet<char> Vowels => _vowels ??= new HashSet<char> { 'a', 'e', 'i', 'o', 'u' };

    /// <summary>True for an absent text or one without characters; blanks are not empty.</summary>
    public static bool IsEmptyString(string? queryString) => string.IsNullOrEmpty(queryString);

    public static bool IsntEmptyString(string? queryString) => !IsEmptyString(queryString);

    /// <summary>"an " before a text that starts with a lower-case vowel, else "a ".</summary>
    public static string An(string? text)
    {
        bool vowel = !string.IsNullOrEmpty(text) && Vowels.Contains(text[0]);
        return (vowel ? "an " : "a ") + text;
    }

    /// <summary>The type's full name, cut to its last "/"-separated part; "(null)" or "null" when no name is known.</summary>
    public static string ShortenedTypeString<T>(bool bracket) => Shortened(FullTypeName(typeof(T)), bracket);

    /// <summary>Describes the declared type <typeparamref name="T"/>; the value is not read.</summary>
    public static string ShortenedTypeString<T>(T value, bool bracket) => ShortenedTypeString<T>(bracket);

    public static string TypeString<T>(bool bracket)
    {
        string text = "variable type: " + ShortenedTypeString<T>(true);
        return bracket ? "(" + text + ")" : text;
    }

    public static string TypeString<T>(T value, bool bracket) => TypeString<T>(bracket);

    /// <summary>A stable, namespace-qualified name: generic arguments are spelled inside angle brackets.</summary>
    internal static string? FullTypeName(Type type)
    {
        if (!type.IsGenericType)
        {
            return type.FullName ?? type.Name;
        }
        Type definition = type.GetGenericTypeDefinition();
        string name = definition.FullName ?? definition.Name;
        int tick = name.IndexOf('`');
        if (tick >= 0)
        {
            name = name.Substring(0, tick);
        }
        return name + "<" + string.Join(",", type.GetGenericArguments().Select(a => FullTypeName(a))) + ">";
    }

    private static string Shortened(string? fullName, bool bracket)
    {
        if (fullName == null)
        {
            return bracket ? "(null)" : "null";
        }
        int slash = fullName.LastIndexOf('/');
        return slash < 0 ? fullName : fullName.Substring(slash + 1);
    }

    private static string Format(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>The value as the texts show it: vectors as "(1.0, 1.0, 0.0)", one decimal each; the rest invariant.</summary>
    private static string ValueText<T>(T value) => value switch
    {
        System.Numerics.Vector2 v => "(" + OneDecimal(v.X) + ", " + OneDecimal(v.Y) + ")",
        System.Numerics.Vector3 v => "(" + OneDecimal(v.X) + ", " + OneDecimal(v.Y) + ", " + OneDecimal(v.Z) + ")",
        System.Numerics.Vector4 v => "(" + OneDecimal(v.X) + ", " + OneDecimal(v.Y) + ", " + OneDecimal(v.Z) + ", " + OneDecimal(v.W) + ")",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty,
    };

    private static string OneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    private static bool IsAbsent(object? value) => value is null || (value is EngineObject engineObject && engineObject.IsDestroyed);
}
