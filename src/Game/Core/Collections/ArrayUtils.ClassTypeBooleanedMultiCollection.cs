namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>A multi-dimensional parallel collection with a flag per cell, by flat index or index list.</summary>
    public abstract class ClassTypeBooleanedMultiCollection<Type> : ClassTypeParallelMultiCollection<Type, bool>
    {
        protected ClassTypeBooleanedMultiCollection()
        {
        }

        public void Flag(int singleIndex) => FlagAs(true, singleIndex);

        public void Flag(int[]? indices) => FlagAs(true, indices);

        public void FlagAs(bool trueOrFalse, int singleIndex) => SetParallel(singleIndex, trueOrFalse);

        public void FlagAs(bool trueOrFalse, int[]? indices)
        {
            if (CanGetIndex(indices, out int singleIndex))
            {
                FlagAs(trueOrFalse, singleIndex);
            }
        }

        public bool IsTrue(int index) => GetParallel(index);

        public bool IsTrue(int[]? indices) => CanGetIndex(indices, out int singleIndex) && IsTrue(singleIndex);

        public bool IsFalse(int index) => !IsTrue(index);

        public bool IsFalse(int[]? indices) => !IsTrue(indices);
    }
}
