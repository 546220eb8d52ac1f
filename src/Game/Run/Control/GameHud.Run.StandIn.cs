/*
 * Keeps the HUD's calls as plain static fields and draws nothing, so a caller can read back what
 * would have been shown. Initialize starts a run's record, the show and prompt methods write to it
 * during the run, and ResetRunHud clears the fields. RewardForVideo alone reaches past the record,
 * to the ball count.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

// The run's HUD calls, until the HUD is built: the progress shown and the calls made are kept.
public static partial class GameHud
{
    public static int ShownProgress;
    public static float ShownProgressFraction;
    /// <summary>
    /// Counts the DisplayProgress calls since the last Initialize or ResetRunHud; SetPercentage
    /// does not raise it.
    /// </summary>
    public static int ProgressShows;
    public static bool worldJustCompleted;
    public static bool isCountdown;
    public static bool PromptShown;
    public static bool Hidden;

    /// <summary>
    /// Neither argument is read, so null parts or a null ball make no difference here.
    /// </summary>
    public static void Initialize(Dictionary<HudPart, Transform?> hudParts, Vantorelle.Game.Run.Ball.Ball? ball)
    {
        Hidden = false;
        ShownProgress = 0;
        ShownProgressFraction = 0f;
        ProgressShows = 0;
        worldJustCompleted = false;
        PromptShown = false;
    }

    public static void HideHud() => Hidden = true;

    public static void UpdateHud()
    {
    }

    public static void DisplayProgress(int percentage, float fraction)
    {
        ShownProgress = percentage;
        ShownProgressFraction = fraction;
        ProgressShows++;
    }

    /// <summary>The end-of-run HUD: the world counts as just completed from 100 percent.</summary>
    public static void ShowHud() => worldJustCompleted = Vantorelle.Game.Core.Persist.ProgressManager.GetLastProgress(GameManager.WorldIndex) >= 100;

    public static void ShowPrompt() => PromptShown = true;

    public static void ShowTutorial()
    {
    }

    public static void CheckButtons()
    {
    }

    public static void OnGameplayStart() => PromptShown = false;

    /// <summary>
    /// The flag has no effect: each call adds LivesPerVideo balls.
    /// </summary>
    public static void RewardForVideo(bool ignored) => AddBalls(GameManager.LivesPerVideo);

    /// <summary>
    /// Changes the percentage alone; the fraction and the count stay as the last DisplayProgress
    /// left them.
    /// </summary>
    public static void SetPercentage(int percentage) => ShownProgress = percentage;

    public static void ResetRunHud()
    {
        ShownProgress = 0;
        ShownProgressFraction = 0f;
        ProgressShows = 0;
        worldJustCompleted = isCountdown = PromptShown = Hidden = false;
    }
}
