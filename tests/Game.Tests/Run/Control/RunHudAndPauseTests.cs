/*
 * Exercises the in-run HUD over real frames: the pause request, the resume countdown, the fly
 * overlay, the lives recharge and the crown panel. The constructor swaps in scripted input and
 * subscribes the fixture to a few messages; HandleEvent stores them in m_heard, and tests count
 * those entries instead of looking for screens. Most tests call StartScene first, because Part
 * looks inside the scene it creates, and then send fingers through Touch, which steps one frame.
 * GameHud, GameManager, LivesManager and EngineInput hold static state, so every test depends on
 * the resets in the constructor and Dispose.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common.Clocks;
using Xunit;
using EngineInput = Vantorelle.Engine.Input.Input;
using H = Vantorelle.Game.Run.Control.GameHud.State;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The run scene's own template (camera chain, 3D HUD, fly overlay) over the run fixture's pools and ground.</summary>
public sealed class RunHudAndPauseTests : RunFixture, EventObserver
{
    /// <summary>
    /// HeardCount can only see ids subscribed here or by the base fixture. A test that counts any
    /// other id reads 0 whatever the game sends, so add the id here first.
    /// </summary>
    private static readonly LocalMessageType[] Heard =
    {
        LocalMessageType.CC_ON_GAMEPLAY_START, LocalMessageType.CC_MAINVIEW_DISPLAY_UNPAUSECOUNTDOWN,
        LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, LocalMessageType.CC_LIVE_PERVIDEO, LocalMessageType.UNPAUSE_GAME,
        LocalMessageType.CC_TUORIAL_BUTTON_SHOW,
    };

    // the base fixture already hears the recharge grant (11); this class's handler receives it too
    private readonly ScriptedInputSource m_input = new();
    /// <summary>
    /// Entries stay in arrival order, so the last one is the newest message and its payload can be
    /// read with an index from the end.
    /// </summary>
    private readonly List<(LocalMessageType Id, object? Payload)> m_heard = new();

    public RunHudAndPauseTests()
    {
        EngineInput.Source = m_input;
        LivesManager.Reset();
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        foreach (LocalMessageType id in Heard)
        {
            bus.SubscribeEvent(id, this);
        }
    }

    void EventObserver.HandleEvent(EventObject e) => m_heard.Add(((LocalMessageType)e.m_eventId, e.m_eventObject));

    private int HeardCount(LocalMessageType id) => m_heard.Count(e => e.Id == id);

    private Transform Scene { get; set; } = null!;

    /// <summary>
    /// The path is relative to the HUD root. The null-forgiving mark checks nothing: a misspelt
    /// path, or a call before StartScene, surfaces as a null reference in the test.
    /// </summary>
    private Transform Part(string path) => Scene.Find(RunScene.HudPath + "/" + path)!;

    /// <summary>The run scene from its template; its first frame starts the run.</summary>
    private void StartScene(int world = 1)
    {
        // The world number goes in before the scene exists, because the first stepped frame
        // already starts the run for that world.
        GameManager.WorldNum = world;
        RunScene.Define();
        Scene = TemplateRegistry.Instantiate(RunScene.TemplatePath)!.Transform;
        Host.Step(Frame);
        Ground(80);
    }

    /// <summary>One frame with the first finger at the screen point (the pointer too).</summary>
    private void Touch(Vector2 at, TouchPhase phase)
    {
        m_input.MoveMouse(at);
        m_input.AddTouch(new Touch(0, at, Vector2.Zero, phase));
        // Polling has to come between queuing the touch and stepping, so that the stepped frame
        // reads this touch and not the state before it.
        EngineInput.Poll();
        Host.Step(Frame);
    }

    private Vector2 OnScreen(Transform t)
    {
        // Depth is dropped, since only the place in pixels matters. Camera.Main comes from the run
        // scene, so StartScene must have run.
        Vector3 s = Camera.Main!.WorldToScreenPoint(t.Position);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void NothingOfTheHudStandsOverTheStartBeforeTheFirstTap()
    {
        StartScene();
        Host.StepFrames(5);
        Assert.False(Part("ScoreText").GameObject.ActiveSelf);
        Assert.False(Part("InGameAchieve").GameObject.ActiveSelf);
        Assert.True(GameHud.PauseButton!.IsHidden);
    }

    [Fact]
    public void AFingerStartsTheRunThePauseButtonAsksOnceAndTheResumeCountsDownToOneUnpause()
    {
        StartScene();
        // Forty frames outlast the start's wait; a finger that lands earlier does not start the
        // run.
        Host.StepFrames(40);
        Touch(new Vector2(270f, 300f), TouchPhase.Began);
        Assert.True(GameManager.GameStarted);
        Assert.Equal((1, "0%"), (HeardCount(LocalMessageType.CC_ON_GAMEPLAY_START), Part("ScoreText").GameObject.GetComponent<TextMesh>()!.Text));
        Touch(new Vector2(270f, 300f), TouchPhase.Ended);

        // The button's place is projected from the scene instead of written as numbers, so the
        // touches still hit it if the template moves it.
        Vector2 pause = OnScreen(Part("PauseButton"));
        Touch(pause, TouchPhase.Began);
        Touch(pause, TouchPhase.Ended);
        // The second press finds the button still pressed from the first, so the pause request
        // count stays at 1.
        Touch(pause, TouchPhase.Began);
        Assert.Equal(1, HeardCount(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE));
        Assert.True(GameHud.PauseButton!.IsPressed);
        Assert.False(Part("ScoreText").GameObject.ActiveSelf);

        // The touches above are checked only for the request they send; the pause itself is made
        // here by hand.
        GameManager.PauseGame();
        Host.StepFrames(10);
        GameHud.Resume();
        // The timer starts at 2.75, which reads "2.8" with one decimal. The text is sent by Resume
        // itself, before another frame is stepped.
        Assert.Equal(("2.8", false), ((string?)m_heard[^1].Payload, GameHud.isCountdown));
        Host.StepFrames(60);
        // Resuming again in the middle of the count puts the timer back to the full 2.75 instead
        // of letting the old count go on.
        GameHud.Resume();
        Assert.Equal(2.75f, GameHud.unpauseTimer);
        int countdowns = HeardCount(LocalMessageType.CC_MAINVIEW_DISPLAY_UNPAUSECOUNTDOWN);
        int frames = StepUntil(() => HeardCount(LocalMessageType.UNPAUSE_GAME) > 0);
        Host.StepFrames(30);
        // Each frame of the count sends one text except the last, which sends UNPAUSE_GAME
        // instead. If the count took 165 frames, 164 texts would be added, and the 30 frames
        // stepped afterwards must add none.
        Assert.Equal(countdowns + frames - 1, HeardCount(LocalMessageType.CC_MAINVIEW_DISPLAY_UNPAUSECOUNTDOWN));
        Assert.Equal((1, false, false, 0f, H.Gameplay), (HeardCount(LocalMessageType.UNPAUSE_GAME), GameManager.GamePaused, GameHud.isCountdown, GameHud.unpauseTimer, GameHud.state));
        Assert.InRange(frames * Frame, 2.7f, 2.8f);
    }

    /// <summary>Where the HUD's parts show: the pause button's middle and its left bar's (so its size), the progress text's, in screen pixels.</summary>
    private Vector2[] HudOnScreen() => new[]
    {
        OnScreen(Part("PauseButton")), OnScreen(Part("PauseButton/state1/left")), OnScreen(Part("ScoreText")),
    };

    [Fact]
    public void TheHudKeepsItsPlaceAndSizeOnScreenWhileTheDoubleBallLensWidensAndNarrows()
    {
        StartScene();
        Host.StepFrames(40);
        Touch(new Vector2(270f, 300f), TouchPhase.Began);
        Touch(new Vector2(270f, 300f), TouchPhase.Ended);
        GameHud.ActiveMainUI(true);
        Host.StepFrames(30);
        Assert.False(GameHud.PauseButton!.IsHidden);
        // Taken under the normal lens, this is the reference for both directions of the change.
        Vector2[] normal = HudOnScreen();

        CameraControl.SwitchCameraState(CameraControl.CameraState.OpenDoubleBall);
        for (int i = 0; i < 60; i++)
        {
            Host.Step(Frame);
            // The comparison runs in every frame of the widening, so a HUD that corrects itself
            // only at the end, or one frame late by half a pixel or more, fails.
            Assert.All(HudOnScreen().Zip(normal), p => Assert.True(Vector2.Distance(p.First, p.Second) < 0.5f, p.ToString()));
        }
        // Proves that the lens really changed; without this check the comparisons above would also
        // pass if the camera had ignored the switch.
        Assert.Equal(CameraControl.DoubleBallFieldOfView, Camera.Main!.FieldOfView);

        CameraControl.SwitchCameraState(CameraControl.CameraState.CloseDoubleBall);
        Host.StepFrames(60);
        Assert.Equal(CameraControl.NormalFieldOfView, Camera.Main!.FieldOfView);
        Assert.All(HudOnScreen().Zip(normal), p => Assert.True(Vector2.Distance(p.First, p.Second) < 0.5f, p.ToString()));
    }

    [Fact]
    public void TheApplicationGoingToTheBackgroundAsksForAPauseOnlyDuringTheRun()
    {
        StartScene();
        GameManager.OnApplicationPaused(true);
        Tap();
        GameManager.OnApplicationPaused(false);
        // Covers two calls at once: going to the background before the first tap, and coming back
        // during the run. Neither may ask for a pause.
        Assert.Equal(0, HeardCount(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE));
        GameManager.OnApplicationPaused(true);
        Assert.Equal(1, HeardCount(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE));
        // With the game over flag set, the same call that has just raised the count to 1 must
        // leave it there.
        GameManager.GameOver = true;
        GameManager.OnApplicationPaused(true);
        Assert.Equal(1, HeardCount(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE));
    }

    [Theory]
    [InlineData(DeviceQualityChecker.Quality.Pour)]
    [InlineData(DeviceQualityChecker.Quality.Low)]
    public void BelowHighTheFlyOverlayNeverShowsAndItsAlphaIsNeverSet(DeviceQualityChecker.Quality quality)
    {
        GameManager.DebugQuality = quality;
        DeviceQualityChecker.DebugQuality = quality;
        StartScene();
        // The argument means close, so false asks for the overlay to open. Below High that request
        // is refused, and the flag BallFlyOpen stays false too.
        GameManager.OpenOrCloseBallFlyTx(false);
        GameManager.BallFlyTxAlpha(0.7f);
        MeshRenderer overlay = Scene.Find("BallFly")!.GameObject.GetComponent<MeshRenderer>()!;
        var block = new MaterialPropertyBlock();
        overlay.GetPropertyBlock(block);
        // The block has no alpha entry when nothing was written, and then reads 0; a reading of
        // 0.7 would mean the call got through.
        Assert.Equal((false, false, 0f), (overlay.Enabled, GameManager.BallFlyOpen, block.GetFloat(GameManager.BallFlyAlphaProperty)));
    }

    [Fact]
    public void OnHighTheFlyOverlayFillsTheViewTwoAndAHalfUnitsAheadAndFades()
    {
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        StartScene();
        GameManager.OpenOrCloseBallFlyTx(false);
        GameManager.BallFlyTxAlpha(0.7f);
        Transform overlay = GameManager.thisScript!.mBallFlyTx!;
        Camera lens = Camera.Main!;
        // Height of the view at distance 2.5: twice the distance times the tangent of half the 60
        // degree lens, 5 × 0.577 = 2.887. The overlay adds a margin of 0.2 to it, giving 3.087,
        // and 0.1 to the width.
        float height = 2f * 2.5f * MathF.Tan(30f * MathF.PI / 180f);
        // Being a child of the lens, the overlay follows the camera, so its local position alone
        // fixes the distance ahead.
        Assert.Same(lens.Transform, overlay.Parent);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2.5f), overlay.LocalPosition) < 1e-4f);
        Assert.Equal(height * lens.Aspect + 0.1f, overlay.LocalScale.X, 3);
        Assert.Equal(height + 0.2f, overlay.LocalScale.Y, 3);
        var block = new MaterialPropertyBlock();
        MeshRenderer renderer = overlay.GameObject.GetComponent<MeshRenderer>()!;
        renderer.GetPropertyBlock(block);
        Assert.Equal((true, 0.7f), (renderer.Enabled, block.GetFloat(GameManager.BallFlyAlphaProperty)));
        GameManager.OpenOrCloseBallFlyTx(true);
        Assert.False(renderer.Enabled);
    }

    [Theory]
    [InlineData(100, true, true)]
    [InlineData(99, true, false)]
    [InlineData(100, false, false)]
    public void TheHandOverMarksTheLevelCompletedOnlyFromAFullRun(int percent, bool fullSetup, bool completed)
    {
        StartScene();
        ProgressManager.SetProgressFor(GameManager.WorldIndex, percent, false);
        GameHud.ConfigureHud(fullSetup);
        // Completion needs both 100 percent and the full setup, as the rows show by taking away
        // one at a time. The state ends at GameOverShown in all three.
        Assert.Equal((completed, H.GameOverShown), (GameHud.worldJustCompleted, GameHud.state));
    }

    [Fact]
    public void AnElapsedRechargeCountsDownTheStandByThenGrantsTenBalls()
    {
        StartScene();
        Host.StepFrames(40); // past the start's wait, which opens the prompt
        GameHud.getLivesClockUtils = new GameObject("clock").AddComponent<ClockUtils>();
        LivesManager.StartLivesRecharging();
        // The clock moves 300 seconds in one go, so the recharge has already run out when the HUD
        // reads it in the next call.
        Host.Clock.AdvanceSeconds(300);
        GameHud.LivesClockUtilsInitialize();
        GameHud.SetGetLivesAppearing();
        Assert.Equal(60f, PlayerPrefences.GetFloat(GameHud.RechargeSecondsKey));
        Assert.True(GameHud.getLivesTimeIsFake);
        int frames = StepUntil(() => BallsGiven.Count > 0);
        // The balls are not given at once: a stand-by count of about a second and a half runs
        // first, although the real time is up.
        Assert.InRange(frames * Frame, 1.45f, 1.6f);
        Assert.Equal([10], BallsGiven);
        Assert.Equal(H.GetLivesDisappearing, GameHud.state);
        Assert.Equal(1, HeardCount(LocalMessageType.CC_LIVE_PERRECHARGE));

        // The state is put back to Gameplay so that a refused reward can be seen to leave it
        // alone.
        GameHud.state = H.Gameplay;
        GameHud.RewardForVideo(false);
        Assert.Equal((1, H.Gameplay, 0), (BallsGiven.Count, GameHud.state, HeardCount(LocalMessageType.CC_LIVE_PERVIDEO)));
        // Only a rewarded video adds a second grant and sends its message; the refused one above
        // did neither.
        GameHud.RewardForVideo(true);
        Assert.Equal((2, 1), (BallsGiven.Count, HeardCount(LocalMessageType.CC_LIVE_PERVIDEO)));
    }

    [Theory]
    [InlineData(0f, false, 120f)]
    [InlineData(0f, true, 60f)]
    [InlineData(-5f, true, 60f)]
    [InlineData(45f, true, 45f)]
    public void TheMenuSideRechargeUsesTheStoredLengthElseTwoMinutesOrOneWithoutVideoAds(float stored, bool poorDevice, float seconds)
    {
        GameManager.DontShowVideosPoorQualityDevice = poorDevice;
        // Quality is Pour in every row, so the first row shows that a weak device alone keeps the
        // 120 seconds; the flag is what shortens them to 60. A stored length wins only when above
        // zero, so -5 falls back like 0.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Pour);
        PlayerPrefences.SetFloat(GameHud.RechargeSecondsKey, stored);
        Assert.Equal(seconds, GameHud.MenuRechargeSeconds());
    }

    [Fact]
    public void OnACrownPoolLevelACrownShowsThePanelFliesItsIconFromTheBallAndCounts()
    {
        StartScene(4);
        Assert.Equal(3, GameHud.MoveIcons.Count);
        GameHud.DisplayCrowns(3);
        Transform panel = Part("InGameAchieve");
        GameObject icon = GameHud.MoveIcons[0];
        Assert.True(panel.GameObject.ActiveSelf && icon.ActiveSelf);
        Assert.Same(panel, icon.Transform.Parent);
        // The icon hangs under the panel but starts at the ball's world position, which is where
        // its flight begins.
        Assert.True(Vector3.Distance(GameManager.theBall!.Transform.Position, icon.Transform.Position) < 1e-4f);
        Assert.Equal(new Vector3(10f, 10f, 1f), icon.Transform.LocalScale);
        Assert.Equal("3", panel.Find("Crowns/CrownsNum")!.GameObject.GetComponent<TextMesh>()!.Text);
        // Nothing closes the panel here; it has to hide by itself within these frames.
        Host.StepFrames(300);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutTheCrownPoolThePanelStaysHiddenAndNoIconIsMade()
    {
        StartScene(1);
        Assert.Equal((false, 0), (Part("InGameAchieve").GameObject.ActiveSelf, GameHud.MoveIcons.Count));
    }

    [Fact]
    public void MissingHudPartsAndIconsAreLoggedAndSkipped()
    {
        GameManager.WorldNum = 4; // a crown-pool level, with no icon templates defined
        var panel = new GameObject("InGameAchieve");
        new GameObject("Crowns").Transform.SetParent(panel.Transform, false);
        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        // Only the panel is handed over, and its Crowns child lacks the number text. The calls
        // below therefore meet a missing button, a missing text and missing icon templates without
        // throwing.
        GameHud.Initialize(new Dictionary<HudPart, Transform?> { [HudPart.InGameAchieve] = panel.Transform }, null);
        GameHud.DisplayCrowns(2);
        GameHud.DisplayShields(1);
        GameHud.ActiveMainUI(true);
        // Neither count can be negative, so a sum of 0 means that both are 0.
        Assert.Equal(0, HeardCount(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE) + GameHud.MoveIcons.Count);
        Assert.Contains(log.Warnings, w => w.Contains("no pause button", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains("\"CrownsNum\"", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains("Prefab/MainGame/MoveIcons2", StringComparison.Ordinal));
        Assert.False(GameHud.CheckButtons(out _));
    }

    public override void Dispose()
    {
        EngineInput.Reset();
        LivesManager.Reset();
        base.Dispose();
    }
}
