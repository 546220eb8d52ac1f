/*
 * Three result screens opened over the ready menu, with nothing to prepare before start. Each
 * opener first writes static game state (level, progress, lives), then closes the open views where
 * it needs to, and opens its own view last, so the screen comes up on the finished state. The
 * welfare popup reuses the death without balls from ResultFixtures instead of building its own.
 */
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The first-clear reward, the out-of-balls count-down and the welfare popup over the ready menu.</summary>
internal static class FirstClearFixtures
{
    public const int Level = 3;
    public const int Best = 40;
    public const int Shields = 5;

    public static readonly ViewFixture FirstClear = new("first-clear", "the first clear of level 3 at 100 % with two shields drawn and 5 shields held", Nothing, OpenFirstClear);

    public static readonly ViewFixture Welfare = new("welfare", "the welfare popup over a death of level 12 with no balls left", Nothing, OpenWelfare);

    public static readonly ViewFixture CountDown = new("count-down", "the out-of-balls count-down with the recharge clock running", Nothing, OpenCountDown);

    private static void Nothing()
    {
    }

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private static ResultDataModule? Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);

    private static void OpenFirstClear()
    {
        GameManager.WorldNum = Level;
        GameHud.worldJustCompleted = true;
        // Progress is indexed from zero, so level 3 is written at index 2, while
        // GetDiamondsByWorld is given the level number itself.
        ProgressManager.SetProgressFor(Level - 1, 100, Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(Level), 3, false);
        PropUtil.Set_Shield(Shields);
        // Without the data module, the best score, the list and the fixed draw are skipped, yet
        // the result screen still opens.
        if (Data is { } data)
        {
            data.LastMaxScore = Best;
            // A draw above the reward list's threshold: two shields. The desktop has no native
            // layer to hold the list, so the fixture holds its default as one would.
            Vantorelle.Game.Platform.NativeUtils.Instance.RemoteValues.Set(Vantorelle.Game.Net.CloudUtils.CLOUD_SELECTION_GAME,
                Vantorelle.Game.Net.CloudUtils.KEY_Result_Random, "30,10,50,10,80,20");
            data.mRandom = new FixedDraw(90);
        }
        Views.CloseAllView();
        Views.OpenView(ViewsName.ResultDoubleRewardViewModule);
    }

    private static void OpenWelfare()
    {
        // Runs the whole setup of the other fixture: no lives left, and level 12's death result
        // open. The welfare view then opens on top, so no CloseAllView may come between them.
        ResultFixtures.NoBalls.WhenReady?.Invoke();
        Views.OpenView(ViewsName.ResultWelfareViewModule);
    }

    private static void OpenCountDown()
    {
        LivesManager.OutOfLivesForTests = true;
        // This is level 12 from ResultFixtures, not this class's own Level of 3.
        GameManager.WorldNum = ResultFixtures.Level;
        Views.CloseAllView();
        // The clock comes from the count-down module and is handed to GameHud before it is
        // initialized and before the view opens; if the module is not found, null is stored.
        GameHud.getLivesClockUtils = Views.GetViewModule<ResultCountDownViewModule>(ViewsName.ResultCountDownViewModule)?.GetClockUtils();
        GameHud.LivesClockUtilsInitialize();
        Views.OpenView(ViewsName.ResultCountDownViewModule);
    }

    /// <summary>A random source that always draws the same number.</summary>
    private sealed class FixedDraw(int draw) : Random
    {
        /// <summary>
        /// Ignores both bounds, so 90 comes back even for a range that excludes it. Other Random
        /// methods, including Next with one argument, are not overridden.
        /// </summary>
        public override int Next(int minValue, int maxValue) => draw;
    }
}
