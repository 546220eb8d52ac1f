/*
 * Writes what a death leaves behind and reads it back for averages, last values and text. OnDeath
 * feeds saved fields that the getters here and the ratio code of the same class share. Reset
 * creates those fields and the static constructor calls it, so they exist before a member is used.
 * OnGameplayStart has to run before a death for its play time to count, because it sets the start
 * that OnDeath subtracts.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.PlayerState;

public static partial class PlayerProfiler
{
    /// <summary>
    /// Records a death in the current segment: its kind and time, the run's play time and
    /// segments passed (the last ten and the all-time sums), and a new greatest row. A death
    /// with no run started since launch has no play time, so none is counted for it.
    /// </summary>
    public static void OnDeath()
    {
        lastDeathTime.SetAsNow();
        // Read once, so the death count and the stored last kind agree.
        int kind = SegmentTracker.CurrentSegmentTypeAsInt;
        playerDeaths.Append(kind);
        lastDeathType.Set(kind);
        // A death changes both sides of the ratio: 3 survived and 1 died gives 4 / 1 = 4, one more
        // death gives 5 / 2 = 2.5. The next GetRatio rebuilds the table.
        typesRatiosUpdated = false;

        // Null until OnGameplayStart has run, and again after Reset.
        if (playtimeStart is System.DateTime start)
        {
            int seconds = PersistantCollection.TruncatedToInt((float)(Clock.UtcNow - start).TotalSeconds);
            // The list serves the recent averages and the running value the all-time ones, so both
            // must get the same number.
            playtimes.Add(seconds);
            playtime.Append(seconds, 1);
        }
        else if (debugsEnabled && debugDeaths)
        {
            Log.Info("Player Profiler: Debug: Death before any gameplay start; no play time counted");
        }

        // Outside the play time check: a death without a start still counts its segments, so the
        // two averages can rest on different numbers of deaths.
        int segments = SegmentTracker.CurrentSegmentCount;
        segmentCounts.Add(segments);
        segmentCount.Append(segments, 1);

        int row = GameManager.BallRowNum;
        // Strictly greater, so reaching the same row again writes nothing.
        if (highscore.Get() < row)
        {
            highscore.Set(row);
        }
    }

    public static float GetAveragePlaytime() => playtime.GetAverage();

    public static int GetAveragePlaytimeAsInt() => playtime.GetAverageAsInt();

    public static float GetRecentAveragePlaytime() => playtimes.GetAverage();

    public static int GetRecentAveragePlaytimeAsInt() => playtimes.GetAverageAsInt();

    public static float GetAverageSgementCount() => segmentCount.GetAverage();

    public static int GetAverageSgementCountAsInt() => segmentCount.GetAverageAsInt();

    public static float GetRecentAverageSgementCount() => segmentCounts.GetAverage();

    public static int GetRecentAverageSgementCountAsInt() => segmentCounts.GetAverageAsInt();

    /// <summary>The newest entry of the segments list, -1 when none.</summary>
    public static int GetLastSegmentCount() => segmentCounts.GetLast();

    /// <summary>
    /// Widens the int, so an empty list answers -1 here too.
    /// </summary>
    public static float GetLastSegmentCountAsFloat() => GetLastSegmentCount();

    public static string GetLastSegmentCountAsString() => GetLastSegmentCount().ToString(CultureInfo.InvariantCulture);

    public static int GetRowsHighscore() => highscore.Get();

    public static float GetRowsHighscoreAsFloat() => GetRowsHighscore();

    public static string GetRowsHighscoreAsString() => GetRowsHighscore().ToString(CultureInfo.InvariantCulture);

    public static string GetSurvivedsString() => playerSurvivals.ToString();

    public static string GetDeathsString() => playerDeaths.ToString();

    /// <summary>Every death count in stored order as "Kind = count", joined by ", "; empty when none.</summary>
    public static string GetDeathsDebugString()
    {
        int length = playerDeaths.Length;
        var parts = new string[length];
        // Walks stored positions, not kinds; a key and a value at the same index belong together.
        for (int i = 0; i < length; i++)
        {
            // The cast prints the member's name, or the bare number when SegmentType has no member
            // of that value.
            parts[i] = string.Format(CultureInfo.InvariantCulture, "{0} = {1}",
                (SegmentType)playerDeaths.GetKeyByIndex(i), playerDeaths.GetValueByIndex(i));
        }
        return string.Join(", ", parts);
    }

    /// <summary>Fresh saved values over the current store and empty run memory (the static set-up again).</summary>
    public static void Reset()
    {
        game = new Persistant.Int(GameKey, "Game", 0);
        recording = new Persistant.Int(RecordingCounterKey, "Recording", 0);
        tutorial = new Persistant.Int("Tutorial", "Tutorial", 0);
        recordingExplained = new Persistant.Bool("Recording Explained", "Recording Explained");
        alertsExplained = new Persistant.Bool("Alerts Explained", "Alerts Explained");
        autoPauseExplained = new Persistant.Bool("AutoPause Explained", "Auto-Pause Explained");
        playerSurvivals = new PersistantCollection.IntDict("TypeSurvived", "BucketType Survived List", true);
        playerDeaths = new PersistantCollection.IntDict("TypeDied", "BucketType Died List", true);
        playtimes = new PersistantCollection.IntList("PlayTimes", "Play Times List", totalPreviousToTrack);
        segmentCounts = new PersistantCollection.IntList("Segments", "Segment Counts List", totalPreviousToTrack);
        playtime = new PersistantCollection.RunningValue("PlayTime", "Playtime Running Value");
        // The first argument is the storage key: correcting its spelling would leave values
        // already saved under it unread.
        segmentCount = new PersistantCollection.RunningValue("Sgements", "Sgement Counts Running Value");
        lastDeathType = new Persistant.Int("LastDeath", "Last Death");
        lastDeathTime = new Persistant.DateTime("LastDeathTime", "Last Death");
        highscore = new PersistantSecured.Int("GRN", "Greatest Row Num", 0);
        // Dropped, not just marked stale: TryCalculateRatios overwrites only kinds with a death,
        // so old ratios of other kinds would stay.
        typesRatios = null;
        typesRatiosUpdated = false;
        lastBucketTypeNum = null;
        playtimeStart = null;
    }

    private static void Debug(string format, int first, int second)
    {
        if (debugsEnabled)
        {
            Log.Info("Player Profiler: Debug: " + string.Format(CultureInfo.InvariantCulture, format, first, second));
        }
    }
}
