namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A window over the most recent values: it fills up to its starting size (at least 1) and from then
    /// on every add drops the oldest entry. The storage never grows.
    /// </summary>
    public class Buffer<T> : ClassTypeSmartCollectionNumeric<T>
    {
        private const string classCode = "BUFF";

        private const string className = "Buffer";

        private const bool startFull = false;

        public Buffer(int startingSize) => InitializeBuffer(startingSize);

        protected Buffer()
        {
        }

        protected void InitializeBuffer(int startingSize) =>
            InitializeSmartCollection(startingSize, null, startFull, classCode, className);

        /// <summary>Full storage: slide every entry one slot forward, so the add overwrites the last slot.</summary>
        protected override bool ShouldExtend()
        {
            for (int i = 0; i + 1 < size; i++)
            {
                values![i] = values[i + 1];
            }
            return false;
        }
    }
}
