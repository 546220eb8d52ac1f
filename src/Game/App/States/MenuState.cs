using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.App.States;

/// <summary>The state of the menu: shows the menu UI roots, builds the menu controller and hands it the game type and input switch.</summary>
public sealed class MenuState : State, EventObserver
{
    private MenuController? m_menuController;

    public override void OnEnter()
    {
        ViewPool? pool = Singleton<ViewModuleManager>.GetSingleton().GetViewPool();
        if (pool is not null)
        {
            ViewTools.SetActive(pool.m_login, true);
            ViewTools.SetActive(pool.m_loadingView, true);
            ViewTools.SetActive(pool.m_mainView, false);
            ViewTools.SetActive(pool.m_reslutUI, false);
            ViewTools.SetActive(pool.m_prompt, false);
            ViewTools.SetActive(pool.m_Turorial, false);
        }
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
