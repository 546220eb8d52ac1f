/*
 * Drives ExceptionManager through its whole cycle: a storage failure enters at Handle, which asks
 * the bridge for permission and then free space, a dialog goes out, and the answer returns through
 * HanleErrorWindow by id. The fixture replaces the native bridge, so m_answers decides what the
 * device reports and m_sent holds what was asked of it. Answer counts and the quit flag are shared
 * state, which is why the bridge, the tables and Application are reset before and after each test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content.Errors;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Data;

namespace Vantorelle.Game.Tests.Content.Errors;

public sealed class ExceptionManagerTests : AppFixture
{
    private const long MB = 1024L * 1024L;
    private readonly List<(string Operation, object?[] Args)> m_sent = new();
    /// <summary>
    /// Keyed by operation name. Values must be boxed as exactly bool or long, since the casts in
    /// the bridge answers unbox and an int would throw.
    /// </summary>
    private readonly Dictionary<string, object?> m_answers = new();

    /// <summary>The bridge answers from <see cref="m_answers"/> and records what is sent; dialogs are only recorded.</summary>
    public ExceptionManagerTests()
    {
        LocalModelManager.Reset();
        Application.Reset();
        NativeUtils.Reset();
        NativeUtils bridge = NativeUtils.Instance;
        bridge.ShowsOwnDialogs = false;
        bridge.Sent += (operation, args) => m_sent.Add((operation, args));
        bridge.BoolAnswer = (operation, _) => m_answers.TryGetValue(operation, out object? a) ? (bool?)a : null;
        // A key stored with null answers -1, while a missing key gives null, which means the test
        // supplies no answer.
        bridge.LongAnswer = (operation, _) => m_answers.TryGetValue(operation, out object? a) ? (long?)a ?? -1L : null;
    }

    private static ExceptionManager Manager => Singleton<ExceptionManager>.GetSingleton();

    private IEnumerable<object?[]> ArgsOf(string operation) => m_sent.Where(c => c.Operation == operation).Select(c => c.Args);

    /// <summary>
    /// Built afresh from m_sent on each read, so a count taken earlier does not grow with later
    /// dialogs.
    /// </summary>
    private List<object?[]> Dialogs => ArgsOf("showDialog").ToList();

    public override void Dispose()
    {
        NativeUtils.Reset();
        LocalModelManager.Reset();
        Application.Reset();
        base.Dispose();
    }

    private sealed class FakeYesDialog : TestView, IDialogYesView
    {
        public FakeYesDialog()
            : base(ViewsName.DialogYesViewModule, new List<string>())
        {
        }

        public string Message = "", Yes = "";
        /// <summary>
        /// Starts as true so that a later false proves ChangeStyle was called.
        /// </summary>
        public bool Big = true;
        public Action? YesCallback;

        public void SetMessage(string message) => Message = message;

        public void SetYesText(string text) => Yes = text;

        public void ChangeStyle(bool isBig) => Big = isBig;

        public void SetYesCallback(Action? callback) => YesCallback = callback;
    }

    private static FakeYesDialog RegisterYesDialog()
    {
        var dialog = new FakeYesDialog();
        Singleton<ViewModuleManager>.GetSingleton().RegisterViewModule(dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        return dialog;
    }

    /// <summary>
    /// Without permission the space is not even asked for, and dialog 1001 shows. With permission
    /// the limit is 50 MB inclusive: 49 gives dialog 1000, 50 gives none.
    /// </summary>
    [Theory]
    [InlineData(false, 49L, "1001", false)]
    [InlineData(true, 49L, "1000", true)]
    [InlineData(true, 50L, null, true)]
    [InlineData(true, 5000L, null, true)]
    public void AFailedFileOperationAsksForPermissionFirstThenForSpace(bool permitted, long freeMegabytes, string? dialogId, bool spaceAsked)
    {
        m_answers["checkSelfPermission"] = permitted;
        m_answers["getPathMemory"] = freeMegabytes * MB;

        Manager.Handle();

        Assert.Equal(spaceAsked, ArgsOf("getPathMemory").Any());
        Assert.Equal(dialogId is null ? Array.Empty<string>() : new[] { dialogId }, Dialogs.Select(d => (string)d[3]!));
    }

    [Fact]
    public void TheFreeSpaceDialogNamesTheMissingMegabytesAndComesFromTheErrorRow()
    {
        // 49 MB and 1000 bytes still leaves 1 MB missing of the 50, as the odd bytes do not change
        // the figure. No permission answer is set here, and Handle still goes on to the space
        // check.
        m_answers["getPathMemory"] = (49 * MB) + 1000;
        using LogCapture log = Log.Capture();

        Manager.Handle();

        object?[] dialog = Assert.Single(Dialogs);
        Assert.Equal(new object?[] { "Not enough space", "Please free 1 MB of storage and start the game again.", "Quit", "1000" }, dialog);
        Assert.Equal(Application.PersistentDataPath, Assert.Single(ArgsOf("getPathMemory"))[0]);
        Assert.Equal(2, log.Lines.Count(l => l.Contains("打开通知界面内存已满！！！")));
    }

    /// <summary>
    /// Null reaches the manager as -1 and counts like 0, so the missing amount is the full 50 and
    /// not 51. With 10 MB free it is 50 - 10 = 40.
    /// </summary>
    [Theory]
    [InlineData(null, 50L)]
    [InlineData(0L, 50L)]
    [InlineData(10L * 1024 * 1024, 40L)]
    public void FreeSpaceThatIsUnknownOrNoneCountsTheWholeNeedAsMissing(long? bytes, long missing)
    {
        m_answers["getPathMemory"] = bytes;
        Assert.False(Manager.IsCanMem(50, out long freedMem));
        Assert.Equal(missing, freedMem);
    }

    [Fact]
    public void ADialogShowsUntilItHasBeenAnsweredOneTimeMoreThanItsCount()
    {
        // Row 7 may show once, row 1001 (count 2) three times.
        byte[] table = new TableBytes().Int(2)
            .Short(0).Int(7).Text("Error {0}").Int(903).Int(904).Int(905).Int(0)
            .Short(0).Int(1001).Text("Error {0}").Int(903).Int(904).Int(905).Int(2)
            .ToArray();
        // Only the error table is swapped; other paths still load from the engine's resources.
        LocalModelManager.Loader = path => path.EndsWith("Error_errorTable", StringComparison.Ordinal) ? table : Vantorelle.Engine.Assets.Resources.LoadBytes(path);

        // Tries five times, more than either row allows, and answers each dialog that appears. The
        // limit counts answers, so without the answer the dialog would not use up its allowance.
        int Shown(int id)
        {
            int count = 0;
            for (int i = 0; i < 5; i++)
            {
                // Whether a dialog appeared is read from the growth of the sent list.
                int before = Dialogs.Count;
                Manager.ShowErrorWindow(id);
                if (Dialogs.Count > before)
                {
                    count++;
                    Manager.HanleErrorWindow((string)Dialogs[^1][3]!);
                }
            }
            return count;
        }

        Assert.Equal(1, Shown(7));
        Assert.Equal(3, Shown(1001));
        Assert.Equal(1, Manager.AnswerCount(7));
        // Row 1001 shows at 0, 1 and 2 answers; the third answer takes the count past 2 and the
        // next call stays silent.
        Assert.Equal(3, Manager.AnswerCount(1001));
    }

    [Fact]
    public void AnsweringTheFreeSpaceDialogStopsTheDownloadsAndQuits()
    {
        using LogCapture log = Log.Capture();

        // Answering the permission dialog neither quits nor stops downloads; only the second
        // answer below, for 1000, does both.
        Manager.HanleErrorWindow("1001");
        Assert.False(Application.QuitRequested);
        Assert.False(log.Contains("RPLC: content downloads stopped"));

        Manager.HanleErrorWindow("1000");
        Assert.True(Application.QuitRequested);
        Assert.Single(ArgsOf("onGameExit"));
        // Lines are kept in log order, which lets the checks below prove that the quit is logged
        // before the downloads stop.
        string[] order = log.Lines.Where(l => l.Contains("Game Quit!!!") || l.Contains("downloads stopped")).ToArray();
        Assert.Equal(2, order.Length);
        Assert.Contains("---------------------->Game Quit!!!", order[0]);
        Assert.Contains("RPLC: content downloads stopped", order[1]);
    }

    /// <summary>
    /// The last id is all digits but lies above 2147483647, so it does not fit an int and is
    /// treated like text.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void AnAnswerWhoseIdIsNoNumberIsLoggedAndCountsNothing(string id)
    {
        using LogCapture log = Log.Capture();

        Manager.HanleErrorWindow(id);

        Assert.True(log.Contains("is not a number"));
        Assert.False(Application.QuitRequested);
        Assert.Equal(0, Manager.AnswerCount(1000));
    }

    [Fact]
    public void NothingShowsWhileTheSingleButtonDialogIsOpen()
    {
        // Refused permission would normally bring up dialog 1001, so the silence below can only
        // come from the open view.
        m_answers["checkSelfPermission"] = false;
        RegisterYesDialog();
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.DialogYesViewModule);

        Manager.Handle();

        // Empty for every operation, not just showDialog: the open view ends the handling before
        // the bridge is asked anything.
        Assert.Empty(m_sent);
    }

    [Fact]
    public void TheInGameVariantUsesTheRowsNotesAndIsNeitherLimitedNorCounted()
    {
        FakeYesDialog dialog = RegisterYesDialog();
        var answered = new List<int>();

        for (int i = 0; i < 3; i++)
        {
            // The callback variant hands the id to the caller instead of HanleErrorWindow, so id
            // 1000 neither quits nor adds to the count and can show three times running.
            Manager.ShowErrorWindow(1000, id => answered.Add(id));
            dialog.YesCallback?.Invoke();
        }

        Assert.Equal(("Error 1000", "OK", false), (dialog.Message, dialog.Yes, dialog.Big));
        Assert.Equal(new[] { 1000, 1000, 1000 }, answered);
        Assert.Equal(0, Manager.AnswerCount(1000));
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void OnTheDesktopTheDialogIsTheGamesOwnAndItsButtonAnswers()
    {
        // Drops the bridge set up in the constructor along with ShowsOwnDialogs = false, so the
        // new instance opens the game's own dialog view.
        NativeUtils.Reset();
        FakeYesDialog dialog = RegisterYesDialog();

        Manager.ShowUnCanMemWindow(3);

        // The single-button view has no separate title, so title and message arrive joined by a
        // line break.
        Assert.Equal("Not enough space\nPlease free 3 MB of storage and start the game again.", dialog.Message);
        Assert.Equal("Quit", dialog.Yes);
        dialog.YesCallback!.Invoke();
        Assert.True(Application.QuitRequested);
        Assert.Equal(1, Manager.AnswerCount(1000));
    }

    [Fact]
    public void TheDesktopReadsFreeSpaceFromTheDriveOfTheFolder()
    {
        // Neither folder exists, yet free space must still be found, as the figure belongs to the
        // drive.
        string missing = Path.Combine(Path.GetTempPath(), "vantorelle-no-such-folder", "deeper");
        Assert.True(NativeUtils.FreeBytes(missing) > 0);
        NativeUtils.Reset();
        // With no BoolAnswer set, the desktop grants the permission check and answers false to the
        // channel question.
        Assert.True(NativeUtils.Instance.Call_bool("checkSelfPermission"));
        Assert.False(NativeUtils.Instance.Call_bool("IsTapTapChannel"));
    }
}
