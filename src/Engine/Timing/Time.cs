namespace Vantorelle.Engine.Timing;

/// <summary>
/// Frame time as the frame loop advanced it. Only <see cref="Runtime.FrameLoop"/> moves it,
/// once per frame, from the frame time its host measured (or a test chose).
/// </summary>
public static class Time
{
    /// <summary>Weight of the newest frame in <see cref="SmoothDeltaTime"/>.</summary>
    private const float SmoothWeight = 0.2f;

    private static float _timeScale = 1f;

    private static float _maximumDeltaTime = DefaultMaximumDeltaTime;

    /// <summary>No cap unless the game sets one.</summary>
    public const float DefaultMaximumDeltaTime = float.MaxValue;

    /// <summary>
    /// The largest scaled frame time: a longer frame (a stall) advances game time by this much only, so
    /// nothing jumps further than in a slow frame; real time is not capped. Not positive or not a
    /// number keeps the old value.
    /// </summary>
    public static float MaximumDeltaTime
    {
        get => _maximumDeltaTime;
        set
        {
            if (value > 0f && float.IsFinite(value))
            {
                _maximumDeltaTime = value;
            }
        }
    }

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>A smoothed <see cref="DeltaTime"/> (exponential average of recent frames).</summary>
    public static float SmoothDeltaTime { get; private set; }

    /// <summary>Factor from real to game time; 0 freezes scaled time.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Frames begun since start (the first frame is 1).</summary>
    public static long FrameCount { get; private set; }

    /// <summary>Scaled seconds since start, at the beginning of this frame.</summary>
    public static float TimeSinceStart => (float)TimeSinceStartPrecise;

    /// <summary>Unscaled seconds since start.</summary>
    public static float RealtimeSinceStartup => (float)RealtimeSinceStartupPrecise;

    /// <summary>Unscaled seconds since start at the beginning of this frame (for real-time waits).</summary>
    public static float UnscaledTime => (float)RealtimeSinceStartupPrecise;

    internal static double TimeSinceStartPrecise { get; private set; }

    internal static double RealtimeSinceStartupPrecise { get; private set; }

    internal static void Advance(float frameSeconds)
    {
        if (float.IsNaN(frameSeconds) || frameSeconds < 0f)
        {
            frameSeconds = 0f;
        }
        FrameCount++;
        UnscaledDeltaTime = frameSeconds;
        DeltaTime = Math.Min(frameSeconds, _maximumDeltaTime) * _timeScale;
        SmoothDeltaTime = FrameCount == 1 ? DeltaTime : SmoothDeltaTime + ((DeltaTime - SmoothDeltaTime) * SmoothWeight);
        TimeSinceStartPrecise += DeltaTime;
        RealtimeSinceStartupPrecise += frameSeconds;
    }

    /// <summary>Back to the start: no frames, scale 1.</summary>
    public static void Reset()
    {
        _timeScale = 1f;
        _maximumDeltaTime = DefaultMaximumDeltaTime;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        SmoothDeltaTime = 0f;
        FrameCount = 0;
        TimeSinceStartPrecise = 0;
        RealtimeSinceStartupPrecise = 0;
    }
}
