namespace Vantorelle.Game.Platform;

/// <summary>The native layer's video requests answered by the ad manager.</summary>
public sealed class AdManagerVideoAds : INativeVideoAds
{
    public bool CanShowVideo(int scene) => ADUtils.adCanShow(scene, ADUtils.TYPE_AD_VIDEO);

    public void ShowVideo(int scene) => ADUtils.showAd(ADUtils.SCENCE_LOTTERY, ADUtils.TYPE_AD_VIDEO);
}
