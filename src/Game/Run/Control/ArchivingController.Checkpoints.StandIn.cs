using System.Numerics;

namespace Vantorelle.Game.Run.Control;

// The checkpoint questions the row change asks, until checkpoints are built: no level has one;
// the points asked about are kept (the last two) and counted.
public sealed partial class ArchivingController
{
    public int Asked;
    public Vector3 LastAskedAhead;
    public Vector3 LastAskedAt;

    /// <summary>Whether a checkpoint lies at the position; none so far.</summary>
    public bool IsArchiving(Vector3 position)
    {
        if (Asked % 2 == 0)
        {
            LastAskedAhead = position;
        }
        else
        {
            LastAskedAt = position;
        }
        Asked++;
        return false;
    }

    public void ReachBefore()
    {
    }

    public void Reach()
    {
    }
}
