using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorelle.Engine.Rendering;
using EngineTexture = Vantorelle.Engine.Rendering.Texture2D;
using Image = Raylib_cs.Image;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Serves screen captures from the window: the requests wait for the end of the next drawn frame,
/// where the renderer has every pending one answered with the frame's pixels before the buffers swap.
/// </summary>
public sealed unsafe class RaylibScreenReader : IScreenReader
{
    private readonly List<ScreenCapture> _pending = new();

    public bool HasPending => _pending.Count > 0;

    public void Request(ScreenCapture capture) => _pending.Add(capture);

    /// <summary>Answers every pending request with the pixels drawn so far (the renderer calls this with its batch flushed).</summary>
    internal void Serve()
    {
        if (_pending.Count == 0)
        {
            return;
        }
        EngineTexture? texture = null;
        Image image = Raylib.LoadImageFromScreen();
        if (image.Data != null && image.Width > 0 && image.Height > 0)
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            texture = new EngineTexture(image.Width, image.Height, "Screen");
            Marshal.Copy((IntPtr)image.Data, texture.Pixels, 0, texture.Pixels.Length);
            texture.Apply();
        }
        else
        {
            Diagnostics.Log.Error("SCRN: ERROR: the drawn frame could not be read back");
        }
        Raylib.UnloadImage(image);
        foreach (ScreenCapture capture in _pending)
        {
            capture.Complete(texture);
        }
        _pending.Clear();
    }
}
