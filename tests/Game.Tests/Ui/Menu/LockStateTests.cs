/*
 * Pins down how GetLockState decides whether a level can be played. The constructor sets up a
 * table with one row for each unlock type of interest and puts the local clock two hours ahead of
 * UTC. Each test then writes stored states, progress, times or switches and asks for the answer,
 * which may itself write to the store when a timed opening has ended. Free entries and the debug
 * switch are checked before stored states, and the row's type decides last. Static switches
 * outlive a test, so Dispose resets them.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using static Vantorelle.Game.Ui.Menu.UnlockDataModule;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>Lock states over a small unlock table, the store, both clocks and the remote switch.</summary>
public sealed class LockStateTests : InventoryFixture
{
    private static readonly DateTime Start = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    public LockStateTests()
    {
        // Rows that depend on progress name the earlier level and its share: level 21 needs 60
        // percent of level 20. Level 13 carries a type that no rule handles, and level 5 has no
        // row at all.
        UseTable("Prop_unlock",
            "id\tnote\tname\tlevel\tkey\tlast_time\tunlock_type\tunlock_process\tunlock_level\tunlock_prop",
            "21\tprogress\tlock_21\t21\t3\t0\t1\t60\t20\t1015",
            "30\treward card\tlock_30\t30\t3\t0\t3\t60\t29\t1015",
            "46\tkeys\tlock_46\t46\t5\t0\t2\t100\t45\t7",
            "47\ttickets\tlock_47\t47\t5\t0\t4\t100\t46\t2001",
            "49\taccumulate\tlock_49\t49\t5\t0\t5\t100\t48\t2003",
            "50\tbirthday\tlock_50\t50\t3\t0\t2\t60\t49\t1015",
            "11\tvideo buy\tlock_11\t11\t3\t0\t6\t0\t10\t0",
            "12\tvideo tokens\tlock_12\t12\t3\t0\t7\t0\t11\t0",
            "13\tunknown type\tlock_13\t13\t3\t0\t9\t0\t12\t0");
        Host.Clock.SetUtc(Start);
        // Video openings are timed in UTC and reward windows in local time. The two hours between
        // them make a mix-up visible: a window that ended a second ago locally would seem to have
        // two hours left by UTC.
        Host.Clock.LocalOffset = TimeSpan.FromHours(2);
        RecommendLevelDataModule.canEnter = false;
        NativeUtils.Instance.RemoteValues.Clear();
    }

    public override void Dispose()
    {
        // The flag is static and would let a later test's recommended level in for free.
        RecommendLevelDataModule.canEnter = false;
        DebugConfig.Reset();
        base.Dispose();
    }

    private static string Ticks(DateTime t) => t.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A video opening consists of two entries, the state and its start in UTC ticks. The state
    /// without the start counts as already ended.
    /// </summary>
    private void VideoUnlockedAt(int level, DateTime utc)
    {
        SetLockState(level, (int)eLockState.VIDEO_TEMPORARY_UNLOCK);
        EncodeConfig.SetConfigUnecode("KEY_UNLOCK_TIME_Level_" + level, Ticks(utc));
    }

    [Fact]
    public void AVideoUnlockLastsSixHundredSecondsAndThenIsStoredAsLocked()
    {
        VideoUnlockedAt(46, Start);

        // Exactly 600 seconds still count as open, and the first tenth beyond them ends the
        // opening.
        Host.Clock.SetUtc(Start.AddSeconds(600.0));
        Assert.Equal(eLockState.VIDEO_TEMPORARY_UNLOCK, GetLockState(46));
        Host.Clock.SetUtc(Start.AddSeconds(600.1));
        Assert.Equal(eLockState.LOCK, GetLockState(46));
        // Reading the state also stores the lock, as 1, so later reads no longer depend on the
        // start time.
        Assert.Equal(1, Store.GetInt("lock_46", 0));

        // The clock set back before the start keeps the opening (the elapsed time is negative).
        VideoUnlockedAt(46, Start);
        Host.Clock.SetUtc(Start.AddHours(-5));
        Assert.Equal(eLockState.VIDEO_TEMPORARY_UNLOCK, GetLockState(46));

        // Without a start the opening lapses at once, and a lapsed level falls back to its type's rule.
        SetLockState(47, (int)eLockState.VIDEO_TEMPORARY_UNLOCK);
        // The same level is asked twice in order: the first read ends the opening and answers
        // LOCK, the second finds the stored lock and applies type 4, which answers TICKETS.
        Assert.Equal([eLockState.LOCK, eLockState.TICKETS], new[] { 47, 47 }.Select(GetLockState));
        Assert.Equal(1, Store.GetInt("lock_47", 0));
    }

    /// <summary>
    /// Below 60 percent the level stays unfinished whatever the switch says. From 60 on, a missing
    /// or "0" window means not started and keeps the temporary opening. Once the window has ended
    /// the level locks, unless the switch is exactly "0", which opens it without storing anything.
    /// </summary>
    [Theory]
    [InlineData(59, "1", null, eLockState.UNFIFISH_lEVEL_LOCK, false)]
    [InlineData(59, "0", "0", eLockState.UNFIFISH_lEVEL_LOCK, false)]
    [InlineData(60, "1", null, eLockState.REWARD_TEMPORARY_UNLOCK, false)]
    [InlineData(60, "1", "0", eLockState.REWARD_TEMPORARY_UNLOCK, false)]
    [InlineData(60, "1", "+1", eLockState.REWARD_TEMPORARY_UNLOCK, false)]
    [InlineData(60, "1", "-1", eLockState.LOCK, true)]
    [InlineData(60, "0", "-1", eLockState.UNLOCK, false)]
    // an empty switch (no native layer) keeps the timed lock: only "0" skips it
    [InlineData(60, "", "-1", eLockState.LOCK, true)]
    [InlineData(100, "x", "+1", eLockState.REWARD_TEMPORARY_UNLOCK, false)]
    public void AProgressLevelFollowsTheEarlierLevelTheSwitchAndTheRewardWindow(int earlier, string closeSwitch, string? windowEnd, eLockState expected, bool storedLocked)
    {
        ProgressManager.SetProgressFor(20 - 1, earlier, true);
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_CLOSE_LEVEL_16_LOCK, closeSwitch);
        if (windowEnd is not null)
        {
            // The window's end is a tick count of the local clock; "+1"/"-1" is a second after or before now.
            string text = windowEnd == "0" ? "0" : Ticks(Host.Clock.Now.AddSeconds(int.Parse(windowEnd, CultureInfo.InvariantCulture)));
            EncodeConfig.SetConfigUnecode("KEY_UNLOCK_REWARD_TIME_Level_21", text);
        }

        Assert.Equal(expected, GetLockState(21));
        // This check has to follow GetLockState, because the entry is written by that call, and
        // only when an ended window locks the level.
        Assert.Equal(storedLocked, Store.HasKey("lock_21"));
    }

    [Fact]
    public void AReadyRewardCardOpensOnlyAsARewardCardAndAWindowEntryThatIsNoNumberReadsAsNotStarted()
    {
        // Level 30 is of the reward type, but no card in the pool shows it yet, so the answer is a
        // plain LOCK and not the unfinished state.
        ProgressManager.SetProgressFor(29 - 1, 10, true);
        Assert.Equal(eLockState.LOCK, GetLockState(30));

        ViewPool pool = new GameObject("pool").AddComponent<ViewPool>();
        Singleton<ViewModuleManager>.GetSingleton().SetViewPool(pool);
        pool.m_worlds.Add(new SelectView.WorldNode { m_levelNumber = 30, m_levelType = LoginDataModule.LevelReward });
        Assert.Equal(eLockState.UNFIFISH_lEVEL_LOCK, GetLockState(30));
        // The row asks for 60 percent of level 29. With the card present, 80 opens the level, and
        // the answer is worked out on each read instead of being stored.
        ProgressManager.SetProgressFor(29 - 1, 80, true);
        Assert.Equal(eLockState.UNLOCK, GetLockState(30));
        Assert.False(Store.HasKey("lock_30"));

        // Level 21 must be past its progress rule first, or the unreadable window entry would not
        // be reached.
        ProgressManager.SetProgressFor(20 - 1, 100, true);
        EncodeConfig.SetConfigUnecode("KEY_UNLOCK_REWARD_TIME_Level_21", "soon");
        using LogCapture log = Log.Capture();
        Assert.Equal(eLockState.REWARD_TEMPORARY_UNLOCK, GetLockState(21));
        Assert.Contains(log.Lines, l => l.Contains("KEY_UNLOCK_REWARD_TIME_Level_21 of level 21 holds \"soon\"", StringComparison.Ordinal));
    }

    [Fact]
    public void TypesAndStoredStatesAnswerAsTheRuleSays()
    {
        // In order these are the types 2, 4, 5, 6 and 7, then the unknown 9, which falls back to
        // LOCK, and level 5, which is open because it has no row.
        Assert.Equal(
            [eLockState.LOCK, eLockState.TICKETS, eLockState.ACCUMULATE_BUY, eLockState.VIDEO_BUY, eLockState.VIDEO_TOKENS, eLockState.LOCK, eLockState.UNLOCK],
            new[] { 46, 47, 49, 11, 12, 13, 5 }.Select(GetLockState));

        // Stored states other than open and video-opened are never answered from the store.
        foreach (int stored in new[] { 4, 5, 6, 7, 8, 9, 10 })
        {
            // Each of these stored values gives way to the row's type, so level 47 answers TICKETS
            // every time; only the 2 stored afterwards is taken as it is.
            SetLockState(47, stored);
            Assert.Equal(eLockState.TICKETS, GetLockState(47));
        }
        SetLockState(47, 2);
        Assert.Equal(eLockState.UNLOCK, GetLockState(47));

        // A level without a row is not stored.
        SetLockState(5, 3);
        Assert.False(Store.HasKey("lock_5"));
    }

    [Fact]
    public void FreeEntriesComeFirstAndTheDebugSwitchOpensEverythingOutsideARelease()
    {
        // Level 46 is open for good, yet FREE_PLAY_ONCE wins once the flag is set. The flag works
        // together with the recommended level, so level 50 stays locked.
        SetLockState(46, 2);
        EncodeConfig.SetConfigUnecode("KEY_CURRENT_RECOMMEND_LEVEL", "46");
        Assert.Equal(eLockState.UNLOCK, GetLockState(46));
        RecommendLevelDataModule.canEnter = true;
        Assert.Equal(eLockState.FREE_PLAY_ONCE, GetLockState(46));
        Assert.Equal(eLockState.LOCK, GetLockState(50));

        EncodeConfig.SetConfigUnecode("KEY_LEVEL_SET_FREE_ENTER_5", "1");
        Assert.Equal(eLockState.FREE_PLAY_ONCE, GetLockState(5));

        // The switch has no effect while the build counts as a release; both conditions are needed
        // before level 50 opens.
        DebugConfig.LevelUnlock = true;
        Assert.Equal(eLockState.LOCK, GetLockState(50));
        DebugConfig.IsRelease = false;
        Assert.Equal(eLockState.UNLOCK, GetLockState(50));
    }

    [Fact]
    public void GrantedItemsOpenTheirLevelsForGood()
    {
        // The experience levels' items come from the experience data, read when its module is made.
        _ = new LevelInformationDataModule();
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(new UnlockDataModule());
        // The module has to be subscribed before the events are raised, as it opens levels only in
        // answer to them.
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<UnlockDataModule>("UnlockDataModule")!.SubscribeEvents(Singleton<EventSystem>.GetSingleton());
        // Level 50 already has a video opening, which the granted item must replace with a lasting
        // one.
        VideoUnlockedAt(50, Start);

        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, 2004);
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, 2001);
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, 2003);
        // An event without an item number must pass without an exception and without undoing the
        // openings before it.
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, null);

        // An hour is well past the 600 seconds of a video opening, so UNLOCK for level 50 can only
        // come from the granted item.
        Host.Clock.SetUtc(Start.AddHours(1));
        Assert.Equal([eLockState.UNLOCK, eLockState.UNLOCK, eLockState.UNLOCK], new[] { 50, 47, 49 }.Select(GetLockState));
    }

    [Fact]
    public void TheFreeExperienceLevelEndsEarlyOnlyWhileItIsNotOpenForGood()
    {
        Assert.Equal(0.62f, freeExperienceLevel[49]);
        // The check works on the current world. Level 49 has an entry in the table of early ends
        // and counts until it is unlocked for good; level 46 does not count.
        Vantorelle.Game.Run.Control.GameManager.WorldNum = 49;
        Assert.True(FreeExperienceLevel());
        SetLockState(49, (int)eLockState.UNLOCK);
        Assert.False(FreeExperienceLevel());
        Vantorelle.Game.Run.Control.GameManager.WorldNum = 46;
        Assert.False(FreeExperienceLevel());
        // The world number is static, so it goes back to 1 for the tests that follow.
        Vantorelle.Game.Run.Control.GameManager.WorldNum = 1;
    }
}
