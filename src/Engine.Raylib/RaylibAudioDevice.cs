using Raylib_cs;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Streaming;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Sound through Raylib: each voice is a music stream decoded from the clip's bytes (opened at its
/// first play, so voices made ahead cost no stream until they sound), or for a
/// MIDI clip an audio stream the engine's synthesizer fills from its own render thread (made
/// with the first such voice, stopped and joined on dispose). When no
/// playback device opens (a machine without sound, CI) every voice keeps time from the clock.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly List<RaylibVoice> _voices = new();
    private readonly Dictionary<AudioClip, bool> _opens = new(ReferenceEqualityComparer.Instance);
    private readonly List<RaylibSynthVoice> _synthVoices = new();
    private SynthRenderThread? _renderer;

    public RaylibAudioDevice(bool verbose = false)
    {
        AlsaMessages.Quiet(verbose);
        Raylib.InitAudioDevice();
        IsAvailable = Raylib.IsAudioDeviceReady();
        if (!IsAvailable)
        {
            Log.Warning("No sound device: audio keeps time from the clock");
        }
    }

    public bool IsAvailable { get; private set; }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (!IsAvailable)
        {
            return new ClockVoice(clip);
        }
        if (clip.Format == AudioFormat.Midi)
        {
            _renderer ??= new SynthRenderThread();
            RaylibSynthVoice? synth = RaylibSynthVoice.Open(clip, _renderer, v => _synthVoices.Remove(v));
            if (synth is null)
            {
                Log.Error("Audio clip '" + clip.Name + "' could not be opened for playback; it keeps time silently");
                return new ClockVoice(clip);
            }
            _synthVoices.Add(synth);
            return synth;
        }
        // Whether a clip opens is found out once; its voices open their streams at their first play.
        if (!_opens.TryGetValue(clip, out bool opens))
        {
            opens = RaylibVoice.CanOpen(clip);
            _opens[clip] = opens;
        }
        if (!opens)
        {
            Log.Error("Audio clip '" + clip.Name + "' could not be opened for playback; it keeps time silently");
            return new ClockVoice(clip);
        }
        var voice = new RaylibVoice(clip, this);
        _voices.Add(voice);
        return voice;
    }

    internal void Closed(RaylibVoice voice) => _voices.Remove(voice);

    public void Update()
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            _voices[i].Feed();
        }
        for (int i = 0; i < _synthVoices.Count; i++)
        {
            _synthVoices[i].Feed();
        }
    }

    public void Dispose()
    {
        foreach (RaylibVoice v in _voices.ToArray())
        {
            v.Dispose();
        }
        foreach (RaylibSynthVoice v in _synthVoices.ToArray())
        {
            v.Dispose();
        }
        _renderer?.Dispose();
        _renderer = null;
        if (IsAvailable)
        {
            Raylib.CloseAudioDevice();
            IsAvailable = false;
        }
    }
}
