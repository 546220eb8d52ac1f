using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Net;

namespace Vantorelle.Desktop;

/// <summary>
/// The console's sink: lines from the chosen level up, except that a run of the server values'
/// "couldn't be found" warnings (a first start has none of those values, so about twenty at once)
/// is shown as one line with their count and the run log that holds each of them. The run ends at
/// the next other line, or when the sink is disposed.
/// </summary>
internal sealed class DesktopConsole : ILogSink, IDisposable
{
    private readonly ILogSink m_console;
    private readonly object m_gate = new();
    private string? m_firstHeld;
    private int m_held;

    public DesktopConsole(ILogSink console) => m_console = console;

    /// <summary>The run log the folded line points to; none when it could not be opened.</summary>
    public string? LogFile { get; set; }

    public static bool IsMissingServerValue(string text) =>
        text.StartsWith(ServerConfigs.MissingStart, StringComparison.Ordinal) && text.Contains(ServerConfigs.MissingMiddle, StringComparison.Ordinal);

    public void Write(LogLevel level, string text)
    {
        lock (m_gate)
        {
            if (level == LogLevel.Warning && IsMissingServerValue(text))
            {
                m_firstHeld ??= text;
                m_held++;
                return;
            }
            FlushHeld();
            m_console.Write(level, text);
        }
    }

    public void Dispose()
    {
        lock (m_gate)
        {
            FlushHeld();
        }
    }

    private void FlushHeld()
    {
        if (m_held == 0)
        {
            return;
        }
        string line = m_held == 1
            ? m_firstHeld!
            : "Server Configs: Warning: " + m_held.ToString(CultureInfo.InvariantCulture) + " server values couldn't be found in PlayerPrefs; each keeps its built-in value"
                + (LogFile is null ? "" : " (every one is listed in " + LogFile + ")");
        m_held = 0;
        m_firstHeld = null;
        m_console.Write(LogLevel.Warning, line);
    }
}
