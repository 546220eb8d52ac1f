/*
 * Opens the normal result screen over staged run endings and checks the buttons, progress bar,
 * crowns, counts, pickup box, background and title that follow from them. A test writes the shared
 * static state (GameHud, LivesManager, the tower and level data modules) and mostly calls Run for
 * the finished run before Views.OpenView(Normal), because opening is what reads that state and
 * lays the screen out. Fills, crown sounds and the drop from above need time, so those tests
 * advance the Host and measure in between. The tickets check and the box layout are tested by
 * calling the view module's static methods, with no screen opened.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;
using State = Vantorelle.Game.Ui.Revival.TicketsUseUpViewModule.EOpenState;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class ResultNormalScreenTests : ResultScreenFixture
{
    /// <summary>
    /// The order here is the order of names in the expected strings, since filtering the array
    /// keeps its order.
    /// </summary>
    private static readonly string[] AllButtons = ["btn_restart", "btn_play", "btn_next", "btn_share", "btn_video_free", "btn_charge", "btn_more"];

    /// <summary>
    /// The ending text names the case and also selects its state: the switch matches it whole, and
    /// the prefix tests below add to that. "out of balls, video, no switch" passes both prefix
    /// tests, so it has no lives and a ready video, yet lacks the remote value. "death" matches
    /// nothing and keeps what Run staged.
    /// </summary>
    [Theory]
    [InlineData("repeated clear", "btn_restart btn_next btn_share")]
    [InlineData("death", "btn_play btn_share")]
    [InlineData("tower finish", "btn_play btn_share")]
    [InlineData("out of balls", "btn_charge btn_more")]
    [InlineData("out of balls, video", "btn_video_free btn_charge btn_more")]
    // the free video waits for its remote switch to read "1"; with no native layer it reads empty
    [InlineData("out of balls, video, no switch", "btn_charge btn_more")]
    [InlineData("out of balls in the tower", "btn_play btn_share")]
    public void TheButtonsFollowHowTheRunEnded(string ending, string shown)
    {
        Run(50, best: 60);
        switch (ending)
        {
            case "repeated clear":
                GameHud.worldJustCompleted = true;
                // The stored pass makes this completion a repeated one; a first finish leaves this
                // preference unset.
                Prefs.Current.SetInt("Pass_Level12", 1);
                break;
            case "tower finish":
                GameHud.worldJustCompleted = true;
                Prefs.Current.SetInt("Pass_Level12", 1);
                // The other two settings equal those of a repeated clear, so the tower flag alone
                // turns restart and next into play.
                ClimbingTowerDataModule.IsClimbing = true;
                break;
            case "out of balls in the tower":
                ClimbingTowerDataModule.IsClimbing = true;
                // Lives are out here as well, yet no refill button is expected: in the tower the
                // ending is shown like a death.
                LivesManager.OutOfLivesForTests = true;
                break;
        }
        // The comma in the prefix keeps "out of balls in the tower" and the plain "out of balls"
        // out; both set their state elsewhere.
        if (ending.StartsWith("out of balls,", StringComparison.Ordinal))
        {
            LivesManager.OutOfLivesForTests = true;
        }
        if (ending.StartsWith("out of balls, video", StringComparison.Ordinal))
        {
            // The whole text is compared so that the "no switch" case gets the ready video without
            // the remote value, which leaves the switch as the only reason for its missing button.
            if (ending == "out of balls, video")
            {
                NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_CLOSE_RESULT_VIDEO_BEFORE, "1");
            }
            VideosReady(ADUtils.AD_SENCE.SENCE_RESLUT_BEFORE);
        }
        if (ending == "out of balls")
        {
            LivesManager.OutOfLivesForTests = true;
        }

        Views.OpenView(Normal);

        // Comparing the joined names checks the hidden buttons too: an extra active one would
        // lengthen the string.
        Assert.Equal(shown, string.Join(" ", AllButtons.Where(Active)));
        if (shown.Contains("btn_charge", StringComparison.Ordinal))
        {
            Assert.Equal(Texts.GetInfoByID(21), Text("label_for_charge"));
            Assert.Equal(Texts.GetInfoByID(255), Text("btn_more"));
        }
        if (shown.Contains("btn_video_free", StringComparison.Ordinal))
        {
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, Texts.GetInfoByID(20), 10), Text("label_for_video_free"));
        }
    }

    /// <summary>
    /// The marker positions fit a bar running from -312 to 312, with the fraction dropped: 4 % of
    /// 624 is 24.96, so 24, and -312 + 24 = -288; 60 % gives 374 and so 62. The percent block moves
    /// by digit count: 0 for one digit, 20 for two, 80 for three.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 312f, 80f)]
    [InlineData(4, 0, -288f, 0f)]
    [InlineData(9, 0, -256f, 0f)]
    [InlineData(10, 0, -250f, 20f)]
    [InlineData(60, 40, 62f, 20f)]
    public void ANewBestPutsItsMarkerOnTheBarAndThePercentMovesWithItsDigits(int percent, int best, float markerX, float percentX)
    {
        Run(percent, best);
        Views.OpenView(Normal);

        Assert.True(Active("sprite_new_score"));
        Assert.Equal(markerX, LocalX("sprite_new_score"));
        Assert.Equal(percentX, LocalX("container_percent"));
        Assert.Equal(percent.ToString(CultureInfo.InvariantCulture), Text("label_percent_num"));
        Assert.Equal(Texts.GetInfoByID(306), Text("label_new_score"));
        // The history bar keeps the best from before this run, so a run of 100 over a best of 40
        // still shows 0.4.
        Assert.Equal(best / 100f, Fill("fore_history"));
    }

    [Fact]
    public void TheBarFillsToTheRunInOneSecondAndAnEqualBestShowsNoMarker()
    {
        // The run equals the best of 60, and only a higher one earns the marker.
        Run(60, best: 60, gems: 3, crowns: 2);
        Views.OpenView(Normal);
        Assert.False(Active("sprite_new_score"));
        Assert.Equal(0f, Fill("fore_current"));

        // Half of the one-second fill gives 0.5 × 0.6 = 0.3; the range leaves room for the frame
        // step.
        Host.StepFor(0.5f);
        Assert.InRange(Fill("fore_current"), 0.27f, 0.33f);
        // This brings the total to 1.1 seconds, past the end of the fill, so the value is exact
        // and the filling component has removed itself.
        Host.StepFor(0.6f);
        Assert.Equal(0.6f, Fill("fore_current"), 4);
        Assert.Null(Screen.Root!.GetComponent<ResultProgressBarMono>());

        Assert.Equal("3", Text("label_diamond"));
        Assert.Equal(Engine.Color.Red, Screen.Find("label_diamond")!.GetComponent<Engine.Ui.UILabel>()!.Color);
        Assert.Equal("/4", Text("label_diamond_max"));
        Assert.Equal(" X 0", Text("label_lianshua_num"));
        // The block stands higher over the shown row.
        Assert.Equal(Data.mPosYProgressWithCrownAndRecommend, Screen.Find("container_progress")!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void ARunOfNothingLeavesTheBarEmptyAndItsFillerGoesAfterAFrame()
    {
        Run(0);
        Views.OpenView(Normal);
        // With nothing to fill, the component must be gone after two frames instead of a second
        // later.
        Host.Step();
        Host.Step();
        Assert.Null(Screen.Root!.GetComponent<ResultProgressBarMono>());
        Assert.Equal(0f, Fill("fore_current"));
        Assert.False(Active("sprite_new_score"));
    }

    /// <summary>
    /// The last value is the number of sounds expected: the crown count with sound on, and 0 with
    /// it off, even though three crowns still land.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(3, false, 0)]
    [InlineData(0, true, 0)]
    public void CrownsLandWithASoundEveryFourTenthsWhenSoundIsOn(int crowns, bool sound, int sounds)
    {
        try
        {
            UserSettings.SetSoundTo(sound);
            Run(30, gems: 0, crowns: crowns);
            Views.OpenView(Normal);
            Assert.True(Active("crown"));
            Assert.Equal(Data.mPosYCrownWithRecommend, Screen.Find("crown")!.Transform.LocalPosition.Y);

            // Crowns land at 0.4, 0.8 and 1.2 seconds. The checks stand at 0.39 (none yet), 0.41
            // (the first) and 1.21 (all three).
            Host.StepFor(0.39f);
            Assert.Equal(0, Screen.CrownSoundsPlayed);
            Host.StepFor(0.02f);
            Assert.Equal(Math.Min(sounds, 1), Screen.CrownSoundsPlayed);
            Host.StepFor(0.8f);
            Assert.Equal(sounds, Screen.CrownSoundsPlayed);
            // The crown's front fades in whether or not a sound is played, so the silent case with
            // three crowns expects it opaque too.
            Assert.Equal(crowns > 0, Screen.Find("sprite_crown_front_1")!.GetComponent<Engine.Ui.TweenAlpha>()!.Value > 0.99f);
            // With fewer than three crowns the third front has to stay transparent.
            Assert.True(Screen.Find("sprite_crown_front_3")!.GetComponent<Engine.Ui.TweenAlpha>()!.Value < 0.01f || crowns == 3);
        }
        finally
        {
            // The sound setting is shared, so it is switched back on even when an assertion
            // throws.
            UserSettings.SetSoundTo(true);
        }
    }

    [Fact]
    public void ALevelWithoutCrownsHidesTheCrownRowAndLaysTheProgressOutHigher()
    {
        // Every shipped level shows crowns; a level without a table row shows none.
        GameManager.WorldNum = 54;
        // The level number has to be set before this call, because the layout is chosen while the
        // view opens.
        Views.OpenView(Normal);
        Assert.False(Active("crown"));
        Assert.Equal(Data.mPosYProgressWithRecommend, Screen.Find("container_progress")!.Transform.LocalPosition.Y);
        Assert.Equal(45f, Screen.Find("label_percent_num")!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void TowerHealthAndExperienceTicketsShowTheirCounts()
    {
        var tower = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!;
        ClimbingTowerDataModule.IsClimbing = true;
        PropUtil.health = 3;
        Run(60);
        Views.OpenView(Normal);
        Assert.True(Active("container_health"));
        Assert.Equal("3/5", Text("health_num"));
        Assert.Equal(60, tower.CurrentLevelMaxProgress);
        // The health changes while the screen is open, and the label has to follow without another
        // opening.
        PropUtil.health = 2;
        Assert.Equal("2/5", Text("health_num"));

        // The screen is closed and opened again because the choice between the health and ticket
        // containers is made on opening.
        Views.CloseView(Normal);
        ClimbingTowerDataModule.IsClimbing = false;
        LevelInformationDataModule.levelExperienceDic[Level] = new LevelInformationDataModule.LevelExperienceData { experienceProgress = 0.9f };
        // The lock state is answered through two separate hooks, one here and one on the level
        // data module, so both are set to the same value.
        NextLevelRoute.LockStateOf = _ => UnlockDataModule.eLockState.LOCK;
        LevelInformationDataModule.LockStateOf = _ => UnlockDataModule.eLockState.LOCK;
        LevelInformationDataModule.ticketsNum = 2;
        Views.OpenView(Normal);
        Assert.True(Active("container_tickets"));
        Assert.False(Active("container_health"));
        Assert.Equal("2/3", Text("ticket_num"));
    }

    [Fact]
    public void ADeathInTheTowerWithARewardDueOpensTheTower()
    {
        ClimbingTowerDataModule.IsClimbing = true;
        PropUtil.health = 3;
        Run(55);
        // Opening the result is enough to bring up the tower view; no button is clicked in
        // between.
        Views.OpenView(Normal);
        Assert.True(Views.IsOpened(ViewsName.ClimbingTowerViewModule));
    }

    /// <summary>
    /// With a threshold of 0.5, reaching it exactly counts as passed: one ticket left gives PASS
    /// and none gives USEUPANDPASS. At 0.49 no tickets gives USEUP, while one ticket gives null,
    /// meaning no such state. An unlocked level and a tower run give null even with no tickets. The
    /// free level passes at 0.62 without a ticket.
    /// </summary>
    [Theory]
    [InlineData("experience", 0.5f, 1, 0.5f, State.PASS)]
    [InlineData("experience", 0.5f, 0, 0.5f, State.USEUPANDPASS)]
    [InlineData("experience", 0.5f, 0, 0.49f, State.USEUP)]
    [InlineData("experience", 0.5f, 1, 0.49f, null)]
    [InlineData("experience unlocked", 0.5f, 0, 0.2f, null)]
    [InlineData("free", 0f, 0, 0.62f, State.PASS)]
    [InlineData("free", 0f, 1, 0.61f, null)]
    [InlineData("tower", 0.5f, 0, 0.9f, null)]
    public void TheTicketsCheckChoosesTheOutOfTicketsState(string kind, float threshold, int tickets, float progress, State? expected)
    {
        LevelInformationDataModule.ticketsNum = tickets;
        // Level 49 is the free-experience level, passed from 62 %.
        int level = kind == "free" ? 49 : Level;
        // The free level gets no entry here, so its limit comes from the module and the threshold
        // of 0 in its cases is not used.
        if (kind != "free")
        {
            LevelInformationDataModule.levelExperienceDic[Level] = new LevelInformationDataModule.LevelExperienceData { experienceProgress = threshold };
        }
        NextLevelRoute.LockStateOf = _ => kind == "experience unlocked" ? UnlockDataModule.eLockState.UNLOCK : UnlockDataModule.eLockState.TICKETS;
        ClimbingTowerDataModule.IsClimbing = kind == "tower";
        Assert.Equal(expected, ResultNormalViewModule.TicketsState(level, progress));
    }

    [Fact]
    public void ReOpeningsGrantOnlyTheBoxPickupsNotGrantedYetAndANewRunStartsAfresh()
    {
        var balls = new List<int>();
        void Added(int n) => balls.Add(n);
        // The event is static, so the handler has to be removed in the finally block or it would
        // go on collecting for later tests.
        GameHud.BallsAdded += Added;
        try
        {
            GameManager.BallThisGame = 2;
            GameManager.ShieldThisGame = 1;
            // Shields are counted against this starting number, since the player may already own
            // some.
            int shields = PropUtil.getPropCount(PropUtil.ID_SHIELD);
            Run(30);

            Views.OpenView(Normal);
            Views.CloseView(Normal);
            Views.OpenView(Normal);
            // Two openings with the same totals grant the two balls once.
            Assert.Equal([2], balls);
            Assert.Equal(shields + 1, PropUtil.getPropCount(PropUtil.ID_SHIELD));
            Assert.True(Active("SuperiseBox"));
            Assert.Equal("+ 2", Text("box_ball_label"));
            Assert.Equal("+ 1", Text("box_dun_label"));

            // A pickup won after the first opening (the run went on after a revival) is granted then.
            GameManager.BallThisGame = 3;
            // The view is still open here; opening it again runs the grant once more.
            Views.OpenView(Normal);
            // Only the difference is granted, 3 - 2 = 1, while the label goes on showing the run's
            // whole total of 3.
            Assert.Equal([2, 1], balls);
            Assert.Equal("+ 3", Text("box_ball_label"));

            // Entering a level clears what counts as already granted. Without it the new run's
            // single ball would be measured against the 3 granted before and give nothing.
            EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL, null);
            GameManager.BallThisGame = 1;
            GameManager.ShieldThisGame = 0;
            Views.OpenView(Normal);
            Assert.Equal([2, 1, 1], balls);
            // The new run won no shield, so the count stays one above the start.
            Assert.Equal(shields + 1, PropUtil.getPropCount(PropUtil.ID_SHIELD));
        }
        finally
        {
            GameHud.BallsAdded -= Added;
        }
    }

    [Fact]
    public void TheBoxStaysHiddenAfterAFirstFinish()
    {
        // A ball has been won, so the box is hidden because of the first finish and not for want
        // of contents.
        GameManager.BallThisGame = 1;
        GameHud.worldJustCompleted = true;
        Run(100);
        Views.OpenView(Normal);
        Assert.False(Active("SuperiseBox"));
    }

    [Fact]
    public void OverTheCountDownTheScreenDropsInFromAboveWithoutRoleFragments()
    {
        Run(30);
        Views.OpenView(ViewsName.ResultCountDownViewModule);
        // The counter is static and is cleared after the countdown opens, so it counts only what
        // the result screen adds.
        Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule.AddLevelFragCalls = 0;
        // This event, raised while the countdown is open, is what opens the result screen over it.
        EventSystem.Raise(LocalMessageType.CC_LIVE_PERRECHARGE, null);

        Assert.True(Views.IsOpened(Normal));
        Assert.Equal(0, Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule.AddLevelFragCalls);
        float start = Screen.Root!.Transform.LocalPosition.Y;
        Assert.Equal(1500f, start, 1);
        // The screen starts 1500 units up, is still on its way after 0.25 seconds and has come to
        // rest by 0.55.
        Host.StepFor(0.25f);
        Assert.InRange(Screen.Root.Transform.LocalPosition.Y, 1f, 1499f);
        Host.StepFor(0.3f);
        Assert.Equal(0f, Screen.Root.Transform.LocalPosition.Y, 1);

        // Both views are closed so that the next opening has no countdown beneath it; that one
        // does add fragments, exactly once.
        Views.CloseView(Normal);
        Views.CloseView(ViewsName.ResultCountDownViewModule);
        Views.OpenView(Normal);
        Assert.Equal(1, Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule.AddLevelFragCalls);
    }

    [Fact]
    public void TheBackgroundStaysWhileAnotherResultScreenIsOpen()
    {
        Run(30);
        Views.OpenView(Normal);
        Assert.NotNull(Data.bg);
        // The background is shared between the result screens: closing one keeps it while another
        // is open, and the last to close releases it.
        Views.OpenView(ViewsName.ResultLevelViewModule);
        Views.CloseView(Normal);
        Assert.NotNull(Data.bg);
        Views.CloseView(ViewsName.ResultLevelViewModule);
        Assert.Null(Data.bg);
    }

    [Fact]
    public void TheEndOfAnExperiencePreviewOpensTheScreenOverThePausedRunWithoutItsPercent()
    {
        Run(40);
        // The score text gets an object of its own, so its active flag shows whether the handler
        // hid it.
        var hud = new GameObject("score");
        GameHud.score = hud.AddComponent<TextMesh>();
        // The event alone has to do everything checked below: hide the percent, open the screen,
        // mark the test point as passed, pause the run and stop listening to input.
        EventSystem.Raise(LocalMessageType.CC_EXPERIENED_LEVEL_END, null);
        Assert.False(hud.ActiveSelf, "the run's percent stays behind the level's name");
        Assert.True(Views.IsOpened(Normal));
        Assert.True(LevelInformationDataModule.passTestPoint);
        Assert.True(GameManager.GamePaused);
        Assert.False(GameInput.m_isListen);
    }

    [Fact]
    public void TheTitleStandsCentredOverTheCrownsAndClearOfTheMiddleOne()
    {
        Run(60, 40, crowns: 2);
        Views.OpenView(Normal);
        Transform title = Screen.Find("label_level_name")!.Transform;
        UISprite crown = Screen.Find("sprite_crown_shade_2")!.GetComponent<UISprite>()!;
        Assert.Equal(0f, title.LocalPosition.X);
        // The crown row stands highest with the recommendation row; the middle crown rises above the others.
        float crownTop = Data.mPosYCrownWithRecommend + crown.Transform.LocalPosition.Y + (crown.Height / 2f);
        // Positions are centres and y grows upwards, so the lower edge is the centre minus half
        // the height. Label and crown row are compared as standing in the same parent space.
        float titleBottom = title.LocalPosition.Y - (title.GameObject.GetComponent<UILabel>()!.Height / 2f);
        Assert.True(titleBottom >= crownTop, "the title's box reaches down to " + titleBottom + ", the crown up to " + crownTop);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(99)]
    public void TheNewBestWordsStayOnTheScreenAtEitherEndOfTheBar(int percent)
    {
        Run(percent, 0);
        Views.OpenView(Normal);
        UILabel words = Screen.Find("label_new_score")!.GetComponent<UILabel>()!;
        // At 1 % the marker stands near -306 and at 99 % near 305, about 54 units from the edge of
        // a screen 720 wide. Words wider than twice that fit only because the label is shifted
        // against its marker, so that offset is added here.
        float centre = LocalX("sprite_new_score") + words.Transform.LocalPosition.X;
        Assert.InRange(centre - (words.Width / 2f), -360f, 360f);
        Assert.InRange(centre + (words.Width / 2f), -360f, 360f);
    }

    [Fact]
    public void WithTheRecommendationRowTheBoxStandsOnTheStreaksLineAboveTheRow()
    {
        Data.ShowRecommendScroll = true;
        (float ball, float shield) = ResultNormalViewModule.BoxGroupsX(Data);
        float y = ResultNormalViewModule.BoxPosition(Data).Y;
        // The icons (64 high) clear the row's frame; the ball group starts right of the gems' count (up to x 60), the shield's count ends inside the screen.
        Assert.True(y - 32f > ResultRoots.RowTopY + ResultRoots.RowFrameMargin, "the box's icons reach down to " + (y - 32f));
        // The numbers come down to limits on the group centres: the ball group has to stand right
        // of 60 + 32 + 40 = 132, and the shield group left of 360 - 70 + 2 = 292.
        Assert.True(ball - 40f - 32f > 60f && shield - 2f + 70f < 360f, "groups at " + ball + ", " + shield);
        Data.ShowRecommendScroll = false;
        // Without the row the box goes back to its fixed height, with the two groups at equal
        // distances either side of the centre.
        Assert.Equal((new Vector3(0f, ResultRoots.BoxY, 0f), (-ResultRoots.BoxGroupX, ResultRoots.BoxGroupX)), (ResultNormalViewModule.BoxPosition(Data), ResultNormalViewModule.BoxGroupsX(Data)));
    }
}
