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
            default:
                views.OpenView(viewName);
                break;
        }
        Log.Info("Opened " + viewName);
    }
}
