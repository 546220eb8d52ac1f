using Vantorelle.Engine.Prefs;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// The gate in front of the preferences store that the typed saved values, the player-state
/// managers and the screens go through. While the switch is on every call is handed to the
/// store unchanged; while it is off nothing reaches the store and reads answer fixed results
/// (-1, -1.0, the empty text, false). Reads never create keys. The configuration entries
/// (<see cref="EncodeConfig"/>) go to the store directly and ignore the switch.
/// </summary>
public static class PlayerPrefences
{
    /// <summary>The switch; on from start-up. The game never turns it off.</summary>
    public static bool m_Is_Enable { get; set; } = true;

    public static bool HasKey(string key) => m_Is_Enable && Prefs.Current.HasKey(key);

    public static int GetInt(string key) => m_Is_Enable ? Prefs.Current.GetInt(key, 0) : -1;

    public static int GetInt(string key, int defaultValue) => m_Is_Enable ? Prefs.Current.GetInt(key, defaultValue) : -1;

    public static float GetFloat(string key) => m_Is_Enable ? Prefs.Current.GetFloat(key, 0f) : -1f;

    public static float GetFloat(string key, float defaultValue) => m_Is_Enable ? Prefs.Current.GetFloat(key, defaultValue) : -1f;

    public static string GetString(string key) => m_Is_Enable ? Prefs.Current.GetString(key, string.Empty) : string.Empty;

    public static string GetString(string key, string defaultValue) => m_Is_Enable ? Prefs.Current.GetString(key, defaultValue) : string.Empty;

    public static void SetInt(string key, int value)
    {
        if (m_Is_Enable)
        {
            Prefs.Current.SetInt(key, value);
        }
    }

    public static void SetFloat(string key, float value)
    {
        if (m_Is_Enable)
        {
            Prefs.Current.SetFloat(key, value);
        }
    }

    public static void SetString(string key, string value)
    {
        if (m_Is_Enable)
        {
            Prefs.Current.SetString(key, value);
        }
    }

    public static void DeleteKey(string key)
    {
        if (m_Is_Enable)
        {
            Prefs.Current.DeleteKey(key);
        }
    }

    public static void DeleteAll()
    {
        if (m_Is_Enable)
        {
            Prefs.Current.DeleteAll();
        }
    }

    /// <summary>Changes until the batch is disposed are kept together: a killed game leaves all of them or none.</summary>
    public static PrefsBatch Batch() => m_Is_Enable ? Prefs.Batch() : default;

    /// <summary>A save point. Every write is already in the store, so this asks the store for nothing.</summary>
    public static void Save()
    {
    }

    /// <summary>Switch back on (for tests).</summary>
    public static void Reset() => m_Is_Enable = true;
}
