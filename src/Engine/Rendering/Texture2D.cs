using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Rendering;

public enum FilterMode
{
    Point = 0,
    Bilinear = 1,
}

public enum TextureWrapMode
{
    Repeat = 0,
    Clamp = 1,
}

/// <summary>
/// A texture with its pixels kept on the CPU (8-bit RGBA, rows from the top). The back end
/// uploads it on first use and again after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D
{
    private static IImageDecoder? _decoder;

    public Texture2D(int width, int height, string name = "Texture")
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
        Name = name;
    }

    private Texture2D(Image image, string name)
    {
        Width = image.Width;
        Height = image.Height;
        Pixels = image.Rgba;
        Name = name;
    }

    /// <summary>The decoder the back end installs (PNG and JPG); without one only PNG is read.</summary>
    public static IImageDecoder? Decoder
    {
        get => _decoder;
        set => _decoder = value;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;

    public int Version { get; private set; }

    internal object? NativeHandle { get; set; }

    internal int NativeVersion { get; set; } = -1;

    /// <summary>Whether every pixel of the uploaded version is fully opaque (the back end sets it at upload).</summary>
    internal bool NativeOpaque { get; set; }

    /// <summary>
    /// A texture from PNG or JPG bytes. Bytes that cannot be read give a 1 × 1 white texture
    /// and an error line naming the texture.
    /// </summary>
    public static Texture2D LoadImage(byte[]? bytes, string name = "Texture")
    {
        Image? image = null;
        if (bytes is { Length: > 0 })
        {
            image = _decoder?.Decode(bytes) ?? new PngDecoder().Decode(bytes);
        }
        if (image is null)
        {
            Log.Error("Texture '" + name + "': the bytes are not a readable PNG or JPG image");
            var white = new Texture2D(1, 1, name);
            white.SetPixel(0, 0, Color.White);
            return white;
        }
        return new Texture2D(image, name);
    }

    /// <summary>A texture from PNG or JPG bytes, or null (nothing logged) when they cannot be read.</summary>
    public static Texture2D? Decode(byte[]? bytes, string name = "Texture")
    {
        if (bytes is not { Length: > 0 })
        {
            return null;
        }
        Image? image = _decoder?.Decode(bytes) ?? new PngDecoder().Decode(bytes);
        return image is null ? null : new Texture2D(image, name);
    }

    public static Texture2D FromColor(Color color, string name = "Texture")
    {
        var t = new Texture2D(1, 1, name);
        t.SetPixel(0, 0, color);
        return t;
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        int i = (y * Width + x) * 4;
        (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]) = c.ToBytes();
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    /// <summary>The pixels as a PNG file (RGB when every pixel is opaque, else RGBA).</summary>
    public byte[] EncodeToPNG() => PngEncoder.Encode(Width, Height, Pixels);

    /// <summary>Marks the pixels changed so the back end uploads them again.</summary>
    public void Apply() => Version++;
}
