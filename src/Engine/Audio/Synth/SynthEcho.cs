namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// The send effect: a short room (three early reflections a side) and a ping-pong echo of three repeats
/// at the score's delay. It has no feedback, so its output depends only on the last few seconds
/// of the send, which is what lets a seek rebuild it by playing a little before the target.
/// </summary>
internal sealed class SynthEcho
{
    private const int RoomLeft0 = 750, RoomLeft1 = 1279, RoomLeft2 = 1896;
    private const int RoomRight0 = 926, RoomRight1 = 1455, RoomRight2 = 2073;

    private readonly float[] _left;
    private readonly float[] _right;
    private readonly int _mask;
    private readonly int _delay;
    private int _write;

    public SynthEcho(int delay)
    {
        _delay = Math.Max(1, delay);
        int size = 1;
        while (size < 3 * _delay + 4096)
        {
            size <<= 1;
        }
        _left = new float[size];
        _right = new float[size];
        _mask = size - 1;
    }

    /// <summary>How far back the effect hears, in sample frames.</summary>
    public int Reach => 3 * _delay + 2100;

    public void Clear()
    {
        Array.Clear(_left);
        Array.Clear(_right);
        _write = 0;
    }

    /// <summary>Writes the send block and adds the effect's output into the mix.</summary>
    public void Process(float[] sendLeft, float[] sendRight, float[] mixLeft, float[] mixRight, int count)
    {
        int m = _mask, d = _delay;
        float[] l = _left, r = _right;
        for (int i = 0; i < count; i++)
        {
            int w = _write;
            l[w] = sendLeft[i];
            r[w] = sendRight[i];
            float outL = 0.34f * r[(w - d) & m] + 0.2f * l[(w - 2 * d) & m] + 0.11f * r[(w - 3 * d) & m];
            float outR = 0.34f * l[(w - d) & m] + 0.2f * r[(w - 2 * d) & m] + 0.11f * l[(w - 3 * d) & m];
            outL += 0.16f * l[(w - RoomLeft0) & m] + 0.12f * r[(w - RoomLeft1) & m] + 0.09f * l[(w - RoomLeft2) & m];
            outR += 0.16f * r[(w - RoomRight0) & m] + 0.12f * l[(w - RoomRight1) & m] + 0.09f * r[(w - RoomRight2) & m];
            mixLeft[i] += outL;
            mixRight[i] += outR;
            _write = (w + 1) & m;
        }
    }
}
