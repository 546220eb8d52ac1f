/*
 * Stands in for a sound device without making sound: each voice it creates writes its plays into
 * the one list held by the device, so a test can check the order and volume of clips across
 * voices.
 */
using Vantorelle.Engine.Audio;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>An audio device that records every play with the volume the voice had.</summary>
internal sealed class RecordingAudio : IAudioDevice
{
    public List<(string Clip, float Volume)> Plays { get; } = new();

    /// <summary>The clips played, in order.</summary>
    public IEnumerable<string> Clips => Plays.Select(p => p.Clip);

    public bool IsAvailable => true;

    /// <summary>How many voices were made.</summary>
    public int Made { get; private set; }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        Made++;
        return new Voice(this, clip);
    }

    public void Update()
    {
    }

    /// <summary>
    /// No playback is simulated: Time holds only what is assigned, and IsPlaying stays true after
    /// Play until Stop is called.
    /// </summary>
    private sealed class Voice(RecordingAudio owner, AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip => clip;
        public bool IsPlaying { get; private set; }
        public bool IsPaused => false;
        public float Time { get; set; }
        public float Volume { get; set; }
        public float Pitch { get; set; }
        public bool Loop { get; set; }

        public void Play()
        {
            IsPlaying = true;
            // Volume is copied at this moment, so it must be set before Play; later changes do not
            // alter the record.
            owner.Plays.Add((clip.Name, Volume));
        }

        public void Pause()
        {
        }

        public void Stop() => IsPlaying = false;

        public void Dispose()
        {
        }
    }
}
