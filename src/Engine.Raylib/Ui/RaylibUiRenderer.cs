using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.Ui;


namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// Draws the UI's per-frame draw list with Raylib: quads through rlgl with their own texture
/// coordinates (quads off the screen are left out, larger ones cut to it), text through the font
/// chain, clip rectangles as scissor areas. Over a 3D scene the list is drawn whole; as a frame
/// of its own it is drawn into a kept picture where only the areas that changed are redrawn, and
/// the picture is copied to the screen. Call between BeginDrawing and EndDrawing, after the 3D scene.
/// </summary>
public sealed class RaylibUiRenderer : IDisposable, IUIQuadOpacity
{
    /// <summary>Frames after which a run-time image that was not drawn gives its texture back.</summary>
    private const int UnusedFrames = 600;

    private readonly Dictionary<UIImage, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UIImage, int> _lastDrawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<UIImage> _stale = new();
    private int _frame;
    private readonly Stack<UIScreenRect> _clips = new();
    private readonly WhiteRegions _whiteRegions = new();
    private readonly UIDrawChanges _changes;
    private readonly List<UIScreenRect> _areas = new();
    private readonly UiCanvas _canvas = new();
    private bool _canvasCurrent;
    private int _fontVersion = -1;

    public RaylibUiRenderer(RaylibUiFonts fonts)
    {
        Fonts = fonts;
        _changes = new UIDrawChanges(fonts, this);
    }

    public RaylibUiFonts Fonts { get; }

    /// <summary>Loads the shipped fonts and makes them the UI's measurer.</summary>
    public static RaylibUiRenderer CreateWithShippedFonts()
    {
        string? folder = UIFontChain.FindFontFolder();
        if (folder is null)
        {
            Diagnostics.Log.Error("RaylibUiRenderer: assets/Fonts not found; text will not be drawn");
        }
        UIFontChain chain = folder is null ? new UIFontChain() : UIFontChain.LoadDefault(folder);
        var fonts = new RaylibUiFonts(chain);
        UIText.Measurer = fonts;
        return new RaylibUiRenderer(fonts);
    }

    /// <summary>
    /// Whether drawing the list would give the pixels last drawn: on a screen of the same size,
    /// nothing that can show differs from the list last drawn (steps, their pictures' versions).
    /// </summary>
    public bool SameAsLastDrawn(UIDrawList list) => _changes.SameAsLast(list.Span, ScreenRect(), FirstShown(list.Span));

    /// <summary>
    /// Redraws the whole UI every frame instead of the parts that changed (a reference for
    /// comparing pictures; the kept picture is still what reaches the screen).
    /// </summary>
    public bool RedrawsWhole { get; set; }

    /// <summary>What the last frame drawn on a blank screen redrew of the kept picture.</summary>
    public UIRedraw LastRedraw { get; private set; }

    /// <summary>Frames drawn through the kept picture so far, by what they redrew of it.</summary>
    public (long Nothing, long Areas, long Whole) KeptFrames => (_keptFrames[0], _keptFrames[1], _keptFrames[2]);

    private readonly long[] _keptFrames = new long[3];

    /// <summary>Draws the list over what the frame holds already (the 3D scene).</summary>
    public void Draw(UIDrawList list)
    {
        _frame++;
        ReadOnlySpan<UIDrawCommand> commands = list.Span;
        int first = CoveringFill(commands);
        UIScreenRect screen = ScreenRect();
        _changes.Compare(commands, screen, _areas, Math.Max(0, first)); // for the steps' extents
        _canvasCurrent = false;
        DrawSteps(commands, first, limit: null, clear: false);
        _changes.Remember(commands, screen, Math.Max(0, first));
        EndFrame(commands);
    }

    /// <summary>
    /// Draws the list as the whole frame (nothing under it but black): only the areas where it
    /// differs from the last frame drawn this way are redrawn, into the kept picture, which is then
    /// copied to the screen. A new screen size, a font's reload or a frame drawn over the scene
    /// in between make it redraw the picture whole; without a framebuffer copy or a render texture the
    /// list is drawn whole on the screen, cleared to black first.
    /// </summary>
    public void DrawKept(UIDrawList list)
    {
        UIScreenRect screen = ScreenRect();
        bool usable = UiCanvas.Available && screen.Width >= 1f && screen.Height >= 1f;
        bool kept = usable && _canvas.Ensure((int)screen.Width, (int)screen.Height);
        if (!usable || !_canvas.Ready)
        {
            // No picture to keep: the frame was left uncleared for it, so it starts black here.
            DepthClear.All(Raylib_cs.Color.Black);
            Draw(list);
            return;
        }
        _frame++;
        ReadOnlySpan<UIDrawCommand> commands = list.Span;
        int first = CoveringFill(commands);
        UIRedraw redraw = _changes.Compare(commands, screen, _areas, Math.Max(0, first));
        if (!kept || !_canvasCurrent || RedrawsWhole || Fonts.Version != _fontVersion)
        {
            redraw = UIRedraw.Whole;
        }
        _fontVersion = Fonts.Version;
        if (redraw != UIRedraw.Nothing)
        {
            _canvas.Begin();
            if (redraw == UIRedraw.Whole)
            {
                DrawSteps(commands, first, limit: null, clear: true);
            }
            else
            {
                foreach (UIScreenRect area in _areas)
                {
                    DrawSteps(commands, first, area, clear: true);
                }
            }
            Rlgl.DrawRenderBatchActive();
            _canvas.End();
        }
        _changes.Remember(commands, screen, Math.Max(0, first));
        _canvasCurrent = true;
        LastRedraw = redraw;
        _keptFrames[(int)redraw]++;
        _canvas.CopyToScreen();
        EndFrame(commands);
    }

    private static UIScreenRect ScreenRect() => new(0f, 0f, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private void EndFrame(ReadOnlySpan<UIDrawCommand> commands)
    {
        if (_frame % 60 == 0)
        {
            // Pictures on the screen count as drawn, whether or not this frame redrew them.
            foreach (ref readonly UIDrawCommand c in commands)
            {
                if (c.Image is { Path: null } image && _lastDrawn.ContainsKey(image))
                {
                    _lastDrawn[image] = _frame;
                }
            }
            ReleaseUnused();
        }
    }

    /// <summary>
    /// Draws the steps from the covering fill <paramref name="first"/> on (all when -1), leaving
    /// out those that cannot show (no area in this frame's comparison: off the screen, outside
    /// their clip, under an opaque quad); within <paramref name="limit"/> alone when given (a
    /// scissor area, steps wholly outside it left out). With <paramref name="clear"/> the area
    /// drawn starts black.
    /// </summary>
    private void DrawSteps(ReadOnlySpan<UIDrawCommand> commands, int first, UIScreenRect? limit, bool clear)
    {
        _clips.Clear();
        ReadOnlySpan<UIScreenRect> bounds = _changes.Bounds;
        UIScreenRect within = limit ?? ScreenRect();
        if (limit is { } area)
        {
            Scissor(area, null);
        }
        if (first >= 0)
        {
            // A plain opaque fill over the whole screen hides all drawn before it (the 3D scene
            // included): a clear to its colour draws the same pixels without rasterising a quad.
            DepthClear.ColorOnly(ToRaylib(commands[first].Color));
        }
        else if (clear)
        {
            DepthClear.ColorOnly(Raylib_cs.Color.Black);
        }
        for (int i = first + 1; i < commands.Length; i++)
        {
            ref readonly UIDrawCommand c = ref commands[i];
            switch (c.Kind)
            {
                case UIDrawKind.Quad:
                    if (Overlap(bounds[i], within))
                    {
                        CountFill("UI quads", bounds[i], within);
                        DrawQuad(c);
                    }
                    break;
                case UIDrawKind.Text:
                    if (Overlap(bounds[i], within))
                    {
                        CountFill("UI texts (their boxes)", bounds[i], within);
                        DrawText(c);
                    }
                    break;
                case UIDrawKind.PushClip:
                    Rlgl.DrawRenderBatchActive();
                    _clips.Push(c.Clip);
                    Scissor(c.Clip, limit);
                    break;
                case UIDrawKind.PopClip:
                    Rlgl.DrawRenderBatchActive();
                    if (_clips.Count > 0)
                    {
                        _clips.Pop();
                    }
                    if (_clips.Count > 0)
                    {
                        Scissor(_clips.Peek(), limit);
                    }
                    else if (limit is { } whole)
                    {
                        Scissor(whole, null);
                    }
                    else
                    {
                        Raylib.EndScissorMode();
                    }
                    break;
            }
        }
        if (_clips.Count > 0 || limit is not null)
        {
            Raylib.EndScissorMode();
        }
    }

    /// <summary>With the fill count on, the area a step draws on the screen.</summary>
    private static void CountFill(string kind, UIScreenRect bounds, UIScreenRect within)
    {
        if (FillStats.On)
        {
            UIScreenRect shown = bounds.Intersect(within);
            FillStats.Note(kind, shown.Width * shown.Height);
        }
    }

    private static bool Overlap(UIScreenRect a, UIScreenRect b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Unloads the textures of run-time images (decoded pictures, engine textures) that have not
    /// been drawn for a while, so screens that replace their pictures do not pile up video memory.
    /// Atlas files stay loaded; an image drawn again is simply uploaded again.
    /// </summary>
    private void ReleaseUnused()
    {
        _stale.Clear();
        foreach ((UIImage image, int frame) in _lastDrawn)
        {
            if (_frame - frame > UnusedFrames && image.Path is null)
            {
                _stale.Add(image);
            }
        }
        foreach (UIImage image in _stale)
        {
            if (_textures.Remove(image, out var entry))
            {
                Raylib.UnloadTexture(entry.Texture);
            }
            _lastDrawn.Remove(image);
            _whiteRegions.Forget(image);
        }
    }

    bool IUIQuadOpacity.IsOpaque(in UIDrawCommand quad) => PlainFill(quad);

    /// <summary>The first step that can show: the covering fill, else the first.</summary>
    private int FirstShown(ReadOnlySpan<UIDrawCommand> commands) => Math.Max(0, CoveringFill(commands));

    /// <summary>
    /// The index of the last quad outside every clip that fills the whole screen with one
    /// opaque colour (a white texture region under an opaque tint), or -1.
    /// </summary>
    private int CoveringFill(ReadOnlySpan<UIDrawCommand> commands)
    {
        var screen = new UIScreenRect(0f, 0f, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        int depth = 0, found = -1;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly UIDrawCommand c = ref commands[i];
            if (c.Kind == UIDrawKind.PushClip)
            {
                depth++;
            }
            else if (c.Kind == UIDrawKind.PopClip)
            {
                depth = Math.Max(0, depth - 1);
            }
            else if (depth == 0 && c.Kind == UIDrawKind.Quad && UIQuadClip.Covers(c, screen) && PlainFill(c))
            {
                found = i;
            }
        }
        return found;
    }

    private bool PlainFill(in UIDrawCommand c)
    {
        if (c.Image is null)
        {
            return true;
        }
        Vector2 min = Vector2.Min(Vector2.Min(c.UvTopLeft, c.UvTopRight), Vector2.Min(c.UvBottomLeft, c.UvBottomRight));
        Vector2 max = Vector2.Max(Vector2.Max(c.UvTopLeft, c.UvTopRight), Vector2.Max(c.UvBottomLeft, c.UvBottomRight));
        return _whiteRegions.IsWhite(c.Image, min, max);
    }

    /// <summary>Scissors to the clip's pixels, within the limit's when one is given (a limit is in whole pixels).</summary>
    private static void Scissor(UIScreenRect r, UIScreenRect? limit)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = x0 + (int)MathF.Ceiling(r.Width), y1 = y0 + (int)MathF.Ceiling(r.Height);
        if (limit is { } l)
        {
            x0 = Math.Max(x0, (int)l.X);
            y0 = Math.Max(y0, (int)l.Y);
            x1 = Math.Min(x1, (int)l.Right);
            y1 = Math.Min(y1, (int)l.Bottom);
        }
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void DrawQuad(in UIDrawCommand whole)
    {
        // Only the part on the screen (within the clip in force) is drawn.
        var screen = new UIScreenRect(0f, 0f, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        UIScreenRect area = _clips.Count > 0 ? screen.Intersect(_clips.Peek()) : screen;
        if (!UIQuadClip.CanShow(whole, area))
        {
            return;
        }
        UIDrawCommand c = UIQuadClip.ToArea(whole, screen);
        uint id = c.Image is null ? Rlgl.GetTextureIdDefault() : TextureOf(c.Image).Id;
        (byte r, byte g, byte b, byte a) = c.Color.ToBytes();
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        // counter-clockwise on the screen: top-left, bottom-left, bottom-right, top-right
        Vertex(c.UvTopLeft, c.TopLeft);
        Vertex(c.UvBottomLeft, c.BottomLeft);
        Vertex(c.UvBottomRight, c.BottomRight);
        Vertex(c.UvTopRight, c.TopRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 uv, Vector2 p)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawText(in UIDrawCommand c)
    {
        if (c.Text is null)
        {
            return;
        }
        string font = c.Font ?? UIText.DefaultFont;
        if (c.Effect == UITextEffect.Shadow)
        {
            Fonts.Draw(c.Text, font, c.TopLeft + new Vector2(c.EffectDistance.X, c.EffectDistance.Y), c.FontSize, ToRaylib(c.EffectColor));
        }
        else if (c.Effect == UITextEffect.Outline)
        {
            Raylib_cs.Color oc = ToRaylib(c.EffectColor);
            Vector2 d = c.EffectDistance;
            foreach (Vector2 o in (ReadOnlySpan<Vector2>)[new(-d.X, 0), new(d.X, 0), new(0, -d.Y), new(0, d.Y), new(-d.X, -d.Y), new(d.X, d.Y), new(-d.X, d.Y), new(d.X, -d.Y)])
            {
                Fonts.Draw(c.Text, font, c.TopLeft + o, c.FontSize, oc);
            }
        }
        Fonts.Draw(c.Text, font, c.TopLeft, c.FontSize, ToRaylib(c.Color));
    }

    private static Raylib_cs.Color ToRaylib(Engine.Color c)
    {
        (byte r, byte g, byte b, byte a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    private unsafe Texture2D TextureOf(UIImage image)
    {
        _lastDrawn[image] = _frame;
        if (_textures.TryGetValue(image, out var entry) && entry.Version == image.Version)
        {
            return entry.Texture;
        }
        if (entry.Texture.Id != 0)
        {
            Raylib.UnloadTexture(entry.Texture);
        }
        Texture2D tex;
        if (image.Pixels is { } pixels)
        {
            fixed (byte* p = pixels)
            {
                var img = new Image
                {
                    Data = p,
                    Width = image.Width,
                    Height = image.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                tex = Raylib.LoadTextureFromImage(img);
            }
        }
        else
        {
            tex = Raylib.LoadTexture(image.Path ?? "");
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        _textures[image] = (tex, image.Version);
        return tex;
    }

    public void Dispose()
    {
        foreach (var (tex, _) in _textures.Values)
        {
            Raylib.UnloadTexture(tex);
        }
        _textures.Clear();
        _lastDrawn.Clear();
        _whiteRegions.Clear();
        _canvas.Dispose();
        Fonts.Dispose();
    }
}
