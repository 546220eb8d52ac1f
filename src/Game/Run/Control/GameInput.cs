using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run's steering: the first finger, relative to where it went down, mapped with a screen-size
/// gain onto the five columns of the track. One input state for the process, main thread only.
/// </summary>
public static partial class GameInput
{
    public enum InputState
    {
        None = 0,
        FirstPress = 1,
        Holding = 2,
        Depressing = 3,
        Depressed = 4,
    }

    public const float defaultSensitivity = 0.3f;
    public const float optimalScreenWidth = 1.96319f;
    public const float doubleScreenExtraSensitivity = 0.2f;
    public const float HoldTime = 0.2f;
    public const float normalizeSpeed = 2.0f;
    public const float normalizeMargin = 1.0f;
    public const float normalizeThreshhold = 0.0001f;
    public const int lastPressedPositionsToTrack = 3;

    /// <summary>World width of the track: x runs from 0 at its left edge to 5 at its right.</summary>
    public const float TrackWidth = 5f;

    private static readonly bool s_hooked = Hook();

    public static InputState inputState;
    public static float screenWidth;
    public static float sensitivity = defaultSensitivity;
    public static float offsetNormalize;
    public static float inputOffset;
    public static float m_pressedPosition;
    public static MathUtils.Buffer? lastPressedPositions;
    public static float? lastDepressPosition;
    public static float holdTimer;
    public static bool holdRegistered;
    public static float m_HoldPercent;
    public static float m_HoldPercentSmart;
    public static float m_offsetNormalizeCurrent;
    public static float m_offsetPressedPosition;
    public static float m_screenPercent;
    public static float m_screenPercentFromCenter;
    public static float m_screenPercentAdjusted;

    /// <summary>Input is processed.</summary>
    public static bool m_isListen = true;

    /// <summary>Steering is mirrored (the reverse-control tiles).</summary>
    public static bool m_IsReverse;

    /// <summary>A tile feature carries the ball sideways; the input only re-anchors meanwhile.</summary>
    public static bool mInitiativeChangeX;

    public static bool isInitialized;

    /// <summary>
    /// Whether the mouse variant runs before the touch variant each frame. Off on the desktop: its
    /// back end already reports the held left button as finger 0, so both would press twice a click.
    /// </summary>
    public static bool UsePointerVariant;

    /// <summary>Progress of the current hold (0..1); 0 after a release.</summary>
    public static float HoldPercent
    {
        get => m_HoldPercent;
        set => m_HoldPercent = value;
    }

    /// <summary>Like <see cref="HoldPercent"/> but keeps the value reached at the release.</summary>
    public static float HoldPercentSmart
    {
        get => m_HoldPercentSmart;
        set => m_HoldPercentSmart = value;
    }

    /// <summary>Resets the input and works out the screen mapping (run start, revival rebuild).</summary>
    public static void Initialize()
    {
        _ = s_hooked;
        if (!isInitialized || lastPressedPositions is null)
        {
            lastPressedPositions = new MathUtils.Buffer(lastPressedPositionsToTrack);
            isInitialized = true;
        }
        else
        {
            lastPressedPositions.Clear();
        }
        lastDepressPosition = null;
        inputOffset = 0f;
        holdRegistered = false;
        m_HoldPercent = m_HoldPercentSmart = 0f;
        mInitiativeChangeX = false;
        m_isListen = true;
        if (DeviceQualityChecker.CanGetPhysicalScreenWidth(out float inches, out int pixels))
        {
            float r = inches / optimalScreenWidth;
            sensitivity = (r + MathF.Max(0f, r - 1f) * doubleScreenExtraSensitivity) * defaultSensitivity;
        }
        else
        {
            sensitivity = defaultSensitivity;
        }
        screenWidth = pixels;
        offsetNormalize = screenWidth / 10f * normalizeSpeed;
        inputState = InputState.None;
    }

    /// <summary>Stops (true) or resumes (false) listening; the offsets and the recent positions are forgotten.</summary>
    public static void OnPause(bool pause)
    {
        m_isListen = !pause;
        if (Engine.Input.Input.TouchCount > 0)
        {
            m_pressedPosition = Engine.Input.Input.GetTouch(0).Position.X;
        }
        lastDepressPosition = null;
        inputOffset = 0f;
        m_HoldPercent = m_HoldPercentSmart = 0f;
        lastPressedPositions = new MathUtils.Buffer(lastPressedPositionsToTrack);
    }

    /// <summary>The pipe transfer: true when the ball enters, false when it lands.</summary>
    public static void ChangeMouseXPos(bool isStart) => mInitiativeChangeX = isStart;

    /// <summary>Back to the state of the application's start (engine reset; tests).</summary>
    public static void Reset()
    {
        inputState = InputState.None;
        screenWidth = 0f;
        sensitivity = defaultSensitivity;
        offsetNormalize = inputOffset = m_pressedPosition = 0f;
        lastPressedPositions = null;
        lastDepressPosition = null;
        holdTimer = 0f;
        holdRegistered = false;
        m_HoldPercent = m_HoldPercentSmart = m_offsetNormalizeCurrent = 0f;
        m_offsetPressedPosition = m_screenPercent = m_screenPercentFromCenter = m_screenPercentAdjusted = 0f;
        m_isListen = true;
        m_IsReverse = mInitiativeChangeX = isInitialized = false;
        UsePointerVariant = false;
    }

    private static bool Hook()
    {
        EngineRuntime.Resetting += Reset;
        return true;
    }
}
