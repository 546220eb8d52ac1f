using System.Diagnostics;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// Times and counts the allocations of only a part of each step (between <see cref="Start"/> and
/// <see cref="Stop"/>), for the modes where the rest of the frame is not what they measure.
/// </summary>
public sealed class PartTimer
{
    private readonly Stopwatch watch = new();
    private long allocated;
    private long before;

    public void Start()
    {
        before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
    }

    public void Stop()
    {
        watch.Stop();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The time and the bytes summed over <paramref name="count"/> timed parts.</summary>
    public FrameTiming Result(int count) => new(count, watch.Elapsed.TotalMilliseconds, allocated);
}
