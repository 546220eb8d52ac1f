namespace Vantorelle.Engine.Audio.Synth;

/// <summary>The synthesizer's fixed instruments: five melodic ones and a drum kit.</summary>
public enum SynthInstrument : byte
{
    Lead = 0,
    Pluck = 1,
    Pad = 2,
    Bass = 3,
    Bell = 4,
    Kick = 5,
    Snare = 6,
    Clap = 7,
    ClosedHat = 8,
    OpenHat = 9,
    Crash = 10,
}
