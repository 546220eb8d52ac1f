namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>An array with a flag per entry, full of entries with false flags from the start.</summary>
    public class BooleanedArray<Type> : ClassTypeBooleanedCollectionLight<Type>
    {
        private const string classCode = "BLAR";

        private const string className = "Booleaned Array";

        private const bool startFull = true;

        public BooleanedArray(int length) => InitializeParallelCollection(length, startFull, classCode, className);

        public BooleanedArray(Type[]? startingValues) => InitializeParallelCollection(startingValues, startFull, classCode, className);
    }
}
