using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>
    /// Re-reads the server tuning values, each with its current value as fallback. So far only the
    /// recording switch lives here; the run's own values join it with the run controller.
    /// </summary>
    public static void RefreshServerParameters()
    {
        VideoSharingManager.videoSharingEnabled = ServerConfigs.GetBoolFromPlayerPrefs(VideoSharingManager.videoSharingEnabled, "VideoSharing_Enabled");
    }
}
