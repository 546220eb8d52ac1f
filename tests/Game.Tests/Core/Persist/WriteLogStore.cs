using Vantorelle.Engine.Prefs;

namespace Vantorelle.Game.Tests.Core.Persist;

/// <summary>An in-memory store that keeps the key of every write and delete, in order, and which writes went in one batch.</summary>
public sealed class WriteLogStore : IPrefsStore
{
    private readonly MemoryPrefsStore inner = new();
    private int batchDepth;

    public List<string> Writes { get; } = new();

    /// <summary>The keys written by each outermost batch, one list per batch.</summary>
    public List<List<string>> Batches { get; } = new();

    /// <summary>The keys written outside any batch.</summary>
    public List<string> Unbatched { get; } = new();

    public void BeginBatch()
    {
        if (batchDepth++ == 0)
        {
            Batches.Add(new List<string>());
        }
    }

    public void EndBatch() => batchDepth--;

    private void Written(string key)
    {
        Writes.Add(key);
        (batchDepth > 0 ? Batches[^1] : Unbatched).Add(key);
    }

    public List<string> Deletes { get; } = new();

    public bool HasKey(string key) => inner.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Written(key);
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Written(key);
        inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Written(key);
        inner.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        Deletes.Add(key);
        inner.DeleteKey(key);
    }

    public void DeleteAll() => inner.DeleteAll();

    public void Save()
    {
    }

    public void Dispose() => inner.Dispose();

    /// <summary>The stored integers under "key[0]" .. "key[count-1]".</summary>
    public int[] ListEntries(string key, int count) =>
        Enumerable.Range(0, count).Select(i => inner.GetInt(key + "[" + i + "]")).ToArray();
}
