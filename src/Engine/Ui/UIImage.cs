using System.Runtime.CompilerServices;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// An image the UI draws: a PNG file the back end loads by <see cref="Path"/>, pixels made at
/// run time (RGBA, 4 bytes a pixel, top row first), or an engine <see cref="Texture2D"/> whose
/// pixels it shows as they are (<see cref="FromTexture"/>). Back ends upload it once and again
/// when <see cref="Version"/> changes.
/// </summary>
public sealed class UIImage
{
    private static readonly ConditionalWeakTable<Texture2D, UIImage> Wrapped = new();

    private readonly Texture2D? _texture;
    private byte[]? _pixels;
    private int _width;
    private int _height;
    private int _version;

    public UIImage(string path, int width, int height)
    {
        Path = path;
        _width = width;
        _height = height;
    }

    public UIImage(int width, int height, byte[]? rgba = null)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        _pixels = rgba ?? new byte[_width * _height * 4];
    }

    private UIImage(Texture2D texture)
    {
        _texture = texture;
        Name = texture.Name;
    }

    public string? Path { get; }

    public int Width => _texture?.Width ?? _width;

    public int Height => _texture?.Height ?? _height;

    public string Name { get; set; } = "";

    public byte[]? Pixels => _texture is null ? _pixels : _texture.Pixels;

    /// <summary>Changes with every new set of pixels (for a texture: with each of its <c>Apply</c> calls).</summary>
    public int Version => _texture?.Version ?? _version;

    /// <summary>The engine texture shown, or null for a file or run-time image.</summary>
    public Texture2D? Texture => _texture;

    /// <summary>The image that shows an engine texture; the same texture always gives the same image.</summary>
    public static UIImage FromTexture(Texture2D texture) => Wrapped.GetValue(texture, t => new UIImage(t));

    /// <summary>Replaces the pixels (and size) of a run-time image.</summary>
    public void SetPixels(int width, int height, byte[] rgba)
    {
        if (_texture is not null)
        {
            Diagnostics.Log.Error("UIImage.SetPixels: '" + Name + "' shows a texture; change the texture's pixels instead");
            return;
        }
        if (rgba.Length < width * height * 4)
        {
            Diagnostics.Log.Error("UIImage.SetPixels: " + rgba.Length + " bytes are too few for " + width + "x" + height);
            return;
        }
        _width = width;
        _height = height;
        _pixels = rgba;
        _version++;
    }
}
