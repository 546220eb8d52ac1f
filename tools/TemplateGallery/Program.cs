using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.RaylibBackend;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Tools.TemplateGallery;

// TemplateGallery [--out DIR] [--page NAME] [--palette NAME]
//   renders every gallery page in both palettes into DIR (default docs/images) as
//   templates-<page>-<palette>.png, in a 540 x 960 window (use xvfb-run -a without a display).
// TemplateGallery --motion [--out DIR] [--palette NAME]
//   renders one strip per motion of the level pieces (six copies posed through the clip) into DIR
//   as motion-<n>-<piece>.png, in a 1200 x 360 window.
// TemplateGallery --bench [--frames N]
//   draws a board of 25 segments ahead built from the templates, uncapped, and prints
//   frames per second and the draw calls of a frame.
string outDir = "docs/images";
string? onlyPage = null;
string? onlyPalette = null;
bool bench = false;
bool motion = false;
int frames = 600;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--out": outDir = args[++i]; break;
        case "--page": onlyPage = args[++i]; break;
        case "--palette": onlyPalette = args[++i]; break;
        case "--bench": bench = true; break;
        case "--motion": motion = true; break;
        case "--frames": frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine("usage: TemplateGallery [--out DIR] [--page NAME] [--palette NAME] | --motion [--out DIR] [--palette NAME] | --bench [--frames N]");
            return 2;
    }
}

using RaylibPlatform platform = motion
    ? RaylibPlatform.Open(MotionStrips.Width, MotionStrips.Height, "Vantorelle motions")
    : RaylibPlatform.Open(540, 960, "Vantorelle templates");
if (!platform.Window.IsOpen)
{
    Console.Error.WriteLine("error: no window (run under xvfb-run -a)");
    return 1;
}
WorldTemplates.Define();
GalleryPalettes.SetUp();
if (bench)
{
    BoardBench.Run(platform, frames);
    return 0;
}
Directory.CreateDirectory(outDir);
if (motion)
{
    int failed = 0;
    for (int n = 0; n < MotionStrips.Strips.Length; n++)
    {
        (TemplateMotion kind, PrefabName piece) = MotionStrips.Strips[n];
        string file = Path.Combine(outDir, string.Create(CultureInfo.InvariantCulture, $"motion-{n:D2}-{kind}-{piece}.png"));
        bool moves = MotionStrips.Show(piece, onlyPalette ?? "day");
        for (int f = 0; f < 10; f++)
        {
            if (f == 9)
            {
                platform.Renderer.RequestScreenshot(file);
            }
            EngineRuntime.Loop.Step(1f / 60f);
        }
        bool written = platform.Renderer.ScreenshotWritten == true;
        failed += written && moves ? 0 : 1;
        Console.WriteLine((written ? "wrote " : "FAILED ") + file + (moves ? string.Empty : " (the piece has no motion clip)"));
    }
    return failed == 0 ? 0 : 1;
}
foreach (string palette in GalleryPalettes.Names.Where(p => onlyPalette is null || p == onlyPalette))
{
    foreach (GalleryPage page in GalleryPages.All().Where(p => onlyPage is null || p.Name == onlyPage))
    {
        string file = Path.Combine(outDir, "templates-" + page.Name + "-" + palette + ".png");
        GalleryScene.Show(page, palette);
        for (int f = 0; f < 40; f++)
        {
            if (f == 39)
            {
                platform.Renderer.RequestScreenshot(file);
            }
            EngineRuntime.Loop.Step(1f / 60f);
        }
        Console.WriteLine((platform.Renderer.ScreenshotWritten == true ? "wrote " : "FAILED ") + file);
    }
}
return 0;
