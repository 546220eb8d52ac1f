namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// The master limiter: the gain drops at once to keep a peak under the ceiling and recovers
/// over about 150 ms. It also records the largest peak it was given.
/// </summary>
internal sealed class SynthLimiter
{
    private const float Ceiling = 0.97f;
    private static readonly float Recovery = 1f - MathF.Exp(-1f / (0.15f * Synthesizer.SampleRate));
    private float _gain = 1f;

    public float PeakIn { get; private set; }

    public void Reset()
    {
        _gain = 1f;
    }

    public void ResetPeak() => PeakIn = 0f;

    public void Process(float[] left, float[] right, int count)
    {
        float gain = _gain, peakIn = PeakIn;
        for (int i = 0; i < count; i++)
        {
            float peak = MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i]));
            if (peak > peakIn)
            {
                peakIn = peak;
            }
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }
            left[i] *= gain;
            right[i] *= gain;
            gain += (1f - gain) * Recovery;
        }
        _gain = gain;
        PeakIn = peakIn;
    }
}
