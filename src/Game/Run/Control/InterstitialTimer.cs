namespace Vantorelle.Game.Run.Control;

/// <summary>The time of the last interstitial; empty until the ads are built.</summary>
public static class InterstitialTimer
{
    public static void ResetInterstitialTimer()
    {
    }
}
