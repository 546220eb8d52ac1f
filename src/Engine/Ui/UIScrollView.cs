using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Scrolls the content of a clipping panel on the same object: dragging moves the panel and
/// shifts its clip offset the other way, so the visible area stays put while the content moves.
/// After release the content glides on with its momentum and, when it lies past its bounds,
/// springs back inside them. Drags reach it from a collider on its own object or through
/// <see cref="UIDragScrollView"/> on the content.
/// </summary>
public sealed class UIScrollView : Behaviour, IUIEventHandler
{
    private Vector3 _momentum;
    private bool _pressed;
    private bool _dragStarted;
    private bool _moving;

    public UIScrollMovement Movement { get; set; } = UIScrollMovement.Vertical;

    public UIScrollDragEffect DragEffect { get; set; } = UIScrollDragEffect.MomentumAndSpring;

    /// <summary>How much of the drag speed carries on after release.</summary>
    public float MomentumAmount { get; set; } = 35f;

    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>Whether dragging does nothing while the content fits inside the view.</summary>
    public bool DisableDragIfFits { get; set; }

    /// <summary>Panel units the content moves for one notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 150f;

    /// <summary>Strength of the spring back into bounds.</summary>
    public float SpringStrength { get; set; } = 13f;

    public Action? OnDragStarted { get; set; }

    public Action? OnDragFinished { get; set; }

    /// <summary>Runs once each time the content comes to rest after moving.</summary>
    public Action? OnStoppedMoving { get; set; }

    /// <summary>The centring component working with this scroll view, if any.</summary>
    public UICenterOnChild? CenterOnChild { get; set; }

    public UIPanel Panel => GameObject.GetComponent<UIPanel>() ?? GameObject.AddComponent<UIPanel>();

    public bool IsDragging => _pressed && _dragStarted;

    public Vector3 CurrentMomentum
    {
        get => _momentum;
        set => _momentum = value;
    }

    public bool CanMoveHorizontally => Movement != UIScrollMovement.Vertical;

    public bool CanMoveVertically => Movement != UIScrollMovement.Horizontal;

    /// <summary>
    /// The content's bounds in the panel's local space: min x, min y, max x, max y over every
    /// active widget under the scroll view (its own object's widgets excluded).
    /// </summary>
    public Vector4 Bounds
    {
        get
        {
            var box = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            Transform self = Transform;
            for (int i = 0; i < self.ChildCount; i++)
            {
                Include(self.GetChild(i), ref box);
            }
            return box.X <= box.Z ? box : Vector4.Zero;
        }
    }

    /// <summary>Grows the box by the widgets of an active object and of its active descendants, without making a list.</summary>
    private void Include(Transform t, ref Vector4 box)
    {
        GameObject go = t.GameObject;
        if (!go.ActiveSelf)
        {
            return;
        }
        if (go.GetComponent<UIWidget>() is { IsActiveAndEnabled: true } w)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            w.GetWorldCorners(corners);
            for (int c = 0; c < 4; c++)
            {
                Vector3 p = Transform.InverseTransformPoint(corners[c]);
                box = new Vector4(MathF.Min(box.X, p.X), MathF.Min(box.Y, p.Y), MathF.Max(box.Z, p.X), MathF.Max(box.W, p.Y));
            }
        }
        for (int i = 0; i < t.ChildCount; i++)
        {
            Include(t.GetChild(i), ref box);
        }
    }

    /// <summary>Whether the content fits inside the view on the axes that can move.</summary>
    public bool ContentFits
    {
        get
        {
            Vector4 b = Bounds;
            Vector4 clip = Panel.FinalClipRegion;
            bool fitsX = !CanMoveHorizontally || b.Z - b.X <= clip.Z + 0.001f;
            bool fitsY = !CanMoveVertically || b.W - b.Y <= clip.W + 0.001f;
            return fitsX && fitsY;
        }
    }

    /// <summary>
    /// How far the content must move (panel local units) to lie within the view: content larger
    /// than the view must cover it; smaller content is brought to the view's top-left.
    /// </summary>
    public Vector3 ConstrainOffset
    {
        get
        {
            Vector4 b = Bounds;
            Vector4 clip = Panel.FinalClipRegion;
            float cx0 = clip.X - (clip.Z * 0.5f), cx1 = clip.X + (clip.Z * 0.5f);
            float cy0 = clip.Y - (clip.W * 0.5f), cy1 = clip.Y + (clip.W * 0.5f);
            float ox = CanMoveHorizontally ? Constrain(cx0, cx1, b.X, b.Z, alignToMax: false) : 0f;
            float oy = CanMoveVertically ? Constrain(cy0, cy1, b.Y, b.W, alignToMax: true) : 0f;
            return new Vector3(ox, oy, 0f);
        }
    }

    private static float Constrain(float viewMin, float viewMax, float contentMin, float contentMax, bool alignToMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return alignToMax ? viewMax - contentMax : viewMin - contentMin;
        }
        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }
        if (contentMax < viewMax)
        {
            return viewMax - contentMax;
        }
        return 0f;
    }

    /// <summary>Moves the content by a local offset, keeping the visible area in place.</summary>
    public void MoveRelative(Vector3 relative)
    {
        Transform.LocalPosition += relative;
        Panel.ClipOffset -= new Vector2(relative.X, relative.Y);
    }

    /// <summary>Moves the content by an offset in world space.</summary>
    public void MoveAbsolute(Vector3 absolute)
    {
        Vector3 a = Transform.InverseTransformPoint(absolute);
        Vector3 b = Transform.InverseTransformPoint(Vector3.Zero);
        MoveRelative(a - b);
    }

    /// <summary>
    /// Brings the content back within the view: at once, or with a spring. Returns whether it
    /// was outside.
    /// </summary>
    public bool RestrictWithinBounds(bool instant)
    {
        Vector3 offset = ConstrainOffset;
        if (offset.LengthSquared() <= 0.0001f)
        {
            return false;
        }
        if (instant)
        {
            DisableSpring();
            MoveRelative(offset);
            _momentum = Vector3.Zero;
        }
        else
        {
            SpringPanel.Begin(GameObject, Transform.LocalPosition + offset, SpringStrength);
            _moving = true;
        }
        return true;
    }

    /// <summary>Back to the start of the content (its top-left at the view's top-left), without motion.</summary>
    public void ResetPosition()
    {
        DisableSpring();
        _momentum = Vector3.Zero;
        Vector4 b = Bounds;
        Vector4 clip = Panel.FinalClipRegion;
        float ox = CanMoveHorizontally ? (clip.X - (clip.Z * 0.5f)) - b.X : 0f;
        float oy = CanMoveVertically ? (clip.Y + (clip.W * 0.5f)) - b.W : 0f;
        MoveRelative(new Vector3(ox, oy, 0f));
    }

    /// <summary>Stops a running spring motion of this scroll view.</summary>
    public void DisableSpring()
    {
        if (GameObject.GetComponent<SpringPanel>() is { } sp)
        {
            sp.Enabled = false;
        }
    }

    /// <summary>A press (true) or release on the content.</summary>
    public void Press(bool pressed)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        if (pressed)
        {
            _pressed = true;
            _dragStarted = false;
            _momentum = Vector3.Zero;
            DisableSpring();
            return;
        }
        if (!_pressed)
        {
            return;
        }
        _pressed = false;
        if (_dragStarted)
        {
            _dragStarted = false;
            OnDragFinished?.Invoke();
        }
        if (CenterOnChild is { } centre && centre.IsActiveAndEnabled)
        {
            _momentum = Vector3.Zero;
            centre.Recenter();
        }
        else if (RestrictWithinPanel && Panel.HasClipping)
        {
            RestrictWithinBounds(DragEffect == UIScrollDragEffect.None);
        }
    }

    /// <summary>A drag of <paramref name="screenDelta"/> window pixels while pressed.</summary>
    public void Drag(Vector2 screenDelta)
    {
        if (!_pressed || !IsActiveAndEnabled || (DisableDragIfFits && ContentFits))
        {
            return;
        }
        if (!_dragStarted)
        {
            _dragStarted = true;
            OnDragStarted?.Invoke();
        }
        Vector3 offset = ScreenDeltaToLocal(screenDelta);
        if (!CanMoveHorizontally)
        {
            offset.X = 0f;
        }
        if (!CanMoveVertically)
        {
            offset.Y = 0f;
        }
        _momentum = Vector3.Lerp(_momentum, _momentum + (offset * (0.01f * MomentumAmount)), 0.67f);
        if (RestrictWithinPanel && Panel.HasClipping)
        {
            if (DragEffect == UIScrollDragEffect.MomentumAndSpring)
            {
                // past the bounds the content follows with half the pull
                if (ConstrainOffset.LengthSquared() > 1f)
                {
                    offset *= 0.5f;
                }
                MoveRelative(offset);
            }
            else
            {
                MoveRelative(offset);
                RestrictWithinBounds(true);
            }
        }
        else
        {
            MoveRelative(offset);
        }
        _moving = true;
    }

    /// <summary>
    /// A turn of the mouse wheel over the content: a vertical list moves by <see cref="WheelStep"/>
    /// a notch (a turn away from the player shows the rows above), held within its bounds. Answers
    /// whether this list took the turn: a list whose content fits or that only moves sideways does not.
    /// </summary>
    public bool Scroll(float notches)
    {
        if (!IsActiveAndEnabled || !CanMoveVertically || notches == 0f || _pressed || ContentFits)
        {
            return false;
        }
        DisableSpring();
        _momentum = Vector3.Zero;
        MoveRelative(new Vector3(0f, -notches * WheelStep, 0f));
        if (RestrictWithinPanel && Panel.HasClipping)
        {
            RestrictWithinBounds(true);
        }
        _moving = true;
        CheckStopped();
        return true;
    }

    void IUIEventHandler.OnPress(bool pressed) => Press(pressed);

    bool IUIEventHandler.OnScroll(float notches) => Scroll(notches);

    void IUIEventHandler.OnDrag(Vector2 delta) => Drag(delta);

    internal void NotifySpringFinished() => CheckStopped();

    internal void NotifyMoving() => _moving = true;

    protected override void OnEnable()
    {
        if (CenterOnChild is null && GameObject.GetComponentInChildren<UICenterOnChild>() is { } c)
        {
            CenterOnChild = c;
        }
    }

    protected override void LateUpdate()
    {
        if (!UIRoot.GlobalUpdateEnabled)
        {
            return;
        }
        float dt = Time.UnscaledDeltaTime;
        if (_pressed)
        {
            SpringMath.SpringDampen(ref _momentum, 9f, dt);
            return;
        }
        if (_momentum.LengthSquared() > 0.0001f * 0.0001f && DragEffect != UIScrollDragEffect.None)
        {
            Vector3 step = SpringMath.SpringDampen(ref _momentum, 9f, dt);
            MoveRelative(step);
            if (RestrictWithinPanel && Panel.HasClipping)
            {
                if (DragEffect == UIScrollDragEffect.MomentumAndSpring)
                {
                    if (ConstrainOffset.LengthSquared() > 0.0001f && (CenterOnChild is null || !CenterOnChild.IsActiveAndEnabled))
                    {
                        _momentum = Vector3.Zero;
                        RestrictWithinBounds(false);
                    }
                }
                else
                {
                    RestrictWithinBounds(true);
                }
            }
            if (_momentum.LengthSquared() < 0.01f)
            {
                _momentum = Vector3.Zero;
            }
            return;
        }
        _momentum = Vector3.Zero;
        CheckStopped();
    }

    private void CheckStopped()
    {
        if (!_moving || _pressed)
        {
            return;
        }
        if (GameObject.GetComponent<SpringPanel>() is { Enabled: true } || _momentum != Vector3.Zero)
        {
            return;
        }
        _moving = false;
        OnStoppedMoving?.Invoke();
    }

    private Vector3 ScreenDeltaToLocal(Vector2 screenDelta)
    {
        UICamera? cam = UICamera.MainCamera;
        if (cam is null)
        {
            return new Vector3(screenDelta, 0f);
        }
        Vector3 a = Transform.InverseTransformPoint(cam.ScreenToWorldPoint(Vector3.Zero));
        Vector3 b = Transform.InverseTransformPoint(cam.ScreenToWorldPoint(new Vector3(screenDelta, 0f)));
        Vector3 d = b - a;
        return new Vector3(d.X, d.Y, 0f);
    }
}
