/*
 * Shows the gallery scene in a real window, with the engine loop stepped by a host and the UI
 * drawn by the Raylib renderer. Arguments are read first, then the window, host, atlas, renderer,
 * scene and input stages are set up in that order. Each pass of the main loop steps the engine and
 * then draws a fresh draw list.
 */
using Raylib_cs;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.RaylibBackend;
using Vantorelle.Engine.RaylibBackend.Ui;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Tools.UiGallery;

// UiGallery [--shot file.png] [--frames n] [--size WxH]
// Opens a window with the toolkit's test panel; with --shot it writes a screenshot after the
// given number of frames and exits.
string? shot = null;
int frames = 30;
int width = 540, height = 960;
// Stops one short of the end because each switch takes the next argument as its value; a switch
// given last is therefore ignored. ++i skips the value, so it is not read as a switch.
for (int i = 0; i < args.Length - 1; i++)
{
    switch (args[i])
    {
        case "--shot":
            shot = args[++i];
            break;
        case "--frames":
            frames = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
            break;
        case "--size":
            string[] wh = args[++i].Split('x');
            width = int.Parse(wh[0], System.Globalization.CultureInfo.InvariantCulture);
            height = int.Parse(wh[1], System.Globalization.CultureInfo.InvariantCulture);
            break;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
Raylib.InitWindow(width, height, "Vantorelle UI gallery");
HeadlessHost host = HeadlessHost.Start();
UIScreen.SetSize(width, height);
string? atlasIndex = FindUp("assets/Atlases/Common.json");
// Without an index file, or if loading yields null, an atlas around a 1 x 1 image stands in and
// the scene is still built.
UIAtlas atlas = (atlasIndex is null ? null : UIAtlas.Load(atlasIndex)) ?? new UIAtlas("empty", new UIImage(1, 1));
using RaylibUiRenderer renderer = RaylibUiRenderer.CreateWithShippedFonts();
GalleryScene.Build(atlas);
Input.Source = new RaylibInput();
EngineRuntime.Loop.AddInputStage(new InputStage());
EngineRuntime.Loop.AddInputStage(new RaylibUiInput());

int frame = 0;
while (!Raylib.WindowShouldClose())
{
    host.Step(1f / 60f);
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(10, 10, 16, 255));
    renderer.Draw(UIRoot.BuildDrawList());
    Raylib.EndDrawing();
    // Frames are counted only when a screenshot is wanted. With the default of 30 it is taken once
    // the thirtieth frame has been drawn.
    if (shot is not null && ++frame >= frames)
    {
        Image img = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(img, shot);
        Raylib.UnloadImage(img);
        Console.WriteLine("screenshot: " + shot);
        break;
    }
}
Raylib.CloseWindow();
return 0;

// Tries the relative path in the program's own directory and then in each parent, so it works from
// a nested build folder; null means no level had the file.
static string? FindUp(string relative)
{
    for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
    {
        string p = Path.Combine(d.FullName, relative);
        if (File.Exists(p))
        {
            return p;
        }
    }
    return null;
}
