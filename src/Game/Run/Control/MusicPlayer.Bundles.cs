using System.Collections;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// Downloaded tracks in resource bundles. The desktop has no bundles, so by default a bundle load
/// cannot open its bundle and completes at once with no clip (the default track plays); a test
/// hands in <see cref="BundleClips"/> to act as the bundles.
/// </summary>
public static partial class MusicPlayer
{
    private static readonly Dictionary<int, Coroutine> s_bundleLoads = new();

    /// <summary>The clip in the bundle at a path, or null; null itself means no bundles exist.</summary>
    public static Func<string, AudioClip?>? BundleClips { get; set; }

    /// <summary>Loads still running, by track number.</summary>
    public static int BundleLoadsRunning => s_bundleLoads.Count;

    /// <summary>Whether a bundle is on the device for the path.</summary>
    public static bool BundleExists(string path) => BundleClips?.Invoke(path) is not null;

    /// <summary>
    /// Starts loading the bundle at <paramref name="path"/> under <paramref name="key"/> (replacing a
    /// load under the same key); it completes in a later frame, or at once when no bundle can be opened.
    /// </summary>
    public static void LoadBundleAsync(string path, int key, Action<float>? progress, Action<string, AudioClip?> done)
    {
        UnLoadAsync(key);
        Func<string, AudioClip?>? source = BundleClips;
        if (source is null || mInstance is null || mInstance.IsDestroyed)
        {
            done(path, null);
            return;
        }
        s_bundleLoads[key] = mInstance.StartCoroutine(LoadBundle(path, key, source, progress, done));
    }

    /// <summary>Stops a load still running under the key.</summary>
    public static void UnLoadAsync(int key)
    {
        if (s_bundleLoads.Remove(key, out Coroutine? running))
        {
            running.Stop();
        }
    }

    /// <summary>Releases a bundle.</summary>
    public static void UnloadBundle(string path) => AssetBundleManager.Unload(path);

    private static IEnumerator LoadBundle(string path, int key, Func<string, AudioClip?> source, Action<float>? progress, Action<string, AudioClip?> done)
    {
        yield return null;
        s_bundleLoads.Remove(key);
        progress?.Invoke(1f);
        done(path, source(path));
    }

    private static void ResetBundles()
    {
        s_bundleLoads.Clear();
        BundleClips = null;
    }
}
