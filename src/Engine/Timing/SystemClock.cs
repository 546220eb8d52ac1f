namespace Vantorelle.Engine.Timing;

/// <summary>The machine's clocks. The only place allowed to read them.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the one sanctioned reader of the system clocks
    private readonly System.Diagnostics.Stopwatch _watch = System.Diagnostics.Stopwatch.StartNew();

    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    public double RealSeconds => _watch.Elapsed.TotalSeconds;
#pragma warning restore RS0030
}
