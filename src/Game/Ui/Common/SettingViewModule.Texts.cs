/*
 * Fills the settings labels from the language table and shows the two-state rows by their stored
 * switches. OnLanguageChange is the full refresh, run on opening and on the language event, while
 * the click handlers call ShowMusicTxt, ShowSoundTxt or the two name functions for a single row.
 * Labels are reached either through the fields set by FindWidgets or by object name through
 * SetText, and both ways need the index built in OnCreate. A label that isn't found is passed
 * over.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

/// <summary>The settings screen's texts: every label from the language table, the switch texts and icons by state.</summary>
public sealed partial class SettingViewModule
{
    public void OnLanguageChange()
    {
        // The language event can arrive while the screen is closed; OnClose has then cleared both.
        // The music label stands for the whole set, so a template without it gets no texts from
        // here.
        if (!EngineObject.IsAlive(m_gameobject) || m_musicLabel is null)
        {
            return;
        }
        ShowMusicTxt();
        ShowSoundTxt();
        SetText("ResumeProgressLabel", Text(ResumeProgressText));
        SetText("LanguageLabel", Text(LanguageText));
        SetText("LeaderboardLabel", Text(LeaderboardText));
        SetText("AchievementssLabel", Text(AchievementsText));
        SetText("RedeemCodeLabel", Text(PrivacyText));
        SetText("AdPsLabel", Text(AdChoicesText));
        SetText("ServicePsLabel", Text(TermsText));
        SetText("FeedbackLabel", Text(FeedbackText));
        // Quality is read from its stored default, sensitivity from the running value in
        // GameManager; the click handlers keep both current.
        SetText("QualityLabel", GetQualityString(DeviceQualityUtil.DefaultQuality));
        SetText("SensibilityLabel", GetSensibilityString(GameManager.sensibilityNum));
        // Traditional Chinese counts as not Chinese here and gets the same label as the other
        // languages.
        bool chinese = Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage() == LanguageType.ChineseSimplified;
        SetText("FBLabel", chinese ? SocialPageLabelChinese : SocialPageLabel);
        SetText("ClearDataLabel", Text(OptOutText));
        SetText("NotCollectDataLabel", Text(NotCollectText));
    }

    public void ShowMusicTxt() => ShowSwitch(m_musicLabel, m_musicIcon, UserSettings.IsMusicOn(), MusicOnText, MusicOffText, SettingsIcons.MusicOn, SettingsIcons.MusicOff);

    public void ShowSoundTxt() => ShowSwitch(m_soundLabel, m_soundIcon, UserSettings.IsSoundOn(), SoundOnText, SoundOffText, SettingsIcons.SoundOn, SettingsIcons.SoundOff);

    public void ShowAlertsTxt() => ShowSwitch(m_noticeLabel, m_noticeIcon, UserSettings.AreAlertsOn(), AlertsOnText, AlertsOffText, SettingsIcons.AlertsOn, SettingsIcons.AlertsOff);

    /// <summary>The quality's name; a value that is no quality is logged and shows nothing.</summary>
    public static string GetQualityString(int quality)
    {
        switch (quality)
        {
            case DeviceQualityUtil.Pour:
                return Text(QualityPourText);
            case DeviceQualityUtil.Low:
                return Text(QualityLowText);
            case DeviceQualityUtil.High:
                return Text(QualityHighText);
            default:
                // Reached by a value outside the three named qualities; the empty string keeps the
                // label usable instead of failing the whole refresh.
                Log.Error(EnumError);
                return string.Empty;
        }
    }

    /// <summary>"Sensitivity: " and the step's name; a value that is no step is logged and shows the lead alone.</summary>
    public static string GetSensibilityString(int sensibility)
    {
        string lead = Text(SensibilityLeadText);
        if (sensibility is < 0 or > 2)
        {
            Log.Error(EnumError);
            return lead;
        }
        // The step is added to the first name's id, so the three names must stay consecutive in
        // the table: step 0 reads 432 and step 2 reads 434.
        return lead + Text(SensibilityFirstText + sensibility);
    }

    /// <summary>
    /// Looks the label up by name on each call, so it works for rows without a field of their own;
    /// a missing object or label is skipped silently.
    /// </summary>
    private void SetText(string labelName, string text)
    {
        UILabel? label = Object(labelName)?.GetComponent<UILabel>();
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Label and icon are checked apart, so a row that lacks one still shows its state with the
    /// other. Sprite and tint change together, since the tint alone also tells on from off.
    /// </summary>
    private static void ShowSwitch(UILabel? label, UISprite? icon, bool on, int onText, int offText, string onIcon, string offIcon)
    {
        if (label is not null)
        {
            label.Text = Text(on ? onText : offText);
        }
        if (icon is not null)
        {
            icon.SpriteName = on ? onIcon : offIcon;
            icon.Color = on ? CommonLook.IconColor : SettingsIconOff;
        }
    }

    /// <summary>The icon tint of a switch that is off.</summary>
    public static readonly Vantorelle.Engine.Color SettingsIconOff = new(0.5f, 0.53f, 0.64f, 1f);

    private static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);
}
