/*
 * Gives static access to five on/off settings, each held by one Persistant.Bool that the setters,
 * toggles and queries go through. The static constructor calls Reset to build these objects before
 * any member is used, so callers need no set-up call. The "off" queries negate their "on"
 * counterparts and hold no state of their own.
 */
namespace Vantorelle.Game.Core.Persist;

/// <summary>The player's on/off settings, each a saved flag that starts on.</summary>
public static class UserSettings
{
    private const bool debugsEnabled = false;

    /// <summary>
    /// The null! initialisers only quiet the compiler: Reset assigns all five fields from the
    /// static constructor, so a new setting must be created there too.
    /// </summary>
    private static Persistant.Bool music = null!;
    private static Persistant.Bool sound = null!;
    private static Persistant.Bool alerts = null!;
    private static Persistant.Bool autoPause = null!;
    private static Persistant.Bool recording = null!;

    static UserSettings() => Reset();

    public static bool DebugsEnabled => debugsEnabled;

    public static void SetMusicTo(bool on) => music.Set(on);

    public static void SetSoundTo(bool on) => sound.Set(on);

    public static void SetAlertsTo(bool on) => alerts.Set(on);

    public static void SetAutoPauseTo(bool on) => autoPause.Set(on);

    public static void SetRecordingTo(bool on) => recording.Set(on);

    /// <summary>
    /// Each toggle reads the current value and writes its opposite, so two calls in a row restore
    /// the setting.
    /// </summary>
    public static void ToggleMusic() => music.Set(!music.Get());

    public static void ToggleSound() => sound.Set(!sound.Get());

    public static void ToggleAlerts() => alerts.Set(!alerts.Get());

    public static void ToggleAutoPause() => autoPause.Set(!autoPause.Get());

    public static void ToggleRecording() => recording.Set(!recording.Get());

    public static bool IsMusicOn() => music.Get();

    public static bool IsSoundOn() => sound.Get();

    public static bool AreAlertsOn() => alerts.Get();

    public static bool IsAutoPauseOn() => autoPause.Get();

    public static bool IsRecordingOn() => recording.Get();

    public static bool IsMusicOff() => !IsMusicOn();

    public static bool IsSoundOff() => !IsSoundOn();

    public static bool AreAlertsOff() => !AreAlertsOn();

    public static bool IsAutoPauseOff() => !IsAutoPauseOn();

    public static bool IsRecordingOff() => !IsRecordingOn();

    /// <summary>Fresh saved values over the current store (the static set-up again).</summary>
    public static void Reset()
    {
        // Replaces the wrapper objects rather than setting them to true; the last argument is the
        // value a setting starts with.
        music = new Persistant.Bool("Music", "Settings: Music On/Off", true);
        sound = new Persistant.Bool("Sound Effects", "Settings: Sound Effects On/Off", true);
        alerts = new Persistant.Bool("Alerts", "Settings: Alerts On/Off", true);
        autoPause = new Persistant.Bool("Auto-Pause", "Settings: Auto-Pause On/Off", true);
        recording = new Persistant.Bool("Recording", "Settings: Recording On/Off", true);
    }
}
