using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// Answers whether the part of an image a quad samples is opaque white throughout (one texel
/// of margin included, for the bilinear filter), so the quad draws exactly its tint. Each
/// image region is read from the image's pixels once and the answer kept.
/// </summary>
internal sealed class WhiteRegions
{
    private readonly Dictionary<(UIImage Image, int Version, Vector2 Min, Vector2 Max), bool> _answers = new();

    public bool IsWhite(UIImage image, Vector2 uvMin, Vector2 uvMax)
    {
        var key = (image, image.Version, uvMin, uvMax);
        if (!_answers.TryGetValue(key, out bool white))
        {
            white = Read(image, uvMin, uvMax);
            _answers[key] = white;
        }
        return white;
    }

    public void Clear() => _answers.Clear();

    private static unsafe bool Read(UIImage image, Vector2 uvMin, Vector2 uvMax)
    {
        if (image.Pixels is { } pixels)
        {
            return AllWhite(pixels, image.Width, image.Height, uvMin, uvMax);
        }
        if (image.Path is null || !File.Exists(image.Path))
        {
            return false;
        }
        Image loaded = Raylib.LoadImage(image.Path);
        try
        {
            if (loaded.Data is null || loaded.Width <= 0 || loaded.Height <= 0)
            {
                return false;
            }
            Raylib.ImageFormat(ref loaded, PixelFormat.UncompressedR8G8B8A8);
            var span = new ReadOnlySpan<byte>(loaded.Data, loaded.Width * loaded.Height * 4);
            return AllWhite(span, loaded.Width, loaded.Height, uvMin, uvMax);
        }
        finally
        {
            Raylib.UnloadImage(loaded);
        }
    }

    /// <summary>Whether every texel the region can sample is 255 in all four channels.</summary>
    internal static bool AllWhite(ReadOnlySpan<byte> rgba, int width, int height, Vector2 uvMin, Vector2 uvMax)
    {
        if (rgba.Length < width * height * 4)
        {
            return false;
        }
        int x0 = Math.Clamp((int)MathF.Floor(uvMin.X * width) - 1, 0, width - 1);
        int x1 = Math.Clamp((int)MathF.Ceiling(uvMax.X * width) + 1, 0, width);
        int y0 = Math.Clamp((int)MathF.Floor(uvMin.Y * height) - 1, 0, height - 1);
        int y1 = Math.Clamp((int)MathF.Ceiling(uvMax.Y * height) + 1, 0, height);
        for (int y = y0; y < y1; y++)
        {
            ReadOnlySpan<byte> row = rgba.Slice(((y * width) + x0) * 4, (x1 - x0) * 4);
            if (row.ContainsAnyExcept((byte)255))
            {
                return false;
            }
        }
        return true;
    }
}
