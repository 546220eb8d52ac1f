/*
 * Derives lighter, darker, more or less saturated, blended and scaled variants of the colour held
 * in the color field. The first group overwrites that field, the Get methods that return a Color
 * compute a result and leave the field alone, and the copy methods wrap such a result in a new
 * SmartColor. A change to one of those Get methods therefore reaches its copy method too, while
 * the in-place methods do their own computing and must be changed separately.
 */
using Vantorelle.Engine;

namespace Vantorelle.Game.Scene;

/// <summary>Tone operations on this colour: in place, as a colour value, or as a new copy.</summary>
public sealed partial class SmartColor
{
    // ---- In place ----

    public Color Desaturate() => color = DesaturateColor(color, 1f);

    /// <summary>
    /// The assignment is also the return value, so the caller gets the colour that was just stored.
    /// </summary>
    public Color Desaturate(float ammount) => color = DesaturateColor(color, ammount);

    public Color Saturate(float ammount) => color = SaturateColor(color, ammount, true);

    public Color Darken(float ammount) => color = DarkenColor(color, ammount);

    public Color Lighten(float ammount) => color = LightenColor(color, ammount);

    public void MakeOpaque() => color = color.WithAlpha(1f);

    public void MakeInvisible() => color = color.WithAlpha(0f);

    public void SetAlphaTo(float alphaWeight) => color = color.WithAlpha(alphaWeight);

    /// <summary>
    /// Takes alpha on the 0-255 scale, and the argument's type picks the overload: SetAlphaTo(1)
    /// stores 1 / 255, about 0.004, while SetAlphaTo(1f) stores 1.
    /// </summary>
    public void SetAlphaTo(int alphaValue) => color = color.WithAlpha(alphaValue / ByteDivider);

    // ---- As a value, leaving this colour alone ----

    public Color GetSaturated() => SaturateColor(color, 1f, true);

    /// <summary>
    /// A lone bool sets clamping and keeps the amount at 1; a lone float sets the amount and keeps
    /// clamping on.
    /// </summary>
    public Color GetSaturated(bool clamp) => SaturateColor(color, 1f, clamp);

    public Color GetSaturated(float ammount) => SaturateColor(color, ammount, true);

    public Color GetSaturated(float ammount, bool clamp) => SaturateColor(color, ammount, clamp);

    public Color GetDesaturated() => DesaturateColor(color, 1f);

    public Color GetDesaturated(float ammount) => DesaturateColor(color, ammount);

    public Color GetLightened(float ammount) => LightenColor(color, ammount);

    public Color GetDarkened(float ammount) => DarkenColor(color, ammount);

    /// <summary>
    /// Saturates first, then darkens that result by the same amount.
    /// </summary>
    public Color GetBurnt(float ammount) => DarkenColor(SaturateColor(color, ammount, true), ammount);

    public Color GetBlended(Color blendedColor, float blendPercent) => Blend(color, blendedColor, blendPercent);

    public Color GetBlended(SmartColor blendedColor, float blendPercent) => Blend(color, blendedColor.color, blendPercent);

    public Color GetHalfAsColor() => GetMultAsColor(0.5f, false);

    public Color GetHalfAsColor(bool halveAlpha) => GetMultAsColor(0.5f, halveAlpha);

    public Color GetMultAsColor(float multiplier) => GetMultAsColor(multiplier, false);

    /// <summary>
    /// Alpha is scaled only on request, and nothing is clamped here: 0.8 times 2 gives 1.6. Halving
    /// (0.8, 0.4, 0.2, 1) gives (0.4, 0.2, 0.1, 1), with alpha 0.5 instead when multiplyAlpha is
    /// set.
    /// </summary>
    public Color GetMultAsColor(float multiplier, bool multiplyAlpha) =>
        new(color.R * multiplier, color.G * multiplier, color.B * multiplier, multiplyAlpha ? color.A * multiplier : color.A);

    public Color GetAlphaMultAsColor(float alphaMultiplier) => color.WithAlpha(color.A * alphaMultiplier);

    public float GetLuminosity() => Luminosity(color);

    // ---- As a new copy ----

    public SmartColor GetCopy() => new(color);

    /// <summary>
    /// The copy has a color field of its own, so in-place changes to it do not reach this instance.
    /// </summary>
    public SmartColor GetSaturatedCopy() => new(GetSaturated());

    public SmartColor GetSaturatedCopy(bool clamp) => new(GetSaturated(clamp));

    public SmartColor GetSaturatedCopy(float ammount) => new(GetSaturated(ammount));

    public SmartColor GetSaturatedCopy(float ammount, bool clamp) => new(GetSaturated(ammount, clamp));

    public SmartColor GetDesaturatedCopy() => new(GetDesaturated());

    public SmartColor GetDesaturatedCopy(float ammount) => new(GetDesaturated(ammount));

    public SmartColor GetLightenedCopy(float ammount) => new(GetLightened(ammount));

    public SmartColor GetDarkenedCopy(float ammount) => new(GetDarkened(ammount));

    public SmartColor GetBurntCopy(float ammount) => new(GetBurnt(ammount));

    public SmartColor GetBlendedCopy(Color blendedColor, float blendPercent) => new(GetBlended(blendedColor, blendPercent));

    public SmartColor GetBlendedCopy(SmartColor blendedColor, float blendPercent) => new(GetBlended(blendedColor, blendPercent));

    public SmartColor GetHalf() => new(GetHalfAsColor());

    public SmartColor GetHalf(bool halveAlpha) => new(GetHalfAsColor(halveAlpha));

    public SmartColor GetMult(float multiplier) => new(GetMultAsColor(multiplier));

    public SmartColor GetMult(float multiplier, bool multiplyAlpha) => new(GetMultAsColor(multiplier, multiplyAlpha));

    public SmartColor GetAlphaMult(float alphaMultiplier) => new(GetAlphaMultAsColor(alphaMultiplier));
}
