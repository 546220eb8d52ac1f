using System.Globalization;
using SkiaSharp;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// The title picture of a world ("WorldTitle" + n in the common atlas): its name from worlds.tsv in
/// capitals, set as outlines of the shipped UI font so the picture does not depend on the fonts of the
/// building machine, a light face that warms toward the world's pickup colour, a thick night-blue rim,
/// and a short bar of the world's energy colour under it.
/// </summary>
internal static class WorldTitle
{
    public const int Width = 400;
    public const int Height = 96;
    public const string Prefix = "WorldTitle";
    private const float Margin = 14f;
    private const float Rim = 9f;
    private const float BaseSize = 54f;

    public static string Name(int world) => Prefix + world.ToString(CultureInfo.InvariantCulture);

    public static string Compose(WorldLook look, Tones tones, string fontPath)
    {
        using SKTypeface typeface = SKTypeface.FromFile(fontPath) ?? throw new InvalidDataException("no font at " + fontPath);
        string text = look.Name.ToUpperInvariant();
        using var font = new SKFont(typeface, BaseSize);
        // Letters are spread a little, as a title is; measure glyph by glyph to place them.
        float spacing = BaseSize * 0.06f;
        ushort[] glyphs = font.GetGlyphs(text);
        float[] widths = font.GetGlyphWidths(glyphs);
        float natural = widths.Sum() + (spacing * Math.Max(0, glyphs.Length - 1));
        float room = Width - (2f * Margin) - Rim;
        float scale = Math.Min(1f, room / Math.Max(1f, natural));
        var path = new System.Text.StringBuilder();
        float x = (Width - (natural * scale)) / 2f;
        float baseline = 58f + ((1f - scale) * 8f);
        for (int i = 0; i < glyphs.Length; i++)
        {
            using SKPath? glyph = font.GetGlyphPath(glyphs[i]);
            if (glyph is not null)
            {
                glyph.Transform(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(x, baseline)));
                path.Append(glyph.ToSvgPathData()).Append(' ');
            }
            x += (widths[i] + spacing) * scale;
        }
        string d = path.ToString().TrimEnd();
        Color face = Tones.Mix(new Color(1f, 1f, 1f), tones.Pickup, 0.35f);
        Color rim = new(0.07f, 0.08f, 0.18f);
        Color bar = Tones.Tint(tones.Energy, 0.15f);
        string F(float v) => Svg.F(v);
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"" + Width + "\" height=\"" + Height + "\" viewBox=\"0 0 " + Width + " " + Height + "\">"
            + "<defs><linearGradient id=\"face\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0.3\" stop-color=\"#ffffff\"/><stop offset=\"0.9\" stop-color=\""
            + Svg.Hex(face) + "\"/></linearGradient></defs>"
            + "<rect x=\"" + F((Width / 2f) - 60f) + "\" y=\"72\" width=\"120\" height=\"9\" rx=\"4.5\" fill=\"" + Svg.Hex(rim) + "\"/>"
            + "<rect x=\"" + F((Width / 2f) - 56f) + "\" y=\"74\" width=\"112\" height=\"5\" rx=\"2.5\" fill=\"" + Svg.Hex(bar) + "\"/>"
            + "<path d=\"" + d + "\" fill=\"none\" stroke=\"" + Svg.Hex(rim) + "\" stroke-width=\"" + F(Rim) + "\" stroke-linejoin=\"round\"/>"
            + "<path d=\"" + d + "\" fill=\"url(#face)\" stroke=\"url(#face)\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>"
            + "</svg>\n";
    }
}
