using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Run.Control;

// The in-run entry router, until it is built: the run goes on as it was.
public static partial class GameTools
{
    public static void EnterLevelInGame(int level) =>
        Log.Info("GameTools: entering level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + " from a run is not built yet");
}
