/*
 * Stores a version and marks the new-level card as seen before start, then, once ready, sets 30
 * diamonds and tries a purchase for 100, whose last callback opens the diamond pack screen.
 */
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>A player with 30 diamonds who tries to pay 100 for goods 1: the diamond pack screen opens with the shortfall.</summary>
internal static class DiamondsFixture
{
    public const int Diamonds = 30;
    public const int Price = 100;
    public const int Goods = 1;

    public static readonly ViewFixture Fixture = new("diamonds-30", "a player with 30 diamonds paying 100 for goods 1", BeforeStart, WhenReady);

    private static void BeforeStart()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
    }

    private static void WhenReady()
    {
        PropUtil.Set_Diamond(Diamonds);
        // The balance must already be set here: 30 held against a price of 100 leaves the player
        // 70 short.
        Singleton<DiamondManager>.GetSingleton().BuyGoodsWithDiamond(Goods, Price, null,
            _ => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.BuyDiamondViewModule));
    }
}
