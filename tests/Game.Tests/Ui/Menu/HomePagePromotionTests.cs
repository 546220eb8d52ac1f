/*
 * Checks a promotion on two levels: the data module that counts shows and presses against limits
 * written as text, and the hub's button that displays it. Tests build a promotion with Page, hand
 * it to the data module or make it the current one, then press the button through Home. The
 * outcome is read from the counters, the button's parts, the native calls gathered here and the
 * report rows and events kept by the fixture.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The promotion's counters and limits, and its button on the home page.</summary>
public sealed class HomePagePromotionTests : HubFixture
{
    private readonly List<(string Name, object?[] Args)> m_native = new();

    /// <summary>
    /// The base constructor has already reset the native bridge and opened the menu when this body
    /// runs, so calls sent during start-up are not in the list.
    /// </summary>
    public HomePagePromotionTests() => NativeUtils.Instance.Sent += (name, args) => m_native.Add((name, args));

    private static HomePageDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<HomePageDataModule>(DataNames.HomePageDataModule)!;

    private static LogoView Home => Hub.m_logoView!;

    private static HomePage Page(string id = "p1", string show = "", string click = "", string type = "2") => new()
    {
        messeng_show_id = id,
        messeng_icon_show = show,
        messeng_icon_click = click,
        messeng_show_type = type,
        messeng_jump_to = "https://example.test/app",
        messeng_reddot_show = "1",
        m_isSuccess = true,
    };

    /// <summary>Shows the icon as the manager does, as long as the rules allow; answers how many times it went up.</summary>
    private static int ShowUpTo(HomePage page, int tries)
    {
        int shown = 0;
        // The rule is asked before each show. With limit "3" the fourth question ends the loop at
        // 3; with an empty limit the result of 10 is merely the number of tries.
        for (int i = 0; i < tries && Data.CanShowIcon(page); i++)
        {
            Data.NoteIconShown(page);
            shown++;
        }
        return shown;
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("", 10)]
    [InlineData("1", 1)]
    public void TheShowLimitCountsShowsOfOnePromotionAndEmptyMeansNone(string limit, int shown) =>
        Assert.Equal(shown, ShowUpTo(Page(show: limit), 10));

    [Fact]
    public void ANewShowIdStartsBothCountersAgain()
    {
        HomePage first = Page("p1", show: "2");
        ShowUpTo(first, 5);
        // The first promotion has no click limit, so the refusal below comes from its two shows.
        // The 7 makes the reset visible and would already exceed the next promotion's limit of 3.
        Data.ClickHomePageIconCount = 7;
        Assert.False(Data.CanShowIcon(first));

        HomePage next = Page("p2", show: "2", click: "3");
        // Asking is what resets the counters: nothing is noted as shown between this call and the
        // check for (0, 0).
        Assert.True(Data.CanShowIcon(next));
        Assert.Equal((0, 0), (Data.ShowHomePageIconCount, Data.ClickHomePageIconCount));
        Assert.Equal(2, ShowUpTo(next, 5));
        Assert.Equal("p2", Data.CurrentHomePageID);
    }

    [Fact]
    public void TheRedDotIsPassedOnlyUntilTheFirstPress()
    {
        HomePage page = Page();
        Data.CurrentHomePage = page;
        Assert.Equal("1", Data.RedDotChoice(page));
        // The page still carries "1" after the press, so the "0" comes from the module's own
        // state.
        Home.OnClickHomepageButton();
        Assert.Equal("0", Data.RedDotChoice(page));
    }

    [Theory]
    [InlineData("1", true, false)]
    [InlineData("2", false, true)]
    [InlineData("3", false, false)]
    public void TheButtonsRedDotFollowsTheChoice(string info, bool point, bool point1)
    {
        Home.ShowHomePageButton(new Texture2D(4, 4), info);
        Assert.Equal((true, point, point1), (Home.m_homePageButton!.ActiveSelf, Home.m_homePagePoint!.ActiveSelf, Home.m_homePagePoint1!.ActiveSelf));
    }

    [Fact]
    public void TheClickLimitHidesTheButtonAndStopsFurtherShows()
    {
        // The first press leaves the button up; the second reaches the limit, hides it and clears
        // m_isCanShow, yet still sends its jump and its report.
        Data.CurrentHomePage = Page(click: "2");
        Home.ShowHomePageButton(null, "0");
        Home.OnClickHomepageButton();
        Assert.True(Home.m_homePageButton!.ActiveSelf);
        Home.OnClickHomepageButton();
        Assert.False(Home.m_homePageButton.ActiveSelf);
        Assert.False(Singleton<HomePageManager>.GetSingleton().m_isCanShow);
        Assert.Equal(2, m_native.Count(n => n.Name == "jumpToGp"));
        Assert.Equal(2, Reports.Count(r => r == ("vantorelle_games_mailbox", "proid=p1&aciton=2")));
        // The click limit cleared this flag on a singleton, so it is set again by hand.
        Singleton<HomePageManager>.GetSingleton().m_isCanShow = true;
    }

    [Fact]
    public void AJumpTypeThatIsNoNumberIsLoggedAndSkippedWhileTheCountAndReportGo()
    {
        Data.CurrentHomePage = Page(type: "store");
        using LogCapture log = Log.Capture();
        Home.OnClickHomepageButton();
        Assert.Contains(log.Errors, e => e.Contains("\"store\" is no number", StringComparison.Ordinal));
        Assert.DoesNotContain(m_native, n => n.Name.StartsWith("jumpTo", StringComparison.Ordinal) || n.Name == "startWebView");
        Assert.Equal(1, Data.ClickHomePageIconCount);
        Assert.Contains(("vantorelle_games_mailbox", "proid=p1&aciton=2"), Reports);
    }

    [Fact]
    public void EachOpeningPutsBackTheNewLevelIconWhichGoesToTheNewestLevel()
    {
        // Lights the red dot first, so that finding it off afterwards proves the opening cleared
        // it.
        Home.ShowHomePageButton(null, "1");
        Home.Open();
        Assert.False(Home.m_homePagePoint!.ActiveSelf);
        Assert.Same(Vantorelle.Game.Content.ResourcesManager.Load<Texture2D>(HubRoots.NewLevelIconPath), Home.m_homePageTexture!.Texture);
        Assert.NotNull(Home.m_homePageTexture.Texture);
        Raised.Clear();
        // Pressing through the listener runs whichever handler the opening left on the button.
        Vantorelle.Engine.Ui.UIEventListener.Get(Home.m_homePageButton!).OnClick!(Home.m_homePageButton!);
        Assert.Contains(Events(Vantorelle.Game.Core.Events.LocalMessageType.CC_REFRESH_LOGINKEY),
            e => ((Vantorelle.Game.Core.States.MoveInfo)e.Payload!).m_key == Hub.getIndexByLevelNumber(53));
    }
}
