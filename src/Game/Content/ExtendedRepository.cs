using System.Globalization;

namespace Vantorelle.Game.Content;

/// <summary>
/// The lookups by level of a content table section. Levels are looked up by their plain decimal
/// text ("7", never "07"); a missing level or file never fails, it gives nothing.
/// </summary>
public static class ExtendedRepository
{
    /// <summary>The level's own key list (not a copy: changing it changes the table), else a new empty list.</summary>
    public static List<string> GetIndexsByLevel(Dictionary<string, ThemeData.ThemeLevelData>? levelDatas, int level)
    {
        if (levelDatas is not null && levelDatas.TryGetValue(LevelText(level), out ThemeData.ThemeLevelData? data) && data is not null)
        {
            return data.m_keys;
        }
        return new List<string>();
    }

    /// <summary>The files of the level's keys in key order; keys without a file are skipped.</summary>
    public static List<FileData> GetFileDatasByLevel(Dictionary<string, ThemeData.ThemeLevelData>? levelDatas, Dictionary<string, FileData>? files, int level) =>
        FilesOf(GetIndexsByLevel(levelDatas, level), files);

    /// <summary>The files of several levels: their keys joined in the given order, a key met again dropped.</summary>
    public static List<FileData> GetFileDatasByLevels(Dictionary<string, ThemeData.ThemeLevelData>? levelDatas, Dictionary<string, FileData>? files, int[]? levels)
    {
        var keys = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (int level in levels ?? Array.Empty<int>())
        {
            foreach (string key in GetIndexsByLevel(levelDatas, level))
            {
                if (seen.Add(key))
                {
                    keys.Add(key);
                }
            }
        }
        return FilesOf(keys, files);
    }

    /// <summary>The files of levels 1 to <paramref name="maxLevel"/>; none below 1.</summary>
    public static List<FileData> GetFileDatasByLevels(Dictionary<string, ThemeData.ThemeLevelData>? levelDatas, Dictionary<string, FileData>? files, int maxLevel)
    {
        int[] levels = maxLevel < 1 ? Array.Empty<int>() : Enumerable.Range(1, maxLevel).ToArray();
        return GetFileDatasByLevels(levelDatas, files, levels);
    }

    internal static string LevelText(int level) => level.ToString(CultureInfo.InvariantCulture);

    private static List<FileData> FilesOf(List<string> keys, Dictionary<string, FileData>? files)
    {
        var found = new List<FileData>();
        if (files is null)
        {
            return found;
        }
        foreach (string key in keys)
        {
            if (key is not null && files.TryGetValue(key, out FileData? file) && file is not null)
            {
                found.Add(file);
            }
        }
        return found;
    }
}
