namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A positional list that shares equal values: adding a value already stored gives the stored entry
    /// one more position instead of storing a copy, so writing at one position changes every position of
    /// that entry.
    /// </summary>
    public class GeniList<T> : ClassTypeReIndexedCollectionLight<T>
    {
        private const string classCode = "GNLT";

        private const string className = "Genius List";

        private const bool startFull = false;

        public GeniList() => InitializeSmartCollection(startFull, classCode, className);

        public GeniList(int startingSize) => InitializeSmartCollection(startingSize, startFull, classCode, className);

        /// <summary>Adds each value in turn, so equal values share one entry and every value has a position.</summary>
        public GeniList(T[]? startingValues)
        {
            InitializeSmartCollection(startFull, classCode, className);
            if (startingValues == null)
            {
                return;
            }
            foreach (T value in startingValues)
            {
                Add(value);
            }
        }

        /// <summary>Adds a position for the value, storing it only when no equal entry exists; answers the last stored entry's index.</summary>
        public int Add(T value)
        {
            if (Contains(value, out int foundAtIndex))
            {
                indexList!.Add(foundAtIndex);
            }
            else
            {
                AddEntry(value);
            }
            return LastIndex;
        }
    }
}
