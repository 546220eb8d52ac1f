using SkiaSharp;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>Lays pictures out in a grid on a dark board, for looking at a whole set at once.</summary>
internal static class ContactSheet
{
    public static byte[] Grid(IReadOnlyList<byte[]> pngs, int cell, int columns, bool checker)
    {
        int rows = (pngs.Count + columns - 1) / columns;
        const int gap = 6;
        using var sheet = new SKBitmap((columns * (cell + gap)) + gap, (rows * (cell + gap)) + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(30, 32, 40));
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < pngs.Count; i++)
        {
            using SKBitmap pic = SKBitmap.Decode(pngs[i]);
            float scale = Math.Min(cell / (float)pic.Width, cell / (float)pic.Height);
            float x = gap + ((i % columns) * (cell + gap)), y = gap + ((i / columns) * (cell + gap));
            if (checker)
            {
                Checker(canvas, new SKRect(x, y, x + (pic.Width * scale), y + (pic.Height * scale)));
            }
            using SKImage image = SKImage.FromBitmap(pic);
            canvas.DrawImage(image, new SKRect(x, y, x + (pic.Width * scale), y + (pic.Height * scale)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        canvas.Flush();
        return Raster.Png(sheet);
    }

    /// <summary>One picture on a checker board (a transparent atlas shows its clear parts).</summary>
    public static byte[] Single(byte[] png) => Grid([png], SKBitmap.Decode(png).Width, 1, checker: true);

    private static void Checker(SKCanvas canvas, SKRect r)
    {
        using var a = new SKPaint { Color = new SKColor(70, 72, 84) };
        using var b = new SKPaint { Color = new SKColor(95, 98, 112) };
        const float s = 8f;
        for (float y = r.Top; y < r.Bottom; y += s)
        {
            for (float x = r.Left; x < r.Right; x += s)
            {
                bool even = ((int)((x - r.Left) / s) + (int)((y - r.Top) / s)) % 2 == 0;
                canvas.DrawRect(new SKRect(x, y, Math.Min(x + s, r.Right), Math.Min(y + s, r.Bottom)), even ? a : b);
            }
        }
    }
}
