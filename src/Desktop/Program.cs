using Raylib_cs;
using System.Globalization;
using Vantorelle.Desktop;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.RaylibBackend;
using Vantorelle.Engine.RaylibBackend.Ui;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Core.Modules;

// A wrong command line stops here, before any window, file or folder opens.
DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (DesktopUsageException e)
{
    Console.Error.WriteLine("Vantorelle: " + e.Message);
    Console.Error.Write(DesktopOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.Out.Write(DesktopOptions.Usage);
    return 0;
}
if ((DisplayCheck.Missing(Environment.GetEnvironmentVariable) ?? DisplayCheck.Unopenable(Environment.GetEnvironmentVariable)) is { } noDisplay)
{
    Console.Error.WriteLine("Vantorelle: " + noDisplay);
    return 1;
}
// The data folder is made before anything is written: one that cannot be (a file by its name, a
// name too long, a place nobody may write) is a wrong command line, not a session kept in memory.
string dataFolder;
try
{
    dataFolder = DataFolderCheck.Make(options.DataDir);
}
catch (DesktopUsageException e)
{
    Console.Error.WriteLine("Vantorelle: " + e.Message);
    Console.Error.Write(DesktopOptions.Usage);
    return 2;
}

// The console folds the first start's run of missing server values into one line; the run log has them all.
using var console = new DesktopConsole(new ConsoleLogSink(options.Verbose ? LogLevel.Log : LogLevel.Warning));
Log.AddSink(console);
// For whoever started the game: it is still starting or making frames (the window tests' watchdog).
using Heartbeat? heartbeat = Heartbeat.FromEnvironment();
EngineRuntime.Reset();
if (!options.NoWarmUp)
{
    CodeWarmup.Start(typeof(Vantorelle.Engine.Runtime.FrameLoop).Assembly, typeof(Vantorelle.Engine.RaylibBackend.RaylibPlatform).Assembly, typeof(FirstScene).Assembly,
        typeof(Microsoft.Data.Sqlite.SqliteConnection).Assembly, typeof(SQLitePCL.raw).Assembly, typeof(SQLitePCL.SQLite3Provider_e_sqlite3).Assembly, typeof(Raylib).Assembly);
}
Application.ReadReachabilityFromDevice();
Application.Offline = options.Offline;
SceneRenderer.Culling = !options.NoCull;
// With fixed frame steps the clock moves with the frames too, from the machine's time at the start:
// what a screenshot run shows after N frames does not depend on how fast the machine drew them.
ManualClock? stepped = options.Step > 0f ? new ManualClock(Clock.UtcNow, Clock.Now - Clock.UtcNow) : null;
if (stepped is not null)
{
    Clock.Current = stepped;
}

// The player's data folder holds the preferences store, the one save of the game, and the logs of the last runs;
// it is the folder the file guard keeps changes in from the run log's rotation on.
Application.PersistentDataPath = dataFolder;
using RunLogFile? runLog = DesktopLog.OpenRunLog(dataFolder);
console.LogFile = runLog?.FilePath;
Log.Info("Vantorelle starting");
using SqlitePrefsStore prefs = Prefs.OpenDesktop(dataFolder);
Application.SystemLanguage = DesktopLocale.Resolve(options.Language);
Log.Info("Device language: " + Application.SystemLanguage);

using RaylibPlatform? opened = RaylibPlatform.TryOpen(options.Width, options.Height, "Vantorelle", options.Verbose,
    uncapped: options.Uncapped || (options.Benchmark && !options.Paced));
if (opened is null)
{
    Log.Error("The window could not be opened (the graphics library found no usable display)");
    return 1;
}
RaylibPlatform platform = opened;
platform.Uncapped = options.Uncapped;
if (options.Steer > 0)
{
    Vantorelle.Engine.Input.Input.Source = new SteerScript(Vantorelle.Engine.Input.Input.Source, options.Steer);
}
if (options.MenuScroll is { } scroll)
{
    Vantorelle.Engine.Input.Input.Source = new ScrollScript(Vantorelle.Engine.Input.Input.Source, wheel: scroll == "wheel");
}
if (options.Taps.Count > 0)
{
    Vantorelle.Engine.Input.Input.Source = new TapScript(Vantorelle.Engine.Input.Input.Source, options.Taps);
}
if (options.PauseAfter is float pauseAfter)
{
    Vantorelle.Engine.Input.Input.Source = new PauseScript(Vantorelle.Engine.Input.Input.Source, pauseAfter, options.ResumeAfter);
}
float step = options.Step;
if (options.Replay != null)
{
    SortedDictionary<int, float>? route = ReplayScript.Read(options.ReplayText!, options.Replay, out string? routeError);
    if (route == null)
    {
        Log.Error("REPL: ERROR: " + routeError + "; the run takes the window's own input");
    }
    else
    {
        Vantorelle.Engine.Input.Input.Source = new ReplayScript(Vantorelle.Engine.Input.Input.Source, route);
        step = ReplayScript.RouteFrame;
        Log.Info("REPL: frames of exactly 1/60 s, as the route was written");
    }
}
Log.Info("Renderer: " + platform.Renderer.DeviceName);

if (options.Benchmark && options.Play == 0)
{
    Benchmark.Run(platform, options.Frames);
    return 0;
}

RaylibUiOverlay? ui = null;
Application.UrlOpener = DesktopUrlOpener.Open;
var hub = new HubSwitches(options);
Application.Offline = hub.Offline;
if (options.Demo)
{
    DemoScene.Objects demo = options.World is int world ? DemoWorld.Build(world) : DemoScene.Build();
    DemoEffect.Apply(demo.Camera, options.Effect);
    SceneRenderer.AddOverlay(new DemoOverlay());
}
else
{
    ui = RaylibUiOverlay.Install();
    ui.Renderer.RedrawsWhole = options.WholeUi;
    UIScreen.SetSize(platform.Window.Width, platform.Window.Height);
    hub.BeforeStart();
    FirstScene.Build(debugEnable: true);
}

PlayBenchmark? bench = null;
if (options.Benchmark)
{
    // A timed run: uncapped unless asked for the pacing, and steady frames of 1/60 s unless --step says otherwise.
    FrameTrace? trace = options.TraceMs > 0 || options.TraceAllocs ? new FrameTrace(options.TraceMs > 0 ? options.TraceMs : double.MaxValue, options.TraceAllocs) : null;
    EngineRuntime.Loop.Probe = trace;
    bench = new PlayBenchmark(options.Play, trace);
    platform.Uncapped = !options.Paced;
}
float fixedStep = step > 0f ? step : bench is not null ? 1f / 60f : 0f;

int frame = 0;
bool ready = false;
double frameStart = Clock.RealSeconds;
while (true)
{
    bool last = options.Frames > 0 && frame == options.Frames - 1;
    if (options.SavesFrame(frame))
    {
        platform.Renderer.RequestScreenshot(options.ShotFile(frame));
    }
    // Measured here rather than by the window's own frame timer: a still frame is not drawn at all.
    double now = Clock.RealSeconds;
    float dt = fixedStep > 0f ? fixedStep : Math.Clamp((float)(now - frameStart), 0f, 0.1f);
    frameStart = now;
    stepped?.AdvanceSeconds(frame == 0 ? 1f / 60f : dt);
    bench?.BeforeFrame();
    EngineRuntime.Loop.Step(frame == 0 ? 1f / 60f : dt);
    bench?.AfterFrame();
    frame++;
    heartbeat?.Beat(frame);
    hub.AfterFrame();
    CushionWatch.AfterFrame(frame, options.Shield);
    bool readyNow = !ready && !options.Demo && MenuReadiness.IsReady();
    if (readyNow)
    {
        ready = true;
        string readyLine = "Menu ready after " + Clock.RealSeconds.ToString("0.00", CultureInfo.InvariantCulture) + " s, frame " + frame.ToString(CultureInfo.InvariantCulture);
        Log.Info(readyLine);
        if (options.UntilReady && !options.Verbose)
        {
            // --until-ready answers with this line; without --verbose the console shows no info lines.
            Console.Out.WriteLine(readyLine);
        }
        hub.WhenReady();
        ViewPreview.Open(options.LanguageList ? ViewsName.SelectLanguageViewModule : hub.OpenView);
    }
    if (last || (readyNow && options.UntilReady) || platform.Window.CloseRequested || Application.QuitRequested || bench?.Done == true)
    {
        break;
    }
}
bench?.Finish();
ScreenTexts.LogOpenScreens();
// where the run's ball was on the last frame, for picking a screenshot's frame
string ballAt = Vantorelle.Game.Run.Control.GameManager.theBall is { } shotBall
    ? string.Format(System.Globalization.CultureInfo.InvariantCulture, " (the ball at row {0}, column {1}, {2})",
        Vantorelle.Game.Run.Ball.Ball.RowNum, Vantorelle.Game.Run.Ball.Ball.TileNum, shotBall.state)
    : string.Empty;
Application.RaiseQuit();
ui?.Dispose();

if (options.Screenshot is not null)
{
    if (platform.Renderer.ScreenshotWritten == true)
    {
        Log.Info("Screenshot written to " + options.Screenshot + ballAt);
    }
    else
    {
        Log.Error("The screenshot could not be written to " + options.Screenshot);
        return 1;
    }
}
return 0;
