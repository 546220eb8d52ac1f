/*
 * Turns game events and button taps into the state of the run's screen. HandleEvent is the entry
 * for events: a pause request switches the UI layer on and the in-world display off and leads to
 * Pause or ContinueButtonClick, the count-down events write the label, and UNPAUSE_GAME hands the
 * screen back to the in-world display. The home button is locked on each request and released by a
 * short coroutine when the request is a pause. The remaining handlers leave the level or toggle
 * recording.
 */
using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Common;

// The event table, pause and resume, home, return and the record toggle.
public sealed partial class MainViewModule
{
    /// <summary>How long the home button ignores taps after a pause.</summary>
    public const float HomeColliderWait = 0.1f;

    /// <summary>
    /// Expects payloads of a fixed type per event: text for the count-down, bool for a pause
    /// request, int for a ball change. A payload of another type falls back to empty text or false,
    /// or is ignored for the ball.
    /// </summary>
    public override void HandleEvent(EventObject eventObject)
    {
        // Events before the first opening find no widgets and change nothing.
        if (m_gameobject is null && eventObject.Type != LocalMessageType.CC_REFRESH_LANGUAGE)
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_LANGUAGE:
                OnLanguageChange();
                break;
            case LocalMessageType.CC_ON_GAMEPLAY_START:
                // The UI layer goes off as a whole, and the controls are hidden too so that they
                // are not there when a pause switches the layer back on.
                Singleton<ViewModuleManager>.GetSingleton().SetUIRootActive(false);
                HideSideControls();
                Show(mToast, false);
                GameHud.ActiveMainUI(true);
                break;
            case LocalMessageType.CC_MAINVIEW_UNPAUSEGAME:
                Show(Bg?.GameObject, false);
                MusicPlayer.Unpause();
                // Resumes a recording just when one is paused, the counterpart of the check in
                // Pause.
                if (VideoSharingManager.IsRecordingPaused)
                {
                    VideoSharingManager.ResumeRecording();
                }
                Show(PauseSprite, true);
                Show(ScoreLabel?.GameObject, true);
                HideSideControls();
                break;
            case LocalMessageType.CC_MAINVIEW_DISPLAY_UNPAUSECOUNTDOWN:
                Show(Bg?.GameObject, true);
                Show(CountDownLabel?.GameObject, true);
                SetText(CountDownLabel, eventObject.m_eventObject as string ?? string.Empty);
                break;
            case LocalMessageType.CC_VIEWMODULE_GAMEPAUSE:
                // Anything but a true payload, null included, takes the continue path.
                OnPauseRequest(eventObject.m_eventObject is bool b && b);
                break;
            case LocalMessageType.UNPAUSE_GAME:
                // Reverses OnPauseRequest: in-world display on, UI layer off, input released.
                GameHud.ActiveMainUI(true);
                Singleton<ViewModuleManager>.GetSingleton().SetUIRootActive(false);
                GameInput.OnPause(false);
                Show(Bg?.GameObject, false);
                Show(PauseSprite, true);
                Show(HomeSprite, false);
                Show(ScoreLabel?.GameObject, true);
                Show(CountDownLabel?.GameObject, false);
                break;
            case LocalMessageType.CC_SHIELD_ADD:
            case LocalMessageType.CC_PROP_REFRESH:
                // Both events also arrive while the screen is closed; the widgets are then left
                // alone, since OnOpen sets them again.
                if (IsOpen)
                {
                    RefreshShieldNum();
                    Show(ShieldFree, false);
                }
                break;
            case LocalMessageType.CC_CHANGE_BALL:
                if (IsOpen && eventObject.m_eventObject is int kind)
                {
                    ChangeCurrentBallSprite(kind);
                }
                break;
            case LocalMessageType.CC_ON_OPEN_START_WELFARE:
                if (IsOpen)
                {
                    // Acts exactly like a tap on the shield button, dialogs and shop included.
                    ShieldOnClick();
                }
                break;
        }
    }

    /// <summary>Home, title, continue, record, shield, the change-ball panel, return and the shield icon hidden.</summary>
    private void HideSideControls()
    {
        Show(HomeSprite, false);
        Show(CountDownLabel?.GameObject, false);
        Show(ContinueButton, false);
        Show(RecordSprite?.GameObject, false);
        Show(ShieldSprite, false);
        Show(mSwitchBallObject, false);
        Show(ReturnSprite, false);
        Show(ShieldIcon, false);
    }

    /// <summary>
    /// Ignored while passTestPoint is set. Otherwise input stops and the UI layer comes on before
    /// the panel's widgets are set, as they cannot be seen under an inactive root.
    /// </summary>
    private void OnPauseRequest(bool pause)
    {
        if (Menu.LevelInformationDataModule.passTestPoint)
        {
            return;
        }
        GetBallCurrentTileByAudio.ExportTileNumTxt();
        GameInput.OnPause(true);
        // Locked first, so that a tap meant for the pause cannot land on the home button appearing
        // with it.
        SetHomeCollider(false);
        Singleton<ViewModuleManager>.GetSingleton().SetUIRootActive(true);
        GameHud.ActiveMainUI(false);
        if (pause)
        {
            Show(Bg?.GameObject, true);
            Pause();
        }
        else
        {
            ContinueButtonClick();
        }
        // For a pause the home button works again after 0.1 s; for a continue request it stays
        // locked.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_ENABLE_MAINVIEW_HOMEBUTTONCOLLIDER, EnableHomeCollider(pause));
    }

    /// <summary>
    /// With enable false it still waits and unregisters, but leaves the collider off.
    /// </summary>
    private IEnumerator EnableHomeCollider(bool enable)
    {
        yield return new WaitForSeconds(HomeColliderWait);
        if (enable)
        {
            SetHomeCollider(true);
        }
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_ENABLE_MAINVIEW_HOMEBUTTONCOLLIDER);
    }

    private void SetHomeCollider(bool on)
    {
        UIBoxCollider? collider = HomeSprite?.GetComponent<UIBoxCollider>();
        if (collider is not null)
        {
            collider.Enabled = on;
        }
    }

    /// <summary>Whether the home button takes taps now.</summary>
    public bool HomeColliderEnabled => HomeSprite?.GetComponent<UIBoxCollider>()?.Enabled ?? false;

    public void PauseOnClick() => Pause();

    /// <summary>
    /// Stops the game, the music and a running recording, then swaps the pause button and score for
    /// the home and continue buttons.
    /// </summary>
    public void Pause()
    {
        GameManager.PauseGame();
        MusicPlayer.Pause();
        if (VideoSharingManager.IsRecording)
        {
            VideoSharingManager.PauseRecording();
        }
        Show(PauseSprite, false);
        Show(ScoreLabel?.GameObject, false);
        Show(HomeSprite, true);
        Show(CountDownLabel?.GameObject, true);
        Show(ContinueButton, true);
        // The count-down label doubles as the pause title; the count-down later overwrites this
        // text.
        SetText(CountDownLabel, Menu.MenuTexts.Get(PauseTitleText));
    }

    /// <summary>
    /// Clears the pause panel but keeps the home button, then hands over to GameHud.Resume. The
    /// pause button and score stay hidden until one of the unpause events shows them again.
    /// </summary>
    public void ContinueButtonClick()
    {
        Show(PauseSprite, false);
        Show(ScoreLabel?.GameObject, false);
        Show(HomeSprite, true);
        Show(CountDownLabel?.GameObject, false);
        Show(ContinueButton, false);
        Show(RecordSprite?.GameObject, false);
        Show(ShieldSprite, false);
        GameHud.Resume();
    }

    public void HomeOnClick()
    {
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_LEVELLIST, "action=10&level=" + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture), true);
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
    }

    /// <summary>
    /// Closes the open views before raising the same event as the home button, which raises it
    /// without closing any.
    /// </summary>
    public void OnClickReturn()
    {
        Singleton<ViewModuleManager>.GetSingleton().CloseAllView();
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
    }

    /// <summary>
    /// Switches the game's flag and the sprite together. The explanation appears when turning on,
    /// while HaveNotExplainedRecording holds, and is noted as given right after the dialog is put
    /// up, without waiting for its button.
    /// </summary>
    public void RecordOnClick()
    {
        if (GameManager.IsRecording)
        {
            GameManager.SetRecording(false);
            SetRecordSprite(false);
            return;
        }
        GameManager.SetRecording(true);
        SetRecordSprite(true);
        if (PlayerProfiler.HaveNotExplainedRecording)
        {
            ViewTools.ShowYesDialog(Menu.MenuTexts.Get(RecordExplainText), Menu.MenuTexts.Get(OkText), null);
            PlayerProfiler.OnExplainedRecording();
        }
    }
}
