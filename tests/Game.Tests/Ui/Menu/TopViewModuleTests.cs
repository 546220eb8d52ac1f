/*
 * Drives the loading overlay over the ready menu by switching on its loading mode and stepping
 * frames, 60 to a second. Each test passes a callback that records the real time of its call, so
 * both the number of calls and their moment can be checked. The start jitter and the music load
 * progress are static, so Dispose puts them back before the fixture closes.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The loading overlay's count-up: its label, when it calls back, a second loading mode and the time-out.</summary>
public sealed class TopViewModuleTests : HubFixture
{
    private readonly TopViewModule m_overlay;
    private readonly List<double> m_calls = new();

    public TopViewModuleTests()
    {
        Views.OpenView(ViewsName.TopViewModule);
        m_overlay = Views.GetViewModule<TopViewModule>(ViewsName.TopViewModule)!;
    }

    public override void Dispose()
    {
        // The upper bound of Next is exclusive, so the restored jitter yields 0 to 8.
        TopViewModule.Jitter = () => Random.Shared.Next(0, 9);
        MusicPlayer.mAssetsLoadProcess = 0f;
        base.Dispose();
    }

    private string Label => m_overlay.mLabel_process!.Text;

    private void Callback() => m_calls.Add(Clock.RealSeconds);

    [Fact]
    public void TheLabelStartsBelowNineAndNeverShowsAHundred()
    {
        // Pins the highest jitter, so the label must start at exactly 8%.
        TopViewModule.Jitter = () => 8;
        m_overlay.setTopViewModuleStatue(true, 1, Callback);
        Assert.Equal("8%", Label);
        // 80 frames are about 1.33 seconds, past the callback at one second; the label then rests
        // at 99%.
        Host.StepFrames(80);
        Assert.Single(m_calls);
        Assert.Equal("99%", Label);
    }

    [Fact]
    public void ABuiltLevelCallsBackOnceOneSecondAfterLoadingMode()
    {
        double start = Clock.RealSeconds;
        m_overlay.setTopViewModuleStatue(true, 1, Callback);
        Host.StepFrames(200);
        // The tolerance of 0.05 seconds is three frames.
        Assert.Equal(1.0, Assert.Single(m_calls) - start, 0.05);
    }

    [Fact]
    public void ASecondLoadingModeDoublesTheRiseAndCallsOnlyTheLatestCallbackOnce()
    {
        var first = new List<float>();
        m_overlay.setTopViewModuleStatue(true, 1, () => first.Add(1f));
        Host.StepFrames(3);
        m_overlay.setTopViewModuleStatue(true, 1, Callback);
        Host.StepFrames(12);
        // At the single rate all 15 frames would give about 0.25, below the range. Twelve frames
        // at the doubled rate alone add about 0.4.
        Assert.InRange(m_overlay.mFillAmount, 0.35f, 0.5f);
        Host.StepFrames(120);
        Assert.Empty(first);
        Assert.Single(m_calls);
    }

    [Fact]
    public void ADownloadedLevelWaitsForItsMusicAndIsGivenUpAfterThirtySeconds()
    {
        // Half-loaded music holds the callback back for as long as the value stays below complete,
        // and nothing in this test raises it.
        MusicPlayer.mAssetsLoadProcess = 0.5f;
        var types = new List<object?>();
        var probe = new Probe("types", new List<string>()) { OnEvent = e => types.Add(e.m_eventObject) };
        // Subscribed before loading mode starts, so that a game type raised at any point of the
        // wait is collected.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_GAMETYPE, probe);
        m_overlay.setTopViewModuleStatue(true, 60, Callback); // every packaged level is built in, so a number outside them stands for a downloaded one
        Host.StepFrames(60 * 20);
        Assert.Empty(m_calls);
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));

        using LogCapture log = Log.Capture();
        // 20 seconds have passed already; 11 more make 31 and cross the thirty-second limit.
        Host.StepFrames(60 * 11);
        Assert.Empty(m_calls);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
        Assert.Null(Vantorelle.Game.Core.Routines.CoroutineManager.GetHost(Vantorelle.Game.Core.Routines.CoroutineManagerType.ENTER_GAME_LOADING));
        Assert.Contains(GameType.Ready, types.OfType<GameType>());
        Assert.Contains(log.Errors, e => e.Contains("level 60 was not ready", StringComparison.Ordinal));
        Assert.True(Views.IsOpened(ViewsName.DownLoadViewModule));
        Assert.Equal(3, Hub.m_worldNodeScripts.Count);
    }
}
