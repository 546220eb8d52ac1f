namespace Vantorelle.Game.Platform;

/// <summary>A screen the ad service tells how the video it asked for ended.</summary>
public interface IAdsCallback
{
    /// <summary>The video of the scene was watched to the end.</summary>
    void Ads_Call_Success(int sence);

    /// <summary>The video ended without its reward.</summary>
    void Ads_Call_Failure();
}
