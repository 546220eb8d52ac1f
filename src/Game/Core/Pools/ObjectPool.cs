namespace Vantorelle.Game.Core.Pools;

/// <summary>
/// A pool of plain objects handed out in order. <see cref="ResetAll"/> rewinds the cursor; each
/// object is passed to the reset callback as it is handed out again. The pool only grows.
/// </summary>
public sealed class ObjectPool<T>
    where T : new()
{
    private readonly List<T> m_objectList;
    private readonly Action<T>? m_resetAction;
    private readonly Action<T>? m_onetimeInitAction;
    private int m_nextAvailableIndex;

    public ObjectPool(int initialBufferSize, Action<T>? ResetAction = null, Action<T>? OnetimeInitAction = null)
    {
        m_objectList = new List<T>(Math.Max(0, initialBufferSize));
        m_resetAction = ResetAction;
        m_onetimeInitAction = OnetimeInitAction;
    }

    /// <summary>Every object this pool has created.</summary>
    public int Count => m_objectList.Count;

    public T New()
    {
        T obj;
        if (m_nextAvailableIndex < m_objectList.Count)
        {
            obj = m_objectList[m_nextAvailableIndex];
            m_nextAvailableIndex++;
            m_resetAction?.Invoke(obj);
        }
        else
        {
            obj = new T();
            m_objectList.Add(obj);
            m_nextAvailableIndex++;
            m_onetimeInitAction?.Invoke(obj);
        }
        return obj;
    }

    public void ResetAll() => m_nextAvailableIndex = 0;
}
