using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Audio;

/// <summary>
/// Plays one clip through the current <see cref="AudioDevice"/>: play, pause, stop, the play time
/// read and set, pitch, volume, loop and mute. Without a device the time runs with the clock.
/// A stop (or the end of a clip that does not loop) puts the time back to 0.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }
            _voice?.Dispose();
            _voice = null;
            _clip = value;
        }
    }

    /// <summary>Starts playing when enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplySettings();
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            ApplySettings();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            ApplySettings();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplySettings();
        }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>The play position in seconds; 0 without a clip (setting it then does nothing).</summary>
    public float Time
    {
        get => _voice?.Time ?? 0f;
        set
        {
            IAudioVoice? voice = Voice();
            if (voice is not null)
            {
                voice.Time = value;
            }
        }
    }

    public void Play() => Voice()?.Play();

    public void Pause() => _voice?.Pause();

    /// <summary>Resumes after a pause at the paused time.</summary>
    public void UnPause()
    {
        if (_voice is { IsPaused: true })
        {
            _voice.Play();
        }
    }

    public void Stop() => _voice?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnAwake && _clip is not null)
        {
            Play();
        }
    }

    protected override void OnDisable() => _voice?.Stop();

    protected override void OnDestroy()
    {
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map) => _voice = null;

    private IAudioVoice? Voice()
    {
        if (_clip is null)
        {
            return null;
        }
        if (_voice is null)
        {
            _voice = AudioDevice.Current.CreateVoice(_clip);
            ApplySettings();
        }
        return _voice;
    }

    private void ApplySettings()
    {
        if (_voice is null)
        {
            return;
        }
        _voice.Volume = _mute ? 0f : _volume;
        _voice.Pitch = _pitch;
        _voice.Loop = _loop;
    }
}
