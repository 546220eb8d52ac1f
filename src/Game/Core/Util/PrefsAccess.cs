namespace Vantorelle.Game.Core.Util;

/// <summary>
/// The preferences operations the typed access uses: int, float and text entries by key,
/// presence and removal. Kept in memory here until the engine's preferences store is wired in.
/// </summary>
internal static class PrefsAccess
{
    private static readonly Dictionary<string, object> Entries = new(StringComparer.Ordinal);

    public static void SetInt(string key, int value) => Entries[key] = value;

    public static int GetInt(string key) => Entries.TryGetValue(key, out object? v) && v is int i ? i : 0;

    public static void SetFloat(string key, float value) => Entries[key] = value;

    public static float GetFloat(string key) => Entries.TryGetValue(key, out object? v) && v is float f ? f : 0f;

    public static void SetString(string key, string value) => Entries[key] = value ?? string.Empty;

    public static string GetString(string key) => Entries.TryGetValue(key, out object? v) && v is string s ? s : string.Empty;

    public static bool HasKey(string key) => Entries.ContainsKey(key);

    public static void DeleteKey(string key) => Entries.Remove(key);

    public static void Reset() => Entries.Clear();
}
