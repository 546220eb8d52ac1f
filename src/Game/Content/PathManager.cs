using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Content;

/// <summary>Where downloaded content lives on this device.</summary>
public static class PathManager
{
    /// <summary>The local content base: the persistent data folder followed by "/".</summary>
    public static string LocalBasePath => Application.PersistentDataPath + "/";
}
