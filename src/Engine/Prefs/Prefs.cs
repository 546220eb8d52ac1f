namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The process-wide preferences store. The desktop host installs the SQLite store at start-up;
/// until then, and after <see cref="Reset"/>, an empty in-memory store answers.
/// </summary>
public static class Prefs
{
    private static IPrefsStore _current = new MemoryPrefsStore();

    public static IPrefsStore Current
    {
        get => _current;
        set => _current = value ?? new MemoryPrefsStore();
    }

    public static bool HasKey(string key) => _current.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => _current.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => _current.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => _current.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => _current.SetInt(key, value);

    public static void SetFloat(string key, float value) => _current.SetFloat(key, value);

    public static void SetString(string key, string value) => _current.SetString(key, value);

    public static void DeleteKey(string key) => _current.DeleteKey(key);

    public static void DeleteAll() => _current.DeleteAll();

    public static void Save() => _current.Save();

    /// <summary>Starts a batch on the current store (see <see cref="IPrefsStore.BeginBatch"/>).</summary>
    public static PrefsBatch Batch() => PrefsBatch.Begin(_current);

    /// <summary>Opens the desktop store in <paramref name="dataFolder"/>, locked for as long as it is open, and makes it current.</summary>
    public static SqlitePrefsStore OpenDesktop(string dataFolder)
    {
        SqlitePrefsStore store = SqlitePrefsStore.Open(Path.Combine(dataFolder, FileName), exclusive: true);
        Replace(store);
        return store;
    }

    /// <summary>The store's file name inside the player's data folder.</summary>
    public const string FileName = "prefs.db";

    /// <summary>Closes the current store and installs a fresh empty in-memory one (for tests).</summary>
    public static void Reset() => Replace(new MemoryPrefsStore());

    private static void Replace(IPrefsStore store)
    {
        IPrefsStore old = _current;
        _current = store;
        if (!ReferenceEquals(old, store))
        {
            old.Dispose();
        }
    }
}
