/*
 * Exercises the hub as a whole: what it does on opening, how it answers events, the video reward
 * and the entry into a level. Most tests place the carousel with JumpTo, change one piece of
 * state, then reopen the view or raise an event and read the hub's key, nodes and colliders. Key 0
 * is the home page and higher keys are level cards. Many checks run without stepping a frame,
 * because the hub must have finished its work before the sender continues.
 */
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The hub's openings, its events, the video reward and the way from a card tap into the run.</summary>
public sealed class HubTests : HubFixture
{
    /// <summary>
    /// Closes and opens without a frame in between. The same module serves both openings, so values
    /// set on Hub beforehand are seen by the new one.
    /// </summary>
    private void Reopen()
    {
        Views.CloseView(ViewsName.LoginViewModule);
        Views.OpenView(ViewsName.LoginViewModule);
    }

    public override void Dispose()
    {
        // The flag is static and would otherwise carry over into the next test.
        GameLaunger.m_Is_New_User = false;
        base.Dispose();
    }

    [Fact]
    public void ANewPlayerIsTakenToLevelOnesCardOnceOnly()
    {
        GameLaunger.m_Is_New_User = true;
        Reopen();
        Assert.Equal(1, Hub.m_currentKey);
        // Back to the home page without touching the new-player flag, so staying at 0 shows that
        // the first opening used it up.
        JumpTo(0);
        Reopen();
        Assert.Equal(0, Hub.m_currentKey);
    }

    [Fact]
    public void APendingLevelMovesTheCarouselOrGoesThroughTheListAndIsThenForgotten()
    {
        // Level 7 has a card in the default carousel and is reached directly; -1 afterwards means
        // that no level is pending.
        Hub.m_NextToLevel = 7;
        Reopen();
        Assert.Equal((7, -1), (Hub.GetCurrentLevelNumber(), Hub.m_NextToLevel));

        JumpTo(0);
        Raised.Clear();
        Hub.m_NextToLevel = 47; // opened through the level list: the native bridge's jump moves the list there
        Reopen();
        Assert.Equal(-1, Hub.m_NextToLevel);
        Assert.Contains(Events(LocalMessageType.CC_REFRESH_LOGINKEY), e => e.Payload is MoveInfo { m_key: 47 });
    }

    [Fact]
    public void ReopeningOnACardReCentresOnTheLevelLastPlayedWithoutASlide()
    {
        JumpTo(5);
        GameManager.WorldNum = 9;
        Reopen();
        Assert.Equal(9, Hub.GetCurrentLevelNumber());
        // No frame has been stepped, so the full offset of -9000 for level 9 proves the move was
        // immediate.
        Assert.Equal(-9000f, Hub.m_moveParent!.Transform.LocalPosition.X);
    }

    [Fact]
    public void AfterAnOpeningTheMenuIgnoresTapsForSixTenthsOfASecondAndThenOnlyTheShownPageTakesThem()
    {
        JumpTo(2);
        Reopen();
        Assert.False(Hub.m_selectView.m_levelButton!.Enabled);
        Assert.False(Menu!.m_isOpListen);
        // Thirty frames are half a second, still inside the 0.6 s wait; the ten that follow bring
        // it to about 0.67 s.
        Host.StepFrames(30);
        Assert.False(Hub.m_selectView.m_levelButton.Enabled);
        Host.StepFrames(10);
        Assert.True(Hub.m_selectView.m_levelButton.Enabled);
        Assert.True(Menu.m_isOpListen);
        // The carousel stands on a card, so the home page's colliders have to stay off even after
        // the wait.
        Assert.All(Hub.m_logoView!.m_collider, c => Assert.False(c.Enabled));
    }

    [Fact]
    public void TheLeaderboardTipShowsOnceAfterTheFirstLevelIsDone()
    {
        Reopen();
        Assert.False(Views.IsOpened(ViewsName.DialogAllScreenTipsViewModule));
        // Progress is indexed from zero, so 0 is level 1.
        ProgressManager.SetProgressFor(0, 100, true);
        Reopen();
        Assert.True(Views.IsOpened(ViewsName.DialogAllScreenTipsViewModule));
        Views.CloseView(ViewsName.DialogAllScreenTipsViewModule);
        Reopen();
        Assert.False(Views.IsOpened(ViewsName.DialogAllScreenTipsViewModule));
    }

    [Fact]
    public void TheListSelectionRebuildsTheCarouselBeforeTheSendersNextStep()
    {
        // The list selection has 53 nodes and the default one 49. Level 46 is looked up straight
        // after the raise, because a sender asks for a level's key next and would get a wrong one
        // from the old nodes.
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.ListIn);
        Assert.Equal(53, Hub.m_worldNodes.Count);
        Assert.NotEqual(0, Hub.getIndexByLevelNumber(46));
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        Assert.Equal(49, Hub.m_worldNodes.Count);
    }

    [Fact]
    public void TheHomeTabKeepsTheCardOtherTabsJumpHomeFirst()
    {
        // Starting on card 4 tells the two cases apart: the home tab leaves the key alone, while
        // the list tab first returns it to 0.
        JumpTo(4);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Home);
        Assert.Equal(4, Hub.m_currentKey);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelList);
        Assert.Equal(0, Hub.m_currentKey);
        Assert.Equal(LogoView.TabNames.LevelList, Hub.m_logoView!.m_currentTabName);
        Assert.True(Views.IsOpened(ViewsName.LevelListViewModule));
    }

    [Fact]
    public void AWrongPayloadIsLoggedAndIgnored()
    {
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, "three");
        Assert.Equal(0, Hub.m_currentKey);
        Assert.Contains(log.Errors, e => e.Contains("CC_REFRESH_LOGINKEY carries String", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheHomePagesVideoSceneOpensAndEntersLevelFifty()
    {
        var entered = new List<object?>();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_COMEONWORLD, new Probe("4", new List<string>()) { OnEvent = e => entered.Add(e.m_eventObject) });
        // Scene 25 must neither enter a level nor leave a report; 26 does both and also stores an
        // unlock time.
        Hub.Ads_Call_Success(25);
        Assert.Empty(entered);
        Assert.Empty(Reports);

        Hub.Ads_Call_Success(26);
        Assert.Equal(50, Assert.Single(entered));
        // The stored time depends on the clock, so the test only asks that something was written.
        Assert.NotEqual("", EncodeConfig.GetConfigUnecode("KEY_UNLOCK_TIME_Level_50", ""));
        Assert.Contains((MenuReports.ADS, "scenes=57&action=2&source=0"), Reports);
    }

    [Fact]
    public void ATapOnTheCardEntersTheLevelUnderTheOverlayAndTheHubClosesAtTheFramesEnd()
    {
        new GameObject(SceneSwitcher.ObjectName).AddComponent<SceneSwitcher>();
        var order = new List<string>();
        // Both probes write to one list, which shows that the game type is announced before the
        // level is entered.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_GAMETYPE, new Probe("2", order));
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_COMEONWORLD, new Probe("4", order));
        JumpTo(3);
        GameObject button = Hub.m_selectView.m_levelButton!.GameObject;
        button.GetComponent<UIEventListener>()!.OnClick!(button);

        Assert.Equal(new[] { "2", "4" }, order);
        Assert.Equal(3, SelectView.Last_Come_In_Level);
        // Still within the tap, before any frame: the card scripts are gone, the overlay is open
        // and the card's button is off.
        Assert.Empty(Hub.m_worldNodeScripts);
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Assert.False(Hub.m_selectView.m_levelButton.Enabled);

        // The scene is still the menu after 50 frames and has changed by 70, when the hub and the
        // overlay must both be closed.
        Host.StepFrames(50);
        Assert.Equal(SceneEnum.Menu, SceneSwitcher.currentScene);
        Host.StepFrames(20);
        Assert.Equal(SceneEnum.Main, SceneSwitcher.currentScene);
        Assert.Equal(3, GameManager.WorldNum);
        Assert.False(Views.IsOpened(ViewsName.LoginViewModule));
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
    }
}
