using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>True when the device reports any network reachability (mobile data or local network); false offline.</summary>
    public static bool HasInternet() => Application.InternetReachability != NetworkReachability.NotReachable;
}
