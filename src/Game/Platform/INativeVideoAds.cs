namespace Vantorelle.Game.Platform;

/// <summary>The rewarded videos the native layer's lottery page may ask for; the ad manager answers once it is here.</summary>
public interface INativeVideoAds
{
    /// <summary>Whether a rewarded video is ready for the scene.</summary>
    bool CanShowVideo(int scene);

    /// <summary>Shows a rewarded video for the scene; its outcome goes back with "callbackAd".</summary>
    void ShowVideo(int scene);
}
