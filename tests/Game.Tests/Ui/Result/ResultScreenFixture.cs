using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Ui.Revival;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>
/// The result screens over a fresh store: a run of level 12 (a crown level with 4 diamonds) whose
/// last percentage, gems and crowns a test sets, with the best before it in <see cref="Data"/>.
/// </summary>
public abstract class ResultScreenFixture : PopupFixture
{
    protected const string Normal = ViewsName.ResultNormalViewModule;
    protected const int Level = 12;

    protected ResultScreenFixture()
    {
        ProgressManager.Reset();
        LivesManager.Reset();
        ResetVideos();
        GameHud.ResetRunHud();
        ClimbingTowerDataModule.IsClimbing = false;
        Vantorelle.Game.Ui.Menu.LevelInformationDataModule.ticketsNum = 0;
        Vantorelle.Game.Ui.Menu.LevelInformationDataModule.passTestPoint = false;
        GameManager.WorldNum = Level;
    }

    protected static ResultDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule)!;

    protected static ResultNormalViewModule Screen => Views.GetViewModule<ResultNormalViewModule>(Normal)!;

    /// <summary>Records the run's last percentage, gems and crowns and the best before it.</summary>
    protected static void Run(int percent, int best = 0, int gems = 0, int crowns = 0, int level = Level)
    {
        GameManager.WorldNum = level;
        ProgressManager.SetProgressFor(level - 1, percent, gems, crowns, false);
        Data.LastMaxScore = best;
    }

    protected static bool Active(string name) => Screen.Find(name)!.ActiveInHierarchy;

    protected static float LocalX(string name) => Screen.Find(name)!.Transform.LocalPosition.X;

    protected static float Fill(string name) => Screen.Find(name)!.GetComponent<UISprite>()!.FillAmount;

    protected static string Text(string name) => Screen.Find(name)!.GetComponent<UILabel>()!.Text;

    /// <summary>The ad scenes asked for.</summary>
    protected List<int> ShownScenes { get; } = new();

    private void ResetVideos()
    {
        ADUtils.CanShow = (_, _) => false;
        ADUtils.Shown = (scene, _) => ShownScenes.Add(scene);
    }

    /// <summary>Videos of these scenes are ready.</summary>
    protected static void VideosReady(params ADUtils.AD_SENCE[] scenes) =>
        ADUtils.CanShow = (scene, _) => scenes.Contains((ADUtils.AD_SENCE)scene);

    public override void Dispose()
    {
        LivesManager.Reset();
        ResetVideos();
        GameHud.ResetRunHud();
        GameInput.OnPause(false);
        base.Dispose();
    }
}
