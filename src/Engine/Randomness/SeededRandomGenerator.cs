namespace Vantorelle.Engine.Randomness;

/// <summary>The default generator: a seeded stream whose values cover 0 to 1 inclusive.</summary>
public sealed class SeededRandomGenerator : IRandomGenerator
{
    // 2^24 steps keep every value exactly representable as a float, and let 1 come up.
    private const int Steps = 1 << 24;

    private System.Random _random;

    public SeededRandomGenerator(int seed) => _random = new System.Random(seed);

    public void SetSeed(int seed) => _random = new System.Random(seed);

    public float NextValue() => _random.Next(0, Steps + 1) / (float)Steps;
}
