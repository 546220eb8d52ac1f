/*
 * Drives the game through Shot with command-line switches and judges the run screen by the colours
 * of the picture it returns, plus one log line. Sampler turns a picture into a lookup by UI
 * position, where negative x is left and positive y is up. Single points answer whether a button
 * is there; Count and LightSamples answer whether enough of a text or icon lies in a rectangle.
 * The pause test takes two pictures from two separate runs and compares them.
 */
using Vantorelle.Engine.Rendering;
using Xunit;

namespace Vantorelle.Desktop.Tests;

// The in-run screen in the window: its side controls before the first tap, the pause panel and the count-down.
public partial class GameSmokeTests
{
    private static bool Yellow(Engine.Color c) => c.R > 0.85f && c.G > 0.65f && c.B < 0.45f;

    /// <summary>
    /// Blue must lead red by more than 0.05, so greys, black and white fail; the red limit also
    /// shuts out pale blues.
    /// </summary>
    private static bool NightBlue(Engine.Color c) => c.B > c.R + 0.05f && c.R < 0.35f;

    /// <summary>
    /// Both bounds are included at a step of 2, so -200 to 200 by 220 to 300 gives 201 x 41 = 8241
    /// samples, and a reversed range gives 0. The overload that takes its test last steps by 3, so
    /// thresholds do not carry over between the two.
    /// </summary>
    private static int Count(Func<float, float, Engine.Color> at, Func<Engine.Color, bool> test, float x0, float x1, float y0, float y1)
    {
        int n = 0;
        for (float y = y0; y <= y1; y += 2f)
        {
            for (float x = x0; x <= x1; x += 2f)
            {
                n += test(at(x, y)) ? 1 : 0;
            }
        }
        return n;
    }

    [WindowFact]
    public async Task ARunWaitingForItsFirstTapShowsReturnShieldAndTheClosedBallPanel()
    {
        (Image image, string output) = await Shot("--frames", "420", "--play", "1", "--verbose");
        Func<float, float, Engine.Color> at = Sampler(image);
        // the return button: a night-blue disc with a white arrow, top left
        Assert.True(NightBlue(at(-325f, 560f)), "no return button: " + at(-325f, 560f));
        Assert.True(LightSamples(at, -310f, -270f, 540f, 580f) > 20, "no arrow on the return button");
        // the shield button bottom left with its caption, no free-video hint (no video on the desktop)
        Assert.True(NightBlue(at(-320f, -520f)), "no shield button: " + at(-320f, -520f));
        Assert.True(LightSamples(at, -330f, -240f, -606f, -582f) > 10, "no shield caption");
        // Matched letter for letter as the game logs it, odd spelling included; tidying the text
        // here would break the match.
        Assert.Contains("ADUtil sence = SENCE_GAMEadType = TYPE_AD_VIDEO isReadly = False", output, StringComparison.Ordinal);
        // the closed ball panel: 110 wide against the right edge, the ground left of it
        Assert.True(NightBlue(at(250f, -560f)), "no ball panel: " + at(250f, -560f));
        Assert.False(NightBlue(at(225f, -560f)), "the ball panel is wider than 110: " + at(225f, -560f));
    }

    [WindowFact]
    public async Task APauseShowsThePanelAndContinueCountsDownInTenthsWithHomeStillShown()
    {
        (Image paused, _) = await Shot("--frames", "420", "--play", "1", "--steer", "100", "--pause", "1");
        Func<float, float, Engine.Color> at = Sampler(paused);
        Assert.True(Count(at, Yellow, -200f, 200f, 220f, 300f) > 150, "no title over the pause panel");
        Assert.True(Yellow(at(150f, 20f)), "no continue button: " + at(150f, 20f));
        Assert.True(LightSamples(at, 100f, 180f, -170f, -130f) > 300, "no home button");
        // These two rectangles are the ones that must hold light samples before the first tap;
        // here at most two stray ones are allowed.
        Assert.True(LightSamples(at, -330f, -240f, -606f, -582f) < 3, "the shield button shows in the pause");
        Assert.True(LightSamples(at, -310f, -270f, 540f, 580f) < 3, "the return button shows in the pause");

        (Image counting, _) = await Shot("--frames", "420", "--play", "1", "--steer", "100", "--pause", "1", "--resume", "0.5");
        at = Sampler(counting);
        int title = Count(at, Yellow, -120f, 120f, 220f, 300f);
        Assert.True(title > 60, "no count-down in the title");
        // Some yellow alone could still be the pause text, so the count-down must also cover less
        // of the same rectangle than that text did.
        Assert.True(Count(at, Yellow, -200f, 200f, 220f, 300f) < Count(Sampler(paused), Yellow, -200f, 200f, 220f, 300f), "the title still reads the pause text");
        Assert.False(Yellow(at(150f, 20f)), "continue still shows during the count-down");
        Assert.True(LightSamples(at, 100f, 180f, -170f, -130f) > 300, "home is gone during the count-down");
    }
}
