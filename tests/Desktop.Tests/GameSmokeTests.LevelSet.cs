/*
 * Checks the level-set tab and the dialog shown after a failed level download. The printed texts
 * carry most of the proof: the level-set fixture puts levels into different states, so one run
 * shows a playable, a ready, a counting and a waiting one together. A few colour samples then
 * confirm that the main elements are drawn where the templates place them.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheLevelSetTabShowsThePlayableReadyCountingAndWaitingLevelsAndBothPrices()
    {
        (Image image, string output) = await Shot("--frames", "300", "--view-fixture", "level-set", "--menu-tab", "LevelSet");
        string texts = ScreenLine(output, "LevelSetViewModule");
        // Each part is searched by itself, so the order of the labels does not matter.
        // label_level_unlock_condition is expected twice: here for the waiting level, and below
        // for the counting one.
        foreach (string part in new[]
        {
            "progress=40%", "label_level_can_unlock=Level 2 is ready!", "label_play_now=Play now",
            "label_level_unlock_condition=Open level 3 first", "label_diamond_num=x100", "label_diamond_all_num=x",
            "label_lock_title=Halloween Set",
        })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        // The seconds left depend on how long the start took, so a pattern is used. It still
        // requires less than a minute to remain.
        Assert.Matches("label_level_unlock_condition=Level 3 opens in 00:[0-5][0-9]", texts);
        Func<float, float, Engine.Color> at = Sampler(image);

        // The centred item glows orange around its frame, and the unlock-all button is yellow.
        float itemY = LevelSetTemplate.ViewY;
        // Half the item's width reaches the left edge of its frame, and 8 units more land on the
        // glow outside it.
        Engine.Color glow = at(-(LevelSetItemTemplate.Width / 2f) - 8f, itemY);
        Assert.True(glow.R > 0.85f && glow.G > 0.45f && glow.G < 0.75f && glow.B < 0.35f, "the centred item does not glow: " + glow);
        Engine.Color all = at(160f + 100f, LevelSetTemplate.TopY - 80f - 30f);
        Assert.True(all.R > 0.85f && all.G > 0.6f && all.B < 0.4f, "the unlock-all button is not yellow: " + all);
    }

    [WindowFact]
    public async Task AFailedLevelDownloadShowsTheRetryDialog()
    {
        (Image image, string output) = await Shot("--frames", "240", "--view-fixture", "download-retry");
        string texts = ScreenLine(output, "DownLoadViewModule");
        foreach (string part in new[]
        {
            "RetryLabel=Retry", "RetryCancelLabel=Cancel", "RetryTipLabel=The download failed. Check your connection and try again.",
            "RetryloadTipLabel=This level needs its music and pictures on your device.",
        })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Func<float, float, Engine.Color> at = Sampler(image);
        // The box stays left of the middle, where the cancel button stands. It holds about 101 x
        // 51 = 5151 points, so 200 light ones are roughly four percent.
        Assert.True(LightSamples(at, -240f, -40f, -220f, -120f) > 200, "no white cancel button");
    }
}
