// Times the game's per-frame colour work headless and counts the bytes it allocates once warm:
// a camera carrying all five screen effects (the colour offset kicked every 30 frames) and
// renderers following UI widgets among panels, drawn through a renderer that draws nothing and reuses its images.
// Run: dotnet run -c Release --project tools/EffectBench [followers] [frames]
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Scene.Effects;
using Vantorelle.Tools.EffectBench;
using Vantorelle.Tools.FrameBench;

int followers = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 50;
int frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5_000;

HeadlessHost host = HeadlessHost.Start();
Graphics.Renderer = new PoolingRenderer();
Screen.Window = new HeadlessWindow(540, 960);
EngineRuntime.Loop.AddRenderStage(new RenderStage());

var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
cameraObject.AddComponent<Camera>();
cameraObject.AddComponent<ColorMonitor>();
cameraObject.AddComponent<GreenMonitor>();
ColorOffset offset = cameraObject.AddComponent<ColorOffset>();
cameraObject.AddComponent<ScanLines>();
ImageOverlay overlay = cameraObject.AddComponent<ImageOverlay>();
overlay.intensity = 0.5f;
overlay.size = 90f;
overlay.scanline_texture = new Texture2D(3, 1, "mask");

var material = new Material(Shader.UnlitName, "Follower");
for (int i = 0; i < followers; i++)
{
    UIPanel panel = new GameObject("Panel" + i.ToString(CultureInfo.InvariantCulture)).AddComponent<UIPanel>();
    panel.Depth = i % 7;
    var widgetObject = new GameObject("Widget");
    widgetObject.Transform.SetParent(panel.Transform, false);
    UIWidget widget = widgetObject.AddComponent<UIWidget>();

    var follower = new GameObject("Follower");
    var part = new GameObject("Part");
    part.Transform.SetParent(follower.Transform, false);
    part.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
    part.AddComponent<MeshRenderer>().SharedMaterial = material;
    RenderQueueModifier modifier = follower.AddComponent<RenderQueueModifier>();
    modifier.target = widget;
    modifier.type = i % 2 == 0 ? RenderQueueModifier.RenderType.Front : RenderQueueModifier.RenderType.Back;
}

void Frame(int i)
{
    if (i % 30 == 0)
    {
        offset.AddJitter();
    }
    EngineRuntime.Loop.Step(1f / 60f);
}

// 200 frames of warm-up (starts, JIT, material values and list growth), then the timed frames.
FrameTiming t = FrameTiming.Measure(200, frames, Frame);
FrameTiming.Print(
    $"5 effects, {followers} render-queue followers, {frames} frames: {t.MsPerFrame:F4} ms per frame, {t.BytesPerFrame:F1} bytes allocated per frame");
