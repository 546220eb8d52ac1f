/*
 * Sets up a multi-dimensional array with a three-state flag beside each cell; its constructors
 * accept the dimensions as an array, pair or trio and leave the set-up to the inherited
 * InitializeParallelMultiCollection.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A multi-dimensional array with a three-state flag per cell, full from the start.</summary>
    public class TrinitiedMultiArray<Type> : ClassTypeTrinitiedMultiCollection<Type>
    {
        private const string classCode = "TRMA";

        private const string className = "Trinitied Multi-Dimensional Array";

        /// <summary>
        /// Passed on as true so that cells can be read by index from the start.
        /// </summary>
        private const bool startFull = true;

        public TrinitiedMultiArray(int[]? dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);

        public TrinitiedMultiArray(MathUtils.IntPair dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);

        public TrinitiedMultiArray(MathUtils.IntTrio dimensions) => InitializeParallelMultiCollection(dimensions, startFull, classCode, className);
    }
}
