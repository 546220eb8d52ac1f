using System.Diagnostics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Tools.AudioBench;

/// <summary>
/// The game's former music voice without the device: every start seeks the synthesizer and fills
/// two 4096-frame buffers at once, and each frame renders one more for every buffer a device
/// playing in real time has finished, all on the calling thread.
/// </summary>
internal sealed class MainThreadSynthVoice : IAudioVoice
{
    private const int BufferFrames = 4096;
    private readonly Synthesizer _synth;
    private readonly ClockVoice _clock;
    private readonly float[] _buffer = new float[BufferFrames * 2];
    private readonly Stopwatch _device = new();
    private long _buffersDue;
    private bool _streaming;

    public MainThreadSynthVoice(AudioClip clip)
    {
        Clip = clip;
        _synth = clip.CreateSynthesizer()!;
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
            _synth.Loop = value;
        }
    }

    public void Play()
    {
        _clock.Play();
        StartStream();
    }

    public void Pause()
    {
        _clock.Pause();
        _streaming = false;
    }

    public void Stop()
    {
        _clock.Stop();
        _streaming = false;
    }

    public void Feed()
    {
        if (!_streaming)
        {
            return;
        }
        long played = (long)(_device.Elapsed.TotalSeconds * Synthesizer.SampleRate / BufferFrames);
        for (int guard = 0; guard < 2 && _buffersDue <= played; guard++)
        {
            _synth.Render(_buffer);
            _buffersDue++;
        }
    }

    public void Dispose() => Stop();

    private void StartStream()
    {
        _synth.Seek(_clock.Time);
        _streaming = true;
        _device.Restart();
        _buffersDue = 0;
        Feed();
    }
}
