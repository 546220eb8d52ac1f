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
            Send(old, h => h.OnSelect(false));
        }
        if (go is not null)
        {
            Send(go, h => h.OnSelect(true));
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
        Send(target, h => h.OnPress(true));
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
            Send(target, h => h.OnDragStart());
        }
        if (_dragging && delta != Vector2.Zero)
        {
            Send(target, h => h.OnDrag(delta));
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
            Send(target, h => h.OnDragEnd());
        }
        Send(target, h => h.OnPress(false));
        if (_dragDistance <= ClickThreshold && HoveredObject == target)
        {
            Send(target, h => h.OnClick());
        }
        _dragging = false;
    }

    /// <summary>Calls <paramref name="action"/> on every enabled handler of an object.</summary>
    internal static void Send(GameObject target, Action<IUIEventHandler> action)
    {
        foreach (IUIEventHandler h in target.GetComponents<IUIEventHandler>())
        {
            if (h is Behaviour b && !b.Enabled)
            {
                continue;
            }
            try
            {
                action(h);
            }
            catch (Exception e)
            {
                Runtime.SafeCall.Report(h as EngineObject, e);
            }
        }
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
        foreach (UIWidget w in go.GetComponentsInChildren<UIWidget>())
        {
            if (!any || w.Depth < min)
            {
                min = w.Depth;
                any = true;
            }
        }
        return min;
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
        HoveredObject = null;
        SelectedObject = null;
        LastEventPosition = Vector2.Zero;
    }
}
