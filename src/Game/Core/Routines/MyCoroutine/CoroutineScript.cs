using System.Collections;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Routines.MyCoroutine;

/// <summary>The host of one (category, key) pair, on its own object "Coroutine_{category}_{key}".</summary>
public sealed class CoroutineScript : Behaviour
{
    public Coroutine CreateCoroutine(IEnumerator routine) => StartCoroutine(routine);

    /// <summary>Destroys the host's object; its sequences stop at once.</summary>
    public void DestroyCoroutine()
    {
        StopAllCoroutines();
        Destroy(GameObject);
    }
}
