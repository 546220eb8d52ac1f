/*
 * Captures log output to check how module lines are formatted and what the static Enabled switch
 * lets through. Both tests turn the switch back on before their final assertion, so a failed
 * comparison doesn't leave logging off.
 */
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Tests;

public class LogTests
{
    [Fact]
    public void ModuleLinesCarryTagAndLevelAndTheSwitchSilencesAll()
    {
        using var log = Log.Capture();
        Log.Module("GMMN", LogLevel.Error, "no ball");
        Log.Module("LVLD", LogLevel.Warning, "short row");
        Log.Enabled = false;
        Log.Error("hidden");
        Log.Enabled = true;
        // A line is built as tag, level in capitals, then text; "hidden" is missing because it was
        // written while the switch was off.
        Assert.Equal(new[] { "GMMN: ERROR: no ball", "LVLD: WARNING: short row" }, log.Lines);
    }

    [Fact]
    public void WriteAlwaysGetsThroughWithTheSwitchOff()
    {
        using var log = Log.Capture();
        try
        {
            Log.Enabled = false;
            Log.WriteAlways(LogLevel.Log, "short row");
            Log.Info("hidden");
        }
        finally
        {
            Log.Enabled = true;
        }
        Assert.Equal(new[] { (LogLevel.Log, "short row") }, log.Entries.Select(e => (e.Level, e.Text)));
    }
}
