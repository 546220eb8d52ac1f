namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A list with a flag per entry that moves with the entry through inserts and removals.</summary>
    public class BooleanedList<Type> : ClassTypeBooleanedCollection<Type>
    {
        private const string classCode = "BLLI";

        private const string className = "Booleaned List";

        private const bool startFull = false;

        public BooleanedList() => InitializeParallelCollection(startFull, classCode, className);

        public BooleanedList(int startingSize) => InitializeParallelCollection(startingSize, startFull, classCode, className);

        public BooleanedList(Type[]? startingValues) => InitializeParallelCollection(startingValues, startFull, classCode, className);
    }
}
