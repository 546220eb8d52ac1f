/*
 * Exercises the in-run screen: its side controls, pause panel, count-down, shield button, ball
 * panel, rewards and notices. The constructor builds the view roots without opening the hub; a
 * test prepares static game state and stored settings, calls Open, then raises events or clicks
 * and looks at active flags, label texts and recorded reports. Several modules hand their input
 * over through static fields, so these are set before Open, and some tests put them back at the
 * end. Time advances only through Host.Step.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>The in-run screen opened over a run waiting for its first tap, its root from the view pool.</summary>
public sealed class MainViewTests : HubFixture
{
    /// <summary>
    /// The hub stays closed, so the roots this screen and the common dialogs need are built here
    /// and the view manager is pointed at the pool. Requested ads are only noted by scene in
    /// m_shownAds.
    /// </summary>
    public MainViewTests()
        : base(open: false)
    {
        MainViewRoots.Build(Pool, Pool.Transform);
        CommonRoots.Build(Pool, Pool.Transform);
        Views.SetUIRoot(Pool.GameObject);
        ADUtils.Shown = (scene, _) => m_shownAds.Add(scene);
    }

    private static MainViewModule Hud => Views.GetViewModule<MainViewModule>(ViewsName.MainViewModule)!;

    private static GameObject Part(string name) => ViewTools.CollectAllGameObjects(Views.GetViewGameObject(ViewsName.MainViewModule)!)[name];

    /// <summary>
    /// Reads the object's own flag and ignores its parents, so a part inside a hidden container can
    /// still count as shown.
    /// </summary>
    private static bool Shown(string name) => Part(name).ActiveSelf;

    /// <summary>
    /// Calls the listener directly without a raycast, so a disabled collider does not stop it.
    /// Tests that care about the home button's delay check HomeColliderEnabled themselves.
    /// </summary>
    private static void Click(string name)
    {
        GameObject target = Part(name);
        UIEventListener.Get(target).OnClick!(target);
    }

    /// <summary>
    /// One frame follows the opening so that work done in the first update is visible to the
    /// checks.
    /// </summary>
    private void Open()
    {
        Views.OpenView(ViewsName.MainViewModule);
        Host.Step(1f / 60f);
    }

    [Fact]
    public void EventsBeforeTheFirstOpeningChangeNothingAndTheOpeningShowsTheSideControls()
    {
        // The module must ignore events until it has been opened once; reacting here would pause
        // the game with no screen to resume it from.
        EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);
        Assert.False(GameManager.GamePaused);
        Open();
        Assert.True(Shown("ReturnSprite") && Shown("ShieldButton") && Shown("SwitchBall"));
        Assert.False(Shown("HomeSprite") || Shown("ContinueButton") || Shown("MainBackGround") || Shown("CountDownLabel") || Shown("Icon_Show"));
        Assert.False(Shown("Toast")); // nothing to say: the first opening only raises the red point
        Assert.True(Shown("redpoint"));
        Assert.Equal(MainViewRoots.PanelClosedWidth, Part("SwitchBall_bg").GetComponent<UISprite>()!.Width);
    }

    [Fact]
    public void APauseShowsThePanelWithAHomeButtonThatWaitsATenthAndContinueCountsDownWithHomeStillThere()
    {
        Open();
        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);
        Assert.False(Shown("ReturnSprite") || Shown("ShieldButton") || Shown("SwitchBall"));
        EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
        Assert.True(GameManager.GamePaused);
        Assert.True(Shown("MainBackGround") && Shown("HomeSprite") && Shown("ContinueButton") && Shown("CountDownLabel"));
        Assert.False(Shown("ReturnSprite") || Shown("ShieldButton") || Shown("SwitchBall"));
        Assert.Equal(Vantorelle.Game.Ui.Menu.MenuTexts.Get(MainViewModule.PauseTitleText), Part("CountDownLabel").GetComponent<UILabel>()!.Text);
        Assert.False(Hud.HomeColliderEnabled);
        // 0.05 seconds is short of the tenth, and another 0.06 brings the total to 0.11 and past
        // it.
        Host.Step(0.05f);
        Assert.False(Hud.HomeColliderEnabled);
        Host.Step(0.06f);
        Assert.True(Hud.HomeColliderEnabled);

        // Continue does not resume at once: the panel gives way to the count-down, and the game
        // stays paused until that has run out.
        Hud.ContinueButtonClick();
        Assert.True(Shown("HomeSprite"));
        Assert.False(Shown("ContinueButton"));
        Host.Step(1f / 60f);
        Assert.True(Shown("CountDownLabel") && Shown("HomeSprite"));
        // One digit, a point and one digit, so the label shows tenths with a point, for example
        // 2.9.
        Assert.Matches(@"^\d\.\d$", Part("CountDownLabel").GetComponent<UILabel>()!.Text);
        // the run's frame lowers the count-down (no run controller in this fixture)
        for (int i = 0; i < 200 && GameManager.GamePaused; i++)
        {
            // The limit of 200 frames is about 3.3 seconds; a count-down that never ends fails the
            // next assertion instead of hanging the test.
            Host.Step(1f / 60f);
            GameHud.UpdateHud();
        }
        Assert.False(GameManager.GamePaused);
        Assert.False(Shown("HomeSprite"));
        Assert.False(Shown("MainBackGround"));
        Assert.False(Shown("CountDownLabel"));
    }

    [Fact]
    public void ThePanelsHomeButtonLeavesTheRunOnceItTakesTapsAndReportsTheLevel()
    {
        Open();
        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);
        GameManager.WorldNum = 7;
        EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
        // Longer than the tenth of a second for which the home button refuses taps.
        Host.Step(0.2f);
        Assert.True(Hud.HomeColliderEnabled);

        var esc = new List<string>();
        // The probe writes "esc" for each event received, so the single entry proves that leaving
        // is announced exactly once.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_GAME_ESC, new Vantorelle.Game.Tests.App.Probe("esc", esc));
        Click("HomeSprite");
        Assert.Equal(new[] { "esc" }, esc);
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_LEVELLIST, "action=10&level=7"), Reports);
        // The level number is static and also ends up in the report, so it is set back to 1.
        GameManager.WorldNum = 1;
    }

    [Fact]
    public void ThePauseRequestAfterAnExperienceTestPointIsDropped()
    {
        Open();
        Vantorelle.Game.Ui.Menu.LevelInformationDataModule.passTestPoint = true;
        try
        {
            EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
            Assert.False(GameManager.GamePaused);
            Assert.False(Shown("ContinueButton"));
        }
        finally
        {
            // The flag is static and would swallow pause requests in later tests, so it is cleared
            // even when an assertion fails.
            Vantorelle.Game.Ui.Menu.LevelInformationDataModule.passTestPoint = false;
        }
    }

    [Fact]
    public void TheClimbingTowerHidesShieldAndPanelButKeepsReturnAndARevivalReopensWithAllThreeHidden()
    {
        // The opening reads the climbing flag, so it is set before Open and cleared before the
        // second one, which then starts from an ordinary run.
        ClimbingTowerDataModule.IsClimbing = true;
        Open();
        Assert.True(Shown("ReturnSprite"));
        Assert.False(Shown("ShieldButton") || Shown("SwitchBall"));
        ClimbingTowerDataModule.IsClimbing = false;
        Views.CloseView(ViewsName.MainViewModule);
        Open();
        // Despite its name the call hides the return button and the ball panel along with the
        // shield.
        Hud.ShowShield(false);
        Assert.False(Shown("ReturnSprite") || Shown("ShieldButton") || Shown("SwitchBall"));
    }

    [Fact]
    public void TheRecordToggleIsHiddenWhileRecordingIsOff()
    {
        Open();
        Assert.False(Shown("RecordSprite"));
    }

    [Fact]
    public void ASecondShieldPressWhileOneIsArmedDoesNothingAndReportsNothing()
    {
        // With two shields in stock the second press could be served, so its lack of effect comes
        // from the shield already armed.
        PropsShield.AddShield(2);
        Open();
        Click("ShieldButton");
        Click("ShieldButton");
        Assert.True(PropsShield.IsUseingShield);
        Assert.Single(Reports, r => r.Table == TrackleTable.VANTORELLE_GAMES_SHEILDUSE);
        Assert.True(Shown("ShieldIcon"));
    }

    [Fact]
    public void OutOfShieldsWithTheDailyFreeCountUsedTheShopOpensAndTheShopRowIsReported()
    {
        // today's free shield videos are used up
        PlayerPrefences.SetString(nameof(EncodeConfig.Key.key_show_shield_ad), DateTimeTool.DateTimeToString(DateTimeTool.NowTime, "yyyy-MM-dd"));
        // Today's date with a count of 0 means that none of the daily videos are left; the date
        // has to match for the count to apply.
        PlayerPrefences.SetInt(nameof(EncodeConfig.Key.key_show_shield_ad_count), 0);
        // Ads are available everywhere, so the used-up daily count is the only thing that leads to
        // the shop instead of the question.
        ADUtils.CanShow = (_, _) => true;
        Open();
        Click("ShieldButton");
        Assert.True(Views.IsOpened(ViewsName.ShoppingViewModule));
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_SHOPENTER, "scenes=2&action=2&vipshow=1"), Reports);
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
    }

    [Fact]
    public void OutOfShieldsWithAVideoTheFreeShieldQuestionOpensAndItsYesOfflineExplainsWhy()
    {
        // five free shield videos a day, as the remote switch's default gives them
        NativeUtils.Instance.RemoteValues.Set(Vantorelle.Game.Net.CloudUtils.CLOUD_SELECTION_GAME, Vantorelle.Game.Net.CloudUtils.KEY_RESULT_SHIELD_AD_TIME, "5");
        // Only a video in the game scene is on offer, which is enough for the free label and the
        // question.
        ADUtils.CanShow = (scene, type) => scene == ADUtils.SENCE_GAME && type == ADUtils.TYPE_AD_VIDEO;
        Vantorelle.Game.Ui.Menu.LoginViewModule.mIsOpenLoginView = true;
        Open();
        Assert.True(Shown("ShieldFree"));
        Click("ShieldButton");
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ADS, "scenes=7&action=1&source=0"), Reports);
        // The connection drops after the question has opened, so the failure is met only when the
        // answer is given.
        Engine.Runtime.Application.Offline = true;
        try
        {
            Hud.ShowFreeVideoAD();
        }
        finally
        {
            Engine.Runtime.Application.Offline = false;
        }
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ADS, "scenes=7&action=4&source=0"), Reports);
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        // The offline check comes before the ad request: the explanation appears and no ad was
        // asked for.
        Assert.Empty(m_shownAds);
    }

    /// <summary>
    /// Ad scenes in the order they were requested. The field is initialised before the constructor
    /// body runs, so the callback set there can use it.
    /// </summary>
    private readonly List<int> m_shownAds = new();

    [Fact]
    public void AClickOnAnIconOfTheClosedPanelOnlyOpensItAndTheSlotsShowTrialsAndLocks()
    {
        using IDisposable roles = PropUtil.OwnRolesByMarker();
        var balls = Vantorelle.Game.Data.LocalModelManager.Instance.GetBalls_ballsTableModelInstance();
        Vantorelle.Game.Data.Bean.Balls_ballsTable shield = balls.GetElementById((int)BallManager.BallType.ShieldBall)!;
        Vantorelle.Game.Data.Bean.Balls_ballsTable eye = balls.GetElementById((int)BallManager.BallType.EyeBall)!;
        // The stored values count trials used: the shield ball at 2 still has one to show as X1,
        // while the eye ball, one past its testnum, is locked.
        EncodeConfig.setConfig(shield.testkey, "2");
        EncodeConfig.setConfig(eye.testkey, (eye.testnum + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Open();
        // The number of change events is noted first, so the click is judged by what it adds and
        // not by events from the opening.
        int before = Events(LocalMessageType.CC_CHANGE_BALL).Count();
        Hud.ChangeShieldBallOnClick();
        Assert.True(Hud.IsOpenChangeBall);
        Assert.Equal(before, Events(LocalMessageType.CC_CHANGE_BALL).Count());
        // Half a second of frames lets the panel finish opening before its icons are checked.
        for (int i = 0; i < 30; i++)
        {
            Host.Step(1f / 60f);
        }
        Assert.True(Shown("Icon_Show") && Shown("Icon_shieldball"));
        Assert.Equal("X1", Part("Label_shieldball_free").GetComponent<UILabel>()!.Text);
        Assert.True(Shown("Label_shieldball_free"));
        Assert.True(Shown("Eyeball_lock"));
        Assert.False(Shown("Label_Eyeball_free"));

        Views.CloseView(ViewsName.MainViewModule);
        // Closing the screen also folds the panel, so the next opening starts at the closed width.
        Assert.False(Hud.IsOpenChangeBall);
        Assert.Equal(MainViewRoots.PanelClosedWidth, Part("SwitchBall_bg").GetComponent<UISprite>()!.Width);
    }

    [Fact]
    public void TheRewardPlaysOncePerUnlockAndTheRevivalRewardReadsItsStoredCount()
    {
        // The reward is tied to the level being played. Opening consumes it by setting the level
        // to -1, which keeps a further opening from playing it again.
        Vantorelle.Game.Ui.Menu.UnlockViewModule.mRewardBallLevel = GameManager.WorldNum;
        Vantorelle.Game.Ui.Menu.UnlockViewModule.mRewardBallCount = 5;
        Open();
        Assert.Equal("+5", Hud.BallAddText);
        Assert.Equal(-1, Vantorelle.Game.Ui.Menu.UnlockViewModule.mRewardBallLevel);
        Host.Step(0.2f);
        Assert.True(Shown("ball_add_tweener"));

        Views.CloseView(ViewsName.MainViewModule);
        // The revival reward uses its own flag, cleared on opening, and a separately stored count:
        // +3 appears although the unlock count was set to 5.
        ArchivePointResurrectionDataModule.showVideo = true;
        Open();
        Assert.Equal("+3", Hud.BallAddText);
        Assert.False(ArchivePointResurrectionDataModule.showVideo);
    }

    [Fact]
    public void TheFirstOpeningInATemporarilyUnlockedLevelShowsTheNoticeForThreeSecondsAndStartsTheWindow()
    {
        Vantorelle.Game.Data.Bean.Prop_unlock row = Vantorelle.Game.Data.LocalModelManager.Instance.GetProp_unlockModelInstance().GetAllElements()
            .First(r => r.unlock_type == Vantorelle.Game.Ui.Menu.UnlockDataModule.TypeProgress);
        int level = row.id;
        // The row names the level that must be completed, and the progress index counts from zero,
        // hence the minus one.
        ProgressManager.SetProgressFor(row.unlock_level - 1, 100, true);
        // Confirms the starting condition, so a missing notice later cannot be blamed on a level
        // that was never temporarily unlocked.
        Assert.Equal(Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState.REWARD_TEMPORARY_UNLOCK, Vantorelle.Game.Ui.Menu.UnlockDataModule.GetLockState(level));
        GameManager.WorldNum = level;
        Open();
        string key = EncodeConfig.Key.KEY_UNLOCK_REWARD_TIME_Level_ + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(Shown("Toast"));
        Assert.Equal(Vantorelle.Game.Ui.Menu.MenuTexts.Get(MainViewModule.TemporaryUnlockText), Part("Toast_text").GetComponent<UILabel>()!.Text);
        long end = long.Parse(EncodeConfig.GetConfigUnecode(key, "0"), System.Globalization.CultureInfo.InvariantCulture);
        // The stored end is six hours after the opening, in ticks; one second of tolerance covers
        // the time that passes between opening and checking.
        Assert.Equal(Engine.Timing.Clock.Now.AddHours(6).Ticks, end, (double)TimeSpan.TicksPerSecond);
        // 3.1 seconds go past the three-second limit, and one more frame gives the screen an
        // update in which to hide the notice.
        Host.Step(3.1f);
        Host.Step(1f / 60f);
        Assert.False(Shown("Toast"));
        Views.CloseView(ViewsName.MainViewModule);
        // The window has already started, so opening the same level again must not repeat the
        // notice.
        Open();
        Assert.False(Shown("Toast"));
    }

    [Fact]
    public void FramesOfARunningAndAPausedRunWithTheScreenOpenAllocateNothing()
    {
        Open();
        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);
        // Thirty warm-up frames let one-time allocations happen before the measurement starts.
        for (int i = 0; i < 30; i++)
        {
            Host.Step(1f / 60f);
        }
        // The counter covers the current thread only, so allocations on other threads do not
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            Host.Step(1f / 60f);
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);

        // paused, with the UI layer on and the pause panel shown
        EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
        // The pause itself may allocate while it shows the panel, so this state gets its own
        // warm-up and a fresh starting value.
        for (int i = 0; i < 30; i++)
        {
            Host.Step(1f / 60f);
        }
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            Host.Step(1f / 60f);
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
