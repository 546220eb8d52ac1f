using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Anim;

// A count of removal requests, so tile and board tests can see that a reset asked for one.
public static partial class TileAnimator
{
    internal static int RemoveRequests;
    internal static MathUtils.IntTrio LastRemoveIndex;
    internal static bool LastRemoveAllowedReplacement;

    private static void NoteRemoveRequest(MathUtils.IntTrio tileIndex, bool allowReplacement)
    {
        RemoveRequests++;
        LastRemoveIndex = tileIndex;
        LastRemoveAllowedReplacement = allowReplacement;
    }

    internal static void ResetRemoveRequests()
    {
        RemoveRequests = 0;
        LastRemoveIndex = default;
        LastRemoveAllowedReplacement = false;
    }
}
