using System.Globalization;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Text services of the UI: the measurer the window layer installs (a fixed-advance estimate
/// stands in without a window), and the font names labels use.
/// </summary>
public static class UIText
{
    /// <summary>The font a label uses when it names none; back ends fall back through every shipped font.</summary>
    public const string DefaultFont = "Default";

    public static IUITextMeasurer Measurer { get; set; } = new EstimateMeasurer();

    public static float Measure(string font, float size, string text) => Measurer.MeasureWidth(font, size, text);

    /// <summary>Whether a back end's fonts measure the texts (headless, widths are only estimated and no glyph is loaded).</summary>
    public static bool MeasuresWithFonts => Measurer is not EstimateMeasurer;

    public static void Reset() => Measurer = new EstimateMeasurer();

    /// <summary>Whether a character is set as a full square (Han, kana, Hangul and their punctuation).</summary>
    public static bool IsWide(int codepoint) =>
        codepoint is >= 0x1100 and <= 0x11FF
        or >= 0x2E80 and <= 0x9FFF
        or >= 0xAC00 and <= 0xD7AF
        or >= 0xF900 and <= 0xFAFF
        or >= 0xFF00 and <= 0xFF60
        or >= 0x20000 and <= 0x2FFFF;

    /// <summary>Whether a line may break before this character without a space (ideographic scripts).</summary>
    internal static bool BreaksAnywhere(int codepoint) => IsWide(codepoint);

    /// <summary>Advance estimate: wide characters one em, spaces 0.3, others 0.55.</summary>
    private sealed class EstimateMeasurer : IUITextMeasurer
    {
        public float MeasureWidth(string font, float size, string text)
        {
            float w = 0f;
            for (int i = 0; i < text.Length; i++)
            {
                int cp = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text, i++) : text[i];
                if (CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format)
                {
                    continue;
                }
                w += cp == ' ' ? 0.3f : IsWide(cp) ? 1f : 0.55f;
            }
            return w * size;
        }
    }
}
