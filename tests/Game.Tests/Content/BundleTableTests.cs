/*
 * Checks how bundle keys are grouped into build units and levels, and how that grouping reaches
 * the saved repository data. AssetBundleBase supplies the units and level paths,
 * RepositoryAssetBundleData turns paths into keys of its bundle files, and ThemeJson is tested by
 * writing data to JSON and reading it back. Two tests fill m_asseteBundleFiles by hand, so their
 * expected keys can be traced to the few bundles they add.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Content;

/// <summary>The build units, the per-level bundle tables and the bundle section built from them.</summary>
public sealed class BundleTableTests : AppFixture
{
    /// <summary>
    /// CipherSettings is static state, reset before and after each test so that no settings carry
    /// over between tests.
    /// </summary>
    public BundleTableTests() => CipherSettings.Reset();

    public override void Dispose()
    {
        CipherSettings.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The tests store the result under its index as text, and it is that dictionary key, not the
    /// path, that ends up in m_keys.
    /// </summary>
    private static FileData Bundle(int index, string key) => new() { m_index = index, m_path = key + ".ab", m_md5 = "m", m_scale = 10 };

    [Fact]
    public void TheUnitsComeInTheirFixedOrderAndNameTheirCommonBundles()
    {
        Dictionary<string, BuildUnitInfo> units = AssetBundleBase.m_allBuildUnits;
        Assert.Equal(24, units.Count);
        Assert.Equal(new[] { "Music", "RewardLevelGuide", "Level23" }, units.Keys.Take(3));
        Assert.Equal("Level87", units.Keys.Last());
        Assert.All(units.Values, u => Assert.True(u.m_needGenerateCommon && !u.m_isHaveCommon && u.m_commonDirectory.Length == 0));
        Assert.Equal("Pack/World/Level60/", units["Level60"].m_directory);

        // The expected names are the unit's directory, its name and _Common: Pack/World/Level23/
        // with Level23 gives Pack/World/Level23/Level23_Common. A path in no unit gives an empty
        // string, not null.
        Assert.Equal("Pack/World/Level23/Level23_Common", RepositoryAssetBundleData.GetCommonPathName("Pack/World/Level23/Enemies/166_Level23TileDown"));
        Assert.Equal("Pack/Music/Music_Common", RepositoryAssetBundleData.GetCommonPathName("Pack/Music/Music5"));
        Assert.Equal("Pack/Texture/RewardLevelGuide/RewardLevelGuide_Common", RepositoryAssetBundleData.GetCommonPathName("Pack/Texture/RewardLevelGuide/RewardGuide13"));
        Assert.Equal(string.Empty, RepositoryAssetBundleData.GetCommonPathName("Pack/World/Level27/Tile"));
    }

    [Fact]
    public void TheLevelTableIsTheSameOnEveryReadAndListsNoPathTwice()
    {
        Dictionary<int, List<string>> first = AssetBundleBase.m_levelDataPaths;
        Dictionary<int, List<string>> second = AssetBundleBase.m_levelDataPaths;

        // Each read builds a new table, so the comparisons below are between two separate builds,
        // not one object with itself.
        Assert.NotSame(first, second);
        Assert.Equal(Enumerable.Range(1, 53), first.Keys);
        Assert.Equal(first.Keys, second.Keys);
        foreach ((int level, List<string> paths) in first)
        {
            Assert.Equal(paths, second[level]);
            Assert.Equal(paths.Count, paths.Distinct().Count());
        }
        Assert.Equal(26, first[1].Count);
        Assert.Equal(new[] { "Pack/Music/Music5" }, first[5]);
        Assert.Equal(new[] { "Pack/Texture/RewardLevelGuide/RewardGuide13" }, first[13]);
        Assert.Equal(new[] { "Pack/Music/Music16", "Pack/Texture/RewardLevelGuide/RewardGuide16" }, first[16]);
        Assert.Empty(first[20]);
        // World 23's pool table lists later-content templates; they follow its music, once each.
        Assert.Equal("Pack/Music/Music23", first[23][0]);
        Assert.Contains("Pack/World/Level23/Enemies/173_Level23Poker1", first[23]);
        Assert.Equal(new[] { 13, 16 }, AssetBundleBase.m_thumbnailLevelDataPaths.Keys);
    }

    [Fact]
    public void WithoutTheTemplateCatalogueOnlyTheFixedListsRemain()
    {
        string empty = Path.Combine(Path.GetTempPath(), "vantorelle-nocatalogue-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        try
        {
            // Points resource lookups at an empty folder, so the template catalogue cannot be
            // found; level 23 then keeps only its music, without the enemy templates it otherwise
            // lists.
            Resources.Root = empty;
            using LogCapture log = Log.Capture();
            Dictionary<int, List<string>> paths = AssetBundleBase.m_levelDataPaths;
            Assert.Equal(new[] { "Pack/Music/Music23" }, paths[23]);
            Assert.Equal(1, log.Count("PrefabInfo/prefabNameToPathNew"));
        }
        finally
        {
            // Runs even when an assertion fails, since the root is process-wide and would leak
            // into later tests.
            Resources.Reset();
            Directory.Delete(empty, true);
        }
    }

    [Fact]
    public void LevelKeysTakeEachPathThenItsUnitsCommonBundle()
    {
        var section = new RepositoryAssetBundleData();
        section.m_asseteBundleFiles["1"] = Bundle(1, "Pack/World/Level23/Level23_Common");
        section.m_asseteBundleFiles["2"] = Bundle(2, "Pack/World/Level23/Enemies/166_Level23TileDown");
        section.m_asseteBundleFiles["3"] = Bundle(3, "Pack/Music/Music5");
        // The same file name under another level; it must not turn up in level 1, so the folder
        // has to take part in the match.
        section.m_asseteBundleFiles["4"] = Bundle(4, "Pack/World/Level24/Enemies/166_Level23TileDown");

        Dictionary<string, ThemeData.ThemeLevelData> levels = section.GetLevelDataByLevelPaths(new Dictionary<int, List<string>>
        {
            [1] = new() { "Pack/World/Level23/Enemies/166_Level23TileDown", "Pack/World/Level23/Level23_Common" },
            [5] = new() { "Pack/Music/Music5" },
            [9] = new(),
            [2] = new() { "Outside/Anything" },
        });

        Assert.Equal(new[] { "1", "5", "9", "2" }, levels.Keys);
        // The first path gives 2, then its unit's common bundle gives 1; the second path is that
        // common bundle again and adds no repeat.
        Assert.Equal(new[] { "2", "1" }, levels["1"].m_keys);
        // Music5 has Music_Common as its common bundle, but the section holds no such file, so
        // nothing is added for it.
        Assert.Equal(new[] { "3" }, levels["5"].m_keys);
        Assert.Empty(levels["9"].m_keys);
        // A path in no unit brings the empty common name, whose ".ab" matches every bundle.
        Assert.Equal(new[] { "1", "2", "3", "4" }, levels["2"].m_keys);
    }

    [Fact]
    public void TheBundleWriterRebuildsItsLevelsAndKeepsEmptyThumbnails()
    {
        var data = new RepositorysData { m_version = "1.0.0" };
        data.m_assetBundleData.m_asseteBundleFiles["7"] = Bundle(7, "Pack/Music/Music5");
        data.m_assetBundleData.m_asseteBundleFiles["8"] = Bundle(8, "Pack/Texture/RewardLevelGuide/RewardGuide13");
        // Level 99 and the theme thumbnail below are input that must not survive the round trip:
        // levels are rebuilt as 1 to 53 and the theme thumbnails come back empty.
        data.m_assetBundleData.m_levelDatas["99"] = new ThemeData.ThemeLevelData { m_level = 99, m_keys = { "7" } };
        data.m_themeData.m_thumbnailLevelDatas["3"] = new ThemeData.ThemeLevelData { m_level = 3 };

        RepositorysData back = ThemeJson.GetRepositorysDataByJson(ThemeJson.GetJsonByRepositorysData(data, true), true)!;

        Dictionary<string, ThemeData.ThemeLevelData> levels = back.m_assetBundleData.m_levelDatas;
        Assert.Equal(Enumerable.Range(1, 53).Select(n => n.ToString()), levels.Keys);
        // Level 5 lists Pack/Music/Music5, stored under 7; level 13 lists RewardGuide13, stored
        // under 8.
        Assert.Equal(new[] { "7" }, levels["5"].m_keys);
        Assert.Equal(new[] { "8" }, levels["13"].m_keys);
        Assert.Empty(levels["6"].m_keys);
        Assert.Equal(new[] { "8" }, back.m_assetBundleData.m_thumbnailLevelDatas["13"].m_keys);
        // No bundle for RewardGuide16 was added, yet level 16 keeps its entry, with no keys.
        Assert.Empty(back.m_assetBundleData.m_thumbnailLevelDatas["16"].m_keys);
        Assert.Empty(back.m_themeData.m_thumbnailLevelDatas);
        Assert.Equal(new[] { "7", "8" }, back.m_assetBundleData.m_asseteBundleFiles.Keys);
    }
}
