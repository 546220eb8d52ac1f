namespace Vantorelle.Game.Run.Control;

// The fragment and tower walls' removal, until the wall checkpoints are built: nothing to remove.
public static partial class GameManager
{
    public static void DestroyLevelFragWall()
    {
    }

    public static void DestroyClimbingTowerWall()
    {
    }
}
