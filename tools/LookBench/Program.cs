// The world look's bench and viewer.
//   LookBench [frames]            headless: times the partial recolour of a menu card change at each
//                                 quality and counts the bytes it allocates once warm.
//   LookBench --shot file.png [--palette N] [--quality pour|low|high] [--lerp P] [--templates] [--frames n] [--size WxH]
//                                 opens a window (run it under xvfb-run) on a small track drawn with
//                                 the master materials in palette N (1 to 95), or held at P of a menu
//                                 card change from world 1 to world 2, and writes a screenshot;
//                                 with --templates the track is built from the world templates.
//   LookBench --shot file.png --scenery [--palette N] [--effect filmgrain|retro|green|color] [--switch-at F --switch-to P] [--frames n]
//                                 the template track with the live scenery ring of palette N while the
//                                 camera moves up the track, bursts at a ball ahead in the last frames,
//                                 optionally a theme switch to palette P at frame F and a post effect.
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.RaylibBackend;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;
using Vantorelle.Tools.LookBench;

string? shot = null;
int palette = 1;
string quality = "high";
int frames = -1;
int width = 540, height = 960;
float lerp = -1f;
bool templates = false;
bool scenery = false;
string effect = "none";
int switchAt = -1, switchTo = 1;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--shot":
            shot = args[++i];
            break;
        case "--palette":
            palette = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--quality":
            quality = args[++i].ToLowerInvariant();
            break;
        case "--frames":
            frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--templates":
            templates = true;
            break;
        case "--scenery":
            scenery = templates = true;
            break;
        case "--effect":
            effect = args[++i].ToLowerInvariant();
            break;
        case "--switch-at":
            switchAt = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--switch-to":
            switchTo = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--lerp":
            lerp = float.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--size":
            string[] wh = args[++i].Split('x');
            width = int.Parse(wh[0], CultureInfo.InvariantCulture);
            height = int.Parse(wh[1], CultureInfo.InvariantCulture);
            break;
        default:
            frames = int.Parse(args[i], CultureInfo.InvariantCulture);
            break;
    }
}

Log.UseConsole();
string? assets = FindUp("assets");
if (assets is not null)
{
    Resources.Root = assets;
}

return shot is null ? Bench(frames > 0 ? frames : 100_000) : Shot(shot, palette, quality, lerp, templates, scenery, effect, switchAt, switchTo, frames > 0 ? frames : 10, width, height);

static void SetQuality(string quality)
{
    DeviceQualityChecker.ForceQuality(quality == "pour" ? DeviceQualityChecker.Quality.Pour : quality == "high" ? DeviceQualityChecker.Quality.High : DeviceQualityChecker.Quality.Low);
}

static int Bench(int calls)
{
    foreach (string quality in new[] { "pour", "low", "high" })
    {
        HeadlessHost.Start();
        SetQuality(quality);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        var score = new GameObject("Score");
        score.AddComponent<TextMesh>();
        MaterialManagerTemplate.Spawn();
        MaterialManager.Initialize(1, score.Transform);
        MaterialManager.StartSmartRecolor(0, 1);
        MaterialManager.StartSmartLerping(0, 1);

        void Call(int i)
        {
            float p = (i % 60) / 60f;
            MaterialManager.UpdateLerping(p);
            MaterialManager.Recolor(p);
        }

        for (int i = 0; i < 50_000; i++)
        {
            Call(i);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < calls; i++)
        {
            Call(i);
        }
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{quality,-4}: partial recolour + lerp amount, {calls} calls: {watch.Elapsed.TotalMilliseconds * 1000.0 / calls:F3} us per call, {allocated / (double)calls:F2} bytes allocated per call"));
    }
    EngineRuntime.Reset();
    return 0;
}

static int Shot(string file, int palette, string quality, float lerp, bool templates, bool scenery, string effect, int switchAt, int switchTo, int frames, int width, int height)
{
    EngineRuntime.Reset();
    using RaylibPlatform platform = RaylibPlatform.Open(width, height, "Vantorelle look");
    if (!platform.Window.IsOpen)
    {
        Log.Error("The window could not be opened");
        return 1;
    }
    SetQuality(quality);
    MaterialManagerTemplate.Spawn();
    Camera camera = LookScene.Build(templates, withBlocks: !scenery);
    MaterialManager.Initialize(Math.Clamp(palette, 1, 95));
    if (scenery)
    {
        SceneryShow show = SceneryShow.Build(camera, Math.Clamp(palette, 1, 95), effect, frames);
        show.SwitchAt = switchAt;
        show.SwitchTo = Math.Clamp(switchTo, 1, 95) - 1;
    }
    if (lerp >= 0f)
    {
        // A menu card change from world 1 to world 2, held at that amount.
        MaterialManager.StartSmartRecolor(0, 1);
        MaterialManager.StartSmartLerping(0, 1);
        MaterialManager.UpdateLerping(lerp);
        MaterialManager.Recolor(lerp);
    }
    for (int frame = 0; frame < frames; frame++)
    {
        if (frame == frames - 1)
        {
            platform.Renderer.RequestScreenshot(file);
        }
        EngineRuntime.Loop.Step(1f / 60f);
    }
    bool written = platform.Renderer.ScreenshotWritten == true;
    Console.WriteLine(written ? "screenshot: " + file : "the screenshot could not be written");
    return written ? 0 : 2;
}

static string? FindUp(string relative)
{
    for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
    {
        string p = Path.Combine(d.FullName, relative);
        if (Directory.Exists(p) && File.Exists(Path.Combine(p, "Base", "JsonData", "ConfigManager.json")))
        {
            return p;
        }
    }
    return null;
}
