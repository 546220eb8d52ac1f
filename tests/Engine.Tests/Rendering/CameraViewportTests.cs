/*
 * Checks cameras that draw into part of the screen: when and where they draw, what they see, and
 * how their aspect and point conversions follow the rect. The constructor resets the static shader
 * and renderer state before it sets the fog, the recording renderer and the 540 × 960 window. One
 * test renders a scene and reads the recorded commands and views; the other asks the camera
 * directly and renders nothing.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class CameraViewportTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new();

    public CameraViewportTests()
    {
        Shader.Reset();
        SceneRenderer.Reset();
        RenderSettings.Fog = true;
        Graphics.Renderer = _renderer;
        Screen.Window = new HeadlessWindow(540, 960);
    }

    [Fact]
    public void APartCameraDrawsAfterTheOverlayIntoItsRectWithoutFogAndSeesOnlyItsLayer()
    {
        // The two masks are complements: this camera sees every layer but 9, the part camera only
        // layer 9, so each item is drawn exactly once.
        new GameObject("world").AddComponent<Camera>().CullingMask = ~(1 << 9);
        var part = new GameObject("part").AddComponent<Camera>();
        part.Rect = new Rect(0.25f, 0.5f, 0.5f, 0.25f);
        part.DrawAfterOverlays = true;
        part.IgnoreFog = true;
        part.ClearFlags = CameraClearFlags.Depth;
        part.CullingMask = 1 << 9;
        part.Depth = -5f; // depth orders cameras within their group only
        Item("shown", layer: 9);
        Item("plain", layer: 0);
        SceneRenderer.AddOverlay(new Overlay());

        SceneRenderer.Render(_renderer, 540, 960);

        // Reduces the recording to views, overlay rects and mesh draws, named by material, so that
        // one comparison covers both the order and the culling by layer.
        string[] order = _renderer.Commands.Where(c => c.Kind is DrawKind.BeginView or DrawKind.Rect or DrawKind.Mesh or DrawKind.MeshInstanced)
            .Select(c => c.Kind == DrawKind.BeginView ? "view " + c.Name : c.Kind == DrawKind.Rect ? "overlay" : "draw " + c.Material!.Name).ToArray();
        Assert.Equal(new[] { "view world", "draw plain", "overlay", "view part", "draw shown" }, order);
        RenderView view = _renderer.Views[1];
        Assert.Equal((new Rect(0.25f, 0.5f, 0.5f, 0.25f), false, true, false), (view.Viewport, view.Fog, view.AfterOverlays, view.ClearColorBuffer));
        Assert.True(_renderer.Views[0].Fog);
        DrawCommand begin = _renderer.Commands.Last(c => c.Kind == DrawKind.BeginView);
        // The rect scaled by the window: 0.25 × 540 = 135, 0.5 × 960 = 480, 0.5 × 540 = 270 and
        // 0.25 × 960 = 240.
        Assert.Equal(new Rect(135f, 480f, 270f, 240f), begin.Area);
    }

    [Fact]
    public void TheAspectAndThePointConversionsFollowTheRect()
    {
        var go = new GameObject("cam");
        Camera camera = go.AddComponent<Camera>();
        camera.Rect = new Rect(0.1f, 0.2f, 0.8f, 0.3f);

        // 432 / 288 = 1.5, where the whole window would give 0.5625. The last argument counts
        // decimal places and is not a tolerance.
        Assert.Equal(540f * 0.8f / (960f * 0.3f), camera.Aspect, 4);
        Vector3 ahead = new(0f, 0f, 10f);
        Vector3 screen = camera.WorldToScreenPoint(ahead);
        // A point straight ahead lands in the middle of the rect: 0.1 + 0.8 / 2 = 0.5 across and
        // 0.2 + 0.3 / 2 = 0.35 up, which is pixel (270, 336).
        Assert.Equal(540f * 0.5f, screen.X, 3);
        Assert.Equal(960f * 0.35f, screen.Y, 3);
        Ray ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.True(Vector3.Distance(Vector3.Normalize(ray.Direction), Vector3.UnitZ) < 1e-4f);
        Vector3 back = camera.ScreenToViewportPoint(screen);
        // Viewport points are relative to the camera's rect, so its middle is 0.5 on both axes
        // although the screen height was 0.35.
        Assert.Equal(0.5f, back.X, 4);
        Assert.Equal(0.5f, back.Y, 4);
    }

    private static void Item(string name, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(0f, 0f, 5f);
        go.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.StandardName, name);
    }

    private sealed class Overlay : IOverlayDrawer
    {
        public int Order => 0;

        /// <summary>
        /// Draws a single rect, which the test recognises in the recording as the overlay's place
        /// in the order.
        /// </summary>
        public void DrawOverlay(IRenderer renderer, int width, int height) => renderer.DrawRect(new Rect(0, 0, 10, 10), Color.White);
    }
}
