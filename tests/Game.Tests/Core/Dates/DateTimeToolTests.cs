/*
 * Checks DateTimeTool's day comparison, time windows, epoch seconds and text formats. A manual
 * clock stands in for the real one from construction on, and the current culture is remembered
 * because some tests switch it; Dispose puts both back. The same-day rows are parsed with the
 * tool's own StoredPattern, so they also rely on StringToDateTime.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Dates;

namespace Vantorelle.Game.Tests.Core.Dates;

public sealed class DateTimeToolTests : IDisposable
{
    private readonly ManualClock m_clock = Clock.UseManual();
    /// <summary>
    /// Read when the instance is built, before a test body can switch the culture.
    /// </summary>
    private readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_culture;
        Clock.Reset();
    }

    /// <summary>
    /// Two minutes across midnight give false, while fourteen hours within one date give true.
    /// Argument order counts: an end on an earlier day than the start also gives true.
    /// </summary>
    [Theory]
    [InlineData("2024-03-09 23:59:00", "2024-03-10 00:01:00", false)]
    [InlineData("2024-03-10 00:01:00", "2024-03-09 23:59:00", true)]
    [InlineData("2024-03-09 08:00:00", "2024-03-09 22:00:00", true)]
    [InlineData("2024-03-09 22:00:00", "2024-03-09 08:00:00", true)]
    public void SameDayComparesCalendarDaysOnly(string start, string end, bool same) =>
        Assert.Equal(same, DateTimeTool.IsSameDay(Parse(start), Parse(end)));

    [Fact]
    public void WindowIncludesBothEndsAndNothingOutside()
    {
        DateTime start = new(2024, 3, 9, 10, 0, 0);
        DateTime end = new(2024, 3, 9, 12, 0, 0);
        foreach ((DateTime now, bool inside) in new[]
        {
            (start, true), (end, true), (start.AddTicks(-1), false), (end.AddTicks(1), false), (end.AddSeconds(1), false),
        })
        {
            m_clock.SetLocal(now);
            Assert.Equal(inside, DateTimeTool.IsInTimeInterval(now, start, end));
        }
    }

    [Fact]
    public void IntervalAndEpochSeconds()
    {
        DateTime now = new(2024, 3, 9, 12, 0, 0);
        // A first time later than the second counts as inside, even five hours ahead with a limit
        // of 1. For earlier times the limit is exclusive: 1.5 hours passes a limit of 2, exactly 2
        // hours does not.
        Assert.True(DateTimeTool.IsInIntervalTime(now.AddHours(5), now, 1));
        Assert.True(DateTimeTool.IsInIntervalTime(now.AddHours(-1.5), now, 2));
        Assert.False(DateTimeTool.IsInIntervalTime(now.AddHours(-2), now, 2));
        // the log line's hours are in the device's number format
        CultureInfo.CurrentCulture = new CultureInfo("fi-FI");
        using (LogCapture log = Log.Capture())
        {
            Assert.True(DateTimeTool.IsInIntervalTime(now.AddHours(-1.5), now, 2));
            Assert.Equal(["间隔时间 : 1,5"], log.Lines);
        }
        Assert.Equal(1, DateTimeTool.GetGreenSpane(new DateTime(1970, 1, 1, 0, 0, 1)));
    }

    [Fact]
    public void StoredDatesReadBackUnderAnyCulture()
    {
        DateTime when = new(2024, 3, 9, 17, 5, 42);
        // In a custom pattern ":" stands for the culture's time separator, a dot in Finnish, and
        // ar-SA defaults to a non-Gregorian calendar. Stored text therefore must not depend on the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("fi-FI");
        string text = DateTimeTool.DateTimeToString(when, DateTimeTool.StoredPattern);
        Assert.Equal("2024-03-09 17:05:42", text);
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        Assert.Equal(when, DateTimeTool.StringToDateTime(text, DateTimeTool.StoredPattern));
        Assert.Equal("20240309:17", DateTimeTool.DateTimeToString(when, DateTimeTool.PromotionPattern));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" 2024-03-09 17:05:42")]
    [InlineData("09.03.2024 17.05.42")]
    public void UnreadableTextsThrowOrReadAsNone(string text)
    {
        // Parsing is exact, so even one leading space is refused; the Try form returns false where
        // the other throws.
        Assert.Throws<FormatException>(() => DateTimeTool.StringToDateTime(text, DateTimeTool.StoredPattern));
        Assert.False(DateTimeTool.TryStringToDateTime(text, DateTimeTool.StoredPattern, out _));
    }

    private static DateTime Parse(string text) => DateTimeTool.StringToDateTime(text, DateTimeTool.StoredPattern);
}
