using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Turns the window's state into the application callbacks, before the frame's per-frame work:
/// losing or regaining focus raises application focus, minimising or restoring raises
/// application pause (the desktop's way of sending the game to the background).
/// </summary>
public sealed class WindowStateStage : IFrameStage
{
    private bool _focused = true;
    private bool _paused;

    public void RunStage()
    {
        IWindow window = Screen.Window;
        bool paused = window.IsMinimized;
        bool focused = window.IsFocused && !paused;
        if (paused && !_paused)
        {
            ChangeFocus(focused);
            ChangePause(true);
        }
        else
        {
            ChangePause(paused);
            ChangeFocus(focused);
        }
    }

    private void ChangePause(bool paused)
    {
        if (paused != _paused)
        {
            _paused = paused;
            Application.RaisePause(paused);
        }
    }

    private void ChangeFocus(bool focused)
    {
        if (focused != _focused)
        {
            _focused = focused;
            Application.RaiseFocus(focused);
        }
    }
}
