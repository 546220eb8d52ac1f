using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop;

/// <summary>
/// A scripted mouse for the scrolling lists (<c>--menu-scroll drag</c> or <c>wheel</c>): a second
/// after the hub takes taps, the mouse either drags from low in the window to its middle, eight
/// times with a pause between, or turns the wheel toward the player one notch every third frame
/// for 60 notches, over the window's centre. Each turn and drag shows rows further down the
/// list the tab shows. Everything else comes from the window's own input.
/// </summary>
internal sealed class ScrollScript : IInputSource
{
    private const int Wait = 60;
    private const int DragFrames = 12;
    private const int Pause = 24;
    private const int Drags = 8;
    private const int Notches = 60;

    private readonly IInputSource m_inner;
    private readonly bool m_wheel;
    private bool m_listening;
    private bool m_ready;
    private int m_frame;

    public ScrollScript(IInputSource inner, bool wheel)
    {
        m_inner = inner;
        m_wheel = wheel;
    }

    private void OnReady()
    {
        LoginViewModule.CollidersReady -= OnReady;
        m_ready = true;
        Vantorelle.Engine.Diagnostics.Log.Info("SCRL: colliders ready at frame " + Vantorelle.Engine.Timing.Time.FrameCount);
    }

    public void Poll(InputFrame frame)
    {
        m_inner.Poll(frame);
        if (!m_listening && LoginViewModule.Instance is not null)
        {
            // Subscribed once the hub exists: the engine's reset at start-up drops earlier listeners.
            m_listening = true;
            LoginViewModule.CollidersReady += OnReady;
        }
        if (!m_ready)
        {
            return;
        }
        int t = m_frame++ - Wait;
        if (t < 0)
        {
            return;
        }
        float w = Screen.Width;
        float h = Screen.Height;
        if (m_wheel)
        {
            if (t < Notches * 3)
            {
                frame.MousePosition = new Vector2(w * 0.5f, h * 0.5f);
                frame.ScrollDelta = t % 3 == 0 ? -1f : 0f;
            }
            return;
        }
        int cycle = t / (DragFrames + Pause);
        int step = t % (DragFrames + Pause);
        if (cycle >= Drags || step > DragFrames)
        {
            return;
        }
        // From a quarter of the height above the bottom edge (clear of the tab bar) up to the middle.
        float y = (h * 0.25f) + (h * 0.25f * step / DragFrames);
        frame.MousePosition = new Vector2(w * 0.5f, y);
        frame.MousePressed[0] = step == 0;
        if (step == 0 || step == DragFrames)
        {
            Vantorelle.Engine.Diagnostics.Log.Info("SCRL: " + (step == 0 ? "press" : "release") + " at frame " + Vantorelle.Engine.Timing.Time.FrameCount + " " + frame.MousePosition + " over " + Vantorelle.Engine.Ui.UICamera.MainCamera?.Raycast(frame.MousePosition)?.Name);
        }
        frame.MouseHeld[0] = step < DragFrames;
        frame.MouseReleased[0] = step == DragFrames;
    }
}
