/*
 * Drives the debug frame counter, the controller that adds it and the benchmark stopwatch through
 * a headless host, so time passes only when a test steps frames or advances the clock. The native
 * answers, singleton slots and stopwatch streams live outside the test instance. The constructor
 * therefore clears the first two before each test, and Dispose clears all three afterwards.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.Look;

/// <summary>The debug frame counter and the benchmark stopwatch, on the manual clock.</summary>
public sealed class FrameCounterTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public FrameCounterTests()
    {
        NativeUtils.Reset();
        SingletonSlots.ResetAll();
    }

    public void Dispose()
    {
        NativeUtils.Reset();
        SingletonSlots.ResetAll();
        Benchmarking.Reset();
    }

    /// <summary>
    /// Answers only the build-config question; other native names get null, so a test cannot change
    /// them by accident.
    /// </summary>
    private static void AllowCounter(bool allowed) =>
        NativeUtils.Instance.BoolAnswer = (name, _) => name == FPSController.BuildConfigOperation ? allowed : null;

    [Fact]
    public void TheCounterShowsZeroUntilASecondHasPassedThenNinetyFramesOverOnePointFiveSecondsGiveSixty()
    {
        FPSManager counter = new GameObject("Launcher").AddComponent<FPSManager>();
        m_host.Step();
        Assert.NotEqual(0, counter.mLastFrameTime);
        m_host.StepFrames(88, 0.01f);
        Assert.Equal(0, counter.mLastFps);
        // The plain Step counts as 1/60 s and the 88 short frames as 0.88 s, about 0.897 s
        // together, so nothing is published yet. This last long frame brings the total to 90
        // frames in 1.5 s, and 90 / 1.5 = 60.
        m_host.Step(1.5f - (1f / 60f) - 0.88f);
        Assert.Equal(60, counter.mLastFps);
        Assert.Equal(0, counter.mFrameCount);

        var renderer = new RecordingRenderer();
        counter.DrawOverlay(renderer, 540, 960);
        DrawCommand label = Assert.Single(renderer.Commands, c => c.Kind == DrawKind.Text);
        Assert.Equal(("fps:60", 0f, 0f, 40f), (label.Text, label.Area.X, label.Area.Y, label.Area.Height));
    }

    [Fact]
    public void ShowFpsAddsOneCounterAndNoneWhenTheNativeBuildSaysNo()
    {
        FPSController controller = Singleton<FPSController>.GetSingleton();
        var allowed = new GameObject("allowed");
        var refused = new GameObject("refused");
        AllowCounter(true);
        controller.ShowFPS(allowed);
        controller.ShowFPS(allowed);
        // A null target must be accepted quietly while the counter is allowed; the refusal is
        // tried separately below.
        controller.ShowFPS(null);
        AllowCounter(false);
        controller.ShowFPS(refused);
        Assert.Single(allowed.GetComponents<FPSManager>());
        Assert.Null(refused.GetComponent<FPSManager>());
        Assert.False(FPSController.getBuildConfig());
    }

    [Fact]
    public void ASecondCounterDestroysItsOwnObject()
    {
        var first = new GameObject("first");
        first.AddComponent<FPSManager>();
        var second = new GameObject("second");
        second.AddComponent<FPSManager>();
        m_host.Step();
        Assert.True(EngineObject.IsAlive(first));
        Assert.False(EngineObject.IsAlive(second));
    }

    /// <summary>
    /// Both ends of the range are inclusive: 10 is kept, while 11 and -1 fall back to stream 0.
    /// </summary>
    [Theory]
    [InlineData(11, true, 0)]
    [InlineData(-1, true, 0)]
    [InlineData(10, false, 10)]
    public void AStreamOutsideZeroToTenIsLoggedAndStreamZeroUsed(int stream, bool logged, int current)
    {
        using LogCapture log = Log.Capture();
        Benchmarking.SwitchToTimeStream(stream);
        Assert.Equal(current, Benchmarking.currentBenchmarkTimer);
        string expected = "BNMK: ERROR: Attempt to switch to time stream number " + stream + ", which is outside the valid range of 0 to 10. Defaulting to 0";
        // Comparing with the flag also proves that the message is absent for stream 10.
        Assert.Equal(logged, log.Errors.Contains(expected));
    }

    [Fact]
    public void AnUnstartedStreamReadsMinusOneAndAStartedOneLogsItsSeconds()
    {
        using LogCapture log = Log.Capture();
        Assert.Equal(-1f, Benchmarking.GetSecondsTimed());
        Benchmarking.TryDebugSecondsTimed("Debug Scene Start");
        Assert.Empty(log.Lines);

        // Returns -1 because stream 3 had not been started, and also makes 3 the current stream,
        // which the log call below relies on.
        Assert.Equal(-1f, Benchmarking.StartTiming(3));
        m_host.Clock.AdvanceSeconds(2.5);
        Benchmarking.TryDebugSecondsTimed("Debug Scene Start");
        Assert.Equal(new[] { "BNMK: Debug Scene Start: 2.50" }, log.Lines);
        // Stream 4 was never started, so it reads -1; going back to 3 shows that switching does
        // not disturb a running stream.
        Benchmarking.SwitchToTimeStream(4);
        Assert.Equal(-1f, Benchmarking.GetSecondsTimed());
        Benchmarking.SwitchToTimeStream(3);
        // Restarting hands back the 2.5 s that had run and begins again from zero, as the next
        // read shows.
        Assert.Equal(2.5f, Benchmarking.StartTiming(), 3);
        Assert.Equal(0f, Benchmarking.GetSecondsTimed());
    }
}
