using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    /// <summary>
    /// One layer of a layout file: the segments of one difficulty in file order, and for a level
    /// bucket the cursor that hands them out from the bottom of the map up.
    /// </summary>
    public sealed partial class SegmentBucket
    {
        /// <summary>Columns of every row.</summary>
        public const int RowWidth = 5;

        private MathUtils.Index? sequence;

        public SegmentBucket(SegmentType type, int difficulty) => ID = new SegmentID(type, difficulty);

        public SegmentID ID { get; }

        /// <summary>The value of the layer's "type" line.</summary>
        public string LayerName { get; private set; } = string.Empty;

        public List<Segment> Segments { get; } = new();

        public int SegmentsTotal => Segments.Count;

        public bool IsLevel => ID.Type == SegmentType.Level;

        public bool IsEnd => ID.Type == SegmentType.End;

        public bool IsLoaded { get; private set; }

        /// <summary>A bad field stopped the reading; the segments read before it stay.</summary>
        public bool IsAborted { get; private set; }

        public int StartOffset => 0;

        /// <summary>The segment at that index, or null.</summary>
        public Segment? this[int segmentIndex] => segmentIndex >= 0 && segmentIndex < Segments.Count ? Segments[segmentIndex] : null;

        /// <summary>
        /// Sets <see cref="ChosenSegmentIndex"/>: a level bucket steps its cursor one down (wrapping
        /// from 0 to the last segment), an end bucket gives its first segment.
        /// </summary>
        public void ChooseSegment()
        {
            if (!IsLoaded || Segments.Count == 0)
            {
                Log.Error("LVLD: ERROR: Attempt to ChooseSegment() of Bucket " + ID + ", which has not yet been loaded!");
                return;
            }
            if (IsLevel && sequence is not null)
            {
                sequence.Descend();
                ChosenSegmentIndex = sequence.Value;
                return;
            }
            ChosenSegmentIndex = 0;
        }

        /// <summary>The next choice of a level bucket is again its last segment.</summary>
        public void Reset() => sequence?.Reset();

        /// <summary>Marks the bucket not loaded.</summary>
        public void Clear() => IsLoaded = false;

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "Bucket {0} (containing boards {1})", ID.Difficulty, SegmentsTotal);

        /// <summary>
        /// Reads a 16-bit integer; on failure reports it, aborts the bucket and gives -1. (The
        /// layout reader checks its fields as tile codes instead.)
        /// </summary>
        public int ToInt(string text)
        {
            if (short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out short value))
            {
                return value;
            }
            string where = rowCounter < 0
                ? string.Format(CultureInfo.InvariantCulture, " level line number {0}, tile {1}", rowCounter + 1, columnCounter + 1)
                : string.Empty;
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LVLD: ERROR: problem reading buckets {0}'s textFile: unable to convert{1} to an integer(its value is '{2}')", ID, where, text));
            IsAborted = true;
            return -1;
        }
    }
}
