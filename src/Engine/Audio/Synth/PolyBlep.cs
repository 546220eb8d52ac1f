namespace Vantorelle.Engine.Audio.Synth;

/// <summary>Band-limited saw and square waves (polynomial corrections at the steps) for a phase 0 to 1.</summary>
internal static class PolyBlep
{
    /// <summary>A saw for a phase already in [0, 1).</summary>
    public static float Saw(double p, double increment) => (float)(2 * p - 1 - Correction(p, increment));

    /// <summary>A square for a phase already in [0, 1).</summary>
    public static float Square(double p, double increment)
    {
        double q = p < 0.5 ? p + 0.5 : p - 0.5;
        double v = p < 0.5 ? 1 : -1;
        return (float)(v + Correction(p, increment) - Correction(q, increment));
    }

    private static double Correction(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
