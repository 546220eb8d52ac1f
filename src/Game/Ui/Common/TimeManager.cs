using System.Globalization;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The game's one countdown (the ball-recharge clock runs on it) and the countdown and span
/// texts. Countdown texts are shown to the player and use the device's decimal separator.
/// </summary>
public static class TimeManager
{
    /// <summary>Text id of the seconds word.</summary>
    public const int SecondsWordId = 36;

    /// <summary>Text id of the minutes word.</summary>
    public const int MinutesWordId = 35;

    /// <summary>A remainder above this many seconds reads as 0 while the countdown keeps running.</summary>
    public const float LongestShownSeconds = 120f;

    private static bool inCountdown;
    private static DateTime countdownStart;
    private static float countdownTime;

    /// <summary>Starts (or restarts) the countdown.</summary>
    public static void StartCountdown(float countdownTimeInSeconds)
    {
        countdownStart = DateTimeTool.NowGreenTime;
        countdownTime = countdownTimeInSeconds;
        inCountdown = true;
    }

    /// <summary>The seconds left; 0 when idle, when over (which ends it) and while more than 120 remain.</summary>
    public static float GetCountdown()
    {
        if (!inCountdown)
        {
            return 0f;
        }
        float elapsed = (float)(DateTimeTool.NowGreenTime - countdownStart).TotalSeconds;
        if (countdownTime <= elapsed)
        {
            inCountdown = false;
            return 0f;
        }
        float left = countdownTime - elapsed;
        return left > LongestShownSeconds ? 0f : left;
    }

    public static float GetCountdown(out string asString, bool showWords)
    {
        float left = GetCountdown();
        asString = showWords ? ToCountdownStringFull(left) : ToCountdownString(left);
        return left;
    }

    public static string GetCountdownAsString(bool showWords)
    {
        GetCountdown(out string text, showWords);
        return text;
    }

    public static bool IsCountdownFinished() => !inCountdown;

    public static bool InCountdown() => inCountdown;

    /// <summary>The short countdown text: tenths under 10 s, seconds under a minute, m:ss under an hour, then whole minutes, then hours with one decimal.</summary>
    public static string ToCountdownString(float secondsLeft)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        return Band(secondsLeft) switch
        {
            CountdownBand.None => "0",
            CountdownBand.Tenths => string.Format(culture, "{0:0.0}", secondsLeft),
            CountdownBand.Seconds => string.Format(culture, "{0:0}", secondsLeft),
            CountdownBand.MinutesAndSeconds => string.Format(culture, "{0}:{1:00}", WholeMinutes(secondsLeft), SecondsOver(secondsLeft)),
            CountdownBand.Minutes => string.Format(culture, "{0}", MathUtils.CeiledDivision(secondsLeft, 60f)),
            _ => string.Format(culture, "{0:0.0}", MathUtils.CeiledDivision(secondsLeft, 3600f)),
        };
    }

    /// <summary>The long countdown text: the short bands with their unit word.</summary>
    public static string ToCountdownStringFull(float secondsLeft)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        return Band(secondsLeft) switch
        {
            CountdownBand.None => "0 seconds!",
            CountdownBand.Tenths => string.Format(culture, "{0:0.0} {1}", secondsLeft, Word(SecondsWordId)),
            CountdownBand.Seconds => string.Format(culture, "{0:0} {1}", secondsLeft, Word(SecondsWordId)),
            CountdownBand.MinutesAndSeconds => string.Format(culture, "{0}:{1:00} {2}", WholeMinutes(secondsLeft), SecondsOver(secondsLeft), Word(MinutesWordId)),
            CountdownBand.Minutes => string.Format(culture, "{0} {1}", MathUtils.CeiledDivision(secondsLeft, 60f), Word(MinutesWordId)),
            _ => string.Format(culture, "{0:0.0} {1}", MathUtils.CeiledDivision(secondsLeft, 3600f), "hours"),
        };
    }

    /// <summary>The distance of two spans as days:hours:minutes:seconds, leading zero parts left out ("0" for none). Throws <see cref="OverflowException"/> beyond the span range.</summary>
    public static string DateDiff(TimeSpan DateTime1, TimeSpan DateTime2)
    {
        TimeSpan d = DateTime1.Subtract(DateTime2).Duration();
        CultureInfo inv = CultureInfo.InvariantCulture;
        if (d.Days >= 1)
        {
            return string.Join(":", d.Days.ToString(inv), d.Hours.ToString(inv), d.Minutes.ToString(inv), d.Seconds.ToString(inv));
        }
        if (d.Hours >= 1)
        {
            return string.Join(":", d.Hours.ToString(inv), d.Minutes.ToString(inv), d.Seconds.ToString(inv));
        }
        if (d.Minutes >= 1)
        {
            return string.Join(":", d.Minutes.ToString(inv), d.Seconds.ToString(inv));
        }
        return d.Seconds >= 1 ? d.Seconds.ToString(inv) : "0";
    }

    /// <summary>NowTime minus LastTime, both in ticks. Throws <see cref="OverflowException"/> beyond the span range.</summary>
    public static TimeSpan DateDiff2(long LastTime, long NowTime) =>
        new TimeSpan(NowTime).Subtract(new TimeSpan(LastTime));

    /// <summary>Back to the idle state of a fresh start (for tests).</summary>
    public static void Reset()
    {
        inCountdown = false;
        countdownStart = default;
        countdownTime = 0f;
    }

    private static CountdownBand Band(float s) => s switch
    {
        <= 0f => CountdownBand.None,
        < 10f => CountdownBand.Tenths,
        < 60f => CountdownBand.Seconds,
        < 3600f => CountdownBand.MinutesAndSeconds,
        < 36000f => CountdownBand.Minutes,
        _ => CountdownBand.Hours,
    };

    private static int WholeMinutes(float s) => MathUtils.FlooredDivision(s, 60f);

    private static int SecondsOver(float s) => MathUtils.Floored(s - (WholeMinutes(s) * 60f));

    private static string Word(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);
}
