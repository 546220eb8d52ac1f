using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Run.Control;

// Pause and resume, the application's pause, the fly-ball overlay and the recording switch.
public static partial class GameManager
{
    public const string BallFlyAlphaProperty = "_AlPha";

    /// <summary>Distance in front of the camera at which the overlay stands.</summary>
    public const float BallFlyDistance = 2.5f;

    /// <summary>The fly overlay is open (only ever on High quality).</summary>
    public static bool BallFlyOpen;

    /// <summary>The overlay's last alpha (only ever set on High quality).</summary>
    public static float BallFlyAlpha;

    /// <summary>Asks the in-run screen to pause, only while a run is going.</summary>
    public static void TryPauseGame()
    {
        if (GameStarted && !GameOver)
        {
            EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
        }
    }

    public static void PauseGame()
    {
        GamePaused = true;
        TileAnimator.AnimationPause(true);
        theBall?.m_ballBase?.PauseGame();
    }

    public static void UnpauseGame()
    {
        GamePaused = false;
        TileAnimator.AnimationPause(false);
        GameHud.HidePause();
        MusicPlayer.Unpause();
        theBall?.m_ballBase?.UnPauseGame();
        if (VideoSharingManager.IsRecordingPaused)
        {
            VideoSharingManager.ResumeRecording();
        }
    }

    public static void SetRecording(bool on) => IsRecording = on;

    /// <summary>Shows (false) or hides (true) the full-screen overlay of a ball flight; only on High quality.</summary>
    public static void OpenOrCloseBallFlyTx(bool isClose)
    {
        if (!DeviceQualityChecker.QualityIsHigh())
        {
            return;
        }
        GameManagerScript? script = EngineObject.IsAlive(thisScript) ? thisScript : null;
        if (!isClose && script is not null)
        {
            ChangeWindowTxSize(script);
        }
        BallFlyOpen = !isClose;
        if (script?.mBallFlyTx is { } overlay && !overlay.IsDestroyed)
        {
            overlay.GameObject.SetActive(!isClose);
            if (script.mBallFlyRenderer is { } renderer && !renderer.IsDestroyed)
            {
                renderer.Enabled = !isClose;
            }
        }
    }

    /// <summary>Fits the overlay to the camera's view, 2.5 units in front of it, a little larger than the view.</summary>
    public static void ChangeWindowTxSize(GameManagerScript script)
    {
        Camera? camera = script.m_mainCamera;
        Transform? overlay = script.mBallFlyTx;
        if (camera is null || camera.IsDestroyed || overlay is null || overlay.IsDestroyed)
        {
            return;
        }
        Transform c = camera.Transform;
        Vector3 p = c.TransformPoint(new Vector3(0f, 0f, BallFlyDistance));
        float d = camera.WorldToViewportPoint(p).Z;
        Vector3 bl = c.InverseTransformPoint(camera.ViewportToWorldPoint(new Vector3(0f, 0f, d)));
        Vector3 tr = c.InverseTransformPoint(camera.ViewportToWorldPoint(new Vector3(1f, 1f, d)));
        overlay.SetParent(c, true);
        overlay.Position = p;
        overlay.LocalRotation = Quaternion.Identity;
        overlay.LocalScale = new Vector3(tr.X - bl.X + 0.1f, tr.Y - bl.Y + 0.2f, 1f);
    }

    /// <summary>The overlay's opacity; only on High quality.</summary>
    public static void BallFlyTxAlpha(float alpha)
    {
        if (!DeviceQualityChecker.QualityIsHigh())
        {
            return;
        }
        BallFlyAlpha = alpha;
        MaterialTool.SetMaterialFloat(thisScript?.mBallFlyRenderer, BallFlyAlphaProperty, alpha);
    }

    /// <summary>The window was minimised: a running game asks to pause; restoring it changes nothing.</summary>
    internal static void OnApplicationPaused(bool paused)
    {
        if (paused)
        {
            TryPauseGame();
        }
    }

    /// <summary>Focus regained: the login day is refreshed and a new day's values are reset.</summary>
    internal static void OnApplicationFocused(bool focused)
    {
        if (!focused)
        {
            return;
        }
        PlayerDataModule? player = Vantorelle.Game.Core.Modules.Singleton<Vantorelle.Game.Core.Modules.DataModuleManager>.GetSingleton()
            .GetDataModule<PlayerDataModule>(Vantorelle.Game.Core.Modules.DataNames.PlayerDataModule);
        player?.RefreshTime();
        player?.RefreshPerDayLocalData();
    }
}
