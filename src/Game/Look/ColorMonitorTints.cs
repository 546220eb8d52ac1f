using Vantorelle.Engine;

namespace Vantorelle.Game.Look;

/// <summary>The colour monitors' tint and strengths for the themes that have one.</summary>
public static class ColorMonitorTints
{
    public readonly record struct Tint(Color Color, float GreenIntensity, float BackgroundIntensity, float EffectIntensity);

    private static readonly (int Theme, Tint Tint)[] Rows =
    [
        (16, Row(255, 189, 0, 0.43f, 0f, 0.679f)),
        (17, Row(255, 0, 0, 0.43f, 0f, 0.679f)),
        (19, Row(255, 142, 0, 0.43f, 0f, 0.679f)),
        (20, Row(255, 79, 0, 0.43f, 0f, 0.75f)),
        (22, Row(255, 207, 122, 0.5f, 0.054f, 0.5f)),
    ];

    /// <summary>The row of a theme number; false (and the default) for a theme without one.</summary>
    public static bool TryGet(int themeNumber, out Tint tint)
    {
        foreach ((int theme, Tint row) in Rows)
        {
            if (theme == themeNumber)
            {
                tint = row;
                return true;
            }
        }
        tint = default;
        return false;
    }

    private static Tint Row(int r, int g, int b, float green, float background, float effect) =>
        new(new Color(r / 255f, g / 255f, b / 255f, 1f), green, background, effect);
}
