namespace Vantorelle.Game.Ui.Menu;

// The experience levels' information, until it is built: no fragment wall shows.
public partial class LevelInformationDataModule
{
    public static bool showWall;

    public static bool CanShowFragWall()
    {
        showWall = false;
        return showWall;
    }
}
