namespace Vantorelle.Engine.Audio;

/// <summary>The sound output in use; the null device until the back end installs its own.</summary>
public static class AudioDevice
{
    private static IAudioDevice _current = new NullAudioDevice();

    public static IAudioDevice Current
    {
        get => _current;
        set => _current = value ?? new NullAudioDevice();
    }

    public static void Reset() => _current = new NullAudioDevice();
}
