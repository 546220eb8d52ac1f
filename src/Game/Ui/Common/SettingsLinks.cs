using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The outside pages the settings screen opens and the gift-code service's address, built from
/// the service settings by name. <see cref="Setting"/> reads those settings (tests put their own
/// answers in its place); an empty setting opens nothing.
/// </summary>
public static class SettingsLinks
{
    public const string PolicyHost = "policyHost";
    public const string SocialPage = "socialPage";
    public const string FeedbackPage = "feedbackPage";
    public const string RedeemHost = "redeemHost";

    public const string PrivacyPath = "/protocol/site/privacy.html";
    public const string AdChoicePath = "/protocol/site/ad-choice.html";
    public const string TermsPath = "/protocol/site/tos.html";
    public const string OptOutPath = "/en-us/opt-out/index.html?pkg=" + PackageId;
    public const string PackageId = "com.harrowfinch.vantorelle";

    static SettingsLinks() => EngineRuntime.Resetting += () => Setting = ServiceSetting;

    /// <summary>A service setting by name; empty when it is not set.</summary>
    public static Func<string, string?> Setting { get; set; } = ServiceSetting;

    /// <summary>The setting joined with the path (no doubled slash), or null, logged, when the setting is empty.</summary>
    public static string? Address(string setting, string path = "")
    {
        string host = Setting(setting) ?? string.Empty;
        if (host.Trim().Length == 0)
        {
            Log.Warning("STNG: WARNING: no address configured for " + setting);
            return null;
        }
        return path.Length == 0 ? host : host.TrimEnd('/') + path;
    }

    /// <summary>Opens the page in the system's browser, when its address is configured.</summary>
    public static void OpenPage(string setting, string path)
    {
        string? url = Address(setting, path);
        if (url is not null)
        {
            Application.OpenURL(url);
        }
    }

    /// <summary>
    /// Opens a policy page (privacy, ad choices, terms, data opt-out) under the policy host. When no
    /// page is configured (an empty host or one under ".invalid") or the page cannot be opened here
    /// (no opener, or it failed to start), the player gets the "Unavailable" notice the shop's price
    /// buttons give, and the log an info line.
    /// </summary>
    public static void OpenPolicyPage(string path)
    {
        string host = (Setting(PolicyHost) ?? string.Empty).Trim();
        string url = host.Length == 0 ? string.Empty : host.TrimEnd('/') + path;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || ServiceHosts.IsUnconfigured(uri))
        {
            Log.Info("STNG: no policy page is configured for " + path + "; the player is told it is unavailable");
            StoreAbsence.Tell();
            return;
        }
        if (!Application.TryOpenURL(url))
        {
            StoreAbsence.Tell();
        }
    }

    private static string? ServiceSetting(string name) => Vantorelle.Game.Net.ServiceSettings.Get(name);
}
