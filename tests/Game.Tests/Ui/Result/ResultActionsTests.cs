/*
 * Covers what the buttons of the result screen do and what its finished reward videos grant. Most
 * tests open the normal result screen, press one button through Screen, and check which views are
 * open, which events were raised and which report rows were written. Routing to the next level is
 * steered through the static hooks of NextLevelRoute, which stand in for the lock state and the
 * content check. The video tests call Ads_Call_Success directly with a scene number and compare
 * prop counts before and after.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class ResultActionsTests : ResultScreenFixture
{
    private static LoginDataModule Hub => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;

    /// <summary>
    /// The count of levels entered today matters for ACCUMULATE_BUY, where 5 still leads to the
    /// menu and 6 lets the level start. UNLOCK and FREE_PLAY_ONCE start it even at 0, while the
    /// four remaining states send the player to the menu even at 9.
    /// </summary>
    [Theory]
    [InlineData(LockState.ACCUMULATE_BUY, 5, "menu")]
    [InlineData(LockState.ACCUMULATE_BUY, 6, "title")]
    [InlineData(LockState.UNLOCK, 0, "title")]
    [InlineData(LockState.FREE_PLAY_ONCE, 0, "title")]
    [InlineData(LockState.LOCK, 9, "menu")]
    [InlineData(LockState.TICKETS, 9, "menu")]
    [InlineData(LockState.VIDEO_BUY, 9, "menu")]
    [InlineData(LockState.VIDEO_TOKENS, 9, "menu")]
    public void NextGoesToTheTitleScreenOnlyWhenTheLockLetsTheLevelStart(LockState state, int enteredToday, string expected)
    {
        int next = GameManager.GetNextWorldNum();
        // The content is marked complete so that the lock state alone decides the route.
        Hub.SetIsPerfectForLevelNumber(next, true);
        NextLevelRoute.LockStateOf = _ => state;
        GameManager.EnterLevelNum = enteredToday;
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(ViewsName.LoginViewModule);
        Run(100);
        Views.OpenView(Normal);

        Screen.OnClickNext();

        if (expected == "title")
        {
            // The title screen opens at once, while the result screen slides left to -1000 and is
            // closed by the time 0.55 seconds have passed. No escape event may be raised on this
            // route.
            Assert.True(Views.IsOpened(ViewsName.ResultLevelViewModule));
            Assert.Empty(esc);
            Host.StepFor(0.55f);
            Assert.False(Views.IsOpened(Normal));
            Assert.Equal(-1000f, Screen.MoveTween!.To.X);
        }
        else
        {
            Assert.Single(esc);
            Assert.False(Views.IsOpened(Normal));
            Assert.False(Views.IsOpened(ViewsName.ResultLevelViewModule));
            // The hub keeps the target level here, so it can show that level's card after the run
            // is left.
            Assert.Equal(next, LoginViewModule.Instance!.m_NextToLevel);
        }
    }

    [Theory]
    [InlineData("incomplete")]
    [InlineData("failed check")]
    public void ALevelWhoseContentIsMissingOpensTheHubOnItsCard(string why)
    {
        var manager = new GameObject("MaterialManager");
        manager.SetActive(false);
        // The manager has no show pictures, which selects downloaded-content mode.
        Vantorelle.Game.Look.MaterialManager.m_materialManager = manager.AddComponent<Vantorelle.Game.Look.MaterialManager>();
        int next = GameManager.GetNextWorldNum();
        // "incomplete" fails on this flag itself. "failed check" passes it, so the route gets as
        // far as the CheckLevel hook, which answers false.
        Hub.SetIsPerfectForLevelNumber(next, why != "incomplete");
        if (why == "failed check")
        {
            // No built-in show pictures: downloaded-content mode, whose file check fails.
            NextLevelRoute.CheckLevel = (_, done) => done(false);
        }
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(ViewsName.LoginViewModule);
        Views.OpenView(Normal);
        try
        {
            Screen.OnClickNext();
        }
        finally
        {
            // The manager is a static, so it is cleared even when the click throws.
            Vantorelle.Game.Look.MaterialManager.m_materialManager = null;
        }
        Assert.Single(esc);
        Assert.Equal(next, LoginViewModule.Instance!.m_NextToLevel);
        Assert.False(Views.IsOpened(ViewsName.ResultLevelViewModule));
    }

    [Fact]
    public void FromALevelSetNextReturnsToTheMenuThatOpensTheLevelSet()
    {
        Views.OpenView(ViewsName.LoginViewModule);
        // Puts the hub into the level set before the result screen opens; this is the state the
        // Next button has to recognise.
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.LevelSetIn);
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(Normal);

        Screen.OnClickNext();

        Assert.Single(esc);
        // The request to reopen the level set is left in these two values, the flag and the type
        // Next, while the hub itself is back at DefaultIn.
        Assert.True(LevelSetDataModule.m__AutoOpen);
        Assert.Equal(ELevelSetOpenType.Next, Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule)!.Type);
        Assert.Equal(LoginViewModule.SelectType.DefaultIn, LoginViewModule.Instance!.GetSelectType);
    }

    [Fact]
    public void PlayRebuildsTheLevelAndTakesAnExperienceTicketRestartDoesNot()
    {
        LevelInformationDataModule.levelExperienceDic[Level] = new LevelInformationDataModule.LevelExperienceData { experienceProgress = 0.9f };
        // The route and the level information each have a lock hook of their own, so both must
        // answer TICKETS for the two to agree.
        NextLevelRoute.LockStateOf = _ => LockState.TICKETS;
        LevelInformationDataModule.LockStateOf = _ => LockState.TICKETS;
        LevelInformationDataModule.ticketsNum = 2;
        Views.OpenView(Normal);
        Screen.OnClickRestart();
        Assert.False(Views.IsOpened(Normal));
        Assert.True(GameManager.EndGameRequested);
        // Two tickets at the start: restart leaves 2, and play below leaves 1.
        Assert.Equal(2, LevelInformationDataModule.ticketsNum);

        // Cleared between the halves, since the flag set by restart would otherwise satisfy the
        // check after play.
        GameManager.SetEndGame(false);
        Views.OpenView(Normal);
        Screen.OnClickPlay();
        Assert.False(Views.IsOpened(Normal));
        Assert.True(GameManager.EndGameRequested);
        Assert.Equal(1, LevelInformationDataModule.ticketsNum);
    }

    [Fact]
    public void ShareAndMenuReportAndLeave()
    {
        List<object?> esc = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(Normal);
        // The recommendation row reports its cells as the screen opens.
        Outside.Clear();
        Screen.OnClickShare();
        Assert.True(Views.IsOpened(ViewsName.ShareViewModule));
        // This flag picks the scene in the report: scenes=1 before it is set and scenes=2 after.
        GameHud.worldJustCompleted = true;
        Screen.OnClickShare();
        Assert.Equal(["vantorelle_games_sharedata, scenes=1&type1=12&area1=1&action=2", "vantorelle_games_sharedata, scenes=2&type1=12&area1=1&action=2"], Rows);

        Screen.OnClickMenu();
        Assert.Single(esc);
        // Leaving through the menu must also close the share view, which is still open from the
        // presses above.
        Assert.False(Views.IsOpened(Normal));
        Assert.False(Views.IsOpened(ViewsName.ShareViewModule));
    }

    [Fact]
    public void WithoutAVideoTheFreeBallButtonSaysSoAndTheCountDownSlidesTheScreenUp()
    {
        LivesManager.OutOfLivesForTests = true;
        Views.OpenView(Normal);
        // No video can be shown at this point, so the press opens a dialog and no scene is
        // requested.
        Screen.OnClickVideo();
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        Assert.Empty(ShownScenes);

        // With a video available the same button requests exactly one scene.
        ADUtils.CanShow = (_, _) => true;
        Screen.OnClickVideo();
        Assert.Equal([(int)ADUtils.AD_SENCE.SENCE_RESLUT_BEFORE], ShownScenes);

        List<object?> charge = Catch(LocalMessageType.CC_ON_RESULT_CHARGE);
        Screen.OnClickCharge();
        Assert.Single(charge);
        Assert.True(Views.IsOpened(ViewsName.ResultCountDownViewModule));
        // The welfare flag is held down while the screen slides up and comes back once the slide
        // has ended and the view is closed.
        Assert.False(Data.mCanShowResultWelfare);
        Host.StepFor(0.55f);
        Assert.False(Views.IsOpened(Normal));
        Assert.True(Data.mCanShowResultWelfare);
        Assert.Equal(1500f, Screen.MoveTween!.To.Y);
    }

    /// <summary>
    /// A record is "ticks,count"; "then" and "now" are replaced by real tick values. Below the
    /// limit the count rises and the time moves: "then,1" after 3 hours with limit 2 becomes
    /// "now,2". At the limit the record stays as it was, so "then,2" is unchanged, but with limit 3
    /// it becomes "now,3". After 25 hours the count starts again at "now,1". A limit that is not a
    /// number, "abc", gives the same results as 2.
    /// </summary>
    [Theory]
    [InlineData("0,0", 0, "2", "now,1")]
    [InlineData("then,1", 3, "2", "now,2")]
    [InlineData("then,2", 3, "2", "then,2")]
    [InlineData("then,2", 25, "2", "now,1")]
    [InlineData("then,2", 3, "abc", "then,2")]
    [InlineData("then,1", 3, "abc", "now,2")]
    [InlineData("then,2", 3, "3", "now,3")]
    public void TheReviveVideoRecordCountsUpToTheLimitWithinADay(string stored, int hoursAgo, string limit, string expected)
    {
        // The clock is a static shared with other tests, so it is kept here and put back in the
        // finally block.
        Engine.Timing.IClock before = Engine.Timing.Clock.Current;
        try
        {
            // A clock that stands still makes the written ticks equal nowText exactly.
            var clock = new Engine.Timing.ManualClock(new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc));
            Engine.Timing.Clock.Current = clock;
            DateTime now = clock.Now;
            string then = now.AddHours(-hoursAgo).Ticks.ToString(CultureInfo.InvariantCulture);
            string nowText = now.Ticks.ToString(CultureInfo.InvariantCulture);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, stored.Replace("then", then, StringComparison.Ordinal));
            NativeUtils.Instance.RemoteValues.Set(CloudUtils.CLOUD_SELECTION_GAME, CloudUtils.KEY_ARCHIVING_RESULT_COUNT, limit);
            int hearts = PropUtil.getPropCount(PropUtil.ID_FUHUO);
            using LogCapture log = Log.Capture();

            Screen.Ads_Call_Success((int)ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);

            Assert.Equal(expected.Replace("then", then, StringComparison.Ordinal).Replace("now", nowText, StringComparison.Ordinal),
                EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, ""));
            // The two hearts are granted in each case, including those where the record is already
            // at its limit.
            Assert.Equal(hearts + 2, PropUtil.getPropCount(PropUtil.ID_FUHUO));
            // The parse error must be logged for "abc" and must stay out of the log for a readable
            // limit.
            Assert.Equal(limit == "abc", log.Lines.Any(l => l.Contains("result archiving cloud parse Error = ", StringComparison.Ordinal)));
            Assert.Contains("vantorelle_games_result, scenes=5&action=4&level=199", Rows);
    
        }
        finally
        {
            Engine.Timing.Clock.Current = before;
        }
    }

    [Fact]
    public void TheShieldVideoGrantsAShieldAndMarksItsCellOnlyWhileOpen()
    {
        string key = nameof(EncodeConfig.Key.key_show_shield_ad_count);
        int shields = PropUtil.getPropCount(PropUtil.ID_SHIELD);
        // The screen is closed and no count is stored. The shield is still granted, and the count
        // is written as 0 instead of going below zero.
        Screen.Ads_Call_Success((int)ADUtils.AD_SENCE.SCENCE_RESULT_SHIED);
        Assert.Equal(0, Prefs.Current.GetInt(key, -1));
        Assert.Equal(shields + 1, PropUtil.getPropCount(PropUtil.ID_SHIELD));

        // The row's shield test sets the day's videos as the screen opens; they are set after it.
        Views.OpenView(Normal);
        Prefs.Current.SetInt(key, 3);
        GameObject cell = Cell();
        // Replaces the row's cell with a hand-built one, so the changes made to it can be checked
        // without the real layout.
        Screen.mRecommendDic[ResultNormalViewModule.eRecommendItem.ShieldAd] = cell;
        Screen.Ads_Call_Success((int)ADUtils.AD_SENCE.SCENCE_RESULT_SHIED);
        // One video is used up, 3 to 2, and the cell turns into its taken form: no corner icon,
        // the label "+1" and a disabled button.
        Assert.Equal(2, Prefs.Current.GetInt(key, -1));
        Dictionary<string, GameObject> parts = ViewTools.CollectAllGameObjects(cell);
        Assert.False(parts["corner_icon"].ActiveSelf);
        Assert.Equal("+1", parts["label_add"].GetComponent<UILabel>()!.Text);
        Assert.False(cell.GetComponent<UIButton>()!.IsEnabled);
    }

    /// <summary>
    /// These scenes belong to the same screen family, so they check that the grant depends on the
    /// exact scene number. The failure callback is included and must grant and report nothing
    /// either.
    /// </summary>
    [Theory]
    [InlineData(ADUtils.AD_SENCE.SCENCE_RESULT_SHIED_2)]
    [InlineData(ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_3)]
    public void OtherVideoScenesGrantNothing(ADUtils.AD_SENCE scene)
    {
        int shields = PropUtil.getPropCount(PropUtil.ID_SHIELD);
        int hearts = PropUtil.getPropCount(PropUtil.ID_FUHUO);
        Screen.Ads_Call_Success((int)scene);
        Screen.Ads_Call_Failure();
        Assert.Equal((shields, hearts), (PropUtil.getPropCount(PropUtil.ID_SHIELD), PropUtil.getPropCount(PropUtil.ID_FUHUO)));
        Assert.Empty(Rows);
    }

    /// <summary>
    /// Builds the smallest cell the shield grant can update, with parts found by name. The label
    /// starts hidden and without text, so the "+1" seen later must come from the grant.
    /// </summary>
    private static GameObject Cell()
    {
        var cell = new GameObject("cell");
        cell.AddComponent<UIBoxCollider>();
        cell.AddComponent<UIButton>();
        foreach (string name in new[] { "corner_icon", "label_add", "pt_sprite_add", "pt_label_add" })
        {
            var part = new GameObject(name);
            part.Transform.SetParent(cell.Transform, false);
        }
        ViewTools.CollectAllGameObjects(cell)["label_add"].AddComponent<UILabel>();
        ViewTools.CollectAllGameObjects(cell)["label_add"].SetActive(false);
        return cell;
    }
}
