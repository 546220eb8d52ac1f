namespace Vantorelle.Game.Content;

public static partial class ZelrManager
{
    /// <summary>Whether the picture's file is under the local content base (false for an empty save path).</summary>
    public static bool Exists(ZelrPathData? pathData)
    {
        if (pathData is null || pathData.m_savePath.Length == 0)
        {
            return false;
        }
        return File.Exists(PathManager.m_localBasePath + pathData.m_savePath);
    }

    /// <summary>Forgets the cached pictures of these save paths (the textures go when nothing uses them).</summary>
    public static void Unload(params string?[]? savePaths)
    {
        if (savePaths is null)
        {
            return;
        }
        foreach (string? path in savePaths)
        {
            if (path is not null)
            {
                m_objects.Remove(path);
            }
        }
    }

    /// <summary>Whether a picture of this save path is cached.</summary>
    public static bool IsCached(string savePath) => savePath is not null && m_objects.ContainsKey(savePath);
}
