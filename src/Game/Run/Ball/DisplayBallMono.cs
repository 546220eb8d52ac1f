using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The role screen's 3D ball: shows one display ball of a kind, turning, on a stage far from the
/// world (<see cref="Main3DDataModule.mThreeDCameraStartPos"/>) on a layer of its own; a camera on
/// the same object is kept looking at it. It centres the screen's scroll on its first frame and
/// follows the scroll's drag while it moves.
/// </summary>
public sealed class DisplayBallMono : Behaviour
{
    /// <summary>Turn of the shown ball in degrees a second per unit of the kind's rotation speed.</summary>
    public const float SpinScale = 6f;

    /// <summary>The layer of the display balls: only the display camera draws it.</summary>
    public const int DisplayLayer = 9;

    public const string StageName = "RoleDisplayStage";

    /// <summary>Where the camera stands from the ball: behind and above it, as in a run.</summary>
    public static readonly Vector3 CameraOffset = new(0f, -2.3f, -1.5f);

    /// <summary>The display ball's centre on the stage (the display templates are centred on their origin).</summary>
    public static readonly Vector3 BallCentre = Vector3.Zero;

    /// <summary>The screen whose scroll this display drives (set by the screen).</summary>
    public RoleFragCollectViewModule? m_roleView;

    private GameObject? _stage;
    private GameObject? _shown;
    private float _rotationSpeed;
    private float _angle;
    private bool _centred;

    public GameObject? ShownBall => _shown;

    public GameObject? Stage => _stage;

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
        _shown = TemplateRegistry.Instantiate(row.path, StageTransform());
        if (_shown == null)
        {
            Log.Error($"BALL: ERROR: no display ball at {row.path}");
            return;
        }
        SetLayer(_shown.Transform, DisplayLayer);
    }

    private Transform StageTransform()
    {
        if (_stage == null)
        {
            _stage = new GameObject(StageName);
            _stage.Transform.Position = Main3DDataModule.mThreeDCameraStartPos;
        }
        return _stage.Transform;
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        IReadOnlyList<Transform> children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SetLayer(children[i], layer);
        }
    }

    protected override void Update()
    {
        if (!_centred)
        {
            _centred = true;
            m_roleView?.CenterOn();
        }
        if (_shown != null)
        {
            // Turns about the world's up axis (-z).
            _angle = (_angle + (_rotationSpeed * SpinScale * Time.DeltaTime)) % 360f;
            _shown.Transform.LocalEulerAngles = new Vector3(0f, 0f, _angle);
        }
        if (m_roleView != null && m_roleView.IsScrollMove)
        {
            m_roleView.OnDragMove();
        }
    }

    protected override void LateUpdate()
    {
        // The screen's root moves with the UI; the camera stays on the stage and on the page (also after a resize).
        if (GameObject.GetComponent<Camera>() is { } camera)
        {
            if (m_roleView is not null)
            {
                Main3DDataModule.Adapt3DCameraRect(camera);
                // Drawn after the UI, the ball keeps out of the way of a dialog opened over its screen.
                bool onTop = m_roleView.IsOnTop();
                if (camera.Enabled != onTop)
                {
                    camera.Enabled = onTop;
                }
            }
            Vector3 at = StageTransform().Position;
            Vector3 eye = at + CameraOffset;
            Transform.Position = eye;
            Transform.Rotation = EulerMath.LookRotation(at + BallCentre - eye, -Vector3.UnitZ);
        }
    }

    protected override void OnDestroy()
    {
        if (_stage != null)
        {
            EngineObject.Destroy(_stage);
            _stage = null;
        }
    }
}
