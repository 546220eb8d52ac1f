/*
 * Carries out the taps that AttachClicks wires to the settings rows. The switch and step rows
 * write the new value to its store first, then update the label and whatever is already running,
 * so the screen itself holds no setting. The remaining working rows open another view, a dialog, a
 * policy page or a native page. Widget fields may be null here, and the label updates allow for
 * that.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

/// <summary>What each settings row does when tapped.</summary>
public sealed partial class SettingViewModule
{
    /// <summary>
    /// Flips the stored switch before reading it back, so the branch, the player and the label all
    /// follow the new state.
    /// </summary>
    public void MusicBgSpriteOnClick()
    {
        UserSettings.ToggleMusic();
        if (UserSettings.IsMusicOn())
        {
            MusicPlayer.setMute(false);
            MusicPlayer.PlaySceneMenuMusic(MenuMusicTrack, null, isGoheavy: true);
        }
        else
        {
            MusicPlayer.setMute(true);
        }
        ShowMusicTxt();
    }

    public void SoundBgSpriteOnClick()
    {
        UserSettings.ToggleSound();
        ShowSoundTxt();
    }

    public void NoticeBgSpriteOnClick()
    {
    }

    /// <summary>Steps the graphics quality, stores it and has the ball, the materials and the roadside scenery follow it.</summary>
    public void ClickQualityItem()
    {
        // Read once and kept: the next step is worked out before the new one is stored, and the
        // label must name the value that was stored.
        int quality = DeviceQualityUtil.NextQuality;
        DeviceQualityUtil.SetDefaultQuality(quality);
        if (m_qualityLabel is not null)
        {
            m_qualityLabel.Text = GetQualityString(quality);
        }
        // The ball may not exist or may already be destroyed while the settings are open, so the
        // quality is stored whether or not there is a ball to reset.
        if (EngineObject.IsAlive(GameManager.theBall))
        {
            GameManager.theBall!.ResetByQuality();
        }
        MaterialManager.m_materialManager?.ResetByQuality();
        // The old scenery goes first, then it is configured anew from one unit above the camera: a
        // camera at Y 12 gives 13, and no main camera gives 1.
        MidgroundManager.TryClear();
        float cameraY = Camera.Main is { } camera ? camera.Transform.Position.Y : 0f;
        MidgroundManager.ConfigureMidground(0, cameraY + 1f);
    }

    public void ClickSensibilityItem()
    {
        int step = GameManager.NextSensibility;
        GameManager.SetDefaultSensibility(step);
        // The stored default and the running value are set together; OnLanguageChange reads the
        // running one, so leaving it out would bring the old step's name back at the next refresh.
        GameManager.sensibilityNum = step;
        if (m_sensibilityLabel is not null)
        {
            m_sensibilityLabel.Text = GetSensibilityString(step);
        }
    }

    public void ResumeProgressBgSpriteOnClick()
    {
        // The cloud value decides whether restoring progress is offered; otherwise a dialog with a
        // single button says that it is closed.
        if (CloudUtils.OpensResumeProgress(CloudUtils.Get_Cloud_Close_Rusume_Progress))
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ResumeProgressViewModule);
            return;
        }
        ViewTools.ShowYesDialog(Text(ResumeClosedText), Text(OkText), null);
    }

    public void LanguageBgSpriteOnClick() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.SelectLanguageViewModule);

    public void clickLeaderboard()
    {
    }

    public void clickAchievements()
    {
    }

    public void ClickFB() => OpenNative("openFacebookMain", SettingsLinks.SocialPage);

    public void ClickFeedback() => OpenNative("openFeedback", SettingsLinks.FeedbackPage);

    /// <summary>
    /// Opens the privacy page despite the method's name; the row's label is filled from PrivacyText
    /// to match.
    /// </summary>
    public void ClickRedeemCode() => SettingsLinks.OpenPolicyPage(SettingsLinks.PrivacyPath);

    public void OnClickAdPs() => SettingsLinks.OpenPolicyPage(SettingsLinks.AdChoicePath);

    public void OnClickServicePs() => SettingsLinks.OpenPolicyPage(SettingsLinks.TermsPath);

    public void OnClickClearData()
    {
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHOPENTER, OptOutReport, true);
        SettingsLinks.OpenPolicyPage(SettingsLinks.OptOutPath);
    }

    /// <summary>Asks first; only the second button refuses the collection.</summary>
    public void OnClickNotCollectData() =>
        ViewTools.ShowYesOrNoDialog(Text(NotCollectMessageText), Text(KeepSharingText), Text(CloseText), null, RefuseDataCollection, showCloseButton: false, isBig: true);

    /// <summary>
    /// Runs as the callback of the dialog's second button; the first button has a null callback, so
    /// choosing it changes nothing here.
    /// </summary>
    private static void RefuseDataCollection()
    {
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHOPENTER, NotCollectReport, true);
        Consent.SetAgreedAdStayInformed(false);
    }

    /// <summary>
    /// Hands the configured address to the native side under the given operation name; a setting
    /// without an address makes the tap do nothing.
    /// </summary>
    private static void OpenNative(string operation, string setting)
    {
        string? address = SettingsLinks.Address(setting);
        if (address is not null)
        {
            NativeUtils.Instance.Call(operation, address);
        }
    }
}
