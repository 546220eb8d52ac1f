/*
 * Takes the results of runs, hands them to the record of their world and answers questions about
 * them. The SetProgressFor overloads find the record through Record and write inside one
 * PlayerPrefences.Batch. The getters use Record as well, and it builds the array on first use, so
 * no start-up call is needed. Overloads without a level number use the current one from
 * GameManager. Streaks are not kept in memory: UpdateStreak reads, changes and rewrites the entry.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Debugging;

namespace Vantorelle.Game.Run.PlayerState;

/// <summary>
/// The player's results per world: one record for each of the 53 worlds, indexed by the level
/// number (world number minus one), with secured bests under "P", "G" and "CrownsX" + level
/// number, and the full-clear streak of single-leaderboard worlds in an enciphered entry.
/// A level number outside the records is logged and answers zero or false.
/// </summary>
public static partial class ProgressManager
{
    /// <summary>
    /// Despite their names, these three stand before the level number in the key, as in "P0".
    /// Changing one would leave the saved bests unread.
    /// </summary>
    public const string progressPlayerPrefsSuffix = "P";
    public const string gemsPlayerPrefsSuffix = "G";
    public const string crownsPlayerPrefsSuffix = "CrownsX";

    /// <summary>How many worlds keep records.</summary>
    public const int WorldCount = 53;

    /// <summary>Default text of a streak entry: last cleared, current streak, best streak.</summary>
    public const string StreakDefault = "0,0,0";

    /// <summary>
    /// Null until TryInitialize has run and again after Reset; it changes together with the flag
    /// below.
    /// </summary>
    private static Progress[]? progress;
    private static bool initialized;

    // The records are read from the store once and then kept in memory: they must not outlive the engine.
    static ProgressManager() => EngineRuntime.Resetting += Reset;

    /// <summary>
    /// Read anew on each call, so the overloads without a level number follow a change of world.
    /// </summary>
    public static int currentLevelNumber => GameManager.WorldIndex;

    /// <summary>Builds the records once.</summary>
    public static void TryInitialize()
    {
        if (initialized)
        {
            return;
        }
        // Filled locally and published only when finished: if a constructor throws, the flag stays
        // false and the next call tries again.
        var records = new Progress[WorldCount];
        for (int n = 0; n < WorldCount; n++)
        {
            records[n] = new Progress(n);
        }
        progress = records;
        initialized = true;
    }

    /// <summary>Records percentage, gems and crowns of a run; a record run on a single-leaderboard world moves the streak.</summary>
    public static bool SetProgressFor(int levelNumber, int scorePercentage, int gemsCollected, int crownsCollected, bool IsRecord)
    {
        // Replaces the result before the streak and the record see it, so the forced values are
        // saved like real ones. The getters still cap the gems at what the world holds.
        if (DebugConfig.PerfectRunsActive)
        {
            scorePercentage = 100;
            gemsCollected = 100;
            crownsCollected = 3;
        }
        TryInitialize();
        // Looked up before anything is written, so an unknown level number changes neither the
        // bests nor the streak.
        Progress? record = Record(levelNumber);
        if (record is null)
        {
            return false;
        }
        // The level's record is written as one: a killed game keeps the old record or the new one.
        using (PlayerPrefences.Batch())
        {
            // IsRecord is the caller's word and decides whether the streak moves; what record.Set
            // answers plays no part in it.
            UpdateStreak(levelNumber, scorePercentage, IsRecord);
            return record.Set(scorePercentage, gemsCollected, crownsCollected);
        }
    }

    /// <summary>Records a percentage only.</summary>
    public static bool SetProgressFor(int levelNumber, int scorePercentage, bool IsRecord)
    {
        if (DebugConfig.PerfectRunsActive)
        {
            scorePercentage = 100;
        }
        TryInitialize();
        Progress? record = Record(levelNumber);
        if (record is null)
        {
            return false;
        }
        using (PlayerPrefences.Batch())
        {
            // The streak moves here just as in the overload with gems and crowns.
            UpdateStreak(levelNumber, scorePercentage, IsRecord);
            // Leaves the gems and crowns untouched, the last ones included.
            return record.Set(scorePercentage);
        }
    }

    /// <summary>Records gems and crowns only.</summary>
    public static void SetProgressFor(int levelNumber, int gemsCollected, int crownsCollected)
    {
        // The type of the third argument picks the overload: an int means gems and crowns, a bool
        // means a percentage.
        if (DebugConfig.PerfectRunsActive)
        {
            gemsCollected = 100;
            crownsCollected = 3;
        }
        TryInitialize();
        using (PlayerPrefences.Batch())
        {
            // Two ints select the gems and crowns overload of Set, so percentage, completion flags
            // and streak stay as they are. An unknown level number only logs the warning.
            Record(levelNumber)?.Set(gemsCollected, crownsCollected);
        }
    }

    /// <summary>The streak entry's key for a world.</summary>
    public static string StreakKey(int worldNumber) =>
        nameof(EncodeConfig.Key.Key_Continuity_Pass_Level_) + worldNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Capped on reading only: a stored 120 answers 100 while the record keeps 120.
    /// </summary>
    public static int GetProgress(int levelNumber) => Math.Min(Record(levelNumber)?.ProgressPercentage ?? 0, 100);

    public static int GetProgress() => GetProgress(currentLevelNumber);

    /// <summary>
    /// Not capped, unlike the whole-number getter.
    /// </summary>
    public static float GetProgressFloat(int levelNumber) => Record(levelNumber)?.ProgressPercent ?? 0f;

    public static float GetProgressFloat() => GetProgressFloat(currentLevelNumber);

    /// <summary>
    /// Answers the saved best until a run is recorded, because the record starts that way.
    /// </summary>
    public static int GetLastProgress(int levelNumber) => Record(levelNumber)?.ProgressPercentageLast ?? 0;

    public static int GetLastProgress() => GetLastProgress(currentLevelNumber);

    public static float GetLastProgressFloat(int levelNumber) => Record(levelNumber)?.ProgressPercentLast ?? 0f;

    public static float GetLastProgressFloat() => GetLastProgressFloat(currentLevelNumber);

    /// <summary>
    /// The best as it stood before the latest recording, for showing old against new.
    /// </summary>
    public static int GetProgressUpToLast(int levelNumber) => Record(levelNumber)?.ProgressPercentageUpToLast ?? 0;

    public static int GetProgressUpToLast() => GetProgressUpToLast(currentLevelNumber);

    public static float GetProgressFloatUpToLast(int levelNumber) => Record(levelNumber)?.ProgressPercentUpToLast ?? 0f;

    public static float GetProgressFloatUpToLast() => GetProgressFloatUpToLast(currentLevelNumber);

    /// <summary>
    /// Stays 0 until a percentage is recorded after the records were built, whatever the saved best
    /// is.
    /// </summary>
    public static int GetProgressThisSession(int levelNumber) => Record(levelNumber)?.ProgressPercentageThisSession ?? 0;

    public static int GetProgressThisSession() => GetProgressThisSession(currentLevelNumber);

    public static float GetProgressFloatThisSession(int levelNumber) => Record(levelNumber)?.ProgressPercentThisSession ?? 0f;

    public static float GetProgressFloatThisSession() => GetProgressFloatThisSession(currentLevelNumber);

    /// <summary>
    /// A later, lower run does not undo it.
    /// </summary>
    public static bool IsWorldComplete(int levelNumber) => Record(levelNumber)?.IsComplete ?? false;

    public static bool IsWorldComplete() => IsWorldComplete(currentLevelNumber);

    /// <summary>
    /// The plain opposite, so a level number outside the records answers true here.
    /// </summary>
    public static bool IsWorldNotComplete(int levelNumber) => !IsWorldComplete(levelNumber);

    public static bool IsWorldNotComplete() => IsWorldNotComplete(currentLevelNumber);

    /// <summary>
    /// True for the first completion and for repeated ones; the two getters below tell them apart.
    /// </summary>
    public static bool WasJustCompleted(int levelNumber) => Record(levelNumber)?.WasJustCompleted ?? false;

    public static bool WasJustCompleted() => WasJustCompleted(currentLevelNumber);

    public static bool WasJustCompletedForFirstTime(int levelNumber) => Record(levelNumber)?.WasJustCompletedForFirstTime ?? false;

    public static bool WasJustCompletedForFirstTime() => WasJustCompletedForFirstTime(currentLevelNumber);

    public static bool WasJustReCompleted(int levelNumber) => Record(levelNumber)?.WasJustReCompleted ?? false;

    public static bool WasJustReCompleted() => WasJustReCompleted(currentLevelNumber);

    public static bool HighscoreWasJustBeaten(int levelNumber) => Record(levelNumber)?.RecordWasJustBroken ?? false;

    public static bool HighscoreWasJustBeaten() => HighscoreWasJustBeaten(currentLevelNumber);

    public static bool HighscoreWasJustBeaten(int levelNumber, out bool wasJustCompleted)
    {
        // The out value means completed for the first time, narrower than the getter named
        // WasJustCompleted.
        wasJustCompleted = WasJustCompletedForFirstTime(levelNumber);
        return HighscoreWasJustBeaten(levelNumber);
    }

    public static bool HighscoreWasJustBeaten(out bool wasJustCompleted) => HighscoreWasJustBeaten(currentLevelNumber, out wasJustCompleted);

    public static bool HighscoreWasJustBeaten(int levelNumber, out bool wasJustCompleted, out bool wasJustReCompleted)
    {
        // A first run of 100 gives completed true and re-completed false; the next run of 100
        // gives the reverse, and the highscore is then not beaten.
        wasJustReCompleted = WasJustReCompleted(levelNumber);
        return HighscoreWasJustBeaten(levelNumber, out wasJustCompleted);
    }

    public static bool HighscoreWasJustBeaten(out bool wasJustCompleted, out bool wasJustReCompleted) =>
        HighscoreWasJustBeaten(currentLevelNumber, out wasJustCompleted, out wasJustReCompleted);

    /// <summary>
    /// Records go by level number but the gem totals by world number, hence the plus one: level 4
    /// asks for the gems of world 5.
    /// </summary>
    public static int GetGems(int levelNumber) => GemsClamped(Record(levelNumber)?.Gems ?? 0, levelNumber + 1);

    public static int GetGems() => GetGems(currentLevelNumber);

    public static int GetLastGems(int levelNumber) => GemsClamped(Record(levelNumber)?.GemsLast ?? 0, levelNumber + 1);

    public static int GetLastGems() => GetLastGems(currentLevelNumber);

    /// <summary>Best crowns capped at 3; 0 for a level number outside the records.</summary>
    public static int GetCrowns(int levelNumber) => IsKnown(levelNumber) ? CrownsClamped(Record(levelNumber)!.Crowns) : 0;

    public static int GetCrowns() => GetCrowns(currentLevelNumber);

    /// <summary>
    /// A missing record falls back to 0 before the cap.
    /// </summary>
    public static int GetLastCrowns(int levelNumber) => CrownsClamped(Record(levelNumber)?.CrownsLast ?? 0);

    public static int GetLastCrowns() => GetLastCrowns(currentLevelNumber);

    /// <summary>The smaller of the gems and the gems the world holds.</summary>
    public static int GemsClamped(int gems, int worldNum) =>
        Math.Min(gems, Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(worldNum));

    /// <summary>
    /// Caps the top only; the bests are already held at 0 or more when a record is loaded.
    /// </summary>
    public static int CrownsClamped(int crowns) => Math.Min(crowns, 3);

    /// <summary>How many worlds are above 99 %.</summary>
    public static int GetAllProgress()
    {
        int count = 0;
        for (int n = 0; n < WorldCount; n++)
        {
            // GetProgress is capped at 100, so this counts the worlds at exactly 100.
            if (GetProgress(n) > 99)
            {
                count++;
            }
        }
        return count;
    }

    public static int GetAllDiamonds()
    {
        int sum = 0;
        for (int n = 0; n < WorldCount; n++)
        {
            // Adds capped bests, so an oversized stored value cannot lift the sum above what the
            // worlds hold.
            sum += GetGems(n);
        }
        return sum;
    }

    public static int GetAllCrowns()
    {
        int sum = 0;
        for (int n = 0; n < WorldCount; n++)
        {
            // At most 3 per world, so the sum cannot pass 53 * 3 = 159.
            sum += GetCrowns(n);
        }
        return sum;
    }

    /// <summary>Forgets the records as a restart would (the engine reset; tests).</summary>
    public static void Reset()
    {
        // Both fields must be cleared together: with the flag left true, Record would index a null
        // array. Stored bests and streaks remain, and the next access loads the bests again.
        progress = null;
        initialized = false;
    }

    /// <summary>
    /// Accepts 0 to 52, the valid indexes of the array.
    /// </summary>
    private static bool IsKnown(int levelNumber) => levelNumber >= 0 && levelNumber < WorldCount;

    private static Progress? Record(int levelNumber)
    {
        // Has to come before the array is used; this call is what makes the null-forgiving access
        // below hold.
        TryInitialize();
        if (IsKnown(levelNumber))
        {
            return progress![levelNumber];
        }
        Log.Warning("PGMN: WARNING: no progress record for level number " + levelNumber.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    /// <summary>Moves the streak of a single-leaderboard world on a record run; a damaged entry starts again from "0,0,0".</summary>
    private static void UpdateStreak(int levelNumber, int percentage, bool isRecord)
    {
        // The level table and the streak key go by world number, one above the level number.
        int world = levelNumber + 1;
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(world);
        // The streak stays as it was, neither raised nor broken, when the run is no record run,
        // the world has no table row or its leaderboard is not a single one.
        if (!isRecord || row is null || row.single_leaderboard != 1)
        {
            return;
        }
        string key = StreakKey(world);
        string text = EncodeConfig.getConfig(key, StreakDefault);
        if (!TryReadStreak(text, out int cleared, out int streak, out int best))
        {
            Log.Warning("PGMN: WARNING: the streak of world " + world.ToString(CultureInfo.InvariantCulture) + " does not read; starting again");
            (cleared, streak, best) = (0, 0, 0);
        }
        // With "1,3,5" stored, a full clear writes "1,4,5"; with "1,5,5" it writes "1,6,6", as the
        // best follows the streak upwards.
        if (percentage > 99)
        {
            streak++;
            best = Math.Max(best, streak);
            cleared = 1;
        }
        else
        {
            // Anything below 100 ends the streak but keeps the best: "1,4,5" becomes "0,0,5".
            cleared = 0;
            streak = 0;
        }
        // Order and separator must match what TryReadStreak expects, or the next record run starts
        // again from zero.
        EncodeConfig.setConfig(key, string.Join(",", cleared.ToString(CultureInfo.InvariantCulture), streak.ToString(CultureInfo.InvariantCulture), best.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Reads exactly three whole numbers. The checks stop at the first failure, so "4,x,2" answers
    /// false with cleared already 4; the caller therefore resets all three values.
    /// </summary>
    private static bool TryReadStreak(string text, out int cleared, out int streak, out int best)
    {
        cleared = streak = best = 0;
        // Null becomes an empty text, which splits into one part and so answers false instead of
        // throwing.
        string[] parts = (text ?? string.Empty).Split(',');
        return parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out cleared)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out streak)
            && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out best);
    }
}
