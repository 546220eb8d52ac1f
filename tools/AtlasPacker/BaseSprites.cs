/*
 * Generates a fixed set of sprite images in memory and writes them to a folder as PNG files. Draw
 * is the entry point: a shape helper builds an image, then Save exports and frees it. Rounded gets
 * its outline by layering two RoundedRect calls. The keys in the borders file have to match the
 * names given to Save, because Packer looks borders up by file name without extension.
 */
using Raylib_cs;

namespace Vantorelle.Tools.AtlasPacker;

/// <summary>
/// Draws the project's own basic UI sprites as PNG files: plain white, rounded buttons in their
/// normal and pressed looks, a framed panel for slicing, a bar, a dial and a check mark.
/// Writes borders.json beside them with the slicing borders.
/// </summary>
internal static class BaseSprites
{
    public static void Draw(string dir)
    {
        Directory.CreateDirectory(dir);
        Save(dir, "white", Solid(8, 8, Color.White));
        Save(dir, "btn_yellow", Rounded(96, 64, 18, new Color(255, 200, 40, 255), new Color(200, 140, 0, 255)));
        Save(dir, "btn_yellow_press", Rounded(96, 64, 18, new Color(220, 165, 20, 255), new Color(170, 110, 0, 255)));
        Save(dir, "btn_white", Rounded(96, 64, 18, new Color(250, 250, 250, 255), new Color(180, 180, 190, 255)));
        Save(dir, "btn_white_press", Rounded(96, 64, 18, new Color(215, 215, 220, 255), new Color(150, 150, 160, 255)));
        Save(dir, "frame", Rounded(64, 64, 16, new Color(40, 44, 70, 235), new Color(120, 200, 255, 255)));
        Save(dir, "bar", Rounded(64, 24, 10, Color.White, new Color(210, 210, 210, 255)));
        Save(dir, "dial", Circle(96, Color.White));
        Save(dir, "check", Check(48));
        // No border is smaller than its sprite's corner radius, so the curves stay out of the
        // middle slice: 24 against 18 for the buttons, 20 against 16 for the frame.
        File.WriteAllText(Path.Combine(dir, "borders.json"),
            "{\n  \"btn_yellow\": [24, 24, 24, 24],\n  \"btn_yellow_press\": [24, 24, 24, 24],\n" +
            "  \"btn_white\": [24, 24, 24, 24],\n  \"btn_white_press\": [24, 24, 24, 24],\n" +
            "  \"frame\": [20, 20, 20, 20],\n  \"bar\": [12, 10, 12, 10]\n}\n");
    }

    /// <summary>
    /// Takes ownership of the image: its unmanaged pixels are freed here, so the caller must not
    /// use it afterwards.
    /// </summary>
    private static void Save(string dir, string name, Image img)
    {
        Raylib.ExportImage(img, Path.Combine(dir, name + ".png"));
        Raylib.UnloadImage(img);
    }

    private static Image Solid(int w, int h, Color c) => Raylib.GenImageColor(w, h, c);

    /// <summary>A rounded rectangle with a 3-pixel outline.</summary>
    private static Image Rounded(int w, int h, int radius, Color fill, Color edge)
    {
        Image img = Raylib.GenImageColor(w, h, new Color(0, 0, 0, 0));
        RoundedRect(ref img, 0, 0, w, h, radius, edge);
        // Must come after the edge colour, which it covers except for the outer 3 pixels. The
        // smaller radius keeps both corners on one centre: 3 + 15 = 18.
        RoundedRect(ref img, 3, 3, w - 6, h - 6, radius - 3, fill);
        return img;
    }

    private static void RoundedRect(ref Image img, int x, int y, int w, int h, int r, Color c)
    {
        // The two crossing rectangles leave an r by r gap at each corner, which the circles fill.
        Raylib.ImageDrawRectangle(ref img, x + r, y, w - (2 * r), h, c);
        Raylib.ImageDrawRectangle(ref img, x, y + r, w, h - (2 * r), c);
        Raylib.ImageDrawCircle(ref img, x + r, y + r, r, c);
        // The extra 1 keeps centre plus radius on the last column: 96 - 18 - 1 = 77, and 77 + 18 =
        // 95.
        Raylib.ImageDrawCircle(ref img, x + w - r - 1, y + r, r, c);
        Raylib.ImageDrawCircle(ref img, x + r, y + h - r - 1, r, c);
        Raylib.ImageDrawCircle(ref img, x + w - r - 1, y + h - r - 1, r, c);
    }

    private static Image Circle(int size, Color c)
    {
        Image img = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        Raylib.ImageDrawCircle(ref img, size / 2, size / 2, (size / 2) - 1, c);
        return img;
    }

    private static Image Check(int size)
    {
        Image img = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        var green = new Color(60, 200, 90, 255);
        // Six copies, each one pixel lower, thicken the stroke. The coordinates are fixed, so size
        // changes only the canvas, not the mark.
        for (int i = 0; i < 6; i++)
        {
            Raylib.ImageDrawLine(ref img, 6, 24 + i, 18, 36 + i, green);
            Raylib.ImageDrawLine(ref img, 18, 36 + i, 42, 10 + i, green);
        }
        return img;
    }
}
