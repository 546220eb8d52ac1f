using System.Text.Json;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Net;

/// <summary>
/// The addresses of the publisher's services, from the start-up configuration
/// "Base/JsonData/ConfigManager" (read on first use). The packaged values name hosts under
/// ".invalid" or are empty, so every service fails soft. <see cref="ServiceBase"/> (the desktop's
/// --service-base) points every service host and the content base at one address.
/// </summary>
public static class ServiceSettings
{
    public const string ConfigPath = "Base/JsonData/ConfigManager";

    /// <summary>The keys this class reads, in the order of the configuration file.</summary>
    public static readonly string[] Keys =
    {
        "userDataHost", "downloadHost", "redeemHost", "feedbackHost", "configDirectory", "policyHost",
        "socialPage", "feedbackPage", "lotteryPage",
    };

    /// <summary>The keys that name a service (redirected by <see cref="ServiceBase"/>); the pages are opened in a browser and stay.</summary>
    public static readonly string[] ServiceKeys = { "userDataHost", "downloadHost", "redeemHost", "feedbackHost", "configDirectory", "policyHost" };

    private static Dictionary<string, string>? _values;
    private static string? _serviceBase;

    static ServiceSettings() => EngineRuntime.Resetting += Reset;

    /// <summary>One address for every service, ending in "/"; null to use the configuration.</summary>
    public static string? ServiceBase
    {
        get => _serviceBase;
        set => _serviceBase = string.IsNullOrWhiteSpace(value) ? null : value.Trim().TrimEnd('/') + "/";
    }

    public static string UserDataHost => Get("userDataHost");

    public static string DownloadHost => Get("downloadHost");

    public static string RedeemHost => Get("redeemHost");

    public static string FeedbackHost => Get("feedbackHost");

    /// <summary>The folder of the remote configuration text.</summary>
    public static string ConfigDirectory => Get("configDirectory");

    public static string PolicyHost => Get("policyHost");

    public static string SocialPage => Get("socialPage");

    public static string FeedbackPage => Get("feedbackPage");

    public static string LotteryPage => Get("lotteryPage");

    /// <summary>The value of a key: the service base for a service key when one is set, else the configuration's (empty when absent).</summary>
    public static string Get(string key)
    {
        if (_serviceBase is not null && Array.IndexOf(ServiceKeys, key) >= 0)
        {
            return _serviceBase;
        }
        return Values.TryGetValue(key, out string? value) ? value : string.Empty;
    }

    /// <summary>Reads the configuration text (null or empty: every key empty).</summary>
    public static void Load(string? json)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        _values = values;
        if (string.IsNullOrEmpty(json))
        {
            return;
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error("NETS: ERROR: the start-up configuration is not a JSON object; no service is configured");
                return;
            }
            foreach (string key in Keys)
            {
                if (doc.RootElement.TryGetProperty(key, out JsonElement cell))
                {
                    if (cell.ValueKind == JsonValueKind.String)
                    {
                        values[key] = cell.GetString() ?? string.Empty;
                    }
                    else
                    {
                        Log.Error("NETS: ERROR: \"" + key + "\" of the start-up configuration is not a text; the service is not configured");
                    }
                }
            }
        }
        catch (JsonException e)
        {
            Log.Error("NETS: ERROR: the start-up configuration does not read (" + e.Message + "); no service is configured");
        }
    }

    /// <summary>Forgets what was read (the next use reads again); the service base stays, as the desktop set it.</summary>
    public static void Reset() => _values = null;

    private static Dictionary<string, string> Values
    {
        get
        {
            if (_values is null)
            {
                Load(Resources.LoadText(ConfigPath));
            }
            return _values!;
        }
    }
}
