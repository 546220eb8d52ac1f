/*
 * Sets up a multi-dimensional array through constructors that differ just in how the dimensions
 * arrive; the inherited InitializeSmartMultiCollection does the work.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A multi-dimensional array, full of default cells from the start.</summary>
    public class MultiArray<Type> : ClassTypeMultiCollection<Type>
    {
        private const string classCode = "MDAR";

        private const string className = "Multi-Array";

        /// <summary>
        /// Cells are reached by their indices, so they must exist before the first write; List
        /// passes false instead and grows.
        /// </summary>
        private const bool startFull = true;

        public MultiArray(int[]? dimensions) => InitializeSmartMultiCollection(dimensions, startFull, classCode, className);

        public MultiArray(MathUtils.IntPair dimensions) => InitializeSmartMultiCollection(dimensions, startFull, classCode, className);

        public MultiArray(MathUtils.IntTrio dimensions) => InitializeSmartMultiCollection(dimensions, startFull, classCode, className);
    }
}
