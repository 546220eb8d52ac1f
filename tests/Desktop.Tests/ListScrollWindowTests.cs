using System.Text.RegularExpressions;
using Vantorelle.Engine.Rendering;
using Xunit.Abstractions;

namespace Vantorelle.Desktop.Tests;

/// <summary>The settings and the shop scrolled to their ends by a scripted mouse, by drags and by the wheel, at the default window and at twice its size.</summary>
public sealed partial class ListScrollWindowTests
{
    private readonly ITestOutputHelper _output;

    public ListScrollWindowTests(ITestOutputHelper output) => _output = output;

    [WindowTheory]
    [InlineData("Setting", "drag", 540, 960, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Setting", "wheel", 540, 960, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Setting", "drag", 1080, 1920, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Setting", "wheel", 1080, 1920, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Shopping", "drag", 540, 960, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "wheel", 540, 960, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "drag", 1080, 1920, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "wheel", 1080, 1920, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    public async Task TheListScrollsToItsLastRowAboveTheTabBar(string tab, string mode, int width, int height, string screen, string lastRow)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-scroll-" + Guid.NewGuid().ToString("N") + ".png");
        (int code, string output) = await DesktopProcess.Run(
            "--frames", "660", "--step", "0.0166667", "--width", width.ToString(), "--height", height.ToString(),
            "--menu-tab", tab, "--menu-scroll", mode, "--verbose", "--screenshot", shot);
        _output.WriteLine(output);
        Assert.True(code == 0, "exit code " + code);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);

        Match line = ShownLine().Match(output);
        Assert.True(line.Success && line.Groups["screen"].Value == screen, "no list line for " + screen);
        string lowest = line.Groups["name"].Value;
        Assert.StartsWith(lowest + "=", lastRow, StringComparison.Ordinal);
        // The last row's label is the last one wholly inside the list's view: the list reached its end.
        Assert.EndsWith(" | " + lastRow, line.Groups["shown"].Value.TrimEnd(), StringComparison.Ordinal);

        // Its text is drawn, light on the row's dark bar, above the tab bar, which stands on the window's bottom edge.
        int x = int.Parse(line.Groups["x"].Value), y = int.Parse(line.Groups["y"].Value);
        float scale = height / 1280f;
        int barTop = height - (int)(130 * scale);
        Assert.True(y < barTop - (10 * scale), "the last row's label at y " + y + " is under the tab bar from " + barTop);
        int light = 0;
        for (int dx = -(int)(120 * scale); dx <= 120 * scale; dx++)
        {
            Engine.Color c = image.GetPixel(x + dx, y);
            light += c.R > 0.75f && c.G > 0.75f && c.B > 0.75f ? 1 : 0;
        }
        Assert.True(light > 6 * scale, "no text drawn at the last row's label (" + x + ", " + y + ")");
        Engine.Color bottom = image.GetPixel(4, height - 3);
        Assert.True(bottom.B > 0.12f && bottom.B < 0.3f, "the tab bar does not reach the bottom edge: " + bottom);
    }

    [GeneratedRegex(@"Shown in (?<screen>\w+)/[^(]+ \(lowest label (?<name>\w+) at (?<x>\d+),(?<y>\d+)\): (?<shown>.*)")]
    private static partial Regex ShownLine();
}
