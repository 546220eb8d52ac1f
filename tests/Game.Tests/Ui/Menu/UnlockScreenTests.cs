/*
 * Exercises the locked-level screen from its open event to the moment the level is entered, by
 * clock, video or keys. Open clears the reports and raises the event; the tests then advance time
 * or click, and compare the report rows, the entered levels and the stored lock state. Whatever
 * the screen reads on opening, such as the offline switch, video availability, the clock switch or
 * a replaced table, has to be set before Open is called.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Menu.UnlockDataModule;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>
/// The action numbers in the report rows tell the ways apart: 1 for opening and 3 for unlocking
/// with keys; 5 and 4 for the clock starting and running out offline; 7 and 6 for the same two
/// steps online; 11 for a video watched to success.
/// </summary>
public sealed class UnlockScreenTests : UnlockScreenFixture
{
    private const string Screen = ViewsName.UnlockViewModule;

    private static UnlockViewModule View => Views.GetViewModule<UnlockViewModule>(Screen)!;

    private static UnlockDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<UnlockDataModule>(DataNames.UnlockDataModule)!;

    private void Open(int level = 46)
    {
        // Cleared first, so that the rows a test compares begin with this opening.
        Reports.Clear();
        EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, level);
    }

    /// <summary>
    /// Sets the remote value that allows the unlock clock: "0" turns it off, "1" on.
    /// </summary>
    private static void ClockSwitch(string value) =>
        NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_UNLOCK_CLOCK_SHOW, value);

    [Fact]
    public void TheOpenEventNeedsALevelAndOpensTheScreenForIt()
    {
        using (LogCapture log = Log.Capture())
        {
            // Raised without a payload, so there is no level to open for: the handler logs its
            // message and the screen stays closed.
            EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW);
            Assert.Contains(log.Lines, l => l.Contains("打开解锁页面需要传递当前关卡的参数", StringComparison.Ordinal));
        }
        Assert.False(Views.IsOpened(Screen));

        EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, 46);
        Assert.True(Views.IsOpened(Screen));
        Assert.Equal((46, Hub.getIndexByLevelNumber(46)), (Data.CurrentLevelNumber, Data.CurrentLevelIndex));
        Assert.Equal(["level=46&action=1"], UnlockRows());
    }

    [Fact]
    public void OfflineTheClockStartsFullAtOneHundredTwentyAndOpensTheLevelWhenItRunsOut()
    {
        // Offline the clock starts at once with the full 120 seconds, without the ten-second count
        // that comes first online.
        Application.Offline = true;
        Open();

        Assert.Equal(1f, Widget<UISprite>(Screen, "charging").FillAmount);
        Assert.Equal(Text(105) + " : 120" + Text(36), Label(Screen, "label_counting_b"));
        Assert.Equal("X5", Label(Screen, "Label_x3"));
        Assert.Equal(Text(90), Label(Screen, "Label_prepare"));
        Assert.True(Named(Screen, "unlock_clock").ActiveSelf);

        // Just past half way: about 60 of the 120 seconds are left, hence a fill of 0.50 at two
        // decimals.
        Host.StepFor(60.2f);
        Assert.Equal(0.5f, Widget<UISprite>(Screen, "charging").FillAmount, 2);
        Assert.Equal(270f, Widget<UISprite>(Screen, "needle").Transform.LocalEulerAngles.Z, 0);
        Assert.Empty(Entered);

        // Brings the total to 120.2 seconds, past the end of the clock, which closes the screen
        // and enters the level.
        Host.StepFor(60f);
        Assert.Equal(["level=46&action=5", "level=46&action=1", "level=46&action=4"], UnlockRows());
        Assert.Equal([46], Entered);
        Assert.False(Views.IsOpened(Screen));
        Assert.Equal(eLockState.VIDEO_TEMPORARY_UNLOCK, GetLockState(46));
        // The unlock time is stored as UTC ticks. At ten million ticks a second, the tolerance of
        // 1e8 is ten seconds.
        Assert.Equal(Vantorelle.Engine.Timing.Clock.UtcNow.Ticks, long.Parse(EncodeConfig.GetConfigUnecode("KEY_UNLOCK_TIME_Level_46", "0"), CultureInfo.InvariantCulture), 1e8);
    }

    [Fact]
    public void OnlineWithoutAVideoTheScreenCountsTenSecondsThenTheClockRunsFromOneHundredTen()
    {
        Open();
        // The first label is taken before any time passes, so eleven are collected: 10 down to 1,
        // then the text that replaces the count.
        var shown = new List<string> { Label(Screen, "Label_prepare") };
        for (int i = 0; i < 10; i++)
        {
            Host.StepFor(1f);
            shown.Add(Label(Screen, "Label_prepare"));
        }

        Assert.Equal(Enumerable.Range(1, 10).Reverse().Select(n => Text(114).Replace("{0}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)).Append(Text(90)), shown);
        // The ten seconds already waited come off the clock, so it starts at 120 - 10 = 110 and
        // the fill at 110/120, about 0.917.
        Assert.Equal(110, View.CountDownTimeClock);
        Assert.Equal(["level=46&action=1", "level=46&action=7"], UnlockRows());
        Assert.Equal(110f / 120f, Widget<UISprite>(Screen, "charging").FillAmount, 3);

        Host.StepFor(110.5f);
        Assert.Equal(["level=46&action=1", "level=46&action=7", "level=46&action=6"], UnlockRows());
        Assert.Equal([46], Entered);
    }

    [Fact]
    public void WithAVideoThereIsNoCountAndClosingSaysSo()
    {
        // Only the video of the unlock scene is available; any other scene or type is refused.
        ADUtils.CanShow = (scene, type) => scene == ADUtils.SENCE_UNLOCK && type == ADUtils.TYPE_AD_VIDEO;
        Open();
        Assert.True(Named(Screen, "btn_video").ActiveSelf);
        Assert.False(Named(Screen, "btn_video_prepare").ActiveSelf);

        // Longer than the ten-second count and the 110-second clock together, so either would have
        // shown itself by now.
        Host.StepFor(200f);
        Assert.Equal(["level=46&action=1"], UnlockRows());
        Assert.False(Named(Screen, "unlock_clock").ActiveSelf);

        Click(Screen, "close");
        // Closing while a video was on offer sends a row to the ads table, not to the unlock
        // table.
        Assert.Equal(["scenes=11&action=1&source=0"], UnlockRows(MenuReports.ADS));
    }

    [Fact]
    public void VideoClicksFiveSecondsApartAcrossOpeningsAndEvenAFailedVideoOpensTheLevel()
    {
        // the clock switch at its "1", so a video's result keeps opening levels
        NativeUtils.Instance.RemoteValues.Set(Vantorelle.Game.Net.CloudUtils.CLOUD_SELECTION_GAME, Vantorelle.Game.Net.CloudUtils.KEY_UNLOCK_CLOCK_SHOW, "1");
        ADUtils.CanShow = (_, _) => true;
        Open();
        Click(Screen, "btn_video");
        // 4.9 seconds after the first click is still inside the five-second gap, so the second
        // click asks for no ad.
        Host.StepFor(4.9f);
        Click(Screen, "btn_video");
        Assert.Single(Ads);

        Views.CloseView(Screen);
        Open();
        // 4.9 + 0.2 = 5.1 seconds since the first click. The gap is measured across closing and
        // reopening; a gap restarted by the new opening would have swallowed this click.
        Host.StepFor(0.2f);
        Click(Screen, "btn_video");
        Assert.Equal([(5, 1), (5, 1)], Ads);

        View.Ads_Call_Failure();
        Assert.Equal([46], Entered);
        Assert.False(Views.IsOpened(Screen));
        Assert.Equal(eLockState.VIDEO_TEMPORARY_UNLOCK, GetLockState(46));

        // Open clears the rows but not the entered levels, so the rows cover level 47 alone while
        // Entered still begins with 46.
        Open(47);
        View.Ads_Call_Success(5);
        Assert.Equal(["level=47&action=1", "level=47&action=11"], UnlockRows());
        Assert.Equal([46, 47], Entered);
    }

    [Fact]
    public void ExactlyTheKeysNeededOpenTheLevelForGoodAndTooFewAskToVisitTheShop()
    {
        // The level costs five keys, so four is one too few: the click opens the dialog, takes no
        // key and sends no row.
        PropUtil.Set_YaoShi(4);
        Open();
        Click(Screen, "btn_unlock");
        Assert.True(Views.IsOpened(ViewsName.DialogViewModule));
        Assert.Equal([Text(108), Text(164), Text(30)], new[] { "getfreeleabel", "yesLabel", "noLabel" }.Select(n => Label(ViewsName.DialogViewModule, n)));
        Assert.False(Named(ViewsName.DialogViewModule, "All_close").ActiveSelf);
        Assert.Equal(4, PropUtil.Get_YaoShi());
        Views.CloseView(ViewsName.DialogViewModule);

        PropUtil.Set_YaoShi(5);
        Click(Screen, "btn_unlock");
        Assert.Equal(0, PropUtil.Get_YaoShi());
        // Keys give the permanent state, unlike the clock and the video, which leave
        // VIDEO_TEMPORARY_UNLOCK.
        Assert.Equal(eLockState.UNLOCK, GetLockState(46));
        Assert.Equal([46], Entered);
        Assert.Equal(["level=46&action=1", "level=46&action=3"], UnlockRows());
    }

    /// <summary>
    /// A red value of -1 means that the colours are not checked for that row.
    /// </summary>
    [Theory]
    [InlineData(2, "btn_unlock", -440f, 0f, 0.88f, 1f)]
    [InlineData(6, "btn_buy", -260f, -180f, 1f, 0.15f)]
    [InlineData(7, "btn_unlock_tokens", -440f, 0f, -1f, -1f)]
    public void TheButtonsFollowTheLevelsState(int unlockType, string shown, float shownY, float videoY, float videoRed, float videoBgRed)
    {
        // Replaces the table with a single row for level 46 in which only unlock_type varies. It
        // must come before Open, as the screen chooses its buttons from that type.
        UseTable("Prop_unlock",
            "id\tnote\tname\tlevel\tkey\tlast_time\tunlock_type\tunlock_process\tunlock_level\tunlock_prop",
            "46\tfixture\tlock_46\t46\t5\t0\t" + unlockType.ToString(CultureInfo.InvariantCulture) + "\t100\t45\t7");
        Open();

        string[] second = ["btn_unlock", "btn_buy", "btn_unlock_tokens"];
        // Compares all three buttons at once, so the expected one must be active and the other two
        // inactive.
        Assert.Equal(second.Select(n => n == shown), second.Select(n => Named(Screen, n).ActiveSelf));
        Assert.Equal(new Vector3(0f, shownY, 0f), Named(Screen, shown).Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, videoY, 0f), Named(Screen, "video").Transform.LocalPosition);
        if (videoRed >= 0f)
        {
            Assert.Equal(videoRed, Widget<UISprite>(Screen, "btn_video").Color.R, 3);
            Assert.Equal(videoBgRed, Widget<UISprite>(Screen, "icon_video_bg").Color.R, 3);
        }
        // Only the purchase state shows a price, and it also dims the video button to an alpha of
        // 0.78.
        if (unlockType == 6)
        {
            Assert.Equal("$1.99", Label(Screen, "label_price"));
            Assert.Equal(0.78f, Widget<UISprite>(Screen, "btn_video").Color.A, 3);
        }
    }

    [Fact]
    public void WithTheClockSwitchedOffNoClockIsEverShown()
    {
        // Set before either opening, so it covers both ways to a clock: at once when offline, and
        // after the ten-second count when online.
        ClockSwitch("0");
        Application.Offline = true;
        Open();
        Host.StepFor(10f);
        Application.Offline = false;
        Views.CloseView(Screen);
        Open();
        // An online clock would have run out after 10 + 110 = 120 seconds and entered the level;
        // here the screen is still open and only the opening row of the second visit exists.
        Host.StepFor(200f);

        Assert.False(Named(Screen, "unlock_clock").ActiveSelf);
        Assert.True(Views.IsOpened(Screen));
        Assert.Empty(Entered);
        Assert.Equal(["level=46&action=1"], UnlockRows());
    }
}
