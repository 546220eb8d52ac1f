using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

// The progress walls beside the checkpoints (fragment walls and the tower's 50 % wall) and the
// run's collectibles: placed at the run start, followed on each new row, removed on leaving.
public static partial class GameManager
{
    private static readonly bool s_wallsHooked = HookWallsReset();

    public static LevelFragManager? levelFragManager;
    public static ClimbingTowerWallManager? climbingTowerManager;

    public static void DestroyLevelFragWall() => levelFragManager?.Destroy();

    public static void DestroyClimbingTowerWall() => climbingTowerManager?.Destroy();

    /// <summary>The run start's walls: the old ones go back first, then the fragment and tower walls this run shows.</summary>
    public static void CreateRunWalls()
    {
        _ = s_wallsHooked;
        DestroyClimbingTowerWall();
        DestroyLevelFragWall();
        if (LevelInformationDataModule.CanShowFragWall())
        {
            levelFragManager = new LevelFragManager(WorldNum);
            levelFragManager.CreateLevelFragWall();
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            climbingTowerManager = new ClimbingTowerWallManager();
            climbingTowerManager.CreateLevelFragWall();
        }
    }

    /// <summary>On a new row: each wall family asked 8 rows ahead (the warning) and at the ball (the reach), then the collectibles.</summary>
    public static void UpdateWallRows(Vector3 at)
    {
        Vector3 ahead = new(at.X, at.Y + WallEffects.WarningRows, at.Z);
        LevelFragManager? frag = levelFragManager;
        if (LevelInformationDataModule.showWall && frag is not null)
        {
            if (frag.IsLevelWall(ahead))
            {
                frag.ReachBefore();
            }
            if (frag.IsLevelWall(at))
            {
                frag.Reach();
            }
        }
        ClimbingTowerWallManager? tower = climbingTowerManager;
        if (ClimbingTowerDataModule.IsClimbing && tower is not null)
        {
            if (tower.IsClimbingTowerWall(ahead))
            {
                tower.ReachBefore();
            }
            if (tower.IsClimbingTowerWall(at))
            {
                tower.Reach();
            }
        }
        CollectViewManager collect = CollectViewManager.GetInstance();
        int index = collect.IsEatCollect(at);
        if (index >= 0)
        {
            collect.EatCollect(index);
        }
    }

    private static bool HookWallsReset()
    {
        EngineRuntime.Resetting += () =>
        {
            levelFragManager = null;
            climbingTowerManager = null;
        };
        return true;
    }
}
