using System.Text.Json;

namespace Vantorelle.Game.Content;

/// <summary>The section "theme": level text files and pictures, under the content base.</summary>
public sealed class RepositoryThemeData : RepositorySection
{
    public Dictionary<string, FileData> m_themeFiles = new();
    public Dictionary<string, ThemeData.ThemeLevelData> m_themeLevelDatas = new();

    protected override Dictionary<string, FileData> Files => m_themeFiles;

    protected override Dictionary<string, ThemeData.ThemeLevelData> Levels => m_themeLevelDatas;

    protected override bool BadListEndsSection => true;

    public void RefrshRepositoryThemeData(JsonElement section) => ReadSection(section);

    /// <summary>Writes the section; thumbnail levels without keys are left out.</summary>
    public void RefrshJsonData(Utf8JsonWriter writer) => WriteSection(writer, thumbnailsWithoutKeys: false);
}
