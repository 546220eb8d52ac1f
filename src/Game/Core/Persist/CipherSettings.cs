using System.Text.Json;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// The shared key and IV of the text cipher, read once from the start-up configuration
/// "Base/JsonData/ConfigManager" (keys "cipherKey" and "cipherIv", each exactly 8 ASCII
/// digits). They must never change for an installation: every enciphered entry and the
/// content file table are readable only with the values they were written with. Without a
/// usable setting the cipher users answer failure instead of writing or reading.
/// </summary>
public static class CipherSettings
{
    public const string ConfigPath = "Base/JsonData/ConfigManager";
    public const string KeySetting = "cipherKey";
    public const string IvSetting = "cipherIv";

    private static bool _loaded;
    private static string? _key;
    private static string? _iv;

    /// <summary>The shared key and IV; false (logged once) when the setting is missing or malformed.</summary>
    public static bool TryGet(out string key, out string iv)
    {
        if (!_loaded)
        {
            _loaded = true;
            Load();
        }
        key = _key ?? string.Empty;
        iv = _iv ?? string.Empty;
        return _key is not null && _iv is not null;
    }

    /// <summary>Uses these values instead of the start-up configuration (tools and tests).</summary>
    public static void Use(string key, string iv)
    {
        _loaded = true;
        _key = IsWellFormed(key) ? key : null;
        _iv = IsWellFormed(iv) ? iv : null;
    }

    /// <summary>Forgets the values so the next use reads the configuration again (for tests).</summary>
    public static void Reset()
    {
        _loaded = false;
        _key = null;
        _iv = null;
    }

    public static bool IsWellFormed(string? value)
    {
        if (value is null || value.Length != 8)
        {
            return false;
        }
        foreach (char c in value)
        {
            if (c < '0' || c > '9')
            {
                return false;
            }
        }
        return true;
    }

    private static void Load()
    {
        string? text = Resources.LoadText(ConfigPath);
        if (text is null)
        {
            Log.Module("SFTY", LogLevel.Error, "no start-up configuration " + ConfigPath + "; enciphered entries are not available");
            return;
        }
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            _key = Read(document.RootElement, KeySetting);
            _iv = Read(document.RootElement, IvSetting);
        }
        catch (JsonException)
        {
            Log.Module("SFTY", LogLevel.Error, "the start-up configuration " + ConfigPath + " is not valid JSON; enciphered entries are not available");
        }
    }

    private static string? Read(JsonElement root, string name)
    {
        string? value = root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out JsonElement element) && element.ValueKind == JsonValueKind.String
            ? element.GetString()
            : null;
        if (IsWellFormed(value))
        {
            return value;
        }
        Log.Module("SFTY", LogLevel.Error, "the setting \"" + name + "\" in " + ConfigPath + " is missing or not 8 digits; enciphered entries are not available");
        return null;
    }
}
