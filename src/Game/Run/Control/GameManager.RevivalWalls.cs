using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>
    /// A revival hides the fragment walls already passed (on a level that shows them) and, in the
    /// tower, the tower walls already reached, so a rebuilt run does not burst them again.
    /// </summary>
    public static void HideRevivalWalls()
    {
        if (LevelInformationDataModule.CanShowFragWall())
        {
            levelFragManager?.HidePassWall();
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            climbingTowerManager?.HidePassWall();
        }
    }
}
