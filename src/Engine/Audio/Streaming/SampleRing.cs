namespace Vantorelle.Engine.Audio.Streaming;

/// <summary>
/// A ring of interleaved stereo frames between one writer thread and one reader thread, with no
/// lock: the writer alone moves the write count, the reader alone the read count, and each
/// publishes its own with a release store the other reads with an acquire load. Both counts only
/// grow (a frame's slot is its count modulo the capacity). A <see cref="Skip"/> by the writer
/// marks everything written so far as stale and frees its slots at once; the reader jumps past it
/// on its next read, and a read that a skip overtook while copying (its slots may have been
/// written again) is thrown away, so the reader never hands out a slot the writer refilled.
/// </summary>
public sealed class SampleRing
{
    private readonly float[] _samples;
    private readonly int _mask;
    private long _written;
    private long _read;
    private long _skipTo;

    /// <param name="capacityFrames">Rounded up to a power of two.</param>
    public SampleRing(int capacityFrames)
    {
        if (capacityFrames <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(capacityFrames));
        }
        int size = 1;
        while (size < capacityFrames)
        {
            size <<= 1;
        }
        Capacity = size;
        _mask = size - 1;
        _samples = new float[size * 2];
    }

    /// <summary>Frames the ring holds when full.</summary>
    public int Capacity { get; }

    /// <summary>Frames written since the ring was made.</summary>
    public long Written => Volatile.Read(ref _written);

    /// <summary>Frames the reader has taken or skipped since the ring was made.</summary>
    public long Read => Volatile.Read(ref _read);

    /// <summary>Frames before this count were skipped by the writer.</summary>
    public long SkippedTo => Volatile.Read(ref _skipTo);

    /// <summary>Writer: frames that can be written now without overwriting what the reader may still take.</summary>
    public int Free => Capacity - (int)(_written - Math.Max(Volatile.Read(ref _read), _skipTo));

    /// <summary>
    /// Writer: the slots for the next frames, up to <paramref name="maxFrames"/>, as far as they run
    /// without wrapping (possibly fewer than asked; empty when full). Fill them, then <see cref="Commit"/>.
    /// </summary>
    public Span<float> WriteSpan(int maxFrames)
    {
        int start = (int)(_written & _mask);
        int frames = Math.Min(Math.Min(maxFrames, Free), Capacity - start);
        return frames <= 0 ? Span<float>.Empty : _samples.AsSpan(start * 2, frames * 2);
    }

    /// <summary>Writer: hands the frames filled through <see cref="WriteSpan"/> to the reader.</summary>
    public void Commit(int frames)
    {
        if (frames < 0 || frames > Free)
        {
            throw new ArgumentOutOfRangeException(nameof(frames));
        }
        Volatile.Write(ref _written, _written + frames);
    }

    /// <summary>Writer: everything written so far is stale; the reader will not play it.</summary>
    public void Skip() => Interlocked.Exchange(ref _skipTo, _written);

    /// <summary>
    /// Reader: copies up to the span's length of frames into it (after jumping past skipped ones)
    /// and answers how many frames it copied; past them the span holds nothing of use.
    /// </summary>
    public int ReadInto(Span<float> interleaved)
    {
        long read = _read;
        long skipTo = Volatile.Read(ref _skipTo);
        if (skipTo > read)
        {
            read = skipTo;
        }
        long written = Volatile.Read(ref _written);
        int frames = (int)Math.Min(interleaved.Length / 2, written - read);
        int start = (int)(read & _mask);
        int first = Math.Min(frames, Capacity - start);
        _samples.AsSpan(start * 2, first * 2).CopyTo(interleaved);
        if (frames > first)
        {
            _samples.AsSpan(0, (frames - first) * 2).CopyTo(interleaved[(first * 2)..]);
        }
        Interlocked.MemoryBarrier();
        if (Volatile.Read(ref _skipTo) != skipTo)
        {
            // A skip came while copying: what was copied may be stale or half rewritten.
            return 0;
        }
        Volatile.Write(ref _read, read + frames);
        return frames;
    }
}
