namespace Vantorelle.Game.Ui.Revival;

// The tower's progress, until the tower is built: level 1 with its reward still to give.
public partial class ClimbingTowerDataModule
{
    public bool RewardLeft = true;

    /// <summary>The tower's current level, 1 to 6 (7 when done).</summary>
    public int CurrentLevelIndex { get; set; } = 1;

    /// <summary>The tower still has a reward to give.</summary>
    public bool HasReward => RewardLeft;
}
