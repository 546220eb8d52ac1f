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

    /// <summary>The native layer's answer to "getSystemLanguage".</summary>
    public string GetSystemLanguage() => NativeUtils.Instance.Call_string("getSystemLanguage");

    public static void Reset() => _builder = null;
}
