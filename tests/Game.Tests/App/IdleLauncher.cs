using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;

namespace Vantorelle.Game.Tests.App;

/// <summary>A launcher on the scene that has not booted (its component is disabled), for tests that only need the scene switch's return to the menu.</summary>
public static class IdleLauncher
{
    public static GameLaunger Add()
    {
        var go = new GameObject(GameLaunger.ObjectName);
        go.SetActive(false);
        GameLaunger launcher = go.AddComponent<GameLaunger>();
        launcher.Enabled = false;
        go.SetActive(true);
        return launcher;
    }
}
