using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.Audio.Streaming;

/// <summary>
/// A synthesizer rendered ahead of playback into a <see cref="SampleRing"/>, between three sides:
/// the game's thread gives commands (<see cref="Start"/>, <see cref="Resume"/>, <see cref="Halt"/>,
/// <see cref="Loop"/>) and never waits; a render thread calls <see cref="Produce"/>, which does the
/// seeks and keeps the ring full; the audio side calls <see cref="ReadInto"/> for the frames it
/// plays. No side takes a lock. Until a seek is done the audio side plays silence, and every
/// frame of silence it plays while the music should sound (a seek in progress, or the ring run
/// dry) is made up by the render side, which renders that many frames and drops them, so the
/// sound keeps to the time the game's clock counts from the start. Nothing is allocated after
/// construction.
/// </summary>
public sealed class SynthStream
{
    /// <summary>Frames the render side writes at a time (a multiple of the synthesizer's block).</summary>
    public const int Chunk = 1024;

    private const int ChunksPerStep = 8;
    private const long SeekRatherThanRender = Synthesizer.SampleRate;
    private const int GenerationShift = 40;
    private const long CountMask = (1L << GenerationShift) - 1;

    private readonly Synthesizer _synth;
    private readonly SampleRing _ring;
    private readonly float[] _scratch = new float[Chunk * 2];
    private readonly long[] _chunkStarts;

    // Game side, read by the others: a sequence count that is odd while a start is being written.
    private long _sequence;
    private double _target;
    private volatile bool _playing;
    private volatile bool _loop;
    private volatile bool _failed;

    // Render side, read by the audio side (0 = no start asked yet).
    private long _skippedSequence;

    // Render side only.
    private long _producedSequence;
    private long _madeUp;

    // Audio side, read by the render side: the start it counts for (high bits) and the frames of silence played since.
    private long _silence;
    private long _silenceGeneration = -1;
    private long _silenceCount;

    public SynthStream(Synthesizer synth, int capacityFrames = 8192)
    {
        _synth = synth ?? throw new ArgumentNullException(nameof(synth));
        _ring = new SampleRing(Math.Max(capacityFrames, 2 * Chunk));
        _chunkStarts = new long[_ring.Capacity / Chunk];
    }

    /// <summary>The ring between the render and the audio side.</summary>
    public SampleRing Ring => _ring;

    /// <summary>Game side: the music plays (the audio side takes frames).</summary>
    public bool IsPlaying => _playing;

    /// <summary>Game side: at the end go on from the start; the render side takes it on its next step.</summary>
    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>Any side: the render side has taken the last start and the audio side may play what the ring holds.</summary>
    public bool IsReady => Volatile.Read(ref _skippedSequence) == Volatile.Read(ref _sequence);

    /// <summary>Frames of silence the audio side played while the music should have sounded, since the last start.</summary>
    public long SilentFrames => Volatile.Read(ref _silence) & CountMask;

    /// <summary>The render side failed; the audio side plays silence from now on.</summary>
    public bool Failed => _failed;

    /// <summary>Render side: gives up after an error (see <see cref="Failed"/>).</summary>
    public void Fail() => _failed = true;

    /// <summary>Game side: plays from <paramref name="seconds"/> (the render side seeks there); silence until it has.</summary>
    public void Start(double seconds)
    {
        Interlocked.Increment(ref _sequence);
        _target = seconds;
        Volatile.Write(ref _sequence, _sequence + 1);
        _playing = true;
    }

    /// <summary>Game side: plays on from where the audio side stopped.</summary>
    public void Resume() => _playing = true;

    /// <summary>
    /// Game side, while halted: the score frame the audio side would play next (wrapped when
    /// looping), when the ring holds it and no start is waiting; false otherwise.
    /// </summary>
    public bool TryGetHaltedFrame(out long frame)
    {
        frame = 0;
        if (_playing || !IsReady)
        {
            return false;
        }
        long read = _ring.Read;
        if (read < _ring.SkippedTo || read >= _ring.Written)
        {
            return false;
        }
        // The chunk holding the next frame is not written again until the audio side has passed it.
        int slot = (int)(read & (_ring.Capacity - 1));
        frame = Volatile.Read(ref _chunkStarts[slot / Chunk]) + slot % Chunk;
        long length = _synth.Score.Length;
        if (_loop && length > 0)
        {
            frame %= length;
        }
        return true;
    }

    /// <summary>Game side: the audio side plays silence and keeps its place.</summary>
    public void Halt() => _playing = false;

    /// <summary>
    /// Render side: takes a new start (skips what the ring holds and seeks), makes up the silence
    /// the audio side played, then fills the ring, doing at most a few chunks' work. Answers
    /// whether there is more to do at once (call again before waiting).
    /// </summary>
    public bool Produce()
    {
        long sequence = TakeStart(out double target);
        if (sequence != _producedSequence)
        {
            _ring.Skip();
            Volatile.Write(ref _skippedSequence, sequence);
            _synth.Loop = _loop;
            _synth.Seek(target);
            _producedSequence = sequence;
            _madeUp = 0;
            return true;
        }
        _synth.Loop = _loop;
        for (int step = 0; step < ChunksPerStep; step++)
        {
            if (Volatile.Read(ref _sequence) != _producedSequence)
            {
                return true;
            }
            long owed = Owed();
            if (owed > SeekRatherThanRender)
            {
                // Far behind (the render side was starved): a seek is cheaper than rendering it all.
                _synth.Seek(Ahead(owed));
                _madeUp += owed;
                return true;
            }
            if (owed > 0)
            {
                int frames = (int)Math.Min(owed, Chunk);
                _synth.Render(_scratch.AsSpan(0, frames * 2));
                _madeUp += frames;
                continue;
            }
            if (_ring.Free < Chunk)
            {
                return false;
            }
            Span<float> span = _ring.WriteSpan(Chunk);
            _chunkStarts[(int)(_ring.Written & (_ring.Capacity - 1)) / Chunk] = _synth.Position;
            _synth.Render(span);
            _ring.Commit(span.Length / 2);
        }
        return true;
    }

    /// <summary>
    /// Audio side: fills the whole span with the next frames (interleaved stereo): silence while
    /// halted (keeping the place), while a start is not yet taken, and for whatever the ring lacks.
    /// </summary>
    public void ReadInto(Span<float> interleaved)
    {
        int frames = interleaved.Length / 2;
        if (!_playing || _failed)
        {
            interleaved.Clear();
            return;
        }
        long sequence = Volatile.Read(ref _sequence);
        int got = 0;
        if (Volatile.Read(ref _skippedSequence) == sequence)
        {
            got = _ring.ReadInto(interleaved);
        }
        if (got < frames)
        {
            interleaved[(got * 2)..].Clear();
            CountSilence((sequence + 1) >> 1, frames - got);
        }
    }

    private long TakeStart(out double target)
    {
        while (true)
        {
            long before = Volatile.Read(ref _sequence);
            target = _target;
            Interlocked.MemoryBarrier();
            if ((before & 1) == 0 && Volatile.Read(ref _sequence) == before)
            {
                return before;
            }
            Thread.Yield();
        }
    }

    /// <summary>The time <paramref name="frames"/> past the synthesizer's place, wrapped when looping.</summary>
    private double Ahead(long frames)
    {
        long to = _synth.Position + frames;
        long length = _synth.Score.Length;
        if (to >= length && _loop && length > 0)
        {
            to %= length;
        }
        return (double)to / Synthesizer.SampleRate;
    }

    private long Owed()
    {
        long silence = Volatile.Read(ref _silence);
        long generation = silence >>> GenerationShift;
        if (generation != ((_producedSequence >> 1) & ((1L << (63 - GenerationShift)) - 1)))
        {
            return 0;
        }
        return (silence & CountMask) - _madeUp;
    }

    private void CountSilence(long generation, int frames)
    {
        generation &= (1L << (63 - GenerationShift)) - 1;
        if (generation != _silenceGeneration)
        {
            _silenceGeneration = generation;
            _silenceCount = 0;
        }
        _silenceCount = Math.Min(_silenceCount + frames, CountMask);
        Volatile.Write(ref _silence, (generation << GenerationShift) | _silenceCount);
    }
}
