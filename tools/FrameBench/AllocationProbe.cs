using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// Charges the bytes the main thread allocates to the callback or mark (<see cref="FrameLoop.Mark"/>)
/// that ran them (bytes between callbacks go to the part of the frame), summed over the frames it
/// watched: <c>--run --world N --allocs</c> prints the sites, most bytes first, with the number of
/// frames each allocated in.
/// </summary>
public sealed class AllocationProbe : IFrameProbe
{
    private static readonly string[] PartNames = Enum.GetNames<FramePart>();
    private readonly Dictionary<object, (long Bytes, int Frames, long LastFrame)> m_sites = new(ReferenceEqualityComparer.Instance);
    private long m_last;
    private long m_frame;
    private FramePart m_part = FramePart.Done;

    /// <summary>Whether bytes are charged (off while the bench itself allocates between frames).</summary>
    public bool Watching { get; set; }

    public void Enter(FramePart part)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (part == FramePart.Input)
        {
            m_frame++;
        }
        else if (m_part != FramePart.Done)
        {
            Charge(PartNames[(int)m_part], now - m_last);
            now = GC.GetAllocatedBytesForCurrentThread();
        }
        m_part = part;
        m_last = now;
    }

    public void Ran(object target)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        Charge(target, now - m_last);
        m_last = GC.GetAllocatedBytesForCurrentThread();
    }

    private void Charge(object target, long bytes)
    {
        if (!Watching || bytes <= 0)
        {
            return;
        }
        object key = target is Component c ? c.GetType() : target;
        m_sites.TryGetValue(key, out (long Bytes, int Frames, long LastFrame) site);
        m_sites[key] = (site.Bytes + bytes, site.Frames + (site.LastFrame == m_frame ? 0 : 1), m_frame);
    }

    /// <summary>The sites, most bytes first: "NAME: B B in F frames".</summary>
    public IEnumerable<string> Lines() => m_sites
        .OrderByDescending(s => s.Value.Bytes)
        .Select(s => string.Create(CultureInfo.InvariantCulture,
            $"  {(s.Key is Type t ? t.Name : s.Key.ToString())}: {s.Value.Bytes} B in {s.Value.Frames} frames"));
}
