namespace Vantorelle.Game.Ui.Revival;

// The tower's reward boxes, until they are built: the 50 % box is still to take. (An extension, so
// the tower's own IsRewardReceived takes over as soon as it exists.)
public static class ClimbingTowerDataModuleRewardStandIn
{
    public static bool IsRewardReceived(this ClimbingTowerDataModule tower, int phase = 0) => false;
}
