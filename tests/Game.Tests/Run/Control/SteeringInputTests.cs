/*
 * Feeds GameInput one scripted touch per frame and checks its state, its offset and the track
 * column it sends. A press moves the state to FirstPress and fixes an offset between finger and
 * column; the hold frames after it send finger minus offset, scaled by the gain; a release passes
 * through Depressing to Depressed. Window, input source, frame times and GameInput's own fields
 * are static, so the constructor builds them in order with Initialize last, and Dispose resets
 * them. Pauses, pipe transfers, dialogs and touched widgets are tested as ways to re-anchor or
 * drop input.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using EngineInput = Vantorelle.Engine.Input.Input;
using S = Vantorelle.Game.Run.Control.GameInput.InputState;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>
/// The steering alone: a 540 x 960 window of unknown density (gain 0.3), frames of 0.05 s through
/// the run's frame-time buffer, and presses that reach nothing (a dialog holds the run start).
/// </summary>
public sealed class SteeringInputTests : IDisposable
{
    private const float Dt = 0.05f;
    private readonly ScriptedInputSource m_source = new();

    public SteeringInputTests()
    {
        HeadlessHost.Start();
        SingletonSlots.ResetAll();
        Screen.Window = new HeadlessWindow(540, 960, 0f);
        EngineInput.Source = m_source;
        GameManager.isDialogShow = true;
        for (int i = 0; i < GameManager.InGameSmoothDeltaTimeCount; i++)
        {
            GameManager.InGameSmoothDeltaTime.Add(Dt);
        }
        // Reads the window's size and density, so it must follow the Screen.Window assignment;
        // tests that change the window call it again.
        GameInput.Initialize();
    }

    /// <summary>What the last holding frame sent to the ball.</summary>
    private static float Sent => GameInput.m_screenPercentAdjusted * GameInput.TrackWidth;

    /// <summary>
    /// One frame of one finger (id 0, fixed height): the touch is queued, Poll makes it current,
    /// and only then does GameInput read it.
    /// </summary>
    private void Frame(TouchPhase phase, float x)
    {
        m_source.AddTouch(new Touch(0, new Vector2(x, 300f), Vector2.Zero, phase));
        EngineInput.Poll();
        GameInput.UpdateInputs();
    }

    private void Hold(float x, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame(TouchPhase.Stationary, x);
        }
    }

    /// <summary>A finger already down at <paramref name="x"/> through a pause and its resume: offset 0.</summary>
    private void HeldThroughPause(float x)
    {
        Frame(TouchPhase.Began, x);
        Hold(x);
        // The pause falls while the finger is down, so no new Began follows and no press anchors
        // an offset.
        GameInput.OnPause(true);
        GameInput.OnPause(false);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    [InlineData(540f)]
    public void AFirstTouchAnywhereSendsTheCentre(float x)
    {
        Frame(TouchPhase.Began, x);
        Assert.Equal(S.FirstPress, GameInput.inputState);
        Hold(x);
        Assert.Equal((S.Holding, 2.5f), (GameInput.inputState, Sent));
    }

    [Fact]
    public void ANewTouchContinuesWhereTheReleaseLeftOff()
    {
        Frame(TouchPhase.Began, 270f);
        for (float x = 280f; x <= 380f; x += 10f)
        {
            Frame(TouchPhase.Moved, x);
        }
        float atRelease = Sent;
        float offsetAtRelease = GameInput.inputOffset;
        Frame(TouchPhase.Ended, 380f);
        Assert.Equal((S.Depressing, 380f), (GameInput.inputState, GameInput.lastDepressPosition));

        Frame(TouchPhase.Began, 100f);
        // The finger jumped from 380 to 100, so the offset drops by the same 280 and finger minus
        // offset, hence the column, stays put.
        Assert.Equal(offsetAtRelease + (100f - 380f), GameInput.inputOffset, 3);
        Hold(100f);
        Assert.Equal(atRelease, Sent, 4);
    }

    /// <summary>
    /// Width over density is the physical width: row one gives exactly the optimal width and the
    /// base gain 0.3, row two twice that and 0.66. A density of 0 means unknown and falls back to
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(540f / GameInput.optimalScreenWidth, 0.3f)]
    [InlineData(540f / (2f * GameInput.optimalScreenWidth), 0.66f)]
    [InlineData(0f, 0.3f)]
    public void TheGainGrowsWithThePhysicalWidth(float dpi, float gain)
    {
        Screen.Window = new HeadlessWindow(540, 960, dpi);
        GameInput.Initialize();
        Assert.Equal(gain, GameInput.sensitivity, 4);
    }

    [Fact]
    public void AWideWindowMeasuresItsShorterSide()
    {
        Screen.Window = new HeadlessWindow(960, 540, 0f);
        GameInput.Initialize();
        Assert.Equal((540f, 108f), (GameInput.screenWidth, GameInput.offsetNormalize));
    }

    [Fact]
    public void AFingerHeldThroughAPauseMapsWithoutOffsetToUnclampedEdgesAndMirrorsWhenReversed()
    {
        HeldThroughPause(0f);
        // The average of -1 shows the pause emptied the position buffer: the finger itself was at
        // 0.
        Assert.Equal((S.Holding, 0f, -1f), (GameInput.inputState, GameInput.inputOffset, GameInput.lastPressedPositions!.GetAverage()));
        Hold(0f);
        // The gain widens the 2.5 on each side of the centre by 0.3: 2.5 * 1.3 = 3.25, which gives
        // 2.5 - 3.25 = -0.75 here and 5.75 at the right edge.
        Assert.Equal(-0.75f, Sent, 4);
        Hold(540f);
        Assert.Equal(5.75f, Sent, 4);

        Hold(440f);
        float normal = Sent;
        GameInput.m_IsReverse = true;
        // Reversal mirrors x about the window: 540 - 440 = 100 must steer as 440 did.
        Hold(100f);
        Assert.Equal(normal, Sent, 4);
    }

    [Fact]
    public void TheHoldPercentsRiseOverTwoTenthsAndTheSmartOneKeepsItsValueAtTheRelease()
    {
        Frame(TouchPhase.Began, 200f);
        Hold(200f, 2);
        // Two hold frames of 0.05 s are 0.1 of the 0.2 s needed, so half; the Began frame adds
        // nothing.
        Assert.Equal(0.5f, GameInput.HoldPercent, 4);
        Assert.Equal(0.5f, GameInput.HoldPercentSmart, 4);
        Frame(TouchPhase.Ended, 200f);
        Assert.Equal(0f, GameInput.HoldPercent);
        Assert.Equal(0.5f, GameInput.HoldPercentSmart, 4);

        Frame(TouchPhase.Began, 200f);
        Assert.Equal(0.5f, GameInput.HoldPercent, 4); // a new press starts from the kept value
        // Four more frames would add a full 1.0 to the 0.5, so this also shows the limit at 1.
        Hold(200f, 4);
        Assert.Equal((true, 1f, 1f), (GameInput.holdRegistered, GameInput.HoldPercent, GameInput.HoldPercentSmart));
    }

    [Fact]
    public void AfterAPauseTheNextPressAnchorsToTheCentreOrInAnInPlaceRevivalToTheBall()
    {
        Frame(TouchPhase.Began, 270f);
        Frame(TouchPhase.Moved, 500f);
        Frame(TouchPhase.Ended, 500f);
        GameInput.OnPause(true);
        GameInput.OnPause(false);
        // Without the pause this press would carry on from the release at 500; the pause drops
        // that and 60 becomes the centre.
        Frame(TouchPhase.Began, 60f);
        Hold(60f);
        Assert.Equal(2.5f, Sent, 4);

        Frame(TouchPhase.Ended, 60f);
        GameInput.OnPause(true);
        GameInput.OnPause(false);
        // InSitu switches the anchor from the centre to the ball's x, so the type and the ball's
        // place are set before the press.
        GameManager.archivingType = EArchivingType.InSitu;
        BallComponent.Position = new Vector3(4f, 10f, -0.5f);
        Frame(TouchPhase.Began, 500f);
        Hold(500f);
        Assert.Equal(4f, Sent, 4);
    }

    [Fact]
    public void DuringAPipeTransferNothingIsSentAndTheOffsetFollowsTheBall()
    {
        Frame(TouchPhase.Began, 270f);
        Hold(270f);
        BallComponent.Position = new Vector3(1f, 10f, -0.5f);
        GameInput.ChangeMouseXPos(true);
        float before = Sent;
        Frame(TouchPhase.Moved, 520f);
        Frame(TouchPhase.Began, 30f);
        Assert.Equal((S.Holding, before), (GameInput.inputState, Sent));
        // Measured from 270, where the finger was when the transfer began: the move to 520 and the
        // press at 30 left no trace.
        Assert.Equal(270f - GameInput.ScreenX(1f), GameInput.inputOffset, 3);

        GameInput.ChangeMouseXPos(false);
        Hold(270f);
        Assert.InRange(Sent, 1f, 1.1f); // the ball's column, less the one drain step of the emptied buffer

    }

    [Theory]
    [InlineData(ViewsName.DialogYesViewModule)]
    [InlineData(ViewsName.ResultCountDownViewModule)]
    public void AnOpenBlockingScreenOrAStoppedListenerDropsTheFrameTransitionsIncluded(string screen)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.RegisterViewModule(new TestView(screen, new List<string>()), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        Frame(TouchPhase.Began, 270f);
        views.OpenView(screen);
        Assert.True(views.IsOpened(screen));
        Frame(TouchPhase.Ended, 270f);
        // The dropped Ended is not replayed later: the state waits at FirstPress and goes on from
        // there once frames are read again.
        Assert.Equal(S.FirstPress, GameInput.inputState);
        views.CloseView(screen);
        GameInput.m_isListen = false;
        Frame(TouchPhase.Ended, 270f);
        Assert.Equal(S.FirstPress, GameInput.inputState);
        GameInput.m_isListen = true;
        Hold(270f);
        Assert.Equal(S.Holding, GameInput.inputState);
    }

    [Fact]
    public void AFingerOnAWidgetOfALiveUiCameraDropsTheFrame()
    {
        UIRoot.ResetAll();
        var root = new GameObject("UI Root");
        root.AddComponent<UIRoot>();
        var camera = new GameObject("Camera");
        camera.Transform.SetParent(root.Transform, false);
        UICamera ui = camera.AddComponent<UICamera>();
        var panel = new GameObject("panel");
        panel.Transform.SetParent(root.Transform, false);
        panel.AddComponent<UIPanel>();
        var widget = new GameObject("widget");
        widget.Transform.SetParent(panel.Transform, false);
        widget.AddComponent<UIWidget>().SetDimensions(100, 100);
        widget.AddComponent<UIBoxCollider>();
        Vector2 on = ui.UIToScreenPoint(Vector3.Zero);
        // Frame feeds only the touch source, so the hover has to be set by hand for the steering
        // to find it.
        ui.ProcessPointer(UIPointerPhase.Down, on);
        Assert.Same(widget, UICamera.HoveredObject);

        Frame(TouchPhase.Began, on.X);
        Assert.Equal(S.None, GameInput.inputState);
        camera.SetActive(false);
        Frame(TouchPhase.Began, on.X); // the hover of a camera that is gone no longer counts
        Assert.Equal(S.FirstPress, GameInput.inputState);
    }

    [Fact]
    public void ACancelledTouchKeepsHoldingAndSteersThenTheNextTouchPressesAgain()
    {
        Frame(TouchPhase.Began, 270f);
        Hold(270f);
        // A cancel is not a release: its position still steers, right of the centre here.
        Frame(TouchPhase.Canceled, 400f);
        Assert.Equal(S.Holding, GameInput.inputState);
        Assert.True(Sent > 2.5f);
        Frame(TouchPhase.Began, 400f);
        Assert.Equal(S.FirstPress, GameInput.inputState);
    }

    [Fact]
    public void AStateOutsideTheListIsLoggedAndSettled()
    {
        using LogCapture log = Log.Capture();
        // A state of 7 fits no case. A Moved frame is reported by the first switch and settles in
        // Holding, a Canceled one by the second and settles in Depressed.
        GameInput.inputState = (S)7;
        Frame(TouchPhase.Moved, 270f);
        Assert.Equal(S.Holding, GameInput.inputState);
        GameInput.inputState = (S)7;
        Frame(TouchPhase.Canceled, 270f);
        Assert.Equal(S.Depressed, GameInput.inputState);
        GameInput.inputState = (S)7;
        GameInput.ChangeMouseXPos(true);
        GameInput.PCEditerDevice();
        Assert.Equal(
        [
            "GMIN: ERROR: Received unhandled inputState case of '7' in GameInput.UpdateInputs()'s first case statement.  Check logic",
            "GMIN: ERROR: Received unhandled inputState case of '7' in GameInput.UpdateInputs()'s second case statement.  Check logic",
            "GMIN: ERROR: Received unhandled inputState case of '7' in GameInput.UpdateInputs()'s case statement.  Check logic",
        ], log.Warnings);
    }

    [Fact]
    public void ThePointerVariantPressesHoldsAndReleasesWithTheButton()
    {
        m_source.PressMouse(new Vector2(100f, 300f));
        EngineInput.Poll();
        GameInput.PCEditerDevice();
        Assert.Equal(S.FirstPress, GameInput.inputState);
        EngineInput.Poll();
        GameInput.PCEditerDevice();
        Assert.Equal(S.Holding, GameInput.inputState);
        m_source.ReleaseMouse();
        EngineInput.Poll();
        GameInput.PCEditerDevice();
        // A second poll follows the release, because in the touch path the release frame itself
        // reads only Depressing.
        EngineInput.Poll();
        GameInput.PCEditerDevice();
        Assert.Equal((S.Depressed, 100f), (GameInput.inputState, GameInput.lastDepressPosition));
    }

    public void Dispose()
    {
        GameManager.ResetRunState();
        UIRoot.ResetAll();
        Screen.Reset();
        EngineInput.Reset();
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
    }
}
