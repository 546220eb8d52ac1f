namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The key-value preferences store: every saved value of the game lives here. An entry is a
/// 32-bit integer, a 32-bit float or a text, and a key holds one kind at a time: reading a key
/// with another kind than it holds, or a key that is absent, answers the default. Writes are
/// kept at once; <see cref="Save"/> is only a hint for save points.
/// </summary>
public interface IPrefsStore : IDisposable
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// Starts a batch: the changes until the matching <see cref="EndBatch"/> are kept together, so
    /// a process killed in between leaves all of them or none (a value with its check string, a
    /// run's record). Batches nest; the outermost end writes. Reads see the changes at once.
    /// </summary>
    void BeginBatch()
    {
    }

    /// <summary>Ends a batch started with <see cref="BeginBatch"/>.</summary>
    void EndBatch()
    {
    }

    /// <summary>A save point. Every write is already kept when it returns; stores may use this to sync further.</summary>
    void Save();
}
