using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Platform;

namespace Vantorelle.StandIn.Game.Content;

/// <summary>
/// A device with an empty data folder and a packaged folder, the stand-in as content server
/// ("vt/" under its address), built-in version 1.6.0, and the controller with its level lists and
/// dialog under the test's control.
/// </summary>
public abstract class ContentTestBase : IDisposable
{
    protected const string BuiltIn = "1.6.0";

    protected readonly StandInServer Server;
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the host is
    /// started and the log is captured by the time the controller is built.
    /// </summary>
    protected readonly HeadlessHost Host = HeadlessHost.Start();
    protected readonly TempFolder Temp = new();
    protected readonly List<string> Rows = new();
    protected readonly LogCapture Logged = Log.Capture();
    protected readonly TestController Controller = new();

    protected ContentTestBase(ServerFixture fixture)
    {
        Server = fixture.Server;
        // The server comes from the class fixture and outlives a single test; without this,
        // Requested() would also count the requests of earlier tests.
        Server.ClearJournal();
        Application.PersistentDataPath = Temp.File("data");
        Application.DataPath = Temp.File("package");
        Directory.CreateDirectory(Application.PersistentDataPath);
        PathManager.Reset();
        ConfigManager.m_version = BuiltIn;
        ConfigManager.m_httpBasePath = Server.HttpBase + "vt/";
        NativeUtils.Instance.Sent += (name, args) =>
        {
            if (name == "reportTrackle")
            {
                // Table name and content are joined by one space, the form that RowsOf takes apart
                // again.
                Rows.Add(args[0] + " " + args[1]);
            }
        };
    }

    /// <summary>The local base ("…/data/").</summary>
    protected static string LocalBase => PathManager.m_localBasePath;

    protected static string PackagedFolder => Application.DataPath;

    /// <summary>
    /// The space is part of the match, so a table whose name merely begins with this one is left
    /// out. For table "T", the row "T action=3" gives "action=3".
    /// </summary>
    protected string[] RowsOf(string table) => Rows.Where(r => r.StartsWith(table + " ", StringComparison.Ordinal)).Select(r => r[(table.Length + 1)..]).ToArray();

    /// <summary>Paths the stand-in was asked for, in order.</summary>
    protected string[] Requested() => Server.Journal.Select(j => j.Path).ToArray();

    /// <summary>
    /// The values set in the constructor are static and would reach the next test. The folder is
    /// deleted last, after the engine and the singletons are reset.
    /// </summary>
    public void Dispose()
    {
        Logged.Dispose();
        EngineRuntime.Reset();
        ConfigManager.Reset();
        SingletonSlots.ResetAll();
        Temp.Dispose();
    }

    /// <summary>The controller with the level lists and the dialog in the test's hands.</summary>
    protected sealed class TestController : ReplaceController
    {
        public int[] BuildLevels = Array.Empty<int>();
        public int[] PerfectLevels = Array.Empty<int>();
        public readonly List<string> Dialogs = new();
        /// <summary>
        /// Holds the dialog's callback without running it; a test calls it to press the button.
        /// Null until a dialog with a callback is shown.
        /// </summary>
        public Action? Confirm;
        public readonly List<string[]> Batches = new();

        protected override int[] GetBuildLevels() => BuildLevels;

        public override void DownLoadFile(string _httpInfo, IReadOnlyList<CheckFileData> files, bool isWriteTabal, OnSuccess? onSuccess, OnFailure? onFailure,
            OnProgress? onProgress, DownloadQueueName downloadQueueName, int key)
        {
            // Recorded before the real call, so a batch counts even if its transfer never ends.
            // The server address is cut from the front by length, which needs paths that begin
            // with m_httpBasePath.
            Batches.Add(files.Select(f => f.m_path[(PathManager.m_httpBasePath.Length)..]).ToArray());
            base.DownLoadFile(_httpInfo, files, isWriteTabal, onSuccess, onFailure, onProgress, downloadQueueName, key);
        }

        protected override int[] GetPerfectLevels(bool isHaveBuild) => PerfectLevels;

        protected override void ShowYesDialog(string message, string yes, Action? callBack)
        {
            Dialogs.Add(message + "|" + yes);
            Confirm = callBack;
        }
    }
}
