using System.Globalization;
using System.Numerics;

namespace Vantorelle.Desktop;

/// <summary>
/// One command-line switch: its name, the name of its value (null for a plain flag), its line in
/// the usage, and how it applies a value to the options (answering what is wrong with a bad one).
/// </summary>
public sealed record DesktopSwitch(string Name, string? ValueName, string Help, Func<DesktopOptions, string, string?> Apply)
{
    /// <summary>A switch without a value.</summary>
    public static DesktopSwitch Flag(string name, string help, Action<DesktopOptions> set) =>
        new(name, null, help, (o, _) =>
        {
            set(o);
            return null;
        });

    /// <summary>A switch with a text value that must not be empty; <paramref name="check"/> may refuse others.</summary>
    public static DesktopSwitch Text(string name, string valueName, string help, Action<DesktopOptions, string> set, Func<string, string?>? check = null) =>
        new(name, valueName, help, (o, value) =>
        {
            string? wrong = string.IsNullOrWhiteSpace(value) ? "needs a non-empty " + valueName : check?.Invoke(value);
            if (wrong is null)
            {
                set(o, value);
            }
            return wrong;
        });

    /// <summary>A switch with a whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static DesktopSwitch Count(string name, string valueName, string help, int min, int max, Action<DesktopOptions, int> set) =>
        Ranged(name, valueName, help, "a whole number", min, max,
            (string value, out int n) => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out n), set);

    /// <summary>A switch with a number of seconds from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static DesktopSwitch Seconds(string name, string valueName, string help, float min, float max, Action<DesktopOptions, float> set) =>
        Ranged(name, valueName, help, "seconds", min, max,
            (string value, out float s) => float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out s) && float.IsFinite(s), set);

    /// <summary>The switches this one works with only ("--world" with "--demo"); given without any of them it is a usage error.</summary>
    public IReadOnlyList<string> Partners { get; init; } = [];

    /// <summary>This switch, working only together with <paramref name="partners"/>.</summary>
    public DesktopSwitch With(params string[] partners) => this with { Partners = partners };

    /// <summary>The switch as the usage shows it ("--frames N").</summary>
    public string Synopsis => ValueName is null ? Name : Name + " " + ValueName;

    private delegate bool Parser<T>(string value, out T result);

    /// <summary>A switch with a number from <paramref name="min"/> to <paramref name="max"/>; <paramref name="what"/> names it in the refusal.</summary>
    private static DesktopSwitch Ranged<T>(string name, string valueName, string help, string what, T min, T max, Parser<T> parse, Action<DesktopOptions, T> set)
        where T : INumber<T> =>
        new(name, valueName, help, (o, value) =>
        {
            if (!parse(value, out T n) || n < min || n > max)
            {
                return "needs " + what + " from " + min.ToString(null, CultureInfo.InvariantCulture) + " to " +
                    max.ToString(null, CultureInfo.InvariantCulture) + ", not '" + value + "'";
            }
            set(o, n);
            return null;
        });
}
