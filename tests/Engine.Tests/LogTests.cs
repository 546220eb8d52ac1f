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
        Assert.Equal(new[] { "GMMN: ERROR: no ball", "LVLD: WARNING: short row" }, log.Lines);
    }
}
