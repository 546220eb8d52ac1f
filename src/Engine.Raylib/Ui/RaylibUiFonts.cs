using System.Numerics;
using System.Text;
using Raylib_cs;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// The shipped fonts as Raylib fonts. Each font is rasterised only for the characters asked of
/// it so far; a text with new characters reloads that font once with the grown set, so glyphs
/// load on demand and the large CJK fonts never build a full atlas.
/// </summary>
public sealed class RaylibUiFonts : IUITextMeasurer, IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; drawing scales from it.</summary>
    public const int BaseSize = 64;

    private readonly UIFontChain _chain;
    private readonly Font[] _fonts;
    private readonly HashSet<int>[] _loaded;
    private readonly HashSet<int>[] _wanted;
    private readonly float[] _scale;
    private readonly float[] _ascent;

    public RaylibUiFonts(UIFontChain chain)
    {
        _chain = chain;
        _fonts = new Font[chain.Count];
        _loaded = new HashSet<int>[chain.Count];
        _wanted = new HashSet<int>[chain.Count];
        _scale = new float[chain.Count];
        _ascent = new float[chain.Count];
        for (int i = 0; i < chain.Count; i++)
        {
            // Raylib sizes glyphs by the line box; scale so that every font draws the same em size.
            var m = UIFontCoverage.ReadMetrics(chain.PathAt(i));
            _scale[i] = m is { UnitsPerEm: > 0 } v && v.Ascender - v.Descender > 0 ? (float)(v.Ascender - v.Descender) / v.UnitsPerEm : 1f;
            _ascent[i] = m is { UnitsPerEm: > 0 } a ? (float)a.Ascender / a.UnitsPerEm : 0.8f;
            _loaded[i] = new HashSet<int>();
            _wanted[i] = new HashSet<int>(Enumerable.Range(0x20, 0x5F)); // ASCII is always there
        }
    }

    public UIFontChain Chain => _chain;

    /// <summary>Makes sure every character of the text is rasterised in the font that draws it.</summary>
    public void Require(string text, string font)
    {
        if (_chain.Count == 0)
        {
            return;
        }
        int preferred = _chain.Preferred(font);
        foreach (Rune r in text.EnumerateRunes())
        {
            if (r.Value < 0x20)
            {
                continue;
            }
            _wanted[_chain.FontFor(r.Value, preferred)].Add(r.Value);
        }
        Flush();
    }

    public float MeasureWidth(string font, float size, string text)
    {
        if (_chain.Count == 0 || text.Length == 0)
        {
            return 0f;
        }
        Require(text, font);
        float w = 0f;
        foreach ((int f, string run) in _chain.Runs(text, font))
        {
            w += Raylib.MeasureTextEx(_fonts[f], run, size * _scale[f], 0f).X;
        }
        return w;
    }

    /// <summary>Draws one line run by run, each in the font that has its characters.</summary>
    public void Draw(string text, string font, Vector2 topLeft, float size, Raylib_cs.Color color)
    {
        if (_chain.Count == 0)
        {
            return;
        }
        Require(text, font);
        Vector2 at = topLeft;
        foreach ((int f, string run) in _chain.Runs(text, font))
        {
            // keep every run on the first font's baseline
            float dy = (_ascent[0] - _ascent[f]) * size;
            Raylib.DrawTextEx(_fonts[f], run, at + new Vector2(0f, dy), size * _scale[f], 0f, color);
            at.X += Raylib.MeasureTextEx(_fonts[f], run, size * _scale[f], 0f).X;
        }
    }

    private void Flush()
    {
        for (int i = 0; i < _fonts.Length; i++)
        {
            if (_wanted[i].IsSubsetOf(_loaded[i]))
            {
                continue;
            }
            _loaded[i].UnionWith(_wanted[i]);
            if (_fonts[i].GlyphCount > 0)
            {
                Raylib.UnloadFont(_fonts[i]);
            }
            int[] codepoints = _loaded[i].Order().ToArray();
            _fonts[i] = Raylib.LoadFontEx(_chain.PathAt(i), BaseSize, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(_fonts[i].Texture, TextureFilter.Bilinear);
        }
    }

    public void Dispose()
    {
        for (int i = 0; i < _fonts.Length; i++)
        {
            if (_fonts[i].GlyphCount > 0)
            {
                Raylib.UnloadFont(_fonts[i]);
            }
            _fonts[i] = default;
            _loaded[i].Clear();
        }
    }
}
