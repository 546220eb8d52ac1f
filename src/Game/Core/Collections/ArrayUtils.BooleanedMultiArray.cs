using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A multi-dimensional array with a flag per cell, full from the start.</summary>
    public class BooleanedMultiArray<Type> : ClassTypeBooleanedMultiCollection<Type>
    {
        private const string classCode = "BLMA";

        private const string className = "Booleaned Multi-Dimensional Array";

        private const bool startFull = true;

        public BooleanedMultiArray(int[]? dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);

        public BooleanedMultiArray(MathUtils.IntPair dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);

        public BooleanedMultiArray(MathUtils.IntTrio dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);
    }
}
