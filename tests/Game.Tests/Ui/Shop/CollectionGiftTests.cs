/*
 * Exercises the collection activity from gathered pieces to granted gifts: the gift page, its
 * gauge and count-down, the reward popup and the first-collection popup. The constructor fixes the
 * clock, starts the activity and listens for the escape and gift events. OpenPage stores a piece
 * count, opens the page and advances one frame; later frames are stepped by hand, which keeps the
 * animation exact. Received gifts and the end time live in stored settings, so they carry over
 * when the page is closed and opened again.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using Xunit;
using static Vantorelle.Game.Ui.Shop.ReceiveCollectionRewardViewModule;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The collection activity's gift page, gauge, count-down and popups, reached by name as the switched-off activity allows.</summary>
public sealed class CollectionGiftTests : UnlockScreenFixture
{
    private const string Page = ViewsName.PresentGiftViewModule;
    private const string Reward = ViewsName.ReceiveCollectionRewardViewModule;

    public CollectionGiftTests()
    {
        // The local clock is fixed before the activity starts, because its end is counted from
        // that moment; the count-down test relies on the distance.
        Host.Clock.SetLocal(new DateTime(2026, 12, 1, 12, 0, 0));
        PresentGiftDataModule.Active();
        // The frame number is kept beside the type and payload of each event, so a test can also
        // tell when it was raised.
        var probe = new Probe("collection", new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) };
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_GAME_ESC, probe);
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_RECEIVE_GIFT, probe);
    }

    /// <summary>
    /// Writes the count directly under the activity level's key, in culture-free digits, so no run
    /// has to be played to collect pieces.
    /// </summary>
    private static void Collected(int n) => EncodeConfig.setConfig(CollectDataManager.LevelKey(PresentGiftDataModule.ActivityLevel), n.ToString(CultureInfo.InvariantCulture));

    private static PresentGiftViewModule Gifts => Views.GetViewModule<PresentGiftViewModule>(Page)!;

    private void OpenPage(int collected)
    {
        // The count is stored first because the page works out its gifts and gauge from it; the
        // single frame afterwards lets the first update run.
        Collected(collected);
        Views.OpenView(Page);
        Host.Step(1f / 60f);
    }

    private static bool Glows(string gift) => Named(Page, "sprite_" + gift + "_light").ActiveSelf;

    /// <summary>
    /// A gift without a listener and a listener without a handler both count as not clickable.
    /// </summary>
    private static bool Clickable(string gift) => Named(Page, "sprite_" + gift + "_gift").GetComponent<UIEventListener>()?.OnClick is not null;

    /// <summary>
    /// The rows sit on both sides of each limit: 2 and 3, 7 and 8, 14 and 15. Gifts add up, so
    /// reaching a higher limit keeps the lower gifts available.
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "low")]
    [InlineData(7, "low")]
    [InlineData(8, "low medium")]
    [InlineData(14, "low medium")]
    [InlineData(15, "low medium high")]
    public void TheCountMakesTheGiftsAvailableAtThreeEightAndFifteen(int collected, string available)
    {
        OpenPage(collected);
        // Empty entries are dropped, so the row with nothing available gives an empty array and
        // all three gifts are expected dark.
        string[] open = available.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (string gift in new[] { "low", "medium", "high" })
        {
            Assert.Equal(open.Contains(gift), Glows(gift));
            Assert.Equal(open.Contains(gift), Clickable(gift));
        }
        Assert.Equal((Text(271), Text(272), Text(283)), (Label(Page, "label_title"), Label(Page, "label_subtitle"), Label(Page, "label_free")));
    }

    /// <summary>
    /// The gauge never rests at zero: no pieces still fill 0.07. Fourteen pieces reach 0.92, and
    /// twenty are treated as fifteen, which fills it completely and lights 15 marks.
    /// </summary>
    [Theory]
    [InlineData(0, 0.07f, 0)]
    [InlineData(1, 0.14f, 1)]
    [InlineData(14, 0.92f, 14)]
    [InlineData(20, 1f, 15)]
    public void TheGaugeFillsOverTwoSecondsToItsShareAndLightsTheMarksItPasses(int collected, float fill, int lit)
    {
        OpenPage(collected);
        PresentGiftMono gauge = Gifts.mMono!;
        // After the one frame run by OpenPage the gauge must still be near its starting 0.07; a
        // jump straight to the target would leave this range for the larger counts.
        Assert.InRange(gauge.Fill, 0.06f, 0.08f + (fill / 60f));
        // 150 frames of a sixtieth are 2.5 seconds, enough to outlast the two-second fill, so the
        // values below are the settled ones.
        for (int i = 0; i < 150; i++)
        {
            Host.Step(1f / 60f);
        }
        Assert.Equal(fill, gauge.Fill, 4);
        Assert.Equal(lit, gauge.Lit);
        // Counts the sprites themselves, so the gauge's own counter cannot be right while the
        // picture is wrong.
        Assert.Equal(lit, gauge.mSpriteScaleList.Count(m => m.SpriteName == PresentGiftMono.LitMark));
        Assert.Equal(Math.Min(collected, 15), gauge.mFragNum);
    }

    /// <summary>
    /// Up to and including 72 hours the label gives total hours, so 2 days and 3 hours read 51:0:0.
    /// Above that it gives days rounded up: 84 hours are 3.5 days and read 4.
    /// </summary>
    [Theory]
    [InlineData(2 * 24 + 3, 0, "51:0:0")]
    [InlineData(0, 59, "0:59:0")]
    [InlineData(3 * 24 + 12, 0, "4 days")]
    [InlineData(3 * 24, 0, "72:0:0")]
    public void TheTimeLabelShowsDaysAboveThreeDaysAndHoursWithoutLeadingZerosBelow(int hours, int minutes, string shown)
    {
        // A row ending in days passes its bare number to text 279; the others pass the whole clock
        // string to text 280.
        string expected = shown.EndsWith(" days", StringComparison.Ordinal)
            ? MenuTexts.Format(279, shown.Split(' ')[0])
            : MenuTexts.Format(280, shown);
        Assert.Equal(expected, PresentGiftMono.TimeText(new TimeSpan(hours, minutes, 0), PresentGiftMono.EPGTime.activityui));
        // One second past the end is enough to switch from a count to the fixed text 277.
        Assert.Equal(Text(277), PresentGiftMono.TimeText(TimeSpan.FromSeconds(-1), PresentGiftMono.EPGTime.activityui));
    }

    [Fact]
    public void TheCountDownRunsToTheStoredEndAndADamagedEndTimeLeavesItOffWithOneError()
    {
        OpenPage(3);
        Host.Step(1f / 60f);
        Assert.Equal(MenuTexts.Format(279, "7"), Label(Page, "label_time"));
        Views.CloseView(Page);

        // Month 13 and hour 99 cannot be parsed as a date. The damage is done while the page is
        // closed, so the next opening is what meets it.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_END_TIME, "2026-13-45 99:00:00");
        using LogCapture log = Log.Capture();
        OpenPage(3);
        // The extra frames matter: a failed parse repeated in each update would log many errors,
        // and exactly one is accepted.
        for (int i = 0; i < 10; i++)
        {
            Host.Step(1f / 60f);
        }
        Assert.True(Views.IsOpened(Page));
        Assert.False(Gifts.mMono!.mTimeCorrect);
        Assert.Equal(string.Empty, Label(Page, "label_time"));
        Assert.Single(log.Errors, e => e.Contains("end time", StringComparison.Ordinal));
    }

    [Fact]
    public void AGiftOpensOncePerActivityGrantsItsItemsAndStaysOpenOnTheNextPage()
    {
        // Shields start at zero and the revive count is remembered, so the grant can be checked
        // exactly: 3 shields and 4 revives.
        PropUtil.Set_Shield(0);
        int revives = PropUtil.Get_Fuhuo();
        OpenPage(8);
        Click(Page, "sprite_low_gift");

        Assert.Equal((3, revives + 4), (PropUtil.Get_Shield(), PropUtil.Get_Fuhuo()));
        Assert.True(PresentGiftDataModule.HaveLowGift());
        Assert.Equal("lowreward", Views.GetViewModule<ReceiveCollectionRewardViewModule>(Reward)!.ShownPanel);
        Assert.Equal((Text(273), Text(76)), (Label(Reward, "label_title"), Label(Reward, "btn_text")));
        // The handler is gone as soon as the gift is taken, so a second tap cannot grant it again
        // while the page stays open.
        Assert.False(Clickable("low"));
        Assert.Equal(Text(277), Label(Page, "label_subtitle"));
        Assert.False(Named(Page, "label_time").ActiveSelf);
        Assert.Single(Events(LocalMessageType.CC_RECEIVE_GIFT));
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=0&item=0&button=3"), Reports);
        Click(Reward, "btn_get");
        Assert.False(Views.IsOpened(Reward));

        // Opening the page anew rebuilds it from the stored state: the low gift appears opened and
        // inert, the medium one still waits because 8 pieces were collected, and the shields stay
        // at 3.
        Views.CloseView(Page);
        OpenPage(8);
        UISprite low = Widget<UISprite>(Page, "sprite_low_gift");
        Assert.Equal(("pg_low_gift_open", 123, 106), (low.SpriteName, low.Width, low.Height));
        Assert.False(Glows("low"));
        Assert.False(Clickable("low"));
        Assert.True(Clickable("medium"));
        Assert.Equal(3, PropUtil.Get_Shield());
    }

    [Fact]
    public void TheHighGiftGrantsItsRoleOnlyWhenNotOwnedAndThePopupThenKeepsTheKindBefore()
    {
        OpenPage(15);
        // Taking the medium gift first leaves its kind in the popup, which makes it visible at the
        // end that the high gift did not replace it.
        Click(Page, "sprite_medium_gift");
        Views.CloseView(Reward);
        // The role is owned before the tap, so its count must not grow; the high gift is
        // nevertheless marked as received.
        PropUtil.addProp(PresentGiftDataModule.HighGiftRole, 1);
        int roles = PropUtil.getPropCount(PresentGiftDataModule.HighGiftRole);
        Click(Page, "sprite_high_gift");
        Assert.Equal(roles, PropUtil.getPropCount(PresentGiftDataModule.HighGiftRole));
        Assert.True(PresentGiftDataModule.HaveHighGift());
        Assert.Equal(EGiftType.medium, Views.GetViewModule<ReceiveCollectionRewardViewModule>(Reward)!.type);
        Assert.Equal("mediumreward", Views.GetViewModule<ReceiveCollectionRewardViewModule>(Reward)!.ShownPanel);
    }

    /// <summary>
    /// Both conditions have to hold for a plain close: coming from the result and being on level
    /// 35. Result with level 12 and role selection with level 35 each miss one, so they leave the
    /// run and set 35 as the next level.
    /// </summary>
    [Theory]
    [InlineData(PresentGiftViewModule.EOpenType.Result, 35, false, true)]
    [InlineData(PresentGiftViewModule.EOpenType.Result, 12, true, false)]
    [InlineData(PresentGiftViewModule.EOpenType.SelectRole, 35, true, false)]
    public void GoAndPlayFromTheResultOfLevel35OnlyClosesAndElsewhereLeavesTheRunForIt(PresentGiftViewModule.EOpenType from, int world, bool leaves, bool closes)
    {
        GameManager.WorldNum = world;
        OpenPage(3);
        // Set after the page is open and before the tap, since the button handler reads the origin
        // when it is pressed.
        Gifts.type = from;
        Click(Page, "btn_free");
        Assert.Equal(leaves, Events(LocalMessageType.CC_GAME_ESC).Any());
        Assert.Equal(closes, !Views.IsOpened(Page));
        if (leaves)
        {
            Assert.Equal(35, Views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule)!.m_NextToLevel);
        }
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=0&item=0&button=1"), Reports);
    }

    [Fact]
    public void TheFirstCollectionPopupShowsTheCountAndLeadsToThePageAsFromTheResult()
    {
        // The event carries the number of pieces and sends its report at once; the popup opened
        // afterwards shows that number as "x 4".
        EventSystem.Raise(LocalMessageType.CC_COLLECT_DATA, 4);
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=10&item=0&button=0"), Reports);
        Views.OpenView(ViewsName.FirstCollectFragUI);
        Assert.Equal(("x 4", Text(274), Text(275)), (Label(ViewsName.FirstCollectFragUI, "label_num"), Label(ViewsName.FirstCollectFragUI, "label_title"), Label(ViewsName.FirstCollectFragUI, "ButtonNameLabel")));
        Click(ViewsName.FirstCollectFragUI, "KnowButton");
        Assert.False(Views.IsOpened(ViewsName.FirstCollectFragUI));
        Assert.True(Views.IsOpened(Page));
        Assert.Equal(PresentGiftViewModule.EOpenType.Result, Gifts.type);
    }

    [Fact]
    public void WithoutAnActivityNumberTheStateIsResetAtEveryLaunchAndTheActivityStaysOff()
    {
        // The received mark is written before the module is constructed. Building a new module
        // plays the part of a launch, so the mark has to be gone right after it.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECEIVE_LOW_REWARD, "1");
        _ = new PresentGiftDataModule();
        Assert.False(PresentGiftDataModule.HaveLowGift());
        Assert.Equal(string.Empty, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_END_TIME, "?"));
        // Neither running nor able to start: both answers must be false, and joining them with an
        // or makes a single true one fail the check.
        Assert.False(PresentGiftDataModule.IsInActivity() || PresentGiftDataModule.CanActive());
        Assert.False(PresentGiftDataModule.Current()!.CanShowEntry()); // the fixed deadline has long passed
    }
}
