using System.Globalization;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// One random off-line path: which world and seed, the row it left the automatic route, how it
/// ended, its taps, the error lines and floats met, and its death (a path ends at its first death).
/// </summary>
public sealed record PathResult(int World, int Index, int Seed, int Branch, string End, int Frames, int Row, int Lifts, int SecondTouches,
    int Errors, string FirstError, int Floats, int FloatRow, PathDeath? Death)
{
    /// <summary>For a failing path: the row its route file alone (no taps) ended on when replayed headless (-1: not replayed), and whether it died there too.</summary>
    public int RouteRow { get; init; } = -1;

    public bool RouteDied { get; init; }

    /// <summary>The ends a path can have.</summary>
    public const string Finished = "finished", Died = "died", NeverEnded = "never ended", Crashed = "crash";

    public bool Crash => End.StartsWith(Crashed, StringComparison.Ordinal);

    /// <summary>A path that met a fault: a death with nothing drawn, an error line, a crash, a float, or a run that never ended.</summary>
    public bool Failed => Death is { Drawn: false } || Errors > 0 || Crash || Floats > 0 || End == NeverEnded;

    /// <summary>How to play this path again alone, taps and all.</summary>
    public string Again => string.Format(CultureInfo.InvariantCulture, "--random-paths 1 --worlds {0} --seed {1}", World, Seed);

    public string Line()
    {
        string text = string.Format(CultureInfo.InvariantCulture, "path {0} world {1} seed {2}: off the route at row {3}, {4} at row {5} after {6} frames, {7} lifts and {8} second-finger taps",
            Index, World, Seed, Branch, End, Row, Frames, Lifts, SecondTouches);
        if (Death is PathDeath d)
        {
            text += "; " + d.Line();
        }
        if (Errors > 0)
        {
            text += string.Format(CultureInfo.InvariantCulture, "; ERROR lines {0}, first: {1}", Errors, FirstError);
        }
        if (RouteRow >= 0)
        {
            text += string.Format(CultureInfo.InvariantCulture, "; its route file alone {0} at row {1}", RouteDied ? "dies" : "ends", RouteRow);
        }
        if (Floats > 0)
        {
            text += string.Format(CultureInfo.InvariantCulture, "; FLOAT for {0} frames, first on row {1}", Floats, FloatRow);
        }
        return text;
    }

    public string Tsv() => string.Join('\t', I(World), I(Index), I(Seed), I(Branch), End, I(Frames), I(Row), I(Lifts), I(SecondTouches), I(Errors),
        Clean(FirstError), I(Floats), I(FloatRow), I(RouteRow), RouteDied ? "1" : "0", Death?.Tsv() ?? string.Empty);

    public static PathResult? FromTsv(string line)
    {
        string[] f = line.Split('\t');
        if (f.Length < 16)
        {
            return null;
        }
        int[] n = new int[15];
        for (int i = 0; i < 15; i++)
        {
            if (i is 4 or 10 or 14)
            {
                continue;
            }
            if (!int.TryParse(f[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out n[i]))
            {
                return null;
            }
        }
        PathDeath? death = f.Length > 16 ? PathDeath.FromTsv(f[15..]) : null;
        return new PathResult(n[0], n[1], n[2], n[3], f[4], n[5], n[6], n[7], n[8], n[9], f[10], n[11], n[12], death) { RouteRow = n[13], RouteDied = f[14] == "1" };
    }

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static string Clean(string s) => s.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
