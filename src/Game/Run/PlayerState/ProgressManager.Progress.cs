/*
 * Keeps one world's results in memory and writes a value to its secured entry only when it beats
 * the best. The constructor loads the bests once; later reads come from the properties, not the
 * store. ProgressManager calls a Set overload after a run, which passes on to SetPercentage,
 * SetGemsAndCrowns or both. Each whole percentage has a float twin that must change together with
 * it.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Run.PlayerState;

public static partial class ProgressManager
{
    /// <summary>
    /// One world's results: the stored bests (percentage, gems, crowns, secured), and in memory
    /// the last recorded run, the best before it, the best since start-up and what the last
    /// recording did.
    /// </summary>
    public sealed class Progress
    {
        /// <summary>
        /// Zero-based, and part of the storage keys, so it must stay the same for a world.
        /// </summary>
        public readonly int LevelNumber;
        private readonly PersistantSecured.Int storedProgress;
        private readonly PersistantSecured.Int storedGems;
        private readonly PersistantSecured.Int storedCrowns;

        public Progress(int levelNumber)
        {
            LevelNumber = levelNumber;
            // Invariant digits keep the keys the same under any culture: level 4 uses "P4", "G4"
            // and "CrownsX4".
            string n = levelNumber.ToString(CultureInfo.InvariantCulture);
            storedProgress = new PersistantSecured.Int(progressPlayerPrefsSuffix + n, 0);
            storedGems = new PersistantSecured.Int(gemsPlayerPrefsSuffix + n, 0);
            storedCrowns = new PersistantSecured.Int(crownsPlayerPrefsSuffix + n, 0);

            // Below zero is never written; above the top the getters already answer their tops.
            int best = StoredBounds.Clamp(progressPlayerPrefsSuffix + n, storedProgress.Get(), 0, int.MaxValue);
            // Best, last and up-to-last start out equal, so before a run is recorded the last
            // result reads as the saved best. The session values are not loaded and start at 0.
            ProgressPercentage = best;
            ProgressPercentageLast = best;
            ProgressPercentageUpToLast = best;
            ProgressPercent = MathUtils.FromPercentageInt(best);
            ProgressPercentLast = ProgressPercent;
            ProgressPercentUpToLast = ProgressPercent;
            Gems = StoredBounds.Clamp(gemsPlayerPrefsSuffix + n, storedGems.Get(), 0, int.MaxValue);
            GemsLast = Gems;
            Crowns = StoredBounds.Clamp(crownsPlayerPrefsSuffix + n, storedCrowns.Get(), 0, int.MaxValue);
            CrownsLast = Crowns;
            // A world loaded as complete can no longer raise the first-completion flag.
            IsComplete = best > 99;
        }

        public int ProgressPercentage { get; set; }

        public int ProgressPercentageLast { get; set; }

        public int ProgressPercentageUpToLast { get; set; }

        public int ProgressPercentageThisSession { get; set; }

        public float ProgressPercent { get; set; }

        public float ProgressPercentLast { get; set; }

        public float ProgressPercentUpToLast { get; set; }

        public float ProgressPercentThisSession { get; set; }

        public bool IsComplete { get; set; }

        /// <summary>
        /// This flag and the three completion flags below describe the latest percentage recording
        /// and hold until the next one; recording only gems and crowns leaves them alone.
        /// </summary>
        public bool RecordWasJustBroken { get; set; }

        public bool WasJustCompleted { get; set; }

        public bool WasJustCompletedForFirstTime { get; set; }

        public bool WasJustReCompleted { get; set; }

        public int Gems { get; set; }

        public int GemsLast { get; set; }

        public int Crowns { get; set; }

        public int CrownsLast { get; set; }

        /// <summary>Records percentage, gems and crowns; answers whether the best was beaten.</summary>
        public bool Set(int newProgress, int gems, int crowns)
        {
            SetPercentage(newProgress, true);
            SetGemsAndCrowns(gems, crowns, true);
            // Tells of the percentage alone: a new best in gems or crowns does not make it true.
            return RecordWasJustBroken;
        }

        /// <summary>Records a percentage only; answers whether the best was beaten.</summary>
        public bool Set(int newProgress)
        {
            SetPercentage(newProgress, false);
            return RecordWasJustBroken;
        }

        /// <summary>Records gems and crowns only.</summary>
        public void Set(int gems, int crowns, bool log = false) => SetGemsAndCrowns(gems, crowns, log);

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "{0}: {1}%", LevelNumber, ProgressPercentage);

        /// <summary>
        /// From a best of 40, a run of 70 gives up-to-last 40, last 70, best 70 and beaten; a
        /// following run of 55 gives up-to-last 70, last 55, best 70 and not beaten.
        /// </summary>
        private void SetPercentage(int newProgress, bool log)
        {
            // Copied before the best is raised below, or the value to compare with would be lost.
            ProgressPercentageUpToLast = ProgressPercentage;
            ProgressPercentUpToLast = ProgressPercent;
            ProgressPercentageLast = newProgress;
            ProgressPercentLast = MathUtils.FromPercentageInt(newProgress);
            // Equalling the best does not count as beating it, and nothing is stored.
            bool beaten = newProgress > ProgressPercentage;
            bool firstCompletion = false;
            if (beaten)
            {
                ProgressPercentage = newProgress;
                ProgressPercent = ProgressPercentLast;
                // The answer of Set decides only about the log line; the best in memory is raised
                // either way.
                if (storedProgress.Set(newProgress) && log)
                {
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "PGMN: Saved secured progress value of {0}% for World {1} to PlayerPrefs", newProgress, LevelNumber));
                }
                // Reached only when the old best is beaten, and IsComplete is not set back to
                // false here, so this happens once per record.
                if (!IsComplete && ProgressPercentage >= 100)
                {
                    IsComplete = true;
                    firstCompletion = true;
                }
            }
            RecordWasJustBroken = beaten;
            WasJustCompletedForFirstTime = firstCompletion;
            WasJustCompleted = newProgress > 99;
            // A second run of 100 on a complete world lands here: not beaten, but completed again.
            WasJustReCompleted = newProgress > 99 && !firstCompletion;
            // Kept apart from the stored best: with a best of 80, a first run of 60 makes the
            // session best 60 and leaves 80 in place.
            if (newProgress > ProgressPercentageThisSession)
            {
                ProgressPercentageThisSession = newProgress;
                ProgressPercentThisSession = ProgressPercentLast;
            }
        }

        /// <summary>
        /// Gems and crowns are judged separately: 8 gems and 1 crown against bests of 5 and 2 raise
        /// the gems only.
        /// </summary>
        private void SetGemsAndCrowns(int gems, int crowns, bool log)
        {
            // Overwritten by a lower result too, unlike the best.
            GemsLast = gems;
            if (gems > Gems)
            {
                Gems = gems;
                if (storedGems.Set(gems) && log)
                {
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "PGMN: Saved secured gems earned value of {0}% for World {1} to PlayerPrefs", gems, LevelNumber));
                }
            }
            CrownsLast = crowns;
            if (crowns > Crowns)
            {
                Crowns = crowns;
                if (storedCrowns.Set(crowns) && log)
                {
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "PGMN: Saved secured Crowns earned value of {0}% for World {1} to PlayerPrefs", crowns, LevelNumber));
                }
            }
        }
    }
}
