namespace Vantorelle.Desktop.Tests;

/// <summary>Comparing screenshot pixels with the colours the game draws.</summary>
internal static class Pixels
{
    /// <summary>The largest difference of the two colours in any one channel.</summary>
    public static float Distance(Engine.Color a, Engine.Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}
