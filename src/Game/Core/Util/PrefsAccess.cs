using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// The preferences operations the typed access uses: int, float and text entries by key,
/// presence and removal, all through the game's preferences gate.
/// </summary>
internal static class PrefsAccess
{
    public static void SetInt(string key, int value) => PlayerPrefences.SetInt(key, value);

    public static int GetInt(string key) => PlayerPrefences.GetInt(key);

    public static void SetFloat(string key, float value) => PlayerPrefences.SetFloat(key, value);

    public static float GetFloat(string key) => PlayerPrefences.GetFloat(key);

    public static void SetString(string key, string value) => PlayerPrefences.SetString(key, value ?? string.Empty);

    public static string GetString(string key) => PlayerPrefences.GetString(key);

    public static bool HasKey(string key) => PlayerPrefences.HasKey(key);

    public static void DeleteKey(string key) => PlayerPrefences.DeleteKey(key);
}
