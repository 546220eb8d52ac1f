/*
 * Runs the desktop program with one screen named on its command line and judges that screen by the
 * screenshot and the verbose output. Both tests go through `Open`, which also fails the test on a
 * non-zero exit code, and pass the decoded image to `Varied`, which tells a picture from a flat
 * panel by counting samples unlike the centre.
 */
using Vantorelle.Engine.Rendering;
using Xunit.Abstractions;

namespace Vantorelle.Desktop.Tests;

/// <summary>Screens opened straight from the command line get the state their opener gives them.</summary>
public sealed class OpenViewWindowTests
{
    private readonly ITestOutputHelper _output;

    public OpenViewWindowTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// 330 frames of 0.0166667 each add up to about 5.5, so the shot is taken well after the screen
    /// has opened.
    /// </summary>
    private async Task<(Image Image, string Output)> Open(string screen)
    {
        // A new GUID for each run keeps window tests that run side by side from overwriting each
        // other's screenshot.
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-open-" + Guid.NewGuid().ToString("N") + ".png");
        (int code, string output) = await DesktopProcess.Run("--frames", "330", "--step", "0.0166667", "--open-view", screen, "--verbose", "--screenshot", shot);
        // Written before the exit code is checked, so a failed run still shows its output.
        _output.WriteLine(output);
        Assert.True(code == 0, "exit code " + code);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);
        return (image, output);
    }

    /// <summary>How many of a grid of samples over the middle of the window differ from the one at its centre: a picture, not a plain panel.</summary>
    private static int Varied(Image image)
    {
        Engine.Color centre = image.GetPixel(image.Width / 2, image.Height * 2 / 5);
        int varied = 0;
        for (int y = image.Height / 4; y < image.Height * 3 / 5; y += 8)
        {
            for (int x = image.Width / 5; x < image.Width * 4 / 5; x += 8)
            {
                Engine.Color c = image.GetPixel(x, y);
                // The three channel differences are summed: 0.06 in each channel gives 0.18 and
                // counts, though no channel alone passes 0.15.
                varied += MathF.Abs(c.R - centre.R) + MathF.Abs(c.G - centre.G) + MathF.Abs(c.B - centre.B) > 0.15f ? 1 : 0;
            }
        }
        return varied;
    }

    [WindowFact]
    public async Task TheRewardLevelGuideOpensOnLevelThirteensPictureAndName()
    {
        (Image image, string output) = await Open("RewardLevelGuideViewModule");
        Assert.DoesNotContain("GetInfoByID", output, StringComparison.Ordinal);
        Assert.DoesNotContain("[10000]", output, StringComparison.Ordinal);
        Assert.True(Varied(image) > 100, "the guide shows no picture");
    }

    [WindowFact]
    public async Task TheLevelTitleScreenRevealsTheNextLevelsPicture()
    {
        (Image image, _) = await Open("ResultLevelViewModule");
        Assert.True(Varied(image) > 100, "the title screen's picture is empty");
    }
}
