namespace Vantorelle.Game.Net;

/// <summary>The global parameters from the web services; empty until the network services are built.</summary>
public static class ServerConfigs
{
    public static void Refresh()
    {
    }
}
