using Vantorelle.Game.App.Events;

namespace Vantorelle.Game.App.Modules;

/// <summary>Stands in for a data module that is not built yet: it answers its name and handles nothing.</summary>
public sealed class PlaceholderDataModule : DataModule
{
    private readonly string m_name;

    public PlaceholderDataModule(string name) => m_name = name;

    public void HandleEvent(EventObject eventObject)
    {
    }

    public string GetName() => m_name;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }
}
