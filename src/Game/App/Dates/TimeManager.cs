using EngineClock = Vantorelle.Engine.Timing.Clock;

namespace Vantorelle.Game.App.Dates;

/// <summary>
/// The game's one countdown (the ball-recharge clock runs on it). The last start wins.
/// </summary>
public static class TimeManager
{
    /// <summary>A remainder above this reads as 0 while the countdown keeps running.</summary>
    public const float LongestShownSeconds = 120f;

    private static bool inCountdown;
    private static DateTime countdownStart;
    private static float countdownTime;

    /// <summary>Starts, or restarts, the countdown from now.</summary>
    public static void StartCountdown(float countdownTimeInSeconds)
    {
        countdownStart = EngineClock.UtcNow;
        countdownTime = countdownTimeInSeconds;
        inCountdown = true;
    }

    /// <summary>The seconds left; reading it after the length has passed ends the countdown.</summary>
    public static float GetCountdown()
    {
        if (!inCountdown)
        {
            return 0f;
        }
        float elapsed = (float)(EngineClock.UtcNow - countdownStart).TotalSeconds;
        if (countdownTime <= elapsed)
        {
            inCountdown = false;
            return 0f;
        }
        float left = countdownTime - elapsed;
        return left > LongestShownSeconds ? 0f : left;
    }

    public static bool IsCountdownFinished() => !inCountdown;

    public static bool InCountdown() => inCountdown;

    public static void Reset()
    {
        inCountdown = false;
        countdownStart = default;
        countdownTime = 0f;
    }
}
