using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Events;

namespace Vantorelle.Game.App.Controllers;

/// <summary>
/// The game state's controller, on its own scene object "GameController" while a run is the
/// current state. The exit of a run (on <see cref="LocalMessageType.CC_GAME_ESC"/>) arrives with
/// the run controller; until then the controller only lives and dies with the state.
/// </summary>
public sealed class GameController : Behaviour, EventObserver
{
    public const string ObjectName = "GameController";

    public static GameController Builder()
    {
        var go = new GameObject(ObjectName);
        return go.AddComponent<GameController>();
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>Destroys the controller's scene object at the end of the frame.</summary>
    public void DestroyLocal() => Destroy(GameObject);
}
