namespace Vantorelle.Tools.ArtBuilder;

/// <summary>A small seeded generator (xorshift), so every picture is the same on every build.</summary>
internal sealed class Rng
{
    private uint _state;

    public Rng(int seed) => _state = (uint)(seed * 2654435761u) ^ 0x9E3779B9u | 1u;

    public uint Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>A value in [0, 1).</summary>
    public float Value() => (Next() >> 8) / 16777216f;

    public float Range(float min, float max) => min + ((max - min) * Value());

    public int Int(int min, int maxExclusive) => min + (int)(Next() % (uint)(maxExclusive - min));
}
