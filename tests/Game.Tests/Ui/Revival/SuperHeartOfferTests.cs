/*
 * Checks the super heart offer: its missing count, its sale period, and where closing it leads.
 * Closing has three outcomes, chosen from static run state: the result without a checkpoint, the
 * checkpoint revival with one, and a retain request in the tower. Tests therefore change the
 * stored dates, the privilege or the run before they open the view. The last test covers the
 * infinite ball offer, which closes on events instead of a tap.
 */
using System.Numerics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Revival;
using Xunit;

using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class SuperHeartOfferTests : RevivalOfferFixture
{
    private const string Name = ViewsName.PurchaseSuperHeartViewModule;
    /// <summary>
    /// These objects appear and vanish together with the sale, so one check can run over the whole
    /// list.
    /// </summary>
    private static readonly string[] Marks = { "sale_tag_1", "sale_tag_2", "num_1_add", "num_2_add", "explain_3" };

    private string Text(int id, params object[] args) => RevivalTexts.Format(Texts.GetInfoByID(id), args);

    [Fact]
    public void TheMissingLineCountsTheSuperHeartsShortOfTheCost()
    {
        // The shortage is the cost less the hearts held: with 1 heart held and 3 reported missing,
        // the cost at this revive count is 4.
        InSituResurrectionDataModule.reviveNum = 2;
        PropUtil.Super_Heart = 1;
        Views.OpenView(Name);
        Assert.Equal(Text(PurchaseSuperHeartViewModule.MissingText, 3), LabelText(Name, "explain_1"));
        Assert.Contains("popstate=5&action=1&needs=0&level=12", Rows);
    }

    /// <summary>
    /// The sale lasts three days, but the printed time counts down from five days and one hour.
    /// Installed now gives 5 days 1 hour, one day ago gives 4 days 1 hour, and 3.5 days ago is past
    /// the sale, so that row's zeros are not compared.
    /// </summary>
    [Theory]
    [InlineData(0.0, true, 5, 1)]
    [InlineData(1.0, true, 4, 1)]
    [InlineData(3.5, false, 0, 0)]
    public void TheSaleMarksShowInTheFirstThreeDaysCountingToFiveDaysAndAnHour(double daysSinceInstall, bool sale, int days, int hours)
    {
        Store(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, Stamp(Now.AddDays(-daysSinceInstall)));
        Views.OpenView(Name);
        Assert.All(Marks, m => Assert.Equal(sale, Shown(Name, m)));
        Assert.Equal(Texts.GetInfoByID(sale ? PurchaseSuperHeartViewModule.SaleText : PurchaseSuperHeartViewModule.NoSaleText), LabelText(Name, "explain_2"));
        // The privilege block sits at its normal place while the time lines are above it, and
        // drops to the low position when they are gone.
        Assert.Equal(sale ? Vector3.Zero : RevivalOfferTemplates.PrivilegeBlockLow, Named(Name, "item_3_explain").Transform.LocalPosition);
        if (sale)
        {
            Assert.Equal(Text(PurchaseSuperHeartViewModule.SaleDaysText, days, hours), LabelText(Name, "explain_3"));
            Assert.Equal(Text(PurchaseSuperHeartViewModule.SaleLeftText, days), LabelText(Name, "item_3_explain_3"));
        }
        // The count-down component exists during the sale and is not added at all outside it.
        Assert.Equal(sale ? 1 : 0, Views.GetViewGameObject(Name)!.GetComponents<Vantorelle.Game.Ui.Common.TweenTime>().Count());
    }

    [Fact]
    public void APrivilegeHidesTheTimeLinesAndLowersItsBlockDuringTheSale()
    {
        Store(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, Stamp(Now));
        // Installing now keeps the sale running, so the hidden time lines below can come from the
        // privilege alone; the first sale tag must still show.
        PropUtil.Revive_Privilege = 1;
        Store(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, Stamp(Now));
        Views.OpenView(Name);
        Assert.Equal((false, false, true), (Shown(Name, "explain_3"), Shown(Name, "item_3_explain_3"), Shown(Name, "sale_tag_1")));
        Assert.Equal(RevivalOfferTemplates.PrivilegeBlockLow, Named(Name, "item_3_explain").Transform.LocalPosition);
    }

    [Fact]
    public void ClosingWithoutACheckpointSavesTheRunThenOpensTheResult()
    {
        // Without a checkpoint the opening report changes as well: popstate is 7 here, against 5
        // when the fixture's checkpoint is in place.
        GameManager.m_archivingController!.m_currentArchivingData = null;
        Views.OpenView(Name);
        Assert.Contains("popstate=7&action=1&needs=0&level=12", Rows);
        TapOn(Name, "close");
        Assert.Equal((false, true), (Views.IsOpened(Name), Views.IsOpened(ViewsName.ResultNormalViewModule)));
    }

    [Fact]
    public void ClosingWithACheckpointOpensTheCheckpointRevivalEvenAtItsLimits()
    {
        Store(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
        GameManager.m_Archiving_Time = 99;
        Store(EncodeConfig.Key.KEY_ARCHIVING_SHOW_BUY_TIME, new TicksRecord(Vantorelle.Engine.Timing.Clock.Now.Ticks, 5).ToString());
        // Proves that the limits set above really block the checkpoint revival when it is asked
        // for normally; otherwise the opening after the tap would show nothing about ignoring
        // them.
        Assert.False(ArchivePointResurrectionDataModule.CanShow());
        Views.OpenView(Name);
        TapOn(Name, "close");
        Assert.Equal((false, true), (Views.IsOpened(Name), Views.IsOpened(ViewsName.ArchivePointResurrectionViewModule)));
    }

    [Fact]
    public void InTheTowerClosingAsksForTheRetainPopupAndStays()
    {
        ClimbingTowerDataModule.IsClimbing = true;
        var raised = new List<object?>();
        // The probe is subscribed before the tap and collects the payloads, so comparing the whole
        // list also proves that the event is raised exactly once.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_OPEN_RETAIN_VIEW, new Probe("retain", new List<string>()) { OnEvent = e => raised.Add(e.m_eventObject) });
        Views.OpenView(Name);
        TapOn(Name, "close");
        Assert.Equal(new object?[] { ClimbTowerRetainViewModule.eOpenType.ClimbTower }, raised);
        Assert.True(Views.IsOpened(Name));
    }

    [Theory]
    [InlineData(LocalMessageType.CC_LIVE_PERRECHARGE)]
    [InlineData(LocalMessageType.CC_LIVE_PURCHASE)]
    public void TheBallOfferShowsItsTitleAndClosesOnTheBallEventsOnlyWhenOpen(LocalMessageType id)
    {
        const string ball = ViewsName.PurchaseInfiniteBallViewModule;
        // Raised while the offer is closed, the event must not record a close; the final check
        // then finds one entry, which belongs to the real close.
        EventSystem.Raise(id);
        Assert.DoesNotContain(ball, Closed);
        Views.OpenView(ball);
        Assert.Equal(Texts.GetInfoByID(PurchaseInfiniteBallViewModule.TitleText), LabelText(ball, "title"));
        EventSystem.Raise(id);
        Assert.False(Views.IsOpened(ball));
        Assert.Single(Closed, ball);
    }
}
