/*
 * Checks that the static random source replays a seed's stream and can be swapped for a scripted
 * one; Dispose resets it, since the state outlives each test.
 */
using Vantorelle.Engine.Randomness;

namespace Vantorelle.Engine.Tests.Randomness;

public sealed class GlobalRandomTests : IDisposable
{
    public void Dispose() => GlobalRandom.Reset();

    [Fact]
    public void SeedingReplaysTheSameStreamWithinZeroToOne()
    {
        float[] Draw(int seed)
        {
            GlobalRandom.InitState(seed);
            // ToArray draws at once; a lazy sequence would draw only after a later reseed.
            return Enumerable.Range(0, 50).Select(_ => GlobalRandom.Value).ToArray();
        }

        float[] first = Draw(35);
        Assert.Equal(first, Draw(35));
        Assert.NotEqual(first, Draw(36));
        Assert.All(first, v => Assert.InRange(v, 0f, 1f));
    }

    [Fact]
    public void ScriptedGeneratorRepeatsItsValuesAndRecordsSeeds()
    {
        var scripted = new ScriptedRandomGenerator(1f, 0.8f);
        GlobalRandom.Use(scripted);
        GlobalRandom.InitState(7);
        // Two values are scripted, so the third read starts over at 1.
        Assert.Equal(new[] { 1f, 0.8f, 1f }, new[] { GlobalRandom.Value, GlobalRandom.Value, GlobalRandom.Value });
        Assert.Equal(new[] { 7 }, scripted.Seeds);
    }
}
