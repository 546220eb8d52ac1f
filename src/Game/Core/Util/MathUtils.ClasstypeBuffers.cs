namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// The counters shared by the fixed-length histories: slot 0 holds the oldest value kept,
    /// slot <see cref="NextFreeIndex"/> − 1 the newest; once full, each add drops the oldest.
    /// </summary>
    public abstract class ClasstypeBuffers
    {
        protected const string TooShortText = "MTUT: CTBF: ERROR: attempt to create a buffer of length {0} - overriding to length of 1";

        protected bool isFilled;
        protected bool hasMultipleValues;

        public int NextFreeIndex { get; protected set; }

        public int LengthMax { get; set; }

        public int TotalStored { get; set; }

        public bool IsEmpty { get; set; } = true;

        public int LastIndex => NextFreeIndex - 1;

        public void Clear()
        {
            NextFreeIndex = 0;
            TotalStored = 0;
            IsEmpty = true;
            isFilled = false;
            hasMultipleValues = false;
        }

        /// <summary>Counts one add into a buffer that was not full.</summary>
        protected void CountAdded()
        {
            NextFreeIndex += 1;
            TotalStored += 1;
            isFilled = NextFreeIndex >= LengthMax;
            IsEmpty = false;
            hasMultipleValues = TotalStored > 1;
        }

        /// <summary>
        /// After a resize: clears the counters, or keeps them clamped to the new capacity so the
        /// next add stays inside the storage.
        /// </summary>
        protected void FitCounters(bool clearCurrentValues)
        {
            if (clearCurrentValues)
            {
                Clear();
                return;
            }
            NextFreeIndex = MinInt(NextFreeIndex, LengthMax);
            TotalStored = MinInt(TotalStored, LengthMax);
            isFilled = NextFreeIndex >= LengthMax;
            hasMultipleValues = TotalStored > 1;
        }
    }
}
