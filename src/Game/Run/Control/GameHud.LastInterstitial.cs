namespace Vantorelle.Game.Run.Control;

// When the last interstitial was shown; the ad manager sets it after each one.
public static partial class GameHud
{
    /// <summary>Local time of the last interstitial shown, the minimum before any.</summary>
    public static DateTime LastInterstitialTime { get; set; } = DateTime.MinValue;
}
