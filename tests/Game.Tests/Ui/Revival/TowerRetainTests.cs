/*
 * Follows the popup that tries to keep a player from leaving, both in the tower and over the play
 * package. The constructor puts the run on tower level 3 with climbing on; Declined then records a
 * progress, opens the in-place revival and closes it, which brings up the popup on top. Play
 * leaves for good, whereas thinking again or closing returns to the view still open underneath.
 * The same popup can also be opened by an event whose payload selects the context.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using EOpenType = Vantorelle.Game.Ui.Revival.ClimbTowerRetainViewModule.eOpenType;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class TowerRetainTests : TowerFixture
{
    private const string Retain = ViewsName.ClimbTowerRetainViewModule;

    public TowerRetainTests()
    {
        InRun();
        ClimbingTowerDataModule.IsClimbing = true;
        Place(3);
        // Has to agree with the level placed above: level 3 is the third world, found at index 2.
        GameManager.WorldNum = Worlds[2];
        GameManager.m_archivingController = new ArchivingController(GameManager.WorldNum) { m_archivingInSituData = new ArchivingInSituData() };
        RevivalTexts.Online = () => true;
        PropUtil.Super_Heart = 4;
    }

    private static string Label(string name) => Named(Retain, name).GetComponent<Engine.Ui.UILabel>()!.Text;

    /// <summary>The run died on the tower level with that percentage; the in-place revival is declined.</summary>
    private static void Declined(int percent)
    {
        // Progress is kept by zero-based index, so world 12 is written at 11. It must be set
        // before the view opens and is given as a percentage.
        ProgressManager.SetProgressFor(GameManager.WorldNum - 1, percent, true);
        Views.OpenView(ViewsName.InSituResurrectionViewModule);
        Click(ViewsName.InSituResurrectionViewModule, "close");
    }

    /// <summary>
    /// The reported action depends on progress: below 50 gives 1, from 50 to 99 gives 2, and 100
    /// gives 3. The rows stand on both sides of the upper step and on the lower one.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(50, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    public void DecliningWithHealthLeftShowsTheHealthOnOfferAndPlayEndsAtTheResult(int percent, int action)
    {
        PropUtil.health = 2;
        Declined(percent);

        Assert.True(Views.IsOpened(Retain));
        // The popup shows the health left plus the one on offer: 2 left reads 3/5, and none left
        // reads 1/5 in the next test.
        Assert.Equal("3/5", Label("health_num"));
        Assert.Equal(Texts.GetInfoByID(378) + "\n" + Texts.GetInfoByID(379), Label("title"));
        Assert.Equal((Texts.GetInfoByID(110), Texts.GetInfoByID(348)), (Label("label_play"), Label("label_think_again")));

        Click(Retain, "play");
        Assert.False(Views.IsOpened(Retain) || Views.IsOpened(ViewsName.InSituResurrectionViewModule));
        Assert.True(Views.IsOpened(ViewsName.ResultNormalViewModule));
        Assert.Equal(percent >= 50, Views.IsOpened(TowerView)); // the result itself opens the tower for a box the run made due
        Assert.Contains("vantorelle_games_activity1, scenes=18&action=" + action + "&source=3", Rows);
    }

    [Fact]
    public void WithNoHealthLeftPlayAlsoOpensTheTowerWhichFallsBack()
    {
        PropUtil.health = 0;
        // At 30 percent no box is due, so here the tower opens because of the lack of health and
        // not because of a reward.
        Declined(30);
        Assert.Equal("1/5", Label("health_num"));
        Click(Retain, "play");
        Assert.True(Views.IsOpened(ViewsName.ResultNormalViewModule) && Views.IsOpened(TowerView));
        // The constructor placed the player on level 3, so the fall goes down to level 1.
        Assert.Equal(1, Tower.CurrentLevelIndex);
    }

    [Fact]
    public void OpenedWithFullHealthItNeverOffersMoreThanAFullTowerAndItsButtonsReadApart()
    {
        // One more than full would read 6/5; the sum is capped at the maximum of 5.
        PropUtil.health = ClimbingTowerDataModule.FullHealth;
        EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, EOpenType.ClimbTower);
        Assert.Equal("5/5", Label("health_num"));
        // The two buttons do different things: their captions differ, and the way back says so.
        Assert.NotEqual(Label("label_play"), Label("label_think_again"));
        Assert.Equal("Think again", Label("label_think_again"));
    }

    [Fact]
    public void ThinkAgainAndCloseReturnToTheOfferBelow()
    {
        // The offer remains open beneath the popup, so it can be closed a second time below and
        // raises the popup again, this time to test the close button.
        Declined(30);
        Click(Retain, "think_again");
        Assert.False(Views.IsOpened(Retain));
        Assert.True(Views.IsOpened(ViewsName.InSituResurrectionViewModule));
        Click(ViewsName.InSituResurrectionViewModule, "close");
        Click(Retain, "close");
        Assert.False(Views.IsOpened(Retain));
        Assert.True(Views.IsOpened(ViewsName.InSituResurrectionViewModule));
        Assert.False(Views.IsOpened(ViewsName.ResultNormalViewModule));
    }

    [Fact]
    public void ForThePlayPackageItAsksAboutLeavingAndPlayClosesThePackage()
    {
        // The package view is built from templates, which have to be defined before it can be
        // opened.
        Vantorelle.Game.Ui.Shop.OfferTemplates.Define();
        Views.OpenView(ViewsName.PlayPackageViewModule);
        Click(ViewsName.PlayPackageViewModule, "btn_quit");
        Assert.False(Shown(Retain, "health_num"));
        Assert.Equal(Texts.GetInfoByID(396), Label("title"));
        Click(Retain, "think_again");
        Assert.True(Views.IsOpened(ViewsName.PlayPackageViewModule));

        Click(ViewsName.PlayPackageViewModule, "btn_quit");
        // Leaving the package closes both views but, unlike leaving a tower run, must not open the
        // result.
        Click(Retain, "play");
        Assert.False(Views.IsOpened(Retain) || Views.IsOpened(ViewsName.PlayPackageViewModule));
        Assert.False(Views.IsOpened(ViewsName.ResultNormalViewModule));
    }

    [Fact]
    public void TheOpenEventOnAnOpenPopupRepeatsItsOpeningWithTheNewContext()
    {
        PropUtil.health = 1;
        EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, EOpenType.ClimbTower);
        Assert.True(Shown(Retain, "health_num"));
        // The popup is already open, so this event has to refresh it in place: the health line
        // from the first context disappears and the title changes.
        EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, EOpenType.PlayPackage);
        Assert.True(Views.IsOpened(Retain));
        Assert.False(Shown(Retain, "health_num"));
        Assert.Equal(Texts.GetInfoByID(396), Label("title"));
    }
}
