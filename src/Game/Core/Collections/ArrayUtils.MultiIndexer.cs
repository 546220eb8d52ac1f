using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// Maps a cell of an n-dimensional grid to its flat index and back (dimension 0 varies fastest), checks
    /// index lists against the grid and tells a listing where rows, planes and higher blocks end.
    /// Configured once, in the constructor.
    /// </summary>
    internal sealed class MultiIndexer
    {
        private int[] dimensionBases = { 1 };

        public MultiIndexer(int[]? dimensions) => InitializeMultiIndexer(dimensions);

        public MultiIndexer(MathUtils.IntPair dimensions) => InitializeMultiIndexer(dimensions.ToArray());

        public MultiIndexer(MathUtils.IntTrio dimensions) => InitializeMultiIndexer(dimensions.ToArray());

        public int Dimension { get; private set; } = 1;

        public int[] Dimensions { get; private set; } = { 1 };

        public int Size { get; private set; } = 1;

        private void InitializeMultiIndexer(int[]? dimensions)
        {
            if (dimensions == null || dimensions.Length == 0)
            {
                Log.Error("ARUT:  MTIN: Received zero indexes for configuring a multi-dimensional collection");
                Dimension = 1;
                Dimensions = new[] { 1 };
                dimensionBases = new[] { 1 };
                Size = 1;
                return;
            }
            Dimensions = dimensions;
            Dimension = dimensions.Length;
            dimensionBases = new int[Dimension];
            dimensionBases[0] = 1;
            for (int i = 0; i < Dimension - 1; i++)
            {
                dimensionBases[i + 1] = dimensionBases[i] * dimensions[i];
            }
            Size = dimensionBases[Dimension - 1] * dimensions[Dimension - 1];
        }

        /// <summary>
        /// Whether the indices name a cell: one index is a flat index; a full list must have every index
        /// inside its own dimension, so an index past its size never spills into the next dimension.
        /// </summary>
        public bool CanGetIndex(int[]? indices, out int singleIndex)
        {
            int count = indices?.Length ?? 0;
            if (count == 1)
            {
                singleIndex = indices![0];
                if (IsValid(singleIndex))
                {
                    return true;
                }
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "ARUT: CTMC: Problem with received single index: {0},\n  which is outside the range of this array (whose indexes are 0 to {1})\n  dimensionBases: {2}",
                    singleIndex, Size - 1, IntArrayToString(dimensionBases)));
                return false;
            }
            if (count == Dimension)
            {
                singleIndex = ToIndex(indices);
                if (IsValid(singleIndex) && EachWithinItsDimension(indices!))
                {
                    return true;
                }
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "ARUT: CTMC: Problem converting indices: {0} indexes to a {1}-dimensional index: {2},\n  which is outside the range of this array (whose indexes are 0 to {3})\n  dimensionBases: {4}",
                    IntArrayToString(indices), Dimension, singleIndex, Size - 1, IntArrayToString(dimensionBases)));
                return false;
            }
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "ARUT: CTMC: Received {0} indexes for a {1}-dimensional array", count, Dimension));
            singleIndex = -1;
            return false;
        }

        /// <summary>The plain mixed-radix sum over the first <see cref="Dimension"/> indices; missing ones count as 0.</summary>
        public int ToIndex(int[]? indices)
        {
            if (indices == null)
            {
                return 0;
            }
            int singleIndex = 0;
            int read = Math.Min(Dimension, indices.Length);
            for (int i = 0; i < read; i++)
            {
                singleIndex += indices[i] * dimensionBases[i];
            }
            return singleIndex;
        }

        public int[] ToIndices(int singleIndex)
        {
            int[] indices = new int[Dimension];
            int remainder = singleIndex;
            for (int i = Dimension - 1; i >= 0; i--)
            {
                int place = dimensionBases[i];
                // A grid with an empty dimension has place values of 0: nothing fits.
                indices[i] = place > 0 && remainder >= place ? remainder / place : 0;
                remainder -= indices[i] * place;
            }
            return indices;
        }

        /// <summary>How many dimensions roll over to index 0 at this cell.</summary>
        public int GetIndexResetsFor(int singleIndex)
        {
            if (singleIndex == 0)
            {
                return 0;
            }
            int[] now = ToIndices(singleIndex);
            int[] before = ToIndices(singleIndex - 1);
            int resets = 0;
            for (int i = 0; i < Dimension; i++)
            {
                if (now[i] == 0 && before[i] != 0)
                {
                    resets++;
                }
            }
            return resets;
        }

        /// <summary>", " inside a row, else one line break per dimension that rolled over.</summary>
        public string GetSeperatorFor(int singleIndex)
        {
            int resets = GetIndexResetsFor(singleIndex);
            return resets == 0 ? ", " : new string('\n', resets);
        }

        /// <summary>The cell the indices name, read through the collection's flat indexer; the element default for refused indices.</summary>
        public T GetCell<T>(ClassTypeSmartCollectionLight<T> cells, int[] indices) => CanGetIndex(indices, out int singleIndex) ? cells[singleIndex] : default!;

        /// <summary>Writes the cell the indices name through the collection's flat indexer; refused indices change nothing.</summary>
        public void SetCell<T>(ClassTypeSmartCollectionLight<T> cells, int[] indices, T value)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                cells[singleIndex] = value;
            }
        }

        /// <summary>The cells' texts in flat order, rows split by line breaks and planes by two.</summary>
        public string Join(Func<int, string> cellText)
        {
            var text = new StringBuilder(cellText(0));
            for (int i = 1; i < Size; i++)
            {
                text.Append(GetSeperatorFor(i)).Append(cellText(i));
            }
            return text.ToString();
        }

        private bool IsValid(int singleIndex) => 0 <= singleIndex && singleIndex < Size;

        private bool EachWithinItsDimension(int[] indices)
        {
            for (int i = 0; i < Dimension; i++)
            {
                if (indices[i] < 0 || indices[i] >= Dimensions[i])
                {
                    return false;
                }
            }
            return true;
        }
    }
}
