/*
 * Checks purchases paid in diamonds: the balance, the callbacks, the total spent, the events sent
 * and the price shown by the purchase screen. The test class is itself an event observer and notes
 * events and callbacks in two lists, which the tests compare with what a purchase should cause. A
 * purchase takes its price from the caller or from the tables, and a refused one stays pending so
 * that Buy can repeat it.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Core.Persist;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Run.PlayerState;

public sealed class DiamondManagerTests : PlayerStateFixture, EventObserver
{
    private readonly DiamondManager m_diamonds = new();
    private readonly List<(int Id, object? Payload)> m_events = new();
    private readonly List<string> m_calls = new();
    private readonly BuyDiamondDataModule m_screen = new();

    public DiamondManagerTests()
    {
        // The screen's data module is registered before any purchase, because the manager passes
        // the price on to it.
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(m_screen);
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        bus.SubscribeEvent(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, this);
        bus.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
        m_diamonds.Init();
    }

    void EventObserver.HandleEvent(EventObject eventObject) => m_events.Add((eventObject.m_eventId, eventObject.m_eventObject));

    /// <summary>
    /// The limit is inclusive: with 30 diamonds a price of 30 is paid and leaves 0, while 31 is
    /// refused and leaves all 30.
    /// </summary>
    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(31, false, 30)]
    public void PaysOnlyWhatTheBalanceCovers(int price, bool paid, int left)
    {
        PropUtil.Set_Diamond(30);
        // Events from setting the balance are dropped, so the list holds what the purchase itself
        // sends.
        m_events.Clear();
        m_diamonds.BuyGoodsWithDiamond(9, price, Note("ok"), Note("no"));
        Assert.Equal(left, PropUtil.Get_Diamond());
        Assert.Equal(paid ? "ok 9" : "no 9", Assert.Single(m_calls));
        // The screen learns the price even when the purchase is refused.
        Assert.Equal(price, m_screen.CurrLevelNum);
        // Order counts: the event carrying the diamond's item id 12 comes first, then the one
        // carrying product 9. A refusal sends neither.
        Assert.Equal(paid ? new[] { (19, (object?)12), (87, 9) } : Array.Empty<(int, object?)>(), m_events);
        Assert.Equal(paid ? "30" : "0", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_CONSUME, "0"));
    }

    [Fact]
    public void PaymentsAddToTheTotalSpentAndARefusalCanBeRetried()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_CONSUME, "5");
        PropUtil.Set_Diamond(35);
        m_diamonds.BuyGoodsWithDiamond(1, 10, null, null);
        m_diamonds.BuyGoodsWithDiamond(2, 25, null, null);
        // The stored 5 is added to, not replaced: 5 + 10 + 25 = 40.
        Assert.Equal("40", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_CONSUME, "0"));
        Assert.Equal(0, PropUtil.Get_Diamond());

        m_diamonds.BuyGoodsWithDiamond(4, 8, Note("ok"), Note("no"));
        PropUtil.addProp(PropUtil.ID_DIAMOND, 8);
        // Buy takes no arguments and uses the id, price and callbacks kept from the refused call.
        // The 8 diamonds just added cover it exactly.
        m_diamonds.Buy();
        Assert.Equal(new[] { "no 4", "ok 4" }, m_calls);
        Assert.Equal(0, PropUtil.Get_Diamond());
    }

    [Fact]
    public void UnknownWorldOrProductChangesNothing()
    {
        PropUtil.Set_Diamond(500);
        // A valid purchase first gives mId and mPrice known values, which the two failed lookups
        // must leave as 3 and 1.
        m_diamonds.BuyGoodsWithDiamond(3, 1, null, null);
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        m_diamonds.BuyLevelWithDiamond(999, Note("ok"), Note("no"));
        m_diamonds.BuyGoodsWithDiamond(999, Note("ok"), Note("no"));
        Assert.Equal(2, log.Lines.Count(l => l.Contains("Levelid error")));
        Assert.Empty(m_calls);
        Assert.Equal((3, 1), (m_diamonds.mId, m_diamonds.mPrice));
    }

    [Fact]
    public void TablePricesAreUsed()
    {
        (int world, LevelUnlimited unlimited) = m_diamonds.mDicLevelUnlimited.First();
        // The balance equals the table price, so ending at exactly 0 shows that this price was
        // charged.
        PropUtil.Set_Diamond(unlimited.Diamond_Price);
        m_diamonds.BuyLevelWithDiamond(world, Note("ok"), null);
        Assert.Equal("ok " + world, Assert.Single(m_calls));
        Assert.Equal(0, PropUtil.Get_Diamond());
    }

    [Fact]
    public void CrownsAreUsedFromThreeOn()
    {
        DiamondCrownUtil util = Singleton<DiamondCrownUtil>.GetSingleton();
        var rows = Vantorelle.Game.Data.LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetAllElements();
        Assert.All(rows, r => Assert.Equal(r.crowns > 2, util.ifUseCrownInWorld(r.id)));
        // Two ids outside the table, one below and one above, must get the same colour.
        Assert.Equal(util.GetCrownBackColorByWorld(-1), util.GetCrownBackColorByWorld(4000));
    }

    private DiamondManager.BuyCallBack Note(string what) => id => m_calls.Add(what + " " + id);
}
