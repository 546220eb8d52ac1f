using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantorelle.TestSupport;

/// <summary>
/// Orders test classes and the cases of a class. Without <c>TEST_ORDER_SEED</c> the order is
/// xunit's own; with <c>TEST_ORDER_SEED=N</c> both are shuffled from that seed, the same way on
/// every machine, so a failure that depends on order can be run again in the order that showed it.
/// </summary>
public sealed class SeededOrder : ITestCollectionOrderer, ITestCaseOrderer
{
    public const string Variable = "TEST_ORDER_SEED";

    private readonly IMessageSink _diagnostics;

    public SeededOrder(IMessageSink diagnostics) => _diagnostics = diagnostics;

    /// <summary>The seed of this process's order, or null for xunit's own.</summary>
    public static int? Seed =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int seed) ? seed : null;

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        if (Seed is not int seed)
        {
            return new DefaultTestCollectionOrderer().OrderTestCollections(testCollections);
        }
        _diagnostics.OnMessage(new DiagnosticMessage("test order seed " + seed.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        List<ITestCollection> sorted = testCollections.OrderBy(c => c.DisplayName, StringComparer.Ordinal).ToList();
        return Shuffle(sorted, seed);
    }

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase
    {
        if (Seed is not int seed)
        {
            return new DefaultTestCaseOrderer(_diagnostics).OrderTestCases(testCases);
        }
        List<TTestCase> sorted = testCases.OrderBy(c => c.UniqueID, StringComparer.Ordinal).ToList();
        // Each class has its own stream, so adding a test to one class leaves the others' order alone.
        string cls = sorted.Count > 0 ? sorted[0].TestMethod.TestClass.Class.Name : string.Empty;
        return Shuffle(sorted, seed ^ StableHash(cls));
    }

    /// <summary>Fisher-Yates over a sorted list with a seeded generator: the same list and seed give the same order.</summary>
    internal static List<T> Shuffle<T>(List<T> items, int seed)
    {
        var random = new Random(seed);
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }

    /// <summary>FNV-1a over the characters: unlike string hashes it is the same in every process.</summary>
    internal static int StableHash(string text)
    {
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in text)
            {
                hash = (hash ^ c) * 16777619;
            }
            return (int)hash;
        }
    }
}
