using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Handed to a widget while the frame's draw list is built: turns the widget's local geometry
/// into window pixels and appends the steps.
/// </summary>
public sealed class UIDrawContext
{
    private Matrix4x4 _toWorld;

    internal UIDrawContext(UIDrawList list, UICamera camera)
    {
        List = list;
        Camera = camera;
    }

    public UIDrawList List { get; }

    public UICamera Camera { get; private set; }

    /// <summary>The widget being filled.</summary>
    public UIWidget Widget { get; private set; } = null!;

    /// <summary>The widget's final alpha (its own times every parent's and its panel's).</summary>
    public float Alpha { get; private set; }

    /// <summary>Window pixels per local unit of the widget (vertical).</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Points the context at the camera of a new build (the context is kept between frames).</summary>
    internal void Use(UICamera camera) => Camera = camera;

    internal void Begin(UIWidget widget, float alpha)
    {
        Widget = widget;
        Alpha = alpha;
        _toWorld = widget.Transform.LocalToWorldMatrix;
        Vector2 a = ToScreen(Vector3.Zero);
        Vector2 b = ToScreen(Vector3.UnitY);
        PixelsPerUnit = Vector2.Distance(a, b);
    }

    /// <summary>A local point of the widget in window pixels (top-left origin).</summary>
    public Vector2 ToScreen(Vector3 local)
    {
        Vector3 world = Vector3.Transform(local, _toWorld);
        Vector3 s = Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, UIScreen.Height - s.Y);
    }

    /// <summary>
    /// A quad over the local rectangle x0..x1 (left to right), y0..y1 (bottom to top), with the
    /// UV rectangle u0, v0 (top-left) to u1, v1 (bottom-right).
    /// </summary>
    public void AddQuad(UIImage? image, float x0, float y0, float x1, float y1, Vector4 uv, Color color)
    {
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }
        List.Add(new UIDrawCommand
        {
            Kind = UIDrawKind.Quad,
            Image = image,
            TopLeft = ToScreen(new Vector3(x0, y1, 0f)),
            TopRight = ToScreen(new Vector3(x1, y1, 0f)),
            BottomRight = ToScreen(new Vector3(x1, y0, 0f)),
            BottomLeft = ToScreen(new Vector3(x0, y0, 0f)),
            UvTopLeft = new Vector2(uv.X, uv.Y),
            UvTopRight = new Vector2(uv.Z, uv.Y),
            UvBottomRight = new Vector2(uv.Z, uv.W),
            UvBottomLeft = new Vector2(uv.X, uv.W),
            Color = color.WithAlpha(color.A * Alpha),
            Source = Widget,
        });
    }

    /// <summary>
    /// A quad with any four local corners in drawing order, each with its texture coordinate;
    /// drawn as the triangles (0, 1, 2) and (0, 2, 3).
    /// </summary>
    public void AddQuad(UIImage? image, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        List.Add(new UIDrawCommand
        {
            Kind = UIDrawKind.Quad,
            Image = image,
            TopLeft = ToScreen(corners[0]),
            TopRight = ToScreen(corners[1]),
            BottomRight = ToScreen(corners[2]),
            BottomLeft = ToScreen(corners[3]),
            UvTopLeft = uvs[0],
            UvTopRight = uvs[1],
            UvBottomRight = uvs[2],
            UvBottomLeft = uvs[3],
            Color = color.WithAlpha(color.A * Alpha),
            Source = Widget,
        });
    }

    /// <summary>One line of text whose top-left corner is the local point <paramref name="topLeft"/>.</summary>
    public void AddText(string text, string font, float localSize, Vector3 topLeft, Color color, UITextEffect effect, Color effectColor, Vector2 localEffectDistance)
    {
        if (text.Length == 0)
        {
            return;
        }
        List.Add(new UIDrawCommand
        {
            Kind = UIDrawKind.Text,
            Text = text,
            Font = font,
            FontSize = localSize * PixelsPerUnit,
            TopLeft = ToScreen(topLeft),
            Color = color.WithAlpha(color.A * Alpha),
            Effect = effect,
            EffectColor = effectColor.WithAlpha(effectColor.A * Alpha),
            EffectDistance = localEffectDistance * PixelsPerUnit,
            Source = Widget,
        });
    }
}
