namespace Vantorelle.Game.Ui.Menu;

// Until the experience levels are built no test point is ever passed.
public partial class LevelInformationDataModule
{
    /// <summary>An experience level's test point has been passed: pause requests are dropped.</summary>
    public static bool passTestPoint;
}
