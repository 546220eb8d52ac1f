using System.Runtime.CompilerServices;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Data;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.App;

/// <summary>
/// The game's part of the engine reset for the classes that keep process-wide state without a
/// reset handler of their own: the singleton slots, the saved-value keepers (built again over the
/// store that is current then), the platform fronts, the start-up switches and the test seams.
/// It is registered as soon as the game's code is loaded, and it runs before the game's other
/// handlers (they run in name order), so they see the keepers already built again. A class with
/// state of its own resets it in its own handler (<c>EngineRuntime.Resetting += ...</c> in its
/// static constructor); this list is for the ones that were reset by hand until now.
/// </summary>
internal static class ProcessReset
{
#pragma warning disable CA2255 // the game's own module: its reset must be in place before any of its types is used
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => EngineRuntime.Resetting += Run;

    private static void Run()
    {
        SingletonSlots.ResetAll();
        Persistant.Reset();
        if (!LocalModelManager.HoldsPackagedTables)
        {
            LocalModelManager.Reset();
        }
        NativeUtils.Reset();
        NotificationScript.Reset();
        TrackleUtils.Reset();
        UmengUtils.Reset();
        ZelGDPRUtils.Reset();
        KestrelSDKScript.Reset();
        GameStopRunManager.Reset();
        DebugConfig.Reset();
        TimeManager.Reset();
        CipherSettings.Reset();
        Randomizer.Reset();
        PlayerProfiler.Reset();
        ScoreManager.Reset();
        UserSettings.Reset();
        GemsManager.Reset();
        SelectView.LockStateOf = SelectView.RealLockState;
        SelectView.OpenDownloadDialog = SelectView.RealOpenDownloadDialog;
        WorldNodeScript.OpenUrl = WorldNodeScript.RealOpenUrl;
        TopViewModule.OnSuccessResult = null;
        BufferManager.lastStartingRowForTests = null;
        BufferManager.noteStartingRowsOnlyForTests = false;
        Vantorelle.Game.Run.Control.GameManager.lastWorldEndForTests = null;
    }
}
