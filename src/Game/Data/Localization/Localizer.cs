using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Data.Localization;

/// <summary>
/// A small localisation service with its texts built in: terms, sentences and numbers, each row
/// looked up by its English text. Its language is the stored "Chosen Language", read at every
/// lookup, so it always follows the UI language. The game reaches it through
/// <see cref="GetTermCapitalized"/> for the pause title and the countdown.
/// </summary>
public static partial class Localizer
{
    public const Language defaultLanguage = Language.English;

    private static readonly string[] languageNames =
    [
        "English", "Español", "简体中文", "繁體中文", "日本語", "Français", "Deutsche", "Italiano", "Nederlands", "русский", "ﺔﻴﺑﺮﻌﻟﺍ", "한국어",
    ];

    private static readonly Translatable[] terms = BuildTerms();

    private static readonly Translatable[] lines = BuildLines();

    private static readonly Translatable[] numbers = BuildNumbers();

    internal static IReadOnlyList<Translatable> Terms => terms;

    internal static IReadOnlyList<Translatable> Lines => lines;

    internal static IReadOnlyList<Translatable> Numbers => numbers;

    /// <summary>The service's language index: the stored value, written as English when the store has none.</summary>
    private static int LanguageIndex
    {
        get
        {
            if (!LanguagePrefs.HasKey(LanguagePrefs.ChosenLanguageKey))
            {
                LanguagePrefs.SetInt(LanguagePrefs.ChosenLanguageKey, (int)defaultLanguage);
                return (int)defaultLanguage;
            }
            return LanguagePrefs.GetInt(LanguagePrefs.ChosenLanguageKey, (int)defaultLanguage);
        }
        set
        {
            if (value != LanguageIndex)
            {
                LanguagePrefs.SetInt(LanguagePrefs.ChosenLanguageKey, value);
            }
        }
    }

    public static string? GetTerm(string? englishTerm) => GetTranslated(englishTerm, terms, out _);

    public static string? GetLine(string? englishLine) => GetTranslated(englishLine, lines, out _);

    public static string GetNumber(int englishNumber) =>
        GetTranslated(englishNumber.ToString(CultureInfo.InvariantCulture), numbers, out _) ?? string.Empty;

    /// <summary>The term in upper case; when nothing can be translated, the given text in upper case.</summary>
    public static string GetTermCapitalized(string? englishTerm) => (GetTerm(englishTerm) ?? englishTerm ?? string.Empty).ToUpperInvariant();

    public static string GetLineCapitalized(string? englishLine) => (GetLine(englishLine) ?? englishLine ?? string.Empty).ToUpperInvariant();

    /// <summary>
    /// The row of the table whose English text equals the text (exactly, else ignoring case) in the
    /// current language. In English the text comes back unchanged; a missing or empty text logs an
    /// error and gives null; a text that no row holds logs a warning and comes back unchanged.
    /// </summary>
    public static string? GetTranslated(string? englishTranslatable, Translatable[] searchTranslatables, out bool couldTranslate)
    {
        int index = LanguageIndex;
        if (index == (int)Language.English)
        {
            couldTranslate = true;
            return englishTranslatable;
        }
        if (string.IsNullOrEmpty(englishTranslatable))
        {
            Log.Error("Localizer: ERROR: Parsed NULL string for Localizer.Get() - unable to translate");
            couldTranslate = false;
            return null;
        }
        searchTranslatables ??= [];
        foreach (Translatable row in searchTranslatables)
        {
            if (string.Equals(row.GetInEnglish(), englishTranslatable, StringComparison.Ordinal))
            {
                couldTranslate = true;
                return row.Get(index);
            }
        }
        string lower = englishTranslatable.ToLowerInvariant();
        foreach (Translatable row in searchTranslatables)
        {
            if (string.Equals(row.GetInEnglish().ToLowerInvariant(), lower, StringComparison.Ordinal))
            {
                couldTranslate = true;
                return row.Get(index);
            }
        }
        Log.Warning("Localizer: Warning: Was not able to find the english Translatable: '" + englishTranslatable
            + "' in Localizer's stored Translatables. Please add '" + englishTranslatable + "' to Localizer.Translatables");
        couldTranslate = false;
        return englishTranslatable;
    }

    /// <summary>The name of the current language, or its decimal value when it has none.</summary>
    public static string GetCurrentLanguage() => ((Language)LanguageIndex).ToString();

    public static string GetCurrentLanguageCapitalized() => GetCurrentLanguage().ToUpperInvariant();

    public static Language GetCurrentLanguageEnum() => (Language)LanguageIndex;

    /// <summary>The display names themselves, in <see cref="Language"/> order.</summary>
    public static string[] GetLanguages() => languageNames;

    /// <summary>A new array of the display names in upper case.</summary>
    public static string[] GetLanguagesCapitalized() => languageNames.Select(n => n.ToUpperInvariant()).ToArray();

    public static void SetLanguageTo(Language chosenLanguage) => LanguageIndex = (int)chosenLanguage;

    public static void SetLanguageTo(int chosenLanguageIndex) => LanguageIndex = chosenLanguageIndex;

    /// <summary>The next language, back to the first after the last.</summary>
    public static void NextLanguage()
    {
        int next = LanguageIndex + 1;
        LanguageIndex = next > EnumUtils.MaxEnumAsInt<Language>() ? 0 : next;
    }

    /// <summary>The built-in language for the device language; Chinese without a script asks the native layer for its script.</summary>
    public static Language DeviceSystemLanguageToLanguage()
    {
        SystemLanguage system = Application.SystemLanguage;
        Log.Info("DeviceSystemLanguageToLanguage-----------------------" + system);
        return system switch
        {
            SystemLanguage.Spanish => Language.Spanish,
            SystemLanguage.Chinese => KestrelSDKScript.m_builder.GetSystemLanguage() == "cn" ? Language.ChineseSimplified : Language.ChineseTraditional,
            SystemLanguage.Japanese => Language.Japanese,
            SystemLanguage.French => Language.French,
            SystemLanguage.German => Language.German,
            SystemLanguage.Italian => Language.Italian,
            SystemLanguage.Dutch => Language.Dutch,
            SystemLanguage.Russian => Language.Russian,
            SystemLanguage.Arabic => Language.Arabic,
            SystemLanguage.Korean => Language.Korean,
            _ => Language.English,
        };
    }

    /// <summary>On the first launch (no first-start marker yet) sets the marker and takes the device's language.</summary>
    public static void SetDefaultSystemLanguageFirstLaunch()
    {
        if (LanguagePrefs.HasKey(LanguagePrefs.FirstLoginKey))
        {
            return;
        }
        LanguagePrefs.SetInt(LanguagePrefs.FirstLoginKey, 1);
        LanguagePrefs.Save();
        SetLanguageTo(DeviceSystemLanguageToLanguage());
    }

    /// <summary>The short code of a language; "en" for a value that is not one.</summary>
    public static string GetJaneByLanguage(Language language) => language switch
    {
        Language.English => "en",
        Language.Spanish => "es",
        Language.ChineseSimplified => "zh_cn",
        Language.ChineseTraditional => "zh_tw",
        Language.Japanese => "ja",
        Language.French => "fr",
        Language.German => "de",
        Language.Italian => "it",
        Language.Dutch => "nl",
        Language.Russian => "ru",
        Language.Arabic => "ar",
        Language.Korean => "ko",
        _ => "en",
    };
}
