using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The level lock states, until the lock screens land: every level is open, but today's recommended level while it may be entered once.</summary>
public static class UnlockDataModule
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

    /// <summary>The free-experience levels and their progress thresholds (fractions).</summary>
    public static readonly IReadOnlyDictionary<int, float> freeExperienceLevel = new Dictionary<int, float> { [49] = 0.62f };

    private static readonly Dictionary<int, eLockState> s_states = new();

    static UnlockDataModule() => Engine.Runtime.EngineRuntime.Resetting += s_states.Clear;

    public static eLockState GetLockState(int level)
    {
        if (RecommendLevelDataModule.canEnter
            && EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, "0") == level.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            return eLockState.FREE_PLAY_ONCE;
        }
        return s_states.TryGetValue(level, out eLockState state) ? state : eLockState.UNLOCK;
    }

    public static void SetLockState(int level, int state) => s_states[level] = (eLockState)state;
}
