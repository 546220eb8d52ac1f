using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vantorelle.Game.Look;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The bare-cell check as a command: one world in this process (it prints its counts and its bare
/// cells as lines of the list), or many worlds in processes of their own, several at once, summed up
/// per world with the list of bare cells and a count by what made them deadly.
/// </summary>
public static class BareCellsTool
{
    private const string CellMark = "bare\t";

    /// <summary>Checks one world here at each quality and prints a report line per quality and one "bare" line per bare cell.</summary>
    public static int RunOne(string root, int world, IReadOnlyList<DeviceQualityChecker.Quality?> qualities, bool everyFrame, TextWriter output)
    {
        bool finished = true;
        foreach (BareCells.Report report in BareCells.PlayAndRun(root, world, qualities, everyFrame))
        {
            output.WriteLine(report.Line());
            foreach (BareCell cell in report.Bare)
            {
                output.WriteLine(CellMark + cell.Tsv());
            }
            finished &= report.Finished;
        }
        return finished ? 0 : 1;
    }

    /// <summary>The outcome of several worlds: the worlds' report lines, the bare cells, the killing cells in all (of the first quality).</summary>
    public sealed record Outcome(IReadOnlyList<string> Lines, IReadOnlyList<BareCell> Bare, int Killing, bool Failed, double Seconds, IReadOnlyList<string> Qualities)
    {
        /// <summary>One line per quality: the bare cells of all worlds and how many worlds have one.</summary>
        public IEnumerable<string> Totals(int worlds) => Qualities.Select(q =>
        {
            List<BareCell> bare = Bare.Where(c => c.Quality == q).ToList();
            return string.Format(CultureInfo.InvariantCulture, "bare cells ({0}): {1} of {2} killing cells in {3} of {4} worlds",
                q, bare.Count, Killing, bare.Select(c => c.World).Distinct().Count(), worlds);
        });
    }

    /// <summary>Checks <paramref name="worlds"/>, each in a process of its own, <paramref name="jobs"/> at once.</summary>
    public static Outcome RunMany(IReadOnlyList<int> worlds, string root, string? qualities, bool everyFrame, int jobs)
    {
        var lines = new List<string>[worlds.Count];
        var cells = new List<BareCell>[worlds.Count];
        var killing = new int[worlds.Count];
        var failed = new bool[worlds.Count];
        var qualitySeen = new SortedSet<string>(StringComparer.Ordinal);
        var watch = Stopwatch.StartNew();
        Parallel.For(0, worlds.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, i =>
        {
            (int code, string text, string error) = Child(worlds[i], root, qualities, everyFrame);
            cells[i] = new List<BareCell>();
            lines[i] = new List<string>();
            foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (line.StartsWith(CellMark, StringComparison.Ordinal) && BareCell.FromTsv(line[CellMark.Length..]) is BareCell cell)
                {
                    cells[i].Add(cell);
                }
                else if (line.StartsWith("world ", StringComparison.Ordinal) && KillingOf(line) is int k)
                {
                    lines[i].Add(line);
                    killing[i] = k;
                    int open = line.IndexOf('(', StringComparison.Ordinal);
                    int close = line.IndexOf(')', StringComparison.Ordinal);
                    lock (qualitySeen)
                    {
                        qualitySeen.Add(line[(open + 1)..close]);
                    }
                }
            }
            failed[i] = code != 0 || lines[i].Count == 0;
            if (failed[i])
            {
                lines[i].Add("world " + worlds[i].ToString(CultureInfo.InvariantCulture) + ": the check failed (exit " + code.ToString(CultureInfo.InvariantCulture) + "): " + (text + error).Trim());
            }
        });
        return new Outcome(lines.SelectMany(l => l).ToList(), cells.SelectMany(c => c).ToList(), killing.Sum(), failed.Any(f => f), watch.Elapsed.TotalSeconds, qualitySeen.ToList());
    }

    private static int? KillingOf(string line)
    {
        const string mark = "killing cells ";
        int at = line.IndexOf(mark, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }
        int end = line.IndexOf(',', at);
        return int.TryParse(line[(at + mark.Length)..(end < 0 ? line.Length : end)], NumberStyles.Integer, CultureInfo.InvariantCulture, out int k) ? k : null;
    }

    /// <summary>The list of bare cells as a table with its header.</summary>
    public static string Tsv(IEnumerable<BareCell> cells)
    {
        var text = new StringBuilder(BareCell.Header).Append('\n');
        foreach (BareCell cell in cells.OrderBy(c => c.World).ThenBy(c => c.Quality, StringComparer.Ordinal).ThenBy(c => c.Row).ThenBy(c => c.Column))
        {
            text.Append(cell.Tsv()).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// Bare cells counted for each quality by danger kind, by the mark that made them deadly and by
    /// the piece that made it (tile code, animation type, prefab) with the worlds and the offsets.
    /// </summary>
    public static string BySource(IReadOnlyList<BareCell> cells)
    {
        var text = new StringBuilder();
        foreach (IGrouping<string, BareCell> quality in cells.GroupBy(c => c.Quality).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            text.Append(string.Format(CultureInfo.InvariantCulture, "== {0}: {1} bare cells\n", quality.Key, quality.Count()));
            Count(text, "by danger kind", quality.GroupBy(c => c.Kind).Select(g => (g.Key, g.Count())));
            Count(text, "by mark (spread type, set-up mark or own cell)", quality.GroupBy(c => c.Mark).Select(g => (g.Key, g.Count())));
            Count(text, "by (kind | mark | source piece | worlds | offsets)", quality.GroupBy(c => (c.Kind, c.Mark, c.Source)).Select(g => (string.Format(CultureInfo.InvariantCulture,
                "{0} | {1} | {2} | worlds {3} | offsets {4}", g.Key.Kind, g.Key.Mark, g.Key.Source, string.Join(',', g.Select(c => c.World).Distinct().Order()),
                string.Join(' ', g.Select(c => c.Offset).Distinct().Order(StringComparer.Ordinal))), g.Count())));
            text.Append('\n');
        }
        return text.ToString();
    }

    private static void Count(StringBuilder text, string title, IEnumerable<(string Key, int Count)> groups)
    {
        text.Append(title).Append('\n');
        foreach ((string key, int count) in groups.OrderByDescending(g => g.Count).ThenBy(g => g.Key, StringComparer.Ordinal))
        {
            text.Append(string.Format(CultureInfo.InvariantCulture, "{0,6}  {1}\n", count, key));
        }
        text.Append('\n');
    }

    private static (int Code, string Text, string Error) Child(int world, string root, string? qualities, bool everyFrame)
    {
        var args = new List<string> { "--bare-cells", "--world", world.ToString(CultureInfo.InvariantCulture), "--root", root };
        if (everyFrame)
        {
            args.Add("--every-frame");
        }
        if (qualities != null)
        {
            args.Add("--quality");
            args.Add(qualities);
        }
        return SelfProcess.Run(args);
    }
}
