using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Platform;

/// <summary>
/// Gameplay recording and sharing. Recording is never enabled (nothing marks it so), so every
/// command does nothing and every query answers that nothing is or was recorded.
/// </summary>
public static class VideoSharingManager
{
    public enum State
    {
        Configuring = 0,
        Waiting = 1,
        Recording = 2,
        Paused = 3,
        HasRecorded = 4,
    }

    public enum Command
    {
        Record = 0,
        Stop = 1,
        Pause = 2,
        Resume = 3,
        Play = 4,
    }

    public const int defaultChosenSharingQuality = 2;
    public const string userChosenQualityTag = "EP_Quality";
    public const int textureId = 1;
    public const bool debugsEnabled = false;
    public const bool debugInitialize = false;
    public const bool debugChecks = false;
    public const bool debugCommands = false;

    static VideoSharingManager() => EngineRuntime.Resetting += ResetState;

    /// <summary>The server parameter "VideoSharing_Enabled", refreshed with the run's tuning values.</summary>
    public static bool videoSharingEnabled { get; set; }

    /// <summary>Whether recording is enabled now; nothing enables it.</summary>
    public static bool videoSharing_isCurrentlyEnabled { get; private set; }

    public static State state { get; private set; } = State.Configuring;

    public static bool thumbnailReady { get; private set; }

    /// <summary>The recording's thumbnail; nothing fills it.</summary>
    public static Texture2D? thumbnail { get; private set; }

    public static bool IsEnabled => videoSharing_isCurrentlyEnabled;

    public static bool IsDisabled => !IsEnabled;

    public static bool DeviceCanSupportRecording => false;

    public static bool DeviceCannotSupportRecording => !DeviceCanSupportRecording;

    public static bool HasRecorded => IsEnabled && state == State.HasRecorded;

    public static bool HasNotRecorded => !HasRecorded;

    public static string CurrentStateAsString => state.ToString();

    public static bool IsRecording => IsEnabled && state == State.Recording;

    public static bool IsRecordingPaused => IsEnabled && state == State.Paused;

    public static bool IsNotRecording => !IsRecording;

    /// <summary>Set-ups of the recording since the engine started (a diagnostic the tests read).</summary>
    public static int Initializations { get; private set; }

    public static void Initialize()
    {
        Initializations++;
        if (videoSharingEnabled)
        {
            ConfigureQuality();
        }
    }

    public static void ConfigureQuality()
    {
    }

    public static void Reset() => state = State.Waiting;

    public static void StartRecording() => EnactCommand(Command.Record);

    public static void StopRecording() => EnactCommand(Command.Stop);

    public static void StopRecording(IReadOnlyDictionary<string, object> metaData)
    {
        EnactCommand(Command.Stop);
        SetMetaData(metaData);
    }

    public static void SetMetaData(IReadOnlyDictionary<string, object> metaData)
    {
    }

    public static void PauseRecording() => EnactCommand(Command.Pause);

    public static void ResumeRecording() => EnactCommand(Command.Resume);

    public static void PlayRecording() => EnactCommand(Command.Play);

    public static void ShareRecording()
    {
    }

    /// <summary>Nothing happens while recording is not enabled, which it never is.</summary>
    public static void EnactCommand(Command command)
    {
    }

    /// <summary>Whether the recording service supports the device; no service, so no.</summary>
    public static bool IsRecordingSupported() => false;

    /// <summary>The device quality as a number: 0 poor, 1 low, 2 high.</summary>
    public static int GetDeviceQuality() => DeviceQualityChecker.GetDeviceQuality() switch { DeviceQualityChecker.Quality.Pour => 0, DeviceQualityChecker.Quality.High => 2, _ => 1 };

    public static int GetUserChosenQuality() => PlayerPrefences.GetInt(userChosenQualityTag, defaultChosenSharingQuality);

    /// <summary>Back to the start of the process (tests).</summary>
    public static void ResetState()
    {
        Initializations = 0;
        videoSharingEnabled = false;
        videoSharing_isCurrentlyEnabled = false;
        state = State.Configuring;
        thumbnailReady = false;
        thumbnail = null;
    }
}
