/*
 * Tests the home page promotion from its JSON text to the icon and red dot on the hub. SetJsonInfo
 * takes the text, Check decides whether the promotion may show and finds the icon on disk or
 * queues its download, and the result appears in Hub.m_logoView. Start plays one launch with a
 * fresh manager, while the data module behind Data outlives it, so calling Start twice in a test
 * shows what carries over between launches. Files go to a temporary data folder that Dispose
 * removes.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Net;

/// <summary>The promotion's parse, its show rules over the hub's home tab, and its icon path.</summary>
public sealed class HomePageManagerTests : HubFixture
{
    /// <summary>
    /// Start writes these bytes as icon.png, so the icon is found on disk and needs no download.
    /// </summary>
    private static readonly byte[] Png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vantorelle-home-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the base constructor, so this is the path from before
    /// HubFixture was set up.
    /// </summary>
    private readonly string _oldData = Application.PersistentDataPath;

    public HomePageManagerTests()
    {
        // The path is changed before FilePathDef.Reset, here and in Dispose, so the reset happens
        // with the new folder in place.
        Application.PersistentDataPath = _folder;
        FilePathDef.Reset();
    }

    private static HomePageDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<HomePageDataModule>(DataNames.HomePageDataModule)!;

    /// <summary>
    /// Formatting and parsing cut the game's time down to the hour before the offset is added. At
    /// 14:35, Hour(0) ends in :14 and Hour(1) in :15; at 23:10, Hour(1) is hour 00 of the next day.
    /// </summary>
    private static string Hour(int offset) => DateTime.ParseExact(DateTimeToHour(), "yyyyMMdd:HH", CultureInfo.InvariantCulture).AddHours(offset).ToString("yyyyMMdd:HH", CultureInfo.InvariantCulture);

    private static string DateTimeToHour() => Vantorelle.Game.Core.Dates.DateTimeTool.NowTime.ToString("yyyyMMdd:HH", CultureInfo.InvariantCulture);

    /// <summary>
    /// The defaults describe a promotion that may show now: open from this hour to the next, and
    /// allowed on a first launch. Values are pasted in unescaped, so a caller must pass text that
    /// is already escaped for JSON.
    /// </summary>
    private static string Json(string id = "p1", string show = "", string click = "", string newShow = "1", int start = 0, int stop = 1, string icon = "https://cdn.example.test/promo/icon.png", string dot = "1") =>
        "{\"messeng_show_id\":\"" + id + "\",\"messeng_show_type\":\"2\",\"messeng_icon\":\"" + icon + "\",\"messeng_jump_to\":\"https://example.test/app\","
        + "\"messeng_start_time\":\"" + Hour(start) + "\",\"messeng_stop_time\":\"" + Hour(stop) + "\",\"messeng_reddot_show\":\"" + dot + "\","
        + "\"messeng_icon_click\":\"" + click + "\",\"messeng_icon_show\":\"" + show + "\",\"messeng_new_show\":\"" + newShow + "\",\"messeng_package_name\":\"\"}";

    /// <summary>One start of the promotion: a fresh manager, the text, the check (the icon already on disk).</summary>
    private HomePageManager Start(string json, string id = "p1")
    {
        // Dropping the old manager is what makes this a new launch. The icon must be on disk
        // before Check runs, in the folder of the same id as in the JSON, so a test with another
        // id passes it twice.
        Singleton<HomePageManager>.Reset();
        HomePageManager manager = Singleton<HomePageManager>.GetSingleton();
        Directory.CreateDirectory(FilePathDef.m_pagePath + id + "/icon");
        File.WriteAllBytes(FilePathDef.m_pagePath + id + "/icon/icon.png", Png);
        manager.SetJsonInfo(json);
        manager.Check();
        Settle();
        return manager;
    }

    /// <summary>Steps frames until no request of the web hosts is in flight, so the icon's local load has landed (or none started).</summary>
    private void Settle()
    {
        Host.Step();
        // the read runs on a worker; a frame after it ends hands it over (the bound only keeps a broken read from hanging the test)
        for (int i = 0; i < 20_000 && Loading; i++)
        {
            // The pause gives the worker time to read; frames alone could use up the bound before
            // it is done. If the bound is reached, the assertion after the loop fails the test.
            Thread.Sleep(1);
            Host.Step();
        }
        Assert.False(Loading);
    }

    private static bool Loading => WWWManager.Keys.Any(key => WWWManager.CreateWWWScript(key).InFlight > 0);

    private bool IconShown => Hub.m_logoView!.m_homePageTexture!.Texture?.Name?.Contains("icon.png", StringComparison.Ordinal) == true;

    /// <summary>
    /// Only the last text has an id and both times in the yyyyMMdd:HH form. Its unknown key does no
    /// harm, and the keys it lacks are not required.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{\"messeng_icon_click\":\"2\"}", false)]
    [InlineData("not json", false)]
    [InlineData("{\"messeng_show_id\":\"p1\",\"messeng_start_time\":\"2026-12-27\"}", false)]
    [InlineData("{\"messeng_show_id\":\"p1\",\"messeng_start_time\":\"20261227:10\",\"messeng_stop_time\":\"20261227:11\",\"extra\":1}", true)]
    public void TheTextParsesOnlyWhenEveryNamedKeyReads(string json, bool success)
    {
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        var page = new HomePage(json);
        Assert.Equal(success, page.m_isSuccess);
        // No promotion at all is the desktop's every start: it says nothing; a damaged one is reported.
        Assert.Equal(json.Length > 0 && !success, log.Contains("HOME: the promotion does not read"));
        // Nothing may be queued even for the text that parses, since it names no icon.
        Singleton<HomePageManager>.GetSingleton().SetJsonInfo(json);
        Singleton<HomePageManager>.GetSingleton().Check();
        Assert.False(DownloadManager.Contains((int)DownloadQueueName.AD, HomePageManager.IconDownloadKey));
    }

    [Fact]
    public void AShowLimitCountsDisplaysAcrossStartsAndANewIdStartsAgain()
    {
        // Two displays are already counted against a limit of 3. The launch makes it 3, and
        // showing the view again makes it 4: the limit is judged at Check, not at each display.
        // The next launch is then refused and leaves the count alone, while a new id starts from
        // zero and counts its own first display.
        Data.CurrentHomePageID = "p1";
        Data.ShowHomePageIconCount = 2;
        HomePageManager manager = Start(Json(show: "3"));
        Assert.True(IconShown);
        Assert.Equal(3, Data.ShowHomePageIconCount);
        manager.ShowViewModule();
        Settle();
        Assert.Equal(4, Data.ShowHomePageIconCount);

        Assert.False(Start(Json(show: "3")).m_isCanShow);
        Assert.Equal(4, Data.ShowHomePageIconCount);

        Assert.True(Start(Json(id: "p2", show: "3"), "p2").m_isCanShow);
        Assert.Equal(("p2", 1), (Data.CurrentHomePageID, Data.ShowHomePageIconCount));
    }

    [Fact]
    public void TheRedDotShowsUntilTheFirstClick()
    {
        HomePageManager manager = Start(Json(dot: "1"));
        Assert.True(Hub.m_logoView!.m_homePagePoint!.ActiveSelf);

        Hub.m_logoView.OnClickHomepageButton();
        // Showing the view again after the click proves that the click is remembered, not just
        // that the dot was switched off.
        manager.ShowViewModule();
        Settle();
        Assert.False(Hub.m_logoView.m_homePagePoint.ActiveSelf);
        Assert.False(Hub.m_logoView.m_homePagePoint1!.ActiveSelf);
    }

    [Fact]
    public void AFirstLaunchShowsOnlyWhenThePromotionAllowsIt()
    {
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule)!.LoginTimes = 1;
        Assert.False(Start(Json(newShow: "")).m_isCanShow);
        Assert.True(Start(Json(newShow: "1")).m_isCanShow);
    }

    /// <summary>
    /// The offsets are whole hours from the current one. At 14:35 the periods are 12 to 13 (over),
    /// 14 to 15 (running, as the start hour itself counts) and 15 to 16 (not begun).
    /// </summary>
    [Theory]
    [InlineData(-2, -1, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, false)]
    public void ThePeriodIsJudgedByTheHour(int start, int stop, bool shown) =>
        Assert.Equal(shown, Start(Json(start: start, stop: stop)).m_isCanShow);

    /// <summary>
    /// The id climbs out of the folder in the first case and the icon name does in the other two.
    /// The doubled backslashes pass through C# and then JSON, so the name arrives as a\..\..\x.png.
    /// </summary>
    [Theory]
    [InlineData("../p1", "https://cdn.example.test/icon.png")]
    [InlineData("p1", "https://cdn.example.test/..")]
    [InlineData("p1", "https://cdn.example.test/a\\\\..\\\\..\\\\x.png")]
    public void AnIdOrIconNameThatCouldLeaveThePageFolderHidesThePromotion(string id, string icon)
    {
        using LogCapture log = Log.Capture();
        HomePageManager manager = Start(Json(id: id, icon: icon));

        Assert.False(manager.m_isCanShow);
        Assert.Null(manager.GetLocalPath(icon));
        Assert.False(DownloadManager.Contains((int)DownloadQueueName.AD, HomePageManager.IconDownloadKey));
        Assert.True(log.Contains("could name a place outside its folder"));
    }

    [Fact]
    public void AMissingIconIsQueuedOnTheAdQueueUnderItsKey()
    {
        // Start is not used here because it would put the icon on disk; without the file, Check
        // has to queue a download.
        Singleton<HomePageManager>.Reset();
        HomePageManager manager = Singleton<HomePageManager>.GetSingleton();
        manager.SetJsonInfo(Json(id: "p9"));
        manager.Check();

        Assert.True(DownloadManager.Contains((int)DownloadQueueName.AD, HomePageManager.IconDownloadKey));
        Assert.True(Directory.Exists(FilePathDef.m_pagePath + "p9/icon"));
    }

    public override void Dispose()
    {
        // Queued downloads are dropped first and the folder is deleted last, once the base fixture
        // is down. A test that never wrote to the folder causes a DirectoryNotFoundException,
        // which is an IOException and is ignored, as is a file still in use.
        DownloadManager.UnloadAll();
        Application.PersistentDataPath = _oldData;
        FilePathDef.Reset();
        base.Dispose();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }
}
