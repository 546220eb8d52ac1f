using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    /// <summary>One layout file of a world: its text and, once parsed, one bucket per layer (position = difficulty).</summary>
    public sealed class BucketGroup
    {
        /// <summary>Buckets a file may hold: difficulties 0 to the maximum.</summary>
        public static int MaxBuckets => LevelDesigner.MaxDifficulty + 1;

        public BucketGroup(SegmentType type, string bucketFile)
        {
            Type = type;
            BucketFile = bucketFile;
        }

        public SegmentType Type { get; }

        /// <summary>The whole text as read.</summary>
        public string BucketFile { get; }

        public List<SegmentBucket> segmentBuckets { get; } = new();

        public bool Loaded { get; private set; }

        /// <summary>
        /// The bucket of that difficulty; a difficulty at or beyond the bucket count gives the last
        /// bucket. Null when nothing was parsed.
        /// </summary>
        public SegmentBucket? this[int segmentDifficulty]
        {
            get
            {
                if (segmentBuckets.Count == 0)
                {
                    return null;
                }
                return segmentBuckets[Math.Clamp(segmentDifficulty, 0, segmentBuckets.Count - 1)];
            }
        }

        /// <summary>
        /// Parses the text layer by layer. Entry k of the answer is the segment count of bucket k;
        /// the entry after the last bucket is -1 when there are fewer than the maximum.
        /// </summary>
        public int[] Load()
        {
            var counts = new int[MaxBuckets];
            int step = 1;
            int k = 0;
            try
            {
                segmentBuckets.Clear();
                Loaded = false;
                if (Type == SegmentType.Start)
                {
                    return counts;
                }

                step = 2;
                string[] lines = BucketFile.Split('\n');
                int? next = null;
                for (k = 0; ; k++)
                {
                    if (k == MaxBuckets)
                    {
                        Log.Error(string.Format(
                            CultureInfo.InvariantCulture,
                            "LVLD: ERROR: Encountered difficulty level {0} ({1}) segments in {2}'s SegmentBucket TextFile, which is above the maximum difficulty level specified in LevelDesigner of {3} ({4})",
                            k,
                            GameManager.IntToChar(k),
                            Type,
                            LevelDesigner.MaxDifficulty,
                            LevelDesigner.MaxDifficultyAsChar));
                        break;
                    }
                    var bucket = new SegmentBucket(Type, k);
                    segmentBuckets.Add(bucket);
                    next = bucket.Load(lines, next);
                    counts[k] = bucket.SegmentsTotal;
                    if (next is null)
                    {
                        if (k + 1 < MaxBuckets)
                        {
                            counts[k + 1] = -1;
                        }
                        break;
                    }
                }

                step = 3;
                Loaded = true;
                return counts;
            }
            catch (Exception e)
            {
                // A text that fails to parse leaves no bucket behind.
                segmentBuckets.Clear();
                throw new LevelPipelineException(
                    string.Format(CultureInfo.InvariantCulture, "===>LoadLevel.Load==>{0}==>difficultyLevel:{1}==>{2}", step, k, e.Message),
                    e);
            }
            finally
            {
                ClearStaging();
            }
        }

        /// <summary>Drops what was parsed, as a text that failed to parse leaves it.</summary>
        public void Forget()
        {
            segmentBuckets.Clear();
            Loaded = false;
        }

        /// <summary>Rewinds every level bucket's sequence.</summary>
        public void Reset()
        {
            foreach (SegmentBucket bucket in segmentBuckets)
            {
                bucket.Reset();
            }
        }
    }
}
