using System.Globalization;
using Vantorelle.Engine.Rendering;
using Xunit;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// Leaving out what cannot show changes no pixel: the same steered run of worlds 1, 23 and 53 is
/// shot with the cameras culling and with every live object drawn (--no-cull), and the pictures agree.
/// </summary>
public sealed class CullingWindowTests
{
    // One world a test, so each test has two windows open, not six, and the three take turns with the other window tests.
    [WindowFact]
    public Task World1LooksTheSameWhetherOrNotTheCamerasLeaveOutWhatCannotShow() => Compare(1);

    [WindowFact]
    public Task World23LooksTheSameWhetherOrNotTheCamerasLeaveOutWhatCannotShow() => Compare(23);

    [WindowFact]
    public Task World53LooksTheSameWhetherOrNotTheCamerasLeaveOutWhatCannotShow() => Compare(53);

    private static async Task Compare(int world)
    {
        Task<Image> culled = Shot(world, cull: true);
        Task<Image> full = Shot(world, cull: false);
        Image a = await culled, b = await full;
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int differing = 0;
        for (int p = 0; p < a.Rgba.Length; p += 4)
        {
            int d = Math.Max(Math.Abs(a.Rgba[p] - b.Rgba[p]), Math.Max(Math.Abs(a.Rgba[p + 1] - b.Rgba[p + 1]), Math.Abs(a.Rgba[p + 2] - b.Rgba[p + 2])));
            differing += d > 8 ? 1 : 0;
        }
        // A few edge pixels may round differently; a missing object is thousands.
        Assert.True(differing <= a.Width * a.Height / 1000, "world " + world + ": " + differing + " pixels differ");
    }

    private static async Task<Image> Shot(int world, bool cull)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-cull-" + Guid.NewGuid().ToString("N") + ".png");
        string[] args =
        [
            "--frames", "700", "--step", "0.0166667", "--play", world.ToString(CultureInfo.InvariantCulture), "--steer", "60", "--screenshot", shot,
            .. cull ? Array.Empty<string>() : ["--no-cull"],
        ];
        (int code, string output) = await DesktopProcess.Run(args);
        Assert.True(code == 0, "exit code " + code + ": " + output);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);
        return image;
    }
}
