using System.Globalization;
using System.Text;
using Raylib_cs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Desktop;

/// <summary>
/// The benchmark's per-frame trace (<c>--trace MS</c>): the frame loop's probe times each part of
/// every frame and its three slowest callbacks; a timed frame over the threshold is kept with its row,
/// bytes and collections, and all kept frames are listed after the summary, one line each:
/// "trace: frame F, row R: T ms, B B, C collections; update 30.1/9.8 render 14.2/3.1; slowest: NAME 29.8 (update) …",
/// each part's wall time and the main thread's processor time in it (on a loaded machine the
/// first grows with the waits for a core, the second does not). With <c>--trace-allocs</c> every
/// timed frame that allocates is kept too, and each line ends with the callbacks (or marks) that
/// allocated, most bytes first: "allocating: NAME 1392 B (render) …"; bytes no callback took
/// (a part between its callbacks, the routines) are charged to the part's name.
/// A frame in which the main thread compiled code ends with "; compiled: N methods T ms" (what
/// the warm-up, <see cref="CodeWarmup"/>, did not compile ahead).
/// Nothing allocates while frames are kept (the names are read when the list is printed).
/// </summary>
internal sealed class FrameTrace : IFrameProbe
{
    private const int Parts = (int)FramePart.Done;
    private const int Top = 12;
    private const int MaxKept = 4096;

    private readonly double m_thresholdMs;
    private readonly double[] m_partMs = new double[Parts];
    private readonly double[] m_partCpuMs = new double[Parts];
    private readonly object?[] m_topTarget = new object?[Top];
    private readonly double[] m_topMs = new double[Top];
    private readonly FramePart[] m_topPart = new FramePart[Top];
    private readonly object?[] m_byteTarget = new object?[Top];
    private readonly long[] m_byteCount = new long[Top];
    private readonly FramePart[] m_bytePart = new FramePart[Top];
    private readonly bool m_allocs;
    private FramePart m_part = FramePart.Done;
    private long m_callBytes;
    private double m_partStart;
    private double m_partCpuStart;
    private double m_callStart;

    private readonly int[] m_keptFrame = new int[MaxKept];
    private readonly int[] m_keptRow = new int[MaxKept];
    private readonly double[] m_keptMs = new double[MaxKept];
    private readonly long[] m_keptBytes = new long[MaxKept];
    private readonly int[] m_keptCollections = new int[MaxKept];
    private readonly double[] m_keptParts = new double[MaxKept * Parts];
    private readonly double[] m_keptCpuParts = new double[MaxKept * Parts];
    private readonly object?[] m_keptTarget = new object?[MaxKept * Top];
    private readonly double[] m_keptTopMs = new double[MaxKept * Top];
    private readonly FramePart[] m_keptTopPart = new FramePart[MaxKept * Top];
    private readonly object?[] m_keptByteTarget = new object?[MaxKept * Top];
    private readonly long[] m_keptByteCount = new long[MaxKept * Top];
    private readonly FramePart[] m_keptBytePart = new FramePart[MaxKept * Top];
    private readonly int[] m_keptJitMethods = new int[MaxKept];
    private readonly double[] m_keptJitMs = new double[MaxKept];
    private long m_jitMethodsAtStart;
    private TimeSpan m_jitTimeAtStart;
    private int m_kept;
    private int m_over;
    private int m_allocating;

    /// <param name="thresholdMs">Frames slower than this are kept.</param>
    /// <param name="allocs">Frames that allocate are kept too, with the callbacks that allocated.</param>
    public FrameTrace(double thresholdMs, bool allocs = false)
    {
        m_thresholdMs = thresholdMs;
        m_allocs = allocs;
    }

    public void Enter(FramePart part)
    {
        double now = Raylib.GetTime();
        double cpu = ThreadClock.Seconds();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (part == FramePart.Input)
        {
            m_jitMethodsAtStart = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            m_jitTimeAtStart = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            Array.Clear(m_partMs);
            Array.Clear(m_partCpuMs);
            Array.Clear(m_topTarget);
            Array.Clear(m_topMs);
            Array.Clear(m_byteTarget);
            Array.Clear(m_byteCount);
        }
        else if (m_part != FramePart.Done)
        {
            m_partMs[(int)m_part] += (now - m_partStart) * 1000.0;
            m_partCpuMs[(int)m_part] += (cpu - m_partCpuStart) * 1000.0;
            if (bytes > m_callBytes)
            {
                Charge(PartName(m_part), bytes - m_callBytes);
            }
        }
        m_callBytes = bytes;
        m_part = part;
        m_partStart = now;
        m_partCpuStart = cpu;
        m_callStart = now;
    }

    public void Ran(object target)
    {
        double now = Raylib.GetTime();
        double ms = (now - m_callStart) * 1000.0;
        m_callStart = now;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (bytes > m_callBytes)
        {
            Charge(target, bytes - m_callBytes);
        }
        m_callBytes = bytes;
        if (ms <= m_topMs[Top - 1])
        {
            return;
        }
        int at = Top - 1;
        while (at > 0 && m_topMs[at - 1] < ms)
        {
            m_topMs[at] = m_topMs[at - 1];
            m_topTarget[at] = m_topTarget[at - 1];
            m_topPart[at] = m_topPart[at - 1];
            at--;
        }
        m_topMs[at] = ms;
        m_topTarget[at] = target;
        m_topPart[at] = m_part;
    }

    // Keeps the biggest allocators of the frame, biggest first; the same target (a part's name, a
    // callback run twice) adds up in its slot.
    private void Charge(object target, long bytes)
    {
        int at = Array.IndexOf(m_byteTarget, target);
        if (at >= 0)
        {
            bytes += m_byteCount[at];
        }
        else if (bytes <= m_byteCount[Top - 1])
        {
            return;
        }
        else
        {
            at = Top - 1;
        }
        while (at > 0 && m_byteCount[at - 1] < bytes)
        {
            m_byteCount[at] = m_byteCount[at - 1];
            m_byteTarget[at] = m_byteTarget[at - 1];
            m_bytePart[at] = m_bytePart[at - 1];
            at--;
        }
        m_byteCount[at] = bytes;
        m_byteTarget[at] = target;
        m_bytePart[at] = m_part;
    }

    /// <summary>A timed frame has ended (its whole time, its row, bytes and collections): kept when it is over the threshold (or allocates, with the allocations traced).</summary>
    public void Timed(int frame, double ms, int row, long bytes, int collections)
    {
        bool slow = ms > m_thresholdMs;
        bool allocating = m_allocs && bytes > 0;
        if (!slow && !allocating)
        {
            return;
        }
        m_over += slow ? 1 : 0;
        m_allocating += allocating ? 1 : 0;
        if (m_kept == MaxKept)
        {
            return;
        }
        int k = m_kept++;
        m_keptFrame[k] = frame;
        m_keptRow[k] = row;
        m_keptMs[k] = ms;
        m_keptBytes[k] = bytes;
        m_keptCollections[k] = collections;
        m_keptJitMethods[k] = (int)(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - m_jitMethodsAtStart);
        m_keptJitMs[k] = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - m_jitTimeAtStart).TotalMilliseconds;
        Array.Copy(m_partMs, 0, m_keptParts, k * Parts, Parts);
        Array.Copy(m_partCpuMs, 0, m_keptCpuParts, k * Parts, Parts);
        Array.Copy(m_topTarget, 0, m_keptTarget, k * Top, Top);
        Array.Copy(m_topMs, 0, m_keptTopMs, k * Top, Top);
        Array.Copy(m_topPart, 0, m_keptTopPart, k * Top, Top);
        Array.Copy(m_byteTarget, 0, m_keptByteTarget, k * Top, Top);
        Array.Copy(m_byteCount, 0, m_keptByteCount, k * Top, Top);
        Array.Copy(m_bytePart, 0, m_keptBytePart, k * Top, Top);
    }

    /// <summary>The kept frames, one line each, in the order they came.</summary>
    public IEnumerable<string> Lines()
    {
        var c = CultureInfo.InvariantCulture;
        string allocating = m_allocs ? string.Create(c, $", {m_allocating} allocating") : "";
        string listed = m_over + m_allocating > m_kept ? string.Create(c, $" (the first {m_kept} listed)") : "";
        // Without a threshold (allocations alone were asked for) no frame counts as slow.
        yield return double.IsFinite(m_thresholdMs) && m_thresholdMs < double.MaxValue
            ? string.Create(c, $"trace: {m_over} timed frames over {m_thresholdMs:0.#} ms{allocating}{listed}")
            : string.Create(c, $"trace: {m_allocating} allocating frames{listed}");
        for (int k = 0; k < m_kept; k++)
        {
            var line = new StringBuilder();
            line.Append(c, $"trace: frame {m_keptFrame[k]}, row {m_keptRow[k]}: {m_keptMs[k]:0.0} ms, {m_keptBytes[k]} B, {m_keptCollections[k]} collections;");
            for (int p = 0; p < Parts; p++)
            {
                double partMs = m_keptParts[k * Parts + p];
                if (partMs >= 0.5)
                {
                    line.Append(c, $" {PartName((FramePart)p)} {partMs:0.0}/{m_keptCpuParts[k * Parts + p]:0.0}");
                }
            }
            line.Append("; slowest:");
            for (int t = 0; t < Top; t++)
            {
                object? target = m_keptTarget[k * Top + t];
                if (target is not null && m_keptTopMs[k * Top + t] >= 0.5)
                {
                    line.Append(c, $" {NameOf(target)} {m_keptTopMs[k * Top + t]:0.0} ({PartName(m_keptTopPart[k * Top + t])})");
                }
            }
            if (m_allocs && m_keptBytes[k] > 0)
            {
                line.Append("; allocating:");
                for (int t = 0; t < Top; t++)
                {
                    object? target = m_keptByteTarget[k * Top + t];
                    if (target is not null)
                    {
                        line.Append(c, $" {NameOf(target)} {m_keptByteCount[k * Top + t]} B ({PartName(m_keptBytePart[k * Top + t])})");
                    }
                }
            }
            if (m_keptJitMethods[k] > 0)
            {
                line.Append(c, $"; compiled: {m_keptJitMethods[k]} methods {m_keptJitMs[k]:0.0} ms");
            }
            yield return line.ToString();
        }
    }

    // Made once: a part's name is charged with its bytes while frames are timed.
    private static readonly string[] PartNames = Enumerable.Range(0, Parts + 1).Select(p => (FramePart)p switch
    {
        FramePart.LateUpdate => "late",
        FramePart.EndOfFrame => "end-of-frame",
        FramePart.SceneChange => "scene-change",
        FramePart other => other.ToString().ToLowerInvariant(),
    }).ToArray();

    private static string PartName(FramePart part) => PartNames[(int)part];

    private static string NameOf(object target)
    {
        if (target is Component component)
        {
            string objectName;
            try
            {
                objectName = component.Name;
            }
            catch (InvalidOperationException)
            {
                objectName = "detached";
            }
            return target.GetType().Name + "[" + objectName + "]";
        }
        return target as string ?? target.GetType().Name;
    }
}
