/*
 * Drives the launch gift popup and its data module through the test host: tests set the clock, the
 * video answer and the stored counters, raise game events, then check whether the popup opens and
 * what it grants. The data module counts gameplay starts towards a due point; when the two meet,
 * the run's set-up opens the popup if the caps, the network and a ready video allow it. A mystic
 * gift event opens the same popup with other contents. Clock, preferences and game flags are
 * shared state, so the constructor sets the values the tests build on before each one.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using Xunit;
using static Vantorelle.Game.Ui.Shop.StartWelfareViewModule;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>When the launch gift is due, its caps and day rules, and what each way out of the popup grants.</summary>
public sealed class LaunchGiftTests : UnlockScreenFixture
{
    private const string Name = ViewsName.StartWelfareViewModule;

    public LaunchGiftTests()
    {
        // A fixed local time makes the stored day strings predictable; tests that need another day
        // count from here.
        Host.Clock.SetLocal(new DateTime(2026, 6, 1, 10, 0, 0));
        GameLaunger.m_Is_New_User = false;
        // Starting from zero shields lets a test read the total as the amount granted.
        PropUtil.Set_Shield(0);
        // Keeps these tests out of the first level, where closing the launch gift also opens the
        // start prompt.
        GameManager.WorldNum = 7;
        // Records each raising of the event in Raised, so that a test can check it came exactly
        // once for a closed popup.
        var probe = new Probe("welfare closed", new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) };
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_ON_OPEN_START_WELFARE, probe);
    }

    public override void Dispose()
    {
        // The flag is static and would outlive the test, giving later tests the new player's later
        // due point.
        GameLaunger.m_Is_New_User = false;
        base.Dispose();
    }

    private static StartWelfareDataModule Data => StartWelfareDataModule.Current()!;

    /// <summary>
    /// Looked up on each use. The module must still be found after its view has closed, because the
    /// late callback check calls it then.
    /// </summary>
    private static StartWelfareViewModule Screen => Views.GetViewModule<StartWelfareViewModule>(Name)!;

    /// <summary>
    /// Read from the clock at each use, so it follows a test that moves to the next day.
    /// </summary>
    private static string Today => DateTimeTool.DateTimeToString(DateTimeTool.NowTime, StartWelfareDataModule.DayPattern);

    /// <summary>
    /// Gives the same answer for whatever scene and ad type the game asks about.
    /// </summary>
    private static void Video(bool ready) => ADUtils.CanShow = (_, _) => ready;

    private static void StartUp() => EventSystem.Raise(LocalMessageType.CC_GAME_START_INIT);

    private static void GameplayStarts(int n)
    {
        for (int i = 0; i < n; i++)
        {
            EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);
        }
    }

    /// <summary>The run's question at its set-up: the popup opens, or a due one is moved to the next run.</summary>
    private static bool RunSetUp()
    {
        // Refusing is not free of effect: a due gift that cannot open has its due point pushed on
        // by one run.
        GameManager.OfferLaunchGift(Views);
        bool open = Views.IsOpened(Name);
        if (open)
        {
            // Closed again so that the next set-up reports its own opening and not this one.
            Views.CloseView(Name);
        }
        return open;
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void WithoutASkipThePopupIsDueAfterFourGameplayStartsOrEightForANewPlayer(bool newPlayer, int starts)
    {
        GameLaunger.m_Is_New_User = newPlayer;
        StartUp();
        Video(true);
        var opened = new List<int>();
        // At each set-up, run equals the gameplay starts raised so far, so opening at run 4 means
        // after four starts. The two extra rounds show that the popup does not come back straight
        // away.
        for (int run = 0; run <= starts + 2; run++)
        {
            if (RunSetUp())
            {
                opened.Add(run);
            }
            GameplayStarts(1);
        }
        Assert.Equal([starts], opened);
        // The count begins at 1, so four starts bring it to the due point 5, and the opening moves
        // that to 5 + 10 = 15. For a new player it is 9 + 10 = 19.
        Assert.Equal(starts + 1 + StartWelfareDataModule.OpeningStep, Data.mShowNum);
    }

    [Fact]
    public void ADueGiftThatCannotOpenFollowsEachRunUntilItOpensAndStopsFollowingOnceTheCapsAreUsed()
    {
        StartUp();
        GameplayStarts(4);
        Video(false);
        // Due at 5 but without a video: the due point follows to 6. The offline refusal below
        // moves it on to 7, and the opening there gives 7 + 10 = 17.
        Assert.False(RunSetUp());
        GameplayStarts(1);
        Application.Offline = true;
        Video(true);
        Assert.False(RunSetUp());
        GameplayStarts(1);
        Application.Offline = false;
        Assert.True(RunSetUp()); // the sixth set-up, two late
        Assert.Equal(17, Data.mShowNum);

        // The launch cap is used: the due point no longer follows.
        Data.mShowNum = Data.mEnterLevelNum;
        Assert.False(RunSetUp());
        GameplayStarts(1);
        // The refused set-up left the due point where it was while the start raised the count, so
        // the two no longer meet.
        Assert.False(Data.IsEqualsShowNum());
    }

    [Fact]
    public void AShieldVideoOnTheLatestActiveDayOrEarlierTodayBlocksThePopup()
    {
        Video(true);
        string yesterday = DateTimeTool.DateTimeToString(DateTimeTool.NowTime.AddDays(-1), StartWelfareDataModule.DayPattern);
        // Both values must be stored before the start-up event, which reads them, carries the
        // shield video over into the data module's flag and then begins today's record with "0".
        EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_LATEST_ACTIVE_DATE), yesterday);
        EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_SHOW_DUN_AD), "1");
        StartUp();
        Assert.True(Data.mIsShowedAdInLatest);
        Assert.Equal("0", EncodeConfig.getConfig(nameof(EncodeConfig.Key.KEY_SHOW_DUN_AD), "?"));
        Assert.Equal(Today, EncodeConfig.getConfig(nameof(EncodeConfig.Key.KEY_LATEST_ACTIVE_DATE), "?"));
        GameplayStarts(4);
        // Four starts have made the gift due and a video is ready, so the carried-over flag is
        // what blocks it.
        Assert.False(Data.CanShowView());

        // A later launch of the same day: only today's own shield ad blocks.
        Data.mIsShowedAdInLatest = false;
        Assert.True(Data.CanAddShowNum());
        // Goes through the ordinary shield ad, not the popup's own video, to set today's record.
        ADUtils.showAd(ADUtils.SENCE_FREE_SHIELD, ADUtils.TYPE_AD_VIDEO);
        Assert.True(Data.IsShowedNormalDunAd());
        Assert.False(Data.CanAddShowNum());
    }

    [Fact]
    public void DefaultCapsAllowOneOpeningALaunchAndThreeADayAndANewDayPassesWithTheLaunchCapUsed()
    {
        Assert.Equal((3, 1, 1, 1), (Data.mShowPageNumMaxPerDay, Data.mShowPageNumMaxPerLaunch, Data.mShowDunAdNumMaxPerDay, Data.mShowDunAdNumMaxPerLaunch));
        Assert.True(Data.CanShowWelfarePage());
        // One opening uses up the launch cap of 1 while the day's count is still free.
        Data.ShowPageInOneLaunch = 1;
        Assert.False(Data.CanShowWelfarePage());

        // The launch counter is cleared so that the day's count of 3 alone must refuse.
        Data.ShowPageInOneLaunch = 0;
        Prefs.SetInt(nameof(EncodeConfig.Key.KEY_START_WELFARE_PAGE_COUNT), 3);
        Assert.False(Data.CanShowWelfarePage());

        Data.ShowPageInOneLaunch = 1;
        Host.Clock.SetLocal(DateTimeTool.NowTime.AddDays(1));
        // This call does more than answer: on finding a new day it resets the day's count, stores
        // the new date and passes without looking at the launch counter. Asking again is therefore
        // refused, as the last line shows.
        Assert.True(Data.CanShowWelfarePage());
        Assert.Equal(0, Prefs.GetInt(nameof(EncodeConfig.Key.KEY_START_WELFARE_PAGE_COUNT)));
        Assert.Equal(Today, Prefs.GetString(nameof(EncodeConfig.Key.KEY_START_WELFARE_PAGE_DATE)));
        Assert.False(Data.CanShowWelfarePage()); // the same day again: the launch counter counts
    }

    [Fact]
    public void AMysticOpeningCountsAsAPopupOfTheDayAndLaunchAndMovesTheDuePointTen()
    {
        EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, eMysticGift.shield);
        Assert.True(Views.IsOpened(Name));
        // No gameplay start was raised, so the due point moves from its default 5 to 15 through
        // the opening alone.
        Assert.Equal((1, 1, 15), (Data.ShowPageInOneLaunch, Prefs.GetInt(nameof(EncodeConfig.Key.KEY_START_WELFARE_PAGE_COUNT)), Data.mShowNum));
        Assert.Equal(["scenes=54&action=1&source=0"], Reports.Where(r => r.Table == TrackleTable.VANTORELLE_GAMES_ADS).Select(r => r.Row));
    }

    [Theory]
    [InlineData("close", 1)]
    [InlineData("continue", 1)]
    [InlineData("back", 1)]
    [InlineData("rewarded", 3)]
    [InlineData("not rewarded", 1)]
    public void EachWayOutOfTheLaunchGiftGrantsItsShields(string ending, int shields)
    {
        Video(true);
        Views.OpenView(Name);
        // The view was opened directly and not through the run's offer, so the test sets the open
        // type itself.
        Screen.mOpenType = eStartWelwareOpenType.other;
        switch (ending)
        {
            case "close":
                Screen.OnClickClose();
                break;
            case "continue":
                Click(Name, "label_continue");
                break;
            case "back":
                Views.CloseView(Name);
                break;
            case "rewarded":
                Click(Name, "btn_show_ad");
                Screen.Ads_Call_Success(ADUtils.SCENE_START_WELFARE);
                // After the reward the popup stays up for a while and closes by itself, so time
                // must pass before the checks. A failed video closes it at once, without a step.
                Step(4f);
                break;
            default:
                Click(Name, "btn_show_ad");
                Screen.Ads_Call_Failure();
                break;
        }
        Assert.False(Views.IsOpened(Name));
        Assert.Equal(shields, PropUtil.Get_Shield());

        // Callbacks that come after the closing change nothing.
        Screen.Ads_Call_Success(ADUtils.SCENE_START_WELFARE);
        // Gives a delayed grant time to show up before the total is compared again.
        Step(4f);
        Assert.Equal(shields, PropUtil.Get_Shield());
    }

    [Fact]
    public void TheVideoButtonCountsItsVideoAndShowsTheCloseButtonOnlyAfterEightSeconds()
    {
        Video(true);
        Views.OpenView(Name);
        Assert.False(Named(Name, "label_continue").ActiveSelf);
        Step(1.1f);
        Assert.True(Named(Name, "label_continue").ActiveSelf);
        Assert.False(Named(Name, "close").ActiveSelf);

        Click(Name, "btn_show_ad");
        Assert.Equal([(ADUtils.SCENE_START_WELFARE, ADUtils.TYPE_AD_VIDEO)], Ads);
        // The video is counted at the click, before any callback tells how it ended.
        Assert.Equal((1, 1), (Data.ShowDunAdInOneLaunch, Prefs.GetInt(nameof(EncodeConfig.Key.KEY_START_WELFARE_DUN_COUNT))));
        Assert.False(Widget<UIButton>(Name, "btn_show_ad").IsEnabled);
        Assert.Equal("X3", Label(Name, "label_add_num"));
        // The eight seconds run from the click: by now about 8.6 seconds have passed since the
        // opening, yet the close button is still hidden.
        Step(7.5f);
        Assert.False(Named(Name, "close").ActiveSelf);
        Step(1f);
        Assert.True(Named(Name, "close").ActiveSelf);
    }

    [Fact]
    public void WithoutAVideoTheButtonContinuesInTheMiddleWithoutTheShieldIcons()
    {
        Video(false);
        Views.OpenView(Name);
        Assert.Equal(Text(262), Label(Name, "btn_text"));
        Assert.Equal(0f, Named(Name, "btn_text").Transform.LocalPosition.X);
        Assert.False(Named(Name, "sprite_dun_parent").ActiveSelf);
        Step(2f);
        // Two seconds is past the point where the separate continue text would appear; here the
        // main button already does that job.
        Assert.False(Named(Name, "label_continue").ActiveSelf);
        Click(Name, "btn_show_ad");
        Assert.Equal(1, PropUtil.Get_Shield());
        Assert.Empty(Ads);
    }

    [Theory]
    [InlineData(eMysticGift.ball, "x3", "ball_1")]
    [InlineData(eMysticGift.shield, "x1", "shield_1")]
    [InlineData(eMysticGift.revive, "x1", "fuhuo")]
    public void TheMysticGiftShowsItsIconAndAmountWithAGetButtonAndNoTitlesOrClose(eMysticGift gift, string amount, string icon)
    {
        Video(true);
        // The gift passed with the event picks the icon and the amount, for example three balls
        // but one shield.
        EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, gift);
        Assert.Equal(amount, Label(Name, "label_add_num"));
        Assert.Equal(icon, Widget<UISprite>(Name, "sprite_dun").SpriteName);
        Assert.Equal(Text(262), Label(Name, "btn_text"));
        foreach (string hidden in new[] { "sprite_dun_parent", "label_continue", "title", "title_sub", "close" })
        {
            Assert.False(Named(Name, hidden).ActiveSelf, hidden);
        }
        // With a video ready, the continue text comes back after a second: the way to leave without the gift.
        Step(1.1f);
        Assert.True(Named(Name, "label_continue").ActiveSelf);
        Click(Name, "label_continue");
        Assert.False(Views.IsOpened(Name));
        // One shield for each of the three gifts: leaving gives the shield of any closing and not
        // the gift shown.
        Assert.Equal(1, PropUtil.Get_Shield());
    }

    [Fact]
    public void TakingTheMysticGiftGrantsItAndOneShieldWhenThePopupClosesAndLeavingItGrantsTheShieldAlone()
    {
        EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, eMysticGift.revive);
        // Revives are not reset by the constructor, so the grant is measured against the count
        // before the click.
        int revives = PropUtil.Get_Fuhuo();
        Click(Name, "btn_show_ad");
        // The gift arrives at the click, with the popup still open; the extra shield waits for the
        // closing.
        Assert.Equal(revives + 1, PropUtil.Get_Fuhuo());
        Assert.Equal(Today, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, "?"));
        Assert.True(Views.IsOpened(Name));
        Step(4f);
        Assert.False(Views.IsOpened(Name));
        Assert.Equal(1, PropUtil.Get_Shield());
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=55&action=4&level=199"), Reports);
        Assert.Single(Events(LocalMessageType.CC_ON_OPEN_START_WELFARE));

        // Emptied so that the check at the end can tell whether leaving the gift writes a date.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, string.Empty);
        // The gift is sent as a plain int here, which the popup must accept as well as the enum
        // value.
        EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, (int)eMysticGift.ball);
        int balls = PropUtil.getPropCount(PropUtil.ID_BALL);
        Views.CloseView(Name);
        // One shield from the first popup and one from this closing.
        Assert.Equal(2, PropUtil.Get_Shield());
        Assert.Equal(balls, PropUtil.getPropCount(PropUtil.ID_BALL));
        Assert.Equal(string.Empty, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, "?"));
    }

    [Fact]
    public void InTheFirstLevelTheLaunchGiftShowsTheStartPromptWhenItClosesButTheMysticGiftDoesNot()
    {
        GameManager.WorldNum = Vantorelle.Game.Data.LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetElementById(1)!.level;
        Video(true);
        Views.OpenView(Name);
        Screen.OnClickClose();
        Assert.True(Views.IsOpened(ViewsName.PromptViewModule));
        // The prompt must be gone first, or its absence after the mystic gift would prove nothing.
        Views.CloseView(ViewsName.PromptViewModule);

        EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, eMysticGift.shield);
        Views.CloseView(Name);
        Assert.False(Views.IsOpened(ViewsName.PromptViewModule));
    }

    /// <summary>
    /// Advances in frames of 0.1 second so that timers run as they do in play. Rounding in the
    /// float sum may add a frame, so callers keep a margin around each limit, such as 1.1 for a
    /// one-second delay.
    /// </summary>
    private void Step(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.1f)
        {
            Host.Step(0.1f);
        }
    }

    /// <summary>
    /// Written with its full name because this property has the same name as the class it reads
    /// from.
    /// </summary>
    private static Vantorelle.Engine.Prefs.IPrefsStore Prefs => Vantorelle.Engine.Prefs.Prefs.Current;
}
