using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Revival;

// The tower's progress, until the tower is built: level 1 with its reward still to give.
public partial class ClimbingTowerDataModule
{
    private static readonly bool s_towerHooked = HookTower();

    /// <summary>The tower's current level, 1 to 6 (7 when done).</summary>
    public static int CurrentLevelIndex = 1;

    public static bool RewardLeft = true;

    public static bool HasReward()
    {
        _ = s_towerHooked;
        return RewardLeft;
    }

    private static bool HookTower()
    {
        EngineRuntime.Resetting += () =>
        {
            CurrentLevelIndex = 1;
            RewardLeft = true;
        };
        return true;
    }
}
