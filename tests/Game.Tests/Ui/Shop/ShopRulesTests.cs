/*
 * Seeds stored records, remote values and player counters, then asks the shop's rules what they
 * allow. The constructor pins the host clock to Noon and defines the offer templates before a test
 * body runs, so record ages are plain offsets from a known time. The free-video and package tests
 * call ShoppingViewModule and PlayPackageDataModule directly. The offer and artist-sale tests also
 * open the views, because opening, a frame step or a click is what changes the state there.
 * Records go in through the same stores the rules read, so their text format is part of what is
 * tested.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The daily free-video counters, the play package's rules and the artist sale.</summary>
public sealed class ShopRulesTests : UnlockScreenFixture
{
    /// <summary>
    /// Midday keeps the calendar-day cases apart from the hour cases: two hours earlier is still 10
    /// May, while 25 hours earlier is 9 May at 11:00.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 5, 10, 12, 0, 0);

    public ShopRulesTests()
    {
        Host.Clock.SetLocal(Noon);
        OfferTemplates.Define();
    }

    /// <summary>
    /// Read anew at each use, so an offset is taken from the game's clock at that moment and not
    /// from the constant above.
    /// </summary>
    private static DateTime Now => DateTimeTool.NowTime;

    /// <summary>
    /// The video records hold a tick count, a comma and the number of videos. The invariant culture
    /// keeps the digits the same on any machine.
    /// </summary>
    private static string Ticks(DateTime t) => t.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the record as the module stores it. The start is the beginning of the 24 hours, so a
    /// test that wants a given end passes that end less 24 hours.
    /// </summary>
    private static void Package(bool open, DateTime start) =>
        PlayPackageDataModule.WriteRecord(new PlayPackageDataModule.LocalData(open, DateTimeTool.DateTimeToString(start, DateTimeTool.StoredPattern)));

    [Fact]
    public void TheFreeShieldCountIsRefilledOnTheFirstAskOfEveryOtherDay()
    {
        // The remote value is the size of the daily refill, which is why the stored count below
        // becomes 5 on the first ask.
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_RESULT_SHIELD_AD_TIME, "5");
        Assert.True(ShoppingViewModule.getCanShowShieldAd());
        Assert.Equal("2026-05-10", PlayerPrefences.GetString("key_show_shield_ad", ""));
        Assert.Equal(5, PlayerPrefences.GetInt("key_show_shield_ad_count", 0));
        // With today's date already stored, a count of 0 stays 0 and the ask is refused.
        PlayerPrefences.SetInt("key_show_shield_ad_count", 0);
        Assert.False(ShoppingViewModule.getCanShowShieldAd());
        // Going back to 9 May refills too: the stored date only has to differ from today's, not
        // lie before it.
        Host.Clock.SetLocal(Noon.AddDays(-1));
        Assert.True(ShoppingViewModule.getCanShowShieldAd());
        Assert.Equal(5, PlayerPrefences.GetInt("key_show_shield_ad_count", 0));
    }

    [Theory]
    [InlineData(null, 3)]
    [InlineData(30.0, 1)]
    [InlineData(50.0, 3)]
    public void FreeBallsAreTheStoredCountWithinADayOfTheLastVideo(double? hoursAgo, int expected)
    {
        // The null case stores nothing and expects the full 3.
        if (hoursAgo is { } h)
        {
            // A record 30 hours old (9 May, 06:00) still gives its stored 1, while one 50 hours
            // old (8 May, 10:00) gives 3 as if there were none. The cut-off lies somewhere between
            // the two.
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOPPING_GET_FREE_BALL_COUNT, Ticks(Now.AddHours(-h)) + ",1");
        }
        Assert.Equal(expected, ShoppingViewModule.GetFreeBallCount());
    }

    [Theory]
    [InlineData(25.0, 9, true)]
    [InlineData(2.0, 2, false)]
    [InlineData(2.0, 1, true)]
    public void AFreeReviveFollowsANewDayOrFewerVideosThanTheLimit(double hoursAgo, int shown, bool expected)
    {
        // No remote limit is set, so the limit is 2. Nine videos 25 hours ago no longer count
        // against the player; two videos 2 hours ago reach the limit, and one stays under it.
        EncodeConfig.SetConfigUnecode("KEY_ARCHIVING_Result_SHOW_AD_TIME", Ticks(Now.AddHours(-hoursAgo)) + "," + shown.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(expected, ShoppingViewModule.getCanShowFuHuoAd());
    }

    [Fact]
    public void AnUnreadableReviveLimitIsLoggedAndCountsAsTwo()
    {
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_ARCHIVING_RESULT_COUNT, "many");
        // The record is recent and holds one video, so the answer depends on the limit: one is
        // below the fallback of 2, whereas a limit read as 0 would refuse.
        EncodeConfig.SetConfigUnecode("KEY_ARCHIVING_Result_SHOW_AD_TIME", Ticks(Now.AddHours(-2)) + ",1");
        // Capture has to start before the ask, since the parse error is logged while the rule
        // runs.
        using var log = Log.Capture();
        Assert.True(ShoppingViewModule.getCanShowFuHuoAd());
        Assert.Contains(log.Lines, l => l.Contains("result archiving cloud parse Error = ", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePackageRunsFor24HoursAndIsThenStoredClosed()
    {
        // One minute short of 24 hours still counts as running; exactly 24 hours, below, is
        // already over.
        Package(true, Now.AddHours(-23).AddMinutes(-59));
        Assert.True(PlayPackageDataModule.IsInExperience());
        Package(true, Now.AddHours(-24));
        Assert.False(PlayPackageDataModule.IsInExperience());
        // Asking is what closes the record: IsInExperience has written it back with the open flag
        // off and the start time unchanged, so the question has a side effect.
        Assert.Equal("{\"m_isOpen\":false,\"m_startTime\":\"" + DateTimeTool.DateTimeToString(Now.AddHours(-24), DateTimeTool.StoredPattern) + "\"}",
            EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, ""));
    }

    [Theory]
    [InlineData(-1, 20, false, 2, true)]
    [InlineData(-1, 20, false, 1, false)]
    [InlineData(-1, 20, true, 4, true)]
    [InlineData(-1, 20, true, 2, false)]
    [InlineData(0, 8, false, 2, false)]
    public void TheOfferOpensOnTheDaysSecondEntryAfterThePackagesDay(int endDay, int endHour, bool newPlayer, int entries, bool expected)
    {
        // An end day of -1 with hour 20 ends the package on 9 May at 20:00; 0 with hour 8 ends it
        // today at 08:00. The latter refuses a second entry that would pass the day after.
        DateTime end = Noon.Date.AddDays(endDay).AddHours(endHour);
        Package(false, end.AddHours(-24));
        // A new player is still refused at 2 entries and accepted at 4, while an old player is
        // refused at 1 and accepted at 2.
        GameLaunger.m_Is_New_User = newPlayer;
        GameManager.EnterLevelNum = entries;
        Assert.Equal(expected, PlayPackageDataModule.CanShow());
    }

    [Fact]
    public void TheOfferOpenedOnceTodayDoesNotOpenAgain()
    {
        GameManager.EnterLevelNum = 2;
        Assert.True(PlayPackageDataModule.CanShow());
        Views.OpenView(ViewsName.PlayPackageViewModule);
        Assert.Equal(Text(PlayPackageViewModule.TitleText), Label(ViewsName.PlayPackageViewModule, "title"));
        Assert.Equal("$1.99", Label(ViewsName.PlayPackageViewModule, "btn_text"));
        // The entry count is still 2, so the refusal comes from the offer having been shown today
        // and not from the entry rule.
        Assert.False(PlayPackageDataModule.CanShow());

        // Leaving hands over to the retain popup; its play button closes the offer.
        Click(ViewsName.PlayPackageViewModule, "btn_quit");
        Assert.True(Views.IsOpened(ViewsName.PlayPackageViewModule));
        Assert.True(Views.IsOpened(ViewsName.ClimbTowerRetainViewModule));
        Click(ViewsName.ClimbTowerRetainViewModule, "play");
        Assert.False(Views.IsOpened(ViewsName.PlayPackageViewModule));
    }

    [Fact]
    public void AClockSetBackEndsTheRunningPackageAndTakesItsBallsThenRevives()
    {
        // Only one of the 24 hours is used up, so time alone would not end this package; the event
        // raised below does.
        Package(true, Now.AddHours(-1));
        PropUtil.addProp(PropUtil.ID_UNLIMITED_BALL_FOR_24_HOURS, 1);
        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_24_HOURS, 1);
        var items = new List<object?>();
        var probe = new Vantorelle.Game.Tests.App.Probe("items", new List<string>()) { OnEvent = e => items.Add(e.m_eventObject) };
        // Subscribed after both props are added, so refresh events from the adding are not in the
        // list and its first two entries belong to the ending.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, probe);
        // The clock itself is not moved here. The raised event stands for the change, and its
        // handlers have run by the time the next line asks.
        EventSystem.Raise(LocalMessageType.CC_CHANGE_TIME_FORWARD);
        Assert.False(PlayPackageDataModule.IsInExperience());
        // the package's own two come first, in this order (other offers may end theirs after)
        Assert.Equal(new object?[] { PropUtil.ID_UNLIMITED_BALL_FOR_24_HOURS, PropUtil.ID_UNLIMITED_REVIVE_FOR_24_HOURS }, items.Take(2));
        Assert.Equal(0, PropUtil.Unlimited_Ball_24h + PropUtil.Unlimited_Revive_24h);
    }

    [Fact]
    public void ADamagedPackageRecordReadsAsEnded()
    {
        // The first record is valid JSON with a start that is no date, the second is not JSON at
        // all. Both must answer false without throwing, even though the first claims to be open.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, "{\"m_isOpen\":true,\"m_startTime\":\"yesterday\"}");
        Assert.False(PlayPackageDataModule.IsInExperience());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_LOCAL_DATA, "{not json");
        Assert.False(PlayPackageDataModule.IsInExperience());
    }

    [Fact]
    public void TheArtistSaleCountsDownItsLastHourAndClosesWhenItEnds()
    {
        // The sale lasts three days from its first showing, so a start three days ago plus one
        // hour leaves exactly one hour.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, DateTimeTool.DateTimeToString(Now.AddDays(-3).AddHours(1), DateTimeTool.StoredPattern));
        Views.OpenView(ViewsName.VellmarSaleViewModule);
        Host.Step(1f / 60f);
        Assert.True(Views.IsOpened(ViewsName.VellmarSaleViewModule));
        // One frame of a sixtieth of a second has gone from the hour, and the part second is
        // dropped, giving 00:59:59.
        Assert.Equal("00:59:59", Label(ViewsName.VellmarSaleViewModule, "label_sale_time"));
        Host.Clock.Advance(TimeSpan.FromHours(1));
        // Moving the clock does not close the view by itself; the check runs in the frame that
        // follows.
        Host.Step(1f / 60f);
        Assert.False(Views.IsOpened(ViewsName.VellmarSaleViewModule));
    }

    [Theory]
    [InlineData("")]
    [InlineData("2026-05-01 00:00:00")]
    public void TheArtistSaleOutsideItsWindowOrWithoutAStartClosesAtOnce(string start)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, start);
        // No frame is stepped before the check, so the view must close within the opening call.
        // The dated case began nine and a half days ago, well past the three days.
        Views.OpenView(ViewsName.VellmarSaleViewModule);
        Assert.False(Views.IsOpened(ViewsName.VellmarSaleViewModule));
    }

    [Fact]
    public void OwningTheThreeLevelsNeedsEveryOne()
    {
        var sale = Singleton<DataModuleManager>.GetSingleton().GetDataModule<VellmarSaleDataModule>(DataNames.VellmarSaleDataModule)!;
        PropUtil.addProp(PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR, 1);
        PropUtil.addProp(PropUtil.ID_LUMEN_REMIX, 1);
        // Two of the three are held at this point, which must not count as owning the set.
        Assert.False(sale.OwnThreeLevels());
        PropUtil.addProp(PropUtil.ID_HAZE, 1);
        Assert.True(sale.OwnThreeLevels());
        // Owning the three levels also withdraws the sale.
        Assert.False(sale.CanShow());
    }
}
