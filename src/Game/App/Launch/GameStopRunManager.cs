using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.App.Launch;

/// <summary>
/// The idle frame-rate watchdog: a countdown, whose length is a remote switch read at start-up,
/// after which the game drops to one frame per second until the countdown is cancelled. A length
/// of 0 or less (the switch's default) means the watchdog is off: it never drops the frame rate.
/// Whoever wants the watchdog drives <see cref="RunTimerUpdate"/> once per frame.
/// </summary>
public sealed class GameStopRunManager
{
    private static float stopTime;
    private static float countDownTime;
    private static bool isRun = true;

    /// <summary>The frame rate has been dropped by the countdown.</summary>
    public static bool IsStopGame { get; private set; }

    public static bool IsRun => isRun;

    public static float StopTime => stopTime;

    public static float CountDownTime => countDownTime;

    /// <summary>The remote switch "drapFrame_prepare_retry_times" of "drapFrame_cloud_setting", default 0.</summary>
    public static int getCloudDrapFrameFlag() =>
        NativeUtils.Instance.Call_int("getIntValue", 3, "drapFrame_cloud_setting", "drapFrame_prepare_retry_times", 0);

    /// <summary>Reads the countdown's length from its switch and starts it over.</summary>
    public static void SetDrapFrameFlag()
    {
        countDownTime = getCloudDrapFrameFlag();
        stopTime = countDownTime;
    }

    /// <summary>Vertical sync off and one frame per second.</summary>
    public void GameStopRun() => DropFrameRate();

    public static void GameRun() => setTargetFrameRate();

    /// <summary>Vertical sync on every screen refresh.</summary>
    public static void setTargetFrameRate() => Application.VSyncCount = 1;

    /// <summary>One step of the countdown; drops the frame rate on the step after it has run out. Does nothing while the watchdog is off.</summary>
    public void RunTimerUpdate()
    {
        if (countDownTime <= 0f)
        {
            return;
        }
        if (stopTime <= 0f)
        {
            IsStopGame = true;
            stopTime = countDownTime;
            DropFrameRate();
            isRun = false;
            return;
        }
        stopTime -= Time.DeltaTime;
        isRun = true;
    }

    /// <summary>Starts the countdown over and restores a dropped frame rate.</summary>
    public void CancelRunTimer()
    {
        stopTime = countDownTime;
        if (IsStopGame)
        {
            IsStopGame = false;
            isRun = true;
            GameRun();
        }
        else if (!isRun)
        {
            isRun = true;
        }
    }

    /// <summary>Back to the state of a fresh start (for tests).</summary>
    public static void Reset()
    {
        stopTime = 0f;
        countDownTime = 0f;
        isRun = true;
        IsStopGame = false;
    }

    private static void DropFrameRate()
    {
        Application.VSyncCount = 0;
        Application.TargetFrameRate = 1;
    }
}
