/*
 * Tests the native bridge in both directions: messages delivered by object and method name through
 * NativeMessages.Deliver, and operations the bridge sends out. Sent operations land in the
 * fixture's Native list as text and are picked out by name with Sent, while probes set up in the
 * constructor write carousel events to _events. The feedback post moves forward when a test steps
 * the host, and its web reply comes when the test answers or fails the recorded request.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Web;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Platform;

public sealed class NativeBridgeTests : PlatformFixture
{
    /// <summary>
    /// Events in the order raised, written as the message type's number, a colon and the payload,
    /// such as "39:0".
    /// </summary>
    private readonly List<string> _events = new();

    public NativeBridgeTests()
    {
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        // The foreach variable is new in each round, so every probe's handler keeps its own id.
        foreach (LocalMessageType id in new[] { LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY, LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LocalMessageType.CC_REFRESH_LOGINKEY })
        {
            bus.SubscribeEvent(id, new Probe(id.ToString(), new List<string>()) { OnEvent = e => _events.Add((int)id + ":" + Describe(e.m_eventObject)) });
        }
    }

    [Fact]
    public void JumpToLevelOpensTheShopOrTheLotteryPageForTheirNumbers()
    {
        // The page address comes from the settings, so they are loaded before the message that
        // needs it.
        ServiceSettings.Load("{\"lotteryPage\": \"https://lottery.example/page\"}");
        NativeMessages.Deliver("NativeUtils", "jumpToLevel", "999");
        Assert.True(Views.IsOpened(ViewsName.ShoppingViewModule));

        NativeMessages.Deliver("NativeUtils", "jumpToLevel", "998");
        // Single also shows that 999, delivered before, did not open the lottery.
        string lottery = Assert.Single(Sent("jumpToLottery"));
        // The item list is compared just up to its first id, and the end of the text separately,
        // so the counts in between are left open.
        Assert.StartsWith("jumpToLottery(https://lottery.example/page,{\"propNumberData\":{\"propDatas\":[{\"id\":1,", lottery);
        Assert.EndsWith("\"showType\":2})", lottery);
        Assert.Empty(_events);
    }

    /// <summary>
    /// Level 47 is on card 7 and level 3 on card 4, and each switches the list type before the
    /// move; 47 also changes the selected key first. "abc" is no number and 54 is on no card, so
    /// both move to card 0 and leave key and type alone.
    /// </summary>
    [Theory]
    [InlineData("47", new[] { "39:0", "38:ListIn", "1:7,False,0.3,False" })]
    [InlineData("3", new[] { "38:DefaultIn", "1:4,False,0.3,False" })]
    [InlineData("abc", new[] { "1:0,False,0.3,False" })]
    [InlineData("54", new[] { "1:0,False,0.3,False" })]
    public void JumpToLevelMovesTheCarouselToTheLevelsCard(string level, string[] expected)
    {
        var hub = Views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule)!;
        // The indices differ from the level numbers, so a mix-up of card and level would fail the
        // test.
        hub.m_worldNodes[4] = new SelectView.WorldNode { m_levelNumber = 3 };
        hub.m_worldNodes[7] = new SelectView.WorldNode { m_levelNumber = 47 };

        NativeMessages.Deliver("NativeUtils", "jumpToLevel", level);

        Assert.Equal(expected, _events);
    }

    [Fact]
    public void TheNotificationLevelIsAskedForOnlyOnce()
    {
        Assert.Equal(-1, Bridge.LoginFromNotificaiton());
        // The -1 of the first call means no level, yet it counts as an answer: the second call
        // returns it without sending openNewLevel again.
        Assert.Equal(-1, Bridge.LoginFromNotificaiton());
        Assert.Single(Sent("openNewLevel"));
    }

    [Fact]
    public void LotteryMessagesAnswerWithTheirParsedArguments()
    {
        var ads = new CountingAds();
        Bridge.VideoAds = ads;
        PropUtil.addProp(PropUtil.ID_SHIELD, 2);

        // Text that is no number is read as 0, which gives "getProp(0,0)"; "3" finds the two
        // shields added above and gives "getProp(3,2)".
        NativeMessages.Deliver("NativeUtils", "getProp", "x");
        NativeMessages.Deliver("NativeUtils", "getProp", "3");
        NativeMessages.Deliver("NativeUtils", "canShowAd", "abc");
        NativeMessages.Deliver("NativeUtils", "showAd", "5");
        NativeMessages.Deliver("NativeUtils", "showAd", "oops");
        // Of the three showAd messages, just 11 gets as far as the video ads; 5 and the unreadable
        // text do not.
        NativeMessages.Deliver("NativeUtils", "showAd", "11");

        Assert.Equal(new[] { "getProp(0,0)", "getProp(3,2)" }, Sent("getProp"));
        Assert.Equal(new[] { "canShowAd(0,0)" }, Sent("canShowAd"));
        Assert.Equal(new[] { 11 }, ads.Shown);
    }

    [Fact]
    public void PrizesAndGrantedItemsReachTheInventoryOnlyWhenWellFormed()
    {
        // Two parts are too few, and the second message has a third part that is no number. Both
        // are dropped whole, without granting the readable part.
        NativeMessages.Deliver("NativeUtils", "sendPrize", "1|3");
        NativeMessages.Deliver("NativeUtils", "sendPrize", "1|3|x");
        Assert.Equal(0, PropUtil.Get_Shield());

        using LogCapture log = Log.Capture();
        NativeMessages.Deliver("NativeUtils", "setAddPropNumberData", "{\"propDatas\":[{\"id\":3,\"count\":2},{\"id\":4,\"count\":1}],\"scene\":5}");
        NativeMessages.Deliver("NativeUtils", "setAddPropNumberData", "{not json");

        // Id 3 is the shield, so the count goes from 0 to 2, and id 4 adds 1 to the other item.
        // The broken message changes neither and is logged with its text.
        Assert.Equal(2, PropUtil.Get_Shield());
        Assert.Equal(1, PropUtil.Get_YaoShi());
        Assert.Contains("JsonToPropNumberData--->{not json", log.Errors);

        // Valid JSON can still be refused: an array is not the shape expected here, so it is
        // logged as an error too.
        NativeMessages.Deliver("NativeUtils", "setLevelData", "[1,2]");
        Assert.Contains("LevelData--->[1,2]", log.Errors);
        NativeMessages.Deliver("NativeUtils", "getProps");
        Assert.Contains("{\"id\":3,\"count\":2}", Assert.Single(Sent("getProps")));
    }

    [Fact]
    public void OnlyTheGamesOwnTextMethodsCanBeReachedByAMessage()
    {
        using LogCapture log = Log.Capture();
        // Three ways to miss: a public bridge method that is not open to messages, an inherited
        // method and an unknown object. Each returns false and logs one warning, which makes the 3
        // counted below; RefreshCloudConfig is accepted and adds none.
        Assert.False(NativeMessages.Deliver("NativeUtils", "Call", "showDialog"));
        Assert.False(NativeMessages.Deliver("NativeUtils", "ToString"));
        Assert.False(NativeMessages.Deliver("Nowhere", "jumpToLevel", "3"));
        Assert.True(NativeMessages.Deliver("NativeUtils", "RefreshCloudConfig"));
        // Had "Call" been reached, showDialog would be listed here.
        Assert.Empty(Native);
        Assert.Equal(3, log.Count("NTVE: WARNING: no receiver for the message"));
    }

    [Fact]
    public void AnEmptyFeedbackPostsNothing()
    {
        var web = new RecordingWeb();
        PlatformWeb.Current = web;
        NativeMessages.Deliver("NativeUtils", "SendFeedbackMessage", string.Empty);
        // Gives a post the chance to go out; without this step an empty journal would prove
        // little.
        Host.Step();
        Assert.Empty(web.Journal);
    }

    [Fact]
    public void TheFeedbackFormIsPostedInOrderAndAnArrivedPostShowsTheThanks()
    {
        var web = new RecordingWeb();
        PlatformWeb.Current = web;
        // The form goes to this host with "/report" appended.
        ServiceSettings.Load("{\"feedbackHost\": \"https://feedback.example\"}");

        NativeMessages.Deliver("NativeUtils", "SendFeedbackMessage",
            "{\"feedback_msg\":\"Too hard\",\"contact\":\"me@example.com\",\"version\":\"1.9.7\",\"uuid\":\"u-1\",\"sysversion\":\"14\",\"model\":\"Pixel\"}");
        Host.Step();

        var post = Assert.Single(web.Journal);
        Assert.Equal(("POST", "https://feedback.example/report"), (post.Method, post.Url));
        // The order of the form is fixed and does not follow the JSON: feedback_msg comes first in
        // the message, but is posted last as content.
        Assert.Equal(
            new[] { "app_id=34", "chanel=0", "type=feedback", "model=Pixel", "sysversion=14", "uuid=u-1", "version=1.9.7", "contact=me@example.com", "syslang=English", "content=Too hard" },
            post.Fields.Select(f => f.Key + "=" + f.Value));
        // Sending is not enough for the thanks; they wait for the reply.
        Assert.Empty(Sent("showToast"));

        // The reply is noticed on the next step, so the toast is checked after it.
        post.Request.Answer("ok");
        Host.Step();
        // The same text goes out twice, as a native toast and in the game's own toast screen.
        Assert.Equal(new[] { "showToast(" + Texts.GetInfoByID(123) + ")" }, Sent("showToast"));
        Assert.True(Views.IsOpened(ViewsName.ToastViewModule));
        Assert.Equal(Texts.GetInfoByID(123), Named(ViewsName.ToastViewModule, "label_content").GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void AFailedFeedbackPostShowsNothingAndBrokenJsonKeepsTheFieldsReadBefore()
    {
        var web = new RecordingWeb();
        PlatformWeb.Current = web;
        Host.Step();
        Bridge.SendFeedbackMessage("{\"model\":\"Pixel\",\"sysversion\":\"14\"}");
        Host.Step();
        // Single shows that the post went out although the message lacks most fields; the failed
        // reply then leaves both kinds of toast away.
        Assert.Single(web.Journal).Request.Fail("HTTP 500");
        Host.StepFrames(2);
        Assert.Empty(Sent("showToast"));
        Assert.False(Views.IsOpened(ViewsName.ToastViewModule));

        // Reading stops at the first missing field, here uuid, and keeps what came before it.
        // Fields that would follow are left out, content included. Text that is not JSON leaves
        // the three fixed fields.
        Assert.Equal(new[] { "app_id", "chanel", "type", "model", "sysversion" }, NativeUtils.FeedbackForm("{\"model\":\"Pixel\",\"sysversion\":\"14\"}").Select(f => f.Key));
        Assert.Equal(new[] { "app_id", "chanel", "type" }, NativeUtils.FeedbackForm("not json").Select(f => f.Key));
    }

    /// <summary>
    /// The limit is inclusive: 2160 / 1080 is exactly 2 and counts as tall, while one pixel less
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, true)]
    [InlineData(1080, 2159, false)]
    [InlineData(1080, 1920, false)]
    public void ATallScreenIsOneTwiceAsHighAsWide(int width, int height, bool tall)
    {
        Screen.Window = new HeadlessWindow(width, height);
        Assert.Equal(tall, Bridge.IsIphoneX());
        // The answer comes from the window size, without asking the native side.
        Assert.Empty(Native);
    }

    /// <summary>
    /// At 1080 x 1920 a design unit is 1.5 pixels: 1 gives 1.5, rounded to 2, and 3 gives 4.5,
    /// rounded to 4. A taller window keeps x at 100 * 1.5 = 150 but moves y further down, and a
    /// wider one moves x to 240 even for point 0. The size stays 150 by 150.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 3f, "2,4,150,150")]
    [InlineData(1080, 1920, 3f, 1f, "4,2,150,150")]
    [InlineData(1080, 2400, 100f, 100f, "150,488,150,150")]
    [InlineData(1440, 1920, 0f, 0f, "240,0,150,150")]
    public void TheGifIconMapsTheDesignPointToScreenPixelsRoundingHalvesToEven(int width, int height, float x, float y, string expected)
    {
        Screen.Window = new HeadlessWindow(width, height);
        Bridge.ShowGifIcon(x, y, "icon.gif", "https://jump.example");
        Assert.Equal("showGifIcon(" + expected + ",icon.gif,https://jump.example)", Assert.Single(Native));
    }

    [Fact]
    public void WithoutANativeLayerTextsAnswerEmptyAndIntegersZeroWhateverTheDefault()
    {
        Assert.Equal(string.Empty, Bridge.Call_string("getStringValue", 3, "game_cloud_setting", "key_x", "dflt"));
        Assert.Equal(string.Empty, Bridge.Call_string("getData", 2, "vantorelle_homepage_section"));
        Assert.Equal(0, Bridge.Call_int("getIntValue", 3, "drapFrame_cloud_setting", "drapFrame_prepare_retry_times", 7));
        foreach (string operation in new[] { "getVersionCode", "getSystemLanguage", "getMCC", "getDevice", "getGoogleUserName", "GetWebConfigKey", "anything" })
        {
            Assert.Equal(string.Empty, Bridge.Call_string(operation));
        }
        Assert.Equal(0, Bridge.Call_int("anything"));
        // kept apart: no notification level, no ad ready, the storage answers and the installation's own id
        Assert.Equal(-1, Bridge.Call_int("openNewLevel"));
        Assert.False(Bridge.Call_bool("adCanShow", 11, 1));
        Assert.False(Bridge.Call_bool("IsTapTapChannel"));
        Assert.True(Bridge.Call_bool("checkSelfPermission"));
        // The fallback depends on the return type: -1 for a long, where an integer gives 0 and a
        // text is empty.
        Assert.Equal(-1L, Bridge.Call_long("anything"));
        Assert.True(Bridge.Call_long("getPathMemory", Path.GetTempPath()) > 0);
        string id = Bridge.Call_string("getResumeUserId");
        Assert.Equal(32, id.Length);
        // The id is made on first demand and then kept, so a second call returns the same one.
        Assert.Equal(id, Bridge.Call_string("getResumeUserId"));
        // A stored id that could not go out as a header (a line break, too long, not ASCII) is replaced, and the new one kept.
        foreach (string bad in new[] { "abc\r\nX-Injected: yes", new string('a', 200_000), "ger\u00e4t\u540d", "two words" })
        {
            // Written straight to the store, past any check, as a damaged value would be found at
            // the next start.
            Vantorelle.Engine.Prefs.Prefs.Current.SetString(NativeUtils.DesktopResumeIdKey, bad);
            string fresh = Bridge.Call_string("getResumeUserId");
            Assert.Equal((32, fresh), (fresh.Length, Vantorelle.Engine.Prefs.Prefs.Current.GetString(NativeUtils.DesktopResumeIdKey)));
            Assert.True(Vantorelle.Game.Net.SynchronizeDataManager.IsSaneId(fresh));
        }
        // Nine characters with a hyphen and an underscore: an id need not have the generated
        // length of 32 to be kept.
        Vantorelle.Engine.Prefs.Prefs.Current.SetString(NativeUtils.DesktopResumeIdKey, "kept-id_1");
        Assert.Equal("kept-id_1", Bridge.Call_string("getResumeUserId"));

        // values the native layer holds are answered
        Bridge.RemoteValues.Set("game_cloud_setting", "key_x", "v");
        // Stored as text and read back through Call_int as the number 2, in place of the default
        // 7.
        Bridge.RemoteValues.Set("drapFrame_cloud_setting", "drapFrame_prepare_retry_times", "2");
        Bridge.RemoteValues.SetSection("vantorelle_homepage_section", "{}");
        Assert.Equal("v", Bridge.Call_string("getStringValue", 3, "game_cloud_setting", "key_x", "dflt"));
        Assert.Equal("{}", Bridge.Call_string("getData", 2, "vantorelle_homepage_section"));
        Assert.Equal(2, Bridge.Call_int("getIntValue", 3, "drapFrame_cloud_setting", "drapFrame_prepare_retry_times", 7));
    }

    [Fact]
    public void TheScenesBridgeTakesOverTheEarlyOneAndALaterCopyDestroysItself()
    {
        Bridge.RemoteValues.Set("s", "k", "v");
        // Held in a local because Bridge reads NativeUtils.Instance anew each time and will return
        // another object after the build.
        NativeUtils early = Bridge;
        PlatformObjects.Build();
        Host.Step();
        NativeUtils kept = Bridge;
        Assert.NotSame(early, kept);
        Assert.Equal("NativeUtils", kept.GameObject.Name);
        // The consent component sits on the bridge's own object, which is how messages to
        // "NativeUtils" reach it.
        Assert.Same(kept, ZelGDPRUtils.Instance!.GetComponent<NativeUtils>());

        // The second build adds copies of the objects; after a step the first bridge must still be
        // the instance, with one root left for each name.
        PlatformObjects.Build();
        Host.Step();
        Assert.Same(kept, Bridge);
        Assert.Single(Vantorelle.Engine.Runtime.EngineRuntime.Scene.Roots, r => r.Name == "NativeUtils");
        Assert.Single(Vantorelle.Engine.Runtime.EngineRuntime.Scene.Roots, r => r.Name == "NotificationScript");
        Assert.Equal("TrackleUtils", TrackleUtils.m_builder!.GameObject.Name);

        // The SDK's messages reach its own object.
        Vantorelle.Game.Run.Control.MusicPlayer.init();
        // The SDK object is addressed by its own name, and "1" pauses the music set up just
        // before.
        Assert.True(NativeMessages.Deliver("KestrelSDKScript", "ControlMusic", "1"));
        Assert.True(Vantorelle.Game.Run.Control.MusicPlayer.IsPaused);
        Assert.Same(KestrelSDKScript.m_builder, Vantorelle.Engine.Scene.GameObject.Find("KestrelSDKScript")!.GetComponent<KestrelSDKScript>());

        // Listeners and answers set before the scene still work.
        kept.Call("shakePhone");
        // The fixture subscribed to Sent on the early bridge, so this entry proves that its
        // listeners were carried over. The value set on it at the start is read back below in the
        // same way.
        Assert.Equal("shakePhone()", Native[^1]);
        Assert.Equal("v", kept.Call_string("getStringValue", 3, "s", "k", "d"));
    }

    /// <summary>
    /// Formats with the invariant culture, so that 0.3 keeps its point on a machine whose locale
    /// writes a comma.
    /// </summary>
    private static string Describe(object? payload) => payload switch
    {
        MoveInfo m => FormattableString.Invariant($"{m.m_key},{m.m_isSmooth},{m.m_duration},{m.m_isEsc}"),
        _ => Convert.ToString(payload, System.Globalization.CultureInfo.InvariantCulture) ?? "null",
    };

    /// <summary>
    /// Refuses every scene when asked, which gives the 0 in "canShowAd(0,0)", but still records
    /// what it is told to show.
    /// </summary>
    private sealed class CountingAds : INativeVideoAds
    {
        public List<int> Shown { get; } = new();

        public bool CanShowVideo(int scene) => false;

        public void ShowVideo(int scene) => Shown.Add(scene);
    }
}
