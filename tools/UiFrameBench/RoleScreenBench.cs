using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>Opens the role screen from the main view over the ready menu and sets its scroll moving.</summary>
internal static class RoleScreenBench
{
    public static void Open(HeadlessHost host)
    {
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.MainUI));
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.RoleFragCollectViewModule);
        host.StepFrames(300); // the centring spring and the bar come to rest
        RoleFragCollectViewModule screen = views.GetViewModule<RoleFragCollectViewModule>(ViewsName.RoleFragCollectViewModule)!;
        screen.OnDragStarted();
        if (!screen.IsScrollMove)
        {
            throw new InvalidOperationException("the role screen's scroll did not start moving");
        }
    }
}
