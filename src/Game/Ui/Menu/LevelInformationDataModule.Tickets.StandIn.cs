using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Menu;

// The experience tickets, until the experience levels land: held in memory only.
public partial class LevelInformationDataModule
{
    public static int ticketsNum;

    public static bool passTestPoint;

    public static bool IsTicketsEnough() => ticketsNum > 0;

    /// <summary>Not a tower run, and the current level is an experience level that is not unlocked.</summary>
    public static bool IsInExperience() =>
        !ClimbingTowerDataModule.IsClimbing
        && levelExperienceDic.ContainsKey(GameManager.WorldNum)
        && Result.NextLevelRoute.LockStateOf(GameManager.WorldNum) != UnlockDataModule.eLockState.UNLOCK;

    /// <summary>Takes one ticket when the current run is an experience level.</summary>
    public static void SubTicketsNum()
    {
        if (IsInExperience() && ticketsNum > 0)
        {
            ticketsNum--;
        }
    }
}
