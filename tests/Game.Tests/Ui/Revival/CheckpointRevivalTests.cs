/*
 * Tests the checkpoint revival offer: what a revival costs, which button the screen picks, and
 * what a tap, a video reward or a message then does. Each test first sets hearts, stored records,
 * remote values and ad readiness, and only then opens the view, since the button is chosen from
 * them. Results are read from the screen, the stored keys, the reported rows and the static
 * counters of the data module and GameManager. Where an animation stands between a tap and the
 * rebuilt run, the test plays it out before checking.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using Screen = Vantorelle.Game.Ui.Revival.ArchivePointResurrectionViewModule;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class CheckpointRevivalTests : RevivalOfferFixture
{
    private const string Name = ViewsName.ArchivePointResurrectionViewModule;

    /// <summary>
    /// Runs before each test, as xUnit builds a new object per case. Without the stored flag,
    /// opening the offer would bring up the guidance popup in its place.
    /// </summary>
    public CheckpointRevivalTests() =>
        // the day's guidance popup was already shown
        Store(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");

    private static Screen Offer => View<Screen>(Name);

    /// <summary>
    /// Builds a stored record of a time in ticks and a use count, dated back from the game clock so
    /// that its age is exact whatever that clock reads.
    /// </summary>
    private static string Record(double hoursAgo, int count) => new TicksRecord(Clock.Now.AddHours(-hoursAgo).Ticks, count).ToString();

    /// <summary>
    /// The list holds two pairs of revivals so far and heart cost. "2,2,4,3" means 1 heart below 2
    /// revivals, 2 hearts from 2, and 3 hearts from 4. Equal thresholds, as in "3,5,3,9", fall back
    /// to 1 without a warning, while a non-number or a missing fourth value falls back to 1 and
    /// logs one. Any switch value here other than "1" keeps the cost at 1.
    /// </summary>
    [Theory]
    [InlineData("0", "2,2,4,3", 5, 1, false)]
    [InlineData("1", "2,2,4,3", 0, 1, false)]
    [InlineData("1", "2,2,4,3", 1, 1, false)]
    [InlineData("1", "2,2,4,3", 2, 2, false)]
    [InlineData("1", "2,2,4,3", 3, 2, false)]
    [InlineData("1", "2,2,4,3", 4, 3, false)]
    [InlineData("1", "2,2,4,3", 9, 3, false)]
    [InlineData("1", "3,5,3,9", 4, 1, false)]
    [InlineData("1", "2,x,4,3", 2, 1, true)]
    [InlineData("1", "2,2,4", 5, 1, true)]
    [InlineData("true", "2,2,4,3", 5, 1, false)]
    [InlineData("2", "2,2,4,3", 5, 1, false)]
    public void TheHeartCostFollowsTheRemoteListOnlyWhenItsSwitchReadsOne(string on, string list, int revived, int cost, bool wrong)
    {
        Remote[CloudUtils.KEY_ON_ARCHIVING_NUM_HEART] = on;
        Remote[CloudUtils.KEY_ARCHIVING_NUM_HEART] = list;
        ArchivePointResurrectionDataModule.reviveNum = revived;
        // Ten hearts cover the highest cost in the table, so a shortage plays no part in the
        // result.
        PropUtil.Set_Fuhuo(10);
        using var log = Log.Capture();
        Views.OpenView(Name);
        Assert.Equal(cost, Offer.ConsumeHeart);
        Assert.Equal(wrong, log.Lines.Any(l => l.Contains(ArchivePointResurrectionDataModule.WrongCloudValue, StringComparison.Ordinal)));
    }

    [Fact]
    public void TheOfferMayShowWithAHotVideoRecordOrAnUnusedBuyRecord()
    {
        ADUtils.CanShow = (scene, type) => scene == ADUtils.SCENCE_RESULT_FUHUO;
        Assert.True(ArchivePointResurrectionDataModule.CanShow()); // record "0,0": far older than a day
        // Five videos three hours ago use up the video allowance, so the offer now rests on the
        // buy record alone. Two uses one hour ago exhaust that as well, and only then is the
        // answer false.
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, Record(3, 5));
        Assert.True(ArchivePointResurrectionDataModule.CanShow()); // allowance used up, the buy record at its default
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_BUY_TIME, Record(1, 2));
        Assert.False(ArchivePointResurrectionDataModule.CanShow());
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_BUY_TIME, "garbled");
        Assert.True(ArchivePointResurrectionDataModule.CanShow()); // an unreadable record counts as "0,0"
    }

    [Fact]
    public void SpendingHeartsBlocksTheScreenAndRebuildsTheRunWhenTheMinusAnimationEnds()
    {
        PropUtil.Set_Fuhuo(10);
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.HAVEPROP, Offer.CurrentButtonType);
        Assert.Equal("Revive(-1)", LabelText(Name, "the_heart_explain"));
        // Taken before the tap, because the counter is static and only its growth by one means
        // anything here.
        int rebuilds = GameManager.ArchivingRebuilds;

        TapOn(Name, "play");

        // The heart is spent and the revival counted at the tap, but the run is rebuilt only after
        // the animation. Until then both buttons' colliders are off and the physical return is
        // refused, so the paid revival can't be tapped twice or left halfway.
        Assert.Equal(9, PropUtil.Get_Fuhuo());
        Assert.Equal("-1", LabelText(Name, "label_sub"));
        Assert.False(Named(Name, "play").GetComponent<UIBoxCollider>()!.Enabled);
        Assert.False(Named(Name, "return").GetComponent<UIBoxCollider>()!.Enabled);
        Assert.False(ArchivePointResurrectionDataModule.canPhysicisReturn);
        Assert.Equal(1, ArchivePointResurrectionDataModule.reviveNum);
        Assert.Contains("popstate=1&action=2&needs=1&level=12", Rows);
        Assert.Equal(rebuilds, GameManager.ArchivingRebuilds);

        PlayOut();

        Assert.False(Views.IsOpened(Name));
        Assert.Equal(EArchivingType.ArchivingPoint, GameManager.archivingType);
        Assert.Equal(rebuilds + 1, GameManager.ArchivingRebuilds);
    }

    [Fact]
    public void WithTooFewHeartsAVideoOffersThreeAndItsTapCountsTheDay()
    {
        Remote[CloudUtils.KEY_ON_ARCHIVING_NUM_HEART] = "1";
        // With no revivals yet the first pair, 0 and 2, already applies, so the cost is 2 and the
        // single heart is not enough. That is what moves the button on to the video.
        Remote[CloudUtils.KEY_ARCHIVING_NUM_HEART] = "0,2,5,2";
        PropUtil.Set_Fuhuo(1);
        ADUtils.CanShow = (scene, type) => scene == ADUtils.SCENCE_RESULT_FUHUO && type == ADUtils.TYPE_AD_VIDEO;
        var shown = new List<int>();
        ADUtils.Shown = (scene, _) => shown.Add(scene);
        // Thirty hours is more than a day, so the four old uses are dropped: the tap stores the
        // present time with a count of 1, not 5.
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, Record(30, 4));
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.HAVEVIDEO, Offer.CurrentButtonType);
        Assert.Equal("Revive(+3)", LabelText(Name, "the_heart_explain"));
        Assert.True(Shown(Name, "ad"));

        TapOn(Name, "play");

        Assert.Equal(new TicksRecord(Clock.Now.Ticks, 1).ToString(), Stored(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME));
        Assert.Equal(new[] { ADUtils.SCENCE_RESULT_FUHUO }, shown);
        Assert.Contains("popstate=2&action=2&needs=2&level=12", Rows);
    }

    [Fact]
    public void WithTheAllowanceUsedUpAndNoHotVideoTheButtonAsksToLeave()
    {
        ADUtils.CanShow = (_, _) => true;
        // Five uses two hours ago are still within the day, so the button falls through to BUY
        // although every ad reports ready.
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, Record(2, 5));
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.BUY, Offer.CurrentButtonType);

        // The tap does not leave at once. It opens a question, and only the yes button closes the
        // offer and opens the result screen.
        TapOn(Name, "play");
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Equal(Texts.GetInfoByID(Screen.LeaveText), LabelText(ViewsName.DialogViewModule, "getfreeleabel"));
        TapOn(ViewsName.DialogViewModule, "yesButton");

        Assert.True(Views.IsOpened(ViewsName.ResultNormalViewModule));
        Assert.False(Views.IsOpened(Name));
    }

    [Fact]
    public void AnInterstitialShownOverTheOfferReportsTheButtonTheScreenShows()
    {
        ADUtils.CanShow = (_, _) => true;
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_AD_TIME, Record(2, 5));
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.BUY, Offer.CurrentButtonType);

        // the last scene asked for is the checkpoint screen's image-ad scene
        ADUtils.ShowHitTopRewardedVideo(ADUtils.SCENE_ARCHIVING_IMAGE);
        // The row must carry the state of the button on screen: popstate=3 goes with BUY here, as
        // 1 goes with hearts and 2 with the video in the tests above. The offer therefore has to
        // be open before the callback arrives.
        ADUtils.HandleCallbackMessage("1,x,0");

        Assert.Contains("popstate=3&action=6&needs=0&level=12", Rows);
    }

    [Fact]
    public void OnAFreshDayTheSecondVideoShowingOpensThePopupOnceARun()
    {
        ADUtils.CanShow = (_, _) => true;
        Views.OpenView(Name);
        // The first showing of the video button only starts the pacing: the interval is stored as
        // 0 and no popup opens.
        Assert.Equal(("0", false), (Stored(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL), Views.IsOpened(ViewsName.ArchivingPopViewModule)));

        // Raising this message while the offer is open counts as another showing of the video
        // button, without closing and reopening the view.
        EventSystem.Raise(LocalMessageType.CC_CHANGE_LEVEL_BUYOFF);
        Assert.True(Views.IsOpened(ViewsName.ArchivingPopViewModule));
        Assert.True(Views.IsOpened(Name)); // the popup stands over the screen
        Assert.Equal(("3", "1"), (Stored(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY), Stored(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL)));

        TapOn(ViewsName.ArchivingPopViewModule, "close");
        Assert.True(Views.IsOpened(Name));
        // Three more showings in the same run neither open the popup nor change the day's stored
        // count, so the once-per-run rule holds regardless of the interval.
        for (int i = 0; i < 3; i++)
        {
            EventSystem.Raise(LocalMessageType.CC_CHANGE_LEVEL_BUYOFF);
        }
        Assert.False(Views.IsOpened(ViewsName.ArchivingPopViewModule));
        Assert.Equal("3", Stored(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY));
    }

    [Fact]
    public void AnUnlimitedReviveEndsPastItsHoursAndOnTheClockSetBack()
    {
        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 1);
        // Started three hours ago, the two-hour item is over. Opening the screen takes it away,
        // leaving 0, and the button falls back to the two hearts.
        Store(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, Stamp(Now.AddHours(-3)));
        Store(EncodeConfig.Key.KEY_LAST_RECORD_TIME, Stamp(Now.AddMinutes(-1)));
        PropUtil.Set_Fuhuo(2);
        Views.OpenView(Name);
        Assert.Equal((0, Screen.ButtonType.HAVEPROP), (PropUtil.Unlimited_Revive, Offer.CurrentButtonType));
        Views.CloseView(Name);

        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 1);
        // Half an hour used of two leaves 01:30:00, and one step later the label is just under it.
        // Comparing up to "01:29:5" allows for a few seconds of drift.
        Store(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, Stamp(Now.AddMinutes(-30)));
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.HAVE_INFINITE, Offer.CurrentButtonType);
        Host.Step();
        Assert.StartsWith("01:29:5", LabelText(Name, "label_time"));

        // The clock message ends the item at once, with an hour and a half still left on it, and
        // the open screen changes its button without being reopened.
        EventSystem.Raise(LocalMessageType.CC_CHANGE_TIME_FORWARD);
        Assert.Equal((0, Screen.ButtonType.HAVEPROP), (PropUtil.Unlimited_Revive, Offer.CurrentButtonType));
    }

    [Fact]
    public void ABoughtOffLevelRevivesForFreeAndItsReturnSendsNoRow()
    {
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule)!.SetIsBuyOffGamesByWorld(12, true);
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.HAVE_INFINITEBUYOFF, Offer.CurrentButtonType);
        Assert.False(Shown(Name, "btn_dia"));
        // Drops the rows sent while opening, so the check below sees only what the return tap
        // sends.
        Rows.Clear();
        TapOn(Name, "return");
        // The result screen it opens reports its own recommendation cells.
        Assert.DoesNotContain(Rows, r => r.StartsWith("popstate=", StringComparison.Ordinal));
        Assert.True(Views.IsOpened(ViewsName.ResultNormalViewModule));

        Views.CloseView(ViewsName.ResultNormalViewModule);
        Views.OpenView(Name);
        // Both baselines are read just before the tap. A free revival rebuilds the run and closes
        // the screen straight away, with no animation to play out, and leaves the hearts as they
        // were.
        int rebuilds = GameManager.ArchivingRebuilds;
        int hearts = PropUtil.Get_Fuhuo();
        TapOn(Name, "play");
        Assert.Equal((false, rebuilds + 1, hearts), (Views.IsOpened(Name), GameManager.ArchivingRebuilds, PropUtil.Get_Fuhuo()));
    }

    [Fact]
    public void AVideoRewardWhileClosedAddsThreeHeartsAndCountsARevivalWhenTheyCoverTheCost()
    {
        // Starting from zero, all three hearts remain: with the screen closed the reward is added
        // but no cost is taken, though the revival is still counted because 3 covers the cost of
        // 1.
        PropUtil.Set_Fuhuo(0);
        Offer.Ads_Call_Success(ADUtils.SCENCE_RESULT_FUHUO);
        Assert.Equal((3, 1, true), (PropUtil.Get_Fuhuo(), ArchivePointResurrectionDataModule.reviveNum, ArchivePointResurrectionDataModule.showVideo));
        Assert.Contains("popstate=3&action=3&needs=0&level=12", Rows);
    }

    [Fact]
    public void AVideoRewardWhileOpenSpendsTheCostAndRevivesAfterBothAnimations()
    {
        ADUtils.CanShow = (_, _) => true;
        Views.OpenView(Name);
        Assert.Equal(Screen.ButtonType.HAVEVIDEO, Offer.CurrentButtonType);
        int rebuilds = GameManager.ArchivingRebuilds;
        Offer.Ads_Call_Success(ADUtils.SCENCE_RESULT_FUHUO);
        // The balance is already 0 + 3 - 1 = 2 when the reward arrives, while the label still
        // plays the +3. The physical return is refused from this moment until the animations end.
        Assert.Equal((2, "+3", false), (PropUtil.Get_Fuhuo(), LabelText(Name, "label_add"), ArchivePointResurrectionDataModule.canPhysicisReturn));
        Host.StepFor(0.7f);
        Assert.True(Views.IsOpened(Name)); // the minus animation runs after the plus one
        PlayOut();
        Assert.Equal((false, rebuilds + 1), (Views.IsOpened(Name), GameManager.ArchivingRebuilds));
    }
}
