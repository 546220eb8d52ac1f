using System.Collections;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Routines.MyCoroutine;

namespace Vantorelle.Game.Content;

/// <summary>
/// The loaded resource bundles of the local bundle folder, by key: a bundle's relative path
/// without ".ab" ("Pack/Music/Music5"), a common bundle's unit folder, unit name and "_Common"
/// ("Pack/World/Level23/Level23_Common"). A bundle of a unit with a common bundle on the device
/// loads only after that common bundle; both stay cached until an <see cref="Unload"/> text
/// matches their key.
/// </summary>
public static class AssetBundleManager
{
    public const string LoadFailurePrefix = "AssetBundleManager.Load ------>";

    private static readonly Dictionary<string, AssetBundle> m_assetBundles = new(StringComparer.Ordinal);

    static AssetBundleManager() => EngineRuntime.Resetting += Reset;

    /// <summary>The cached bundle keys (for tests and diagnostics).</summary>
    public static IReadOnlyCollection<string> CachedKeys => m_assetBundles.Keys;

    /// <summary>Whether the bundle file of the relative path is in the bundle folder.</summary>
    public static bool Exists(string path) => path is not null && File.Exists(FileOf(path));

    /// <summary>The key of the common bundle the path's unit needs, when that bundle is on the device; else the empty text.</summary>
    public static string GetCommonPathName(string path)
    {
        string common = RepositoryAssetBundleData.GetCommonPathName(path);
        return common.Length > 0 && File.Exists(FileOf(common)) ? common : string.Empty;
    }

    /// <summary>
    /// The main asset of the path's bundle as a T (loading the unit's common bundle first), or null
    /// when the bundle or its common bundle is missing or cannot be opened. Any other failure throws
    /// <see cref="InvalidOperationException"/> naming the path.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        try
        {
            return LoadBundles(path) && m_assetBundles.TryGetValue(path, out AssetBundle? bundle) ? bundle.MainAsset as T : null;
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(LoadFailurePrefix + path + "," + e.Message, e);
        }
    }

    /// <summary>
    /// Loads the bundle as <see cref="Load{T}"/> does, then its assets of type T over the next frames
    /// in the routine host (bundles, <paramref name="key"/>), reporting progress (0 first, 1 last) and
    /// handing the first asset to <paramref name="finished"/>. A bundle that cannot be loaded calls
    /// back at once with null and starts nothing.
    /// </summary>
    public static void LoadAsync<T>(string path, AssetBundleFinished? finished, AssetBundleProcess? process, int key)
        where T : class
    {
        bool loaded;
        try
        {
            loaded = LoadBundles(path);
        }
        catch (Exception e)
        {
            Log.Error("ABMN: ERROR: the bundle " + path + " could not be loaded (" + e.Message + ")");
            loaded = false;
        }
        if (loaded && m_assetBundles.TryGetValue(path, out AssetBundle? bundle) && !bundle.IsUnloaded)
        {
            CoroutineManager.CreateCoroutine(CoroutineType.AssetBundle, key, LoadAssets<T>(path, bundle, finished, process));
            return;
        }
        finished?.Invoke(path, null);
    }

    /// <summary>Stops the loads running under the key; they never call back.</summary>
    public static void UnLoadAsync(int key) => CoroutineManager.DestroyCoroutine(CoroutineType.AssetBundle, key);

    /// <summary>Unloads every cached bundle whose key contains the text (objects taken from them stay usable).</summary>
    public static void Unload(string text)
    {
        if (text is null)
        {
            return;
        }
        foreach (string key in m_assetBundles.Keys.Where(k => k.Contains(text, StringComparison.Ordinal)).ToList())
        {
            m_assetBundles[key].Unload(false);
            m_assetBundles.Remove(key);
        }
    }

    /// <summary><see cref="Unload"/> of each text, then lets the engine free what nothing uses.</summary>
    public static void Unload2(params string[]? texts)
    {
        foreach (string text in texts ?? Array.Empty<string>())
        {
            Unload(text);
        }
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>The relative path of a bundle address: without "file://" and the bundle folder, and without its extension.</summary>
    public static string GetPathByAssetBundlePath(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return string.Empty;
        }
        string path = url.Replace("file://" + PathManager.m_localAssetBundlePath, string.Empty, StringComparison.Ordinal);
        string extension = Path.GetExtension(url);
        return extension.Length == 0 ? path : path.Replace(extension, string.Empty, StringComparison.Ordinal);
    }

    /// <summary>Unloads and forgets every bundle (the engine's reset; tests).</summary>
    public static void Reset()
    {
        foreach (AssetBundle bundle in m_assetBundles.Values)
        {
            bundle.Unload(false);
        }
        m_assetBundles.Clear();
    }

    private static string FileOf(string key) => PathManager.m_localAssetBundlePath + key + AssetBundle.Extension;

    /// <summary>Caches the common bundle (when the unit has one on the device), then the bundle; whether the bundle is cached.</summary>
    private static bool LoadBundles(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (m_assetBundles.ContainsKey(path))
        {
            return true;
        }
        string common = GetCommonPathName(path);
        if (common.Length > 0 && !m_assetBundles.ContainsKey(common))
        {
            string commonFile = FileOf(common);
            if (File.Exists(commonFile) && AssetBundle.LoadFromFile(commonFile) is { } commonBundle)
            {
                m_assetBundles[common] = commonBundle;
            }
            if (!m_assetBundles.ContainsKey(common))
            {
                Log.Warning("ABMN: WARNING: the common bundle " + common + " could not be opened, so " + path + " is not loaded");
                return false;
            }
        }
        string file = FileOf(path);
        if (File.Exists(file) && AssetBundle.LoadFromFile(file) is { } bundle)
        {
            m_assetBundles[path] = bundle;
        }
        return m_assetBundles.ContainsKey(path);
    }

    private static IEnumerator LoadAssets<T>(string path, AssetBundle bundle, AssetBundleFinished? finished, AssetBundleProcess? process)
        where T : class
    {
        AssetBundleRequest request = bundle.LoadAllAssetsAsync<T>();
        if (process is null)
        {
            yield return request;
        }
        else
        {
            process(0f);
            float last = 0f;
            while (!request.IsDone)
            {
                float progress = MathF.Round(request.Progress, 2);
                if (progress < 1f && progress != last)
                {
                    process(progress);
                    last = progress;
                }
                yield return null;
            }
            process(1f);
        }
        finished?.Invoke(path, request.Asset as T);
    }
}
