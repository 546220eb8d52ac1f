namespace Vantorelle.Engine.Diagnostics;

/// <summary>Writes log lines from a chosen level up to standard error (warnings and errors) or standard output.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public ConsoleLogSink(LogLevel minimum = LogLevel.Log) => Minimum = minimum;

    /// <summary>Lines below this level are not shown.</summary>
    public LogLevel Minimum { get; }

    public void Write(LogLevel level, string text)
    {
        if (level < Minimum)
        {
            return;
        }
        if (level == LogLevel.Log)
        {
            Console.Out.WriteLine(text);
        }
        else
        {
            Console.Error.WriteLine(text);
        }
    }
}
