using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run-end router, until it is built: after a death the level is replayed, after a finish the
/// next level starts; each time the screen it stands for is logged, so a window run loops.
/// </summary>
public static class EndGameTools
{
    public static int Routed;

    public static void EndGame()
    {
        Routed++;
        if (GameHud.worldJustCompleted || Vantorelle.Game.Run.Control.FinishManager.GoalReached)
        {
            Log.Info("EGTL: LOG: the level result screen would open; the next level starts");
            if (Vantorelle.Engine.Scene.EngineObject.IsAlive(GameManager.thisScript))
            {
                GameManager.thisScript!.StartCoroutine(NextLevelAfterAFrame());
            }
            return;
        }
        Log.Info("EGTL: LOG: the result screen would open; the level is played again");
        // the in-run screen would hide the UI again at the next first tap; nothing shows it here
        Vantorelle.Game.App.Singleton<Vantorelle.Game.App.Views.ViewModuleManager>.GetSingleton().SetUIRootActive(false);
        GameManager.SetEndGame(true);
    }

    /// <summary>As the result screen's fade-out would: a frame later, on to the next level.</summary>
    private static System.Collections.IEnumerator NextLevelAfterAFrame()
    {
        yield return null;
        GameManager.EndGame(true);
    }
}
