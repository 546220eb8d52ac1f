namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>An array that starts full (of defaults or the given values) and has no add or insert of its own.</summary>
    public class Array<T> : ClassTypeSmartCollectionLight<T>
    {
        private const string classCode = "ARAY";

        private const string className = "Array";

        private const bool startFull = true;

        public Array(int length) => InitializeSmartCollection(length, null, startFull, classCode, className);

        public Array(T[]? startingValues) => InitializeSmartCollection(1, startingValues, startFull, classCode, className);

        /// <summary>No set-up: a derived class sets itself up with its own class code.</summary>
        protected Array()
        {
        }
    }
}
