namespace Vantorelle.Game.Platform;

/// <summary>A screen the ad manager hands a rewarded video's result to.</summary>
public interface IAdsCallback
{
    void Ads_Call_Success(int scene);

    void Ads_Call_Failure();
}
