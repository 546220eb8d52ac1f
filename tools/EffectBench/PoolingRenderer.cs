/*
 * Stands in for a real back end when a bench needs the engine's render path to run without output.
 * The drawing, view and clip calls have empty bodies, and text measures as zero. The only state is
 * a stack of released images, which passes from ReleaseImage back to AcquireImage.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Tools.EffectBench;

/// <summary>Draws nothing and reuses its off-screen images, as a real back end does, so only the game's own allocations count.</summary>
internal sealed class PoolingRenderer : IRenderer
{
    private readonly Stack<RenderImage> _free = new();

    public string DeviceName => "pooling null";

    public void BeginFrame(int width, int height)
    {
    }

    public void BeginView(in RenderView view)
    {
    }

    public void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world)
    {
    }

    public void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds)
    {
    }

    public void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles)
    {
    }

    public void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world)
    {
    }

    public void EndView()
    {
    }

    /// <summary>
    /// Allocates only when no released image is waiting, so once the stack covers the most images
    /// held at one time, further calls allocate no image.
    /// </summary>
    public RenderImage AcquireImage(int width, int height) => _free.Count > 0 ? _free.Pop() : new RenderImage(width, height);

    /// <summary>
    /// The image is neither cleared nor checked, and the next AcquireImage hands out this same one.
    /// </summary>
    public void ReleaseImage(RenderImage image) => _free.Push(image);

    public void Blit(RenderImage source, RenderImage? target, Material? material)
    {
    }

    public void DrawRect(Rect rect, Color color)
    {
    }

    public void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint)
    {
    }

    public void DrawText(Font font, string text, Vector2 position, float size, Color color)
    {
    }

    public Vector2 MeasureText(Font font, string text, float size) => Vector2.Zero;

    public void PushClip(Rect rect)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
    }
}
