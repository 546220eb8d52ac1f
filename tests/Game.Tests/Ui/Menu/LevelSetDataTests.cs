/*
 * Checks the data module of the level set against a clock, progress and stored entries that each
 * test drives by hand. The fixture leaves six locked levels in the set order 53, 52, 31, 12, 11,
 * 30, whose waits depend either on a share of the level before or on a minute of local time. A
 * test changes progress, locks, goods or the clock and then calls RefreshLevelStateInSet or raises
 * an event. Results are read back through the states, the stored entries and the report rows.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Menu.ELevelInSetState;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The set states: starting states, the share and minute waits in set order, finished levels and diamond goods.</summary>
public sealed class LevelSetDataTests : LevelSetFixture
{
    private static string Stored(EncodeConfig.Key key) => EncodeConfig.GetConfigUnecode(key, "<none>");

    private List<string> ReadyRows => UnlockRows().Where(r => r.EndsWith("&action=13", StringComparison.Ordinal)).ToList();

    [Fact]
    public void AFreshInstallReadsTheStartingStatesAndTheShareWaitOpensOnTheRefreshAfterItIsReached()
    {
        Assert.Equal([Enable, Pre_Level_Percent30, Time_1min, Pre_Level_Percent20, Time_1min, Pre_Level_Percent10], States());
        Assert.Equal(52, Sets.LatestLevelMessageInCondition!.level);
        // Level 7 is outside the set and still reads as Can_Enable, so that state alone does not
        // prove that a level belongs to it.
        Assert.Equal(Can_Enable, Sets.GetState(7));

        // A share of 25 is below the 30 that level 52 asks of level 53. The later pass at exactly
        // 30 opens it, so the bound is inclusive.
        Progress(53, 25);
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Pre_Level_Percent30, Sets.GetState(52));
        Assert.Empty(ReadyRows);

        Progress(53, 30);
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Can_Enable, Sets.GetState(52));
        Assert.Equal(["level=52&action=13"], ReadyRows);
        Assert.Equal(52, Sets.FirstCanEnable!.level);
    }

    [Fact]
    public void OnePassOpensTheShareWaitAndStartsTheNextMinuteWhichOpensOnlyAfterAFullMinute()
    {
        // The pass goes on after opening level 52: level 31 is then the first one waiting, so its
        // minute starts and is stored in the same call.
        Progress(53, 40);
        Sets.RefreshLevelStateInSet();
        Assert.Equal([Enable, Can_Enable, Time_1min, Pre_Level_Percent20, Time_1min, Pre_Level_Percent10], States());
        Assert.Equal("31", Stored(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL));
        Assert.Equal("2026-10-30 12:00:00", Stored(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME));

        // A pass halfway through must leave the stored start at noon, or frequent refreshes would
        // keep pushing the end of the wait back.
        Host.Clock.SetLocal(Noon.AddSeconds(30));
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Time_1min, Sets.GetState(31));
        Assert.Equal("2026-10-30 12:00:00", Stored(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME));

        Host.Clock.SetLocal(Noon.AddSeconds(61));
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Can_Enable, Sets.GetState(31));
        Assert.Equal(["level=52&action=13", "level=31&action=13"], ReadyRows);
        // Level 12 waits for a share of level 31 now, and the second timed level never started.
        Assert.Equal(12, Sets.LatestLevelMessageInCondition!.level);
        Assert.Equal("31", Stored(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL));
    }

    [Fact]
    public void AClockSetBackRestartsTheMinute()
    {
        Progress(53, 40);
        Sets.RefreshLevelStateInSet();
        // Now lies before the stored start, so the pass moves the start to 11:50. Thirty seconds
        // later level 31 still waits, and at 11:51:06, 66 seconds after the new start, it opens.
        Host.Clock.SetLocal(Noon.AddMinutes(-10));
        Sets.RefreshLevelStateInSet();
        Assert.Equal("2026-10-30 11:50:00", Stored(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME));
        Host.Clock.SetLocal(Noon.AddMinutes(-9.5));
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Time_1min, Sets.GetState(31));
        Host.Clock.SetLocal(Noon.AddMinutes(-8.9));
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Can_Enable, Sets.GetState(31));
    }

    [Fact]
    public void AFinishedOrUnlockedLevelBecomesPlayableWhereverItStandsAndOnlyTheFirstWaitCounts()
    {
        // Level 12 is finished and level 11 unlocked while level 52 still waits ahead of them.
        // Both turn Enable out of order, and finishing level 12 also writes its lock state.
        Progress(12, 100);
        Unlock(11);
        Sets.RefreshLevelStateInSet();
        Assert.Equal([Enable, Pre_Level_Percent30, Time_1min, Enable, Enable, Pre_Level_Percent10], States());
        Assert.Equal(UnlockDataModule.eLockState.UNLOCK, UnlockDataModule.GetLockState(12));
        // Level 31's minute waits behind level 52 and never starts.
        Assert.Equal("0", Stored(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL));
    }

    /// <summary>
    /// Goods 3 opens the third level in set order, 31, and goods 7 opens all six. The values 0 and
    /// 8 match no level and change nothing.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 53, 52, 31, 12, 11, 30 })]
    [InlineData(3, new[] { 31 })]
    [InlineData(8, new int[0])]
    [InlineData(0, new int[0])]
    public void DiamondGoodsOpenTheirLevels(int goods, int[] opened)
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, goods);
        foreach (LevelSetDataModule.LevelInSetMessage m in Sets.HalloWeen)
        {
            bool open = opened.Contains(m.level);
            // Level 53 starts as Enable, so it reads Enable even when the goods leave it locked;
            // the IsUnlocked check tells the two cases apart.
            Assert.Equal(open || m.originalState == Enable ? Enable : m.originalState, Sets.GetState(m.level));
            Assert.Equal(open, LevelSetDataModule.IsUnlocked(m.level));
        }
        Assert.Equal(goods == 7, Sets.UnlockAll());
        Assert.Equal(opened.Length, Sets.GetUnlockLevelNum());
    }

    [Fact]
    public void TheUnlockAllPriceSumsTheLockedLevelsGoods()
    {
        Assert.Equal(60 + 80 + 100 + 120 + 150 + 200, Sets.UnlockAllNeedNum);
        // A level playable in the set but still locked counts.
        Sets.SetState(52, Enable);
        Unlock(53);
        Assert.Equal(80 + 100 + 120 + 150 + 200, Sets.UnlockAllNeedNum);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, 7);
        Assert.Equal(0, Sets.UnlockAllNeedNum);
        Assert.True(Sets.UnlockAll());
        Assert.Null(Sets.LatestUnlock);
    }

    [Fact]
    public void TheLastEntryIsRecordedOnlyWhileTheScreenIsOpen()
    {
        Assert.Equal(0, Sets.LastComeInIndex);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_COMEONWORLD, 12);
        Assert.Equal(0, Sets.LastComeInIndex);
        Views.OpenView(ViewsName.LevelSetViewModule);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_COMEONWORLD, 12);
        Assert.Equal(3, Sets.LastComeInIndex);
        Assert.Equal("HalloWeen_3", Stored(EncodeConfig.Key.KEY_LEVEL_SET_LAST_COME_IN_INFO));
        // Level 7 has no index in the set, so the entry keeps 3, the index of level 12.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_COMEONWORLD, 7);
        Assert.Equal(3, Sets.LastComeInIndex);
    }

    [Fact]
    public void DamagedEntriesReadAsTheirDefaultsAndADamagedStartBeginsTheWaitNow()
    {
        using var log = Log.Capture();
        EncodeConfig.SetConfigUnecode(LevelSetDataModule.StateKey(52), "x");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_LAST_COME_IN_INFO, "HalloWeen_x");
        Assert.Equal(Pre_Level_Percent30, Sets.GetState(52));
        Assert.Equal(0, Sets.LastComeInIndex);

        Progress(53, 40);
        Sets.RefreshLevelStateInSet();
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME, "garbage");
        // Five minutes would end a wait begun at noon. An unreadable start counts as no start, so
        // the pass logs it, stores 12:05 and lets the full minute run from there.
        Host.Clock.SetLocal(Noon.AddMinutes(5));
        Sets.RefreshLevelStateInSet();
        Assert.Equal(Time_1min, Sets.GetState(31));
        Assert.Equal("2026-10-30 12:05:00", Stored(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME));
        Assert.Contains(log.Lines, l => l.Contains("unreadable wait start", StringComparison.Ordinal));
    }
}
