using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Ui.Menu;

// The level lock states, until they are built: every level is open.
public partial class UnlockDataModule
{
    public enum eLockState
    {
        LOCK = 1,
        UNLOCK = 2,
        VIDEO_TEMPORARY_UNLOCK = 3,
        REWARD_TEMPORARY_UNLOCK = 4,
        UNFIFISH_lEVEL_LOCK = 5,
        TICKETS = 6,
        FREE_PLAY_ONCE = 7,
        ACCUMULATE_BUY = 8,
        VIDEO_BUY = 9,
        VIDEO_TOKENS = 10,
    }

    public static eLockState GetLockState(int currentLevel) => eLockState.UNLOCK;

    public static Prop_unlock? GetPropItem(int id) =>
        LocalModelManager.Instance.GetProp_unlockModelInstance().GetElementById(id);
}
