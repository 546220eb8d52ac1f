namespace Vantorelle.Game.Platform;

/// <summary>The ad service, until it is built: no ad can show and no interstitial is shown.</summary>
public static class ADUtils
{
    public const int SENCE_RESLUT = 1;
    public const int TYPE_AD_VIDEO = 1;
    public const int TYPE_AD_IMAGE = 2;

    public static bool adCanShow(int scene, int type) => false;

    public static bool TryShowInterstitial(bool showAd) => false;

    public static bool TryShowInterstitialByTime(bool showAd) => false;
}
