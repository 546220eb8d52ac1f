using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The climbing-tower screen, as the back key reaches it; the screen arrives with the tower.</summary>
public class ClimbingTowerViewModule : ScreenStandIn
{
    public override string GetName() => ViewsName.ClimbingTowerViewModule;

    /// <summary>The close button's handler.</summary>
    public virtual void OnClickClose(GameObject? button) =>
        Singleton<ViewModuleManager>.GetSingleton().CloseView(GetName());
}
