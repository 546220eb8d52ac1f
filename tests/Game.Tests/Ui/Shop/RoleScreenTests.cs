/*
 * Tests the role screen from its opening to its closing. Each test first writes stored state (ball
 * in use, fragments, trials), then opens the screen from a chosen origin, clicks or steps frames,
 * and compares labels, the progress bar, config values, events and reports. The origin matters, as
 * it decides whether the bar counts up, which role is centred and how equipping is carried out.
 * State written after opening reaches the widgets through a refresh call, a click or a step.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The role screen: opening, the role button, the fragment card, unlocking, equipping and closing.</summary>
public sealed class RoleScreenTests : RoleScreenFixture
{
    [Fact]
    public void FromTheMainViewOnTheRoleInUseTheButtonReadsEquippedDisabledAndTheBarStartsStill()
    {
        InUse(BallManager.BallType.FootBall);
        PropUtil.Role_Fragment = 30;
        // Deliberately different from the 30 fragments held: opened from the main view, the bar
        // must stand at 30 at once and not count up from 5.
        Data.BeforeOpenResultNum = 5;

        Open(EOpenType.MainUI);

        Assert.Equal(Text(RoleFragCollectViewModule.EquippedText), Role("label_unlock_text"));
        Assert.False(Roles.RoleButtonEnabled);
        Assert.Equal(Text(11011), Role("label_title"));
        Assert.Equal(string.Format(Text(11100), "15%"), Role("label_sub_title"));
        Assert.Equal(BallManager.BallType.FootBall, Data.CenterType);
        Assert.Equal(BallManager.BallType.FootBall, Roles.Display!.ShownType);
        // The fixture cleared the list, so this single event comes from the opening itself.
        Assert.Single(Events(LocalMessageType.CC_LAST_MAX_ROLE_FRAG));
        Assert.Contains(("vantorelle_games_rolechips", "scenes=4&action=1&ptype=0"), Reports);
        Assert.Equal(RoleFragCollectMono.EAnimState.NORMAL, Roles.Progress!.AnimState);
        Assert.Equal("30/180", Role("label_progress_num"));
        Assert.Equal(30f / 180f, Roles.Progress.Fill, 4);
        // The pack sizes of the three cards, then their prices; the third card is on sale and so
        // has a current and a previous price.
        Assert.Equal(new[] { "x1", "x40", "x160", "$0.99", "$1.99", "$3.99" },
            new[] { Role("label_frag_num_1"), Role("label_frag_num_2"), Role("label_frag_num_3"), Role("label_price_2"), Role("label_sale_now_price_3"), Role("label_sale_previous_price_3") });
        Assert.Equal(13, Roles.ScrollItems.Count);
    }

    [Fact]
    public void TheDisplayCameraDrawsAfterTheUiWithoutFogIntoThePageRectangle()
    {
        var renderer = new RecordingRenderer();
        Vantorelle.Engine.Rendering.Screen.Window = new HeadlessWindow(540, 960);
        Open(EOpenType.MainUI);

        SceneRenderer.Render(renderer, 540, 960);

        // The lower-case name picks out the display's camera; the fixture's UI camera is called
        // "Camera".
        RenderView view = Assert.Single(renderer.Views, v => v.CameraName == "camera");
        // (-316, -27) and (316, 307) at 0.75 pixels a unit from the centre of a 540 x 960 window.
        var expected = new Rect(33f / 540f, 459.75f / 960f, 474f / 540f, 250.5f / 960f);
        // The left edge is 270 - 316 x 0.75 = 33 and the other vertical-axis edge 480 - 27 x 0.75
        // = 459.75. The width is 632 x 0.75 = 474 and the height 334 x 0.75 = 250.5, all divided
        // by the window size.
        Assert.Equal(expected.X, view.Viewport.X, 4);
        Assert.Equal(expected.Y, view.Viewport.Y, 4);
        Assert.Equal(expected.Width, view.Viewport.Width, 4);
        Assert.Equal(expected.Height, view.Viewport.Height, 4);
        Assert.True(view.AfterOverlays);
        Assert.False(view.Fog);
        // Being drawn after the interface, this camera would wipe it out if it cleared the colour
        // buffer.
        Assert.False(view.ClearColorBuffer);
    }

    [Fact]
    public void ReceivedFragmentsPopAsAGainThenCountUpOverTwoSeconds()
    {
        InUse(BallManager.BallType.LumenBall);
        PropUtil.Role_Fragment = 30;
        // Fixes 30 as the figure to count from. The fragments rise to 40 afterwards, and the
        // difference becomes the +10 shown on opening.
        EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG);
        PropUtil.Role_Fragment = 40;

        Open(EOpenType.ResultReceiveRoleFrag);

        // The one event is the test's own: unlike an opening from the main view, this one must not
        // raise it again, or the gain would be lost.
        Assert.Single(Events(LocalMessageType.CC_LAST_MAX_ROLE_FRAG));
        Assert.Equal("+10", Role("label_effect"));
        Assert.Equal("30/200", Role("label_progress_num"));
        Assert.Equal(0.15f, Roles.Progress!.Fill, 4);
        Assert.Equal(RoleFragCollectMono.EAnimState.CHANGE_BEFORE, Roles.Progress.AnimState);
        // The new count is remembered at opening, while the bar still shows 30, so the same gain
        // is not counted up a second time.
        Assert.Equal(40, Data.BeforeOpenResultNum);
        Host.StepFrames(60);
        Assert.Equal(RoleFragCollectMono.EAnimState.CHANGE, Roles.Progress.AnimState);
        Host.StepFrames(60);
        // The count is under way here, so a range is checked: above the starting 30/200 = 0.15 and
        // below the final 40/200 = 0.2.
        Assert.InRange(Roles.Progress.Fill, 0.16f, 0.195f);
        Host.StepFrames(70);
        Assert.Equal(RoleFragCollectMono.EAnimState.NORMAL, Roles.Progress.AnimState);
        Assert.Equal("40/200", Role("label_progress_num"));
        Assert.Equal(0.2f, Roles.Progress.Fill, 4);
    }

    [Fact]
    public void AboveTheUnlockCountTheFillStaysCappedAndAFallJumpsUncapped()
    {
        InUse(BallManager.BallType.ShieldBall);
        PropUtil.Role_Fragment = 20;
        EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG);
        PropUtil.Role_Fragment = 100;
        Open(EOpenType.FragPopupUI);
        // Enough frames for the whole count from 20 to 100. The label then reads 100/40, but the
        // fill stops at 1 instead of 2.5.
        Host.StepFrames(200);
        Assert.Equal(("100/40", 1f), (Role("label_progress_num"), Roles.Progress!.Fill));

        PropUtil.Role_Fragment = 50;
        // Going from 100 down to 50 is a fall, which is applied at once without counting. The fill
        // is the plain quotient 50/40 = 1.25.
        Roles.Progress.RefreshProgress();
        Assert.Equal(("50/40", 1.25f), (Role("label_progress_num"), Roles.Progress.Fill));
        // With nothing required the bar counts as full, whatever is held, so no division by zero
        // takes place.
        Assert.Equal(1f, RoleFragCollectMono.Capped(7, 0));
    }

    [Fact]
    public void TheFreeCardGivesWayToVideosThenToWhyNoneIsOffered()
    {
        Open(EOpenType.MainUI);
        Assert.Equal((Text(RoleFragCollectViewModule.FreeText), "x1", true, false), (Role("label_free"), Role("label_frag_num_1"), Roles.CardEnabled, Shown("sprite_ad")));

        Click(Screen, "btn_item_ad");
        Assert.Equal(1, PropUtil.Role_Fragment);
        // The free fragment is spent and the card now promises five for a video, but none can be
        // shown yet, so it is disabled and says why.
        Assert.Equal((Text(RoleFragCollectViewModule.NoVideoNowText), "x5", false), (Role("label_free"), Role("label_frag_num_1"), Roles.CardEnabled));

        // Answers yes for this screen's scene and the video type alone, so a request with other
        // arguments would leave the card disabled. The single step of 3.1 seconds is long enough
        // for the card to ask again.
        ADUtils.CanShow = (scene, type) => scene == RoleFragCollectViewModule.SCENE_ROLE_FRAG && type == ADUtils.TYPE_AD_VIDEO;
        Host.Step(3.1f);
        Assert.Equal((true, true, false, "2", "x5"), (Roles.CardEnabled, Shown("sprite_ad"), Shown("label_free"), Role("label_red_dot_num"), Role("label_frag_num_1")));
        Click(Screen, "btn_item_ad");
        // The five promised fragments arrive in two parts: 1 + 3 = 4 after the click, then 4 + 2 =
        // 6 once the success call comes in. The red dot falls from 2 to 1 with it.
        Assert.Equal(4, PropUtil.Role_Fragment);
        Roles.Ads_Call_Success(RoleFragCollectViewModule.SCENE_ROLE_FRAG);
        Assert.Equal(6, PropUtil.Role_Fragment);
        Assert.Equal("1", Role("label_red_dot_num"));
        Click(Screen, "btn_item_ad");

        // Both clicks asked for the same scene and type. The second one uses up the last video
        // even though no success call follows it here.
        Assert.Equal(new[] { (22, 1), (22, 1) }, Ads);
        Assert.Equal((Text(RoleFragCollectViewModule.VideosUsedText), "x5", false, true), (Role("label_free"), Role("label_frag_num_1"), Roles.CardEnabled, Shown("label_free")));
        Assert.Equal(2, Reports.Count(r => r.Row == "scenes=56&action=4&source=0"));
    }

    [Fact]
    public void UnlockingWithExactlyTheCountLeavesNoneAndPutsTheRoleInUse()
    {
        using IDisposable owned = PropUtil.OwnRolesByMarker();
        UseTrials(BallManager.BallType.ShieldBall, 9);
        // One short of ShieldBall's 40, so the button offers the unlock but stays disabled.
        PropUtil.Role_Fragment = 39;
        Open(EOpenType.ShoppingUI, BallManager.BallType.ShieldBall);
        Assert.Equal((Text(RoleFragCollectViewModule.UnlockText), false), (Role("label_unlock_text"), Roles.RoleButtonEnabled));
        Assert.True(Roles.ScrollItems[BallManager.BallType.ShieldBall].Lock!.GameObject.ActiveSelf);

        PropUtil.Role_Fragment = 40;
        // Works out the button again for the new fragment count.
        Roles.SetRoleButton(BallManager.BallType.ShieldBall);
        Assert.True(Roles.RoleButtonEnabled);
        Click(Screen, "btn_unlock");

        // The price is taken from the fragments: 40 - 40 = 0. The same click grants item 101,
        // opens the reveal, announces the ball and stores it as "2".
        Assert.Equal(0, PropUtil.Role_Fragment);
        Assert.True(PropUtil.HasBall(101));
        Assert.True(Views.IsOpened(ViewsName.RedeemPresentViewModule));
        Assert.Contains(Events(LocalMessageType.CC_CHANGE_BALL), e => Equals(e.Payload, BallManager.BallType.ShieldBall));
        Assert.Equal("2", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ""));
        Assert.Equal((Text(RoleFragCollectViewModule.EquippedText), false), (Role("label_unlock_text"), Roles.RoleButtonEnabled));

        // The ball, drawn after the interface, keeps out of the reveal shown over the screen.
        Camera camera = Roles.Display!.GameObject.GetComponent<Camera>()!;
        // The camera's state follows the open views during a frame, so a step is needed both after
        // the reveal opens and after it closes.
        Host.Step(1f / 60f);
        Assert.False(camera.Enabled);
        Views.CloseView(ViewsName.RedeemPresentViewModule);
        Host.Step(1f / 60f);
        Assert.True(camera.Enabled);
    }

    [Fact]
    public void APriceButtonsUnavailableNoticeLeavesTheBallShown()
    {
        // The notice is built from these templates, so they must be defined before the click that
        // shows it.
        Vantorelle.Game.Ui.Common.CommonTemplates.Define();
        Open(EOpenType.MainUI);
        Camera camera = Roles.Display!.GameObject.GetComponent<Camera>()!;
        Host.Step(1f / 60f);
        Assert.True(camera.Enabled);

        Click(Screen, "btn_item_2");
        // Half a second of frames gives the display time to react to the notice while it is still
        // open.
        for (int i = 0; i < 30; i++)
        {
            Host.Step(1f / 60f);
        }

        // The notice is a strip near the bottom of the page, clear of the ball: the ball stays.
        Assert.True(Views.IsOpened(ViewsName.ToastViewModule));
        Assert.True(camera.Enabled);
    }

    /// <summary>
    /// The role in use ends up in the config in all three cases. What differs is the event: after a
    /// result screen no CC_CHANGE_BALL may be raised, whereas the shop and a used-up trial do raise
    /// it.
    /// </summary>
    [Theory]
    [InlineData(EOpenType.ResultUI, false)]
    [InlineData(EOpenType.ShoppingUI, true)]
    [InlineData(EOpenType.OutOfTest, true)]
    public void EquipStoresAfterAResultScreenAndGoesThroughTheBallModuleFromTheShop(EOpenType from, bool throughBallModule)
    {
        Open(from, BallManager.BallType.Basketball);
        Assert.Equal((Text(RoleFragCollectViewModule.EquipText), true), (Role("label_unlock_text"), Roles.RoleButtonEnabled));

        Click(Screen, "btn_unlock");

        Assert.Equal("3", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ""));
        Assert.Equal(throughBallModule, Events(LocalMessageType.CC_CHANGE_BALL).Any());
        Assert.Equal((Text(RoleFragCollectViewModule.EquippedText), false), (Role("label_unlock_text"), Roles.RoleButtonEnabled));
        Assert.True(Roles.ScrollItems[BallManager.BallType.Basketball].Equip!.GameObject.ActiveSelf);
        // DefaultBall was in use before, so its mark must change as well; otherwise two roles
        // would look equipped.
        Assert.True(Roles.ScrollItems[BallManager.BallType.DefaultBall].Unequip!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ARunStartingClosesTheScreenAndAUsedUpTrialOpeningIsForgotten()
    {
        Open(EOpenType.OutOfTest, BallManager.BallType.EyeBall);
        Assert.Contains(Native, n => n.StartsWith("showToast " + Text(RoleFragCollectViewModule.OutOfTestToastText), StringComparison.Ordinal));

        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);

        Assert.False(Views.IsOpened(Screen));
        // Closing resets the origin, so a later opening does not repeat the used-up trial's
        // behaviour.
        Assert.Equal(EOpenType.None, Data.OpenType);
        // The ball's stage is gone from the scene one frame after the close, hence the step before
        // looking for it.
        Host.Step(1f / 60f);
        Assert.Null(Vantorelle.Engine.Scene.GameObject.Find(DisplayBallMono.StageName));
    }

    [Fact]
    public void ARoleWithoutItsRowsShowsEmptyTextsAndAFullBarInsteadOfFailing()
    {
        // Capture starts before the table is replaced, so that the message about the missing row
        // is caught whenever it is logged.
        var lines = Vantorelle.Engine.Diagnostics.Log.Capture();
        UseTable("Balls_ballMessage",
            "id\tnote\tballtype\tlanguageid\tsublanguageid\ticonname\tsortid\tunlocknum",
            "1\tDefaultBall\t1\t11001\t11100\trole_defaultball\t1\t0");
        // A new data module is registered after the table change, so that it works from the single
        // DefaultBall row and not from rows read earlier.
        Vantorelle.Game.Core.Modules.Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(new RoleFragCollectDataModule());
        InUse(BallManager.BallType.FootBall);
        PropUtil.Role_Fragment = 12;

        Open(EOpenType.MainUI);
        Host.StepFrames(10);

        Assert.Equal((string.Empty, string.Empty), (Role("label_title"), Role("label_sub_title")));
        // Without a row the unlock count is 0, which gives the label 12/0 and a full bar.
        Assert.Equal(("12/0", 1f), (Role("label_progress_num"), Roles.Progress!.Fill));
        Assert.Contains(lines.Lines, l => l.Contains("ROLE: ERROR:") && l.Contains("has no Balls_ballMessage row"));

        // The default ball needs no fragments: its bar is full, not a division by zero.
        Roles.OnScrollViewCenter(Roles.ScrollItems[BallManager.BallType.DefaultBall].ScrollItem);
        Assert.Equal(("12/0", 1f), (Role("label_progress_num"), Roles.Progress.Fill));
        Assert.Equal(Text(11001), Role("label_title"));
    }
}
