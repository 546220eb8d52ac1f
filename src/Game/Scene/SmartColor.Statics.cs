/*
 * Computes brightness, saturation, lightening and blending on colour channels, with public
 * overloads that fill in a default amount of 1 or clamping and forward to private workers.
 * Saturating and desaturating both pivot on the channel mean from GetAverage, moving channels away
 * from it or toward it. Lightening and darkening hand negative amounts to each other with the sign
 * flipped. Alpha treatment differs between the workers, so check it before swapping one for
 * another.
 */
using Vantorelle.Engine;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene;

/// <summary>The colour arithmetic shared by every form, and its static entry points.</summary>
public sealed partial class SmartColor
{
    private static readonly Color OpaqueWhite = new(1f, 1f, 1f, 1f);

    public static float GetAverage(Color color) => (color.R + color.G + color.B) / 3f;

    public static float GetLuminosity(Color color) => Luminosity(color);

    public static float GetLuminosity(SmartColor color) => Luminosity(color.color);

    public static Color GetDesaturated(Color color) => DesaturateColor(color, 1f);

    public static Color GetDesaturated(Color color, float ammount) => DesaturateColor(color, ammount);

    public static Color GetSaturated(Color color) => SaturateColor(color, 1f, true);

    public static Color GetSaturated(Color color, bool clamp) => SaturateColor(color, 1f, clamp);

    public static Color GetSaturated(Color color, float ammount) => SaturateColor(color, ammount, true);

    public static Color GetSaturated(Color color, float ammount, bool clamp) => SaturateColor(color, ammount, clamp);

    public static Color GetLightened(Color color, float ammount) => LightenColor(color, ammount);

    public static Color GetDarkened(Color color, float ammount) => DarkenColor(color, ammount);

    /// <summary>
    /// The strict comparison gives a tie to the first colour.
    /// </summary>
    public static Color GetLightest(Color firstColor, Color secondColor) =>
        Luminosity(firstColor) < Luminosity(secondColor) ? secondColor : firstColor;

    /// <summary>One of the two objects itself (the first on a tie), not a copy.</summary>
    public static SmartColor GetLightest(SmartColor firstColor, SmartColor secondColor) =>
        Luminosity(firstColor.color) < Luminosity(secondColor.color) ? secondColor : firstColor;

    public static Color GetBlended(Color firstColor, Color secondColor, float blendPercent) => Blend(firstColor, secondColor, blendPercent);

    public static SmartColor GetBlended(SmartColor firstColor, SmartColor secondColor, float blendPercent) =>
        firstColor.GetBlendedCopy(secondColor, blendPercent);

    /// <summary>Exactly the ends at weights 0 and 1; otherwise unclamped.</summary>
    public static float Lerp(float firstValue, float secondValue, float weight)
    {
        // Returning the ends directly keeps them exact even when the other value is infinite,
        // where multiplying by 0 would give NaN.
        if (weight == 0f)
        {
            return firstValue;
        }
        if (weight == 1f)
        {
            return secondValue;
        }
        return (secondValue * weight) + ((1f - weight) * firstValue);
    }

    /// <summary>Pushes the value away from the comparison value by the weight.</summary>
    public static float Diverge(float value, float comparisonValue, float weight, bool clamp)
    {
        // With value 0.8, comparison 0.5 and weight 1 the result is 1.1, or 1 when clamped. Weight
        // 0 still goes through the clamp.
        float result = weight == 0f ? value : value + ((value - comparisonValue) * weight);
        return clamp ? MathUtils.Clamp01(result) : result;
    }

    /// <summary>
    /// An unweighted sum, 0 to 3 for channels within 0 to 1, so pure green and pure blue rank
    /// equal.
    /// </summary>
    private static float Luminosity(Color c) => c.R + c.G + c.B;

    private static Color Blend(Color x, Color y, float t)
    {
        t = MathUtils.Clamp01(t);
        return new Color(x.R + ((y.R - x.R) * t), x.G + ((y.G - x.G) * t), x.B + ((y.B - x.B) * t), x.A + ((y.A - x.A) * t));
    }

    private static Color SaturateColor(Color c, float ammount, bool clamp)
    {
        float m = GetAverage(c);
        // (0.6, 0.4, 0.2) has mean 0.4 and at amount 1 becomes (0.8, 0.4, 0); the source alpha is
        // replaced by 1.
        return new Color(Diverge(c.R, m, ammount, clamp), Diverge(c.G, m, ammount, clamp), Diverge(c.B, m, ammount, clamp), 1f);
    }

    private static Color DesaturateColor(Color c, float ammount)
    {
        if (ammount == 0f)
        {
            // Even an amount of 0 makes the colour opaque, unlike LightenColor and DarkenColor,
            // which return it untouched.
            return c.WithAlpha(1f);
        }
        float m = GetAverage(c);
        if (ammount == 1f)
        {
            return new Color(m, m, m, 1f);
        }
        float keep = 1f - ammount;
        return new Color((c.R * keep) + (m * ammount), (c.G * keep) + (m * ammount), (c.B * keep) + (m * ammount), 1f);
    }

    private static Color LightenColor(Color c, float ammount)
    {
        if (ammount == 0f)
        {
            return c;
        }
        // Blend clamps its weight, so amounts above 1 stay at white; alpha rises toward 1 along
        // with the channels.
        return ammount < 0f ? DarkenColor(c, -ammount) : Blend(c, OpaqueWhite, ammount);
    }

    private static Color DarkenColor(Color c, float ammount)
    {
        if (ammount == 0f)
        {
            return c;
        }
        if (ammount < 0f)
        {
            return LightenColor(c, -ammount);
        }
        // Not clamped: an amount of 1.5 gives -0.5 and so negative channels.
        float keep = 1f - ammount;
        return new Color(c.R * keep, c.G * keep, c.B * keep, 1f);
    }
}
