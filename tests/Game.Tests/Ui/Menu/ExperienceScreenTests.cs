/*
 * Plays through the experience screen of level 47: daily free fragments, the video try, the
 * exchange of 20 fragments for the level, the counter animation and the go button. OpenFor sets
 * the fragment count and routes to the screen; the tests then advance the host's clock and frames
 * and read the widgets. Calendar time (Host.Clock) decides whether a claim is due, while stepped
 * time (Host.Step and StepFor) drives the timers and animations, so many tests have to move one or
 * both. Claims, tickets and the reopen flag live in static state of LevelInformationDataModule.
 */
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The experience screen of level 47 (20 fragments needed): claims, the video try, the exchange, the counter and the way back to the cards.</summary>
public sealed class ExperienceScreenTests : UnlockScreenFixture
{
    private const string Screen = ViewsName.LevelInformationFlowViewModule;
    private const int Level = 47;
    private const int Needed = 20;

    private static readonly DateTime Noon = new(2026, 5, 4, 12, 0, 0);

    /// <summary>
    /// Pins the clock to noon with no offset before each test, so the calendar day changes solely
    /// when a test moves it.
    /// </summary>
    public ExperienceScreenTests()
    {
        Host.Clock.LocalOffset = TimeSpan.Zero;
        Host.Clock.SetLocal(Noon);
    }

    private static LevelInformationFlowViewModule View => Views.GetViewModule<LevelInformationFlowViewModule>(Screen)!;

    private static LevelInformationDataModule Data => LevelInformationDataModule.Current!;

    private static bool Enabled(string name) => Named(Screen, name).GetComponent<UIButton>()!.IsEnabled;

    private static bool Shown(string name) => Named(Screen, name).ActiveSelf;

    /// <summary>Taps level 47 as its card does: the lock state routes it to this screen.</summary>
    private void OpenFor(int fragments)
    {
        // Set before the opening, because the count decides the layout: 12 fragments show the
        // claim items, 20 show the unlock item.
        PropUtil.Level_Fragment = fragments;
        GameTools.EnterLevelInMenuByState(Level);
        Host.Step();
        // the hub's home tab looks for its own try video on a timer; only this screen's questions count here
        Vantorelle.Game.Core.Routines.CoroutineManager.DestroyCoroutine(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LOGIN_UI);
    }

    [Fact]
    public void ATicketLevelOpensItsScreenWithItsTitlesPictureCounterAndTheFirstClaim()
    {
        OpenFor(12);

        Assert.True(Views.IsOpened(Screen));
        Assert.Equal(Level, Data.currentLevel);
        UILabel title = Widget<UILabel>(Screen, "label_title");
        UILabel sub = Widget<UILabel>(Screen, "label_sub_title");
        Assert.Equal(("Lumen Remix", "Vellmar"), (title.Text, sub.Text));
        Assert.Equal(GameLaunger.HexToColor("FFFFFFFF"), title.Color);
        Assert.Equal(GameLaunger.HexToColor("FFD24AFF"), sub.Color);
        Assert.NotNull(Widget<UITexture>(Screen, "vellmar").Texture);
        Assert.Equal("12/20", Label(Screen, "label_frag_num"));
        // No claim has been made yet, so the first one offers 4 fragments.
        Assert.Equal("x4", Label(Screen, "label_item_2_num"));
        Assert.Equal(Text(262), Label(Screen, "label_get"));
        Assert.True(Enabled("btn_get"));
        Assert.True(Shown("item"));
        Assert.False(Shown("item_unlock"));
        Assert.Equal(LevelInformationFlowViewModule.TallHeight, Widget<UISprite>(Screen, "bg").Height);
        // The panel stands 420 units above the bottom of the 1280-unit screen.
        Assert.Equal(420f - 640f, Named(Screen, "Panel").Transform.LocalPosition.Y);
        Assert.Equal("0/5", Label(Screen, "diamond_num"));
        Assert.Equal("$0.99", Label(Screen, "label_unlock_text"));
    }

    [Fact]
    public void SevenDailyClaimsGiveFourToTenAndThenTheButtonStaysOff()
    {
        OpenFor(0);
        var gained = new List<int>();
        // Claim number n, counted from zero, gives 4 + n fragments: 4 on day 0, 10 on day 6, 49
        // altogether.
        for (int day = 0; day < 7; day++)
        {
            Host.Clock.SetLocal(Noon.AddDays(day));
            // Moving the clock does not refresh the button by itself; the screen has to run long
            // enough to look at the claim again.
            Host.StepFor(5.1f);
            Assert.True(Enabled("btn_get"), "day " + day);
            View.OnClickGet();
            // The count was put back to zero in the round before, so the total read here is
            // exactly what this claim gave.
            gained.Add(PropUtil.Level_Fragment);
            // Spent again, so that the ways to fragments stay on the screen.
            PropUtil.Level_Fragment = 0;
            Assert.False(Enabled("btn_get"));
            Assert.Equal(Text(89), Label(Screen, "label_get"));

            // A second claim the same day is refused, also after the screen looked again.
            Host.StepFor(5.1f);
            Assert.False(LevelInformationDataModule.CanGetFreeFrag());
            Assert.False(Enabled("btn_get"));
        }
        Assert.Equal([4, 5, 6, 7, 8, 9, 10], gained);
        Assert.Equal(49, gained.Sum());
        // Directly after the seventh claim the label showed Text(89); once the screen has looked
        // again it is back to Text(262), although the button stays off.
        Assert.Equal(Text(262), Label(Screen, "label_get"));
        Assert.False(Shown("label_item_2_num"));
        Assert.Equal(string.Format(Text(357), 7), Label(Screen, "label_item_2_explain"));

        // Three days after the last claim a new day no longer helps, since all seven claims are
        // used up.
        Host.Clock.SetLocal(Noon.AddDays(9));
        Host.StepFor(5.1f);
        Assert.False(Enabled("btn_get"));
        Assert.False(Shown("label_item_2_num"));
    }

    [Fact]
    public void AClaimJustAfterMidnightIsAllowed()
    {
        // The claims are two minutes and one second apart but on different dates, which shows that
        // the calendar day counts and not a span of 24 hours.
        Host.Clock.SetLocal(Noon.Date.AddHours(23).AddMinutes(59));
        Assert.Equal(1, LevelInformationDataModule.ClaimFreeFrag());
        Assert.False(LevelInformationDataModule.CanGetFreeFrag());
        Host.Clock.SetLocal(Noon.Date.AddDays(1).AddSeconds(1));
        Assert.True(LevelInformationDataModule.CanGetFreeFrag());
    }

    /// <summary>
    /// Count and time are tried separately. "three" and "-2" count as no claims and offer 4, while
    /// "2" offers 4 + 2 = 6. The last row names the pinned day itself and would block the claim if
    /// it were read, but its format is not accepted, so the claim is due.
    /// </summary>
    [Theory]
    [InlineData("three", "", true, 4)]
    [InlineData("-2", "", true, 4)]
    [InlineData("2", "yesterday", true, 6)]
    [InlineData("2", "2026-05-04 08:00", true, 6)]
    public void AnUnreadableClaimCountReadsAsNoneAndAnUnreadableTimeAsNoClaim(string count, string time, bool due, int next)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_FREE_LEVEL_FRAG_NUM, count);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_GET_FREE_LEVEL_FRAG_TIME, time);
        // Capturing starts before the first read, so that the log lines about the unreadable
        // values are caught.
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();

        Assert.Equal(due, LevelInformationDataModule.CanGetFreeFrag());
        OpenFor(0);
        Assert.Equal("x" + next, Label(Screen, "label_item_2_num"));
        Assert.NotEmpty(log.Lines);
    }

    [Fact]
    public void TheWaitingLabelCountsDownAndAVideoIsLookedForOnOpeningAndEverySixSeconds()
    {
        int asked = 0;
        bool offered = false;
        // Counts the questions for this screen's scene alone; the answer comes from offered, which
        // the test switches on later.
        ADUtils.CanShow = (scene, type) =>
        {
            asked += scene == LevelInformationFlowViewModule.SCENE_LEVEL_INFORMATION_FLOW ? 1 : 0;
            return offered;
        };
        OpenFor(0);
        var labels = new List<string> { Label(Screen, "label_without_video") };
        // Six one-second steps cover one whole cycle: the number falls from 5 to 1, disappears
        // after the fifth second, and the sixth step begins the next cycle.
        for (int i = 0; i < 6; i++)
        {
            Host.StepFor(1f);
            labels.Add(Label(Screen, "label_without_video"));
        }
        string wait = Text(90);
        // The count is not restarted: the next cycle's first step shows the 1 it stopped at.
        Assert.Equal([wait + "5", wait + "4", wait + "3", wait + "2", wait + "1", wait, wait + "1"], labels);
        // One question came on opening and one after six seconds.
        Assert.Equal(2, asked);
        Assert.False(Enabled("btn_try"));
        // Calls the handler directly, past the disabled button, to show that the method itself
        // starts no ad when there is no video.
        View.OnClickTry();
        Assert.Empty(Ads);
        // Set back to two so that a question asked by the refused tap does not disturb the count
        // that follows.
        asked = 2;

        offered = true;
        Host.StepFor(6f);
        Assert.Equal(3, asked);
        Assert.True(Enabled("btn_try"));
        Assert.True(Shown("with_video"));
        Assert.False(Shown("label_without_video"));
        // Two further cycles pass without a question, because the search ends once a video has
        // been found.
        Host.StepFor(12f);
        Assert.Equal(3, asked);

        Click(Screen, "btn_try");
        Assert.Equal([(23, ADUtils.TYPE_AD_VIDEO)], Ads);
        Assert.Contains(Reports, r => r.Row == "scenes=57&action=4&source=0");
        Assert.Contains(Reports, r => r.Row == "scenes=15&action=3&source=0");
    }

    [Fact]
    public void ClosingStopsBothSequences()
    {
        int asked = 0;
        // Counts questions for all scenes, so after closing nothing at all may ask any more.
        ADUtils.CanShow = (_, _) => { asked++; return false; };
        OpenFor(0);
        // Seven seconds take the screen past its second look, so the search is known to be running
        // when it is closed.
        Host.StepFor(7f);
        int before = asked;
        Click(Screen, "close");
        Host.StepFor(20f);
        Assert.False(Views.IsOpened(Screen));
        Assert.Equal(before, asked);
        // Both routine hosts, for the video search and for the free claim, have to be gone; one
        // left behind would go on working for a closed screen.
        Assert.Null(Vantorelle.Game.Core.Routines.CoroutineManager.GetHost(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI));
        Assert.Null(Vantorelle.Game.Core.Routines.CoroutineManager.GetHost(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_REFRESH_GET_FREE_LEVEL_FRAG));
    }

    [Fact]
    public void AWatchedTryEntersTheLevelWithTwoTicketsAndTheHubReopensTheScreen()
    {
        OpenFor(0);
        // A success for another scene must not be taken as this screen's video, so nothing
        // happens.
        View.Ads_Call_Success(5);
        Assert.True(Views.IsOpened(Screen));

        View.Ads_Call_Success(LevelInformationFlowViewModule.SCENE_LEVEL_INFORMATION_FLOW);
        Assert.Equal([Level], Entered);
        Assert.False(Views.IsOpened(Screen));
        Assert.Equal(2, LevelInformationDataModule.ticketsNum);
        // The flag outlives the closed screen and tells the hub to open it again when the player
        // returns.
        Assert.True(LevelInformationDataModule.open);
        Assert.Contains(Reports, r => r.Row == "scenes=57&action=2&source=0");

        // Closing and opening the hub stands for the return from the level. The hub uses the flag
        // up, so the screen comes back once.
        Hub.OnClose();
        Hub.OnOpen();
        Assert.True(Views.IsOpened(Screen));
        Assert.False(LevelInformationDataModule.open);
    }

    [Fact]
    public void ExchangingExactlyTheNeededFragmentsOpensTheLevelForGoodOnceAndTheCounterNeverCountsDown()
    {
        // Exactly 20 fragments are enough, the lowest count at which the unlock item appears.
        OpenFor(Needed);
        Assert.True(Shown("item_unlock"));
        Assert.Equal(LevelInformationFlowViewModule.ShortHeight, Widget<UISprite>(Screen, "bg").Height);
        Assert.Equal(LevelInformationFlowViewModule.ShortContainer, Named(Screen, "container").Transform.LocalPosition);

        Click(Screen, "btn_item_unlock");
        // The label is recorded directly after the click and after each of the next 150 frames, so
        // that even a single frame with a number between 20 and 0 would be noticed.
        var shown = new List<string> { Label(Screen, "label_frag_num") };
        for (int i = 0; i < 150; i++)
        {
            Host.Step();
            shown.Add(Label(Screen, "label_frag_num"));
        }

        // A second exchange of the same opening spends and grants nothing.
        View.OnClickItemUnlock();
        // The first exchange took 20 - 20 = 0. A second one that went through would show as a
        // changed count here or as a second prop 2001 below.
        Assert.Equal(0, PropUtil.Level_Fragment);
        Assert.Equal(LockState.UNLOCK, UnlockDataModule.GetLockState(Level));
        Assert.Equal(1, PropUtil.getPropCount(2001));
        Assert.True(RedeemPresentViewModule.unlockLevel);
        // The exchange does not enter the level itself; it leaves that to this callback, which the
        // reveal screen runs at its end.
        Assert.NotNull(RedeemPresentViewModule.callBack);
        Assert.True(Views.IsOpened(ViewsName.RedeemPresentViewModule));
        Assert.Equal(["0/20"], shown.Distinct());
        Assert.Contains(Reports, r => r.Row == "scenes=16&action=3&source=0");

        // The reveal's end enters the level and closes the screen.
        RedeemPresentViewModule.callBack!();
        Assert.Equal([Level], Entered);
        Assert.False(Views.IsOpened(Screen));
    }

    [Fact]
    public void FragmentsAddedByThePopupCountUpOverTwoSeconds()
    {
        // The 15 already contains the 6 added fragments, so the counter has to begin at 15 - 6 =
        // 9.
        PropUtil.Level_Fragment = 15;
        EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, Level);
        Views.OpenView(Screen);
        // Both values are set between opening and the first frame, because that frame reads them
        // and then clears the flag.
        LevelInformationDataModule.openByReceivedUI = true;
        LevelInformationDataModule.addNum = 6;
        // A step of zero seconds runs the frame without advancing the animation, which makes the
        // starting number visible.
        Host.Step(0f);
        Assert.Equal("9/20", Label(Screen, "label_frag_num"));
        Assert.False(LevelInformationDataModule.openByReceivedUI);
        var shown = new List<int>();
        for (int i = 0; i < 130; i++)
        {
            Host.Step();
            shown.Add(int.Parse(Label(Screen, "label_frag_num").Split('/')[0], System.Globalization.CultureInfo.InvariantCulture));
        }
        // Comparing with the sorted list proves that the number never drops on the way up.
        Assert.Equal(shown.Order(), shown);
        // After 60 frames about half of the two seconds has passed: 9 + 6 * 0.5 = 12, or 11 when
        // the fraction is cut just before it.
        Assert.InRange(shown[59], 11, 12);
        Assert.True(shown[115] < 15, "the count ends before two seconds");
        Assert.Equal(15, shown[^1]);
    }

    /// <summary>
    /// The hub goes to the last level only if there is one to go back to. A new user, no last level
    /// (-1) and the experience level 48 lead to level 1; last level 5 leads to 5.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(false, -1, 1)]
    [InlineData(false, 48, 1)]
    [InlineData(false, 5, 5)]
    public void GoMovesTheHubToTheLastLevelOrLevelOne(bool newUser, int last, int level)
    {
        try
        {
            OpenFor(0);
            GameLaunger.m_Is_New_User = newUser;
            SelectView.Last_Come_In_Level = last;
            int key = Hub.getIndexByLevelNumber(level);
            // Drops what the opening raised, so that Single below finds the move caused by the
            // click.
            Raised.Clear();
            // A probe on both events records their order: the hub has to be moved before the logo
            // click is raised.
            var order = new List<LocalMessageType>();
            var logo = new Probe("logo", new List<string>()) { OnEvent = e => order.Add(e.Type) };
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_LOGO_ONCLICK, logo);
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_LOGINKEY, logo);
            Click(Screen, "btn_go");
            MoveInfo move = Assert.IsType<MoveInfo>(Events(LocalMessageType.CC_REFRESH_LOGINKEY).Single().Payload);
            Assert.Equal((key, key == 1, 0.3f, false), (move.m_key, move.m_isSmooth, move.m_duration, move.m_isEsc));
            Assert.Equal([LocalMessageType.CC_REFRESH_LOGINKEY, LocalMessageType.CC_LOGO_ONCLICK], order);
            Assert.False(Views.IsOpened(Screen));
        }
        finally
        {
            // The flag is static, so it is put back even when an assertion fails.
            GameLaunger.m_Is_New_User = false;
        }
    }
}
