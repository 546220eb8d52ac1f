using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    /// <summary>The menu is ready after 180 frames of 1/60 s; the fixtures open their screens then.</summary>
    private const int ReadyFrame = 180;

    /// <summary>The two colours of the level-title fixture's code-made picture.</summary>
    private static readonly Engine.Color PictureColor = new(0.95f, 0.35f, 0.6f, 1f);
    private static readonly Engine.Color PictureAltColor = new(0.2f, 0.85f, 0.95f, 1f);

    private static string FramesAfter(float seconds) => (ReadyFrame + (int)(seconds * 60f)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    [WindowFact]
    public async Task ADeathShowsTheBarFilledToTheRunWithTheNewBestMarkerAndThePlayAndShareButtons()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(1.5f), "--view-fixture", "result-death");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Fixture result-death", output, StringComparison.Ordinal);

        // Level 12 shows crowns, over the shown row: the progress block sits at 255, its bar 95 above that; the run got 60 %.
        var layout = new ResultDataModule();
        float block = layout.mPosYProgressWithCrownAndRecommend;
        float barY = block + ResultRoots.BarY;
        float Share(float fraction) => -ResultRoots.BarWidth / 2f + (fraction * ResultRoots.BarWidth);
        Assert.True(SamplesNear(at, ResultRoots.BarColor, 0.1f, Share(0.05f), Share(0.45f), barY - 10f, barY + 10f) > 900, "the bar is not filled to 45 %");
        Assert.Equal(0, SamplesNear(at, ResultRoots.BarColor, 0.1f, Share(0.75f), Share(0.98f), barY - 10f, barY + 10f));

        // The marker sits on the bar at 60 % (x 62), yellow.
        Assert.True(SamplesNear(at, new Engine.Color(1f, 0.78f, 0.16f, 1f), 0.15f, 42f, 82f, barY - 20f, barY + 20f) > 20, "no new-best marker at 60 %");

        // Play (green, with its white arrow) and share (purple) under the row, the share button whole on the screen.
        float play = layout.mPosYBottomBtnWithRecommend, share = play + ResultRoots.SharePosition.Y;
        Assert.True(SamplesNear(at, new Engine.Color(0.3f, 0.82f, 0.42f, 1f), 0.12f, -170f, -60f, play - 30f, play + 30f) > 300, "no play button");
        Assert.True(SamplesNear(at, new Engine.Color(0.54f, 0.36f, 1f, 1f), 0.12f, -50f, 50f, share - 30f, share + 30f) > 100, "no share button");
        Assert.True(share - 48f > -640f, "the share button reaches below the screen");
        Assert.True(LightSamples(at, -120f, 120f, block - 45f, block + 45f) > 150, "no percent");
    }

    [WindowFact]
    public async Task TheLevelTitleRevealsTheNextLevelsPictureAcrossItsFrame()
    {
        (Image image, _) = await Shot("--frames", FramesAfter(2.5f), "--view-fixture", "level-title");
        Func<float, float, Engine.Color> at = Sampler(image);
        Vector2 c = ResultLevelTemplate.PicturePosition;
        float q = ResultLevelTemplate.PictureSize / 4f;

        // Every cell is shown: the four quarters of the code-made picture fill the frame.
        Assert.True(SamplesNear(at, PictureColor, 0.1f, c.X - (2 * q) + 8f, c.X - 8f, c.Y + 8f, c.Y + (2 * q) - 8f) > 4000, "top-left quarter not shown");
        Assert.True(SamplesNear(at, PictureAltColor, 0.1f, c.X + 8f, c.X + (2 * q) - 8f, c.Y + 8f, c.Y + (2 * q) - 8f) > 4000, "top-right quarter not shown");
        Assert.True(SamplesNear(at, PictureAltColor, 0.1f, c.X - (2 * q) + 8f, c.X - 8f, c.Y - (2 * q) + 8f, c.Y - 8f) > 4000, "bottom-left quarter not shown");
        Assert.True(SamplesNear(at, PictureColor, 0.1f, c.X + 8f, c.X + (2 * q) - 8f, c.Y - (2 * q) + 8f, c.Y - 8f) > 4000, "bottom-right quarter not shown");
        // The level's title art: light capitals on a dark rim.
        Assert.True(LightSamples(at, -280f, 280f, ResultLevelTemplate.TitlePosition.Y - 40f, ResultLevelTemplate.TitlePosition.Y + 40f) > 150, "no level title");
    }

    [WindowFact]
    public async Task UsedUpTicketsOfferTheVideoTryGreyedWhileTheCountRuns()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(1.3f), "--view-fixture", "tickets-useup");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Fixture tickets-useup", output, StringComparison.Ordinal);
        Assert.True(LightSamples(at, -260f, 260f, RevivalTemplates.TicketsContentPosition.Y - 60f, RevivalTemplates.TicketsContentPosition.Y + 60f) > 200, "no message");
        Assert.True(SamplesNear(at, new Engine.Color(1f, 0.7f, 0.16f, 1f), 0.15f, -50f, 50f, 170f, 230f) > 200, "no ticket");
        Assert.True(SamplesNear(at, new Engine.Color(0.75f, 0.8f, 0.95f, 1f), 0.15f, -220f, 220f, -230f, -190f) > 60, "no count under the try");
        // The try is greyed: no bright green on it.
        Assert.Equal(0, SamplesNear(at, new Engine.Color(0.3f, 0.82f, 0.42f, 1f), 0.08f, -280f, 0f, -110f, -60f));
    }
}
