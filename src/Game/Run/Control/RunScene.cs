using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run scene as a code template: the controller object with its HUD parts, the fly-ball quad
/// and the camera chain (rig, shaker, lens tagged "MainCamera" with a backdrop). The scene switcher
/// built at start-up loads it when a level starts and destroys it when the run is left.
/// </summary>
public static partial class RunScene
{
    public const string TemplatePath = "Base/World/MainScene";
    public const string ObjectName = "MainScene";
    public const string JumpClip = "Base/Sound/Jump";
    public const string FragileClip = "Base/Sound/Fragile";
    public const string LensPath = "CameraRig/Shaker/Lens";

    public static void Define()
    {
        TemplateRegistry.Define(TemplatePath, t => t
            .Add<GameManagerScript>()
            .Add<DebugPanel>()
            .Child("BallFly", q => q.Add<MeshFilter>(f => f.Mesh = Primitives.Quad).Add<MeshRenderer>(r =>
            {
                r.SharedMaterial = FlyOverlayMaterial();
                r.Enabled = false;
            }))
            .Child("CameraRig", rig => rig.Child("Shaker", shaker => shaker.Child("Lens", lens => Look.CameraPostEffectManager.AddTo(lens
                .Tagged(Camera.MainCameraTag)
                .Add<Camera>(c =>
                {
                    c.FieldOfView = 60f;
                    c.CullingMask = ~(1 << Ball.DisplayBallMono.DisplayLayer);
                    c.BackgroundColor = new Color(0.07f, 0.08f, 0.16f, 1f);
                }))
                .Child("Backdrop")
                .Child(CameraControl.HudName, BuildHud)))));
        DefineMoveIcons();
    }

    /// <summary>The "SceneSwitcher" object with the run scene in its main list (made once; a second call answers the first).</summary>
    public static SceneSwitcher BuildSwitcher()
    {
        SceneSwitcher? existing = SceneSwitcher.Find();
        if (existing is not null)
        {
            return existing;
        }
        Define();
        var switcherObject = new GameObject(SceneSwitcher.ObjectName);
        Behaviour.DontDestroyOnLoad(switcherObject);
        SceneSwitcher switcher = switcherObject.AddComponent<SceneSwitcher>();
        switcher.mainSceneNameListToLoad.Add(TemplatePath);
        switcher.mainSceneNameListToDestroy.Add(ObjectName);
        switcher.menuSceneNameListToHide.Add("Track");
        return switcher;
    }

    /// <summary>The scene's parts found by name on the controller object; the clips from the sounds.</summary>
    internal static void FindParts(GameManagerScript script)
    {
        Transform root = script.Transform;
        script.scoreText ??= root.Find(HudPath + "/ScoreText");
        script.pauseButton ??= root.Find(HudPath + "/PauseButton");
        script.inGameAchieve ??= root.Find(HudPath + "/InGameAchieve");
        script.mBallFlyTx ??= root.Find("BallFly");
        script.m_mainCamera ??= root.Find(LensPath)?.GameObject.GetComponent<Camera>();
        script.jumpSound ??= Resources.Load<AudioClip>(JumpClip);
        script.fragileSound ??= Resources.Load<AudioClip>(FragileClip);
    }
}
