namespace Vantorelle.Game.Ui.Revival;

// The tower's reward boxes, until they are built: the 50 % box is still to take.
public partial class ClimbingTowerDataModule
{
    public virtual bool IsRewardReceived(int phase) => false;
}
