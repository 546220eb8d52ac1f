using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Run.Ball;

// The mirrored clone's look: it wears the ball's own look (the chosen kind's display, spinning with
// the ball's, or the flat ball picture at the lowest quality, and the same flashes), and it hides
// while it would stand on the ball (the ball in the centre column), so the two never draw over each
// other. Only the look: where the clone is and what it hits stay as the ball's movement sets them.
public partial class Ball
{
    /// <summary>Closer than one ball across, the clone would draw into the ball: it hides.</summary>
    public const float CloneHidingDistance = 1f;

    private Transform? _cloneGeo;
    private GameObject? _cloneQuad;
    private GameObject? _cloneShadow;
    private GameObject? _cloneDisplay;
    private string _cloneDisplayPath = "";
    private MeshRenderer? _cloneBody;
    private Material? _cloneBodyPaint;

    /// <summary>Whether the clone's look shows this frame (it is out and apart from the ball).</summary>
    public bool CloneIsShown { get; private set; }

    private void FindCloneParts()
    {
        _cloneGeo = cloneBall?.Find("Geo");
        _cloneQuad = cloneBall?.Find("Quad")?.GameObject;
        _cloneShadow = cloneBall?.Find("shadow")?.GameObject;
    }

    /// <summary>Puts the chosen kind's display under the clone (once per kind) and gives it the ball's paint.</summary>
    private void DressClone()
    {
        string path = m_ballBase?.DisplayPath ?? "";
        if (_cloneGeo is null || (_cloneDisplay != null && _cloneDisplayPath == path))
        {
            ApplyCloneBodyLook();
            return;
        }
        if (_cloneDisplay != null)
        {
            EngineObject.Destroy(_cloneDisplay);
            _cloneDisplay = null;
        }
        _cloneDisplayPath = path;
        if (path.Length > 0 && !s_missingDisplays.Contains(path))
        {
            _cloneDisplay = TemplateRegistry.Instantiate(path, _cloneGeo);
        }
        _cloneDisplay?.Transform.Find("Effect")?.GameObject.SetActive(false);
        _cloneBody = _cloneDisplay?.Transform.Find("geo")?.GameObject.GetComponent<MeshRenderer>();
        _cloneBodyPaint = _cloneBody?.SharedMaterial;
        ApplyCloneBodyLook();
    }

    private void ApplyCloneBodyLook()
    {
        if (_cloneBody != null)
        {
            _cloneBody.SharedMaterial = _body != null ? _body.SharedMaterial : _cloneBodyPaint;
        }
    }

    /// <summary>Each placing while the clone is out: it spins with the ball and shows only apart from it. Allocates nothing.</summary>
    private void FollowClone(float cloneX)
    {
        if (_cloneGeo is not null && geo is not null)
        {
            _cloneGeo.LocalRotation = geo.LocalRotation;
        }
        ShowCloneLook(_visible && MathF.Abs(cloneX - _pos.X) >= CloneHidingDistance);
    }

    private void ShowCloneLook(bool shown)
    {
        CloneIsShown = shown;
        bool flat = (m_ballBase?.m_quality ?? BallBase.CurrentQuality()) == BallBase.Quality.Pour && flatGeo != null;
        SetActive(_cloneGeo?.GameObject, shown && !flat);
        SetActive(_cloneQuad, shown && flat);
        SetActive(_cloneShadow, shown);
    }

    private static void SetActive(GameObject? part, bool on)
    {
        if (part is not null && part.ActiveSelf != on)
        {
            part.SetActive(on);
        }
    }
}
