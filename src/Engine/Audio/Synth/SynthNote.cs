namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// One note of a score in sample frames at <see cref="Synthesizer.SampleRate"/>: it starts at
/// <see cref="Start"/> and is released at <see cref="End"/> (drums ignore the release and ring
/// their own length). Gain folds velocity and channel volume; pan and send come from the channel.
/// </summary>
public readonly record struct SynthNote(
    long Start,
    long End,
    SynthInstrument Instrument,
    int Key,
    float Gain,
    float Pan,
    float Send,
    int Id);
