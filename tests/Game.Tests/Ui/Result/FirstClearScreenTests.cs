/*
 * Plays through the double-reward screen shown after a first clear: opening, the timed pop-ins,
 * collecting, doubling by video, the rating prompt and the way on to the next level or back to the
 * menu. The constructor fixes the run, the draw and the stock, so a single grant turns 5 shields
 * and 1 key into 7 and 2, and a second grant into 9 and 3. Tests change static hooks such as
 * LockStateOf, UrlOpener or RateGameEnabled before the step that reads them. They then advance the
 * host clock and compare the stock, the visible parts and the open views.
 */
using System.Globalization;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>The first clear of level 12 (4 diamonds, crowns) with two shields drawn, 5 shields and 1 key held, rating off.</summary>
public sealed class FirstClearScreenTests : ResultScreenFixture
{
    private const string Reward = ViewsName.ResultDoubleRewardViewModule;

    public FirstClearScreenTests()
    {
        PropUtil.Reset();
        GameHud.worldJustCompleted = true;
        GameManager.RateGameEnabled = false;
        // A draw of 90 lies above the default list's fifth value (80), here held remotely: two shields.
        NativeUtils.Instance.RemoteValues.Set(Vantorelle.Game.Net.CloudUtils.CLOUD_SELECTION_GAME, Vantorelle.Game.Net.CloudUtils.KEY_Result_Random, "30,10,50,10,80,20");
        // Set before any view opens, because the reward is drawn during the opening.
        Data.mRandom = new ScriptedRandom(90);
        PropUtil.Set_Shield(5);
        PropUtil.Set_YaoShi(1);
        Run(100, best: 40, gems: 4, crowns: 3);
    }

    /// <summary>
    /// The module outlives its view: after closing, Root is null but the module can still be found
    /// and called, which the late video callback depends on.
    /// </summary>
    private static ResultDoubleRewardViewModule First => Views.GetViewModule<ResultDoubleRewardViewModule>(Reward)!;

    private static GameObject Obj(string name) => First.Find(name)!;

    /// <summary>
    /// Takes the parents into account, so a part inside a hidden container counts as not shown even
    /// if its own flag is on.
    /// </summary>
    private static bool Shown(string name) => Obj(name).ActiveInHierarchy;

    private static string Label(string name) => Obj(name).GetComponent<UILabel>()!.Text;

    private static int Keys => PropUtil.Get_YaoShi();

    private static int Shields => PropUtil.Get_Shield();

    /// <summary>
    /// The drawn reward is kept as text, kind then count: "3,2" means two shields, which gives the
    /// label 2 and the shield sprite. The stock labels still read 5 and 1, since opening draws the
    /// reward but does not grant it.
    /// </summary>
    [Fact]
    public void OpeningMarksTheLevelPassedDrawsTheRewardAndReportsOnce()
    {
        Assert.False(Data.IsPassedLevel());
        Views.OpenView(Reward);

        // The passed mark is stored under a key that ends in the level number, here 12.
        Assert.Equal(1, Prefs.Current.GetInt("Pass_Level12", 0));
        Assert.True(Data.IsPassedLevel());
        Assert.Equal("3,2", First.mRandomProp);
        Assert.Equal("2", Label("label_unknown_count"));
        Assert.Equal("shield_1", Obj("sprite_unknown").GetComponent<UISprite>()!.SpriteName);
        Assert.Equal(" X 5", Label("label_shield_num"));
        Assert.Equal(" X 1", Label("label_key_num"));
        Assert.Equal(Texts.GetInfoByID(111), Label("Label_get"));
        Assert.True(Shown("btn_get"));
        Assert.False(Shown("btn_double_prize"));
        Assert.False(Shown("btn_quit"));
        Assert.False(Shown("sprite_frag"));
        Assert.Single(Rows, r => r.EndsWith("scenes=9&action=5&source=0", StringComparison.Ordinal));
    }

    /// <summary>
    /// The checks fall at 0.21, 0.41, 0.61 and 1.06 s after opening: reward visible, key visible,
    /// key breathing, bars filled. Each is placed just after its step is due. The history bar ends
    /// at 0.4 because the best was 40 percent, and the current one at 1 for 100 percent.
    /// </summary>
    [Fact]
    public void TheRewardThenTheKeyPopInAndTheKeyBreathesAndTheBarFillsInASecond()
    {
        Views.OpenView(Reward);
        Assert.False(Shown("sprite_reward_unknown"));
        Assert.False(Shown("sprite_reward_key"));
        Host.StepFor(0.21f);
        Assert.True(Shown("sprite_reward_unknown"));
        Assert.False(Shown("sprite_reward_key"));
        Host.StepFor(0.2f);
        Assert.True(Shown("sprite_reward_key"));
        Assert.False(Obj("sprite_key").GetComponent<TweenScale>()!.Enabled);
        Host.StepFor(0.2f);
        Assert.True(Obj("sprite_key").GetComponent<TweenScale>()!.Enabled);
        Host.StepFor(0.45f);
        Assert.Equal(1f, Obj("fore_current").GetComponent<UISprite>()!.FillAmount, 3);
        Assert.Equal(0.4f, Obj("fore_history").GetComponent<UISprite>()!.FillAmount, 3);
    }

    /// <summary>
    /// Sounds are due at 0.4, 0.8 and 1.2 s, so none may have played at 0.39 s and the last has
    /// played by 1.24 s. Five crowns are capped at three, and with none the container still shows
    /// but the three front sprites stay transparent.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    [InlineData(0, 0)]
    public void CrownsPlayTheirSoundsFourTenthsApart(int crowns, int sounds)
    {
        try
        {
            UserSettings.SetSoundTo(true);
            // Replaces the constructor's run; it has to come before the opening, which takes its
            // numbers from the run.
            Run(100, best: 40, gems: 4, crowns: crowns);
            Views.OpenView(Reward);
            Assert.True(Shown("crown"));
            int before = First.CrownSoundsPlayed;
            Host.StepFor(0.39f);
            Assert.Equal(before, First.CrownSoundsPlayed);
            Host.StepFor(0.85f);
            Assert.Equal(before + sounds, First.CrownSoundsPlayed);
            for (int i = 1; i <= 3; i++)
            {
                TweenAlpha front = Obj("sprite_crown_front_" + i.ToString(CultureInfo.InvariantCulture)).GetComponent<TweenAlpha>()!;
                Assert.Equal(i <= sounds ? 1f : 0f, front.Value, 3);
            }
        }
        finally
        {
            UserSettings.SetSoundTo(true);
        }
    }

    /// <summary>
    /// Equalling the best, 60 against 60, is no new best, so the second row expects no marker and
    /// its x value is not read. The diamond count turns red at 3 of 4.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 4, true, 312f, "FFFFFFFF")]
    [InlineData(60, 60, 3, false, 0f, "FF0000FF")]
    public void ANewBestPutsTheMarkerOnTheBarAndTheDiamondsShowWhiteOnlyWhenAll(int percent, int best, int gems, bool marker, float x, string colour)
    {
        Run(percent, best, gems, crowns: 3);
        Views.OpenView(Reward);
        Assert.Equal(marker, Shown("sprite_new_score"));
        if (marker)
        {
            Assert.Equal(x, Obj("sprite_new_score").Transform.LocalPosition.X);
            Assert.Equal(Texts.GetInfoByID(306), Label("label_new_score"));
        }
        Assert.Equal(175f, Obj("container_progress").Transform.LocalPosition.Y);
        UILabel diamonds = Obj("label_diamond").GetComponent<UILabel>()!;
        Assert.Equal(gems.ToString(CultureInfo.InvariantCulture), diamonds.Text);
        // The colour text in the row serves just to choose between white and red; it is not
        // parsed.
        Assert.Equal(colour == "FFFFFFFF" ? Engine.Color.White : Engine.Color.Red, diamonds.Color);
        Assert.Equal("/4", Label("label_diamond_max"));
    }

    /// <summary>
    /// The stock changes at once, 5 + 2 and 1 + 1, while the labels wait until 1.5 s after
    /// collecting so that they change after the flight. The checks at 1.4 and 1.55 s enclose that
    /// moment.
    /// </summary>
    [Fact]
    public void CollectingGrantsTheDrawnShieldsAndAKeyOnceAndFliesThemToTheTitle()
    {
        // The rating prompt keeps the screen up past the count refresh.
        GameManager.RateGameEnabled = true;
        Views.OpenView(Reward);
        Click(Reward, "btn_get");
        Assert.Equal((7, 2), (Shields, Keys));
        Assert.True(Shown("sprite_fly_shield"));
        Assert.True(Shown("sprite_fly_key"));
        Assert.False(Shown("sprite_fly_ball"));
        // Collecting removes the click handler, and the two direct calls below show that the grant
        // itself also refuses to run again.
        Assert.Null(UIEventListener.Get(Obj("btn_get")).OnClick);
        First.OnClickGetReward();
        First.AddProp(true);
        Assert.Equal((7, 2), (Shields, Keys));

        // The counts refresh 1.5 s after collecting.
        Assert.Equal(" X 5", Label("label_shield_num"));
        Host.StepFor(1.4f);
        Assert.Equal(" X 5", Label("label_shield_num"));
        Host.StepFor(0.15f);
        Assert.Equal(" X 7", Label("label_shield_num"));
        Assert.Equal(" X 2", Label("label_key_num"));
    }

    [Fact]
    public void ADrawOfBallsGrantsBallsAndFliesTheBall()
    {
        Views.OpenView(Reward);
        // Overwriting the draw after opening works because AddProp reads this text when it grants.
        // Kind 1 is balls, here three of them.
        First.mRandomProp = "1,3";
        int balls = PropUtil.Get_Ball();
        First.AddProp(true);
        // Balls are unlimited: their stored count never moves; the key still comes.
        Assert.Equal((balls, 2, 5), (PropUtil.Get_Ball(), Keys, Shields));
        Assert.True(Shown("sprite_fly_ball"));
    }

    /// <summary>
    /// Both ways out must leave 7 shields and 2 keys. The event grants by itself and without a
    /// flight; the back-key case calls AddProp first, then raises the escape message and closes the
    /// views.
    /// </summary>
    [Theory]
    [InlineData("event 74")]
    [InlineData("back key")]
    public void LeavingTheRunBeforeCollectingStillGrantsTheRewardOnce(string how)
    {
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(Reward);
        if (how == "event 74")
        {
            EventSystem.Raise(LocalMessageType.CC_ENTER_SPECITAL_LEVEL, null);
            Assert.False(Shown("sprite_fly_shield"));
        }
        else
        {
            // The run's back key below every screen: the reward, then out of the run.
            First.AddProp(true);
            EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
            Views.CloseAllView();
            Host.StepFor(2f);
        }
        Assert.Equal((7, 2), (Shields, Keys));
        // Raised again after the screen has been left, to show that the reward is not granted a
        // second time.
        EventSystem.Raise(LocalMessageType.CC_ENTER_SPECITAL_LEVEL, null);
        Assert.Equal((7, 2), (Shields, Keys));
    }

    /// <summary>
    /// The first grant comes with the click, before the video reports, giving 7 and 2. Success adds
    /// the second, giving 9 and 3, together with the x2 marks and the flight, and a repeated
    /// success adds nothing.
    /// </summary>
    [Fact]
    public void ASuccessfulDoublePrizeGrantsTwiceWithBothMarksAndAfterClosingTheSecondGrantComesWithoutFlight()
    {
        VideosReady(ADUtils.AD_SENCE.SENCE_DOUBLE_PRIZE);
        Views.OpenView(Reward);
        Host.StepFor(0.7f);
        First.OnClickDoubleReward();
        Assert.Equal((7, 2), (Shields, Keys));
        Assert.Contains(ADUtils.SENCE_DOUBLE_PRIZE, ShownScenes);
        Assert.False(Shown("sprite_fly_shield"));

        First.Ads_Call_Success(ADUtils.SENCE_DOUBLE_PRIZE);
        Assert.Equal((9, 3), (Shields, Keys));
        Assert.True(Shown("sprite_unknownx2"));
        Assert.True(Shown("sprite_keyx2"));
        Assert.True(Shown("sprite_fly_shield"));
        First.Ads_Call_Success(ADUtils.SENCE_DOUBLE_PRIZE);
        Assert.Equal((9, 3), (Shields, Keys));

        // A second opening whose video reports only after the screen has closed.
        Views.CloseView(Reward);
        Views.OpenView(Reward);
        First.OnClickDoubleReward();
        Views.CloseView(Reward);
        First.Ads_Call_Success(ADUtils.SENCE_DOUBLE_PRIZE);
        // The reopened screen draws two shields and a key again. The click grants them once and
        // the late success once more, so 9 + 2 + 2 = 13 shields and 3 + 1 + 1 = 5 keys, although
        // the view is already gone.
        Assert.Equal((13, 5), (Shields, Keys));
    }

    /// <summary>
    /// With no video ready the click must leave the handler in place, so that the player can try
    /// again or collect normally; the second half relies on this by calling it again once a video
    /// is ready.
    /// </summary>
    [Fact]
    public void WithoutAVideoTheDoublePrizeDoesNothingAndAFailedVideoGrantsOnceButStillFliesAndMovesOn()
    {
        Views.OpenView(Reward);
        First.OnClickDoubleReward();
        Assert.Equal((5, 1), (Shields, Keys));
        Assert.NotNull(UIEventListener.Get(Obj("btn_double_prize")).OnClick);

        VideosReady(ADUtils.AD_SENCE.SENCE_DOUBLE_PRIZE);
        First.OnClickDoubleReward();
        First.Ads_Call_Failure();
        // The failure adds nothing to the single grant, so the stock is 5 + 2 and 1 + 1 and the x2
        // marks stay hidden.
        Assert.Equal((7, 2), (Shields, Keys));
        Assert.True(Shown("sprite_fly_shield"));
        Assert.False(Shown("sprite_keyx2"));
        // Subscribed before time moves on, so an escape message raised while leaving would be
        // caught.
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Host.StepFor(0.7f);
        // It moves on to the level's result screen itself, with no back-key message.
        Assert.Equal((0, true), (esc.Count, Views.IsOpened(ViewsName.ResultLevelViewModule)));
    }

    /// <summary>
    /// The prompt needs rating to be enabled and no earlier rating. Without it the escape message
    /// is raised straight after the flight; with it the message waits for the answer.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheRatingPromptShowsOnceWhileEnabledAndIsStoredFirst(bool enabled, bool rated, bool prompt)
    {
        GameManager.RateGameEnabled = enabled;
        if (rated)
        {
            Data.FlagHasRatedGame();
        }
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        // A locked next level makes the way on lead out of the run, which the test can count as
        // one escape message.
        NextLevelRoute.LockStateOf = _ => LockState.LOCK;
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(Reward);
        Click(Reward, "btn_get");
        Host.StepFor(0.7f);

        Assert.Equal(prompt, Views.IsOpened(ViewsName.DialogViewModule));
        // Read while the dialog is still unanswered: showing the prompt is enough to store the
        // flag, so it does not come back if the player leaves without answering.
        Assert.Equal(enabled || rated, Data.HasRatedGame());
        if (!prompt)
        {
            Assert.Single(esc);
            return;
        }
        Assert.Empty(esc);
        Assert.Equal(Texts.GetInfoByID(33), LabelText(ViewsName.DialogViewModule, "getfreeleabel"));
        EventDelegate.Execute(Named(ViewsName.DialogViewModule, "yesButton").GetComponent<UIButton>()!.OnClick);
        Assert.Equal(new[] { GameManager.StoreLink }, opened);
        Assert.Single(esc);
    }

    /// <summary>
    /// Panel depth decides which view is drawn on top; the higher one covers the lower.
    /// </summary>
    private static int RootDepth(string view) => Views.GetViewGameObject(view)!.GetComponent<UIPanel>()!.Depth;

    /// <summary>
    /// The ways in which the page opener can behave: absent, throwing one of two kinds of
    /// exception, or succeeding.
    /// </summary>
    public enum Opener
    {
        None,
        Refusing,
        Failing,
        Working,
    }

    [Theory]
    [InlineData(Opener.None, LockState.UNLOCK)] // headless: nothing opens pages
    [InlineData(Opener.Refusing, LockState.UNLOCK)] // the desktop's: the store's address is no web page
    [InlineData(Opener.Refusing, LockState.LOCK)] // back to the hub
    [InlineData(Opener.Failing, LockState.UNLOCK)] // a browser that does not start
    [InlineData(Opener.Working, LockState.UNLOCK)]
    public void RateNowWhereTheStorePageCannotOpenSaysUnavailableOverTheNextScreenWithoutAWarning(Opener opener, LockState next)
    {
        GameManager.RateGameEnabled = true;
        var opened = new List<string>();
        // The two throwing openers use unrelated exception types, so code that handles just one of
        // them would fail a row. The working one records the address in place of opening it.
        Application.UrlOpener = opener switch
        {
            Opener.None => null,
            Opener.Refusing => _ => throw new NotSupportedException("only http and https pages are opened here"),
            Opener.Failing => _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory"),
            _ => opened.Add,
        };
        NextLevelRoute.LockStateOf = _ => next;
        Views.OpenView(Reward);
        Click(Reward, "btn_get");
        Host.StepFor(0.7f);
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        // Runs inside the log capture, so just the messages from answering the prompt and moving
        // on count in the two log checks at the end.
        EventDelegate.Execute(Named(ViewsName.DialogViewModule, "yesButton").GetComponent<UIButton>()!.OnClick);

        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        bool told = Views.IsOpened(ViewsName.ToastViewModule);
        Assert.Equal(opener != Opener.Working, told);
        if (told)
        {
            Assert.Equal(Texts.GetInfoByID(Vantorelle.Game.Ui.Shop.StoreAbsence.UnavailableText), LabelText(ViewsName.ToastViewModule, "label_content"));
            // Over the level's title screen that slides in, or alone after the way back to the hub.
            Assert.Equal(next == LockState.UNLOCK, Views.IsOpened(ViewsName.ResultLevelViewModule));
            if (next == LockState.UNLOCK)
            {
                Assert.True(RootDepth(ViewsName.ToastViewModule) > RootDepth(ViewsName.ResultLevelViewModule), "the notice lies under the next screen");
            }
        }
        Assert.Equal(opener == Opener.Working ? new[] { GameManager.StoreLink } : [], opened);
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// UNLOCK starts the next level whatever the count, while ACCUMULATE_BUY needs it to reach 6,
    /// since 5 still leads to the menu. Tickets and video tokens lead to the menu even at 9.
    /// </summary>
    [Theory]
    [InlineData(LockState.ACCUMULATE_BUY, 5, "menu")]
    [InlineData(LockState.ACCUMULATE_BUY, 6, "title")]
    [InlineData(LockState.UNLOCK, 0, "title")]
    [InlineData(LockState.TICKETS, 9, "menu")]
    [InlineData(LockState.VIDEO_TOKENS, 9, "menu")]
    public void AfterTheFlightTheScreenSlidesToTheNextLevelOnlyWhenItsLockLetsItStart(LockState state, int enteredToday, string expected)
    {
        int next = GameManager.GetNextWorldNum();
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!.SetIsPerfectForLevelNumber(next, true);
        NextLevelRoute.LockStateOf = _ => state;
        GameManager.EnterLevelNum = enteredToday;
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        // The menu view is opened beneath the reward because the menu rows read the target level
        // from its instance.
        Views.OpenView(ViewsName.LoginViewModule);
        Views.OpenView(Reward);
        Click(Reward, "btn_get");
        Host.StepFor(0.65f);

        if (expected == "menu")
        {
            Assert.Single(esc);
            Assert.False(Views.IsOpened(Reward));
            // The menu is told which level comes next, so leaving the run does not lose the
            // player's place.
            Assert.Equal(next, LoginViewModule.Instance!.m_NextToLevel);
            return;
        }
        Assert.Empty(esc);
        Assert.True(Views.IsOpened(ViewsName.ResultLevelViewModule));
        // Both screens are open during the change: the reward slides left towards -1000 while the
        // title is already there. It closes when the slide ends, and the background must survive
        // the hand-over.
        Assert.True(Views.IsOpened(Reward));
        GameObject root = First.Root!;
        Assert.Equal(-1000f, root.GetComponent<TweenPosition>()!.To.X);
        Host.StepFor(0.25f);
        Assert.InRange(root.Transform.LocalPosition.X, -999f, -1f);
        Host.StepFor(0.3f);
        Assert.False(Views.IsOpened(Reward));
        Assert.NotNull(Data.bg);
    }

    /// <summary>
    /// The menu is put into level-set mode before the reward opens. After the flight the run is
    /// left by one escape message, and the auto-open flag is what lets the level set come up again.
    /// </summary>
    [Fact]
    public void ALevelSetEntryLeadsBackToTheLevelSet()
    {
        Views.OpenView(ViewsName.LoginViewModule);
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.LevelSetIn);
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(Reward);
        Click(Reward, "btn_get");
        Host.StepFor(0.65f);
        Assert.Single(esc);
        Assert.True(LevelSetDataModule.m__AutoOpen);
    }

    /// <summary>
    /// The background is shared by the result screens. Closing the reward while the title is open
    /// must keep it, and closing the title, the last one, must clear it.
    /// </summary>
    [Fact]
    public void TheBackgroundStaysForTheLevelTitleAndGoesWithTheLastResultScreen()
    {
        Views.OpenView(Reward);
        Assert.NotNull(Data.bg);
        Views.OpenView(ViewsName.ResultLevelViewModule);
        Views.CloseView(Reward);
        Assert.NotNull(Data.bg);
        Assert.Null(First.Root);
        Views.CloseView(ViewsName.ResultLevelViewModule);
        Assert.Null(Data.bg);
    }
}
