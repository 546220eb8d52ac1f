/*
 * Sets up a multi-dimensional array with a flag beside each cell; each constructor passes its
 * dimensions to the inherited InitializeParallelMultiCollection, and the class adds no state of
 * its own.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A multi-dimensional array with a four-state flag per cell, full from the start.</summary>
    public class QuadedMultiArray<Type> : ClassTypeQuadedMultiCollection<Type>
    {
        private const string classCode = "QDMA";

        private const string className = "Quaded Multi-Dimensional Array";

        /// <summary>
        /// Passed on as true so that a cell can be addressed straight after construction, without
        /// an add.
        /// </summary>
        private const bool startFull = true;

        public QuadedMultiArray(int[]? dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);

        public QuadedMultiArray(MathUtils.IntPair dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);

        public QuadedMultiArray(MathUtils.IntTrio dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);
    }
}
