/*
 * Stands in for a real renderer by turning calls into DrawCommand entries that can be inspected
 * afterwards. The drawing methods go through Add, which stores an entry only while Recording is
 * on. BeginFrame empties the lists and notes the frame size, which BeginView later needs, so it
 * has to come first. Frame counts, the clip stack and the last view are tracked even when
 * recording is off.
 */
using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>The headless renderer: draws nothing and, when <see cref="Recording"/> is on, keeps every call.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCommand> _commands = new();
    /// <summary>
    /// Holds clips already cut down by the ones below them, so the top alone is the area in force.
    /// </summary>
    private readonly Stack<Rect> _clips = new();

    public bool Recording { get; set; } = true;

    /// <summary>The calls of the last frame (cleared at each <see cref="BeginFrame"/>).</summary>
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>
    /// Filters the live list each time it is enumerated, so a result kept past the next BeginFrame
    /// shows the new frame's draws. Blits, 2D drawing and the begin, end and clip markers are left
    /// out.
    /// </summary>
    public IEnumerable<DrawCommand> Draws => _commands.Where(c => c.Kind is DrawKind.Mesh or DrawKind.MeshInstanced or DrawKind.Particles or DrawKind.Text3D);

    public int FrameCount { get; private set; }

    /// <summary>Whether it leaves the last frame as it is when asked (as a window does), counting the frames in <see cref="RepeatedCount"/>.</summary>
    public bool RepeatsFrames { get; set; }

    public int RepeatedCount { get; private set; }

    /// <summary>
    /// The answer is simply the RepeatsFrames setting; the size plays no part. The recorded
    /// commands stay as they were, and FrameCount does not move.
    /// </summary>
    public bool RepeatLastFrame(int width, int height)
    {
        if (RepeatsFrames)
        {
            RepeatedCount++;
        }
        return RepeatsFrames;
    }

    public string DeviceName => "null";

    /// <summary>
    /// Not cleared by BeginFrame, so in a frame without views it is still the view of an earlier
    /// one.
    /// </summary>
    public RenderView? LastView { get; private set; }

    /// <summary>The views of the last frame in drawing order.</summary>
    public IReadOnlyList<RenderView> Views => _views;

    private readonly List<RenderView> _views = new();

    private int _width;
    private int _height;

    /// <summary>Whether the last frame began as one set whole before anything draws over it (<see cref="BeginCoveredFrame"/>).</summary>
    public bool LastFrameCovered { get; private set; }

    public void BeginCoveredFrame(int width, int height)
    {
        BeginFrame(width, height);
        // Must follow BeginFrame, which sets the flag to false.
        LastFrameCovered = true;
    }

    public void BeginFrame(int width, int height)
    {
        LastFrameCovered = false;
        FrameCount++;
        _commands.Clear();
        _clips.Clear();
        _views.Clear();
        _width = width;
        _height = height;
        Add(DrawKind.BeginFrame, "frame", null, Matrix4x4.Identity, 0, area: new Rect(0, 0, width, height));
    }

    public void BeginView(in RenderView view)
    {
        LastView = view;
        if (Recording)
        {
            _views.Add(view);
        }
        // The area is the view's viewport in pixels of its target, from the bottom-left corner.
        int w = view.Target?.Width ?? _width, h = view.Target?.Height ?? _height;
        // The viewport is a fraction of the target, or of the frame when the view has no target.
        // On an 800 x 600 frame, a viewport of (0.5, 0, 0.5, 1) is recorded as (400, 0, 400, 600).
        Rect v = view.Viewport;
        Add(DrawKind.BeginView, view.CameraName, null, Matrix4x4.Identity, 0, view.AfterOverlays ? "after overlays" : null,
            new Rect(v.X * w, v.Y * h, v.Width * w, v.Height * h));
    }

    public void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world) =>
        Add(DrawKind.Mesh, mesh.Name, material, world, 1);

    /// <summary>
    /// Only the first matrix is kept, along with the number of copies; an empty span gives the
    /// identity and a count of 0.
    /// </summary>
    public void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds) =>
        Add(DrawKind.MeshInstanced, mesh.Name, material, worlds.Length > 0 ? worlds[0] : Matrix4x4.Identity, worlds.Length);

    /// <summary>
    /// The first particle's position stands for the whole batch, as a translation; the count holds
    /// how many there were.
    /// </summary>
    public void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles) =>
        Add(DrawKind.Particles, material.Name, material, particles.Length > 0 ? Matrix4x4.CreateTranslation(particles[0].Position) : Matrix4x4.Identity, particles.Length);

    public void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world) =>
        Add(DrawKind.Text3D, font.Name, null, world, 1, text);

    public void EndView() => Add(DrawKind.EndView, "view", null, Matrix4x4.Identity, 0);

    /// <summary>
    /// Makes a new image for each call and pools nothing, which is why ReleaseImage has nothing to
    /// do.
    /// </summary>
    public RenderImage AcquireImage(int width, int height) => new(width, height);

    public void ReleaseImage(RenderImage image)
    {
    }

    /// <summary>
    /// The name is that of the material's shader, or "copy" without a material, and the text tells
    /// whether the target was the screen or an image.
    /// </summary>
    public void Blit(RenderImage source, RenderImage? target, Material? material) =>
        Add(DrawKind.Blit, material?.Shader.Name ?? "copy", material, Matrix4x4.Identity, 1, target is null ? "screen" : "image");

    public void DrawRect(Rect rect, Color color) => Add(DrawKind.Rect, "rect", null, Matrix4x4.Identity, 1, area: rect);

    public void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint) =>
        Add(DrawKind.Texture, texture.Name, null, Matrix4x4.Identity, 1, area: target);

    /// <summary>
    /// The area has the text's position and its size as the height; the width is left at 0 and not
    /// measured.
    /// </summary>
    public void DrawText(Font font, string text, Vector2 position, float size, Color color) =>
        Add(DrawKind.Text, font.Name, null, Matrix4x4.Identity, 1, text, new Rect(position.X, position.Y, 0, size));

    /// <summary>A fixed-pitch estimate: each character half as wide as the size.</summary>
    public Vector2 MeasureText(Font font, string text, float size) => new(text.Length * size * 0.5f, size);

    public void PushClip(Rect rect)
    {
        // A nested clip can only shrink the area, and the result is recorded, not the requested
        // rectangle. Inside (0, 0, 100, 50), pushing (80, 10, 50, 50) records (80, 10, 20, 40).
        Rect clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Add(DrawKind.PushClip, "clip", null, Matrix4x4.Identity, 0, area: clip);
    }

    public void PopClip()
    {
        // A pop without a matching push does not throw, but it is still recorded below.
        if (_clips.Count > 0)
        {
            _clips.Pop();
        }
        Add(DrawKind.PopClip, "clip", null, Matrix4x4.Identity, 0);
    }

    public void EndFrame() => Add(DrawKind.EndFrame, "frame", null, Matrix4x4.Identity, 0);

    /// <summary>
    /// The count is 0 for markers such as begin, end and clip, 1 for a single draw, and the number
    /// of copies or particles for a batch.
    /// </summary>
    private void Add(DrawKind kind, string name, Material? material, Matrix4x4 world, int count, string? text = null, Rect area = default)
    {
        if (Recording)
        {
            _commands.Add(new DrawCommand(kind, name, material, world, count, text, area));
        }
    }
}
