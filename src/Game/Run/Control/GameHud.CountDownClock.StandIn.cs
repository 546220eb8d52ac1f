using Vantorelle.Game.App.Clocks;

namespace Vantorelle.Game.Run.Control;

// The count-down screen's clock, until the result screens are built: there is none.
public static partial class GameHud
{
    private static ClockUtils? CountDownClock() => null;
}
