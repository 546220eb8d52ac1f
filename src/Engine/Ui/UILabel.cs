/*
 * Turns a string into lines and a font size that suit the widget's rectangle, then queues one draw
 * call per line. Setters that affect the layout only raise a dirty flag; Layout does the work when
 * a size, the lines or a drawing is next asked for, so several changes in a row cost one pass.
 * Layout picks a path by overflow mode, and each path fills the shared line list through Wrap,
 * which splits paragraphs with Tokens and overlong words with CutToWidth. OnFill lays out first,
 * then places the lines by pivot and alignment.
 */
using System.Numerics;
using System.Text;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A widget that draws text: one font and size, wrapped at its width, shrunk, clamped or
/// resized by <see cref="Overflow"/>, aligned inside its rectangle, with an optional shadow or
/// outline. Lines holding right-to-left script are drawn in display order.
/// </summary>
public sealed class UILabel : UIWidget
{
    private string _text = "";
    private string _font = UIText.DefaultFont;
    private int _spacingY;
    private int _maxLineCount;
    private int _fontSize = 30;
    private UILabelOverflow _overflow = UILabelOverflow.ShrinkContent;
    /// <summary>
    /// Starts true so that the first read lays the text out even if no setter has run.
    /// </summary>
    private bool _dirty = true;
    private readonly List<string> _lines = new();
    private float _finalSize;
    /// <summary>
    /// Base size at the end of the last layout. Layout compares it with the current one to notice a
    /// resize that did not raise the dirty flag.
    /// </summary>
    private int _layoutWidth;
    private int _layoutHeight;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text != value)
            {
                _text = value;
                MarkChanged();
            }
        }
    }

    public string Font
    {
        get => _font;
        set
        {
            _font = value ?? UIText.DefaultFont;
            MarkChanged();
        }
    }

    /// <summary>Size of the em in UI units.</summary>
    public int FontSize
    {
        get => _fontSize;
        set
        {
            // Shrink counts down from this value to 1; with 0 its loop would not run, and the old
            // lines and size would stay.
            _fontSize = Math.Max(1, value);
            MarkChanged();
        }
    }

    public UILabelOverflow Overflow
    {
        get => _overflow;
        set
        {
            _overflow = value;
            MarkChanged();
        }
    }

    /// <summary>
    /// Read only while drawing, so a change needs no new layout; the same goes for the effect
    /// properties.
    /// </summary>
    public UITextAlignment Alignment { get; set; } = UITextAlignment.Automatic;

    /// <summary>Extra units between lines.</summary>
    public int SpacingY
    {
        get => _spacingY;
        set
        {
            _spacingY = value;
            MarkChanged();
        }
    }

    /// <summary>At most this many lines (0: no limit).</summary>
    public int MaxLineCount
    {
        get => _maxLineCount;
        set
        {
            _maxLineCount = Math.Max(0, value);
            MarkChanged();
        }
    }

    public UITextEffect Effect { get; set; } = UITextEffect.None;

    public Color EffectColor { get; set; } = Color.Black;

    public Vector2 EffectDistance { get; set; } = new(1f, 1f);

    public override int Width
    {
        get
        {
            // Only these two modes let the layout change the rectangle; in the others the stored
            // size is already right.
            if (_overflow is UILabelOverflow.ResizeFreely or UILabelOverflow.ResizeHeight)
            {
                Layout(); // the size follows the text
            }
            return base.Width;
        }
        set
        {
            // In ResizeFreely the next layout overwrites this width; in ResizeHeight it stays and
            // is the width to wrap at.
            base.Width = value;
            MarkChanged();
        }
    }

    public override int Height
    {
        get
        {
            if (_overflow is UILabelOverflow.ResizeFreely or UILabelOverflow.ResizeHeight)
            {
                Layout(); // the size follows the text
            }
            return base.Height;
        }
        set
        {
            // Both resize modes replace this height with the text's at the next layout.
            base.Height = value;
            MarkChanged();
        }
    }

    /// <summary>The lines as laid out, in logical (stored) order.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Layout();
            // This is the label's own list, refilled in place by a later layout, so copy it to
            // keep the lines.
            return _lines;
        }
    }

    /// <summary>The font size after shrinking, in UI units.</summary>
    public float FinalFontSize
    {
        get
        {
            Layout();
            return _finalSize;
        }
    }

    /// <summary>Size of the laid-out text in UI units.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            Layout();
            return MeasureLines();
        }
    }

    /// <summary>
    /// Width of the widest line, and one line height per line less the gap after the last: 3 lines
    /// at size 30 with spacing 4 give 3 * 34 - 4 = 98.
    /// </summary>
    private Vector2 MeasureLines()
    {
        float w = 0f;
        foreach (string l in _lines)
        {
            w = MathF.Max(w, UIText.Measure(Font, _finalSize, l));
        }
        return new Vector2(w, _lines.Count == 0 ? 0f : (_lines.Count * LineHeight(_finalSize)) - SpacingY);
    }

    private void MarkChanged() => _dirty = true;

    private float LineHeight(float size) => size + SpacingY;

    /// <summary>Lays the text out again if the text, size or rectangle changed.</summary>
    public void Layout()
    {
        // Layout code must use base.Width and base.Height: in the resize modes the overriding
        // getters call Layout and would enter it again.
        if (!_dirty && _layoutWidth == base.Width && _layoutHeight == base.Height)
        {
            return;
        }
        _dirty = false;
        switch (_overflow)
        {
            case UILabelOverflow.ResizeFreely:
            {
                _finalSize = _fontSize;
                // This huge width tells Wrap to break at newlines only.
                Wrap(_text, float.MaxValue, _fontSize, _lines);
                Vector2 size = MeasureLines();
                // Rounded up so that a fractional text width still fits in the whole-number
                // rectangle.
                base.Width = Math.Max(2, (int)MathF.Ceiling(size.X));
                base.Height = Math.Max(2, (int)MathF.Ceiling(size.Y));
                break;
            }
            case UILabelOverflow.ResizeHeight:
                _finalSize = _fontSize;
                Wrap(_text, base.Width, _fontSize, _lines);
                base.Height = Math.Max(2, (int)MathF.Ceiling(MeasureLines().Y));
                break;
            case UILabelOverflow.ClampContent:
            {
                _finalSize = _fontSize;
                Wrap(_text, base.Width, _fontSize, _lines);
                // One spacing is added because the last line needs no gap after it. Height 100,
                // size 30 and spacing 4 give 104 / 34, so 3 lines; 100 / 34 would give only 2. One
                // line stays even if the rectangle is lower than that.
                int fit = Math.Max(1, (int)((base.Height + SpacingY) / LineHeight(_fontSize)));
                if (_lines.Count > fit)
                {
                    _lines.RemoveRange(fit, _lines.Count - fit);
                }
                break;
            }
            default:
                Shrink();
                break;
        }
        // After Shrink this cuts only when even size 1 left too many lines, since larger sizes are
        // accepted only within the limit.
        if (MaxLineCount > 0 && _lines.Count > MaxLineCount)
        {
            _lines.RemoveRange(MaxLineCount, _lines.Count - MaxLineCount);
        }
        // Stored after the switch, so the label's own resizing does not count as a change next
        // time.
        _layoutWidth = base.Width;
        _layoutHeight = base.Height;
    }

    /// <summary>
    /// Tries whole sizes downwards and wraps afresh at each, as a smaller font puts more words on a
    /// line. Size 1 is accepted even if the text still does not fit. A single line without spacing,
    /// in a wide label 20 high, goes from 30 to 20.
    /// </summary>
    private void Shrink()
    {
        for (int size = _fontSize; size >= 1; size--)
        {
            Wrap(_text, base.Width, size, _lines);
            bool linesFit = MaxLineCount <= 0 || _lines.Count <= MaxLineCount;
            float h = (_lines.Count * LineHeight(size)) - SpacingY;
            // Wrap already cuts long words, so this fails when a single character is wider than
            // the label.
            bool widthFits = true;
            foreach (string l in _lines)
            {
                if (UIText.Measure(Font, size, l) > base.Width + 0.5f)
                {
                    widthFits = false;
                    break;
                }
            }
            if ((h <= base.Height + 0.5f && linesFit && widthFits) || size == 1)
            {
                _finalSize = size;
                return;
            }
        }
    }

    /// <summary>
    /// Greedy wrapping: breaks at spaces, and between any two characters of ideographic
    /// scripts; a word longer than the width is cut where it no longer fits.
    /// </summary>
    private void Wrap(string text, float width, float size, List<string> into)
    {
        into.Clear();
        // Splitting an empty text gives one empty string, so an empty label still has one line and
        // keeps a line's height in the resize modes.
        foreach (string paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (width >= float.MaxValue / 2f)
            {
                into.Add(paragraph);
                continue;
            }
            var line = new StringBuilder();
            foreach (string token in Tokens(paragraph))
            {
                string candidate = line.ToString() + token;
                // Trailing spaces are not measured, so a word is not pushed down because of the
                // space after it. Half a unit of tolerance absorbs rounding.
                if (line.Length == 0 || UIText.Measure(Font, size, candidate.TrimEnd()) <= width + 0.5f)
                {
                    line.Append(token);
                    // Equal lengths mean the line was empty before this token.
                    if (line.Length == token.Length && UIText.Measure(Font, size, token.TrimEnd()) > width + 0.5f)
                    {
                        // one word wider than the line: cut it character by character
                        line.Clear();
                        // Each piece pushes out the one before it; the last stays in the line so
                        // that following words can join it.
                        foreach (string piece in CutToWidth(token, width, size))
                        {
                            if (line.Length > 0)
                            {
                                into.Add(line.ToString().TrimEnd());
                            }
                            line.Clear().Append(piece);
                        }
                    }
                    continue;
                }
                into.Add(line.ToString().TrimEnd());
                line.Clear();
                string t = token.TrimStart();
                if (UIText.Measure(Font, size, t.TrimEnd()) > width + 0.5f)
                {
                    foreach (string piece in CutToWidth(t, width, size))
                    {
                        if (line.Length > 0)
                        {
                            into.Add(line.ToString().TrimEnd());
                        }
                        line.Clear().Append(piece);
                    }
                }
                else
                {
                    line.Append(t);
                }
            }
            // Also runs for an empty paragraph, which keeps blank lines.
            into.Add(line.ToString().TrimEnd());
        }
    }

    /// <summary>
    /// Each piece holds at least one character, even one wider than the limit, so the cutting
    /// always moves forward.
    /// </summary>
    private List<string> CutToWidth(string word, float width, float size)
    {
        var pieces = new List<string>();
        var sb = new StringBuilder();
        for (int i = 0; i < word.Length; i++)
        {
            // A surrogate pair is taken whole, and i++ skips its second half; cutting between the
            // halves would leave broken characters.
            string ch = char.IsSurrogatePair(word, i) ? word.Substring(i++, 2) : word[i].ToString();
            if (sb.Length > 0 && UIText.Measure(Font, size, sb + ch) > width + 0.5f)
            {
                pieces.Add(sb.ToString());
                sb.Clear();
            }
            sb.Append(ch);
        }
        if (sb.Length > 0)
        {
            pieces.Add(sb.ToString());
        }
        return pieces;
    }

    /// <summary>Words with their trailing spaces; each ideographic character is a token of its own.</summary>
    private static IEnumerable<string> Tokens(string paragraph)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < paragraph.Length; i++)
        {
            char ch = paragraph[i];
            int cp = char.IsSurrogatePair(paragraph, i) ? char.ConvertToUtf32(paragraph, i) : ch;
            if (UIText.BreaksAnywhere(cp))
            {
                if (sb.Length > 0)
                {
                    yield return sb.ToString();
                    sb.Clear();
                }
                yield return cp > 0xFFFF ? paragraph.Substring(i++, 2) : ch.ToString();
                continue;
            }
            // A token ends where a non-space follows a space, so "ab  cd" gives "ab  " and "cd";
            // leading spaces form a token of their own.
            if (ch != ' ' && sb.Length > 0 && sb[^1] == ' ')
            {
                yield return sb.ToString();
                sb.Clear();
            }
            sb.Append(ch);
        }
        if (sb.Length > 0)
        {
            yield return sb.ToString();
        }
    }

    protected internal override void OnFill(UIDrawContext context)
    {
        // Must come before LocalRect is read, because the resize modes change the rectangle here.
        Layout();
        if (_lines.Count == 0)
        {
            return;
        }
        Vector4 r = LocalRect;
        float lineH = LineHeight(_finalSize);
        // With a rectangle from y -50 to 50 and a block 40 high, the first line's top is at 50, 20
        // or -10 for a top, middle or bottom pivot.
        float blockH = (_lines.Count * lineH) - SpacingY;
        Vector2 pivot = PivotOffset;
        // Text block sits at the top, middle or bottom of the rectangle by the pivot.
        float top = pivot.Y switch
        {
            >= 1f => r.Y + r.W,
            <= 0f => r.Y + blockH,
            _ => r.Y + (r.W * 0.5f) + (blockH * 0.5f),
        };
        UITextAlignment align = Alignment;
        // Automatic follows the pivot: left edge to left, right edge to right, anything between to
        // centre.
        if (align == UITextAlignment.Automatic)
        {
            align = pivot.X <= 0f ? UITextAlignment.Left : pivot.X >= 1f ? UITextAlignment.Right : UITextAlignment.Center;
        }
        for (int i = 0; i < _lines.Count; i++)
        {
            string line = _lines[i];
            float w = UIText.Measure(Font, _finalSize, line);
            float x = align switch
            {
                UITextAlignment.Left => r.X,
                UITextAlignment.Right => r.X + r.Z - w,
                _ => r.X + ((r.Z - w) * 0.5f),
            };
            // Reordering waits until here because wrapping must work in reading order; reordered
            // earlier, a right-to-left text would break at the wrong end. Y points up, so later
            // lines subtract.
            context.AddText(UIBidi.ToVisual(line), Font, _finalSize, new Vector3(x, top - (i * lineH), 0f), Color, Effect, EffectColor, EffectDistance);
        }
    }
}
