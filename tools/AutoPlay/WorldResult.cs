using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>What playing one world gave: the verdict, the attempts, the timing and allocation figures and the deaths.</summary>
public sealed class WorldResult
{
    public int World { get; init; }

    public bool Finished { get; set; }

    /// <summary>The error lines logged from the boot to the end of the play (none when not collected).</summary>
    public ErrorLines Errors { get; set; } = new();

    /// <summary>
    /// Finished with no error line logged, every group of mechanic cells the track lays used on the way,
    /// and (when it was replayed) the written route replayed to the same end: what a shipped world must give.
    /// </summary>
    public bool Clean => Finished && Errors.Total == 0 && UnusedMechanics.Count == 0 && Replay is null or { Same: true };

    /// <summary>The groups of mechanic cells the finishing attempt met on the board, in the order met.</summary>
    public List<MechanicGroup> MechanicGroups { get; set; } = new();

    /// <summary>Groups of each mechanic the finishing attempt met on the board (by name).</summary>
    public SortedDictionary<string, int> MechanicsLaid => Count(_ => true);

    /// <summary>Groups of each mechanic the finishing attempt's ball went into.</summary>
    public SortedDictionary<string, int> MechanicsUsed => Count(g => g.Used);

    /// <summary>The groups the route never used, each with its first cell.</summary>
    public IReadOnlyList<string> UnusedMechanics => MechanicGroups.Where(g => !g.Used).Select(g => g.ToString()).ToList();

    /// <summary>The written route steered by the game's own replay in a new boot, when it was replayed.</summary>
    public RouteReplay.Outcome? Replay { get; set; }

    /// <summary>The row the ball was on when the world ended (-1: it did not end).</summary>
    public int FinishRow { get; set; } = -1;

    private SortedDictionary<string, int> Count(Func<MechanicGroup, bool> which)
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (MechanicGroup g in MechanicGroups)
        {
            if (which(g))
            {
                counts[g.Name] = counts.GetValueOrDefault(g.Name) + 1;
            }
        }
        return counts;
    }

    /// <summary>The mark before the mechanics in a line.</summary>
    public const string MechanicsMark = "; mechanics used: ";

    /// <summary>Why the world could not be played to its end when it was not a death (a held start, a boot failure).</summary>
    public string? Failure { get; set; }

    /// <summary>True when the deaths left a row with every cell banned: no survivable path under the reach model.</summary>
    public bool NoPath { get; set; }

    public int Attempts { get; set; }

    public long Frames { get; set; }

    public double WallSeconds { get; set; }

    /// <summary>Seconds of the wall time spent in the game's frames alone, and in the planner.</summary>
    public double StepSeconds { get; set; }

    public double PlannerSeconds { get; set; }

    /// <summary>Seconds spent booting to the menu before the play.</summary>
    public double BootSeconds { get; set; }

    public double SimulatedSeconds => Frames / 60.0;

    public double MeanBytesPerFrame { get; set; }

    public long MaxBytesPerFrame { get; set; }

    /// <summary>Frames without a row change that allocated anything.</summary>
    public long QuietFramesAllocating { get; set; }

    public long QuietFrames { get; set; }

    /// <summary>The frame of the finish in the finishing attempt (frames since its tap).</summary>
    public int FinishFrame { get; set; } = -1;

    public List<Death> Deaths { get; } = new();

    /// <summary>The animation routine classes that ran on the board during the play.</summary>
    public HashSet<System.Type> Routines { get; } = new();

    /// <summary>The mark before the routine class names at the end of a line.</summary>
    public const string RoutinesMark = "; routines: ";

    /// <summary>Target x per row of the last attempt.</summary>
    public SortedDictionary<int, float> Route { get; set; } = new();

    public string Line()
    {
        var text = new StringBuilder();
        text.Append(string.Format(CultureInfo.InvariantCulture,
            "world {0}: {1}, attempts {2}, simulated {3:F1} s, wall {4:F2} s, ratio {5:F0}x (frames alone {6:F0}x, {7:F4} ms a frame; planner {8:F2} s), bytes per frame mean {9:F1} max {10}, quiet frames allocating {11}/{12}",
            World, Finished ? "finished" : "NOT finished", Attempts, SimulatedSeconds, WallSeconds,
            WallSeconds > 0 ? SimulatedSeconds / WallSeconds : 0, StepSeconds > 0 ? SimulatedSeconds / StepSeconds : 0,
            Frames > 0 ? StepSeconds * 1000.0 / Frames : 0, PlannerSeconds, MeanBytesPerFrame, MaxBytesPerFrame, QuietFramesAllocating, QuietFrames));
        if (Errors.Total > 0)
        {
            text.Append(string.Format(CultureInfo.InvariantCulture, "; {0} error lines logged", Errors.Total));
            foreach ((string line, int count) in Errors.Lines)
            {
                text.Append(string.Format(CultureInfo.InvariantCulture, "; {0} x {1}", count, line));
            }
        }
        if (Errors.ToleratedTotal > 0)
        {
            text.Append(string.Format(CultureInfo.InvariantCulture, "; {0} lines of a known fault", Errors.ToleratedTotal));
        }
        if (MechanicsLaid.Count > 0)
        {
            text.Append(MechanicsMark).Append(string.Join(", ", MechanicsLaid.Keys.Select(k =>
                k + " " + MechanicsUsed.GetValueOrDefault(k).ToString(CultureInfo.InvariantCulture) + " of " + MechanicsLaid[k].ToString(CultureInfo.InvariantCulture))));
            if (UnusedMechanics.Count > 0)
            {
                text.Append("; NEVER USED: ").Append(string.Join(", ", UnusedMechanics));
            }
        }
        if (Replay is { } replay)
        {
            text.Append("; ").Append(replay.Line(FinishRow));
        }
        if (!Finished)
        {
            if (Failure != null)
            {
                text.Append("; ").Append(Failure);
            }
            if (NoPath)
            {
                text.Append("; no survivable path under the reach model");
            }
            foreach (Death d in Deaths.Skip(Math.Max(0, Deaths.Count - 3)))
            {
                text.Append("; ").Append(d);
            }
        }
        text.Append(RoutinesMark).Append(string.Join(",", Routines.Select(t => t.Name).Order(StringComparer.Ordinal)));
        return text.ToString();
    }
}
