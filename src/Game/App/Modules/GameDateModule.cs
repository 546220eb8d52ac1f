using Vantorelle.Game.App.Events;

namespace Vantorelle.Game.App.Modules;

/// <summary>Frame-wide game settings that the settings screen reads.</summary>
public sealed class GameDateModule : DataModule
{
    public float musicFadeInTime = 3.0f;

    public void HandleEvent(EventObject eventObject)
    {
    }

    public string GetName() => DataNames.GameDateModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }
}
