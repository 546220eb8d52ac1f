/*
 * Checks how texts are chosen by language and how the choice is made, stored and announced.
 * LanguageManager looks a text up in the column of a language, the one stored under "Chosen
 * Language" unless the caller names another. A CC_REFRESH_LANGUAGE event carries a new choice;
 * LanguageDataModule must be registered for it to be stored, which tests do directly or by
 * starting GameApp. The rows and the event helpers come from LocalizationFixture.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Data.Localization;

public sealed class LanguageManagerTests : LocalizationFixture
{
    private static LanguageManager Texts => Singleton<LanguageManager>.GetSingleton();

    private static void RegisterLanguageModule() =>
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(new LanguageDataModule());

    /// <summary>
    /// Normal and numbers outside the enum, such as 12 and -7, read the English column. An empty
    /// cell is different: the Korean one is answered as it is, with no fall back to English and no
    /// log line.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Normal, "Play")]
    [InlineData(LanguageType.English, "Play")]
    [InlineData((LanguageType)12, "Play")]
    [InlineData((LanguageType)(-7), "Play")]
    [InlineData(LanguageType.Spanish, "Jugar")]
    [InlineData(LanguageType.ChineseTraditional, "開始")]
    [InlineData(LanguageType.Italian, "Gioca")]
    [InlineData(LanguageType.Korean, "")]
    public void ATextReadsTheColumnOfItsLanguageAsStored(LanguageType language, string expected)
    {
        using var log = Log.Capture();

        Assert.Equal(expected, Texts.GetInfoByID(language, PlayId));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AMissingRowIsReportedOncePerIdAndAnswersTheIdInBrackets()
    {
        using var log = Log.Capture();

        // No language is stored, so this call is logged as English. The German call for the same
        // id adds no second entry, because ids and not pairs of language and id are remembered.
        // The value 12 has no enum name and is printed as a number.
        Assert.Equal("[404]", Texts.GetInfoByID(404));
        Assert.Equal("[404]", Texts.GetInfoByID(LanguageType.German, 404));
        Assert.Equal("[405]", Texts.GetInfoByID((LanguageType)12, 405));

        Assert.Collection(
            log.Errors,
            e => Assert.StartsWith("LanguageManager.GetInfoByID------>\n(English,404)\n", e, StringComparison.Ordinal),
            e => Assert.StartsWith("LanguageManager.GetInfoByID------>\n(12,405)\n", e, StringComparison.Ordinal));
    }

    [Fact]
    public void ALabelGetsTheChosenLanguageAndNoLabelMeansNoLookup()
    {
        Prefs.SetInt("Chosen Language", (int)LanguageType.French);
        UILabel label = new GameObject("title").AddComponent<UILabel>();
        using var log = Log.Capture();

        LanguageManager.SetUILabelText(PlayId, label);
        // Text 404 has no row and a lookup would log an error, so the empty log below proves that
        // none was made.
        LanguageManager.SetUILabelText(404, null);

        Assert.Equal("Jouer", label.Text);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Device languages without a match of their own become English, and so does plain Chinese,
    /// which names neither script.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Portuguese, LanguageType.English)]
    [InlineData(SystemLanguage.Chinese, LanguageType.English)]
    [InlineData(SystemLanguage.Unknown, LanguageType.English)]
    [InlineData(SystemLanguage.ChineseTraditional, LanguageType.ChineseTraditional)]
    [InlineData(SystemLanguage.ChineseSimplified, LanguageType.ChineseSimplified)]
    [InlineData(SystemLanguage.Arabic, LanguageType.Arabic)]
    [InlineData(SystemLanguage.Dutch, LanguageType.Dutch)]
    public void TheFirstStartTakesTheDeviceLanguageNotTheStoreChannel(SystemLanguage device, LanguageType expected)
    {
        // Must come before SetLanguageForFirstLogin, which announces the language by an event and
        // relies on the module to store it.
        RegisterLanguageModule();
        var events = new List<string>();
        Watch(LocalMessageType.CC_REFRESH_LANGUAGE, events);
        Application.SystemLanguage = device;
        using var log = Log.Capture();

        Texts.SetLanguageForFirstLogin();

        Assert.Equal(new[] { "0:" + (int)expected }, events);
        // The default -99 is no language number, so a choice that was not stored cannot pass for
        // one.
        Assert.Equal((int)expected, Prefs.GetInt("Chosen Language", -99));
        // The channel is asked for, but the expected language follows from the device alone.
        Assert.Contains("IsTapTapChannel()", Native);
        Assert.Contains("_type --------------->" + expected + " ,system -----------------> " + device, log.Lines);
    }

    [Fact]
    public void LaterStartsKeepTheStoredChoiceAndRaiseNothing()
    {
        RegisterLanguageModule();
        Application.SystemLanguage = SystemLanguage.Korean;
        // Uses up the first start and stores Korean. The watch is added afterwards, so this event
        // does not count among those checked.
        Texts.SetLanguageForFirstLogin();
        var events = new List<string>();
        Watch(LocalMessageType.CC_REFRESH_LANGUAGE, events);

        Application.SystemLanguage = SystemLanguage.German;
        Texts.SetLanguageForFirstLogin();

        Assert.Empty(events);
        Assert.Equal(LanguageType.Korean, Texts.GetCurrentLanguage());
    }

    [Fact]
    public void OnlyTheFirstReadOfTheFirstStartMarkerIsTrue()
    {
        var module = new LanguageDataModule();

        // Reading the property changes it: the first read writes the marker to Prefs. A further
        // read, for example in a log line, would use up the first start, and a new module sees the
        // same marker.
        Assert.True(module.IsFirstLogin);
        Assert.False(module.IsFirstLogin);
        Assert.False(new LanguageDataModule().IsFirstLogin);
        Assert.Equal(1, Prefs.GetInt("l_idlc", 0));
    }

    [Fact]
    public void AChangeIsStoredAndTheLevelListsRebuiltBeforeAnyScreenRereadsItsTexts()
    {
        // Started before the screen subscribes, so the app's own handling of the event is in place
        // when it is raised.
        Singleton<GameApp>.GetSingleton().Starup();
        var journal = new List<string>();
        Watch(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER, journal);
        // The screen reads its text inside the handler. If the choice were stored after the
        // screens were told, the journal would show the text of the old language.
        var screen = new Probe("screen", journal) { OnEvent = _ => journal.Add(Texts.GetInfoByID(PlayId)) };
        Bus.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, screen);

        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, LanguageType.Italian);

        // The first entry comes from the level list event, so the rebuild is done before the
        // screen hears of the change.
        Assert.Equal(new[] { "21", "screen", "Gioca" }, journal);
        Assert.Equal(7, Prefs.GetInt("Chosen Language", -99));

        // A screen opened afterwards fills its labels in the new language.
        UILabel? title = null;
        var view = new TestView("TitleScreen", new List<string>())
        {
            Build = () => new GameObject("TitleScreen"),
            Opened = () =>
            {
                title = new GameObject("title").AddComponent<UILabel>();
                LanguageManager.SetUILabelText(PlayId, title);
            },
        };
        Singleton<ViewModuleManager>.GetSingleton().RegisterViewModule(view, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        Singleton<ViewModuleManager>.GetSingleton().OpenView("TitleScreen");
        Assert.Equal("Gioca", title?.Text);
    }

    [Fact]
    public void AnEventWithoutALanguageChangesNothing()
    {
        RegisterLanguageModule();
        Prefs.SetInt("Chosen Language", 5);
        var journal = new List<string>();
        Watch(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER, journal);
        using var log = Log.Capture();

        // The argument is a string and not a LanguageType. The name is not parsed: the stored 5
        // stays, no level list is rebuilt and one error is logged.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, "Italian");

        Assert.Equal(5, Prefs.GetInt("Chosen Language", -99));
        Assert.Empty(journal);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void CodesAndLogosComeFromTheFirstRowOfTheLanguage()
    {
        Prefs.SetInt("Chosen Language", (int)LanguageType.ChineseTraditional);

        Assert.Equal(("zh_tw", "Base/Texture/Language/logo_zh_tw"), (Texts.GetLogogram(), Texts.GetLogoPath()));
        // A number outside the enum gets the English code, as it gets the English texts, while
        // Normal has an empty logo path.
        Assert.Equal(("ko", "en", ""), (Texts.GetLogogram(LanguageType.Korean), Texts.GetLogogram((LanguageType)12), Texts.GetLogoPath(LanguageType.Normal)));
    }
}
