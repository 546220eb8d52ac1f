using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Tests.Core.Persist;

/// <summary>A fresh engine, an empty store and empty manager slots; <see cref="Restart"/> keeps the store and forgets everything held in memory.</summary>
public abstract class PlayerStateFixture : IDisposable
{
    protected PlayerStateFixture()
    {
        Host = HeadlessHost.Start();
        Prefs.Reset();
        Restart();
    }

    protected HeadlessHost Host { get; }

    protected MemoryPrefsStore Store => (MemoryPrefsStore)Prefs.Current;

    /// <summary>What a new process sees: the same store, nothing loaded.</summary>
    protected static void Restart()
    {
        SingletonSlots.ResetAll();
        Persistant.Reset();
        ProgressManager.Reset();
    }

    public virtual void Dispose()
    {
        Restart();
        Prefs.Reset();
        GC.SuppressFinalize(this);
    }
}
