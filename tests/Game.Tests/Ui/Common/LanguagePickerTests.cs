/*
 * Checks the language selection screen: the layout of its entries, which one is marked, and what
 * taps and closing do. Tests open the view, act on entries of languageDic by language id, and
 * compare the ids reported by Marked with the current language. The language can change by a tap
 * or by the refresh event, and the mark has to follow both.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class LanguagePickerTests : SettingsFixture
{
    private const string Screen = ViewsName.SelectLanguageViewModule;

    private static SelectLanguageViewModule Picker => View<SelectLanguageViewModule>(Screen);

    /// <summary>
    /// Recognises marked entries by their background tint alone and returns their ids, so a
    /// leftover second mark shows up as an extra element.
    /// </summary>
    private static int[] Marked() =>
        Picker.languageDic.Where(e => e.Value.bgSprite!.Color == LanguageUIScript.SelectedTint).Select(e => e.Key).ToArray();

    [Fact]
    public void TwelveEntriesStandInTwoColumnsInTableOrderUnderTheTitle()
    {
        Views.OpenView(Screen);

        Assert.Equal(Enumerable.Range(1, 12), Picker.languageDic.Keys);
        // Odd ids stand at x 0 and even ones at 292. Ids 11 and 12 form the sixth row, five steps
        // of 137 down: 5 * 137 = 685.
        Assert.Equal(new Vector3(0f, -685f, 0f), Picker.languageDic[11].Transform.LocalPosition);
        Assert.Equal(new Vector3(292f, -685f, 0f), Picker.languageDic[12].Transform.LocalPosition);
        Assert.Equal(new Vector3(292f, 0f, 0f), Picker.languageDic[2].Transform.LocalPosition);
        Assert.All(Picker.languageDic.Values, e => Assert.Equal("LanguagesObject", e.Transform.Parent!.GameObject.Name));
        Assert.Equal("English", Picker.languageDic[1].languageLabel!.Text);
        Assert.Equal("JP", Picker.languageDic[5].languageLabel!.Font);
        Assert.Equal(Texts.GetInfoByID(1), Named(Screen, "TitleLabel").GetComponent<UILabel>()!.Text);
        Assert.Equal([1], Marked());
    }

    [Fact]
    public void ATapOnJapaneseLeavesOnlyItsEntryMarkedAndOpeningInKoreanMarksRowTwelve()
    {
        Views.OpenView(Screen);
        TapOn(Screen, "bgSprite"); // the last entry built is Korean's; its tap proves the entries take taps
        Assert.Equal(LanguageType.Korean, Texts.GetCurrentLanguage());
        Assert.Equal([12], Marked());

        var japanese = Picker.languageDic[5];
        // Entries share their object names, so one that is not the last built is reached through
        // its handler instead of a tap by name.
        japanese.languageButtonHandler(japanese.bgSprite!.GameObject);
        Assert.Equal(LanguageType.Japanese, Texts.GetCurrentLanguage());
        Assert.Equal([5], Marked());
        Assert.Equal(Texts.GetInfoByID(LanguageType.Japanese, 1), Named(Screen, "TitleLabel").GetComponent<UILabel>()!.Text);

        Views.CloseView(Screen);
        // Raised while the screen is closed, so the mark on reopening has to come from the current
        // language and not from the earlier tap on Japanese.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, LanguageType.Korean);
        Views.OpenView(Screen);
        Assert.Equal([12], Marked());
    }

    [Fact]
    public void TheFifthTapOnOneEntryOpensTheGiftCodeDialog()
    {
        Views.OpenView(Screen);
        var italian = Picker.languageDic[8];
        // Four taps on the same entry must leave the dialog closed; the count continues across
        // repeated selections of a language that is already current.
        for (int tap = 1; tap <= 4; tap++)
        {
            italian.languageButtonHandler(italian.bgSprite!.GameObject);
        }
        Assert.False(Views.IsOpened(ViewsName.RedeemViewModule));
        italian.languageButtonHandler(italian.bgSprite!.GameObject);
        Assert.True(Views.IsOpened(ViewsName.RedeemViewModule));
    }

    [Fact]
    public void TheCloseButtonDestroysTheListAndLeavesTheEntryTemplateLoaded()
    {
        Views.OpenView(Screen);
        TapOn(Screen, "CloseButton");

        Assert.False(Views.IsOpened(Screen));
        // The module survives the closing with an empty dictionary, so reopening has to fill it
        // again.
        Assert.Empty(Picker.languageDic);
        // The screen's own template is released on closing, while the template of the entries
        // stays loaded.
        Assert.False(ResourcesManager.Contains(SettingsTemplates.SelectLanguagePath));
        Assert.True(ResourcesManager.Contains(SettingsTemplates.LanguagePath));
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, LanguageType.Dutch);

        Views.OpenView(Screen);
        Assert.Equal([9], Marked());
    }
}
