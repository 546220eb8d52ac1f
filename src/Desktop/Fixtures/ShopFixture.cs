/*
 * Prepares a stocked player whose install time lies 1.5 days back, then has the menu switch to the
 * shop tab. The install time is written before the start and again with the currencies once the
 * menu is ready.
 */
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>A player installed a day and a half ago with 1500 diamonds, 7 shields and 2 keys: the shop shows the launch sale.</summary>
internal static class ShopFixture
{
    public const int Diamonds = 1500, Shields = 7, Keys = 2;
    public const double InstalledDaysAgo = 1.5;

    public static readonly ViewFixture Fixture = new("shop", "1500 diamonds, 7 shields, 2 keys, installed 1.5 days ago", BeforeStart, WhenReady)
    {
        MenuTab = "Shopping",
    };

    private static void BeforeStart()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
        Installed();
    }

    /// <summary>
    /// Counts back from the current time at each call, so a run at noon stores midnight of the day
    /// before.
    /// </summary>
    private static void Installed() => EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME,
        DateTimeTool.DateTimeToString(DateTimeTool.NowTime.AddDays(-InstalledDaysAgo), DateTimeTool.StoredPattern));

    private static void WhenReady()
    {
        PropUtil.Set_Diamond(Diamonds);
        PropUtil.Set_Shield(Shields);
        PropUtil.Set_YaoShi(Keys);
        Installed();
    }
}
