using Vantorelle.Game.App;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.Ui.Result;

/// <summary>The result screens' shared question, until the result screens are built.</summary>
public static class ResultDataModule
{
    /// <summary>Whether the count-down, double-reward, level or normal result is open.</summary>
    public static bool IsOpenResult()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        return views.IsOpened(ViewsName.ResultCountDownViewModule) || views.IsOpened(ViewsName.ResultDoubleRewardViewModule)
            || views.IsOpened(ViewsName.ResultLevelViewModule) || views.IsOpened(ViewsName.ResultNormalViewModule);
    }
}
