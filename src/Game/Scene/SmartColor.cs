/*
 * Holds one engine colour in a public field and offers many ways to fill it. The constructors,
 * whatever their argument types, end in one of the two ConfigureColorFloat overloads, which bring
 * the channels to the 0..1 scale or store a ready colour. The static constructor builds the named
 * colours before the class is first used and subscribes to the engine's reset event, which builds
 * them again.
 */
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Scene;

/// <summary>
/// The game's mutable colour: one colour value with constructors from 0-255 or 0..1 channels,
/// blends, named colours and tone operations (in place, as a value, or as a new copy). Channels
/// are never clamped unless an operation says so. The named colours are shared instances: an
/// in-place change to one is seen by every user.
/// </summary>
public sealed partial class SmartColor
{
    /// <summary>
    /// A float, so that dividing an int channel by it keeps the fraction: 128 / 255f is about
    /// 0.502, not 0.
    /// </summary>
    private const float ByteDivider = 255f;

    /// <summary>
    /// Filled by BuildNamedColors and replaced on each engine reset, so these fields cannot be
    /// readonly. Code that stores the instance keeps the old one after a reset; code that reads the
    /// field again gets the new one.
    /// </summary>
    public static SmartColor Black = null!;
    public static SmartColor Gray = null!;
    public static SmartColor White = null!;
    public static SmartColor Red = null!;
    public static SmartColor Green = null!;
    public static SmartColor Blue = null!;
    public static SmartColor Cyan = null!;
    public static SmartColor Yellow = null!;
    public static SmartColor Magenta = null!;
    /// <summary>
    /// A real instance with all four channels at 0, not a null reference.
    /// </summary>
    public static SmartColor Null = null!;

    public Color color;

    static SmartColor()
    {
        BuildNamedColors();
        // Subscribed once, because a static constructor runs a single time.
        EngineRuntime.Resetting += BuildNamedColors;
    }

    /// <summary>
    /// The argument type decides the scale: int channels are divided by 255, float channels are
    /// stored as given. So new SmartColor(1) is almost black and new SmartColor(1f) is white.
    /// </summary>
    public SmartColor(int value) => ConfigureColorFloat(value, value, value, ByteDivider, ByteDivider);

    public SmartColor(int value, int alpha) => ConfigureColorFloat(value, value, value, alpha, ByteDivider);

    public SmartColor(int red, int green, int blue) => ConfigureColorFloat(red, green, blue, ByteDivider, ByteDivider);

    public SmartColor(int red, int green, int blue, int alpha) => ConfigureColorFloat(red, green, blue, alpha, ByteDivider);

    public SmartColor(float value) => ConfigureColorFloat(value, value, value, 1f);

    public SmartColor(float value, float alpha) => ConfigureColorFloat(value, value, value, alpha);

    public SmartColor(float red, float green, float blue) => ConfigureColorFloat(red, green, blue, 1f);

    public SmartColor(float red, float green, float blue, float alpha) => ConfigureColorFloat(red, green, blue, alpha);

    /// <summary>
    /// The divider applies to alpha as well, so a 0..1 alpha is first raised to the 0-255 scale:
    /// 0.5 becomes 127.5 and comes back as 0.5.
    /// </summary>
    public SmartColor(int value, float alpha) => ConfigureColorFloat(value, value, value, alpha * ByteDivider, ByteDivider);

    public SmartColor(int red, int green, int blue, float alpha) => ConfigureColorFloat(red, green, blue, alpha * ByteDivider, ByteDivider);

    /// <summary>
    /// The colour is already on the 0..1 scale here, so only alpha is divided and no divider is
    /// passed.
    /// </summary>
    public SmartColor(float value, int alpha) => ConfigureColorFloat(value, value, value, alpha / ByteDivider);

    public SmartColor(float red, float green, float blue, int alpha) => ConfigureColorFloat(red, green, blue, alpha / ByteDivider);

    public SmartColor(Color color) => ConfigureColorFloat(color);

    public SmartColor(Color color1, Color color2) => ConfigureColorFloat(Blend(color1, color2, 0.5f));

    public SmartColor(Color color1, Color color2, float weight) => ConfigureColorFloat(Blend(color1, color2, weight));

    public SmartColor(SmartColor color1, SmartColor color2, float weight = 0.5f) => ConfigureColorFloat(Blend(color1.color, color2.color, weight));

    public SmartColor(Color color1, SmartColor color2, float weight = 0.5f) => ConfigureColorFloat(Blend(color1, color2.color, weight));

    public SmartColor(SmartColor color1, Color color2, float weight = 0.5f) => ConfigureColorFloat(Blend(color1.color, color2, weight));

    public float red => color.R;

    public float r => color.R;

    public float green => color.G;

    public float g => color.G;

    public float blue => color.B;

    public float b => color.B;

    public float alpha => color.A;

    public float a => color.A;

    /// <summary>The whole colour value, alpha included.</summary>
    public Color rgb => color;

    public bool HasAlpha => color.A < 1f;

    /// <summary>
    /// The exact opposite of HasAlpha, even for a NaN alpha, where a test for A &gt;= 1 would also
    /// be false.
    /// </summary>
    public bool HasNotAlpha => !(color.A < 1f);

    public Color Get() => color;

    /// <summary>
    /// Without a divider the inputs are stored as they are; with one, all four are divided, alpha
    /// included, so a caller must bring them to the same scale first.
    /// </summary>
    public void ConfigureColorFloat(float redInput, float greenInput, float blueInput, float alphaInput, float? divider = null)
    {
        if (divider.HasValue)
        {
            float d = divider.Value;
            redInput /= d;
            greenInput /= d;
            blueInput /= d;
            alphaInput /= d;
        }
        color = new Color(redInput, greenInput, blueInput, alphaInput);
    }

    public void ConfigureColorFloat(Color colorInput) => color = colorInput;

    /// <summary>"r, g, b" in 0-255 with one decimal, and the alpha too when it is below 1.</summary>
    public override string ToString()
    {
        // The invariant culture keeps a point as the decimal sign, so the commas only separate
        // channels: (1, 0.5, 0, 0.5) gives "255.0, 127.5, 0.0, 127.5".
        CultureInfo c = CultureInfo.InvariantCulture;
        return color.A < 1f
            ? string.Format(c, "{0:0.0}, {1:0.0}, {2:0.0}, {3:0.0}", color.R * 255f, color.G * 255f, color.B * 255f, color.A * 255f)
            : string.Format(c, "{0:0.0}, {1:0.0}, {2:0.0}", color.R * 255f, color.G * 255f, color.B * 255f);
    }

    /// <summary>
    /// Makes new instances instead of resetting the old ones, which also drops any in-place change
    /// made to a named colour.
    /// </summary>
    private static void BuildNamedColors()
    {
        Black = new SmartColor(0, 0, 0);
        Gray = new SmartColor(128, 128, 128);
        White = new SmartColor(255, 255, 255);
        Red = new SmartColor(255, 0, 0);
        Green = new SmartColor(0, 255, 0);
        Blue = new SmartColor(0, 0, 255);
        Cyan = new SmartColor(0, 255, 255);
        Yellow = new SmartColor(255, 255, 0);
        Magenta = new SmartColor(255, 0, 255);
        Null = new SmartColor(0, 0, 0, 0);
    }
}
