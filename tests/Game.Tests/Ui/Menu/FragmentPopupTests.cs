/*
 * Checks how fragments collected in a run are credited by the popup and handed to the experience
 * screen. Wall events raise a pending count in ReceiveUnlockFragDataModule; the first tap in the
 * popup credits it and sets it to zero, and a watched video credits the same amount once more.
 * When the popup closes, the experience screen opens and counts up from the number held before.
 * ADUtils.CanShow decides whether the popup offers the video, so it has to be set before the popup
 * opens.
 */
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The fragment popup after a run that passed three fragment walls, with 10 fragments held before.</summary>
public sealed class FragmentPopupTests : UnlockScreenFixture
{
    private const string Popup = ViewsName.ReceiveUnlockLevelFragViewModule;
    private const string Info = ViewsName.LevelInformationFlowViewModule;
    private const int Held = 10;

    public FragmentPopupTests() => PropUtil.Level_Fragment = Held;

    private static ReceiveUnlockLevelViewModule View => Views.GetViewModule<ReceiveUnlockLevelViewModule>(Popup)!;

    private static ReceiveUnlockFragDataModule Run =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ReceiveUnlockFragDataModule>(DataNames.ReceiveUnlockLevelFragDataModule)!;

    /// <summary>
    /// Entering a level resets the pending count, so the popup afterwards stands for exactly the
    /// given number of walls.
    /// </summary>
    private static void PassWalls(int walls)
    {
        EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL);
        for (int i = 0; i < walls; i++)
        {
            EventSystem.Raise(LocalMessageType.CC_PASS_LEVEL_FRAG_WALL);
        }
    }

    private void OpenAfterWalls(bool video)
    {
        // Offers a video for the popup's scene alone, so the experience screen that follows finds
        // none.
        ADUtils.CanShow = (scene, _) => video && scene == ReceiveUnlockLevelViewModule.SCENE_RECEIVE_LEVEL_FRAG;
        PassWalls(3);
        Views.OpenView(Popup);
        Host.Step();
    }

    /// <summary>The experience screen's counter as it starts (the frame after opening) and once it has counted up.</summary>
    private (string First, string Last) InfoCounter()
    {
        // A step of zero seconds shows the starting number; the 2.2 seconds below are enough for
        // the two-second count to finish.
        Host.Step(0f);
        string first = Label(Info, "label_frag_num");
        Host.StepFor(2.2f);
        return (first, Label(Info, "label_frag_num"));
    }

    [Fact]
    public void ContinueCreditsTheWallsOnceAndTheExperienceScreenCountsThemUp()
    {
        OpenAfterWalls(video: false);
        Assert.Equal("x3", Label(Popup, "label_add_num"));
        Assert.Equal(Text(361), Label(Popup, "title"));
        Assert.Equal(string.Format(Text(362), "Lumen Remix-Vellmar"), Label(Popup, "title_sub"));
        Assert.True(Named(Popup, "btn_label_continue").ActiveSelf);
        Assert.False(Named(Popup, "icon_text").ActiveSelf);
        Assert.False(Named(Popup, "label_continue").ActiveSelf);
        Assert.Contains(Reports, r => r.Row == "scenes=12&action=1&source=47");
        // Action 2 is reported when the popup opens with a video to offer, so it must be missing
        // here.
        Assert.DoesNotContain(Reports, r => r.Row == "scenes=12&action=2&source=47");

        // Without a video the one button continues.
        Click(Popup, "btn_show_ad");
        Assert.Empty(Ads);
        // The pending 3 are added to the 10 held, and the count is emptied so that they cannot be
        // credited again.
        Assert.Equal(Held + 3, PropUtil.Level_Fragment);
        Assert.Equal(0, Run.fragNum);
        Assert.False(Views.IsOpened(Popup));
        Assert.True(Views.IsOpened(Info));
        Assert.Equal(47, LevelInformationDataModule.Current!.currentLevel);
        // The experience screen subtracts what was just added: 13 - 3 = 10 is where it starts.
        Assert.Equal(("10/20", "13/20"), InfoCounter());
    }

    [Fact]
    public void AWatchedVideoCreditsTheWallsTwiceAndClosesAfterTheTweenAndTwoSecondsMore()
    {
        OpenAfterWalls(video: true);
        Assert.True(Named(Popup, "icon_text").ActiveSelf);
        Assert.False(Named(Popup, "btn_label_continue").ActiveSelf);
        Assert.Equal(Text(262), Label(Popup, "label_continue"));
        Assert.Equal(Text(363), Label(Popup, "btn_text"));
        Assert.Contains(Reports, r => r.Row == "scenes=12&action=2&source=47");

        Click(Popup, "btn_show_ad");
        Assert.Equal([(25, ADUtils.TYPE_AD_VIDEO)], Ads);
        // The first credit is made by the tap itself, before the video has a result, so a failed
        // video cannot lose it.
        Assert.Equal(Held + 3, PropUtil.Level_Fragment);
        Assert.False(Widget<UIButton>(Popup, "btn_show_ad").IsEnabled);
        Assert.False(Named(Popup, "label_continue").ActiveSelf);
        Assert.Contains(Reports, r => r.Row == "scenes=58&action=4&source=0");

        View.Ads_Call_Success(25);
        // The pending count is already zero, so the popup must have kept the 3 for this second
        // credit: 10 + 3 + 3 = 16.
        Assert.Equal(Held + 6, PropUtil.Level_Fragment);
        Assert.Equal("x6", Label(Popup, "label_add_num"));
        // The popup is still open 2.5 seconds after the fly tween and has closed 0.2 seconds
        // later.
        Host.StepFor(ReceiveUnlockLevelFragTemplate.FlySeconds + 2.5f);
        Assert.True(Views.IsOpened(Popup));
        Host.StepFor(0.2f);
        Assert.False(Views.IsOpened(Popup));
        Assert.True(Views.IsOpened(Info));
        // Both credits are counted up together, from 16 - 6 = 10.
        Assert.Equal(("10/20", "16/20"), InfoCounter());

        // A second success of the same opening credits nothing more.
        View.Ads_Call_Success(25);
        Assert.Equal(Held + 6, PropUtil.Level_Fragment);
    }

    [Fact]
    public void AFailedVideoKeepsTheFirstCreditAndClosesAtOnce()
    {
        OpenAfterWalls(video: true);
        Click(Popup, "btn_show_ad");
        // A failure skips the second credit and closes the popup without the waiting time of a
        // success.
        View.Ads_Call_Failure();
        Assert.Equal(Held + 3, PropUtil.Level_Fragment);
        Assert.False(Views.IsOpened(Popup));
        Assert.Equal(("10/20", "13/20"), InfoCounter());
    }

    [Fact]
    public void WithoutAResultTheButtonsComeBackAfterFiveSecondsAndASecondTapCreditsNothing()
    {
        OpenAfterWalls(video: true);
        Click(Popup, "btn_show_ad");
        // The buttons are locked for five seconds after a tap: still off at 4.9, back on at 5.1.
        Host.StepFor(4.9f);
        Assert.False(Widget<UIButton>(Popup, "btn_show_ad").IsEnabled);
        Host.StepFor(0.2f);
        Assert.True(Widget<UIButton>(Popup, "btn_show_ad").IsEnabled);
        Assert.True(Named(Popup, "label_continue").ActiveSelf);

        // The tap works again but finds the walls already credited, so the total stays at 13.
        Click(Popup, "btn_show_ad");
        Assert.Equal(Held + 3, PropUtil.Level_Fragment);
        // Two taps can bring two successes; the first adds 3 and the second adds nothing.
        View.Ads_Call_Success(25);
        View.Ads_Call_Success(25);
        Assert.Equal(Held + 6, PropUtil.Level_Fragment);
    }

    [Fact]
    public void ANewRunDropsAnUncreditedCount()
    {
        PassWalls(2);
        Assert.Equal(2, Run.fragNum);
        EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL);
        Assert.Equal(0, Run.fragNum);
    }

    [Fact]
    public void WithEveryExperienceLevelOpenTheSubtitleAndSourceStayAsTheyWere()
    {
        OpenAfterWalls(video: false);
        Click(Popup, "btn_show_ad");
        UnlockDataModule.SetLockState(47, (int)LockState.UNLOCK);
        // The first popup opened this screen, so it is closed before the next run.
        Views.CloseView(Info);

        // Level 48 is next in display order.
        OpenAfterWalls(video: false);
        // With 47 unlocked the popup advertises the next locked level and reports its number as
        // the source.
        Assert.Equal(48, View.Source);
        Assert.Equal(string.Format(Text(362), "Haze-Vellmar"), Label(Popup, "title_sub"));
        Click(Popup, "btn_show_ad");
        UnlockDataModule.SetLockState(48, (int)LockState.UNLOCK);
        Views.CloseView(Info);
        // The second opening already wrote the same row with source 48, so it is removed to make
        // the last check speak for the third opening.
        Reports.Clear();

        OpenAfterWalls(video: false);
        // No locked experience level is left to choose, so Source keeps its last value, 48, and
        // the subtitle is not filled in.
        Assert.Equal(48, View.Source);
        Assert.Equal(string.Empty, Label(Popup, "title_sub"));
        Assert.Contains(Reports, r => r.Row == "scenes=12&action=1&source=48");
    }
}
