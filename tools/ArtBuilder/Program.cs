using System.Diagnostics;
using Vantorelle.Tools.ArtBuilder;

// Vantorelle.ArtBuilder                 renders every picture from content/art into assets/
// Vantorelle.ArtBuilder --check         lists the pictures that differ from a fresh render (exit 1 if any)
// Vantorelle.ArtBuilder --sheets        also writes the contact sheets to docs/images/
// Vantorelle.ArtBuilder --ground-sheet out.png  the ground texture of each world's first palette, nine to a cell
// Vantorelle.ArtBuilder --svg N out.svg writes the SVG of world N's picture (to open in a vector editor)
// Vantorelle.ArtBuilder --title N out.svg writes the SVG of world N's title picture
string? root = ArtBuild.FindRepoRoot(Directory.GetCurrentDirectory()) ?? ArtBuild.FindRepoRoot(AppContext.BaseDirectory);
if (root is null)
{
    Console.Error.WriteLine("ArtBuilder: run inside the repository");
    return 2;
}
if (args.Length == 3 && args[0] == "--svg")
{
    int world = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
    WorldLook look = WorldLook.Read(Path.Combine(root, "content", "art", "worlds.tsv")).Single(l => l.World == world);
    File.WriteAllText(args[2], ArtBuild.WorldSvg(look));
    return 0;
}
if (args.Length == 3 && args[0] == "--title")
{
    int world = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
    WorldLook look = WorldLook.Read(Path.Combine(root, "content", "art", "worlds.tsv")).Single(l => l.World == world);
    File.WriteAllText(args[2], ArtBuild.TitleSvg(root, look));
    return 0;
}
if (args.Length == 2 && args[0] == "--ground-sheet")
{
    File.WriteAllBytes(args[1], GroundSheet(root));
    return 0;
}
var clock = Stopwatch.StartNew();
IReadOnlyList<ArtBuild.Output> outputs = ArtBuild.All(root);
if (args.Length == 1 && args[0] == "--check")
{
    IReadOnlyList<string> stale = ArtBuild.Stale(root, outputs);
    foreach (string s in stale)
    {
        Console.WriteLine("stale: " + s);
    }
    Console.WriteLine($"{outputs.Count} pictures checked in {clock.Elapsed.TotalSeconds:0.0} s");
    return stale.Count == 0 ? 0 : 1;
}
IReadOnlyList<string> changed = ArtBuild.Write(root, outputs);
long bytes = outputs.Sum(o => new FileInfo(Path.Combine(root, o.Path)).Length);
Console.WriteLine($"{outputs.Count} pictures, {changed.Count} changed, {bytes / 1024} KB in all, {clock.Elapsed.TotalSeconds:0.0} s");
if (args.Length == 1 && args[0] == "--sheets")
{
    string images = Path.Combine(root, "docs", "images");
    var shows = Enumerable.Range(1, ArtBuild.Worlds)
        .Select(w => File.ReadAllBytes(Path.Combine(root, "assets", "Base", "Texture", "WorldShow", "Show" + w + ".png"))).ToList();
    File.WriteAllBytes(Path.Combine(images, "world-show-sheet.png"), ContactSheet.Grid(shows, 160, 8, checker: false));
    File.WriteAllBytes(Path.Combine(images, "ui-atlas-sheet.png"), ContactSheet.Atlas(
        File.ReadAllBytes(Path.Combine(root, "assets", "Atlases", "Common.png")),
        File.ReadAllText(Path.Combine(root, "assets", "Atlases", "Common.json")),
        Path.Combine(root, "assets", "Fonts", "NotoSans-Regular.ttf")));
    var textures = Enumerable.Range(1, 12).SelectMany(n => ArtBuild.Kinds.Select(k =>
        File.ReadAllBytes(Path.Combine(root, "assets", "Base", "Texture", "World", k.ToString() + n + ".png")))).ToList();
    File.WriteAllBytes(Path.Combine(images, "world-textures-sheet.png"), ContactSheet.Grid(textures, 64, 8, checker: true));
    File.WriteAllBytes(Path.Combine(images, "world-grounds-sheet.png"), GroundSheet(root));
    Console.WriteLine("contact sheets written to docs/images/");
}
return 0;

// Each world's ground (its first palette's ground texture) three by three, so the joins show too.
static byte[] GroundSheet(string root)
{
    var cells = Enumerable.Range(1, ArtBuild.Worlds).Select(w =>
    {
        int set = Vantorelle.Game.Level.Pipeline.LevelDesigner.GetStartingThemeIndexFor(w - 1);
        byte[] tile = File.ReadAllBytes(Path.Combine(root, "assets", Vantorelle.Game.Look.WorldTextureLoader.PathOf(Vantorelle.Game.Look.MaterialManager.TextureIdx.General, set) + ".png"));
        using SkiaSharp.SKBitmap one = SkiaSharp.SKBitmap.Decode(tile);
        using var nine = new SkiaSharp.SKBitmap(one.Width * 3, one.Height * 3);
        using (var canvas = new SkiaSharp.SKCanvas(nine))
        using (SkiaSharp.SKImage image = SkiaSharp.SKImage.FromBitmap(one))
        {
            for (int i = 0; i < 9; i++)
            {
                canvas.DrawImage(image, (i % 3) * one.Width, (i / 3) * one.Height, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Nearest));
            }
        }
        return Raster.Png(nine);
    }).ToList();
    return ContactSheet.Grid(cells, 120, 9, checker: false);
}
