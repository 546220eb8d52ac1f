using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Ui.Common.Clocks;

/// <summary>The arithmetic and texts that both countdown clocks share.</summary>
internal static class ClockDial
{
    public const int SecondsWordId = 36;

    public static float AngleDivider(bool clockwise) => clockwise ? 360f : -360f;

    /// <summary>Degrees per unit for a dial of <paramref name="total"/> units; 0 for no units.</summary>
    public static float DegreesPer(float angleDivider, int total) => total == 0 ? 0f : angleDivider / total;

    /// <summary>The dial's full turn and its degrees per second, minute and hour; a dial of no hours turns 0 per hour.</summary>
    public static (float AngleDivider, float PerSecond, float PerMinute, float PerHour) Rates(bool clockwise, int totalSeconds, int totalMinutes, int totalHours)
    {
        float divider = AngleDivider(clockwise);
        return (divider, DegreesPer(divider, totalSeconds), DegreesPer(divider, totalMinutes), totalHours < 1 ? 0f : divider / totalHours);
    }

    /// <summary>
    /// Whether the clock calls back now: once, and only for a finished countdown (one longer than
    /// the shown range reads 0 while it still runs).
    /// </summary>
    public static bool CallbackDue(bool callbackTried, float secondsLeft) =>
        !callbackTried && secondsLeft <= 0f && TimeManager.IsCountdownFinished();

    /// <summary>(0, minutes angle, seconds angle) for t seconds left.</summary>
    public static Vector3 Angles(bool secondsOnly, float t, float degreesPerSecond, float degreesPerMinute)
    {
        if (secondsOnly)
        {
            return new Vector3(0f, 0f, MathUtils.FlooredAsFloat(degreesPerSecond * t));
        }
        float minutes = MathF.Floor(t / 60f);
        float rest = MathF.Floor(t - (60f * minutes));
        return new Vector3(0f, minutes * degreesPerMinute, rest * degreesPerSecond);
    }

    /// <summary>"0 word" at zero, one decimal under ten seconds, whole seconds from ten on.</summary>
    public static string TimeLeftText(float secondsLeft, string secondsWord)
    {
        if (secondsLeft <= 0f)
        {
            return "0 " + secondsWord;
        }
        string format = secondsLeft < 10f ? "{0:0.0} {1}" : "{0:0.} {1}";
        return string.Format(CultureInfo.InvariantCulture, format, secondsLeft, secondsWord);
    }

    /// <summary>The text with the time left as its argument; a text that is no such format is shown as it stands.</summary>
    public static string FormatOne(string format, string argument)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, argument);
        }
        catch (FormatException)
        {
            Log.Error($"CLOK: ERROR: \"{format}\" is not a format with one argument");
            return format;
        }
    }

    public static void LogNotSetUp(string typeName) =>
        Log.Error($"CLOK: ERROR: Clock created of type {typeName}, which has not yet been setup");
}
