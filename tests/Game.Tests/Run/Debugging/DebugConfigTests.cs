/*
 * Checks the debug switches by their effects on progress, the log, the death flag and the stored
 * preferences. The switches and managers are static, so the constructor and Dispose both put them
 * back.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Tests.Run.Debugging;

public sealed class DebugConfigTests : IDisposable
{
    public DebugConfigTests()
    {
        Prefs.Reset();
        DebugConfig.Reset();
        ProgressManager.Reset();
        Persistant.Reset();
    }

    public void Dispose()
    {
        DebugConfig.Reset();
        ProgressManager.Reset();
        Persistant.Reset();
        Log.Enabled = true;
        GameManager.Not_Death = false;
        Prefs.Reset();
    }

    [Fact]
    public void PerfectRunsCountOnlyOutsideARelease()
    {
        DebugConfig.DebugDeath100 = true;
        // With DebugDeath100 on, world 0 still keeps the 20 it was given until IsRelease is turned
        // off; world 1 then gets 100 and three crowns from the same arguments.
        ProgressManager.SetProgressFor(0, 20, 1, 0, false);
        Assert.Equal(20, ProgressManager.GetProgress(0));
        DebugConfig.IsRelease = false;
        ProgressManager.SetProgressFor(1, 20, 1, 0, false);
        Assert.Equal((100, 3), (ProgressManager.GetProgress(1), ProgressManager.GetCrowns(1)));
    }

    [Fact]
    public void SwitchesWithSideEffectsAndStoredSwitches()
    {
        DebugConfig.DebugLog = false;
        Assert.False(Log.Enabled);
        DebugConfig.NotDeath = true;
        Assert.True(GameManager.Not_Death);
        // A stored 5 reads as on, whereas switching on through the property writes 1.
        Prefs.Current.SetInt(DebugConfig.DisableNeituiKey, 5);
        Assert.True(DebugConfig.DisableNeitui);
        DebugConfig.DisableSupersonic = true;
        Assert.Equal(1, Prefs.Current.GetInt(DebugConfig.DisableSupersonicKey, 0));
    }
}
