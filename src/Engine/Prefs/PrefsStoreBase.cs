using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The store's semantics over an in-memory table of entries. Subclasses persist each change
/// through the hooks, which run after the table has changed.
/// </summary>
public abstract class PrefsStoreBase : IPrefsStore
{
    internal const string Tag = "PRFS";

    private readonly Dictionary<string, PrefsEntry> _entries = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private int _batchDepth;

    /// <summary>The number of keys held.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _entries.Count;
            }
        }
    }

    public bool HasKey(string key)
    {
        if (!ValidKey(key, nameof(HasKey)))
        {
            return false;
        }
        lock (_gate)
        {
            return _entries.ContainsKey(key);
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefsKind.Int, nameof(GetInt), out PrefsEntry e) ? e.Bits : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefsKind.Float, nameof(GetFloat), out PrefsEntry e) ? e.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefsKind.String, nameof(GetString), out PrefsEntry e) ? e.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefsEntry.OfInt(value), nameof(SetInt));

    public void SetFloat(string key, float value) => Set(key, PrefsEntry.OfFloat(value), nameof(SetFloat));

    public void SetString(string key, string value)
    {
        if (value is null)
        {
            Log.Module(Tag, LogLevel.Error, "SetString of key '" + key + "' was given no text; the empty text is stored");
            value = string.Empty;
        }
        Set(key, PrefsEntry.OfString(value), nameof(SetString));
    }

    public void DeleteKey(string key)
    {
        if (!ValidKey(key, nameof(DeleteKey)))
        {
            return;
        }
        lock (_gate)
        {
            if (_entries.Remove(key))
            {
                PersistDelete(key);
            }
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _entries.Clear();
            PersistDeleteAll();
        }
    }

    public void BeginBatch()
    {
        lock (_gate)
        {
            _batchDepth++;
        }
    }

    public void EndBatch()
    {
        lock (_gate)
        {
            if (_batchDepth == 0)
            {
                Log.Module(Tag, LogLevel.Error, "a batch of changes was ended that was not begun");
                return;
            }
            if (--_batchDepth == 0)
            {
                PersistBatch();
            }
        }
    }

    public virtual void Save()
    {
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Close();
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>A copy of every entry, for tools and tests.</summary>
    public IReadOnlyDictionary<string, PrefsEntry> Snapshot()
    {
        lock (_gate)
        {
            return new Dictionary<string, PrefsEntry>(_entries, StringComparer.Ordinal);
        }
    }

    /// <summary>Fills the table when the store opens (no persist hooks run).</summary>
    protected void Load(string key, PrefsEntry entry)
    {
        lock (_gate)
        {
            _entries[key] = entry;
        }
    }

    /// <summary>Empties the table without persisting (when a damaged file is given up).</summary>
    protected void ForgetLoaded()
    {
        lock (_gate)
        {
            _entries.Clear();
        }
    }

    /// <summary>The lock every change and persist hook runs under.</summary>
    protected object Gate => _gate;

    /// <summary>The entry held for a key (call under <see cref="Gate"/>).</summary>
    protected bool TryGetEntry(string key, out PrefsEntry entry) => _entries.TryGetValue(key, out entry);

    /// <summary>Every entry held (walk under <see cref="Gate"/>).</summary>
    protected IReadOnlyDictionary<string, PrefsEntry> Entries => _entries;

    /// <summary>Inside a batch (call under <see cref="Gate"/>): persist hooks may keep their changes for <see cref="PersistBatch"/>.</summary>
    protected bool InBatch => _batchDepth > 0;

    /// <summary>The outermost batch ended: persist what it changed together.</summary>
    protected virtual void PersistBatch()
    {
    }

    protected abstract void PersistSet(string key, PrefsEntry entry);

    protected abstract void PersistDelete(string key);

    protected abstract void PersistDeleteAll();

    protected virtual void Close()
    {
    }

    private bool TryGet(string key, PrefsKind kind, string operation, out PrefsEntry entry)
    {
        entry = default;
        if (!ValidKey(key, operation))
        {
            return false;
        }
        lock (_gate)
        {
            return _entries.TryGetValue(key, out entry) && entry.Kind == kind;
        }
    }

    private void Set(string key, PrefsEntry entry, string operation)
    {
        if (!ValidKey(key, operation))
        {
            return;
        }
        lock (_gate)
        {
            _entries[key] = entry;
            PersistSet(key, entry);
        }
    }

    private static bool ValidKey(string key, string operation)
    {
        if (key is null)
        {
            Log.Module(Tag, LogLevel.Error, operation + " was given no key");
            return false;
        }
        return true;
    }
}
