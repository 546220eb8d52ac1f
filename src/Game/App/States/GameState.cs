using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.App.States;

/// <summary>The state of a run: builds the game controller, shows the in-run UI roots and listens for leaving the run.</summary>
public sealed class GameState : State, EventObserver
{
    private GameController? m_gameController;

    public override void OnEnter()
    {
        CreateGameController();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_GAME_ESC, this);
    }

    public override void OnExit()
    {
        if (EngineObject.IsAlive(m_gameController))
        {
            m_gameController!.DestroyLocal();
        }
        Singleton<EventSystem>.GetSingleton().UnSubscribeEvent(LocalMessageType.CC_GAME_ESC, this);
    }

    public override string GetName() => StatesNames.Game;

    public void HandleEvent(EventObject eventObject)
    {
        if (EngineObject.IsAlive(m_gameController))
        {
            m_gameController!.HandleEvent(eventObject);
        }
    }

    /// <summary>The controller, or null (also once its object is destroyed).</summary>
    public GameController? GetGameController() => EngineObject.IsAlive(m_gameController) ? m_gameController : null;

    /// <summary>Builds a controller when none lives and shows the in-run UI roots.</summary>
    public void CreateGameController()
    {
        if (!EngineObject.IsAlive(m_gameController))
        {
            m_gameController = GameController.Builder();
        }
        ViewPool? pool = Singleton<ViewModuleManager>.GetSingleton().GetViewPool();
        if (pool is null)
        {
            return;
        }
        ViewTools.SetActive(pool.m_login, false);
        ViewTools.SetActive(pool.m_loadingView, false);
        ViewTools.SetActive(pool.m_mainView, true);
        ViewTools.SetActive(pool.m_reslutUI, true);
        ViewTools.SetActive(pool.m_prompt, true);
        ViewTools.SetActive(pool.m_Turorial, true);
    }
}
