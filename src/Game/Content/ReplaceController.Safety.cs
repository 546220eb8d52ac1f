using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Content;

/// <summary>Tables come from the content server: every listed path must stay inside its folder before any file is named by it.</summary>
public partial class ReplaceController
{
    /// <summary>The table of a text, or null when it cannot be read or any listed path is unsafe (the whole table is refused).</summary>
    public static RepositorysData? ParseTable(string text, string which)
    {
        RepositorysData? data = ThemeJson.GetRepositorysDataByJson(text, true);
        if (data is null)
        {
            return null;
        }
        string? bad = FirstUnsafePath(data);
        if (bad is not null)
        {
            Log.Error("RPLC: ERROR: the " + which + " content table lists the path '" + bad + "', which leaves its folder; the table is refused");
            return null;
        }
        return data;
    }

    /// <summary>The first listed path that is not a plain relative path inside its base folder, or null.</summary>
    public static string? FirstUnsafePath(RepositorysData data)
    {
        foreach (FileData file in data.m_themeData.m_themeFiles.Values)
        {
            if (!StaysInside(PathManager.m_localBasePath, file.m_path))
            {
                return file.m_path;
            }
        }
        foreach (FileData file in data.m_assetBundleData.m_asseteBundleFiles.Values)
        {
            if (!StaysInside(PathManager.m_localAssetBundlePath, file.m_path))
            {
                return file.m_path;
            }
        }
        return null;
    }

    /// <summary>Whether <paramref name="path"/> joined to <paramref name="folder"/> names a file inside it.</summary>
    public static bool StaysInside(string folder, string? path)
    {
        if (!FileData.IsSafePath(path) || string.IsNullOrEmpty(path))
        {
            return false;
        }
        try
        {
            string root = Path.GetFullPath(folder);
            if (!root.EndsWith(Path.DirectorySeparatorChar))
            {
                root += Path.DirectorySeparatorChar;
            }
            string full = Path.GetFullPath(folder + path);
            return full.StartsWith(root, StringComparison.Ordinal) && full.Length > root.Length;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
