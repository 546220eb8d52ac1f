/*
 * Opens the count-down screen through the view manager, drives it with clicks, local events and
 * stepped host time, and checks which screens are open, where the root stands and what was
 * reported. The constructor puts the game online and sets up a run that ended at 30 percent; a
 * test then adds ad readiness or cloud values before it opens a view. Several tests open the
 * normal result first, because the welfare watch keeps checking just while that screen is open
 * too. Time moves by Host.StepFor, so the seconds in the tests are exact game time and not
 * waiting.
 */
using System.Globalization;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common.Clocks;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>The count-down screen over a death of level 12, online, with no videos unless a test readies them.</summary>
public sealed class CountDownScreenTests : ResultScreenFixture
{
    private const string CountDown = ViewsName.ResultCountDownViewModule;

    public CountDownScreenTests()
    {
        ResultCountDownViewModule.Online = () => true;
        Run(30);
    }

    /// <summary>
    /// Looked up by name at each use; it also works before the first opening, which the tests use
    /// to read the starting number of welfare checks.
    /// </summary>
    private static ResultCountDownViewModule Counting => Views.GetViewModule<ResultCountDownViewModule>(CountDown)!;

    private static float RootY => Views.GetViewGameObject(CountDown)!.Transform.LocalPosition.Y;

    /// <summary>Only the welfare image ad is ready.</summary>
    private static void WelfareAdReady() => ADUtils.CanShow = (scene, type) => scene == ADUtils.SCENE_RESULT_WELFARE_IMAGE && type == ADUtils.TYPE_AD_IMAGE;

    [Fact]
    public void TheClockIsThereBeforeTheFirstOpeningAndTheLinesShowTheirTexts()
    {
        // The run's HUD takes the clock when it sets up, before the screen ever opened, and sets it going.
        GameHud.Initialize(new Dictionary<HudPart, Vantorelle.Engine.Scene.Transform?>(), null);
        // The clock must exist while the view is still closed, because the HUD fetches it during
        // its own set-up. The later Assert.Same proves that opening the screen does not replace it
        // and leave the HUD with a stale one.
        ClockUtils? clock = GameHud.getLivesClockUtils;
        Assert.NotNull(clock);
        Assert.False(Views.IsOpened(CountDown));
        GameHud.LivesClockUtilsInitialize();
        Assert.NotEqual(string.Empty, clock.clockCounting!.Text);
        Views.OpenView(CountDown);
        Assert.Same(clock, Counting.GetClockUtils());
        // The remaining-ball text is formatted with 0, since the run has just used up its balls.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Texts.GetInfoByID(12), 0), LabelText(CountDown, "label_remain_ball"));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Texts.GetInfoByID(20), GameManager.LivesPerVideo), LabelText(CountDown, "label_for_video_free"));
        Assert.Equal(Texts.GetInfoByID(21), LabelText(CountDown, "label_for_charge"));
        Assert.False(Named(CountDown, "btn_video_free").ActiveSelf);
        Assert.True(Named(CountDown, "btn_charge").ActiveInHierarchy);
    }

    [Fact]
    public void WithAResultVideoReadyTheVideoButtonShowsAndReportsIt()
    {
        VideosReady(ADUtils.AD_SENCE.SENCE_RESLUT);
        Views.OpenView(CountDown);
        Assert.True(Named(CountDown, "btn_video_free").ActiveInHierarchy);
        // The comparison covers the end of the row, so whatever precedes the scene, action and
        // source does not matter. Assert.Single also fails if the row is reported twice.
        Assert.Single(Rows, r => r.EndsWith("scenes=2&action=1&source=0", StringComparison.Ordinal));
    }

    /// <summary>
    /// The counter runs on across openings, so it is compared with its starting value. Alone, the
    /// screen adds 1 and the watch ends. Over the normal result it checks at 0, 1 and 2 seconds,
    /// giving start + 4 by 2.05 s. After the normal result closes, one last check makes start + 5
    /// and the watch ends.
    /// </summary>
    [Fact]
    public void AloneTheWelfareWatchChecksOnceOverTheNormalResultEverySecondAndOnceMoreAfterIt()
    {
        int start = Counting.WelfareChecks;
        Views.OpenView(CountDown);
        Host.StepFor(3f);
        Assert.Equal(start + 1, Counting.WelfareChecks);
        Assert.False(Data.mIsInResultWelfareCoroutine);
        Views.CloseView(CountDown);

        Views.OpenView(Normal);
        Views.OpenView(CountDown);
        Assert.True(Data.mIsInResultWelfareCoroutine);
        Host.StepFor(2.05f);
        Assert.Equal(start + 4, Counting.WelfareChecks);
        Views.CloseView(Normal);
        Host.StepFor(3f);
        Assert.Equal(start + 5, Counting.WelfareChecks);
        Assert.False(Data.mIsInResultWelfareCoroutine);
    }

    /// <summary>
    /// The first row meets the conditions, and each other row breaks a single one, so a failing row
    /// points at the rule that was lost. The 1.5 s step leaves time for more than one check.
    /// </summary>
    [Theory]
    [InlineData("all hold", true)]
    [InlineData("offline", false)]
    [InlineData("a welfare video is ready", false)]
    [InlineData("switched off", false)]
    [InlineData("used up today", false)]
    public void TheWatchOpensTheWelfarePopupOnlyWhenEveryRuleHolds(string situation, bool opens)
    {
        WelfareAdReady();
        switch (situation)
        {
            case "offline":
                ResultCountDownViewModule.Online = () => false;
                break;
            case "a welfare video is ready":
                // The image ad stays ready in this case, so it is the welfare video alone that
                // keeps the popup away.
                ADUtils.CanShow = (scene, _) => scene is ADUtils.SCENE_RESULT_WELFARE_IMAGE or ADUtils.SCENCE_RESULT_WELFARE;
                break;
            case "switched off":
                NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_RESULT_WELFARE_SWITCH, "0");
                break;
            case "used up today":
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_RESULT_WELFARE_NUM, "2");
                break;
        }
        Views.OpenView(Normal);
        Views.OpenView(CountDown);
        Host.StepFor(1.5f);
        Assert.Equal(opens, Views.IsOpened(ViewsName.ResultWelfareViewModule));
        // The watch gives up its coroutine slot once it has opened the popup; while a rule fails
        // it stays registered and goes on checking.
        Assert.Equal(opens, CoroutineHost(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_POP_RESULT_WELFARE) is null);
    }

    private static object? CoroutineHost(Vantorelle.Game.Core.Routines.CoroutineManagerType slot) => Vantorelle.Game.Core.Routines.CoroutineManager.GetHost(slot);

    /// <summary>
    /// Both slides run between Y -1500 and 0 and take more than 0.25 s but less than 0.55 s. The
    /// open ranges at the midpoint prove that the root is really travelling, and the view must stay
    /// open until the downward slide has ended.
    /// </summary>
    [Fact]
    public void ARechargeSlidesTheScreenDownAndClosesItAndTheChargeSlidesItUpFromBelow()
    {
        Views.OpenView(CountDown);
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_CHARGE, null);
        Assert.Equal(-1500f, RootY, 1);
        Host.StepFor(0.25f);
        Assert.InRange(RootY, -1499f, -1f);
        Host.StepFor(0.3f);
        Assert.Equal(0f, RootY, 1);
        Assert.True(Views.IsOpened(CountDown));

        EventSystem.Raise(LocalMessageType.CC_LIVE_PERRECHARGE, null);
        Host.StepFor(0.25f);
        Assert.InRange(RootY, -1499f, -1f);
        Assert.True(Views.IsOpened(CountDown));
        Host.StepFor(0.3f);
        Assert.False(Views.IsOpened(CountDown));
    }

    /// <summary>
    /// No time is stepped after the event, so the change of screens has to happen within the raise
    /// itself, unlike the recharge, which slides out first.
    /// </summary>
    [Theory]
    [InlineData(LocalMessageType.CC_LIVE_PERVIDEO)]
    [InlineData(LocalMessageType.CC_LIVE_PURCHASE)]
    [InlineData(LocalMessageType.CC_RESULT_WELFARE)]
    public void MoreBallsReplaceTheScreenByTheNormalResult(LocalMessageType id)
    {
        Views.OpenView(CountDown);
        EventSystem.Raise(id, null);
        Assert.False(Views.IsOpened(CountDown));
        Assert.True(Views.IsOpened(Normal));
        Assert.False(Data.mIsInResultWelfareCoroutine);
    }

    /// <summary>
    /// The first half raises the event with the screen closed, where it must not open the normal
    /// result. The second half leaves through the menu sprite, which has to raise the escape
    /// message once, close both screens and drop the shared background.
    /// </summary>
    [Fact]
    public void EventsWhileClosedChangeNothingAndTheMenuSpriteLeavesTheRun()
    {
        EventSystem.Raise(LocalMessageType.CC_LIVE_PERVIDEO, null);
        Assert.False(Views.IsOpened(Normal));

        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(Normal);
        Views.OpenView(CountDown);
        Click(CountDown, "sprite_menu");
        Assert.Single(esc);
        Assert.False(Views.IsOpened(CountDown));
        Assert.False(Views.IsOpened(Normal));
        Assert.Null(Data.bg);
    }

    /// <summary>
    /// The rows follow the order of preference: the native hot video, then the result video, then a
    /// dialog. The scene number in the reported row, 4 or 2, tells which video was taken.
    /// </summary>
    [Theory]
    [InlineData("hot", "showHitTopRewardedVideo", "scenes=4&action=4&source=0")]
    [InlineData("result", null, "scenes=2&action=4&source=0")]
    [InlineData("none", null, null)]
    public void TheVideoButtonTriesTheHotVideoThenTheResultVideoThenSaysThereIsNone(string ready, string? operation, string? row)
    {
        if (ready == "hot")
        {
            // Just this one question is answered with true; the others get null, which is no
            // answer from the test.
            NativeUtils.Instance.BoolAnswer = (name, _) => name == "canShowHitTopRewardedVideo" ? true : null;
        }
        if (ready == "result")
        {
            VideosReady(ADUtils.AD_SENCE.SENCE_RESLUT);
        }
        Views.OpenView(CountDown);
        // Called directly and not through a click, because the button is inactive when no video is
        // ready and the last row still has to reach the handler.
        Counting.OnClickVideoButton();
        if (operation is not null)
        {
            Assert.Contains(Outside, o => o.StartsWith(operation, StringComparison.Ordinal));
        }
        if (ready == "result")
        {
            Assert.Contains(ADUtils.SENCE_RESLUT, ShownScenes);
        }
        if (row is not null)
        {
            Assert.Contains(Rows, r => r.EndsWith(row, StringComparison.Ordinal));
            Assert.False(Views.IsOpened(ViewsName.DialogYesViewModule));
        }
        else
        {
            Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
            Assert.Equal(Texts.GetInfoByID(72), LabelText(ViewsName.DialogYesViewModule, "getfreeleabel"));
        }
    }

    /// <summary>
    /// The offer must be open as soon as the click returns, with no time stepped.
    /// </summary>
    [Fact]
    public void TheChargeButtonOpensTheInfiniteBallOffer()
    {
        Views.OpenView(CountDown);
        Click(CountDown, "btn_charge");
        Assert.True(Views.IsOpened(ViewsName.PurchaseInfiniteBallViewModule));
    }
}
