/*
 * Drives the countdown that drops the frame rate. SetDrapFrameFlag asks the native bridge for a
 * whole number, and the tests then call RunTimerUpdate by hand, as no launcher is there to do it.
 * The manager, the bridge and Application hold static state, so it is reset around each test.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.App.Launch;

public sealed class GameStopRunManagerTests : IDisposable
{
    private readonly GameStopRunManager m_watchdog = new();
    private readonly HeadlessHost m_host;

    public GameStopRunManagerTests()
    {
        m_host = HeadlessHost.Start();
        GameStopRunManager.Reset();
        NativeUtils.Reset();
    }

    public void Dispose()
    {
        GameStopRunManager.Reset();
        Application.Reset();
    }

    [Fact]
    public void DefaultSwitchLeavesTheFrameRateAlone()
    {
        var asked = new List<object?[]>();
        NativeUtils.Instance.Sent += (name, args) => { if (name == "getIntValue") { asked.Add(args); } };
        GameStopRunManager.SetDrapFrameFlag();
        Assert.Equal(new object?[] { 3, "drapFrame_cloud_setting", "drapFrame_prepare_retry_times", 0 }, Assert.Single(asked));
        for (int i = 0; i < 5; i++)
        {
            m_watchdog.RunTimerUpdate();
        }
        Assert.False(GameStopRunManager.IsStopGame);
        Assert.Equal(1, Application.VSyncCount);
        Assert.Equal(0, Application.TargetFrameRate);
    }

    [Fact]
    public void CountdownDropsThenCancelRestores()
    {
        NativeUtils.Instance.IntAnswer = (name, args) => name == "getIntValue" ? 2 : 0;
        GameStopRunManager.SetDrapFrameFlag();
        int steps = 0;
        // The limit of 1000 turns a countdown that never ends into a failed range check instead of
        // a hang.
        while (!GameStopRunManager.IsStopGame && steps < 1000)
        {
            m_host.Step(1f / 60f);
            m_watchdog.RunTimerUpdate();
            steps++;
        }
        // The answer 2 becomes a stop time of 2 seconds, which is 120 steps of 1/60 s; two more
        // are allowed because 1/60 is not exact in a float.
        Assert.InRange(steps, 120, 122);
        Assert.Equal(2f, GameStopRunManager.StopTime);
        Assert.False(GameStopRunManager.IsRun);
        Assert.Equal((0, 1), (Application.VSyncCount, Application.TargetFrameRate));

        m_watchdog.CancelRunTimer();
        Assert.False(GameStopRunManager.IsStopGame);
        Assert.True(GameStopRunManager.IsRun);
        Assert.Equal(1, Application.VSyncCount);
    }
}
