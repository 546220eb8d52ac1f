using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The ad service as the locked-level screen reaches it: on the desktop no video is ever
/// available. Tests answer the availability and watch the requests.
/// </summary>
public static partial class ADUtils
{
    public const int SENCE_UNLOCK = 5;
    public const int SENCE_RESLUT = 1;
    public const int TYPE_AD_VIDEO = 1;
    public const int TYPE_AD_IMAGE = 2;
    public const int AD_TYPE_VIDEO = 1;
    public const int SCENE_LEVEL_INFORMATION_FLOW = 23;
    public const int SCENE_LOGO_VIEW = 26;

    static ADUtils() => EngineRuntime.Resetting += () =>
    {
        CanShow = (_, _) => false;
        Shown = null;
    };

    /// <summary>Whether an ad of the scene and type can be shown now.</summary>
    public static Func<int, int, bool> CanShow { get; set; } = (_, _) => false;

    /// <summary>Told the scene and type of every ad asked for.</summary>
    public static Action<int, int>? Shown { get; set; }

    public static bool adCanShow(int scene, int type) => CanShow(scene, type);

    public static void showAd(int scene, int type) => Shown?.Invoke(scene, type);

    public static void RequestNativeAd() => Log.Info("ADUT: native ads are not built yet; nothing is loaded");

    public static bool TryShowInterstitial(bool showAd) => false;

    public static bool TryShowInterstitialByTime(bool showAd) => false;
}
