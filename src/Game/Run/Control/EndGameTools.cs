using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run-end router: after a run ended it opens the one screen that follows. A finish opens a
/// result (double reward for a first clear; in the tower the normal one and a notice leading to the
/// tower); a death offers the checkpoint revival, else the in-place revival or the super-heart offer,
/// else the normal result.
/// </summary>
public static class EndGameTools
{
    public const string PlayTimesKey = "result_play_times";
    public const int PlayTimesMax = 16;
    public const string PassLevelKey = "Pass_Level";
    public const int DefaultRevivalLimit = 6;

    /// <summary>A revival is offered only when the ball died less than this many percentage points past the checkpoint.</summary>
    public const float RevivalWindow = 10f;

    public const int TowerRewardLeftText = 377;
    public const int TowerDoneText = 381;
    public const int TowerButtonText = 349;

    /// <summary>Run ends routed since the engine started (a diagnostic the tests read).</summary>
    public static int Routed;

    private static Action? s_openTower;

    /// <summary>The button of the tower notice: it opens the tower screen (made once, reused).</summary>
    public static Action OpenTower => s_openTower ??= () => Views.OpenView(ViewsName.ClimbingTowerViewModule);

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    public static void EndGame()
    {
        Routed++;
        FinishManager.SaveProgress(false);
        int plays = StoredBounds.Count(PlayTimesKey);
        if (plays < PlayTimesMax)
        {
            PlayerPrefences.SetInt(PlayTimesKey, plays + 1);
        }
        if (GameHud.worldJustCompleted)
        {
            RouteFinish();
            return;
        }
        RouteDeath(RevivalLimit(out _));
    }

    private static void RouteFinish()
    {
        int level = GameManager.WorldNum;
        if (ClimbingTowerDataModule.IsClimbing)
        {
            int last = ProgressManager.GetLastProgress(GameManager.WorldIndex);
            int action = last < 50 ? 1 : last < 100 ? 2 : 3;
            ClimbingTowerDataModule? tower = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1, string.Format(CultureInfo.InvariantCulture,
                "scenes=18&action={0}&source={1}", action, tower?.CurrentLevelIndex ?? 1), true);
            Views.OpenView(ViewsName.ResultNormalViewModule);
            LanguageManager language = Singleton<LanguageManager>.GetSingleton();
            string message = language.GetInfoByID(tower?.HasReward ?? false ? TowerRewardLeftText : TowerDoneText);
            ViewTools.ShowYesDialog(message, language.GetInfoByID(TowerButtonText), OpenTower);
            return;
        }
        Vantorelle.Game.Ui.Menu.LevelSetDataModule? sets = Singleton<DataModuleManager>.GetSingleton()
            .GetDataModule<Vantorelle.Game.Ui.Menu.LevelSetDataModule>(DataNames.LevelSetDataModule);
        if (sets is not null && sets.IsHalloweenLevel(level))
        {
            // a finished level of the seasonal set stays open for good
            Vantorelle.Game.Ui.Menu.UnlockDataModule.SetLockState(level, (int)Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState.UNLOCK);
        }
        bool firstClear = PlayerPrefences.GetInt(PassLevelKey + level.ToString(CultureInfo.InvariantCulture), 0) == 0;
        Views.OpenView(firstClear ? ViewsName.ResultDoubleRewardViewModule : ViewsName.ResultNormalViewModule);
    }

    private static void RouteDeath(int limit)
    {
        ArchivingController? controller = GameManager.m_archivingController;
        ArchivingData? checkpoint = controller?.m_currentArchivingData;
        if (checkpoint is not null && CanOfferCheckpoint(limit)
            && (float)FinishManager.ProgressPercentage - (100f * checkpoint.m_progress) < RevivalWindow
            && !ClimbingTowerDataModule.IsClimbing)
        {
            Views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
            return;
        }
        if (controller?.m_archivingInSituData is not null)
        {
            bool affordable = PropUtil.Super_Heart >= InSituResurrectionDataModule.CalculateRequiredNum()
                || InSituResurrectionDataModule.CanUsePrivilege();
            Views.OpenView(affordable ? ViewsName.InSituResurrectionViewModule : ViewsName.PurchaseSuperHeartViewModule);
            return;
        }
        Views.OpenView(ViewsName.ResultNormalViewModule);
        if (ClimbingTowerDataModule.IsClimbing && PropUtil.health == 0)
        {
            Views.OpenView(ViewsName.ClimbingTowerViewModule);
        }
    }

    /// <summary>The count and offer rules of the checkpoint revival (without the distance window).</summary>
    internal static bool CanOfferCheckpoint(int limit) =>
        (GameManager.m_Archiving_Time < limit || GameManager.Not_Archiving) && ArchivePointResurrectionDataModule.CanShow();

    /// <summary>The remote limit of checkpoint revivals; a text that is no integer gives 6 and its parse error.</summary>
    public static int RevivalLimit(out string? error)
    {
        string text = CloudUtils.GameCloudValue(CloudUtils.KEY_ARCHIVING_COUNT, "6");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int limit))
        {
            error = null;
            return limit;
        }
        error = "the text \"" + text + "\" is not an integer";
        return DefaultRevivalLimit;
    }

    internal static void Reset()
    {
        Routed = 0;
        s_openTower = null;
    }
}
