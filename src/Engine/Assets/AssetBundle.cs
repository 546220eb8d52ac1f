using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Assets;

/// <summary>
/// A resource bundle: a ".ab" file that is a zip archive of resource files laid out as under the
/// resource folder ("Pack/Music/Music5.mid", "Pack/World/Level23/Enemies/Tile.prefab"), plus
/// "bundle.json" ({"main": "Pack/Music/Music5"}) naming the main asset by its path without
/// extension. Entries are decoded like packaged resources, each at most once per type; what was
/// taken out stays usable after <see cref="Unload"/>.
/// </summary>
public sealed class AssetBundle
{
    public const string Extension = ".ab";
    public const string ManifestName = "bundle.json";
    internal const string Tag = "ABDL";

    /// <summary>The most entries a bundle may hold.</summary>
    public const int MaxEntries = 2048;

    /// <summary>The most bytes one entry may unpack to.</summary>
    public const long MaxEntryBytes = 16L << 20;

    /// <summary>The most bytes all entries together may unpack to.</summary>
    public const long MaxTotalBytes = 64L << 20;

    /// <summary>The largest bundle file opened: what all its entries may unpack to, and room for the archive's own records.</summary>
    public const long MaxFileBytes = MaxTotalBytes + (4L << 20);

    private readonly List<Entry> _entries;
    private readonly Dictionary<(string Path, Type Type), object?> _decoded = new();
    private readonly List<object> _taken = new();
    private object? _main;
    private bool _mainRead;

    private AssetBundle(string name, string mainPath, List<Entry> entries)
    {
        Name = name;
        MainAssetPath = mainPath;
        _entries = entries;
    }

    /// <summary>The bundle file's name.</summary>
    public string Name { get; }

    /// <summary>The main asset's path without extension, as the manifest names it.</summary>
    public string MainAssetPath { get; }

    /// <summary>Whether <see cref="Unload"/> was called; an unloaded bundle answers nothing.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>The main asset, decoded by its own kind (template, sound, picture, else text); null when the bundle lacks it.</summary>
    public object? MainAsset
    {
        get
        {
            if (IsUnloaded)
            {
                return null;
            }
            if (!_mainRead)
            {
                _mainRead = true;
                Entry? entry = _entries.Find(e => e.Path == MainAssetPath);
                if (entry is null)
                {
                    Log.Module(Tag, LogLevel.Error, "the bundle '" + Name + "' has no main asset '" + MainAssetPath + "'");
                }
                else
                {
                    _main = Decode(entry, typeof(object));
                }
            }
            return _main;
        }
    }

    /// <summary>The bundle in the file, or null (logged) when the file is missing, unreadable or no bundle.</summary>
    public static AssetBundle? LoadFromFile(string file)
    {
        if (string.IsNullOrEmpty(file) || !File.Exists(file))
        {
            Log.Module(Tag, LogLevel.Warning, "no bundle at '" + file + "'");
            return null;
        }
        try
        {
            // The size first: a file far larger than any bundle is not read at all.
            long length = new FileInfo(file).Length;
            if (length > MaxFileBytes)
            {
                Log.Module(Tag, LogLevel.Error, "the file '" + file + "' is no bundle: it is " + length.ToString(System.Globalization.CultureInfo.InvariantCulture) +
                    " bytes, above the limit of " + MaxFileBytes.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return null;
            }
            // Read in place: only the archive's directory and the entries taken are read, never the whole file at once.
            using var stream = GuardedFiles.Open(file, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read);
            if (archive.Entries.Count > MaxEntries)
            {
                throw new InvalidDataException("it holds " + archive.Entries.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) +
                    " entries, above the limit of " + MaxEntries.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            string? main = null;
            var entries = new List<Entry>();
            long total = 0;
            foreach (ZipArchiveEntry zipEntry in archive.Entries)
            {
                if (zipEntry.FullName.EndsWith('/'))
                {
                    continue;
                }
                // The sizes an archive states are checked first, and what it really unpacks to as it is read.
                if (zipEntry.Length > MaxEntryBytes)
                {
                    throw new InvalidDataException("the entry '" + zipEntry.FullName + "' unpacks to more than " + MaxEntryBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes");
                }
                byte[] bytes = ReadAll(zipEntry, Math.Min(MaxEntryBytes, MaxTotalBytes - total));
                total += bytes.Length;
                if (zipEntry.FullName == ManifestName)
                {
                    main = ReadManifest(bytes);
                    continue;
                }
                string? path = ResourceFiles.Normalise(zipEntry.FullName);
                if (path is null)
                {
                    Log.Module(Tag, LogLevel.Warning, "the bundle '" + file + "' holds an entry with a refused path '" + zipEntry.FullName + "'; it is skipped");
                    continue;
                }
                string extension = Path.GetExtension(path);
                entries.Add(new Entry(path[..^extension.Length], extension, bytes));
            }
            if (main is null)
            {
                Log.Module(Tag, LogLevel.Error, "the file '" + file + "' is no bundle: it has no readable " + ManifestName);
                return null;
            }
            return new AssetBundle(Path.GetFileName(file), main, entries);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or JsonException)
        {
            Log.Module(Tag, LogLevel.Error, "the bundle '" + file + "' could not be opened (" + e.Message + ")");
            return null;
        }
    }

    /// <summary>Writes a bundle file: the entries (path with extension, bytes) and the manifest naming the main asset.</summary>
    public static void Write(string file, string mainPath, IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        string? folder = Path.GetDirectoryName(file);
        if (!string.IsNullOrEmpty(folder))
        {
            GuardedFiles.CreateDirectory(folder);
        }
        using var stream = GuardedFiles.Open(file, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        using var archive = new ZipArchive(stream, ZipArchiveMode.Create);
        using (Stream manifest = archive.CreateEntry(ManifestName).Open())
        {
            manifest.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new Dictionary<string, string> { ["main"] = mainPath })));
        }
        foreach ((string path, byte[] bytes) in entries)
        {
            using Stream s = archive.CreateEntry(path).Open();
            s.Write(bytes);
        }
    }

    /// <summary>The entry paths (with extensions), in bundle order.</summary>
    public string[] GetAllAssetNames() => IsUnloaded ? Array.Empty<string>() : _entries.Select(e => e.Path + e.Extension).ToArray();

    /// <summary>The entry at the path (without extension) as a T, or null.</summary>
    public T? LoadAsset<T>(string path)
        where T : class
    {
        if (IsUnloaded)
        {
            return null;
        }
        foreach (Entry entry in _entries)
        {
            if (entry.Path == path && Decode(entry, typeof(T)) is T value)
            {
                return value;
            }
        }
        return null;
    }

    /// <summary>Every entry that is a T, in bundle order.</summary>
    public T[] LoadAllAssets<T>()
        where T : class
    {
        if (IsUnloaded)
        {
            return Array.Empty<T>();
        }
        var found = new List<T>();
        foreach (Entry entry in _entries)
        {
            if (Decode(entry, typeof(T)) is T value)
            {
                found.Add(value);
            }
        }
        return found.ToArray();
    }

    /// <summary>
    /// Decodes every entry that is a T over the next frames, one entry a frame; yield the request in
    /// a step sequence or watch its <see cref="AsyncOperation.Progress"/>.
    /// </summary>
    public AssetBundleRequest LoadAllAssetsAsync<T>()
        where T : class
    {
        Entry[] entries = IsUnloaded ? Array.Empty<Entry>() : _entries.ToArray();
        return new AssetBundleRequest(entries.Length, i => Decode(entries[i], typeof(T)) as T);
    }

    /// <summary>
    /// Lets the bundle go: it answers nothing afterwards. Objects already taken from it stay
    /// usable unless <paramref name="unloadAllLoadedObjects"/>, which destroys the scene objects among them.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (IsUnloaded)
        {
            return;
        }
        IsUnloaded = true;
        if (unloadAllLoadedObjects)
        {
            foreach (object taken in _taken)
            {
                if (taken is EngineObject engineObject)
                {
                    EngineObject.Destroy(engineObject);
                }
            }
        }
        _taken.Clear();
        _decoded.Clear();
        _entries.Clear();
        _main = null;
    }

    private object? Decode(Entry entry, Type type)
    {
        if (IsUnloaded)
        {
            return null;
        }
        if (_decoded.TryGetValue((entry.Path + entry.Extension, type), out object? cached))
        {
            return cached;
        }
        object? value = Resources.DecodeEntry(type, entry.Path, entry.Extension, entry.Bytes);
        _decoded[(entry.Path + entry.Extension, type)] = value;
        if (value is not null)
        {
            _taken.Add(value);
        }
        return value;
    }

    private static string? ReadManifest(byte[] bytes)
    {
        using JsonDocument doc = JsonDocument.Parse(bytes);
        return doc.RootElement.ValueKind == JsonValueKind.Object
            && doc.RootElement.TryGetProperty("main", out JsonElement main)
            && main.ValueKind == JsonValueKind.String
            ? main.GetString()
            : null;
    }

    /// <summary>The entry's bytes; raises <see cref="InvalidDataException"/> once it unpacks to more than <paramref name="limit"/>.</summary>
    private static byte[] ReadAll(ZipArchiveEntry entry, long limit)
    {
        using Stream s = entry.Open();
        using var copy = new MemoryStream((int)Math.Min(Math.Max(entry.Length, 0), limit));
        byte[] buffer = new byte[81920];
        int n;
        while ((n = s.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (copy.Length + n > limit)
            {
                throw new InvalidDataException(limit < MaxEntryBytes
                    ? "its entries unpack to more than " + MaxTotalBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes"
                    : "the entry '" + entry.FullName + "' unpacks to more than " + MaxEntryBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes");
            }
            copy.Write(buffer, 0, n);
        }
        return copy.ToArray();
    }

    private sealed record Entry(string Path, string Extension, byte[] Bytes);
}
