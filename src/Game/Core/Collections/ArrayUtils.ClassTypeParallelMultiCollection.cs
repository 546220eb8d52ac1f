/*
 * Maps grid coordinates onto the flat storage of the parallel base, where a cell and its companion
 * share one flat index. A MultiIndexer converts between index lists and that flat index; pairs and
 * trios become arrays first, so they follow the same path as lists. Derived classes call a set-up
 * method before using the grid, because that is where the indexer and the storage get matching
 * sizes.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A parallel collection laid out as an n-dimensional grid, with a companion value per cell.</summary>
    public abstract class ClassTypeParallelMultiCollection<Type, ParallelType> : ClassTypeParallelCollectionLight<Type, ParallelType>
    {
        /// <summary>
        /// Starts from a single dimension of 1, so Dimension and Size have an indexer to ask before
        /// set-up replaces it.
        /// </summary>
        private protected MultiIndexer indexer = new(new[] { 1 });

        protected ClassTypeParallelMultiCollection()
        {
        }

        public int Dimension => indexer.Dimension;

        public int Size => indexer.Size;

        protected void InitializeParallelMultiCollection(int[]? dimensions, bool startFull, string classCode, string className)
        {
            // Built before the base is initialised, because its Size becomes the starting size of
            // both entries and companions.
            indexer = new MultiIndexer(dimensions);
            InitializeParallelCollection(indexer.Size, startFull, classCode, className);
        }

        protected void InitializeParallelMultiCollection(MathUtils.IntPair dimensions, bool startFull, string classCode, string className) =>
            InitializeParallelMultiCollection(dimensions.ToArray(), startFull, classCode, className);

        protected void InitializeParallelMultiCollection(MathUtils.IntTrio dimensions, bool startFull, string classCode, string className) =>
            InitializeParallelMultiCollection(dimensions.ToArray(), startFull, classCode, className);

        public Type this[int[] indices]
        {
            get => indexer.GetCell(this, indices);
            set => indexer.SetCell(this, indices, value);
        }

        public Type this[MathUtils.IntPair indexPair]
        {
            get => this[indexPair.ToArray()];
            set => this[indexPair.ToArray()] = value;
        }

        public Type this[MathUtils.IntTrio indexTrio]
        {
            get => this[indexTrio.ToArray()];
            set => this[indexTrio.ToArray()] = value;
        }

        public int ToIndex(int[]? indices) => indexer.ToIndex(indices);

        public int[] ToIndices(int singleIndex) => indexer.ToIndices(singleIndex);

        /// <summary>
        /// Callers use singleIndex only when this answers true; the flag methods of derived classes
        /// rely on that to skip refused lists.
        /// </summary>
        protected bool CanGetIndex(int[]? indices, out int singleIndex) => indexer.CanGetIndex(indices, out singleIndex);

        /// <summary>Each cell as its entry and companion, laid out as the plain multi-collection lays out its cells.</summary>
        public override string ToString() =>
            CanReturnString(out string returnString) ? returnString : indexer.Join(EntryToString);
    }
}
