
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Tests.Support;

/// <summary>A data module that answers a chosen name and handles nothing.</summary>
public sealed class TestDataModule : DataModule
{
    private readonly string m_name;

    public TestDataModule(string name) => m_name = name;

    public void HandleEvent(EventObject eventObject)
    {
    }

    public string GetName() => m_name;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }
}
