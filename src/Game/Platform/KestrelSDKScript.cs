using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Platform;

/// <summary>The front of the publisher's native SDK: the language hand-over and the device's own language report.</summary>
public sealed class KestrelSDKScript
{
    private static KestrelSDKScript? _builder;

    public static KestrelSDKScript m_builder => _builder ??= new KestrelSDKScript();

    /// <summary>
    /// Tells the native layer the game's language: "setLanguage" with language and region
    /// ("zh_cn" as "zh" and "cn", "zh_tw" as "zh" and "tw", any other code with an empty region),
    /// then "onLanguageInitOver".
    /// </summary>
    public void ChangeGameLanguage(string language)
    {
        language ??= string.Empty;
        Log.Info("ChangeGameLanguage: " + language);
        (string code, string region) = language switch
        {
            "zh_cn" => ("zh", "cn"),
            "zh_tw" => ("zh", "tw"),
            _ => (language, string.Empty),
        };
        NativeUtils.Instance.Call("setLanguage", code, region);
        NativeUtils.Instance.Call("onLanguageInitOver");
    }

    /// <summary>Starts the SDK in the given language; nothing to start on the desktop.</summary>
    public void InitMagic(string language)
    {
    }

    /// <summary>The home-page promotion's JSON from the native layer; empty when it gives nothing.</summary>
    public string GetHomePageData() => NativeUtils.Instance.Call_string("getData", 2, "vantorelle_homepage_section");

    /// <summary>Whether the open-screen cross-promotion window was shown; never, in this game.</summary>
    public bool ShowPloverActivity(int loginTimes, bool ismainview) => false;

    /// <summary>The native layer's answer to "getSystemLanguage".</summary>
    public string GetSystemLanguage() => NativeUtils.Instance.Call_string("getSystemLanguage");

    public static void Reset() => _builder = null;
}
