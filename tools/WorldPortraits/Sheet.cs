/*
 * Decodes PNG files, pastes them row by row into one opaque RGBA buffer, and encodes that buffer
 * as a new PNG; the cell size comes from the largest picture, so smaller ones sit at their cell's
 * top left.
 */
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Tools.WorldPortraits;

/// <summary>Contact sheets: pictures of one size side by side on a dark ground, a few pixels apart.</summary>
public static class Sheet
{
    public static byte[] Grid(IReadOnlyList<byte[]> pngs, int columns)
    {
        const int gap = 6;
        var decoder = new PngDecoder();
        List<Image> pictures = pngs.Select(p => decoder.Decode(p) ?? throw new InvalidDataException("not a PNG")).ToList();
        int cw = pictures.Max(p => p.Width), ch = pictures.Max(p => p.Height);
        // Rounds up so that a part-filled last row still gets its space: 53 pictures in 9 columns
        // give (53 + 8) / 9 = 6 rows.
        int rows = (pictures.Count + columns - 1) / columns;
        int width = gap + (columns * (cw + gap)), height = gap + (rows * (ch + gap));
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = 30;
            rgba[i + 1] = 32;
            rgba[i + 2] = 40;
            rgba[i + 3] = 255;
        }
        for (int k = 0; k < pictures.Count; k++)
        {
            Image p = pictures[k];
            int ox = gap + ((k % columns) * (cw + gap)), oy = gap + ((k / columns) * (ch + gap));
            for (int y = 0; y < p.Height; y++)
            {
                Array.Copy(p.Rgba, y * p.Width * 4, rgba, (((oy + y) * width) + ox) * 4, p.Width * 4);
            }
        }
        return PngEncoder.Encode(width, height, rgba);
    }
}
