using System.Reflection;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Tests.App.Launch;

/// <summary>
/// One timeline of what a headless start does at the game's edges: bridge operations, log lines and
/// the two start-up events, each noted with how far the start had come (world cards built, modules
/// registered, hub open). The launcher's and the menu entry's steps must leave their marks in order.
/// </summary>
public sealed class StartUpSequenceTests : LaunchFixture, EventObserver, ILogSink
{
    private static readonly PropertyInfo ReachabilityProbe =
        typeof(Application).Assembly.GetType("Vantorelle.Engine.Net.Reachability")!.GetProperty("Probe", BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly List<string> m_calls = new();

    /// <summary>Whether the device reaches the internet (set again in each process: the engine reset forgets it).</summary>
    private bool m_online = true;

    void EventObserver.HandleEvent(EventObject eventObject) => Note("event " + (int)eventObject.Type);

    void ILogSink.Write(LogLevel level, string text) => Note("log " + text);

    protected override void BeforeStart()
    {
        m_calls.Clear();
        Online(m_online);
        Log.AddSink(this);
        NativeUtils.Instance.Sent += (name, args) => Note("bridge " + name + " " + string.Join("|", args));
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        bus.SubscribeEvent(LocalMessageType.CC_REFRESH_PROPSDATAMODULE, this);
        bus.SubscribeEvent(LocalMessageType.CC_GAME_START_INIT, this);
        // The beat aid is off in the game; switched on, its start-up read leaves a line.
        GetBallCurrentTileByAudio.m_IsEnable = true;
    }

    public override void Dispose()
    {
        Log.RemoveSink(this);
        Online(null);
        base.Dispose();
    }

    [Fact]
    public void LauncherAndMenuEntryRunTheirStepsInOrder()
    {
        using IDisposable byMarker = PropUtil.OwnRolesByMarker();
        Launch();
        FinishLoading();
        Log.RemoveSink(this);
        // A returning player, the same day, with a cleared first level, consent and enough results for native ads.
        ProgressManager.SetProgressFor(0, 100, false);
        Prefs.Current.SetInt(GameLaunger.ResultPlayTimesKey, 20);
        PlayerPrefences.SetString(ZelGDPRUtils.ConsentKey, "true");
        PropUtil.AddBall(102);

        Launch();
        m_calls.Add("-- loading");
        FinishLoading();

        AssertInOrder(
            // launcher
            "log CLCT:",
            "bridge getStringValue 3|game_cloud_level|key_hiden_level_ids| [cards 0, modules no, hub shut]",
            "log GetBallCurrentTileByAudio: no beat index \"line\"; no beats are noted [cards 0, modules no,",
            "bridge getBuildConfig  [cards 53, modules yes,",
            "bridge getResumeUserId",
            "log PostUserData  json_data =",
            "log 开始下载文件------> https://download.vantorelle.invalid/static/res/99/f4/guoqi.zip",
            "log ChangeGameLanguage: en handed to the SDK",
            "event 27",
            "event 54",
            "log homePage GetHomePageData start!!!",
            "bridge getIntValue 3|drapFrame_cloud_setting|drapFrame_prepare_retry_times|0",
            "bridge getData 5|section_music_youtube_recommend [cards 53, modules yes, hub shut]",
            "bridge reportTrackle vantorelle_games_role|scenes=6&action=0&level=0&source=0&role=3|True",
            "-- loading",
            // menu entry, once the hub is open
            "bridge getStringValue 3|game_cloud_setting|key_native_show_sort|adb-h,adx-h,adb [cards 53, modules yes, hub open]",
            "log ======RequestNativeAd",
            "bridge reportTrackle vantorelle_games_nativead|action=1&adrequest=1&errorcode=0|True",
            "bridge reportTrackle vantorelle_games_gemown|gemowns=0&gemuses=0|True",
            "bridge reportTrackle vantorelle_games_dayscore|");
    }

    [Fact]
    public void OfflineTheMenuEntryPreparesNoNativeAds()
    {
        m_online = false;
        Launch();
        FinishLoading();
        int loaded = m_calls.FindIndex(c => c.Contains("hub open", StringComparison.Ordinal));
        Assert.True(loaded >= 0);
        Assert.DoesNotContain(m_calls.Skip(loaded), c => c.Contains("key_native_show_sort", StringComparison.Ordinal) || c.Contains("RequestNativeAd", StringComparison.Ordinal));
        Assert.DoesNotContain(m_calls, c => c.StartsWith("bridge getResumeUserId", StringComparison.Ordinal));
    }

    private static void Online(bool? online) =>
        ReachabilityProbe.SetValue(null, online is null ? null : new Func<NetworkReachability>(() => online.Value ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable));

    private void Note(string call)
    {
        bool modules = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule) is not null;
        bool hub = Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.LoginViewModule);
        int cards = Launcher?.m_viewPool?.m_worlds.Count ?? 0;
        m_calls.Add(call + " [cards " + cards + ", modules " + (modules ? "yes" : "no") + ", hub " + (hub ? "open" : "shut") + "]");
    }

    /// <summary>Each mark is the start of some call after the one the previous mark matched.</summary>
    private void AssertInOrder(params string[] marks)
    {
        int at = 0;
        foreach (string mark in marks)
        {
            int found = m_calls.FindIndex(at, c => c.StartsWith(mark, StringComparison.Ordinal));
            Assert.True(found >= 0, "\"" + mark + "\" does not follow in order; the calls from there:\n" + string.Join("\n", m_calls.Skip(at).Take(60)));
            at = found + 1;
        }
    }
}
