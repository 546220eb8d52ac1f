namespace Vantorelle.Engine.Ui;

/// <summary>
/// An image the UI draws: either a PNG file the back end loads by <see cref="Path"/>, or pixels
/// made at run time (RGBA, 4 bytes a pixel, top row first). Back ends upload it once and again
/// when <see cref="Version"/> changes.
/// </summary>
public sealed class UIImage
{
    private byte[]? _pixels;

    public UIImage(string path, int width, int height)
    {
        Path = path;
        Width = width;
        Height = height;
    }

    public UIImage(int width, int height, byte[]? rgba = null)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        _pixels = rgba ?? new byte[Width * Height * 4];
    }

    public string? Path { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public string Name { get; set; } = "";

    public byte[]? Pixels => _pixels;

    public int Version { get; private set; }

    /// <summary>Replaces the pixels (and size) of a run-time image.</summary>
    public void SetPixels(int width, int height, byte[] rgba)
    {
        if (rgba.Length < width * height * 4)
        {
            Diagnostics.Log.Error("UIImage.SetPixels: " + rgba.Length + " bytes are too few for " + width + "x" + height);
            return;
        }
        Width = width;
        Height = height;
        _pixels = rgba;
        Version++;
    }
}
