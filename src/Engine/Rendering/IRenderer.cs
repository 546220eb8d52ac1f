using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// The drawing back end. A frame is: <see cref="BeginFrame"/>, for each camera a view with its
/// scene draws (already in render-queue order) and its full-screen passes, then the 2D layer on
/// top, then <see cref="EndFrame"/>. 2D coordinates are pixels from the top-left corner.
/// </summary>
public interface IRenderer
{
    /// <summary>The graphics device's own name (the GL renderer string), or "null" headless.</summary>
    string DeviceName { get; }

    void BeginFrame(int width, int height);

    /// <summary>
    /// Begins a frame whose every pixel is set before anything is drawn over it: the first overlay
    /// sets them (no camera draws before the overlays), the first view clears the whole screen
    /// (colour and depth), or that view's last screen pass covers it opaquely. The back end may
    /// leave out the clear it starts a frame with.
    /// </summary>
    void BeginCoveredFrame(int width, int height) => BeginFrame(width, height);

    void BeginView(in RenderView view);

    void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world);

    /// <summary>Many copies of one mesh with one material, one world matrix each.</summary>
    void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds);

    void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles);

    /// <summary>Text in the scene on the xy plane of <paramref name="world"/>; <paramref name="size"/> is the world height of a line.</summary>
    void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world);

    void EndView();

    RenderImage AcquireImage(int width, int height);

    void ReleaseImage(RenderImage image);

    /// <summary>Draws the source over the whole target (the screen when null), through the material or as a plain copy.</summary>
    void Blit(RenderImage source, RenderImage? target, Material? material);

    void DrawRect(Rect rect, Color color);

    /// <summary>A textured quad: the part <paramref name="uv"/> (0..1, from the top-left) of the texture into <paramref name="target"/>.</summary>
    void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint);

    void DrawText(Font font, string text, Vector2 position, float size, Color color);

    Vector2 MeasureText(Font font, string text, float size);

    /// <summary>Clips 2D drawing to the rectangle, inside any clip already pushed.</summary>
    void PushClip(Rect rect);

    void PopClip();

    void EndFrame();

    /// <summary>
    /// Leaves the last frame on the screen instead of drawing this one, when the back end can
    /// (the screen keeps its size, no capture is waiting); answers whether it did. Asked only when
    /// nothing in the frame would change a pixel.
    /// </summary>
    bool RepeatLastFrame(int width, int height) => false;

    /// <summary>
    /// Uploads what a later draw of the mesh with the material (and overrides) will need (the mesh,
    /// its textures, its shader), so that the draw itself makes nothing; nothing is drawn. A back end
    /// without uploads does nothing.
    /// </summary>
    void Preload(Mesh mesh, Material material, PropertySet? overrides)
    {
    }

    /// <summary>Uploads the texture ahead of its first draw (a theme's next pictures); nothing without uploads.</summary>
    void Preload(Texture2D texture)
    {
    }
}
