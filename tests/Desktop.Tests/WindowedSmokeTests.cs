using System.Diagnostics;
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Xunit.Abstractions;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Runs the built executable in a window (under Xvfb when there is no display) and checks that
/// the ball's colour appears in the screenshot where the camera projects the ball. Skipped with
/// a note when neither a display nor xvfb-run exists.
/// </summary>
public class WindowedSmokeTests
{
    private readonly ITestOutputHelper _output;

    public WindowedSmokeTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public async Task TheBallShowsWhereTheCameraProjectsIt()
    {
        string? xvfb = FindOnPath("xvfb-run");
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (xvfb is null && !display)
        {
            _output.WriteLine("skipped: no X display and no xvfb-run");
            return;
        }
        string exe = typeof(DemoScene).Assembly.Location;
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-smoke-" + Guid.NewGuid().ToString("N") + ".png");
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
        foreach (string a in new[] { exe, "--demo", "--frames", "60", "--screenshot", shot })
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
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
        Assert.True(process.ExitCode == 0, "exit code " + process.ExitCode + ": " + output);

        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);
        Assert.NotNull(image);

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

    private static float Distance(Engine.Color a, Engine.Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
