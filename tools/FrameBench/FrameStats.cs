/*
 * Reduces a run's frame samples to one line of figures. Of picks the samples, sorts their times
 * and takes the percentiles from that list, and ToString prints the result in the invariant
 * culture.
 */
using System.Globalization;

namespace Vantorelle.Tools.FrameBench;

/// <summary>Time and allocation figures over a set of frames: median, 99th percentile and worst time, mean bytes, how many frames allocated and the most one did.</summary>
public readonly record struct FrameStats(int Frames, double MeanMs, double P50Ms, double P99Ms, double WorstMs, double MeanBytes, int Allocating, long MostBytes)
{
    /// <summary>
    /// Covers from up to but not including to, and keeps only frames whose RowChange equals
    /// rowChange, so row-entering frames and the rest are summed up in separate calls.
    /// </summary>
    public static FrameStats Of(IReadOnlyList<FrameSample> samples, int from, int to, bool rowChange)
    {
        var times = new List<double>();
        long bytes = 0;
        int allocating = 0;
        long most = 0;
        for (int i = from; i < to; i++)
        {
            FrameSample s = samples[i];
            if (s.RowChange != rowChange)
            {
                continue;
            }
            times.Add(s.Ms);
            bytes += s.Bytes;
            if (s.Bytes > 0)
            {
                allocating++;
            }
            most = Math.Max(most, s.Bytes);
        }
        // With no matching frame the result is all zeros, as Average and times[^1] would throw on
        // an empty list.
        if (times.Count == 0)
        {
            return default;
        }
        times.Sort();
        return new FrameStats(times.Count, times.Average(), Percentile(times, 0.5), Percentile(times, 0.99), times[^1],
            bytes / (double)times.Count, allocating, most);
    }

    /// <summary>
    /// Nearest rank, without interpolation, on a sorted list that is not empty. With 10 times, 0.5
    /// gives index 4 and 0.99 gives index 9, the worst.
    /// </summary>
    private static double Percentile(List<double> sorted, double share) =>
        sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Frames} frames, mean {MeanMs:F4} ms, p50 {P50Ms:F4} ms, p99 {P99Ms:F4} ms, worst {WorstMs:F3} ms, {MeanBytes:F1} B a frame, {Allocating} allocating (most {MostBytes} B)");
}
