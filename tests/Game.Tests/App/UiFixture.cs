/*
 * Builds the scene that screen tests need: a UI root, a camera under it and a probe that collects
 * the payloads of close events. Tests register screens with Register, shape their roots with
 * AddPanel and AddWidget, and click with Tap. Calls on the screens end up in Journal and close
 * payloads in Closed.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Tests.App;

/// <summary>A UI root with its camera as first child, handed to the screen manager; close events are recorded.</summary>
public abstract class UiFixture : AppFixture
{
    protected UiFixture()
    {
        UIRoot.ResetAll();
        RootObject = new GameObject("UI Root");
        RootObject.AddComponent<UIRoot>();
        var cam = new GameObject("Camera");
        // The camera is attached before the root is handed to the screen manager, which then gets
        // a complete hierarchy.
        cam.Transform.SetParent(RootObject.Transform, false);
        Camera = cam.AddComponent<UICamera>();
        Views.SetUIRoot(RootObject);
        // The probe's own journal is a throwaway list, so its name does not mix with the screens'
        // entries in Journal.
        var probe = new Probe("closed", new List<string>()) { OnEvent = e => Closed.Add(e.m_eventObject) };
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_CLOSE_VIEW, probe);
    }

    protected GameObject RootObject { get; }

    protected UICamera Camera { get; }

    protected List<string> Journal { get; } = new();

    protected List<object?> Closed { get; } = new();

    protected static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    protected TestView Register(string name, Func<GameObject> build)
    {
        // The delegate is stored here and runs when the screen is created, not at registration.
        var view = new TestView(name, Journal) { Build = build };
        Views.RegisterViewModule(view, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        return view;
    }

    protected static T AddPanel<T>(GameObject parent, string name, int depth)
        where T : UIPanel, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        T panel = go.AddComponent<T>();
        panel.Depth = depth;
        return panel;
    }

    protected static UIWidget AddWidget(GameObject parent, int width, int height)
    {
        var go = new GameObject("widget");
        go.Transform.SetParent(parent.Transform, false);
        UIWidget widget = go.AddComponent<UIWidget>();
        widget.SetDimensions(width, height);
        return widget;
    }

    /// <summary>
    /// The point is given in UI coordinates and converted by the camera. Down and up come at the
    /// same spot with no frame between them.
    /// </summary>
    protected void Tap(Vector2 uiPoint)
    {
        Vector2 screen = Camera.UIToScreenPoint(new Vector3(uiPoint, 0f));
        UIRoot.Pointer(UIPointerPhase.Down, screen);
        UIRoot.Pointer(UIPointerPhase.Up, screen);
    }
}
