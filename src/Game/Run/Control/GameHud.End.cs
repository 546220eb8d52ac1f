using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Run.Control;

// The HUD's share of the hand-over at the end of a run.
public static partial class GameHud
{
    /// <summary>The game over: the full hand-over.</summary>
    public static void ShowHud() => ConfigureHud(true);

    /// <summary>Marks a finished level, hides the run HUD, closes the screens and asks for an interstitial.</summary>
    public static void ConfigureHud(bool fullSetup)
    {
        worldJustCompleted = fullSetup && ProgressManager.GetLastProgress(GameManager.WorldIndex) > 99;
        ActiveMainUI(false);
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.SetUIRootActive(true);
        views.CloseAllView();
        bool showAd = true;
        if (fullSetup && VideoSharingManager.HasRecorded)
        {
            VideoSharingManager.ShareRecording();
            showAd = false;
        }
        if (!ADUtils.TryShowInterstitial(showAd))
        {
            ADUtils.TryShowInterstitialByTime(showAd);
        }
        state = State.GameOverShown;
    }
}
