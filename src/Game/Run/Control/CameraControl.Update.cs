/*
 * Moves the camera rig once a frame. UpdateCamera advances a running shake, then follows the ball
 * while it is trackable or else glides to a stop, and last writes the shaker, the lens and the
 * HUD. Follow records the rig's position and its step per frame, and Glide carries on from those
 * records. Initialize must run first; it leaves the camera paused and stopped until StartCamera.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// The after-frame update: follow the ball or glide to a stop, the shake and the lens transition.
public static partial class CameraControl
{
    /// <summary>After each frame, in every state of the run; nothing while not initialised.</summary>
    public static void UpdateCamera()
    {
        if (!isInitialized)
        {
            return;
        }
        if (isShaking)
        {
            CalculateShakeAmmount();
        }
        if (BallComponent.IsTrackable)
        {
            // A missing rig ends the frame before the lens transition and the HUD; Glide without a
            // rig merely returns, and both still run.
            if (!Follow())
            {
                return;
            }
        }
        else if (!isStopped)
        {
            Glide();
        }
        if (isShaking && mainCamShaker is not null && !mainCamShaker.IsDestroyed)
        {
            mainCamShaker.LocalPosition = new Vector3(0f, 0f, shakeAmmount);
        }
        UpdateCameraState();
        // Must follow UpdateCameraState, since the HUD's scale comes from the field of view set
        // there.
        KeepHud();
    }

    /// <summary>The rig behind the ball; false when there is no rig (the frame's update ends).</summary>
    private static bool Follow()
    {
        Vector3 ball = BallComponent.Position;
        camPosX.SetTarget(MathUtils.Lerp(ball.X, SmartBoard.Center, 1f - GameManager.CameraRatioX));
        camPosX.Update();
        float d;
        float h;
        if (isPaused)
        {
            d = GameManager.CameraPosYStart;
            h = camPosZStart;
        }
        else if (camPosTimer >= 0f)
        {
            // Counts down only while not paused, so the move out of the start pose begins with
            // StartCamera; once below zero, the end values hold.
            camPosTimer -= Time.DeltaTime;
            float w = FloatAnim.Smooth(camPosTimer, true, true);
            d = MathUtils.Lerp(GameManager.CameraPosYEnd, GameManager.CameraPosYStart, w);
            h = MathUtils.Lerp(GameManager.CameraPosZEnd, camPosZStart, w);
        }
        else
        {
            d = GameManager.CameraPosYEnd;
            h = GameManager.CameraPosZEnd;
        }
        Transform? rig = mainCamGroup;
        if (rig is null || rig.IsDestroyed)
        {
            Log.Info("CMCT: DEBUG: mainCamGroup null!");
            return false;
        }
        // Up is negative z, so height and lift are subtracted. ShotLift advances its easing with
        // each call, so call it once a frame.
        rig.Position = new Vector3(camPosX.SmoothValue, ball.Y - d, -h - ShotLift(ball.Z));
        float y = rig.Position.Y;
        if (lastCamPosY.HasValue)
        {
            // A distance per frame, not per second, which is why Glide adds the average to y
            // without a time factor.
            camSpeedBuffer.Add(y - lastCamPosY.Value);
        }
        lastCamPosY = y;
        lastCamPosX = rig.Position.X;
        return true;
    }

    /// <summary>Two seconds on at the last followed speed, slowing to nothing; with centring x eases to the centre line.</summary>
    private static void Glide()
    {
        // Speed and timer are taken on the first gliding frame only; isSlowing stays set until
        // Initialize or Reset.
        if (!isSlowing)
        {
            camSpeed = camSpeedBuffer.GetAverage();
            slowTimer = slowTime;
            isSlowing = true;
        }
        slowTimer -= Time.SmoothDeltaTime;
        if (slowTimer <= 0f)
        {
            slowTimer = 0f;
            isStopped = true;
            return;
        }
        Transform? rig = mainCamGroup;
        if (rig is null || rig.IsDestroyed)
        {
            return;
        }
        // Falls from 1 to 0: with 1 of the 2 seconds left it is 0.5, and the rig moves half of
        // camSpeed this frame.
        float p = slowTimer / slowTime;
        float x = isCentering ? MathUtils.Lerp(SmartBoard.Center, lastCamPosX, FloatAnim.Smooth(p, true, true)) : lastCamPosX;
        Vector3 at = rig.Position;
        rig.Position = new Vector3(x, at.Y + (camSpeed * p), at.Z);
    }

    /// <summary>The shake's offset for this frame: seven sine periods over the shake, fading with it.</summary>
    public static void CalculateShakeAmmount()
    {
        shakeTimer -= Time.SmoothDeltaTime;
        if (shakeTimer < 0f)
        {
            shakeTimer = 0f;
            isShaking = false;
        }
        // The share of the shake still left, which ShakeCamera compares new requests with: a 0.5
        // shake after 0.25 seconds gives 0.5, so only a stronger request replaces it.
        shakePercent = shakeTimerStarting > 0f ? shakeTimer / shakeTimerStarting : 0f;
        shakeAmmount = FloatAnim.Wave11(GameManager.CameraShakesMax * shakePercent) * GameManager.CameraShakeForceMax * shakePercentStarting;
    }

    /// <summary>The double ball's lens: the field of view moves to its target, the backdrop grows or shrinks with it.</summary>
    public static void UpdateCameraState()
    {
        Engine.Rendering.Camera? camera = lens;
        if (mCameraState == CameraState.Normal || camera is null || camera.IsDestroyed)
        {
            return;
        }
        Transform? back = backdrop is not null && !backdrop.IsDestroyed ? backdrop : null;
        if (mCameraState == CameraState.OpenDoubleBall)
        {
            // Tested before the step, so an overshoot is cut back on the next update; 60 to 75
            // degrees at 20 a second takes about 0.75 seconds.
            if (camera.FieldOfView >= mChangeFieldOfViewValues)
            {
                camera.FieldOfView = mChangeFieldOfViewValues;
                mCameraState = CameraState.Normal;
                return;
            }
            camera.FieldOfView += FieldOfViewRate * Time.DeltaTime;
            // Grows by 1 a frame, whatever the frame time: from 41.5, 19 steps reach 60.5, where
            // the test stops it.
            if (back is not null && back.LocalScale.X <= 60f)
            {
                back.LocalScale += Vector3.One;
            }
            return;
        }
        if (camera.FieldOfView <= mChangeFieldOfViewValues)
        {
            camera.FieldOfView = mChangeFieldOfViewValues;
            mCameraState = CameraState.Normal;
            return;
        }
        camera.FieldOfView -= FieldOfViewRate * Time.DeltaTime;
        // The mirror of the growth: 19 steps from 60.5 end at 41.5, which is BackdropScale again.
        if (back is not null && back.LocalScale.X >= 42f)
        {
            back.LocalScale -= Vector3.One;
        }
    }
}
