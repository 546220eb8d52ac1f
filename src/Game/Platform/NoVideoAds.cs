namespace Vantorelle.Game.Platform;

/// <summary>No videos: none is ever ready and showing one does nothing.</summary>
public sealed class NoVideoAds : INativeVideoAds
{
    public bool CanShowVideo(int scene) => false;

    public void ShowVideo(int scene)
    {
    }
}
