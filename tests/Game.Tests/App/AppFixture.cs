using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Tests.App;

/// <summary>A fresh engine and empty singleton slots for every test.</summary>
public abstract class AppFixture : IDisposable
{
    protected AppFixture()
    {
        Host = HeadlessHost.Start();
        SingletonSlots.ResetAll();
    }

    protected HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        SingletonSlots.ResetAll();
        GC.SuppressFinalize(this);
    }
}
