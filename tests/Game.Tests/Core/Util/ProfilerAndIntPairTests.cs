/*
 * Checks two small helpers: a profiler in StringUtils that times work between a start and an end
 * call with the same name, and intPair, where -1 marks a missing number. The profiler keeps its
 * start times in a static table behind a static switch. Its time comes from the clock of the
 * headless host, which the test moves by hand, so the logged milliseconds are exact.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

/// <summary>The method-timing profiler and the int pair with missing marks.</summary>
public sealed class ProfilerAndIntPairTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public void Dispose() => EngineRuntime.Reset();

    [Fact]
    public void TheProfilerIsOffByDefaultAndOnceOnWritesALinePerCallAboveTheThreshold()
    {
        using LogCapture log = Log.Capture();
        StringUtils.StartRecordTime("Build");
        _host.Clock.AdvanceSeconds(1);
        StringUtils.EndRecordTime("Build", 0, "tag");
        Assert.Empty(StringUtils.mTimeHash);
        Assert.Empty(log.Lines);

        StringUtils.m_Is_Enable = true;
        // The start above was made while the switch was off and stored nothing, so this end finds
        // no start and writes no line.
        StringUtils.EndRecordTime("Build", 0, "tag");
        Assert.Empty(log.Lines);

        StringUtils.StartRecordTime("Build");
        _host.Clock.AdvanceSeconds(0.0015);
        StringUtils.EndRecordTime("Build", 0, "tag");
        _host.Clock.AdvanceSeconds(0.001);
        // An end call leaves the start in place, so the second one measures from the same start:
        // 1.5 + 1 = 2.5.
        StringUtils.EndRecordTime("Build", 0, "tag");
        // The threshold is in ticks. One second is far above 2.5 ms, so this call adds no line.
        StringUtils.EndRecordTime("Build", TimeSpan.TicksPerSecond, "tag");
        Assert.Equal(new[] { "tag = Build > 1.5", "tag = Build > 2.5" }, log.Lines);

        // Written even while the game's logger is off.
        Log.Enabled = false;
        try
        {
            StringUtils.EndRecordTime("Build", 0, "off");
        }
        finally
        {
            Log.Enabled = true;
        }
        Assert.Equal("off = Build > 2.5", log.Lines.Last());
    }

    /// <summary>
    /// Casting cuts toward zero, so -2.9 gives -2 and -0.5 gives 0; flooring would give -3 and -1.
    /// </summary>
    [Theory]
    [InlineData(2.9f, -2.9f, 2, -2)]
    [InlineData(-0.5f, 7.99f, 0, 7)]
    public void FloatPairsAreTruncatedTowardZero(float i, float j, int expectedI, int expectedJ)
    {
        var pair = new intPair(i, j);
        Assert.Equal((expectedI, expectedJ), (pair.i, pair.j));
    }

    [Fact]
    public void ASingleNumberLeavesTheSecondMissing()
    {
        var five = new intPair(5);
        Assert.True(five.hasNull);
        Assert.False(five.isNull);
        Assert.Equal(-1, new intPair(3.7f).j);
        // hasNull needs one missing number and isNull needs both, so a real -1 cannot be told from
        // a missing one.
        Assert.True(new intPair(-1, -1).isNull);
        Assert.False(new intPair(0, 0).hasNull);
    }
}
