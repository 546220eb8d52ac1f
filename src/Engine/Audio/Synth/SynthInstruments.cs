namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// How a music file names the instruments: the program number of a channel (General MIDI
/// families: 8-15 chromatic percussion is the bell, 24-31 and 104-111 plucked strings the pluck,
/// 32-39 the bass, 88-95 the pad, anything else the lead) and, on channel 10 (index 9), the drum
/// keys 35/36 kick, 38/40 snare, 39 clap, 42/44 closed hat, 46 open hat, 49/57 crash.
/// </summary>
public static class SynthInstruments
{
    public const int DrumChannel = 9;

    public const int LeadProgram = 80;
    public const int PluckProgram = 25;
    public const int PadProgram = 89;
    public const int BassProgram = 38;
    public const int BellProgram = 11;

    public const int KickKey = 36;
    public const int SnareKey = 38;
    public const int ClapKey = 39;
    public const int ClosedHatKey = 42;
    public const int OpenHatKey = 46;
    public const int CrashKey = 49;

    public static SynthInstrument FromProgram(int program) => program switch
    {
        >= 8 and <= 15 => SynthInstrument.Bell,
        >= 24 and <= 31 or >= 104 and <= 111 => SynthInstrument.Pluck,
        >= 32 and <= 39 => SynthInstrument.Bass,
        >= 88 and <= 95 => SynthInstrument.Pad,
        _ => SynthInstrument.Lead,
    };

    /// <summary>The drum of a key on the drum channel, or null for keys the kit does not have.</summary>
    public static SynthInstrument? FromDrumKey(int key) => key switch
    {
        35 or 36 => SynthInstrument.Kick,
        38 or 40 => SynthInstrument.Snare,
        39 => SynthInstrument.Clap,
        42 or 44 => SynthInstrument.ClosedHat,
        46 => SynthInstrument.OpenHat,
        49 or 57 => SynthInstrument.Crash,
        _ => null,
    };

    public static bool IsDrum(SynthInstrument i) => i >= SynthInstrument.Kick;
}
