namespace Vantorelle.Engine.Assets;

/// <summary>
/// A loaded object held by the cache. After <see cref="Resources.UnloadUnused"/> the cache only
/// holds it weakly: it comes back if someone still uses it, else it is gone.
/// </summary>
internal sealed class CachedResource
{
    private readonly WeakReference<object> _weak;
    private object? _strong;

    public CachedResource(object value)
    {
        _strong = value;
        _weak = new WeakReference<object>(value);
    }

    /// <summary>The object while it is alive (and not a destroyed scene object); held strongly again.</summary>
    public object? Get()
    {
        if (!_weak.TryGetTarget(out object? value) || value is Scene.EngineObject { IsDestroyed: true })
        {
            return null;
        }
        _strong = value;
        return value;
    }

    public void Weaken() => _strong = null;

    public bool IsGone => !_weak.TryGetTarget(out _);
}
