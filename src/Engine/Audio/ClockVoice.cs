using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Audio;

/// <summary>
/// A voice with no sound: its time runs with the real-time clock (<see cref="Clock.RealSeconds"/>)
/// times the pitch, wraps when it loops and stops at the end otherwise, so gameplay that follows
/// the music's time runs the same with or without a sound device.
/// </summary>
public sealed class ClockVoice : IAudioVoice
{
    private double _time;
    private double _anchor;
    private float _pitch = 1f;
    private bool _playing;
    private bool _paused;

    public ClockVoice(AudioClip clip)
    {
        Clip = clip;
    }

    public AudioClip Clip { get; }

    public bool IsPlaying
    {
        get
        {
            Refresh();
            return _playing;
        }
    }

    public bool IsPaused => _paused;

    public float Time
    {
        get
        {
            Refresh();
            return (float)_time;
        }
        set
        {
            Refresh();
            double length = Clip.Length;
            _time = Math.Clamp((double)value, 0d, length > 0 ? length : 0d);
            _anchor = Clock.RealSeconds;
        }
    }

    public float Volume { get; set; } = 1f;

    public float Pitch
    {
        get => _pitch;
        set
        {
            Refresh();
            _pitch = value;
        }
    }

    public bool Loop { get; set; }

    public void Play()
    {
        Refresh();
        if (_playing)
        {
            _time = 0d;
        }
        _playing = true;
        _paused = false;
        _anchor = Clock.RealSeconds;
    }

    public void Pause()
    {
        Refresh();
        if (_playing)
        {
            _playing = false;
            _paused = true;
        }
    }

    public void Stop()
    {
        _playing = false;
        _paused = false;
        _time = 0d;
    }

    public void Dispose() => Stop();

    /// <summary>Brings the time up to the clock (and handles the clip's end).</summary>
    private void Refresh()
    {
        double now = Clock.RealSeconds;
        if (!_playing)
        {
            _anchor = now;
            return;
        }
        _time += (now - _anchor) * Math.Max(0f, _pitch);
        _anchor = now;
        double length = Clip.Length;
        if (length <= 0d)
        {
            _time = 0d;
            _playing = false;
            return;
        }
        if (_time >= length)
        {
            if (Loop)
            {
                _time %= length;
            }
            else
            {
                _time = 0d;
                _playing = false;
            }
        }
    }
}
