using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;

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
        UiRoots.Show(run: true);
    }
}
