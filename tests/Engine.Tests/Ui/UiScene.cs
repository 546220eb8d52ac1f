/*
 * Builds a small live UI tree for tests and drives it by pointer. The constructor starts a host,
 * clears the static root state, then hangs a camera and a panel under a new root, and tests add
 * further panels, widgets and buttons below these. Tap takes a point in the root's space, has the
 * camera turn it into a window pixel, and passes that to the static pointer entry of UIRoot.
 */
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

/// <summary>A fresh engine with a UI root (720 x 1280 window), its camera and one panel.</summary>
internal sealed class UiScene
{
    public UiScene()
    {
        Host = HeadlessHost.Start();
        // The reset is static, so it comes before this scene's own root is added.
        UIRoot.ResetAll();
        RootObject = new GameObject("UI Root");
        Root = RootObject.AddComponent<UIRoot>();
        var cam = new GameObject("Camera");
        cam.Transform.SetParent(RootObject.Transform, false);
        Camera = cam.AddComponent<UICamera>();
        Panel = AddPanel("Panel", 0);
    }

    public HeadlessHost Host { get; }

    public GameObject RootObject { get; }

    public UIRoot Root { get; }

    public UICamera Camera { get; }

    public UIPanel Panel { get; }

    public UIPanel AddPanel(string name, int depth, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent ?? RootObject.Transform, false);
        UIPanel p = go.AddComponent<UIPanel>();
        p.Depth = depth;
        return p;
    }

    public T AddWidget<T>(string name, Transform parent, Vector2 localPosition, int width, int height, int depth = 0)
        where T : UIWidget, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(localPosition, 0f);
        T w = go.AddComponent<T>();
        w.SetDimensions(width, height);
        w.Depth = depth;
        return w;
    }

    /// <summary>A widget with a collider and a button that counts its clicks.</summary>
    public (UIButton Button, Func<int> Clicks) AddButton(string name, Transform parent, Vector2 localPosition, int width, int height, int depth = 0)
    {
        UIWidget w = AddWidget<UIWidget>(name, parent, localPosition, width, height, depth);
        w.GameObject.AddComponent<UIBoxCollider>();
        UIButton b = w.GameObject.AddComponent<UIButton>();
        // Both lambdas capture this one local, so the returned function reads the live count: 0
        // before the first click, 2 after two.
        int clicks = 0;
        EventDelegate.Add(b.OnClick, () => clicks++);
        return (b, () => clicks);
    }

    /// <summary>The window pixel (bottom-left origin) of a point in the root's space.</summary>
    public Vector2 Screen(Vector2 uiPoint) => Camera.UIToScreenPoint(new Vector3(uiPoint, 0f));

    /// <summary>
    /// Down and up land on the same pixel with no frame stepped between them, so the press never
    /// becomes a drag.
    /// </summary>
    public void Tap(Vector2 uiPoint)
    {
        Vector2 s = Screen(uiPoint);
        UIRoot.Pointer(UIPointerPhase.Down, s);
        UIRoot.Pointer(UIPointerPhase.Up, s);
    }
}
