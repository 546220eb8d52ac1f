using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Tools.Headless;

/// <summary>
/// The game without a window, entered into a world the way the desktop's <c>--play N</c> does: the
/// launcher boots into the menu, the level is entered from the ready menu, the run scene loads and
/// the run starts. Frames are stepped with a manual clock.
/// </summary>
public sealed class HeadlessRun
{
    public const float Frame = 1f / 60f;

    private HeadlessRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>Boots the game from <paramref name="assetsRoot"/> until its menu is ready (or throws after <paramref name="maxFrames"/>).</summary>
    public static HeadlessRun BootToMenu(string assetsRoot, int maxFrames = 3000)
    {
        HeadlessHost host = HeadlessHost.Start();
        SingletonSlots.ResetAll();
        // The launcher of an earlier boot in this process must not keep the new one from starting.
        GameLaunger.m_gameLaunger = null;
        // Each boot is a first start: no games played, so no tutorial holds the first tap.
        Vantorelle.Game.Run.PlayerState.PlayerProfiler.Reset();
        Resources.Root = assetsRoot;
        // The data folder is the new device's own from HeadlessHost.Start: nothing an earlier boot
        // or an earlier process wrote, and gone with the process.
        Vantorelle.Engine.Prefs.Prefs.Reset();
        FirstScene.Build(debugEnable: true);
        var run = new HeadlessRun(host);
        run.StepUntil(MenuIsReady, maxFrames, "the menu never became ready");
        return run;
    }

    /// <summary>Whether the game has left its loading: the menu state is current and its controller runs the ready menu.</summary>
    public static bool MenuIsReady()
    {
        GameApp app = Singleton<GameApp>.GetSingleton();
        return app.Equals(StatesNames.Menu)
            && app.GetState<MenuState>(StatesNames.Menu)?.GetMenuController()?.m_gameType == GameType.Ready;
    }

    /// <summary>Enters <paramref name="world"/> from the menu and steps until the run listens for its first tap.</summary>
    public void EnterWorld(int world, int maxFrames = 3000)
    {
        GameTools.EnterLevelInMenuImmediately(world);
        StepUntil(() => GameManager.isInitialized && GameManager.m_isCanListen && GameManager.WorldNum == world, maxFrames,
            "world " + world + " never reached its first tap");
    }

    /// <summary>
    /// Opens an experience or free-experience level for good, as a player who won it has it: a try
    /// of such a level ends at its experience point, and the tools play worlds to their end.
    /// </summary>
    public static void OpenForGood(int world)
    {
        if (Vantorelle.Game.Ui.Menu.LevelInformationDataModule.IsExperienceOrFreeLevel(world))
        {
            Vantorelle.Game.Ui.Menu.UnlockDataModule.SetLockState(world, (int)Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState.UNLOCK);
        }
    }

    /// <summary>The first tap: the ball starts rolling.</summary>
    public static void Tap() => GameManager.OnPress();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    public void StepUntil(Func<bool> done, int maxFrames, string failure)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                return;
            }
            Host.Step(Frame);
        }
        throw new InvalidOperationException(failure);
    }
}
