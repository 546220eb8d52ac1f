/*
 * Switches between the menu and main scenes and checks which listed objects are hidden, destroyed
 * or built, which scene is recorded and what the pools count. A test fills the switcher's name
 * lists, calls it directly or through GameManager.Restart, then steps the host, because the work
 * lands at a frame end and not in the call. Templates are static, so they are cleared before and
 * after each test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.App.Menu;

namespace Vantorelle.Game.Tests.Run.Control;

public sealed class SceneSwitcherTests : MenuFixture
{
    /// <summary>
    /// C# runs this initialiser before the base constructor, so the switcher already exists while
    /// MenuFixture sets up.
    /// </summary>
    private readonly SceneSwitcher m_switcher = new GameObject(SceneSwitcher.ObjectName).AddComponent<SceneSwitcher>();

    public SceneSwitcherTests() => TemplateRegistry.Reset();

    public override void Dispose()
    {
        TemplateRegistry.Reset();
        base.Dispose();
    }

    [Fact]
    public void AMenuObjectListedToHideAndToDestroySurvivesAndComesBack()
    {
        var logo = new GameObject("Logo");
        var hub = new GameObject("Hub");
        m_switcher.menuSceneNameListToHide.Add("Logo");
        // Logo stands in both lists and hiding wins, so the way back can show it again; Missing
        // names no object and must be skipped.
        m_switcher.menuSceneNameListToDestroy.AddRange(new[] { "Logo", "Hub", "Missing" });

        m_switcher.SwitchToSceneMain();
        Host.Step();
        Assert.True(EngineObject.IsAlive(logo));
        Assert.False(logo.ActiveSelf);
        Assert.False(EngineObject.IsAlive(hub));
        Assert.Equal(SceneEnum.Main, SceneSwitcher.currentScene);
        Assert.Equal(1, Pools.Merged);

        m_switcher.SwitchToSceneMenu();
        Host.Step();
        Assert.True(logo.ActiveSelf);
        Assert.Equal(SceneEnum.Menu, SceneSwitcher.currentScene);
        Assert.Null(App.CurrentState); // no launcher object: the state stays
    }

    [Fact]
    public void ReloadingTheRunSetDestroysAtTheFirstFrameEndAndRebuildsAtTheSecond()
    {
        TemplateRegistry.Define("Run/Track", t => { });
        new GameObject("Track");
        m_switcher.mainSceneNameListToDestroy.Add("Track");
        // Run/Nothing has no template: the reload has to pass over it and still build Track.
        m_switcher.mainSceneNameListToLoad.AddRange(new[] { "Run/Track", "Run/Nothing" });

        m_switcher.ReLoadSceneMain();
        Assert.Equal(0, Pools.Split);

        Host.Step();
        Assert.Equal((1, 0), (Pools.Split, Pools.Merged));
        Assert.Null(GameObject.Find("Track"));

        Host.Step();
        Assert.Equal(1, Pools.Merged);
        GameObject rebuilt = GameObject.Find("Track")!;
        Assert.DoesNotContain("(Clone)", rebuilt.Name);
        // A reload leaves the recorded scene alone, even though it rebuilds the main set.
        Assert.Equal(SceneEnum.Menu, SceneSwitcher.currentScene);
    }

    [Fact]
    public void AFullRestartReloadsTheRunSetAndARestartInPlaceLeavesIt()
    {
        new GameObject(SceneSwitcher.ObjectName).AddComponent<SceneSwitcher>();
        using var log = Log.Capture();
        GameManager.Restart(false);
        Host.Step();
        Assert.Equal(0, Pools.Split);

        GameManager.Restart(true);
        Host.Step();
        Assert.Equal(1, Pools.Split);
        Assert.True(log.Contains("GMMN: DBEUG: Resetting using Restart method"));
    }

    [Fact]
    public void TheMenuDirectionReturnsToTheMenuStateAndClosesTheOverlay()
    {
        // With a launcher present the state does change to Menu, unlike in the first test.
        IdleLauncher.Add();
        Views.OpenView(ViewsName.TopViewModule);

        m_switcher.SwitchToSceneMenu();
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Host.Step();

        Assert.True(App.Equals(StatesNames.Menu));
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
        Assert.Equal(1, Pools.Split);
    }
}
