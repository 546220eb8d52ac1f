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
}
