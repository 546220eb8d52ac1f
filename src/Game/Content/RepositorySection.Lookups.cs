namespace Vantorelle.Game.Content;

/// <summary>The section's lookups by level (see <see cref="ExtendedRepository"/>).</summary>
public abstract partial class RepositorySection
{
    /// <summary>The level's own key list (changing it changes the table), else a new empty list.</summary>
    public List<string> GetIndexsByLevel(int level) => ExtendedRepository.GetIndexsByLevel(Levels, level);

    public List<string> GetThumbnailIndexsByLevel(int level) => ExtendedRepository.GetIndexsByLevel(m_thumbnailLevelDatas, level);

    public List<FileData> GetFileDatasByLevel(int level) => ExtendedRepository.GetFileDatasByLevel(Levels, Files, level);

    public List<FileData> GetThumbnailFileDatasByLevel(int level) => ExtendedRepository.GetFileDatasByLevel(m_thumbnailLevelDatas, Files, level);

    public List<FileData> GetFileDatasByLevels(int[] levels) => ExtendedRepository.GetFileDatasByLevels(Levels, Files, levels);

    public List<FileData> GetThumbnailFileDatasByLevels(int[] levels) => ExtendedRepository.GetFileDatasByLevels(m_thumbnailLevelDatas, Files, levels);

    /// <summary>The files of levels 1 to <paramref name="maxLevel"/>.</summary>
    public List<FileData> GetFileDatasByLevels(int maxLevel) => ExtendedRepository.GetFileDatasByLevels(Levels, Files, maxLevel);

    public List<FileData> GetThumbnailFileDatasByLevels(int maxLevel) => ExtendedRepository.GetFileDatasByLevels(m_thumbnailLevelDatas, Files, maxLevel);
}
