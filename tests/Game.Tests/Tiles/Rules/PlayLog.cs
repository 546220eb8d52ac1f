/*
 * Replaces the audio device in tests so that playback can be checked by clip name, without any
 * sound. Each voice it creates writes to the list of the log that made it, so plays from different
 * sources end up in one sequence.
 */
using Vantorelle.Engine.Audio;

namespace Vantorelle.Game.Tests.Tiles.Rules;

/// <summary>An audio device that records the name of every clip played.</summary>
internal sealed class PlayLog : IAudioDevice
{
    public List<string> Plays { get; } = new();

    public bool IsAvailable => true;

    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(this, clip);

    public void Update()
    {
    }

    private sealed class Voice(PlayLog owner, AudioClip clip) : IAudioVoice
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
            // Repeated plays add repeated entries, which lets a test count them; stopping a voice
            // removes nothing.
            owner.Plays.Add(clip.Name);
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
