namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--benchmark --play</c>: list the frames that took longer than this many milliseconds, part by part (0: no trace).</summary>
    public int TraceMs { get; private set; }

    /// <summary>With <c>--benchmark --play</c>: list every timed frame that allocates, with the callbacks that allocated.</summary>
    public bool TraceAllocs { get; private set; }

    /// <summary>Leave every method to be compiled at its first call instead of ahead on a background thread (a reference for the hitches that saves).</summary>
    public bool NoWarmUp { get; private set; }
}
