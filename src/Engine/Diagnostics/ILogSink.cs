namespace Vantorelle.Engine.Diagnostics;

/// <summary>Receives every line that passes the logger's global switch.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}
