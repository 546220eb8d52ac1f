namespace Vantorelle.Game.Platform.Lottery;

/// <summary>What the lottery page is opened with: the player's item counts, the level states and how the page shows.</summary>
public sealed class LotteryUploadData
{
    public PropNumberData propNumberData = new();
    public LevelData levelData = new();
    public int showType;
}
