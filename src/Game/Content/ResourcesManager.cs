using System.Collections;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Routines.MyCoroutine;

namespace Vantorelle.Game.Content;

/// <summary>
/// The one way the game loads packaged resources by path: screen templates, textures, clips, text
/// and data assets. What was loaded is kept per path (the path alone, so an entry loaded as one
/// type answers null to a request for another) until <see cref="Unload"/>; an entry that holds
/// nothing or a destroyed object is asked for again on the next request. The cache only holds
/// references: freeing memory nobody uses is the engine's (<see cref="UnloadUnusedAssets"/>).
/// </summary>
public static class ResourcesManager
{
    private static readonly Dictionary<string, object?> m_resourcesDatas = new(StringComparer.Ordinal);

    static ResourcesManager() => EngineRuntime.Resetting += Reset;

    /// <summary>Where resources come from; the engine unless a test counts the requests.</summary>
    public static IResourceSource Source { get; set; } = EngineResourceSource.Instance;

    /// <summary>Whether the path has an entry, live or dead.</summary>
    public static bool Contains(string path) => path is not null && m_resourcesDatas.ContainsKey(path);

    /// <summary>The cached resource at the path as a T; loads it when it has no live entry. Null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (path is null)
        {
            Log.Error("RSMG: ERROR: a resource was asked for without a path");
            return null;
        }
        if (!m_resourcesDatas.TryGetValue(path, out object? entry) || !IsLive(entry))
        {
            entry = Source.Load<T>(path);
            m_resourcesDatas[path] = entry;
        }
        return entry as T;
    }

    /// <summary>
    /// Hands the resource to <paramref name="callback"/>: at once when the path has a live entry,
    /// else from a load that runs in the routine host (resources, <paramref name="key"/>) and ends
    /// in a later frame. Loads under one key run side by side.
    /// </summary>
    public static void LoadAsync<T>(string path, ResourcesFinished? callback, int key)
        where T : class
    {
        if (path is null)
        {
            Log.Error("RSMG: ERROR: a resource was asked for without a path");
            return;
        }
        if (m_resourcesDatas.TryGetValue(path, out object? entry) && IsLive(entry))
        {
            callback?.Invoke(path, entry as T);
            return;
        }
        CoroutineManager.CreateCoroutine(CoroutineType.Resources, key, LoadRoutine<T>(path, callback));
    }

    /// <summary>Stops every load running under the key; none of them calls back or fills the cache.</summary>
    public static void UnLoadAsync(int key) => CoroutineManager.DestroyCoroutine(CoroutineType.Resources, key);

    /// <summary>Forgets the entry of each path; paths without one are skipped.</summary>
    public static void Unload(params string?[]? paths)
    {
        if (paths is null)
        {
            return;
        }
        foreach (string? path in paths)
        {
            if (path is not null)
            {
                m_resourcesDatas.Remove(path);
            }
        }
    }

    /// <summary>Asks the engine to free every loaded resource that nothing references.</summary>
    public static void UnloadUnusedAssets() => Source.UnloadUnused();

    /// <summary>
    /// A new texture decoded from the bytes of the packaged file at the path (loaded through the
    /// cache like any text asset). The texture is not cached; the caller owns it. Null when there is
    /// no file (the engine logs it) or, with an error line, when the bytes are no picture.
    /// </summary>
    public static Texture2D? LoadTextureByBytes(string path)
    {
        TextAsset? asset = Load<TextAsset>(path);
        if (asset is null)
        {
            return null; // the engine has said that the file is missing
        }
        Texture2D? texture = Texture2D.Decode(asset.GetBytes(), path[(path.LastIndexOf('/') + 1)..]);
        if (texture is null)
        {
            Log.Error("RSMG: ERROR: the file at " + path + " is not a readable picture");
        }
        return texture;
    }

    /// <summary>Forgets every entry and goes back to the engine as the source (for tests).</summary>
    public static void Reset()
    {
        m_resourcesDatas.Clear();
        Source = EngineResourceSource.Instance;
    }

    private static bool IsLive(object? entry) => entry is EngineObject engineObject ? EngineObject.IsAlive(engineObject) : entry is not null;

    private static IEnumerator LoadRoutine<T>(string path, ResourcesFinished? callback)
        where T : class
    {
        ResourceRequest request = Source.LoadAsync<T>(path);
        yield return request;
        T? loaded = request.Asset as T;
        // A live entry that arrived meanwhile (a synchronous load, say) stays.
        if (!m_resourcesDatas.TryGetValue(path, out object? entry) || !IsLive(entry))
        {
            m_resourcesDatas[path] = loaded;
        }
        callback?.Invoke(path, loaded);
    }
}
