using System.Collections;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Routines;

/// <summary>The host of one slot on the holder object; it can run any number of sequences at once.</summary>
public sealed class CoroutineScript : Behaviour
{
    public CoroutineManagerType m_type;

    public Coroutine CreateCoroutine(CoroutineManagerType type, IEnumerator routine)
    {
        m_type = type;
        return StartCoroutine(routine);
    }

    /// <summary>Stops every sequence of this host at once, then removes the host at the end of the frame.</summary>
    public void DestroyCoroutine()
    {
        StopAllCoroutines();
        Destroy(this);
    }
}
