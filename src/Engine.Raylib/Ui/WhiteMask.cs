using System.Numerics;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>One bit a texel of an RGBA picture: set where all four channels are 255.</summary>
public sealed class WhiteMask
{
    /// <summary>The mask of a picture that could not be read: no region of it is white.</summary>
    public static readonly WhiteMask None = new(0, 0, []);

    private readonly int _width;
    private readonly int _height;
    private readonly int _wordsPerRow;
    private readonly ulong[] _bits;

    private WhiteMask(int width, int height, ulong[] bits)
    {
        _width = width;
        _height = height;
        _wordsPerRow = (width + 63) / 64;
        _bits = bits;
    }

    public static WhiteMask Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
        {
            return None;
        }
        int words = (width + 63) / 64;
        var bits = new ulong[words * height];
        ReadOnlySpan<uint> texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(rgba[..(width * height * 4)]);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = texels.Slice(y * width, width);
            for (int x = 0; x < width; x++)
            {
                if (row[x] == uint.MaxValue)
                {
                    bits[(y * words) + (x >> 6)] |= 1UL << (x & 63);
                }
            }
        }
        return new WhiteMask(width, height, bits);
    }

    /// <summary>Whether every texel the region can sample (one texel of margin) is opaque white.</summary>
    public bool AllWhite(Vector2 uvMin, Vector2 uvMax)
    {
        if (_width == 0)
        {
            return false;
        }
        // A mirrored quad samples the same texels.
        (uvMin, uvMax) = (Vector2.Min(uvMin, uvMax), Vector2.Max(uvMin, uvMax));
        int x0 = Math.Clamp((int)MathF.Floor(uvMin.X * _width) - 1, 0, _width - 1);
        int x1 = Math.Clamp((int)MathF.Ceiling(uvMax.X * _width) + 1, 0, _width);
        int y0 = Math.Clamp((int)MathF.Floor(uvMin.Y * _height) - 1, 0, _height - 1);
        int y1 = Math.Clamp((int)MathF.Ceiling(uvMax.Y * _height) + 1, 0, _height);
        for (int y = y0; y < y1; y++)
        {
            int rowStart = y * _wordsPerRow;
            for (int x = x0; x < x1;)
            {
                int bit = x & 63;
                int take = Math.Min(64 - bit, x1 - x);
                ulong want = (take == 64 ? ulong.MaxValue : ((1UL << take) - 1)) << bit;
                if ((_bits[rowStart + (x >> 6)] & want) != want)
                {
                    return false;
                }
                x += take;
            }
        }
        return true;
    }
}
