using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// Named scenes built by code. Loading one takes effect at the end of the frame: every root not
/// kept across scene changes is destroyed, then the scene's builder runs.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static string? _pending;

    public static string ActiveSceneName { get; private set; } = string.Empty;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public static event Action<string>? SceneLoaded;

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>Switches to the scene at the end of the current frame.</summary>
    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Error("SceneManager: no scene named '" + name + "'");
            return;
        }
        _pending = name;
    }

    /// <summary>Switches at once (start-up and tools).</summary>
    public static void LoadSceneNow(string name)
    {
        if (!Builders.TryGetValue(name, out Action? build))
        {
            Log.Error("SceneManager: no scene named '" + name + "'");
            return;
        }
        EngineRuntime.Scene.UnloadAllButKept();
        ActiveSceneName = name;
        SafeCall.Run(null, build);
        SceneLoaded?.Invoke(name);
    }

    internal static void ApplyPending()
    {
        if (_pending is null)
        {
            return;
        }
        string name = _pending;
        _pending = null;
        LoadSceneNow(name);
    }

    internal static void Reset()
    {
        _pending = null;
        ActiveSceneName = string.Empty;
        SceneLoaded = null;
    }

    /// <summary>Forgets every registered scene (tests).</summary>
    public static void ClearRegistrations() => Builders.Clear();
}
