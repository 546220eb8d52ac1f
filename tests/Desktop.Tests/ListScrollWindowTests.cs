/*
 * Drives the menu's lists in windows of several sizes and checks that their ends and headers leave
 * the content visible. The two list tests parse a line the game prints, which names a label and
 * its position in window pixels, and then look for that label's colour in the screenshot at that
 * very place. The level set test reads no such line and works out its sample points from the
 * template's measures. Every run uses fixed time steps, so a frame count stands for the same game
 * time on any machine.
 */
using System.Text.RegularExpressions;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;
using Xunit.Abstractions;

namespace Vantorelle.Desktop.Tests;

/// <summary>The settings and the shop scrolled to their ends by a scripted mouse, by drags and by the wheel, at the default window, at twice its size and in a window more than twice as tall as wide; the shop's first row and the level set's card clear of their headers.</summary>
public sealed partial class ListScrollWindowTests
{
    private readonly ITestOutputHelper _output;

    public ListScrollWindowTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Each row gives tab, scroll mode, window size, expected screen and the last row as
    /// label=text. The 540 x 1300 cases cover a window whose shape differs from the 720 x 1280
    /// design.
    /// </summary>
    [WindowTheory]
    [InlineData("Setting", "drag", 540, 960, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Setting", "wheel", 540, 960, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Setting", "drag", 1080, 1920, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Setting", "wheel", 1080, 1920, "SettingsViewModule", "NotCollectDataLabel=Do not collect my data")]
    [InlineData("Shopping", "drag", 540, 960, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "wheel", 540, 960, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "drag", 1080, 1920, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "wheel", 1080, 1920, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "drag", 540, 1300, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    [InlineData("Shopping", "wheel", 540, 1300, "ShoppingViewModule", "label_role_frag_explain=Pumpkin Ball")]
    public async Task TheListScrollsToItsLastRowAboveTheTabBar(string tab, string mode, int width, int height, string screen, string lastRow)
    {
        // The random name keeps runs from overwriting each other's screenshot; the file is deleted
        // once decoded, before the checks.
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-scroll-" + Guid.NewGuid().ToString("N") + ".png");
        (int code, string output) = await DesktopProcess.Run(
            "--frames", "660", "--step", "0.0166667", "--width", width.ToString(), "--height", height.ToString(),
            "--menu-tab", tab, "--menu-scroll", mode, "--verbose", "--screenshot", shot);
        // Written before the exit code is checked, so that a failed run still leaves its log in
        // the test output.
        _output.WriteLine(output);
        Assert.True(code == 0, "exit code " + code);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);

        Match line = ShownLine().Match(output);
        Assert.True(line.Success && line.Groups["screen"].Value == screen, "no list line for " + screen);
        string lowest = line.Groups["name"].Value;
        // The added equals sign makes the whole label name count: a name that is only the
        // beginning of the expected one is refused.
        Assert.StartsWith(lowest + "=", lastRow, StringComparison.Ordinal);
        // The last row's label is the last one wholly inside the list's view: the list reached its end.
        Assert.EndsWith(" | " + lastRow, line.Groups["shown"].Value.TrimEnd(), StringComparison.Ordinal);

        // Its text is drawn, light on the row's dark bar, above the tab bar, which stands on the window's bottom edge.
        int x = int.Parse(line.Groups["x"].Value), y = int.Parse(line.Groups["y"].Value);
        float scale = height / 1280f;
        // At height 960 the scale is 0.75: 130 units become 97 pixels, the bar starts at 863 and
        // the label's y must be below 855.5.
        int barTop = height - (int)(130 * scale);
        Assert.True(y < barTop - (10 * scale), "the last row's label at y " + y + " is under the tab bar from " + barTop);
        int light = 0;
        // Reads one pixel row through the label. At scale 0.75 that is 181 pixels from -90 to 90,
        // of which at least 5 must be light; the limit grows with the scale because larger text
        // covers more pixels.
        for (int dx = -(int)(120 * scale); dx <= 120 * scale; dx++)
        {
            Engine.Color c = image.GetPixel(x + dx, y);
            light += c.R > 0.75f && c.G > 0.75f && c.B > 0.75f ? 1 : 0;
        }
        Assert.True(light > 6 * scale, "no text drawn at the last row's label (" + x + ", " + y + ")");
        // A point close to the bottom left corner; its blue must lie in a narrow band, so neither
        // black nor a bright colour passes.
        Engine.Color bottom = image.GetPixel(4, height - 3);
        Assert.True(bottom.B > 0.12f && bottom.B < 0.3f, "the tab bar does not reach the bottom edge: " + bottom);
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1300)]
    [InlineData(1080, 1920)]
    public async Task TheShopOpensOnItsFirstRowDrawnUnderItsHeader(int width, int height)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-shop-top-" + Guid.NewGuid().ToString("N") + ".png");
        (int code, string output) = await DesktopProcess.Run(
            "--frames", "300", "--step", "0.0166667", "--width", width.ToString(), "--height", height.ToString(),
            "--menu-tab", "Shopping", "--verbose", "--screenshot", shot);
        _output.WriteLine(output);
        Assert.True(code == 0, "exit code " + code);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);

        Match top = TopLine().Match(output);
        Assert.True(top.Success && top.Groups["screen"].Value == "ShoppingViewModule", "no top-of-list line for the shop");
        // The topmost reported label must be the heading itself; a list opened part-way down would
        // name another one.
        Assert.Equal("label_value", top.Groups["name"].Value);
        // The heading "Value packs" is drawn in yellow where the list puts it: no header covers it.
        int x = int.Parse(top.Groups["x"].Value), y = int.Parse(top.Groups["y"].Value);
        // The smaller ratio decides: 540 x 1300 gives min(0.75, 1.016) = 0.75, the same as 540 x
        // 960, so the extra height does not widen the sampled stretch.
        float scale = Math.Min(width / 720f, height / 1280f);
        int yellow = 0;
        // Only yellow pixels count, so a header drawn over the heading in another colour brings
        // the count below the limit.
        for (int dx = -(int)(150 * scale); dx <= 150 * scale; dx++)
        {
            Engine.Color c = image.GetPixel(x + dx, y);
            yellow += c.R > 0.8f && c.G > 0.6f && c.B < 0.45f ? 1 : 0;
        }
        Assert.True(yellow > 6 * scale, "the first row's heading is not drawn at (" + x + ", " + y + ")");
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(540, 1300)]
    [InlineData(1080, 1920)]
    public async Task TheLevelSetsCentredCardStandsClearOfItsHeader(int width, int height)
    {
        string shot = Path.Combine(Path.GetTempPath(), "vantorelle-set-" + Guid.NewGuid().ToString("N") + ".png");
        (int code, string output) = await DesktopProcess.Run(
            "--frames", "300", "--step", "0.0166667", "--width", width.ToString(), "--height", height.ToString(),
            "--view-fixture", "level-set", "--menu-tab", "LevelSet", "--screenshot", shot);
        _output.WriteLine(output);
        Assert.True(code == 0, "exit code " + code);
        Image image = new PngDecoder().Decode(File.ReadAllBytes(shot))!;
        File.Delete(shot);

        // The centred card glows orange all along its left edge, from its top to its bottom: the
        // header panel above it covers none of it.
        float scale = Math.Min(width / 720f, height / 1280f);
        // Eight units outside the card's left edge, where the glow is and the card's own picture
        // is not.
        float edgeX = -(LevelSetItemTemplate.Width / 2f) - 8f;
        float cardTop = LevelSetTemplate.ViewY + (LevelSetItemTemplate.Height / 2f);
        int covered = 0, samples = 0;
        // Walks down in steps of 10 units and leaves out 30 at either end, so the corners are not
        // judged.
        for (float y = cardTop - 30f; y >= cardTop - LevelSetItemTemplate.Height + 30f; y -= 10f)
        {
            // Turns design units from the centre, y upwards, into window pixels, y downwards.
            Engine.Color c = image.GetPixel((int)((width / 2f) + (edgeX * scale)), (int)((height / 2f) - (y * scale)));
            samples++;
            // The count is of misses: an orange point adds 0 and any other colour adds 1, so a
            // single covered point fails the test.
            covered += c.R > 0.85f && c.G > 0.45f && c.G < 0.75f && c.B < 0.35f ? 0 : 1;
        }
        Assert.True(covered == 0, covered + " of " + samples + " points along the centred card's glowing edge are covered");
    }

    /// <summary>
    /// Matches lines of the form "Top of ShoppingViewModule/list: label_value at 270,300"; whatever
    /// stands between the slash and the colon is skipped. A change to the game's wording here must
    /// be made in the pattern too.
    /// </summary>
    [GeneratedRegex(@"Top of (?<screen>\w+)/[^:]+: (?<name>\w+) at (?<x>\d+),(?<y>\d+)")]
    private static partial Regex TopLine();

    /// <summary>
    /// The group shown takes the rest of the line, the visible labels joined by " | ". It can end
    /// in a carriage return, which the caller trims before comparing the last label.
    /// </summary>
    [GeneratedRegex(@"Shown in (?<screen>\w+)/[^(]+ \(lowest label (?<name>\w+) at (?<x>\d+),(?<y>\d+)\): (?<shown>.*)")]
    private static partial Regex ShownLine();
}
