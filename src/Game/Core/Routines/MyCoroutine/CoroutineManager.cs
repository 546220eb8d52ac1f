using System.Collections;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Routines.MyCoroutine;

/// <summary>
/// Runs step sequences by category and caller-chosen key: each pair gets its own host object
/// "Coroutine_{category}_{key}" under "Coroutine_{category}" under "CoroutinesParent", which
/// survives scene changes. Two starts of one pair share its host; one destroy of the key ends both.
/// </summary>
public static class CoroutineManager
{
    public const string ParentName = "CoroutinesParent";

    private static GameObject? m_gameObject;
    private static readonly Dictionary<int, CoroutineData?> m_coroutineDatas = new();

    static CoroutineManager() => EngineRuntime.Resetting += Reset;

    public static GameObject? Parent => EngineObject.IsAlive(m_gameObject) ? m_gameObject : null;

    public static void CreateCoroutine(CoroutineType type, int key, IEnumerator routine)
    {
        CreateParent();
        GetCoroutineScript(type, key).CreateCoroutine(routine);
    }

    public static void CreateParent()
    {
        if (!EngineObject.IsAlive(m_gameObject))
        {
            m_gameObject = new GameObject(ParentName);
            EngineObject.DontDestroyOnLoad(m_gameObject);
        }
    }

    public static CoroutineData GetCoroutineData(CoroutineType type)
    {
        // A group whose category object went with a destroyed parent is made again.
        if (!m_coroutineDatas.TryGetValue((int)type, out CoroutineData? data) || data is null || !EngineObject.IsAlive(data.m_gameObject))
        {
            data = new CoroutineData(Parent, (int)type);
            m_coroutineDatas[(int)type] = data;
        }
        return data;
    }

    public static CoroutineScript GetCoroutineScript(CoroutineType type, int key) => GetCoroutineData(type).GetCoroutineScript(key);

    public static void DestroyCoroutine(CoroutineType type, int key)
    {
        if (Parent is null || !m_coroutineDatas.TryGetValue((int)type, out CoroutineData? data) || data is null)
        {
            return;
        }
        data.DestroyCoroutine(key);
    }

    public static void DestroyCoroutine(CoroutineType type)
    {
        if (Parent is null || !m_coroutineDatas.TryGetValue((int)type, out CoroutineData? data))
        {
            return;
        }
        data?.DestroyAll();
        m_coroutineDatas.Remove((int)type);
    }

    /// <summary>Destroys every category; the parent object stays.</summary>
    public static void DestroyAllCoroutine()
    {
        if (Parent is null)
        {
            return;
        }
        foreach (CoroutineData? data in m_coroutineDatas.Values.ToArray())
        {
            data?.DestroyAll();
        }
        m_coroutineDatas.Clear();
    }

    /// <summary>Forgets the parent and every category (the engine's reset does this too).</summary>
    public static void Reset()
    {
        m_gameObject = null;
        m_coroutineDatas.Clear();
    }
}
