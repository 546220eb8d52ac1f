using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

/// <summary>A fresh empty store, the gate on, an empty key registry and a manual clock for each test.</summary>
public abstract class PersistFixture : IDisposable
{
    protected PersistFixture()
    {
        ResetAll();
        Clock = Vantorelle.Engine.Timing.Clock.UseManual();
    }

    protected ManualClock Clock { get; }

    protected static IPrefsStore Store => Prefs.Current;

    public virtual void Dispose() => ResetAll();

    private static void ResetAll()
    {
        Prefs.Reset();
        PlayerPrefences.Reset();
        Persistant.Reset();
        CipherSettings.Reset();
        Vantorelle.Engine.Timing.Clock.Reset();
        Log.Reset();
    }
}
