/*
 * Checks the cells in the result screen's recommendation row: what they show, what a click on them
 * does and when they leave the row. A test first sets stored values, connection state or ready
 * videos, then calls OpenResult, which builds the cells from them, and then clicks a cell or
 * raises an event. Outcomes are read from caught events, report lines in Rows, the open views and
 * Screen.mRecommendDic, which is keyed by the kinds now in the row. A removed cell leaves that
 * dictionary first, and the grid closes the gap on a later frame.
 */
using eMysticGift = Vantorelle.Game.Ui.Shop.StartWelfareViewModule.eMysticGift;
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Shop;
using Item = Vantorelle.Game.Ui.Result.ResultNormalViewModule.eRecommendItem;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class RecommendCellTests : ResultRowFixture
{
    /// <summary>
    /// Ten runs are the goal: 9 gives a bar at 0.9, the play caption and the closed box, while 10
    /// fills the bar and switches to the collect caption and the open box.
    /// </summary>
    [Theory]
    [InlineData(9, "9/10", 0.9f, RecommendTexts.Play, "Icon/red_box_close")]
    [InlineData(10, "10/10", 1f, RecommendTexts.Collect, "Icon/red_box_open")]
    public void TheRecommendedLevelShowsItsRunsOutOfTenAndItsBox(int runs, string count, float fill, int caption, string box)
    {
        RecommendLevelShown(20, runs);
        OpenResult();

        Assert.Equal(count, Part(Item.RecommendLevel, "label_level_num").GetComponent<UILabel>()!.Text);
        Assert.Equal(fill, Part(Item.RecommendLevel, "sprite_progress_front_level").GetComponent<UISprite>()!.FillAmount, 3);
        Assert.Equal(Texts.GetInfoByID(caption), Part(Item.RecommendLevel, "label_normal").GetComponent<UILabel>()!.Text);
        Assert.Same(ResourcesManager.Load<Texture2D>(box), Part(Item.RecommendLevel, "texture_goods").GetComponent<UITexture>()!.Texture);
        // This cell carries its title in label_title_level, so the common label_title is switched
        // off.
        Assert.False(Part(Item.RecommendLevel, "label_title").ActiveSelf);
        Assert.True(Part(Item.RecommendLevel, "level_container").ActiveSelf);
        Assert.Contains(Texts.GetInfoByID(10020), Part(Item.RecommendLevel, "label_title_level").GetComponent<UILabel>()!.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BelowTenRunsTheClickPlaysTheLevelAgainOrGoesToItsCard(bool isThisLevel)
    {
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        // The menu view is opened beforehand because the case of another level reads its target
        // from LoginViewModule.Instance.
        Views.OpenView(ViewsName.LoginViewModule);
        // This level's run counts one more as the screen opens.
        RecommendLevelShown(isThisLevel ? Level : 20, isThisLevel ? 8 : 9);
        OpenResult();
        Assert.Equal("9/10", Part(Item.RecommendLevel, "label_level_num").GetComponent<UILabel>()!.Text);

        ClickCell(Item.RecommendLevel);

        Assert.False(Views.IsOpened(Normal));
        // Replaying the same level needs no way back to the menu, so no CC_GAME_ESC is raised. For
        // another level one is raised, and the menu holds level 20 as its next target.
        if (isThisLevel)
        {
            Assert.Empty(esc);
        }
        else
        {
            Assert.Single(esc);
            Assert.Equal(20, LoginViewModule.Instance!.m_NextToLevel);
        }
    }

    /// <summary>
    /// The count stops at 4: 3 becomes 4, and 4 stays 4. The reward popup reads the same key, where
    /// 1 to 3 choose fixed gifts and 4 leaves the choice to a draw, so this value decides what the
    /// player gets.
    /// </summary>
    [Theory]
    [InlineData("0", "1")]
    [InlineData("3", "4")]
    [InlineData("4", "4")]
    public void TheGiftClickTakesTheGiftOnceAndCountsItUpToFour(string before, string after)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, before);
        List<object?> opened = Catch(LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW);
        RecommendLevelShown(20, 10);
        OpenResult();

        ClickCell(Item.RecommendLevel);

        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "0"));
        Assert.Equal(after, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, "0"));
        // A level gift belongs to no tower level, so its message carries index 0.
        OpenLevelRewardMessage message = Assert.IsType<OpenLevelRewardMessage>(Assert.Single(opened));
        Assert.Equal((LevelRewardViewModule.EOpenType.Level, 0), (message.mType, message.mLevelIndex));
        Assert.True(Views.IsOpened(ViewsName.LevelRewardViewModule));
        Assert.DoesNotContain(Item.RecommendLevel, Screen.mRecommendDic.Keys);
        // No frame has run since the click: the grid has been asked for a new layout but has not
        // made it yet.
        Assert.True(Screen.RecommendGrid!.RepositionNow);
        Assert.Contains("vantorelle_games_prizelevel, level=20&action=12", Rows);
    }

    /// <summary>
    /// Draws up to 60 give the ball, 61 to 80 the shield and 81 to 99 the revive; the rows sit on
    /// both sides of the limits at 60 and 80.
    /// </summary>
    [Theory]
    [InlineData(1, eMysticGift.ball)]
    [InlineData(60, eMysticGift.ball)]
    [InlineData(61, eMysticGift.shield)]
    [InlineData(80, eMysticGift.shield)]
    [InlineData(81, eMysticGift.revive)]
    [InlineData(99, eMysticGift.revive)]
    public void TheMysticDrawPicksTheGift(int draw, eMysticGift gift)
    {
        // The screen is built offline and the connection comes back before the click, because an
        // offline click on this cell leads to a toast instead.
        IsOnline = false;
        OpenResult();
        IsOnline = true;
        // Replaced just before the click, so the scripted number is the one the click draws.
        Data.mMysticRandom = new ScriptedRandom(draw);
        List<object?> gifts = Catch(LocalMessageType.CC_RESULT_MYSTIC_GIFT);

        ClickCell(Item.MysticGift);

        Assert.Equal(gift, Assert.Single(gifts));
        // The button is disabled once the gift is given, which keeps it to one gift per cell.
        Assert.False(Part(Item.MysticGift, "btn_item").GetComponent<UIButton>()!.IsEnabled);
    }

    [Fact]
    public void OfflineTheMysticToastShowsAtMostOncePerThreeSecondsAndEveryClickIsReported()
    {
        IsOnline = false;
        OpenResult();
        // Recounts the recorded platform calls each time it is called, so it can be asked again
        // between clicks.
        int Toasts() => Outside.Count(o => o.StartsWith("showToast(", StringComparison.Ordinal));

        ClickCell(Item.MysticGift);
        ClickCell(Item.MysticGift);
        Assert.Equal(1, Toasts());
        // The second click fell in the same moment as the first and gave no toast; 3.1 s is just
        // past the three-second window, so the third click shows one again.
        Host.StepFor(3.1f);
        ClickCell(Item.MysticGift);

        Assert.Equal(2, Toasts());
        // Reporting does not depend on the toast: three clicks leave three rows although only two
        // toasts were shown.
        Assert.Equal(3, Rows.Count(r => r == "vantorelle_games_result, scenes=55&action=3&level=199"));
    }

    [Fact]
    public void TwoOnlineShieldClicksAskForOneVideo()
    {
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_SHIED);
        OpenResult();

        ClickCell(Item.ShieldAd);
        ClickCell(Item.ShieldAd);

        // The second click comes while the first video is still being asked for, and it adds
        // neither a request nor a report row.
        Assert.Equal([(int)ADUtils.AD_SENCE.SCENCE_RESULT_SHIED], ShownScenes);
        Assert.Equal(1, Rows.Count(r => r == "vantorelle_games_ads, scenes=10&action=4&source=0"));
    }

    [Fact]
    public void OfflineTheVideoCellClickDoesNothing()
    {
        VideosReady(ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);
        OpenResult();
        // The connection is dropped after the row is built, so the cell exists and the click
        // reaches it.
        IsOnline = false;

        ClickCell(Item.ReviveAd);

        Assert.Empty(ShownScenes);
        // The click handler is still attached, so the ignored click has not used up the cell.
        Assert.NotNull(UIEventListener.Get(Part(Item.ReviveAd, "btn_item")).OnClick);
    }

    [Fact]
    public void TheSaleCountsDownItsLastMinuteAndItsCellGoesWhenItEnds()
    {
        // On a whole second, as the stored time has no fractions.
        ((ManualClock)Clock.Current).SetUtc(new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        // The argument is the time already gone. Three days less 61 s leaves 61 s of the sale, so
        // after one short frame the label has fallen to a whole minute.
        SaleShown(TimeSpan.FromDays(3) - TimeSpan.FromMinutes(1) - TimeSpan.FromSeconds(1));
        // The count-down runs while the row is shown, as it always is.
        OpenResult();
        int before = Screen.RecommendGrid!.Transform.ChildCount;

        Host.Step();
        Assert.Equal("00:01:00", Part(Item.SaleLevels, "label_time").GetComponent<UILabel>()!.Text);

        // Another 61 s carries the clock past the end of the sale whatever the first frame took.
        Host.StepFor(61f);
        Assert.DoesNotContain(Item.SaleLevels, Screen.mRecommendDic.Keys);
        // The list closes the gap on its next frame.
        Host.Step();
        Assert.Equal(before - 1, Screen.RecommendGrid.Transform.ChildCount);
        Assert.False(Screen.RecommendGrid.RepositionNow);
    }

    [Fact]
    public void TheSaleScreenClosingWithTheThreeLevelsOwnedRemovesTheCell()
    {
        SaleShown(TimeSpan.FromHours(1));
        OpenResult();
        // Closing the sale screen with levels still missing keeps the cell. The same event is
        // raised again below, so ownership is the one thing that differs between the two.
        EventSystem.Raise(LocalMessageType.CC_CLOSE_VIEW, ViewsName.VellmarSaleViewModule);
        Assert.Contains(Item.SaleLevels, Screen.mRecommendDic.Keys);

        foreach ((_, int item) in VellmarSaleDataModule.Levels)
        {
            PropUtil.addProp(item, 1);
        }
        EventSystem.Raise(LocalMessageType.CC_CLOSE_VIEW, ViewsName.VellmarSaleViewModule);

        Assert.DoesNotContain(Item.SaleLevels, Screen.mRecommendDic.Keys);
    }

    [Fact]
    public void TheFragmentClickReceivesTheWaitingFragmentsAndRemovesItsCell()
    {
        // Set before OpenResult, because the cell and its title are built from the waiting number.
        RoleFragCollectDataModule.CanReceivedRoleFragNum = 5;
        int fragments = PropUtil.Role_Fragment;
        List<object?> pages = Catch(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE);
        OpenResult();
        Assert.Contains("5", Part(Item.ReceiveRoleFrag, "label_title").GetComponent<UILabel>()!.Text, StringComparison.Ordinal);
        // Drops page events caught during the opening, so the single one expected below comes from
        // the click.
        pages.Clear();

        ClickCell(Item.ReceiveRoleFrag);

        // The five fragments move from waiting to owned: the owned count grows by 5 and the
        // waiting one falls to 0.
        Assert.Equal(fragments + 5, PropUtil.Role_Fragment);
        Assert.Equal(0, RoleFragCollectDataModule.CanReceivedRoleFragNum);
        Assert.DoesNotContain(Item.ReceiveRoleFrag, Screen.mRecommendDic.Keys);
        var page = Assert.IsType<RoleFragCollectDataModule.OpenRolePageData>(Assert.Single(pages));
        Assert.Equal(RoleFragCollectDataModule.EOpenType.ResultReceiveRoleFrag, page.mOpenType);
        Assert.True(Views.IsOpened(ViewsName.RoleFragCollectViewModule));
    }

    /// <summary>
    /// The first three numbers are the normal colour and the last three the pressed one. Three
    /// palettes are covered, each by two kinds.
    /// </summary>
    [Theory]
    [InlineData(Item.ShieldAd, 242, 189, 88, 181, 141, 66)]
    [InlineData(Item.MysticGift, 242, 189, 88, 181, 141, 66)]
    [InlineData(Item.RevivePackage, 67, 208, 245, 57, 152, 196)]
    [InlineData(Item.ClimbTower, 67, 208, 245, 57, 152, 196)]
    [InlineData(Item.InnerPush, 237, 237, 237, 201, 221, 225)]
    [InlineData(Item.Level, 237, 237, 237, 201, 221, 225)]
    public void EachKindTintsItsButtonFromItsPalette(Item kind, int r, int g, int b, int pr, int pg, int pb)
    {
        OpenResult();
        // A fresh cell is filled directly, so a kind can be checked whether or not this row holds
        // it.
        GameObject cell = EngineObject.Instantiate(Engine.Assets.Resources.Load<GameObject>(ResultRecommendTemplates.ItemPath)!);

        Screen.SetRecommendItem(cell, kind);

        GameObject button = Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(cell)["btn_item"];
        // The palette is written in steps of 0 to 255 and the engine's colours run from 0 to 1,
        // hence the division; alpha is full.
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1f), button.GetComponent<UISprite>()!.Color);
        Assert.Equal(new Color(pr / 255f, pg / 255f, pb / 255f, 1f), button.GetComponent<UIButton>()!.PressedColor);
        // The disabled button shares the pressed colour.
        Assert.Equal(new Color(pr / 255f, pg / 255f, pb / 255f, 1f), button.GetComponent<UIButton>()!.DisabledColor);
    }

    [Fact]
    public void AKindNoBuildPlacesKeepsOnlyTheFirstStep()
    {
        OpenResult();
        GameObject cell = EngineObject.Instantiate(Engine.Assets.Resources.Load<GameObject>(ResultRecommendTemplates.ItemPath)!);
        Dictionary<string, GameObject> parts = Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(cell);
        // Clears what the opening recorded, so the empty Rows below speaks for the one call under
        // test.
        Outside.Clear();

        // The number 99 stands for a kind without a case of its own. The common step still hides
        // the optional parts, but no click handler is set and nothing is reported.
        Screen.SetRecommendItem(cell, (Item)99);

        Assert.All(ResultNormalViewModule.HiddenCellParts, name => Assert.False(parts[name].ActiveSelf));
        Assert.True(parts["label_title"].ActiveSelf);
        Assert.Null(UIEventListener.Get(parts["btn_item"]).OnClick);
        Assert.Empty(Rows);
    }

    [Fact]
    public void TheRoleCellsOpenTheRolePageAndTheRoleTryRebuildsTheLevelWithThatBall()
    {
        List<object?> pages = Catch(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE);
        OpenResult();
        pages.Clear();

        ClickCell(Item.Role);
        var page = Assert.IsType<RoleFragCollectDataModule.OpenRolePageData>(Assert.Single(pages));
        // The cell pictures the role after the sorted list (the pumpkin), yet the page always opens on the football.
        string? shown = Part(Item.Role, "sprite_ball").GetComponent<UISprite>()!.SpriteName;
        RoleFragCollectDataModule roles = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule)!;
        Assert.Equal((RoleFragCollectDataModule.EOpenType.ResultUI, BallManager.BallType.FootBall), (page.mOpenType, page.mBallType));
        Assert.Equal(roles.GetMessage(BallManager.BallType.NanguaBall)!.RoleName, shown);
        Assert.Contains("vantorelle_games_result, scenes=6&action=3&level=199", Rows);

        // The tried role is set by hand and the handler called directly, so this part does not
        // depend on a try cell being in the row.
        Screen.mTriedType = BallManager.BallType.SnowBall;
        Screen.OnClickRecommendRoleTry(null);
        Assert.False(Views.IsOpened(Normal));
        // The chosen ball is stored as the enum's number in text form, and that is how the rebuilt
        // level gets it.
        Assert.Equal(((int)BallManager.BallType.SnowBall).ToString(CultureInfo.InvariantCulture), EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, string.Empty));
    }

    [Fact]
    public void TheNewestLevelClickReturnsToTheMenuForTheLevelSet()
    {
        IsOnline = false;
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        OpenResult();

        ClickCell(Item.Level);

        Assert.Single(esc);
        // The request to open the level set is left in static fields of LevelSetDataModule, so it
        // outlasts the result screen that closes here.
        Assert.True(LevelSetDataModule.m__AutoOpen);
        Assert.Equal(ELevelSetOpenType.First, LevelSetDataModule.m__Type);
        Assert.Contains("vantorelle_games_result, scenes=3&action=3&level=53", Rows);
        Assert.False(Views.IsOpened(Normal));
    }
}
