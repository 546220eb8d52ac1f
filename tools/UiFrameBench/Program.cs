// Measures a steady-state UI frame: the loading screen, a panel of 50 labels and 50 sprites and
// a clipped scroll list, plus a small 3D scene. Reports time and bytes allocated per frame once warm.
// Run: dotnet run -c Release --project tools/UiFrameBench [frames]            (headless)
//      xvfb-run -a dotnet run -c Release --project tools/UiFrameBench --window [frames]
//      --game boots the game behind the loading screen and measures its menu frames instead
//      (with --home on the home page, with --list on the level list tab);
//      --roles boots it, opens the role screen and keeps its scroll moving (the icons' focus scaling runs every frame);
//      --shop boots it and opens the shop tab with its count-downs running.
//      --tower boots it and opens the climbing tower without health (hand and restore clock running).
//      --gifts boots it and opens the collection gift page (its gauge filled, its count-down ticking).
//      --leaderboard boots it, times the global board's addItem of 100 rows and keeps them on screen.
//      --kept (with --window) draws as the menu does when nothing lies under the UI: only the parts
//      that changed are redrawn into the kept picture, which is copied to the screen.
using Raylib_cs;
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.RaylibBackend.Ui;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Tools.UiFrameBench;

bool window = args.Contains("--window");
bool kept = args.Contains("--kept");
bool roles = args.Contains("--roles");
bool shop = args.Contains("--shop");
bool tower = args.Contains("--tower");
bool gifts = args.Contains("--gifts");
bool leaderboard = args.Contains("--leaderboard");
bool game = args.Contains("--game") || roles || shop || tower || gifts || leaderboard;
int frames = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).FirstOrDefault(2_000);
const int width = 540, height = 960;

Log.Enabled = false;
HeadlessHost host = HeadlessHost.Start();
RaylibUiRenderer? uiRenderer = null;
if (window)
{
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(width, height, "UiFrameBench");
    uiRenderer = RaylibUiRenderer.CreateWithShippedFonts();
}
UIScreen.SetSize(width, height);
UIAtlas atlas = UIAtlas.Load(Path.Combine(Resources.Root, "Atlases", "Common.json")) ?? new UIAtlas("empty", new UIImage(1, 1));
BenchScene.Build(atlas, bootGame: game);
host.StepFrames(game ? 600 : 5); // the game's loading screen takes at least three seconds
if (game && args.Contains("--home"))
{
    // the home page at key 0: three cards, the tower's and the new-level buttons breathing
    Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_REFRESH_LOGINKEY, new Vantorelle.Game.Core.States.MoveInfo(0, false, 0.3f, false));
    host.StepFrames(120);
}
if (game && args.Contains("--list"))
{
    // the level list tab: four pooled rows, lit each frame by their distance from the centre
    Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_REFRESH_TABNAME, Vantorelle.Game.Ui.Menu.LogoView.TabNames.LevelList);
    host.StepFrames(120);
}
if (roles)
{
    RoleScreenBench.Open(host);
}
if (shop)
{
    ShopBench.Open(host);
}
if (tower)
{
    TowerBench.Open(host);
}
if (gifts)
{
    GiftsBench.Open(host);
}
if (leaderboard)
{
    LeaderboardBench.Open(host);
}

Measure("BuildDrawList", () =>
{
    UIDrawList list = UIRoot.BuildDrawList();
    if (kept)
    {
        uiRenderer?.DrawKept(list);
    }
    else
    {
        uiRenderer?.Draw(list);
    }
});

if (uiRenderer is null)
{
    var renderer = new RecordingRenderer { Recording = false };
    Graphics.Renderer = renderer;
    EngineRuntime.Loop.AddRenderStage(new RenderStage());
    var overlay = new UiOverlay();
    SceneRenderer.AddOverlay(overlay);
    Measure("whole frame (loop + scene + UI, recording renderer)", () => host.Step(1f / 60f));
}
else
{
    Measure("whole UI frame (loop + draw list + Raylib draw)", () =>
    {
        host.Step(1f / 60f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (kept)
        {
            uiRenderer.DrawKept(UIRoot.BuildDrawList());
        }
        else
        {
            uiRenderer.Draw(UIRoot.BuildDrawList());
        }
        Raylib.EndDrawing();
    });
    uiRenderer.Dispose();
    Raylib.CloseWindow();
}
return 0;

void Measure(string name, Action frame)
{
    for (int i = 0; i < 200; i++)
    {
        frame(); // warm-up: JIT, list growth, glyph loading
    }
    int commands = UIRoot.BuildDrawList().Count;
    int gcBefore = GC.CollectionCount(0);
    long before = GC.GetAllocatedBytesForCurrentThread();
    var watch = Stopwatch.StartNew();
    for (int i = 0; i < frames; i++)
    {
        frame();
    }
    watch.Stop();
    long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: {commands} draw steps, {frames} frames: {watch.Elapsed.TotalMilliseconds / frames:F4} ms per frame, {allocated / (double)frames:F0} bytes allocated per frame, {GC.CollectionCount(0) - gcBefore} gen-0 collections"));
}
