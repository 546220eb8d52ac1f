using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

// Run switches the tile rules read and set.
public static partial class GameManager
{
    private static readonly bool s_tileRulesResetHooked = HookTileRulesReset();

    /// <summary>Set by the collision step when a tile killed the ball; only reported in failure messages.</summary>
    public static bool debugBallKilled;

    /// <summary>While set, the run skips its fall-to-death test (a ball inside a pipe).</summary>
    public static bool Game_Not_Death;

    /// <summary>The run starts from a start portal.</summary>
    public static bool PortalStart;

    /// <summary>Passed to the portal's set-up: the end portal plays its idle clip.</summary>
    public static bool animatePortals;

    public static void ResetTileRules()
    {
        debugBallKilled = false;
        Game_Not_Death = false;
        PortalStart = false;
        animatePortals = false;
    }

    private static bool HookTileRulesReset()
    {
        EngineRuntime.Resetting += ResetTileRules;
        return true;
    }
}
