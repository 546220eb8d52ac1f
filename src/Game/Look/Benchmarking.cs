using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Look;

/// <summary>
/// The development stopwatch: eleven numbered time streams of elapsed wall-clock seconds (UTC),
/// written to the log under "BNMK". Nothing in the game starts a stream, so every stream reads -1
/// until a developer's build does.
/// </summary>
public static class Benchmarking
{
    public const string ClassCode = "BNMK";
    public const int maxTimeStreamNumber = 10;

    public static readonly DateTime?[] benchmarkTimers = new DateTime?[maxTimeStreamNumber + 1];

    public static int currentBenchmarkTimer;

    static Benchmarking() => EngineRuntime.Resetting += Reset;

    /// <summary>The current stream's start, absent while it was never started.</summary>
    public static DateTime? benchmarkTimer
    {
        get => benchmarkTimers[currentBenchmarkTimer];
        set => benchmarkTimers[currentBenchmarkTimer] = value;
    }

    /// <summary>The seconds timed so far on the current stream; then the stream starts again now.</summary>
    public static float StartTiming()
    {
        float seconds = GetSecondsTimed();
        benchmarkTimer = Clock.UtcNow;
        return seconds;
    }

    public static float StartTiming(int timeStreamNumber)
    {
        SwitchToTimeStream(timeStreamNumber);
        return StartTiming();
    }

    /// <summary>Makes a stream current; a number outside 0 to 10 is logged and stream 0 is used.</summary>
    public static void SwitchToTimeStream(int timeStreamNumber)
    {
        if (timeStreamNumber < 0 || timeStreamNumber > maxTimeStreamNumber)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                ClassCode + ": ERROR: Attempt to switch to time stream number {0}, which is outside the valid range of 0 to {1}. Defaulting to 0",
                timeStreamNumber, maxTimeStreamNumber));
            timeStreamNumber = 0;
        }
        currentBenchmarkTimer = timeStreamNumber;
    }

    /// <summary>Seconds since the current stream started; -1 when it never was.</summary>
    public static float GetSecondsTimed()
    {
        DateTime? start = benchmarkTimer;
        if (start is null)
        {
            return -1f;
        }
        return (float)((Clock.UtcNow - start.Value).TotalMilliseconds / 1000.0);
    }

    /// <summary>Logs "BNMK: prefix: seconds" once the current stream was started; nothing otherwise.</summary>
    public static void TryDebugSecondsTimed(string debugPrefix)
    {
        if (benchmarkTimer is null)
        {
            return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: {1}: {2}", ClassCode, debugPrefix,
            GetSecondsTimed().ToString("0.00", CultureInfo.InvariantCulture)));
    }

    public static void Reset()
    {
        Array.Clear(benchmarkTimers);
        currentBenchmarkTimer = 0;
    }
}
