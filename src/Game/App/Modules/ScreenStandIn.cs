using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Events;

namespace Vantorelle.Game.App.Modules;

/// <summary>
/// Base of a screen that exists with the few members other parts of the game call, before the
/// screen itself is built: it opens as an empty root named after the screen.
/// </summary>
public abstract class ScreenStandIn : ViewModule
{
    public abstract string GetName();

    public virtual void HandleEvent(EventObject eventObject)
    {
    }

    public virtual void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public virtual GameObject OnCreate() => StandInLook.Build(GetName());

    public virtual void OnOpen() => Log.Warning($"{GetName()} is not built yet");

    public virtual void OnClose()
    {
    }
}
