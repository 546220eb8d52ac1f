using System.Net.NetworkInformation;
using System.Net.Sockets;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Net;

/// <summary>
/// Reads the reachability from the network interfaces: an interface that is up, is not the
/// loopback or a tunnel and has an address other than a link-local one counts; mobile
/// interfaces count as carrier data. The answer is kept for a second of real time. Only once the
/// host asks for it (<see cref="ReadsDevice"/>); until then the answer is a local network.
/// </summary>
internal static class Reachability
{
    private const double KeepSeconds = 1.0;

    private static NetworkReachability _last;
    private static double _readAt = double.NegativeInfinity;
    private static volatile bool _changed = true;
    private static int _watching; // 0 not tried, 1 watching changes, -1 the system cannot tell

    /// <summary>Replaces the interfaces' answer (tests).</summary>
    internal static Func<NetworkReachability>? Probe { get; set; }

    /// <summary>Whether the interfaces are read at all (the desktop host sets it); kept over resets.</summary>
    internal static bool ReadsDevice { get; set; }

    public static NetworkReachability Current
    {
        get
        {
            if (Probe is { } probe)
            {
                return probe();
            }
            if (!ReadsDevice)
            {
                return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
            if (_watching == 0)
            {
                Watch();
            }
            double now = Clock.RealSeconds;
            bool stale = _watching > 0 ? _changed : now < _readAt || now - _readAt >= KeepSeconds;
            if (stale)
            {
                _changed = false;
                _last = Read();
                _readAt = now;
            }
            return _last;
        }
    }

    public static void Reset()
    {
        Probe = null;
        _last = NetworkReachability.NotReachable;
        _readAt = double.NegativeInfinity;
        _changed = true;
    }

    private static void Watch()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += (_, _) => _changed = true;
            NetworkChange.NetworkAvailabilityChanged += (_, _) => _changed = true;
            _watching = 1;
        }
        catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException)
        {
            _watching = -1;
        }
    }

    private static NetworkReachability Read()
    {
        try
        {
            NetworkReachability best = NetworkReachability.NotReachable;
            foreach (NetworkInterface nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up
                    || nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel
                    || !HasRoutableAddress(nic))
                {
                    continue;
                }
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp)
                {
                    best = best == NetworkReachability.NotReachable ? NetworkReachability.ReachableViaCarrierDataNetwork : best;
                }
                else
                {
                    return NetworkReachability.ReachableViaLocalAreaNetwork;
                }
            }
            return best;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }

    private static bool HasRoutableAddress(NetworkInterface nic)
    {
        foreach (UnicastIPAddressInformation address in nic.GetIPProperties().UnicastAddresses)
        {
            System.Net.IPAddress ip = address.Address;
            if (System.Net.IPAddress.IsLoopback(ip))
            {
                continue;
            }
            if (ip.AddressFamily == AddressFamily.InterNetworkV6 && (ip.IsIPv6LinkLocal || ip.IsIPv6SiteLocal))
            {
                continue;
            }
            if (ip.AddressFamily == AddressFamily.InterNetwork && ip.GetAddressBytes() is [169, 254, ..])
            {
                continue;
            }
            return true;
        }
        return false;
    }
}
