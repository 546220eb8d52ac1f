/*
 * Checks the settings screen by opening it, pressing its rows by object name and reading back
 * labels, icons, stored values and popups. Calls that leave the game land in the inherited Outside
 * list in order, so tests that compare the whole list clear it after opening. Consent answers and
 * native replies are set before the screen opens, while page addresses are looked up when a row is
 * pressed. Switches, quality and sensitivity live in static state that outlasts a test, which is
 * why tests set their own starting values and put shared objects back.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class SettingsScreenTests : SettingsFixture
{
    private const string Screen = ViewsName.SettingsViewModule;

    /// <summary>
    /// The fixture's constructor has already run by this point, so the cached switches are dropped
    /// last and the test starts from what the store holds.
    /// </summary>
    public SettingsScreenTests() => UserSettings.Reset();

    /// <summary>The switches pressed here must not stay off for the tests after (the store is emptied, the cache is not).</summary>
    public override void Dispose()
    {
        // The base clean-up goes first, so a switch it happens to read cannot stay cached after
        // the reset that follows.
        base.Dispose();
        UserSettings.Reset();
    }

    /// <summary>
    /// Opening a screen that is already open is allowed too; one test relies on it to bring the
    /// scrolled list back to the top.
    /// </summary>
    private void Open() => Views.OpenView(Screen);

    /// <summary>
    /// Finds the object by name on the open screen. An object without a label component ends the
    /// test with a null reference instead of a failed comparison.
    /// </summary>
    private static string Label(string name) => Named(Screen, name).GetComponent<UILabel>()!.Text;

    private static string? Icon(string name) => Named(Screen, name).GetComponent<UISprite>()!.SpriteName;

    [Fact]
    public void MusicSwitchedOnUnmutesAndStartsMenuTrackSixFromItsStartAndSwitchedOffOnlyMutes()
    {
        // The stored switch and the player are both put in the off state before opening, because
        // the first label and icon checked are the ones the screen shows on opening.
        UserSettings.SetMusicTo(false);
        MusicPlayer.init();
        MusicPlayer.setMute(true);
        Open();
        Assert.Equal(Texts.GetInfoByID(5), Label("MusicLabel"));
        Assert.Equal(SettingsIcons.MusicOff, Icon("MusicIconSprite"));

        TapOn(Screen, "MusicBgSprite");
        Assert.True(UserSettings.IsMusicOn());
        Assert.False(MusicPlayer.IsMuted);
        // Switching on must do more than unmute: the player reports track 6, the source holds the
        // clip Music6, playback stands at 0 seconds and the source itself is not muted.
        Assert.Equal((6, "Music6", 0f, false), (MusicPlayer.mLastComeInNumber, MusicPlayer.Source!.Clip!.Name, MusicPlayer.GetCurrentTime(), MusicPlayer.Source.Mute));
        Assert.Equal(Texts.GetInfoByID(4), Label("MusicLabel"));
        Assert.Equal(SettingsIcons.MusicOn, Icon("MusicIconSprite"));

        TapOn(Screen, "MusicBgSprite");
        Assert.False(UserSettings.IsMusicOn());
        Assert.True(MusicPlayer.IsMuted && MusicPlayer.Source.Mute);
        // The clip is still loaded after switching off, which shows that the press mutes the
        // source and does not unload the track.
        Assert.Equal("Music6", MusicPlayer.Source.Clip!.Name);
        Assert.Equal(Texts.GetInfoByID(5), Label("MusicLabel"));
    }

    [Fact]
    public void SoundAndAlertTextsAndIconsFollowTheirStoredSwitches()
    {
        Open();
        Assert.Equal((Texts.GetInfoByID(6), SettingsIcons.SoundOn), (Label("SoundLabel"), Icon("SoundIconSprite")));
        // Press calls the click listener directly, so the row need not lie in the visible part of
        // the scrolled list.
        Press(Screen, "SoundBgSprite");
        Assert.False(UserSettings.IsSoundOn());
        Assert.Equal((Texts.GetInfoByID(7), SettingsIcons.SoundOff), (Label("SoundLabel"), Icon("SoundIconSprite")));

        // The alerts row is hidden and its bar does nothing; its text function still reads the switch.
        Assert.False(Named(Screen, "NoticeObject").ActiveSelf);
        // The row cannot be pressed into changing the switch, so the test changes the stored value
        // itself and calls the text function after each change. Label and icon are compared as a
        // pair so that one cannot change without the other.
        SettingViewModule screen = View<SettingViewModule>(Screen);
        UserSettings.SetAlertsTo(false);
        screen.ShowAlertsTxt();
        Assert.Equal((Texts.GetInfoByID(9), SettingsIcons.AlertsOff), (Label("NoticeLabel"), Icon("NoticeIconSprite")));
        UserSettings.SetAlertsTo(true);
        screen.ShowAlertsTxt();
        Assert.Equal((Texts.GetInfoByID(8), SettingsIcons.AlertsOn), (Label("NoticeLabel"), Icon("NoticeIconSprite")));
    }

    [Fact]
    public void ThreeQualityPressesFromTheLowestStoreOneTwoOneAndReapplyTheQualityEachTime()
    {
        // Forcing the lowest quality fixes the starting point: the screen opens with text 189, the
        // name of quality 0.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Pour);
        var ball = new GameObject("Ball").AddComponent<Vantorelle.Game.Run.Ball.Ball>();
        // The ball and the recording material manager are in place before the screen opens, so the
        // reset counts checked below would include resets caused by opening.
        GameManager.theBall = ball;
        var materials = new RecordingMaterials();
        MaterialManager.m_materialManager = materials;
        var sceneryOffsets = new List<float>();
        var cameraObject = new GameObject("Main Camera") { Tag = Vantorelle.Engine.Rendering.Camera.MainCameraTag };
        cameraObject.AddComponent<Vantorelle.Engine.Rendering.Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 3f, -10f);
        try
        {
            Open();
            Assert.Equal(Texts.GetInfoByID(189), Label("QualityLabel"));
            var stored = new List<int>();
            var labels = new List<string>();
            for (int press = 0; press < 3; press++)
            {
                Press(Screen, "QualityBgSprite");
                // The default of -1 is not a quality, so a press that stored nothing would show up
                // in the list as -1.
                stored.Add(PlayerPrefences.GetInt(DeviceQualityUtil.GAME_RENDERING_QUALITY, -1));
                labels.Add(Label("QualityLabel"));
                // NaN stands for scenery that was not set up, which keeps that case apart from a
                // real offset of 0.
                sceneryOffsets.Add(MidgroundManager.isInitialized ? MidgroundManager.globalOffset : float.NaN);
            }

            // Starting from 0, the presses store 1, then 2, then 1 again: after the highest step
            // the setting goes back to the middle one, not to 0. The labels follow as 188, 187,
            // 188.
            Assert.Equal([1, 2, 1], stored);
            Assert.Equal([Texts.GetInfoByID(188), Texts.GetInfoByID(187), Texts.GetInfoByID(188)], labels);
            // Three presses give exactly three resets, so opening the screen adds none and no
            // press resets twice.
            Assert.Equal(3, ball.QualityResets);
            Assert.Equal(3, materials.Resets);
            // The checker's forced answer stays the lowest quality, on which the scenery is never configured.
            Assert.Equal([float.NaN, float.NaN, float.NaN], sceneryOffsets);
        }
        finally
        {
            // Both are static, so they are cleared even when an assertion fails; otherwise later
            // tests would reach this test's ball and recorder.
            GameManager.theBall = null;
            MaterialManager.m_materialManager = null;
        }
    }

    [Fact]
    public void TheSensitivityPressStepsOnAndWrapsToZeroAfterTheLastStep()
    {
        // Starting at 1 lets two presses cover both cases: 1 steps to 2, then 2 wraps to 0. Each
        // press must change the live value and the saved one together.
        GameManager.sensibilityNum = 1;
        Open();
        Press(Screen, "SensibilityBgSprite");
        Assert.Equal((2, 2), (GameManager.sensibilityNum, PlayerPrefences.GetInt(GameManager.SensibilityKey, -1)));
        // The label is built from two texts, the common lead-in 431 followed by the name of the
        // step, here 434 for step 2.
        Assert.Equal(Texts.GetInfoByID(431) + Texts.GetInfoByID(434), Label("SensibilityLabel"));

        Press(Screen, "SensibilityBgSprite");
        Assert.Equal((0, 0), (GameManager.sensibilityNum, PlayerPrefences.GetInt(GameManager.SensibilityKey, -1)));
        Assert.Equal(Texts.GetInfoByID(431) + Texts.GetInfoByID(432), Label("SensibilityLabel"));
        // The static value is left at 2, not at the 0 the second press produced, for whichever
        // test runs next.
        GameManager.sensibilityNum = 2;
    }

    /// <summary>
    /// A text number of 0 in a row means that no name is expected. The rows with 7 and -1 cover
    /// values above and below the valid range of 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 189, 432)]
    [InlineData(1, 188, 433)]
    [InlineData(2, 187, 434)]
    [InlineData(7, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void QualityAndSensitivityNamesAndTheValuesThatAreNeither(int value, int qualityText, int stepText)
    {
        using LogCapture log = Log.Capture();
        // The log capture is already open here, so error lines from both calls are counted.
        string quality = SettingViewModule.GetQualityString(value);
        string sensitivity = SettingViewModule.GetSensibilityString(value);

        Assert.Equal(qualityText == 0 ? string.Empty : Texts.GetInfoByID(qualityText), quality);
        // An unknown step still yields the lead-in text 431 with nothing after it, whereas an
        // unknown quality yields an empty string.
        Assert.Equal(Texts.GetInfoByID(431) + (stepText == 0 ? string.Empty : Texts.GetInfoByID(stepText)), sensitivity);
        // The two calls together log this line twice for a value out of range, and not at all for
        // 0, 1 or 2.
        Assert.Equal(qualityText == 0 ? 2 : 0, log.Count("BC === Quality Enum Error."));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    // no native layer: the switch reads empty
    [InlineData(null, false)]
    public void TheProgressRowOpensTheRestorePopupOnlyWhenTheRemoteSwitchReadsOne(string? remote, bool restore)
    {
        // For null the remote value is simply never set, which is a different case from a switch
        // that is set to "0".
        if (remote is not null)
        {
            NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_CLOSE_RESUME_USER_DATA, remote);
        }
        Open();
        Press(Screen, "ResumeProgressBgSprite");
        // Exactly one of the two popups may open, so each expectation is the opposite of the
        // other.
        Assert.Equal(restore, Views.IsOpened(ViewsName.ResumeProgressViewModule));
        Assert.Equal(!restore, Views.IsOpened(ViewsName.DialogYesViewModule));
        if (!restore)
        {
            Assert.Equal(Texts.GetInfoByID(171), Named(ViewsName.DialogYesViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
            Assert.Equal(Texts.GetInfoByID(58), Named(ViewsName.DialogYesViewModule, "yesLabel").GetComponent<UILabel>()!.Text);
        }
    }

    [Fact]
    public void OnTheDesktopBothDataRowsShowLastAndTheLeaderboardHasTheAndroidIcon()
    {
        Open();
        Assert.True(Named(Screen, "ClearDataObj").ActiveSelf);
        Assert.True(Named(Screen, "NotCollectDataObj").ActiveSelf);
        // The two data rows sit 140 units apart, at -1540 and -1680, instead of at the positions
        // their template gives them.
        Assert.Equal(new Vector3(0f, -1540f, 0f), Named(Screen, "ClearDataObj").Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -1680f, 0f), Named(Screen, "NotCollectDataObj").Transform.LocalPosition);
        Assert.Equal(SettingsIcons.LeaderboardAndroid, Icon("LeaderboardIconSprite"));
        Assert.Equal(SettingsTemplates.AllSettingsPosition, Named(Screen, "AllSettings").Transform.LocalPosition);
        Assert.False(Named(Screen, "Scroll View").GetComponent<UIScrollView>()!.DisableDragIfFits);
        // The fixture writes an operation without arguments as its name and empty brackets.
        // Finding it proves that the screen asked for the channel and did not assume one.
        Assert.Contains(Outside, o => o == "IsTapTapChannel()");
    }

    [Fact]
    public void WithoutConsentRulesTheDataRowsAreHiddenAndInTheTapTapChannelTheRowsKeepTheirPlaces()
    {
        // The answer has to change before opening, because the rows are shown or hidden as the
        // screen opens.
        ConsentAnswers.Enforced = false;
        Open();
        Assert.False(Named(Screen, "ClearDataObj").ActiveSelf);
        Assert.False(Named(Screen, "NotCollectDataObj").ActiveSelf);
        // Closing in between makes the second opening build its layout again with the new consent
        // and channel answers.
        Views.CloseView(Screen);

        ConsentAnswers.Enforced = true;
        // Only the channel question is answered with true; the function returns null for other
        // operations.
        NativeUtils.Instance.BoolAnswer = (operation, _) => operation == "IsTapTapChannel" ? true : null;
        Open();
        Assert.True(Named(Screen, "ClearDataObj").ActiveSelf);
        // In this channel the rows stay where the template puts them, the whole list is placed at
        // height 600, and dragging is turned off when the content fits.
        Assert.Equal(SettingsTemplates.ClearDataTemplatePosition, Named(Screen, "ClearDataObj").Transform.LocalPosition);
        Assert.Equal(SettingsTemplates.NotCollectDataTemplatePosition, Named(Screen, "NotCollectDataObj").Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 600f, 0f), Named(Screen, "AllSettings").Transform.LocalPosition);
        Assert.True(Named(Screen, "Scroll View").GetComponent<UIScrollView>()!.DisableDragIfFits);
        Assert.Equal(SettingsIcons.Plain, Icon("LeaderboardIconSprite"));
    }

    [Fact]
    public void EveryLabelFollowsTheLanguageAndTheSocialLabelIsChineseOnlyInSimplifiedChinese()
    {
        Open();
        foreach (LanguageType language in Enum.GetValues<LanguageType>().Where(l => l != LanguageType.Normal))
        {
            // The screen stays open throughout, so the labels must be rewritten in place by the
            // event and not by a new opening.
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, language);
            Assert.Equal(language == LanguageType.ChineseSimplified ? "\u8138\u4E66" : "Facebook", Label("FBLabel"));
            // The expected text is looked up for the named language, so the check does not lean on
            // whichever language is current.
            Assert.Equal(Texts.GetInfoByID(language, 1), Label("LanguageLabel"));
            Assert.Equal(Texts.GetInfoByID(language, 227), Label("RedeemCodeLabel"));
            Assert.Equal(Texts.GetInfoByID(language, 325), Label("NotCollectDataLabel"));
            Assert.Equal(Texts.GetInfoByID(language, 96), Label("AchievementssLabel"));
        }
    }

    [Fact]
    public void TheDoNotCollectQuestionRefusesOnlyOnItsSecondButton()
    {
        Open();
        Press(Screen, "NotCollectDataBgSprite");
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Equal(Texts.GetInfoByID(328), Named(ViewsName.DialogViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
        Assert.Equal(Texts.GetInfoByID(79), Named(ViewsName.DialogViewModule, "yesLabel").GetComponent<UILabel>()!.Text);
        Assert.Equal(Texts.GetInfoByID(30), Named(ViewsName.DialogViewModule, "noLabel").GetComponent<UILabel>()!.Text);
        // With the close control hidden, the question has to be answered with one of its two
        // buttons.
        Assert.False(Named(ViewsName.DialogViewModule, "All_close").ActiveSelf);

        TapOn(ViewsName.DialogViewModule, "yesButton");
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        // The first button only closes the question: nothing is reported and the consent front
        // receives no call.
        Assert.Empty(Sent("reportTrackle"));
        Assert.Empty(ConsentAnswers.Agreed);

        Press(Screen, "NotCollectDataBgSprite");
        TapOn(ViewsName.DialogViewModule, "noButton");
        // Outside is not cleared in this test, so a single entry also shows that opening the
        // screen, pressing the row and the first button sent no report.
        Assert.Equal(["reportTrackle(vantorelle_games_shopenter, scenes=8&action=2&vipshow=0, True)"], Sent("reportTrackle"));
        // One false is recorded, meaning the refusal is passed on once as "not agreed".
        Assert.Equal([false], ConsentAnswers.Agreed);
    }

    [Fact]
    public void TheOptOutRowReportsBeforeItOpensThePublishersPage()
    {
        Settings[SettingsLinks.PolicyHost] = "https://policy.example";
        Open();
        // Opening makes native calls of its own, such as the channel question, and these would
        // spoil the exact comparison below.
        Outside.Clear();
        Press(Screen, "ClearDataBgSprite");
        // Comparing the whole list checks the order as well as the content. The host is configured
        // without a closing slash here, and the address still gets one before its path.
        Assert.Equal(
            ["reportTrackle(vantorelle_games_shopenter, scenes=97&action=2&vipshow=0, True)", "browser https://policy.example/en-us/opt-out/index.html?pkg=com.harrowfinch.vantorelle"],
            Outside);
    }

    /// <summary>
    /// The first three rows open a browser page under the policy host, while the last two hand
    /// their own full address to a native operation. The object names do not give the page away:
    /// RedeemCodeBgSprite opens the privacy page.
    /// </summary>
    [Theory]
    [InlineData("RedeemCodeBgSprite", "browser https://policy.example/protocol/site/privacy.html")]
    [InlineData("AdPsBgSprite", "browser https://policy.example/protocol/site/ad-choice.html")]
    [InlineData("ServicePsBgSprite", "browser https://policy.example/protocol/site/tos.html")]
    [InlineData("FBBgSprite", "openFacebookMain(https://social.example/vantorelle)")]
    [InlineData("FeedbackBgSprite", "openFeedback(https://feedback.example/form)")]
    public void PageRowsOpenTheirConfiguredAddressesAndNothingWithoutOne(string row, string opened)
    {
        // This host ends in a slash, yet the expected addresses have only one before the path, so
        // joining must not double it.
        Settings[SettingsLinks.PolicyHost] = "https://policy.example/";
        Settings[SettingsLinks.SocialPage] = "https://social.example/vantorelle";
        Settings[SettingsLinks.FeedbackPage] = "https://feedback.example/form";
        Open();
        Outside.Clear();
        Press(Screen, row);
        Assert.Equal([opened], Outside);

        // The addresses are removed while the screen is open, and the same row must then open
        // nothing. This holds only if the address is read at each press, not kept from opening.
        Settings.Clear();
        Outside.Clear();
        using LogCapture log = Log.Capture();
        Press(Screen, row);
        Assert.Empty(Outside);
        // Without an address the two kinds of row differ: browser rows tell the player with a
        // toast and log no warning or error, while native rows leave a log line.
        if (opened.StartsWith("browser ", StringComparison.Ordinal))
        {
            AssertToldUnavailable(log);
        }
        else
        {
            Assert.True(log.Contains("no address configured"));
        }
    }

    /// <summary>
    /// Two causes must end the same way: a host that gives no usable page (reserved .invalid name,
    /// empty or not an address), and a good host whose opener fails.
    /// </summary>
    [Theory]
    [InlineData("RedeemCodeBgSprite", "https://policy.vantorelle.invalid", false)]
    [InlineData("AdPsBgSprite", "https://policy.vantorelle.invalid/", false)]
    [InlineData("ServicePsBgSprite", "", false)]
    [InlineData("ClearDataBgSprite", "not an address", false)]
    [InlineData("RedeemCodeBgSprite", "https://policy.example", true)]
    [InlineData("ServicePsBgSprite", "https://policy.example", true)]
    public void APolicyRowWithoutAPageOrAnOpenerSaysUnavailableWithoutAnErrorLine(string row, string host, bool failingOpener)
    {
        Settings[SettingsLinks.PolicyHost] = host;
        if (failingOpener)
        {
            // This replaces the fixture's recording opener. The exception must be caught on the
            // way, or it would come out of Press and fail the test.
            Application.UrlOpener = _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
        }
        Open();
        Outside.Clear();
        using LogCapture log = Log.Capture();
        Press(Screen, row);
        // Only browser lines are ruled out, because a row may still make other calls; the opt-out
        // row, for example, sends its report first.
        Assert.DoesNotContain(Outside, line => line.StartsWith("browser ", StringComparison.Ordinal));
        AssertToldUnavailable(log);
    }

    private static void AssertToldUnavailable(LogCapture log)
    {
        // The toast must be open with the shared unavailable text, and the captured log must hold
        // no errors or warnings, since a missing page counts as an expected outcome.
        Assert.True(Views.IsOpened(ViewsName.ToastViewModule), "the press gave no answer");
        Assert.Equal(Texts.GetInfoByID(StoreAbsence.UnavailableText), Named(ViewsName.ToastViewModule, "label_content").GetComponent<UILabel>()!.Text);
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void ThePrivacyRowShowsItsOwnIconNotTheGiftBox()
    {
        Open();
        Assert.Equal(SettingsIcons.Privacy, Named(Screen, "RedeemCodeIconSprite").GetComponent<UISprite>()!.SpriteName);
    }

    [Fact]
    public void ClosingDestroysTheCopyAndItsTemplateAndTheNextOpeningIsFreshAtTheTop()
    {
        Open();
        GameObject first = Views.GetViewGameObject(Screen)!;
        UIScrollView scroll = Named(Screen, "Scroll View").GetComponent<UIScrollView>()!;
        Assert.Equal(1150f, scroll.Panel.FinalClipRegion.W, 1f);
        Vector3 top = scroll.Transform.LocalPosition;
        scroll.MoveRelative(new Vector3(0f, 400f, 0f));
        // Opening again without closing keeps the screen but must undo the scroll of 400 units
        // made just before.
        Open();
        Assert.Equal(top, scroll.Transform.LocalPosition);

        Views.CloseView(Screen);
        // The language changes while no copy is open, so the next copy has to pick up German when
        // it is built, as the last check confirms.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, LanguageType.German);
        // One frame passes before the closed copy and its template are checked for being gone.
        Host.Step();
        Assert.False(EngineObject.IsAlive(first));
        Assert.False(ResourcesManager.Contains(SettingsTemplates.SettingPath));

        Open();
        Assert.NotSame(first, Views.GetViewGameObject(Screen));
        Assert.Equal(Texts.GetInfoByID(LanguageType.German, 166), Label("ResumeProgressLabel"));
    }

    [Fact]
    public void TheTemplatesCarryEveryObjectTheScreensLookFor()
    {
        Open();
        // Names are matched letter by letter, so odd spellings such as AchievementssLabel must
        // stay the same in template and code. Hidden objects such as NoticeObject belong in the
        // list too.
        string[] names =
        [
            "MusicObject", "MusicBgSprite", "MusicLabel", "MusicIconSprite",
            "SoundObject", "SoundBgSprite", "SoundLabel", "SoundIconSprite",
            "NoticeObject", "NoticeBgSprite", "NoticeLabel", "NoticeIconSprite",
            "QualityObject", "QualityBgSprite", "QualityLabel", "QualityIconSprite",
            "SensibilityBgSprite", "SensibilityLabel",
            "ResumeProgressObject", "ResumeProgressBgSprite", "ResumeProgressLabel", "ResumeProgressIconSprite",
            "LanguageObject", "LanguageBgSprite", "LanguageLabel", "LanguageIconSprite",
            "LeaderboardObject", "LeaderboardBgSprite", "LeaderboardLabel", "LeaderboardIconSprite",
            "AchievementsObject", "AchievementsBgSprite", "AchievementssLabel", "AchievementsIconSprite",
            "FBObject", "FBBgSprite", "FBLabel", "FBIconSprite",
            "RedeemCode", "RedeemCodeBgSprite", "RedeemCodeLabel", "RedeemCodeIconSprite",
            "AdPs", "AdPsBgSprite", "AdPsLabel", "AdPsIconSprite",
            "ServicePs", "ServicePsBgSprite", "ServicePsLabel", "ServicePsIconSprite",
            "Feedback", "FeedbackBgSprite", "FeedbackLabel", "FeedbackIconSprite",
            "ClearDataObj", "ClearDataBgSprite", "ClearDataLabel",
            "NotCollectDataObj", "NotCollectDataBgSprite", "NotCollectDataLabel",
            "Scroll View", "AllSettings", "ResumeProgressRedPoint", "QualityRedPoint",
        ];
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(Views.GetViewGameObject(Screen)!);
        // Gathering the absent names first makes a failure show all of them at once.
        Assert.Equal([], names.Where(n => !objects.ContainsKey(n)).ToArray());
    }

    [Fact]
    public void EveryTextTheThreeScreensShowIsWrittenInAllTwelveLanguages()
    {
        int[] ids = [1, 4, 5, 6, 7, 8, 9, 30, 46, 58, 79, 95, 96, 117, 118, 119, 120, 121, 122, 166, 171, 187, 188, 189, 227, 237, 238, 324, 325, 328, 431, 432, 433, 434];
        // A text counts as missing when it is empty or is just its own number in brackets. If text
        // 58 came back as "[58]" in German, the list would contain "German 58".
        string[] missing =
        [
            .. from language in Enum.GetValues<LanguageType>().Where(l => l != LanguageType.Normal)
               from id in ids
               let text = Texts.GetInfoByID(language, id)
               where text.Length == 0 || text == "[" + id + "]"
               select language + " " + id,
        ];
        Assert.Equal([], missing);
    }
}
