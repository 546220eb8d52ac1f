namespace Vantorelle.Engine.Audio;

/// <summary>The sound output. Without a device the voices it makes keep time from the clock.</summary>
public interface IAudioDevice
{
    /// <summary>A real output is open.</summary>
    bool IsAvailable { get; }

    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Once per frame: feeds streamed voices.</summary>
    void Update();
}
