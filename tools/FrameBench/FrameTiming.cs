using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The timing the benchmark modes share: warm-up frames, then the timed frames with the bytes
/// the thread allocates over them, and the result line printed culture-invariant.
/// </summary>
public readonly record struct FrameTiming(int Frames, double TotalMilliseconds, long Allocated)
{
    public double MsPerFrame => TotalMilliseconds / Frames;

    public double UsPerFrame => TotalMilliseconds * 1000.0 / Frames;

    public double BytesPerFrame => Allocated / (double)Frames;

    /// <summary>Runs <paramref name="frame"/> <paramref name="warmUp"/> times, then times <paramref name="frames"/> more (each given its index).</summary>
    public static FrameTiming Measure(int warmUp, int frames, Action<int> frame)
    {
        for (int i = 0; i < warmUp; i++)
        {
            frame(i);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            frame(i);
        }
        watch.Stop();
        return new FrameTiming(frames, watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Times <paramref name="frames"/> steps of the engine loop at 60 frames a second (warm it up first).</summary>
    public static FrameTiming Steps(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            EngineRuntime.Loop.Step(1f / 60f);
        }
        watch.Stop();
        return new FrameTiming(frames, watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Prints a result line with its numbers culture-invariant.</summary>
    public static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
}
