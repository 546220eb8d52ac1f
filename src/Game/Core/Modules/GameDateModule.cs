
/*
 * Keeps the music fade-in time as a data module that subscribes to no events, so registration only
 * makes it findable by name.
 */
using Vantorelle.Game.Core.Events;

namespace Vantorelle.Game.Core.Modules;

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
