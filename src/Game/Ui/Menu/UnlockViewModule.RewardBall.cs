namespace Vantorelle.Game.Ui.Menu;

// The balls granted with a level the locked-level screen opened, which the run's HUD shows as "+N"
// once in that level. The unlock paths of this screen grant no balls, so the level stays -1 and
// the HUD never shows it after an unlock; the members stay for the HUD's check.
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
