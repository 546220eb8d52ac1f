/*
 * Opens the base's protected add and insert to callers and lets derived classes store an entry
 * together with its companion.
 */
namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A parallel collection with the list operations; each new entry gets a default companion.</summary>
    public abstract class ClassTypeParallelCollection<Type, ParallelType> : ClassTypeParallelCollectionLight<Type, ParallelType>
    {
        protected ClassTypeParallelCollection()
        {
        }

        public int Add(Type value) => AddEntry(value);

        public void AddNew(Type value) => AddNewEntry(value);

        public void Insert(int index, Type value) => InsertEntry(index, value);

        protected int AddBoth(Type value, ParallelType parallelValue)
        {
            // The add must come first: its hook creates the default companion at this index, which
            // SetParallel then overwrites.
            int index = Add(value);
            SetParallel(index, parallelValue);
            return index;
        }
    }
}
