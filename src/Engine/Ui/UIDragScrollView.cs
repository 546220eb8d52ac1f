using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>Passes presses and drags on an item (a list row with a collider) to its scroll view.</summary>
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
}
