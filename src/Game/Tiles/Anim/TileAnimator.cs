using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>The obstacle animation; its pause switch and removal are empty until the animation engine is built.</summary>
public static class TileAnimator
{
    static TileAnimator() => EngineRuntime.Resetting += ResetRemoveRequests;

    public static void AnimationPause(bool isPause)
    {
    }

    /// <summary>
    /// Drops the animation entry of the tile at <paramref name="tileIndex"/>, when there is one.
    /// Nothing is animated yet, so this only notes the request (read by tests).
    /// </summary>
    public static void TryRemove(MathUtils.IntTrio tileIndex, bool allowReplacement)
    {
        RemoveRequests++;
        LastRemoveIndex = tileIndex;
        LastRemoveAllowedReplacement = allowReplacement;
    }

    internal static int RemoveRequests;
    internal static MathUtils.IntTrio LastRemoveIndex;
    internal static bool LastRemoveAllowedReplacement;

    internal static void ResetRemoveRequests()
    {
        RemoveRequests = 0;
        LastRemoveIndex = default;
        LastRemoveAllowedReplacement = false;
    }
}
