namespace Vantorelle.Engine.Rendering;

/// <summary>The render-queue numbers: lower queues draw first; from <see cref="Transparent"/> on, back to front.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;

    /// <summary>The first queue drawn as transparent: blended, without depth writes, sorted back to front.</summary>
    public const int Transparent = 3000;
    public const int Overlay = 4000;

    public static bool IsTransparent(int queue) => queue >= Transparent;
}
