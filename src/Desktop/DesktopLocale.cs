using System.Globalization;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Desktop;

/// <summary>The device language on the desktop: the --language switch, else the operating system's locale.</summary>
public static class DesktopLocale
{
    /// <summary>
    /// The switch's value when it names a language; else the first of LANGUAGE, LC_ALL,
    /// LC_MESSAGES and LANG that does; else the user interface culture of the process.
    /// </summary>
    public static SystemLanguage Resolve(string? languageSwitch, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var candidates = new List<string?> { languageSwitch };
        // LANGUAGE is a priority list such as "it:en".
        candidates.AddRange((environment("LANGUAGE") ?? string.Empty).Split(':'));
        candidates.Add(environment("LC_ALL"));
        candidates.Add(environment("LC_MESSAGES"));
        candidates.Add(environment("LANG"));
        candidates.Add(CultureInfo.CurrentUICulture.Name);
        foreach (string? candidate in candidates)
        {
            SystemLanguage language = SystemLanguages.FromLocale(candidate);
            if (language != SystemLanguage.Unknown)
            {
                return language;
            }
        }
        return SystemLanguage.Unknown;
    }
}
