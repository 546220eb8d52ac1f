namespace Vantorelle.TestSupport;

/// <summary>
/// Which test classes this process runs when CI splits an assembly over several processes:
/// <c>TEST_SHARD=K/N</c> keeps the classes that the order seed (<see cref="SeededOrder.Seed"/>)
/// deals to part K of N, so each seed draws another split as well as another order; without the
/// variable every class runs. A class is never split, so its cases keep their seeded order.
/// </summary>
public static class SeededShard
{
    public const string Variable = "TEST_SHARD";

    /// <summary>This process's part and the number of parts; (0, 1) when the assembly is not split.</summary>
    public static (int Part, int Parts) Current { get; } = Parse(Environment.GetEnvironmentVariable(Variable));

    /// <summary>The part of <paramref name="parts"/> the class goes to under the seed.</summary>
    public static int PartOf(string className, int seed, int parts) =>
        new Random(seed ^ SeededOrder.StableHash(className)).Next(parts);

    /// <summary>Whether this process runs the class.</summary>
    public static bool Keeps(string className)
    {
        (int part, int parts) = Current;
        return parts <= 1 || PartOf(className, SeededOrder.Seed ?? 0, parts) == part;
    }

    public static (int Part, int Parts) Parse(string? text)
    {
        string[] bits = (text ?? string.Empty).Split('/');
        return bits.Length == 2
            && int.TryParse(bits[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int part)
            && int.TryParse(bits[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int parts)
            && parts >= 1 && part >= 0 && part < parts
            ? (part, parts)
            : (0, 1);
    }
}
