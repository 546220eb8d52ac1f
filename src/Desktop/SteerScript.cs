using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Desktop;

/// <summary>
/// A scripted finger for screenshots of a run (<c>--steer PX</c>): once the run takes taps, finger 0
/// (and the left button) goes down at the window's centre and sweeps PX pixels either side of it,
/// one sweep every three seconds; when a run ends and the next one waits for its tap, it lifts and
/// presses again. Everything else comes from the window's own input.
/// </summary>
internal sealed class SteerScript : IInputSource
{
    private const float SweepSeconds = 3f;
    private readonly IInputSource m_inner;
    private readonly float m_reach;
    private bool m_down;
    private bool m_wasStarted;
    private float m_seconds;

    public SteerScript(IInputSource inner, int reach)
    {
        m_inner = inner;
        m_reach = reach;
    }

    public void Poll(InputFrame frame)
    {
        m_inner.Poll(frame);
        bool listening = GameManager.isInitialized && GameManager.m_isCanListen && GameInput.m_isListen;
        float centre = Screen.Width * 0.5f;
        var at = new Vector2(centre + (m_reach * MathF.Sin(m_seconds * MathF.Tau / SweepSeconds)), Screen.Height * 0.4f);
        if (m_down && m_wasStarted && !GameManager.GameStarted)
        {
            // the run ended and the next one waits: lift the finger
            frame.Touches.Add(new Touch(0, at, Vector2.Zero, TouchPhase.Ended));
            frame.MouseReleased[0] = true;
            m_down = false;
            m_seconds = 0f;
            return;
        }
        m_wasStarted = GameManager.GameStarted;
        if (!listening)
        {
            return;
        }
        TouchPhase phase = m_down ? TouchPhase.Moved : TouchPhase.Began;
        frame.MousePressed[0] = !m_down;
        m_down = true;
        m_seconds += 1f / 60f;
        frame.Touches.Add(new Touch(0, at, Vector2.Zero, phase));
        frame.MousePosition = at;
        frame.MouseHeld[0] = true;
    }
}
