/*
 * Checks that a long frame is capped in game time but not in real time, and that the headless
 * window only records a requested resolution. Both tests change static engine state, which Dispose
 * resets.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Xunit;

namespace Vantorelle.Engine.Tests.Timing;

public sealed class MaximumFrameTimeTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    [Fact]
    public void ALongFrameAdvancesGameTimeByTheCapOnlyAndRealTimeInFull()
    {
        Time.MaximumDeltaTime = 1f / 18f;
        float real = Time.RealtimeSinceStartup;
        host.Step(0.5f);
        Assert.Equal(1f / 18f, Time.DeltaTime);
        Assert.Equal(0.5f, Time.UnscaledDeltaTime);
        Assert.Equal(real + 0.5f, Time.RealtimeSinceStartup, 5);
        Time.MaximumDeltaTime = -1f; // refused: the cap stays
        Assert.Equal(1f / 18f, Time.MaximumDeltaTime);
        // The cap is static, so a reset has to bring back the default.
        EngineRuntime.Reset();
        Assert.Equal(Time.DefaultMaximumDeltaTime, Time.MaximumDeltaTime);
    }

    [Fact]
    public void TheHeadlessWindowRecordsTheResolutionAskedFor()
    {
        var window = new HeadlessWindow(1440, 2560);
        Screen.Window = window;
        Screen.SetResolution(1281, 2275, true);
        Assert.Equal((1281, 2275, true), window.RequestedResolution);
        // The window keeps its own size; the request is stored beside it and not applied.
        Assert.Equal((1440, 2560), (Screen.Width, Screen.Height));
        Assert.True(Application.SystemMemorySize > 0);
    }

    public void Dispose()
    {
        Screen.Reset();
        EngineRuntime.Reset();
    }
}
