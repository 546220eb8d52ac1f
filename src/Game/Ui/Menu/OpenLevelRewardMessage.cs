using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The payload of the level reward popup's open event: where it opens from and, for the tower, which tower level.</summary>
public sealed class OpenLevelRewardMessage
{
    public readonly LevelRewardViewModule.EOpenType mType;
    public readonly int mLevelIndex;

    public OpenLevelRewardMessage(LevelRewardViewModule.EOpenType type)
        : this(type, 0)
    {
    }

    public OpenLevelRewardMessage(LevelRewardViewModule.EOpenType type, int levelIndex)
    {
        mType = type;
        mLevelIndex = levelIndex;
    }
}
