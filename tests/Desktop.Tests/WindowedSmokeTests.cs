using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.TestSupport;
using Xunit.Abstractions;
using static Vantorelle.Desktop.Tests.Pixels;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Runs the built executable in a window (under Xvfb when there is no display) and checks that
/// the ball's colour appears in the screenshot where the camera projects the ball. Skipped with
/// a note when neither a display nor Xvfb exists.
/// </summary>
public class WindowedSmokeTests
{
    private readonly ITestOutputHelper _output;

    public WindowedSmokeTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public async Task TheBallShowsWhereTheCameraProjectsIt()
    {
        string data = Path.Combine(Path.GetTempPath(), "vantorelle-smoke-data-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(data, "shot.png");
        Directory.CreateDirectory(data);
        (int exitCode, string output) = await DesktopProcess.Run("--demo", "--frames", "60", "--screenshot", shot, "--data-dir", data);
        _output.WriteLine(output);
        Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);

        // The console keeps to warnings and errors (no information lines of the graphics library and no
        // messages of the sound library's own); the run's log file in the data folder has every line.
        Assert.DoesNotContain("Vantorelle starting", output);
        Assert.DoesNotContain("Raylib: INFO", output);
        Assert.DoesNotContain("ALSA lib", output);
        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(data, "logs"))));
        Assert.Contains(" info Vantorelle starting\n", log);
        Assert.Contains(" info Raylib: INFO: ", log);
        Assert.Contains(" info Frames are paced at ", log);
        Assert.Contains(" info Screenshot written to " + shot, log);

        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        Directory.Delete(data, recursive: true);
        Assert.NotNull(image);

        using IDisposable engine = await InProcessGate.EnterAsync();
        HeadlessHost.Start();
        Screen.Window = new HeadlessWindow(image.Width, image.Height);
        DemoScene.Objects scene = DemoScene.Build(moving: false);
        Vector3 p = scene.Camera.WorldToScreenPoint(scene.Ball.Transform.Position);
        int px = (int)p.X, py = image.Height - 1 - (int)p.Y; // image rows run from the top
        AssertNear(DemoScene.BallColor, image.GetPixel(px, py));
        AssertFar(DemoScene.BallColor, image.GetPixel(px, Math.Min(image.Height - 1, py + image.Height / 4)));
    }

    private static void AssertNear(Engine.Color expected, Engine.Color actual) =>
        Assert.True(Distance(expected, actual) < 0.06f, "expected " + expected + " but the pixel is " + actual);

    private static void AssertFar(Engine.Color expected, Engine.Color actual) =>
        Assert.True(Distance(expected, actual) > 0.2f, "the ball colour also shows away from the ball: " + actual);
}
