using System.Numerics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

// The run's crown pool and its outside walls, which the tile code table feeds.
public static partial class GameManager
{
    private static readonly bool crownsResetHooked = HookCrownsReset();

    /// <summary>The run's pool of crown outcomes.</summary>
    public static CrownRandom m_CrownRandom = new();

    /// <summary>World positions of the run's outside walls, in the order the wall tiles were made.</summary>
    public static List<Vector3> mOutTileDanger = new();

    /// <summary>A fresh crown pool and no walls (engine reset).</summary>
    public static void ResetCrowns()
    {
        _ = crownsResetHooked;
        m_CrownRandom = new CrownRandom();
        mOutTileDanger = new List<Vector3>();
        CrownRandom.CrownRandomEnable = true;
    }

    private static bool HookCrownsReset()
    {
        EngineRuntime.Resetting += ResetCrowns;
        return true;
    }
}
