using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Control;

// The fly-ball overlay, until pause and the in-run settings are built: what was asked is kept.
public static partial class GameManager
{
    /// <summary>The fly overlay is open.</summary>
    public static bool BallFlyOpen;

    public static float BallFlyAlpha;

    public static void OpenOrCloseBallFlyTx(bool isClose)
    {
        if (DeviceQualityChecker.QualityIsHigh())
        {
            BallFlyOpen = !isClose;
        }
    }

    public static void BallFlyTxAlpha(float alpha)
    {
        if (DeviceQualityChecker.QualityIsHigh())
        {
            BallFlyAlpha = alpha;
        }
    }
}
