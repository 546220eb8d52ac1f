/*
 * Checks what the back key does in each state of a run: playing, paused, after a death, and on the
 * revival, offer and result screens. Playing brings a run to the point where it listens to the
 * key; each test then sets flags or opens views and calls PressBack. The outcome is read from the
 * events in Raised and from which views are open. Several of the flags are static and decide
 * whether a press is ignored, so they are set just before the press they concern.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;
using Xunit;

namespace Vantorelle.Game.Tests.Run.Revival;

public sealed class BackKeyTests : RevivalFixture
{
    /// <summary>
    /// The query is evaluated anew at each use, so it reflects the events raised up to that moment.
    /// </summary>
    private IEnumerable<LocalMessageType> RaisedIds => Raised.Select(r => r.Id);

    /// <summary>A run of level 1, tapped, listening.</summary>
    private void Playing()
    {
        StartRevivalRun();
        Tap();
        Assert.True(GameManager.m_isCanListen);
    }

    public override void Dispose()
    {
        // The tower flag and the scripted answer outlive a test, so they are cleared before the
        // base fixture is taken down.
        ClimbingTowerDataModule.IsClimbing = false;
        NativeUtils.Instance.StringAnswer = null;
        base.Dispose();
    }

    [Fact]
    public void DuringPlayTheFirstPressPausesTheSecondLeavesAndNothingDuringTheCountDownOrWhileNotListening()
    {
        Playing();
        // First barrier: while the run is not listening, the press is swallowed and no event is
        // raised.
        GameManager.m_isCanListen = false;
        PressBack();
        Assert.Empty(Raised);

        GameManager.m_isCanListen = true;
        PressBack();
        Assert.Equal(new[] { (LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, (object?)true) }, Raised);
        GameManager.PauseGame(); // as the in-run screen answers
        GameHud.isCountdown = true;
        PressBack();
        // Still the single pause event: the press during the countdown added nothing.
        Assert.Single(Raised);
        GameHud.isCountdown = false;
        PressBack();
        Assert.Equal(new[] { LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, LocalMessageType.CC_GAME_ESC }, RaisedIds);
    }

    [Fact]
    public void LeavingAPausedTowerRunCostsOneHealth()
    {
        Playing();
        ClimbingTowerDataModule.IsClimbing = true;
        PropUtil.health = 3;
        GameManager.PauseGame();
        PressBack();
        // Health goes from 3 to 2. The run was paused directly and not by the key, so leaving is
        // the one event raised.
        Assert.Equal((2, LocalMessageType.CC_GAME_ESC), (PropUtil.health, RaisedIds.Single()));
    }

    [Theory]
    [InlineData(ViewsName.TopViewModule)]
    [InlineData(ViewsName.ProcessViewModule)]
    public void TheFadeOverlayOrTheSpinnerSwallowTheKeyWhateverElseIsOpen(string overlay)
    {
        Playing();
        Views.OpenView(ViewsName.ShoppingViewModule);
        Views.OpenView(overlay);
        PressBack();
        Assert.Empty(Raised);
        // Both views stay open: the key neither closes the overlay nor reaches the shop beneath
        // it.
        Assert.True(Views.IsOpened(ViewsName.ShoppingViewModule) && Views.IsOpened(overlay));
    }

    [Theory]
    [InlineData(true, false, ViewsName.ArchivePointResurrectionViewModule)]
    [InlineData(false, false, ViewsName.ResultNormalViewModule)]
    [InlineData(true, true, ViewsName.ClimbTowerRetainViewModule)]
    public void OnTheInPlaceScreenTheKeyLeadsOnToTheCheckpointRevivalTheResultOrInTheTowerTheRetainPopup(bool checkpoint, bool tower, string next)
    {
        Playing();
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        if (checkpoint)
        {
            // A current checkpoint entry is what makes the checkpoint revival available; without
            // one the key leads to the result.
            GameManager.m_archivingController!.m_currentArchivingData = new ArchivingData();
        }
        ClimbingTowerDataModule.IsClimbing = tower;
        Views.OpenView(ViewsName.InSituResurrectionViewModule);
        InSituResurrectionDataModule.canPhysicisReturn = false; // a revival was chosen
        PressBack();
        Assert.True(Views.IsOpened(ViewsName.InSituResurrectionViewModule)); // ignored until the screen allows it
        InSituResurrectionDataModule.canPhysicisReturn = true;
        PressBack();
        Assert.True(Views.IsOpened(next));
        // In the tower the popup opens while the revival screen stays open. In the other cases
        // that screen is closed as the next one opens.
        Assert.Equal(tower, Views.IsOpened(ViewsName.InSituResurrectionViewModule));
        Assert.Equal(tower ? new object?[] { ClimbTowerRetainViewModule.eOpenType.ClimbTower } : Array.Empty<object?>(), Raised.Select(r => r.Payload));
    }

    [Fact]
    public void ABadRevivalLimitTextIsLoggedAndCountsAsSix()
    {
        Playing();
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        GameManager.m_archivingController!.m_currentArchivingData = new ArchivingData();
        // Five revivals used is just below the fallback limit of six, so the checkpoint screen can
        // still open. A lower fallback would lead elsewhere.
        GameManager.m_Archiving_Time = 5;
        // The key name is expected as the third argument, so the length is tested before it is
        // read. Other queries get null.
        NativeUtils.Instance.StringAnswer = (method, args) => args.Length > 2 && Equals(args[2], CloudUtils.KEY_ARCHIVING_COUNT) ? "many" : null;
        InSituResurrectionDataModule.canPhysicisReturn = true;
        Views.OpenView(ViewsName.InSituResurrectionViewModule);
        // Capturing starts before the press because the limit text is parsed while the key is
        // handled.
        using var log = Log.Capture();
        PressBack();
        Assert.Contains(log.Lines, l => l.StartsWith("archiving cloud parse Error = ", StringComparison.Ordinal));
        Assert.True(Views.IsOpened(ViewsName.ArchivePointResurrectionViewModule));
    }

    [Fact]
    public void OnTheCheckpointScreenOfANewBestTheKeyOpensTheResultThatSaysNewBestWithTheRecordSaved()
    {
        var results = new ResultDataModule();
        Singleton<Vantorelle.Game.Core.Modules.DataModuleManager>.GetSingleton().RegisterDataModule(results);
        Playing();
        Views.RegisterViewModule(new ResultNormalViewModule(), Vantorelle.Game.Core.Views.ViewLayer.VL_NORMAL, Vantorelle.Game.Core.Views.MutexType.NONE_MUTEX);
        Vantorelle.Game.Run.PlayerState.ProgressManager.SetProgressFor(0, 2, true); // the level's best before this run
        // The run must get past the earlier best of 2 percent, or there would be no new best to
        // show.
        StepUntil(() => FinishManager.ProgressPercentage >= 4);
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        int reached = FinishManager.ProgressPercentage;
        ArchivePointResurrectionDataModule.canPhysicisReturn = true;
        Views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
        PressBack();

        Assert.Equal((false, true), (Views.IsOpened(ViewsName.ArchivePointResurrectionViewModule), Views.IsOpened(ViewsName.ResultNormalViewModule)));
        // The death stored the record; the result compares the run with the best before it.
        Assert.Equal((reached, reached), (Vantorelle.Game.Run.PlayerState.ProgressManager.GetProgress(0), Vantorelle.Game.Run.PlayerState.ProgressManager.GetLastProgress(0)));
        ResultNormalViewModule result = Views.GetViewModule<ResultNormalViewModule>(ViewsName.ResultNormalViewModule)!;
        // The death has already stored the higher result, so comparing with the stored best would
        // find no improvement; the result screen must still hold the earlier 2.
        Assert.Equal(2, results.LastMaxScore);
        Assert.True(result.Find("sprite_new_score")!.ActiveInHierarchy, "the result shows no new best");
    }

    [Fact]
    public void AfterADeathTheKeyWaitsForTheDelayUnlessAScreenAboveTheRunIsOpenThenFromTheDoubleRewardItGivesTheRewardOnceAndLeaves()
    {
        Playing();
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        // Listening is switched on so that the empty event list is due to the delay after the
        // death and not to this flag.
        GameManager.m_isCanListen = true;
        PressBack();
        Assert.Empty(Raised);
        Views.OpenView(ViewsName.DialogYesViewModule);
        PressBack();
        // An open dialog takes the key even during the delay.
        Assert.False(Views.IsOpened(ViewsName.DialogYesViewModule));

        // 1.6 seconds of steps carry the run past the delay, after which the key is accepted
        // again.
        Host.StepFor(1.6f);
        Assert.True(GameManager.gameOverTimeElapsed);
        // The ordinary result is closed so that the key meets the double reward screen.
        Views.CloseView(ViewsName.ResultNormalViewModule);
        Views.OpenView(ViewsName.ResultDoubleRewardViewModule);
        PressBack();
        PressBack();
        // Two presses give one reward, so the second must not grant it again.
        Assert.Equal(1, Vantorelle.Game.Run.Ball.PropUtil.Get_YaoShi());
        // Closing the result comes before leaving the run. Later events are not compared.
        Assert.Equal(new[] { LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN, LocalMessageType.CC_GAME_ESC }, RaisedIds.Take(2));
    }

    [Theory]
    [InlineData(true, ViewsName.ArchivePointResurrectionViewModule)]
    [InlineData(false, ViewsName.ResultNormalViewModule)]
    public void OnTheSuperHeartOfferTheKeyRunsItsCloseAction(bool checkpoint, string next)
    {
        Playing();
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        // The entry is set to null explicitly in the second case, so that no checkpoint is on
        // offer and the close action goes on to the result.
        GameManager.m_archivingController!.m_currentArchivingData = checkpoint ? new ArchivingData() : null;
        Views.OpenView(ViewsName.PurchaseSuperHeartViewModule);
        PressBack();
        Assert.Equal((false, true), (Views.IsOpened(ViewsName.PurchaseSuperHeartViewModule), Views.IsOpened(next)));
    }
}
