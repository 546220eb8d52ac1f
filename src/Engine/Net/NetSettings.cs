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

    /// <summary>The clock every limit runs on: the system's, or one a test moves by hand.</summary>
    public static TimeProvider Timers { get; set; } = TimeProvider.System;

    public static void Reset()
    {
        ConnectTimeout = DefaultConnectTimeout;
        RequestTimeout = DefaultRequestTimeout;
        Timers = TimeProvider.System;
    }

    /// <summary>A source cancelled once <paramref name="limit"/> has passed on <see cref="Timers"/> (never for no limit); <see cref="Rearm"/> starts it again.</summary>
    internal static CancellationTokenSource Limit(TimeSpan limit)
    {
        var source = new CancellationTokenSource(Timeout.InfiniteTimeSpan, Timers);
        Rearm(source, limit);
        return source;
    }

    /// <summary>Starts the limit of a source from <see cref="Limit"/> again from now.</summary>
    internal static void Rearm(CancellationTokenSource source, TimeSpan limit)
    {
        if (limit > TimeSpan.Zero && limit != Timeout.InfiniteTimeSpan)
        {
            source.CancelAfter(limit);
        }
    }
}
