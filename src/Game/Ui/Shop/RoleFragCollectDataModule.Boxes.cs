using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>Box bits of a level: the 40 %, 70 % and 100 % boxes.</summary>
    public const int Box40 = 1, Box70 = 2, Box100 = 4, AllBoxes = 7;

    /// <summary>The level's box bits still held (all three when never played).</summary>
    public static int LevelFragState(int level) => ReadInt(EncodeConfig.Key.KEY_LEVEL_FRAG_STATE + Num(level), AllBoxes);

    /// <summary>How many times a run's boxes were asked for (the result screens' tests read it).</summary>
    public static int AddLevelFragCalls;

    /// <summary>
    /// Takes the level's remaining boxes that a run reaching <paramref name="progress"/> percent
    /// earns into the unreceived fragments, stores the boxes left and raises
    /// <see cref="LocalMessageType.CC_LEVEL_ADD_FRAG_NUM_CURRENT"/> with the fragments taken.
    /// Nothing happens in the climbing tower.
    /// </summary>
    public static void AddLevelFragNum(int level, int progress)
    {
        AddLevelFragCalls++;
        if (ClimbingTowerDataModule.IsClimbing)
        {
            return;
        }
        string key = EncodeConfig.Key.KEY_LEVEL_FRAG_STATE + Num(level);
        int state = ReadInt(key, AllBoxes);
        int earned = progress == 100 ? Box40 | Box70 | Box100 : progress >= 70 ? Box40 | Box70 : progress >= 40 ? Box40 : 0;
        int taken = state & earned;
        int fragments = ((taken & Box40) != 0 ? mPercent40 : 0) + ((taken & Box70) != 0 ? mPercent70 : 0) + ((taken & Box100) != 0 ? mPercent100 : 0);
        if (fragments > 0)
        {
            CanReceivedRoleFragNum += fragments;
        }
        EncodeConfig.SetConfigUnecode(key, Num(state - taken));
        EventSystem.Raise(LocalMessageType.CC_LEVEL_ADD_FRAG_NUM_CURRENT, fragments);
    }

    /// <summary>Fragments earned from level boxes and not yet received.</summary>
    public static int CanReceivedRoleFragNum
    {
        get => ReadInt(EncodeConfig.Key.KEY_NOT_RECEIVED_ROLE_FRAG_NUM, 0);
        set => EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_NOT_RECEIVED_ROLE_FRAG_NUM, Num(value));
    }
}
