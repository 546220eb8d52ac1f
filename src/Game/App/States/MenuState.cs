using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;

namespace Vantorelle.Game.App.States;

/// <summary>The state of the menu: shows the menu UI roots, builds the menu controller and hands it the game type and input switch.</summary>
public sealed class MenuState : State, EventObserver
{
    private MenuController? m_menuController;

    public override void OnEnter()
    {
        UiRoots.Show(run: false);
        if (!EngineObject.IsAlive(m_menuController))
        {
            m_menuController = MenuController.Builder();
        }
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        bus.SubscribeEvent(LocalMessageType.CC_REFRESH_GAMETYPE, this);
        bus.SubscribeEvent(LocalMessageType.CC_REFRESH_MISUSE, this);
    }

    public override void OnExit()
    {
        if (EngineObject.IsAlive(m_menuController))
        {
            m_menuController!.DestroyLocal();
        }
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        bus.UnSubscribeEvent(LocalMessageType.CC_REFRESH_GAMETYPE, this);
        bus.UnSubscribeEvent(LocalMessageType.CC_REFRESH_MISUSE, this);
    }

    public override string GetName() => StatesNames.Menu;

    public void HandleEvent(EventObject eventObject)
    {
        if (EngineObject.IsAlive(m_menuController))
        {
            m_menuController!.HandleEvent(eventObject);
        }
    }

    /// <summary>The menu controller, or null (also once its object is destroyed).</summary>
    public MenuController? GetMenuController() => EngineObject.IsAlive(m_menuController) ? m_menuController : null;
}
