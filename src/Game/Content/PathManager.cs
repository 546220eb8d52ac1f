using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Content;

/// <summary>
/// The local, packaged and remote places of the level content. The local and packaged texts are
/// worked out once, on first use, from the engine's folders; only <see cref="m_httpBasePath"/>
/// changes afterwards (the content controller sets it to the chosen release's folder).
/// </summary>
public static class PathManager
{
    private static Paths? _paths;

    static PathManager() => EngineRuntime.Resetting += Reset;

    public static string m_localBasePath => P.LocalBase;

    public static string m_streamAssetsBasePath => P.StreamBase;

    public const string m_platformName = "ANDROID";

    public const string m_httpVersionBaseName = "versionBase.maggic";

    public const string m_repositorysName = "Repositorys";

    public const string m_copyRepositorysName = "CopyRepositorys";

    public const string m_repositorysDataName = "Repository.maggic";

    /// <summary>The packaged content archive after it was copied out.</summary>
    public static string m_localBaseMZpath => m_localBasePath + m_repositorysName + ".mz";

    /// <summary>The packaged content archive.</summary>
    public static string m_streamAssetsMZpath => m_streamAssetsBasePath + m_repositorysName + ".mz";

    /// <summary>The local repository table.</summary>
    public static string m_localRepositorysDataPath => m_localBasePath + m_repositorysName + "/" + m_platformName + "/" + m_repositorysDataName;

    /// <summary>The local bundle folder.</summary>
    public static string m_localAssetBundlePath => m_localBasePath + m_repositorysName + "/" + m_platformName + "/Resources/";

    /// <summary>The versioned content base on the server; empty until a remote version was chosen.</summary>
    public static string m_httpBasePath { get; set; } = string.Empty;

    public static string m_httpRepositorysDataPath
    {
        get => m_httpBasePath + m_repositorysName + "/" + m_platformName + "/" + m_repositorysDataName;
        set { }
    }

    public static string m_httpAssetBundlePath
    {
        get => m_httpBasePath + m_repositorysName + "/" + m_platformName + "/Resources/";
        set { }
    }

    /// <summary>Where a file in use is staged when a newer copy arrives (moved in at the next start).</summary>
    public static string CopyPathOf(string localPath) =>
        (localPath ?? string.Empty).Replace(m_repositorysName + "/", m_copyRepositorysName + "/", StringComparison.Ordinal);

    /// <summary>Forgets the folders and the remote base (tests; the engine's reset).</summary>
    public static void Reset()
    {
        _paths = null;
        m_httpBasePath = string.Empty;
    }

    private static Paths P => _paths ??= new Paths(Application.PersistentDataPath + "/", Application.DataPath + "/");

    private sealed record Paths(string LocalBase, string StreamBase);
}
