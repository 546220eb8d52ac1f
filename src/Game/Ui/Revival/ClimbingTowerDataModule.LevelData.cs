namespace Vantorelle.Game.Ui.Revival;

public partial class ClimbingTowerDataModule
{
    /// <summary>One tower level: the world played and its boxes (the 50 % box first, then the 100 % box).</summary>
    public sealed class LevelData
    {
        public readonly List<Reward> rewards;
        public readonly int level;

        public LevelData(int level, Reward first)
        {
            this.level = level;
            rewards = [first];
        }
    }

    /// <summary>One reward box of a tower level.</summary>
    public sealed record Reward(int roleFrag, int levelFrag, int health, int shield, int heart, bool newRole);
}
