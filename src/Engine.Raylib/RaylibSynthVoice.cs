using Raylib_cs;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// A MIDI clip played through a Raylib audio stream: the engine's synthesizer renders each
/// buffer the stream has finished with, up to two buffers ahead of what is heard. The play time,
/// pauses, loops and the end follow a <see cref="ClockVoice"/> (as with no device), and every start
/// seeks the synthesizer to that time, so the music and the time the game reads stay together.
/// </summary>
internal sealed unsafe class RaylibSynthVoice : IAudioVoice
{
    private const int BufferFrames = 4096;
    private readonly Action<RaylibSynthVoice> _closed;
    private readonly Synthesizer _synth;
    private readonly ClockVoice _clock;
    private readonly float[] _buffer = new float[BufferFrames * 2];
    private AudioStream _stream;
    private bool _open = true;
    private bool _streaming;
    private float _volume = 1f;

    private RaylibSynthVoice(AudioClip clip, Synthesizer synth, AudioStream stream, Action<RaylibSynthVoice> closed)
    {
        Clip = clip;
        _synth = synth;
        _stream = stream;
        _closed = closed;
        _clock = new ClockVoice(clip);
    }

    public AudioClip Clip { get; }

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
                StartStream();
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            Raylib.SetAudioStreamVolume(_stream, value);
        }
    }

    public float Pitch
    {
        get => _clock.Pitch;
        set
        {
            _clock.Pitch = value;
            Raylib.SetAudioStreamPitch(_stream, Math.Max(0.01f, value));
        }
    }

    public bool Loop
    {
        get => _clock.Loop;
        set
        {
            _clock.Loop = value;
            _synth.Loop = value;
        }
    }

    public static RaylibSynthVoice? Open(AudioClip clip, Action<RaylibSynthVoice> closed)
    {
        Synthesizer? synth = clip.CreateSynthesizer();
        if (synth is null)
        {
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        AudioStream stream = Raylib.LoadAudioStream(Synthesizer.SampleRate, 32, 2);
        // Back to Raylib's own default for the streams other voices open.
        Raylib.SetAudioStreamBufferSizeDefault(0);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            return null;
        }
        return new RaylibSynthVoice(clip, synth, stream, closed);
    }

    public void Play()
    {
        _clock.Play();
        StartStream();
    }

    public void Pause()
    {
        _clock.Pause();
        StopStream();
    }

    public void Stop()
    {
        _clock.Stop();
        StopStream();
    }

    /// <summary>Renders into every buffer the stream has played; stops the stream once the clip has ended.</summary>
    public void Feed()
    {
        if (!_streaming)
        {
            return;
        }
        if (!_clock.IsPlaying)
        {
            StopStream();
            return;
        }
        for (int guard = 0; guard < 2 && Raylib.IsAudioStreamProcessed(_stream); guard++)
        {
            _synth.Render(_buffer);
            fixed (float* p = _buffer)
            {
                Raylib.UpdateAudioStream(_stream, p, BufferFrames);
            }
        }
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _open = false;
        _clock.Stop();
        Raylib.UnloadAudioStream(_stream);
        _closed(this);
    }

    private void StartStream()
    {
        Raylib.StopAudioStream(_stream);
        _synth.Seek(_clock.Time);
        _streaming = true;
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    private void StopStream()
    {
        if (_streaming)
        {
            Raylib.StopAudioStream(_stream);
            _streaming = false;
        }
    }
}
