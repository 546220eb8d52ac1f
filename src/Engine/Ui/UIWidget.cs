using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A rectangle of the UI with a size, pivot, colour and depth. Plain widgets draw nothing and
/// serve as containers; sprites, labels and textures fill geometry for their panel.
/// Sizes are whole UI units, as laid out in the screens.
/// </summary>
public class UIWidget : UIRect
{
    private static readonly List<UIWidget> Registry = new();
    private static int _serialCounter;

    static UIWidget() => Runtime.EngineRuntime.Resetting += () => _serialCounter = 0;

    private int _width = 100;
    private int _height = 100;

    internal int Serial { get; private set; } = ++_serialCounter;

    /// <summary>Widgets enabled on active objects.</summary>
    public static IReadOnlyList<UIWidget> List => Registry;

    /// <summary>Draw order inside its panel: higher depths draw on top.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public override float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UIWidgetPivot Pivot { get; set; } = UIWidgetPivot.Center;

    public virtual int Width
    {
        get => _width;
        set => _width = Math.Max(MinWidth, value);
    }

    public virtual int Height
    {
        get => _height;
        set => _height = Math.Max(MinHeight, value);
    }

    protected virtual int MinWidth => 2;

    protected virtual int MinHeight => 2;

    /// <summary>The panel that draws this widget: the nearest panel on this object or above.</summary>
    public UIPanel? Panel => GameObject.GetComponentInParent<UIPanel>();

    /// <summary>Pivot as fractions of the size: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 PivotOffset => PivotToOffset(Pivot);

    /// <summary>The local rectangle: x, y of the bottom-left corner, then width and height.</summary>
    public Vector4 LocalRect
    {
        get
        {
            Vector2 p = PivotOffset;
            float x0 = -p.X * _width;
            float y0 = -p.Y * _height;
            return new Vector4(x0, y0, _width, _height);
        }
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            var c = new Vector3[4];
            GetLocalCorners(c);
            return c;
        }
    }

    /// <summary>Corners in world space, in the order of <see cref="LocalCorners"/>.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var c = new Vector3[4];
            GetWorldCorners(c);
            return c;
        }
    }

    /// <summary>Writes <see cref="LocalCorners"/> into four slots, without making an array.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        Vector4 r = LocalRect;
        corners[0] = new Vector3(r.X, r.Y, 0f);
        corners[1] = new Vector3(r.X, r.Y + r.W, 0f);
        corners[2] = new Vector3(r.X + r.Z, r.Y + r.W, 0f);
        corners[3] = new Vector3(r.X + r.Z, r.Y, 0f);
    }

    /// <summary>Writes <see cref="WorldCorners"/> into four slots, without making an array.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        Matrix4x4 m = Transform.LocalToWorldMatrix;
        for (int i = 0; i < 4; i++)
        {
            corners[i] = Vector3.Transform(corners[i], m);
        }
    }

    /// <summary>The local centre of the rectangle.</summary>
    public Vector3 LocalCenter
    {
        get
        {
            Vector4 r = LocalRect;
            return new Vector3(r.X + (r.Z * 0.5f), r.Y + (r.W * 0.5f), 0f);
        }
    }

    public void SetDimensions(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public static Vector2 PivotToOffset(UIWidgetPivot pivot) => pivot switch
    {
        UIWidgetPivot.TopLeft => new Vector2(0f, 1f),
        UIWidgetPivot.Top => new Vector2(0.5f, 1f),
        UIWidgetPivot.TopRight => new Vector2(1f, 1f),
        UIWidgetPivot.Left => new Vector2(0f, 0.5f),
        UIWidgetPivot.Right => new Vector2(1f, 0.5f),
        UIWidgetPivot.BottomLeft => new Vector2(0f, 0f),
        UIWidgetPivot.Bottom => new Vector2(0.5f, 0f),
        UIWidgetPivot.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };

    /// <summary>Adds this widget's geometry to the frame's draw list. Plain widgets add nothing.</summary>
    protected internal virtual void OnFill(UIDrawContext context)
    {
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
