using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorelle.Engine.Audio;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>A clip streamed through a Raylib music stream; the stream reads a native copy of the bytes.</summary>
internal sealed unsafe class RaylibVoice : IAudioVoice
{
    private readonly Action<RaylibVoice> _closed;
    private Music _music;
    private byte* _data;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _pausedAt;
    private bool _playing;
    private bool _paused;

    private RaylibVoice(AudioClip clip, Music music, byte* data, Action<RaylibVoice> closed)
    {
        Clip = clip;
        _music = music;
        _data = data;
        _closed = closed;
        _music.Looping = false;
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
            Raylib.SetMusicVolume(_music, value);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            Raylib.SetMusicPitch(_music, Math.Max(0.01f, value));
        }
    }

    public bool Loop
    {
        get => _music.Looping;
        set => _music.Looping = value;
    }

    public static RaylibVoice? Open(AudioClip clip, Action<RaylibVoice> closed)
    {
        string type = clip.Format == AudioFormat.Ogg ? ".ogg" : ".wav";
        byte* data = (byte*)NativeMemory.Alloc((nuint)clip.Bytes.Length);
        Marshal.Copy(clip.Bytes, 0, (IntPtr)data, clip.Bytes.Length);
        byte[] typeBytes = System.Text.Encoding.ASCII.GetBytes(type + "\0");
        Music music;
        fixed (byte* t = typeBytes)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, data, clip.Bytes.Length);
        }
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            return null;
        }
        return new RaylibVoice(clip, music, data, closed);
    }

    public void Play()
    {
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
        Raylib.StopMusicStream(_music);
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
        if (_data == null)
        {
            return;
        }
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_data);
        _data = null;
        _closed(this);
    }
}
