/*
 * Checks how DesktopConsole folds a run of missing-value warnings into one line with a count. The
 * console writes to m_shown, so a test reads there what a user would see. The constructor and
 * Dispose put a fresh headless host around each test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Net;

namespace Vantorelle.Desktop.Tests;

public sealed class DesktopConsoleTests : IDisposable
{
    private readonly LogCapture m_shown = new();

    public DesktopConsoleTests() => HeadlessHost.Start();

    public void Dispose() => HeadlessHost.End();

    [Fact]
    public void ARunOfMissingServerValuesShowsAsOneLineWithTheCountAndTheLogFile()
    {
        using var console = new DesktopConsole(m_shown) { LogFile = "/data/logs/run-1.log" };
        Log.AddSink(console);
        // This capture listens on the log itself, so it gets the lines the console is still
        // holding back.
        using (LogCapture all = Log.Capture())
        {
            Assert.Equal(3, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
            Assert.True(ServerConfigs.GetBoolFromPlayerPrefs(true, "RateGameEnabled"));
            Assert.Equal(1.5f, ServerConfigs.GetFloatFromPlayerPrefs(1.5f, "GameOverDelay"));
            // the run log still gets every line, as a warning
            Assert.Equal(3, all.Warnings.Count(line => line.Contains("couldn't be found in PlayerPrefs", StringComparison.Ordinal)));
            // The count is unknown until the run ends, so nothing is shown yet.
            Assert.Empty(m_shown.Lines);
            // A line of another kind ends the run: the summary for three comes out first, then
            // this line.
            Log.Info("Menu ready");
            Log.Warning("Server Configs: Warning: 'Solo' couldn't be found in PlayerPrefs. Defaulting to existing value of '1'");
            Log.Error("something else");
        }
        // The log is static, so a sink left in it would go on receiving lines from later tests.
        Log.RemoveSink(console);
        Assert.Equal(
            new[]
            {
                "Server Configs: Warning: 3 server values couldn't be found in PlayerPrefs; each keeps its built-in value (every one is listed in /data/logs/run-1.log)",
                "Menu ready",
                // a run of one is shown as it is
                "Server Configs: Warning: 'Solo' couldn't be found in PlayerPrefs. Defaulting to existing value of '1'",
                "something else",
            },
            m_shown.Lines);
        Assert.Equal(new[] { LogLevel.Warning, LogLevel.Log, LogLevel.Warning, LogLevel.Error }, m_shown.Entries.Select(e => e.Level));
    }

    [Fact]
    public void HeldLinesAreShownWhenTheConsoleCloses()
    {
        var console = new DesktopConsole(m_shown);
        // No LogFile is set here, so the summary ends without naming one.
        console.Write(LogLevel.Warning, ServerConfigs.MissingStart + "A" + ServerConfigs.MissingMiddle + "'1'");
        console.Write(LogLevel.Warning, ServerConfigs.MissingStart + "B" + ServerConfigs.MissingMiddle + "'2'");
        Assert.Empty(m_shown.Lines);
        // No other line follows the run, so only closing can release the two held warnings.
        console.Dispose();
        Assert.Equal(new[] { "Server Configs: Warning: 2 server values couldn't be found in PlayerPrefs; each keeps its built-in value" }, m_shown.Lines);
    }
}
