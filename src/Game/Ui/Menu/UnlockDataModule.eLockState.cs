namespace Vantorelle.Game.Ui.Menu;

public sealed partial class UnlockDataModule
{
    /// <summary>A level's lock state; the numbers are stored, never renumber them.</summary>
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
}
