/*
 * Checks two offers the player meets when something is missing, the unlock screen of a locked
 * level and the diamond packs, by running the game on a fixture and reading both its output and
 * its screenshot. ScreenLine picks out the text line of one screen, so that a label of another
 * screen cannot satisfy a check; the colours of a few chosen points then show that the controls
 * were drawn.
 */
using System.Text.RegularExpressions;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    private static string ScreenLine(string output, string screen)
    {
        // The dot stops at the line's end, so the group holds just this screen's labels. The first
        // such line in the output is the one used.
        Match line = Regex.Match(output, "Screen " + screen + ": (.*)");
        Assert.True(line.Success, screen + " is not open: " + output);
        return line.Groups[1].Value;
    }

    [WindowFact]
    public async Task TappingALockedLevelOfflineShowsTheFullClockAndTheKeyButton()
    {
        (Image image, string output) = await Shot("--frames", "240", "--offline", "--view-fixture", "returning", "--menu-level", "46", "--menu-tap");
        string texts = ScreenLine(output, "UnlockViewModule");
        // Labels are separated by bars, so [^|]* keeps the match inside label_counting_b; 120
        // seconds shown by a later label would not count.
        Assert.Matches(@"label_counting_b=[^|]* : 120seconds", texts);
        Assert.Contains("Label_x3=X5", texts, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);

        // Just left of twelve o'clock the dial is still filled: the clock has not started to run down.
        Engine.Color dial = at(UnlockRoots.ClockCentre.X - 14f, UnlockRoots.ClockCentre.Y + 95f);
        Assert.True(dial.R > 0.85f && dial.G > 0.6f && dial.B < 0.5f, "the dial is not full: " + dial);
        Engine.Color key = at(150f, -440f);
        Assert.True(key.R > 0.85f && key.G > 0.6f && key.B < 0.4f, "the key button is not yellow: " + key);
    }

    [WindowFact]
    public async Task APaymentShortOfDiamondsShowsThePacksWithTheShortfall()
    {
        (Image image, string output) = await Shot("--frames", "240", "--view-fixture", "diamonds-30");
        string texts = ScreenLine(output, "BuyDiamondViewModule");
        // The word boundaries demand 70 as a whole number: 170 or 700 would not match.
        Assert.Matches(@"progress2=[^|]*\b70\b", texts);
        foreach (string part in new[] { "dia1lab=X100", "dia2lab=X240", "dia2labadd=+60", "dia3lab=X480", "dia3labadd=+120", "Price1=$0.99", "Price2=$2.99", "Price3=$4.99" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Func<float, float, Engine.Color> at = Sampler(image);
        // The height comes from the template's first pack row, so the sample follows that row if
        // the layout moves; the x of 100 is fixed.
        Engine.Color price = at(100f, Vantorelle.Game.Ui.Shop.DiamondTemplates.PackRows[0]);
        Assert.True(price.R > 0.85f && price.G > 0.6f && price.B < 0.4f, "the first pack's price button is not yellow: " + price);
    }
}
