using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform;

/// <summary>Stand-in for the ad manager's video checks and shows, until the ad manager lands: no video is ever ready.</summary>
public static partial class ADUtils
{
    public const int AD_TYPE_VIDEO = 1;
    public const int SCENE_LEVEL_INFORMATION_FLOW = 23;
    public const int SCENE_LOGO_VIEW = 26;

    /// <summary>The answer of <see cref="adCanShow"/>; tests put their own.</summary>
    public static Func<int, int, bool> VideoReady { get; set; } = (_, _) => false;

    /// <summary>The scenes shown, in order (tests read them).</summary>
    public static List<int> ShownScenes { get; } = new();

    static ADUtils() => EngineRuntime.Resetting += () =>
    {
        VideoReady = (_, _) => false;
        ShownScenes.Clear();
    };

    public static bool adCanShow(int scene, int adType) => VideoReady(scene, adType);

    public static void showAd(int scene, int adType)
    {
        ShownScenes.Add(scene);
        Log.Info("ADUT: the ad manager is not built yet; no ad for scene " + scene);
    }
}
