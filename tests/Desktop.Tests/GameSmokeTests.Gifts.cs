/*
 * Covers the mystic shield, the gift page with its gauge, and the new-level card of a returning
 * player. Each test starts the game with a fixture, looks for the view's texts in the output and
 * then samples the screenshot at positions from the game's templates. Flat buttons are judged by a
 * single point, while icons and glows are counted with a condition over an area, since their
 * shades vary.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheMysticShieldShowsItsIconAmountAndGetButtonWithoutTitles()
    {
        (Image image, string output) = await Shot("--frames", "300", "--view-fixture", "mystic-gift");
        string texts = ScreenLine(output, "StartWelfareViewModule");
        Assert.Contains("label_add_num=x1", texts, StringComparison.Ordinal);
        Assert.Contains("btn_text=Collect", texts, StringComparison.Ordinal);
        // Matches any label whose name ends in "title", label_title among them, so one check rules
        // out all such texts.
        Assert.DoesNotContain("title=", texts, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);
        // The condition asks for strong blue with little red, which white and yellow both fail.
        Assert.True(Count(at, -40f, 40f, StartWelfareTemplate.IconY - 40f, StartWelfareTemplate.IconY + 40f, c => c.B > 0.7f && c.R < 0.5f) > 100, "no blue shield icon");
        Engine.Color button = at(120f, StartWelfareTemplate.ButtonY);
        Assert.True(button.R > 0.85f && button.G > 0.6f && button.B < 0.4f, "the get button is not yellow: " + button);
    }

    [WindowFact]
    public async Task TheGiftPageWithEightCollectiblesLightsTheLowAndMediumGiftsFillsTheGaugeAndCountsSevenDays()
    {
        (Image image, string output) = await Shot("--frames", "420", "--view-fixture", "gifts");
        string texts = ScreenLine(output, "PresentGiftViewModule");
        foreach (string part in new[] { "label_title=Snowflake Hunt", "label_time=7 days left", "label_free=Play level 35" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Func<float, float, Engine.Color> at = Sampler(image);
        // Yellow to orange. White fails through its blue, and a dark or blue ground through its
        // red.
        bool Warm(Engine.Color c) => c.R > 0.6f && c.G > 0.5f && c.B < 0.5f;

        // The glows ring the low and medium gifts; the high gift has none.
        foreach ((string name, float x, _, int height) in GiftTemplates.Gifts)
        {
            // Upper edge of the gift: its middle plus half its height. With a height of 100 the
            // edge lies 50 above GiftsY, and the strip sampled below runs from 60 to 85 above it.
            float above = GiftTemplates.GiftsY + (height / 2f);
            // Looser than Warm: red and green need only exceed blue, so a faint glow blended with
            // the page still counts.
            int warm = Count(at, x - 20f, x + 20f, above + 10f, above + 35f, c => c.R > c.B && c.G > c.B);
            // A gift with a name other than "high" has to glow. The gap between 10 and 40 keeps a
            // few stray pixels from deciding the result.
            Assert.True(name == "high" ? warm < 10 : warm > 40, name + " glow samples: " + warm + " " + at(x, above + 20f));
        }

        // The gauge is filled a little over half way (8 collectibles: 0.56), with its first eight marks lit.
        float left = -GiftTemplates.GaugeWidth / 2f;
        // The two points enclose the expected end of the fill at 0.56: they lie 0.05 of the width
        // left of the middle and 0.2 right of it. A fill that ends before 45 % or reaches 70 %
        // fails.
        Assert.True(Warm(at(left + (GiftTemplates.GaugeWidth * 0.45f), GiftTemplates.GaugeY)), "the gauge is not filled at 45 %");
        Assert.False(Warm(at(left + (GiftTemplates.GaugeWidth * 0.7f), GiftTemplates.GaugeY)), "the gauge is filled at 70 %");
    }

    [WindowFact]
    public async Task AReturningPlayersFirstMenuShowsTheNewLevelCardWithItsPictureAndGoButton()
    {
        (Image image, string output) = await Shot("--frames", "300", "--view-fixture", "plover");
        string texts = ScreenLine(output, "LocalPloverViewModule");
        Assert.Contains("label_new_level=New level!", texts, StringComparison.Ordinal);
        Assert.Contains("label_go=Play now", texts, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);
        // Level 11's picture is a light snowy scene, unlike the dark panel around it.
        Assert.True(LightSamples(at, -200f, 200f, LocalPloverTemplate.PictureY - 100f, LocalPloverTemplate.PictureY + 200f) > 400, "no picture of level 11");
        // Taken 120 units right of the middle, to hit the button's fill beside its caption.
        Engine.Color go = at(120f, LocalPloverTemplate.GoY);
        Assert.True(go.R > 0.85f && go.G > 0.6f && go.B < 0.4f, "the Go button is not yellow: " + go);
    }
}
