using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Tools.Headless;

/// <summary>
/// Keeps a headless run's error-level lines as they are written. Attach with
/// <c>using var errors = RunErrorSink.Attach();</c>.
/// </summary>
public sealed class RunErrorSink : ILogSink, IDisposable
{
    private readonly List<string> _errors = new();

    private RunErrorSink()
    {
    }

    public IReadOnlyList<string> Errors => _errors;

    public static RunErrorSink Attach()
    {
        var sink = new RunErrorSink();
        Log.AddSink(sink);
        return sink;
    }

    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
        {
            return;
        }
        _errors.Add(text);
    }

    public void Dispose() => Log.RemoveSink(this);
}
