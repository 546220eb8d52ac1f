using SkiaSharp;
using Svg.Skia;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>Turns SVG text into pixels and PNG bytes with Skia.</summary>
internal static class Raster
{
    /// <summary>Renders the SVG scaled to fill <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static SKBitmap Render(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("the SVG could not be read");
        SKRect bounds = picture.CullRect;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
        }
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The size an SVG declares in its width and height attributes.</summary>
    public static (int Width, int Height) DeclaredSize(string svgText)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("the SVG could not be read");
        return ((int)MathF.Round(picture.CullRect.Width), (int)MathF.Round(picture.CullRect.Height));
    }

    public static byte[] RenderPng(string svgText, int width, int height)
    {
        using SKBitmap bitmap = Render(svgText, width, height);
        return Png(bitmap);
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
