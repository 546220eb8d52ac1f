/*
 * Answers a sine from a table built once, blending the two entries around the phase, so sample
 * loops avoid a Math.Sin call.
 */
namespace Vantorelle.Engine.Audio.Synth;

/// <summary>A sine lookup over one turn (phase 0 to 1) with linear interpolation.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    public static float Sin(double phase)
    {
        double p = phase - Math.Floor(phase);
        double x = p * Size;
        int i = (int)x;
        float f = (float)(x - i);
        return Table[i] + (Table[i + 1] - Table[i]) * f;
    }

    private static float[] Build()
    {
        // One entry more than Size, so that at i = 4095 the neighbour i + 1 still exists.
        var t = new float[Size + 1];
        for (int i = 0; i <= Size; i++)
        {
            t[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        }
        return t;
    }
}
