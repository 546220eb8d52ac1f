using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// A shipped world played headless from its first tap to its end, the whole game's frame each
/// time (<c>--run --world N</c>): the automatic player finds a route (or <c>--route FILE</c> gives
/// one), a replay of it warms the code, and a second replay is measured frame by frame. Printed:
/// time and bytes for frames with and without a row change, over the whole run and over its
/// busiest stretch (the <c>--stretch</c> seconds with the most obstacles on the board: tiles that
/// kill plus animated tiles), and the collections the measured run saw. <c>--allocs</c> lists the
/// quiet frames that allocated and where the measured run allocated (<see cref="AllocationProbe"/>);
/// <c>--sounds</c> keeps the run's sounds on (the null device's voices). <c>--run --scan</c> plays every world once and names the busiest;
/// <c>--run --busiest</c> then measures that world.
/// </summary>
public static class WorldRunMode
{
    public const string WorldFlag = "--world";
    public const string ScanFlag = "--scan";
    public const string BusiestFlag = "--busiest";

    /// <summary>The animated rows the animation engine had made by the end of the last replay.</summary>
    public static int AnimatedRowsMade { get; private set; }

    public static bool Handles(string[] args) => args.Contains(WorldFlag) || args.Contains(ScanFlag) || args.Contains(BusiestFlag);

    // --sounds: the run plays its sounds on the null device (voices that keep time), as the window does without a sound card.
    private static bool s_sounds;

    public static void Run(string[] args)
    {
        s_sounds = args.Contains("--sounds");
        Vantorelle.Engine.Diagnostics.Log.Enabled = false;
        string root = RepoRoot.Find(Directory.GetCurrentDirectory()) ?? RepoRoot.Find(AppContext.BaseDirectory)
            ?? throw new InvalidOperationException("no Vantorelle.slnx above the current folder");
        double stretchSeconds = double.Parse(Option(args, "--stretch") ?? "10", CultureInfo.InvariantCulture);
        int world;
        if (args.Contains(ScanFlag) || args.Contains(BusiestFlag))
        {
            world = Scan(root, (int)(stretchSeconds * 60));
            if (!args.Contains(BusiestFlag) || world == 0)
            {
                return;
            }
        }
        else
        {
            world = int.Parse(Option(args, WorldFlag) ?? "1", CultureInfo.InvariantCulture);
        }
        string? routeFile = Option(args, "--route");
        IReadOnlyDictionary<int, float> route;
        if (routeFile is not null)
        {
            route = RouteFile.Parse(File.ReadAllText(routeFile)).Rows;
        }
        else
        {
            WorldResult played = WorldPlayer.PlayShipped(root, world);
            if (!played.Finished)
            {
                Console.WriteLine($"world {world}: the automatic player did not finish it: {played.Line()}");
                return;
            }
            route = played.Route;
        }
        Replay(root, world, route, out _, out _); // warms the code the measured replay runs
        AllocationProbe? probe = args.Contains("--allocs") ? new AllocationProbe() : null;
        List<FrameSample> samples = Replay(root, world, route, out string end, out string collections, probe);
        Report(world, samples, (int)(stretchSeconds * 60), end, collections);
        if (args.Contains("--allocs"))
        {
            foreach (FrameSample s in samples.Where(s => !s.RowChange && s.Bytes > 0).OrderByDescending(s => s.Bytes).Take(40))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  quiet frame on row {s.Row}: {s.Bytes} B"));
            }
            Console.WriteLine("  where the measured run allocated (callbacks and marks):");
            foreach (string line in probe!.Lines())
            {
                Console.WriteLine(line);
            }
        }
    }

    private static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>Boots the game, enters the world and steers it by the route to its end or the ball's death; each frame after the first tap measured.</summary>
    private static List<FrameSample> Replay(string root, int world, IReadOnlyDictionary<int, float> route, out string end, out string collections, AllocationProbe? probe = null)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(root, "assets"));
        EngineRuntime.Loop.Probe = probe;
        PlayerProfiler.OnTutorial();
        GameManager.Not_Death = GameManager.Game_Not_Death = false;
        GameManager.DisableSounds = !s_sounds;
        var steering = new RouteSteering(route);
        Input.Source = steering.Source;
        EngineRuntime.Loop.AddInputStage(new InputStage());
        HeadlessRun.OpenForGood(world);
        run.EnterWorld(world);
        for (int i = 0; i < 3000 && !(GameManager.m_isCanListen && GameInput.m_isListen); i++)
        {
            run.Step();
        }
        var samples = new List<FrameSample>(60 * 60 * 6);
        int ends = GameManager.WorldEnds;
        steering.Press();
        run.Step();
        int releases = Vantorelle.Engine.Runtime.MemoryRelease.Requests;
        int gen0 = GC.CollectionCount(0);
        int gen1 = GC.CollectionCount(1);
        int gen2 = GC.CollectionCount(2);
        int obstacles = Obstacles();
        end = "the run never ended";
        for (int frame = 0; frame < 60 * 60 * 10; frame++)
        {
            int row = BallComponent.RowNum;
            steering.Steer();
            probe?.Watching = true;
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            run.Host.Step(HeadlessRun.Frame);
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            probe?.Watching = false;
            bool rowChange = BallComponent.RowNum != row;
            if (rowChange)
            {
                obstacles = Obstacles();
            }
            samples.Add(new FrameSample(ms, bytes, rowChange, BallComponent.RowNum, obstacles));
            if (GameManager.WorldEnds > ends)
            {
                end = "finished";
                break;
            }
            if (GameManager.GameOver)
            {
                end = "died on row " + BallComponent.RowNum.ToString(CultureInfo.InvariantCulture);
                break;
            }
        }
        steering.Release();
        EngineRuntime.Loop.Probe = null;
        collections = string.Create(CultureInfo.InvariantCulture,
            $"collections after the first tap gen0 {GC.CollectionCount(0) - gen0}, gen1 {GC.CollectionCount(1) - gen1}, gen2 {GC.CollectionCount(2) - gen2}; {Vantorelle.Engine.Runtime.MemoryRelease.Requests - releases} memory releases asked");
        AnimatedRowsMade = TileAnimator.RowCount;
        return samples;
    }

    /// <summary>Tiles on the board that kill, plus the animated tiles registered.</summary>
    public static int Obstacles()
    {
        SmartBoard board = GameManager.TileBoard;
        int count = TileAnimator.EntryCount;
        for (int r = board.rowsShifted; r < board.Length; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                if (board.IsValid(r, c) && board[r, c] is { IsDangerous: true })
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>The first frame of the window of <paramref name="length"/> frames with the most obstacles summed.</summary>
    public static int BusiestStart(IReadOnlyList<FrameSample> samples, int length)
    {
        if (samples.Count <= length)
        {
            return 0;
        }
        long sum = 0;
        for (int i = 0; i < length; i++)
        {
            sum += samples[i].Obstacles;
        }
        long best = sum;
        int start = 0;
        for (int i = length; i < samples.Count; i++)
        {
            sum += samples[i].Obstacles - samples[i - length].Obstacles;
            if (sum > best)
            {
                best = sum;
                start = i - length + 1;
            }
        }
        return start;
    }

    private static void Report(int world, List<FrameSample> samples, int stretch, string end, string collections)
    {
        int from = BusiestStart(samples, stretch);
        int to = Math.Min(samples.Count, from + stretch);
        double meanObstacles = samples.Skip(from).Take(to - from).Average(s => s.Obstacles);
        int peak = samples.Max(s => s.Obstacles);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"world {world}: {samples.Count} frames after the first tap ({end}), peak {peak} obstacles on the board, {AnimatedRowsMade} animated rows made; {collections}"));
        Console.WriteLine("  whole run, no row change: " + FrameStats.Of(samples, 0, samples.Count, false));
        Console.WriteLine("  whole run, row change:    " + FrameStats.Of(samples, 0, samples.Count, true));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  busiest {to - from} frames, rows {samples[from].Row} to {samples[to - 1].Row}, {meanObstacles:F0} obstacles on the board on average:"));
        Console.WriteLine("    no row change: " + FrameStats.Of(samples, from, to, false));
        Console.WriteLine("    row change:    " + FrameStats.Of(samples, from, to, true));
    }

    /// <summary>Every world played once by the automatic player, its busiest stretch by obstacles on the board; the busiest world last.</summary>
    private static int Scan(string root, int stretch)
    {
        (int World, double Mean, int FirstRow) busiest = (0, -1, 0);
        for (int world = 1; world <= 53; world++)
        {
            var samples = new List<FrameSample>();
            int obstacles = 0;
            int row = int.MinValue;
            WorldResult result = PlayShippedWatching(root, world, first =>
            {
                if (first)
                {
                    samples.Clear(); // only the attempt that finishes counts
                }
                if (BallComponent.RowNum != row)
                {
                    row = BallComponent.RowNum;
                    obstacles = Obstacles();
                }
                samples.Add(new FrameSample(0, 0, false, row, obstacles));
            });
            if (samples.Count == 0)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"world {world}: no frames ({result.Line()})"));
                continue;
            }
            int from = BusiestStart(samples, stretch);
            int to = Math.Min(samples.Count, from + stretch);
            double mean = samples.Skip(from).Take(to - from).Average(s => s.Obstacles);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"world {world}: {(result.Finished ? "finished" : "NOT finished")}, peak {samples.Max(s => s.Obstacles)} obstacles on the board, busiest {stretch / 60.0:F0} s from row {samples[from].Row} to {samples[to - 1].Row}: {mean:F0} on average"));
            if (mean > busiest.Mean)
            {
                busiest = (world, mean, samples[from].Row);
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"busiest: world {busiest.World} from row {busiest.FirstRow}, {busiest.Mean:F0} obstacles on the board on average"));
        return busiest.World;
    }

    /// <summary>The automatic player's play of a world, <paramref name="watch"/> called after each frame (with true on the first frame of an attempt).</summary>
    private static WorldResult PlayShippedWatching(string root, int world, Action<bool> watch)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(root, "assets"));
        PlayerProfiler.OnTutorial();
        var player = new WorldPlayer(run) { AfterFrame = p => watch(p.FrameTargets.Count == 1) };
        return player.Play(world);
    }
}
