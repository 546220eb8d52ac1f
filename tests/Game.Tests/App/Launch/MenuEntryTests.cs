/*
 * Checks what the first loading leaves behind: stored entries, the day's report rows and the
 * running clock watcher. Each test calls Launch and then FinishLoading, and returning players are
 * staged by launching again over the same store, with the clock moved on for a later day. Launch
 * clears Reports, so the assertions see the last start only. The class is its own event observer
 * and notes the type and real time of each event it subscribed to.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Tests.App.Launch;

public sealed class MenuEntryTests : LaunchFixture, EventObserver
{
    private readonly List<(LocalMessageType Id, double At)> m_events = new();

    void EventObserver.HandleEvent(EventObject eventObject) => m_events.Add((eventObject.Type, Vantorelle.Engine.Timing.Clock.RealSeconds));

    [Fact]
    public void FirstLaunchInitialisesEntriesAndSendsNoLoginReport()
    {
        // No role owned, so the launcher reports none.
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();
        Launch();
        FinishLoading();
        Assert.Equal("0", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL, ""));
        // The launch is at 10:00:00 and loading is stepped for 3.5 s, so the :03 shows that this
        // stamp is written near the end of loading, not by the launcher.
        Assert.Equal("2024-03-09 10:00:03", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_START_TIME, ""));
        Assert.Equal("4", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY, ""));
        Assert.NotNull(CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_REFRESH_TIME));
        Assert.Empty(Reports);
    }

    [Fact]
    public void SecondLaunchOfTheDaySendsSetA()
    {
        // No role owned, so the launcher reports none.
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();
        Launch();
        FinishLoading();
        // These amounts are stored between the two launches and must come back in the gem row as
        // 60 and 35; the two shields appear in both the shield row and the day score.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_BUY, "60");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_CONSUME, "35");
        PropUtil.Set_Shield(2);
        Launch();
        using var log = Log.Capture();
        FinishLoading();
        Assert.Equal(
            new[]
            {
                ("vantorelle_games_mailbox", "proid=11&aciton=1"), // the new level's card, at the first launch after installation
                ("vantorelle_games_gemown", "gemowns=60&gemuses=35"),
                ("vantorelle_games_sheildown", "sheild_own=2&ballown=1&ticketown=0&actiown=0"),
                ("vantorelle_games_dayscore", "allscore=0&alldiamond=0&allcrown=0&allkey=0&allshield=2&allheart=0&allcharacter=1&fragscarab=0"),
            },
            Reports);
        Assert.Contains(log.Lines, l => l.Contains("第二次登录报钻石埋点gemowns=60&gemuses=35"));

        // A third start on the same day sends no rows, so the set goes out at the second one only.
        Launch();
        FinishLoading();
        Assert.Empty(Reports);
    }

    [Fact]
    public void LaunchOnALaterDaySendsSetBWithRoleRows()
    {
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();
        Launch();
        FinishLoading();
        // Balls 101 and 104 are reported as roles 2 and 5. With none added the character count is
        // 1, so here it is 3.
        PropUtil.AddBall(101);
        PropUtil.AddBall(104);
        Clock.AdvanceSeconds(24 * 3600);
        Launch();
        FinishLoading();
        Assert.Equal(new[] { "role=2", "role=5" }, Reports.Where(r => r.Table == "vantorelle_resourcevalue").Select(r => r.Row));
        Assert.Contains("&allcharacter=3&", Reports.Single(r => r.Table == "vantorelle_games_dayscore").Row);
        // Role and mailbox rows are left out first, so this checks that the gem row leads the
        // remaining ones.
        Assert.Equal("vantorelle_games_gemown", Reports.First(r => r.Table is not "vantorelle_games_role" and not "vantorelle_games_mailbox").Table);
    }

    [Fact]
    public void ClockWatcherRefreshesEveryFiveMinutesAndNoticesTheClockGoingBack()
    {
        Launch();
        FinishLoading();
        // The bus is fetched after the launch, because a new process has fresh managers and an
        // earlier subscription would be lost.
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        bus.SubscribeEvent(LocalMessageType.CC_REFRESH_TIME, this);
        bus.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
        double started = Vantorelle.Engine.Timing.Clock.RealSeconds;
        Host.StepFor(610f, 0.5f);
        // Times are counted from the subscription and rounded to whole seconds, so that an offset
        // of less than half a second does not matter.
        double[] refreshes = m_events.Where(e => e.Id == LocalMessageType.CC_REFRESH_TIME).Select(e => Math.Round(e.At - started)).ToArray();
        Assert.Equal(new double[] { 300, 600 }, refreshes);
        Assert.DoesNotContain(m_events, e => e.Id == LocalMessageType.CC_CHANGE_TIME_FORWARD);

        // The clock stays an hour back for the whole 65 s, yet one event is expected: the watcher
        // reports the jump once, not at every check.
        Clock.Advance(TimeSpan.FromHours(-1));
        Host.StepFor(65f, 0.5f);
        Assert.Single(m_events, e => e.Id == LocalMessageType.CC_CHANGE_TIME_FORWARD);
    }

    [Fact]
    public void ClockWatcherReadsADamagedStoredTimeAsNone()
    {
        Launch();
        FinishLoading();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
        // The text does not have the stored format, and its year lies far ahead: if it were
        // parsed, the present would look like a clock set back. The watcher must raise nothing and
        // write a well-formed time over it.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_RECORD_TIME, "9999/12/31 23.59.59");
        Host.StepFor(31f, 0.5f);
        Assert.Empty(m_events);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LAST_RECORD_TIME, ""));
    }
}
