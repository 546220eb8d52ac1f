/*
 * Checks how file lists are resolved from a theme: a level number becomes a text key, the level's
 * key list is read, and each key is looked up in the theme's files. The same path is followed for
 * thumbnails, and the remaining tests cover download sizes and the reading of level entries from
 * JSON. CipherSettings is static, so it is reset before and after each test.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Content;

/// <summary>The content table's answers by level, over tables built with the writer side.</summary>
public sealed class RepositoryLookupTests : IDisposable
{
    public RepositoryLookupTests() => CipherSettings.Reset();

    public void Dispose() => CipherSettings.Reset();

    /// <summary>A theme section of files 1 to 6 (file i has size i × 100, file 6 no size) and these levels.</summary>
    private static RepositoryThemeData Theme(params (string Level, string[] Keys)[] levels)
    {
        var theme = new RepositoryThemeData();
        // Each key equals the file's m_index as text, so the expected index lists below can be
        // read directly as key lists. A key such as "9" has no file.
        for (int i = 1; i <= 5; i++)
        {
            theme.m_themeFiles[i.ToString()] = new FileData { m_index = i, m_path = "Level/" + i + ".txt", m_md5 = "m" + i, m_scale = i * 100 };
        }
        foreach ((string level, string[] keys) in levels)
        {
            theme.m_themeLevelDatas[level] = new ThemeData.ThemeLevelData { m_level = int.Parse(level), m_keys = keys.ToList() };
        }
        return theme;
    }

    private static int[] Indexes(IEnumerable<FileData> files) => files.Select(f => f.m_index).ToArray();

    [Fact]
    public void LevelsAreFoundByTheirPlainNumberAndMissingKeysAreSkipped()
    {
        // The entry is stored under "07" although its m_level is 7. Lookups go by the key "7", so
        // it is not found.
        RepositoryThemeData theme = Theme(("07", new[] { "1" }), ("8", new[] { "3", "9", "2" }));

        Assert.Empty(theme.GetFileDatasByLevel(7));
        Assert.Empty(theme.GetIndexsByLevel(7));
        Assert.Equal(new[] { 3, 2 }, Indexes(theme.GetFileDatasByLevel(8)));
        Assert.Empty(ExtendedRepository.GetFileDatasByLevel(theme.m_themeLevelDatas, null, 8));
        Assert.Empty(ExtendedRepository.GetIndexsByLevel(null, 8));

        // The key list handed out is the table's own.
        theme.GetIndexsByLevel(8).Add("4");
        // The key added above shows up in the next lookup, so a caller that changes the returned
        // list changes the table.
        Assert.Equal(new[] { 3, 2, 4 }, Indexes(theme.GetFileDatasByLevel(8)));
    }

    [Fact]
    public void SeveralLevelsGiveEachFileOnceAtItsFirstPlace()
    {
        RepositoryThemeData theme = Theme(("1", new[] { "4", "2" }), ("2", new[] { "3", "4", "1" }), ("3", new[] { "5" }));

        // Levels are taken in the order given: level 2 yields 3, 4, 1, then level 1 adds only 2,
        // as 4 is already there.
        Assert.Equal(new[] { 3, 4, 1, 2 }, Indexes(theme.GetFileDatasByLevels(new[] { 2, 1 })));
        // A single number means levels 1 up to that number: level 1 gives 4, 2 and level 2 adds 3,
        // 1. Zero and negatives give nothing, and numbers past the last level are passed over.
        Assert.Equal(new[] { 4, 2, 3, 1 }, Indexes(theme.GetFileDatasByLevels(2)));
        Assert.Empty(theme.GetFileDatasByLevels(0));
        Assert.Empty(theme.GetFileDatasByLevels(-3));
        Assert.Equal(new[] { 4, 2, 3, 1, 5 }, Indexes(theme.GetFileDatasByLevels(99)));
    }

    [Fact]
    public void ThumbnailLookupsReadTheThumbnailEntries()
    {
        RepositoryThemeData theme = Theme(("1", new[] { "1" }));
        // This initializer adds to the list m_keys already holds rather than assigning a new one.
        theme.m_thumbnailLevelDatas["1"] = new ThemeData.ThemeLevelData { m_level = 1, m_keys = { "5", "4" } };
        theme.m_thumbnailLevelDatas["2"] = new ThemeData.ThemeLevelData { m_level = 2, m_keys = { "4" } };

        Assert.Equal(new[] { "5", "4" }, theme.GetThumbnailIndexsByLevel(1));
        Assert.Equal(new[] { 5, 4 }, Indexes(theme.GetThumbnailFileDatasByLevel(1)));
        // Level 2 comes first and gives 4; level 1 then adds only 5.
        Assert.Equal(new[] { 4, 5 }, Indexes(theme.GetThumbnailFileDatasByLevels(new[] { 2, 1 })));
        Assert.Equal(new[] { 5, 4 }, Indexes(theme.GetThumbnailFileDatasByLevels(2)));
    }

    [Fact]
    public void FilesToFetchGiveTheirPathsSizesAndTotal()
    {
        // A file listed without a size adds nothing to the need.
        RepositorysData read = ThemeJson.GetRepositorysDataByJson(
            "{\"version\":\"1.0.0\",\"theme\":{\"files\":[{\"index\":\"1\",\"path\":\"a\",\"md5\":\"m\"},{\"index\":\"2\",\"path\":\"b\",\"md5\":\"m\",\"scale\":\"300\"}]}}", false)!;
        var check = read.m_themeData.m_themeFiles.Values.Select(f => new CheckFileData("/base/" + f.m_path, f.m_scale, f.m_md5)).ToList();
        Assert.Equal(new[] { "/base/a", "/base/b" }, ExtendedView.GetPaths(check));
        // The first file has no "scale" in the JSON, which reads as 0.
        Assert.Equal(new[] { 0, 300 }, ExtendedView.GetMems(check));
        Assert.Equal(300, ExtendedView.GetNeedMems(check));
        Assert.Equal(0, ExtendedView.GetNeedMems(new List<CheckFileData>()));

        // Sizes beyond the 32-bit range do not wrap round to a small need.
        var huge = new List<CheckFileData> { new("a", int.MaxValue, "m"), new("b", int.MaxValue, "m") };
        // The true sum is 4294967294, which would wrap to -2 in an int; the result stops at
        // int.MaxValue instead.
        Assert.Equal(int.MaxValue, ExtendedView.GetNeedMems(huge));
    }

    [Fact]
    public void AGapInTheFiveLevelEntriesSkipsOneLevelButEndsTheThumbnails()
    {
        // Level 3 is written without "keys", which makes the gap.
        string Level(int n, bool keys) => "{\"level\":\"" + n + "\"" + (keys ? ",\"keys\":[{\"index\":\"" + n + "\"}]" : "") + "}";
        string levels = "[" + string.Join(",", Enumerable.Range(1, 5).Select(n => Level(n, n != 3))) + "]";
        RepositorysData data = ThemeJson.GetRepositorysDataByJson(
            "{\"version\":\"1.0.0\",\"theme\":{\"levelDatas\":" + levels + ",\"thumbnailLevelDatas\":" + levels + "}}", false)!;

        Assert.Equal(new[] { "1", "2", "4", "5" }, data.m_themeData.m_themeLevelDatas.Keys);
        // Both sections get the same text, yet thumbnails stop at the gap: 4 and 5 are lost
        // although they have keys, while the level entries above lose only 3.
        Assert.Equal(new[] { "1", "2" }, data.m_themeData.m_thumbnailLevelDatas.Keys);
    }
}
