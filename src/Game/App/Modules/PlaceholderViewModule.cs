using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Events;

namespace Vantorelle.Game.App.Modules;

/// <summary>Stands in for a screen that is not built yet: it opens as an empty root and says so in the log.</summary>
public sealed class PlaceholderViewModule : ViewModule
{
    private readonly string m_name;

    public PlaceholderViewModule(string name) => m_name = name;

    public void HandleEvent(EventObject eventObject)
    {
    }

    public string GetName() => m_name;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public GameObject OnCreate() => StandInLook.Build(m_name);

    public void OnOpen() => Log.Warning($"{m_name} is not built yet");

    public void OnClose()
    {
    }
}
