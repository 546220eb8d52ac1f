/*
 * Builds the remote table in memory and returns it as JSON text, which the benchmark hands to the
 * content controller together with its download. Each entry is registered once by key, and the
 * level lists refer to it by that key.
 */
using System.Globalization;
using Vantorelle.Game.Content;

namespace Vantorelle.Tools.DownloadBench;

/// <summary>A remote table of a full release's size for the controller mode: 53 levels of eight files and two thumbnails.</summary>
internal static class ControllerBench
{
    public static string Table()
    {
        var data = new RepositorysData { m_version = "1.6.2" };
        int index = 0;
        for (int level = 1; level <= 53; level++)
        {
            var files = new ThemeData.ThemeLevelData { m_level = level };
            var thumbnails = new ThemeData.ThemeLevelData { m_level = level };
            for (int i = 0; i < 10; i++)
            {
                // Runs on across levels so that keys stay unique: level 1 takes 1 to 10, level 2
                // takes 11 to 20 and level 53 ends at 530.
                index++;
                string key = index.ToString(CultureInfo.InvariantCulture);
                data.m_themeData.m_themeFiles[key] = new FileData
                {
                    m_index = index,
                    m_path = "Repositorys/ANDROID/Level" + level.ToString(CultureInfo.InvariantCulture) + "/File" + i.ToString(CultureInfo.InvariantCulture) + ".bytes",
                    m_md5 = "AAAAAAAAAAAAAAAAAAAAAA==",
                    m_scale = 123456,
                };
                (i < 8 ? files : thumbnails).m_keys.Add(key);
            }
            // Both lists are stored under the same level number, files 0 to 7 in one and 8 and 9
            // in the other.
            data.m_themeData.m_themeLevelDatas[level.ToString(CultureInfo.InvariantCulture)] = files;
            data.m_themeData.m_thumbnailLevelDatas[level.ToString(CultureInfo.InvariantCulture)] = thumbnails;
        }
        return ThemeJson.GetJsonByRepositorysData(data, true);
    }
}
