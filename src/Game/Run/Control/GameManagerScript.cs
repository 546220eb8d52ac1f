using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run scene's controller object: it holds the scene's parts (score label, pause button,
/// banner, the fly-ball quad, the camera and the two tile clips) and hosts the run's engine
/// callbacks and timed steps. The run's state itself is the static <see cref="GameManager"/>.
/// </summary>
public sealed class GameManagerScript : Behaviour
{
    public Transform? scoreText;
    public Transform? pauseButton;
    public Transform? inGameAchieve;
    public Transform? mBallFlyTx;
    public MeshRenderer? mBallFlyRenderer;
    public Camera? m_mainCamera;
    public AudioClip? jumpSound;
    public AudioClip? fragileSound;
    public Dictionary<HudPart, Transform?> hudParts = new();
    public int scaleWidth;
    public int scaleHeight;

    protected override void Awake() => RunScene.FindParts(this);

    protected override void Start() => GameManager.OnObjectsStart(this);

    protected override void Update() => GameManager.FrameUpdate();

    protected override void LateUpdate() => GameManager.AfterFrame();

    protected override void OnApplicationPause(bool paused) => GameManager.OnApplicationPaused(paused);

    protected override void OnApplicationFocus(bool focused) => GameManager.OnApplicationFocused(focused);

    protected override void OnApplicationQuit() => GameManager.SaveProgress();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameManager.thisScript, this))
        {
            GameManager.thisScript = null;
            GameManager.isInitialized = false;
        }
    }

    internal void BuildHudParts()
    {
        hudParts[HudPart.ScoreText] = scoreText;
        hudParts[HudPart.PauseButton] = pauseButton;
        hudParts[HudPart.InGameAchieve] = inGameAchieve;
    }

    /// <summary>The overlay's renderer is looked up again and made clear.</summary>
    internal void ResetFlyOverlay()
    {
        mBallFlyRenderer = mBallFlyTx?.GameObject.GetComponent<MeshRenderer>();
        if (mBallFlyRenderer is not null)
        {
            MaterialTool.SetMaterialFloat(mBallFlyRenderer, "_AlPha", 0f);
        }
    }
}
