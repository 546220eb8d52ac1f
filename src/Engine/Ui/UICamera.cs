using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// The camera that shows the UI and turns pointer input into widget events. It looks straight
/// down the depth axis and shows <see cref="OrthographicSize"/> world units above and below its
/// centre. Screen points are pixels with (0, 0) at the bottom-left corner, and a depth.
/// A press goes to the topmost collider under the pointer (panel depth, then widget depth).
/// </summary>
public sealed class UICamera : Behaviour
{
    private static readonly List<UICamera> Registry = new();

    private GameObject? _pressed;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private float _dragDistance;
    private bool _dragging;

    /// <summary>Cameras enabled on active objects.</summary>
    public static IReadOnlyList<UICamera> List => Registry;

    /// <summary>The first enabled UI camera, or null.</summary>
    public static UICamera? MainCamera => Registry.Count > 0 ? Registry[0] : null;

    /// <summary>The object under the pointer at the last pointer event, or null.</summary>
    public static GameObject? HoveredObject { get; private set; }

    /// <summary>The object currently pressed, or null.</summary>
    public static GameObject? PressedObject => MainCamera?._pressed;

    /// <summary>The object holding the keyboard focus (an input field), or null.</summary>
    public static GameObject? SelectedObject { get; private set; }

    /// <summary>Screen position of the last pointer event.</summary>
    public static Vector2 LastEventPosition { get; private set; }

    /// <summary>
    /// Whether the last pointer event landed on a UI collider; input that also drives the game
    /// world asks this so that a press on a button does not also act in the run.
    /// </summary>
    public static bool IsOverUI => HoveredObject is not null;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 1f;

    /// <summary>Pixels a pressed pointer moves before a drag starts.</summary>
    public float DragThreshold { get; set; } = 4f;

    /// <summary>Pixels of movement after which a release no longer counts as a click.</summary>
    public float ClickThreshold { get; set; } = 10f;

    /// <summary>Whether pointer input is handled at all.</summary>
    public bool HandlesInput { get; set; } = true;

    private float WorldPerPixel => (2f * OrthographicSize) / UIScreen.Height;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 c = Transform.Position;
        float k = WorldPerPixel;
        return new Vector3(
            c.X + ((screen.X - (UIScreen.Width * 0.5f)) * k),
            c.Y + ((screen.Y - (UIScreen.Height * 0.5f)) * k),
            c.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 c = Transform.Position;
        float k = WorldPerPixel;
        return new Vector3(
            ((world.X - c.X) / k) + (UIScreen.Width * 0.5f),
            ((world.Y - c.Y) / k) + (UIScreen.Height * 0.5f),
            world.Z - c.Z);
    }

    /// <summary>A screen point in the local space of <paramref name="space"/> (the UI root when null).</summary>
    public Vector3 ScreenToUIPoint(Vector2 screen, Transform? space = null)
    {
        Vector3 world = ScreenToWorldPoint(new Vector3(screen, 0f));
        Transform? t = space ?? UIRoot.First?.Transform;
        return t is null ? world : t.InverseTransformPoint(world);
    }

    /// <summary>A point of the local space of <paramref name="space"/> (the UI root when null) on the screen.</summary>
    public Vector2 UIToScreenPoint(Vector3 local, Transform? space = null)
    {
        Transform? t = space ?? UIRoot.First?.Transform;
        Vector3 world = t is null ? local : t.TransformPoint(local);
        Vector3 s = WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The topmost object with an enabled collider under a screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        Vector3 world = ScreenToWorldPoint(new Vector3(screen, 0f));
        UIBoxCollider? best = null;
        int bestPanel = 0;
        int bestWidget = 0;
        for (int i = 0; i < UIBoxCollider.List.Count; i++)
        {
            UIBoxCollider c = UIBoxCollider.List[i];
            if (!c.IsActiveAndEnabled || !c.ContainsWorld(world))
            {
                continue;
            }
            UIPanel? panel = c.GameObject.GetComponentInParent<UIPanel>();
            if (panel is not null && !panel.IsVisibleWorld(world))
            {
                continue;
            }
            int pd = panel?.Depth ?? 0;
            int wd = RaycastDepth(c.GameObject);
            if (best is null || pd > bestPanel || (pd == bestPanel && wd >= bestWidget))
            {
                best = c;
                bestPanel = pd;
                bestWidget = wd;
            }
        }
        return best?.GameObject;
    }

    /// <summary>Whether a screen point lies over any pressable UI.</summary>
    public static bool IsPointerOverUI(Vector2 screen) => MainCamera?.Raycast(screen) is not null;

    /// <summary>
    /// Handles one pointer event: presses, releases, clicks and drags go to the components of
    /// the object pressed.
    /// </summary>
    public void ProcessPointer(UIPointerPhase phase, Vector2 screen)
    {
        if (!HandlesInput || !UIRoot.GlobalUpdateEnabled)
        {
            return;
        }
        LastEventPosition = screen;
        switch (phase)
        {
            case UIPointerPhase.Down:
                HoveredObject = Raycast(screen);
                Press(HoveredObject, screen);
                break;
            case UIPointerPhase.Move:
                HoveredObject = Raycast(screen);
                Move(screen);
                break;
            case UIPointerPhase.Up:
                HoveredObject = Raycast(screen);
                Release(screen);
                break;
        }
    }

    /// <summary>
    /// Hands a turn of the mouse wheel over a screen point to the list under it: the handlers of
    /// the topmost collider there (a row passes it to its list), else the nearest scroll view
    /// above that collider. Nothing happens while a press is held or the UI ignores input.
    /// </summary>
    public void ProcessScroll(Vector2 screen, float notches)
    {
        if (!HandlesInput || !UIRoot.GlobalUpdateEnabled || notches == 0f || _pressed is not null)
        {
            return;
        }
        GameObject? target = Raycast(screen);
        HoveredObject = target;
        if (target is null)
        {
            return;
        }
        if (!Send(target, Event.Scroll, false, new Vector2(notches, 0f)))
        {
            target.Transform.Parent?.GameObject.GetComponentInParent<UIScrollView>()?.Scroll(notches);
        }
    }

    /// <summary>
    /// Handles the last press once more, as if it happened now: used by panels that let a press
    /// through to what lies under them after switching their own collider off.
    /// </summary>
    public void ReprocessPress()
    {
        Vector2 at = LastEventPosition;
        _pressed = null;
        HoveredObject = Raycast(at);
        Press(HoveredObject, at);
    }

    /// <summary>Gives the keyboard focus to an object (null clears it).</summary>
    public static void Select(GameObject? go)
    {
        if (SelectedObject == go)
        {
            return;
        }
        GameObject? old = SelectedObject;
        SelectedObject = go;
        if (old is not null && EngineObject.IsAlive(old))
        {
            Send(old, Event.Select, false, default);
        }
        if (go is not null)
        {
            Send(go, Event.Select, true, default);
        }
    }

    private void Press(GameObject? target, Vector2 screen)
    {
        _pressed = target;
        _pressPosition = screen;
        _lastPosition = screen;
        _dragDistance = 0f;
        _dragging = false;
        if (target is null)
        {
            Select(null);
            return;
        }
        Send(target, Event.Press, true, default);
        if (EngineObject.IsAlive(target) && target.GetComponent<IUISelectable>() is not null)
        {
            Select(target);
        }
        else if (SelectedObject is not null && SelectedObject != target)
        {
            Select(null);
        }
    }

    private void Move(Vector2 screen)
    {
        Vector2 delta = screen - _lastPosition;
        _lastPosition = screen;
        GameObject? target = _pressed;
        if (target is null || !EngineObject.IsAlive(target))
        {
            return;
        }
        _dragDistance = Math.Max(_dragDistance, Vector2.Distance(screen, _pressPosition));
        if (!_dragging && _dragDistance > DragThreshold)
        {
            _dragging = true;
            Send(target, Event.DragStart, false, default);
        }
        if (_dragging && delta != Vector2.Zero)
        {
            Send(target, Event.Drag, false, delta);
        }
    }

    private void Release(Vector2 screen)
    {
        if (screen != _lastPosition)
        {
            Move(screen);
        }
        GameObject? target = _pressed;
        _pressed = null;
        if (target is null || !EngineObject.IsAlive(target))
        {
            return;
        }
        if (_dragging)
        {
            Send(target, Event.DragEnd, false, default);
        }
        Send(target, Event.Press, false, default);
        if (_dragDistance <= ClickThreshold && HoveredObject == target)
        {
            Send(target, Event.Click, false, default);
        }
        _dragging = false;
    }

    private enum Event
    {
        Press,
        Click,
        DragStart,
        Drag,
        DragEnd,
        Select,
        Scroll,
    }

    /// <summary>Handler lists lent to <see cref="Send"/>, so that pointer events make no garbage; a handler may send again.</summary>
    private static readonly Stack<List<IUIEventHandler>> Lists = new();

    /// <summary>
    /// Calls one event on every enabled handler of an object (a scroll's notches in <paramref name="value"/>.X);
    /// answers whether a scroll handler took it.
    /// </summary>
    private static bool Send(GameObject target, Event kind, bool flag, Vector2 value)
    {
        List<IUIEventHandler> handlers = Lists.Count > 0 ? Lists.Pop() : new List<IUIEventHandler>(4);
        target.GetComponents(handlers);
        bool taken = false;
        for (int i = 0; i < handlers.Count; i++)
        {
            IUIEventHandler h = handlers[i];
            if (h is Behaviour b && !b.Enabled)
            {
                continue;
            }
            try
            {
                switch (kind)
                {
                    case Event.Press: h.OnPress(flag); break;
                    case Event.Click: h.OnClick(); break;
                    case Event.DragStart: h.OnDragStart(); break;
                    case Event.Drag: h.OnDrag(value); break;
                    case Event.DragEnd: h.OnDragEnd(); break;
                    case Event.Select: h.OnSelect(flag); break;
                    case Event.Scroll: taken |= h.OnScroll(value.X); break;
                }
            }
            catch (Exception e)
            {
                Runtime.SafeCall.Report(h as EngineObject, e);
            }
        }
        handlers.Clear();
        Lists.Push(handlers);
        return taken;
    }

    /// <summary>
    /// The widget depth that decides between colliders of one panel: the object's own widget,
    /// else the lowest depth among the widgets under it, else 0.
    /// </summary>
    private static int RaycastDepth(GameObject go)
    {
        if (go.GetComponent<UIWidget>() is { } own)
        {
            return own.Depth;
        }
        bool any = false;
        int min = 0;
        LowestDepth(go.Transform, ref any, ref min);
        return min;
    }

    /// <summary>The lowest depth among the active widgets under an object, walked without making a list.</summary>
    private static void LowestDepth(Transform t, ref bool any, ref int min)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            Transform child = t.GetChild(i);
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }
            if (child.GameObject.GetComponent<UIWidget>() is { } w && (!any || w.Depth < min))
            {
                min = w.Depth;
                any = true;
            }
            LowestDepth(child, ref any, ref min);
        }
    }

    protected override void OnEnable()
    {
        if (!Registry.Contains(this))
        {
            Registry.Add(this);
        }
    }

    protected override void OnDisable()
    {
        Registry.Remove(this);
        _pressed = null;
    }

    internal static void ResetAll()
    {
        Registry.Clear();
        Lists.Clear();
        HoveredObject = null;
        SelectedObject = null;
        LastEventPosition = Vector2.Zero;
    }
}
