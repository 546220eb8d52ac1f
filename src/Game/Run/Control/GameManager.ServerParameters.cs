/*
 * Copies stored remote switches over static tuning fields of the run controller and of two other
 * classes, so later reads of those fields see the new numbers. Nothing here restores a built-in
 * default; for the run controller's own fields ResetRunState does that.
 */
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>
    /// Replaces the tunable numbers by the stored remote switches, each with its current value as
    /// the fallback (a missing or unparsable switch keeps it).
    /// </summary>
    public static void RefreshServerParameters()
    {
        // The key reverses the property's name. With 15 in place and a stored 20 this becomes 20;
        // if the switch later disappears, the next call falls back to 20, not 15.
        StartingLives = ServerConfigs.GetIntFromPlayerPrefs(StartingLives, "LivesStarting");
        LivesPerVideo = ServerConfigs.GetIntFromPlayerPrefs(LivesPerVideo, "LivesPerVideo");
        LivesPerRecharge = ServerConfigs.GetIntFromPlayerPrefs(LivesPerRecharge, "LivesPerRecharge");
        SecondsPerRecharge = ServerConfigs.GetFloatFromPlayerPrefs(SecondsPerRecharge, "SecondsPerRecharge");
        // Compared with PlayerProfiler.GameNumber in showTutorial: at 3, game numbers 0 to 2 show
        // no tutorial.
        GamesBeforeFirstTutorial = ServerConfigs.GetIntFromPlayerPrefs(GamesBeforeFirstTutorial, "GamesBeforeFirstTutorial");
        // Held by VideoSharingManager, and its key has an underscore that the field name lacks.
        VideoSharingManager.videoSharingEnabled = ServerConfigs.GetBoolFromPlayerPrefs(VideoSharingManager.videoSharingEnabled, "VideoSharing_Enabled");
        DeviceQualityChecker.androidHighQualityMemoryMinimum = ServerConfigs.GetIntFromPlayerPrefs(DeviceQualityChecker.androidHighQualityMemoryMinimum, "Android_HighQualityMemoryMinimum");
        RateGameEnabled = ServerConfigs.GetBoolFromPlayerPrefs(RateGameEnabled, "RateGameEnabled");
        SecsPerRechargePoorQualityDevice = ServerConfigs.GetFloatFromPlayerPrefs(SecsPerRechargePoorQualityDevice, "SecsPerRechargePoorQualityDevice");
        DontShowVideosPoorQualityDevice = ServerConfigs.GetBoolFromPlayerPrefs(DontShowVideosPoorQualityDevice, "DontShowVideosPoorQualityDevice");
        SecondsPerFakeRecharge = ServerConfigs.GetFloatFromPlayerPrefs(SecondsPerFakeRecharge, "SecondsPerFakeRecharge");
        GameOverDelay = ServerConfigs.GetFloatFromPlayerPrefs(GameOverDelay, "GameOverDelay");
    }
}
