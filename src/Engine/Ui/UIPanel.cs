using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A group of widgets drawn together. Panels draw in order of <see cref="Depth"/>, then the
/// widgets of each panel in order of their own depth. A clipping panel draws only inside its
/// clip region, which scroll views move with <see cref="ClipOffset"/>.
/// </summary>
public class UIPanel : UIRect
{
    private static readonly List<UIPanel> Registry = new();
    private static int _serialCounter;

    static UIPanel() => Runtime.EngineRuntime.Resetting += () => _serialCounter = 0;

    private int _depth;
    private int _authoredDepth;
    private bool _authoredDepthRead;
    private float _alpha = 1f;

    internal int Serial { get; private set; } = ++_serialCounter;

    /// <summary>Panels enabled on active objects, in the order they were enabled.</summary>
    public static IReadOnlyList<UIPanel> List => Registry;

    public int Depth
    {
        get => _depth;
        set => _depth = value;
    }

    /// <summary>
    /// The depth this panel had the first time this was read; later depth changes leave it as it
    /// was, so layering code can always set depths relative to the authored one.
    /// </summary>
    public int AuthoredDepth
    {
        get
        {
            if (!_authoredDepthRead)
            {
                _authoredDepth = _depth;
                _authoredDepthRead = true;
            }
            return _authoredDepth;
        }
    }

    public override float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public UIClipping Clipping { get; set; } = UIClipping.None;

    /// <summary>Clip region in local units: centre x, centre y, width, height.</summary>
    public Vector4 BaseClipRegion { get; set; } = new(0f, 0f, 300f, 200f);

    /// <summary>Shift of the clip region in local units; a scroll view moves it against its drag.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>Width of the faded edge in units (kept for back ends that can soften the edge).</summary>
    public Vector2 ClipSoftness { get; set; }

    public bool HasClipping => Clipping != UIClipping.None;

    /// <summary>The clip region with its offset applied: centre x, centre y, width, height.</summary>
    public Vector4 FinalClipRegion
    {
        get
        {
            Vector4 r = BaseClipRegion;
            return new Vector4(r.X + ClipOffset.X, r.Y + ClipOffset.Y, r.Z, r.W);
        }
    }

    /// <summary>Corners of the visible area in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var c = new Vector3[4];
            GetWorldCorners(c);
            return c;
        }
    }

    /// <summary>Writes <see cref="WorldCorners"/> into four slots, without making an array.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        LocalViewCorners(corners);
        Matrix4x4 m = Transform.LocalToWorldMatrix;
        for (int i = 0; i < 4; i++)
        {
            corners[i] = Vector3.Transform(corners[i], m);
        }
    }

    /// <summary>Width of the visible area in local units: the clip width, or the screen's.</summary>
    public float ViewWidth => LocalViewSize().X;

    public float ViewHeight => LocalViewSize().Y;

    /// <summary>Whether a local point of this panel lies inside the clip region (always, without clipping).</summary>
    public bool IsInsideClip(Vector3 localPoint)
    {
        if (!HasClipping)
        {
            return true;
        }
        Vector4 r = FinalClipRegion;
        return MathF.Abs(localPoint.X - r.X) <= r.Z * 0.5f && MathF.Abs(localPoint.Y - r.Y) <= r.W * 0.5f;
    }

    /// <summary>Whether a world point passes the clipping of this panel and of every panel above it.</summary>
    public bool IsVisibleWorld(Vector3 worldPoint)
    {
        for (UIPanel? p = this; p is not null; p = p.ParentPanel)
        {
            if (p.HasClipping && !p.IsInsideClip(p.Transform.InverseTransformPoint(worldPoint)))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The nearest panel above this one's object, or null.</summary>
    public UIPanel? ParentPanel => Transform.Parent?.GameObject.GetComponentInParent<UIPanel>();

    /// <summary>
    /// Every panel on <paramref name="root"/> and under it, inactive ones included, depth-first in
    /// hierarchy order.
    /// </summary>
    public static List<UIPanel> GetAll(GameObject root) => root.GetComponentsInChildren<UIPanel>(includeInactive: true);

    /// <summary>Registry panels sorted for drawing: depth, then the order they were made.</summary>
    public static List<UIPanel> SortedForDrawing()
    {
        var list = new List<UIPanel>(Registry.Count);
        SortForDrawing(list);
        return list;
    }

    /// <summary>Fills <paramref name="into"/> with the registry panels in drawing order.</summary>
    public static void SortForDrawing(List<UIPanel> into)
    {
        into.Clear();
        into.AddRange(Registry);
        into.Sort(DrawingOrder);
    }

    private static readonly Comparison<UIPanel> DrawingOrder = CompareForDrawing;

    internal static int CompareForDrawing(UIPanel a, UIPanel b)
    {
        int c = a._depth.CompareTo(b._depth);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }

    private void LocalViewCorners(Span<Vector3> corners)
    {
        Vector4 r;
        if (HasClipping)
        {
            r = FinalClipRegion;
        }
        else
        {
            Vector2 size = ScreenSizeInLocalUnits();
            Vector3 centre = Transform.InverseTransformPoint(UICamera.MainCamera?.Transform.Position ?? Vector3.Zero);
            r = new Vector4(centre.X, centre.Y, size.X, size.Y);
        }
        float hw = r.Z * 0.5f;
        float hh = r.W * 0.5f;
        corners[0] = new Vector3(r.X - hw, r.Y - hh, 0f);
        corners[1] = new Vector3(r.X - hw, r.Y + hh, 0f);
        corners[2] = new Vector3(r.X + hw, r.Y + hh, 0f);
        corners[3] = new Vector3(r.X + hw, r.Y - hh, 0f);
    }

    private Vector2 LocalViewSize()
    {
        if (HasClipping)
        {
            Vector4 r = BaseClipRegion;
            return new Vector2(r.Z, r.W);
        }
        return ScreenSizeInLocalUnits();
    }

    private Vector2 ScreenSizeInLocalUnits()
    {
        UICamera? cam = UICamera.MainCamera;
        if (cam is null)
        {
            return new Vector2(UIScreen.Width, UIScreen.Height);
        }
        Vector3 a = Transform.InverseTransformPoint(cam.ScreenToWorldPoint(new Vector3(0f, 0f, 0f)));
        Vector3 b = Transform.InverseTransformPoint(cam.ScreenToWorldPoint(new Vector3(UIScreen.Width, UIScreen.Height, 0f)));
        return new Vector2(MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    protected override void OnEnable()
    {
        if (!Registry.Contains(this))
        {
            Registry.Add(this);
        }
    }

    protected override void OnDisable() => Registry.Remove(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        Serial = ++_serialCounter;
    }

    internal static void ResetAll() => Registry.Clear();
}
