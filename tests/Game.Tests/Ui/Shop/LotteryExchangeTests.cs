/*
 * Checks the JSON records exchanged with the native lottery page in both directions. Outgoing
 * records are built by the lottery module from the item table and the level pool and compared as
 * text or as objects. Incoming ones are delivered through the native message entry, so parsing,
 * applying and error logging are tested together, and the results are read back from item counts
 * and stored lock states.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Lottery;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The lottery page's records as the native messages carry them: what the game writes, and what it applies.</summary>
public sealed class LotteryExchangeTests : UnlockScreenFixture
{
    /// <summary>
    /// Cast to the concrete module to reach its conversion methods as well as the exchange
    /// interface.
    /// </summary>
    private static LotteryDataModule Lottery => (LotteryDataModule)ILotteryExchange.Current;

    /// <summary>
    /// The method name chooses which record the text is read as.
    /// </summary>
    private static void Deliver(string method, string text) => NativeMessages.Deliver("NativeUtils", method, text);

    [Fact]
    public void AnEmptyItemTableStillWritesTheSceneAndTheUploadRecordEndsWithItsShowType()
    {
        // A header without rows gives an empty item list, which must be written as [] and not left
        // out.
        UseTable("Prop_prop", "id\tnote\tname\ttype\tkey\tback_up_key\tdefault_num");
        Assert.Equal("{\"propDatas\":[],\"scene\":0}", Lottery.PropNumberDataToJson(Lottery.GetPropNumberData()));

        string upload = Lottery.LotteryUploadDataToJson(Lottery.GetLotteryUploadData((int)LogoView.LotteryH5ShowType.Logo));
        // Compared as raw text because field order and compact form are part of what is checked;
        // the round trip below would not notice either.
        Assert.StartsWith("{\"propNumberData\":{\"propDatas\":[],\"scene\":0},\"levelData\":{\"levelDatas\":[{\"levelNumber\":", upload);
        Assert.EndsWith("],\"scene\":0},\"showType\":1}", upload);
        Assert.DoesNotContain(' ', upload);
        LotteryUploadData back = Lottery.JsonToLotteryUploadData(upload);
        Assert.Equal(Pool.m_worlds.Count, back.levelData.levelDatas.Count);
        Assert.Equal(1, back.showType);
    }

    [Fact]
    public void EveryLevelCardIsListedInCardOrderWithItsLockStateNow()
    {
        const int level = 30;
        // Level 30 would otherwise be in state 5, so finding 2 for it shows that the states are
        // read at the time of the call.
        UnlockDataModule.SetLockState(level, (int)UnlockDataModule.eLockState.UNLOCK);
        List<LevelNodeData> nodes = Lottery.GetLevelData().levelDatas;
        Assert.Equal(Pool.m_worlds.Select(w => w.m_levelNumber), nodes.Select(n => n.levelNumber));
        // a new player by the shipped unlock table: no row up to 20 is open (2); from 21 each needs 60 % of
        // the one before (5); 46 is locked outright (1), 47 and 48 take tickets (6), 49 is bought (8)
        static int Expected(int n, int opened) => n == opened || n <= 20 ? 2 : n == 46 ? 1 : n is 47 or 48 ? 6 : n == 49 ? 8 : 5;
        Assert.Equal(Pool.m_worlds.Select(w => Expected(w.m_levelNumber, level)), nodes.Select(n => n.lockedState));
        // Guards the comparison above against a pool that holds no level waiting on the one before
        // it.
        Assert.Contains(5, nodes.Select(n => n.lockedState));
    }

    [Fact]
    public void PrizesAreSentInOrderAsSceneIdAndCountAndAnEmptyListSendsNothing()
    {
        // Reset before the probe subscribes, so nothing raised by the reset can count as a grant.
        PropUtil.Set_Shield(0);
        int revives = PropUtil.Get_Fuhuo();
        // Every grant raises the item-count event with its item id: the order of the ids is the order granted.
        var granted = new List<object?>();
        Vantorelle.Game.Core.Modules.Singleton<Vantorelle.Game.Core.Events.EventSystem>.GetSingleton().SubscribeEvent(
            Vantorelle.Game.Core.Events.LocalMessageType.CC_PROP_REFRESH, new Probe("items", new List<string>()) { OnEvent = e => granted.Add(e.m_eventObject) });
        using LogCapture log = Log.Capture();
        Deliver("setAddPropNumberData", "{\"propDatas\":[],\"scene\":7}");
        Assert.Equal((0, 0, revives), (granted.Count, PropUtil.Get_Shield(), PropUtil.Get_Fuhuo()));

        Deliver("setAddPropNumberData", "{\"propDatas\":[{\"id\":3,\"count\":2},{\"id\":5,\"count\":1}],\"scene\":7}");
        // One event per entry, not per unit: id 3 with count 2 appears once, yet adds two shields.
        Assert.Equal(new object?[] { 3, 5 }, granted);
        Assert.Contains("SetAddPropNumberData--1--> scene=7,id=5,count=1", log.Lines);
        Assert.Equal((2, revives + 1), (PropUtil.Get_Shield(), PropUtil.Get_Fuhuo()));
    }

    [Fact]
    public void LockStatesApplyInOrderSoTheLastEntryForALevelStays()
    {
        // A lock state is stored under the name of the level's unlock item, so the test needs a
        // level that has one.
        int level = Pool.m_worlds.First(w => UnlockDataModule.GetPropItem(w.m_levelNumber) is not null).m_levelNumber;
        string key = UnlockDataModule.GetPropItem(level)!.name;
        // State 3 is written first and then replaced by 2. The entry for level 9999 at the end
        // must not disturb that result.
        Deliver("setLevelData", "{\"levelDatas\":[{\"levelNumber\":" + level + ",\"lockedState\":3},{\"levelNumber\":" + level + ",\"lockedState\":2},{\"levelNumber\":9999,\"lockedState\":2}],\"scene\":0}");
        Assert.Equal(2, PlayerPrefences.GetInt(key));
    }

    [Theory]
    [InlineData("setAddPropNumberData", "{\"propDatas\":[{\"id\":3,\"count\":2}],\"scene\":\"x\"}", "JsonToPropNumberData--->")]
    [InlineData("setAddPropNumberData", "{\"propDatas\":[{\"id\":3,\"count\":2},null],\"scene\":1}", "JsonToPropNumberData--->")]
    [InlineData("setAddPropNumberData", "{\"propDatas\":null}", "JsonToPropNumberData--->")]
    [InlineData("setLevelData", "{\"levelDatas\":[{\"levelNumber\":4,\"lockedState\":2.5}]}", "LevelData--->")]
    [InlineData("setLevelData", "[]", "LevelData--->")]
    public void ATextThatIsNotTheRecordAppliesNothingAndIsLoggedAtTheNativeEntry(string method, string text, string prefix)
    {
        PropUtil.Set_Shield(0);
        int level = Pool.m_worlds.First(w => UnlockDataModule.GetPropItem(w.m_levelNumber) is not null).m_levelNumber;
        string key = UnlockDataModule.GetPropItem(level)!.name;
        // The default -7 stands for a missing key, so a state written where there was none would
        // show as a difference.
        int stateBefore = PlayerPrefences.GetInt(key, -7);
        using LogCapture log = Log.Capture();
        // Puts in a level that has an unlock item; with an arbitrary one, a wrongly applied state
        // could go unseen.
        Deliver(method, text.Replace("\"levelNumber\":4", "\"levelNumber\":" + level, StringComparison.Ordinal));
        Assert.Equal(0, PropUtil.Get_Shield());
        Assert.Equal(stateBefore, PlayerPrefences.GetInt(key, -7));
        Assert.Single(log.Errors, e => e.StartsWith(prefix, StringComparison.Ordinal));
    }
}
