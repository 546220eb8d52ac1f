using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Audio;

/// <summary>
/// Plays one clip through the current <see cref="AudioDevice"/>: play, pause, stop, the play time
/// read and set, pitch, volume, loop and mute. Without a device the time runs with the clock.
/// A stop (or the end of a clip that does not loop) puts the time back to 0.
/// A source makes its voice when first played, or ahead with <see cref="PrepareVoice"/> (a run
/// does it for its sources before the first tap, so that no play in it makes one). A source whose
/// clip changes keeps the last clips' voices, stopped, and takes one back when its clip comes
/// again, so a pooled sound object that plays a few clips in turn makes each voice once (a piece
/// of music's voice is let go as before).
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>Voices of other clips a source keeps beside the current one.</summary>
    public const int KeptVoices = 3;

    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private IAudioVoice?[]? _kept;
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
            IAudioVoice? kept = Take(value);
            if (_voice is { Clip.Format: AudioFormat.Midi })
            {
                // A piece of music is not kept: its voice holds a synthesizer and a stream.
                _voice.Dispose();
            }
            else if (_voice is not null)
            {
                Keep(_voice);
            }
            _voice = kept;
            _clip = value;
            ApplySettings();
        }
    }

    /// <summary>
    /// Makes the voice of <paramref name="clip"/> (the source's own clip when none is given) now
    /// rather than at its first play; a voice for another clip is kept for when that clip is set.
    /// Nothing when the voice is there already or no clip is known.
    /// </summary>
    public void PrepareVoice(AudioClip? clip = null)
    {
        clip ??= _clip;
        if (clip is null)
        {
            return;
        }
        if (ReferenceEquals(clip, _clip))
        {
            _ = Voice();
            return;
        }
        if (!Holds(clip))
        {
            Keep(AudioDevice.Current.CreateVoice(clip));
        }
    }

    /// <summary>Whether a voice of the clip is made: the current one or a kept one.</summary>
    public bool HasVoiceFor(AudioClip clip) => ReferenceEquals(_voice?.Clip, clip) || Holds(clip);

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
        if (_kept is not null)
        {
            for (int i = 0; i < _kept.Length; i++)
            {
                _kept[i]?.Dispose();
                _kept[i] = null;
            }
        }
    }

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        _voice = null;
        _kept = null;
    }

    private bool Holds(AudioClip clip)
    {
        if (_kept is null)
        {
            return false;
        }
        for (int i = 0; i < _kept.Length; i++)
        {
            if (ReferenceEquals(_kept[i]?.Clip, clip))
            {
                return true;
            }
        }
        return false;
    }

    // Keeps a voice for later (stopped); with every place taken the oldest kept one goes.
    private void Keep(IAudioVoice voice)
    {
        voice.Stop();
        _kept ??= new IAudioVoice?[KeptVoices];
        IAudioVoice? oldest = _kept[^1];
        Array.Copy(_kept, 0, _kept, 1, _kept.Length - 1);
        _kept[0] = voice;
        oldest?.Dispose();
    }

    // The kept voice of the clip, taken out of the kept ones; none when there is none.
    private IAudioVoice? Take(AudioClip? clip)
    {
        if (clip is null || _kept is null)
        {
            return null;
        }
        for (int i = 0; i < _kept.Length; i++)
        {
            IAudioVoice? voice = _kept[i];
            if (voice is not null && ReferenceEquals(voice.Clip, clip))
            {
                Array.Copy(_kept, i + 1, _kept, i, _kept.Length - i - 1);
                _kept[^1] = null;
                return voice;
            }
        }
        return null;
    }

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
