using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Data.Localization;

/// <summary>
/// The one way the language code reaches the preferences store: the chosen language and the
/// first-start marker, through the preferences gate.
/// </summary>
internal static class LanguagePrefs
{
    /// <summary>The chosen <see cref="LanguageType"/> value.</summary>
    public const string ChosenLanguageKey = "Chosen Language";

    /// <summary>Present once the first-start language choice has been made.</summary>
    public const string FirstLoginKey = "l_idlc";

    public static bool HasKey(string key) => PlayerPrefences.HasKey(key);

    public static int GetInt(string key, int defaultValue) => PlayerPrefences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => PlayerPrefences.SetInt(key, value);

    public static void Save() => PlayerPrefences.Save();
}
