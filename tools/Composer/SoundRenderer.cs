/*
 * Synthesises an effect by adding its layers into one buffer of doubles, then scaling, fading and
 * converting that buffer to 16-bit samples. AddLayer runs oscillator, filters and envelope sample
 * by sample with its own local state, so layers meet only in the sum. Noise is a hash of layer
 * seed and sample index, which makes repeated renders of a definition repeat the same noise.
 */
namespace Vantorelle.Tools.Composer;

/// <summary>Renders a sound effect to 16-bit mono samples at 22,050 Hz, peak-normalised to its volume.</summary>
internal static class SoundRenderer
{
    public const int SampleRate = 22050;

    public static short[] Render(SoundDefinition sound)
    {
        int frames = Math.Max(1, (int)Math.Round(sound.Length * SampleRate));
        var mix = new double[frames];
        // Each layer gets its own seed, so two noise layers do not produce the same signal.
        uint seed = 1;
        foreach (SoundLayer layer in sound.Layers)
        {
            AddLayer(layer, mix, seed++);
        }
        double peak = 0;
        foreach (double v in mix)
        {
            peak = Math.Max(peak, Math.Abs(v));
        }
        var samples = new short[frames];
        // A mix peaking at 2 with volume 0.8 is scaled by 0.4; a silent mix gets 0 and avoids
        // dividing by zero.
        double scale = peak > 0 ? sound.Volume / peak : 0;
        // The last 110 samples, about 5 ms, ramp down so a sound cut off by its length does not
        // end in a click.
        int fade = Math.Min(frames, SampleRate / 200);
        for (int i = 0; i < frames; i++)
        {
            double v = mix[i] * scale;
            if (i >= frames - fade)
            {
                v *= (frames - i) / (double)fade;
            }
            samples[i] = (short)Math.Round(Math.Clamp(v, -1, 1) * 32767);
        }
        return samples;
    }

    private static void AddLayer(SoundLayer l, double[] mix, uint seed)
    {
        double phase = 0, lp1 = 0, lp2 = 0, hp = 0;
        int start = (int)(l.Delay * SampleRate);
        double lpA = l.LowPass > 0 ? Coefficient(l.LowPass) : 1;
        double hpA = l.HighPass > 0 ? Coefficient(l.HighPass) : 0;
        for (int i = start; i < mix.Length; i++)
        {
            double t = (i - start) / (double)SampleRate;
            // With attack 0.002, hold 0 and decay 0.1, the level reaches 1 at 2 ms and has fallen
            // to about 0.37 at 102 ms.
            double env = t < l.Attack ? t / Math.Max(1e-6, l.Attack) : t < l.Attack + l.Hold ? 1 : Math.Exp(-(t - l.Attack - l.Hold) / l.Decay);
            double f = l.To + (l.From - l.To) * Math.Exp(-t / l.Glide);
            if (l.Notes.Length > 0)
            {
                // After the last note the index stays on it: with three notes of 0.08 s, t = 0.5
                // still plays the third.
                int n = Math.Min(l.Notes.Length - 1, (int)(t / l.NoteStep));
                f *= Math.Pow(2, l.Notes[n] / 12);
            }
            if (l.Vibrato > 0)
            {
                f *= Math.Pow(2, l.Depth / 12 * Math.Sin(2 * Math.PI * l.Vibrato * t));
            }
            // Phase is accumulated instead of computed from f * t, so a changing pitch bends the
            // wave without jumps; it is kept in 0..1.
            phase += f / SampleRate;
            phase -= Math.Floor(phase);
            double x = l.Wave switch
            {
                "square" => phase < 0.5 ? 1 : -1,
                "saw" => 2 * phase - 1,
                "triangle" => 1 - 4 * Math.Abs(phase - 0.5),
                "noise" => Noise(seed, i),
                _ => Math.Sin(2 * Math.PI * phase),
            };
            // Two one-pole filters in series steepen the low-pass; the high-pass below subtracts a
            // low-passed copy from the signal.
            lp1 += lpA * (x - lp1);
            lp2 += lpA * (lp1 - lp2);
            x = l.LowPass > 0 ? lp2 : x;
            if (hpA > 0)
            {
                hp += hpA * (x - hp);
                x -= hp;
            }
            mix[i] += x * env * l.Gain;
        }
    }

    private static double Coefficient(double hz)
    {
        double w = 2 * Math.PI * hz / SampleRate;
        // The result stays below 1 for any positive frequency, so the filter steps towards its
        // input without overshooting.
        return w / (1 + w);
    }

    private static double Noise(uint seed, int n)
    {
        uint x = (uint)n * 0x9E3779B1u ^ seed * 0x85EBCA77u;
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        // The top 24 bits are mapped to the range from -1 up to just under 1.
        return (x >> 8) / 8388608.0 - 1;
    }
}
