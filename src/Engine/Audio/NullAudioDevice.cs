namespace Vantorelle.Engine.Audio;

/// <summary>No sound: every voice is a <see cref="ClockVoice"/>.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    public IAudioVoice CreateVoice(AudioClip clip) => new ClockVoice(clip);

    public void Update()
    {
    }
}
