using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Debugging;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The one front for rewarded videos and interstitials. A screen asks whether a video can show
/// for its scene, shows it, and the native layer's result message later calls the screen or
/// service of the remembered scene and raises event 41 or 42. The ad services sit behind the
/// native bridge; on the desktop nothing is ever available. It also hosts the native-ad units.
/// </summary>
public sealed partial class ADUtils : Behaviour
{
    public const string INTERSTITIAL_PLAY_STATUES_SUCCESS = "1";
    public const string INTERSTITIAL_PLAY_STATUES_FAILURE = "2";
    public const string VIDEO_PLAY_STATUES_START = "3";
    public const string VIDEO_PLAY_STATUES_SUCCESS = "4";
    public const string VIDEO_PLAY_STATUES_FAILURE = "5";
    public const string INTERSTITIAL_PLAY_STATUES_SUCCESS_IOS = "11";
    public const string INTERSTITIAL_PLAY_STATUES_FAILURE_IOS = "12";
    public const string VIDEO_PLAY_STATUES_SUCCESS_SECOND = "20";
    public const string VIDEO_PLAY_STATUES_FAILURE_SECOND = "21";

    /// <summary>The source id that success reports single out.</summary>
    public const string AD_ID = "1009";

    public const int NoVideoText = 72, OkText = 58;

    static ADUtils() => EngineRuntime.Resetting += ResetStatic;

    private static void ResetStatic()
    {
        Instance = null;
        m_RewardType = SENCE_IMAGE;
        CanShow = null;
        Shown = null;
        ResetNativeAds();
    }

    /// <summary>The registered component (null before the first scene).</summary>
    public static ADUtils? Instance { get; private set; }

    /// <summary>The scene of the last show request.</summary>
    public static int m_RewardType { get; private set; } = SENCE_IMAGE;

    /// <summary>Tests answer availability here in place of the native layer.</summary>
    public static Func<int, int, bool>? CanShow { get; set; }

    /// <summary>Told the scene and type of every show request.</summary>
    public static Action<int, int>? Shown { get; set; }

    protected override void OnEnable()
    {
        if (Instance is not null && EngineObject.IsAlive(Instance) && !ReferenceEquals(Instance, this))
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
        NativeUtils.Instance.VideoAds = new AdManagerVideoAds();
    }

    private static NativeUtils Bridge => NativeUtils.Instance;

    /// <summary>Called once at start-up; asks the device check and keeps nothing.</summary>
    public static void InitAllAd() => _ = Look.DeviceQualityChecker.CanShowVideoAdsOnDevice();

    public static bool adCanShow(int scene, int adType)
    {
        bool result = CanShow is not null ? CanShow(scene, adType) : Available(scene, adType);
        Log.Info("ADUtil sence = " + SceneName(scene) + "adType = " + TypeName(adType) + " isReadly = " + (result ? "True" : "False"));
        return result;
    }

    private static bool Available(int scene, int adType)
    {
        switch (adType)
        {
            case TYPE_AD_VIDEO:
                if (IsNetworkScene(scene))
                {
                    return Bridge.Call_bool("adCanShow", scene, TYPE_AD_VIDEO) && DeviceNetwork.HasInternet();
                }
                if (DeviceNetwork.HasInternet() && Bridge.Call_bool("adCanShow", scene, TYPE_AD_VIDEO))
                {
                    return true;
                }
                return Bridge.Call_bool("adInnerPushCanShow", scene, false);
            case TYPE_AD_IMAGE:
                if (DebugConfig.DisableInterstitial && !DebugConfig.IsRelease)
                {
                    return false;
                }
                return Bridge.Call_bool("adCanShow", scene, TYPE_AD_IMAGE);
            default:
                return false;
        }
    }

    public static void prepareAd(int adType)
    {
        Log.Info("ADUtils:prepareAd");
        if (adType == TYPE_AD_IMAGE && DebugConfig.DisableInterstitial && !DebugConfig.IsRelease)
        {
            return;
        }
        Bridge.Call("prepareAd", adType);
    }

    public static void showAd(int scene, int adType)
    {
        Shown?.Invoke(scene, adType);
        if (adType == TYPE_AD_IMAGE)
        {
            return;
        }
        if (SceneOf(scene)?.DunEvent == true)
        {
            EventSystem.Raise(LocalMessageType.CC_SHOW_NORMAL_DUN_AD);
        }
        m_RewardType = scene;
        if (adType != TYPE_AD_VIDEO)
        {
            return;
        }
        if (IsNetworkScene(scene))
        {
            Bridge.Call("showAd", TYPE_AD_VIDEO, scene);
        }
        else if (DeviceNetwork.HasInternet())
        {
            if (Bridge.Call_bool("adCanShow", scene, TYPE_AD_VIDEO))
            {
                Bridge.Call("showAd", TYPE_AD_VIDEO, scene);
            }
            else
            {
                Bridge.Call("showInnerPush", scene);
            }
        }
        else if (Bridge.Call_bool("adInnerPushCanShow", scene, true))
        {
            Bridge.Call("showInnerPush", scene);
        }
        else
        {
            LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
            ViewTools.ShowYesDialog(texts.GetInfoByID(NoVideoText), texts.GetInfoByID(OkText), null);
        }
    }

    public static bool CanShowHitTopRewardVideo(int scene) => Bridge.Call_bool("canShowHitTopRewardedVideo", scene, false);

    public static void ShowHitTopRewardedVideo(int scene)
    {
        m_RewardType = scene;
        if (Bridge.Call_bool("canShowHitTopRewardedVideo", scene, true))
        {
            Bridge.Call("showHitTopRewardedVideo", scene);
        }
    }

    /// <summary>Interstitials are never shown on the game's request: false, and nothing counted or prepared.</summary>
    public static bool TryShowInterstitial(bool isShow) => false;

    public static void TryShowInterstitialByTime(bool isShow)
    {
    }

    private static string TypeName(int adType) => adType switch
    {
        TYPE_AD_VIDEO => "TYPE_AD_VIDEO",
        TYPE_AD_IMAGE => "TYPE_AD_IMAGE",
        _ => adType.ToString(CultureInfo.InvariantCulture),
    };
}
