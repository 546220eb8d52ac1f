namespace Vantorelle.Engine.Audio;

public enum AudioFormat
{
    Unknown = 0,
    Wav = 1,
    Ogg = 2,

    /// <summary>A Standard MIDI File played by the engine's synthesizer.</summary>
    Midi = 3,
}
