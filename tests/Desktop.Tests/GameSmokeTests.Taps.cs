/*
 * Plays a tower run from command-line input alone and judges it by exit code and log, with 600
 * steps of 1/60 s giving it ten seconds.
 */
namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task A_scripted_tap_on_the_towers_current_level_starts_a_tower_run_that_a_scripted_finger_steers()
    {
        (int code, string output) = await RunGame("--offline", "--frames", "600", "--step", "0.0166667", "--open-view", "ClimbingTowerViewModule",
            "--tap", "ClimbingTowerViewModule:texture_level_*", "--steer", "150");
        Assert.True(code == 0, "exit code " + code + ": " + output);
        // The wildcard must settle on texture_level_1, whose tap enters level 3: the two numbers
        // differ.
        Assert.Contains("TAP: texture_level_1", output, StringComparison.Ordinal);
        Assert.Contains("HUB: level 3 entered", output, StringComparison.Ordinal);
        Assert.Contains("Appending Game Number", output, StringComparison.Ordinal); // the finger started the run
    }
}
