/*
 * Sets up a weighted collection that starts empty, leaving all behaviour after construction to its
 * base class.
 */
namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>The plain weighted collection.</summary>
    public class WeightedList<T> : ClassTypeWeightedCollection<T>
    {
        private const string classCode = "WTLT";

        private const string className = "Weighted List";

        private const bool startFull = false;

        public WeightedList() => InitializeSmartCollection(startFull, classCode, className);

        public WeightedList(int startingSize) => InitializeSmartCollection(startingSize, startFull, classCode, className);

        public WeightedList(T[]? startingValues)
        {
            // Set-up comes first because SmartAdd then adds the values to a configured collection;
            // they are not passed as starting values.
            InitializeSmartCollection(startFull, classCode, className);
            SmartAdd(startingValues);
        }
    }
}
