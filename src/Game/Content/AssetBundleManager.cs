using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Content;

/// <summary>
/// Templates of later content that come in resource bundles. The desktop ships no bundles, so
/// until the bundle reader arrives this stands in: every load answers none, unless a test hands
/// in a <see cref="Source"/> of its own.
/// </summary>
public static class AssetBundleManager
{
    static AssetBundleManager() => EngineRuntime.Resetting += Reset;

    /// <summary>Where bundle templates come from; none by default.</summary>
    public static Func<string, GameObject?>? Source { get; set; }

    /// <summary>The main template of the bundle at the path, or none.</summary>
    public static GameObject? Load(string path) => Source?.Invoke(path);

    /// <summary>Forgets the bundles whose key contains the path (nothing is kept yet).</summary>
    public static void Unload(string path)
    {
    }

    public static void Reset() => Source = null;
}
