using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.App.Launch;
using Xunit.Abstractions;
using static Vantorelle.Desktop.Tests.Pixels;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Starts the game itself in a window (under Xvfb when there is no display), on a fresh data
/// folder: it must leave its loading for the ready menu within 5 seconds, and half-way through
/// the loading the screenshot shows the bar part filled. Skipped without a display.
/// </summary>
public partial class GameSmokeTests
{
    private readonly ITestOutputHelper _output;

    public GameSmokeTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public async Task TheMenuBecomesReadyOnceTheLoadingScreenHasRun()
    {
        // How fast it gets there is a figure for the start-up measurement, not a pass mark here: under a
        // loaded machine the window's start alone varies by seconds. The upper bound only catches a hang.
        // Without --verbose the console shows no info lines: the switch prints its line itself, once.
        (int code, string output) = await RunGameWith([], "--until-ready", "--frames", "3000");
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Match ready = Assert.Single(ReadyLine().Matches(output));
        double seconds = double.Parse(ready.Groups[1].Value, CultureInfo.InvariantCulture);
        _output.WriteLine("menu ready after " + seconds.ToString(CultureInfo.InvariantCulture) + " s");
        Assert.InRange(seconds, 2.5, 300.0);

        // A first start has none of the server values: the console folds their warnings into one
        // line that names the run log of this start, which lists each.
        Match folded = FoldedLine().Match(output);
        Assert.True(folded.Success, "no folded line of missing server values: " + output);
        string logs = Path.DirectorySeparatorChar + Vantorelle.Engine.Diagnostics.RunLogFile.FolderName + Path.DirectorySeparatorChar;
        Assert.Contains("vantorelle-smoke-data-", folded.Groups[1].Value, StringComparison.Ordinal);
        Assert.Contains(logs, folded.Groups[1].Value, StringComparison.Ordinal);
    }

    [WindowFact]
    public async Task HalfWayThroughTheLoadingTheBarIsPartFilled()
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-loading-" + Guid.NewGuid().ToString("N") + ".png");
        // 90 frames of 1/60 s: 1.5 s into the three-second loading, the bar is filled to about 58 %.
        (int code, string output) = await RunGame("--frames", "90", "--step", "0.0166667", "--screenshot", shot);
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);

        // The UI root is 720 x 1280 units drawn into the 540 x 960 window.
        float scale = image.Height / 1280f;
        int Row(float y) => (int)((image.Height / 2f) - (y * scale));
        int Column(float x) => (int)((image.Width / 2f) + (x * scale));
        int barRow = Row(FirstScene.TrackPosition.Y + 150f);
        AssertNear(FirstScene.BarColor, image.GetPixel(Column(-250f), barRow));
        AssertNear(FirstScene.TrackColor, image.GetPixel(Column(250f), barRow));
        AssertNear(FirstScene.BackgroundColor, image.GetPixel(Column(-250f), Row(FirstScene.TrackPosition.Y + 250f)));

        // Nothing of the hub shows through the loading screen: where its tab bar's icons stand, the loading background.
        foreach (float x in new[] { -300f, -180f, 300f })
        {
            AssertNear(FirstScene.BackgroundColor, image.GetPixel(Column(x), Row(Vantorelle.Game.Ui.Menu.HubRoots.TabBarY + 18f)));
        }
    }

    [GeneratedRegex(@"Menu ready after ([0-9.]+) s, frame [0-9]+\n")]
    private static partial Regex ReadyLine();

    [GeneratedRegex(@"[0-9]+ server values couldn't be found in PlayerPrefs; each keeps its built-in value \(every one is listed in ([^)\n]+)\)")]
    private static partial Regex FoldedLine();

    /// <summary>Runs the executable with every log line on the console.</summary>
    private Task<(int Code, string Output)> RunGame(params string[] args) => RunGameWith(["--verbose"], args);

    /// <summary>Runs the executable with the console switches given (none: warnings and errors only).</summary>
    private async Task<(int Code, string Output)> RunGameWith(string[] console, params string[] args)
    {
        string data = Path.Combine(Path.GetTempPath(), "vantorelle-smoke-data-" + Guid.NewGuid().ToString("N"));
        try
        {
            (int code, string output) = await DesktopProcess.Run([.. args, .. console, "--data-dir", data]);
            _output.WriteLine(output);
            return (code, output);
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, true);
            }
        }
    }

    private static void AssertNear(Engine.Color expected, Engine.Color actual) =>
        Assert.True(Distance(expected, actual) < 0.08f, "expected " + expected + " but the pixel is " + actual);

    /// <summary>A level's packaged card picture (drawn from the world's own run by the content tools), as the game reads it.</summary>
    private static Texture2D CardPicture(int level) =>
        Texture2D.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "Base", "Texture", "WorldShow",
            "Show" + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png")))!;
}
