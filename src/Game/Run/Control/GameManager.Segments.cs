using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

// What the tiles read of the run while segments are built and played.
public static partial class GameManager
{
    private static readonly bool s_segmentsResetHooked = HookSegmentsReset();

    /// <summary>Tiles keep the materials their pieces came with (a developer switch, off).</summary>
    public static bool DisableMaterialSwitching;

    private static bool HookSegmentsReset()
    {
        EngineRuntime.Resetting += () => DisableMaterialSwitching = false;
        return true;
    }
}
