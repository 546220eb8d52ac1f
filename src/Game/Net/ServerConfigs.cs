using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform.Web;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Net;

/// <summary>
/// Server tuning values: texts in the store under "SC_" + the lower-case name, read by typed
/// getters that fall back to the caller's current value (with a logged line), a parser for the
/// plain-text configuration file, and the one-time refresh of the run's tuning values.
/// </summary>
public sealed class ServerConfigs : Behaviour
{
    public const string KeyPrefix = "SC_";
    public const string RefreshDateKey = "SC_LastRefreshDataDate";
    public const string ConfigFileName = "config.txt";
    public const string InstanceObjectName = "ServerConfig Controller";

    /// <summary>A stamp younger than this many whole minutes counts as fresh.</summary>
    public const int RefreshPeriodMinutes = 6;

    /// <summary>A missing value's warning is these two texts around the value's name, then the current value.</summary>
    public const string MissingStart = "Server Configs: Warning: '";
    public const string MissingMiddle = "' couldn't be found in PlayerPrefs. Defaulting to existing value of ";

    public delegate void FunctionToRefreshGlobalParameters();

    private static ServerConfigs? _instance;

    static ServerConfigs() => EngineRuntime.Resetting += ResetState;

    /// <summary>What a refresh runs: the run controller's re-read of its tuning values.</summary>
    public static FunctionToRefreshGlobalParameters RefreshGlobalParameters { get; set; } = GameManager.RefreshServerParameters;

    /// <summary>Set by the first <see cref="Refresh"/>; never cleared.</summary>
    public static bool initialGlobalParametersRefreshCompleted { get; private set; }

    /// <summary>Set when a configuration download completed.</summary>
    public static bool hasLoadedDataFromGlobalRefresh { get; private set; }

    /// <summary>The component on its kept object "ServerConfig Controller", made on first use.</summary>
    public static ServerConfigs Instance
    {
        get
        {
            if (!EngineObject.IsAlive(_instance))
            {
                var go = new GameObject(InstanceObjectName);
                DontDestroyOnLoad(go);
                _instance = go.AddComponent<ServerConfigs>();
            }
            return _instance!;
        }
    }

    protected override void OnApplicationQuit() => _instance = null;

    /// <summary>Refreshes the tuning values the first time it is called in the process; later calls do nothing.</summary>
    public static void Refresh()
    {
        if (initialGlobalParametersRefreshCompleted)
        {
            return;
        }
        initialGlobalParametersRefreshCompleted = true;
        RefreshGlobalParameters();
    }

    /// <summary>The stored text of the name (found in any letter case); false when there is none.</summary>
    public static bool TryGetStringFromPlayerPrefs(string name, out string? value)
    {
        string key = Key(name);
        if (PlayerPrefences.HasKey(key))
        {
            value = PlayerPrefences.GetString(key);
            return true;
        }
        value = null;
        return false;
    }

    /// <summary>The stored value as a 16-bit integer; the current value when there is none or it is no such number.</summary>
    public static int GetIntFromPlayerPrefs(int currentValue, string name)
    {
        if (!TryGetStringFromPlayerPrefs(name, out string? text))
        {
            Log.Warning(Missing(name, Inv(currentValue)));
            return currentValue;
        }
        if (short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out short value))
        {
            return value;
        }
        Log.Error($"Server Configs: Error: problem parsing '{name}'s stored string-value of '{text}' couldn't be pasred into an INTEGER. Defaulting to existing value of '{Inv(currentValue)}'");
        return currentValue;
    }

    public static float GetFloatFromPlayerPrefs(float currentValue, string name)
    {
        if (!TryGetStringFromPlayerPrefs(name, out string? text))
        {
            Log.Warning(Missing(name, Inv(currentValue)));
            return currentValue;
        }
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
        {
            return value;
        }
        Log.Error($"Server Configs: Error: problem parsing '{name}'s stored string-value of '{text}' couldn't be parsed into a FLOAT. Defaulting to existing value of '{Inv(currentValue)}'");
        return currentValue;
    }

    /// <summary>"true"/"false" in any letter case, or 1/0; anything else keeps the current value.</summary>
    public static bool GetBoolFromPlayerPrefs(bool currentValue, string name)
    {
        if (!TryGetStringFromPlayerPrefs(name, out string? text))
        {
            Log.Warning(MissingStart + name + MissingMiddle + currentValue);
            return currentValue;
        }
        if (bool.TryParse(text, out bool word))
        {
            return word;
        }
        if (short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out short number))
        {
            if (number is 0 or 1)
            {
                return number == 1;
            }
            Log.Error($"Server Configs: Error: problem parsing '{name}'s stored string-value of '{text}' couldn't be parsed into a BOOLEAN - please use one of the following values: true, false, 0, 1.\nDefaulting to existing value of '{currentValue}'");
            return currentValue;
        }
        Log.Error($"Server Configs: Error: problem parsing '{name}'s stored string-value of '{text}' couldn't be parsed into a BOOLEAN (or even an INTEGER) - please use one of the following values: true, false, 0, 1.\nDefaulting to existing value of '{currentValue}'");
        return currentValue;
    }

    public static string? GetStringFromPlayerPrefs(string? currentValue, string name)
    {
        if (TryGetStringFromPlayerPrefs(name, out string? text))
        {
            return text;
        }
        Log.Warning(Missing(name, string.IsNullOrEmpty(currentValue) ? "null" : currentValue));
        return currentValue;
    }

    /// <summary>
    /// Stores the entries of a configuration text: the first line is a header; each further line
    /// holds the name between its first two double quotes and the value between the third and
    /// fourth. When anything was stored the tuning values are refreshed once.
    /// </summary>
    public static void ParseSettingsText(string? text, string? debugText = null)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        string[] lines = text.Split('\n');
        int stored = 0;
        for (int i = 1; i < lines.Length; i++)
        {
            string[] parts = lines[i].Split('"');
            if (parts.Length < 4)
            {
                continue;
            }
            string name = parts[1].Trim().ToLowerInvariant();
            if (name.Length == 0)
            {
                continue;
            }
            PlayerPrefences.SetString(KeyPrefix + name, parts[3].Trim());
            stored++;
        }
        if (stored > 0)
        {
            RefreshGlobalParameters();
        }
    }

    /// <summary>Fetches and stores the configuration file; nothing calls it yet. A failed fetch keeps the stored entries.</summary>
    public static IEnumerator RefreshData()
    {
        if (!HasInternet())
        {
            yield break;
        }
        string url = PlatformWeb.ConfigUrl(ConfigFileName);
        IPlatformRequest request = PlatformWeb.Current.Get(url);
        while (!request.IsDone)
        {
            yield return null;
        }
        try
        {
            UpdateDataRefreshDate();
            if (request.Error is null)
            {
                ParseSettingsText((request.Text ?? string.Empty).Trim(), null);
            }
            else
            {
                Log.Error($"Server Configs: Error: Problem trying to get www from: {url}.  Error message: {request.Error}");
            }
        }
        catch (Exception e)
        {
            Log.Warning("Server Configs: Error: " + (string.IsNullOrEmpty(e.Message) ? "(null exception)" : e.Message));
        }
        PlayerPrefences.Save();
    }

    /// <summary>Notes that a download completed and stamps the time (UTC, sortable pattern).</summary>
    public static void UpdateDataRefreshDate()
    {
        hasLoadedDataFromGlobalRefresh = true;
        PlayerPrefences.SetString(RefreshDateKey, Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture));
        PlayerPrefences.Save();
    }

    /// <summary>Whether the last stamp is younger than six whole minutes; false without a readable stamp.</summary>
    public static bool DataWasRefreshedInPeriod()
    {
        if (!PlayerPrefences.HasKey(RefreshDateKey)
            || !DateTime.TryParseExact(PlayerPrefences.GetString(RefreshDateKey), "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime stamp))
        {
            return false;
        }
        return (int)(Clock.UtcNow - stamp).TotalMinutes < RefreshPeriodMinutes;
    }

    public static bool HasInternet()
    {
        bool reachable = PlatformWeb.Current.HasInternet;
        Log.Info("Server Configs: internet reachable: " + reachable);
        return reachable;
    }

    /// <summary>Back to the start of the process. For tests (also on the engine reset).</summary>
    public static void ResetState()
    {
        RefreshGlobalParameters = GameManager.RefreshServerParameters;
        initialGlobalParametersRefreshCompleted = false;
        hasLoadedDataFromGlobalRefresh = false;
        _instance = null;
    }

    private static string Key(string name) => KeyPrefix + (name ?? string.Empty).ToLowerInvariant();

    private static string Missing(string name, string current) => MissingStart + name + MissingMiddle + "'" + current + "'";

    private static string Inv(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);
}
