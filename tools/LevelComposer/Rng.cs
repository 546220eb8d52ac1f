namespace Vantorelle.Tools.LevelComposer;

/// <summary>A small seeded generator (xorshift64*), so a world's track depends only on its seed.</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(long seed)
    {
        _state = (ulong)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;
        if (_state == 0)
        {
            _state = 1;
        }
        Next();
    }

    public ulong Next()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>0 to n - 1.</summary>
    public int Below(int n) => (int)(Next() % (ulong)n);

    /// <summary>A value in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));
}
