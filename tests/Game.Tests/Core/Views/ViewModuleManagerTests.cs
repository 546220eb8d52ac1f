using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Views;

public sealed class ViewModuleManagerTests : AppFixture
{
    private readonly List<string> m_journal = new();
    private readonly List<object?> m_closeEvents = new();
    private readonly Probe m_closeProbe;

    public ViewModuleManagerTests()
    {
        m_closeProbe = new Probe("closed", new List<string>()) { OnEvent = e => m_closeEvents.Add(e.m_eventObject) };
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_CLOSE_VIEW, m_closeProbe);
        Views.SetUIRoot(new GameObject("UIRoot"));
    }

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private TestView Register(string name, MutexType mutex = MutexType.NONE_MUTEX)
    {
        var view = new TestView(name, m_journal);
        Views.RegisterViewModule(view, ViewLayer.VL_NORMAL, mutex);
        return view;
    }

    private static float Z(string name) => Views.GetViewGameObject(name)!.Transform.LocalPosition.Z;

    [Fact]
    public void TheFirstOpeningCreatesLaterOnesOnlyOpenAndClosedScreensPark()
    {
        Register("A");
        Assert.False(Views.IsOpened("A"));
        Views.CloseView("A");
        Assert.Empty(m_closeEvents);

        Views.OpenView("A");
        GameObject root = Views.GetViewGameObject("A")!;
        Assert.Same(Views.GetUIRoot()!.Transform, root.Transform.Parent);
        Views.CloseView("A");
        Assert.Equal(new Vector3(100000f, 0f, 0f), root.Transform.LocalPosition);
        Assert.True(root.ActiveSelf);
        Assert.False(Views.IsOpened("A"));

        Views.OpenView("A");
        Assert.Same(root, Views.GetViewGameObject("A"));
        Assert.Equal(Vector3.Zero, root.Transform.LocalPosition);
        Views.OpenView("A");
        Assert.Equal(new[] { "create A", "open A", "close A", "open A", "open A" }, m_journal);
        Assert.True(Views.IsOpened("A"));
    }

    [Fact]
    public void ClosingAClosedScreenClosesItAgainAndRaisesTheCloseEventAgain()
    {
        Register("A");
        Views.OpenView("A");
        Views.CloseView("A");
        Views.CloseView("A");
        Assert.Equal(new object?[] { "A", "A" }, m_closeEvents);
        Assert.Equal(new[] { "create A", "open A", "close A", "close A" }, m_journal);

        Views.ToggleView("A");
        Assert.Equal(3, m_closeEvents.Count);
    }

    [Fact]
    public void UnregisteredNamesDoNothing()
    {
        Views.OpenView("nobody");
        Views.CloseView("nobody");
        Views.ToggleView("nobody");
        Assert.False(Views.IsOpened("nobody"));
        Assert.Null(Views.GetViewGameObject("nobody"));
        Assert.Empty(m_closeEvents);
    }

    [Fact]
    public void AScreenCountsAsClosedInsideItsOwnOnClose()
    {
        TestView a = Register("A");
        bool? openInside = null;
        a.Closed = () => openInside = Views.IsOpened("A");
        Views.OpenView("A");
        Views.CloseView("A");
        Assert.False(openInside);
    }

    [Fact]
    public void OpeningPushesTheOtherOpenScreensBackUpToTheCap()
    {
        Register("A");
        Register("B");
        Register("C");
        Views.OpenView("A");
        Views.OpenView("B");
        Views.OpenView("C");
        Assert.Equal((200f, 100f, 0f), (Z("A"), Z("B"), Z("C")));

        for (int i = 0; i < 40; i++)
        {
            Views.OpenView("C");
        }
        Assert.Equal(new Vector3(0f, 0f, 3000f), Views.GetViewGameObject("A")!.Transform.LocalPosition);
        Assert.Equal(3000f, Z("B"));

        Views.CloseView("B");
        Views.OpenView("C");
        Assert.Equal(100000f, Views.GetViewGameObject("B")!.Transform.LocalPosition.X);
    }

    [Fact]
    public void CloseAllViewClosesOpenScreensInRegistrationOrder()
    {
        Register("A");
        Register("B");
        Register("C");
        Views.OpenView("C");
        Views.OpenView("A");
        Views.CloseAllView();

        Assert.Equal(new object?[] { "A", "C" }, m_closeEvents);
        Assert.False(Views.IsOpened("A") || Views.IsOpened("B") || Views.IsOpened("C"));
        Assert.Equal(10000, Views.GetCurrentDepth(ViewLayer.VL_NORMAL));
    }

    [Fact]
    public void OpeningAMemberOfAGroupClosesTheOpenOthers()
    {
        Register("A", MutexType.MUTEX_ONE);
        Register("B", MutexType.MUTEX_ONE);
        Register("solo");
        Views.OpenView("A");
        Views.OpenView("B");
        Assert.Equal(new object?[] { "A" }, m_closeEvents);
        Assert.True(Views.IsOpened("B"));

        Views.CloseView("B");
        m_closeEvents.Clear();
        Views.OpenView("A");
        Assert.Empty(m_closeEvents);
        Assert.Empty(Views.GetMutexListByName("solo"));
        Assert.Equal(new[] { "A", "B" }, Views.GetMutexListByName("B"));
    }

    [Fact]
    public void ScreensMayOpenAndCloseOthersFromTheirCallbacks()
    {
        TestView a = Register("A");
        Register("B");
        a.Opened = () => Views.OpenView("B");
        a.Closed = () => Views.CloseView("B");
        Views.OpenView("A");
        Assert.True(Views.IsOpened("B"));

        Views.CloseAllView();
        Assert.Equal(new object?[] { "B", "A" }, m_closeEvents);
        Assert.False(Views.IsOpened("B"));
    }
}
