using Vantorelle.Engine.Audio;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// Downloaded tracks in resource bundles of the local bundle folder, through
/// <see cref="AssetBundleManager"/>. A track whose bundle is not on the device (the desktop ships
/// none) completes at once with no clip, and the default track plays.
/// </summary>
public static partial class MusicPlayer
{
    /// <summary>Whether a bundle is on the device for the path.</summary>
    public static bool BundleExists(string path) => AssetBundleManager.Exists(path);

    /// <summary>
    /// Starts loading the bundle at <paramref name="path"/> under <paramref name="key"/> (replacing a
    /// load under the same key); it completes in a later frame, or at once when no bundle can be opened.
    /// </summary>
    public static void LoadBundleAsync(string path, int key, Action<float>? progress, Action<string, AudioClip?> done)
    {
        UnLoadAsync(key);
        AssetBundleManager.LoadAsync<AudioClip>(
            path,
            (p, asset) => done(p, asset as AudioClip),
            progress is null ? null : f => progress(f),
            key);
    }

    /// <summary>Stops a load still running under the key.</summary>
    public static void UnLoadAsync(int key) => AssetBundleManager.UnLoadAsync(key);

    /// <summary>Releases a bundle.</summary>
    public static void UnloadBundle(string path) => AssetBundleManager.Unload(path);
}
