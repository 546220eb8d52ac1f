namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// The fixed sound of a melodic instrument: amplitude envelope (attack, decay time constant,
/// sustain level, release time constant, in seconds), low-pass filter (base cut-off plus an
/// envelope amount falling with its own time constant, following the key) and the output gain.
/// </summary>
internal sealed record SynthPatch(
    double Attack,
    double Decay,
    double Sustain,
    double Release,
    double FilterBase,
    double FilterAmount,
    double FilterDecay,
    bool FilterKeyTracks,
    float Gain)
{
    public static SynthPatch For(SynthInstrument instrument) => instrument switch
    {
        SynthInstrument.Lead => Lead,
        SynthInstrument.Pluck => Pluck,
        SynthInstrument.Pad => Pad,
        SynthInstrument.Bass => Bass,
        SynthInstrument.Bell => Bell,
        _ => Drum,
    };

    private static readonly SynthPatch Lead = new(0.01, 0.3, 0.65, 0.15, 700, 3200, 0.18, true, 0.75f);
    private static readonly SynthPatch Pluck = new(0.002, 0.32, 0, 0.09, 500, 4500, 0.07, true, 0.8f);
    private static readonly SynthPatch Pad = new(0.4, 1.0, 0.8, 0.4, 1500, 0, 1, false, 0.5f);
    private static readonly SynthPatch Bass = new(0.003, 0.25, 0.7, 0.05, 250, 1600, 0.06, false, 1.1f);
    private static readonly SynthPatch Bell = new(0.001, 1.1, 0, 0.3, 0, 0, 0.35, false, 0.75f);
    private static readonly SynthPatch Drum = new(0, 1, 0, 1, 0, 0, 1, false, 0.55f);
}
