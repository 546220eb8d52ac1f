
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.App.States;

/// <summary>Switches the shared UI roots between the menu's (login, loading) and the run's (main, result, prompt, tutorial).</summary>
internal static class UiRoots
{
    /// <summary>Shows one side's roots and hides the other's; nothing happens before the view pool exists.</summary>
    public static void Show(bool run)
    {
        ViewPool? pool = Singleton<ViewModuleManager>.GetSingleton().GetViewPool();
        if (pool is null)
        {
            return;
        }
        ViewTools.SetActive(pool.m_login, !run);
        ViewTools.SetActive(pool.m_loadingView, !run);
        ViewTools.SetActive(pool.m_mainView, run);
        ViewTools.SetActive(pool.m_reslutUI, run);
        ViewTools.SetActive(pool.m_prompt, run);
        ViewTools.SetActive(pool.m_Turorial, run);
    }
}
