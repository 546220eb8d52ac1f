/*
 * Checks the recommendation row of the normal result screen: which cells it offers, how they are
 * numbered and ordered, what rows it reports and whether the buttons below it still fit. Tests
 * stage ready videos, a promoted app, stored config values or the online flag, then call
 * OpenResult, which closes an open screen first so that the row is built anew. Tests of a single
 * rule open the screen first, change one input and call the matching CheckRecommend method, whose
 * state tells whether the cell is offered or why not. Row positions are read back through Numbers
 * and FromTop.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;
using Item = Vantorelle.Game.Ui.Result.ResultNormalViewModule.eRecommendItem;
using State = Vantorelle.Game.Ui.Result.ResultNormalViewModule.eRecommendState;

namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>
/// A cell's number is its local y before the grid moves it, and a higher number stands nearer the
/// top. Numbers lists from the lowest up and FromTop from the highest down, so the two expected
/// strings of a case name the same cells in opposite order.
/// </summary>
public sealed class ResultRowTests : ResultRowFixture
{
    [Theory]
    // Opened for the 23rd time with the shield, revive and app cells.
    [InlineData(22, true, true, true, false, false, "ReviveAd=1 ShieldAd=2 InnerPush=3 Role=4 RevivePackage=5", "RevivePackage Role InnerPush ShieldAd ReviveAd")]
    // The 10th time without them, with the recommended level and the sale.
    [InlineData(9, false, false, false, true, true, "Role=1 RevivePackage=2 RecommendLevel=3 SaleLevels=4", "SaleLevels RecommendLevel RevivePackage Role")]
    // A count ending in 8 with only the revive cell: the next free number is 4.
    [InlineData(7, false, true, false, true, false, "Role=1 ReviveAd=2 RevivePackage=3 RecommendLevel=4", "RecommendLevel RevivePackage ReviveAd Role")]
    // Ending in 5: the app first, the package under the roles.
    [InlineData(4, true, false, true, false, false, "InnerPush=1 RevivePackage=2 Role=3 ShieldAd=4", "ShieldAd Role RevivePackage InnerPush")]
    public void OnlineCellsAreNumberedByTheOpeningCount(int openedBefore, bool shield, bool revive, bool app, bool level, bool sale, string numbers, string fromTop)
    {
        // Opening the screen adds one to this count before the cells are numbered, so 22 stands
        // for the 23rd opening.
        Data.mOpenTimes = openedBefore;
        var ready = new List<ADUtils.AD_SENCE>();
        if (shield)
        {
            ready.Add(ADUtils.AD_SENCE.SCENCE_RESULT_SHIED);
        }
        if (revive)
        {
            ready.Add(ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        }
        // The list may be empty, as in the second case, and then neither video cell appears.
        VideosReady([.. ready]);
        if (app)
        {
            PromoteApp();
        }
        if (level)
        {
            // Three plays are short of the ten that earn the gift; the cell is offered all the
            // same.
            RecommendLevelShown(20, 3);
        }
        if (sale)
        {
            SaleShown(TimeSpan.FromDays(1));
        }

        OpenResult();

        Assert.Equal(numbers, Numbers());
        Assert.Equal(fromTop, string.Join(" ", FromTop()));
        Assert.False(Screen.RecommendGrid!.mHasNativeAd);
        Assert.True(Data.ShowRecommendScroll);
        Assert.True(Screen.Find("scroll_view_recommend")!.ActiveSelf);
    }

    [Fact]
    public void OfflineEveryCellInItsOrderWithTheRolesLast()
    {
        // Being offline changes both the set of cells and the numbering, which then starts at 0
        // with the roles instead of at 1.
        IsOnline = false;
        RecommendLevelShown(20, 3);
        RoleFragCollectDataModule.CanReceivedRoleFragNum = 5;
        SaleShown(TimeSpan.FromHours(5));
        // The videos and the app are made available on purpose: their absence from the expected
        // cells shows that being offline rules them out.
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_SHIED, ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        PromoteApp();

        OpenResult();

        Assert.Equal("Role=0 RecommendLevel=1 ReceiveRoleFrag=2 ClimbTower=3 Level=4 SaleLevels=5 MysticGift=6", Numbers());
        // The roles come seventh from the top, six steps of 150 below the first cell, which gives
        // the target of -900 checked next.
        Assert.Equal(
            [Item.MysticGift, Item.SaleLevels, Item.Level, Item.ClimbTower, Item.ReceiveRoleFrag, Item.RecommendLevel, Item.Role],
            FromTop());
        // Laid out from the top, 150 apart.
        Assert.Equal(-900f, Screen.mRecommendDic[Item.Role].GetComponent<Engine.Ui.SpringPosition>()!.Target.Y);
        Assert.Equal(53, Data.mRecommendLevelNum);

        // After a run of level 53 no newest-level cell; with the tower done no tower cell.
        GameManager.WorldNum = 53;
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!.CurrentLevelIndex = 7;
        OpenResult();
        Assert.DoesNotContain(Item.Level, Screen.mRecommendDic.Keys);
        Assert.DoesNotContain(Item.ClimbTower, Screen.mRecommendDic.Keys);
        // Seven cells less the two dropped leaves five, which also shows that the cells of the
        // earlier opening have left the grid.
        Assert.Equal(5, Screen.RecommendGrid!.Transform.ChildCount);
    }

    [Fact]
    public void ATowerRunHasNoCellsAndNoRelayout()
    {
        OpenResult();
        // The row has to hold cells first, or finding it empty later would prove nothing.
        Assert.NotEmpty(Screen.mRecommendDic);
        int layouts = 0;
        // The counter is attached after the first layout, so it sees only what the direct call
        // below causes.
        Screen.RecommendGrid!.OnReposition = () => layouts++;
        ClimbingTowerDataModule.IsClimbing = true;

        Screen.SetRecommendScroll();

        Assert.Empty(Screen.mRecommendDic);
        // The cells are taken out without laying the grid out again.
        Assert.Equal(0, layouts);
        Assert.Equal(0, Screen.RecommendGrid.Transform.ChildCount);
    }

    [Fact]
    public void AFirstClearOffersNoVideoOrAppCellsAndSendsNoneOfTheirRows()
    {
        GameHud.worldJustCompleted = true;
        // Both videos and the app are on offer, so the first clear is the only reason left for
        // leaving their cells out.
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_SHIED, ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        PromoteApp();

        OpenResult();

        Assert.Equal("RevivePackage Role", string.Join(" ", FromTop()));
        // The native layer is not even asked for an app: the first clear is decided before that
        // call.
        Assert.DoesNotContain(Outside, o => o.StartsWith("getResultPageInfoForShow", StringComparison.Ordinal));
        Assert.DoesNotContain(Rows, r => r.Contains("action=1&level=199", StringComparison.Ordinal));
        Assert.Equal(State.FirstWin, Screen.CheckRecommendShield());
    }

    [Fact]
    public void OnlineCellsSendTheirRowsInTheTestsOrder()
    {
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_SHIED, ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        PromoteApp();

        OpenResult();

        // The comparison covers order as well as content. The action=1 rows for scenes 2, 5 and 1
        // come before any action=2 row; those follow in the same scene order, with an ads row
        // straight after scenes 2 and 5, and scene 54 closes the list.
        Assert.Equal(
            [
                "vantorelle_games_result, scenes=2&action=1&level=199",
                "vantorelle_games_result, scenes=5&action=1&level=199",
                "vantorelle_games_result, scenes=1&action=1&level=199",
                "vantorelle_games_result, scenes=2&action=2&level=199",
                "vantorelle_games_ads, scenes=10&action=1&source=0",
                "vantorelle_games_result, scenes=5&action=2&level=199",
                "vantorelle_games_ads, scenes=52&action=1&source=0",
                "vantorelle_games_result, scenes=1&action=2&level=199",
                "vantorelle_games_result, scenes=54&action=2&level=199",
            ],
            Rows.Where(r => r.Contains("level=199", StringComparison.Ordinal) || r.StartsWith("vantorelle_games_ads", StringComparison.Ordinal)));
        Assert.Equal("Sky Hop", Data.mRecommendAppTitle);
    }

    /// <summary>
    /// The cases fail one step later each time: no text, text that is not JSON, JSON without the
    /// icon's path, and complete JSON whose icon file does not exist.
    /// </summary>
    [Theory]
    [InlineData("", State.NoJsonData)]
    [InlineData("not json", State.JsonParseFail)]
    [InlineData("{\"title\":\"a\",\"subtitle\":\"b\"}", State.JsonParseFail)]
    [InlineData("{\"title\":\"a\",\"subtitle\":\"b\",\"icon_image_path\":\"/nowhere/icon.png\"}", State.ImageCannotFind)]
    public void AnIncompleteAppAnswerLeavesTheAppOut(string answer, State expected)
    {
        // The screen is opened before the answer is staged, so the check below is what reads the
        // bad answer.
        OpenResult();
        AnswerText("getResultPageInfoForShow", answer);
        Assert.Equal(expected, Screen.CheckRecommendApp());
        // A missing image is found only after the text has been read, so the title is required to
        // be empty only for the earlier failures.
        if (expected != State.ImageCannotFind)
        {
            Assert.Equal(string.Empty, Data.mRecommendAppTitle);
        }
    }

    /// <summary>
    /// The cell is held back only when the count has reached the cap and less than a day has
    /// passed. With the cap of 2, two showings 23 hours ago block it, while 25 hours ago or a
    /// single showing does not. The cap "abc" falls back to 2 and blocks; the cap "3" leaves room
    /// for one more.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null, State.Ok_Revive)]
    [InlineData(23, 2, null, State.ShowOutADs)]
    [InlineData(25, 2, null, State.Ok_Revive)]
    [InlineData(3, 1, null, State.Ok_Revive)]
    [InlineData(3, 2, "abc", State.ShowOutADs)]
    [InlineData(3, 2, "3", State.Ok_Revive)]
    public void TheReviveCellWaitsOutAFullDayOnceTheCapIsReached(int? hoursAgo, int count, string? cap, State expected)
    {
        OpenResult();
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        // The record is the time in ticks, a comma and the count; "0,0" stands for no showing yet.
        string record = hoursAgo is int h
            ? (Clock.Now - TimeSpan.FromHours(h)).Ticks.ToString(CultureInfo.InvariantCulture) + "," + count.ToString(CultureInfo.InvariantCulture)
            : "0,0";
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, record);
        if (cap is not null)
        {
            NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_ARCHIVING_RESULT_COUNT, cap);
        }
        using LogCapture log = Log.Capture();

        Assert.Equal(expected, Screen.CheckRecommendRevive());
        // no remote value reads empty, which is no number either: the limit is 2 (and its error is logged when it is read)
        if (cap is not null)
        {
            // Comparing with the condition checks both directions: "abc" has to log the parse
            // error and "3" must not.
            Assert.Equal(cap == "abc", log.Lines.Any(l => l.Contains("result archiving cloud parse Error = ", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void AnUnreadableReviveRecordCountsAsNone()
    {
        OpenResult();
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, "yesterday");
        // A record that cannot be read lets the cell through instead of blocking it or throwing.
        Assert.Equal(State.Ok_Revive, Screen.CheckRecommendRevive());
        IsOnline = false;
        // Being offline gives its own state even though the video is ready and no showing is on
        // record.
        Assert.Equal(State.NoInternet, Screen.CheckRecommendRevive());
    }

    /// <summary>
    /// The first two cases stand one minute either side of 72 hours, 4319 and 4321 minutes. The
    /// third lies well inside that time and is turned down only because the levels are owned.
    /// </summary>
    [Theory]
    [InlineData(72 * 60 - 1, false, State.Ok_SaleLevels)]
    [InlineData(72 * 60 + 1, false, State.NotConfig)]
    [InlineData(60, true, State.NotConfig)]
    public void TheSaleCellLastsThreeDaysWhileTheSongLevelsAreNotAllOwned(int minutesAgo, bool owned, State expected)
    {
        OpenResult();
        SaleShown(TimeSpan.FromMinutes(minutesAgo));
        if (owned)
        {
            // One of each listed item is added, since the cell goes only when the whole set is
            // owned.
            foreach ((_, int item) in VellmarSaleDataModule.Levels)
            {
                PropUtil.addProp(item, 1);
            }
        }
        Assert.Equal(expected, Screen.CheckRecommendSaleLevels());
    }

    /// <summary>
    /// Neither an empty text nor one shaped like a date but with month 13 and hour 99 may throw;
    /// both count as no sale.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2026-13-45 99:00:00")]
    public void NoSaleWithoutAReadableFirstShowing(string stored)
    {
        OpenResult();
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, stored);
        Assert.Equal(State.NotConfig, Screen.CheckRecommendSaleLevels());
    }

    [Fact]
    public void ANativeAdCellTakesTheHeadSlotAndSwapsTheCameraTags()
    {
        ResultNormalViewModule.NativeAdAnswer = () => true;
        Engine.Scene.GameObject uiCamera = Engine.Scene.GameObject.Find("Camera")!;
        // The tags start out the opposite way round from what opening should leave, so the swap
        // shows on both cameras.
        uiCamera.Tag = "Untagged";
        var runCamera = new Engine.Scene.GameObject("RunCamera") { Tag = "MainCamera" };
        GameManager.thisScript = new Engine.Scene.GameObject("GameManager").AddComponent<GameManagerScript>();
        // The run's camera is reached through the game manager, so one has to exist before the
        // screen opens.
        GameManager.thisScript.m_mainCamera = runCamera.AddComponent<Engine.Rendering.Camera>();

        OpenResult();

        // The ad has the highest number and so stands at the top, above the package and the roles.
        Assert.Equal("Role=1 RevivePackage=2 NativeAd=3", Numbers());
        Assert.True(Screen.RecommendGrid!.mHasNativeAd);
        Assert.NotNull(Screen.mGameObjNativeAd!.GetComponent<LoadNativeAssets>());
        Assert.Equal(("MainCamera", "Untagged"), (uiCamera.Tag, runCamera.Tag));
        Assert.Contains("vantorelle_games_result, scenes=7&action=1&level=199", Rows);
        // The ad's slot has a target of its own; a plain first cell, by steps of 150, would stand
        // at 0.
        Assert.Equal(-87.5f, Screen.mGameObjNativeAd.GetComponent<Engine.Ui.SpringPosition>()!.Target.Y);

        Views.CloseView(Normal);
        // Closing has to give both tags back, or the run would go on without its main camera.
        Assert.Equal(("Untagged", "MainCamera"), (uiCamera.Tag, runCamera.Tag));
        Assert.Empty(Screen.mRecommendDic);
        // The manager is held in a static field, so it is cleared to keep this test's objects from
        // reaching others.
        GameManager.thisScript = null;
    }

    [Theory]
    // A death, a repeated clear (restart and next), and a death with no balls left (the refill buttons).
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheRowIsShownAndEveryButtonUnderItStaysOnTheShortestScreen(bool cleared, bool outOfBalls)
    {
        GameHud.worldJustCompleted = cleared;
        if (cleared)
        {
            // A stored progress of 100 makes the completion a repeated one. The index is the level
            // number less one.
            ProgressManager.SetProgressFor(GameManager.WorldNum - 1, 100, 0, 0, false);
        }
        LivesManager.OutOfLivesForTests = outOfBalls;
        try
        {
            OpenResult();
        }
        finally
        {
            // Null takes the override away, whereas false would still force an answer. The state
            // can be put back this early because the checks below read widgets already laid out.
            LivesManager.OutOfLivesForTests = null;
            GameHud.worldJustCompleted = false;
        }

        Assert.True(Data.ShowRecommendScroll);
        Assert.True(Screen.Find("scroll_view_recommend")!.ActiveSelf);
        Engine.Ui.UISprite frame = Screen.Find("sprite_scroll_bg")!.GetComponent<Engine.Ui.UISprite>()!;
        float frameBottom = Y(frame.Transform) - (frame.Height / 2f);
        // Only direct children of the container are measured; the labels and icons inside a button
        // are left out. Inactive buttons are skipped, so the set differs from case to case.
        Engine.Ui.UIWidget[] shown = Screen.Find("container_bottom_btn")!.GetComponentsInChildren<Engine.Ui.UIWidget>(false)
            .Where(w => w.Transform.Parent?.GameObject.Name == "container_bottom_btn").ToArray();
        Assert.NotEmpty(shown);
        // 720 x 1280 is the least height the UI root shows; a wider window shows the same, a narrower one more.
        foreach (Engine.Ui.UIWidget w in shown)
        {
            // With y growing upwards, a button has to end below the row's frame and stay above
            // -640, half of the 1280 height.
            float top = Y(w.Transform) + (w.Height / 2f), bottom = Y(w.Transform) - (w.Height / 2f);
            Assert.True(top < frameBottom && bottom > -640f, w.GameObject.Name + " spans " + bottom + " to " + top + " under a row ending at " + frameBottom);
        }
    }

    /// <summary>A widget's height on the result screen, in design units.</summary>
    private float Y(Engine.Scene.Transform t)
    {
        float y = 0f;
        // Local heights are added up through the parents, stopping before the root so that its own
        // offset does not count. A button at -20 in a container at -500 gives -520. Scale is not
        // taken into account, so this holds only for unscaled parents.
        for (Engine.Scene.Transform? at = t; at is not null && at.GameObject != Screen.Root; at = at.Parent)
        {
            y += at.LocalPosition.Y;
        }
        return y;
    }
}
