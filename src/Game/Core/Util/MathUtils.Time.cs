using System.Globalization;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util;

// Frame time, time since a moment, and the price, range, fraction and duration texts.
public static partial class MathUtils
{
    private static readonly TimeUnit[] timeUnits =
    {
        new(1, "second", 60f, 2),
        new(1, "minute", 60f, 1),
        new(1, "hour", 24f, 1),
        new(1, "day", 7f, 1),
        new(1, "week", 52f, 1),
        new(1, "year", 10f, 1),
        new(1, "decade", 10f, 1),
        new(1, "century", 10f, 1),
        new(1, "millenium", 10f, 1),
        new(1, "eternity", 2147483648f, 1),
    };

    private const float DefaultFrameRateMinimum = 30f;

    private static readonly FrameRate frameRateMinimum = new(DefaultFrameRateMinimum);

    /// <summary>The lowest frame rate the capped frame time allows for (30 per second).</summary>
    public static float frameRateMin
    {
        get => frameRateMinimum.value;
        set => frameRateMinimum.value = value;
    }

    /// <summary>The engine's smoothed frame time, capped at the minimum frame rate's frame time.</summary>
    public static float SmoothedDeltaTime
    {
        get
        {
            float d = Time.SmoothDeltaTime;
            return d <= frameRateMinimum.deltaTime ? d : frameRateMinimum.deltaTime;
        }
    }

    /// <summary>Back to the minimum frame rate of 30 (for tests).</summary>
    public static void ResetFrameRate() => frameRateMinimum.value = DefaultFrameRateMinimum;

    /// <summary>The minutes part (−59..59) of the time since the moment, not the total minutes.</summary>
    public static int MinutesSince(DateTime givenDateTime) => Since(givenDateTime).Minutes;

    /// <summary>The seconds part (−59..59) of the time since the moment, not the total seconds.</summary>
    public static int SecondsSince(DateTime givenDateTime) => Since(givenDateTime).Seconds;

    public static bool TryGetTimeSince(DateTime? givenDateTime, bool getInMinutes, out int totalSince)
    {
        if (givenDateTime is not DateTime moment)
        {
            totalSince = -1;
            return false;
        }
        totalSince = getInMinutes ? MinutesSince(moment) : SecondsSince(moment);
        return true;
    }

    public static int MinutesSince(DateTime? givenDateTime)
    {
        TryGetTimeSince(givenDateTime, true, out int total);
        return total;
    }

    public static int SecondsSince(DateTime? givenDateTime)
    {
        TryGetTimeSince(givenDateTime, false, out int total);
        return total;
    }

    public static bool TryGetMinutesSince(DateTime? givenDateTime, out int minutesSince) => TryGetTimeSince(givenDateTime, true, out minutesSince);

    public static bool TryGetSecondsSince(DateTime? givenDateTime, out int secondsSince) => TryGetTimeSince(givenDateTime, false, out secondsSince);

    /// <summary>Reads a sortable date text such as 2020-03-14T09:26:53 (taken as UTC).</summary>
    public static bool TryGetTimeSince(string? givenDateTimeString, bool getInMinutes, out int totalSince)
    {
        if (givenDateTimeString is null
            || !DateTime.TryParseExact(givenDateTimeString, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime moment))
        {
            totalSince = -1;
            return false;
        }
        return TryGetTimeSince(moment, getInMinutes, out totalSince);
    }

    public static int MinutesSince(string? givenDateTimeString)
    {
        TryGetTimeSince(givenDateTimeString, true, out int total);
        return total;
    }

    public static int SecondsSince(string? givenDateTimeString)
    {
        TryGetTimeSince(givenDateTimeString, false, out int total);
        return total;
    }

    public static bool TryGetMinutesSince(string? givenDateTimeString, out int minutesSince) => TryGetTimeSince(givenDateTimeString, true, out minutesSince);

    public static bool TryGetSecondsSince(string? givenDateTimeString, out int secondsSince) => TryGetTimeSince(givenDateTimeString, false, out secondsSince);

    /// <summary>
    /// "FREE" for 0; with <paramref name="cents"/> an amount under 1 in cents ("50c"); else dollars
    /// ("$2.50"). <paramref name="spaced"/> puts blanks after the signs ("- $ 2.50", "50 c").
    /// </summary>
    public static string ToPriceString(float price, bool cents = false, bool spaced = false)
    {
        if (price == 0f)
        {
            return "FREE";
        }
        float a = MathF.Abs(price);
        string text;
        if (cents && a < 1f)
        {
            text = ((int)(a * 100f)).ToString(CultureInfo.InvariantCulture) + (spaced ? " c" : "c");
        }
        else
        {
            text = (spaced ? "$ " : "$") + a.ToString("0.00", CultureInfo.InvariantCulture);
        }
        if (price < 0f)
        {
            text = (spaced ? "- " : "-") + text;
        }
        return text;
    }

    public static string ToRangeString(float rangeMin, float rangeMax, float length)
    {
        string text = "range: " + rangeMin.ToString(CultureInfo.InvariantCulture) + " to " + rangeMax.ToString(CultureInfo.InvariantCulture);
        if (length != -1f)
        {
            text += ", length: " + length.ToString(CultureInfo.InvariantCulture);
        }
        return text;
    }

    public static string ToRangeString(float rangeMax) => ToRangeString(0f, rangeMax, -1f);

    public static string ToRangeString(float rangeMin, float rangeMax) => ToRangeString(rangeMin, rangeMax, -1f);

    /// <summary>A mixed fraction, not reduced: 7 and 3 give "2 1/3", 2 and 4 give "2/4", any and 0 give "infinity".</summary>
    public static string FractionStringInt(int value, int divider)
    {
        if (value == 0)
        {
            return "0";
        }
        if (divider == 0)
        {
            return "infinity";
        }
        // Magnitudes in long so that int.MinValue has one.
        string text = MixedFraction(Math.Abs((long)value), Math.Abs((long)divider));
        return (value < 0) != (divider < 0) ? "-" + text : text;
    }

    private static string MixedFraction(long a, long d)
    {
        if (a < d)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", a, d);
        }
        long whole = a / d;
        long remainder = a % d;
        string text = whole.ToString(CultureInfo.InvariantCulture);
        if (remainder > 0)
        {
            text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", text, MixedFraction(remainder, d));
        }
        return text;
    }

    /// <summary>A duration in the largest unit it reaches: 90 gives "1.5 minutes"; true when a text was made.</summary>
    public static bool CanParseToTime(float seconds, out string timeString)
    {
        timeString = string.Empty;
        float amount = seconds;
        for (int i = 0; i < timeUnits.Length; i++)
        {
            TimeUnit unit = timeUnits[i];
            if (amount < unit.inNext || i == timeUnits.Length - 1)
            {
                timeString = unit.ToString(amount);
                return true;
            }
            amount /= unit.inNext;
        }
        return false;
    }

    public static bool CannotParseToTime(float seconds, out string timeString) => !CanParseToTime(seconds, out timeString);

    private static TimeSpan Since(DateTime moment) =>
        Clock.UtcNow - DateTime.SpecifyKind(moment, DateTimeKind.Utc);
}
