/*
 * Tests ThemeJson, which turns an enciphered JSON table into RepositorysData and back. Most tests
 * write the JSON by hand, with File building single file entries, and pass it through Read, which
 * enciphers it and fails the test if the parser rejects it. The table holds a version and two
 * sections, theme and assetbundle, each with files, level lists and thumbnail level lists. The
 * remaining tests cover the path check on FileData, which is separate from parsing.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Content;

/// <summary>The content file table: its format rules, its rejections and the writer's round trip.</summary>
public sealed class ThemeJsonTests : IDisposable
{
    /// <summary>
    /// CipherSettings is static, so it is reset before and after each test to keep settings from
    /// leaking between tests.
    /// </summary>
    public ThemeJsonTests() => CipherSettings.Reset();

    public void Dispose() => CipherSettings.Reset();

    /// <summary>
    /// The parser is given only the text and a flag, so the test must encipher with the key and iv
    /// that CipherSettings currently holds.
    /// </summary>
    private static string Encipher(string json)
    {
        Assert.True(CipherSettings.TryGet(out string key, out string iv));
        return SystemSafety.StringEncryptByDES(json, key, iv);
    }

    private static RepositorysData Read(string json)
    {
        RepositorysData? data = ThemeJson.GetRepositorysDataByJson(Encipher(json), true);
        Assert.NotNull(data);
        return data!;
    }

    /// <summary>
    /// The index and scale are inserted as raw JSON, so the caller supplies the quotes: passing "5"
    /// with its quotes writes a JSON string, while a bare 5 would write a number. A null scale
    /// leaves the member out. Within this class the name hides System.IO.File.
    /// </summary>
    private static string File(string index, string path = "Level/a.txt", string? scale = null) =>
        "{\"index\":" + index + ",\"path\":\"" + path + "\",\"md5\":\"q83vEjRWeJCrze8SNFZ4kA==\"" + (scale is null ? "" : ",\"scale\":" + scale) + "}";

    [Fact]
    public void AVersionAloneGivesTwoEmptySections()
    {
        // Absent sections are created empty rather than left null, so callers can read their
        // dictionaries without a null check.
        RepositorysData data = Read("{\"version\":\"1.2.3\"}");
        Assert.Equal("1.2.3", data.m_version);
        Assert.Empty(data.m_themeData.m_themeFiles);
        Assert.Empty(data.m_themeData.m_themeLevelDatas);
        Assert.Empty(data.m_assetBundleData.m_asseteBundleFiles);
        Assert.Empty(data.m_assetBundleData.m_thumbnailLevelDatas);
    }

    /// <summary>
    /// One faulty entry rejects the whole table: the result is null and exactly one line is logged.
    /// Numbers must be written as JSON strings, so index 3 fails where "3" passes. The last two
    /// rows are handed over without enciphering, to reach the deciphering failure itself. The first
    /// argument only names the row when an assertion fails.
    /// </summary>
    [Theory]
    [InlineData("an index given as a JSON number", "{\"version\":\"1\",\"theme\":{\"files\":[" + "{\"index\":3,\"path\":\"a\",\"md5\":\"m\"}" + "]}}", true)]
    [InlineData("a size that is no number", "{\"version\":\"1\",\"theme\":{\"files\":[" + "{\"index\":\"3\",\"path\":\"a\",\"md5\":\"m\",\"scale\":\"big\"}" + "]}}", true)]
    [InlineData("no version", "{\"theme\":{}}", true)]
    [InlineData("a file without its digest", "{\"version\":\"1\",\"assetbundle\":{\"files\":[{\"index\":\"3\",\"path\":\"a\"}]}}", true)]
    [InlineData("a level entry that is no object", "{\"version\":\"1\",\"theme\":{\"levelDatas\":[7]}}", true)]
    [InlineData("broken JSON", "{\"version\":", true)]
    [InlineData("a plain table", "{\"version\":\"1\"}", false)]
    [InlineData("Base64 that does not decipher", "QUJDRA==", false)]
    public void ABrokenTableIsRejectedWholeWithOneLine(string what, string text, bool encipher)
    {
        using LogCapture log = Log.Capture();
        Assert.Null(ThemeJson.GetRepositorysDataByJson(encipher ? Encipher(text) : text, true));
        Assert.True(log.Count("GetRepositorysDataByJson->") == 1, what);
    }

    [Fact]
    public void AMissingSizeIsZeroAndALaterEqualIndexReplacesTheEarlier()
    {
        // Index 5 is listed twice around index 6. The later entry replaces the value but the key
        // order stays 5, 6, and since second.txt has no scale its size is 0. Keys are the index as
        // text, while m_index holds it as a number.
        RepositorysData data = Read("{\"version\":\"1\",\"theme\":{\"files\":[" + File("\"5\"", "first.txt") + "," + File("\"6\"", scale: "\"12\"") + "," + File("\"5\"", "second.txt") + "]}}");
        Dictionary<string, FileData> files = data.m_themeData.m_themeFiles;
        Assert.Equal(new[] { "5", "6" }, files.Keys);
        Assert.Equal(("second.txt", 0, 5), (files["5"].m_path, files["5"].m_scale, files["5"].m_index));
        Assert.Equal(12, files["6"].m_scale);
    }

    [Fact]
    public void AnEntryWithoutKeysIsSkippedInTheLevelListButEndsTheThumbnailList()
    {
        // The same three levels feed all four lists, and level 2 has no keys. A level list skips
        // it and goes on to 3, giving 1 and 3; a thumbnail list stops there, giving only 1.
        const string levels = "[{\"level\":\"1\",\"keys\":[{\"index\":\"5\"},{\"index\":\"6\"}]},{\"level\":\"2\"},{\"level\":\"3\",\"keys\":[{\"index\":\"7\"}]}]";
        RepositorysData data = Read("{\"version\":\"1\",\"theme\":{\"levelDatas\":" + levels + ",\"thumbnailLevelDatas\":" + levels + "},\"assetbundle\":{\"levelDatas\":" + levels + ",\"thumbnailLevelDatas\":" + levels + "}}");
        foreach (RepositorySection section in new RepositorySection[] { data.m_themeData, data.m_assetBundleData })
        {
            Assert.Equal(new[] { "1" }, section.m_thumbnailLevelDatas.Keys);
        }
        Assert.Equal(new[] { "1", "3" }, data.m_themeData.m_themeLevelDatas.Keys);
        Assert.Equal(new[] { "1", "3" }, data.m_assetBundleData.m_levelDatas.Keys);
        Assert.Equal(new[] { "5", "6" }, data.m_themeData.m_themeLevelDatas["1"].m_keys);
    }

    [Fact]
    public void ThemeFilesGivenAsAnObjectLeaveTheThemeEmptyAndTheBundlesAreStillRead()
    {
        // The theme's files member is an object instead of an array, which ends the reading of
        // that section, so its valid level 1 is lost too. The same fault in assetbundle does not
        // stop its level 4 from being read.
        RepositorysData data = Read("{\"version\":\"1\",\"theme\":{\"files\":{\"index\":\"1\"},\"levelDatas\":[{\"level\":\"1\",\"keys\":[]}]},"
            + "\"assetbundle\":{\"files\":{},\"levelDatas\":[{\"level\":\"4\",\"keys\":[{\"index\":\"9\"}]}]}}");
        Assert.Empty(data.m_themeData.m_themeFiles);
        Assert.Empty(data.m_themeData.m_themeLevelDatas);
        Assert.Empty(data.m_assetBundleData.m_asseteBundleFiles);
        Assert.Equal(new[] { "9" }, data.m_assetBundleData.m_levelDatas["4"].m_keys);
    }

    [Fact]
    public void TheWritersOutputReadsBackTheSame()
    {
        RepositorysData data = Read("{\"version\":\"2.0.1\",\"theme\":{\"files\":[" + File("\"1\"", "Level/1.txt", "\"3\"") + "," + File("\"2\"", "Zelr/界.png") + "],"
            + "\"levelDatas\":[{\"level\":\"1\",\"keys\":[{\"index\":\"2\"},{\"index\":\"1\"}]}],\"thumbnailLevelDatas\":[{\"level\":\"1\",\"keys\":[]},{\"level\":\"8\",\"keys\":[{\"index\":\"2\"}]}]},"
            + "\"assetbundle\":{\"files\":[" + File("\"4\"", "music/36") + "]}}");

        // Both flags are true, so the writer enciphers and the reader deciphers, which also
        // carries the non-ASCII path through the cipher.
        RepositorysData back = ThemeJson.GetRepositorysDataByJson(ThemeJson.GetJsonByRepositorysData(data, true), true)!;

        Assert.Equal("2.0.1", back.m_version);
        // Each dictionary is flattened to one text with every field in enumeration order, so a
        // single comparison covers content and order alike.
        string Files(Dictionary<string, FileData> f) => string.Join("|", f.Select(p => $"{p.Key}:{p.Value.m_index}:{p.Value.m_path}:{p.Value.m_md5}:{p.Value.m_scale}"));
        string Levels(Dictionary<string, ThemeData.ThemeLevelData> l) => string.Join("|", l.Select(p => $"{p.Key}:{p.Value.m_level}:{string.Join(",", p.Value.m_keys)}"));
        Assert.Equal(Files(data.m_themeData.m_themeFiles), Files(back.m_themeData.m_themeFiles));
        Assert.Equal(Files(data.m_assetBundleData.m_asseteBundleFiles), Files(back.m_assetBundleData.m_asseteBundleFiles));
        Assert.Equal("1:1:2,1", Levels(back.m_themeData.m_themeLevelDatas));
        // The text reads key 8, level 8, keys 2. Thumbnail level 1, given with an empty keys
        // array, does not come back.
        Assert.Equal("8:8:2", Levels(back.m_themeData.m_thumbnailLevelDatas));
        // The false flag leaves the output as readable JSON, which can be searched to show that an
        // empty section is not written at all.
        Assert.DoesNotContain("assetbundle", ThemeJson.GetJsonByRepositorysData(new RepositorysData { m_version = "1" }, false));
    }

    /// <summary>
    /// Two dots count only as a whole path segment, so a..b passes. Rooted paths, drive prefixes
    /// with or without a slash, and backslashes are refused on every platform. Level/.. is refused
    /// although it would end at the folder itself, because no parent step is accepted.
    /// </summary>
    [Theory]
    [InlineData("Level/12/level.txt", true)]
    [InlineData("a..b/c.png", true)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:/Windows/x", false)]
    [InlineData("c:x", false)]
    [InlineData("Level\\x.txt", false)]
    [InlineData("../outside.txt", false)]
    [InlineData("Level/../../outside.txt", false)]
    [InlineData("Level/..", false)]
    public void AListedPathIsSafeOnlyWhenItStaysInsideItsFolder(string path, bool safe)
    {
        Assert.Equal(safe, FileData.IsSafePath(path));
        Assert.Equal(safe, new FileData { m_path = path }.HasSafePath);
    }

    [Fact]
    public void APathFromTheServerIsKeptAsTextForTheCheck()
    {
        RepositorysData data = Read("{\"version\":\"1\",\"theme\":{\"files\":[" + File("\"1\"", "../../prefs.db") + "]}}");
        FileData file = data.m_themeData.m_themeFiles["1"];
        // The reader neither rejects nor rewrites a climbing path. Code that turns m_path into a
        // file name has to ask HasSafePath first.
        Assert.Equal("../../prefs.db", file.m_path);
        Assert.False(file.HasSafePath);
    }
}
