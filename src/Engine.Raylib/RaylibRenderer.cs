/*
 * Turns the engine's draw calls into Raylib and rlgl calls on the thread's current graphics
 * context. A frame runs from BeginFrame or BeginCoveredFrame to EndFrame; inside it, 3D draws
 * belong between BeginView and EndView, which swap in and restore the matrices, culling, viewport
 * and target, while rectangles, text, clips and blits use the 2D state outside. Meshes, textures,
 * fonts and shader forms are created on first use and kept: engine objects carry their own native
 * handle and, for meshes and textures, the version it was built from, so a changed version causes
 * a new upload. Mesh draws share one Raylib material, which Prepare fills and Finish cleans up
 * after. Blending is tracked in a field so that opaque draws can run without it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using EngineFont = Vantorelle.Engine.Rendering.Font;
using EngineMaterial = Vantorelle.Engine.Rendering.Material;
using EngineMesh = Vantorelle.Engine.Rendering.Mesh;
using EngineShader = Vantorelle.Engine.Rendering.Shader;
using Rect = Vantorelle.Engine.Rendering.Rect;
using RlBlend = Raylib_cs.BlendMode;
using Texture2D = Raylib_cs.Texture2D;
using Image = Raylib_cs.Image;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Draws through Raylib. The scene is drawn with the engine's left-handed matrices handed to
/// rlgl as they are (so front faces wind the other way and the front side is culled), lit and
/// fogged in the built-in shaders; instanced draws send one model matrix per copy.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// These two are the face numbers rlgl expects in SetCullFace.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// A null value is kept too: it marks a form that failed to build, so the failure is logged
    /// once and not tried again at each draw.
    /// </summary>
    private readonly Dictionary<(EngineShader, ShaderVariant), GpuShader?> _shaders = new();
    /// <summary>
    /// Render images that have been handed back and wait for a request of the same size. An image
    /// in use is not in this list.
    /// </summary>
    private readonly List<RenderImage> _freeTargets = new();
    /// <summary>
    /// Meshes with buffers made by this renderer, each listed once, so that Dispose can release
    /// them and reset their handles.
    /// </summary>
    private readonly List<EngineMesh> _uploaded = new();
    private readonly List<Texture2D> _uploadedTextures = new();
    /// <summary>
    /// Ids of textures already switched to bilinear filtering for meshes. An id must leave the set
    /// when its texture is unloaded, since the graphics driver may give the same number to a new
    /// one.
    /// </summary>
    private readonly HashSet<uint> _nearestLevel = new();
    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the area in force.
    /// </summary>
    private readonly Stack<Rect> _clips = new();
    /// <summary>
    /// Scratch space for instanced draws, reused between them; it grows and does not shrink, so its
    /// length says nothing about the copies of the current draw.
    /// </summary>
    private Matrix4x4[] _instanceTransforms = new Matrix4x4[64];
    private byte[] _utf8 = new byte[256];
    /// <summary>
    /// One material for all mesh draws. Its shader and texture maps hold what the last Prepare
    /// wrote, so nothing in it may be relied on from one draw to the next.
    /// </summary>
    private Raylib_cs.Material _material;
    private RenderView _view;
    private bool _inView;
    /// <summary>
    /// Mirrors the driver's blend switch. It starts true because Raylib turns blending on when the
    /// window opens.
    /// </summary>
    private bool _blendOn = true;
    private bool _drawn;
    /// <summary>
    /// Counts the calls of RepeatLastFrame that kept the picture since the last EndFrame.
    /// </summary>
    private int _repeats;

    /// <summary>Still frames left on the screen between two drawn ones (a third of a second at 60 a second).</summary>
    private const int MaxRepeats = 20;
    /// <summary>
    /// The size given to the last begun frame: the area of a blit to the screen, and the size
    /// RepeatLastFrame compares with.
    /// </summary>
    private int _width;
    private int _height;
    private Texture2D _white;
    private string? _screenshotPath;

    public RaylibRenderer()
    {
        // Loading a material and a texture needs a graphics context, so the window must be open
        // before this constructor runs.
        _material = Raylib.LoadMaterialDefault();
        Image white = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        // One white pixel stands in wherever a draw has no texture: white times the tint is the
        // tint. The texture is a copy in graphics memory, so the image is freed right after.
        _white = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
        DeviceName = ReadDeviceName();
    }

    public string DeviceName { get; }

    public void BeginFrame(int width, int height)
    {
        BeginCoveredFrame(width, height);
        DepthClear.All(Raylib_cs.Color.Black);
    }

    /// <summary>
    /// A frame set whole before anything draws over it (the first overlay's picture, the first
    /// view's clear of colour, depth and stencil, or its opaque last screen pass): not cleared
    /// here, so the screen is filled once.
    /// </summary>
    public void BeginCoveredFrame(int width, int height)
    {
        _width = width;
        _height = height;
        _clips.Clear();
        Raylib.BeginDrawing();
    }

    public void BeginView(in RenderView view)
    {
        _view = view;
        _inView = true;
        if (FillStats.On && view.ClearColorBuffer)
        {
            FillStats.Note(view.Target is null ? "camera clear" : "camera clear into an image", _width * _height);
        }
        // The target must be bound before the viewport and the clear below, as both act on
        // whatever target is bound at that moment.
        if (view.Target?.NativeHandle is GpuTarget rt)
        {
            Raylib.BeginTextureMode(rt.Handle);
        }
        // This comes after BeginTextureMode, which sets a viewport over the whole target, and
        // before the clear, which the scissor then keeps inside the view's own area.
        if (view.IsPartial)
        {
            ApplyViewport(view);
        }
        if (view.ClearColorBuffer)
        {
            DepthClear.All(Convert.ToRl(view.ClearColor));
        }
        else
        {
            DepthClear.Run();
        }
        // BeginMode3D is called for its bookkeeping only: it flushes the 2D batch and saves the
        // projection that EndMode3D restores. The matrices it builds from this camera are replaced
        // at once by the view's own.
        var dummy = new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective);
        Raylib.BeginMode3D(dummy);
        Rlgl.SetMatrixProjection(Convert.ToRl(view.Projection));
        Rlgl.SetMatrixModelView(Convert.ToRl(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // EndView switches back to culling the back side, which the 2D layer needs.
        Rlgl.SetCullFace(CullFront);
    }

    /// <summary>
    /// Draws one copy. A mesh that can't be uploaded or a shader that did not build makes the call
    /// do nothing; otherwise Prepare sets the state, the draw runs at once, and Finish undoes the
    /// blend state.
    /// </summary>
    public void DrawMesh(EngineMesh mesh, EngineMaterial material, PropertySet? overrides, in Matrix4x4 world)
    {
        GpuMesh? gpu = Upload(mesh);
        GpuShader? shader = ShaderFor(material.Shader, Untextured(material, overrides) ? ShaderVariant.MeshUntextured : ShaderVariant.Mesh);
        if (gpu is null || shader is null)
        {
            return;
        }
        Prepare(shader, material, overrides);
        if (FillStats.On)
        {
            FillStats.Begin();
        }
        Raylib.DrawMesh(gpu.Handle, _material, Convert.ToRl(world));
        if (FillStats.On)
        {
            FillStats.End(material.Shader.Name + " " + mesh.Name, 1, mesh.Triangles.Length / 3);
        }
        Finish(material);
    }

    /// <summary>
    /// Draws all copies in one call when the shader has an instanced form. The overrides are absent
    /// here, so every copy looks the same apart from its matrix.
    /// </summary>
    public void DrawMeshInstanced(EngineMesh mesh, EngineMaterial material, ReadOnlySpan<Matrix4x4> worlds)
    {
        GpuMesh? gpu = Upload(mesh);
        GpuShader? shader = ShaderFor(material.Shader, Untextured(material, null) ? ShaderVariant.MeshInstancedUntextured : ShaderVariant.MeshInstanced);
        if (gpu is null)
        {
            return;
        }
        // Without an instanced form each copy is drawn by DrawMesh, which looks up the plain form
        // of the same shader; if that is missing as well, nothing appears.
        if (shader is null)
        {
            foreach (Matrix4x4 m in worlds)
            {
                DrawMesh(mesh, material, null, m);
            }
            return;
        }
        Prepare(shader, material, null);
        if (_instanceTransforms.Length < worlds.Length)
        {
            // At least doubling keeps reallocation rare: from 64 places, 65 copies give 128, and
            // 300 copies give 300. The old contents need no copying, as the loop below writes each
            // place that is used.
            _instanceTransforms = new Matrix4x4[Math.Max(worlds.Length, _instanceTransforms.Length * 2)];
        }
        Matrix4x4[] transforms = _instanceTransforms;
        for (int i = 0; i < worlds.Length; i++)
        {
            transforms[i] = Convert.ToRl(worlds[i]);
        }
        if (FillStats.On)
        {
            FillStats.Begin();
        }
        // The count is passed apart from the array, since the array may be longer and hold
        // matrices of an earlier draw past that point.
        Raylib.DrawMeshInstanced(gpu.Handle, _material, transforms, worlds.Length);
        if (FillStats.On)
        {
            FillStats.End(material.Shader.Name + " " + mesh.Name, worlds.Length, mesh.Triangles.Length / 3);
        }
        Finish(material);
    }

    /// <summary>
    /// Whether a built-in shader draws without a main texture: it would sample the white one, and
    /// its colour times white is its colour, so the form that samples nothing gives the same pixels.
    /// </summary>
    private static bool Untextured(EngineMaterial material, PropertySet? overrides) =>
        material.Shader.Source is null
        && material.MainTexture is null
        && (overrides is null || !overrides.Textures.TryGetValue(EngineMaterial.MainTextureProperty, out Rendering.Texture2D? t) || t is null);

    /// <summary>
    /// Draws each particle as a square that faces the camera, all in one batch with one texture.
    /// They are drawn in the order given, which matters for alpha blending.
    /// </summary>
    public void DrawParticles(EngineMaterial material, ReadOnlySpan<ParticleQuad> particles)
    {
        Matrix4x4 v = _view.View;
        // View matrices here multiply row vectors, so the first column of the rotation is the
        // camera's right in world space and the second its up. Building the corners from them
        // turns each square to the camera without a matrix per particle.
        var right = new Vector3(v.M11, v.M21, v.M31);
        var up = new Vector3(v.M12, v.M22, v.M32);
        Texture2D tex = TextureFor(material.MainTexture) ?? _white;
        // The batch is drawn with the state in force when it is flushed, not when vertices were
        // added. What is already queued must therefore go out before blending and culling change.
        Rlgl.DrawRenderBatchActive();
        BeginBlend(material.Shader.Blend);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Color tint = material.Color;
        foreach (ParticleQuad p in particles)
        {
            // Half the size in each direction from the centre: a size of 2 reaches 1 to either
            // side.
            Vector3 r = right * (p.Size * 0.5f), u = up * (p.Size * 0.5f);
            Raylib_cs.Color c = Convert.ToRl(p.Color * tint);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Quad(p.Position - r - u, p.Position + r - u, p.Position + r + u, p.Position - r + u, 0, 0, 1, 1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Flushed while depth writes and culling are still off; a later flush would draw the
        // particles with the restored state.
        Rlgl.DrawRenderBatchActive();
        EndBlend();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Lays out text as quads in the plane z = 0 of the given world matrix, with y upwards and size
    /// as the height of a line. Each glyph is placed by hand from the font's atlas data.
    /// </summary>
    public void DrawText3D(EngineFont font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world)
    {
        Raylib_cs.Font rf = FontFor(font);
        // Font units to world units: a size of 0.5 with a base size of 32 gives 0.015625. The
        // lower bound of 1 keeps a font with base size 0 from dividing by zero.
        float scale = size / Math.Max(1, rf.BaseSize);
        ReadOnlySpan<char> all = text.AsSpan();
        // Lines are one more than line breaks, so text that ends in a break counts an empty last
        // line, just as the loop below walks it.
        float blockHeight = (all.Count('\n') + 1) * size;
        // Splits the anchor's number into three columns and three rows: 5 gives column 2 and row
        // 1, which is right-aligned and centred in height.
        int col = (int)anchor % 3, row = (int)anchor / 3;
        // Height of the block's upper edge above the origin. Row 0 hangs the text below the
        // origin, row 1 centres it and row 2 stands it on top; two lines of size 1 give 0, 1 and
        // 2.
        float top = row == 0 ? 0f : row == 1 ? blockHeight * 0.5f : blockHeight;
        Rlgl.DrawRenderBatchActive();
        BeginBlend(Rendering.BlendMode.Alpha);
        Rlgl.DisableBackfaceCulling();
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Convert.ToRl(world));
        Rlgl.SetTexture(rf.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Raylib_cs.Color c = Convert.ToRl(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        int li = 0;
        while (true)
        {
            int newline = all.IndexOf('\n');
            ReadOnlySpan<char> line = newline < 0 ? all : all[..newline];
            // Each line is measured alone, so centred and right-aligned text is aligned line by
            // line and not as one block.
            float width = MeasureLine(rf, line) * scale;
            float x = col == 0 ? 0f : col == 1 ? -width * 0.5f : -width;
            float y = top - li * size;
            // The loop has no step of its own because a character outside the basic plane takes
            // two chars and others take one.
            for (int i = 0; i < line.Length;)
            {
                int cp;
                if (i + 1 < line.Length && char.IsSurrogatePair(line[i], line[i + 1]))
                {
                    cp = char.ConvertToUtf32(line[i], line[i + 1]);
                    i += 2;
                }
                else
                {
                    // A lone surrogate is drawn as the replacement character, as it is measured.
                    cp = char.IsSurrogate(line[i]) ? 0xFFFD : line[i];
                    i++;
                }
                int gi = Raylib.GetGlyphIndex(rf, cp);
                GlyphInfo g = rf.Glyphs[gi];
                Rectangle rec = rf.Recs[gi];
                // A space has nothing to draw but still moves the pen below.
                if (cp != ' ')
                {
                    // Glyph offsets count downwards from the top of the line while y grows upwards
                    // here, hence the subtraction; x needs no such turn.
                    float x0 = x + g.OffsetX * scale, y0 = y - g.OffsetY * scale;
                    float x1 = x0 + rec.Width * scale, y1 = y0 - rec.Height * scale;
                    float u0 = rec.X / rf.Texture.Width, v0 = rec.Y / rf.Texture.Height;
                    float u1 = (rec.X + rec.Width) / rf.Texture.Width, v1 = (rec.Y + rec.Height) / rf.Texture.Height;
                    // Corners run from bottom left anticlockwise. The atlas counts rows from the
                    // top, so the bottom corners take the larger v1 and the top ones v0.
                    Quad(new Vector3(x0, y1, 0), new Vector3(x1, y1, 0), new Vector3(x1, y0, 0), new Vector3(x0, y0, 0), u0, v1, u1, v0);
                }
                // A glyph with no advance of its own moves the pen by its width, or the next glyph
                // would land on top of it.
                x += (g.AdvanceX == 0 ? rec.Width : g.AdvanceX) * scale;
            }
            if (newline < 0)
            {
                break;
            }
            // Keeps only the text after the break. When the break was the last character this
            // leaves an empty span, which ends the loop on the next pass.
            all = all[(newline + 1)..];
            li++;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.PopMatrix();
        Rlgl.DrawRenderBatchActive();
        EndBlend();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>One line's width at the font's base size, measured by Raylib through a reused UTF-8 buffer.</summary>
    private float MeasureLine(Raylib_cs.Font font, ReadOnlySpan<char> line)
    {
        int length = Encoding.UTF8.GetByteCount(line);
        // One byte more than the text, for the closing zero. A line of 300 bytes takes the buffer
        // from 256 to 512.
        if (_utf8.Length < length + 1)
        {
            _utf8 = new byte[Math.Max(length + 1, _utf8.Length * 2)];
        }
        Encoding.UTF8.GetBytes(line, _utf8);
        // The buffer still holds bytes of earlier, perhaps longer lines. Raylib reads up to the
        // first zero, so without this one it would measure the leftovers too.
        _utf8[length] = 0;
        fixed (byte* p = _utf8)
        {
            // With the font's own base size and no extra spacing the result is in unscaled font
            // units; DrawText3D applies its scale afterwards.
            return Raylib.MeasureTextEx(font, (sbyte*)p, font.BaseSize, 0f).X;
        }
    }

    /// <summary>
    /// Puts back the state the 2D layer expects. Calling it without an open view does nothing, so a
    /// second call is harmless.
    /// </summary>
    public void EndView()
    {
        if (!_inView)
        {
            return;
        }
        Rlgl.SetCullFace(CullBack);
        // The last opaque mesh may have left blending off; 2D drawing after the view relies on it
        // being on.
        SetColorBlend(true);
        Raylib.EndMode3D();
        Rlgl.EnableDepthMask();
        if (_view.IsPartial)
        {
            // Back to the whole target, so the next view and the 2D layer draw everywhere again.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            (int w, int h) = TargetSize(_view);
            Rlgl.Viewport(0, 0, w, h);
        }
        // Tests the same condition as BeginView, so texture mode is ended just when it was begun.
        if (_view.Target?.NativeHandle is GpuTarget)
        {
            Raylib.EndTextureMode();
        }
        _inView = false;
    }

    /// <summary>The pixel size of a view's target: its render image, else the window's drawing buffer.</summary>
    private static (int Width, int Height) TargetSize(in RenderView view) =>
        view.Target is { } image ? (image.Width, image.Height) : (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Limits drawing and clearing to the view's normalised viewport (GL's bottom-left origin, as the viewport's).</summary>
    private static void ApplyViewport(in RenderView view)
    {
        (int w, int h) = TargetSize(view);
        Rect v = view.Viewport;
        // Fractions of the target become whole pixels: on a target 800 wide, X 0.5 and Width 0.5
        // give a start of 400 and a width of 400.
        int x = (int)MathF.Round(v.X * w), y = (int)MathF.Round(v.Y * h);
        // At least one pixel each way, so a tiny or zero-sized viewport still gives a valid area.
        int vw = Math.Max(1, (int)MathF.Round(v.Width * w)), vh = Math.Max(1, (int)MathF.Round(v.Height * h));
        // Anything still queued belongs to the former viewport and must be drawn before it
        // changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, vw, vh);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, vw, vh);
    }

    /// <summary>A free image of the size when there is one (the same object again: nothing is allocated), else a new one.</summary>
    public RenderImage AcquireImage(int width, int height)
    {
        // Searches from the end, so the image released last is taken first and removal moves few
        // entries. Both sides must match exactly; a larger image is not used for a smaller
        // request.
        for (int i = _freeTargets.Count - 1; i >= 0; i--)
        {
            RenderImage free = _freeTargets[i];
            if (free.Width == width && free.Height == height)
            {
                _freeTargets.RemoveAt(i);
                // The image comes back with the pixels of its last use, so the caller has to clear
                // or cover it.
                return free;
            }
        }
        return new RenderImage(width, height) { NativeHandle = new GpuTarget(Raylib.LoadRenderTexture(width, height)) };
    }

    /// <summary>
    /// Gives an image back for reuse; the caller must stop using it, as the next AcquireImage of
    /// that size may hand it out.
    /// </summary>
    public void ReleaseImage(RenderImage image)
    {
        // An image listed twice would later go to two users at once, so a repeated release is
        // ignored, as is an image without a render target of this backend.
        if (image.NativeHandle is GpuTarget && !_freeTargets.Contains(image))
        {
            _freeTargets.Add(image);
        }
    }

    /// <summary>
    /// Draws the source over the whole of the target, stretched if the sizes differ, through the
    /// material's shader when there is one. A null target means the current frame's screen area.
    /// Without a material, or when its shader did not build, the image is copied as it is.
    /// </summary>
    public void Blit(RenderImage source, RenderImage? target, EngineMaterial? material)
    {
        if (source.NativeHandle is not GpuTarget srcTarget)
        {
            return;
        }
        RenderTexture2D src = srcTarget.Handle;
        if (target?.NativeHandle is GpuTarget dst)
        {
            Raylib.BeginTextureMode(dst.Handle);
        }
        GpuShader? shader = material is null ? null : ShaderFor(material.Shader, ShaderVariant.Blit);
        if (shader is not null)
        {
            Raylib.BeginShaderMode(shader.Handle);
            // Colours, numbers and vectors reach the shader here. The textures need the separate
            // call below, because the material maps that SetValues fills are used by mesh draws
            // only.
            SetValues(shader, material!.Properties);
            BindBlitTextures(shader, material.Properties);
        }
        int w = target?.Width ?? _width, h = target?.Height ?? _height;
        if (FillStats.On)
        {
            FillStats.Note("pass " + (material?.Shader.Name ?? "copy"), w * h);
        }
        // A pass whose every fragment is opaque replaces the target's pixels: blending them over it
        // gives the same pixels, read and mixed with what was there. It replaces them even when its
        // shader did not compile (the image is copied as it is): the screen under such a pass is
        // left uncleared.
        bool opaque = material?.Shader.Source is { AlwaysOpaque: true };
        if (opaque)
        {
            Rlgl.DrawRenderBatchActive();
            SetColorBlend(false);
        }
        // Render images are stored upside down: read the source with a flipped height.
        var from = new Rectangle(0, 0, src.Texture.Width, -src.Texture.Height);
        Raylib.DrawTexturePro(src.Texture, from, new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (opaque)
        {
            // The quad has only been queued so far. It must be drawn before blending comes back
            // on, or it would be mixed with the target after all.
            Rlgl.DrawRenderBatchActive();
            SetColorBlend(true);
        }
        if (shader is not null)
        {
            Raylib.EndShaderMode();
        }
        if (target?.NativeHandle is GpuTarget)
        {
            Raylib.EndTextureMode();
        }
    }

    public void DrawRect(Rect rect, Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Convert.ToRl(color));

    /// <summary>
    /// The uv rectangle is in fractions of the texture: X 0.25 of 256 pixels starts at pixel 64.
    /// Its Y counts from the first row of pixels, without the turn that Upload gives a mesh's v.
    /// </summary>
    public void DrawTexture(Rendering.Texture2D texture, Rect uv, Rect target, Color tint)
    {
        Texture2D? tex = TextureFor(texture);
        if (tex is null)
        {
            return;
        }
        var from = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        Raylib.DrawTexturePro(tex.Value, from, new Rectangle(target.X, target.Y, target.Width, target.Height), Vector2.Zero, 0f, Convert.ToRl(tint));
    }

    public void DrawText(EngineFont font, string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(FontFor(font), text, position, size, Spacing(size), Convert.ToRl(color));

    /// <summary>
    /// Uses the same spacing as DrawText, so the result matches what is drawn; change both
    /// together.
    /// </summary>
    public Vector2 MeasureText(EngineFont font, string text, float size) =>
        Raylib.MeasureTextEx(FontFor(font), text, size, Spacing(size));

    /// <summary>
    /// Narrows drawing to the part of the rectangle that lies inside the current clip. A nested
    /// clip can't widen its parent, and each push needs its own PopClip.
    /// </summary>
    public void PushClip(Rect rect)
    {
        Rect clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    /// <summary>
    /// Returns to the enclosing clip, or to no clipping when the last one goes. With none set it
    /// does nothing.
    /// </summary>
    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            return;
        }
        _clips.Pop();
        if (_clips.Count > 0)
        {
            Scissor(_clips.Peek());
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    /// <summary>The screen reader whose captures this renderer serves at the end of each drawn frame.</summary>
    public RaylibScreenReader ScreenReader { get; } = new();

    /// <summary>Writes the next finished frame to a PNG file (read before the buffers swap).</summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    /// <summary>Whether the last requested screenshot was written.</summary>
    public bool? ScreenshotWritten { get; private set; }

    /// <summary>
    /// Closes the frame in a fixed order: clips left open are removed, captures are read, then the
    /// buffers are swapped.
    /// </summary>
    public void EndFrame()
    {
        while (_clips.Count > 0)
        {
            PopClip();
        }
        if (_screenshotPath is not null || ScreenReader.HasPending)
        {
            // Queued drawing is not yet in the frame buffer, so a capture without this flush would
            // miss the last things drawn.
            Rlgl.DrawRenderBatchActive();
            ScreenReader.Serve();
        }
        if (_screenshotPath is not null)
        {
            ScreenshotWritten = SaveScreenshot(_screenshotPath);
            // Cleared whether or not the file was written, so a request is tried once and does not
            // hold back RepeatLastFrame for good.
            _screenshotPath = null;
        }
        if (FillStats.On)
        {
            FillStats.EndFrame(_width, _height);
        }
        // Swaps the buffers, so everything that reads this frame's pixels has to stand above.
        Raylib.EndDrawing();
        _drawn = true;
        _repeats = 0;
    }

    /// <summary>Uploads the mesh, the textures and the shader forms a draw of it will use, ahead of that draw.</summary>
    public void Preload(EngineMesh mesh, EngineMaterial material, PropertySet? overrides)
    {
        // The results are dropped on purpose: these calls fill the caches that the draw will look
        // in.
        Upload(mesh);
        bool untextured = Untextured(material, overrides);
        ShaderFor(material.Shader, untextured ? ShaderVariant.MeshUntextured : ShaderVariant.Mesh);
        // Both the single and the instanced form are built, since it is not known here which call
        // will draw the mesh.
        ShaderFor(material.Shader, untextured ? ShaderVariant.MeshInstancedUntextured : ShaderVariant.MeshInstanced);
        TextureFor(material.MainTexture);
        PreloadTextures(material.Properties);
        if (overrides is not null)
        {
            PreloadTextures(overrides);
        }
    }

    public void Preload(Rendering.Texture2D texture) => TextureFor(texture);

    private void PreloadTextures(PropertySet values)
    {
        foreach (KeyValuePair<string, Rendering.Texture2D?> kv in values.Textures)
        {
            TextureFor(kv.Value);
        }
    }

    /// <summary>
    /// Leaves the last drawn frame on the screen (no drawing, no buffer swap; the window's events
    /// are still read) while the screen keeps its size and no capture waits. A still frame is drawn
    /// again now and then all the same, so a window uncovered by another shows whole soon.
    /// </summary>
    public bool RepeatLastFrame(int width, int height)
    {
        // False tells the caller to draw a real frame. After 20 repeats the next call gives false,
        // and the count starts again when that frame reaches EndFrame.
        if (!_drawn || width != _width || height != _height || _screenshotPath is not null || ScreenReader.HasPending
            || _repeats >= MaxRepeats)
        {
            return false;
        }
        _repeats++;
        // EndDrawing normally does this; with no frame drawn, input and window events would
        // otherwise not be read.
        Raylib.PollInputEvents();
        return true;
    }

    /// <summary>The pixels of the last drawn frame as a PNG file.</summary>
    public static bool SaveScreenshot(string path)
    {
        Image image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, path);
        // The image is a copy in main memory and is freed even when the export failed.
        Raylib.UnloadImage(image);
        return ok;
    }

    /// <summary>
    /// Releases the graphics objects held in the lists and caches, so the window must still be
    /// open.
    /// </summary>
    public void Dispose()
    {
        foreach (RenderImage image in _freeTargets)
        {
            if (image.NativeHandle is GpuTarget rt)
            {
                Raylib.UnloadRenderTexture(rt.Handle);
            }
            image.NativeHandle = null;
        }
        _freeTargets.Clear();
        foreach (EngineMesh mesh in _uploaded)
        {
            if (mesh.NativeHandle is GpuMesh gpu)
            {
                Raylib.UnloadMesh(gpu.Handle);
            }
            mesh.NativeHandle = null;
            // With handle and version reset, a mesh that is drawn again is uploaded afresh instead
            // of using freed buffers.
            mesh.NativeVersion = -1;
        }
        _uploaded.Clear();
        foreach (Texture2D t in _uploadedTextures)
        {
            Raylib.UnloadTexture(t);
        }
        _uploadedTextures.Clear();
        _nearestLevel.Clear();
        foreach (GpuShader? s in _shaders.Values)
        {
            if (s is not null)
            {
                Raylib.UnloadShader(s.Handle);
            }
        }
        _shaders.Clear();
        Raylib.UnloadTexture(_white);
    }

    /// <summary>
    /// A tenth of the text size between letters, but at least 1: size 20 gives 2, size 5 gives 1.
    /// </summary>
    private static float Spacing(float size) => MathF.Max(1f, size / 10f);

    /// <summary>
    /// Raylib takes whole pixels: the corner loses its fraction and the size is rounded up, so a
    /// width of 10.2 becomes 11.
    /// </summary>
    private static void Scissor(Rect r) =>
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    /// <summary>
    /// Sends one textured quad, with a at (u0, v0), b at (u1, v0), c at (u1, v1) and d at (u0, v1).
    /// It must be called between Begin and End in quad mode. Each vertex takes the texture
    /// coordinate set before it, so the pairs can't be reordered.
    /// </summary>
    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u0, float v0, float u1, float v1)
    {
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex3f(d.X, d.Y, d.Z);
    }

    private static string ReadDeviceName()
    {
        // GL_RENDERER
        const uint glRenderer = 0x1F01;
        return DepthClear.GetString(glRenderer) ?? "unknown";
    }

    /// <summary>
    /// Sets the shared material, the shader's values and the blend state for one mesh draw. Each
    /// call must be followed by Finish with the same material.
    /// </summary>
    private void Prepare(GpuShader shader, EngineMaterial material, PropertySet? overrides)
    {
        _material.Shader = shader.Handle;
        // Later writes win: the overrides replace the material's values, and the frame's fog and
        // light come last, so a property of the same name can't replace them.
        SetValues(shader, material.Properties);
        if (overrides is not null)
        {
            SetValues(shader, overrides);
        }
        SetFrameValues(shader);
        // An override counts only when it holds a texture; a missing or null entry falls back to
        // the material's own.
        Rendering.Texture2D? main = overrides?.Textures.GetValueOrDefault(EngineMaterial.MainTextureProperty) ?? material.MainTexture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = MeshTextureFor(main) ?? _white;
        Rendering.BlendMode blend = material.Shader.Blend;
        if (blend != Rendering.BlendMode.Opaque || RenderQueue.IsTransparent(material.RenderQueue))
        {
            // A material with an opaque shader in a transparent queue is blended by alpha, so the
            // queue alone is enough to make it see-through.
            BeginBlend(blend == Rendering.BlendMode.Opaque ? Rendering.BlendMode.Alpha : blend);
        }
        else
        {
            // Blending a fully opaque fragment gives the fragment itself; without it the
            // rasteriser neither reads the target nor mixes.
            SetColorBlend(!WritesOpaque(material, overrides, main));
        }
    }

    /// <summary>
    /// Whether every fragment of this draw has alpha 1: the shader's alpha is its colour's times
    /// its textures' (the built-in ones, and those that say so), the colour is opaque and no
    /// texture has a pixel below full alpha.
    /// </summary>
    private static bool WritesOpaque(EngineMaterial material, PropertySet? overrides, Rendering.Texture2D? main)
    {
        if (material.Shader.Source is { OpaqueWithOpaqueInputs: false })
        {
            return false;
        }
        // An override colour replaces the material's and is not multiplied with it, so only the
        // one in use is tested.
        Color color = overrides is not null && overrides.Colors.TryGetValue(EngineMaterial.ColorProperty, out Color c) ? c : material.Color;
        // NativeOpaque is written when TextureFor uploads the pixels. Prepare therefore fetches
        // the main texture before it asks this question.
        if (color.A < 1f || main is { NativeOpaque: false })
        {
            return false;
        }
        // A built-in shader depends on the main texture alone, tested above. A shader with its own
        // source may read the others too, so all of them must be opaque.
        return material.Shader.Source is null || (AllOpaque(material.Properties) && (overrides is null || AllOpaque(overrides)));
    }

    private static bool AllOpaque(PropertySet values)
    {
        foreach (KeyValuePair<string, Rendering.Texture2D?> kv in values.Textures)
        {
            // A null entry passes, because the white pixel drawn in its place is opaque.
            if (kv.Value is { NativeOpaque: false })
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Turns blending on or off for the mesh draws that follow (the 2D layer and blended draws turn it back on).</summary>
    private void SetColorBlend(bool on)
    {
        // Skips the driver call when nothing changes. This holds only while every switch of
        // blending goes through this method; a direct rlgl call would leave the field wrong.
        if (on == _blendOn)
        {
            return;
        }
        _blendOn = on;
        if (on)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }

    private void Finish(EngineMaterial material)
    {
        // Must stay the same test as in Prepare, so that EndBlend runs just when BeginBlend did.
        // After an opaque draw blending may stay off until the next draw or EndView sets it.
        if (material.Shader.Blend != Rendering.BlendMode.Opaque || RenderQueue.IsTransparent(material.RenderQueue))
        {
            EndBlend();
        }
    }

    /// <summary>
    /// Blended surfaces are still tested against depth but don't write it, so they can't hide what
    /// is drawn behind them later. Every mode but additive is drawn as alpha.
    /// </summary>
    private void BeginBlend(Rendering.BlendMode blend)
    {
        SetColorBlend(true);
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(blend == Rendering.BlendMode.Additive ? RlBlend.Additive : RlBlend.Alpha);
    }

    /// <summary>
    /// Returns to Raylib's alpha mode and leaves blending itself on, which keeps the tracked field
    /// true.
    /// </summary>
    private void EndBlend()
    {
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Fog comes from the current view and light from the shared render settings, read anew for
    /// each draw, so a change takes effect with the next mesh.
    /// </summary>
    private void SetFrameValues(GpuShader shader)
    {
        SetInt(shader, "_FogOn", _view.Fog ? 1 : 0);
        SetVec4(shader, "_FogColor", Convert.ToVector(_view.FogColor));
        SetFloat(shader, "_FogStart", _view.FogStart);
        SetFloat(shader, "_FogEnd", _view.FogEnd);
        Vector3 light = RenderSettings.LightDirection;
        int loc = shader.Location("_LightDir");
        if (loc >= 0)
        {
            Raylib.SetShaderValue(shader.Handle, loc, light, ShaderUniformDataType.Vec3);
        }
        SetVec4(shader, "_LightColor", Convert.ToVector(RenderSettings.LightColor));
        SetVec4(shader, "_Ambient", Convert.ToVector(RenderSettings.AmbientLight));
    }

    /// <summary>
    /// A blit draws through the batch rather than a material, so textures beyond the source go to
    /// the samplers of their own name directly.
    /// </summary>
    private void BindBlitTextures(GpuShader shader, PropertySet values)
    {
        foreach (KeyValuePair<string, Rendering.Texture2D?> kv in values.Textures)
        {
            // The main texture is the blit's source image, which the quad itself carries.
            if (kv.Key == EngineMaterial.MainTextureProperty)
            {
                continue;
            }
            int loc = shader.Location(kv.Key);
            if (loc >= 0)
            {
                Raylib.SetShaderValueTexture(shader.Handle, loc, TextureFor(kv.Value) ?? _white);
            }
        }
    }

    /// <summary>
    /// Copies a property set into the shader's uniforms; names the shader does not have are passed
    /// over. Called for the material and then for the overrides.
    /// </summary>
    private void SetValues(GpuShader shader, PropertySet values)
    {
        foreach (KeyValuePair<string, Color> kv in values.Colors)
        {
            SetVec4(shader, kv.Key, Convert.ToVector(kv.Value));
        }
        foreach (KeyValuePair<string, float> kv in values.Floats)
        {
            SetFloat(shader, kv.Key, kv.Value);
        }
        foreach (KeyValuePair<string, Vector4> kv in values.Vectors)
        {
            SetVec4(shader, kv.Key, kv.Value);
        }
        // Textures beyond the main one go to the next map slots, bound to samplers of their own name.
        int slot = 1;
        foreach (KeyValuePair<string, Rendering.Texture2D?> kv in values.Textures)
        {
            // Slots 1 to 3 are given out, so at most three extra textures of a set are bound and
            // further ones are left out.
            if (kv.Key == EngineMaterial.MainTextureProperty || slot >= 4)
            {
                continue;
            }
            int loc = shader.Location(kv.Key);
            if (loc < 0)
            {
                // A texture the shader has no sampler for takes no slot, which leaves the few
                // there are to those it reads.
                continue;
            }
            // Slot 1 is the metalness map, and the next slots are the maps that follow it. The
            // maps serve only as numbered texture units here, whatever their names say.
            int mapIndex = (int)MaterialMapIndex.Metalness + (slot - 1);
            // Locs points to memory shared by the copies of the shader struct, so the material's
            // copy sees this too. Raylib binds map number i to the sampler stored at MapAlbedo +
            // i, hence the same index in both lines.
            shader.Handle.Locs[(int)ShaderLocationIndex.MapAlbedo + mapIndex] = loc;
            _material.Maps[mapIndex].Texture = MeshTextureFor(kv.Value) ?? _white;
            slot++;
        }
    }

    private static void SetVec4(GpuShader shader, string name, Vector4 v)
    {
        int loc = shader.Location(name);
        // A negative location means the shader has no such uniform, or does not use it, and there
        // is nothing to set.
        if (loc >= 0)
        {
            Raylib.SetShaderValue(shader.Handle, loc, v, ShaderUniformDataType.Vec4);
        }
    }

    private static void SetFloat(GpuShader shader, string name, float v)
    {
        int loc = shader.Location(name);
        if (loc >= 0)
        {
            Raylib.SetShaderValue(shader.Handle, loc, v, ShaderUniformDataType.Float);
        }
    }

    private static void SetInt(GpuShader shader, string name, int v)
    {
        int loc = shader.Location(name);
        if (loc >= 0)
        {
            Raylib.SetShaderValue(shader.Handle, loc, v, ShaderUniformDataType.Int);
        }
    }

    /// <summary>
    /// Finds or builds one form of a shader. A null result means the form can't be used: a mesh
    /// draw is skipped, an instanced one falls back to single draws and a blit copies without a
    /// shader.
    /// </summary>
    private GpuShader? ShaderFor(EngineShader shader, ShaderVariant variant)
    {
        if (_shaders.TryGetValue((shader, variant), out GpuShader? found))
        {
            return found;
        }
        string vertex, fragment;
        if (shader.Source is { } src)
        {
            // A shader may bring only its fragment part; the built-in vertex part for the same
            // kind of draw is then put before it.
            vertex = src.Vertex ?? (variant == ShaderVariant.Blit ? RaylibShaders.BlitVertex : RaylibShaders.Vertex);
            fragment = src.Fragment;
        }
        else
        {
            vertex = variant == ShaderVariant.Blit ? RaylibShaders.BlitVertex : RaylibShaders.Vertex;
            // A built-in shader not made for blits gets the general blit fragment, as its own
            // expects a mesh.
            fragment = variant == ShaderVariant.Blit && shader.Name != EngineShader.BlitName
                ? RaylibShaders.BlitFragment
                : RaylibShaders.Fragment(shader.Name);
        }
        bool instanced = variant is ShaderVariant.MeshInstanced or ShaderVariant.MeshInstancedUntextured;
        bool untextured = variant is ShaderVariant.MeshUntextured or ShaderVariant.MeshInstancedUntextured;
        Raylib_cs.Shader rs = Raylib.LoadShaderFromMemory(
            RaylibShaders.WithHeader(vertex, instanced),
            RaylibShaders.WithHeader(fragment, false, untextured));
        GpuShader? gpu = null;
        // When compiling fails Raylib hands back its default shader instead of an error, so that
        // id counts as a failure too.
        if (rs.Id == 0 || rs.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error("Shader '" + shader.Name + "' did not compile; its draws are skipped");
        }
        else
        {
            // Raylib looks for its own sampler name by default, so the main texture has to be
            // pointed at this one.
            rs.Locs[(int)ShaderLocationIndex.MapAlbedo] = Raylib.GetShaderLocation(rs, "_MainTex");
            if (instanced)
            {
                int attrib = Raylib.GetShaderLocationAttrib(rs, "instanceTransform");
                // A vertex part that does not read the matrix of each copy would draw all copies
                // in one place. The form is dropped and remembered as null, so copies are drawn
                // singly.
                if (attrib < 0)
                {
                    Raylib.UnloadShader(rs);
                    _shaders[(shader, variant)] = null;
                    return null;
                }
                // For instanced draws Raylib takes the attribute for the copies' matrices from
                // this entry.
                rs.Locs[(int)ShaderLocationIndex.MatrixModel] = attrib;
            }
            gpu = new GpuShader(rs);
        }
        _shaders[(shader, variant)] = gpu;
        return gpu;
    }

    /// <summary>
    /// Returns the mesh's buffers, building them when there are none or the mesh has a newer
    /// version. Null means the vertex count can't be drawn.
    /// </summary>
    private GpuMesh? Upload(EngineMesh mesh)
    {
        if (mesh.NativeHandle is GpuMesh existing && mesh.NativeVersion == mesh.Version)
        {
            return existing;
        }
        if (mesh.NativeHandle is GpuMesh old)
        {
            Raylib.UnloadMesh(old.Handle);
            // If the new data is refused below, the version is still marked as seen. A handle left
            // here would then pass the first test and freed buffers would be drawn.
            mesh.NativeHandle = null;
        }
        int n = mesh.VertexCount;
        // Indices are sent as 16-bit numbers, which limits the vertices.
        if (n == 0 || n > ushort.MaxValue)
        {
            if (mesh.NativeVersion != mesh.Version)
            {
                Log.Error("Mesh '" + mesh.Name + "' has " + n + " vertices; a drawn mesh needs 1 to 65535");
                // Marking the version as seen makes the error appear once per version and not at
                // every draw.
                mesh.NativeVersion = mesh.Version;
            }
            return null;
        }
        var rm = new Raylib_cs.Mesh(n, mesh.Triangles.Length / 3);
        // These buffers pass to Raylib, which frees them with C's free in UnloadMesh. They must
        // come from the C allocator and can't be managed arrays.
        rm.Vertices = (float*)NativeMemory.Alloc((nuint)(n * 3 * sizeof(float)));
        rm.Normals = (float*)NativeMemory.Alloc((nuint)(n * 3 * sizeof(float)));
        rm.TexCoords = (float*)NativeMemory.Alloc((nuint)(n * 2 * sizeof(float)));
        rm.Colors = (byte*)NativeMemory.Alloc((nuint)(n * 4));
        rm.Indices = (ushort*)NativeMemory.Alloc((nuint)(mesh.Triangles.Length * sizeof(ushort)));
        for (int i = 0; i < n; i++)
        {
            Vector3 p = mesh.Vertices[i];
            // Normals, texture coordinates and colours may be shorter than the vertices or empty;
            // the rest get an upward normal, zero coordinates and white.
            Vector3 nn = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
            Vector2 uv = i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero;
            Color c = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            rm.Vertices[i * 3] = p.X;
            rm.Vertices[i * 3 + 1] = p.Y;
            rm.Vertices[i * 3 + 2] = p.Z;
            rm.Normals[i * 3] = nn.X;
            rm.Normals[i * 3 + 1] = nn.Y;
            rm.Normals[i * 3 + 2] = nn.Z;
            // Texture rows run from the top; the engine's v runs from the bottom.
            rm.TexCoords[i * 2] = uv.X;
            rm.TexCoords[i * 2 + 1] = 1f - uv.Y;
            (rm.Colors[i * 4], rm.Colors[i * 4 + 1], rm.Colors[i * 4 + 2], rm.Colors[i * 4 + 3]) = c.ToBytes();
        }
        for (int i = 0; i < mesh.Triangles.Length; i++)
        {
            // The cast loses nothing for a valid index, since with at most 65535 vertices the
            // highest is 65534.
            rm.Indices[i] = (ushort)mesh.Triangles[i];
        }
        // This writes the ids of the graphics buffers into the struct, so the copy kept in GpuMesh
        // must be made afterwards. False means the data won't be updated in place.
        Raylib.UploadMesh(ref rm, false);
        var gpu = new GpuMesh(rm);
        mesh.NativeHandle = gpu;
        mesh.NativeVersion = mesh.Version;
        if (!_uploaded.Contains(mesh))
        {
            _uploaded.Add(mesh);
        }
        return gpu;
    }

    /// <summary>
    /// A texture as meshes sample it: a mipmapped one reads the nearest level, filtered. Blending two
    /// levels as well (trilinear, as pictures on the 2D layer keep) changes far pixels of the track by
    /// a few levels of 255 and costs a software renderer about a tenth of a core in a paced run.
    /// </summary>
    private Texture2D? MeshTextureFor(Rendering.Texture2D? texture)
    {
        Texture2D? t = TextureFor(texture);
        // Add gives true only the first time for an id, so the filter is set once per uploaded
        // texture. Textures with a single level keep the filter they have.
        if (t is { Mipmaps: > 1 } mipmapped && _nearestLevel.Add(mipmapped.Id))
        {
            Raylib.SetTextureFilter(mipmapped, TextureFilter.Bilinear);
        }
        return t;
    }

    /// <summary>
    /// Returns the uploaded texture, uploading it again when its version has changed. Null in gives
    /// null out, and callers put the white pixel in its place or skip the draw.
    /// </summary>
    private Texture2D? TextureFor(Rendering.Texture2D? texture)
    {
        if (texture is null)
        {
            return null;
        }
        if (texture.NativeHandle is Texture2D existing && texture.NativeVersion == texture.Version)
        {
            return existing;
        }
        if (texture.NativeHandle is Texture2D old)
        {
            Raylib.UnloadTexture(old);
            _uploadedTextures.Remove(old);
            _nearestLevel.Remove(old.Id);
        }
        Texture2D t;
        // The pixels are pinned only while Raylib copies them to graphics memory. The image
        // borrows managed memory, so it must not be unloaded.
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            t = Raylib.LoadTextureFromImage(image);
        }
        if (texture.FilterMode == FilterMode.Point)
        {
            Raylib.SetTextureFilter(t, TextureFilter.Point);
        }
        else
        {
            // Far down the track a texel covers less than a pixel: without smaller levels to sample,
            // striped and tiled pictures shimmer into moire as the track scrolls.
            Raylib.GenTextureMipmaps(ref t);
            // If no smaller levels could be made there is nothing to blend between, and plain
            // bilinear filtering is used.
            Raylib.SetTextureFilter(t, t.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }
        Raylib.SetTextureWrap(t, texture.WrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        texture.NativeHandle = t;
        texture.NativeVersion = texture.Version;
        // Worked out once per upload, because WritesOpaque asks for it at every opaque draw and a
        // scan of all pixels would be too slow there.
        texture.NativeOpaque = AllOpaque(texture.Pixels);
        _uploadedTextures.Add(t);
        return t;
    }

    private static bool AllOpaque(byte[] rgba)
    {
        // Pixels are four bytes with alpha last, so the alphas stand at 3, 7, 11 and so on. An
        // empty array counts as opaque.
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Loads a font on first use and keeps it in the engine font's handle, so later calls return at
    /// once.
    /// </summary>
    private static Raylib_cs.Font FontFor(EngineFont font)
    {
        if (font.NativeHandle is Raylib_cs.Font loaded)
        {
            return loaded;
        }
        Raylib_cs.Font rf;
        if (font.Ttf is { Length: > 0 } ttf)
        {
            int[] codepoints = font.Codepoints.ToArray();
            // Only the listed characters are drawn into the atlas, at the font's own size; other
            // text sizes are scaled from it.
            rf = Raylib.LoadFontFromMemory(".ttf", ttf, font.Size, codepoints, codepoints.Length);
            if (rf.Texture.Id == 0 || rf.GlyphCount == 0)
            {
                Log.Error("Font '" + font.Name + "': the TTF bytes could not be read; using the built-in font");
                rf = Raylib.GetFontDefault();
            }
            else
            {
                Raylib.SetTextureFilter(rf.Texture, TextureFilter.Bilinear);
            }
        }
        else
        {
            rf = Raylib.GetFontDefault();
        }
        // The built-in font is kept here as well when the bytes could not be read, so the error is
        // logged once per font.
        font.NativeHandle = rf;
        return rf;
    }
}
