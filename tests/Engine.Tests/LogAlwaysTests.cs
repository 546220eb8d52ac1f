/*
 * Checks that WriteAlways gets past a switched-off log with level and text intact, while an
 * ordinary Error is dropped.
 */
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Tests;

public class LogAlwaysTests
{
    [Fact]
    public void LinesWrittenAlwaysPassTheSwitchWithTheirLevel()
    {
        using var log = Log.Capture();
        Log.Enabled = false;
        try
        {
            Log.Error("hidden");
            Log.WriteAlways(LogLevel.Error, "Buffer Conflict:Root");
            Log.WriteAlways(LogLevel.Log, "bc === Remove2Enemy Riser");
        }
        finally
        {
            // The switch is static, so it is turned on again even when a write throws.
            Log.Enabled = true;
        }

        Assert.Equal(new[] { (LogLevel.Error, "Buffer Conflict:Root"), (LogLevel.Log, "bc === Remove2Enemy Riser") },
            log.Entries.Select(e => (e.Level, e.Text)));
    }
}
