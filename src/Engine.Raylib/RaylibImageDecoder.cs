/*
 * Recognises PNG or JPG from the leading bytes, because the loader picks its codec by file
 * extension, and copies the loaded pixels into a managed RGBA array; bytes of another kind, or an
 * image that does not load, give null.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using EngineImage = Vantorelle.Engine.Rendering.Image;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>Decodes PNG and JPG bytes with Raylib's image loader.</summary>
public sealed unsafe class RaylibImageDecoder : Rendering.IImageDecoder
{
    public EngineImage? Decode(ReadOnlySpan<byte> bytes)
    {
        string? type = bytes.Length >= 8 && Rendering.PngDecoder.IsPng(bytes) ? ".png"
            : bytes.Length >= 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF ? ".jpg"
            : null;
        if (type is null)
        {
            return null;
        }
        Image image = Raylib.LoadImageFromMemory(type, bytes.ToArray());
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }
        // Forces four bytes a pixel whatever the source held, so the array sized below matches the
        // native buffer: 2 x 3 pixels make 24 bytes.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var rgba = new byte[image.Width * image.Height * 4];
        Marshal.Copy((IntPtr)image.Data, rgba, 0, rgba.Length);
        var result = new EngineImage(image.Width, image.Height, rgba);
        Raylib.UnloadImage(image);
        return result;
    }
}
