using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Engine.Assets;

/// <summary>
/// Packaged resources, loaded by a path relative to <see cref="Root"/> without extension
/// ("Base/JsonData/ConfigManager", "Prefab/UI/ToastUI"). Each path is read from disk once and
/// cached; a missing resource answers null and is logged once. Kinds: raw bytes, text,
/// <see cref="TextAsset"/>, object templates (<see cref="GameObject"/>, see <see cref="TemplateRegistry"/>)
/// audio clips (WAV, OGG and MIDI, decoded by the engine) and any type with a registered decoder
/// (the back end registers textures).
/// </summary>
public static partial class Resources
{
    internal const string Tag = "RSRC";

    /// <summary>Extensions of sound files, in the order tried: music scores first.</summary>
    private static readonly string[] AudioExtensions = { ".mid", ".ogg", ".wav" };

    /// <summary>Extensions tried for text, in order, when several files share a name.</summary>
    private static readonly string[] TextExtensions = { ".txt", ".json", ".bytes", ".xml", ".csv", ".tmx", "" };

    private static readonly object Gate = new();
    private static readonly Dictionary<string, byte[]> RawBytes = new(StringComparer.Ordinal);
    private static readonly Dictionary<(string Path, Type Type), CachedResource> Objects = new();
    private static readonly Dictionary<Type, ResourceDecoder> Decoders = new();
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static string _root = DefaultRoot;

    static Resources() => RegisterBuiltInDecoders();

    /// <summary>The "assets" folder beside the executable.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The folder resource paths are relative to. Changing it empties the cache.</summary>
    public static string Root
    {
        get => _root;
        set
        {
            lock (Gate)
            {
                _root = string.IsNullOrEmpty(value) ? DefaultRoot : Path.GetFullPath(value);
                ClearCaches();
            }
        }
    }

    /// <summary>The file's bytes, never decoded; the caller gets its own copy. Null when missing.</summary>
    public static byte[]? LoadBytes(string path)
    {
        lock (Gate)
        {
            byte[]? bytes = RawBytesOf(path, null);
            return bytes is null ? null : (byte[])bytes.Clone();
        }
    }

    /// <summary>The file read as UTF-8 text. Null when missing.</summary>
    public static string? LoadText(string path) => Load<TextAsset>(path)?.Text;

    /// <summary>Whether a file exists for the path (nothing is loaded or logged).</summary>
    public static bool Exists(string path)
    {
        string? p = ResourceFiles.Normalise(path);
        return p is not null && ResourceFiles.Find(_root, p, null) is not null;
    }

    /// <summary>
    /// The resource at <paramref name="path"/> as a T, cached per path and type: byte arrays,
    /// strings, <see cref="TextAsset"/>, templates as <see cref="GameObject"/> (not in the scene:
    /// copy one with <see cref="EngineObject.Instantiate(GameObject, Transform?, bool)"/>), or
    /// types with a decoder. Null when missing or undecodable.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(byte[]))
        {
            return LoadBytes(path) as T;
        }
        if (typeof(T) == typeof(string))
        {
            return LoadText(path) as T;
        }
        lock (Gate)
        {
            string? p = Checked(path);
            if (p is null)
            {
                return null;
            }
            if (Objects.TryGetValue((p, typeof(T)), out CachedResource? cached) && cached.Get() is T hit)
            {
                return hit;
            }
            T? made = Make<T>(p);
            if (made is null)
            {
                Objects.Remove((p, typeof(T)));
                return null;
            }
            Objects[(p, typeof(T))] = new CachedResource(made);
            return made;
        }
    }

    /// <summary>
    /// Loads like <see cref="Load{T}"/>, finished in a later frame: yield the request in a step
    /// sequence, or watch <see cref="ResourceRequest.IsDone"/> and <see cref="ResourceRequest.Progress"/>.
    /// </summary>
    public static ResourceRequest LoadAsync<T>(string path)
        where T : class => new(() => Load<T>(path));

    /// <summary>
    /// Registers how bytes become a T. The decoder gets the bytes and the file's extension
    /// (".png", or "" when the file has none) and answers null when it cannot decode them. With
    /// <paramref name="extensions"/> only files with one of them are taken, in that order.
    /// </summary>
    public static void RegisterDecoder<T>(Func<byte[], string, T?> decoder, params string[] extensions)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(decoder);
        lock (Gate)
        {
            Decoders[typeof(T)] = new ResourceDecoder(typeof(T), (bytes, ext) => decoder(bytes, ext), extensions ?? Array.Empty<string>());
        }
    }

    /// <summary>Decodes bytes that did not come from a file (a picture stored as a text asset, say). Not cached.</summary>
    public static T? Decode<T>(byte[] bytes, string extension)
        where T : class
    {
        ResourceDecoder? decoder;
        lock (Gate)
        {
            Decoders.TryGetValue(typeof(T), out decoder);
        }
        if (decoder is null)
        {
            Log.Module(Tag, LogLevel.Error, "no decoder is registered for " + typeof(T).Name);
            return null;
        }
        return RunDecoder<T>(decoder, bytes, extension, "bytes");
    }

    /// <summary>Forgets everything cached for the path; the next load reads the file again.</summary>
    public static void Unload(string path)
    {
        string? p = ResourceFiles.Normalise(path);
        if (p is null)
        {
            return;
        }
        lock (Gate)
        {
            RawBytes.Remove(p);
            foreach ((string Path, Type Type) key in Objects.Keys.Where(k => k.Path == p).ToList())
            {
                Objects.Remove(key);
            }
        }
    }

    /// <summary>Forgets every template built so far (they are made from definitions that a reset may change).</summary>
    internal static void ForgetTemplates()
    {
        lock (Gate)
        {
            foreach ((string Path, Type Type) key in Objects.Keys.Where(k => k.Type == typeof(GameObject)).ToList())
            {
                Objects.Remove(key);
            }
        }
    }

    /// <summary>
    /// Lets go of every loaded resource: the cache keeps only weak hold of them, so what nothing
    /// outside the cache still uses is freed by the collector in its own time (asked for in the
    /// background, never a blocking collection), and entries already freed are forgotten. Objects
    /// still in use stay cached and are answered again by later loads.
    /// </summary>
    public static void UnloadUnused()
    {
        lock (Gate)
        {
            RawBytes.Clear();
            foreach (CachedResource entry in Objects.Values)
            {
                entry.Weaken();
            }
            foreach ((string Path, Type Type) key in Objects.Where(kv => kv.Value.IsGone).Select(kv => kv.Key).ToList())
            {
                Objects.Remove(key);
            }
        }
        Runtime.MemoryRelease.Request();
    }

    /// <summary>
    /// The engine reset's part: the default root (a cache of another root is emptied) and no
    /// missing path remembered. The decoders stay (the back end and the game register theirs once)
    /// and so does the cache of the default root: it holds the packaged files, which never change.
    /// </summary>
    internal static void ResetWithEngine()
    {
        lock (Gate)
        {
            if (_root != DefaultRoot)
            {
                _root = DefaultRoot;
                ClearCaches();
            }
            Reported.Clear();
        }
    }

    /// <summary>The default root, nothing cached, only the built-in PNG decoder, no missing path remembered (for tests).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            _root = DefaultRoot;
            ClearCaches();
            Decoders.Clear();
        }
        RegisterBuiltInDecoders();
    }

    /// <summary>
    /// PNG pictures decode without a back end (headless runs and tests); the back end replaces this
    /// with its own decoder, which also reads JPG.
    /// </summary>
    private static void RegisterBuiltInDecoders() =>
        RegisterDecoder((bytes, _) => Rendering.Texture2D.Decode(bytes), ".png");

    /// <summary>The raw bytes of a normalised path (cached), or null with the miss logged once.</summary>
    internal static byte[]? RawBytesOf(string path, IReadOnlyList<string>? extensions)
    {
        string? p = Checked(path);
        if (p is null)
        {
            return null;
        }
        bool anyFile = extensions is null || extensions.Count == 0;
        if (anyFile && RawBytes.TryGetValue(p, out byte[]? cached))
        {
            return cached;
        }
        string? file = ResourceFiles.Find(_root, p, extensions);
        if (file is null)
        {
            ReportOnce(p, LogLevel.Warning, "no resource at '" + p + "'");
            return null;
        }
        try
        {
            byte[] bytes = File.ReadAllBytes(file);
            if (anyFile)
            {
                RawBytes[p] = bytes;
            }
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportOnce(p, LogLevel.Error, "the resource '" + p + "' could not be read (" + e.Message + ")");
            return null;
        }
    }

    internal static void ReportOnce(string key, LogLevel level, string text)
    {
        lock (Gate)
        {
            if (Reported.Add(key))
            {
                Log.Module(Tag, level, text);
            }
        }
    }

    private static T? Make<T>(string p)
        where T : class
    {
        if (typeof(T) == typeof(TextAsset))
        {
            string? file = ResourceFiles.Find(_root, p, null);
            string? textFile = ResourceFiles.Find(_root, p, TextExtensions) ?? file;
            byte[]? bytes = textFile == file ? RawBytesOf(p, null) : RawBytesOf(p, TextExtensions);
            return bytes is null ? null : new TextAsset(Path.GetFileName(p), bytes) as T;
        }
        if (typeof(T) == typeof(GameObject))
        {
            return TemplateRegistry.Build(p) as T;
        }
        if (typeof(T) == typeof(Audio.AudioClip) && !Decoders.ContainsKey(typeof(T)))
        {
            // Sound is decoded by the engine itself, with or without a window: the clip is named
            // after the last part of its path ("Base/Music/Music7" is "Music7").
            if (ResourceFiles.Find(_root, p, AudioExtensions) is null)
            {
                ReportOnce(p, LogLevel.Error, "no sound at '" + p + "'");
                return null;
            }
            byte[]? sound = RawBytesOf(p, AudioExtensions);
            return sound is null ? null : Audio.AudioClip.FromBytes(Path.GetFileName(p), sound) as T;
        }
        if (!Decoders.TryGetValue(typeof(T), out ResourceDecoder? decoder))
        {
            ReportOnce("no decoder|" + p + "|" + typeof(T).FullName, LogLevel.Error, "no decoder is registered for " + typeof(T).Name + " (resource '" + p + "')");
            return null;
        }
        byte[]? data = RawBytesOf(p, decoder.Extensions);
        if (data is null)
        {
            return null;
        }
        string? found = ResourceFiles.Find(_root, p, decoder.Extensions);
        return RunDecoder<T>(decoder, data, found is null ? string.Empty : Path.GetExtension(found), p);
    }

    private static T? RunDecoder<T>(ResourceDecoder decoder, byte[] bytes, string extension, string what)
        where T : class
    {
        try
        {
            if (decoder.Decode(bytes, extension) is T value)
            {
                return value;
            }
            ReportOnce(what + "|" + typeof(T).FullName, LogLevel.Error, "the resource '" + what + "' could not be decoded as " + typeof(T).Name);
        }
        catch (Exception e)
        {
            ReportOnce(what + "|" + typeof(T).FullName, LogLevel.Error, "the resource '" + what + "' could not be decoded as " + typeof(T).Name + " (" + e.Message + ")");
        }
        return null;
    }

    private static string? Checked(string path)
    {
        string? p = ResourceFiles.Normalise(path);
        if (p is null)
        {
            ReportOnce("refused|" + path, LogLevel.Error, "refused the resource path '" + path + "': paths are relative, use '/', and have no '.' or '..' parts");
        }
        return p;
    }

    private static void ClearCaches()
    {
        RawBytes.Clear();
        Objects.Clear();
        Reported.Clear();
    }
}
