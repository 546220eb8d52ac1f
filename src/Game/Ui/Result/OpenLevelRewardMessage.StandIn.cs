namespace Vantorelle.Game.Ui.Result;

/// <summary>Stand-in: the payload that tells the level reward popup how it opens, until the popup lands.</summary>
public sealed class OpenLevelRewardMessage
{
    public readonly LevelRewardViewModule.EOpenType mType;
    public readonly int mLevelIndex;

    public OpenLevelRewardMessage(LevelRewardViewModule.EOpenType type, int levelIndex = 0)
    {
        mType = type;
        mLevelIndex = levelIndex;
    }
}
