using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Net;

/// <summary>The device's network as the services and the run ask about it.</summary>
public static class DeviceNetwork
{
    /// <summary>True when the device reports any network reachability (mobile data or local network); false offline.</summary>
    public static bool HasInternet() => Application.InternetReachability != NetworkReachability.NotReachable;
}
