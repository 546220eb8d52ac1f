using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Desktop.Tests.Pixels;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheGetRoleDialogCountsFourOfTheSixSetLevelsAndOnlyOffersToClose()
    {
        (Image image, string output) = await Shot("--frames", "240", "--view-fixture", "get-role", "--open-view", "GetRoleDialogViewModule");
        string texts = ScreenLine(output, "GetRoleDialogViewModule");
        foreach (string part in new[] { "progress=Pumpkin Ball", "skill=Ability chance: 25%", "surplus=Levels unlocked: 4/6", "dia2lab=Close" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Assert.DoesNotContain("dia1lab", texts, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);

        // The white close button stands where the yellow confirm button would.
        Assert.True(LightSamples(at, -150f, 150f, -250f, -180f) > 400, "no white close button");
        Assert.Equal(0, Count(at, -150f, 150f, -250f, -180f, c => c.R > 0.85f && c.G > 0.6f && c.B < 0.35f));
    }

    [WindowFact]
    public async Task TwoAndAHalfSecondsIntoTheSpringSaleTheBarStandsAtNinetyOfTwoHundredWithThePreviewGrowingPastIt()
    {
        // The menu is ready at frame 180 of fixed 1/60 s frames; the fixture starts the sale then, and 150 frames later is the shot.
        (Image image, string output) = await Shot("--frames", "330", "--view-fixture", "spring-sale");
        Assert.Contains("Menu ready after", output, StringComparison.Ordinal);
        string texts = ScreenLine(output, "SpringSaleViewModule");
        foreach (string part in new[] { "label_frag_num=90/200", "label_need_num=120", "label_now_price=$1.49", "label_previous_price=$2.99", "label_title=Spring Sale" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Assert.Matches("label_sale_time=00:59:5[0-9]", texts);
        Func<float, float, Engine.Color> at = Sampler(image);

        // The bar ends at 0.45 of its 422 units, at x -21.1, under the white marker; the preview has grown a quarter of
        // the rest (to 0.59, x 36.9) and the track shows beyond it.
        float y = SpringSaleTemplate.BarY;
        foreach (float x in new[] { -150f, -100f, -32f })
        {
            Assert.True(Distance(SpringSaleTemplate.BarFill, at(x, y)) < 0.1f, "no bar at x " + x + ": " + at(x, y));
        }
        Engine.Color preview = Blend(SpringSaleTemplate.BarBack, SpringSaleTemplate.PreviewFill);
        foreach (float x in new[] { -10f, 10f, 28f })
        {
            Assert.True(Distance(preview, at(x, y)) < 0.1f, "no preview at x " + x + ": " + at(x, y));
        }
        foreach (float x in new[] { 50f, 150f })
        {
            Assert.True(Distance(SpringSaleTemplate.BarBack, at(x, y)) < 0.1f, "the preview reaches x " + x + ": " + at(x, y));
        }
        Assert.True(LightSamples(at, -24f, -18f, y + 16f, y + 24f) > 2, "no marker at the bar's end");
        Assert.Equal(0, LightSamples(at, -60f, -40f, y + 16f, y + 24f));
    }

    private static Engine.Color Blend(Engine.Color under, Engine.Color over) => new(
        (under.R * (1f - over.A)) + (over.R * over.A),
        (under.G * (1f - over.A)) + (over.G * over.A),
        (under.B * (1f - over.A)) + (over.B * over.A),
        1f);
}
