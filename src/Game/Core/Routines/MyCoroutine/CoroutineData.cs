using System.Globalization;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Routines.MyCoroutine;

/// <summary>The hosts of one category, under its object "Coroutine_{category}" below the common parent.</summary>
public sealed class CoroutineData
{
    public readonly int m_type;
    public readonly GameObject? m_parent;
    public readonly GameObject m_gameObject;
    public readonly Dictionary<int, CoroutineScript> m_coroutinesScript = new();

    public CoroutineData(GameObject? parent, int type)
    {
        m_type = type;
        m_parent = parent;
        m_gameObject = new GameObject("Coroutine_" + type.ToString(CultureInfo.InvariantCulture));
        if (parent is not null)
        {
            m_gameObject.Transform.SetParent(parent.Transform, false);
        }
    }

    /// <summary>The live host of the key, made (or remade, when it was destroyed elsewhere) on demand.</summary>
    public CoroutineScript GetCoroutineScript(int key)
    {
        if (m_coroutinesScript.TryGetValue(key, out CoroutineScript? host) && EngineObject.IsAlive(host))
        {
            return host;
        }
        var go = new GameObject(
            "Coroutine_" + m_type.ToString(CultureInfo.InvariantCulture) + "_" + key.ToString(CultureInfo.InvariantCulture));
        go.Transform.SetParent(m_gameObject.Transform, false);
        host = go.AddComponent<CoroutineScript>();
        m_coroutinesScript[key] = host;
        return host;
    }

    /// <summary>Destroys the key's host when it still lives; an entry whose host is gone stays.</summary>
    public void DestroyCoroutine(int key)
    {
        if (m_coroutinesScript.TryGetValue(key, out CoroutineScript? host) && EngineObject.IsAlive(host))
        {
            host.DestroyCoroutine();
            m_coroutinesScript.Remove(key);
        }
    }

    /// <summary>Destroys every live host, empties the key table and destroys the category object.</summary>
    public void DestroyAll()
    {
        foreach (CoroutineScript host in m_coroutinesScript.Values.ToArray())
        {
            if (EngineObject.IsAlive(host))
            {
                host.DestroyCoroutine();
            }
        }
        m_coroutinesScript.Clear();
        EngineObject.Destroy(m_gameObject);
    }
}
