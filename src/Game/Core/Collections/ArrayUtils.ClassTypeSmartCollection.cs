namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>Opens the core's add operations to every caller; the set-up is left to the derived class.</summary>
    public abstract class ClassTypeSmartCollection<T> : ClassTypeSmartCollectionLight<T>
    {
        protected ClassTypeSmartCollection()
        {
        }

        /// <summary>Stores the value after the last entry and answers the index it was stored at.</summary>
        public int Add(T value) => AddEntry(value);

        /// <summary>Adds only when no equal entry is stored.</summary>
        public void AddNew(T value) => AddNewEntry(value);

        /// <summary>Inserts before the entry at the index; an index past the last entry is refused and logged.</summary>
        public void Insert(int index, T value) => InsertEntry(index, value);
    }
}
