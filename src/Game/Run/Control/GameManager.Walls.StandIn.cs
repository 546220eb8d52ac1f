namespace Vantorelle.Game.Run.Control;

// The fragment and tower walls, until the wall checkpoints are built: nothing to hide or remove.
public static partial class GameManager
{
    /// <summary>A revival hides the fragment walls passed and, in the tower, the tower walls reached.</summary>
    public static void HideRevivalWalls()
    {
    }

    public static void DestroyLevelFragWall()
    {
    }

    public static void DestroyClimbingTowerWall()
    {
    }
}
