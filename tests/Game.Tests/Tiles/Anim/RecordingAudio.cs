/*
 * Lets a test assert which sounds were started and in what order, without playing them. Source
 * builds an AudioSource with a short silent clip, and the voice this device makes for a clip adds
 * the clip's name to the shared Plays list on each Play.
 */
using Vantorelle.Engine.Audio;

namespace Vantorelle.Game.Tests.Tiles.Anim;

/// <summary>An audio device that records the clip name of every play.</summary>
internal sealed class RecordingAudio : IAudioDevice
{
    public List<string> Plays { get; } = new();

    public bool IsAvailable => true;

    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(this, clip);

    public void Update()
    {
    }

    public static AudioSource Source(Vantorelle.Engine.Scene.Transform owner, string clip)
    {
        var holder = new Vantorelle.Engine.Scene.GameObject(clip);
        holder.Transform.SetParent(owner);
        AudioSource source = holder.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Silence(clip, 0.05f);
        return source;
    }

    private sealed class Voice(RecordingAudio owner, AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip => clip;
        /// <summary>
        /// Goes back to false only through Stop: no playback time runs here, so a started sound
        /// does not end by itself.
        /// </summary>
        public bool IsPlaying { get; private set; }
        public bool IsPaused => false;
        public float Time { get; set; }
        public float Volume { get; set; }
        public float Pitch { get; set; }
        public bool Loop { get; set; }

        public void Play()
        {
            IsPlaying = true;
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
