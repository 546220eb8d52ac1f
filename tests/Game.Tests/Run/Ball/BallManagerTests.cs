/*
 * Covers BallManager's rules for owning, trying, switching and listing balls. Trials and the ball
 * in use live in EncodeConfig, and a switch shows up as local events, opened views, a dialog or a
 * lottery request, which the tests collect in Events, m_journal, m_dialog and m_lottery. Storing a
 * ball change needs the ball module registered, as it reacts to the change event. Without
 * OwnRolesByMarker roles count as owned, so tests about trials or the shop turn that rule on first
 * and dispose it at the end.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;
using static Vantorelle.Game.Run.Ball.BallManager;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class BallManagerTests : InventoryFixture
{
    /// <summary>
    /// The rows given to UseTable follow this column order, separated by tabs.
    /// </summary>
    private const string BallsHeader = "id\tnote\tpath\tlanguageid\trotationspeed\tprobability\tduration\ttestkey\ttest_type\ttestnum\tprop_id\tsortid\tlevel_num";
    private const string MessageHeader = "id\tnote\tballtype\tlanguageid\tsublanguageid\ticonname\tsortid\tunlocknum";

    private readonly List<string> m_journal = new();
    private readonly List<LogoView.LotteryH5ShowType> m_lottery = new();
    private readonly Dialog m_dialog;

    public BallManagerTests()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.RegisterViewModule(new TestView(ViewsName.ShoppingViewModule, m_journal), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        m_dialog = new Dialog(m_journal);
        views.RegisterViewModule(m_dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        // The event is static and outlives the test object, so Dispose has to take the handler off
        // again. The same list and method make an equal delegate, which is why the removal finds
        // it.
        LogoView.LotteryRequested += m_lottery.Add;
    }

    private static void SetLotterySwitch(string value) =>
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_LOTTERY_OPEN, value);

    public override void Dispose()
    {
        LogoView.LotteryRequested -= m_lottery.Add;
        ClimbingTowerDataModule.IsClimbing = false;
        base.Dispose();
    }

    /// <summary>
    /// A dialog that collects its texts in the order they are set and keeps the yes callback, so a
    /// test can compare the wording and press the button itself.
    /// </summary>
    private sealed class Dialog : TestView, IDialogView
    {
        public Dialog(List<string> journal)
            : base(ViewsName.DialogViewModule, journal)
        {
        }

        public string Texts = "";
        public Action? Yes;

        public void SetShowClose(bool show)
        {
        }

        public void SetMessage(string message) => Texts += message + "|";

        public void SetYesText(string text) => Texts += text + "|";

        public void SetNoText(string text) => Texts += text;

        public void SetYesBtnBg(bool highlighted)
        {
        }

        public void ChangeStyle(bool isBig)
        {
        }

        public void SetYesCallback(Action? callback) => Yes = callback;

        public void SetNoCallback(Action? callback)
        {
        }
    }

    /// <summary>
    /// Ownership is decided before trials: the default ball and owned balls answer OWN even with 9
    /// runs stored. For the rest three runs are allowed and the comparison includes the limit, so 3
    /// can still be tried and 4 cannot. The pumpkin row's refusal is NOT_TEST_MERGE, where EyeBall
    /// gets NOT_TEST.
    /// </summary>
    [Theory]
    // kind, roles owned only by marker, owned role, trials stored (null: never tried), answer
    [InlineData(BallType.DefaultBall, true, false, "9", BallTestType.OWN)]
    [InlineData(BallType.EyeBall, true, true, "9", BallTestType.OWN)]
    [InlineData(BallType.EyeBall, false, false, "9", BallTestType.OWN)]
    [InlineData(BallType.EyeBall, true, false, null, BallTestType.CAN_TEST)]
    [InlineData(BallType.EyeBall, true, false, "2", BallTestType.CAN_TEST)]
    [InlineData(BallType.EyeBall, true, false, "3", BallTestType.CAN_TEST)]
    [InlineData(BallType.EyeBall, true, false, "4", BallTestType.NOT_TEST)]
    [InlineData(BallType.NanguaBall, true, false, "3", BallTestType.CAN_TEST)]
    [InlineData(BallType.NanguaBall, true, false, "4", BallTestType.NOT_TEST_MERGE)]
    public void TrialsLastWhileTheUsedRunsDoNotExceedTheAllowance(BallType kind, bool byMarker, bool owned, string? trials, BallTestType answer)
    {
        using IDisposable? rule = byMarker ? PropUtil.OwnRolesByMarker() : null;
        if (owned)
        {
            PropUtil.AddBall(RoleItemId(kind));
        }
        if (trials is not null)
        {
            // The key carries the number of the ball kind, so EyeBall is stored under
            // ball_trial_5.
            EncodeConfig.setConfig("ball_trial_" + (int)kind, trials);
        }
        Assert.Equal(answer, IsCanTestBall(kind));
    }

    /// <summary>
    /// With 2 runs used the ball is put in use through event 48. With 4 the allowance is passed,
    /// and event 50 goes out together with the opening of the shop.
    /// </summary>
    [Theory]
    [InlineData("2", null, "48:EyeBall", "")]
    [InlineData("4", null, "50:1156", "open ShoppingViewModule")]
    public void SwitchingPutsATestableBallInUseAndSendsTheRestToTheShop(string trials, string? lottery, string events, string journal)
    {
        using IDisposable rule = PropUtil.OwnRolesByMarker();
        SetLotterySwitch(lottery ?? "0");
        EncodeConfig.setConfig("ball_trial_5", trials);

        ChangeUseSwitchBall(BallType.EyeBall);

        Assert.Equal(events, string.Join(" ", Events.Select(e => e.Id + ":" + e.Payload)));
        // Only the openings are compared, since the journal also notes when a view is created.
        Assert.Equal(journal, string.Join(" ", m_journal.Where(j => j.StartsWith("open", StringComparison.Ordinal))));
    }

    [Fact]
    public void UsedUpLotteryBallsOpenTheShopUnlessTheLotterySwitchIsOn()
    {
        using IDisposable rule = PropUtil.OwnRolesByMarker();
        EncodeConfig.setConfig("ball_trial_13", "4");
        // no native layer: the switch reads empty, which opens the shop as "0" does
        ChangeUseSwitchBall(BallType.NanguaBall);
        Assert.Equal(new[] { "create ShoppingViewModule", "open ShoppingViewModule" }, m_journal);
        // The view has to be closed for the next switch to open it again. It is not created a
        // second time, so the journal then holds just the opening.
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.ShoppingViewModule);
        m_journal.Clear();
        Native.Clear();
        SetLotterySwitch("0");

        ChangeUseSwitchBall(BallType.NanguaBall);
        Assert.Equal(new[] { "open ShoppingViewModule" }, m_journal);
        Assert.Contains("getStringValue 3 game_cloud_setting key_lottery_open 1", Native);
        Assert.Empty(Events);

        m_journal.Clear();
        Native.Clear();
        SetLotterySwitch("1");
        ChangeUseSwitchBall(BallType.NanguaBall);

        // The comparison is exact and in order: the switch is read first, then the shop entry is
        // reported, and nothing else reaches the native side.
        Assert.Equal(new[] { "getStringValue 3 game_cloud_setting key_lottery_open 1", "reportTrackle vantorelle_games_shopenter scenes=6&action=2&vipshow=0 False" }, Native);
        Assert.DoesNotContain("open ShoppingViewModule", m_journal);
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        // The dialog puts text together as message, yes and no, in the order of these three ids.
        Assert.Equal(texts.GetInfoByID(242) + "|" + texts.GetInfoByID(93) + "|" + texts.GetInfoByID(164), m_dialog.Texts);
        // The lottery is requested only when the player agrees, not when the dialog appears.
        Assert.Empty(m_lottery);
        m_dialog.Yes!();
        Assert.Equal(new[] { LogoView.LotteryH5ShowType.GameSelectRole }, m_lottery);
        Assert.Empty(Events);
    }

    [Fact]
    public void TheRegisteredBallModuleStoresEveryBallChange()
    {
        DataModule module = ModuleTable.DataModules.Single(m => m.Name == DataNames.BallDataModule).Create();
        Assert.IsType<BallManager>(module);
        // From here on the module handles the change event. Without it the switch below would
        // raise the event but leave the stored ball as it was.
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(module);
        Assert.Equal(BallType.DefaultBall, m_currentBallType);

        ChangeUseSwitchBall(BallType.FloatBall);
        Assert.Equal("9", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ""));
        Assert.Equal(BallType.FloatBall, m_currentBallType);
        EventSystem.Raise(LocalMessageType.CC_CHANGE_BALL, 7);
        Assert.Equal(BallType.SnowBall, m_currentBallType);

        // Climbing shows the default ball without touching the stored one, which is in force again
        // once climbing ends.
        ClimbingTowerDataModule.IsClimbing = true;
        Assert.Equal(BallType.DefaultBall, m_currentBallType);
        ClimbingTowerDataModule.IsClimbing = false;

        using var log = Log.Capture();
        // A payload must be a ball kind or the number of one. The text and the number 14 are both
        // refused with a log line, and the stored ball stays.
        EventSystem.Raise(LocalMessageType.CC_CHANGE_BALL, "Basketball");
        EventSystem.Raise(LocalMessageType.CC_CHANGE_BALL, 14);
        Assert.Equal(BallType.SnowBall, m_currentBallType);
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("BLMN: ERROR: a ball change without a ball kind", StringComparison.Ordinal)));

        // The current ball is worked out from the stored text at each read, so bad text takes
        // effect at once and falls back to ball 1 with a log line.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, "ball");
        Assert.Equal(BallType.DefaultBall, m_currentBallType);
        Assert.Contains(log.Lines, l => l.Contains("the stored ball \"ball\" is not a ball kind; using ball 1"));
    }

    [Fact]
    public void TheBallListDropsTheTablesLastRowAndTheFragmentListItsSmallest()
    {
        UseTable("Balls_ballsTable", BallsHeader,
            "1\tA\tp\t0\t8.0\t0\t0.0\tt1\t1\t3\t100\t3\t-1",
            "2\tB\tp\t0\t8.0\t0\t0.0\tt2\t1\t3\t101\t1\t-1",
            "3\tC\tp\t0\t8.0\t0\t0.0\tt3\t1\t3\t102\t2\t-1",
            "4\tD\tp\t0\t8.0\t0\t0.0\tt4\t1\t3\t103\t0\t-1");
        UseTable("Balls_ballMessage", MessageHeader,
            "1\tA\t1\t0\t0\ta\t1\t40",
            "2\tB\t2\t0\t0\tb\t2\t0",
            "3\tC\t3\t0\t0\tc\t3\t20");

        // Row 4 is dropped for being last in the table, although its sortid of 0 is the smallest.
        // The others follow by sortid: 1, 2, 3 for balls 2, 3, 1.
        Assert.Equal(new[] { 2, 3, 1 }, GetBallsSortetList().Select(r => r.id));
        Assert.Same(GetBallsSortetList(), GetBallsSortetList());
        // This list goes by unlocknum: 0, 20, 40 for rows 2, 3, 1. The smallest, row 2, is left
        // out.
        Assert.Equal(new[] { 3, 1 }, GetBallsFragSortetList().Select(r => r.id));
        Assert.Same(GetBallsFragSortetList(), GetBallsFragSortetList());

        // The answer is the first owned ball in the order 2, 3, 1. That is 2 while all are owned,
        // 1 when neither 2 nor 3 is, and 3 once its item 102 is added.
        Assert.Equal(2, GetNewestBallId());
        using IDisposable rule = PropUtil.OwnRolesByMarker();
        Assert.Equal(1, GetNewestBallId());
        PropUtil.AddBall(102);
        Assert.Equal(3, GetNewestBallId());
    }

    /// <summary>
    /// With nothing left to try the answer is false, and the out value is still set, to the default
    /// ball.
    /// </summary>
    [Fact]
    public void NoRoleCanBeTriedWhileEveryRoleIsOwned()
    {
        Assert.False(CanAnyRoleBeTried(out BallType type));
        Assert.Equal(BallType.DefaultBall, type);

        using IDisposable rule = PropUtil.OwnRolesByMarker();
        // The default ball is in use, so the first role of the list with trials left is offered.
        EncodeConfig.setConfig("ball_trial_2", "4");
        // Four stored runs put kind 2 over its allowance, so the search passes it and offers
        // Basketball.
        Assert.True(CanAnyRoleBeTried(out type));
        Assert.Equal(BallType.Basketball, type);
    }
}
