using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common.Clocks;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Run.Control;

// The recharge clock lives on the count-down screen's pooled root; the HUD takes it once at set-up.
public static partial class GameHud
{
    private static ClockUtils? CountDownClock() =>
        Singleton<ViewModuleManager>.GetSingleton().GetViewModule<ResultCountDownViewModule>(ViewsName.ResultCountDownViewModule)?.GetClockUtils();
}
