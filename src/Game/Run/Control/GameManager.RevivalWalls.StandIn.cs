namespace Vantorelle.Game.Run.Control;

// A revival hides the fragment walls passed (on a level that shows them) and, in the tower, the
// tower walls reached: with the wall managers this is
//   if (LevelInformationDataModule.CanShowFragWall()) levelFragManager?.HidePassWall();
//   if (ClimbingTowerDataModule.IsClimbing) climbingTowerManager?.HidePassWall();
// Until they are built there is nothing to hide.
public static partial class GameManager
{
    public static void HideRevivalWalls()
    {
    }
}
