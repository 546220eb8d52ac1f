/*
 * Builds PNG overview images in memory from PNG bytes that callers pass in. Grid decodes and
 * scales a list of whole pictures, while Atlas cuts sprites out of one packed image using the
 * rectangles in its JSON index. Both work out the row count first, size one bitmap from it, then
 * place item i by its remainder and quotient over the columns. Checker paints a backing before a
 * picture is drawn, so clear pixels let it show through. Raster encodes the finished sheet.
 */
using SkiaSharp;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>Lays pictures out in a grid on a dark board, for looking at a whole set at once.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// Pictures keep their list order, filling each row from the left. The column count must be
    /// above zero because it divides.
    /// </summary>
    public static byte[] Grid(IReadOnlyList<byte[]> pngs, int cell, int columns, bool checker)
    {
        // Rounds up so a part-filled last row still gets space: 9 pictures in 8 columns give (9 +
        // 7) / 8 = 2 rows.
        int rows = (pngs.Count + columns - 1) / columns;
        const int gap = 6;
        using var sheet = new SKBitmap((columns * (cell + gap)) + gap, (rows * (cell + gap)) + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(30, 32, 40));
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < pngs.Count; i++)
        {
            using SKBitmap pic = SKBitmap.Decode(pngs[i]);
            // The tighter side decides, so the shape is kept: 256 x 128 in a 64 cell gives
            // min(0.25, 0.5) and draws 64 x 32. Pictures smaller than the cell are enlarged.
            float scale = Math.Min(cell / (float)pic.Width, cell / (float)pic.Height);
            float x = gap + ((i % columns) * (cell + gap)), y = gap + ((i / columns) * (cell + gap));
            if (checker)
            {
                // Covers just the scaled picture, which sits at the cell's top left, so the rest
                // of the cell stays dark.
                Checker(canvas, new SKRect(x, y, x + (pic.Width * scale), y + (pic.Height * scale)));
            }
            using SKImage image = SKImage.FromBitmap(pic);
            canvas.DrawImage(image, new SKRect(x, y, x + (pic.Width * scale), y + (pic.Height * scale)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        canvas.Flush();
        return Raster.Png(sheet);
    }

    /// <summary>
    /// Every sprite of an atlas in a cell of its own on a checker board, its name under it (in the
    /// game's own Latin font), scaled down to fit when large.
    /// </summary>
    public static byte[] Atlas(byte[] atlasPng, string json, string fontPath)
    {
        using SKBitmap atlas = SKBitmap.Decode(atlasPng);
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        // Ordering by name makes a sprite's cell independent of where the packer put it.
        var sprites = doc.RootElement.GetProperty("sprites").EnumerateArray()
            .Select(e => (Name: e.GetProperty("name").GetString()!, X: e.GetProperty("x").GetInt32(), Y: e.GetProperty("y").GetInt32(),
                W: e.GetProperty("w").GetInt32(), H: e.GetProperty("h").GetInt32()))
            .OrderBy(e => e.Name, StringComparer.Ordinal).ToList();
        const int cell = 112, label = 18, gap = 6, columns = 10;
        int rows = (sprites.Count + columns - 1) / columns;
        using var sheet = new SKBitmap((columns * (cell + gap)) + gap, (rows * (cell + label + gap)) + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(30, 32, 40));
        using SKImage image = SKImage.FromBitmap(atlas);
        using SKTypeface? face = File.Exists(fontPath) ? SKTypeface.FromFile(fontPath) : null;
        // Labels use the default typeface when the font file is missing, so the sheet can still be
        // written.
        using var font = new SKFont(face ?? SKTypeface.Default, 11f);
        using var ink = new SKPaint { Color = new SKColor(220, 224, 235), IsAntialias = true };
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            float x = gap + ((i % columns) * (cell + gap)), y = gap + ((i / columns) * (cell + label + gap));
            // The cap of 1 keeps small sprites at their real size. A 224 x 56 sprite gets 0.5 and
            // becomes 112 x 28.
            float scale = Math.Min(1f, Math.Min(cell / (float)s.W, cell / (float)s.H));
            float w = s.W * scale, h = s.H * scale;
            // Centres the sprite in its cell; one drawn 28 high starts 42 below the cell's top and
            // ends at 70.
            var dest = new SKRect(x + ((cell - w) / 2f), y + ((cell - h) / 2f), x + ((cell + w) / 2f), y + ((cell + h) / 2f));
            Checker(canvas, new SKRect(x, y, x + cell, y + cell));
            canvas.DrawImage(image, new SKRect(s.X, s.Y, s.X + s.W, s.Y + s.H), dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
            // Cut names are 17 characters plus a dot, so no label exceeds 18 characters.
            string name = s.Name.Length > 18 ? s.Name[..17] + "." : s.Name;
            // The y given is the text baseline: 13 into the 18-pixel label strip, leaving 5 for
            // descenders.
            canvas.DrawText(name, x + (cell / 2f), y + cell + 13f, SKTextAlign.Center, font, ink);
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
                // Squares are counted from the rectangle's own corner, so each board starts with
                // the same colour wherever it lies.
                bool even = ((int)((x - r.Left) / s) + (int)((y - r.Top) / s)) % 2 == 0;
                // The last column and row are cut at the edge: a width of 20 gives squares of 8, 8
                // and 4.
                canvas.DrawRect(new SKRect(x, y, Math.Min(x + s, r.Right), Math.Min(y + s, r.Bottom)), even ? a : b);
            }
        }
    }
}
