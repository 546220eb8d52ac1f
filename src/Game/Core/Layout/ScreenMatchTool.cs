using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Core.Layout;

/// <summary>
/// Fits backgrounds and scroll areas to the real screen: the screen's edges, corners and centre
/// in world space through the main UI camera, and sizes set to the span between two edges.
/// Margins are always given left, right, top, bottom.
/// </summary>
public static class ScreenMatchTool
{
    /// <summary>The world position of that screen point; the zero vector for an unknown side or without a UI camera.</summary>
    public static Vector3 GetAnchorPosition(Side side)
    {
        int w = UIScreen.Width;
        int h = UIScreen.Height;
        Vector2? screen = side switch
        {
            Side.BottomLeft => new Vector2(0, 0),
            Side.Left => new Vector2(0, h / 2),
            Side.TopLeft => new Vector2(0, h),
            Side.Top => new Vector2(w / 2, h),
            Side.TopRight => new Vector2(w, h),
            Side.Right => new Vector2(w, h / 2),
            Side.BottomRight => new Vector2(w, 0),
            Side.Bottom => new Vector2(w / 2, 0),
            Side.Center => new Vector2(w / 2, h / 2),
            _ => null,
        };
        UICamera? camera = Camera();
        if (screen is null || camera is null)
        {
            return Vector3.Zero;
        }
        return camera.ScreenToWorldPoint(new Vector3(screen.Value, 0f));
    }

    /// <summary>The anchor of the side in the target's local space; the zero vector for a missing target.</summary>
    public static Vector3 GetLocalDistance(GameObject? target, Side side) =>
        EngineObject.IsAlive(target) ? target!.Transform.InverseTransformPoint(GetAnchorPosition(side)) : Vector3.Zero;

    public static Vector3 GetAnchorPositionForLeft(int offset) =>
        Inward(Side.Left, a => new Vector3(a.X + offset, 0f, 0f));

    public static Vector3 GetAnchorPositionForRight(int offset) =>
        Inward(Side.Right, a => new Vector3(a.X - offset, 0f, 0f));

    public static Vector3 GetAnchorPositionForTop(int offset) =>
        Inward(Side.Top, a => new Vector3(0f, a.Y - offset, 0f));

    public static Vector3 GetAnchorPositionForBottom(int offset) =>
        Inward(Side.Bottom, a => new Vector3(0f, a.Y + offset, 0f));

    /// <summary>Left, right, top and bottom edges moved inward, and the centre of the area between them.</summary>
    public static Vector3[] GetPositionsByOffset(int leftOffset, int rightOffset, int topOffset, int bottomOffset)
    {
        Vector3 left = GetAnchorPositionForLeft(leftOffset);
        Vector3 right = GetAnchorPositionForRight(rightOffset);
        Vector3 top = GetAnchorPositionForTop(topOffset);
        Vector3 bottom = GetAnchorPositionForBottom(bottomOffset);
        return [left, right, top, bottom, GetCenterByDatas(left, right, top, bottom)];
    }

    public static Vector3 GetCenterByDatas(Vector3 left, Vector3 right, Vector3 top, Vector3 bottom) =>
        new((left.X + right.X) / 2f, (top.Y + bottom.Y) / 2f, 0f);

    public static void SetArrangement(UISprite? sprite, Arrangement arrangement, int offset) => Fit(sprite, arrangement, offset);

    public static void SetArrangement(UITexture? texture, Arrangement arrangement, int offset) => Fit(texture, arrangement, offset);

    public static void SetArrangement(UISprite? sprite, int left, int right, int top, int bottom) => FitBetween(sprite, left, right, top, bottom);

    public static void SetArrangement(UITexture? texture, int left, int right, int top, int bottom) => FitBetween(texture, left, right, top, bottom);

    /// <summary>The scroll view's panel clips to the area between the margins, centred on it.</summary>
    public static void SetArrangement(UIScrollView? scrollView, int left, int right, int top, int bottom)
    {
        if (!EngineObject.IsAlive(scrollView))
        {
            return;
        }
        Vector2 size = CentreBetween(scrollView!.GameObject, left, right, top, bottom);
        Clip(scrollView.Panel, size);
    }

    /// <summary>A softly clipping panel clips to the area between the margins, centred on it; other panels stay as they are.</summary>
    public static void SetArrangement(UIPanel? panel, int left, int right, int top, int bottom)
    {
        if (!EngineObject.IsAlive(panel) || panel!.Clipping != UIClipping.SoftClip)
        {
            return;
        }
        Vector2 size = CentreBetween(panel.GameObject, left, right, top, bottom);
        Clip(panel, size);
    }

    private static void Fit(UIWidget? widget, Arrangement arrangement, int offset)
    {
        if (!EngineObject.IsAlive(widget) || arrangement < Arrangement.Horizontal || arrangement > Arrangement.EqualRatioVertical)
        {
            return;
        }
        int w0 = widget!.Width;
        int h0 = widget.Height;
        GameObject go = widget.GameObject;
        bool width = arrangement is Arrangement.Horizontal or Arrangement.Both or Arrangement.EqualRatioHorizontal;
        bool height = arrangement is Arrangement.Vertical or Arrangement.Both or Arrangement.EqualRatioVertical;
        if (width)
        {
            widget.Width = Whole(offset + HorizontalSpan(go));
        }
        if (height)
        {
            widget.Height = Whole(offset + VerticalSpan(go));
        }
        if (arrangement == Arrangement.EqualRatioHorizontal)
        {
            widget.Height = Whole(h0 * ((float)widget.Width / w0));
        }
        else if (arrangement == Arrangement.EqualRatioVertical)
        {
            widget.Width = Whole(w0 * ((float)widget.Height / h0));
        }
    }

    private static void FitBetween(UIWidget? widget, int left, int right, int top, int bottom)
    {
        if (!EngineObject.IsAlive(widget))
        {
            return;
        }
        Vector2 size = CentreBetween(widget!.GameObject, left, right, top, bottom);
        widget.SetDimensions(Whole(size.X), Whole(size.Y));
    }

    /// <summary>Moves the target to the centre of the area and answers the area's size in its local units.</summary>
    private static Vector2 CentreBetween(GameObject target, int left, int right, int top, int bottom)
    {
        Vector3[] p = GetPositionsByOffset(left, right, top, bottom);
        target.Transform.Position = p[4];
        Transform t = target.Transform;
        Vector3 l = t.InverseTransformPoint(p[0]);
        Vector3 r = t.InverseTransformPoint(p[1]);
        Vector3 tp = t.InverseTransformPoint(p[2]);
        Vector3 b = t.InverseTransformPoint(p[3]);
        return new Vector2(MathF.Abs(l.X) + MathF.Abs(r.X), MathF.Abs(tp.Y) + MathF.Abs(b.Y));
    }

    private static void Clip(UIPanel panel, Vector2 size)
    {
        panel.BaseClipRegion = new Vector4(0f, 0f, size.X, size.Y);
        panel.ClipOffset = Vector2.Zero;
    }

    private static float HorizontalSpan(GameObject go) =>
        MathF.Abs(GetLocalDistance(go, Side.Left).X) + MathF.Abs(GetLocalDistance(go, Side.Right).X);

    private static float VerticalSpan(GameObject go) =>
        MathF.Abs(GetLocalDistance(go, Side.Top).Y) + MathF.Abs(GetLocalDistance(go, Side.Bottom).Y);

    private static Vector3 Inward(Side side, Func<Vector3, Vector3> move)
    {
        UICamera? camera = Camera();
        if (camera is null)
        {
            return Vector3.Zero;
        }
        Vector3 local = GetLocalDistance(camera.GameObject, side);
        return camera.Transform.TransformPoint(move(local));
    }

    private static UICamera? Camera()
    {
        UICamera? camera = UICamera.MainCamera;
        if (camera is null)
        {
            Log.Warning("SCMT: WARNING: no UI camera to measure the screen with");
        }
        return camera;
    }

    private static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
