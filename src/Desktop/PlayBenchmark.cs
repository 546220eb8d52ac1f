using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Desktop;

/// <summary>
/// Times a real run (<c>--play N --benchmark</c>): every frame from the first tap (the run has
/// started) to the end of the run (finish or death) is timed across its frame step (the pacing
/// wait included, so a paced run shows its intervals), with the bytes the main thread allocated in it and the collections that
/// ran. The summary reads "benchmark: world N, F frames, X fps, p50 A ms, p99 B ms, worst C ms,
/// D B a frame", then a line with the slow frames, the allocating frames, the collections and
/// the processor use, and one with the slowest frames and the rows they came at. The
/// <see cref="AfterFrames"/> frames after the end (the next screen coming in) are timed on a line
/// of their own; with a <see cref="FrameTrace"/>, the frames over its threshold follow part by
/// part. Nothing here allocates while the run is timed.
/// </summary>
internal sealed class PlayBenchmark
{
    private const int MaxFrames = 200_000;
    private const double SlowFrameMs = 25.0;

    /// <summary>Frames timed after the run ended (the result screen or the revival offer coming in), summed up on their own.</summary>
    public const int AfterFrames = 60;

    private readonly int m_world;
    private readonly FrameTrace? m_trace;
    private readonly double[] m_ms = new double[MaxFrames];
    private readonly long[] m_bytes = new long[MaxFrames];
    private readonly int[] m_rows = new int[MaxFrames];
    private readonly double[] m_afterMs = new double[AfterFrames];
    private int m_count;
    private int m_after;
    private bool m_timing;
    private bool m_ended;
    private bool m_done;
    private double m_frameStart;
    private long m_bytesStart;
    private int m_gcFrameStart;
    private double m_runStart;
    private int m_gcStart;
    private int m_fullGcStart;
    private TimeSpan m_cpuStart;
    private double m_mainCpuStart;

    public PlayBenchmark(int world, FrameTrace? trace = null)
    {
        m_world = world;
        m_trace = trace;
    }

    /// <summary>Whether the run and the frames after its end were timed and everything was printed.</summary>
    public bool Done => m_done;

    /// <summary>Called before each frame of the main loop.</summary>
    public void BeforeFrame()
    {
        if (m_timing)
        {
            m_frameStart = Raylib.GetTime();
            m_bytesStart = GC.GetAllocatedBytesForCurrentThread();
            m_gcFrameStart = Collections();
        }
    }

    /// <summary>Called after each frame: starts the timing at the first tap, stops it at the end of the run.</summary>
    public void AfterFrame()
    {
        if (m_done)
        {
            return;
        }
        if (!m_timing)
        {
            if (GameManager.GameStarted && !GameManager.GameOver)
            {
                m_timing = true;
                m_runStart = Raylib.GetTime();
                m_gcStart = Collections();
                m_fullGcStart = GC.CollectionCount(2);
                m_cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
                m_mainCpuStart = MainThreadSeconds();
            }
            return;
        }
        double now = Raylib.GetTime();
        if (m_ended)
        {
            double ms = (now - m_frameStart) * 1000.0;
            m_afterMs[m_after] = ms;
            m_trace?.Timed(m_count + m_after, ms, Game.Run.Ball.Ball.RowNum, GC.GetAllocatedBytesForCurrentThread() - m_bytesStart, Collections() - m_gcFrameStart);
            if (++m_after == AfterFrames)
            {
                Finish();
            }
            return;
        }
        if (m_count < MaxFrames)
        {
            m_ms[m_count] = (now - m_frameStart) * 1000.0;
            m_bytes[m_count] = GC.GetAllocatedBytesForCurrentThread() - m_bytesStart;
            m_rows[m_count] = Game.Run.Ball.Ball.RowNum;
            m_trace?.Timed(m_count, m_ms[m_count], m_rows[m_count], m_bytes[m_count], Collections() - m_gcFrameStart);
            m_count++;
        }
        if (!GameManager.GameStarted || GameManager.GameOver || m_count == MaxFrames)
        {
            Summary(now);
            m_ended = true;
        }
    }

    /// <summary>Prints what was timed so far (the window closed or the frame limit came first), then the frames after the run's end and the trace.</summary>
    public void Finish()
    {
        if (m_done)
        {
            return;
        }
        if (!m_ended)
        {
            Summary(Raylib.GetTime());
            m_ended = true;
        }
        m_done = true;
        if (m_after > 0)
        {
            double[] after = m_afterMs.AsSpan(0, m_after).ToArray();
            int slowAfter = after.Count(ms => ms > SlowFrameMs);
            int worstAt = Array.IndexOf(after, after.Max());
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"benchmark: the {m_after} frames after the end: worst {after[worstAt]:0.00} ms (frame {worstAt + 1} after it), {slowAfter} over {SlowFrameMs:0} ms"));
        }
        if (m_trace is not null)
        {
            foreach (string line in m_trace.Lines())
            {
                Console.WriteLine(line);
            }
        }
    }

    private void Summary(double now)
    {
        if (m_count == 0)
        {
            Console.WriteLine("benchmark: world " + m_world.ToString(CultureInfo.InvariantCulture) + ": the run did not start");
            return;
        }
        double seconds = now - m_runStart;
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - m_cpuStart).TotalSeconds;
        double cores = cpu / Math.Max(1e-9, seconds);
        double mainCpu = MainThreadSeconds() - m_mainCpuStart;
        int collections = Collections() - m_gcStart;
        int fullCollections = GC.CollectionCount(2) - m_fullGcStart;
        Span<double> ms = m_ms.AsSpan(0, m_count);
        Span<long> bytes = m_bytes.AsSpan(0, m_count);
        long totalBytes = 0;
        int slow = 0, quiet = 0;
        double sumMs = 0;
        for (int i = 0; i < m_count; i++)
        {
            totalBytes += bytes[i];
            sumMs += ms[i];
            slow += ms[i] > SlowFrameMs ? 1 : 0;
            quiet += bytes[i] == 0 ? 1 : 0;
        }
        double[] sorted = ms.ToArray();
        Array.Sort(sorted);
        long[] sortedBytes = bytes.ToArray();
        Array.Sort(sortedBytes);
        int over17 = 0;
        foreach (double m in sorted)
        {
            over17 += m >= 17.5 ? 1 : 0;
        }
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(c,
            $"benchmark: world {m_world}, {m_count} frames, {m_count / (sumMs / 1000.0):0.0} fps, p50 {Percentile(sorted, 0.50):0.00} ms, p99 {Percentile(sorted, 0.99):0.00} ms, worst {sorted[^1]:0.00} ms, {totalBytes / m_count} B a frame"));
        Console.WriteLine(string.Create(c,
            $"benchmark: {(GameManager.GameOver ? "run ended" : "run still going")}, {slow} frames over {SlowFrameMs:0} ms, {100.0 * over17 / m_count:0.0} % of frames at 17.5 ms or more, {100.0 * quiet / m_count:0.0} % of frames allocate nothing (p99 {Percentile(sortedBytes, 0.99)} B), {collections} collections ({fullCollections} full), {cores:0.00} cores, processor {cpu * 1000.0 / m_count:0.00} ms a frame ({mainCpu * 1000.0 / m_count:0.00} ms on the main thread)"));
        Console.WriteLine("benchmark: slowest frames: " + Slowest(5));
        Console.WriteLine("benchmark: " + QuietFrames());
    }

    private static int Collections() => GC.CollectionCount(0);

    /// <summary>The frames in which the ball stayed in its row: how many allocate, and the most one did.</summary>
    private string QuietFrames()
    {
        int quiet = 0, allocating = 0;
        long most = 0;
        for (int i = 1; i < m_count; i++)
        {
            if (m_rows[i] != m_rows[i - 1])
            {
                continue;
            }
            quiet++;
            if (m_bytes[i] > 0)
            {
                allocating++;
                most = Math.Max(most, m_bytes[i]);
            }
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"{allocating} of the {quiet} frames without a row change allocate (most {most} B)");
    }

    /// <summary>"row R: T ms, B B" for the slowest frames, slowest first.</summary>
    private string Slowest(int count)
    {
        int[] order = Enumerable.Range(0, m_count).OrderByDescending(i => m_ms[i]).Take(count).ToArray();
        return string.Join("; ", order.Select(i => string.Create(CultureInfo.InvariantCulture, $"row {m_rows[i]}: {m_ms[i]:0.0} ms, {m_bytes[i]} B")));
    }

    /// <summary>The processor time of the calling thread where the system tells it (Linux), else 0.</summary>
    private static double MainThreadSeconds()
    {
        try
        {
            string stat = File.ReadAllText("/proc/thread-self/stat");
            string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // utime and stime are fields 14 and 15, the 12th and 13th after the name; in clock ticks of 1/100 s.
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }

    private static double Percentile(double[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

    private static long Percentile(long[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
