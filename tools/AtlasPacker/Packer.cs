/*
 * Builds a texture atlas and its JSON index from a folder of PNG files. Pack loads and sorts the
 * sprites, tries widths with TryPlace until a layout is accepted, then copies the images and
 * writes their entries in one loop. The sprite list and the list of places are matched by index,
 * so their order must not change between placing and drawing. Images live in unmanaged memory and
 * are unloaded by hand once copied or exported.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Raylib_cs;

namespace Vantorelle.Tools.AtlasPacker;

/// <summary>
/// Packs every PNG of a folder into one atlas image (shelves, tallest first, 2 pixels apart)
/// and writes the JSON index the UI reads: image, size, and per sprite its rectangle and its
/// slicing border (left, bottom, right, top) from the folder's borders.json.
/// </summary>
internal static class Packer
{
    private const int Padding = 2;

    public static void Pack(string dir, string outPng, string outJson)
    {
        var borders = new Dictionary<string, int[]>();
        string bordersPath = Path.Combine(dir, "borders.json");
        if (File.Exists(bordersPath))
        {
            // A file holding only the JSON value null deserializes to null, in which case the
            // empty dictionary is kept.
            borders = JsonSerializer.Deserialize<Dictionary<string, int[]>>(File.ReadAllText(bordersPath)) ?? borders;
        }
        // The ordinal name order breaks ties between equal heights, so the layout does not depend
        // on the order in which the file system lists the files.
        var sprites = Directory.GetFiles(dir, "*.png")
            .Select(p => (Name: Path.GetFileNameWithoutExtension(p), Image: Raylib.LoadImage(p)))
            .OrderByDescending(s => s.Image.Height).ThenBy(s => s.Name, StringComparer.Ordinal)
            .ToList();
        int width = 256;
        // Doubling the width also doubles the height limit in TryPlace, so the search ends once
        // both fit.
        while (!TryPlace(sprites.Select(s => (s.Image.Width, s.Image.Height)).ToList(), width, out _, out _))
        {
            width *= 2;
        }
        TryPlace(sprites.Select(s => (s.Image.Width, s.Image.Height)).ToList(), width, out var places, out int height);
        // Rounds up to a power of two: a height of 166 gives 256. An empty folder has height 4,
        // just padding, and still yields a valid 256x4 atlas.
        int h = 1;
        while (h < height)
        {
            h *= 2;
        }
        Image atlas = Raylib.GenImageColor(width, h, new Color(0, 0, 0, 0));
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $"{{\n  \"image\": \"{Path.GetFileName(outPng)}\",\n  \"width\": {width},\n  \"height\": {h},\n  \"sprites\": [\n");
        for (int i = 0; i < sprites.Count; i++)
        {
            (string name, Image img) = sprites[i];
            (int x, int y) = places[i];
            Raylib.ImageDraw(ref atlas, img, new Rectangle(0, 0, img.Width, img.Height), new Rectangle(x, y, img.Width, img.Height), Color.White);
            int[] b = borders.TryGetValue(name, out int[]? found) ? found : [0, 0, 0, 0];
            json.Append(CultureInfo.InvariantCulture,
                $"    {{ \"name\": \"{name}\", \"x\": {x}, \"y\": {y}, \"w\": {img.Width}, \"h\": {img.Height}, \"border\": [{string.Join(", ", b)}] }}{(i + 1 < sprites.Count ? "," : "")}\n");
            Raylib.UnloadImage(img);
        }
        json.Append("  ]\n}\n");
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outPng))!);
        Raylib.ExportImage(atlas, outPng);
        Raylib.UnloadImage(atlas);
        File.WriteAllText(outJson, json.ToString());
        Console.WriteLine($"{outPng}: {sprites.Count} sprites, {width}x{h}");
    }

    /// <summary>
    /// Fills shelves from left to right. At width 256, sprites of 96x96, 96x64 and 96x64 land at
    /// (2, 2), (100, 2) and (2, 100), because the third would need 198 + 96 + 2 = 296. The places
    /// and height are meant for use only when the result is true.
    /// </summary>
    private static bool TryPlace(List<(int W, int H)> sizes, int width, out List<(int X, int Y)> places, out int height)
    {
        places = new List<(int, int)>();
        int x = Padding, y = Padding, shelf = 0;
        foreach ((int w, int h) in sizes)
        {
            // A sprite this wide would not fit even on an empty shelf; at width 256 the widest
            // accepted is 252.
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
