using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.WorldPortraits;

// Vantorelle.WorldPortraits                 draws every world's card picture and thumbnail from its own run into assets/
// Vantorelle.WorldPortraits --check         lists the pictures that differ from a fresh drawing (exit 1 if any)
// Vantorelle.WorldPortraits --sheet FILE    also writes a contact sheet of the 53 thumbnails to FILE
// Vantorelle.WorldPortraits --run-sheet FILE --worlds 1,5,10 [--share 0.2]  (0, the default: as the run begins)
//                                           a contact sheet of those worlds' run view at that share of the run
// Vantorelle.WorldPortraits --world N --out DIR [--share S] [--run-view]
//                                           one world, in this process (what the others start, one per world)
// Run tools/ArtBuilder first: the pictures show the world textures it writes.
string? root = RepoRoot.Find(Directory.GetCurrentDirectory()) ?? RepoRoot.Find(AppContext.BaseDirectory);
if (root is null)
{
    Console.Error.WriteLine("WorldPortraits: run inside the repository");
    return 2;
}
string? Arg(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
float share = float.Parse(Arg("--share") ?? Portraits.Share.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
if (Arg("--world") is { } one)
{
    int world = int.Parse(one, CultureInfo.InvariantCulture);
    string dir = Arg("--out") ?? throw new ArgumentException("--out DIR");
    Directory.CreateDirectory(dir);
    bool runView = args.Contains("--run-view");
    List<(int, int)> sizes = runView ? [(Portraits.RunWidth, Portraits.RunHeight)] : [(Portraits.ShowSize, Portraits.ShowSize), (Portraits.ThumbnailSize, Portraits.ThumbnailSize)];
    List<byte[]> pictures = Portrait.Take(root, world, share, sizes);
    for (int i = 0; i < sizes.Count; i++)
    {
        (int w, int h) = sizes[i];
        string name = runView ? Portraits.RunName(world) : i == 0 ? Portraits.ShowName(world) : Portraits.ThumbnailName(world);
        File.WriteAllBytes(Path.Combine(dir, name), PngEncoder.Encode(w, h, pictures[i]));
    }
    return 0;
}
var clock = Stopwatch.StartNew();
if (Arg("--run-sheet") is { } runSheet)
{
    int[] worlds = (Arg("--worlds") ?? "1,5,10,23,30,44,48,53").Split(',').Select(w => int.Parse(w, CultureInfo.InvariantCulture)).ToArray();
    string tmp = Directory.CreateTempSubdirectory("portraits").FullName;
    Portraits.DrawAll(worlds, tmp, share, runView: true);
    File.WriteAllBytes(runSheet, Sheet.Grid(worlds.Select(w => File.ReadAllBytes(Path.Combine(tmp, Portraits.RunName(w)))).ToList(), Math.Min(4, worlds.Length)));
    Directory.Delete(tmp, true);
    Console.WriteLine($"{worlds.Length} run views at {share:P0} in {clock.Elapsed.TotalSeconds:0.0} s: {runSheet}");
    return 0;
}
string fresh = Directory.CreateTempSubdirectory("portraits").FullName;
try
{
    int[] all = Enumerable.Range(1, Portraits.Worlds).ToArray();
    Portraits.DrawAll(all, fresh, share, runView: false);
    if (args.Contains("--check"))
    {
        IReadOnlyList<string> stale = Portraits.Stale(root, fresh);
        foreach (string s in stale)
        {
            Console.WriteLine("stale: " + s);
        }
        Console.WriteLine($"{all.Length * 2} pictures checked in {clock.Elapsed.TotalSeconds:0.0} s");
        return stale.Count == 0 ? 0 : 1;
    }
    int changed = Portraits.Install(root, fresh);
    Console.WriteLine($"{all.Length * 2} pictures, {changed} changed, {Portraits.CommittedBytes(root) / 1024} KB in all, {clock.Elapsed.TotalSeconds:0.0} s");
    if (Arg("--sheet") is { } sheet)
    {
        File.WriteAllBytes(sheet, Sheet.Grid(all.Select(w => File.ReadAllBytes(Path.Combine(root, Portraits.ThumbnailPath(w)))).ToList(), 9));
    }
    return 0;
}
finally
{
    Directory.Delete(fresh, true);
}
