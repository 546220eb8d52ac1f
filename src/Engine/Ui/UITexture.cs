using System.Numerics;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Engine.Ui;

/// <summary>A widget that draws a whole image (any image or engine texture), or the part given by <see cref="UvRect"/>.</summary>
public sealed class UITexture : UIWidget
{
    /// <summary>The image; null draws nothing.</summary>
    public UIImage? MainTexture { get; set; }

    /// <summary>An engine texture to show (a decoded picture, a texture made in code); null draws nothing.</summary>
    public Texture2D? Texture
    {
        get => MainTexture?.Texture;
        set => MainTexture = value is null ? null : UIImage.FromTexture(value);
    }

    /// <summary>A texture may be one unit square, so that its transform's scale alone gives its size.</summary>
    protected override int MinWidth => 1;

    protected override int MinHeight => 1;

    /// <summary>Part of the image drawn: x, y of the top-left corner, width, height, as fractions of the image.</summary>
    public Vector4 UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Sets the widget's size to the image's pixel size.</summary>
    public void MakePixelPerfect()
    {
        if (MainTexture is { } t)
        {
            SetDimensions((int)MathF.Round(t.Width * UvRect.Z), (int)MathF.Round(t.Height * UvRect.W));
        }
    }

    protected internal override void OnFill(UIDrawContext context)
    {
        if (MainTexture is null)
        {
            return;
        }
        Vector4 r = LocalRect;
        Vector4 uv = UvRect;
        context.AddQuad(MainTexture, r.X, r.Y, r.X + r.Z, r.Y + r.W, new Vector4(uv.X, uv.Y, uv.X + uv.Z, uv.Y + uv.W), Color);
    }
}
