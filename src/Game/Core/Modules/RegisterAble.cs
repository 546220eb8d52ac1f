namespace Vantorelle.Game.Core.Modules;

/// <summary>
/// A keyed registry: register replaces, unregister removes only a present key, lookup answers
/// null for an absent key. Keys keep the order of their first registration.
/// </summary>
public class RegisterAble<K, V>
    where K : notnull
    where V : class
{
    protected readonly OrderedDictionary<K, V> m_registed;

    public RegisterAble() => m_registed = new OrderedDictionary<K, V>();

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing an earlier value in place.</summary>
    public void Register(K key, V value) => m_registed[key] = value;

    public void UnRegister(K key)
    {
        if (m_registed.ContainsKey(key))
        {
            m_registed.Remove(key);
        }
    }

    public V? GetByKey(K key) => m_registed.TryGetValue(key, out V? value) ? value : null;

    /// <summary>A live view of the keys (not a copy), in first-registration order. Do not change the registry while walking it.</summary>
    public IReadOnlyList<K> GetAllKeys() => m_registed.Keys;
}
