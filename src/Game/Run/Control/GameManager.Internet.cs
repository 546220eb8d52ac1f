using Vantorelle.Game.Net;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>True when the device reports any network reachability (<see cref="DeviceNetwork.HasInternet"/>).</summary>
    public static bool HasInternet() => DeviceNetwork.HasInternet();
}
