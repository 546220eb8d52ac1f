namespace Vantorelle.Engine.Prefs;

/// <summary>A store that lives in memory only, with the same semantics as the desktop store (for tests).</summary>
public sealed class MemoryPrefsStore : PrefsStoreBase
{
    protected override void PersistSet(string key, PrefsEntry entry)
    {
    }

    protected override void PersistDelete(string key)
    {
    }

    protected override void PersistDeleteAll()
    {
    }
}
