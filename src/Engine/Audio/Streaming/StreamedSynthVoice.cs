namespace Vantorelle.Engine.Audio.Streaming;

/// <summary>
/// A MIDI clip's voice whose sound comes from a <see cref="SynthStream"/>: the play time, pauses,
/// loops and the end follow a <see cref="ClockVoice"/> exactly as with no device, and each call
/// only hands the stream a command (a start at the voice's time, a resume, a halt) and wakes the
/// render side, so no call renders or seeks on the game's thread. A resume after a pause, with
/// the time left alone, plays on from the sound's own place without a seek. The output (a device
/// stream reading <see cref="Stream"/>) applies <see cref="Volume"/> and <see cref="Pitch"/>.
/// </summary>
public sealed class StreamedSynthVoice : IAudioVoice
{
    private readonly ClockVoice _clock;
    private readonly Action? _wake;
    private bool _startDue = true;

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
            else
            {
                _startDue = true;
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
        bool resume = _clock.IsPaused && !_startDue;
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
        _startDue = true;
    }

    /// <summary>Once a frame: silences the stream once the clip has ended (the time is back at 0).</summary>
    public void Update()
    {
        if (Stream.IsPlaying && !_clock.IsPlaying && !_clock.IsPaused)
        {
            Stream.Halt();
            _startDue = true;
        }
    }

    public void Dispose() => Stop();

    private void Begin()
    {
        Stream.Start(_clock.Time);
        _startDue = false;
        _wake?.Invoke();
    }
}
