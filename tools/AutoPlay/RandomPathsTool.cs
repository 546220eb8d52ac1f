/*
 * Runs one program in two roles, told apart by the child flag that Run finds on the command line.
 * The parent deals the paths out by world in RunMany, starts a child per world through Spawn, and
 * gathers the children's results into an Outcome that feeds the printed lines, the summary, the
 * table and the exit code. The child plays its world's share in Child and writes each result as
 * soon as it has it. The two talk only in text, "index:seed" pairs going down and marked table
 * lines coming back, so a change to either format has to be made at both ends.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// Random off-line paths as a command: N paths over a list of worlds (path i plays world i modulo the
/// list with seed S + i), each world's paths in a process of its own (the world's automatic route is
/// played once there, then each path has a new boot), several worlds at once. Prints one line a path
/// and a summary, writes the paths as a table and each failing path's steering as a route file.
/// <code>
/// AutoPlay --random-paths N [--seed S] [--worlds 1,5,9-12] [--tsv FILE] [--failed-routes DIR] [--jobs N] [--root DIR]
/// </code>
/// </summary>
public static class RandomPathsTool
{
    /// <summary>
    /// The text starts with seven spaces; Run cuts six of them with a range when it prints
    /// "usage:", which leaves one space before the command. Changing the indent means changing that
    /// range too.
    /// </summary>
    public const string Usage = "       AutoPlay --random-paths N [--seed S] [--worlds LIST] [--tsv FILE] [--failed-routes DIR] [--jobs N] [--root DIR]";

    /// <summary>
    /// Asks accepts this flag as well, so a process started by Spawn is routed back to this tool.
    /// </summary>
    private const string ChildFlag = "--random-paths-child";
    /// <summary>
    /// Starts each result line of a child, so RunMany can pick results out of whatever else the
    /// child prints.
    /// </summary>
    private const string PathMark = "path\t";

    /// <summary>The default worlds: 25 spread evenly over 1 to 53.</summary>
    public static IReadOnlyList<int> DefaultWorlds { get; } = Enumerable.Range(0, 25).Select(k => 1 + (int)MathF.Round(k * 52f / 24f)).ToList();

    public const int DefaultSeed = 111;

    /// <summary>Whether the command line asks for random paths.</summary>
    public static bool Asks(string[] args) => args.Contains("--random-paths") || args.Contains(ChildFlag);

    /// <summary>
    /// Returns 2 for a bad command line or when no root is found, 1 when the run is not clean, and
    /// 0 otherwise. With the child flag the result is that of Child instead.
    /// </summary>
    public static int Run(string[] args, TextWriter output)
    {
        int count = 0, seed = DefaultSeed, jobs = Environment.ProcessorCount, childWorld = 0;
        IReadOnlyList<int> worlds = DefaultWorlds;
        string? root = null, tsv = null, routes = null, seeds = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            // Each option takes a value, so a flag at the end of the line has a null value and is
            // refused, as is an unknown flag. Numbers and the world list are stored here through
            // their out arguments; the text options are only checked here and stored by the switch
            // below.
            bool ok = a switch
            {
                "--random-paths" => Int(value, 1, out count),
                ChildFlag => Int(value, 1, out childWorld),
                "--seed" => Int(value, int.MinValue, out seed),
                "--jobs" => Int(value, 1, out jobs),
                "--worlds" => Worlds(value, out worlds),
                "--root" or "--tsv" or "--failed-routes" or "--seeds" => value is not null,
                _ => false,
            };
            if (!ok)
            {
                Console.Error.WriteLine("usage:" + Usage[6..]);
                return 2;
            }
            switch (a)
            {
                case "--root": root = value; break;
                case "--tsv": tsv = value; break;
                case "--failed-routes": routes = value; break;
                case "--seeds": seeds = value; break;
            }
            // Steps over the value just used; the loop's own increment then lands on the next
            // flag.
            i++;
        }
        root ??= RepoRoot.Find(Directory.GetCurrentDirectory()) ?? RepoRoot.Find(AppContext.BaseDirectory);
        if (root is null)
        {
            Console.Error.WriteLine("error: no Vantorelle.slnx above the current folder; pass --root");
            return 2;
        }
        // Int refuses a child world below 1, so 0 can only mean that the flag was not given.
        if (childWorld > 0)
        {
            return Child(root, childWorld, seeds ?? string.Empty, routes, output);
        }
        Outcome outcome = RunMany(root, count, seed, worlds, jobs, routes);
        foreach (PathResult p in outcome.Paths)
        {
            output.WriteLine(p.Line());
        }
        foreach (string f in outcome.Failures)
        {
            output.WriteLine(f);
        }
        foreach (string line in Summary(outcome))
        {
            output.WriteLine(line);
        }
        if (tsv != null)
        {
            File.WriteAllText(tsv, Tsv(outcome.Paths));
        }
        return outcome.Clean ? 0 : 1;
    }

    /// <summary>
    /// Null or unreadable text fails the parse and gives false, so callers need no null check of
    /// their own.
    /// </summary>
    private static bool Int(string? text, int min, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= min;

    /// <summary>A list like "1,5,9-12" of worlds 1 to 53.</summary>
    public static bool Worlds(string? text, out IReadOnlyList<int> worlds)
    {
        var list = new List<int>();
        worlds = list;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] ends = part.Split('-');
            // A single number splits into one piece, so both ends read the same text: "5" gives 5
            // to 5. The low end is the minimum for the high end, so "9-12" passes and "12-9" is
            // refused.
            if (ends.Length > 2 || !Int(ends[0], 1, out int from) || !Int(ends[^1], from, out int to) || to > 53)
            {
                return false;
            }
            for (int w = from; w <= to; w++)
            {
                // Repeats are dropped and the order of first mention is kept, so "3,1-4" gives 3,
                // 1, 2, 4. The order matters because RunMany deals paths out by position in this
                // list.
                if (!list.Contains(w))
                {
                    list.Add(w);
                }
            }
        }
        return list.Count > 0;
    }

    /// <summary>The paths of a run and the processes that failed outright.</summary>
    public sealed record Outcome(IReadOnlyList<PathResult> Paths, IReadOnlyList<string> Failures, int Worlds, int Asked, double Seconds)
    {
        /// <summary>
        /// The count is compared too, since a path whose line never came back has no result that
        /// could be marked as failed.
        /// </summary>
        public bool Clean => Failures.Count == 0 && Paths.Count == Asked && Paths.All(p => !p.Failed);
    }

    /// <summary>Plays <paramref name="count"/> paths: path i in world <c>worlds[i % worlds.Count]</c> with seed <c>seed + i</c>.</summary>
    public static Outcome RunMany(string root, int count, int seed, IReadOnlyList<int> worlds, int jobs, string? routes)
    {
        // With 5 paths, seed 111 and worlds 1 and 5, world 1 gets 0:111, 2:113 and 4:115, and
        // world 5 gets 1:112 and 3:114. The list of worlds must not be empty when paths are asked
        // for, because its count is the divisor.
        var byWorld = new Dictionary<int, List<(int Index, int Seed)>>();
        for (int i = 0; i < count; i++)
        {
            int w = worlds[i % worlds.Count];
            if (!byWorld.TryGetValue(w, out List<(int, int)>? list))
            {
                byWorld[w] = list = new List<(int, int)>();
            }
            list.Add((i, unchecked(seed + i)));
        }
        var watch = Stopwatch.StartNew();
        var paths = new List<PathResult>();
        var failures = new List<string>();
        List<int> order = byWorld.Keys.ToList();
        // The dictionary is only read from here on, so the workers share it without a lock.
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, w =>
        {
            List<(int Index, int Seed)> mine = byWorld[w];
            string seeds = string.Join(',', mine.Select(p => p.Index.ToString(CultureInfo.InvariantCulture) + ":" + p.Seed.ToString(CultureInfo.InvariantCulture)));
            (int code, string text, string error) = Spawn(root, w, seeds, routes);
            var got = new List<PathResult>();
            foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.StartsWith(PathMark, StringComparison.Ordinal) && PathResult.FromTsv(line[PathMark.Length..].TrimEnd('\r')) is PathResult p)
                {
                    got.Add(p);
                }
            }
            // This one lock guards both the paths and the failures, as workers for different
            // worlds end at the same time.
            lock (paths)
            {
                paths.AddRange(got);
                // Missing lines decide this, not the exit code: a child also exits with 1 when all
                // its paths came back but one of them failed.
                if (got.Count < mine.Count)
                {
                    failures.Add(string.Format(CultureInfo.InvariantCulture, "world {0}: CRASH, {1} of {2} paths came back (exit {3}): {4}{5}",
                        w, got.Count, mine.Count, code, FirstLine(text, error), string.Empty));
                }
            }
        });
        // Children finish in any order; sorting by index makes the report follow the order in
        // which paths were dealt out.
        paths.Sort((a, b) => a.Index.CompareTo(b.Index));
        return new Outcome(paths, failures, byWorld.Count, count, watch.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Prefers the error text and falls back to the normal output, which is where Child explains
    /// that the automatic player did not finish.
    /// </summary>
    private static string FirstLine(string text, string error)
    {
        string all = (error.Trim().Length > 0 ? error : text).Trim();
        int cut = all.IndexOf('\n');
        return cut < 0 ? all : all[..cut];
    }

    /// <summary>The summary lines: paths, worlds, deaths by kind, deaths on a drawn piece, deaths with nothing drawn (listed), error lines, crashes, floats.</summary>
    public static IEnumerable<string> Summary(Outcome o)
    {
        // Counts by the recorded death, not by the end text: RandomPath can end a path as died
        // without a death record when there is no ball at that moment.
        List<PathResult> died = o.Paths.Where(p => p.Death is not null).ToList();
        List<PathResult> bare = died.Where(p => !p.Death!.Drawn).ToList();
        // The crash figure adds crashed paths to failed processes, and a process counts once
        // however many paths it lost.
        yield return string.Format(CultureInfo.InvariantCulture,
            "random paths: {0} of {1} in {2} worlds ({3:F1} s); finished {4}, deaths {5} ({6}), on a drawn piece {7}, with nothing drawn {8}; error lines {9} in {10} paths, crashes {11}, floats in {12} paths, never ended {13}",
            o.Paths.Count, o.Asked, o.Paths.Select(p => p.World).Distinct().Count(), o.Seconds,
            o.Paths.Count(p => p.End == PathResult.Finished), died.Count,
            string.Join(", ", died.GroupBy(p => p.Death!.How).OrderByDescending(g => g.Count()).Select(g => g.Count().ToString(CultureInfo.InvariantCulture) + " " + g.Key)),
            died.Count - bare.Count, bare.Count,
            o.Paths.Sum(p => p.Errors), o.Paths.Count(p => p.Errors > 0), o.Paths.Count(p => p.Crash) + o.Failures.Count,
            o.Paths.Count(p => p.Floats > 0), o.Paths.Count(p => p.End == PathResult.NeverEnded));
        // Keeps kills whose piece was seen only in earlier kept frames: nothing covered the cell's
        // middle or the ball's point in the death frame itself. Falls are left out.
        List<PathResult> before = died.Where(p => p.Death!.Drawn && p.Death.How != PathDeath.Fall && !p.Death.MiddleNow && !p.Death.PointNow).ToList();
        yield return string.Format(CultureInfo.InvariantCulture, "of the deaths on a drawn piece, {0} had it over the cell only in frames before the death frame", before.Count);
        foreach (PathResult p in before)
        {
            yield return string.Format(CultureInfo.InvariantCulture, "drawn only before: world {0} row {1} column {2}, {3}; {4} over the middle in {5} of {6} frames (again: {7})",
                p.World, p.Death!.Row, p.Death.Column, p.Death.Danger, p.Death.Source, p.Death.MiddleFrames, p.Death.Kept, p.Again);
        }
        foreach (PathResult p in bare)
        {
            yield return string.Format(CultureInfo.InvariantCulture, "nothing drawn: world {0} row {1} column {2}, {3}, {4}; {5} (again: {6})",
                p.World, p.Death!.Row, p.Death.Column, p.Death.How, p.Death.Danger, p.Death.Source, p.Again);
        }
    }

    /// <summary>
    /// Names the columns of PathResult.Tsv by position, so a column added, moved or removed there
    /// needs the same change here.
    /// </summary>
    public const string Header = "world\tindex\tseed\tbranch\tend\tframes\trow\tlifts\tsecond_touches\terrors\tfirst_error\tfloats\tfloat_row\troute_row\troute_died"
        + "\tdeath_frame\tdeath_row\tdeath_column\tx\tball_state\thow\tdanger\tsource\tmiddle_now\tpoint_now\tmiddle_frames\tpoint_frames\tkept\tgap_shown";

    public static string Tsv(IEnumerable<PathResult> paths)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (PathResult p in paths)
        {
            text.Append(p.Tsv()).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The child: plays the world's automatic route once, then each path of "index:seed,..." in a new boot, one table line each.</summary>
    private static int Child(string root, int world, string seeds, string? routes, TextWriter output)
    {
        // Played once and reused: its route leads each path up to the branch row, and its finish
        // row limits where BranchFor may branch. A finish at row 100 allows branches from 5 to 94.
        WorldResult played = WorldPlayer.PlayShipped(root, world);
        if (!played.Finished)
        {
            output.WriteLine("world " + world.ToString(CultureInfo.InvariantCulture) + ": the automatic player did not finish: " + played.Line());
            // No marked line has been written at this point, so the parent reports all of this
            // world's paths as missing.
            return 1;
        }
        bool failed = false;
        foreach (string pair in seeds.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // Expects the exact form RunMany writes, such as "0:111"; anything else makes the
            // parse throw and ends the child.
            string[] f = pair.Split(':');
            int index = int.Parse(f[0], CultureInfo.InvariantCulture);
            int seed = int.Parse(f[1], CultureInfo.InvariantCulture);
            var path = new RandomPath();
            PathResult result = path.Run(Path.Combine(root, "assets"), world, index, seed, played.Route, RandomPath.BranchFor(seed, played.FinishRow));
            if (result.Failed)
            {
                // the route file keeps the steering but not the taps: replay it alone to tell whether it shows the same death in the window
                string text = RouteFile.Text(world, path.Steered);
                RouteReplay.Outcome again = RouteReplay.Run(Path.Combine(root, "assets"), world, text, result.Row);
                // The route counts as having died only if the replay neither finished nor reported
                // a failure of its own.
                result = result with { RouteRow = again.Row, RouteDied = !again.Finished && again.Failure is null };
                if (routes != null)
                {
                    Directory.CreateDirectory(routes);
                    // The index is unique within a run, so children writing into the same folder
                    // at once do not overwrite each other's files.
                    File.WriteAllText(Path.Combine(routes, string.Format(CultureInfo.InvariantCulture, "path{0}-world{1}-seed{2}.txt", index, world, seed)), text);
                }
            }
            output.WriteLine(PathMark + result.Tsv());
            // Flushed after each path, so results already played still reach the parent if a later
            // path brings the process down.
            output.Flush();
            failed |= result.Failed;
        }
        return failed ? 1 : 0;
    }

    private static (int Code, string Text, string Error) Spawn(string root, int world, string seeds, string? routes)
    {
        var args = new List<string> { ChildFlag, world.ToString(CultureInfo.InvariantCulture), "--seeds", seeds, "--root", root };
        if (routes != null)
        {
            args.Add("--failed-routes");
            // Made absolute so that the folder does not depend on the child's working directory.
            args.Add(Path.GetFullPath(routes));
        }
        return SelfProcess.Run(args);
    }
}
