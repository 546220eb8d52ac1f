/*
 * Drives the level cards, the card page's toast and the tab bar through the menu that HubFixture
 * opens, or through single cards made from the WorldNodeTemplate. Tests call the click handlers
 * directly or through PressForTests, then read widgets, stored settings and the rows gathered in
 * Reports. Time moves with Host.StepFrames or by setting the manual clock. Several hooks used here
 * are static, such as SelectView.LockStateOf and WorldNodeScript.OpenUrl, so Dispose puts them
 * back before the fixture itself is taken down.
 */
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The card's own layout and buttons, the card page's clock and toast, and the tab bar.</summary>
public sealed class CardAndTabTests : HubFixture
{
    public override void Dispose()
    {
        // These delegates are static and would otherwise carry one test's stub into the next; the
        // link opener is left as a no-op so that no press can start a browser.
        SelectView.LockStateOf = SelectView.RealLockState;
        WorldNodeScript.OpenUrl = url => { };
        base.Dispose();
    }

    [Theory]
    [InlineData(2, 3, 4, "2:03:04")]
    [InlineData(0, 10, 0, "0:10:00")]
    [InlineData(23, 59, 59, "23:59:59")]
    public void TheCountDownReadsHoursThenTwoDigitMinutesAndSeconds(int h, int m, int s, string text) =>
        Assert.Equal(text, SelectView.CountDownText(new TimeSpan(h, m, s)));

    [Fact]
    public void AnEndingTemporaryOpeningRefreshesTheCardAtMostOncePerTick()
    {
        // The stub gives every level the temporary state, so the countdown depends only on the end
        // time stored below.
        SelectView.LockStateOf = _ => SelectView.LockRewardTemporary;
        // The end time is stored as a tick count in text, under a key that ends in the level
        // number; it must be written before JumpTo binds the card that reads it.
        EncodeConfig.SetConfigUnecode("KEY_UNLOCK_REWARD_TIME_Level_2", Clock.Now.AddSeconds(2.5).Ticks.ToString(CultureInfo.InvariantCulture));
        JumpTo(2);
        WorldNodeScript card = Hub.m_worldNodes[2].m_obj!;
        Assert.True(card.mCount_Down!.GameObject.ActiveSelf);
        // 2.5 s are left and the text drops the fraction, so it reads two seconds and not three.
        Assert.Equal("0:00:02", card.mCount_Down_Time!.Text);
        // 60 frames make a second, so this runs well past the end of the opening and would expose
        // a refresh that keeps asking for another.
        Host.StepFrames(60 * 6);
        // the first tick (1.5 s left) only draws; from the second on (0.5 s left, then less) each tick asks for one refresh,
        // never a refresh that draws its way into another: five or six ticks in six seconds, so four or five refreshes
        Assert.InRange(Hub.m_selectView.StateRefreshes, 4, 5);
    }

    [Theory]
    [InlineData("4", true)]
    [InlineData("5", false)]
    public void TheListHintRunsAtMostFiveTimes(string count, bool shows)
    {
        // The stored count is set just under the limit or at it: with 4 the hint may run one last
        // time, with 5 it may not.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.Key_Show_Level_List_Toast, count);
        Hub.m_selectView.ShowLevelListToast();
        Assert.Equal(shows, Hub.m_selectView.m_levelToast!.ActiveSelf);
        // Six seconds outlast the hint, which has to hide itself without a press.
        Host.StepFrames(60 * 6);
        Assert.False(Hub.m_selectView.m_levelToast.ActiveSelf);
        Assert.Equal("5", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.Key_Show_Level_List_Toast, "0")); // 4 runs once more; 5 stays
    }

    [Theory]
    [InlineData(SelectView.LockLocked)]
    [InlineData(SelectView.LockUnlocked)]
    public void EveryCardsFlagAndTheListHintAreTheirPlainTexts(int lockState)
    {
        // Replaced before JumpTo, because the card takes its lock state while it is being bound.
        SelectView.LockStateOf = _ => lockState;
        JumpTo(2);
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();

        // A locked card keeps the flag line every card has; its lock icon tells it is locked.
        Assert.Equal(texts.GetInfoByID(LoginViewModule.FlagTextId), Hub.m_worldNodes[2].m_obj!.m_Label_flag!.Text);
        Assert.Equal(texts.GetInfoByID(SelectView.ToastTextId), Hub.m_selectView.m_levelToast_label!.Text);
    }

    [Fact]
    public void TheHintNeverShowsOnceALevelListButtonWasPressed()
    {
        // The press has to come first: it is what keeps the hint from showing in the call that
        // follows.
        Hub.m_selectView.OnClickLevelListButton();
        Hub.m_selectView.ShowLevelListToast();
        Assert.False(Hub.m_selectView.m_levelToast!.ActiveSelf);
    }

    [Fact]
    public void TheGemRowIsCentredFromItsWidths()
    {
        WorldNodeScript card = TemplateRegistry.Instantiate(WorldNodeTemplate.Path)!.GetComponent<WorldNodeScript>()!;
        card.m_diamondSprite!.Width = 30;
        foreach (UILabel label in new[] { card.m_diamond!, card.m_diamondMax! })
        {
            // With this overflow mode the widths set below stay as given when SetDiamond writes
            // the texts, so the expected positions do not depend on the font.
            label.Overflow = UILabelOverflow.ShrinkContent;
        }
        card.m_diamond!.Width = 20;
        card.m_diamondMax!.Width = 40;
        // The widths are in place before this call because it computes the positions from them;
        // set afterwards, they would not move the row.
        card.SetDiamond("7", "12");
        Assert.Equal((-60f, -20f, 0f), (card.m_diamondSprite.Transform.LocalPosition.X, card.m_diamond.Transform.LocalPosition.X, card.m_diamondMax.Transform.LocalPosition.X));
        // The caller passes the bare maximum "12" and SetDiamond adds the slash itself.
        Assert.Equal("/12", card.m_diamondMax.Text);
    }

    [Fact]
    public void CrownsShowWhatWasCollectedAndALevelWithoutCrownsUsesTheLargerPicture()
    {
        WorldNodeScript card = TemplateRegistry.Instantiate(WorldNodeTemplate.Path)!.GetComponent<WorldNodeScript>()!;
        // Two of three collected: the first two crown objects are switched on and the third is
        // switched off, in array order.
        card.SetCrownNum(2, 3);
        Assert.Equal(new[] { true, true, false }, card.Clowns!.Select(c => c.GameObject.ActiveSelf));
        Assert.Equal(WorldNodeScript.CrownArtworkScale, card.m_textureRenderer!.Transform.LocalScale);
        // A maximum of zero hides the whole container, not just the single crowns, and the picture
        // changes to its crownless scale.
        card.SetCrownNum(0, 0);
        Assert.False(card.ClownContainer!.GameObject.ActiveSelf);
        Assert.Equal(WorldNodeScript.CrownlessArtworkScale, card.m_textureRenderer.Transform.LocalScale);
        card.SetLevelPageLabel(3, 20);
        // The score is passed as a plain number and the card appends the percent sign.
        card.SetScore(100);
        Assert.Equal(("3/20", "100%"), (card.m_levelPageLabel!.Text, card.m_score!.Text));
    }

    [Fact]
    public void ARecommendationsOwnColourOutlivesTheNameColour()
    {
        WorldNodeScript card = TemplateRegistry.Instantiate(WorldNodeTemplate.Path)!.GetComponent<WorldNodeScript>()!;
        var item = new YouTubeRecommendItem(4, "Watch", "https://example.org", YouTubeRecommendItem.BrowseType.Browser);
        item.SetColor(new Color(1f, 0f, 0f, 1f));
        card.SetRecommendInfo(item);
        // The name colour is applied last on purpose: if the latest call simply won, the label
        // would turn green here instead of keeping the item's red.
        card.SetLevelNameColor(new Color(0f, 1f, 0f, 1f), Color.Black);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), card.m_youTubeRecommendLabel!.Color);
    }

    /// <summary>
    /// Only a full address with an http or https scheme is opened; "example.org/v" has no scheme
    /// and is refused like the script and file addresses.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/v", true)]
    [InlineData("http://example.org/v", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.org/v", false)]
    public void TheRecommendationLinkOpensOnlyWebAddressesAndAlwaysReports(string url, bool opens)
    {
        var opened = new List<string>();
        // Collects the address instead of opening it, so a refused link shows up as an empty list.
        WorldNodeScript.OpenUrl = opened.Add;
        WorldNodeScript card = TemplateRegistry.Instantiate(WorldNodeTemplate.Path)!.GetComponent<WorldNodeScript>()!;
        // The card's level number is what ends up in the report row checked at the end.
        card.levelNumber = 8;
        card.SetRecommendInfo(new YouTubeRecommendItem(8, "Watch", url, YouTubeRecommendItem.BrowseType.Browser));
        using LogCapture log = Log.Capture();
        card.PressForTests(card.m_youTubeRecommendBtn);
        Assert.Equal(opens, opened.Count == 1);
        // The error is logged exactly when the link was refused, so a bad entry in the
        // recommendation data leaves a trace.
        Assert.Equal(!opens, log.Errors.Any(e => e.Contains("not an http or https address", StringComparison.Ordinal)));
        // Checked for refused links too: the row counts the press, not the opening.
        Assert.Contains((MenuReports.BGMUSE, "level=8&action=2"), Reports);
    }

    [Fact]
    public void AMusicPressWhileMusicIsOffSendsNothing()
    {
        UserSettings.SetMusicTo(false);
        WorldNodeScript card = TemplateRegistry.Instantiate(WorldNodeTemplate.Path)!.GetComponent<WorldNodeScript>()!;
        // With music off the press must return before it reports, so the list stays empty rather
        // than holding a row for silence.
        card.PressForTests(card.m_musicNotRecommendBtn);
        Assert.Empty(Reports);
        UserSettings.SetMusicTo(true);
        card.PressForTests(card.m_musicNotRecommendBtn);
        // This test sets no musicPlayIndex, and the row then names track 1.
        Assert.Contains((MenuReports.BGMUSE, "level=1&action=1"), Reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMusicPressTurnsItsDiskShowsItsNoteOnceAndReportsTheCardsTrack(bool recommended)
    {
        UserSettings.SetMusicTo(true);
        WorldNodeScript card = TemplateRegistry.Instantiate(WorldNodeTemplate.Path)!.GetComponent<WorldNodeScript>()!;
        // The report's level field carries this track index and not the card's level number, hence
        // the 12 in the expected row.
        card.musicPlayIndex = 12;
        // Puts notes and disks at rest first, so that whatever runs after the press was started by
        // the press.
        card.StopMusicAnim();
        // The card has two sets of music widgets, one for each layout; the flag picks the set that
        // must move and the one that must stay still.
        TweenAlpha note = (recommended ? card.m_musicalNoteAlpha : card.m_musicalNoteNotRecommendAlpha)!;
        TweenRotation disk = (recommended ? card.m_musicDiskRotation : card.m_musicDiskNotRecommendRotation)!;
        TweenAlpha other = (recommended ? card.m_musicalNoteNotRecommendAlpha : card.m_musicalNoteAlpha)!;

        card.PressForTests(recommended ? card.m_musicRecommendBtn : card.m_musicNotRecommendBtn);
        Assert.True(note.GameObject.ActiveSelf && note.Enabled && disk.Enabled);
        Assert.False(other.GameObject.ActiveSelf);
        // A second press while the note is still showing must be reported again, which makes two
        // rows below.
        card.PressForTests(recommended ? card.m_musicRecommendBtn : card.m_musicNotRecommendBtn);

        Assert.Equal(2, Reports.Count(r => r == (MenuReports.BGMUSE, "level=12&action=1")));
        // Stopping has to undo all three things a press starts: the note's object, its fade and
        // the disk's turning.
        card.StopMusicAnim();
        Assert.False(note.GameObject.ActiveSelf || note.Enabled || disk.Enabled);
    }

    [Fact]
    public void TheSelectedTabIsWhiteTheOthersIdleBlueAndLeaderboardIsNeverSelected()
    {
        LogoView bar = Hub.m_logoView!;
        // The bar starts on Home, the first node, which is why the checks below skip exactly one
        // node for the idle look.
        Assert.Equal(LogoView.TabNames.Home, bar.m_currentTabName);
        Assert.Equal(Color.White, bar.m_tabNodes[0].m_buttonIcon!.Color);
        Assert.All(bar.m_tabNodes.Skip(1), n => Assert.Equal(LogoView.IdleTabColor, n.m_buttonIcon!.Color));
        // The selected tab stands on the lit background, the others on the dark one.
        Assert.Equal(HubRoots.TabBackSelected, bar.m_tabNodes[0].m_buttonBg!.SpriteName);
        Assert.All(bar.m_tabNodes.Skip(1), n => Assert.Equal(HubRoots.TabBack, n.m_buttonBg!.SpriteName));
        bar.OnClickSettingButton();
        Assert.Equal(HubRoots.TabBackSelected, bar.m_tabNodes.Single(n => n.m_name == LogoView.TabNames.Setting).m_buttonBg!.SpriteName);
        Assert.Equal(HubRoots.TabBack, bar.m_tabNodes[0].m_buttonBg!.SpriteName);
        bar.OnClickHomeButton();
        // Leaderboard only opens a dialog, so the current tab does not change. It therefore never
        // counts as already selected, and the second press is reported like the first.
        bar.OnClickLeaderboardButton();
        bar.OnClickLeaderboardButton();
        Assert.Equal(LogoView.TabNames.Home, bar.m_currentTabName);
        Assert.Equal(2, Reports.Count(r => r.Row == "scenes=3&action=2&vipshow=5"));
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        // Default is not a tab to select: the call leaves Home in place.
        bar.SetTabNames(LogoView.TabNames.Default);
        Assert.Equal(LogoView.TabNames.Home, bar.m_currentTabName);
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    [InlineData(LanguageType.German)]
    [InlineData(LanguageType.Spanish)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Arabic)]
    public void EveryTabIsCaptionedInTheLanguageOnOneLineInsideItsButtonWithRoomOnEitherSide(LanguageType language)
    {
        // The event switches the captions of the bar that is already built; the test builds no new
        // one for the language.
        Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_REFRESH_LANGUAGE, language);
        Transform bar = Hub.m_logoView!.m_tabRoot!.Transform;
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        // Text ids in the order of HubRoots.TabButtons, matched by index in the loop. A tab added
        // or moved there needs the same change here, or captions are compared with the wrong
        // texts.
        int[] ids = [236, 219, LogoView.LevelSetTabText, LogoView.LeaderboardTabText, 220, 217];
        for (int i = 0; i < HubRoots.TabButtons.Length; i++)
        {
            (string button, string prefix, string name, _) = HubRoots.TabButtons[i];
            UILabel caption = bar.Find(button)!.Find(name)!.GetComponent<UILabel>()!;
            UISprite back = bar.Find(button)!.Find(prefix + "ButtonBg")!.GetComponent<UISprite>()!;
            // PrintedSize and FinalFontSize are results of the layout, so it has to run before
            // they are read.
            caption.Layout();

            // The leaderboard's caption was a star in every language.
            Assert.Equal(texts.GetInfoByID(language, ids[i]), caption.Text);
            Assert.DoesNotContain("\u2605", caption.Text, StringComparison.Ordinal);
            // Two lines would print at least twice the final font size high, so anything lower is
            // a single line.
            Assert.True(caption.PrintedSize.Y < 2f * caption.FinalFontSize, name + " wraps onto a second line");
            // The caption must leave the margin free on both sides of the button's background,
            // hence twice the margin; the half unit absorbs rounding.
            Assert.True(caption.PrintedSize.X <= back.Width - (2 * HubRoots.TabCaptionMargin) + 0.5f,
                $"{name} in {language} prints {caption.PrintedSize.X:0} wide in a {back.Width} button");
        }
    }

    [Fact]
    public void PressingTheSelectedTabAgainDoesNothing()
    {
        LogoView bar = Hub.m_logoView!;
        bar.OnClickLevelListButton();
        // Throws away what the first press sent, so that the lists show the second press alone.
        Reports.Clear();
        Raised.Clear();
        bar.OnClickLevelListButton();
        Assert.Empty(Reports);
        Assert.Empty(Raised);
    }

    [Fact]
    public void ANewPlayerNeverSeesTheListRedPointAndOpeningSettingsWritesNothing()
    {
        // Set before the bar is constructed, because the fixture's own bar was already built
        // without the flag; the test makes a second one for that reason.
        Vantorelle.Game.App.GameLaunger.m_Is_New_User = true;
        try
        {
            var bar = new LogoView(null, HubRoots.Tab(null));
            Assert.False(bar.m_tabRoot!.Transform.Find("LevelListButton")!.Find("LevelListButton_redpoint")!.GameObject.ActiveSelf);
            bar.OnClickSettingButton();
            Assert.Equal("", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_QUALITY_SELECT_RED_POINT, ""));
        }
        finally
        {
            // The flag is static, so it is cleared even when an assertion fails; otherwise later
            // tests would run as a new player.
            Vantorelle.Game.App.GameLaunger.m_Is_New_User = false;
        }
    }

    [Fact]
    public void OnlyTheLevelSetButtonReportsTheLevelSetTab()
    {
        LogoView bar = Hub.m_logoView!;
        // Selecting the tab by name switches the bar but must not count as a press.
        bar.SetTabNames(LogoView.TabNames.LevelSet);
        Assert.DoesNotContain(Reports, r => r.Row.StartsWith("scenes=101&action=2", StringComparison.Ordinal));
        // Goes back home first because pressing the tab that is already selected does nothing, and
        // the row would never be sent.
        bar.OnClickHomeButton();
        bar.OnClickLevelSetButton();
        Assert.Single(Reports, r => r.Row.StartsWith("scenes=101&action=2", StringComparison.Ordinal));
    }

    /// <summary>
    /// The hours count from the first visit, not from the one before. One return after 24 h gives
    /// 2, after 23 h it gives 1, and a gap of 48 h ends at 0; four returns on successive days end
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 23.0 }, 1)]
    [InlineData(new[] { 24.0 }, 2)]
    [InlineData(new[] { 24.0, 48.0, 72.0, 96.0 }, 3)]
    [InlineData(new[] { 48.0 }, 0)]
    public void ShopVisitsCountConsecutiveDays(double[] hoursLater, int count)
    {
        LogoView bar = Hub.m_logoView!;
        DateTime start = Clock.Now;
        bar.onClickShoppingButton();
        foreach (double hours in hoursLater)
        {
            // Without leaving the shop the next press would hit the selected tab and be ignored.
            bar.OnClickHomeButton();
            ((ManualClock)Clock.Current).SetLocal(start.AddHours(hours));
            bar.onClickShoppingButton();
        }
        // The fallback of -1 keeps a key that was never written apart from a stored count of 0,
        // which is an expected result here.
        Assert.Equal(count, Prefs.Current.GetInt(LogoView.KEY_COME_INTO_SHOPPING_COUNT, -1));
    }
}
