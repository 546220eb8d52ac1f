namespace Vantorelle.Engine.Prefs;

/// <summary>
/// A batch of changes kept together, ended when disposed:
/// <c>using (PrefsBatch.Begin(store)) { ... }</c>. A struct, so a batch allocates nothing.
/// </summary>
public readonly struct PrefsBatch : IDisposable
{
    private readonly IPrefsStore? _store;

    private PrefsBatch(IPrefsStore store) => _store = store;

    /// <summary>Starts a batch on <paramref name="store"/>; the same store ends it, whatever becomes current meanwhile.</summary>
    public static PrefsBatch Begin(IPrefsStore store)
    {
        store.BeginBatch();
        return new PrefsBatch(store);
    }

    public void Dispose() => _store?.EndBatch();
}
