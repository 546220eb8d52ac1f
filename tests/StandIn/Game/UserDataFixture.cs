/*
 * Sets up what the user-data tests share: a headless host, emptied stores and singletons, and a
 * server cleared of earlier requests. Three watched view modules are registered in place of the
 * game's dialog and boards, so that messages and rows can be read directly. The base constructor
 * runs before that of a derived test, which therefore finds the views registered and the network
 * reported as reachable. Tests act on the game, run frames through StepUntil, and read the results
 * from Posts, Reports and Dialog; Dispose then resets the static state.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.StandIn.Game;

/// <summary>A fresh engine and store pointed at the stand-in's user-data service, with the dialogs and boards watched.</summary>
public abstract class UserDataFixture : IDisposable, IClassFixture<ServerFixture>
{
    protected readonly StandInServer Server;
    protected readonly UserDataStandIn Service;
    /// <summary>
    /// Started by its initializer, so the engine runs before the constructor body resets or
    /// registers anything.
    /// </summary>
    protected readonly HeadlessHost Host = HeadlessHost.Start();
    protected readonly List<string> Reports = new();
    protected readonly WatchedDialog Dialog = new();
    protected readonly WatchedGlobal Global = new();
    protected readonly WatchedLevel Level = new();

    protected UserDataFixture(ServerFixture fixture)
    {
        Server = fixture.Server;
        Server.ClearJournal();
        Service = new UserDataStandIn(Server);
        Prefs.Reset();
        // Has to come before the registrations below, because the views live in the
        // ViewModuleManager singleton.
        SingletonSlots.ResetAll();
        ProgressManager.Reset();
        NativeUtils.Reset();
        CommonTemplates.Define();
        NativeUtils.Instance.Sent += (name, args) =>
        {
            // Keeps the second argument only, a text such as
            // scenes=2&action=4&reason=997&reason1=998.
            if (name == "reportTrackle")
            {
                Reports.Add((string)args[1]!);
            }
        };
        ServiceSettings.ServiceBase = Server.HttpBase;
        Online(true);
        ViewModuleManager views = Views;
        views.RegisterViewModule(Dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        views.RegisterViewModule(Global, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        views.RegisterViewModule(Level, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
    }

    protected static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    protected static void Online(bool online) =>
        Reachability.Probe = () => online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>
    /// The default id is also the one in the leaderboard tests' own row and in the progress stored
    /// for a restore.
    /// </summary>
    protected static void StoreUserId(string id = "u-7") => EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_USER_NET_ID), id);

    /// <summary>
    /// The requests share one path and are told apart by the pv header. The result is a snapshot,
    /// so a wait has to call this again at each step.
    /// </summary>
    protected IReadOnlyList<JournalEntry> Posts(int pv) =>
        Server.Journal.Where(e => e.Path == "/" + UserDataStandIn.Path && e.Header("pv") == pv.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    protected void StepUntil(Func<bool> done) => Frames.Until(Host, done);

    /// <summary>
    /// Virtual so that a derived test can release what it holds before the shared state goes.
    /// </summary>
    public virtual void Dispose()
    {
        ServiceSettings.ServiceBase = null;
        Reachability.Probe = null;
        NativeUtils.Reset();
        EngineRuntime.Reset();
        TemplateRegistry.Reset();
        SingletonSlots.ResetAll();
        ProgressManager.Reset();
        Prefs.Reset();
    }

    /// <summary>The global board as the service fills it, opened without its own spinner and request.</summary>
    public sealed class WatchedGlobal : LeaderboardViewModule
    {
        /// <summary>
        /// Before the first fill m_AllItem is null and this gives an empty list, so a test can wait
        /// on the count from the start.
        /// </summary>
        public List<LeaderboardItem.LeaderboardItemData> m_items => m_AllItem?.Select(i => i.m_Data!).ToList() ?? new();

        public override void OnOpen()
        {
        }
    }

    /// <summary>The level board as the service fills it, opened without its own spinner and request.</summary>
    public sealed class WatchedLevel : SingleLeaderboardViewModule
    {
        public List<SingleLeaderboardItem.SingleLeaderboardItemData> m_items => m_AllItem?.Select(i => i.m_Data!).ToList() ?? new();

        /// <summary>
        /// Empty as long as the label does not exist.
        /// </summary>
        public string m_myRanking => m_MyRanking?.Text ?? string.Empty;

        public override void OnOpen()
        {
        }
    }

    /// <summary>The one-button dialog: every message it was asked to show, and its last callback.</summary>
    public sealed class WatchedDialog : ViewModule, IDialogYesView
    {
        public readonly List<string> Messages = new();
        public Action? Callback;

        /// <summary>
        /// Bears the name under which the game looks up its one-button dialog, so the game's
        /// messages end up here.
        /// </summary>
        public string GetName() => ViewsName.DialogYesViewModule;

        public GameObject OnCreate() => new(GetName());

        public void OnOpen()
        {
        }

        public void OnClose()
        {
        }

        public void HandleEvent(Vantorelle.Game.Core.Events.EventObject eventObject)
        {
        }

        public void SubscribeEvents(Vantorelle.Game.Core.Events.EventSystem eventSystem)
        {
        }

        public void SetMessage(string message) => Messages.Add(message);

        public void SetYesText(string text)
        {
        }

        public void ChangeStyle(bool isBig)
        {
        }

        /// <summary>
        /// Only kept, not run: a test plays the press of the button by calling Callback.
        /// </summary>
        public void SetYesCallback(Action? callback) => Callback = callback;
    }
}
