namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// What <see cref="BufferManager.Instance"/> answers until the pool manager registers itself on its
/// scene object: an unattached manager whose filling, checking, merging and splitting do nothing.
/// </summary>
public sealed class UnregisteredBufferManager : BufferManager
{
    public override void Initialize()
    {
    }

    public override void CheckWorldTables()
    {
    }

    public override void mergeBuffers()
    {
    }

    public override void splitBuffers()
    {
    }
}
