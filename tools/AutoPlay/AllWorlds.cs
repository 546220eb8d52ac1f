/*
 * Runs many worlds in parallel, each in a child process, and sums up their reports. Run starts the
 * workers through RunOne, waits for them all, then prints the texts in the order the worlds were
 * given. The totals and RoutineSummary are worked out from the text the children print, so the
 * wording of those lines is a contract with this code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>Plays worlds in processes of their own (the run's state is process-wide), several at once.</summary>
public static class AllWorlds
{
    public static int Run(IReadOnlyList<int> worlds, string root, string? routeFolder, int jobs, TextWriter output, bool replay = true)
    {
        // Each worker writes only its own index, so the arrays need no lock.
        var lines = new string?[worlds.Count];
        var failed = new bool[worlds.Count];
        var watch = Stopwatch.StartNew();
        // The clamp matters because a parallelism of 0 is rejected and -1 would mean no limit.
        Parallel.For(0, worlds.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, i =>
        {
            (int code, string text) = RunOne(worlds[i], root, routeFolder, replay);
            lines[i] = text;
            failed[i] = code != 0;
        });
        watch.Stop();
        int finished = 0;
        for (int i = 0; i < worlds.Count; i++)
        {
            output.WriteLine(lines[i]);
            if (!failed[i])
            {
                finished++;
            }
        }
        // The comma after the 1 keeps a count such as 12 from matching.
        int once = lines.Count(l => l != null && l.Contains(": finished, attempts 1,", StringComparison.Ordinal));
        int replayed = lines.Count(l => l != null && l.Contains("; replayed to the same end", StringComparison.Ordinal));
        output.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{0} of {1} worlds finished with no error line and every mechanic used in {2:F1} s ({3} at once); {4} in one attempt, {5} replayed to the same end",
            finished, worlds.Count, watch.Elapsed.TotalSeconds, jobs, once, replayed));
        output.WriteLine(RoutineSummary(lines));
        // The exit code is 0 only if every child returned 0; an empty list also gives 0.
        return finished == worlds.Count ? 0 : 1;
    }

    /// <summary>Which of the engine's animation routine classes ran in at least one world, and which never did.</summary>
    public static string RoutineSummary(IEnumerable<string?> lines)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string? line in lines)
        {
            // A null line or one without the mark gives -1 and adds nothing. Otherwise the rest of
            // the text is split at commas, so "A,B" adds A and B.
            int at = line?.LastIndexOf(WorldResult.RoutinesMark, StringComparison.Ordinal) ?? -1;
            if (at >= 0)
            {
                seen.UnionWith(line![(at + WorldResult.RoutinesMark.Length)..].Split(',', StringSplitOptions.RemoveEmptyEntries));
            }
        }
        // Reflection finds the concrete routine classes, so a new one in that assembly is counted
        // without a list to maintain here.
        List<string> all = typeof(Vantorelle.Game.Tiles.Anim.AnimRoutine).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(Vantorelle.Game.Tiles.Anim.AnimRoutine).IsAssignableFrom(t))
            .Select(t => t.Name).Order(StringComparer.Ordinal).ToList();
        List<string> never = all.Where(n => !seen.Contains(n)).ToList();
        return string.Format(CultureInfo.InvariantCulture, "routine classes run: {0} of {1}{2}", all.Count - never.Count, all.Count,
            never.Count > 0 ? " (never: " + string.Join(", ", never) + ")" : string.Empty);
    }

    private static (int Code, string Text) RunOne(int world, string root, string? routeFolder, bool replay)
    {
        var args = new List<string> { "--world", world.ToString(CultureInfo.InvariantCulture), "--root", root };
        if (routeFolder != null)
        {
            args.Add("--routes");
            args.Add(routeFolder);
        }
        if (!replay)
        {
            args.Add("--no-replay");
        }
        (int code, string text, string error) = SelfProcess.Run(args);
        string lines = text.Trim();
        // A child that fails before printing anything still gets a line, built from its error
        // output, so the failure shows up in the report.
        if (code != 0 && lines.Length == 0)
        {
            lines = "world " + world.ToString(CultureInfo.InvariantCulture) + ": NOT finished, the process failed: " + error.Trim();
        }
        return (code, lines);
    }
}
