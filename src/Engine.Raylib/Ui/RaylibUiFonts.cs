using System.Numerics;
using System.Text;
using Raylib_cs;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// The shipped fonts as Raylib fonts. Each font is rasterised only for the characters asked of
/// it so far; a text with new characters reloads that font once with the grown set, so glyphs
/// load on demand and the large CJK fonts never build a full atlas. The split of each text into
/// font runs, with their UTF-8 bytes and widths, is kept, so a text drawn every frame is cut and
/// measured once.
/// </summary>
public sealed unsafe class RaylibUiFonts : IUITextMeasurer, IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; drawing scales from it.</summary>
    public const int BaseSize = 64;

    private readonly UIFontChain _chain;
    private readonly Font[] _fonts;
    private readonly HashSet<int>[] _loaded;
    private readonly HashSet<int>[] _wanted;
    private readonly float[] _scale;
    private readonly float[] _ascent;
    private readonly Dictionary<(string Font, string Text), Run[]> _runs = new();

    /// <summary>Texts whose runs are kept; past this the store starts afresh (counters and timers make new texts every frame).</summary>
    private const int MaxKeptTexts = 4096;

    /// <summary>A piece of a text drawn in one font: its font, its UTF-8 bytes (zero-ended) and its width at the font's base size.</summary>
    private readonly record struct Run(int Font, byte[] Utf8, float BaseWidth);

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

    /// <summary>Counts the reloads of a font's glyphs (a kept picture of drawn text is redrawn whole after one).</summary>
    public int Version { get; private set; }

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
        float w = 0f;
        foreach (Run run in RunsOf(text, font))
        {
            w += Width(run, size);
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
        Vector2 at = topLeft;
        foreach (Run run in RunsOf(text, font))
        {
            int f = run.Font;
            // keep every run on the first font's baseline
            float dy = (_ascent[0] - _ascent[f]) * size;
            fixed (byte* utf8 = run.Utf8)
            {
                Raylib.DrawTextEx(_fonts[f], (sbyte*)utf8, at + new Vector2(0f, dy), size * _scale[f], 0f, color);
            }
            at.X += Width(run, size);
        }
    }

    /// <summary>
    /// The run's width at a size, as Raylib measures it: the glyph advances summed at the base
    /// size, times the size over the base size (no spacing is used).
    /// </summary>
    private float Width(in Run run, float size)
    {
        Raylib_cs.Font f = _fonts[run.Font];
        return f.BaseSize > 0 ? run.BaseWidth * (size * _scale[run.Font] / f.BaseSize) : 0f;
    }

    /// <summary>The text's font runs, cut and measured on first use (its glyphs are loaded then).</summary>
    private Run[] RunsOf(string text, string font)
    {
        if (_runs.TryGetValue((font, text), out Run[]? kept))
        {
            return kept;
        }
        Require(text, font);
        List<(int Font, string Text)> pieces = _chain.Runs(text, font);
        var runs = new Run[pieces.Count];
        for (int i = 0; i < pieces.Count; i++)
        {
            (int f, string piece) = pieces[i];
            byte[] utf8 = new byte[Encoding.UTF8.GetByteCount(piece) + 1];
            Encoding.UTF8.GetBytes(piece, utf8);
            float baseWidth = 0f;
            fixed (byte* p = utf8)
            {
                baseWidth = Raylib.MeasureTextEx(_fonts[f], (sbyte*)p, _fonts[f].BaseSize, 0f).X;
            }
            runs[i] = new Run(f, utf8, baseWidth);
        }
        if (_runs.Count >= MaxKeptTexts)
        {
            _runs.Clear();
        }
        _runs[(font, text)] = runs;
        return runs;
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
            Version++;
            _runs.Clear(); // measured against the font as it was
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
        _runs.Clear();
    }
}
