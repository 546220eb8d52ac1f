namespace Vantorelle.Engine.Rendering;

/// <summary>Decoded pixels: 8-bit RGBA, rows from the top.</summary>
public sealed record Image(int Width, int Height, byte[] Rgba)
{
    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Rgba[i] / 255f, Rgba[i + 1] / 255f, Rgba[i + 2] / 255f, Rgba[i + 3] / 255f);
    }
}
