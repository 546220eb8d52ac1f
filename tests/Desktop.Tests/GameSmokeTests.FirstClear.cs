/*
 * Checks three result screens, each at a chosen moment of its course: FramesAfter turns a delay in
 * seconds into the frame count, so the screenshot falls after the awaited part has appeared. Each
 * test first looks for the screen's name and labels in the output, then counts samples of a colour
 * inside a box placed by the game's result layouts.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    private static readonly Engine.Color ShieldBlue = new(0.24f, 0.63f, 1f, 1f);
    /// <summary>
    /// The collect and charge buttons are searched with this colour too, so a box for the key must
    /// not reach a button, nor the other way round.
    /// </summary>
    private static readonly Engine.Color KeyYellow = new(1f, 0.78f, 0.16f, 1f);

    [WindowFact]
    public async Task TheFirstClearShowsTheFullBarTheTwoDrawnShieldsAndTheKey()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(1.2f), "--view-fixture", "first-clear");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Screen ResultDoubleRewardViewModule:", output, StringComparison.Ordinal);
        Assert.Contains("label_unknown_count=2", output, StringComparison.Ordinal);
        // The blanks around the X belong to the label's text.
        Assert.Contains("label_shield_num= X 5", output, StringComparison.Ordinal);

        // Level 3 shows crowns: the bar sits at 175 + 95 and is full after a second.
        float barY = 175f + ResultRoots.BarY;
        // The box spans 560 units across the bar, so the count grows with the filled length and a
        // bar still filling stays below the threshold.
        Assert.True(SamplesNear(at, ResultRoots.BarColor, 0.1f, -280f, 280f, barY - 10f, barY + 10f) > 2000, "the bar is not full");

        // The drawn shields left in the reward box, the key right of them.
        float y = ResultDoubleRewardTemplate.RewardY;
        // This box ends at x -50 and the key's begins at x 50, so neither drawing can stand in for
        // the other.
        Assert.True(SamplesNear(at, ShieldBlue, 0.15f, -190f, -50f, y - 60f, y + 60f) > 300, "no shield");
        Assert.True(SamplesNear(at, KeyYellow, 0.15f, 50f, 190f, y - 60f, y + 60f) > 200, "no key");
        Assert.True(SamplesNear(at, KeyYellow, 0.15f, -150f, 150f, ResultDoubleRewardTemplate.ButtonsY - 40f, ResultDoubleRewardTemplate.ButtonsY + 40f) > 1000, "no collect button");
    }

    [WindowFact]
    public async Task TheWelfarePopupRevealsFiveBallsAndItsButtonAfterItsCount()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(5.5f), "--view-fixture", "welfare");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Screen ResultWelfareViewModule:", output, StringComparison.Ordinal);
        // The number of balls is proved by this label alone; the image is used just for the
        // button.
        Assert.Contains("label_num=x5", output, StringComparison.Ordinal);
        float y = ResultWelfareTemplate.GetPosition.Y;
        Assert.True(SamplesNear(at, KeyYellow, 0.15f, -140f, 140f, y - 40f, y + 40f) > 1000, "no collect button");
    }

    [WindowFact]
    public async Task TheCountDownShowsTheRechargeClockAndTheChargeButton()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(0.5f), "--view-fixture", "count-down");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Screen ResultCountDownViewModule:", output, StringComparison.Ordinal);
        // Matched without a value, because the time shown changes while the clock runs.
        Assert.Contains("label_clock=", output, StringComparison.Ordinal);
        System.Numerics.Vector2 clock = ResultCountDownRoots.ClockPosition;
        // A box 200 units square sampled every 2 units gives 101 x 101 = 10201 points, so the
        // light face must cover nearly a third of it. Text alone would hardly reach that.
        Assert.True(LightSamples(at, clock.X - 100f, clock.X + 100f, clock.Y - 100f, clock.Y + 100f) > 3000, "no clock face");
        float y = ResultCountDownRoots.ChargePosition.Y;
        Assert.True(SamplesNear(at, KeyYellow, 0.15f, -180f, 180f, y - 35f, y + 35f) > 1500, "no charge button");
    }
}
