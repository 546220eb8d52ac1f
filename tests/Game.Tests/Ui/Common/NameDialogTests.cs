/*
 * Drives the name dialog and the country list together and checks the labels shown and the
 * configuration values left behind. A test opens the views by name, acts by setting the input,
 * tapping a named object or calling a click handler, and then reads the result through Label and
 * Stored. The two dialogs form a chain: OK in the list hands the chosen country to the open name
 * dialog, and only OK in the name dialog writes it to the configuration. Values meant to be there
 * at opening are therefore written before OpenView.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class NameDialogTests : LeaderboardFixture
{
    private const string NameDialog = ViewsName.DialogChangeNameViewModule;
    private const string CountryList = ViewsName.DialogChoiceCountryViewModule;

    private static DialogChangeNameViewModule Name => View<DialogChangeNameViewModule>(NameDialog);

    private static DialogChoiceCountryViewModule List => View<DialogChoiceCountryViewModule>(CountryList);

    /// <summary>
    /// A key that was never written reads as string.Empty, which lets the tests assert that nothing
    /// was stored without a separate existence check.
    /// </summary>
    private static string Stored(EncodeConfig.Key key) => EncodeConfig.GetConfigUnecode(key, string.Empty);

    private static string Label(string view, string name) => Named(view, name).GetComponent<UILabel>()!.Text;

    [Fact]
    public void WithNoStoredCountryTheDialogShowsDefaultAndOkStoresIt()
    {
        Views.OpenView(NameDialog);

        Assert.Equal("Default", Label(NameDialog, "Label_country_code"));
        UITexture flag = Named(NameDialog, "icon").GetComponent<UITexture>()!;
        Assert.True(flag.GameObject.ActiveSelf);
        // Assert.Same compares references, so this relies on loading the same path twice giving
        // the same texture object.
        Assert.Same(Engine.Assets.Resources.Load<Engine.Rendering.Texture2D>(FlagPicture.DefaultFlagPath), flag.Texture);
        Assert.Equal(string.Empty, Name.m_Input!.Value);

        Name.m_Input.Value = "Ana";
        TapOn(NameDialog, "yesButton");

        // With no country picked, the shown word "Default" is itself what gets stored as the
        // country code.
        Assert.Equal(("Default", "Ana", "0"), (Stored(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE), Stored(EncodeConfig.Key.KEY_LEADERBOARD_NAME), Stored(EncodeConfig.Key.KEY_CHANGE_USERNAME_SUCCESS)));
        Assert.False(Views.IsOpened(NameDialog));
    }

    /// <summary>
    /// The typed text is not trimmed: three spaces are stored as three spaces, the dialog closes
    /// and no message appears. Empty text stores neither key, leaves the dialog open and shows text
    /// 207.
    /// </summary>
    [Theory]
    [InlineData("   ", true)]
    [InlineData("", false)]
    public void ANameOfSpacesIsStoredAsTypedAndAnEmptyOneIsRefused(string typed, bool stored)
    {
        Views.OpenView(NameDialog);
        Name.m_Input!.Value = typed;

        Name.OnClickOk();

        Assert.Equal(stored ? typed : string.Empty, Stored(EncodeConfig.Key.KEY_LEADERBOARD_NAME));
        Assert.Equal(!stored, Views.IsOpened(NameDialog));
        Assert.Equal(stored ? null : Texts.GetInfoByID(207), YesMessage());
        Assert.Equal(stored ? "0" : string.Empty, Stored(EncodeConfig.Key.KEY_CHANGE_USERNAME_SUCCESS));
    }

    [Fact]
    public void CaptionsEndWithAColonAndTheOkCaptionsDoNot()
    {
        Views.OpenView(NameDialog);
        Views.OpenView(CountryList);

        Assert.Equal((Texts.GetInfoByID(193) + ":", Texts.GetInfoByID(194) + ":", Texts.GetInfoByID(195)),
            (Label(NameDialog, "Label_pic"), Label(NameDialog, "Label_name"), Label(NameDialog, "yesLabel")));
        Assert.Equal(Texts.GetInfoByID(195), Label(CountryList, "yesLabel"));
    }

    [Fact]
    public void TheCountryListStandsInTwoColumnsWithTheStoredCountryChosen()
    {
        // Written before the list opens, because the list is expected to have its entry chosen as
        // soon as it is built.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, "AI");
        Views.OpenView(CountryList);

        Transform scroll = Named(CountryList, "Scroll View").Transform;
        CountryCodeItem[] entries = scroll.Children.Select(c => c.GameObject.GetComponent<CountryCodeItem>()!).ToArray();
        Assert.Equal(["AD", "AE", "AF", "AG", "AI"], entries.Take(5).Select(e => e.m_Code));
        // Entries fill row by row, with x at -125 or 125 and rows 110 apart from 280 down. Entry 4
        // lands in column 4 % 2 = 0 and row 4 / 2 = 2, giving y = 280 - 2 * 110 = 60.
        Assert.Equal([new Vector3(-125f, 280f, 0f), new Vector3(125f, 280f, 0f), new Vector3(-125f, 170f, 0f), new Vector3(125f, 170f, 0f), new Vector3(-125f, 60f, 0f)],
            entries.Take(5).Select(e => e.Transform.LocalPosition));
        Assert.Same(entries[4], List.m_ClickCountryCodeItem);
    }

    [Fact]
    public void APickedCountryReachesTheNameDialogOnlyThroughOkAndClosingStoresNothing()
    {
        WriteFlag("AE");
        Views.OpenView(NameDialog);
        Views.OpenView(CountryList);
        CountryCodeItem ae = Named(CountryList, "Scroll View").Transform.Children.Select(c => c.GameObject.GetComponent<CountryCodeItem>()!).First(e => e.m_Code == "AE");

        // The click only marks the entry inside the list; the name dialog must still read
        // "Default" until the list's own OK.
        ae.OnClick();
        Assert.Equal("Default", Label(NameDialog, "Label_country_code"));
        List.OnClickOk();

        Assert.False(Views.IsOpened(CountryList));
        Assert.Equal(("AE", "AE"), (Name.m_CountryCode, Label(NameDialog, "Label_country_code")));
        // The label takes the code as its text even while its object is inactive, since the
        // picture is shown in its place.
        Assert.False(Named(NameDialog, "Label_country_code").ActiveSelf);
        Assert.True(Named(NameDialog, "icon").ActiveSelf);

        TapOn(NameDialog, "All_close");
        Assert.False(Views.IsOpened(NameDialog));
        // Closing discards the picked "AE", so the next opening starts from the configuration
        // again and shows "Default".
        Assert.Equal(string.Empty, Stored(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE));
        Views.OpenView(NameDialog);
        Assert.Equal("Default", Label(NameDialog, "Label_country_code"));
    }
}
