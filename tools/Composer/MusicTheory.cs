namespace Vantorelle.Tools.Composer;

/// <summary>Scales of the modes the styles use, and chords built on their degrees.</summary>
internal static class MusicTheory
{
    private static readonly Dictionary<string, int[]> Modes = new(StringComparer.Ordinal)
    {
        ["major"] = new[] { 0, 2, 4, 5, 7, 9, 11 },
        ["minor"] = new[] { 0, 2, 3, 5, 7, 8, 10 },
        ["dorian"] = new[] { 0, 2, 3, 5, 7, 9, 10 },
        ["phrygian"] = new[] { 0, 1, 3, 5, 7, 8, 10 },
        ["lydian"] = new[] { 0, 2, 4, 6, 7, 9, 11 },
        ["mixolydian"] = new[] { 0, 2, 4, 5, 7, 9, 10 },
        ["harmonic"] = new[] { 0, 2, 3, 5, 7, 8, 11 },
    };

    public static bool HasMode(string mode) => Modes.ContainsKey(mode);

    public static int[] Scale(string mode) => Modes[mode];

    /// <summary>The MIDI key of scale position s (0 = tonic at <paramref name="tonicKey"/>, 7 = an octave up).</summary>
    public static int KeyOf(int[] scale, int tonicKey, int s)
    {
        int octave = (int)Math.Floor(s / 7.0);
        int degree = s - octave * 7;
        return tonicKey + octave * 12 + scale[degree];
    }

    /// <summary>Scale positions (0..6) of the chord on a degree (1..7): triad, with the seventh when asked.</summary>
    public static int[] ChordDegrees(int degree, bool seventh)
    {
        int root = degree - 1;
        return seventh ? new[] { root, (root + 2) % 7, (root + 4) % 7, (root + 6) % 7 } : new[] { root, (root + 2) % 7, (root + 4) % 7 };
    }

    /// <summary>The chord tone (a scale position) nearest to s; ties go down.</summary>
    public static int NearestChordTone(int s, int[] chord)
    {
        for (int d = 0; d < 7; d++)
        {
            foreach (int sign in new[] { -1, 1 })
            {
                int c = s + sign * d;
                int deg = ((c % 7) + 7) % 7;
                if (Array.IndexOf(chord, deg) >= 0)
                {
                    return c;
                }
            }
        }
        return s;
    }
}
