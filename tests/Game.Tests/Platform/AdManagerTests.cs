/*
 * Drives the static ADUtils and checks what it sends to the native bridge, which events it raises
 * and what it reports. The constructor attaches recorders for operations and events before a test
 * body runs. A test then requests an ad with showAd, feeds the platform's answer to
 * HandleCallbackMessage as comma-separated text, and reads the recorded lists. That text carries
 * no scene, so a result is tied to the showAd before it, and the order of the two calls matters.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Common;
using Xunit;

namespace Vantorelle.Game.Tests.Platform;

/// <summary>The ad manager against the bridge: what it sends, what it raises and reports, and whom a result calls.</summary>
public sealed class AdManagerTests : HubFixture
{
    /// <summary>
    /// Operation names in the order sent, without arguments. Its Count also serves as a clock: an
    /// event noted at count n came before the operation at index n.
    /// </summary>
    private readonly List<string> m_sent = new();

    public AdManagerTests()
        : base(open: false)
    {
        CommonRoots.Build(Pool, Pool.Transform);
        NativeUtils.Instance.Sent += (name, _) => m_sent.Add(name);
        foreach (LocalMessageType id in new[] { LocalMessageType.CC_SHOW_NORMAL_DUN_AD, LocalMessageType.CC_AD_VIDEO_SUCCESS, LocalMessageType.CC_AD_VIDEO_FAIL })
        {
            // The third item of the tuple is the number of operations sent when the event fired,
            // which lets a test compare the order of events and native calls.
            var probe = new Tests.App.Probe(id.ToString(), new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, m_sent.Count)) };
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, probe);
        }
    }

    /// <summary>
    /// Implements both interfaces so that it can be registered under a real screen's name and then
    /// be called back with ad results.
    /// </summary>
    private sealed class Screen : IAdsCallback, ViewModule
    {
        public readonly List<string> Calls = new();

        public Screen(string name) => Name = name;

        public string Name { get; }

        public void Ads_Call_Success(int sence) => Calls.Add("success " + sence);

        public void Ads_Call_Failure() => Calls.Add("failure");

        public string GetName() => Name;

        public void SubscribeEvents(EventSystem eventSystem)
        {
        }

        public void HandleEvent(EventObject eventObject)
        {
        }

        public GameObject OnCreate() => new(Name);

        public void OnOpen()
        {
        }

        public void OnClose()
        {
        }
    }

    /// <summary>
    /// Takes the place of a registered screen. The name must already be registered, because the old
    /// module is looked up and removed before the new one goes in under the same name.
    /// </summary>
    private static Screen Replace(string name)
    {
        var screen = new Screen(name);
        Views.UnRegisterViewModule(Views.GetViewModule<ViewModule>(name)!);
        Views.RegisterViewModule(screen, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        return screen;
    }

    [Fact]
    public void AResultVideoRaisesTheDunEventBeforeTheNativeCallAndItsSuccessCallsTheResultScreen()
    {
        Screen result = Replace(ViewsName.ResultNormalViewModule);
        ADUtils.showAd(ADUtils.SCENCE_RESULT_SHIED, ADUtils.TYPE_AD_VIDEO);
        (LocalMessageType _, object? _, long sentBefore) = Events(LocalMessageType.CC_SHOW_NORMAL_DUN_AD).Single();
        // The count noted with the event is the index of the next operation, so finding showAd
        // there proves that the event came first.
        Assert.Equal("showAd", m_sent[(int)sentBefore]);
        Assert.Equal(ADUtils.SCENCE_RESULT_SHIED, ADUtils.m_RewardType);

        // The first field is the outcome (4 success, 5 failure, 3 start) and the third is the ad
        // source.
        ADUtils.HandleCallbackMessage("4,x,1009");
        Assert.Equal(new[] { "success 7" }, result.Calls);
        Assert.Equal(7, Events(LocalMessageType.CC_AD_VIDEO_SUCCESS).Single().Payload);
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ADS, "scenes=10&action=2&source=1009"), Reports);

        // a second result for the same request dispatches again
        ADUtils.HandleCallbackMessage("4,x,5");
        Assert.Equal(2, result.Calls.Count);
        // Source 5 is reported as 0, while 1009 above goes through unchanged.
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ADS, "scenes=10&action=2&source=0"), Reports);
    }

    [Fact]
    public void AFailedFragmentVideoCallsTheFragmentScreensFailureAndAStartOrShortMessageChangesNothing()
    {
        Screen frag = Replace(ViewsName.ReceiveUnlockLevelFragViewModule);
        ADUtils.showAd(ADUtils.SCENE_RECEIVE_LEVEL_FRAG, ADUtils.TYPE_AD_VIDEO);
        // Neither a start (3) nor a failure with its third field missing may reach the screen, so
        // the empty list is checked before the complete failure is sent.
        ADUtils.HandleCallbackMessage("3,x,77");
        ADUtils.HandleCallbackMessage("5,x");
        Assert.Empty(frag.Calls);
        ADUtils.HandleCallbackMessage("5,x,77");
        Assert.Equal(new[] { "failure" }, frag.Calls);
        Assert.Equal(25, Events(LocalMessageType.CC_AD_VIDEO_FAIL).Single().Payload);
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_ADS, "scenes=25&action=3&source=77"), Reports);
    }

    [Fact]
    public void AVideoOfAPlaceholderScreenGrantsNothing()
    {
        ADUtils.showAd(ADUtils.SCENE_TICKET_USE_UP, ADUtils.TYPE_AD_VIDEO);
        ADUtils.HandleCallbackMessage("4,x,1");
        // Single fails on a missing event as well as on a second one.
        Assert.Equal(24, Events(LocalMessageType.CC_AD_VIDEO_SUCCESS).Single().Payload);
    }

    [Fact]
    public void OfflineWithoutHouseAdsAResultVideoOpensTheNoVideoDialogAndSendsNothing()
    {
        Vantorelle.Game.Ui.Menu.LoginViewModule.mIsOpenLoginView = true;
        Application.Offline = true;
        try
        {
            ADUtils.showAd(ADUtils.SENCE_RESLUT, ADUtils.TYPE_AD_VIDEO);
        }
        finally
        {
            // Offline is static, so it is put back even when showAd throws; otherwise later tests
            // would run offline.
            Application.Offline = false;
        }
        Assert.DoesNotContain("showAd", m_sent);
        Assert.DoesNotContain("showInnerPush", m_sent);
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        // The requested scene is remembered although no ad went out.
        Assert.Equal(ADUtils.SENCE_RESLUT, ADUtils.m_RewardType);
    }

    [Fact]
    public void AnInterstitialRequestChangesNothing()
    {
        ADUtils.showAd(ADUtils.SENCE_UNLOCK, ADUtils.TYPE_AD_VIDEO);
        // Drops what the video request sent, so that the empty list below speaks for the
        // interstitial alone.
        m_sent.Clear();
        ADUtils.showAd(ADUtils.SENCE_IMAGE, ADUtils.TYPE_AD_IMAGE);
        Assert.Empty(m_sent);
        Assert.Equal(ADUtils.SENCE_UNLOCK, ADUtils.m_RewardType);
        Assert.False(ADUtils.adCanShow(ADUtils.SENCE_GAME, ADUtils.TYPE_AD_VIDEO));
    }

    [Fact]
    public void TheHotVideoCapResetsOnANewDayAndAnUnreadableMaximumCapsAtOne()
    {
        // An old date with five videos counted: the new day clears the count, so a video is
        // allowed. Adding one makes the count 1, and with "abc" as the maximum the cap is 1, so
        // the next is refused.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_DATE, "2001-01-01");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_VIDEO_HOT_COUNT, "5");
        Assert.True(ADUtils.CanShowHotVideoByCount());
        ADUtils.AddHotVideoShowNum();
        NativeUtils.Instance.StringAnswer = (name, args) => name == "getStringValue" && args.Contains(Vantorelle.Game.Net.CloudUtils.KEY_VIDEO_HOT_MAX_NUM) ? "abc" : null;
        Assert.False(ADUtils.CanShowHotVideoByCount());
    }

    /// <summary>
    /// Starting from 13 lives in round 5, which shows an ad, the other rows change one number each:
    /// 15 lives or round -1 gives none.
    /// </summary>
    [Theory]
    [InlineData(13, 5, true)]
    [InlineData(15, 5, false)]
    [InlineData(13, -1, false)]
    public void TheInterstitialRulePicksItsEntryByRound(int lives, int rounds, bool expected) =>
        Assert.Equal(expected, ADUtils.canShowImage(true, lives, rounds));

    [Fact]
    public void AReturningPlayersInterstitialDeathsAreTheRemoteList()
    {
        GameLaunger.m_Is_New_User = false;
        // no native layer: the list reads empty, so no death count is on it
        Assert.False(ADUtils.CanShowImage(6));
        // Set after the first query, so the changed answer for 6 also shows that the list is not
        // kept from the earlier call.
        NativeUtils.Instance.RemoteValues.Set(Vantorelle.Game.Net.CloudUtils.CLOUD_SELECTION_GAME, Vantorelle.Game.Net.CloudUtils.KEY_SHOW_IMAGE_AD_NUM, "3,6,9");
        Assert.True(ADUtils.CanShowImage(6));
        Assert.False(ADUtils.CanShowImage(7));
    }
}
