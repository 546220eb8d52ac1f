using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Control;

// The end of an experience try: a level not yet won plays only up to its experience progress.
public static partial class GameManager
{
    /// <summary>
    /// On a counted row change: while an experience level is tried (or a free-experience level is
    /// played before it is open for good) and the run's progress has reached the level's end point,
    /// the try ends (the result screen listens). Raised again on each later row change while it holds.
    /// </summary>
    internal static void CheckExperienceEnd()
    {
        int level = WorldNum;
        float progress = FinishManager.ProgressPercent;
        // The end point first: the lock state is read (and logged) only once the try could end.
        bool reached = (LevelInformationDataModule.levelExperienceDic.TryGetValue(level, out LevelInformationDataModule.LevelExperienceData? data)
                && progress >= data.experienceProgress
                && LevelInformationDataModule.IsInExperience())
            || (UnlockDataModule.freeExperienceLevel.TryGetValue(level, out float fraction)
                && progress >= fraction
                && UnlockDataModule.FreeExperienceLevel());
        if (reached)
        {
            EventSystem.Raise(LocalMessageType.CC_EXPERIENED_LEVEL_END, null);
        }
    }
}
