namespace Vantorelle.Engine.Audio.Synth;

/// <summary>White noise as a pure function of a seed and a sample index, so a seek hears the same noise.</summary>
internal static class SynthNoise
{
    public static float At(uint seed, long n)
    {
        uint x = (uint)n * 0x9E3779B1u ^ seed * 0x85EBCA77u ^ (uint)(n >> 32);
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }
}
