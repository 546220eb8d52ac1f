using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Tools.AutoPlay;

// Usage:
//   AutoPlay --world N [--routes DIR] [--root DIR] [--attempts N] [--no-replay]
//     plays world N headless to its end and prints one line; writes DIR/route{N}.txt (target x per row).
//     A finished world's route is then steered by the game's own replay in a new boot and must end
//     on the same row (--no-replay leaves that out).
//   AutoPlay --all [--jobs N] [--routes DIR] [--root DIR]
//     plays worlds 1 to 53, each in a process of its own, N at once (the processor count by default).
//   AutoPlay --bare-cells [--world N] [--quality Q[,Q]] [--every-frame] [--tsv FILE] [--by-source FILE] [--jobs N] [--root DIR]
//     plays each world (all 53 without --world, one process each) for its route, replays it with deaths off
//     and lists every deadly cell with nothing but floor drawn over its middle (see BareCells); prints the
//     killing and bare cells per world, writes the bare cells as a table and their count by source.
//     --quality takes pour, low or high, or several with commas (one play, a replay at each); the device's own by default.
//     --every-frame samples at every frame instead of each frame the ball comes onto a new row.
//   AutoPlay --random-paths N [--seed S] [--worlds LIST] [--tsv FILE] [--failed-routes DIR] [--jobs N] [--root DIR]
//     plays N random off-line paths over the worlds (see RandomPathsTool) and tells whether every death was on a drawn piece.
// Exit code 0 only when every world played finished without logging an error line, used every group of
// mechanic cells it met and replayed to the same end (for --bare-cells: every world checked, none bare; for --random-paths: every path
// came back with no death on nothing drawn, no error line, crash or float).
if (RandomPathsTool.Asks(args))
{
    return RandomPathsTool.Run(args, Console.Out);
}
const string usage = "usage: AutoPlay --world N | --all [--jobs N]   [--routes DIR] [--root DIR] [--attempts N] [--no-replay]\n"
    + "       AutoPlay --bare-cells [--world N] [--quality Q[,Q]] [--every-frame] [--tsv FILE] [--by-source FILE] [--jobs N] [--root DIR]\n"
    + RandomPathsTool.Usage;
bool replay = true;
int world = 0;
bool all = false;
int jobs = Environment.ProcessorCount;
int attempts = WorldPlayer.DefaultAttempts;
string? root = null;
string? routes = null;
bool bare = false;
bool everyFrame = false;
string? quality = null;
string? tsv = null;
string? bySource = null;
for (int i = 0; i < args.Length; i++)
{
    string a = args[i];
    bool hasValue = i + 1 < args.Length;
    if (a == "--all")
    {
        all = true;
    }
    else if (a == "--world" && hasValue && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w) && w is >= 1 and <= 53)
    {
        world = w;
    }
    else if (a == "--jobs" && hasValue && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int j) && j > 0)
    {
        jobs = j;
    }
    else if (a == "--attempts" && hasValue && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0)
    {
        attempts = n;
    }
    else if (a == "--root" && hasValue)
    {
        root = args[++i];
    }
    else if (a == "--routes" && hasValue)
    {
        routes = args[++i];
    }
    else if (a == "--no-replay")
    {
        replay = false;
    }
    else if (a == "--bare-cells")
    {
        bare = true;
    }
    else if (a == "--every-frame")
    {
        everyFrame = true;
    }
    else if (a == "--quality" && hasValue && args[i + 1].Split(',').All(q => Enum.TryParse(q, ignoreCase: true, out Vantorelle.Game.Look.DeviceQualityChecker.Quality _)))
    {
        quality = args[++i].ToLowerInvariant();
    }
    else if (a == "--tsv" && hasValue)
    {
        tsv = args[++i];
    }
    else if (a == "--by-source" && hasValue)
    {
        bySource = args[++i];
    }
    else
    {
        Console.Error.WriteLine(usage);
        return 2;
    }
}
if (world == 0 && !all && !bare)
{
    Console.Error.WriteLine(usage);
    return 2;
}
root ??= RepoRoot.Find(Directory.GetCurrentDirectory()) ?? RepoRoot.Find(AppContext.BaseDirectory);
if (root == null)
{
    Console.Error.WriteLine("error: no Vantorelle.slnx above the current folder; pass --root");
    return 2;
}
if (bare)
{
    if (world != 0 && tsv == null && bySource == null)
    {
        List<Vantorelle.Game.Look.DeviceQualityChecker.Quality?> qualities = quality == null
            ? new() { null }
            : quality.Split(',').Select(q => (Vantorelle.Game.Look.DeviceQualityChecker.Quality?)Enum.Parse<Vantorelle.Game.Look.DeviceQualityChecker.Quality>(q, ignoreCase: true)).ToList();
        return BareCellsTool.RunOne(root, world, qualities, everyFrame, Console.Out);
    }
    BareCellsTool.Outcome outcome = BareCellsTool.RunMany(world != 0 ? new[] { world } : Enumerable.Range(1, 53).ToList(), root, quality, everyFrame, jobs);
    foreach (string line in outcome.Lines)
    {
        Console.WriteLine(line);
    }
    foreach (string total in outcome.Totals(world != 0 ? 1 : 53))
    {
        Console.WriteLine(total);
    }
    Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "checked in {0:F1} s, {1} at once{2}", outcome.Seconds, jobs, outcome.Failed ? "; SOME WORLDS FAILED" : string.Empty));
    if (tsv != null)
    {
        File.WriteAllText(tsv, BareCellsTool.Tsv(outcome.Bare));
    }
    if (bySource != null)
    {
        File.WriteAllText(bySource, BareCellsTool.BySource(outcome.Bare));
    }
    return outcome.Failed || outcome.Bare.Count > 0 ? 1 : 0;
}
if (all)
{
    return AllWorlds.Run(Enumerable.Range(1, 53).ToList(), root, routes, jobs, Console.Out, replay);
}

// The log stays on: the play counts its error lines. AUTOPLAY_LOG=1 also shows warnings and errors on the error stream.
if (Environment.GetEnvironmentVariable("AUTOPLAY_LOG") == "1")
{
    Log.UseConsole(LogLevel.Warning);
}
WorldResult result;
try
{
    result = WorldPlayer.PlayShipped(root, world, attempts: attempts);
    if (replay && result.Finished)
    {
        result.Replay = RouteReplay.Run(Path.Combine(root, "assets"), world, RouteFile.Text(world, result.Route), result.FinishRow);
    }
}
catch (Exception e)
{
    Console.WriteLine("world " + world.ToString(CultureInfo.InvariantCulture) + ": NOT finished, " + e.GetType().Name + ": " + e.Message);
    return 1;
}
Console.WriteLine(result.Line());
if (routes != null)
{
    Directory.CreateDirectory(routes);
    File.WriteAllText(Path.Combine(routes, "route" + world.ToString(CultureInfo.InvariantCulture) + ".txt"), RouteFile.Text(world, result.Route));
}
return result.Clean ? 0 : 1;
