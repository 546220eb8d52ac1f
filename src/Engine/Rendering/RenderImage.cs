namespace Vantorelle.Engine.Rendering;

/// <summary>An off-screen image the renderer draws into (the source and target of full-screen passes).</summary>
public sealed class RenderImage
{
    public RenderImage(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    internal object? NativeHandle { get; set; }
}
