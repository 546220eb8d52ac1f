namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// Renders a <see cref="SynthScore"/> to 44.1 kHz stereo in small blocks, ahead of wherever the
/// player is: instruments into a dry mix and an echo send, then the master limiter. The same
/// score always renders the same samples. <see cref="Seek"/> is exact: it rebuilds the voices
/// sounding a little before the target (envelopes advanced) and plays up to the target silently,
/// so the echo and the filters hold what a straight play would have. Looping wraps the position
/// and lets the notes ringing at the end sound on into the start. Nothing is allocated while
/// rendering.
/// </summary>
public sealed class Synthesizer
{
    public const int SampleRate = 44100;
    private const int Block = 256;
    private const int MaxVoices = 64;
    private const float MasterGain = 0.55f;

    private readonly SynthScore _score;
    private readonly SynthVoice[] _voices = new SynthVoice[MaxVoices];
    private readonly float[] _left = new float[Block];
    private readonly float[] _right = new float[Block];
    private readonly float[] _sendLeft = new float[Block];
    private readonly float[] _sendRight = new float[Block];
    private readonly float[] _scratch = new float[Block * 2];
    private readonly SynthEcho _echo;
    private readonly SynthLimiter _limiter = new();
    private int _nextNote;

    public Synthesizer(SynthScore score)
    {
        _score = score ?? throw new ArgumentNullException(nameof(score));
        for (int i = 0; i < MaxVoices; i++)
        {
            _voices[i] = new SynthVoice();
        }
        _echo = new SynthEcho(score.EchoDelay);
    }

    public SynthScore Score => _score;

    /// <summary>The next sample frame to be rendered.</summary>
    public long Position { get; private set; }

    public double Seconds => (double)Position / SampleRate;

    /// <summary>At the end, go on from the start (else render silence and report the end).</summary>
    public bool Loop { get; set; }

    /// <summary>The end was reached without looping.</summary>
    public bool Ended { get; private set; }

    /// <summary>The largest sample magnitude that reached the limiter since the last <see cref="ResetPeak"/>.</summary>
    public float PeakBeforeLimiter => _limiter.PeakIn;

    public void ResetPeak() => _limiter.ResetPeak();

    /// <summary>How far before a seek target the synthesizer starts playing silently, in frames.</summary>
    public long SeekLead => _echo.Reach + SampleRate / 20;

    /// <summary>
    /// Fills the buffer with interleaved stereo frames (left, right). Answers the frames of music
    /// written; past a non-looping end the rest is silence.
    /// </summary>
    public int Render(Span<float> interleaved)
    {
        int frames = interleaved.Length / 2;
        int done = 0;
        while (done < frames)
        {
            if (Position >= _score.Length)
            {
                if (!Loop)
                {
                    Ended = true;
                    interleaved[(done * 2)..].Clear();
                    return done;
                }
                Wrap();
            }
            int count = (int)Math.Min(Math.Min(Block, frames - done), _score.Length - Position);
            RenderBlock(count);
            Span<float> outSpan = interleaved.Slice(done * 2, count * 2);
            for (int i = 0; i < count; i++)
            {
                outSpan[2 * i] = _left[i];
                outSpan[2 * i + 1] = _right[i];
            }
            done += count;
        }
        return done;
    }

    /// <summary>Moves to a time in seconds (clamped to the score) as a straight play would have reached it.</summary>
    public void Seek(double seconds)
    {
        long target = (long)Math.Round(Math.Clamp(seconds, 0, _score.Seconds) * SampleRate);
        target = Math.Min(target, _score.Length);
        foreach (SynthVoice v in _voices)
        {
            v.Stop();
        }
        _echo.Clear();
        _limiter.Reset();
        Ended = false;
        long from = Math.Max(0, target - SeekLead);
        IReadOnlyList<SynthNote> notes = _score.Notes;
        int first = FirstNoteAtOrAfter(from);
        long earliest = from - _score.LongestNote;
        for (int i = FirstNoteAtOrAfter(Math.Max(0, earliest)); i < first; i++)
        {
            SynthNote note = notes[i];
            if (note.Start + SynthVoice.SoundingLength(note) > from)
            {
                Voice().Begin(note, from - note.Start);
            }
        }
        _nextNote = first;
        Position = from;
        while (Position < target)
        {
            int count = (int)Math.Min(Block, target - Position);
            RenderBlock(count);
        }
    }

    private void RenderBlock(int count)
    {
        Array.Clear(_left, 0, count);
        Array.Clear(_right, 0, count);
        Array.Clear(_sendLeft, 0, count);
        Array.Clear(_sendRight, 0, count);
        long start = Position, end = Position + count;
        IReadOnlyList<SynthNote> notes = _score.Notes;
        while (_nextNote < notes.Count && notes[_nextNote].Start < end)
        {
            SynthNote note = notes[_nextNote++];
            Voice().Begin(note, Math.Max(0, start - note.Start));
        }
        foreach (SynthVoice v in _voices)
        {
            if (v.Active)
            {
                v.Render(_left, _right, _sendLeft, _sendRight, start, count);
            }
        }
        _echo.Process(_sendLeft, _sendRight, _left, _right, count);
        for (int i = 0; i < count; i++)
        {
            _left[i] *= MasterGain;
            _right[i] *= MasterGain;
        }
        _limiter.Process(_left, _right, count);
        Position = end;
    }

    private void Wrap()
    {
        long length = _score.Length;
        foreach (SynthVoice v in _voices)
        {
            if (v.Active)
            {
                v.Shift(-length);
            }
        }
        Position = 0;
        _nextNote = 0;
    }

    /// <summary>A free voice, else the one that started longest ago (a steal).</summary>
    private SynthVoice Voice()
    {
        SynthVoice oldest = _voices[0];
        foreach (SynthVoice v in _voices)
        {
            if (!v.Active)
            {
                return v;
            }
            if (v.Start < oldest.Start)
            {
                oldest = v;
            }
        }
        oldest.Stop();
        return oldest;
    }

    private int FirstNoteAtOrAfter(long sample)
    {
        IReadOnlyList<SynthNote> notes = _score.Notes;
        int lo = 0, hi = notes.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (notes[mid].Start < sample)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        return lo;
    }
}
