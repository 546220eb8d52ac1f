using System.Globalization;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// Renders every SVG of an atlas folder at the size it declares and packs the sprites into one
/// image (shelves, tallest first, 2 pixels apart), with the JSON index the UI reads: image, size,
/// and per sprite its rectangle and slicing border (left, bottom, right, top) from borders.json.
/// Each sprite's outer pixels are repeated once into the gap around it, so a filtered sample at
/// its edge (a stretched 8-pixel bar, a sliced border) never blends in the clear gap.
/// </summary>
internal static class AtlasPacker
{
    private const int Padding = 2;

    public sealed record Sprite(string Name, SKBitmap Image);

    public static (byte[] Png, string Json) Pack(string dir, string imageName) => Pack(dir, imageName, []);

    /// <summary>Packs the folder's SVGs and the <paramref name="made"/> ones (name and SVG text, composed by the builder).</summary>
    public static (byte[] Png, string Json) Pack(string dir, string imageName, IReadOnlyList<(string Name, string Svg)> made)
    {
        var borders = new Dictionary<string, int[]>();
        string bordersPath = Path.Combine(dir, "borders.json");
        if (File.Exists(bordersPath))
        {
            borders = JsonSerializer.Deserialize<Dictionary<string, int[]>>(File.ReadAllText(bordersPath)) ?? borders;
        }
        var sprites = Directory.GetFiles(dir, "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(p =>
            {
                string text = File.ReadAllText(p);
                (int w, int h) = Raster.DeclaredSize(text);
                return new Sprite(Path.GetFileNameWithoutExtension(p), Raster.Render(text, w, h));
            })
            .Concat(made.Select(m =>
            {
                (int w, int h) = Raster.DeclaredSize(m.Svg);
                return new Sprite(m.Name, Raster.Render(m.Svg, w, h));
            }))
            .OrderByDescending(s => s.Image.Height).ThenBy(s => s.Name, StringComparer.Ordinal)
            .ToList();
        try
        {
            var sizes = sprites.Select(s => (s.Image.Width, s.Image.Height)).ToList();
            int width = 256;
            List<(int X, int Y)> places;
            int height;
            while (!TryPlace(sizes, width, out places, out height))
            {
                width *= 2;
            }
            int h = 1;
            while (h < height)
            {
                h *= 2;
            }
            using var atlas = new SKBitmap(new SKImageInfo(width, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            atlas.Erase(SKColors.Transparent);
            var json = new StringBuilder();
            json.Append(CultureInfo.InvariantCulture, $"{{\n  \"image\": \"{imageName}\",\n  \"width\": {width},\n  \"height\": {h},\n  \"sprites\": [\n");
            for (int i = 0; i < sprites.Count; i++)
            {
                Sprite s = sprites[i];
                (int x, int y) = places[i];
                Copy(s.Image, atlas, x, y);
                int[] b = borders.TryGetValue(s.Name, out int[]? found) ? found : [0, 0, 0, 0];
                json.Append(CultureInfo.InvariantCulture,
                    $"    {{ \"name\": \"{s.Name}\", \"x\": {x}, \"y\": {y}, \"w\": {s.Image.Width}, \"h\": {s.Image.Height}, \"border\": [{string.Join(", ", b)}] }}{(i + 1 < sprites.Count ? "," : "")}\n");
            }
            json.Append("  ]\n}\n");
            return (Raster.Png(atlas), json.ToString());
        }
        finally
        {
            foreach (Sprite s in sprites)
            {
                s.Image.Dispose();
            }
        }
    }

    /// <summary>Copies the sprite to (x0, y0) and repeats its border pixels one pixel outward (corners included).</summary>
    private static void Copy(SKBitmap from, SKBitmap to, int x0, int y0)
    {
        for (int y = -1; y <= from.Height; y++)
        {
            for (int x = -1; x <= from.Width; x++)
            {
                to.SetPixel(x0 + x, y0 + y, from.GetPixel(Math.Clamp(x, 0, from.Width - 1), Math.Clamp(y, 0, from.Height - 1)));
            }
        }
    }

    private static bool TryPlace(List<(int W, int H)> sizes, int width, out List<(int X, int Y)> places, out int height)
    {
        places = new List<(int, int)>();
        int x = Padding, y = Padding, shelf = 0;
        foreach ((int w, int h) in sizes)
        {
            if (w + (2 * Padding) > width)
            {
                height = 0;
                return false;
            }
            if (x + w + Padding > width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            places.Add((x, y));
            x += w + Padding;
            shelf = Math.Max(shelf, h);
        }
        height = y + shelf + Padding;
        return height <= width * 2;
    }
}
