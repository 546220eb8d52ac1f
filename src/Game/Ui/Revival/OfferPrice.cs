using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The price button of the revival offers that sell a product: the checkpoint popup (the two-hour
/// unlimited revive), the super-heart offer (the first super-heart pack) and the infinite-ball
/// offer. The button shows the product's price as the shop does; with no store on this device a
/// press answers that buying is unavailable.
/// </summary>
public static class OfferPrice
{
    public const int UnlimitedReviveProduct = 16;
    public const int SuperHeartProduct = 11;
    public const int InfiniteBallProduct = 14;

    public static void Show(Dictionary<string, GameObject> objects, int product)
    {
        if (objects.GetValueOrDefault("btn_buy_label")?.GetComponent<UILabel>() is { } caption)
        {
            caption.Text = ShoppingViewModule.PriceOf(product);
        }
        StoreAbsence.Bind(objects.GetValueOrDefault("btn_buy"));
    }
}
