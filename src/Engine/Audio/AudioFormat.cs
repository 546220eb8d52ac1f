namespace Vantorelle.Engine.Audio;

public enum AudioFormat
{
    Unknown = 0,
    Wav = 1,
    Ogg = 2,
}
