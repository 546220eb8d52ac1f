/*
 * Drives the hub's home page by calling its handlers directly and checks what it sends out. The
 * constructor subscribes a recorder to six message types, and each test usually calls Clear just
 * before the action, so that only its own events and report rows are judged. Stored state decides
 * many outcomes: the last level entered picks the cards and the logo's target, and two persisted
 * entries control the tower's red point. Tests of those entries build a second page with NewPage,
 * because the hub's own page was constructed before the test could change them.
 */
using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The home page: its three cards, the logo's tap and swipe, the play and try buttons and the tower's red point.</summary>
public sealed class HomeTabTests : HubFixture
{
    private readonly List<(LocalMessageType Id, object? Payload)> m_seen = new();

    /// <summary>
    /// Runs after the fixture has opened the menu, so events raised by that opening are not
    /// recorded.
    /// </summary>
    public HomeTabTests()
    {
        foreach (LocalMessageType id in new[]
        {
            LocalMessageType.CC_LOGO_ONCLICK, LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LocalMessageType.CC_REFRESH_OPENTABFORVIEWMODULE,
            LocalMessageType.CC_REFRESH_COMEONWORLD, LocalMessageType.CC_REFRESH_TABNAME, LocalMessageType.CC_REFRESH_LOGINKEY,
        })
        {
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, new Probe(id.ToString(), new List<string>()) { OnEvent = e => m_seen.Add((e.Type, e.m_eventObject)) });
        }
    }

    private static LogoView Home => Hub.m_logoView!;

    /// <summary>
    /// Payloads come back in the order they were raised, which lets tests check the first message
    /// of a type.
    /// </summary>
    private IEnumerable<object?> Seen(LocalMessageType id) => m_seen.Where(e => e.Id == id).Select(e => e.Payload);

    private void Clear()
    {
        m_seen.Clear();
        Reports.Clear();
    }

    /// <summary>
    /// The right card takes the last level entered, with -1 shown as level 1. The left card holds 1
    /// and the centre card 2, and either moves up by one when the right card already has its level.
    /// Last 2 therefore gives 1, 3, 2, while last 1 gives 2, 2, 1, with left and centre alike.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 2, 1)]
    [InlineData(1, 2, 2, 1)]
    [InlineData(2, 1, 3, 2)]
    [InlineData(7, 1, 2, 7)]
    public void TheCardsShowLevelsOneAndTwoThenTheLastLevelEntered(int last, int left, int centre, int right)
    {
        SelectView.Last_Come_In_Level = last;
        Home.refreshLogoGrid();
        LevelLogoGridItem[] cards = { Home.mLevelLogoGridItem1!, Home.mLevelLogoGridItem2!, Home.mLevelLogoGridItem3! };
        Assert.Equal(new[] { left, centre, right }, cards.Select(c => c.m_CurrentLevelNumber));
        Assert.Equal(new[] { "Play", "Play", "Last played" }, cards.Select(c => c.Label_last_level!.Text));
        Assert.Equal(new[] { 1001, 1002, 1003 }, cards.Select(c => (int)c.mType));
        Assert.Same(LevelLogoGridItem.HubCardTexture(right), cards[2].Texture_World!.Texture);
    }

    [Fact]
    public void ACardTapEntersAnExperienceLevelOpensTheSetForASetLevelAndElseJumpsToTheCard()
    {
        LevelSetDataModule sets = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule)!;
        // Level 7 is in the set twice. The index expected further down is 3, the first value of
        // the earlier entry, and neither its place in the list (1) nor the later entry's 4.
        sets.LevelSets[ELevelSetName.HalloWeen] = new() { new(0, 9, ELevelInSetState.Enable, 1), new(3, 7, ELevelInSetState.Enable, 4), new(4, 7, ELevelInSetState.Enable, 5) };
        LevelLogoGridItem card = Home.mLevelLogoGridItem3!;

        // Level 7 is now both an experience level and a set level, and the tap must prefer the
        // experience: it enters the level and names no set tab.
        LevelInformationDataModule.levelExperienceDic[7] = new LevelInformationDataModule.LevelExperienceData();
        card.SetWorldLevelNumber(7, LevelLogoGridItem.CardType.Right, true);
        Clear();
        card.OnClick();
        Assert.Equal(new object?[] { 7 }, Seen(LocalMessageType.CC_REFRESH_COMEONWORLD));
        Assert.DoesNotContain(LogoView.TabNames.LevelSet, Seen(LocalMessageType.CC_REFRESH_TABNAME));

        // With the experience entry gone, the same card and level fall through to the set.
        LevelInformationDataModule.levelExperienceDic.Clear();
        Clear();
        card.OnClick();
        // The set screen opened on the hint and took it.
        Assert.Equal((3, ELevelSetOpenType.LastComeIn), (sets.SpecialLevelIndex, sets.Type));
        // Only the first tab name is compared, so later tab messages do not matter here.
        Assert.Equal(new object?[] { LogoView.TabNames.LevelSet }, Seen(LocalMessageType.CC_REFRESH_TABNAME).Take(1));
        Assert.Empty(Seen(LocalMessageType.CC_REFRESH_COMEONWORLD));

        // Level 5 was put in neither collection, so the tap switches the carousel to its default
        // selection and moves to the level's card.
        card.SetWorldLevelNumber(5, LevelLogoGridItem.CardType.Right, true);
        Clear();
        card.OnClick();
        Assert.Equal(new object?[] { LoginViewModule.SelectType.DefaultIn }, Seen(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE));
        Assert.Equal(Hub.getIndexByLevelNumber(5), Assert.IsType<MoveInfo>(Seen(LocalMessageType.CC_REFRESH_LOGINKEY).First()).m_key);
        Assert.Contains(("vantorelle_games_mailbox", "proid=1003&aciton=2"), Reports);
    }

    [Fact]
    public void ACardWithoutALevelOnlyReportsItsType()
    {
        // The card gets a type but no level, so the report, which is built from the type alone, is
        // all that can go out.
        LevelLogoGridItem bare = new GameObject("bare").AddComponent<LevelLogoGridItem>();
        bare.mType = LevelLogoGridItem.CardType.Center;
        Clear();
        bare.OnClick();
        Assert.Empty(m_seen);
        Assert.Equal(("vantorelle_games_mailbox", "proid=1002&aciton=2"), Reports.Single());
    }

    /// <summary>
    /// Level 47 goes through the level list. Level 99 is expected to end at key 1 with a slide. For
    /// level 5 the -1 is only a marker telling the test to look up the level's own key, reached
    /// without a slide.
    /// </summary>
    [Theory]
    [InlineData(47, true, 0, false)]
    [InlineData(99, false, 1, true)]
    [InlineData(5, false, -1, false)]
    public void TheLogoOpensTheListForAListLevelAndElseMovesToItsCard(int last, bool list, int key, bool smooth)
    {
        SelectView.Last_Come_In_Level = last;
        Clear();
        Home.OnClickLogoButton();
        if (list)
        {
            Assert.Equal(LogoView.TabNames.LevelList, Seen(LocalMessageType.CC_REFRESH_TABNAME).First());
            Assert.Empty(Seen(LocalMessageType.CC_LOGO_ONCLICK));
        }
        else
        {
            MoveInfo move = Assert.IsType<MoveInfo>(Seen(LocalMessageType.CC_REFRESH_LOGINKEY).First());
            Assert.Equal((key < 0 ? Hub.getIndexByLevelNumber(last) : key, smooth), (move.m_key, move.m_isSmooth));
            Assert.Single(Seen(LocalMessageType.CC_LOGO_ONCLICK));
        }
        Assert.Contains(("vantorelle_games_mailbox", "proid=1000&aciton=2"), Reports);
    }

    /// <summary>
    /// A drag of exactly 1 either way moves nothing but still uses up the press, so the -30 that
    /// follows is ignored as well.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void ADragOfExactlyOneDoesNothingButBlocksUntilRelease(float delta)
    {
        Home.OnPressLevel();
        int key = Hub.m_currentKey;
        Clear();
        Home.OnDragLevel(delta);
        Home.OnDragLevel(-30f);
        Assert.Empty(Seen(LocalMessageType.CC_LOGO_ONCLICK));
        Assert.Equal(key, Hub.m_currentKey);

        // A new press arms the page again, and the same -30 now counts as a swipe.
        Home.OnPressLevel();
        Home.OnDragLevel(-30f);
        Assert.Single(Seen(LocalMessageType.CC_LOGO_ONCLICK));
    }

    [Fact]
    public void ThePlayButtonOpensTheSetOnItsFirstLevelWithoutTheTabsOwnReport()
    {
        Clear();
        Home.OnClickBtnPlay();
        LevelSetDataModule sets = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule)!;
        Assert.Equal(ELevelSetOpenType.LastComeIn, sets.Type);
        Assert.Contains(ViewsName.LevelSetViewModule, Seen(LocalMessageType.CC_REFRESH_OPENTABFORVIEWMODULE));
        // A row starting this way would be the tab's own report; the play button sends the
        // scenes=50 row in its place.
        Assert.DoesNotContain(Reports, r => r.Row.StartsWith("scenes=101&action=2", StringComparison.Ordinal));
        Assert.Contains(("vantorelle_games_ads", "scenes=50&action=4&source=0"), Reports);
    }

    /// <summary>
    /// Never finishes by itself, so its slot stays occupied unless something destroys the
    /// coroutine.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }

    [Fact]
    public void TheVideoCheckKeepsBothButtonsHiddenAndLeavesTheExperienceScreensSlotRunning()
    {
        // Only the video of the level information scene is available, which keeps both buttons
        // hidden while the check goes on running.
        ADUtils.CanShow = (scene, type) => scene == ADUtils.SCENE_LEVEL_INFORMATION_FLOW && type == ADUtils.AD_TYPE_VIDEO;
        // Occupies the experience screen's slot before the page opens; if the page's own check
        // used that slot, this coroutine would not survive to the end of the test.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI, Forever());
        Home.Open();
        // Six seconds at 60 frames each, long enough for the check to make at least two passes.
        Host.StepFrames(60 * 6);
        Assert.True(Home.AdPasses >= 2);
        Assert.False(Home.m_btnTry!.ActiveSelf);
        Assert.False(Home.m_btnPlay!.ActiveSelf);
        Assert.True(Home.m_tryCollider!.Enabled);
        Assert.True(Home.m_labelTry!.GameObject.ActiveSelf);
        Assert.NotNull(CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI));
        // The endless coroutine has to be removed by hand.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI);
    }

    /// <summary>A fresh page (as at the hub's construction) over the stored entries.</summary>
    private static LogoView NewPage()
    {
        // Builds separate roots and calls the constructor directly, so the stored entries are read
        // afresh without reopening the hub.
        GameObject login = HubRoots.Login(null, out GameObject page, out _);
        return new LogoView(page, HubRoots.Tab(login.Transform));
    }

    /// <summary>
    /// Seven days hides the point and 5.99 days keeps it. NaN is a marker for a stored text that is
    /// not a time, which also keeps the point.
    /// </summary>
    [Theory]
    [InlineData(-7.0, "1")]
    [InlineData(-5.99, "0")]
    [InlineData(double.NaN, "0")]
    public void TheTowersRedPointGoesForGoodMoreThanSixDaysAfterTheFirstBuild(double daysAgo, string hidden)
    {
        string stored = double.IsNaN(daysAgo) ? "not a time" : DateTimeTool.DateTimeToString(Clock.Now.AddDays(daysAgo), LogoView.RedTimeFormat);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_HIDE_CLIMB_TOWER_RED_POINT, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_INIT_CLIMB_TOWER_RED_TIME, stored);
        LogoView home = NewPage();
        // Switched off first, so an active point afterwards can only come from the opening.
        home.m_pointActivity!.SetActive(false);
        home.Open();
        Assert.Equal(hidden, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_HIDE_CLIMB_TOWER_RED_POINT, "?"));
        // The constructor fills in the time only when the entry is empty, so even an unreadable
        // text is left as it was.
        Assert.Equal(stored, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INIT_CLIMB_TOWER_RED_TIME, "?"));
        Assert.Equal(hidden == "0", home.m_pointActivity.ActiveSelf);
    }

    [Fact]
    public void TheFirstTowerTapHidesTheRedPointForGood()
    {
        // An empty entry stands for a first start: constructing the page must write the time.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_INIT_CLIMB_TOWER_RED_TIME, string.Empty);
        LogoView home = NewPage();
        Assert.NotEqual(string.Empty, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INIT_CLIMB_TOWER_RED_TIME, string.Empty));
        home.Open();
        Assert.True(home.m_pointActivity!.ActiveSelf);
        Clear();
        home.OnClickActivity();
        Assert.False(home.m_pointActivity.ActiveSelf);
        Assert.Contains(("vantorelle_games_activity1", "scenes=17&action=1&source=5"), Reports);
        Assert.True(Views.IsOpened(ViewsName.ClimbingTowerViewModule));
        // A second page over the same entries shows that the tap was stored and not just applied
        // to the first page's objects.
        LogoView again = NewPage();
        again.m_pointActivity!.SetActive(false);
        again.Open();
        Assert.False(again.m_pointActivity.ActiveSelf);
    }

    [Fact]
    public void TheDebugButtonShowsOnlyInTestBuildsAndOpensTheDeveloperPanelUnderTheHubsParent()
    {
        Assert.False(Home.m_debugButton!.ActiveSelf); // the packaged configuration is a release
        // The handler is called directly, since the button itself is hidden in this configuration.
        Home.OnClickDebugButton();
        Vantorelle.Game.Run.Debugging.DebugView panel = Pool.GameObject.GetComponentsInChildren<Vantorelle.Game.Run.Debugging.DebugView>(true).Single();
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, panel.Transform.LocalPosition);
        Assert.All(new object?[] { panel.DebugLog, panel.NotDeath, panel.LevelUnlock, panel.DebugDeath100, panel.DisableInterstitial, panel.DisableNeitui,
            panel.DisableSupersonic, panel.AddProp, panel.ChangeRole, panel.ID, panel.Num, panel.DebugSpeed, panel.Close, panel.Apply }, Assert.NotNull);
        Assert.True(panel.ID!.Transform.IsChildOf(panel.Transform));
        Host.Step();
        panel.OnClose();
        Host.Step();
        // The search includes inactive objects, so a panel that was only hidden would still be
        // found; closing has to remove it.
        Assert.Empty(Pool.GameObject.GetComponentsInChildren<Vantorelle.Game.Run.Debugging.DebugView>(true));
    }
}
