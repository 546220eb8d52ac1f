/*
 * Checks the in-place revival offer, which is paid for either with super hearts at a rising cost
 * or with a timed privilege that has a limited number of uses per run. Tests set the static
 * counters in Rules and PropUtil and the stored start time, open the screen, tap, and then compare
 * the counters with the views that are open. A super heart revival plays an animation before the
 * screen closes, so PlayOut must run first, while a privilege revival closes at once.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using Rules = Vantorelle.Game.Ui.Revival.InSituResurrectionDataModule;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class InPlaceRevivalTests : RevivalOfferFixture
{
    private const string Name = ViewsName.InSituResurrectionViewModule;

    /// <summary>
    /// Writes the privilege and its start time directly, so a test can choose a start in the past.
    /// Gaining it through addProp stamps the current time and resets the cost and uses as well.
    /// </summary>
    private static void GainPrivilege(DateTime start)
    {
        PropUtil.Revive_Privilege = 1;
        Store(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, Stamp(start));
    }

    /// <summary>
    /// The cost doubles with each revival and stops at 8. Five revivals take 1 + 2 + 4 + 8 + 8 = 23
    /// super hearts from the 100.
    /// </summary>
    [Fact]
    public void SuperHeartRevivalsCostOneTwoFourEightThenEightAgain()
    {
        PropUtil.Super_Heart = 100;
        var costs = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            Views.OpenView(Name);
            costs.Add(View<InSituResurrectionViewModule>(Name).ConsumeHeart);
            TapOn(Name, "btn");
            PlayOut();
            Assert.False(Views.IsOpened(Name));
        }
        Assert.Equal(new[] { 1, 2, 4, 8, 8 }, costs);
        Assert.Equal(100 - 23, PropUtil.Super_Heart);
        Assert.Equal(EArchivingType.InSitu, GameManager.archivingType);
    }

    /// <summary>
    /// One earlier revival puts the cost at 2. The two privilege revivals use up privilegeNum but
    /// leave the cost and the 5 super hearts alone, so the third opening offers the heart case at
    /// 2, although the 14 days are not over.
    /// </summary>
    [Fact]
    public void TwoPrivilegeRevivalsARunLeaveTheCostThenTheSuperHeartCaseShows()
    {
        GainPrivilege(Now);
        PropUtil.Super_Heart = 5;
        Rules.reviveNum = 1;
        for (int i = 0; i < 2; i++)
        {
            Views.OpenView(Name);
            Assert.True(Shown(Name, "privalege"));
            TapOn(Name, "btn_privilege");
            Assert.False(Views.IsOpened(Name)); // at once, no animation
        }
        Assert.Equal((0, 2, 5), (Rules.privilegeNum, Rules.CalculateRequiredNum(), PropUtil.Super_Heart));
        Views.OpenView(Name);
        Assert.Equal((false, true), (Shown(Name, "privalege"), Shown(Name, "none_privilege")));
        Assert.Equal("Revive(-2)", LabelText(Name, "btn_label"));
    }

    /// <summary>
    /// Three revivals would make the next one cost 8, no uses are left and the old start is 20 days
    /// back. Gaining the privilege brings the cost to 1, the uses to 2 and the start to now.
    /// </summary>
    [Fact]
    public void GainingThePrivilegeMidRunResetsTheCostAndUsesAndRestartsItsWindow()
    {
        Rules.reviveNum = 3;
        Rules.privilegeNum = 0;
        Store(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, Stamp(Now.AddDays(-20)));
        PropUtil.addProp(PropUtil.ID_REVIVE_PRIVILEGE_FOR_14_DAYS, 1);
        Assert.Equal((1, 2, Stamp(Now)), (Rules.CalculateRequiredNum(), Rules.privilegeNum, Stored(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME)));
        Assert.True(Rules.CanUsePrivilege());

        Views.OpenView(Name);
        Host.Step();
        Assert.Equal(Texts.GetInfoByID(InSituResurrectionViewModule.PrivilegeTimeText).Replace("{0}", "14").Replace("{1}", "1"), LabelText(Name, "time"));
    }

    /// <summary>
    /// Asking whether the privilege holds also removes it once it is past 14 days, so the query has
    /// a side effect.
    /// </summary>
    [Fact]
    public void AnExpiredPrivilegeIsRemovedAndTheWatcherSwitchesAnOpenScreen()
    {
        GainPrivilege(Now.AddDays(-15));
        Assert.False(Rules.IsInRevivePrivilege());
        Assert.Equal(0, PropUtil.Revive_Privilege);

        // Leaves two seconds of the window. Stepping three seconds lets it end while the screen is
        // open, and the screen must switch without a tap.
        GainPrivilege(Now.AddDays(-14).AddSeconds(2));
        PropUtil.Super_Heart = 1;
        Views.OpenView(Name);
        Assert.True(Shown(Name, "privalege"));
        Host.StepFor(3f);
        Assert.Equal((0, true), (PropUtil.Revive_Privilege, Shown(Name, "none_privilege")));
    }

    /// <summary>
    /// The privilege has only just begun, so its age cannot end it; the clock event alone does.
    /// </summary>
    [Fact]
    public void SettingTheClockBackEndsThePrivilegeAndRefreshesTheScreen()
    {
        GainPrivilege(Now);
        Views.OpenView(Name);
        EventSystem.Raise(LocalMessageType.CC_CHANGE_TIME_FORWARD);
        Assert.Equal((0, true), (PropUtil.Revive_Privilege, Shown(Name, "none_privilege")));
    }

    /// <summary>
    /// In the tower, declining raises the retain event and nothing more: the offer stays open
    /// beneath and no report row is sent.
    /// </summary>
    [Fact]
    public void ATowerDeclineOnlyAsksForTheRetainPopup()
    {
        PropUtil.Super_Heart = 1;
        ClimbingTowerDataModule.IsClimbing = true;
        var raised = new List<object?>();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_OPEN_RETAIN_VIEW, new Probe("retain", new List<string>()) { OnEvent = e => raised.Add(e.m_eventObject) });
        Views.OpenView(Name);
        // Drops the rows sent up to the opening, so that the final check sees only those from the
        // tap.
        Rows.Clear();
        TapOn(Name, "close");
        Assert.Equal(new object?[] { ClimbTowerRetainViewModule.eOpenType.ClimbTower }, raised);
        Assert.True(Views.IsOpened(Name));
        Assert.Empty(Rows);
    }

    /// <summary>
    /// The checkpoint decides both the reported popstate and the next view: 5 and the checkpoint
    /// revival with one, 7 and the result without.
    /// </summary>
    [Theory]
    [InlineData(true, "popstate=5&action=4&needs=0&level=12", ViewsName.ArchivePointResurrectionViewModule)]
    [InlineData(false, "popstate=7&action=4&needs=0&level=12", ViewsName.ResultNormalViewModule)]
    public void ADeclineShortOfSuperHeartsReportsItsStateAndLeadsOn(bool checkpoint, string row, string next)
    {
        Store(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
        PropUtil.Set_Fuhuo(1);
        if (!checkpoint)
        {
            // With no current archiving data there is no checkpoint to go back to, so the decline
            // leads to the result.
            GameManager.m_archivingController!.m_currentArchivingData = null;
        }
        GainPrivilege(Now);
        PropUtil.Super_Heart = 0;
        Views.OpenView(Name);
        TapOn(Name, "close");
        Assert.Contains(row, Rows);
        Assert.Equal((false, true), (Views.IsOpened(Name), Views.IsOpened(next)));
    }

    /// <summary>
    /// The first tap pays 1 of the 4 super hearts. The handlers are then called directly, before
    /// the animation has played out, and must change neither the hearts nor the count nor close the
    /// screen.
    /// </summary>
    [Fact]
    public void AfterAChoiceTapsAndTheBackKeyFlagDoNothing()
    {
        PropUtil.Super_Heart = 4;
        Views.OpenView(Name);
        TapOn(Name, "btn");
        Assert.False(Rules.canPhysicisReturn);
        var screen = View<InSituResurrectionViewModule>(Name);
        screen.OnClickUse(null);
        screen.OnClickPrivilege(null);
        screen.OnClickClose(null);
        Assert.Equal((3, 1, true), (PropUtil.Super_Heart, Rules.reviveNum, Views.IsOpened(Name)));
    }

    /// <summary>
    /// The privilege has one second left, so the screen opens on that case with no super hearts and
    /// changes to the heart case while open. The tap cannot pay, so it counts no revival and swaps
    /// the screen for the purchase offer.
    /// </summary>
    [Fact]
    public void ASuperHeartTapShortOfTheCostSpendsNothingAndOpensTheSuperHeartOffer()
    {
        GainPrivilege(Now.AddDays(-14).AddSeconds(1));
        PropUtil.Super_Heart = 0;
        Views.OpenView(Name);
        Host.StepFor(2f); // the privilege ends while the screen is open
        Assert.True(Shown(Name, "none_privilege"));
        TapOn(Name, "btn");
        Assert.Equal((0, 0, false, true), (PropUtil.Super_Heart, Rules.reviveNum, Views.IsOpened(Name), Views.IsOpened(ViewsName.PurchaseSuperHeartViewModule)));
    }
}
