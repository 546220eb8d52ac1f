using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Platform.Lottery;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The front of the publisher's native SDK: other apps, web, store and lottery jumps, the
/// home-page data, the language hand-over, and four messages of the SDK. Kept on its scene
/// object for the whole run; a later copy destroys its own object.
/// </summary>
public sealed class KestrelSDKScript : Behaviour
{
    public const string ObjectName = "KestrelSDKScript";
    public const string CloudDataRefreshText = "CloudDataRefresh!!!!!!!!!!";

    private static KestrelSDKScript? _builder;
    private static Dictionary<string, int>? _mapF;
    private bool _kept;

    /// <summary>A callback without arguments.</summary>
    public delegate void CloudDataHandler();

    /// <summary>The kept front (one without an object answers until the scene's is enabled).</summary>
    public static KestrelSDKScript m_builder => EngineObject.IsAlive(_builder) ? _builder! : (_builder = new KestrelSDKScript());

    /// <summary>Language codes to their number, built at the first hand-over.</summary>
    public static IReadOnlyDictionary<string, int>? mapF => _mapF;

    /// <summary>Called by the first "CloudDataRefresh" message when set.</summary>
    public CloudDataHandler? m_cloudDataHandler;

    /// <summary>Set by the first "CloudDataRefresh" message.</summary>
    public string m_info = string.Empty;

    protected override void OnEnable()
    {
        if (EngineObject.IsAlive(_builder) && _builder!._kept && !ReferenceEquals(_builder, this))
        {
            Destroy(GameObject);
            return;
        }
        if (_builder is { _kept: false } early && !ReferenceEquals(early, this))
        {
            m_info = early.m_info;
            m_cloudDataHandler = early.m_cloudDataHandler;
        }
        _builder = this;
        _kept = true;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Starts the SDK in the given language; nothing to start on the desktop.</summary>
    public void InitMagic(string language)
    {
    }

    /// <summary>Whether any of the ";"-separated apps is installed, asked in list order up to the first yes.</summary>
    public bool IsInstalled(string pkName)
    {
        foreach (string name in (pkName ?? string.Empty).Split(';'))
        {
            if (name.Length > 0 && NativeUtils.Instance.Call_bool("isInstalled", name))
            {
                return true;
            }
        }
        return false;
    }

    public void OpenApp(string pkgName) => NativeUtils.Instance.Call("openApp", pkgName);

    /// <summary>
    /// Opens a page by jump type: 1 a web view, 2 the store, 4 the browser, 10 the lottery page with
    /// the player's lottery record; any other type opens nothing.
    /// </summary>
    public void JumpToGp(string url, int jumptype, bool isShowClose, int showType)
    {
        switch (jumptype)
        {
            case 1:
                NativeUtils.Instance.Call("startWebView", url);
                break;
            case 2:
                NativeUtils.Instance.Call("jumpToGp", url);
                break;
            case 4:
                NativeUtils.Instance.Call("jumpToBrowser", url);
                break;
            case 10:
                NativeUtils.Instance.Call("jumpToLottery", url, LotteryJson.ToJson(ILotteryExchange.Current.GetLotteryUploadData(showType)));
                break;
            default:
                Log.Warning("KSDK: WARNING: no page for jump type " + jumptype.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    public string GetPushData() => NativeUtils.Instance.Call_string("getData", 2, "vantorelli_guide_section");

    /// <summary>The home-page promotion's JSON from the native layer; empty when it gives nothing.</summary>
    public string GetHomePageData() => NativeUtils.Instance.Call_string("getData", 2, "vantorelle_homepage_section");

    /// <summary>
    /// Tells the native layer the game's language: "setLanguage" with language and region
    /// ("zh_cn" as "zh" and "cn", "zh_tw" as "zh" and "tw", any other code with an empty region),
    /// then "onLanguageInitOver".
    /// </summary>
    public void ChangeGameLanguage(string? language)
    {
        Log.Info("ChangeGameLanguage: " + language + " handed to the SDK");
        _mapF ??= new Dictionary<string, int>(StringComparer.Ordinal) { ["zh_cn"] = 0, ["zh_tw"] = 1 };
        (string? code, string region) = language switch
        {
            "zh_cn" => ("zh", "cn"),
            "zh_tw" => ("zh", "tw"),
            _ => (language, string.Empty),
        };
        NativeUtils.Instance.Call("setLanguage", code, region);
        NativeUtils.Instance.Call("onLanguageInitOver");
    }

    /// <summary>Whether the open-screen cross-promotion window was shown; never, in this game.</summary>
    public bool ShowPloverActivity(int loginTimes, bool ismainview) => false;

    /// <summary>The native layer's answer to "getSystemLanguage".</summary>
    public string GetSystemLanguage() => NativeUtils.Instance.Call_string("getSystemLanguage");

    public void ShakeThePhone()
    {
    }

    public int GetTotalDiskSpace() => 314572800;

    public float GetFreeDiskSpace() => 314572800f;

    /// <summary>The cross-promotion was shown: the loading stops asking for it.</summary>
    public void HandleHidePloverActivity(string message) => PloverDataModule.IsShow = true;

    /// <summary>The first refresh of the remote values is noted (and handed to the handler); later ones change nothing.</summary>
    public void CloudDataRefresh(string message)
    {
        if (m_info.Length > 0)
        {
            return;
        }
        m_info = CloudDataRefreshText;
        Log.Info(m_info);
        m_cloudDataHandler?.Invoke();
    }

    /// <summary>
    /// Reports a share's outcome ("scene|result"): results 0 and 2 as action 4, 1 as action 3, in
    /// the current world; any other result as an empty row; a text without a result reports nothing.
    /// </summary>
    public void VTSystemFBShareCallback(string str)
    {
        string[] parts = (str ?? string.Empty).Split('|');
        if (parts.Length < 2)
        {
            Log.Warning("KSDK: WARNING: a share outcome without a result: " + str);
            return;
        }
        string action = parts[1] switch
        {
            "0" or "2" => "4",
            "1" => "3",
            _ => string.Empty,
        };
        string row = action.Length == 0
            ? string.Empty
            : "scenes=" + parts[0] + "&type1=" + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture) + "&area1=1&action=" + action;
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHAREDATA, row, true);
    }

    /// <summary>"0" resumes the music, anything else pauses it.</summary>
    public void ControlMusic(string state)
    {
        if (state == "0")
        {
            MusicPlayer.Unpause();
        }
        else
        {
            MusicPlayer.Pause();
        }
    }

    /// <summary>Forgets the front and the language map. For tests.</summary>
    public static void Reset()
    {
        _builder = null;
        _mapF = null;
    }
}
