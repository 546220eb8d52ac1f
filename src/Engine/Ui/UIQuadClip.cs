using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Keeps the drawing of a UI quad to the part of the screen it covers: a quad wholly outside the
/// area (or wholly transparent) is not drawn, and an upright quad whose texture runs evenly across
/// it is cut to the area with its texture coordinates cut to match, so no pixel changes. Turned or
/// skewed quads are drawn whole (the scissor and the viewport still bound them).
/// </summary>
public static class UIQuadClip
{
    /// <summary>Whether any of the quad can show inside the area.</summary>
    public static bool CanShow(in UIDrawCommand c, UIScreenRect area)
    {
        if (c.Color.A <= 0f)
        {
            return false;
        }
        (Vector2 min, Vector2 max) = BoundsOf(c);
        return max.X > area.X && min.X < area.Right && max.Y > area.Y && min.Y < area.Bottom;
    }

    /// <summary>The quad cut to the area where it is upright with an even texture; else the quad as it is.</summary>
    public static UIDrawCommand ToArea(in UIDrawCommand c, UIScreenRect area)
    {
        bool upright = c.TopLeft.Y == c.TopRight.Y && c.BottomLeft.Y == c.BottomRight.Y
            && c.TopLeft.X == c.BottomLeft.X && c.TopRight.X == c.BottomRight.X;
        bool even = c.UvTopLeft + c.UvBottomRight == c.UvTopRight + c.UvBottomLeft;
        float width = c.TopRight.X - c.TopLeft.X, height = c.BottomLeft.Y - c.TopLeft.Y;
        if (!upright || !even || width <= 0f || height <= 0f)
        {
            return c;
        }
        float x0 = MathF.Max(c.TopLeft.X, area.X), x1 = MathF.Min(c.TopRight.X, area.Right);
        float y0 = MathF.Max(c.TopLeft.Y, area.Y), y1 = MathF.Min(c.BottomLeft.Y, area.Bottom);
        if (x0 == c.TopLeft.X && x1 == c.TopRight.X && y0 == c.TopLeft.Y && y1 == c.BottomLeft.Y)
        {
            return c;
        }
        if (x1 <= x0 || y1 <= y0)
        {
            return c;
        }
        // Texture coordinates run evenly: the top-left one plus a step across and a step down.
        Vector2 origin = c.UvTopLeft, corner = c.TopLeft;
        Vector2 across = c.UvTopRight - origin, down = c.UvBottomLeft - origin;
        Vector2 Uv(float x, float y) => origin + (across * ((x - corner.X) / width)) + (down * ((y - corner.Y) / height));
        return c with
        {
            TopLeft = new Vector2(x0, y0),
            TopRight = new Vector2(x1, y0),
            BottomRight = new Vector2(x1, y1),
            BottomLeft = new Vector2(x0, y1),
            UvTopLeft = Uv(x0, y0),
            UvTopRight = Uv(x1, y0),
            UvBottomRight = Uv(x1, y1),
            UvBottomLeft = Uv(x0, y1),
        };
    }

    /// <summary>
    /// Whether the quad is upright, wholly opaque and covers the whole area, so nothing drawn
    /// under it can show (its texture decides whether it can stand for a plain fill).
    /// </summary>
    public static bool Covers(in UIDrawCommand c, UIScreenRect area)
    {
        bool upright = c.TopLeft.Y == c.TopRight.Y && c.BottomLeft.Y == c.BottomRight.Y
            && c.TopLeft.X == c.BottomLeft.X && c.TopRight.X == c.BottomRight.X;
        if (!upright || c.Color.A < 1f)
        {
            return false;
        }
        (Vector2 min, Vector2 max) = BoundsOf(c);
        return min.X <= area.X && min.Y <= area.Y && max.X >= area.Right && max.Y >= area.Bottom;
    }

    private static (Vector2 Min, Vector2 Max) BoundsOf(in UIDrawCommand c) =>
        (Vector2.Min(Vector2.Min(c.TopLeft, c.TopRight), Vector2.Min(c.BottomLeft, c.BottomRight)),
         Vector2.Max(Vector2.Max(c.TopLeft, c.TopRight), Vector2.Max(c.BottomLeft, c.BottomRight)));
}
