using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Run.Ball;

// The chosen kind's display template, shown under the ball's spinning display.
public partial class Ball
{
    /// <summary>Display templates found missing (asked for once each).</summary>
    private static readonly HashSet<string> s_missingDisplays = new();

    private static readonly bool s_displaysHooked = HookDisplays();

    private GameObject? _display;
    private string _displayPath = "";

    /// <summary>The kind's display under the ball (null when its template is missing).</summary>
    public GameObject? KindDisplay => _display;

    private void ShowKindDisplay()
    {
        BallBase? kind = m_ballBase;
        if (kind == null)
        {
            return;
        }
        if (_display == null || _displayPath != kind.DisplayPath)
        {
            if (_display != null)
            {
                EngineObject.Destroy(_display);
                _display = null;
            }
            _displayPath = kind.DisplayPath;
            if (_displayPath.Length > 0 && !s_missingDisplays.Contains(_displayPath))
            {
                _display = TemplateRegistry.Instantiate(_displayPath, geo ?? Transform);
                if (_display == null)
                {
                    s_missingDisplays.Add(_displayPath);
                }
            }
        }
        kind.m_effect = _display?.Transform.Find("Effect")?.GameObject;
        kind.m_effect?.SetActive(false);
    }

    private static bool HookDisplays()
    {
        EngineRuntime.Resetting += s_missingDisplays.Clear;
        return true;
    }
}
