using Raylib_cs;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// A MIDI clip played through a Raylib audio stream: the engine's synthesizer renders each
/// buffer the stream has finished with, a little ahead of the play position. The play time is
/// the synthesizer's position less what is still queued in the stream.
/// </summary>
internal sealed unsafe class RaylibSynthVoice : IAudioVoice
{
    private const int BufferFrames = 4096;
    private readonly Action<RaylibSynthVoice> _closed;
    private readonly Synthesizer _synth;
    private readonly float[] _buffer = new float[BufferFrames * 2];
    private AudioStream _stream;
    private bool _open = true;
    private float _volume = 1f;
    private float _pitch = 1f;
    private double _startedAt;
    private long _queued;
    private int _silentBuffers;
    private float _pausedAt;
    private bool _playing;
    private bool _paused;

    private RaylibSynthVoice(AudioClip clip, Synthesizer synth, AudioStream stream, Action<RaylibSynthVoice> closed)
    {
        Clip = clip;
        _synth = synth;
        _stream = stream;
        _closed = closed;
    }

    public AudioClip Clip { get; }

    public bool IsPlaying => _playing && !_paused;

    public bool IsPaused => _paused;

    public float Time
    {
        get
        {
            if (!_playing || _paused)
            {
                return _pausedAt;
            }
            double length = Clip.Length;
            double t = _startedAt + Math.Max(0, _queued - (long)(BufferFrames * 1.5)) / (double)Synthesizer.SampleRate;
            return (float)(Loop && length > 0 ? t % length : Math.Min(t, length));
        }
        set
        {
            _pausedAt = Math.Clamp(value, 0f, Math.Max(0f, Clip.Length));
            if (_playing && !_paused)
            {
                Restart(_pausedAt);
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
        get => _pitch;
        set
        {
            _pitch = value;
            Raylib.SetAudioStreamPitch(_stream, Math.Max(0.01f, value));
        }
    }

    public bool Loop
    {
        get => _synth.Loop;
        set => _synth.Loop = value;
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
        if (!Raylib.IsAudioStreamValid(stream))
        {
            return null;
        }
        return new RaylibSynthVoice(clip, synth, stream, closed);
    }

    public void Play()
    {
        float from = _paused ? _pausedAt : _playing ? 0f : _pausedAt;
        Restart(from);
    }

    public void Pause()
    {
        if (!_playing || _paused)
        {
            return;
        }
        _pausedAt = Time;
        Raylib.PauseAudioStream(_stream);
        _paused = true;
    }

    public void Stop()
    {
        Raylib.StopAudioStream(_stream);
        _playing = false;
        _paused = false;
        _pausedAt = 0f;
    }

    /// <summary>Renders into every buffer the stream has played; notices the end of a clip that does not loop.</summary>
    public void Feed()
    {
        if (!_playing || _paused)
        {
            return;
        }
        for (int guard = 0; guard < 2 && Raylib.IsAudioStreamProcessed(_stream); guard++)
        {
            if (_synth.Ended && ++_silentBuffers > 2)
            {
                // Both queued buffers of music after the end have played.
                Stop();
                return;
            }
            _synth.Render(_buffer);
            fixed (float* p = _buffer)
            {
                Raylib.UpdateAudioStream(_stream, p, BufferFrames);
            }
            _queued += BufferFrames;
        }
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _open = false;
        Raylib.UnloadAudioStream(_stream);
        _closed(this);
    }

    private void Restart(float seconds)
    {
        Raylib.StopAudioStream(_stream);
        _synth.Seek(seconds);
        _startedAt = seconds;
        _queued = 0;
        _silentBuffers = 0;
        _playing = true;
        _paused = false;
        Feed();
        Raylib.PlayAudioStream(_stream);
    }
}
