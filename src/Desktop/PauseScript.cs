using Vantorelle.Engine.Input;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Desktop;

/// <summary>
/// Scripted pause for screenshots (<c>--pause S</c>, <c>--resume S</c>): S seconds of frames after the
/// run started it asks for the pause as the back key does, and later presses the panel's continue.
/// </summary>
internal sealed class PauseScript : IInputSource
{
    private readonly IInputSource m_inner;
    private readonly float m_pauseAfter;
    private readonly float? m_resumeAfter;
    private float m_seconds;
    private bool m_paused;
    private bool m_resumed;

    public PauseScript(IInputSource inner, float pauseAfter, float? resumeAfter)
    {
        m_inner = inner;
        m_pauseAfter = pauseAfter;
        m_resumeAfter = resumeAfter;
    }

    public void Poll(InputFrame frame)
    {
        m_inner.Poll(frame);
        if (!GameManager.GameStarted || m_resumed)
        {
            return;
        }
        m_seconds += 1f / 60f;
        if (!m_paused && m_seconds >= m_pauseAfter)
        {
            m_paused = true;
            m_seconds = 0f;
            GameManager.TryPauseGame();
        }
        else if (m_paused && m_resumeAfter is float after && m_seconds >= after)
        {
            m_resumed = true;
            Singleton<ViewModuleManager>.GetSingleton().GetViewModule<MainViewModule>(ViewsName.MainViewModule)?.ContinueButtonClick();
        }
    }
}
