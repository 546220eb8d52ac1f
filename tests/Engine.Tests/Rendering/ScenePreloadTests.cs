/*
 * Checks which meshes ScenePreload.Run passes to a renderer, using a scene with visible, hidden,
 * inactive and destroyed objects. Piece gives each object a mesh named after it, so the names that
 * reach PreloadLog tell which objects were visited. PreloadLog keeps preloaded meshes apart from
 * the recorded draw commands, which lets the test show that the one list grows while the other
 * does not. The constructor resets the static shader and scene renderer state and installs the
 * same log as the global renderer.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

/// <summary>What a run hands the renderer to upload before its first tap: every mesh the scene could draw, nothing drawn.</summary>
public sealed class ScenePreloadTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly PreloadLog _renderer = new();

    public ScenePreloadTests()
    {
        Shader.Reset();
        SceneRenderer.Reset();
        Graphics.Renderer = _renderer;
    }

    /// <summary>
    /// Each piece gets a one-triangle mesh and a material of its own, so no two pieces can be
    /// merged into one entry. A null parent leaves the piece at the root.
    /// </summary>
    private static GameObject Piece(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().Mesh = new Mesh { Name = name, Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], Triangles = [0, 1, 2] };
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.UnlitName, name);
        return go;
    }

    [Fact]
    public void EveryMeshIsHandedOverTheParkedHiddenAndInactiveOnesTooAndNothingIsDrawn()
    {
        PreloadLog renderer = _renderer;
        GameObject shown = Piece("shown");
        GameObject parked = Piece("parked");
        parked.HiddenFromCameras = true;
        // The child carries no flag itself; it is hidden only through its parent, as offChild
        // below is inactive only through its own.
        Piece("parkedChild", parked.Transform);
        GameObject off = Piece("off");
        off.SetActive(false);
        Piece("offChild", off.Transform);
        GameObject gone = Piece("gone");
        EngineObject.Destroy(gone);
        // A step runs after Destroy and before the preload, so that the destroyed piece has left
        // the scene by then.
        _host.Step(1f / 60f);
        // Counted after the step, so that anything the step itself recorded is not blamed on the
        // preload.
        int draws = renderer.Commands.Count;

        ScenePreload.Run(renderer);

        // Sorted by name, because the order of handing over is not part of what is checked. Six
        // pieces less the destroyed one leave five.
        Assert.Equal(["off", "offChild", "parked", "parkedChild", "shown"], renderer.Preloaded.Select(m => m.Name).Order(StringComparer.Ordinal));
        Assert.Equal(5, ScenePreload.LastCount);
        // An unchanged command count is the proof that preloading draws nothing.
        Assert.Equal(draws, renderer.Commands.Count);
        Assert.True(shown.ActiveSelf);
    }

    /// <summary>A headless renderer that also keeps the meshes handed over to upload ahead.</summary>
    private sealed class PreloadLog : IRenderer
    {
        /// <summary>
        /// Takes every call except Preload, so Commands holds drawing work only.
        /// </summary>
        private readonly RecordingRenderer _inner = new();

        public List<Mesh> Preloaded { get; } = new();

        public IReadOnlyList<DrawCommand> Commands => _inner.Commands;

        public string DeviceName => _inner.DeviceName;

        /// <summary>
        /// Notes the mesh and ignores the material and overrides. Nothing goes to the inner
        /// renderer, or the command count could change.
        /// </summary>
        public void Preload(Mesh mesh, Material material, PropertySet? overrides) => Preloaded.Add(mesh);

        public void BeginFrame(int width, int height) => _inner.BeginFrame(width, height);

        public void BeginView(in RenderView view) => _inner.BeginView(view);

        public void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world) => _inner.DrawMesh(mesh, material, overrides, world);

        public void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds) => _inner.DrawMeshInstanced(mesh, material, worlds);

        public void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles) => _inner.DrawParticles(material, particles);

        public void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world) => _inner.DrawText3D(font, text, size, color, anchor, world);

        public void EndView() => _inner.EndView();

        public RenderImage AcquireImage(int width, int height) => _inner.AcquireImage(width, height);

        public void ReleaseImage(RenderImage image) => _inner.ReleaseImage(image);

        public void Blit(RenderImage source, RenderImage? target, Material? material) => _inner.Blit(source, target, material);

        public void DrawRect(Rect rect, Color color) => _inner.DrawRect(rect, color);

        public void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint) => _inner.DrawTexture(texture, uv, target, tint);

        public void DrawText(Font font, string text, Vector2 position, float size, Color color) => _inner.DrawText(font, text, position, size, color);

        public Vector2 MeasureText(Font font, string text, float size) => _inner.MeasureText(font, text, size);

        public void PushClip(Rect rect) => _inner.PushClip(rect);

        public void PopClip() => _inner.PopClip();

        public void EndFrame() => _inner.EndFrame();
    }
}
