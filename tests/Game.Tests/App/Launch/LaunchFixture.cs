using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.App.Launch;

/// <summary>
/// Launches of the game on one device: each <see cref="Launch"/> is a new process (fresh engine,
/// managers and statics) over the same store and clock, with the launcher on the first scene.
/// The report rows sent to the native bridge are kept in <see cref="Reports"/>.
/// </summary>
public abstract class LaunchFixture : IDisposable
{
    protected LaunchFixture()
    {
        // A new device: what a test arranges before its first launch is arranged in a fresh process.
        Clock = new ManualClock(new DateTime(2024, 3, 9, 10, 0, 0, DateTimeKind.Utc));
        Host = HeadlessHost.Start(Clock);
    }

    protected ManualClock Clock { get; }

    protected HeadlessHost Host { get; private set; }

    protected GameLaunger Launcher { get; private set; } = null!;

    protected List<(string Table, string Row)> Reports { get; } = new();

    /// <summary>Starts the game and steps the one frame in which the launcher starts.</summary>
    protected void Launch()
    {
        Host = HeadlessHost.Start(Clock, sameDevice: true);
        Reports.Clear();
        NativeUtils.Instance.Sent += (name, args) =>
        {
            // The hub's carousel rows belong to the hub's own tests, the start-up sync's to the sync's.
            if (name == "reportTrackle" && (string)args[1]! != "scenes=1&action=1&vipshow=2" && (string)args[0]! != TrackleTable.VANTORELLE_GAMES_BACKUPDATA)
            {
                Reports.Add(((string)args[0]!, (string)args[1]!));
            }
        };
        var go = new GameObject(GameLaunger.ObjectName);
        go.SetActive(false);
        ViewPool pool = go.AddComponent<ViewPool>();
        Launcher = go.AddComponent<GameLaunger>();
        Launcher.m_viewPool = pool;
        Launcher.m_debugEnable = true;
        BeforeStart();
        go.SetActive(true);
        Host.Step();
    }

    /// <summary>Runs in the new process just before the launcher wakes (watchers, switches).</summary>
    protected virtual void BeforeStart()
    {
    }

    /// <summary>Steps frames until the first loading is over.</summary>
    protected void FinishLoading() => Host.StepFor(3.5f);

    public virtual void Dispose()
    {
        HeadlessHost.End();
        Log.Enabled = true;
        GC.SuppressFinalize(this);
    }
}
