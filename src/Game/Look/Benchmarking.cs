namespace Vantorelle.Game.Look;

/// <summary>
/// Stands in for the benchmark stopwatch of the world look until it is built: no time stream is
/// ever started, so nothing is timed and nothing is logged.
/// </summary>
public static class Benchmarking
{
    /// <summary>Seconds since the current stream started; -1 as no stream has been started.</summary>
    public static float GetSecondsTimed() => -1f;

    /// <summary>Logs the seconds timed once a stream has started; none has, so nothing.</summary>
    public static void TryDebugSecondsTimed(string debugPrefix)
    {
    }
}
