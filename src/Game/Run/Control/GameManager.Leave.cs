using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Scenes;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The calls the menu, the loading and leaving a run make on the run controller. Clearing the
/// world, the animations, the camera and the pools arrives with the run controller; what is here
/// is the hand-over to the scene switcher.
/// </summary>
public static partial class GameManager
{
    /// <summary>The 1-based number of the world being played.</summary>
    public static int WorldNum { get; set; } = 1;

    public static int WorldIndex => WorldNum - 1;

    public static void PreStart()
    {
    }

    public static void SetTargetFrameRate()
    {
    }

    public static void TryClearWorld()
    {
    }

    public static void DestroyArchivingObjects()
    {
    }

    public static void DestroyLevelFragWall()
    {
    }

    public static void DestroyClimbingTowerWall()
    {
    }

    /// <summary>
    /// Restarts a run. A full restart has the scene switcher rebuild the run's objects; the restart
    /// in place arrives with the run controller.
    /// </summary>
    public static void Restart(bool reloadScene)
    {
        if (!reloadScene)
        {
            return;
        }
        Log.Info("GMMN: DBEUG: Resetting using Restart method");
        SceneSwitcher.Find()?.ReLoadSceneMain();
    }

    /// <summary>Leaves a run: the scene switcher, when the scene has one, brings back the menu objects.</summary>
    public static void ExitGame()
    {
        SceneSwitcher.Find()?.SwitchToSceneMenu();
    }
}
