using Vantorelle.Game.App;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;

namespace Vantorelle.Desktop;

/// <summary>Whether the game has left its loading: the menu state is current and its controller runs the ready menu.</summary>
internal static class MenuReadiness
{
    public static bool IsReady()
    {
        GameApp app = Singleton<GameApp>.GetSingleton();
        return app.Equals(StatesNames.Menu)
            && app.GetState<MenuState>(StatesNames.Menu)?.GetMenuController()?.m_gameType == GameType.Ready;
    }
}
