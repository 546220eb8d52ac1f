using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The experience levels and their tickets, until the level information screens land: no experience levels yet; tickets in memory only.</summary>
public static class LevelInformationDataModule
{
    public sealed class LevelExperienceData
    {
        /// <summary>The progress fraction that counts as passing an experience try.</summary>
        public float experienceProgress;
    }

    public static readonly Dictionary<int, LevelExperienceData> levelExperienceDic = new();

    public static int ticketsNum;

    public static bool passTestPoint;

    static LevelInformationDataModule() => Engine.Runtime.EngineRuntime.Resetting += () =>
    {
        levelExperienceDic.Clear();
        ticketsNum = 0;
        passTestPoint = false;
    };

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
