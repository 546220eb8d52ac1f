using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.Audio.Streaming;

/// <summary>
/// A MIDI clip's voice whose sound comes from a <see cref="SynthStream"/>: the play time, pauses,
/// loops and the end follow a <see cref="ClockVoice"/> exactly as with no device, and each call
/// only hands the stream a command (a start at the voice's time, a resume, a halt) and wakes the
/// render side, so no call renders or seeks on the game's thread. A play from where the sound
/// was halted (a pause and resume, or a stop and a play at the time read before it, as the game's
/// pause does) plays on from the sound's own place without a seek. The output (a device stream
/// reading <see cref="Stream"/>) applies <see cref="Volume"/> and <see cref="Pitch"/>.
/// </summary>
public sealed class StreamedSynthVoice : IAudioVoice
{
    /// <summary>How far the time to play may be from the halted sound's place for a play to go on from there (the device's lead over what is heard is well within).</summary>
    public const double ResumeTolerance = 0.1;

    private readonly ClockVoice _clock;
    private readonly Action? _wake;

    public StreamedSynthVoice(AudioClip clip, SynthStream stream, Action? wake = null)
    {
        Clip = clip ?? throw new ArgumentNullException(nameof(clip));
        Stream = stream ?? throw new ArgumentNullException(nameof(stream));
        _wake = wake;
        _clock = new ClockVoice(clip);
    }

    public AudioClip Clip { get; }

    public SynthStream Stream { get; }

    public bool IsPlaying => _clock.IsPlaying;

    public bool IsPaused => _clock.IsPaused;

    public float Time
    {
        get => _clock.Time;
        set
        {
            _clock.Time = value;
            if (_clock.IsPlaying)
            {
                Begin();
            }
        }
    }

    public float Volume { get; set; } = 1f;

    public float Pitch
    {
        get => _clock.Pitch;
        set => _clock.Pitch = value;
    }

    public bool Loop
    {
        get => _clock.Loop;
        set
        {
            _clock.Loop = value;
            Stream.Loop = value;
        }
    }

    public void Play()
    {
        bool resume = !_clock.IsPlaying
            && Stream.TryGetHaltedFrame(out long halted)
            && Math.Abs(_clock.Time * (double)Synthesizer.SampleRate - halted) <= ResumeTolerance * Synthesizer.SampleRate;
        _clock.Play();
        if (resume)
        {
            Stream.Resume();
        }
        else
        {
            Begin();
        }
    }

    public void Pause()
    {
        _clock.Pause();
        Stream.Halt();
    }

    public void Stop()
    {
        _clock.Stop();
        Stream.Halt();
    }

    /// <summary>Once a frame: silences the stream once the clip has ended (the time is back at 0).</summary>
    public void Update()
    {
        if (Stream.IsPlaying && !_clock.IsPlaying && !_clock.IsPaused)
        {
            Stream.Halt();
        }
    }

    public void Dispose() => Stop();

    private void Begin()
    {
        Stream.Start(_clock.Time);
        _wake?.Invoke();
    }
}
