using Raylib_cs;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Streaming;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// A MIDI clip played through a Raylib audio stream that pulls its frames, on the mixing thread,
/// from a <see cref="SynthStream"/> the device's <see cref="SynthRenderThread"/> keeps rendered
/// ahead. The stream plays from open to close (silence while the music is halted), so the game's
/// thread only hands commands to the <see cref="StreamedSynthVoice"/>, sets the volume and pitch,
/// and never renders or seeks; the play time the game reads is the voice's clock, as with no device.
/// </summary>
internal sealed class RaylibSynthVoice : IAudioVoice
{
    private readonly Action<RaylibSynthVoice> _closed;
    private readonly StreamedSynthVoice _voice;
    private readonly SynthRenderThread _renderer;
    private readonly int _slot;
    private AudioStream _stream;
    private bool _open = true;

    private RaylibSynthVoice(StreamedSynthVoice voice, SynthRenderThread renderer, int slot, AudioStream stream, Action<RaylibSynthVoice> closed)
    {
        _voice = voice;
        _renderer = renderer;
        _slot = slot;
        _stream = stream;
        _closed = closed;
    }

    public AudioClip Clip => _voice.Clip;

    public bool IsPlaying => _voice.IsPlaying;

    public bool IsPaused => _voice.IsPaused;

    public float Time
    {
        get => _voice.Time;
        set => _voice.Time = value;
    }

    public float Volume
    {
        get => _voice.Volume;
        set
        {
            // The source applies all its settings at every change; the device call takes the mixer's lock.
            if (value != _voice.Volume)
            {
                _voice.Volume = value;
                Raylib.SetAudioStreamVolume(_stream, value);
            }
        }
    }

    public float Pitch
    {
        get => _voice.Pitch;
        set
        {
            if (value != _voice.Pitch)
            {
                _voice.Pitch = value;
                Raylib.SetAudioStreamPitch(_stream, Math.Max(0.01f, value));
            }
        }
    }

    public bool Loop
    {
        get => _voice.Loop;
        set => _voice.Loop = value;
    }

    /// <summary>Opens the device stream, or answers null when the clip has no score, the stream did not open or every output slot is taken.</summary>
    public static unsafe RaylibSynthVoice? Open(AudioClip clip, SynthRenderThread renderer, Action<RaylibSynthVoice> closed)
    {
        Synthesizer? synth = clip.CreateSynthesizer();
        if (synth is null)
        {
            return null;
        }
        var stream = new SynthStream(synth);
        int slot = RaylibSynthOutput.Claim(stream);
        if (slot < 0)
        {
            return null;
        }
        AudioStream device = Raylib.LoadAudioStream(Synthesizer.SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(device))
        {
            RaylibSynthOutput.Release(slot);
            return null;
        }
        Raylib.SetAudioStreamCallback(device, RaylibSynthOutput.Callback(slot));
        renderer.Add(stream);
        Raylib.PlayAudioStream(device);
        var voice = new StreamedSynthVoice(clip, stream, renderer.Wake);
        return new RaylibSynthVoice(voice, renderer, slot, device, closed);
    }

    public void Play() => _voice.Play();

    public void Pause() => _voice.Pause();

    public void Stop() => _voice.Stop();

    /// <summary>Once a frame: silences the stream once the clip has ended.</summary>
    public void Feed() => _voice.Update();

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _open = false;
        _voice.Dispose();
        // Once unloaded the mixing thread no longer calls the slot's callback.
        Raylib.UnloadAudioStream(_stream);
        RaylibSynthOutput.Release(_slot);
        _renderer.Remove(_voice.Stream);
        _closed(this);
    }
}
