using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Waits a span of real time to within a fraction of a millisecond. The runtime's own sleep takes
/// whole milliseconds (a wait of 12.9 ms sleeps 12), which made a paced frame start up to a
/// millisecond early and the next one as late: intervals of 15.8 and 17.6 ms where 16.7 was asked.
/// On Linux and macOS the wait is one nanosleep (a few tens of microseconds late at most on an idle
/// core); on Windows it sleeps the whole milliseconds but one and yields the rest away.
/// </summary>
internal static partial class PreciseSleep
{
    private const long NanosPerSecond = 1_000_000_000;
    private static bool _nanosleepMissing;

    /// <summary>Returns after <paramref name="seconds"/> (at once for 0 or less).</summary>
    public static void For(double seconds)
    {
        if (!(seconds > 0))
        {
            return;
        }
        if (!OperatingSystem.IsWindows() && !_nanosleepMissing && TryNanosleep(seconds))
        {
            return;
        }
        SleepAndYield(seconds);
    }

    private static bool TryNanosleep(double seconds)
    {
        long nanos = (long)(seconds * NanosPerSecond);
        var request = new TimeSpec { Seconds = (nint)(nanos / NanosPerSecond), Nanoseconds = (nint)(nanos % NanosPerSecond) };
        try
        {
            // Interrupted by a signal (the runtime's own, a debugger): sleep what is left.
            while (Nanosleep(in request, out TimeSpec left) != 0)
            {
                if (Marshal.GetLastPInvokeError() != Eintr)
                {
                    return false;
                }
                request = left;
            }
            return true;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            _nanosleepMissing = true;
            Log.Warning("Frame pacing: nanosleep is not available (" + e.GetType().Name + "); frames are paced to the millisecond");
            return false;
        }
    }

    private static void SleepAndYield(double seconds)
    {
        long end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        int wholeMs = (int)(seconds * 1000) - 1;
        if (wholeMs > 0)
        {
            Thread.Sleep(wholeMs);
        }
        while (Stopwatch.GetTimestamp() < end)
        {
            Thread.Yield();
        }
    }

    private const int Eintr = 4;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "nanosleep", SetLastError = true)]
    private static partial int Nanosleep(in TimeSpec request, out TimeSpec remaining);
}
