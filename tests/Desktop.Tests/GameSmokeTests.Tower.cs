/*
 * Launches the game on prepared tower and popup states, then checks each run through two channels:
 * the console output for label texts and the screenshot for what was really drawn. A test takes
 * both from one Shot call and wraps the image with Sampler. GaugeHalves reduces a level's gauge to
 * two sample counts that the tower tests compare with thresholds.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    /// <summary>Gauge samples in the colour of the fill over the lower and the upper half of tower level k's gauge.</summary>
    private static (int Lower, int Upper) GaugeHalves(Func<float, float, Engine.Color> at, int k)
    {
        // The position is the gauge's centre and y grows upwards, so the lower half lies between
        // g.Y - half and g.Y. Six units are left out at each end and on both sides of the middle,
        // so a fill that stops at half does not leak into the upper count.
        Vector3 g = ClimbingTowerTemplate.GaugePosition(k);
        float half = ClimbingTowerTemplate.GaugeHeight / 2f;
        int lower = SamplesNear(at, ClimbingTowerTemplate.GaugeColor, 0.12f, g.X - 8f, g.X + 8f, g.Y - half + 6f, g.Y - 6f);
        int upper = SamplesNear(at, ClimbingTowerTemplate.GaugeColor, 0.12f, g.X - 8f, g.X + 8f, g.Y + 6f, g.Y + half - 6f);
        return (lower, upper);
    }

    [WindowFact]
    public async Task ADueTowerBoxFillsItsGaugeToHalfInASecondThenTheRewardPopupShowsBothRows()
    {
        (Image image, _) = await Shot("--frames", FramesAfter(1f), "--view-fixture", "tower-100", "--open-view", "ClimbingTowerViewModule");
        Func<float, float, Engine.Color> at = Sampler(image);
        (int lower, int upper) = GaugeHalves(at, 2);
        // Half filled means many matching samples below the middle and nearly none above it; the
        // numbers are counts of samples, not percentages.
        Assert.True(lower > 200, "gauge 2 is not filled in its lower half: " + lower);
        Assert.True(upper < 10, "gauge 2 is filled above its half: " + upper);
        Assert.True(GaugeHalves(at, 1).Upper > 200, "the passed level's gauge is not full");
        // No tolerance here: one sample near the fill colour in either half of level 3's gauge
        // fails the test.
        Assert.Equal((0, 0), GaugeHalves(at, 3));

        (_, string popup) = await Shot("--frames", FramesAfter(2.5f), "--view-fixture", "tower-100", "--open-view", "ClimbingTowerViewModule");
        // This text comes from a second, longer launch, because the gauge and the popup are
        // checked at different moments, 1 s and 2.5 s.
        Assert.Contains("Screen LevelRewardViewModule:", popup, StringComparison.Ordinal);
        Assert.Contains("label_explain_50=Progress: 50%", popup, StringComparison.Ordinal);
        Assert.Contains("label_explain_100=Progress: 100%", popup, StringComparison.Ordinal);
        Assert.Contains("label_go=Collect", popup, StringComparison.Ordinal);
    }

    [WindowFact]
    public async Task TheFinishedTowerShowsSixFullGaugesAndItsLine()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(0.5f), "--view-fixture", "tower-over", "--open-view", "ClimbingTowerViewModule");
        Func<float, float, Engine.Color> at = Sampler(image);
        // Levels count from 1, and both halves must pass for each, so a gauge stuck at half is
        // caught by its upper count.
        for (int k = 1; k <= 6; k++)
        {
            (int lower, int upper) = GaugeHalves(at, k);
            Assert.True(lower > 200 && upper > 200, "gauge " + k + " is not full: " + lower + ", " + upper);
        }
        Assert.Contains("label_explain=You have conquered the tower!", output, StringComparison.Ordinal);
        // The label's text in the output does not prove it was drawn, so light samples are also
        // counted in a band near the bottom edge.
        Assert.True(LightSamples(at, -250f, 250f, -500f, -460f) > 100, "no finished line at the bottom");
        Assert.DoesNotContain("health_num=", output, StringComparison.Ordinal);
    }

    [WindowFact]
    public async Task TheRetainPopupShowsTheHealthOnOfferAndTheRefillPopupItsLine()
    {
        (Image image, string retain) = await Shot("--frames", FramesAfter(0.5f), "--view-fixture", "retain");
        Assert.Contains("health_num=3/5", retain, StringComparison.Ordinal);
        Assert.Contains("title=Your climb ends here without a revival.", retain, StringComparison.Ordinal);
        Assert.Contains("label_think_again=Think again", retain, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);
        // Looks for the count's colour just right of the centre, which ties the reported 3/5 to
        // pixels.
        Assert.True(SamplesNear(at, Game.Ui.Common.CommonLook.TitleColor, 0.12f, 0f, 110f, 20f, 60f) > 40, "no health count");

        (_, string fill) = await Shot("--frames", FramesAfter(0.5f), "--open-view", "FillHealthViewModule");
        Assert.Contains("title=You need 2 keys to refill your hearts.", fill, StringComparison.Ordinal);
    }
}
