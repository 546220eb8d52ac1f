namespace Vantorelle.Engine.Net;

/// <summary>
/// Time limits of the web requests. A connection that is not open within <see cref="ConnectTimeout"/>,
/// or a request that has not finished within <see cref="RequestTimeout"/>, ends with an error.
/// Local files (file://) have no limit. Streamed downloads carry their own limit.
/// </summary>
public static class NetSettings
{
    public static readonly TimeSpan DefaultConnectTimeout = TimeSpan.FromSeconds(10);

    public static readonly TimeSpan DefaultRequestTimeout = TimeSpan.FromSeconds(15);

    public static TimeSpan ConnectTimeout { get; set; } = DefaultConnectTimeout;

    public static TimeSpan RequestTimeout { get; set; } = DefaultRequestTimeout;

    public static void Reset()
    {
        ConnectTimeout = DefaultConnectTimeout;
        RequestTimeout = DefaultRequestTimeout;
    }
}
