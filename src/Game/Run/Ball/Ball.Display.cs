using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Ball;

// The chosen kind's display template, shown under the ball's spinning display, and the look of its
// sphere in a run: the role icon's paint (the classic ball the palette's ball colour), and the Ball
// material while a flash shows, so that every kind flashes and gets its own look back after.
public partial class Ball
{
    /// <summary>Display templates found missing (asked for once each).</summary>
    private static readonly HashSet<string> s_missingDisplays = new();

    private static readonly bool s_displaysHooked = HookDisplays();

    private GameObject? _display;
    private string _displayPath = "";

    /// <summary>The display's sphere and the paint its template gave it.</summary>
    private MeshRenderer? _body;
    private Material? _bodyPaint;
    private bool _bodyFlashing;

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
            _body = null;
            _bodyPaint = null;
            _displayPath = kind.DisplayPath;
            if (_displayPath.Length > 0 && !s_missingDisplays.Contains(_displayPath))
            {
                _display = TemplateRegistry.Instantiate(_displayPath, geo ?? Transform);
                if (_display == null)
                {
                    s_missingDisplays.Add(_displayPath);
                }
            }
            _body = _display?.Transform.Find("geo")?.GameObject.GetComponent<MeshRenderer>();
            _bodyPaint = _body?.SharedMaterial;
        }
        kind.m_effect = _display?.Transform.Find("Effect")?.GameObject;
        kind.m_effect?.SetActive(false);
        _bodyFlashing = MaterialManager.BallColorFlashing;
        ApplyBodyLook();
    }

    /// <summary>
    /// After each frame: the sphere follows the Ball material's flashes (the revival cushion's and
    /// the shield's) and takes its own look back when they end. Allocates nothing.
    /// </summary>
    public void FollowBallLook()
    {
        bool flashing = MaterialManager.BallColorFlashing;
        if (flashing != _bodyFlashing)
        {
            _bodyFlashing = flashing;
            ApplyBodyLook();
        }
    }

    private void ApplyBodyLook()
    {
        if (_body == null)
        {
            return;
        }
        bool palette = _bodyFlashing || (m_ballBase?.WearsPaletteColour ?? false);
        _body.SharedMaterial = palette ? TemplateMaterials.Get(TemplateSlot.Ball) : _bodyPaint;
        ApplyCloneBodyLook();
    }

    private static bool HookDisplays()
    {
        EngineRuntime.Resetting += s_missingDisplays.Clear;
        return true;
    }
}
