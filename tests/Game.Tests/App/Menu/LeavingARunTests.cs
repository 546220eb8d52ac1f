/*
 * Follows a run being left for the menu: the exit event closes the screens, a top overlay fades
 * in, and the scene switches once it is opaque. The constructor puts the app in the Game state
 * with a scene switcher, an idle launcher and filled tile roots, as a loaded run would have. The
 * tests raise the event and step frames, taking the count in Pools.Split as the sign that the
 * switch has happened.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Tests.App.Menu;

public sealed class LeavingARunTests : MenuFixture
{
    private readonly List<object?> m_closed = new();

    public LeavingARunTests()
    {
        UIRoot.ResetAll();
        new GameObject(SceneSwitcher.ObjectName).AddComponent<SceneSwitcher>();
        IdleLauncher.Add();
        App.ActiveState(StatesNames.Game);
        // the run being left loaded its world: the tile roots are filled
        TemplateRegistry.Reset();
        // A minimal root template with just a Tile, enough for the buffer below to fill its four
        // entries.
        TemplateRegistry.Define("Test/Menu/Root", t => t.Add<Tile>());
        BufferManager.Prefabs = new() { [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Test/Menu/Root") } };
        var roots = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Root, PrefabName.Root), 4);
        roots.Fill();
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer> { [PrefabName.Root] = roots };
        // The probe's own list is thrown away; OnEvent keeps the payload of each close event in
        // m_closed.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_CLOSE_VIEW,
            new Probe("closed", new List<string>()) { OnEvent = e => m_closed.Add(e.m_eventObject) });
    }

    public override void Dispose()
    {
        // Buffers and templates are static and would otherwise carry over into the next test.
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        base.Dispose();
    }

    private UIPanel Overlay => Views.GetViewModule<TopViewModule>(ViewsName.TopViewModule)!.Panel!;

    [Fact]
    public void LeavingClosesEveryScreenFadesInOverFourTenthsAndReturnsToTheMenu()
    {
        Views.OpenView(ViewsName.MainViewModule);
        Views.OpenView(ViewsName.DialogViewModule);
        // Set so that the exit can be seen to clear it.
        ClimbingTowerDataModule.IsClimbing = true;

        EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
        Assert.False(ClimbingTowerDataModule.IsClimbing);
        Assert.False(Views.IsOpened(ViewsName.MainViewModule));
        Assert.False(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Assert.Equal(0f, Overlay.Alpha);

        Host.StepFor(0.2f);
        // Half of the 0.4 s fade gives an alpha of 0.5, and nothing has been split yet.
        Assert.Equal(0.5f, Overlay.Alpha, 0.05f);
        Assert.Equal(0, Pools.Split);

        int frames = 0;
        // Stops at the frame of the switch, or after 60 frames if it never comes. The remaining
        // 0.2 s is 12 frames at 60 a second, the middle of the accepted range.
        while (Pools.Split == 0 && frames++ < 60)
        {
            Host.Step();
        }
        // the frame in which the overlay became opaque switched the scene; its end closed the overlay
        Assert.InRange(frames, 10, 14);
        Assert.Equal(1f, Overlay.Alpha);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
        Assert.True(App.Equals(StatesNames.Menu));
        Assert.Equal(SceneEnum.Menu, SceneSwitcher.currentScene);
    }

    [Fact]
    public void ASecondExitRequestDuringTheFadeIsIgnored()
    {
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
        Host.StepFor(0.1f);
        // Drops what the first request closed, so that the empty list speaks for the second
        // request alone.
        m_closed.Clear();
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
        Assert.Empty(m_closed); // no second close-all
        // One second is well past the 0.4 s fade, so a second switch would show up as a split
        // count of 2.
        Host.StepFor(1f);

        Assert.Equal(1, Pools.Split);
        Assert.True(App.Equals(StatesNames.Menu));
    }

    [Fact]
    public void OtherEventsAreIgnoredByTheGameController()
    {
        GameController controller = App.GetState<GameState>(StatesNames.Game)!.GetGameController()!;
        Views.OpenView(ViewsName.DialogViewModule);

        // The event goes straight to the controller, not over the bus, and the second that follows
        // is long enough for a wrongly started exit to finish.
        controller.HandleEvent(new EventObject(LocalMessageType.CC_REFRESH_GAMETYPE, 1));
        Host.StepFor(1f);

        Assert.False(controller.IsExiting);
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Equal(0, Pools.Split);
    }
}
