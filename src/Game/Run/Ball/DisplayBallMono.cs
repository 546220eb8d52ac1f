using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The role screen's 3D ball: shows one display ball of a kind, spinning, centres the screen's
/// scroll on its first frame and follows the scroll's drag while it moves.
/// </summary>
public sealed class DisplayBallMono : Behaviour
{
    /// <summary>Spin of the shown ball in degrees a second per unit of the kind's rotation speed.</summary>
    public const float SpinScale = 6f;

    /// <summary>The screen whose scroll this display drives (set by the screen).</summary>
    public RoleFragCollectViewModule? m_roleView;

    private GameObject? _shown;
    private float _rotationSpeed;
    private float _angle;
    private bool _centred;

    public GameObject? ShownBall => _shown;

    public BallManager.BallType ShownType { get; private set; }

    /// <summary>Replaces the shown ball by a new display ball of the kind.</summary>
    public void ChangeBall(BallManager.BallType type)
    {
        if (_shown != null)
        {
            EngineObject.Destroy(_shown);
            _shown = null;
        }
        ShownType = type;
        Balls_ballsTable? row = LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetElementById((int)type);
        if (row == null)
        {
            Log.Error($"BALL: ERROR: no ball row for {type}; nothing shown");
            return;
        }
        _rotationSpeed = row.rotationspeed;
        _angle = 0f;
        _shown = TemplateRegistry.Instantiate(row.path, Transform);
        if (_shown == null)
        {
            Log.Error($"BALL: ERROR: no display ball at {row.path}");
        }
    }

    protected override void Update()
    {
        if (!_centred)
        {
            _centred = true;
            m_roleView?.CenterOn(ShownType > 0 ? (int)ShownType - 1 : 0);
        }
        if (_shown != null)
        {
            _angle = (_angle + (_rotationSpeed * SpinScale * Time.DeltaTime)) % 360f;
            _shown.Transform.LocalEulerAngles = new Vector3(0f, _angle, 0f);
        }
        if (m_roleView != null && m_roleView.IsScrollMove)
        {
            m_roleView.OnDragMove();
        }
    }
}
