using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Platform;

/// <summary>Stand-in for the ad manager's native-ad loading, until the ad manager lands.</summary>
public static partial class ADUtils
{
    public static void RequestNativeAd() => Log.Info("ADUT: native ads are not built yet; nothing is loaded");
}
