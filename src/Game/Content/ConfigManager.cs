namespace Vantorelle.Game.Content;

/// <summary>The start-up configuration as the launcher read it: content version, release flag and the web services' base address.</summary>
public static class ConfigManager
{
    /// <summary>The packaged content version.</summary>
    public static string m_version { get; set; } = string.Empty;

    public static bool m_isRelease { get; set; } = true;

    /// <summary>Base address of the web services; empty means offline.</summary>
    public static string m_httpBasePath { get; set; } = string.Empty;

    public static void Reset()
    {
        m_version = string.Empty;
        m_isRelease = true;
        m_httpBasePath = string.Empty;
    }
}
