namespace Vantorelle.Game.Ui.Menu;

// The balls granted with a level the locked-level screen opened, until that reward is built.
public sealed partial class UnlockViewModule
{
    static UnlockViewModule() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += () =>
    {
        mRewardBallLevel = -1;
        mRewardBallCount = 0;
    };

    /// <summary>The level the last unlock rewarded balls for, -1 for none.</summary>
    public static int mRewardBallLevel = -1;

    /// <summary>How many balls that unlock granted.</summary>
    public static int mRewardBallCount;
}
