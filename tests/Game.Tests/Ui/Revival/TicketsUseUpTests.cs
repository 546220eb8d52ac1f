/*
 * Drives the screen shown when tickets have run out or a ticketless try was passed, through its
 * static state, its no-video count-down and its video reward. The constructor gives the level a
 * threshold of 35 percent and makes the next-level route report a lack of tickets. Open sets the
 * state and then shows the view; time moves when a test steps the host, and video success is
 * delivered by calling the module's callback directly. Closing keeps the result after a passed
 * try, but returns to the menu in both used-up states.
 */
using System.Globalization;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.Ui.Result;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;
using State = Vantorelle.Game.Ui.Revival.TicketsUseUpViewModule.EOpenState;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class TicketsUseUpTests : ResultScreenFixture
{
    private const string Tickets = ViewsName.TicketsUseUpViewModule;

    public TicketsUseUpTests()
    {
        // A progress of 0.35 is what the content label later prints as 35.
        LevelInformationDataModule.levelExperienceDic[Level] = new LevelInformationDataModule.LevelExperienceData { experienceProgress = 0.35f };
        NextLevelRoute.LockStateOf = _ => LockState.TICKETS;
    }

    private static TicketsUseUpViewModule Screen2 => Views.GetViewModule<TicketsUseUpViewModule>(Tickets)!;

    private static string Count => LabelText(Tickets, "label_without_video");

    private static bool TryEnabled => Named(Tickets, "btn_try").GetComponent<UIButton>()!.IsEnabled;

    private void Open(State state)
    {
        // The state is static and decides what the screen builds as it opens, so it has to be set
        // before OpenView.
        TicketsUseUpViewModule.state = state;
        Views.OpenView(Tickets);
    }

    [Fact]
    public void ThePassedTryHidesTheVideoAndClosingKeepsTheResult()
    {
        Views.OpenView(Normal);
        Open(State.PASS);
        Assert.False(Named(Tickets, "btn_try").ActiveSelf);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Texts.GetInfoByID(360), 35f), LabelText(Tickets, "label_content"));
        Assert.Equal(Texts.GetInfoByID(354), LabelText(Tickets, "label_try_text"));
        // Six seconds pass with no video scene shown, so the passed state does not start one by
        // itself after a delay.
        Host.StepFor(6f);
        Assert.Empty(ShownScenes);

        // Recording starts just before the tap, so the empty list speaks about closing and not
        // about opening.
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Click(Tickets, "close");
        Assert.False(Views.IsOpened(Tickets));
        Assert.True(Views.IsOpened(Normal));
        Assert.Empty(esc);
    }

    /// <summary>
    /// The fraction is printed as a percentage without float noise: 0.355 gives 35.5, while a plain
    /// 0.3f * 100f in single precision would print 30.000002 instead of 30.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "30")]
    [InlineData(0.62f, "62")]
    [InlineData(0.355f, "35.5")]
    public void ThePassedPercentPrintsAsTheTablesNumber(float threshold, string percent)
    {
        LevelInformationDataModule.levelExperienceDic[Level] = new LevelInformationDataModule.LevelExperienceData { experienceProgress = threshold };
        Open(State.PASS);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Texts.GetInfoByID(360), percent), LabelText(Tickets, "label_content"));
    }

    [Theory]
    [InlineData(State.USEUP)]
    [InlineData(State.USEUPANDPASS)]
    public void UsedUpClosingGoesBackToTheMenu(State state)
    {
        Open(state);
        // The two used-up states differ in the content text: USEUP has a fixed line, while
        // USEUPANDPASS prints the threshold like the passed state.
        Assert.Equal(state == State.USEUP ? Texts.GetInfoByID(358) : string.Format(CultureInfo.InvariantCulture, Texts.GetInfoByID(360), 35f), LabelText(Tickets, "label_content"));
        Assert.Equal(-137f, Named(Tickets, "btn_try").Transform.LocalPosition.X);
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Click(Tickets, "close");
        Assert.Single(esc);
    }

    [Fact]
    public void TheNoVideoCountRunsDownOnceAndTheTryWakesAtTheNextCheckAfterAVideoArrives()
    {
        string text = Texts.GetInfoByID(90);
        Open(State.USEUP);
        // The first sample is taken at opening, before any time passes, and seven more follow at
        // one-second steps. The count shows 5 at 0 s and 1 at both 4 s and 5 s, then the bare text
        // from 6 s on.
        var seen = new List<string> { Count };
        for (int s = 1; s <= 7; s++)
        {
            Host.StepFor(1f);
            seen.Add(Count);
        }
        // The count follows the text straight on, with nothing between them.
        Assert.Equal([text + "5", text + "4", text + "3", text + "2", text + "1", text + "1", text, text], seen);
        Assert.False(TryEnabled);

        // Seven seconds have passed since opening. The button is still asleep at 9.5 s and awake
        // at 10.1 s, so readiness is noticed at a periodic check and not at the moment the video
        // arrives.
        VideosReady(ADUtils.AD_SENCE.SCENE_TICKET_USE_UP);
        Host.StepFor(2.5f);
        Assert.False(TryEnabled);
        Host.StepFor(0.6f);
        Assert.True(TryEnabled);
        Assert.True(Named(Tickets, "with_video").ActiveSelf);
        Assert.False(Named(Tickets, "label_without_video").ActiveSelf);

        // With a video ready but the device offline, the tap must end in a toast and show no
        // scene.
        Engine.Runtime.Application.Offline = true;
        Click(Tickets, "btn_try");
        Assert.Contains(Outside, o => o.StartsWith("showToast(" + Texts.GetInfoByID(359), StringComparison.Ordinal));
        Assert.Empty(ShownScenes);

        // Closing and opening again restarts the count at 5 instead of keeping the spent one.
        Views.CloseView(Tickets);
        Open(State.USEUP);
        Assert.Equal(text + "5", Count);
    }

    [Fact]
    public void TheVideoGivesTwoTicketsClosesBothScreensAndEntersTheLevelOrItsCard()
    {
        var hub = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;
        hub.SetIsPerfectForLevelNumber(Level, true);
        Views.OpenView(ViewsName.LoginViewModule);
        Views.OpenView(Normal);
        Open(State.USEUP);

        // A success reported for another scene must be ignored, since the callback receives a
        // scene number; the screen stays open.
        Screen2.Ads_Call_Success(13);
        Assert.True(Views.IsOpened(Tickets));

        Screen2.Ads_Call_Success((int)ADUtils.AD_SENCE.SCENE_TICKET_USE_UP);
        Assert.Equal(2, LevelInformationDataModule.ticketsNum);
        Assert.False(Views.IsOpened(Tickets));
        Assert.False(Views.IsOpened(Normal));
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Assert.Equal(Level, Views.GetViewModule<TopViewModule>(ViewsName.TopViewModule)!.mComeInLevel);

        Views.CloseAllView();
        Views.OpenView(Normal);
        Open(State.USEUP);
        // Changed after the screen is open and before the success call, which shows that the lock
        // state is read when the reward arrives. A locked level leads to the menu with the level
        // kept as the next one, where an open route enters it directly.
        NextLevelRoute.LockStateOf = _ => LockState.LOCK;
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Screen2.Ads_Call_Success((int)ADUtils.AD_SENCE.SCENE_TICKET_USE_UP);
        Assert.Single(esc);
        Assert.Equal(Level, LoginViewModule.Instance!.m_NextToLevel);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
    }

    [Fact]
    public void TheResultScreenOpensTheTicketsScreenAfterAnExperienceTry()
    {
        // Having no tickets left is the condition under test: opening the result alone must bring
        // up the tickets screen and set its state to USEUP.
        LevelInformationDataModule.ticketsNum = 0;
        Run(20);
        Views.OpenView(Normal);
        Assert.True(Views.IsOpened(Tickets));
        Assert.Equal(State.USEUP, TicketsUseUpViewModule.state);
    }
}
