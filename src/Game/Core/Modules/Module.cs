
using Vantorelle.Game.Core.Events;

namespace Vantorelle.Game.Core.Modules;

/// <summary>Anything registered by name: a data module or a screen.</summary>
public interface Module : EventObserver
{
    /// <summary>The registry name, one of the <see cref="DataNames"/> or <see cref="ViewsName"/> constants.</summary>
    string GetName();

    /// <summary>Subscribes the module to the event ids it handles; called once, at registration.</summary>
    void SubscribeEvents(EventSystem eventSystem);
}
