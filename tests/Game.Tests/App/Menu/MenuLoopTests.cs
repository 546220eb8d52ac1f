/*
 * Drives the menu state frame by frame through the host and checks its palette mapping, its camera
 * drift and how it answers the back key. The constructor sets up a tagged camera, enters the menu
 * and gets the staged loading done in a single three-second frame, so each test starts from a
 * ready menu. Tests then open screens or raise events, press the key through the fixture, and
 * judge the result by opened views, recorded events, native messages and the quit flag.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.App.Menu;

public sealed class MenuLoopTests : MenuFixture
{
    private readonly Camera m_camera;

    public MenuLoopTests()
    {
        NativeUtils.Reset();
        // The camera exists before the menu is entered, because the loading that follows leaves it
        // at the ready position.
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        m_camera = go.AddComponent<Camera>();
        App.ActiveState(StatesNames.Menu);
        Host.Step(3f); // the first loading, in one frame
    }

    public override void Dispose()
    {
        NativeUtils.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Level 0 maps to palette 14 and levels from 1 up to level - 1, so 53 gives 52; the negative
    /// level -3 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 14)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(53, 52)]
    [InlineData(-3, 0)]
    public void StartLerpMapsCarouselLevelsToPaletteIndices(int level, int index)
    {
        Look.Recolors.Clear();
        Menu!.StartLerp(level, level, 0f);
        Assert.Equal((index, index), Assert.Single(Look.Recolors));
    }

    [Fact]
    public void TheReadyMenuPlacesTheCameraAndTheFirstBlendFrameDriftsNothing()
    {
        Assert.Equal(MenuController.ReadyCameraPosition, m_camera.Transform.LocalPosition);
        Host.StepFrames(60); // the smoothed frame time settles at 1/60 s after the long loading frame
        Menu!.StartLerp(3, 4, 0f);
        Look.Lerps.Clear();
        float y = m_camera.Transform.Position.Y;

        // One frame of 1/60 s brings the blend to 0.05, three times the frame's length. The camera
        // height must be exactly unchanged here, hence the comparison without tolerance; the next
        // frame is the one that moves it.
        Host.Step(1f / 60f);
        Assert.Equal(y, m_camera.Transform.Position.Y);
        Assert.Equal(0.05f, Menu.m_time, 0.01f);
        Assert.Equal(0.05f, Assert.Single(Look.Lerps), 0.01f);

        Host.Step(1f / 60f);
        Assert.True(m_camera.Transform.Position.Y > y, "the drift starts once the blend has begun");
    }

    [Fact]
    public void TheBackKeyClosesTheDialogBeforeTheShopAndThenAsksTheHubForItsHomeTab()
    {
        PastTheHubsColliderWait();
        Views.OpenView(ViewsName.ShoppingViewModule);
        // With a tab marked open, the second press leaves the shop open and asks for the home tab
        // instead.
        Views.GetViewModule<ShoppingViewModule>(ViewsName.ShoppingViewModule)!.m_isTabOpen = true;
        Views.OpenView(ViewsName.DialogViewModule);

        PressBack();
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.True(Views.IsOpened(ViewsName.ShoppingViewModule));
        Assert.Empty(Events(LocalMessageType.CC_REFRESH_TABNAME));

        PressBack();
        Assert.True(Views.IsOpened(ViewsName.ShoppingViewModule));
        Assert.Equal(LogoView.TabNames.Home, Assert.Single(Events(LocalMessageType.CC_REFRESH_TABNAME)).Payload);
    }

    [Fact]
    public void TheDownloadDialogHoldsTheBackKey()
    {
        Views.OpenView(ViewsName.DownLoadViewModule);
        // The dialog alone would close on the back key, as the test above shows; with the download
        // screen open both stay and nothing quits.
        Views.OpenView(ViewsName.DialogViewModule);

        PressBack();

        Assert.True(Views.IsOpened(ViewsName.DownLoadViewModule));
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void TheBackKeyOnTheHomePageQuitsAfterTellingTheNativeLayerUnlessTheHubHasItsControlsOff()
    {
        var sent = new List<string>();
        // The suffix is added when quitting was already requested, so the exact match on
        // "onGameExit" below proves that the native layer is told first, and once.
        NativeUtils.Instance.Sent += (name, _) => sent.Add(name + (Application.QuitRequested ? " after quit" : string.Empty));

        // False switches the menu's key listening off and true switches it on again, so the same
        // press is ignored first and quits the second time.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_MISUSE, false);
        PressBack();
        Assert.False(Application.QuitRequested);

        EventSystem.Raise(LocalMessageType.CC_REFRESH_MISUSE, true);
        using LogCapture log = Log.Capture();
        PressBack();
        Assert.True(Application.QuitRequested);
        Assert.Equal(new[] { "onGameExit" }, sent);
        Assert.True(log.Contains("---------------------->Game Quit!!!"));
    }

    /// <summary>
    /// The key is the carousel position. From 5 the menu smoothly moves to 0, unless a card was
    /// opened from the list, which is closed first; from -1 it moves right by one call on the hub.
    /// </summary>
    [Theory]
    [InlineData(5, LoginViewModule.SelectType.DefaultIn, "move home")]
    [InlineData(5, LoginViewModule.SelectType.ListIn, "close card")]
    [InlineData(-1, LoginViewModule.SelectType.DefaultIn, "move right")]
    public void TheBackKeyStepsTheHubCarouselBackTowardsHome(int key, LoginViewModule.SelectType entered, string expected)
    {
        PastTheHubsColliderWait();
        var hub = new HubSpy { m_currentKey = key, m_selectType = entered };
        // The spy is registered after the wait, so the real hub has already opened and given the
        // key back to the menu.
        Views.RegisterViewModule(hub, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);

        PressBack();

        var outcomes = new List<string>();
        // Without an event, SingleOrDefault gives a default tuple whose null payload fails the
        // pattern; two events would throw. The expected list has one entry, so a move together
        // with a hub call fails too.
        if (Events(LocalMessageType.CC_REFRESH_LOGINKEY).SingleOrDefault().Payload is MoveInfo { m_key: 0, m_isSmooth: true, m_duration: 0.5f, m_isEsc: true })
        {
            outcomes.Add("move home");
        }
        outcomes.AddRange(hub.Calls);
        Assert.Equal(new[] { expected }, outcomes);
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void TransitioningStopsTheReadyMenuAtOnce()
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_GAMETYPE, (int)GameType.Transitioning);
        // The height is read after the event, so any later drift would show as a difference.
        float y = m_camera.Transform.Position.Y;
        PressBack();
        Host.StepFrames(3);

        Assert.Null(Menu!.m_gameTypeEvent);
        Assert.Equal(y, m_camera.Transform.Position.Y);
        Assert.False(Application.QuitRequested);
    }

    /// <summary>The hub keeps the menu from listening for 0.6 s after it opens; the events it raised meanwhile are forgotten.</summary>
    private void PastTheHubsColliderWait()
    {
        // At 1/60 s a frame, 40 frames last about 0.67 s, just past the wait. A shorter run would
        // leave the back key ignored.
        Host.StepFrames(40);
        Raised.Clear();
    }

    private sealed class HubSpy : LoginViewModule
    {
        public HubSpy() => m_selectView = new CardSpy(this);

        public List<string> Calls { get; } = new();

        /// <summary>
        /// A duration other than 0.5 is written into the entry, so a wrong duration fails the
        /// comparison as well.
        /// </summary>
        public override void MoveToRight(float duration) => Calls.Add(duration == 0.5f ? "move right" : "move right " + duration);

        private sealed class CardSpy(HubSpy hub) : SelectView
        {
            public override void OnClickCloseButton(GameObject? button) => hub.Calls.Add("close card");
        }
    }
}
