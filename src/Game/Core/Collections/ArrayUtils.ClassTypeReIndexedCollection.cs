namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A re-indexed collection with the list operations; each new entry gets a position (see the add hook of the base).</summary>
    public abstract class ClassTypeReIndexedCollection<T> : ClassTypeReIndexedCollectionLight<T>
    {
        protected ClassTypeReIndexedCollection()
        {
        }

        /// <summary>Stores the value as a new entry and answers its real index.</summary>
        public int Add(T value) => AddEntry(value);

        public void AddNew(T value) => AddNewEntry(value);

        /// <summary>Stores the value at a real index within the stored entries.</summary>
        public void Insert(int index, T value) => InsertEntry(index, value);
    }
}
