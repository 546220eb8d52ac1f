using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Dates;

/// <summary>
/// Calendar time for the timed features: the clock, date texts and the same-day, window and
/// interval tests. Date texts are what the player data and the configuration entries keep in the
/// store, so they are written and read under the invariant culture: a stored date stays readable
/// when the device's language or region changes.
/// </summary>
public static class DateTimeTool
{
    /// <summary>The pattern of every stored time.</summary>
    public const string StoredPattern = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The pattern of the home-page promotion's start and stop times.</summary>
    public const string PromotionPattern = "yyyyMMdd:HH";

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0);

    /// <summary>The device's current local time.</summary>
    public static DateTime NowTime => Clock.Now;

    /// <summary>The current UTC time.</summary>
    public static DateTime NowGreenTime => Clock.UtcNow;

    /// <summary>The text parsed exactly against the pattern (no white space around it); the kind is unspecified. A text that does not match throws <see cref="FormatException"/>.</summary>
    public static DateTime StringToDateTime(string time, string shortDatePattern) =>
        DateTime.ParseExact(time ?? string.Empty, shortDatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None);

    /// <summary>
    /// The text parsed like <see cref="StringToDateTime"/>; false for an empty or unreadable text,
    /// which callers take as no stored date.
    /// </summary>
    public static bool TryStringToDateTime(string? time, string shortDatePattern, out DateTime date)
    {
        if (!string.IsNullOrEmpty(time)
            && DateTime.TryParseExact(time, shortDatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date))
        {
            return true;
        }
        if (!string.IsNullOrEmpty(time))
        {
            Log.Warning("A stored date \"" + time + "\" does not read as " + shortDatePattern + "; taken as none");
        }
        date = default;
        return false;
    }

    public static string DateTimeToString(DateTime time, string shortDatePattern) =>
        time.ToString(shortDatePattern, CultureInfo.InvariantCulture);

    public static TimeSpan TimeSpanForDateTime(DateTime startTime, DateTime endTime) =>
        new(endTime.Ticks - startTime.Ticks);

    /// <summary>endTime minus the stored text <paramref name="startTime"/>; throws <see cref="FormatException"/> when it does not read.</summary>
    public static TimeSpan TimeSpanForDateTime(string startTime, DateTime endTime) =>
        TimeSpanForDateTime(StringToDateTime(startTime, StoredPattern), endTime);

    /// <summary>
    /// Whether start's day number is not less than end's (days since 30 December 1899, time of
    /// day cut off): the same calendar day, or start on a later day.
    /// </summary>
    public static bool IsSameDay(DateTime start, DateTime end) => DayNumber(start) >= DayNumber(end);

    /// <summary>Whether the current local time lies within the window, both ends included. <paramref name="time"/> is not used: the clock is read here.</summary>
    public static bool IsInTimeInterval(DateTime time, DateTime startTime, DateTime endTime)
    {
        long now = NowTime.Ticks;
        return now - startTime.Ticks >= 0 && endTime.Ticks - now >= 0;
    }

    /// <summary>
    /// Whether fewer than <paramref name="intervalHours"/> hours lie from lastTime to nowTime (a clock
    /// set back gives true). The log line shows the hours in the current culture's number format.
    /// </summary>
    public static bool IsInIntervalTime(DateTime lastTime, DateTime nowTime, int intervalHours)
    {
        double hours = TimeSpanForDateTime(lastTime, nowTime).TotalHours;
        Log.Info("间隔时间 : " + hours.ToString());
        return hours < intervalHours;
    }

    /// <summary>Whole seconds since 1 January 1970 (no time-zone conversion), halves to even.</summary>
    public static long GetGreenSpane(DateTime time) =>
        (long)Math.Round(TimeSpanForDateTime(Epoch, time).TotalSeconds, MidpointRounding.ToEven);

    private static int DayNumber(DateTime date)
    {
        try
        {
            return (int)date.ToOADate();
        }
        catch (OverflowException)
        {
            // Dates before year 100 have no automation date; they only come from damaged data.
            return int.MinValue;
        }
    }
}
