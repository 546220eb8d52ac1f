/*
 * Checks how diamonds are spent on locked levels and how the accumulate offer lets a player in, by
 * driving the view modules and reading back what they did. A purchase runs from the unlock event
 * through OnClickTokensBuy to the success dialog, whose confirm button runs the stored PlayNowCall
 * and enters the level. Too small a balance leads to the pack screen instead. The tests share
 * static state such as the diamond balance, EnterLevelNum and the BuyDiamondDataModule, so each
 * sets the values it depends on before it opens a view.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>Diamond payments from the locked-level screen, the pack screen and the success dialog, and the accumulate offer.</summary>
public sealed class DiamondAndAccumulateTests : UnlockScreenFixture
{
    private const string Packs = ViewsName.BuyDiamondViewModule;
    private const string Success = ViewsName.BuyDiamondSuccessViewModule;
    private const string Offer = ViewsName.AccumulateUnlockViewModule;

    /// <summary>
    /// xUnit builds a new instance for each test, so the manager is initialised again before each
    /// one, after the base fixture's constructor has run.
    /// </summary>
    public DiamondAndAccumulateTests() => Singleton<DiamondManager>.GetSingleton().Init();

    private static UnlockViewModule Unlock => Views.GetViewModule<UnlockViewModule>(ViewsName.UnlockViewModule)!;

    private static BuyDiamondDataModule BuyData => Singleton<DataModuleManager>.GetSingleton().GetDataModule<BuyDiamondDataModule>(DataNames.BuyDiamondDataModule)!;

    /// <summary>
    /// Evaluated again on each access, so Paid[^1] is the payload of the latest purchase and the
    /// count grows as a test goes on.
    /// </summary>
    private List<object?> Paid => Events(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND).Select(e => e.Payload).ToList();

    [Fact]
    public void EachTokenLevelPaysItsGoodsAndTheSuccessDialogsConfirmEntersIt()
    {
        (int Level, int Goods, int Price)[] table = [(11, 5, 150), (12, 4, 120), (30, 6, 200), (31, 3, 100), (52, 2, 80), (53, 1, 60)];
        // Each round starts again from 1000 diamonds, so the expected rest does not depend on
        // earlier rows: level 11 costs 150 and leaves 850. Paid and Entered do keep growing, which
        // is why their last entries are compared.
        foreach ((int level, int goods, int price) in table)
        {
            PropUtil.Set_Diamond(1000);
            EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, level);
            Unlock.OnClickTokensBuy();
            Assert.False(Views.IsOpened(ViewsName.UnlockViewModule));
            Assert.True(Views.IsOpened(Success));
            Assert.Equal(goods, Paid[^1]);
            Assert.Equal(1000 - price, PropUtil.Get_Diamond());
            // Confirming has to enter the level, close the dialog and clear PlayNowCall; a call
            // left behind would carry over into the next round.
            Click(Success, "btn_confirm");
            Assert.Equal(level, Entered[^1]);
            Assert.False(Views.IsOpened(Success));
            Assert.Null(BuyData.PlayNowCall);
        }
        // The loop looks at the last payment alone, so this count is what would reveal a purchase
        // that raised its event twice.
        Assert.Equal(6, Paid.Count);

        // A level outside the table buys nothing.
        EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, 46);
        Unlock.OnClickTokensBuy();
        Assert.Equal(6, Paid.Count);
        Assert.True(Views.IsOpened(ViewsName.UnlockViewModule));
    }

    [Fact]
    public void TooFewDiamondsOpenThePacksWithTheShortfallAndNothingIsSpent()
    {
        // Level 30 costs 200, so a balance of 30 makes the payment fail before anything is
        // deducted.
        PropUtil.Set_Diamond(30);
        EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, 30);
        Unlock.OnClickTokensBuy();
        Assert.True(Views.IsOpened(Packs));
        Assert.Equal(30, PropUtil.Get_Diamond());
        Assert.Empty(Paid);
        // Closed here so that the pack screen read below is the one opened by the callback of the
        // direct purchase.
        Views.CloseView(Packs);

        // A price of 100 against 30 held leaves a shortfall of 70, the number expected in
        // progress2. The last argument is the callback for the failed payment; no success callback
        // is passed.
        Singleton<DiamondManager>.GetSingleton().BuyGoodsWithDiamond(1, 100, null, _ => Views.OpenView(Packs));
        Assert.Equal(Text(424).Replace("{0}", "70", StringComparison.Ordinal), Label(Packs, "progress2"));
        Assert.Equal(Text(423), Label(Packs, "progress"));
        Assert.Equal(Text(422).Replace("{0}", "30", StringComparison.Ordinal), Label(Packs, "surplus"));
        // The first pack has no bonus label, so three packs give five amount labels and three
        // prices.
        Assert.Equal(["X100", "X240", "+60", "X480", "+120", "$0.99", "$2.99", "$4.99"],
            new[] { "dia1lab", "dia2lab", "dia2labadd", "dia3lab", "dia3labadd", "Price1", "Price2", "Price3" }.Select(n => Label(Packs, n)));

        // The back key closes the pack screen.
        PressBack();
        Assert.False(Views.IsOpened(Packs));
    }

    [Fact]
    public void TheSuccessDialogShowsABigBalanceAsNineNineNinePlusAndTheBackKeyDropsThePlayNow()
    {
        PropUtil.Set_Diamond(1500);
        var ran = new List<string>();
        // A pending call is planted so that the test can tell closing by the back key, which drops
        // it without running it, from confirming, which runs it.
        BuyData.PlayNowCall = () => ran.Add("play");
        Views.OpenView(Success);
        Assert.Single(Events(LocalMessageType.CC_CHANGE_LEVEL_BUYOFF));
        Assert.Equal(Text(422).Replace("{0}", "999+", StringComparison.Ordinal), Label(Success, "surplus"));
        Assert.Equal([Text(421), Text(149)], new[] { "progress", "dia1lab" }.Select(n => Label(Success, n)));

        PressBack();
        Assert.False(Views.IsOpened(Success));
        Assert.Empty(ran);
        Assert.Null(BuyData.PlayNowCall);

        BuyData.CurrLevelNum = 2000;
        Views.OpenView(Packs);
        Assert.Equal(Text(422).Replace("{0}", "999+", StringComparison.Ordinal), Label(Packs, "surplus"));
    }

    [Fact]
    public void TheAccumulateOfferCountsTheDaysLevelsAndLetsTheSixthIn()
    {
        // Five entered levels are one short of the six needed, so the router shows the offer
        // instead of entering the level.
        GameManager.EnterLevelNum = 5;
        GameTools.EnterLevelInMenuByState(UnlockDataModule.AccumulateLevel);
        Assert.True(Views.IsOpened(Offer));
        Assert.Equal("5/6", Label(Offer, "label_play_num"));
        Assert.Equal([Text(390).Replace("{0}", "6", StringComparison.Ordinal), Text(391), Text(149), "$0.99"],
            new[] { "label_explain", "label_explain_1", "label_try", "label_price" }.Select(n => Label(Offer, n)));

        // At five of six the try button opens the rule screen on top and leaves the offer open
        // beneath it.
        Click(Offer, "btn_try");
        Assert.True(Views.IsOpened(ViewsName.ExperienceRuleViewModule));
        Assert.True(Views.IsOpened(Offer));
        Views.CloseView(ViewsName.ExperienceRuleViewModule);

        // The same button checks the count again when it is clicked, so raising it to six is
        // enough without reopening the offer.
        GameManager.EnterLevelNum = 6;
        Click(Offer, "btn_try");
        Assert.False(Views.IsOpened(Offer));
        Assert.Null(Views.GetViewGameObject(Offer));
        Assert.Equal([49], Entered);
        Assert.Equal(["level=49&action=10"], UnlockRows());

        // From six on the router enters at once.
        GameTools.EnterLevelInMenuByState(UnlockDataModule.AccumulateLevel);
        Assert.Equal([49, 49], Entered);
        Assert.False(Views.IsOpened(Offer));
    }
}
