using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop;

/// <summary>
/// Opens one registered screen over the ready menu (<c>--open-view NAME</c>), to look at it. The
/// shared dialogs open through the screen helpers with sample texts of the game's own table.
/// </summary>
internal static class ViewPreview
{
    /// <summary>
    /// The screens that show what a run left behind: opened straight over the menu they have no run
    /// to show, so the log names the fixture that sets one up (fixtures write the store, which a look
    /// at a screen does not do by itself).
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> RunFixtures = new Dictionary<string, string>
    {
        [ViewsName.ResultNormalViewModule] = "result-death",
        [ViewsName.ResultDoubleRewardViewModule] = "first-clear",
        [ViewsName.ResultCountDownViewModule] = "count-down",
        [ViewsName.ResultWelfareViewModule] = "welfare",
        [ViewsName.ArchivePointResurrectionViewModule] = "revive-hearts",
        [ViewsName.InSituResurrectionViewModule] = "in-place",
        [ViewsName.PurchaseSuperHeartViewModule] = "super-heart-sale",
        [ViewsName.TicketsUseUpViewModule] = "tickets-useup",
    };

    public const int YesCaption = 58;
    public const int NoCaption = 30;

    public static void Open(string? viewName)
    {
        if (string.IsNullOrEmpty(viewName))
        {
            return;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (views.GetViewModule<ViewModule>(viewName) is null)
        {
            Log.Warning("There is no screen named '" + viewName + "' to open");
            return;
        }
        if (views.IsOpened(viewName))
        {
            // A fixture opened it with its own state already.
            Log.Info("Opened " + viewName + " (by the fixture)");
            return;
        }
        if (RunFixtures.TryGetValue(viewName, out string? fixture))
        {
            Log.Warning(viewName + " shows the end of a run, and none was played: --view-fixture " + fixture + " sets one up");
        }
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        string message = language.GetInfoByID(27) + "\n" + language.GetInfoByID(285);
        switch (viewName)
        {
            case ViewsName.DialogViewModule:
                ViewTools.ShowYesOrNoDialog(message, language.GetInfoByID(YesCaption), language.GetInfoByID(NoCaption), null, null);
                break;
            case ViewsName.DialogYesViewModule:
                ViewTools.ShowYesDialog(message, language.GetInfoByID(YesCaption), null);
                break;
            case ViewsName.ToastViewModule:
                ViewTools.ShowToast(language.GetInfoByID(286), 3f);
                break;
            case ViewsName.DownLoadViewModule:
                // The dialog shows one of its states: the offer, before any download starts.
                views.OpenView(viewName);
                views.GetViewModule<DownLoadViewModule>(viewName)?.SetWindowActive(DownLoadViewModule.WindowState.LOAD);
                break;
            case ViewsName.LevelInformationFlowViewModule:
                // The screen shows one experience level: with none chosen yet, the first one, as a tap on its card chooses it.
                if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelInformationDataModule>(DataNames.LevelInformationDataModule) is { CurrentData: null }
                    && LevelInformationDataModule.levelExperienceDic.Keys.DefaultIfEmpty(0).Min() is int level and > 0)
                {
                    EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, level);
                }
                views.OpenView(viewName);
                break;
            case ViewsName.RewardLevelGuideViewModule:
                // The guide opens on its event with a reward level, as the hub's card raises it: level 13's, the fixture "guide-13".
                Fixtures.RecommendFixtures.Guide.WhenReady?.Invoke();
                break;
            case ViewsName.ResultLevelViewModule:
                // The title screen of the level after the one just played, revealed as the result screen's next button does.
                views.OpenView(viewName);
                EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
                break;
            default:
                views.OpenView(viewName);
                break;
        }
        Log.Info("Opened " + viewName);
    }
}
