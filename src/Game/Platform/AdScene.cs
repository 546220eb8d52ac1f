namespace Vantorelle.Game.Platform;

/// <summary>What a finished video of an ad scene calls before its event.</summary>
public enum AdTarget
{
    Nothing,
    RewardForVideo,
    ShieldVideo,
    Lottery,
    Screen,
}

/// <summary>
/// One ad scene: whether its videos come only from the ad network, whether showing one first
/// raises event 55, what success and failure call (a screen by its registered name), and the
/// scene code of the success report.
/// </summary>
public sealed record AdScene(int Scene, string Name, bool Network, bool DunEvent, AdTarget OnSuccess, AdTarget OnFailure, string? Screen, int ReportCode, bool VideoShowAnalytics = false);
