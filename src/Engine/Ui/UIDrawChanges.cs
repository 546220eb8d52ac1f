using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Keeps the UI draw list last drawn and finds where on the screen this frame's list can give
/// other pixels, so a back end that keeps the last frame can redraw just those areas. A step
/// that differs (added, removed, moved, recoloured, another picture or picture version, another
/// text or clip, or moved among the others) marks the area it covered before and the area it
/// covers now; steps that did not change keep their order around it, so outside those areas
/// every pixel is drawn by the same steps in the same order. Each area is the step's extent cut
/// to the clip in force and to the screen, a text's extent taken with room for glyphs that hang
/// out of their advance and for its shadow or outline. A step wholly under an opaque upright quad
/// drawn after it cannot show and has no area (the back end need not draw it either). A list may
/// say from which step on it shows (an opaque fill over the whole screen hides every step before
/// it), so steps that come and go under it do not shift the pairing of those above.
/// </summary>
public sealed class UIDrawChanges
{
    /// <summary>Past this share of the screen a whole redraw costs about what the areas would.</summary>
    public const float MostOfTheScreen = 0.6f;

    /// <summary>Areas kept apart at most; past this they are joined into one.</summary>
    public const int MaxAreas = 8;

    /// <summary>Pixels added around every area (edge pixels a quad's rasterisation rounds into).</summary>
    private const float Margin = 2f;

    /// <summary>Opaque quads kept as hiding what lies under them, at most (the largest win).</summary>
    private const int MaxCovers = 8;

    /// <summary>Opaque quads smaller than this (in square pixels) are not looked for steps under them.</summary>
    private const float MinCoverArea = 4096f;

    private readonly UIScreenRect[] _covers = new UIScreenRect[MaxCovers];

    private UIDrawCommand[] _last = new UIDrawCommand[256];
    private int[] _lastVersions = new int[256];
    private UIScreenRect[] _lastBounds = new UIScreenRect[256];
    private UIScreenRect[] _bounds = new UIScreenRect[256];
    private readonly Stack<UIScreenRect> _clips = new();
    private readonly List<UIScreenRect> _scratch = new();
    private int _lastCount = -1;
    private int _lastFrom;
    private int _boundsCount;
    private bool _compared;
    private UIScreenRect _comparedScreen;
    private UIScreenRect _lastScreen;

    public UIDrawChanges(IUITextMeasurer? measurer = null, IUIQuadOpacity? opacity = null)
    {
        Measurer = measurer;
        Opacity = opacity;
    }

    /// <summary>Measures texts for their extent; without one a text may touch all of its clip.</summary>
    public IUITextMeasurer? Measurer { get; set; }

    /// <summary>Tells which quads hide what lies under them; without it only solid colours do.</summary>
    public IUIQuadOpacity? Opacity { get; set; }

    /// <summary>Whether a list was remembered since the last <see cref="Forget"/>.</summary>
    public bool HasLast => _lastCount >= 0;

    /// <summary>Forgets the last list: the next comparison answers a whole redraw.</summary>
    public void Forget() => _lastCount = -1;

    /// <summary>Keeps the list as the one drawn on a screen of the given size, showing from step <paramref name="from"/> on.</summary>
    public void Remember(ReadOnlySpan<UIDrawCommand> commands, UIScreenRect screen, int from = 0)
    {
        Grow(ref _last, commands.Length);
        Grow(ref _lastVersions, commands.Length);
        commands.CopyTo(_last);
        for (int i = 0; i < commands.Length; i++)
        {
            _lastVersions[i] = commands[i].Image?.Version ?? 0;
        }
        if (_compared && _boundsCount == commands.Length && _comparedScreen == screen)
        {
            // The list just compared: its extents are found already.
            (_lastBounds, _bounds) = (_bounds, _lastBounds);
        }
        else
        {
            Grow(ref _lastBounds, commands.Length);
            FindBounds(commands, screen, _lastBounds);
        }
        _compared = false;
        _boundsCount = 0;
        _lastCount = commands.Length;
        _lastFrom = Math.Clamp(from, 0, commands.Length);
        _lastScreen = screen;
    }

    /// <summary>This frame's extents (cut to their clips and the screen) of the list last compared, step by step.</summary>
    public ReadOnlySpan<UIScreenRect> Bounds => _bounds.AsSpan(0, _boundsCount);

    /// <summary>
    /// Whether drawing the list (showing from step <paramref name="from"/> on) gives the pixels of
    /// the list last remembered: nothing that can show differs, on a screen of the same size.
    /// </summary>
    public bool SameAsLast(ReadOnlySpan<UIDrawCommand> commands, UIScreenRect screen, int from = 0) =>
        Compare(commands, screen, _scratch, from) == UIRedraw.Nothing;

    /// <summary>
    /// The areas where drawing this list can give other pixels than the list last remembered,
    /// in whole pixels, each inside the screen, none overlapping another; answers what to redraw:
    /// nothing, those areas, or the whole screen (nothing remembered, another screen size, or
    /// the areas cover most of it). The list shows from step <paramref name="from"/> on. A
    /// <see cref="Remember"/> of the same list that follows uses the extents found here.
    /// </summary>
    public UIRedraw Compare(ReadOnlySpan<UIDrawCommand> commands, UIScreenRect screen, List<UIScreenRect> into, int from = 0)
    {
        from = Math.Clamp(from, 0, commands.Length);
        into.Clear();
        Grow(ref _bounds, commands.Length);
        FindBounds(commands, screen, _bounds);
        _boundsCount = commands.Length;
        _compared = true;
        _comparedScreen = screen;
        if (_lastCount < 0 || screen != _lastScreen)
        {
            into.Add(screen);
            return UIRedraw.Whole;
        }
        // The steps that show: old ones at _lastFrom + k, new ones at from + k.
        int n = _lastCount - _lastFrom, m = commands.Length - from;
        int head = 0;
        while (head < n && head < m && SameStep(commands[from + head], _lastFrom + head))
        {
            head++;
        }
        int tail = 0;
        while (tail < n - head && tail < m - head && SameStep(commands[from + m - 1 - tail], _lastFrom + n - 1 - tail))
        {
            tail++;
        }
        if (n == m)
        {
            // The same count: steps are paired by place, and only the pairs that differ count.
            for (int k = head; k < n - tail; k++)
            {
                if (!SameStep(commands[from + k], _lastFrom + k))
                {
                    Add(into, _lastBounds[_lastFrom + k], screen);
                    Add(into, _bounds[from + k], screen);
                }
            }
        }
        else
        {
            // Steps came or went between the unchanged head and tail: all of the middle counts.
            for (int k = head; k < n - tail; k++)
            {
                Add(into, _lastBounds[_lastFrom + k], screen);
            }
            for (int k = head; k < m - tail; k++)
            {
                Add(into, _bounds[from + k], screen);
            }
        }
        if (into.Count == 0)
        {
            return UIRedraw.Nothing;
        }
        float area = 0f;
        foreach (UIScreenRect r in into)
        {
            area += r.Width * r.Height;
        }
        if (area > MostOfTheScreen * screen.Width * screen.Height)
        {
            into.Clear();
            into.Add(screen);
            return UIRedraw.Whole;
        }
        return UIRedraw.Areas;
    }

    /// <summary>
    /// The part of the screen a step can touch, before any clip: a quad's corners; a text's line
    /// with room around it (half its size on each side, twice its size in height from its top,
    /// plus its effect's distance); a clip's rectangle. Without a measurer a text's width is unknown.
    /// </summary>
    public static UIScreenRect ExtentOf(in UIDrawCommand c, IUITextMeasurer? measurer)
    {
        switch (c.Kind)
        {
            case UIDrawKind.Quad:
            {
                Vector2 min = Vector2.Min(Vector2.Min(c.TopLeft, c.TopRight), Vector2.Min(c.BottomLeft, c.BottomRight));
                Vector2 max = Vector2.Max(Vector2.Max(c.TopLeft, c.TopRight), Vector2.Max(c.BottomLeft, c.BottomRight));
                return new UIScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
            }
            case UIDrawKind.Text:
            {
                if (c.Text is null || c.Text.Length == 0)
                {
                    return default;
                }
                if (measurer is null)
                {
                    return new UIScreenRect(float.MinValue / 4f, float.MinValue / 4f, float.MaxValue / 2f, float.MaxValue / 2f);
                }
                float width = measurer.MeasureWidth(c.Font ?? UIText.DefaultFont, c.FontSize, c.Text);
                float pad = (c.FontSize * 0.5f) + MathF.Abs(c.EffectDistance.X) + MathF.Abs(c.EffectDistance.Y);
                return new UIScreenRect(c.TopLeft.X - pad, c.TopLeft.Y - pad, width + (2f * pad), (c.FontSize * 2f) + (2f * pad));
            }
            default:
                return c.Clip;
        }
    }

    private bool SameStep(in UIDrawCommand c, int last) =>
        c.Equals(_last[last]) && (c.Image?.Version ?? 0) == _lastVersions[last];

    /// <summary>Each step's extent cut to the clip in force and the screen (a clip's end counts as the clip it ends).</summary>
    private void FindBounds(ReadOnlySpan<UIDrawCommand> commands, UIScreenRect screen, UIScreenRect[] into)
    {
        _clips.Clear();
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly UIDrawCommand c = ref commands[i];
            UIScreenRect clip = _clips.Count > 0 ? _clips.Peek() : screen;
            switch (c.Kind)
            {
                case UIDrawKind.PushClip:
                    UIScreenRect inner = c.Clip.Intersect(screen);
                    into[i] = inner;
                    _clips.Push(inner);
                    break;
                case UIDrawKind.PopClip:
                    into[i] = clip;
                    if (_clips.Count > 0)
                    {
                        _clips.Pop();
                    }
                    break;
                default:
                    into[i] = ExtentOf(c, Measurer).Intersect(clip);
                    break;
            }
        }
        HideCovered(commands, into);
    }

    /// <summary>
    /// Gives no area to every step wholly under an opaque upright quad drawn after it outside any
    /// clip (walking back from the last step, keeping the largest such quads met so far).
    /// </summary>
    private void HideCovered(ReadOnlySpan<UIDrawCommand> commands, UIScreenRect[] bounds)
    {
        int covers = 0, depth = 0;
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            // Walking back, a clip's end opens it and its start closes it.
            UIDrawKind kind = commands[i].Kind;
            depth = kind == UIDrawKind.PopClip ? depth + 1 : kind == UIDrawKind.PushClip ? Math.Max(0, depth - 1) : depth;
            UIScreenRect b = bounds[i];
            if (b.Width <= 0f || b.Height <= 0f)
            {
                continue;
            }
            bool hidden = false;
            for (int k = 0; k < covers && !hidden; k++)
            {
                UIScreenRect o = _covers[k];
                hidden = b.X >= o.X && b.Y >= o.Y && b.Right <= o.Right && b.Bottom <= o.Bottom;
            }
            if (hidden)
            {
                bounds[i] = default;
                continue;
            }
            ref readonly UIDrawCommand c = ref commands[i];
            // A quad inside a clip is left out as a cover: its scissor rounds to whole pixels.
            if (c.Kind != UIDrawKind.Quad || depth > 0 || b.Width * b.Height < MinCoverArea || !Opaque(c))
            {
                continue;
            }
            if (covers < MaxCovers)
            {
                _covers[covers++] = b;
                continue;
            }
            int smallest = 0;
            for (int k = 1; k < MaxCovers; k++)
            {
                if (_covers[k].Width * _covers[k].Height < _covers[smallest].Width * _covers[smallest].Height)
                {
                    smallest = k;
                }
            }
            if (_covers[smallest].Width * _covers[smallest].Height < b.Width * b.Height)
            {
                _covers[smallest] = b;
            }
        }
    }

    private bool Opaque(in UIDrawCommand c)
    {
        bool upright = c.TopLeft.Y == c.TopRight.Y && c.BottomLeft.Y == c.BottomRight.Y
            && c.TopLeft.X == c.BottomLeft.X && c.TopRight.X == c.BottomRight.X;
        return upright && c.Color.A >= 1f && (c.Image is null || (Opacity?.IsOpaque(c) ?? false));
    }

    /// <summary>Adds the area (grown to whole pixels and a margin, cut to the screen), joining it with any it overlaps.</summary>
    private static void Add(List<UIScreenRect> into, UIScreenRect r, UIScreenRect screen)
    {
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }
        float x0 = MathF.Floor(r.X - Margin), y0 = MathF.Floor(r.Y - Margin);
        float x1 = MathF.Ceiling(r.Right + Margin), y1 = MathF.Ceiling(r.Bottom + Margin);
        r = new UIScreenRect(x0, y0, x1 - x0, y1 - y0).Intersect(screen);
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }
        for (int i = into.Count - 1; i >= 0; i--)
        {
            UIScreenRect o = into[i];
            if (r.X < o.Right && o.X < r.Right && r.Y < o.Bottom && o.Y < r.Bottom)
            {
                into.RemoveAt(i);
                r = Union(r, o);
                i = into.Count; // the grown area may now overlap one already passed
            }
        }
        into.Add(r);
        if (into.Count > MaxAreas)
        {
            UIScreenRect all = into[0];
            for (int i = 1; i < into.Count; i++)
            {
                all = Union(all, into[i]);
            }
            into.Clear();
            into.Add(all);
        }
    }

    private static UIScreenRect Union(UIScreenRect a, UIScreenRect b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new UIScreenRect(x0, y0, MathF.Max(a.Right, b.Right) - x0, MathF.Max(a.Bottom, b.Bottom) - y0);
    }

    private static void Grow<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            array = new T[Math.Max(count, array.Length * 2)];
        }
    }
}
