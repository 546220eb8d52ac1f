using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// Host of the saved values: the registry of every key a value is bound to (key to display
/// name, first one wins) and the save points. As a scene component it saves when the
/// application quits, pauses or resumes. The value kinds live inside it
/// (<see cref="Int"/>, <see cref="Bool"/>, <see cref="Float"/>, <see cref="String"/>, <see cref="DateTime"/>).
/// </summary>
public partial class Persistant : Behaviour
{
    private static readonly ArrayUtils.SmartDict<string, string> allKeys = new(allowDuplicateKeys: false);

    /// <summary>A save point: every write is already in the store.</summary>
    public static void Save() => PlayerPrefences.Save();

    /// <summary>Adds the key with its display name unless the key is already in use (then nothing changes).</summary>
    public static void RegisterKey(string key, string name)
    {
        if (!allKeys.ContainsKey(key))
        {
            allKeys.Add(key, name);
        }
    }

    public static bool IsKeyRegistered(string key) => allKeys.ContainsKey(key);

    /// <summary>The display name the key was first registered with, or null.</summary>
    public static string? RegisteredName(string key) =>
        allKeys.ContainsKey(key, out int index) && allKeys.TryGetValueByIndex(index, out string name) ? name : null;

    public static int RegisteredCount => allKeys.Length;

    /// <summary>Empties the registry (for tests).</summary>
    public static void Reset() => allKeys.Clear();

    /// <summary>Kept for scene loads; saves like the application callbacks.</summary>
    public void OnLevelLoad() => Save();

    protected override void OnApplicationQuit() => Save();

    protected override void OnApplicationPause(bool paused) => Save();
}
