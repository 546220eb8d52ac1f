using System.Text.Json;

namespace Vantorelle.Game.Content;

/// <summary>The section "assetbundle": resource bundle files, under the bundle folder; written only when it lists files.</summary>
public sealed class RepositoryAssetBundleData : RepositorySection
{
    public Dictionary<string, FileData> m_asseteBundleFiles = new();
    public Dictionary<string, ThemeData.ThemeLevelData> m_levelDatas = new();

    protected override Dictionary<string, FileData> Files => m_asseteBundleFiles;

    protected override Dictionary<string, ThemeData.ThemeLevelData> Levels => m_levelDatas;

    protected override bool BadListEndsSection => false;

    public bool HasFiles => m_asseteBundleFiles.Count > 0;

    public void RefrshAssetBundleData(JsonElement section) => ReadSection(section);

    public void RefrshJsonData(Utf8JsonWriter writer) => WriteSection(writer);
}
