namespace Vantorelle.Game.Ui.Common;

/// <summary>The settings icons in the common atlas: each switch has an "on" picture and a greyed, struck-through "off" one.</summary>
public static class SettingsIcons
{
    public const string MusicOn = "shezhi01";
    public const string MusicOff = "shezhi01_1";
    public const string SoundOn = "shezhi02";
    public const string SoundOff = "shezhi02_1";
    public const string AlertsOn = "shezhi05";
    public const string AlertsOff = "shezhi05_1";
    public const string LeaderboardAndroid = "setting_paihang_android";

    /// <summary>The disc the rows without an icon picture of their own show.</summary>
    public const string Plain = "dial";

    // The icons of the rows that are no switch: a dark mark on a light disc, like a switch that is on.
    public const string Quality = "set_quality";
    public const string Sensitivity = "set_sensitivity";
    public const string Restore = "set_restore";
    public const string Language = "set_language";
    public const string Achievements = "set_achievements";
    public const string Facebook = "set_facebook";
    public const string Feedback = "set_feedback";
    public const string Redeem = "set_redeem";
    public const string Privacy = "set_privacy";
    public const string AdPolicy = "set_ad_policy";
    public const string ServicePolicy = "set_service";
    public const string ClearData = "set_clear_data";
    public const string NotCollectData = "set_no_collect";
}
