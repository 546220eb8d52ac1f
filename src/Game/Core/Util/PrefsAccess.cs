using Vantorelle.Engine.Prefs;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// The preferences operations the typed access uses: int, float and text entries by key,
/// presence and removal. The one place that reaches the store, so the typed access can move
/// behind the game's preferences gate without touching its callers.
/// </summary>
internal static class PrefsAccess
{
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static int GetInt(string key) => Prefs.GetInt(key);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static float GetFloat(string key) => Prefs.GetFloat(key);

    public static void SetString(string key, string value) => Prefs.SetString(key, value ?? string.Empty);

    public static string GetString(string key) => Prefs.GetString(key);

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);
}
