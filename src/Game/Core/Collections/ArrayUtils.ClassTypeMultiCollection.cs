using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>The core collection laid out as an n-dimensional grid, addressed by index list, pair or trio.</summary>
    public abstract class ClassTypeMultiCollection<Type> : ClassTypeSmartCollectionLight<Type>
    {
        private protected MultiIndexer indexer = new(new[] { 1 });

        protected ClassTypeMultiCollection()
        {
        }

        public int Dimension => indexer.Dimension;

        public int Size => indexer.Size;

        protected void InitializeSmartMultiCollection(int[]? dimensions, bool startFull, string classCode, string className)
        {
            indexer = new MultiIndexer(dimensions);
            InitializeSmartCollection(indexer.Size, startFull, classCode, className);
        }

        protected void InitializeSmartMultiCollection(MathUtils.IntPair dimensions, bool startFull, string classCode, string className) =>
            InitializeSmartMultiCollection(dimensions.ToArray(), startFull, classCode, className);

        protected void InitializeSmartMultiCollection(MathUtils.IntTrio dimensions, bool startFull, string classCode, string className) =>
            InitializeSmartMultiCollection(dimensions.ToArray(), startFull, classCode, className);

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

        /// <summary>The cells in flat order, rows split by line breaks and planes by two.</summary>
        public override string ToString() =>
            CanReturnString(out string returnString) ? returnString : indexer.Join(i => EntryText(this[new[] { i }]));

        private static string EntryText(Type entry) =>
            System.Convert.ToString(entry, System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
    }
}
