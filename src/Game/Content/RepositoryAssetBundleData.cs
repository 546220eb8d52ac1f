using System.Globalization;
using System.Text.Json;

namespace Vantorelle.Game.Content;

/// <summary>The section "assetbundle": resource bundle files, under the bundle folder; written only when it lists files.</summary>
public sealed class RepositoryAssetBundleData : RepositorySection
{
    public const string BundleExtension = ".ab";

    public Dictionary<string, FileData> m_asseteBundleFiles = new();
    public Dictionary<string, ThemeData.ThemeLevelData> m_levelDatas = new();

    protected override Dictionary<string, FileData> Files => m_asseteBundleFiles;

    protected override Dictionary<string, ThemeData.ThemeLevelData> Levels => m_levelDatas;

    protected override bool BadListEndsSection => false;

    public bool HasFiles => m_asseteBundleFiles.Count > 0;

    public void RefrshAssetBundleData(JsonElement section) => ReadSection(section);

    /// <summary>
    /// Writes the section after rebuilding its level lists from the bundle path tables (the listed
    /// files stay as they are); thumbnail levels without keys are written too.
    /// </summary>
    public void RefrshJsonData(Utf8JsonWriter writer)
    {
        m_levelDatas = GetLevelDataByLevelPaths(AssetBundleBase.m_levelDataPaths);
        m_thumbnailLevelDatas = GetLevelDataByLevelPaths(AssetBundleBase.m_thumbnailLevelDataPaths);
        WriteSection(writer, thumbnailsWithoutKeys: true);
    }

    /// <summary>
    /// Level entries from bundle paths per level: each path and then its unit's common bundle name
    /// (each once), and for each name in that order the listed files whose path contains the name
    /// followed by ".ab".
    /// </summary>
    public Dictionary<string, ThemeData.ThemeLevelData> GetLevelDataByLevelPaths(Dictionary<int, List<string>>? levelPaths)
    {
        var result = new Dictionary<string, ThemeData.ThemeLevelData>();
        if (levelPaths is null)
        {
            return result;
        }
        foreach ((int level, List<string>? paths) in levelPaths)
        {
            var names = new List<string>();
            foreach (string path in paths ?? new List<string>())
            {
                AddOnce(names, path);
                AddOnce(names, GetCommonPathName(path));
            }
            var data = new ThemeData.ThemeLevelData { m_level = level };
            foreach (string name in names)
            {
                string file = name + BundleExtension;
                foreach (FileData listed in m_asseteBundleFiles.Values)
                {
                    string key = listed.m_index.ToString(CultureInfo.InvariantCulture);
                    if (listed.m_path.Contains(file, StringComparison.Ordinal) && !data.m_keys.Contains(key))
                    {
                        data.m_keys.Add(key);
                    }
                }
            }
            result[level.ToString(CultureInfo.InvariantCulture)] = data;
        }
        return result;
    }

    /// <summary>The common bundle name of the first build unit whose folder occurs in the path, else the empty text.</summary>
    public static string GetCommonPathName(string? path) =>
        AssetBundleBase.UnitOf(path) is { } unit ? AssetBundleBase.CommonKeyOf(unit) : string.Empty;

    private static void AddOnce(List<string> names, string? name)
    {
        if (name is not null && !names.Contains(name))
        {
            names.Add(name);
        }
    }
}
