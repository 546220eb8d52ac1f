/*
 * Checks how results per world are recorded, bounded and read back. Worlds are passed as
 * zero-based indexes, while table ids and streak keys start at 1, hence the world - 1 in the
 * streak tests. A result is held in memory and in the store, so tests call Restart or Reset when
 * the stored value is what matters. Raw writes to the store set up values that an ordinary run
 * could not leave behind.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Core.Persist;

namespace Vantorelle.Game.Tests.Run.PlayerState;

public sealed class ProgressManagerTests : PlayerStateFixture
{
    [Fact]
    public void FirstAndRepeatedCompletion()
    {
        // The call returns true for the first result and false when the same result is repeated.
        // The "just completed" answers describe the latest call.
        Assert.True(ProgressManager.SetProgressFor(0, 100, 1, 2, true));
        Assert.True(ProgressManager.WasJustCompletedForFirstTime(0));
        Assert.False(ProgressManager.WasJustReCompleted(0));
        Assert.True(ProgressManager.IsWorldComplete(0));
        Assert.Equal(100, Store.GetInt("P0", 0));

        Assert.False(ProgressManager.SetProgressFor(0, 100, 1, 2, true));
        Assert.False(ProgressManager.WasJustCompletedForFirstTime(0));
        Assert.True(ProgressManager.WasJustCompleted(0));
        Assert.True(ProgressManager.WasJustReCompleted(0));
    }

    [Fact]
    public void AFreshEngineOverAnEmptyStoreForgetsTheResultsHeldInMemory()
    {
        ProgressManager.SetProgressFor(0, 100, false);

        HeadlessHost.Start();
        // ProgressManager.Reset is not called here: a new engine over an empty store must be
        // enough to drop the 100 held in memory.
        Vantorelle.Engine.Prefs.Prefs.Reset();

        Assert.Equal(0, ProgressManager.GetProgress(0));
        Assert.False(ProgressManager.IsWorldComplete(0));
    }

    [Fact]
    public void WeakerRunKeepsTheBest()
    {
        ProgressManager.SetProgressFor(2, 60, false);
        Restart();
        ProgressManager.SetProgressFor(2, 40, false);
        // The restart ends the session that scored 60, so this session's best is 40 while the
        // overall best stays 60. The best up to the last run is also 60, so 40 beats nothing.
        Assert.Equal((40, 60, 60, 40), (ProgressManager.GetLastProgress(2), ProgressManager.GetProgressUpToLast(2), ProgressManager.GetProgress(2), ProgressManager.GetProgressThisSession(2)));
        Assert.False(ProgressManager.HighscoreWasJustBeaten(2));
    }

    [Fact]
    public void StreakOfASingleLeaderboardWorld()
    {
        int world = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetAllElements().First(r => r.single_leaderboard == 1).id;
        var seen = new List<string>();
        // 99 % is not a clear: it breaks the streak as 50 % does.
        foreach (int percent in new[] { 100, 100, 99, 100, 50, 100 })
        {
            ProgressManager.SetProgressFor(world - 1, percent, true);
            seen.Add(EncodeConfig.getConfig(ProgressManager.StreakKey(world), "none"));
        }
        // The three numbers are whether the last run was a clear, the current streak and the
        // longest streak. Two clears give "1,2,2"; the 99 clears the first two and keeps the
        // longest at 2, and the next clear starts again with "1,1,2".
        Assert.Equal(new[] { "1,1,1", "1,2,2", "0,0,2", "1,1,2", "0,0,2", "1,1,2" }, seen);

        // The last argument is false here, so even a run of 10 percent leaves the streak as it
        // was.
        ProgressManager.SetProgressFor(world - 1, 10, 0, 0, false);
        Assert.Equal("1,1,2", EncodeConfig.getConfig(ProgressManager.StreakKey(world), "none"));
    }

    [Fact]
    public void DamagedStreakStartsAgain()
    {
        int world = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetAllElements().First(r => r.single_leaderboard == 1).id;
        // The text has too few parts and one that is no number, so it counts as no streak and the
        // next clear gives "1,1,1".
        EncodeConfig.setConfig(ProgressManager.StreakKey(world), "7,x");
        ProgressManager.SetProgressFor(world - 1, 100, true);
        Assert.Equal("1,1,1", EncodeConfig.getConfig(ProgressManager.StreakKey(world), "none"));
    }

    [Fact]
    public void WorldsBeyondSixteenKeepTheirResults()
    {
        ProgressManager.SetProgressFor(39, 70, 3, 2, false);
        ProgressManager.SetProgressFor(52, 100, false);
        Restart();
        Assert.Equal(70, ProgressManager.GetProgress(39));
        Assert.Equal(2, ProgressManager.GetCrowns(39));
        Assert.True(ProgressManager.IsWorldComplete(52));
        // World 52 is the one complete world; world 39 has a result of 70 and does not count.
        Assert.Equal(1, ProgressManager.GetAllProgress());
    }

    [Fact]
    public void ClampsAndOutOfRangeLevels()
    {
        // Progress and crowns are written above their limits, each with its check string under a
        // second key, before the manager reads them.
        Store.SetInt("P5", 130);
        Store.SetString("S5PK", "af");
        Store.SetInt("CrownsX5", 5);
        Store.SetString("S5XsnworCK", "f");
        // Index 5 is world 6 here, as this lookup takes the id that starts at 1.
        int worldGems = new DiamondCrownUtil().GetDiamondsByWorld(6);
        ProgressManager.SetProgressFor(5, worldGems + 4, 0);
        Assert.Equal(100, ProgressManager.GetProgress(5));
        // The whole-number progress stops at 100, but the fraction keeps the stored 130 and so
        // exceeds 1.
        Assert.True(ProgressManager.GetProgressFloat(5) > 1f);
        Assert.Equal(worldGems, ProgressManager.GetGems(5));
        Assert.Equal(3, ProgressManager.GetCrowns(5));
        // Indexes outside the 53 worlds, 0 to 52, read as 0 and refuse to record.
        Assert.Equal(0, ProgressManager.GetCrowns(53));
        Assert.Equal(0, ProgressManager.GetCrowns(-1));
        Assert.Equal(0, ProgressManager.GetProgress(99));
        Assert.False(ProgressManager.SetProgressFor(99, 100, true));
    }

    [Fact]
    public void StoredBestsBelowZeroWithAMatchingCheckStringReadAsZero()
    {
        // Writing through the secured type stores a matching check string, so the value passes
        // that check and is stopped by the range alone.
        new PersistantSecured.Int("P0", 0).Set(-50);
        new PersistantSecured.Int("G0", 0).Set(-7);
        new PersistantSecured.Int("CrownsX0", 0).Set(int.MinValue);
        ProgressManager.Reset();
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();

        Assert.Equal((0, 0, 0), (ProgressManager.GetProgress(0), ProgressManager.GetGems(0), ProgressManager.GetCrowns(0)));
        Assert.Equal(0f, ProgressManager.GetProgressFloat(0));
        Assert.Equal(0, ProgressManager.GetAllDiamonds());
        // P0 is read by several getters, yet the warning is expected once.
        Assert.Single(log.Warnings, l => l.Contains("the stored value -50 under P0 lies outside 0 to", StringComparison.Ordinal));

        // A run still records over the bad value.
        Assert.True(ProgressManager.SetProgressFor(0, 40, 1, 1, false));
        Assert.Equal(40, ProgressManager.GetProgress(0));
    }

    [Fact]
    public void NinetyNineIsNotComplete()
    {
        ProgressManager.SetProgressFor(1, 99, false);
        ProgressManager.SetProgressFor(3, 100, false);
        // GetAllProgress counts complete worlds, so 99 adds nothing and 100 adds one.
        Assert.Equal(1, ProgressManager.GetAllProgress());
        Assert.False(ProgressManager.IsWorldComplete(1));
    }
}
