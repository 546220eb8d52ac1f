/*
 * Checks how Localizer turns English texts into the chosen language, how that choice is stored and
 * changed, and whether the built-in translation rows are well formed. The language is an index
 * under the "Chosen Language" preference, which the fixture clears before a test and Choose then
 * sets. Captured logs matter as much as the returned texts, since a failed lookup still returns
 * something usable and shows itself only by a message.
 */
using System.Text.RegularExpressions;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.Data.Localization;

public sealed class LocalizerTests : LocalizationFixture
{
    /// <summary>
    /// Matches bare numbers in braces such as "{0}"; a placeholder with a format, such as "{0:00}",
    /// is not matched.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{\d+\}");

    /// <summary>
    /// Writes the preference without going through Localizer's setters, so values outside the
    /// languages can be stored too.
    /// </summary>
    private static void Choose(int index) => Prefs.SetInt("Chosen Language", index);

    [Fact]
    public void InEnglishEveryTextComesBackUnchangedWithoutAMessage()
    {
        Choose(0);
        using var log = Log.Capture();

        Assert.Equal("Not a term at all", Localizer.GetTerm("Not a term at all"));
        Assert.Equal("", Localizer.GetTerm(""));
        Assert.Null(Localizer.GetLine(null));
        Assert.Equal("21", Localizer.GetNumber(21));
        // In English, unknown, empty and null texts pass without a message, while in Spanish the
        // same kinds of input are logged as warnings or errors.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ATermIsFoundExactlyThenIgnoringCaseAndCapitalised()
    {
        Choose(1);
        using var log = Log.Capture();

        Assert.Equal("Pausa", Localizer.GetTerm("Paused"));
        Assert.Equal("Pausa", Localizer.GetTerm("paused"));
        Assert.Equal("PAUSA", Localizer.GetTermCapitalized("Paused"));
        // The placeholder comes back unfilled for the caller to format, and trailing spaces belong
        // to the stored text, so nothing may trim them.
        Assert.Equal("Quedan {0} bolas ", Localizer.GetTerm("{0} balls left"));
        Assert.Equal("Debes estar conectado a Internet para ", Localizer.GetLine("You must be connected to the internet to "));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AnUnknownTextWarnsAndComesBackAndAnEmptyOneIsAnError()
    {
        Choose(1);
        using var log = Log.Capture();

        // "Pausa" is the Spanish text, not an English key, so the lookup fails and the input
        // itself is returned, upper-cased by the capitalising variant.
        Assert.Equal("Pausa", Localizer.GetTerm("Pausa"));
        Assert.Equal("PAUSA", Localizer.GetTermCapitalized("Pausa"));
        Assert.Equal(
            "Localizer: Warning: Was not able to find the english Translatable: 'Pausa' in Localizer's stored Translatables. Please add 'Pausa' to Localizer.Translatables",
            log.Warnings.First());

        // Drops the earlier messages so that the three errors counted below belong to the three
        // calls that follow. GetTranslated reports failure as null and a false flag, whereas
        // GetTermCapitalized gives an empty string.
        log.Clear();
        Assert.Null(Localizer.GetTranslated("", Localizer.Terms.ToArray(), out bool couldTranslate));
        Assert.False(couldTranslate);
        Assert.Equal("", Localizer.GetTermCapitalized(""));
        Assert.Equal("", Localizer.GetTermCapitalized(null));
        Assert.All(log.Errors, e => Assert.Equal("Localizer: ERROR: Parsed NULL string for Localizer.Get() - unable to translate", e));
        Assert.Equal(3, log.Errors.Count());
    }

    /// <summary>
    /// Valid values run from 0 to 11, so -1 and 12 are the nearest ones outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    [InlineData(99)]
    public void AStoredValueOutsideTheLanguagesReadsEnglish(int index)
    {
        Choose(index);

        Assert.Equal("PAUSED", Localizer.GetTermCapitalized("Paused"));
        // "tip" comes back in the spelling of the stored key, so the lookup does run here, unlike
        // with a stored 0, which returns the text unchanged.
        Assert.Equal("Tip", Localizer.GetTerm("tip"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void NamesAndNumbersReadTheSameInEveryLanguage(int index)
    {
        Choose(index);
        using var log = Log.Capture();

        Assert.Equal(Localizer.RecordingServiceName, Localizer.GetTerm(Localizer.RecordingServiceName));
        Assert.Equal(".", Localizer.GetTerm("."));
        Assert.Equal("7", Localizer.GetNumber(7));
        Assert.Empty(log.Lines);
        // The number rows stop at 20, so 21 is still returned as digits but leaves the one
        // warning.
        Assert.Equal("21", Localizer.GetNumber(21));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void TheServiceFollowsALanguageChosenDuringTheSession()
    {
        // Registered before the event is raised, so that the module is there to receive it.
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(new LanguageDataModule());
        Choose(1);
        Assert.Equal("Pausa", Localizer.GetTerm("Paused"));

        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, LanguageType.Italian);

        Assert.Equal("tenere", Localizer.GetTerm("Paused"));
        Assert.Equal(Localizer.Language.Italian, Localizer.GetCurrentLanguageEnum());
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(4, 5)]
    [InlineData(-1, 0)]
    public void NextLanguageWrapsAfterTheLast(int from, int to)
    {
        Choose(from);

        Localizer.NextLanguage();

        // The fallback -99 is no language, so a preference that was never written cannot pass for
        // a result.
        Assert.Equal(to, Prefs.GetInt("Chosen Language", -99));
    }

    [Fact]
    public void TheLanguageIsWrittenAsEnglishOnFirstUseAndNamedByItsValue()
    {
        // The read itself stores the default, which is why the next line finds 0 although nothing
        // has set a language.
        Assert.Equal("English", Localizer.GetCurrentLanguage());
        Assert.Equal(0, Prefs.GetInt("Chosen Language", -99));

        Localizer.SetLanguageTo(Localizer.Language.German);
        Assert.Equal("GERMAN", Localizer.GetCurrentLanguageCapitalized());
        // An enum value without a name prints as its number, hence "12".
        Localizer.SetLanguageTo(12);
        Assert.Equal("12", Localizer.GetCurrentLanguage());
    }

    [Fact]
    public void CodesAndDisplayNames()
    {
        Assert.Equal("zh_tw", Localizer.GetJaneByLanguage(Localizer.Language.ChineseTraditional));
        Assert.Equal("ar", Localizer.GetJaneByLanguage(Localizer.Language.Arabic));
        Assert.Equal("en", Localizer.GetJaneByLanguage((Localizer.Language)12));

        string[] names = Localizer.GetLanguages();
        // GetLanguages hands out the same array on each call. Without a copy taken first, the
        // comparison would set the array against itself and miss capitals written into it.
        string[] copy = names.ToArray();
        string[] capitals = Localizer.GetLanguagesCapitalized();
        Assert.Equal("ESPAÑOL", capitals[1]);
        Assert.Equal(copy, Localizer.GetLanguages());
        Assert.Same(names, Localizer.GetLanguages());
        Assert.NotSame(names, capitals);
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, null, Localizer.Language.Spanish)]
    // a Chinese device asks the native layer: "cn" is Simplified, anything else (no native layer: empty) Traditional
    [InlineData(SystemLanguage.Chinese, "cn", Localizer.Language.ChineseSimplified)]
    [InlineData(SystemLanguage.Chinese, null, Localizer.Language.ChineseTraditional)]
    [InlineData(SystemLanguage.ChineseTraditional, null, Localizer.Language.English)]
    [InlineData(SystemLanguage.Korean, null, Localizer.Language.Korean)]
    [InlineData(SystemLanguage.Portuguese, null, Localizer.Language.English)]
    public void TheFirstLaunchDefaultTakesTheDeviceLanguageOnce(SystemLanguage device, string? native, Localizer.Language expected)
    {
        Application.SystemLanguage = device;
        NativeUtils.Instance.StringAnswer = (name, _) => name == "getSystemLanguage" ? native : null;

        Localizer.SetDefaultSystemLanguageFirstLaunch();
        // The device language changes between the two calls. If the second call were not ignored,
        // the cases would end as Italian.
        Application.SystemLanguage = SystemLanguage.Italian;
        Localizer.SetDefaultSystemLanguageFirstLaunch();

        Assert.Equal(expected, Localizer.GetCurrentLanguageEnum());
        // The native layer is asked only for the plain Chinese value; ChineseTraditional does not
        // reach it and ends as English.
        Assert.Equal(device == SystemLanguage.Chinese, Native.Contains("getSystemLanguage()"));
    }

    [Fact]
    public void EveryRowHoldsTheEnglishKeyAloneOrTwelveTextsWithItsPlaceholders()
    {
        var single = new List<string>();
        foreach (Localizer.Translatable row in Localizer.Terms.Concat(Localizer.Lines).Concat(Localizer.Numbers))
        {
            string english = row.GetInEnglish();
            string[] marks = Placeholder.Matches(english).Select(m => m.Value).ToArray();
            Assert.Contains(row.translations.Count, new[] { 1, 12 });
            Assert.All(row.translations, t => Assert.False(string.IsNullOrWhiteSpace(t), english));
            // The matches are not sorted, so a translation must keep the placeholders in the
            // English order as well as in number.
            Assert.All(row.translations, t => Assert.Equal(marks, Placeholder.Matches(t).Select(m => m.Value).ToArray()));
            Assert.All(row.translations, t => Assert.Equal(english.Count(c => c == '\n'), t.Count(c => c == '\n')));
            if (row.translations.Count == 1)
            {
                single.Add(english);
            }
        }

        Assert.Equal((46, 16, 20), (Localizer.Terms.Count, Localizer.Lines.Count, Localizer.Numbers.Count));
        // The one-text rows are listed in the order of the concatenation: two from the terms, then
        // the numbers 1 to 20. A one-text row among the lines would break this list.
        Assert.Equal(new[] { Localizer.RecordingServiceName, "." }.Concat(Enumerable.Range(1, 20).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))), single);
        // The English text is the lookup key, so two terms sharing it could not be told apart. The
        // comparison is case-sensitive.
        Assert.Equal(Localizer.Terms.Count, Localizer.Terms.Select(t => t.GetInEnglish()).Distinct().Count());
    }
}
