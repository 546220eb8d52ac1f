using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The mystic gift of a result (a shield), the collection gift page with 8 collectibles, and a returning player's new-level card.</summary>
internal static class GiftFixtures
{
    public const int Collected = 8;

    public static readonly ViewFixture MysticGift = new("mystic-gift", "the result's mystic gift: a shield", CardSeen, () =>
        EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, StartWelfareViewModule.eMysticGift.shield));

    public static readonly ViewFixture Gifts = new("gifts", "8 collectibles of level 35 in a just-started activity: the gift page", CardSeen, OpenGifts);

    public static readonly ViewFixture Plover = new("plover", "a returning player who has not seen the new-level card: it opens at menu load", Returning);

    private static void Returning() => PlayerPrefences.SetString("AppVersion", "1.9.7");

    /// <summary>A returning player who saw the new-level card yesterday, so it stays closed.</summary>
    private static void CardSeen()
    {
        Returning();
        SeenNewLevelCard();
    }

    /// <summary>The new level's card was seen on an earlier day: no menu load opens it (for the fixtures of other screens).</summary>
    public static void SeenNewLevelCard()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_NEW_LEVEL, "11");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "1");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME,
            Vantorelle.Game.Core.Dates.DateTimeTool.DateTimeToString(Vantorelle.Game.Core.Dates.DateTimeTool.NowTime.AddDays(-1), Vantorelle.Game.Core.Dates.DateTimeTool.StoredPattern));
    }

    private static void OpenGifts()
    {
        EncodeConfig.setConfig(CollectDataManager.LevelKey(PresentGiftDataModule.ActivityLevel), Collected.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PresentGiftDataModule.Active();
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.PresentGiftViewModule);
    }
}
