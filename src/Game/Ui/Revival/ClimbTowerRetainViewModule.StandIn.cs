namespace Vantorelle.Game.Ui.Revival;

/// <summary>The tower's retain popup, until it is built: how it is opened (the payload of the open event).</summary>
public static class ClimbTowerRetainViewModule
{
    public enum eOpenType
    {
        ClimbTower = 0,
        PlayPackage = 1,
    }
}
