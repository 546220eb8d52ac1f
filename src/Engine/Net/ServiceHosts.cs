namespace Vantorelle.Engine.Net;

/// <summary>Addresses that name no service: hosts under ".invalid" are the packaged defaults and are never looked up.</summary>
public static class ServiceHosts
{
    public const string NotConfigured = "service not configured";

    public static bool IsUnconfigured(Uri uri)
    {
        string host = uri.IdnHost.TrimEnd('.');
        return host.Equals("invalid", StringComparison.OrdinalIgnoreCase)
            || host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);
    }
}
