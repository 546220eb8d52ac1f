/*
 * Carries out each press state and maps finger pixels to track x. A first press picks inputOffset,
 * the distance between the finger and the pixel it stands for; holding subtracts that offset,
 * applies the gain and sends the x to GameManager.OnInput; a release keeps the finger's position
 * for the next press. The steps read m_pressedPosition, so RunStep must store it first, and they
 * need the buffer that Initialize creates.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Run.Control;

// The step of each press state and the mapping between screen pixels and track x.
public static partial class GameInput
{
    private const string FirstCase = "first case statement";
    private const string SecondCase = "second case statement";
    private const string StepCase = "case statement";

    private static void FirstPressStep()
    {
        holdTimer = 0f;
        holdRegistered = false;
        m_HoldPercent = m_HoldPercentSmart;
        if (lastDepressPosition.HasValue)
        {
            // Carries the old mapping over to the new finger position, so the ball does not jump.
            // Released at 600 with offset 100 it stood for 500; a press at 300 gives -200, and 300
            // + 200 is 500 again.
            inputOffset = m_pressedPosition - lastDepressPosition.Value + inputOffset;
        }
        else if (GameManager.archivingType == EArchivingType.InSitu)
        {
            inputOffset = m_pressedPosition - ScreenX(GameManager.BallPosition.X);
        }
        else
        {
            // Without an earlier release, the press stands for the screen's centre, track x 2.5,
            // wherever the finger lands.
            inputOffset = m_pressedPosition - (screenWidth * 0.5f);
        }
        lastPressedPositions!.Clear();
        lastPressedPositions.Add(m_pressedPosition);
        GameManager.OnPress();
        if (mInitiativeChangeX)
        {
            mInitiativeChangeX = false;
        }
    }

    private static void HoldingStep(float t)
    {
        if (!holdRegistered)
        {
            holdTimer += t;
            if (holdTimer >= HoldTime)
            {
                holdRegistered = true;
                m_HoldPercent = m_HoldPercentSmart = 1f;
            }
            else
            {
                m_HoldPercent = holdTimer / HoldTime;
                m_HoldPercentSmart = m_HoldPercent;
            }
        }
        // The offset shrinks only while the finger moves, so a still finger never makes the ball
        // drift. The average is taken before this frame's position is added.
        if (MathF.Abs(m_pressedPosition - lastPressedPositions!.GetAverage()) >= normalizeThreshhold)
        {
            if (MathF.Abs(inputOffset) <= normalizeMargin)
            {
                inputOffset = 0f;
            }
            else
            {
                m_offsetNormalizeCurrent = offsetNormalize * t;
                inputOffset += inputOffset < 0f ? m_offsetNormalizeCurrent : -m_offsetNormalizeCurrent;
            }
        }
        lastPressedPositions.Add(m_pressedPosition);
        m_offsetPressedPosition = m_pressedPosition - inputOffset;
        m_screenPercent = m_offsetPressedPosition / screenWidth;
        // The gain works outward from the centre. With sensitivity 0.3, a percent of 0.75 gives
        // 0.65 here, 0.825 adjusted and track x 4.125. Nothing is clamped: the right edge gives
        // 5.75.
        m_screenPercentFromCenter = ((m_screenPercent * 2f) - 1f) * (sensitivity + 1f);
        m_screenPercentAdjusted = (m_screenPercentFromCenter + 1f) * 0.5f;
        GameManager.OnInput(m_screenPercentAdjusted * TrackWidth);
    }

    private static void DepressingStep()
    {
        // Copied before the zeroing below, so the smart value keeps the hold reached and the next
        // press starts from it.
        m_HoldPercentSmart = m_HoldPercent;
        m_HoldPercent = 0f;
        lastDepressPosition = m_pressedPosition;
    }

    /// <summary>The pixel x the mapping sends to world x <paramref name="x"/> when the offset is 0.</summary>
    public static float ScreenX(float x) =>
        screenWidth * (((((x / TrackWidth) * 2f) - 1f) / (sensitivity + 1f)) + 1f) * 0.5f;

    /// <summary>
    /// The pixel x a finger stands at to steer the ball to world x <paramref name="x"/> under the
    /// current offset, mirrored while the steering is reversed (scripted and automatic players).
    /// </summary>
    public static float FingerX(float x)
    {
        // Undoes HoldingStep's offset and RunStep's mirroring, in reverse order.
        float pixel = ScreenX(x) + inputOffset;
        return m_IsReverse ? screenWidth - pixel : pixel;
    }

    private static InputState Unhandled(string where, InputState state)
    {
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "GMIN: ERROR: Received unhandled inputState case of '{0}' in GameInput.UpdateInputs()'s {1}.  Check logic", (int)inputState, where));
        return state;
    }
}
