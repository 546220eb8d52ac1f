namespace Vantorelle.Tools.Composer;

/// <summary>
/// One voice of a sound effect: a wave (sine, square, saw, triangle, noise) whose pitch glides
/// from one frequency to another (exponentially, time constant "glide"), steps through "notes"
/// (semitones, one each "step" seconds) and wobbles by "vibrato" Hz of "depth" semitones; its level
/// rises over "attack", holds for "hold" and falls with the time constant "decay", starting after
/// "delay"; "lowpass" and "highpass" (Hz) shape it and "gain" weighs it in the mix.
/// </summary>
internal sealed class SoundLayer
{
    public string Wave { get; set; } = "sine";
    public double From { get; set; } = 440;
    public double To { get; set; } = 440;
    public double Glide { get; set; } = 0.1;
    public double Delay { get; set; }
    public double Attack { get; set; } = 0.002;
    public double Hold { get; set; }
    public double Decay { get; set; } = 0.1;
    public double Gain { get; set; } = 1;
    public double LowPass { get; set; }
    public double HighPass { get; set; }
    public double Vibrato { get; set; }
    public double Depth { get; set; }
    public double NoteStep { get; set; } = 0.08;
    public double[] Notes { get; set; } = Array.Empty<double>();
}
