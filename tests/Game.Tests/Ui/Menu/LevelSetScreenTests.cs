/*
 * Drives the level-set screen through its real view module and reads the widgets it builds.
 * Progress, locks and the opening hint are set first, because opening the screen refreshes the set
 * and draws the items from them. Tests then press buttons through their click listeners or call
 * the view's handlers, and check entered levels, raised events, reports, the diamond balance and
 * opened dialogs. The last test runs the button's shake component alone, without the screen.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Menu.ELevelInSetState;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The level-set screen: where it opens, its items and top panel, and the actions behind its buttons.</summary>
public sealed class LevelSetScreenTests : LevelSetFixture
{
    private const string Screen = ViewsName.LevelSetViewModule;

    private static LevelSetViewModule View => Views.GetViewModule<LevelSetViewModule>(Screen)!;

    /// <summary>
    /// Item gives a result only while the screen is open, so a test must call Open before using the
    /// item helpers.
    /// </summary>
    private static GameObject ItemOf(int index) => View.Item(index)!.trans;

    private static Dictionary<string, GameObject> Parts(int index) => ViewTools.CollectAllGameObjects(ItemOf(index));

    private static string ItemText(int index, string name) => Parts(index)[name].GetComponent<UILabel>()!.Text;

    private static void Open()
    {
        Views.OpenView(Screen);
    }

    /// <summary>The index of the item that glows fully.</summary>
    private static int Centred() => Enumerable.Range(0, 6).Single(i => View.Item(i)!.spriteLight!.Alpha > 0.99f);

    /// <summary>
    /// Next goes one past the last entered index and wraps, so 5 leads to 0 and 2 to 3. No level is
    /// ready on a fresh set, so CanEnable falls back to the last entered index, 4. First ignores
    /// that index.
    /// </summary>
    [Theory]
    [InlineData(ELevelSetOpenType.Next, 5, 0)]
    [InlineData(ELevelSetOpenType.Next, 2, 3)]
    [InlineData(ELevelSetOpenType.CanEnable, 4, 4)]
    [InlineData(ELevelSetOpenType.LastComeIn, 2, 2)]
    [InlineData(ELevelSetOpenType.First, 4, 0)]
    public void TheOpeningCentresTheItemTheHintNamesAndTakesTheHint(ELevelSetOpenType type, int lastEntered, int centred)
    {
        Sets.LastComeInIndex = lastEntered;
        Sets.Type = type;
        Sets.AutoOpen = true;
        Open();
        Assert.Equal(centred, Centred());
        // Opening uses the hint up: the flag drops and the type returns to LastComeIn, so a later
        // opening does not repeat it.
        Assert.False(Sets.AutoOpen);
        Assert.Equal(ELevelSetOpenType.LastComeIn, Sets.Type);
        Assert.Contains((MenuReports.SHOPENTER, "scenes=101&action=1&vipshow=0"), Reports);
        Assert.Equal(["HalloWeen_0", "HalloWeen_1", "HalloWeen_2", "HalloWeen_3", "HalloWeen_4", "HalloWeen_5"], Enumerable.Range(0, 6).Select(i => ItemOf(i).Name));
    }

    [Fact]
    public void ItemsShowPlayableReadyCountingAndWaitingLevelsAndTheTopBothPrices()
    {
        // A share of 40 passes the 30 that level 52 needs and starts the minute of level 31. The
        // screen then shows a playable item, a ready one, a counting one and three that wait
        // behind it.
        Progress(53, 40);
        Open();
        Assert.True(Parts(0)["unlock"].ActiveSelf);
        Assert.Equal("40%", ItemText(0, "progress"));
        Assert.Equal("1/6", ItemText(0, "angle_label"));
        Assert.True(Parts(1)["can_unlock"].ActiveSelf);
        Assert.Equal(MenuTexts.Format(419, 2), ItemText(1, "label_level_can_unlock"));
        Assert.NotNull(Parts(1)["btn_play_now"].GetComponent<LocalPloverPlayShakeMono>());
        // The button sits three levels below its item. Comparing the ancestors proves that the
        // name lookup found this item's own button and not that of a neighbour.
        Assert.Same(ItemOf(1), Parts(1)["btn_play_now"].Transform.Parent!.Parent!.Parent!.GameObject);

        Assert.True(Parts(2)["lock"].ActiveSelf);
        Assert.Equal(MenuTexts.Get(417), ItemText(2, "level_name"));
        // The clock has not moved since the wait began, so the full 01:00 remains; the 3 is the
        // one-based place of level 31 in the set.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, MenuTexts.Get(411), "01", "00", 3), ItemText(2, "label_level_unlock_condition"));
        Assert.Equal("x100", ItemText(2, "label_diamond_level_num"));
        // These items wait behind level 31, so they name place 3 too. They offer the price of the
        // whole set, 710, instead of their own.
        foreach (int i in new[] { 3, 4, 5 })
        {
            Assert.Equal(MenuTexts.Format(418, 3), ItemText(i, "label_level_unlock_condition"));
            Assert.Equal("x" + (100 + 120 + 150 + 200 + 60 + 80), ItemText(i, "label_diamond_level_num"));
        }
        // The single price belongs to level 31, the first one still waiting. Levels 53 and 52 are
        // passed over here although they are locked and count towards the 710.
        Assert.Equal("x100", View.mLabelUnlockOneDiaNum!.Text);
        Assert.Equal("x710", Label(Screen, "label_diamond_all_num"));
        Assert.True(View.mGOTopLock!.ActiveSelf);

        // The minute ends on screen: the item redraws as ready.
        Host.Clock.SetLocal(Noon.AddSeconds(61));
        // Nothing calls the refresh by hand here: the open screen has to notice the ended minute
        // in its own frame updates.
        Host.StepFrames(2);
        Assert.True(Parts(2)["can_unlock"].ActiveSelf);
    }

    [Fact]
    public void ResultsTakeTheirColoursAndEverythingUnlockedShowsOnlyTheUnlockedGroup()
    {
        // At 99 percent the level is not finished, so its label keeps the translucent white, while
        // three of three gems take the special colour.
        Progress(53, 99);
        ProgressManager.SetProgressFor(52, 3, 0);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, 7);
        Open();
        UILabel gems = Parts(0)["label_diamond_num"].GetComponent<UILabel>()!;
        Assert.Equal("3/3", gems.Text);
        Assert.Equal(LevelSetViewModule.AllGemsColor, gems.Color);
        Assert.Equal(new Color(1f, 1f, 1f, 160f / 255f), Parts(0)["progress"].GetComponent<UILabel>()!.Color);
        Assert.True(View.mGOTopUnlock!.ActiveSelf);
        Assert.False(View.mGOTopLock!.ActiveSelf);
        Assert.False(Named(Screen, "btn_unlock").ActiveSelf);
        Assert.False(Named(Screen, "btn_unlock_all").ActiveSelf);
        Assert.Equal(MenuTexts.Get(410), Label(Screen, "label_unlock_title"));
        Assert.Equal(MenuTexts.Get(416), Label(Screen, "label_unlock_explain"));
    }

    /// <summary>
    /// The tall ratio starts above 1920/1080, about 1.78: at 2160/1080, which is 2, a phone lowers
    /// the panel by 370 and its groups by 70. A desktop window of ratio 2.5 moves neither.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, true, -370f, -70f)]
    [InlineData(1080, 1920, true, 0f, 0f)]
    // a desktop window has no notch to clear: the panel stays above the items at every ratio
    [InlineData(1080, 2160, false, 0f, 0f)]
    [InlineData(540, 1350, false, 0f, 0f)]
    public void ATallPhoneScreenLowersTheTopPanelAndItsGroups(int width, int height, bool phone, float top, float groups)
    {
        // The window is shared static state, so the finally block puts it back even when an
        // assertion fails; later tests would otherwise lay out for this size.
        Vantorelle.Engine.Rendering.IWindow before = Vantorelle.Engine.Rendering.Screen.Window;
        Vantorelle.Engine.Rendering.Screen.Window = new Vantorelle.Engine.Rendering.HeadlessWindow(width, height);
        Vantorelle.Game.Platform.NativeUtils.Instance.PhoneScreen = phone;
        try
        {
            Open();
            Assert.Equal(LevelSetTemplate.TopY + top, Named(Screen, "anchor_top").Transform.LocalPosition.Y);
            Assert.Equal(groups, View.mAnchorLock!.Transform.LocalPosition.Y);
        }
        finally
        {
            Vantorelle.Engine.Rendering.Screen.Window = before;
        }
    }

    [Fact]
    public void PlayNowOnABuiltLevelMakesItPlayableAndEntersIt()
    {
        Progress(53, 40);
        Open();
        Raised.Clear();
        GameObject play = Parts(1)["btn_play_now"];
        UIEventListener.Get(play).OnClick!(play);
        Assert.Equal(Enable, Sets.GetState(52));
        // Entering a level from the set raises the flag again, so the set is marked to open by
        // itself later.
        Assert.True(Sets.AutoOpen);
        Assert.Equal(52, Entered[^1]);
        Assert.Equal("level=52&action=12", UnlockRows()[^1]);
    }

    [Fact]
    public void PlayNowOnANeverCompletedDownloadedLevelOpensTheDialogDownloadingAndMarksAFreeEntry()
    {
        // Level 52 has to be ready before its content is taken out of the build, so that the play
        // button is shown and the press runs into the missing download.
        Progress(53, 40);
        Downloaded(52, complete: false);
        UnlockDataModule.SetLockState(52, (int)UnlockDataModule.eLockState.LOCK);
        Open();
        Assert.Equal(Can_Enable, Sets.GetState(52));
        Assert.True(Parts(1)["can_unlock"].ActiveSelf);
        GameObject play = Parts(1)["btn_play_now"];
        UIEventListener.Get(play).OnClick!(play);
        Assert.Empty(Entered);
        Assert.True(Views.IsOpened(ViewsName.DownLoadViewModule));
        // The download has started from the press alone; no second tap in the dialog is needed.
        Assert.Equal([52], Content.Started);
        Assert.Equal(DownLoadViewModule.WindowState.PAUSESLOAD, Views.GetViewModule<DownLoadViewModule>(ViewsName.DownLoadViewModule)!.m_windowState);
        // The entry is keyed by the level number. The lock rules read a "1" there as
        // FREE_PLAY_ONCE, which lets the level be entered while it stays locked.
        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_FREE_ENTER_.ToString() + "52", "0"));
        Assert.Equal("level=52&action=12", UnlockRows()[^1]);
    }

    [Fact]
    public void UnlockOnePaysTheFirstLockedLevelAndTooFewDiamondsOpenOnlyThePacks()
    {
        // With the first three levels unlocked, level 12 is next. It is fourth in the set, so the
        // purchase raises goods 4 and takes 120 diamonds.
        foreach (int level in new[] { 53, 52, 31 })
        {
            Unlock(level);
        }
        Open();
        PropUtil.Set_Diamond(1000);
        View.OnClickUnlockOne(null);
        Assert.Equal(4, Events(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND).Select(e => e.Payload).Last());
        Assert.Equal(1000 - 120, PropUtil.Get_Diamond());
        Assert.True(Views.IsOpened(ViewsName.BuyDiamondSuccessViewModule));
        Assert.Equal("prop=1&source=12", Reports.Last(r => r.Table == "vantorelle_games_gemuse").Row);
        // The success dialog must be closed first, or the later check that it is not open would
        // see the one from the first purchase.
        Views.CloseView(ViewsName.BuyDiamondSuccessViewModule);

        // Levels 11 and 30 remain at 150 + 200 = 350, far above 10, so the packs open and the
        // balance stays untouched.
        PropUtil.Set_Diamond(10);
        View.OnClickUnlockAll(null);
        Assert.True(Views.IsOpened(ViewsName.BuyDiamondViewModule));
        Assert.False(Views.IsOpened(ViewsName.BuyDiamondSuccessViewModule));
        Assert.Equal(10, PropUtil.Get_Diamond());
    }

    [Fact]
    public void AfterBuyingAllWithEveryLevelFinishedPlayEntersNothingAndATapOnAPlayableLevelOnlySelectsIt()
    {
        foreach (LevelSetDataModule.LevelInSetMessage m in Sets.HalloWeen)
        {
            Progress(m.level, 100);
        }
        Open();
        PropUtil.Set_Diamond(1000);
        View.OnClickUnlockAll(null);
        // Play after the purchase looks for a level still to be finished. With all at 100 percent
        // there is none, so it enters nothing.
        View.OnPlayNowCall();
        Assert.Empty(Entered);

        // Cleared so that the last event read below comes from the tap and not from the opening of
        // the screen.
        Raised.Clear();
        GameObject item = ItemOf(0);
        UIEventListener.Get(item).OnClick!(item);
        Assert.Empty(Entered);
        Assert.Equal(53, Events(LocalMessageType.CC_REFRESH_LEVELLISTVIEWNUMBER).Select(e => e.Payload).Last());
    }

    [Fact]
    public void TheShakeSwingsUpToFiveDegreesForAQuarterOfPiSecondsEveryTwoSeconds()
    {
        var button = new GameObject("play");
        button.AddComponent<LocalPloverPlayShakeMono>();
        var angles = new List<float>();
        // 240 steps of a sixtieth of a second cover four seconds, enough for two rounds of the
        // shake.
        for (int i = 0; i < 240; i++)
        {
            Host.Step(1f / 60f);
            float z = button.Transform.LocalEulerAngles.Z;
            // Angles above 180 are read as negative ones, so 355 becomes -5 and both directions
            // can be held against the same range.
            angles.Add(z > 180f ? z - 360f : z);
        }
        Assert.All(angles, a => Assert.InRange(a, -5.001f, 5.001f));
        // The swing lasts pi/4, about 0.785 seconds or 47 frames, so the first 48 samples contain
        // it. At least three of them must come near the full five degrees.
        Assert.True(angles.Take(48).Count(a => MathF.Abs(a) > 4.5f) >= 3);
        // Samples 50 to 114 fall in the pause. The button holds the angle at which the swing
        // stopped, which need not be zero; samples from 121 on, just past two seconds, must move
        // again.
        Assert.All(angles.Skip(50).Take(65), a => Assert.Equal(angles[49], a));
        Assert.Contains(angles.Skip(121).Take(45), a => MathF.Abs(a - angles[49]) > 1f);
    }
}
