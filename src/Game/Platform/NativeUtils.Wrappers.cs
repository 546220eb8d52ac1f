using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Platform;

/// <summary>The small wrappers over single operations, and the screen-shape questions answered without asking.</summary>
public sealed partial class NativeUtils
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    public void showToast(string text) => Call("showToast", text);

    public void reportGamePlaying() => Call("reportGamePlaying", "StartGame");

    public void reportAppsflyer(string eventName, string jsonValue) => Call("appsflyerTrackEvent", eventName, jsonValue);

    public string GetClientGameUserName() => Call_string("getGoogleUserName");

    /// <summary>Tells the native layer how a video it asked for ended.</summary>
    public void callbackAd(int scene, bool isSuccess)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"callbackAd----->sence={scene},isSuccess={isSuccess}"));
        Call("callbackAd", scene, isSuccess ? 1 : 0);
    }

    /// <summary>The web configuration value when it is an integer, else "0".</summary>
    public string GetWebLotteryNum(string key)
    {
        string value = Call_string("GetWebConfigKey", key);
        return int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? value : "0";
    }

    /// <summary>Steers the native layer's in-app promotion downloads; only the remote switch is read, nothing is sent.</summary>
    public void InsideDownload(bool pause)
    {
        _ = CloudUtils.Get_Cloud_KEY_PAUSE_NEITUI_DOWNLOAD;
    }

    /// <summary>Whether the screen is tall (height at least twice the width), which some screens lay out for.</summary>
    public bool IsIphoneX() => (float)Screen.Height / Screen.Width >= 2f;

    /// <summary>
    /// Whether the shop, the level set and the leaderboard take their tall-phone layout, which lowers
    /// their headers clear of a phone's notch. Only a phone's native layer has a notch to clear: on a
    /// desktop window the lowered headers would cover the rows under them, so every window ratio keeps
    /// the ordinary layout.
    /// </summary>
    public bool UsesTallScreenLayout() => PhoneScreen && IsIphoneX();

    /// <summary>Whether the screen is a phone's, behind a native layer; the desktop's window is not (tests set it).</summary>
    public bool PhoneScreen { get; set; } = m_AndroidObject is not null;

    public string GetDevicePlatform() => string.Empty;

    /// <summary>Shows the animated promotion icon at a point of the 720 x 1280 design, in screen pixels.</summary>
    public void ShowGifIcon(float gamePosX, float gamePosY, string iconUrl, string jumpUrl)
    {
        float width = Screen.Width;
        float height = Screen.Height;
        float ratio = width / height;
        int designWidth;
        int designHeight;
        int scale;
        if (ratio < (float)DesignWidth / DesignHeight)
        {
            designWidth = DesignWidth;
            designHeight = RoundToEven(DesignWidth / ratio);
            scale = RoundToEven(width / DesignWidth * 100f);
        }
        else
        {
            designWidth = RoundToEven(ratio * DesignHeight);
            designHeight = DesignHeight;
            scale = RoundToEven(height / DesignHeight * 100f);
        }
        int x = RoundToEven(width * (gamePosX + ((designWidth - DesignWidth) * 0.5f)) / DesignWidth);
        int y = RoundToEven((gamePosY + ((designHeight - DesignHeight) * 0.5f)) / DesignHeight * height);
        Call("showGifIcon", x, y, scale, scale, iconUrl, jumpUrl);
    }

    public void HideGifIcon() => Call("hideGifIcon");

    private static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
