using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorelle.Engine.Audio;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// A clip streamed through a Raylib music stream; the stream reads a native copy of the bytes.
/// The stream is opened at the first play, not when the voice is made: a run makes the voices of
/// all its sources ahead, most of which never sound, and the first play then allocates nothing
/// managed. The device has checked that the clip opens before it made the voice.
/// </summary>
internal sealed unsafe class RaylibVoice : IAudioVoice
{
    private readonly RaylibAudioDevice _device;
    private Music _music;
    private byte* _data;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _pausedAt;
    private bool _loop;
    private bool _playing;
    private bool _paused;
    private bool _failed;
    private bool _disposed;

    internal RaylibVoice(AudioClip clip, RaylibAudioDevice device)
    {
        Clip = clip;
        _device = device;
    }

    public AudioClip Clip { get; }

    public bool IsPlaying => _playing && Raylib.IsMusicStreamPlaying(_music);

    public bool IsPaused => _paused;

    public float Time
    {
        get => _paused || !_playing ? _pausedAt : Raylib.GetMusicTimePlayed(_music);
        set
        {
            float t = Math.Clamp(value, 0f, Math.Max(0f, Clip.Length));
            _pausedAt = t;
            if (_playing)
            {
                Raylib.SeekMusicStream(_music, t);
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (_data != null)
            {
                Raylib.SetMusicVolume(_music, value);
            }
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (_data != null)
            {
                Raylib.SetMusicPitch(_music, Math.Max(0.01f, value));
            }
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _music.Looping = value;
        }
    }

    /// <summary>Whether the clip's bytes open as a stream (opened and closed again).</summary>
    public static bool CanOpen(AudioClip clip)
    {
        if (!TryOpen(clip, out Music music, out byte* data))
        {
            return false;
        }
        Raylib.UnloadMusicStream(music);
        NativeMemory.Free(data);
        return true;
    }

    public void Play()
    {
        if (!Open())
        {
            return;
        }
        if (_playing && !_paused)
        {
            _pausedAt = 0f;
        }
        Raylib.StopMusicStream(_music);
        Raylib.PlayMusicStream(_music);
        if (_pausedAt > 0f)
        {
            Raylib.SeekMusicStream(_music, _pausedAt);
        }
        _playing = true;
        _paused = false;
    }

    public void Pause()
    {
        if (!_playing || _paused)
        {
            return;
        }
        _pausedAt = Raylib.GetMusicTimePlayed(_music);
        Raylib.PauseMusicStream(_music);
        _paused = true;
    }

    public void Stop()
    {
        if (_data != null)
        {
            Raylib.StopMusicStream(_music);
        }
        _playing = false;
        _paused = false;
        _pausedAt = 0f;
    }

    /// <summary>Keeps the stream's buffers filled; notices the end of a clip that does not loop.</summary>
    public void Feed()
    {
        if (!_playing || _paused)
        {
            return;
        }
        Raylib.UpdateMusicStream(_music);
        if (!Raylib.IsMusicStreamPlaying(_music))
        {
            _playing = false;
            _pausedAt = 0f;
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        if (_data != null)
        {
            Raylib.UnloadMusicStream(_music);
            NativeMemory.Free(_data);
            _data = null;
        }
        _playing = false;
        _device.Closed(this);
    }

    // Opens the stream at the first play, with the settings given so far; a clip that stops
    // opening (it opened when the voice was made) stays silent, logged once.
    private bool Open()
    {
        if (_data != null)
        {
            return true;
        }
        if (_failed || _disposed)
        {
            return false;
        }
        if (!TryOpen(Clip, out _music, out _data))
        {
            _failed = true;
            Diagnostics.Log.Error("Audio clip '" + Clip.Name + "' could not be opened for playback; it stays silent");
            return false;
        }
        _music.Looping = _loop;
        Raylib.SetMusicVolume(_music, _volume);
        Raylib.SetMusicPitch(_music, Math.Max(0.01f, _pitch));
        return true;
    }

    private static bool TryOpen(AudioClip clip, out Music music, out byte* data)
    {
        data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, clip.Bytes.Length));
        Marshal.Copy(clip.Bytes, 0, (IntPtr)data, clip.Bytes.Length);
        ReadOnlySpan<byte> type = clip.Format == AudioFormat.Ogg ? ".ogg\0"u8 : ".wav\0"u8;
        fixed (byte* t = type)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, data, clip.Bytes.Length);
        }
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            data = null;
            return false;
        }
        music.Looping = false;
        return true;
    }
}
