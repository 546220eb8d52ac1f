namespace Vantorelle.Game.Platform;

/// <summary>The native-ad service: loads one unified ad for an ad unit and reports it loaded or failed. The desktop has none.</summary>
public interface INativeAdService
{
    /// <summary>Starts a plain load for the unit; exactly one of the callbacks follows, in a later frame or at once.</summary>
    void Load(string unitId, Action<INativeAd> loaded, Action<string> failed);
}
