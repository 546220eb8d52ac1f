/*
 * Checks TimeManager's countdown texts, its time differences and its one running countdown.
 * TimeManager is static and reads the engine clock, so the constructor puts a hand-moved clock and
 * the invariant culture in place and clears what an earlier test left behind, and Dispose puts
 * culture and clock back. Time passes only when a test advances m_clock, which makes the
 * remainders exact.
 */
using System.Globalization;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class TimeManagerTests : IDisposable
{
    private readonly ManualClock m_clock = Clock.UseManual();
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body overwrites the current
    /// culture; Dispose needs this earlier value.
    /// </summary>
    private readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    public TimeManagerTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        TimeManager.Reset();
        SingletonSlots.ResetAll();
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_culture;
        TimeManager.Reset();
        Clock.Reset();
    }

    /// <summary>
    /// The unit changes with the size: 9.96 rounds to "10.0" in the one-decimal form, 3601 s is
    /// rounded up to 61 minutes, and 36001 s is rounded up to 11 hours and printed as "11.0".
    /// </summary>
    [Theory]
    [InlineData(-3f, "0")]
    [InlineData(0f, "0")]
    [InlineData(9.96f, "10.0")]
    [InlineData(9.94f, "9.9")]
    [InlineData(59.6f, "60")]
    [InlineData(61f, "1:01")]
    [InlineData(3599f, "59:59")]
    [InlineData(3600f, "60")]
    [InlineData(3601f, "61")]
    [InlineData(3660f, "61")]
    [InlineData(36000f, "10.0")]
    [InlineData(36001f, "11.0")]
    public void ShortCountdownText(float seconds, string text) =>
        Assert.Equal(text, TimeManager.ToCountdownString(seconds));

    [Fact]
    public void LongCountdownTextCarriesUnits()
    {
        Assert.Equal("0 seconds!", TimeManager.ToCountdownStringFull(0f));
        Assert.Equal("0 seconds!", TimeManager.ToCountdownStringFull(-1f));
        Assert.EndsWith(" hours", TimeManager.ToCountdownStringFull(36000f));
        Assert.StartsWith("1:01 ", TimeManager.ToCountdownStringFull(61f));
    }

    [Fact]
    public void DateDiffDropsLeadingZeroParts()
    {
        Assert.Equal("1:2:3:4", TimeManager.DateDiff(new TimeSpan(1, 2, 3, 4), TimeSpan.Zero));
        Assert.Equal("59", TimeManager.DateDiff(TimeSpan.FromSeconds(59), TimeSpan.Zero));
        Assert.Equal("3:5", TimeManager.DateDiff(TimeSpan.Zero, new TimeSpan(0, 3, 5)));
        Assert.Equal("3:5", TimeManager.DateDiff(new TimeSpan(0, 3, 5), TimeSpan.Zero));
        Assert.Equal("0", TimeManager.DateDiff(TimeSpan.FromHours(2), TimeSpan.FromHours(2)));
        // The gap is one tick wider than a TimeSpan can hold, so the call throws instead of
        // wrapping.
        Assert.Throws<OverflowException>(() => TimeManager.DateDiff(TimeSpan.MinValue, TimeSpan.FromTicks(1)));
        // DateDiff2 takes ticks and keeps the sign: second minus first, 5 - 10 = -5.
        Assert.Equal(TimeSpan.FromTicks(-5), TimeManager.DateDiff2(10, 5));
    }

    [Fact]
    public void CountdownHidesLongRemaindersAndEndsOnlyWhenRead()
    {
        TimeManager.StartCountdown(300f);
        m_clock.AdvanceSeconds(100);
        // 200 s are left, yet the getter answers 0; the next line proves that this 0 does not mean
        // the end.
        Assert.Equal(0f, TimeManager.GetCountdown());
        Assert.False(TimeManager.IsCountdownFinished());
        m_clock.AdvanceSeconds(90);
        Assert.Equal(110f, TimeManager.GetCountdown(), 3);
        m_clock.AdvanceSeconds(110);
        // All 300 s have passed, but the finished flag turns only in the GetCountdown call below,
        // so a caller that never reads the remainder never sees the end.
        Assert.False(TimeManager.IsCountdownFinished());
        Assert.Equal(0f, TimeManager.GetCountdown());
        Assert.True(TimeManager.IsCountdownFinished());
    }
}
