using System.Diagnostics;
using Vantorelle.Tools.ArtBuilder;

// Vantorelle.ArtBuilder                 renders every picture from content/art into assets/
// Vantorelle.ArtBuilder --check         lists the pictures that differ from a fresh render (exit 1 if any)
// Vantorelle.ArtBuilder --sheets        also writes the contact sheets to docs/images/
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
    Console.WriteLine("contact sheets written to docs/images/");
}
return 0;
