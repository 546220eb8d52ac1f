using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run camera: a rig root the camera places behind the ball, a shaker below it carrying the
/// shake, and the lens (the main camera) whose field of view and pose change for the double ball.
/// All state is static; a run initialises it rather than making a new one.
/// </summary>
public static partial class CameraControl
{
    public enum CameraState
    {
        Normal = 0,
        OpenDoubleBall = 1,
        CloseDoubleBall = 2,
    }

    public const float slowTime = 2.0f;
    public const float angle = 310.0f;
    public const float NormalFieldOfView = 60f;
    public const float DoubleBallFieldOfView = 75f;
    public const float FieldOfViewRate = 20f;
    public const float BackdropScale = 41.5f;
    public const string BackdropName = "Backdrop";

    private static readonly bool s_hooked = Hook();

    public static Vector3 cinematicPosition;
    public static Quaternion cinematicQuaternion;
    public static Quaternion normalQuaternion;
    public static Vector3 SecondFloorPos;

    /// <summary>The lens's local height on the second floor (six units up, as the ball).</summary>
    public const float SecondFloorCameraZ = -6f;
    public static Vector3 ContinuousJumpPos;
    public static Transform? mainCamGroup;
    public static Transform? mainCamShaker;

    /// <summary>The lens: the engine's main camera found at the set-up.</summary>
    public static Camera? lens;

    /// <summary>The lens's transform (the pipe exits move it to <see cref="SecondFloorPos"/>).</summary>
    public static Transform? MainCamera => lens is not null && !lens.IsDestroyed ? lens.Transform : null;

    /// <summary>The backdrop: the lens's child "Backdrop".</summary>
    public static Transform? backdrop;

    public static Elastic.Single camPosX = null!;
    public static float camPosTimer;
    public static float camSpeed;
    public static float? lastCamPosY;
    public static float lastCamPosX;
    public static float camPosZStart;
    public static bool isPaused;
    public static bool isSlowing;
    public static bool isStopped;
    public static bool isShaking;
    public static float shakeAmmount;
    public static float shakePercent;
    public static float shakePercentStarting;
    public static float shakeTimer;
    public static float shakeTimerStarting;
    public static MathUtils.Buffer camSpeedBuffer = null!;
    public static float slowTimer;
    public static bool isCentering;
    public static bool isInitialized;
    public static CameraPostEffectManager? postEffectManager;
    public static CameraState mCameraState;
    public static float mChangeFieldOfViewValues;

    /// <summary>Shake requests asked since the reset, and the force of the last (a diagnostic the tests read).</summary>
    public static int Shakes;
    public static float LastShake;

    public static bool isNotPaused => !isPaused;

    public static bool isNotSlowing => !isSlowing;

    public static bool isNotStopped => !isStopped;

    static CameraControl() => SetUpStatics();

    /// <summary>Sets the camera up for a new run; <paramref name="portalStart"/> starts it higher.</summary>
    public static void Initialize(bool portalStart)
    {
        lens = Camera.Main;
        Transform? lensTransform = MainCamera;
        mainCamShaker = lensTransform?.Parent;
        mainCamGroup = mainCamShaker?.Parent;
        postEffectManager = lens?.GameObject.GetComponent<CameraPostEffectManager>();
        backdrop = lensTransform?.Find(BackdropName);
        hud = lensTransform?.Find(HudName);
        if (mainCamGroup is null)
        {
            Log.Error("CMCT: ERROR: mainCameraGroup NULL passed to CameraControl.Initialize()");
        }
        camPosX.ForceSetTarget(SmartBoard.Center);
        camPosZStart = portalStart ? GameManager.CameraPosZStart : GameManager.CameraPosZEnd;
        camPosTimer = GameManager.CameraPosTransitionTime;
        shotLift = 0f;
        isPaused = true;
        isShaking = false;
        isSlowing = false;
        isStopped = true;
        shakePercent = 0f;
        isCentering = false;
        if (lens is not null)
        {
            lens.DepthTextureMode = false;
        }
        mCameraState = CameraState.Normal;
        ResetCameraValue();
        isInitialized = true;
    }

    /// <summary>The lens and the backdrop back to their normal values.</summary>
    public static void ResetCameraValue()
    {
        Transform? lensTransform = MainCamera;
        if (lensTransform is not null)
        {
            lens!.FieldOfView = NormalFieldOfView;
            lensTransform.LocalRotation = normalQuaternion;
            lensTransform.LocalPosition = Vector3.Zero;
            lensTransform.LocalScale = Vector3.One;
        }
        SecondFloorPos = Vector3.Zero;
        ContinuousJumpPos = Vector3.Zero;
        if (backdrop is not null && !backdrop.IsDestroyed)
        {
            backdrop.LocalScale = new Vector3(BackdropScale);
        }
        KeepHud();
    }

    /// <summary>The run begins: the camera leaves its start pose.</summary>
    public static void StartCamera()
    {
        isPaused = false;
        isStopped = false;
    }

    /// <summary>The coming glide also brings x back to the centre line.</summary>
    public static void StartCentering() => isCentering = true;

    /// <summary>Updates do nothing from now until the next <see cref="Initialize"/>.</summary>
    public static void Clear()
    {
        isInitialized = false;
        isCentering = false;
    }

    /// <summary>Sets the lens state; opening and closing set the target field of view.</summary>
    public static void SwitchCameraState(CameraState state)
    {
        mCameraState = state;
        if (state == CameraState.OpenDoubleBall)
        {
            mChangeFieldOfViewValues = DoubleBallFieldOfView;
        }
        else if (state == CameraState.CloseDoubleBall)
        {
            mChangeFieldOfViewValues = NormalFieldOfView;
        }
    }

    /// <summary>Asks for a shake of that force (also its length in seconds); only a request stronger than what is left of the running one replaces it.</summary>
    public static void ShakeCamera(float shakeForcePercent, bool posteffect_shake)
    {
        Shakes++;
        LastShake = shakeForcePercent;
        if (shakeForcePercent <= shakePercent)
        {
            return;
        }
        isShaking = true;
        shakePercent = shakePercentStarting = shakeTimer = shakeTimerStarting = shakeForcePercent;
        if (posteffect_shake && postEffectManager is not null && !postEffectManager.IsDestroyed)
        {
            postEffectManager.ActivateEffect();
        }
    }

    /// <summary>Back to the state of the application's start (engine reset; tests).</summary>
    public static void Reset()
    {
        _ = s_hooked;
        SetUpStatics();
        mainCamGroup = mainCamShaker = backdrop = hud = null;
        lens = null;
        postEffectManager = null;
        camPosTimer = camSpeed = lastCamPosX = camPosZStart = shotLift = 0f;
        lastCamPosY = null;
        isPaused = isSlowing = isStopped = isShaking = isCentering = isInitialized = false;
        shakeAmmount = shakePercent = shakePercentStarting = shakeTimer = shakeTimerStarting = slowTimer = 0f;
        mCameraState = CameraState.Normal;
        Shakes = 0;
        LastShake = 0f;
    }

    private static void SetUpStatics()
    {
        cinematicPosition = new Vector3(0f, -1.5f, 0.5f);
        cinematicQuaternion = TransformUtilsEuler(300f);
        normalQuaternion = TransformUtilsEuler(angle);
        SecondFloorPos = Vector3.Zero;
        ContinuousJumpPos = Vector3.Zero;
        camPosX = new Elastic.Single(GameManager.CameraPosSpeedX, 0f, 0f, GameManager.CameraPosMarginX);
        camSpeedBuffer = new MathUtils.Buffer(10);
        mChangeFieldOfViewValues = NormalFieldOfView;
    }

    private static Quaternion TransformUtilsEuler(float x) => EulerMath.FromEuler(x, 0f, 0f);

    private static bool Hook()
    {
        EngineRuntime.Resetting += Reset;
        return true;
    }
}
