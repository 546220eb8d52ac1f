namespace Vantorelle.Engine.Audio;

/// <summary>
/// One playing instance of a clip, owned by an audio source. <see cref="Play"/> starts from the
/// current time (0 after a stop or the clip's end); <see cref="Pause"/> keeps the time.
/// </summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }

    bool IsPlaying { get; }

    bool IsPaused { get; }

    /// <summary>The play position in seconds.</summary>
    float Time { get; set; }

    float Volume { get; set; }

    float Pitch { get; set; }

    bool Loop { get; set; }

    void Play();

    void Pause();

    void Stop();
}
