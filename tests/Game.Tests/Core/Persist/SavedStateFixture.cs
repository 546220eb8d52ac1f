using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Tests.Core.Persist;

/// <summary>A fresh store that logs its writes, a manual clock and fresh managers for every test.</summary>
public abstract class SavedStateFixture : IDisposable
{
    protected SavedStateFixture()
    {
        Store = new WriteLogStore();
        Prefs.Current = Store;
        PlayerPrefences.Reset();
        Persistant.Reset();
        CipherSettings.Reset();
        SingletonSlots.ResetAll();
        ClockNow = Clock.UseManual();
        ClockNow.SetUtc(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        SegmentTracker.ResetAll();
        GameManager.ResetRunState();
        Restart();
    }

    protected WriteLogStore Store { get; }

    protected ManualClock ClockNow { get; }

    /// <summary>A new process over the same store: every manager builds its saved values afresh.</summary>
    protected static void Restart()
    {
        ScoreManager.Reset();
        GemsManager.Reset();
        LivesManager.Reset();
        PlayerProfiler.Reset();
        UserSettings.Reset();
    }

    public void Dispose()
    {
        Prefs.Reset();
        Clock.Reset();
        Persistant.Reset();
        PlayerPrefences.Reset();
        CipherSettings.Reset();
        Log.Reset();
        SingletonSlots.ResetAll();
        SegmentTracker.ResetAll();
        GameManager.ResetRunState();
        Restart();
        GC.SuppressFinalize(this);
    }
}
