namespace Vantorelle.Engine.Randomness;

/// <summary>A seedable source of uniform floats from 0 to 1 (both ends possible).</summary>
public interface IRandomGenerator
{
    void SetSeed(int seed);

    float NextValue();
}
