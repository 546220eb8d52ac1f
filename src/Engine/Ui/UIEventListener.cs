/*
 * Forwards the pointer calls of IUIEventHandler to optional delegates, passing along the
 * listener's own GameObject so that one handler can serve several objects. Each property holds one
 * delegate: plain assignment replaces what was attached before, while += keeps it. An event whose
 * delegate is unset does nothing.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Per-object pointer callbacks that screens attach without writing a component:
/// <c>UIEventListener.Get(go).OnClick = g => ...</c>.
/// </summary>
public sealed class UIEventListener : Component, IUIEventHandler
{
    public Action<GameObject>? OnClick { get; set; }

    public Action<GameObject, bool>? OnPress { get; set; }

    public Action<GameObject>? OnDragStart { get; set; }

    public Action<GameObject, Vector2>? OnDrag { get; set; }

    public Action<GameObject>? OnDragEnd { get; set; }

    public Action<GameObject, bool>? OnSelect { get; set; }

    /// <summary>The object's listener, added when missing.</summary>
    public static UIEventListener Get(GameObject go) => go.GetOrAddComponent<UIEventListener>();

    /// <summary>
    /// Implemented explicitly because the delegate properties already use these names; callers
    /// reach the methods through IUIEventHandler.
    /// </summary>
    void IUIEventHandler.OnClick() => OnClick?.Invoke(GameObject);

    void IUIEventHandler.OnPress(bool pressed) => OnPress?.Invoke(GameObject, pressed);

    void IUIEventHandler.OnDragStart() => OnDragStart?.Invoke(GameObject);

    void IUIEventHandler.OnDrag(Vector2 delta) => OnDrag?.Invoke(GameObject, delta);

    void IUIEventHandler.OnDragEnd() => OnDragEnd?.Invoke(GameObject);

    void IUIEventHandler.OnSelect(bool selected) => OnSelect?.Invoke(GameObject, selected);
}
