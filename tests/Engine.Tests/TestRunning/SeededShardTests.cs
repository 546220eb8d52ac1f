/*
 * Checks that SeededShard splits test classes evenly and repeatably by seed, that a new seed
 * regroups them, and that bad part specifications fall back to a single part.
 */
using Vantorelle.TestSupport;

namespace Vantorelle.Engine.Tests.TestRunning;

public sealed class SeededShardTests
{
    private static readonly string[] Classes = Enumerable.Range(0, 400).Select(i => "Vantorelle.Game.Tests.Class" + i).ToArray();

    [Fact]
    public void EverySeedDealsEachClassToOnePartAndAnotherSeedDealsThemOtherwise()
    {
        // 400 classes over 4 parts average 100 each, hence the accepted range of 60 to 140.
        int[] a = Classes.Select(c => SeededShard.PartOf(c, 12345, 4)).ToArray();
        Assert.Equal(a, Classes.Select(c => SeededShard.PartOf(c, 12345, 4)));
        // each part gets its share, give or take
        Assert.All(Enumerable.Range(0, 4), part => Assert.InRange(a.Count(p => p == part), 60, 140));
        int[] b = Classes.Select(c => SeededShard.PartOf(c, 777, 4)).ToArray();
        // most pairs of classes that met in one process under the first seed are apart under the second
        int together = 0, stillTogether = 0;
        for (int i = 0; i < Classes.Length; i++)
        {
            for (int j = i + 1; j < Classes.Length; j++)
            {
                if (a[i] == a[j])
                {
                    together++;
                    stillTogether += b[i] == b[j] ? 1 : 0;
                }
            }
        }
        // With 4 independent parts, a pair that shared one meets again about one time in four, so
        // the ratio should lie near 0.25.
        Assert.InRange(stillTogether / (double)together, 0.15, 0.35);
        Assert.All(Classes, c => Assert.Equal(0, SeededShard.PartOf(c, 12345, 1)));
    }

    /// <summary>
    /// Parts count from zero, so "4/4" is out of range. Missing or invalid text gives part 0 of 1,
    /// which holds all classes.
    /// </summary>
    [Theory]
    [InlineData("2/4", 2, 4)]
    [InlineData("0/1", 0, 1)]
    [InlineData(null, 0, 1)]
    [InlineData("4/4", 0, 1)]
    [InlineData("-1/4", 0, 1)]
    [InlineData("two/4", 0, 1)]
    [InlineData("1/0", 0, 1)]
    public void TheVariableNamesAPartOfSomeParts(string? text, int part, int parts) =>
        Assert.Equal((part, parts), SeededShard.Parse(text));
}
