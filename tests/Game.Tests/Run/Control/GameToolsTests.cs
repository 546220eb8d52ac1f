/*
 * Checks how GameTools sends the player into a level, both from the menu and from a run. The
 * constructor subscribes a probe to the routed events, replaces the lock-state lookup with one
 * that returns m_state, and registers a fake dialog, so a test only sets the state, calls the
 * router and compares the recorded events, report rows and opened views. Events are recorded as
 * number and payload, such as "4:9" for event 4 carrying level 9. EnterFromRun wraps the in-run
 * route, where a Checker stands in for the content check on downloaded levels.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The level-entry routers over the registered menu: the events they raise, the screens they open and the in-run entry.</summary>
public sealed class GameToolsTests : HubFixture
{
    /// <summary>
    /// The events the probes listen to. One that is not listed here never appears in m_events, so a
    /// new route has to be added before a test can see it.
    /// </summary>
    private static readonly LocalMessageType[] Routed =
    {
        LocalMessageType.CC_REFRESH_GAMETYPE, LocalMessageType.CC_REFRESH_COMEONWORLD, LocalMessageType.CC_GAME_ESC,
        LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LocalMessageType.CC_REFRESH_LOGINKEY,
        LocalMessageType.CC_OPEN_UNLOCK_VIEW, LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE,
    };

    private readonly List<string> m_events = new();
    private readonly List<int> m_lockAsked = new();
    private readonly FakeDialog m_dialog = new();
    private LockState m_state = LockState.UNLOCK;

    public GameToolsTests()
        : base(open: false)
    {
        foreach (LocalMessageType id in Routed)
        {
            // An event without a payload is recorded as its number and a bare colon, because
            // joining null adds nothing; EnterFromRun relies on that form.
            var probe = new Probe(id.ToString(), new List<string>()) { OnEvent = e => m_events.Add((int)e.Type + ":" + e.m_eventObject) };
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, probe);
        }
        // The lambda reads m_state when it is called, so a test may set the state after
        // construction. The level asked for is kept to show later whether the lock was consulted
        // at all.
        GameTools.LockStateOf = level =>
        {
            m_lockAsked.Add(level);
            return m_state;
        };
        Views.RegisterViewModule(m_dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        // Drops the rows written during setup, so the tests can compare the complete list of
        // reports.
        Reports.Clear();
    }

    private sealed class FakeDialog : TestView, IDialogView
    {
        public FakeDialog()
            : base(ViewsName.DialogViewModule, new List<string>())
        {
        }

        public string Message = "", Yes = "", No = "";
        /// <summary>
        /// The router's callbacks are kept here instead of being tied to buttons, so a test answers
        /// the question by invoking one of them.
        /// </summary>
        public Action? YesCallback, NoCallback;

        public void SetShowClose(bool show) { }

        public void SetMessage(string message) => Message = message;

        public void SetYesText(string text) => Yes = text;

        public void SetNoText(string text) => No = text;

        public void SetYesBtnBg(bool highlighted) { }

        public void ChangeStyle(bool isBig) { }

        public void SetYesCallback(Action? callback) => YesCallback = callback;

        public void SetNoCallback(Action? callback) => NoCallback = callback;
    }

    private sealed class Checker : ReplaceController
    {
        public bool Answer;
        public List<int> Checked { get; } = new();

        /// <summary>
        /// Answers at once, within the call, so the router's decision is complete when
        /// EnterLevelInGame returns. The recorded levels show whether the check was made.
        /// </summary>
        public override void CheckLevel(int level, Action<bool> callback)
        {
            Checked.Add(level);
            callback(Answer);
        }
    }

    /// <summary>
    /// Makes the look report its textures as downloaded, which sends the in-run entry through the
    /// file check instead of the lock state.
    /// </summary>
    private sealed class DownloadedLook : MaterialManager.Facade
    {
        public override bool IsReadZelr => true;
    }

    [Theory]
    [InlineData(LockState.UNLOCK, "2:Transitioning|4:9", "")]
    [InlineData(LockState.VIDEO_TEMPORARY_UNLOCK, "2:Transitioning|4:9", "")]
    [InlineData(LockState.REWARD_TEMPORARY_UNLOCK, "2:Transitioning|4:9", "vantorelle_games_unlock level=9&action=8")]
    [InlineData(LockState.LOCK, "77:9", "vantorelle_games_unlock level=9&action=1")]
    [InlineData(LockState.VIDEO_BUY, "77:9", "vantorelle_games_unlock level=9&action=1")]
    [InlineData(LockState.VIDEO_TOKENS, "77:9", "vantorelle_games_unlock level=9&action=1")]
    [InlineData((LockState)42, "77:9", "vantorelle_games_unlock level=9&action=1")]
    [InlineData(LockState.TICKETS, "78:9", "")]
    // Event 77 opens the locked-level screen, whose opening row follows the router's own.
    public void EachLockStateStartsTheLevelOrLeadsToItsScreen(LockState state, string events, string report)
    {
        m_state = state;
        using LogCapture log = Log.Capture();
        GameTools.EnterLevelInMenuByState(9);
        Assert.Equal(events, string.Join("|", m_events));
        Assert.Equal(report, string.Join("|", Reports.Select(r => r.Table + " " + r.Row)));
        Assert.Contains("GameTools EnterGame state =  " + state, log.Lines);
        // Among these states only TICKETS opens the flow view, and it does so without a report
        // row.
        Assert.Equal(state == LockState.TICKETS, Views.IsOpened(ViewsName.LevelInformationFlowViewModule));
    }

    [Theory]
    [InlineData("9", false)]
    [InlineData("12", true)]
    public void AFreeEntryIsUsedUpAndOnlyTheEnteredRecommendedLevelLosesItsFlag(string recommended, bool canEnterAfter)
    {
        m_state = LockState.FREE_PLAY_ONCE;
        // Marks the free entry as available; entering must turn it to "0". The "?" default below
        // would show up if the key had been removed instead.
        EncodeConfig.SetConfigUnecode("KEY_LEVEL_SET_FREE_ENTER_9", "1");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, recommended);
        RecommendLevelDataModule.canEnter = true;
        GameTools.EnterLevelInMenuByState(9);
        Assert.Equal("0", EncodeConfig.GetConfigUnecode("KEY_LEVEL_SET_FREE_ENTER_9", "?"));
        // Entering level 9 clears the flag only when 9 is also the recommended level; with 12
        // recommended it stays set.
        Assert.Equal(canEnterAfter, RecommendLevelDataModule.canEnter);
        Assert.Equal("2:Transitioning|4:9", string.Join("|", m_events));
        // The flag is static, so it is lowered again for the tests that follow.
        RecommendLevelDataModule.canEnter = false;
    }

    [Theory]
    [InlineData(5, "", true)]
    [InlineData(6, "2:Transitioning|4:49", false)]
    public void ThePlaysTodayRuleEntersLevel49FromSixRuns(int runsToday, string events, bool offerOpen)
    {
        m_state = LockState.ACCUMULATE_BUY;
        // Five runs still show the offer; with six the router enters level 49, although level 30
        // was asked for.
        GameManager.EnterLevelNum = runsToday;
        GameTools.EnterLevelInMenuByState(30);
        Assert.Equal(events, string.Join("|", m_events));
        Assert.Equal(offerOpen, Views.IsOpened(ViewsName.AccumulateUnlockViewModule));
    }

    [Fact]
    public void TheUnfinishedLevelQuestionReportsFiveWhenShownAndSixOnlyOnYes()
    {
        m_state = LockState.UNFIFISH_lEVEL_LOCK;
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        GameTools.EnterLevelInMenuByState(22);
        // For level 22 the question names the level before it, 21, and the 60 % that has to be
        // reached there.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, texts.GetInfoByID(161), "21", "60%"), m_dialog.Message);
        Assert.Equal((texts.GetInfoByID(162), texts.GetInfoByID(92)), (m_dialog.Yes, m_dialog.No));
        Assert.Equal(new[] { "level=22&action=5" }, Reports.Select(r => r.Row));
        Assert.Empty(m_events);

        // Answering no adds no report. The callback may be null, hence the conditional call, while
        // yes must have one.
        m_dialog.NoCallback?.Invoke();
        Assert.Single(Reports);
        m_dialog.YesCallback!.Invoke();
        Assert.Equal(new[] { "level=22&action=5", "level=22&action=6" }, Reports.Select(r => r.Row));
        Assert.All(Reports, r => Assert.Equal("vantorelle_games_prizelevel", r.Table));
        // Event 1 carries an object, so its text is replaced by the type name and only the event
        // number and the order count here.
        Assert.Equal(new[] { "38:DefaultIn", "1:" + typeof(MoveInfo).FullName }, m_events.Select(e => e.StartsWith("1:", StringComparison.Ordinal) ? "1:" + typeof(MoveInfo).FullName : e));
    }

    /// <summary>What the in-run entry did: "here" (loads in place behind the overlay) or "list" (left the run for the level list).</summary>
    private string EnterFromRun(int level, bool complete, bool downloaded, bool checkAnswer, LockState state, Checker checker)
    {
        m_state = state;
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!.SetIsPerfectForLevelNumber(level, complete);
        // The downloaded look chooses the content check; the fixture's own look leaves the
        // decision to the lock state.
        MaterialManager.Instance = downloaded ? new DownloadedLook() : Look;
        checker.Answer = checkAnswer;
        GameTools.Content = () => checker;
        GameTools.EnterLevelInGame(level);
        bool here = Views.IsOpened(ViewsName.TopViewModule);
        bool list = m_events.Contains((int)LocalMessageType.CC_GAME_ESC + ":");
        // Exactly one of the two outcomes must have happened: the overlay is open, or the run was
        // left, never both or neither.
        Assert.NotEqual(here, list);
        return here ? "here" : "list";
    }

    [Theory]
    [InlineData(false, false, true, LockState.UNLOCK, "list", false)]
    [InlineData(true, false, true, LockState.LOCK, "list", false)]
    [InlineData(true, false, true, LockState.UNLOCK, "here", false)]
    [InlineData(false, true, true, LockState.UNLOCK, "list", false)]
    [InlineData(true, true, true, LockState.LOCK, "here", true)]
    [InlineData(true, true, false, LockState.UNLOCK, "list", true)]
    public void FromARunTheContentDecidesWhetherTheLevelLoadsInPlace(bool complete, bool downloaded, bool checkAnswer, LockState state, string expected, bool checkedFiles)
    {
        var checker = new Checker();
        Assert.Equal(expected, EnterFromRun(3, complete, downloaded, checkAnswer, state, checker));
        Assert.Equal(checkedFiles, checker.Checked.Count == 1);
        if (downloaded)
        {
            // With downloaded content the lock state must not be asked for at all, whatever the
            // outcome.
            Assert.Empty(m_lockAsked);
        }
        if (expected == "list")
        {
            // Leaving for the list must hand over the wanted level, so that the hub can move to
            // it.
            Assert.Equal(3, Hub.m_NextToLevel);
        }
    }

    [Fact]
    public void TheInRunEntryChangesTheLevelWhenTheBarIsFullAndClosesTheOverlayFourFramesLater()
    {
        Vantorelle.Game.Level.Pools.BufferManager.geoBuffers.Clear(); // no world was loaded in this menu: nothing to reclaim
        using LogCapture dbg = Log.Capture();
        Assert.Equal("here", EnterFromRun(3, true, false, true, LockState.UNLOCK, new Checker()));
        int frames = 0;
        // The level changes only after the loading bar has filled over several frames. The limit
        // of 200 turns a stuck load into a failure that quotes the last log lines.
        while (GameManager.WorldNum != 3)
        {
            Host.Step();
            frames++;
            Assert.True(frames < 200, "the level never changed: " + string.Join(" / ", dbg.Lines.TakeLast(8)));
        }
        // the level changed inside this frame, whose end is the first of the four the overlay waits
        int after = 0;
        while (Views.IsOpened(ViewsName.TopViewModule))
        {
            Host.Step();
            after++;
            Assert.True(after < 20, "the overlay never closed");
        }
        Assert.Equal(3, after);
    }
}
