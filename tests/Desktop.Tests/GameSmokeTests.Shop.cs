/*
 * Opens the shop from its fixture, once as a menu tab and once with an offer over it, and checks
 * both log and picture. ScreenLine picks out the texts of the named view, which are compared by
 * content; the picture then confirms that key pieces are drawn in their colours. Most probe
 * positions are built from template constants, so they follow the layout.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheShopTabShowsTheCountsPricesAndLaunchSaleAboveTheHubsTabBar()
    {
        (Image image, string output) = await Shot("--frames", "300", "--view-fixture", "shop", "--menu-tab", "Shopping");
        // Searching this view's texts instead of the whole output keeps a price logged by another
        // screen from satisfying the check.
        string texts = ScreenLine(output, "ShoppingViewModule");
        foreach (string part in new[]
        {
            "my_tokens_num=X 999+", "my_dun_num=X 7", "my_key_num=X 2", "Label_ball_infinite_price=$4.99", "value_price_2=$0.99",
            "Label_10_dun_price=$0.99", "Label_10_fuhuo_price=$0.99", "value_item_3_explain_3=Only 3 days left!", "super_heart_item_1_num_add=+2",
        })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        // The sale-tag check uses the Count that steps by 3: 22 x 9 = 198 samples, of which more
        // than 20 must be red.
        Func<float, float, Engine.Color> at = Sampler(image);

        // The red sale tag on the first super-heart card, the yellow price button of the first value row, the dark header.
        Assert.True(Count(at, -215f, -150f, -335f, -310f, c => c.R > 0.8f && c.G < 0.4f && c.B < 0.45f) > 20, "no sale tag");
        Engine.Color price = at(195f, ShopTemplates.ListTop + ShopTemplates.ValueY - 110f);
        // The blue limit is what tells yellow from white, which would pass the other two.
        Assert.True(price.R > 0.85f && price.G > 0.6f && price.B < 0.4f, "the first price button is not yellow: " + price);
        AssertNear(ShopTemplates.HeaderFill, at(0f, ShopTemplates.HeaderTop - 10f));

        // The hub's tab bar stays below the shop, its Shop tab lit.
        AssertNear(Engine.Color.White, at(180f, HubRoots.TabBarY + 18f));
    }

    [WindowFact]
    public async Task ThePlayPackageOfferShowsItsTitleAndPrice()
    {
        (Image image, string output) = await Shot("--frames", "240", "--view-fixture", "shop", "--open-view", "PlayPackageViewModule");
        string texts = ScreenLine(output, "PlayPackageViewModule");
        foreach (string part in new[] { "title=Play package", "title_sub=Play without limits for 24 hours", "btn_text=$1.99" })
        {
            Assert.Contains(part, texts, StringComparison.Ordinal);
        }
        Engine.Color buy = Sampler(image)(100f, OfferTemplates.BuyY);
        Assert.True(buy.R > 0.85f && buy.G > 0.6f && buy.B < 0.4f, "the package button is not yellow: " + buy);
    }
}
