using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class SceneRendererTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new();

    public SceneRendererTests()
    {
        Shader.Reset();
        SceneRenderer.Reset();
        Graphics.Renderer = _renderer;
        Screen.Window = new HeadlessWindow(540, 960);
        var cam = new GameObject("cam") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>();
    }

    [Fact]
    public void OpaqueDrawsComeFirstAndTransparentOnesBackToFront()
    {
        var glass = new Material(Shader.UnlitTransparentName, "glass");
        var solid = new Material(Shader.StandardName, "solid");
        var sky = new Material(Shader.UnlitName, "sky") { RenderQueue = RenderQueue.Background };
        Item("glassNear", glass, 5f);
        Item("solid", solid, 9f);
        Item("glassFar", glass, 20f);
        Item("sky", sky, 50f);
        Item("glassMid", glass, 12f);

        SceneRenderer.Render(_renderer, 540, 960);

        Assert.Equal(new[] { 50f, 9f, 20f, 12f, 5f }, _renderer.Draws.Select(d => d.Position.Z));
    }

    [Fact]
    public void CopiesOfOneMeshAndMaterialGoOutAsOneInstancedDraw()
    {
        var tile = new Material(Shader.StandardName, "tile");
        for (int i = 0; i < 10; i++)
        {
            Item("tile", tile, 3f + i);
        }
        MeshRenderer tinted = Item("tinted", tile, 4f);
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Red);
        tinted.SetPropertyBlock(block);
        Item("hidden", tile, 5f).Enabled = false;
        Item("inactive", tile, 6f).GameObject.SetActive(false);

        SceneRenderer.Render(_renderer, 540, 960);

        DrawCommand[] draws = _renderer.Draws.ToArray();
        Assert.Equal(2, draws.Length);
        Assert.Equal((DrawKind.MeshInstanced, 10), (draws[0].Kind, draws[0].Count));
        Assert.Equal((DrawKind.Mesh, 4f), (draws[1].Kind, draws[1].Position.Z));
    }

    [Fact]
    public void EnabledPostEffectsChainFromTheSceneImageToTheScreenAndOverlaysDrawLast()
    {
        Camera cam = Camera.Main!;
        cam.GameObject.AddComponent<PostEffect>();
        PostEffect second = cam.GameObject.AddComponent<PostEffect>();
        second.ShaderName = "Custom/Grain";
        cam.GameObject.AddComponent<PostEffect>().Enabled = false;
        SceneRenderer.AddOverlay(new LabelOverlay());

        SceneRenderer.Render(_renderer, 540, 960);

        DrawCommand[] blits = _renderer.Commands.Where(c => c.Kind == DrawKind.Blit).ToArray();
        Assert.Equal(new[] { "image", "screen" }, blits.Select(b => b.Text));
        Assert.Equal(DrawKind.Text, _renderer.Commands[^2].Kind);
        Assert.NotNull(_renderer.LastView!.Value.Target);
    }

    private static MeshRenderer Item(string name, Material material, float z)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, z);
        go.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }

    private sealed class LabelOverlay : IOverlayDrawer
    {
        public int Order => 0;

        public void DrawOverlay(IRenderer renderer, int width, int height) =>
            renderer.DrawText(Font.Default, "label", Vector2.Zero, 20f, Color.White);
    }
}
