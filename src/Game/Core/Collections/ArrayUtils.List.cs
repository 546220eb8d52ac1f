namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A growing list that starts empty; the storage is made on first use.</summary>
    public class List<T> : ClassTypeSmartCollection<T>
    {
        private const string classCode = "LIST";

        private const string className = "List";

        private const bool startFull = false;

        public List() => InitializeSmartCollection(1, null, startFull, classCode, className);

        public List(int startingSize) => InitializeSmartCollection(startingSize, null, startFull, classCode, className);

        public List(T[]? startingValues) => InitializeSmartCollection(1, startingValues, startFull, classCode, className);

        /// <summary>Makes the storage now with room for <paramref name="capacity"/> entries, so filling the list up to it in play allocates nothing.</summary>
        public void Reserve(int capacity) => ReserveStorage(capacity);
    }
}
