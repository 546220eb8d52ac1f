namespace Vantorelle.Engine.Timing;

/// <summary>The process-wide clock service. Tests swap in a <see cref="ManualClock"/>.</summary>
public static class Clock
{
    private static IClock _current = new SystemClock();

    public static IClock Current
    {
        get => _current;
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static DateTime Now => _current.Now;

    public static DateTime UtcNow => _current.UtcNow;

    public static double RealSeconds => _current.RealSeconds;

    /// <summary>Installs a fresh manual clock and answers it (for tests).</summary>
    public static ManualClock UseManual()
    {
        var clock = new ManualClock();
        _current = clock;
        return clock;
    }

    public static void Reset() => _current = new SystemClock();
}
