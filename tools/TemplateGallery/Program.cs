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
// TemplateGallery --bench [--frames N]
//   draws a board of 25 segments ahead built from the templates, uncapped, and prints
//   frames per second and the draw calls of a frame.
string outDir = "docs/images";
string? onlyPage = null;
string? onlyPalette = null;
bool bench = false;
int frames = 600;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--out": outDir = args[++i]; break;
        case "--page": onlyPage = args[++i]; break;
        case "--palette": onlyPalette = args[++i]; break;
        case "--bench": bench = true; break;
        case "--frames": frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine("usage: TemplateGallery [--out DIR] [--page NAME] [--palette NAME] | --bench [--frames N]");
            return 2;
    }
}

using RaylibPlatform platform = RaylibPlatform.Open(540, 960, "Vantorelle templates");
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
