namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// Puts an index list in front of the stored entries: each position holds the real index of the entry
    /// that stands there. Reads and writes by index see positions and <see cref="Length"/> counts them;
    /// searches and removals work on the stored entries.
    /// </summary>
    public abstract class ClassTypeReIndexedCollectionLight<T> : ClassTypeSmartCollectionLight<T>
    {
        protected List<int>? indexList;

        protected ClassTypeReIndexedCollectionLight()
        {
        }

        /// <summary>The number of positions; 0 before the first initialisation and after a clear.</summary>
        public override int Length => indexList?.Length ?? 0;

        /// <summary>The number of stored entries.</summary>
        public int LengthReal => length;

        /// <summary>One text per position, so an entry at several positions (a weight, a shared value) shows at each.</summary>
        public override string ToString() => ToString(false);

        public override string ToString(string? entryFormat) => ToString(false, entryFormat);

        public string ToString(bool showRealEntries) => ToString(showRealEntries, string.Empty);

        public string ToString(bool showRealEntries, string? entryFormat) => ArrayToString(entryFormat, showRealEntries);

        protected override void OnInitialize(T[]? startingValues) =>
            indexList = startingValues != null ? new List<int>(startingValues.Length) : new List<int>();

        // A cleared collection has no positions, even before its next initialisation.
        protected override void OnClear(bool removeEntries) => indexList?.Clear();

        protected override void AdjustIndex(ref int index) => ReIndex(ref index);

        /// <summary>A new entry gets a position at the end; one stored among the others first moves their positions along.</summary>
        protected override void OnAdd(int indexAdded, bool adedToEnd)
        {
            if (!adedToEnd)
            {
                ShiftPositionsFrom(indexAdded);
            }
            indexList!.Add(indexAdded);
        }

        /// <summary>
        /// Drops every position of the removed entries and renumbers the positions of the entries that
        /// moved down, so each position still names the entry it named before.
        /// </summary>
        protected override void OnContract(int indexRemoved, int totalRemoved)
        {
            if (indexList == null || indexList.Length == 0)
            {
                return;
            }
            int lastRemoved = indexRemoved + totalRemoved - 1;
            int position = 0;
            while (position < indexList.Length)
            {
                int real = indexList[position];
                if (real >= indexRemoved && real <= lastRemoved)
                {
                    indexList.RemoveAt(position);
                    continue;
                }
                if (real > lastRemoved)
                {
                    indexList[position] = real - totalRemoved;
                }
                position++;
            }
        }

        /// <summary>
        /// An entry stored at a real index moves the later entries up by one: their positions follow them.
        /// Call before listing the new entry.
        /// </summary>
        protected void ShiftPositionsFrom(int realIndex)
        {
            if (indexList == null)
            {
                return;
            }
            for (int position = 0; position < indexList.Length; position++)
            {
                int real = indexList[position];
                if (real >= realIndex)
                {
                    indexList[position] = real + 1;
                }
            }
        }

        /// <summary>The real index at a position; an invalid position is reported by the index list and maps to -1.</summary>
        protected int RealIndexAt(int position)
        {
            if (indexList == null)
            {
                return -1;
            }
            if (indexList.ContainsIndex(position))
            {
                return indexList[position];
            }
            _ = indexList[position];
            return -1;
        }

        /// <summary>Turns a position index into the real index of the entry at that position.</summary>
        protected virtual void ReIndex(ref int index) => index = RealIndexAt(index);
    }
}
