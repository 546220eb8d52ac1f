namespace Vantorelle.Desktop.Tests;

/// <summary>The executable's command line as a player meets it; none of these opens a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _home = Path.Combine(Path.GetTempPath(), "vantorelle-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_home))
        {
            Directory.Delete(_home, recursive: true);
        }
    }

    /// <summary>Every place the data folder could come from points into the test's own home, which does not exist yet.</summary>
    private Dictionary<string, string?> Environment(bool withSetting) => new()
    {
        ["HOME"] = _home,
        ["XDG_DATA_HOME"] = Path.Combine(_home, "xdg"),
        ["VANTORELLE_DATA_DIR"] = withSetting ? Path.Combine(_home, "setting") : null,
        ["DISPLAY"] = null,
    };

    [Theory]
    [InlineData("unknown switch '--fullscreen'", "--fullscreen")]
    [InlineData("switch --frames needs a whole number from 0 to 2147483647, not '-5'", "--frames", "-5")]
    [InlineData("switch --data-dir needs a value (--data-dir DIR)", "--frames", "3", "--data-dir")]
    [InlineData("switch --data-dir needs a value (--data-dir DIR), not the switch '--effect=x'", "--data-dir", "--effect=x")]
    [InlineData("switch --world needs a whole number from 1 to 53, not '54'", "--demo", "--world", "54")]
    public async Task A_wrong_command_line_exits_with_2_and_the_usage_before_anything_opens(string message, params string[] args)
    {
        foreach (bool withSetting in new[] { false, true })
        {
            (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(Environment(withSetting), args);
            Assert.Equal(2, code);
            Assert.Equal("", stdout);
            Assert.StartsWith("Vantorelle: " + message + "\n" + DesktopOptions.Usage, stderr.Replace("\r\n", "\n"));
            // No data folder, store or log was made anywhere, the player's own place included.
            Assert.False(Directory.Exists(_home), "a wrong command line made " + _home);
        }
    }

    [Fact]
    public async Task Help_prints_the_usage_and_exits_with_0()
    {
        (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(Environment(false), "--help");
        Assert.Equal((0, DesktopOptions.Usage, ""), (code, stdout.Replace("\r\n", "\n"), stderr));
        Assert.False(Directory.Exists(_home));
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_with_1()
    {
        Dictionary<string, string?> environment = Environment(true);
        environment["WAYLAND_DISPLAY"] = null;
        (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(environment, "--frames", "5");
        Assert.Equal(1, code);
        Assert.Equal("", stdout);
        Assert.Equal("Vantorelle: no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set; start it from a desktop session or under xvfb-run)\n",
            stderr.Replace("\r\n", "\n"));
        Assert.False(Directory.Exists(_home));
    }
}
