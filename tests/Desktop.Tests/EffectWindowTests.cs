using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.TestSupport;
using Xunit.Abstractions;
using static Vantorelle.Desktop.Tests.Pixels;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Runs the demo in a window three times with the same fixed frames: plain, through the colour
/// monitor, and through the monitor at intensity 0. The monitor must tint the whole scene toward
/// its green; at intensity 0 the frame must be the plain one. Skipped without a display.
/// </summary>
public class EffectWindowTests
{
    private readonly ITestOutputHelper _output;

    public EffectWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public async Task TheColourMonitorTintsTheFrameAndAtIntensityZeroLeavesItPlain()
    {
        if (!DesktopProcess.CanOpenWindow)
        {
            _output.WriteLine("skipped: no X display and no xvfb-run");
            return;
        }
        Image[] shots = await Task.WhenAll(Shot(null), Shot("ColorMonitor"), Shot("ColorMonitor:0"));
        Image plain = shots[0], tinted = shots[1], zero = shots[2];

        using IDisposable engine = await InProcessGate.EnterAsync();
        HeadlessHost.Start();
        Screen.Window = new HeadlessWindow(plain.Width, plain.Height);
        DemoScene.Objects scene = DemoScene.Build(moving: false);
        Vector3 p = scene.Camera.WorldToScreenPoint(scene.Ball.Transform.Position);
        int bx = (int)p.X, by = plain.Height - 1 - (int)p.Y;
        Assert.True(Distance(DemoScene.BallColor, plain.GetPixel(bx, by)) < 0.06f, "the plain ball is " + plain.GetPixel(bx, by));

        // Below the demo's label bar, every sampled pixel of the monitor is green-dominated.
        int changed = 0;
        for (int y = plain.Height / 10; y < plain.Height; y += 23)
        {
            for (int x = 0; x < plain.Width; x += 17)
            {
                Engine.Color t = tinted.GetPixel(x, y);
                Assert.True(t.G >= t.R && t.G >= t.B, "pixel " + x + ", " + y + " is " + t);
                changed += Distance(plain.GetPixel(x, y), t) > 0.1f ? 1 : 0;
                float d = Distance(plain.GetPixel(x, y), zero.GetPixel(x, y));
                Assert.True(d <= 2f / 255f, "at intensity 0 pixel " + x + ", " + y + " is " + zero.GetPixel(x, y) + ", plain " + plain.GetPixel(x, y));
            }
        }
        Engine.Color ball = tinted.GetPixel(bx, by);
        Assert.True(ball.G > ball.R + 0.05f, "the tinted ball is " + ball);
        Assert.True(changed > 100, "only " + changed + " sampled pixels changed");
    }

    private async Task<Image> Shot(string? effect)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-effect-" + Guid.NewGuid().ToString("N") + ".png");
        var args = new List<string> { "--demo", "--frames", "30", "--step", "0.0166667", "--screenshot", shot };
        if (effect is not null)
        {
            args.AddRange(new[] { "--effect", effect });
        }
        (int exitCode, string output) = await DesktopProcess.Run(args.ToArray());
        _output.WriteLine(output);
        Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);
        return image;
    }
}
