using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Run.PlayerState;

/// <summary>
/// Saved statistics of how the player plays: runs, recordings and tutorials started, the hints
/// already explained, survivals and deaths per segment kind, the play time and segments passed
/// of the runs that ended in a death (the last ten and all-time sums), the last death, and the
/// greatest row ever reached.
/// </summary>
/// <remarks>
/// The recordings counter is stored under "Recording Number": the key "Recording" belongs to the
/// recording setting of <see cref="UserSettings"/>, which reads any stored number but 1 as off.
/// </remarks>
public static partial class PlayerProfiler
{
    public const int totalPreviousToTrack = 10;

    /// <summary>Where the count of runs started is stored.</summary>
    public const string GameKey = "Game";

    /// <summary>Where the recordings counter is stored.</summary>
    public const string RecordingCounterKey = "Recording Number";

    private const bool debugsEnabled = true;
    private const bool debugDeaths = true;

    private static Persistant.Int game = null!;
    private static Persistant.Int recording = null!;
    private static Persistant.Int tutorial = null!;
    private static Persistant.Bool recordingExplained = null!;
    private static Persistant.Bool alertsExplained = null!;
    private static Persistant.Bool autoPauseExplained = null!;
    private static PersistantCollection.IntDict playerSurvivals = null!;
    private static PersistantCollection.IntDict playerDeaths = null!;
    private static PersistantCollection.IntList playtimes = null!;
    private static PersistantCollection.IntList segmentCounts = null!;
    private static PersistantCollection.RunningValue playtime = null!;
    private static PersistantCollection.RunningValue segmentCount = null!;
    private static Persistant.Int lastDeathType = null!;
    private static Persistant.DateTime lastDeathTime = null!;
    private static PersistantSecured.Int highscore = null!;

    private static Dictionary<int, float>? typesRatios;
    private static bool typesRatiosUpdated;
    private static int? lastBucketTypeNum;
    private static System.DateTime? playtimeStart;

    static PlayerProfiler() => Reset();

    // ---- runs, recordings, tutorials ----

    public static void OnGameplayStart()
    {
        playtimeStart = Clock.UtcNow;
        game.Set(StoredBounds.Increment(GameNumber));
        Debug("Appending Game Number to {0} (Games played: {1})", GameNumber, GamesPlayed);
    }

    /// <summary>The runs started, as stored; a stored count below 0 (an edited store) reads as 0.</summary>
    public static int GetGameNumber() => StoredBounds.Clamp(GameKey, game.Get(), 0, int.MaxValue);

    public static int GameNumber => GetGameNumber();

    public static int GetGamesPlayed() => MathUtils.MaxInt(GameNumber - 1, 0);

    public static int GamesPlayed => GetGamesPlayed();

    public static bool IsFirstGame => GameNumber == 1;

    public static bool IsNotFirstGame => !IsFirstGame;

    public static void OnGameplayEnd()
    {
    }

    public static void OnRecordingStart()
    {
        recording.Append();
        Debug("Appending Recording Number to {0} (Recordings made: {1})", RecordingNumber, RecordingsMade);
    }

    public static int GetRecordingNumber() => recording.Get();

    public static int RecordingNumber => GetRecordingNumber();

    public static int GetRecordingsMade() => MathUtils.MaxInt(RecordingNumber - 1, 0);

    public static int RecordingsMade => GetRecordingsMade();

    public static void OnTutorial()
    {
        tutorial.Append();
        Debug("Appending Tutorial Number to {0} (Tutorials shown: {1})", TutorialNumber, TutorialsShown);
    }

    public static int GetTutorialNumber() => tutorial.Get();

    public static int TutorialNumber => GetTutorialNumber();

    public static int GetTutorialsShown() => MathUtils.MaxInt(TutorialNumber - 1, 0);

    public static int TutorialsShown => GetTutorialsShown();

    // ---- hints ----

    public static void OnExplainedRecording() => recordingExplained.Set(true);

    public static void OnExplainedAlerts() => alertsExplained.Set(true);

    public static void OnExplainedAutoPause() => autoPauseExplained.Set(true);

    public static bool HaveExplainedRecording => recordingExplained.Get();

    public static bool HaveExplainedAlerts => alertsExplained.Get();

    public static bool HaveExplainedAutoPause => autoPauseExplained.Get();

    public static bool HaveNotExplainedRecording => !HaveExplainedRecording;

    public static bool HaveNotExplainedAlerts => !HaveExplainedAlerts;

    public static bool HaveNotExplainedAutoPause => !HaveExplainedAutoPause;

    // ---- segment kinds ----

    public static void AddNewSurvived(SegmentType bucketType) => AddNewSurvived((int)bucketType);

    public static void AddNewSurvived(int bucketTypeNum)
    {
        playerSurvivals.Append(bucketTypeNum);
        typesRatiosUpdated = false;
    }

    public static bool HaveSurvived(SegmentType bucketType) => HaveSurvived((int)bucketType);

    public static bool HaveSurvived(int bucketTypeNum) => playerSurvivals.Contains(bucketTypeNum);

    public static bool HaveNotSurvived(SegmentType bucketType) => !HaveSurvived(bucketType);

    public static bool HaveNotSurvived(int bucketTypeNum) => !HaveSurvived(bucketTypeNum);

    public static int GetTimesSurvived(SegmentType bucketType) => GetTimesSurvived((int)bucketType);

    public static int GetTimesSurvived(int bucketTypeNum) => playerSurvivals.Get(bucketTypeNum);

    public static int GetTimesDied(SegmentType bucketType) => GetTimesDied((int)bucketType);

    public static int GetTimesDied(int bucketTypeNum) => playerDeaths.Get(bucketTypeNum);

    public static int GetTimesTried(SegmentType bucketType) => GetTimesTried((int)bucketType);

    public static int GetTimesTried(int bucketTypeNum) => unchecked(GetTimesSurvived(bucketTypeNum) + GetTimesDied(bucketTypeNum));

    /// <summary>Tries per death of the kind, or -1 when it has none.</summary>
    public static float GetRatio(SegmentType bucketType) => GetRatio((int)bucketType);

    public static float GetRatio(int bucketTypeNum)
    {
        TryCalculateRatios();
        return typesRatios!.TryGetValue(bucketTypeNum, out float ratio) ? ratio : -1f;
    }

    /// <summary>True once when the last death was in the kind: a true answer clears the stored kind.</summary>
    public static bool LastDeathWas(SegmentType bucketType) => LastDeathWas((int)bucketType);

    public static bool LastDeathWas(int bucketTypeNum)
    {
        if (lastDeathType.Get() != bucketTypeNum)
        {
            return false;
        }
        lastDeathType.Clear();
        return true;
    }

    public static bool LastDeathWasNot(SegmentType bucketType) => !LastDeathWas(bucketType);

    public static bool LastDeathWasNot(int bucketTypeNum) => !LastDeathWas(bucketTypeNum);

    /// <summary>
    /// Rebuilds the ratio table after a change: for each kind below the highest one, the tries
    /// per death of a kind with at least one death.
    /// </summary>
    public static void TryCalculateRatios()
    {
        if (typesRatiosUpdated && typesRatios != null)
        {
            return;
        }
        typesRatios ??= new Dictionary<int, float>();
        lastBucketTypeNum ??= EnumUtils.MaxEnumAsInt<SegmentType>();
        for (int kind = 0; kind < lastBucketTypeNum.Value; kind++)
        {
            int died = GetTimesDied(kind);
            if (died >= 1)
            {
                typesRatios[kind] = (float)GetTimesTried(kind) / died;
            }
        }
        typesRatiosUpdated = true;
    }
}
