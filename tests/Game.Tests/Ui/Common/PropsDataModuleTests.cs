/*
 * Raises game events on the bus and checks what the registered props module does to its revival
 * record. The tests never call the module itself: they set starting counts through
 * PlayerPrefences, raise an event and read Record. A count written to the preferences shows up in
 * the record without a reload, so the order is always preference, event, check.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Persist.User.Props.Data;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Common;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>The revival record as the registered module keeps it from the bus.</summary>
public sealed class PropsDataModuleTests : HubFixture
{
    public PropsDataModuleTests()
        : base(open: false)
    {
    }

    /// <summary>
    /// Looked up afresh on each read, so it follows whatever module is registered; a missing
    /// registration fails here.
    /// </summary>
    private static Archiving Record => Singleton<DataModuleManager>.GetSingleton().GetDataModule<PropsDataModule>(DataNames.PropsDataModule)!.m_archiving;

    [Fact]
    public void TheThirdRevivalSetsTheLimitAndEnteringALevelClearsIt()
    {
        EventSystem.Raise(LocalMessageType.CC_SET_REVIVEONCE);
        EventSystem.Raise(LocalMessageType.CC_SET_REVIVEONCE);
        // Checked after two revivals to pin the boundary: two stay below the limit and the third
        // reaches it.
        Assert.False(Record.IsReviveUpperLimit);
        EventSystem.Raise(LocalMessageType.CC_SET_REVIVEONCE);
        Assert.True(Record.IsReviveUpperLimit);
        EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL);
        Assert.Equal(0, Record.ReviveCount);
        Assert.False(Record.IsReviveUpperLimit);
    }

    [Fact]
    public void ThePropCountStopsAtZeroAndTheShopEventLeavesTheOfferCount()
    {
        PlayerPrefences.SetInt(Archiving.PropCountKey, 0);
        // Spending from zero must leave zero and not go to -1.
        EventSystem.Raise(LocalMessageType.CC_EXPEND_REVIVEPROP);
        Assert.Equal(0, Record.PropCount);
        EventSystem.Raise(LocalMessageType.CC_SET_REVIVEPROP, 3);
        Assert.Equal(3, Record.PropCount);

        // Starts from 1 and not 0, so that an event which reset or raised the count would be
        // noticed while the shop opens.
        PlayerPrefences.SetInt(Archiving.BuyCountKey, 1);
        EventSystem.Raise(LocalMessageType.CC_SET_SHOWBUYREVIVEONCE);
        Assert.Equal(1, Record.BuyCount);
        Assert.True(Views.IsOpened(ViewsName.ShoppingViewModule));
    }

    [Fact]
    public void ASameDayRefreshKeepsTheOfferCount()
    {
        // The test leaves the day as it is, so the refresh has no reason to clear this count.
        PlayerPrefences.SetInt(Archiving.BuyCountKey, 1);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_PROPSDATAMODULE);
        Assert.Equal(1, Record.BuyCount);
    }
}
