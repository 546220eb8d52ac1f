using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Passes presses, drags and mouse-wheel turns on an item (a list row with a collider) to its
/// scroll view; a backdrop beside the list, not under it, names the list in <see cref="ScrollView"/>.
/// </summary>
public sealed class UIDragScrollView : Behaviour, IUIEventHandler
{
    private UIScrollView? _scrollView;

    /// <summary>The scroll view driven; the nearest one above when not set.</summary>
    public UIScrollView? ScrollView
    {
        get
        {
            if (_scrollView is null || !EngineObject.IsAlive(_scrollView))
            {
                _scrollView = Transform.Parent?.GameObject.GetComponentInParent<UIScrollView>();
            }
            return _scrollView;
        }
        set => _scrollView = value;
    }

    void IUIEventHandler.OnPress(bool pressed) => ScrollView?.Press(pressed);

    void IUIEventHandler.OnDrag(Vector2 delta) => ScrollView?.Drag(delta);

    bool IUIEventHandler.OnScroll(float notches) => ScrollView?.Scroll(notches) == true;
}
