/*
 * Opens popups by view name or fixture and checks that their texts are really drawn, mostly from
 * the picture rather than the log. SamplesNear counts the points matching one exact colour, for
 * titles and names, while LightSamples covers the light body text. Where a position comes from a
 * template constant the probe follows the layout; the literal rectangles have to be moved by hand
 * when a popup changes.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    /// <summary>Samples of the area (UI units, 2 apart) within <paramref name="limit"/> of the colour in every channel.</summary>
    private static int SamplesNear(Func<float, float, Engine.Color> at, Engine.Color colour, float limit, float x0, float x1, float y0, float y1)
    {
        int near = 0;
        for (float y = y0; y <= y1; y += 2f)
        {
            for (float x = x0; x <= x1; x += 2f)
            {
                // The limit itself does not count as near. Callers pass about 0.12 for text, which
                // lets the solid strokes match.
                near += Pixels.Distance(colour, at(x, y)) < limit ? 1 : 0;
            }
        }
        return near;
    }

    [WindowFact]
    public async Task TheRecommendedLevelShowsItsNameInItsSubtitleColourOnABannerOfItsMidColour()
    {
        (Image image, string output) = await Shot("--frames", "260", "--view-fixture", "recommend-12", "--open-view", "RecommendLevelViewModule");
        Func<float, float, Engine.Color> at = Sampler(image);
        // Checked before any colour, so a view that never opened fails with the log rather than
        // with a puzzling pixel message.
        Assert.Contains("Opened RecommendLevelViewModule", output, StringComparison.Ordinal);

        // Level 12: mid colour 3d267a, subtitle colour 4cfbc3.
        var mid = new Engine.Color(0x3d / 255f, 0x26 / 255f, 0x7a / 255f, 1f);
        float bannerY = ResultTemplates.BannerPosition.Y;
        // Both probes stand at 265 either side of the centre, outside the 240 that the text checks
        // below search, so they read the bare banner.
        AssertNear(mid, at(-265f, bannerY));
        AssertNear(mid, at(265f, bannerY));
        var subtitle = new Engine.Color(0x4c / 255f, 0xfb / 255f, 0xc3 / 255f, 1f);
        // The name is sought from 60 below to 10 above the banner's centre and the title from 20
        // above, so neither can pass for the other.
        Assert.True(SamplesNear(at, subtitle, 0.12f, -240f, 240f, bannerY - 60f, bannerY + 10f) > 80, "no level name in its subtitle colour on the banner");
        Assert.True(LightSamples(at, -240f, 240f, bannerY + 20f, bannerY + 60f) > 30, "no title on the banner");
    }

    [WindowFact]
    public async Task TheExperienceRuleShowsTheDaysCountAndItsExplanation()
    {
        (Image image, _) = await Shot("--frames", "260", "--view-fixture", "entered-4", "--open-view", "ExperienceRuleViewModule");
        Func<float, float, Engine.Color> at = Sampler(image);
        // The days count is looked for at the revival screen's play-number position, so moving
        // that constant moves this probe too.
        float y = Vantorelle.Game.Ui.Revival.RevivalTemplates.PlayNumPosition.Y;
        Assert.True(SamplesNear(at, CommonLook.TitleColor, 0.12f, -90f, 90f, y - 30f, y + 30f) > 60, "no count on the popup");
        Assert.True(LightSamples(at, -260f, 260f, 40f, 130f) > 100, "no explanation on the popup");
    }

    [WindowFact]
    public async Task TheProgressRestoreDialogShowsItsMessage()
    {
        (Image image, _) = await Shot("--frames", "260", "--open-view", "ResumeProgressViewModule");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.True(LightSamples(at, -260f, 260f, 0f, 100f) > 100, "no message on the dialog");
        Assert.True(SamplesNear(at, CommonLook.TitleColor, 0.12f, -240f, 240f, 165f, 215f) > 60, "no title on the dialog");
    }

    [WindowFact]
    public async Task TheGuideOfAFixtureRewardLevelNamesItsCard()
    {
        (Image image, string output) = await Shot("--frames", "260", "--view-fixture", "guide-13");
        Func<float, float, Engine.Color> at = Sampler(image);
        // The absence of this message alone would also hold if no guide appeared, hence the check
        // for drawn card lines after it.
        Assert.DoesNotContain("no hub card holds", output, StringComparison.Ordinal);
        Assert.True(LightSamples(at, -260f, 260f, -280f, -170f) > 100, "no card lines on the guide");
    }
}
