namespace Vantorelle.Engine.Randomness;

/// <summary>
/// The engine's global random generator: set its seed, read the next uniform value from 0 to 1.
/// Tests swap in a <see cref="ScriptedRandomGenerator"/> with <see cref="Use"/>.
/// </summary>
public static class GlobalRandom
{
    private static IRandomGenerator _generator = NewDefault();

    public static IRandomGenerator Generator => _generator;

    /// <summary>Seeds the generator; the stream that follows depends on the seed alone.</summary>
    public static void InitState(int seed) => _generator.SetSeed(seed);

    /// <summary>The next uniform value from 0 to 1, both ends included.</summary>
    public static float Value => _generator.NextValue();

    public static void Use(IRandomGenerator generator) =>
        _generator = generator ?? throw new ArgumentNullException(nameof(generator));

    /// <summary>Back to a default generator (seeded from the process, as before any seeding).</summary>
    public static void Reset() => _generator = NewDefault();

    private static IRandomGenerator NewDefault() => new SeededRandomGenerator(System.Random.Shared.Next());
}
