namespace Vantorelle.Engine.Rendering;

/// <summary>Turns encoded image bytes (PNG, JPG) into pixels; null when it cannot.</summary>
public interface IImageDecoder
{
    Image? Decode(ReadOnlySpan<byte> bytes);
}
