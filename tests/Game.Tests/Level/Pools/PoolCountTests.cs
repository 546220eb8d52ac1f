using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.LevelComposer;
using Vantorelle.Tools.PoolTables;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>The pool count of the pool table tool over the shipped tracks, and its check of the shipped world tables.</summary>
public sealed class PoolCountTests : IDisposable
{
    private static readonly string Root = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    [Fact]
    public async Task EveryShippedWorldTableHoldsThePeakOfItsTrack()
    {
        // The tool runs in processes of its own, a share of the worlds each: 53 boots of the whole
        // game leave this one as it was.
        (int ExitCode, string Output)[] runs = await Support.WorldSweep.Run("Vantorelle.PoolTables.dll", ["--check"], ["--root", Root], TimeSpan.FromMinutes(10));
        int checkedWorlds = 0;
        foreach ((int code, string output) in runs)
        {
            Assert.True(code == 0, output);
            System.Text.RegularExpressions.Match done = System.Text.RegularExpressions.Regex.Match(output, @"(\d+) worlds checked: every pool holds its peak\s*$");
            Assert.True(done.Success, output);
            checkedWorlds += int.Parse(done.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }
        Assert.Equal(53, checkedWorlds);
    }

    [Fact]
    public void TheCheckFailsOnAMissingTableAMissingNameAndAShortPool()
    {
        WorldCount count = PoolCount.Count(Root, 2);
        Resources.Root = Path.Combine(Root, "assets");
        Dictionary<PrefabName, BufferManager.GeoBuffer> common = BufferManager.GetLevelBufferByLevelOnLoad(0);
        Dictionary<PrefabName, BufferManager.GeoBuffer> shipped = BufferManager.GetLevelBufferByLevelOnLoad(2);
        Assert.Empty(PoolCount.Check(count, common, shipped).Problems);

        Assert.Contains(PoolCount.Check(count, common, null).Problems, p => p == "world 2: no pool table BufferInfo/geoBuffer2");

        // A pool that more than one object of its name needs at once, so a shortened one still holds one.
        (PrefabName first, BufferManager.GeoBuffer pool) = shipped.First(p => count.Counted.PeakOf(p.Key) > 1);
        int peak = count.Counted.PeakOf(first);
        Assert.Equal(PoolCount.SizeFor(peak), pool.Size);
        var lacking = shipped.Where(p => p.Key != first).ToDictionary(p => p.Key, p => p.Value);
        Assert.Contains(PoolCount.Check(count, common, lacking).Problems, p => p == $"world 2: the table lacks {first} ({peak} in use at once)");
        var shortened = new Dictionary<PrefabName, BufferManager.GeoBuffer>(shipped) { [first] = new BufferManager.GeoBuffer(pool.Type, peak - 1) };
        Assert.Contains(PoolCount.Check(count, common, shortened).Problems, p => p == $"world 2: the pool {first} holds {peak - 1}, {peak} are in use at once");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 6)]
    [InlineData(6, 8)]
    [InlineData(175, 210)]
    public void APoolHoldsItsPeakAndAFifthMoreRoundedUp(int peak, int size) => Assert.Equal(size, PoolCount.SizeFor(peak));

    public void Dispose()
    {
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
        GameLaunger.m_gameLaunger = null;
        Resources.Reset();
        Vantorelle.Engine.Prefs.Prefs.Reset();
    }
}
