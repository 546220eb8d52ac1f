using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.States;

namespace Vantorelle.Game.App;

/// <summary>
/// The launcher on the first scene's object "GameLaunger". The start-up sequence arrives with the
/// launcher; here is the return to the menu state that the scene switch asks for.
/// </summary>
public sealed class GameLaunger : Behaviour
{
    public const string ObjectName = "GameLaunger";

    /// <summary>Makes the menu state the current state.</summary>
    public void SwitchToSceneMenu() => Singleton<GameApp>.GetSingleton().ActiveState(StatesNames.Menu);
}
