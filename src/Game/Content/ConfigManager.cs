using Vantorelle.Game.Net;

namespace Vantorelle.Game.Content;

/// <summary>
/// The start-up configuration as the launcher read it: built-in content version, content server
/// base (its path ends in "/vt/"), the free space storage work needs and the release flag.
/// With a service base set (<see cref="ServiceSettings.ServiceBase"/>) the content base is that
/// address's "vt/" folder.
/// </summary>
public static class ConfigManager
{
    public const string DefaultHttpBasePath = "https://content.vantorelle.invalid/vt/";

    public const int DefaultNeedMem = 50;

    private static string _httpBasePath = DefaultHttpBasePath;

    static ConfigManager() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += Reset;

    /// <summary>The packaged content version, three parts joined by dots.</summary>
    public static string m_version { get; set; } = string.Empty;

    /// <summary>Base address of the content server; the packaged one names no reachable host.</summary>
    public static string m_httpBasePath
    {
        get => ServiceSettings.ServiceBase is { } service ? service + "vt/" : _httpBasePath;
        set => _httpBasePath = value ?? string.Empty;
    }

    /// <summary>Free megabytes storage work requires.</summary>
    public static int m_needMem { get; set; } = DefaultNeedMem;

    public static bool m_isRelease { get; set; } = true;

    public static void Reset()
    {
        m_version = string.Empty;
        m_isRelease = true;
        _httpBasePath = DefaultHttpBasePath;
        m_needMem = DefaultNeedMem;
    }
}
