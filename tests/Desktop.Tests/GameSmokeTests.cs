using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.App.Launch;
using Xunit.Abstractions;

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

    [Fact]
    public async Task TheMenuIsReadyWithinFiveSeconds()
    {
        (int code, string output) = await RunGame("--until-ready", "--frames", "3000");
        if (code == int.MinValue)
        {
            return;
        }
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Match ready = ReadyLine().Match(output);
        Assert.True(ready.Success, "the menu never became ready: " + output);
        double seconds = double.Parse(ready.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(seconds, 2.5, 5.0);
    }

    [Fact]
    public async Task HalfWayThroughTheLoadingTheBarIsPartFilled()
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-loading-" + Guid.NewGuid().ToString("N") + ".png");
        // 90 frames of 1/60 s: 1.5 s into the three-second loading, the bar is filled to about 58 %.
        (int code, string output) = await RunGame("--frames", "90", "--step", "0.0166667", "--screenshot", shot);
        if (code == int.MinValue)
        {
            return;
        }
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
    }

    [GeneratedRegex(@"Menu ready after ([0-9.]+) s")]
    private static partial Regex ReadyLine();

    /// <summary>Runs the executable; the exit code is <see cref="int.MinValue"/> when there is no display to run it on.</summary>
    private async Task<(int Code, string Output)> RunGame(params string[] args)
    {
        string? xvfb = FindOnPath("xvfb-run");
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (xvfb is null && !display)
        {
            _output.WriteLine("skipped: no X display and no xvfb-run");
            return (int.MinValue, string.Empty);
        }
        string data = Path.Combine(Path.GetTempPath(), "vantorelle-smoke-data-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(xvfb ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (xvfb is not null)
        {
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }
        start.ArgumentList.Add(typeof(DemoScene).Assembly.Location);
        foreach (string a in args.Concat(new[] { "--data-dir", data }))
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        try
        {
            using Process process = Process.Start(start)!;
            Task<string> stdout = process.StandardOutput.ReadToEndAsync();
            Task<string> stderr = process.StandardError.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(120));
            try
            {
                await process.WaitForExitAsync(timeout.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("the executable did not finish within 120 s");
            }
            string output = await stdout + await stderr;
            _output.WriteLine(output);
            return (process.ExitCode, output);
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

    private static float Distance(Engine.Color a, Engine.Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
