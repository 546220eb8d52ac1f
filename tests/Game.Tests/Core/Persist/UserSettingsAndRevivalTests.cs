/*
 * Checks that player settings and the revival counters of Archiving are kept, limited and reset as
 * expected. Events go through Raise straight into HandleEvent, so no test depends on
 * subscriptions. Results are read back from the object, from Store, or from a second Archiving
 * when a value must outlive the one that set it. The day test registers a stub module, because
 * Refresh depends on whether the day has changed.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Persist.User.Props.Data;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class UserSettingsAndRevivalTests : SavedStateFixture
{
    private static void Raise(Archiving archiving, LocalMessageType id, object? payload = null) =>
        archiving.HandleEvent(new EventObject(id, payload));

    [Fact]
    public void SettingsStartOnAndKeepTheirChoiceAcrossARestart()
    {
        Assert.True(UserSettings.IsMusicOn() && UserSettings.IsSoundOn() && UserSettings.AreAlertsOn()
            && UserSettings.IsAutoPauseOn() && UserSettings.IsRecordingOn());

        UserSettings.ToggleMusic();
        UserSettings.SetAlertsTo(false);
        Restart();

        // Music and alerts were switched off in two ways, by toggle and by direct set, and both
        // must hold after the restart. Sound was left alone and shows that one choice does not
        // spill into another.
        Assert.True(UserSettings.IsMusicOff());
        Assert.True(UserSettings.AreAlertsOff());
        Assert.True(UserSettings.IsSoundOn());
        // The default of -9 tells a stored 0 from a missing key: without a saved value this would
        // read -9.
        Assert.Equal(0, Store.GetInt("Music", -9));
    }

    [Fact]
    public void RevivalsOfALevelRiseToTheirLimitOnTheThirdAndEnteringALevelClearsThem()
    {
        var archiving = new Archiving();
        Raise(archiving, LocalMessageType.CC_SET_REVIVEONCE);
        Raise(archiving, LocalMessageType.CC_SET_REVIVEONCE);
        // Two events stay below the limit, so the flag must change on the third and not earlier.
        Assert.False(archiving.IsReviveUpperLimit);

        Raise(archiving, LocalMessageType.CC_SET_REVIVEONCE);
        Assert.True(archiving.IsReviveUpperLimit);

        Raise(archiving, LocalMessageType.CC_ENTER_LEVEL);
        Assert.False(archiving.IsReviveUpperLimit);
        Assert.Equal(0, archiving.ReviveCount);
    }

    [Fact]
    public void PurchaseOffersRiseToTheirLimitOnTheSecond()
    {
        var archiving = new Archiving();
        Raise(archiving, LocalMessageType.CC_SET_SHOWBUYREVIVEONCE);
        Assert.False(archiving.IsBuyUpperLimit);
        Raise(archiving, LocalMessageType.CC_SET_SHOWBUYREVIVEONCE);
        Assert.True(archiving.IsBuyUpperLimit);
        // The count is in the store as well as in the object.
        Assert.Equal(2, Store.GetInt(Archiving.BuyCountKey));

        Raise(archiving, LocalMessageType.CC_RESET_SHOWBUYREVIVECOUNT);
        Assert.Equal((0, false), (archiving.BuyCount, archiving.IsBuyUpperLimit));
    }

    [Fact]
    public void RevivalItemsStartAtTwoNeverDropBelowZeroAndGrowByThePayload()
    {
        var archiving = new Archiving();
        Assert.Equal(2, archiving.PropCount);
        // Reading the starting value of 2 must not write it, so the key is still absent.
        Assert.False(Store.HasKey(Archiving.PropCountKey));

        Raise(archiving, LocalMessageType.CC_SET_REVIVEPROP, 35);
        // 2 + 35 = 37, read through a new object so that the sum cannot come from the first one's
        // fields.
        Assert.Equal(37, new Archiving().PropCount);

        // Starting from 0 makes the next expend event the one that would give -1 without a floor.
        archiving.PropCount = 0;
        Raise(archiving, LocalMessageType.CC_EXPEND_REVIVEPROP);
        Assert.Equal(0, archiving.PropCount);
        Assert.False(archiving.IsHaveProp);

        // A payload that is not a number adds nothing and does not throw.
        Raise(archiving, LocalMessageType.CC_SET_REVIVEPROP, "many");
        Assert.Equal(0, archiving.PropCount);
    }

    [Fact]
    public void RefreshResetsTheOffersOnlyOnANewDay()
    {
        var day = new DayModule { IsSameDay = true };
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(day);
        var archiving = new Archiving { BuyCount = 2, IsBuyUpperLimit = true };

        archiving.Refresh();
        Assert.Equal(2, archiving.BuyCount);

        // The same object and the same counters are refreshed again, so the change of day alone
        // explains the reset.
        day.IsSameDay = false;
        archiving.Refresh();
        Assert.Equal((0, false), (archiving.BuyCount, archiving.IsBuyUpperLimit));
    }

    [Fact]
    public void TheRealPlayerDataModuleIsTheDayTestTheCountersAsk()
    {
        var module = new PlayerDataModule();
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(module);
        Assert.Same(module, Archiving.GetPlayerDataModule());
    }

    [Fact]
    public void TheDebugTextListsEveryCounter()
    {
        var archiving = new Archiving { ReviveCount = 1 };
        // IsHaveProp is True because the untouched PropCount is 2. The comparison is exact, so the
        // order of the lines and the last line break count too.
        Assert.Equal("User.Props.Data.Archiving ----->PropCount=2\nReviveCount=1\nBuyCount=0\nIsHaveProp=True\nIsReviveUpperLimit=False\nIsBuyUpperLimit=False\n", archiving.ToString());
    }

    private sealed class DayModule : DataModule, IDayTest
    {
        public bool IsSameDay { get; set; }

        public void HandleEvent(EventObject eventObject)
        {
        }

        /// <summary>
        /// The stub is found under this name, which is how Archiving comes to ask it about the day.
        /// </summary>
        public string GetName() => DataNames.PlayerDataModule;

        public void SubscribeEvents(EventSystem eventSystem)
        {
        }
    }
}
