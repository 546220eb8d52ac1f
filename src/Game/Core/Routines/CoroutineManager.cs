using System.Collections;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Routines;

/// <summary>
/// Runs timed step sequences in named slots, hosted on one object "CoroutineManager" that survives
/// scene changes. Starting a slot that already runs something runs the new sequence beside the old
/// ones; destroying the slot stops them all. To replace a slot's work, destroy it, then start.
/// </summary>
public static class CoroutineManager
{
    public const string HolderName = "CoroutineManager";

    private static GameObject? m_target;
    private static readonly Dictionary<int, CoroutineScript> m_dic = new();

    static CoroutineManager() => EngineRuntime.Resetting += Reset;

    /// <summary>The holder object, or null before the first start (or once it was destroyed).</summary>
    public static GameObject? Holder => EngineObject.IsAlive(m_target) ? m_target : null;

    /// <summary>The host serving a slot, or null when the slot is free.</summary>
    public static CoroutineScript? GetHost(CoroutineManagerType index) =>
        m_dic.TryGetValue((int)index, out CoroutineScript? host) ? host : null;

    public static int SlotsInUse => m_dic.Count;

    public static void CreateCoroutine(CoroutineManagerType index, IEnumerator routine)
    {
        if (!EngineObject.IsAlive(m_target))
        {
            m_target = new GameObject(HolderName);
            EngineObject.DontDestroyOnLoad(m_target);
        }
        // A host that went with a destroyed holder cannot run anything: it is replaced.
        if (!m_dic.TryGetValue((int)index, out CoroutineScript? host) || !EngineObject.IsAlive(host))
        {
            host = m_target!.AddComponent<CoroutineScript>();
            m_dic[(int)index] = host;
        }
        host.CreateCoroutine(index, routine);
    }

    /// <summary>Stops every sequence of the slot and frees it; a free slot is ignored.</summary>
    public static void DestroyCoroutine(CoroutineManagerType index)
    {
        if (m_dic.Remove((int)index, out CoroutineScript? host) && EngineObject.IsAlive(host))
        {
            host.DestroyCoroutine();
        }
    }

    /// <summary>Destroys each slot of the array, in array order.</summary>
    public static void DestroyCoroutine(CoroutineManagerType[]? indices)
    {
        if (indices is null)
        {
            return;
        }
        foreach (CoroutineManagerType index in indices)
        {
            DestroyCoroutine(index);
        }
    }

    /// <summary>Stops every slot and empties the table; the holder object stays.</summary>
    public static void DestroyAllCoroutine()
    {
        CoroutineScript[] hosts = m_dic.Values.ToArray();
        m_dic.Clear();
        foreach (CoroutineScript host in hosts)
        {
            if (EngineObject.IsAlive(host))
            {
                host.DestroyCoroutine();
            }
        }
    }

    /// <summary>Forgets the holder and every slot (the engine's reset does this too).</summary>
    public static void Reset()
    {
        m_target = null;
        m_dic.Clear();
    }
}
