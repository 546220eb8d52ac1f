using Vantorelle.Game.App;
using Vantorelle.Game.App.Clocks;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Run.Control;

// The recharge clock lives on the count-down screen's pooled root; the HUD takes it once at set-up.
public static partial class GameHud
{
    private static ClockUtils? CountDownClock() =>
        Singleton<ViewModuleManager>.GetSingleton().GetViewModule<ResultCountDownViewModule>(ViewsName.ResultCountDownViewModule)?.GetClockUtils();
}
