/*
 * Runs the menu entry against stored state and checks which of two things follows: the new level's
 * card opens, or the native layer is asked for its cross-promotion window. The state is a show
 * count and a first-show time in EncodeConfig, compared with a clock pinned to one morning. The
 * constructor leaves the menu closed so that a test can change this state first and then call
 * OpenMenu, which runs the decision; LoadAgain repeats it. The native request is observed only
 * through the captured log.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Shop;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The new level's card and the publisher's window at each menu load, as the show count and first-show day allow.</summary>
public sealed class NewLevelCardTests : HubFixture
{
    private const string Card = ViewsName.LocalPloverViewModule;
    /// <summary>
    /// Must match the wording that is logged, since the tests count log entries by this text to
    /// tell whether the window was asked for.
    /// </summary>
    private const string NativeAsk = "asking the native layer for the cross-promotion window";

    /// <summary>
    /// A field initializer runs before the base constructor, so capturing has already begun while
    /// the fixture is being set up.
    /// </summary>
    private readonly LogCapture _log = Log.Capture();

    public NewLevelCardTests()
        : base(open: false)
    {
        // Fixes today as 14 September, 09:30. The "yesterday" values in the tests, and the three
        // hours added in one of them, are chosen relative to this moment.
        Host.Clock.SetLocal(new DateTime(2026, 9, 14, 9, 30, 0));
        GameLaunger.m_Is_New_User = false;
        RecommendLevelDataModule.canEnter = false;
        // These two keys together decide whether the card may open. Tests that need another
        // starting point overwrite them before calling OpenMenu, because the menu entry reads
        // them.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, string.Empty);
    }

    public override void Dispose()
    {
        _log.Dispose();
        GameLaunger.m_Is_New_User = false;
        base.Dispose();
    }

    private static LocalPloverDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LocalPloverDataModule>(DataNames.LocalPloverDataModule)!;

    private static string Stored(EncodeConfig.Key key) => EncodeConfig.GetConfigUnecode(key, "<none>");

    /// <summary>A later launch's menu load: the card closed, then the menu entry again.</summary>
    private static void LoadAgain()
    {
        // The card has to be closed first; otherwise one left open by the previous load would look
        // as if the new load had opened it.
        Views.CloseView(Card);
        Menu!.M_loadingcontroller.EnterMenu();
    }

    [Fact]
    public void ANewPlayerSeesNeitherTheCardNorThePublishersWindow()
    {
        GameLaunger.m_Is_New_User = true;
        OpenMenu();
        Assert.False(Views.IsOpened(Card));
        Assert.Equal(0, _log.Count(NativeAsk));
        // A new player's load must not use up a show, so the count stays where the constructor put
        // it.
        Assert.Equal("0", Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER));
    }

    [Fact]
    public void AReturningPlayersFirstLoadOpensTheCardAndTheSameDaysNextLoadCountsASecondShowThenThePublishersWindowIsAskedFor()
    {
        OpenMenu();
        Assert.True(Views.IsOpened(Card));
        // Formatted with the same pattern as the stored value, so the two are compared as text at
        // that pattern's precision.
        string firstShow = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern);
        Assert.Equal(("1", firstShow), (Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER), Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME)));
        Assert.Equal((Text(284), Text(149)), (Label(Card, "label_new_level"), Label(Card, "label_go")));
        Assert.Same(ImageTools.GetWorldNodeTexture(11, ImageTools.DefaultWorldPath), Named(Card, "texture_level").GetComponent<UITexture>()!.Texture);
        Assert.Equal(0, _log.Count(NativeAsk));

        // 09:30 plus three hours is 12:30, still the same calendar day. This load raises the count
        // from 1 to 2 but leaves the card closed and asks for nothing; the load after it, with the
        // count at 2, is the one that reaches the native layer.
        Host.Clock.SetLocal(DateTimeTool.NowTime.AddHours(3));
        LoadAgain();
        Assert.False(Views.IsOpened(Card));
        Assert.Equal("2", Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER));
        Assert.Equal(0, _log.Count(NativeAsk));

        LoadAgain();
        Assert.False(Views.IsOpened(Card));
        Assert.Equal(1, _log.Count(NativeAsk));
        // The first-show time is written once, at count 1, and the later loads leave it alone.
        Assert.Equal(firstShow, Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("0")]
    public void AFirstShowYesterdayKeepsTheCardClosedWhateverTheCount(string count)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, count);
        // One second before midnight is only about nine and a half hours before the pinned 09:30,
        // so the case shows that the calendar day decides and not a span of 24 hours.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2026-09-13 23:59:59");
        OpenMenu();
        Assert.False(Views.IsOpened(Card));
        Assert.Equal(1, _log.Count(NativeAsk));
        Assert.Equal(count, Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER));
    }

    [Fact]
    public void ThePublishersWindowIsNotAskedForOnceTheNativeLayerReportedItShown()
    {
        // The same state as a first show yesterday, which by itself leads to a native request;
        // only the two flags set next make the expected count 0.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "1");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2026-09-13 23:59:59");
        PloverDataModule.IsShow = true;
        LoadingController.m_IsShowPlovrWindow = true;
        OpenMenu();
        Assert.False(Views.IsOpened(Card));
        Assert.Equal(0, _log.Count(NativeAsk));
        // The menu entry consumes this flag: it goes in as true and must come out as false.
        Assert.False(LoadingController.m_IsShowPlovrWindow);
    }

    [Fact]
    public void AnotherAnnouncedLevelIsReplacedBy11AndTheCardShowsOnceMore()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_NEW_LEVEL, "10");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "2");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2026-08-01 10:00:00");
        // The comparison of the announced level is made in the constructor, so no menu is needed.
        // The stored 10 differs from 11, which rewrites the level and resets both the count and
        // the first-show time.
        var fresh = new LocalPloverDataModule();
        Assert.Equal(("11", "0", string.Empty), (Stored(EncodeConfig.Key.KEY_LAST_NEW_LEVEL), Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER), Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME)));
        Assert.True(fresh.CanShow());

        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "1");
        _ = new LocalPloverDataModule();
        Assert.Equal("1", Stored(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER)); // the same level keeps its count
    }

    [Fact]
    public void ADamagedFirstShowTimeCountsAsShownAndTheMenuEntryStillRunsToItsEnd()
    {
        // Day-first text does not fit the stored pattern, which looks like "2026-09-13 23:59:59".
        // The failure is logged once and the card is treated as already shown, so the load goes on
        // to the native request.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "14/09/2026 9:30");
        OpenMenu();
        Assert.False(Views.IsOpened(Card));
        Assert.True(Views.IsOpened(ViewsName.LoginViewModule));
        // The refresh-time coroutine's host is the sign that the entry ran past the damaged value
        // to its later steps.
        Assert.NotNull(CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_REFRESH_TIME));
        Assert.Single(_log.Errors, e => e.Contains("first-show time", StringComparison.Ordinal));
        Assert.Equal(1, _log.Count(NativeAsk));
    }

    [Fact]
    public void OnceTheNativeLayerHidItsWindowItIsNotAskedForAgain()
    {
        GameLaunger.m_Is_New_User = false;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2026-09-13 08:00:00");
        // Has to come before OpenMenu. With a first show yesterday the load would otherwise ask
        // for the window once.
        KestrelSDKScript.m_builder.HandleHidePloverActivity(string.Empty);
        OpenMenu();
        Assert.Equal(0, _log.Count(NativeAsk));
    }

    [Fact]
    public void GoMovesTheHubToLevel11AndEachButtonSendsItsRow()
    {
        OpenMenu();
        Views.OpenView(Card);
        // Rows are matched as exact strings. The last number is 1 after the card opens, 2 after
        // the go button and 3 after the close button.
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_MAILBOX, "proid=11&aciton=1"), Reports);
        Click(Card, "btn_go");
        Assert.False(Views.IsOpened(Card));
        Assert.True(Views.IsOpened(ViewsName.LoginViewModule));
        // The hub's current key is a position among its pages and not a level number, so 11 is
        // converted before the comparison.
        Assert.Equal(Hub.getIndexByLevelNumber(11), Hub.m_currentKey);
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_MAILBOX, "proid=11&aciton=2"), Reports);

        Views.OpenView(Card);
        Click(Card, "close");
        Assert.False(Views.IsOpened(Card));
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_MAILBOX, "proid=11&aciton=3"), Reports);
    }

    private static string Text(int id) => MenuTexts.Get(id);

    private static Vantorelle.Engine.Scene.GameObject Named(string view, string name) => ViewTools.CollectAllGameObjects(Views.GetViewGameObject(view)!)[name];

    private static string Label(string view, string name) => Named(view, name).GetComponent<UILabel>()!.Text;

    private static void Click(string view, string name)
    {
        var target = ViewTools.CollectAllGameObjects(Views.GetViewGameObject(view)!)[name];
        // Calls the listener's handler directly, without a raycast. An object with no click
        // handler makes this throw, which fails the test.
        UIEventListener.Get(target).OnClick!(target);
    }
}
