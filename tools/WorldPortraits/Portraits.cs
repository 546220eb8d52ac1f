using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Tools.WorldPortraits;

/// <summary>
/// The 53 worlds' card pictures ("WorldShow/Show N", the level card with complete content) and
/// thumbnails ("WorldThumbnail/Thumbnail N", the level list and cards without it): each drawn in a
/// process of its own, then compared with or copied over the committed files.
/// </summary>
public static class Portraits
{
    public const int Worlds = 53;

    /// <summary>The card's picture: about the size the hub's card shows it at in the default window.</summary>
    public const int ShowSize = 384;

    /// <summary>The thumbnail: about the size the level list shows it at.</summary>
    public const int ThumbnailSize = 128;

    public const int RunWidth = 270;
    public const int RunHeight = 480;

    /// <summary>
    /// The share of the run a card picture is taken at: 0, as the run begins, so the card shows the
    /// world the player meets after the tap (a fifth of the way in, a world had often changed its
    /// palette, and the card showed a stretch the start does not).
    /// </summary>
    public const float Share = 0f;

    /// <summary>How many rows past where the ball stood at the tap the start picture is taken: the start portal is behind the camera, the palette is the world's first.</summary>
    public const float StartRows = 6f;

    /// <summary>How far a channel may differ from the committed picture (rounding on another processor).</summary>
    public const int Tolerance = 2;

    /// <summary>The share of pixels that may differ by more (an edge that a last-bit difference moves by a pixel).</summary>
    public const float StrayShare = 0.002f;

    public static string ShowName(int world) => "Show" + world.ToString(CultureInfo.InvariantCulture) + ".png";

    public static string ThumbnailName(int world) => "Thumbnail" + world.ToString(CultureInfo.InvariantCulture) + ".png";

    public static string RunName(int world) => "Run" + world.ToString(CultureInfo.InvariantCulture) + ".png";

    public static string ShowPath(int world) => Path.Combine("assets", "Base", "Texture", "WorldShow", ShowName(world));

    public static string ThumbnailPath(int world) => Path.Combine("assets", "Base", "Texture", "WorldThumbnail", ThumbnailName(world));

    /// <summary>Draws the worlds into <paramref name="dir"/>, each in a process of its own, several at once.</summary>
    public static void DrawAll(IReadOnlyList<int> worlds, string dir, float share, bool runView)
    {
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(worlds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, world =>
        {
            var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // Every method compiled once, optimised: a method's quick first form may round a float differently.
            start.Environment["DOTNET_TieredCompilation"] = "0";
            string self = typeof(Portraits).Assembly.Location;
            string host = Environment.ProcessPath ?? "dotnet";
            start.FileName = host;
            if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            {
                start.ArgumentList.Add(self);
            }
            foreach (string a in new[] { "--world", world.ToString(CultureInfo.InvariantCulture), "--out", dir, "--share", share.ToString(CultureInfo.InvariantCulture) })
            {
                start.ArgumentList.Add(a);
            }
            if (runView)
            {
                start.ArgumentList.Add("--run-view");
            }
            using Process p = Process.Start(start)!;
            Task<string> output = p.StandardOutput.ReadToEndAsync();
            string error = p.StandardError.ReadToEnd();
            p.WaitForExit();
            if (p.ExitCode != 0)
            {
                failures.Add("world " + world + ": exit " + p.ExitCode + ": " + error + output.Result);
            }
        });
        if (!failures.IsEmpty)
        {
            throw new InvalidOperationException(string.Join(Environment.NewLine, failures));
        }
    }

    /// <summary>The committed pictures that are missing or differ from the fresh ones by more than the tolerance.</summary>
    public static IReadOnlyList<string> Stale(string root, string fresh) => Stale(root, fresh, Enumerable.Range(1, Worlds).ToArray());

    /// <summary>The same for some worlds only (a check that takes a sample).</summary>
    public static IReadOnlyList<string> Stale(string root, string fresh, IReadOnlyList<int> worlds)
    {
        var stale = new List<string>();
        foreach (int w in worlds)
        {
            foreach ((string name, string path) in new[] { (ShowName(w), ShowPath(w)), (ThumbnailName(w), ThumbnailPath(w)) })
            {
                string committed = Path.Combine(root, path);
                if (!File.Exists(committed) || !Same(File.ReadAllBytes(committed), File.ReadAllBytes(Path.Combine(fresh, name))))
                {
                    stale.Add(path);
                }
            }
        }
        return stale;
    }

    /// <summary>Copies the fresh pictures over the committed ones that differ; answers how many changed.</summary>
    public static int Install(string root, string fresh)
    {
        int changed = 0;
        for (int w = 1; w <= Worlds; w++)
        {
            foreach ((string name, string path) in new[] { (ShowName(w), ShowPath(w)), (ThumbnailName(w), ThumbnailPath(w)) })
            {
                string target = Path.Combine(root, path);
                byte[] bytes = File.ReadAllBytes(Path.Combine(fresh, name));
                if (File.Exists(target) && Same(File.ReadAllBytes(target), bytes))
                {
                    continue;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllBytes(target, bytes);
                changed++;
            }
        }
        return changed;
    }

    public static long CommittedBytes(string root) =>
        Enumerable.Range(1, Worlds).Sum(w => new FileInfo(Path.Combine(root, ShowPath(w))).Length + new FileInfo(Path.Combine(root, ThumbnailPath(w))).Length);

    /// <summary>Whether two PNGs hold the same picture: equal bytes, or one size with all but a few stray pixels' channels within the tolerance.</summary>
    public static bool Same(byte[] a, byte[] b)
    {
        if (a.AsSpan().SequenceEqual(b))
        {
            return true;
        }
        var decoder = new PngDecoder();
        Image? x = decoder.Decode(a), y = decoder.Decode(b);
        if (x is null || y is null || x.Width != y.Width || x.Height != y.Height)
        {
            return false;
        }
        int stray = 0;
        for (int i = 0; i < x.Rgba.Length; i += 4)
        {
            if (Math.Abs(x.Rgba[i] - y.Rgba[i]) > Tolerance || Math.Abs(x.Rgba[i + 1] - y.Rgba[i + 1]) > Tolerance || Math.Abs(x.Rgba[i + 2] - y.Rgba[i + 2]) > Tolerance)
            {
                stray++;
            }
        }
        return stray <= (int)(x.Width * x.Height * StrayShare);
    }
}
