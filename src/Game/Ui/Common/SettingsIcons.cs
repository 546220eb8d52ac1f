using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The settings icons. Until their pictures are in the common atlas, each missing one is entered
/// in the atlas as a copy of the plain disc, with one log line when it is entered.
/// </summary>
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

    public static readonly string[] Named = [MusicOn, MusicOff, SoundOn, SoundOff, AlertsOn, AlertsOff, LeaderboardAndroid];

    /// <summary>Enters a stand-in for every named icon the atlas lacks.</summary>
    public static void EnsureStandIns(UIAtlas atlas)
    {
        UISpriteData? disc = atlas.GetSprite(Plain);
        if (disc is null)
        {
            return;
        }
        foreach (string name in Named)
        {
            if (atlas.GetSprite(name) is null)
            {
                atlas.Add(disc with { Name = name });
                Log.Warning("STNG: WARNING: the atlas has no icon " + name + "; a plain disc stands in");
            }
        }
    }
}
