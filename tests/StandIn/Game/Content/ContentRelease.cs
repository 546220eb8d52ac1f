using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Vantorelle.Game.Content;

namespace Vantorelle.StandIn.Game.Content;

/// <summary>
/// A small content release for the content update's tests: a few levels with files and
/// thumbnails, the enciphered table, the version list, the server tree under "vt/" and the
/// packaged archive.
/// </summary>
public sealed class ContentRelease
{
    private readonly List<(string Path, byte[] Body, bool Bundle)> _files = new();
    private readonly RepositorysData _data = new();
    private int _index;

    public ContentRelease(string version) => _data.m_version = version;

    public string Version => _data.m_version;

    /// <summary>The release folder on the stand-in ("vt/1_6_2/").</summary>
    public string Folder => "vt/" + Version.Replace(".", "_", StringComparison.Ordinal) + "/";

    /// <summary>A theme file of a level (its path starts with "Repositorys/").</summary>
    public ContentRelease Theme(int level, string path, string body, bool thumbnail = false) =>
        Add(_data.m_themeData.m_themeFiles, thumbnail ? _data.m_themeData.m_thumbnailLevelDatas : _data.m_themeData.m_themeLevelDatas, level, path, body, false);

    /// <summary>A bundle file; the writer lists it for the levels whose bundle names its path holds.</summary>
    public ContentRelease Bundle(string path, string body)
    {
        _index++;
        _data.m_assetBundleData.m_asseteBundleFiles[Key(_index)] = new FileData { m_index = _index, m_path = path, m_md5 = Md5(body), m_scale = body.Length };
        _files.Add((path, Encoding.UTF8.GetBytes(body), true));
        return this;
    }

    private ContentRelease Add(Dictionary<string, FileData> files, Dictionary<string, ThemeData.ThemeLevelData> levels, int level, string path, string body, bool bundle)
    {
        _index++;
        files[Key(_index)] = new FileData { m_index = _index, m_path = path, m_md5 = Md5(body), m_scale = body.Length };
        if (!levels.TryGetValue(Key(level), out ThemeData.ThemeLevelData? entry))
        {
            entry = new ThemeData.ThemeLevelData { m_level = level };
            levels[Key(level)] = entry;
        }
        entry.m_keys.Add(Key(_index));
        _files.Add((path, Encoding.UTF8.GetBytes(body), bundle));
        return this;
    }

    /// <summary>The enciphered table text as the game stores it.</summary>
    public string TableText() => ThemeJson.GetJsonByRepositorysData(_data, true);

    /// <summary>Where a listed file lies under a base folder (theme: the base, bundles: the bundle folder).</summary>
    public static string LocalOf(string localBase, string path, bool bundle) => bundle ? localBase + "Repositorys/ANDROID/Resources/" + path : localBase + path;

    /// <summary>Serves the table and the files of this release and the version list naming <paramref name="versions"/>.</summary>
    public void Serve(StandInServer server, params string[] versions)
    {
        server.AddFile("vt/versionBase.maggic", WithMark(VersionList(versions)));
        server.AddFile(Folder + "Repositorys/ANDROID/Repository.maggic", WithMark(TableText()));
        foreach ((string path, byte[] body, bool bundle) in _files)
        {
            server.AddFile(LocalOf(Folder, path, bundle), body);
        }
    }

    public static string VersionList(params string[] versions) =>
        "{\"androidversions\":[" + string.Join(",", versions.Select(v => "{\"version\":\"" + v + "\"}")) + "],\"iosversions\":[]}";

    public static byte[] WithMark(string text) => new byte[] { 0xEF, 0xBB, 0xBF }.Concat(Encoding.UTF8.GetBytes(text)).ToArray();

    /// <summary>Writes every file and the table under a local base, as an unpack or a finished download leaves them.</summary>
    public void Install(string localBase)
    {
        foreach ((string path, byte[] body, bool bundle) in _files)
        {
            string target = LocalOf(localBase, path, bundle);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, body);
        }
        string table = localBase + "Repositorys/ANDROID/Repository.maggic";
        Directory.CreateDirectory(Path.GetDirectoryName(table)!);
        File.WriteAllText(table, TableText());
    }

    /// <summary>The packaged archive "Repositorys.mz" in <paramref name="folder"/>: the table and every file at its local place.</summary>
    public void WriteArchive(string folder)
    {
        Directory.CreateDirectory(folder);
        using ZipArchive zip = ZipFile.Open(Path.Combine(folder, "Repositorys.mz"), ZipArchiveMode.Create);
        Write(zip, "Repositorys/ANDROID/Repository.maggic", Encoding.UTF8.GetBytes(TableText()));
        foreach ((string path, byte[] body, bool bundle) in _files)
        {
            Write(zip, LocalOf(string.Empty, path, bundle), body);
        }
    }

    private static void Write(ZipArchive zip, string name, byte[] body)
    {
        using Stream stream = zip.CreateEntry(name).Open();
        stream.Write(body);
    }

    public static string Md5(string body) => Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(body)));

    private static string Key(int n) => n.ToString(CultureInfo.InvariantCulture);
}
